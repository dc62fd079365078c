using System.Security.Cryptography;
using System.Text;

namespace Varnhold.Client;

/// <summary>
/// The start-up scene's services over the shared database layer: the seed copy, opening with "UId" indexes and
/// the 15-day system-log clean-up, and the three slot-list reads. Save preparation and the start-up bundle go
/// to the save-side services and client caches through the hooks, which their owners set.
/// </summary>
public sealed class LocalBeginServices : IBeginServices
{
    public const int LogKeepDays = 15;
    private readonly string _seedPath;

    public LocalBeginServices(string packagedSeedPath) => _seedPath = packagedSeedPath;

    /// <summary>Prepares a save's service-side state before its first request (login state, pickup filters, handbook).</summary>
    public static Action<long> PrepareSaveHook { get; set; }

    /// <summary>Merges the start-up bundle into the client caches and applies the save's display settings.</summary>
    public static Action<DataGroup> ApplyBundleHook { get; set; }

    /// <summary>The region catalogue's lookup by name.</summary>
    public static Func<string, Map.QuYu> RegionLookup { get; set; }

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
            error = e.Message;
            return false;
        }
    }

    public void OpenDatabase()
    {
        LocalDB.Initialize(AppPaths.DatabaseFileName);
        LocalDB.EnsureIndexAll();
        CleanExpiredLogs(LogKeepDays);
        LocalDB.LogCollectionStats();
    }

    /// <summary>Deletes the system-log entries older than <paramref name="days"/> days; the count, or −1 after logging.</summary>
    public static int CleanExpiredLogs(int days)
    {
        try
        {
            var cutoff = GameClock.Now.AddDays(-days);
            return LocalDB.DeleteMany<Com_Log>(l => l.LTime < cutoff);
        }
        catch (Exception e)
        {
            GameLog.Error("[系统日志清理失败]：" + e.Message);
            return -1;
        }
    }

    public void EnsureIndexes() => LocalDB.EnsureIndexAll();

    public void RunInScope(Action action) => LocalDB.RunInScope(action);

    public List<User_Login> ReadSlots() => LocalDB.Select<User_Login>().ToList();

    public List<Hero.Hero_save> ReadMainCharacters() => LocalDB.Select<Hero.Hero_save>().Where(h => h.HIsZhuJue == 1).ToList();

    public List<User.UserSet> ReadCurrentRegionSettings() =>
        LocalDB.Select<User.UserSet>().Where(s => s.UKey == Panel_Begin_Local.RegionKey).ToList();

    public bool InsertSlot(User_Login slot) => LocalDB.Insert(slot);

    public Map.QuYu FindRegion(string name) => RegionLookup?.Invoke(name);

    public IReadOnlyDictionary<string, string> MapNameConversions { get; set; } = new Dictionary<string, string>();
    public IReadOnlyDictionary<string, string> RegionNameConversions { get; set; } = new Dictionary<string, string>();

    /// <summary>The device number kept in the settings store: 16 hex characters of a hash over this machine's names.</summary>
    public string DeviceNumber()
    {
        string kept = MyTool.GetStringValue("device_code_v1");
        if (kept.Length == 16) return kept;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes("VRHDDEV1|" + Environment.MachineName + "|" + Environment.UserName));
        string made = Convert.ToHexString(hash).Substring(0, 16);
        MyTool.SaveStringValue("device_code_v1", made);
        return made;
    }

    public void PrepareSave(long uId) => PrepareSaveHook?.Invoke(uId);

    public void SetCurrentSave(long uId) => SaveContext.CurrentUId = uId;

    public void ApplyStartBundle(DataGroup bundle) => ApplyBundleHook?.Invoke(bundle);
}
