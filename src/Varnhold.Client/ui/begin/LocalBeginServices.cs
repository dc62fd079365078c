using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using LiteDB;

namespace Varnhold.Client;

/// <summary>
/// The start-up scene's services over the working database file, for as long as the shared database layer is
/// not in the build: seed copy, opening with "UId" indexes and the 15-day system-log clean-up, and the three
/// slot-list reads. Save preparation and the start-up bundle are left to the services that own them.
/// </summary>
public sealed class LocalBeginServices : IBeginServices
{
    private readonly string _seedPath;
    private LiteDatabase _scope;

    public LocalBeginServices(string packagedSeedPath) => _seedPath = packagedSeedPath;

    public bool EnsureWorkingDatabase(out string error)
    {
        error = "";
        string dest = AppPaths.DatabasePath;
        if (File.Exists(dest)) return true;
        try
        {
            Directory.CreateDirectory(AppPaths.DataDirectory);
            if (_seedPath != null && File.Exists(_seedPath))
            {
                File.Copy(_seedPath, dest, overwrite: false);
                return true;
            }
            // no packaged seed: start from an empty database rather than leave the game without saves
            GameLog.Warning("安装包中找不到种子数据库，将新建空数据库：" + _seedPath);
            using var db = Open();
            return true;
        }
        catch (Exception e)
        {
            error = e.Message;
            return false;
        }
    }

    private static LiteDatabase Open() =>
        new(new ConnectionString { Filename = AppPaths.DatabasePath, Connection = ConnectionType.Direct, Collation = new Collation(CultureInfo.InvariantCulture.LCID, CompareOptions.Ordinal) });

    private T With<T>(Func<LiteDatabase, T> f)
    {
        if (_scope != null) return f(_scope);
        using var db = Open();
        return f(db);
    }

    public void OpenDatabase()
    {
        GameLog.Info("数据库路径: " + AppPaths.DatabasePath);
        With(db =>
        {
            int n = 0;
            foreach (var name in db.GetCollectionNames().OrderBy(x => x, StringComparer.Ordinal))
            {
                try { db.GetCollection(name).EnsureIndex("UId", "$.UId"); n++; }
                catch (Exception e) { GameLog.Warning("[LocalDB] 建索引失败 " + name + "：" + e.Message); }
            }
            GameLog.Info("[LocalDB] UId 索引就绪，集合数=" + n);
            CleanExpiredLogs(db, 15);
            GameLog.Info("[LocalDB] 集合文档数：" + string.Join(" ", db.GetCollectionNames().OrderBy(x => x, StringComparer.Ordinal).Select(c => c + "=" + db.GetCollection(c).Count())));
            return n;
        });
    }

    /// <summary>Deletes system-log entries older than <paramref name="days"/> days; the count, or −1 after logging.</summary>
    public static int CleanExpiredLogs(LiteDatabase db, int days)
    {
        try
        {
            var cutoff = GameClock.Now.AddDays(-days);
            return db.GetCollection<Com_Log>(nameof(Com_Log)).DeleteMany(l => l.LTime < cutoff);
        }
        catch (Exception e)
        {
            GameLog.Error("[系统日志清理失败]：" + e.Message);
            return -1;
        }
    }

    public void EnsureIndexes() => With(db =>
    {
        foreach (var name in db.GetCollectionNames()) db.GetCollection(name).EnsureIndex("UId", "$.UId");
        return 0;
    });

    public void RunInScope(Action action)
    {
        if (_scope != null) { action(); return; }
        _scope = Open();
        try { action(); }
        finally
        {
            _scope.Dispose();
            _scope = null;
        }
    }

    public List<User_Login> ReadSlots() => With(db => db.GetCollection<User_Login>(nameof(User_Login)).FindAll().ToList());

    public List<Hero.Hero_save> ReadMainCharacters() =>
        With(db => db.GetCollection<Hero.Hero_save>(nameof(Hero.Hero_save)).Find(h => h.HIsZhuJue == 1).ToList());

    public List<User.UserSet> ReadCurrentRegionSettings() =>
        With(db => db.GetCollection<User.UserSet>(nameof(User.UserSet)).Find(s => s.UKey == Panel_Begin_Local.RegionKey).ToList());

    public bool InsertSlot(User_Login slot) =>
        With(db => !db.GetCollection<User_Login>(nameof(User_Login)).Insert(slot).IsNull);

    public Map.QuYu FindRegion(string name) => null;

    public IReadOnlyDictionary<string, string> MapNameConversions { get; } = new Dictionary<string, string>();
    public IReadOnlyDictionary<string, string> RegionNameConversions { get; } = new Dictionary<string, string>();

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

    public void PrepareSave(long uId) { }

    public void SetCurrentSave(long uId) => SaveContext.CurrentUId = uId;

    public void ApplyStartBundle(DataGroup bundle) { }
}
