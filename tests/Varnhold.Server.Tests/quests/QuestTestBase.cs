using Varnhold.Server;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server.Tests;

/// <summary>The account test set-up with a logged-in save of a faction and small builders for quests, heroes and timers.</summary>
public abstract class QuestTestBase : AccountTestBase
{
    protected static WorkService Works => WorkService.Instance;

    protected QuestTestBase()
    {
        MyTool.Random = new SystemRandomSource();
        MyTool.Random.SetSeed(11);
        LogIn(U, "联盟");
        Bag.ChuShiHuaCangKuCount(U);
    }

    public override void Dispose()
    {
        MyTool.Random = null;
        base.Dispose();
    }

    /// <summary>The save is the logged-in one, of that faction (kept in its settings, which the login state mirrors).</summary>
    protected static void LogIn(long uId, string faction)
    {
        User_LoginStateManager.Instance.AddOrUpdate(new User_LoginState { UId = uId });
        Assert.Equal("", UserService.Instance.SetUserSet(uId, UserService.Key_ZhenYing, faction));
        Assert.Equal(faction, UserService.Instance.GetZhenYing(uId));
    }

    /// <summary>Stores a quest as held by the save, with its kill targets as rows of their own.</summary>
    protected static Work Hold(long uId, Work w)
    {
        w.Id = w.Id < 1 ? MyTool.CreateNewId() : w.Id;
        w.UId = uId;
        foreach (var j in w.WList_JiSha ?? new List<Work.WorkJiSha>())
        {
            j.Id = MyTool.CreateNewId();
            j.WId = w.Id;
            LocalDB.Insert(j);
        }
        LocalDB.Insert(w);
        return w;
    }

    protected static Work Quest(string sort, string type, string name = null) => new()
    {
        WSort = sort, WType = type, WName = name ?? sort + type + MyTool.CreateNewId(), WName_parent = "", WName_child = "",
        WJiangLiObj = new Work.WorkJiangLi(),
    };

    protected static Work Full(string name)
    {
        var w = Works.CreateWorkByName(name, "联盟");
        Assert.NotNull(w);
        return w;
    }

    protected static Work Held(long uId, string name) =>
        Works.GetWorkListByUId(uId, "", false).Single(w => w.WName == name);

    protected static Hero.Hero_save AddHero(long uId, string name, int level = 10, int locked = 0, int bianyi = 0)
    {
        var h = new Hero.Hero_save { Id = MyTool.CreateNewId(), UId = uId, HType = "随从", HName = name, HLevel = level, HIsLock = locked, HLevel_bianyi = bianyi };
        LocalDB.Insert(h);
        return h;
    }

    /// <summary>Makes the heroes the current formation plan.</summary>
    protected static void Formation(long uId, params Hero.Hero_save[] heroes)
    {
        LocalDB.Insert(new FangAnModel
        {
            Id = MyTool.CreateNewId(), UId = uId, FOrder = 1, FName = "方案1", FGoodsNameList = new List<string>(),
            FRecordList = heroes.Select(h => new FangAnModel.FangAnRecord { FHId = h.Id }).ToList(),
        });
        Assert.Equal("", Users.SetUserSet(uId, "当前配置的方案序号", "1"));
    }

    protected static void SetTimer(long uId, string name, double minutes)
    {
        Assert.Equal("", Time_BiaoJiService.Instance.AddDaoJiShi(uId, name));
        var t = Time_BiaoJiService.Instance.GetTime_BiaoJiObj(uId, name);
        t.TotMinutes = minutes;
        LocalDB.Update(t);
    }

    protected static void KeJi(long uId, string desc, int value) =>
        LocalDB.Insert(new JunTuanKeJi { Id = MyTool.CreateNewId(), UId = uId, KSort = "综合", KName = desc + value, KDesc = desc, KValue = value, KState = 2 });

    protected static void LegionLevel(long uId, int level)
    {
        var j = JunTuanService.Instance.GetJunTanObjByUId(uId, true);
        j.JLevel = level;
        LocalDB.Update(j);
    }

    /// <summary>Puts a quest item ("任务品") of that name into a place.</summary>
    protected static Goods GiveQuestItem(long uId, string name, int count, long position = 0, int locked = 0)
    {
        var g = GoodsService.Instance.CreateGoodsObjByWork(name, "INV_Misc_Note_01", count);
        g.GPosition = position;
        g.GIsLock = locked;
        LocalDB.Insert(new Goods_Save { Id = g.Id, UId = uId, Goods = g });
        return g;
    }

    /// <summary>Fills every free bag cell with a stack of its own, so that recounting the cells keeps the bag full.</summary>
    protected static void FillBagWithItems(long uId)
    {
        int free = Bag.GetMaxCountEffective(uId, 0) - Bag.GetAllGoodsSave(uId).Count(s => s.Goods.GPosition == 0);
        for (int i = 0; i < free; i++) GiveQuestItem(uId, "杂物" + i, 1);
        Bag.UpdateGridCount(uId, 0);
    }

    protected static List<Goods> BagItems(long uId, string name) =>
        Bag.GetGoodsListByGPosition(uId, 0).Where(g => g.GName == name).ToList();

    protected static long TongJi(long uId, string name) => Users.GetUserTongJiByName(uId, name);
}
