using Varnhold.Client;
using Varnhold.Content;
using Varnhold.Server;

namespace Varnhold.App;

/// <summary>
/// The start-up scene's services over the shared database layer: the seed copy, opening with "UId" indexes and
/// the 15-day system-log clean-up, the three slot-list reads, and preparing an entered save's service-side
/// state. What the client caches do with the start-up bundle goes through a hook their owner sets.
/// </summary>
public sealed class LocalBeginServices : IBeginServices
{
    public const int LogKeepDays = 15;
    private readonly string _seedPath;

    public LocalBeginServices(string packagedSeedPath) => _seedPath = packagedSeedPath;

    /// <summary>Further preparation of an entered save (the monster handbook rebuild), set by its owner.</summary>
    public static Action<long> PrepareSaveHook { get; set; }

    /// <summary>Merges the start-up bundle into the client caches and applies the save's display settings.</summary>
    public static Action<DataGroup> ApplyBundleHook { get; set; }

    // The file found sound and the one backed up in this run: a return to the start-up scene looks and copies no more.
    private static string _soundPath, _backedUpPath;

    // the look made at this start, whose document counts the opening logs
    private static SaveFileReport _checked;

    public bool ClaimDataFolder(out string message) => DataFolderLock.TryAcquire(out message);

    public SaveFileReport CheckSaveFile()
    {
        string path = AppPaths.DatabasePath;
        if (_soundPath == path) return new SaveFileReport { State = SaveFileState.Sound, Path = path };
        var report = EarlyLook.Take(path) ?? SaveFileCheck.CheckForPlay(path);
        if (report.State == SaveFileState.Sound && !report.ChangedAtRest) (_soundPath, _checked) = (path, report);
        return report;
    }

    public string KeepChangedFile()
    {
        string path = AppPaths.DatabasePath;
        try
        {
            SaveFileDigest.Remove(path);
            GameLog.Warning("[Begin] 玩家选择继续使用与校验值不符但结构完好的存档文件：" + path);
            return "";
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            GameLog.Warning("[Begin] 删除校验值文件失败：" + path + "（" + e.Message + "）");
            return FileFaults.Describe(e, SaveFileDigest.PathOf(path));
        }
    }

    public List<SaveBackupInfo> Backups() => SaveBackups.Summaries(AppPaths.DatabasePath);

    public string RestoreBackup(string backupPath) => SaveBackups.RestoreOver(backupPath, AppPaths.DatabasePath);

    public string DeleteBackup(string backupPath) => SaveBackups.Delete(AppPaths.DatabasePath, backupPath);

    public string StartAfresh() => SaveBackups.MoveAside(AppPaths.DatabasePath);

    public string WriteBackup()
    {
        string path = AppPaths.DatabasePath;
        if (_backedUpPath == path) return "";
        if (LocalDB.WriteBackup().Length == 0) return LocalDB.LastBackupFailure;
        _backedUpPath = path;
        return "";
    }

    /// <summary>The backup on a worker thread that has the store to itself while it copies the file.</summary>
    public Task<string> StartBackup() => LocalDB.RunOnWorker(WriteBackup);

    public bool EnsureWorkingDatabase(out string error)
    {
        error = "";
        string dest = AppPaths.DatabasePath;
        if (File.Exists(dest)) return true;
        try
        {
            Directory.CreateDirectory(AppPaths.DataDirectory);
            if (_seedPath != null && File.Exists(_seedPath)) File.Copy(_seedPath, dest, overwrite: false);
            // without a packaged seed the database layer creates an empty file on first use
            else GameLog.Warning("安装包中找不到种子数据库，将新建空数据库：" + _seedPath);
            return true;
        }
        catch (Exception e)
        {
            GameLog.Exception("[Begin] 准备存档数据库失败：" + e.Message, e);
            error = FileFaults.IsFileFault(e) ? FileFaults.Describe(e, dest) : e.Message;
            return false;
        }
    }

    public void OpenDatabase()
    {
        LocalDB.Initialize(AppPaths.DatabaseFileName);
        LocalDB.EnsureIndexAll();
        // the counts the look at the file has just made, when it made them of this file
        var counts = _checked?.Path == AppPaths.DatabasePath ? _checked.Documents : null;
        _checked = null;
        int cleaned = ComLogService.Instance.CleanExpiredLogs(LogKeepDays);
        LocalDB.LogCollectionStats(cleaned > 0 ? null : counts);
    }

    /// <summary>
    /// The indexes of every collection: already there when the worker that read the bundle ensured them and the file
    /// holds no collection since that could lack them; else ensured now. Ensuring them took 3 ms of the frame that
    /// takes the bundle in, the heaviest of entering.
    /// </summary>
    public void EnsureIndexes()
    {
        var ahead = Interlocked.Exchange(ref _indexesAhead, null);
        if (ahead != null && ahead.Mark == LocalDB.CollectionsMark()) return;
        LocalDB.EnsureIndexAll();
    }

    // left by the worker that read the bundle once it ensured the indexes, with the collections' mark then
    private sealed record IndexesAhead((long, int) Mark);

    private static IndexesAhead _indexesAhead;

    public string TakeOpeningNotice() => LocalDB.TakeOpeningNotice();

    public void RunInScope(Action action) => LocalDB.RunInScope(action);

    public List<User_Login> ReadSlots() => LocalDB.Select<User_Login>().ToList();

    // What a slot's row shows and nothing more of its save: the main character and the area setting, each looked up by
    // the save and the key of an index, and taken from the stored documents: the list neither makes the whole hero
    // record nor builds the reader of either record type (the warm-up does that once the list shows).
    public List<SlotMainCharacter> ReadMainCharacters() =>
        ReadSlots().SelectMany(s => LocalDB.DocumentsByIndex<Hero.Hero_save>(StoreIndexes.MainCharacter, s.Id, StoreIndexes.MainCharacter.KeyOf(s.Id, 1L)))
            .Select(SlotRowReads.MainCharacterOf).ToList();

    public List<User.UserSet> ReadCurrentRegionSettings() =>
        ReadSlots().SelectMany(s => LocalDB.DocumentsByIndex<User.UserSet>(StoreIndexes.SettingByKey, s.Id, StoreIndexes.SettingByKey.KeyOf(s.Id, Panel_Begin_Local.RegionKey)))
            .Select(SlotRowReads.SettingOf).ToList();

    public bool InsertSlot(User_Login slot) => LocalDB.Insert(slot);

    public Map.QuYu FindRegion(string name) => string.IsNullOrEmpty(name) ? null : Map_BaseService.Instance.CreateQuYuObjByName(name);

    public string RegionOnEntering(SlotMainCharacter hero, string stored) =>
        UserService.Instance.GetQuYuOnEntering(hero.UId, stored, hero.HIsSiWang == 1, hero.HSort);

    public IReadOnlyDictionary<string, string> MapNameConversions { get; set; } = CunDangManager.GetZhuanHuanDicList_map();
    public IReadOnlyDictionary<string, string> RegionNameConversions { get; set; } = CunDangManager.GetZhuanHuanDicList_quyu();

    /// <summary>The device number of this installation (kept in its file and the settings store).</summary>
    public string DeviceNumber() => UserManager.Instance.GetSheBeiNo();

    public void PrepareSave(long uId)
    {
        // held quests taken under objective names the catalogue has since changed go on under the new ones, and
        // finished quests the catalogue now offers elsewhere are not offered again
        WorkService.Instance.MendRenamedGoodsOnEntering(uId);
        var logins = User_LoginStateManager.Instance;
        logins.ZhaiLuUserSetCanShu(uId, true);
        var state = logins.GetByUId(uId);
        if (state != null) state.list_zhidingshiqu = UserService.Instance.GetZhiDingShiQuListByUId(uId, true);
        PrepareSaveHook?.Invoke(uId);
    }

    /// <summary>
    /// Prepares the save and reads its start-up bundle on a worker thread with the store to itself, while the main
    /// thread draws; then makes the reads of the first area refresh, of the first kill report and of the mailbox ahead.
    /// </summary>
    public Task<(DataGroup Bundle, string Refusal)> ReadStartBundle(long uId)
    {
        var request = StartBundleRoad.Request();
        return LocalDB.RunOnWorker(() =>
        {
            PrepareSave(uId);
            var read = StartBundleRoad.Read(request);
            // the first area refresh and the first kill report in play then cost what later ones do
            if (read.Refusal == null)
            {
                ReadAhead("区域刷新", () => DataGroupService.Instance.ReadyMainLoad(uId));
                ReadAhead("击杀上报", () => DataGroupService.Instance.ReadyKillReport(uId));
                ReadAhead("邮箱", () => YouJianModelService.Instance.ReadyMailbox(uId));
                if (LocalDB.EnsureIndexAll() > 0) Volatile.Write(ref _indexesAhead, new IndexesAhead(LocalDB.CollectionsMark()));
            }
            return read;
        });
    }

    // Only ahead of need: a fault here is the route's own to report when it comes, so it is logged and play goes on.
    private static void ReadAhead(string what, Action read)
    {
        try
        {
            LocalDB.RunInScope(read);
        }
        catch (Exception e)
        {
            GameLog.Exception("[Begin] 预读" + what + "失败：" + e.Message, e);
        }
    }

    /// <summary>Makes the slot current; whatever the previous save left in the client caches is dropped first.</summary>
    public void SetCurrentSave(long uId) => CunDangManager.Instance.EnterSave(uId);

    public void ApplyStartBundle(DataGroup bundle)
    {
        CunDangManager.Instance.ApplyStartBundle(bundle);
        ApplyBundleHook?.Invoke(bundle);
    }

    public string DeleteSave(long uId)
    {
        string err = LocalDB.DeleteUserSave(uId);
        if (err.Length > 0) return err;
        User_LoginStateManager.Instance.Remove(uId);
        DeleteSaveFiles(uId);
        return "";
    }

    // The save's own folder (error log, recordings, positions); its records are gone, so a failure here is only logged.
    private static void DeleteSaveFiles(long uId)
    {
        string folder = Path.Combine(AppPaths.DataDirectory, uId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        try
        {
            if (uId > 0 && AppPaths.IsUnderDataDirectory(folder) && Directory.Exists(folder)) Directory.Delete(folder, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("删除存档文件夹失败：" + folder + "，" + e.Message);
        }
    }
}
