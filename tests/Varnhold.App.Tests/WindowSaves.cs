using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;

namespace Varnhold.App.Tests;

/// <summary>
/// What the window tests share: the labels of a dump, and a save's data folder opened in this test process (to
/// make a character by the service, or to read what a game stored) while no game of that folder runs. The
/// database of this process is one for all, so the window tests take turns with it and run beside each other
/// the rest of the time.
/// </summary>
public static class WindowSaves
{
    private static readonly object DatabaseTurn = new();

    /// <summary>Opens the data folder's database in this process, runs <paramref name="work"/> on it and closes it.</summary>
    public static T WithDatabase<T>(string data, Func<T> work)
    {
        lock (DatabaseTurn)
        {
            LocalDB.Init(Path.Combine(data, "Varnhold3.db"));
            try { return work(); }
            finally { LocalDB.Close(); }
        }
    }

    /// <summary>
    /// Every document of a database file, by collection, as its JSON text (sorted), read without changing the file:
    /// two files hold the same saves when these are equal. A collection without documents is left out (the game makes
    /// some empty ones when it opens a file).
    /// </summary>
    public static SortedDictionary<string, List<string>> Documents(string file)
    {
        using var db = new LiteDB.LiteDatabase(new LiteDB.ConnectionString { Filename = file, Connection = LiteDB.ConnectionType.Direct, ReadOnly = true });
        var all = new SortedDictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (string name in db.GetCollectionNames())
        {
            var documents = db.GetCollection(name).FindAll().Select(d => LiteDB.JsonSerializer.Serialize(d)).OrderBy(j => j, StringComparer.Ordinal).ToList();
            if (documents.Count > 0) all[name] = documents;
        }
        return all;
    }

    /// <summary>Copies the data folder's closed database into its backups under the time given, with the digest a backup carries.</summary>
    public static string Backup(string data, DateTime takenAt, string from = null)
    {
        string folder = Directory.CreateDirectory(Path.Combine(data, SaveBackups.FolderName)).FullName;
        string backup = Path.Combine(folder, "Varnhold3-" + takenAt.ToString("yyyyMMdd-HHmmssfff", System.Globalization.CultureInfo.InvariantCulture) + ".db");
        File.Copy(from ?? Path.Combine(data, "Varnhold3.db"), backup);
        SaveFileDigest.Save(backup, SaveFileDigest.Of(backup));
        return backup;
    }

    /// <summary>Every shown label of a dump as (path, text).</summary>
    public static List<(string Path, string Text)> Labels(string dump) =>
        File.ReadAllLines(dump).Where(l => l.StartsWith("label\t")).Select(l => l.Split('\t')).Select(p => (p[1], p.Length > 2 ? p[2] : "")).ToList();

    /// <summary>
    /// Makes the human warrior "凯尔" for the first save slot of the data folder, as the creation panel would ask for
    /// it, then runs <paramref name="more"/> on the open database with the slot's id; answers the slot's id.
    /// </summary>
    public static long CreateCharacter(string data, Action<long> more = null) => WithDatabase(data, () =>
    {
        long uId = LocalDB.Select<User_Login>().First().Id;
        string portrait = UserService.Instance.GetZhuJueImgDicList()["人类"]["战士"].Split(',')[0];
        var request = new HttpModel { DataList1 = new() { "", "人类战士", "战士", "凯尔", "联盟", portrait } };
        var bundle = DataGroupService.Instance.CreateChuShiJueSe(uId, request, out string msg);
        Assert.True(bundle != null, msg);
        more?.Invoke(uId);
        return uId;
    });

    /// <summary>
    /// The area's targets as the service lists them for the save, by the route the scene asks on entering; runs on
    /// the open database of <see cref="CreateCharacter"/>'s <c>more</c>.
    /// </summary>
    public static List<Map.QuYuMuBiao> TargetsOf(long uId, string region)
    {
        ResultJson r = null;
        RouteTable.RegisterAll();
        LocalDB.RunInScope(() => r = LocalServer.Route("Map/ReadQuYuMuBiaoList", new HttpModel { UId = uId, DataList1 = { region } }));
        Assert.True(r.IsSuccess, r.Message);
        return MyTool.FromJSON<List<Map.QuYuMuBiao>>(r.Data);
    }

    /// <summary>
    /// Fights for a road in a hurry, on the open database of <see cref="CreateCharacter"/>'s <c>more</c>: the past
    /// recruit trials behind the save, the character in <paramref name="region"/>, full battle speed, no visual extras,
    /// and only the best equipment kept (sold otherwise), so that a road's drops leave room in the bag.
    /// </summary>
    public static void FightInAHurry(long uId, string region)
    {
        Assert.Equal("", UserService.Instance.SetUserSet(uId, "新手指引进度", "5"));
        Assert.Equal("", UserService.Instance.SetUserSet(uId, "当前所在区域", region));
        foreach (var (key, value) in new[]
        {
            ("默认战斗速度", "6"), ("是否获取杂物", "否"), ("获取装备的最低品阶", "5"), ("如何处置丢掉的装备", "卖钱"),
            ("特效文字播放", "关闭"), ("技能动画播放", "关闭"), ("上浮文字播放", "从不"),
        })
            Assert.Equal("", UserService.Instance.SetUserSet(uId, key, value));
    }

    /// <summary>Stores the special follower <paramref name="no"/> for the save with the behaviour given, and adds him to its current plan.</summary>
    public static void AddFollowerToPlan(long uId, FangAnModel plan, int no, string behaviour)
    {
        var follower = Hero_saveService.Instance.CreateHeroSaveObjByGuaiWuFenBu(HeroService.Instance.CreateHeroSpecialByNo(no), null);
        follower.UId = uId;
        follower.HType = "随从";
        follower.HCreateTime = GameClock.Now;
        follower.HXingWei = behaviour;
        Assert.True(LocalDB.Insert(follower));
        plan.FRecordList.Add(new FangAnModel.FangAnRecord { FHId = follower.Id });
    }
}
