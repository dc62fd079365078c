/*
 * Plays the newcomer trials by route and checks what the joining followers wear. NewSave has to
 * run first: it prepares the main character, the faction, the guide's progress, the storage spaces
 * and a plan, and then enters the save. DoneStep finishes one step and returns the route's data,
 * while Follower and Worn read the outcome from storage.
 */
using Varnhold.Server;
using Varnhold.Server.Tests.Api;

namespace Varnhold.Server.Tests;

/// <summary>
/// The trials' followers join wearing what their own skills need: the hunter his bow, at the tier his level allows,
/// and the answer carries it for the client's worn items; the priest, whose skills need no weapon, wears nothing.
/// </summary>
[Collection(AccountDatabase.Name)]
public class TrialFollowerKitTests : SettlementPatchTestBase
{
    private static List<Goods> Worn(long hId) => Bag.GetGoodsListByGPosition(U, hId);

    private static Hero.Hero_save Follower(string name) =>
        LocalDB.Select<Hero.Hero_save>().Where(h => h.UId == U && h.HName == name).First();

    private static DataGroup DoneStep(int step)
    {
        // The login state is set to the same step before the route is called, so the route already
        // finds that trial passed.
        User_LoginStateManager.Instance.GetByUId(U).val_tongGuanXinBingShiLian = step;
        return MyTool.FromJSON<DataGroup>(Route("User/DoneXinShouZhiYin", step.ToString()).Data);
    }

    private static void NewSave(string faction, int level)
    {
        var zhuJue = AddZhuJue(U, level: level);
        JunTuanService.Instance.GetJunTanObjByUId(U, true);
        // The faction decides who joins: the theory expects a different hunter and priest for each
        // of the two.
        Users.SetUserSet(U, "当前所在阵营", faction);
        Users.SetUserSet(U, "新手指引进度", "1");
        Bag.ChuShiHuaCangKuCount(U);
        LocalDB.Insert(new FangAnModel
        {
            Id = MyTool.CreateNewId(), UId = U, FOrder = 1, FName = "方案1", FGoodsNameList = new List<string>(),
            FRecordList = new List<FangAnModel.FangAnRecord> { new() { FHId = zhuJue.Id } },
        });
        // Entering comes last, so that it finds the settings, spaces and plan written above.
        Enter();
    }

    /// <summary>
    /// The bow's tier follows the level: level 1 gives the first and level 24 the third, while the
    /// claim test below gets the second at level 12.
    /// </summary>
    [Theory]
    [InlineData("部落", "沙卡·骨矛", "玛瑞拉", 1, "制式长弓1")]
    [InlineData("联盟", "艾维诺娅", "瑟琳娜", 24, "制式长弓3")]
    public void The_hunter_of_the_trials_joins_with_a_bow_of_his_level_and_the_priest_with_nothing(string faction, string hunter, string priest, int level, string bow)
    {
        NewSave(faction, level);

        var first = DoneStep(1);
        var h = Follower(hunter);
        var worn = Assert.Single(Worn(h.Id));
        Assert.Equal((bow, "弓", 1), (worn.GName_base, worn.GObj_base.GType, worn.GBuWei_ZhuangBei));
        // The answer has to carry the very item that was stored, with the hunter's id as its
        // place.
        Assert.Contains(first.list_goods_other, g => g.Id == worn.Id && g.GPosition == h.Id);

        DoneStep(2);
        var third = DoneStep(3);
        Assert.Empty(Worn(Follower(priest).Id));
        // The hunter's bow is still the sole entry after the third step, so the priest has added
        // nothing.
        Assert.Equal([worn.Id], third.list_goods_other.Select(g => g.Id));
    }

    [Fact]
    public void A_hunter_claimed_again_comes_with_his_bow_too()
    {
        NewSave("部落", 12);
        // No trial is played here: the claim route alone brings the hunter, and his bow comes with
        // him.
        var g = MyTool.FromJSON<DataGroup>(Route("User/DoChongLingHero", "2").Data);
        var h = Follower("沙卡·骨矛");
        var worn = Assert.Single(Worn(h.Id));
        Assert.Equal(("制式长弓2", 1), (worn.GName_base, worn.GBuWei_ZhuangBei));
        Assert.Contains(g.list_goods_other, x => x.Id == worn.Id);
    }
}
