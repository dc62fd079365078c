/*
 * Covers the ten formation plans of a save: creating and repairing them, saving content, renaming
 * and finding the current one. Reading the list with GetFangAnModelList creates the missing plans,
 * so the tests call it before they update or rename. Saving content also needs a legion row, whose
 * level sets how much leadership the followers may use. UpdateFangAnObj takes a plan as a client
 * would send it, built by Sent, and merges it into the stored plan of the same number.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class FormationPlanTests : AccountTestBase
{
    private static FangAnModelService Plans => FangAnModelService.Instance;

    private static Hero.Hero_save Hero(long uId, int lingDaoLi, int zhuJue = 0)
    {
        var h = new Hero.Hero_save { Id = MyTool.CreateNewId(), UId = uId, HType = "随从", HName = "随从" + lingDaoLi, HLingDaoLi = lingDaoLi, HIsZhuJue = zhuJue };
        LocalDB.Insert(h);
        return h;
    }

    private static void Legion(long uId, int level) => LocalDB.Insert(new JunTuan { UId = uId, JLevel = level });

    /// <summary>
    /// The result is not stored and carries neither Id nor name, so what is saved must be matched
    /// by save and number.
    /// </summary>
    private static FangAnModel Sent(long uId, int order, params (long Id, int Row)[] heroes) => new()
    {
        UId = uId, FOrder = order, FGoodsNameList = new List<string> { "治疗药水" },
        FRecordList = heroes.Select(h => new FangAnModel.FangAnRecord { FHId = h.Id, FRowNum = h.Row }).ToList(),
    };

    [Fact]
    public void ANewSaveGetsTenPlansOnce()
    {
        var list = Plans.GetFangAnModelList(U);
        Assert.Equal(Enumerable.Range(1, 10).Select(i => "方案" + i), list.Select(p => p.FName));
        Assert.All(list, p => Assert.Empty(p.FRecordList));
        // The second read must find the ten plans and add none.
        Plans.GetFangAnModelList(U);
        Assert.Equal(10, LocalDB.Select<FangAnModel>().Where(x => x.UId == U).Count());
    }

    [Fact]
    public void RepairKeepsTheFirstOfANumberAndDropsStrayNumbers()
    {
        var first = new FangAnModel { Id = 1, UId = U, FOrder = 3, FName = "主力" };
        LocalDB.Insert(first);
        LocalDB.Insert(new FangAnModel { Id = 2, UId = U, FOrder = 3, FName = "重复" });
        LocalDB.Insert(new FangAnModel { Id = 3, UId = U, FOrder = 11, FName = "越界" });
        var list = Plans.GetFangAnModelList(U);
        Assert.Equal(Enumerable.Range(1, 10), list.Select(p => p.FOrder));
        // Plans come back in number order, so index 2 is number 3, and the row with Id 1 wins over
        // its duplicate.
        Assert.Equal(("主力", 1L), (list[2].FName, list[2].Id));
        // The repair reaches the table too: the duplicate and number 11 are gone and the gaps are
        // filled.
        Assert.Equal(10, LocalDB.Select<FangAnModel>().Where(x => x.UId == U).Count());
        // Despite its name this call hands back the list itself, with nothing to await.
        Assert.Equal(10, Plans.GetFangAnModelListAsync(U).Count);
    }

    /// <summary>
    /// At legion level 2 the followers may total 73: 40 + 33 passes and 40 + 34 does not. The main
    /// hero's 500 is left out of the sum, or both cases would fail.
    /// </summary>
    [Theory]
    [InlineData(40, 33, "")]
    [InlineData(40, 34, "领导力溢出")]
    public void LeadershipMustFitTheLegionCap(int a, int b, string answer)
    {
        Legion(U, 2);
        Plans.GetFangAnModelList(U);
        var zhuJue = Hero(U, 500, zhuJue: 1);
        var x = Hero(U, a);
        var y = Hero(U, b);
        Assert.Equal(answer, Plans.UpdateFangAnObj(U, Sent(U, 1, (zhuJue.Id, 0), (x.Id, 1), (y.Id, 2))));
        // A refused plan leaves the stored one empty, with no partial save.
        Assert.Equal(answer == "" ? 3 : 0, Plans.GetFangAnModelByOrder(U, 1).FRecordList.Count);
    }

    [Fact]
    public void RepeatsKeepTheLastEntryAndStrangersAreDropped()
    {
        Legion(U, 1);
        Plans.GetFangAnModelList(U);
        var h = Hero(U, 5);
        var stranger = Hero(Other, 5);
        // One hero is sent in rows 1, 3 and 5 and only row 5 stays. Another save's hero and the
        // unknown Id 999 are dropped without an error.
        Assert.Equal("", Plans.UpdateFangAnObj(U, Sent(U, 2, (h.Id, 1), (stranger.Id, 2), (h.Id, 3), (999, 4), (h.Id, 5))));
        var stored = Plans.GetFangAnModelByOrder(U, 2);
        Assert.Equal(5, Assert.Single(stored.FRecordList).FRowNum);
        Assert.Equal(new[] { "治疗药水" }, stored.FGoodsNameList);
        // The sent plan has no name, and that must not wipe the stored one.
        Assert.Equal("方案2", stored.FName);
    }

    [Fact]
    public void APlanSentWithAnotherSavesIdChangesOnlyTheRequestsSave()
    {
        Legion(U, 1);
        Legion(Other, 1);
        Plans.GetFangAnModelList(U);
        Plans.GetFangAnModelList(Other);
        var mine = Hero(U, 5);
        var theirs = Hero(Other, 5);
        // The plan claims to belong to Other, but the save passed as the argument decides which
        // plan is written and which heroes count as owned.
        Assert.Equal("", Plans.UpdateFangAnObj(U, Sent(Other, 1, (mine.Id, 1), (theirs.Id, 2))));
        Assert.Equal(mine.Id, Assert.Single(Plans.GetFangAnModelByOrder(U, 1).FRecordList).FHId);
        Assert.Empty(Plans.GetFangAnModelByOrder(Other, 1).FRecordList);
        Assert.Equal("获取方案对象失败", Plans.UpdateFangAnObj(U, Sent(U, 11)));
        Assert.Equal("获取方案对象失败", Plans.UpdateFangAnObj(U, null));
    }

    [Fact]
    public void WithoutALegionNoContentIsSaved()
    {
        Plans.GetFangAnModelList(U);
        Assert.Equal("军团不存在或等级异常", Plans.UpdateFangAnObj(U, Sent(U, 1)));
        // Without a legion the reading is zero for both values, and asking must not create a
        // legion row.
        Assert.Equal((0, 0L), Plans.GetJLevelAndTotLingDaoLi(U, new List<long>()));
        Assert.Equal(0, LocalDB.Select<JunTuan>().Count());
    }

    /// <summary>
    /// Number 0 and an empty name fail the parameter check; 11 passes it and fails because no such
    /// plan exists.
    /// </summary>
    [Theory]
    [InlineData(0, "新名", "传递的参数不正确")]
    [InlineData(1, "", "传递的参数不正确")]
    [InlineData(11, "新名", "更改方案名称失败")]
    [InlineData(4, "新名", "")]
    public void Renaming(int order, string name, string answer)
    {
        Plans.GetFangAnModelList(U);
        Assert.Equal(answer, Plans.UpdateFangAnName(U, order, name));
        Assert.Equal(answer == "" ? "新名" : "方案4", Plans.GetFangAnModelByOrder(U, 4).FName);
    }

    [Fact]
    public void TheCurrentPlanFollowsItsSetting()
    {
        Plans.GetFangAnModelList(U);
        Assert.Equal(1, Plans.GetFangAnModelCurr(U).FOrder);
        Users.SetUserSet(U, "当前配置的方案序号", "7");
        Assert.Equal(7, Plans.GetFangAnModelCurrAsync(U).FOrder);
        Users.SetUserSet(U, "当前配置的方案序号", "第二");
        // A setting that is not a number yields no plan; it does not fall back to plan 1.
        Assert.Null(Plans.GetFangAnModelCurr(U));
    }
}
