namespace Varnhold.Client;

/// <summary>
/// What the start-up scene needs of the database layer and of the save-side services, by direct call. The
/// start-up panel is written against this; the running game plugs in <see cref="BeginServices.Current"/>.
/// </summary>
public interface IBeginServices
{
    /// <summary>
    /// Takes the data folder for this run, before anything in it is touched. False when another copy of the game
    /// holds it; <paramref name="message"/> then tells the player.
    /// </summary>
    bool ClaimDataFolder(out string message)
    {
        message = "";
        return true;
    }

    /// <summary>Looks at the working database before it is opened, without changing it.</summary>
    SaveFileReport CheckSaveFile() => new() { State = SaveFileState.Sound };

    /// <summary>
    /// The player keeps a file that reads back whole though it disagrees with its digest: the digest is dropped, so the
    /// next look judges the file by its structure alone. Gives "" or why it could not, in the player's words.
    /// </summary>
    string KeepChangedFile() => "";

    /// <summary>Every backup of the saves, newest first, each checked (digest and structure) and read for the saves it holds.</summary>
    List<SaveBackupInfo> Backups() => new();

    /// <summary>
    /// Moves the unusable database entry aside under a dated name and puts that backup (checked again first) in its
    /// place; gives where the entry went ("" when there was none).
    /// </summary>
    string RestoreBackup(string backupPath) => "";

    /// <summary>Deletes one backup at the player's word; gives "" or why it could not.</summary>
    string DeleteBackup(string backupPath) => "没有可用的存档服务";

    /// <summary>Moves the unusable database entry aside under a dated name, so that the next opening starts a fresh one; gives where it went.</summary>
    string StartAfresh() => "";

    /// <summary>After a clean open: a copy of the database among the backups. Gives "" or why none was made.</summary>
    string WriteBackup() => "";

    /// <summary>
    /// <see cref="WriteBackup"/> started so that the window keeps drawing while the file is copied: the task ends with
    /// its answer. Nothing else may use the database until it ends. Here it runs at once.
    /// </summary>
    Task<string> StartBackup() => Task.FromResult(WriteBackup());

    /// <summary>Makes sure the working database exists in the data folder (copied once from the packaged seed).</summary>
    bool EnsureWorkingDatabase(out string error);

    /// <summary>Opens the database layer: path, "UId" indexes, system-log clean-up (15 days), collection counts. Throws on failure.</summary>
    void OpenDatabase();

    void RunInScope(Action action);
    List<User_Login> ReadSlots();
    /// <summary>Each slot's main character, as much as its row shows (see <see cref="SlotMainCharacter"/>).</summary>
    List<SlotMainCharacter> ReadMainCharacters();
    List<User.UserSet> ReadCurrentRegionSettings();
    bool InsertSlot(User_Login slot);

    /// <summary>The region of that name (with its map name), or null for a name the region catalogue does not know.</summary>
    Map.QuYu FindRegion(string name);

    /// <summary>Where entering the save of this main character puts the player, given its stored region (a fallen main character goes back to town).</summary>
    string RegionOnEntering(SlotMainCharacter hero, string stored) => stored;

    /// <summary>Display names of maps and regions when the naming mode is off.</summary>
    IReadOnlyDictionary<string, string> MapNameConversions { get; }
    IReadOnlyDictionary<string, string> RegionNameConversions { get; }

    string DeviceNumber();

    /// <summary>
    /// Prepares the service-side state of a save before its first request (held quests whose objective items were
    /// renamed, login state, pickup filters, handbook).
    /// </summary>
    void PrepareSave(long uId);

    /// <summary>
    /// Prepares the save (as <see cref="PrepareSave"/>) and reads its start-up bundle (<see cref="StartBundleRoad"/>),
    /// while the list's cover keeps moving until the task ends. Here at once on the calling thread; the running game's
    /// services run it on a worker thread with the store to itself.
    /// </summary>
    Task<(DataGroup Bundle, string Refusal)> ReadStartBundle(long uId)
    {
        PrepareSave(uId);
        return Task.FromResult(StartBundleRoad.Read(StartBundleRoad.Request()));
    }

    /// <summary>Makes the slot the client's current save.</summary>
    void SetCurrentSave(long uId);

    /// <summary>Merges the start-up bundle into the client caches and applies the save's display and sound settings.</summary>
    void ApplyStartBundle(DataGroup bundle);

    void EnsureIndexes();

    /// <summary>
    /// What the player should be told, once, about opening the file (a readying the full disk stopped, the game going
    /// on without it); "" when nothing.
    /// </summary>
    string TakeOpeningNotice() => "";

    /// <summary>
    /// Deletes a whole save (its records, its slot and its files) and forgets its service-side login state;
    /// other saves are untouched. Gives "" or what went wrong, the save then left whole.
    /// </summary>
    string DeleteSave(long uId) => "没有可用的存档服务";
}
