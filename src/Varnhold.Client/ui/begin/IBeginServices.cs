namespace Varnhold.Client;

/// <summary>
/// What the start-up scene needs of the database layer and of the save-side services, by direct call. The
/// start-up panel is written against this; the running game plugs in <see cref="BeginServices.Current"/>.
/// </summary>
public interface IBeginServices
{
    /// <summary>Makes sure the working database exists in the data folder (copied once from the packaged seed).</summary>
    bool EnsureWorkingDatabase(out string error);

    /// <summary>Opens the database layer: path, "UId" indexes, system-log clean-up (15 days), collection counts. Throws on failure.</summary>
    void OpenDatabase();

    void RunInScope(Action action);
    List<User_Login> ReadSlots();
    List<Hero.Hero_save> ReadMainCharacters();
    List<User.UserSet> ReadCurrentRegionSettings();
    bool InsertSlot(User_Login slot);

    /// <summary>The region of that name (with its map name), or null for a name the region catalogue does not know.</summary>
    Map.QuYu FindRegion(string name);

    /// <summary>Display names of maps and regions when the naming mode is off.</summary>
    IReadOnlyDictionary<string, string> MapNameConversions { get; }
    IReadOnlyDictionary<string, string> RegionNameConversions { get; }

    string DeviceNumber();

    /// <summary>Prepares the service-side state of a save before its first request (login state, pickup filters, handbook).</summary>
    void PrepareSave(long uId);

    /// <summary>Makes the slot the client's current save.</summary>
    void SetCurrentSave(long uId);

    /// <summary>Merges the start-up bundle into the client caches and applies the save's display and sound settings.</summary>
    void ApplyStartBundle(DataGroup bundle);

    void EnsureIndexes();
}
