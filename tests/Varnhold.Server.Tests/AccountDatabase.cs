using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

/// <summary>Tests that share the process-wide database run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public class AccountDatabase
{
    public const string Name = "account database";
}

/// <summary>
/// A fresh database file in a temporary data folder for each test, the clock pinned, the login state
/// and the currency-log counter reset.
/// </summary>
public abstract class AccountTestBase : IDisposable
{
    protected static readonly DateTime T0 = new(2026, 5, 1, 10, 0, 0, DateTimeKind.Local);
    protected readonly string Folder;
    protected const long U = 7;
    protected const long Other = 8;

    protected AccountTestBase()
    {
        Folder = TempFolder.NewPath("account");
        Directory.CreateDirectory(Folder);
        AppPaths.SetDataDirectory(Folder);
        GameClock.SetNow(T0);
        LocalDB.Initialize(AppPaths.DatabaseFileName);
        User_LoginStateManager.Instance.Clear();
        User_LoginStateManager.Instance.ClearWuRanCiZhui();
        Com_Log_GetService.ResetCounter();
        // the two saves the tests play: currency and settings writes need a slot to exist
        foreach (long save in new[] { U, Other }) LocalDB.Insert(new User_Login { Id = save, UTime_create = T0 });
    }

    public virtual void Dispose()
    {
        LocalDB.Close();
        GameClock.UseSystemClock();
        User_LoginStateManager.Instance.Clear();
        TempFolder.Delete(Folder);
    }

    protected static UserService Users => UserService.Instance;
    protected static GoodsService Bag => GoodsService.Instance;

    protected static Hero.Hero_save AddZhuJue(long uId, string race = "人类", int level = 10, int dead = 0, string name = "阿尔萨斯")
    {
        var h = new Hero.Hero_save
        {
            Id = MyTool.CreateNewId(), UId = uId, HType = "随从", HSort = race, HZhiYe = "战士", HName = name, HLevel = level,
            HIsZhuJue = 1, HIsSiWang = dead, HXingWei = "主动",
        };
        LocalDB.Insert(h);
        return h;
    }

    protected static void SetGold(long uId, int gold)
    {
        Users.GetHuoBiListAll(uId);
        int have = Users.GetHuoBiValueByName(uId, "金币");
        Assert.Equal("", Users.AddHuoBiValue(uId, "金币", gold - have, "测试"));
    }

    protected static int Gold(long uId) => Users.GetHuoBiValueByName(uId, "金币");

    protected static void SetRegion(long uId, string region) => Assert.Equal("", Users.SetUserSet(uId, "当前所在区域", region));

    protected static string Region(long uId) => Users.GetCurrQuYuName(uId);

    /// <summary>Puts catalogue items into the bag (creating the storage rows first).</summary>
    protected static void Give(long uId, string name, int count, string fuJia = "")
    {
        Bag.ChuShiHuaCangKuCount(uId);
        var g = Bag.CreateGoodsObjByGNameBase(name, count, "", "", fuJia);
        Assert.NotNull(g);
        Assert.Equal("", Bag.AddGoodsList(uId, 0, new List<Goods> { g }, false, true));
    }

    protected static int CountOf(long uId, string name) =>
        Bag.GetGoodsListByGPosition(uId, 0).Where(g => g.GName == name).Sum(g => g.GCount);

    /// <summary>Marks every cell of the bag as used.</summary>
    protected static void FillBag(long uId)
    {
        Bag.ChuShiHuaCangKuCount(uId);
        var row = Bag.GetGoods_Save_CountByPosition(uId, 0, false);
        row.TotCount = Bag.GetMaxCountEffective(uId, 0);
        LocalDB.Update(row);
    }
}
