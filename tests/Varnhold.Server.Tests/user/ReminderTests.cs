/*
 * Checks the list of beginner reminders that Users.GetXinShouTiXingList computes from the rows
 * stored for one save. The tests seed heroes, worn goods, plans or other rows through the private
 * helpers and LocalDB, then look at the reminder names, in several cases in list order too.
 * Nothing comes back while the save has no main character, so a test that expects a reminder has
 * to create one first.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because they
/// share LocalDB and the static services.
/// </summary>
[Collection(AccountDatabase.Name)]
public class ReminderTests : AccountTestBase
{
    private static List<string> Names(long uId) => Users.GetXinShouTiXingList(uId).Select(t => t.TName).ToList();

    private static Hero.Hero_save Hero(long uId, string xingWei = "主动", int zhuJue = 0, string zhuanYe = "采药")
    {
        var h = new Hero.Hero_save { Id = MyTool.CreateNewId(), UId = uId, HName = "随从", HXingWei = xingWei, HIsZhuJue = zhuJue, HZhuanYe = zhuanYe, HLevel = 10 };
        LocalDB.Insert(h);
        return h;
    }

    private static void Wear(long uId, long heroId, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // A bag serves as equipment here: the count goes by GPosition holding the hero's id.
            var g = Bag.CreateGoodsObjByGNameBase("6格背包", 1, "", "", "");
            g.GPosition = heroId;
            LocalDB.Insert(Bag.ToSave(uId, g));
        }
    }

    /// <summary>
    /// Row and column 0 count as no position, which brings up 队伍未配置站位 in TeamReminders; placed uses
    /// 10 and 3 instead.
    /// </summary>
    private static void Plan(long uId, IEnumerable<Hero.Hero_save> heroes, bool placed = false) =>
        LocalDB.Insert(new FangAnModel
        {
            Id = MyTool.CreateNewId(), UId = uId, FOrder = 1,
            FRecordList = heroes.Select(h => new FangAnModel.FangAnRecord { FHId = h.Id, FRowNum = placed ? 10 : 0, FColNum = placed ? 3 : 0 }).ToList(),
        });

    [Fact]
    public void NoMainCharacterNoReminders() => Assert.Empty(Users.GetXinShouTiXingList(U));

    [Fact]
    public void AnEmptySaveGetsTheSetUpReminders()
    {
        AddZhuJue(U, level: 1);
        Assert.Equal(new[] { "背包未扩充", "未激活军团科技", "未排程军团科技", "俘虏方案未设定", "主角被动数量过少" }, Names(U));
    }

    [Theory]
    [InlineData(0, "随从没有穿戴装备")]
    [InlineData(3, "穿戴少量装备")]
    [InlineData(4, null)]
    public void EquipmentThresholds(int worn, string expected)
    {
        var zj = Hero(U, zhuJue: 1, xingWei: "辅助");
        var h2 = Hero(U);
        var h3 = Hero(U);
        // The main character and h2 wear 4 pieces each and so add no equipment reminder, which
        // leaves the result to h3: 0 and 3 give different texts, 4 gives none.
        Wear(U, zj.Id, 4);
        Wear(U, h2.Id, 4);
        Wear(U, h3.Id, worn);
        Plan(U, new[] { zj, h2, h3 }, placed: true);
        var names = Names(U).Where(n => n.Contains("装备")).ToList();
        Assert.Equal(expected == null ? new List<string>() : new List<string> { expected }, names);
    }

    [Fact]
    public void TeamReminders()
    {
        AddZhuJue(U, level: 59);
        var a = Hero(U, zhuanYe: null);
        var b = Hero(U);
        b.HIsSiWang = 1;
        LocalDB.Update(b);
        Plan(U, new[] { a, b });
        var names = Names(U);
        // Reminders about the planned followers come first: a lacks gear and a profession, b lacks
        // gear and is dead. The three about the whole team follow.
        Assert.Equal(new[] { "随从没有穿戴装备", "没有学习专业", "随从没有穿戴装备", "随从已阵亡", "主角没有上阵", "上阵数量过低", "全员主动行为" },
            names.Take(7));
        Assert.Contains("队伍未配置站位", names);
        Assert.Contains("主角被动数量过少", names);
        Assert.DoesNotContain("无主动行为随从", names);
    }

    /// <summary>
    /// At level 59 the threshold lies between 4 and 5 passives.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void MainCharacterPassiveCountAgainstLevel(int passives, bool reminded)
    {
        var zj = AddZhuJue(U, level: 59);
        zj.HSkillList_beidong = Enumerable.Range(0, passives).Select(i => new Skill.Skill_SaveModel { SName = "被动" + i, SLevel = 1 }).ToList();
        LocalDB.Update(zj);
        Assert.Equal(reminded, Names(U).Contains("主角被动数量过少"));
    }

    [Fact]
    public void BagsTechnologiesCapturePlansAndOverflowMail()
    {
        AddZhuJue(U);
        // One expanded bag slot turns 背包未扩充 into 背包未完全扩充, and the technology, schedule and capture
        // plan rows silence their reminders; the mail counts though its goods list is empty.
        LocalDB.Insert(new Goods.CangKuLanWei { Id = MyTool.CreateNewId(), UId = U, GPosition = 0, GName = "6格背包", GCount = 6 });
        LocalDB.Insert(new JunTuanKeJi { Id = MyTool.CreateNewId(), UId = U, KState = 1 });
        LocalDB.Insert(new JunTuanKeJi.JunTuanKeJiPaiCheng { Id = MyTool.CreateNewId(), UId = U });
        LocalDB.Insert(new Hero_FuLu_FangAn { Id = MyTool.CreateNewId(), UId = U, FIsSelect = 1, FZiZhi_gong = 1.1f });
        LocalDB.Insert(new YouJianModel { Id = MyTool.CreateNewId(), UId = U, YTitle = "掉落溢出", YGoodsList = new List<Goods>() });
        var list = Users.GetXinShouTiXingList(U);
        Assert.Equal(new[] { "背包未完全扩充", "掉落溢出", "主角被动数量过少" }, list.Select(t => t.TName));
        Assert.Equal(new[] { 2, 3, 4 }, list.Select(t => t.TJinJiChengDu));
    }
}
