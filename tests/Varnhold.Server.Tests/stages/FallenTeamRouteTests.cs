using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>
/// Every route that starts a fight refuses it while the save's main character lies dead, in the same words and before
/// anything is paid: no gold, energy, medal, camp or corrupted map goes to a fight the fallen team would lose at once,
/// and no stage becomes the save's current one. Raised, the same request is no longer refused for him.
/// </summary>
[Collection(AccountDatabase.Name)]
public class FallenTeamRouteTests : StageTestBase
{
    private const string Area = "北郡修道院";

    // What a fight could take from the save: gold, energy used, medals, camps and corrupted maps.
    private static (int Gold, int Energy, int Medals, long Camps, long Maps) Holdings(long uId) =>
        (Gold(uId), Users.GetJingLiValue_Use(uId, true), CountOf(uId, "勇士勋章"),
            LocalDB.Select<Map.QuYuMuBiao>().Where(x => x.UId == uId).Count(),
            LocalDB.Select<Map.FuBenMap_WuRan>().Where(x => x.UId == uId).Count());

    // A save able to pay for every kind of fight: gold, medals, a camp of its area, a corrupted map and plan 10.
    private static (long Camp, long Map) Prepare(Hero.Hero_save main)
    {
        SetGold(U, 100000);
        SetRegion(U, Area);
        SetFaction(U, "联盟");
        Give(U, "勇士勋章", 3);
        var camp = new Map.QuYuMuBiao
        {
            Id = MyTool.CreateNewId(), UId = U, MType = "聚集点", MName = "狼群", MDesc = "普通", MNanDu = 1,
            MQuYuName = Area, MGuaiDuiStr = "狼_森林狼_野兽785",
        };
        LocalDB.Insert(camp);
        var map = new Map.FuBenMap_WuRan { Id = MyTool.CreateNewId(), UId = U, FName = "哀嚎洞穴", FPinJie = 2, FCiTiaoStr = "" };
        LocalDB.Insert(map);
        var follower = new Hero.Hero_save { Id = MyTool.CreateNewId(), UId = U, HType = "随从", HSort = "人类", HZhiYe = "战士", HName = "守卫", HLevel = 10 };
        LocalDB.Insert(follower);
        LocalDB.Insert(new FangAnModel
        {
            Id = MyTool.CreateNewId(), UId = U, FOrder = 10, FName = "方案10", FGoodsNameList = new List<string>(),
            FRecordList = new List<FangAnModel.FangAnRecord> { new() { FHId = main.Id }, new() { FHId = follower.Id } },
        });
        return (camp.Id, map.Id);
    }

    public static TheoryData<string, string[]> Doors => new()
    {
        // a dungeon, a quest battle, the pirate warrant, a recruit trial and the battleground, by name
        { "GuanQia/CreateGuanQiaObjByGName", ["哀嚎洞穴", "1", "1", "0"] },
        { "GuanQia/CreateGuanQiaObjByGName", ["任务_未完的任务", "1", "1", "0"] },
        { "GuanQia/CreateGuanQiaObjByGName", ["任务_通缉叛逃海盗", "1", "1", "0"] },
        { "GuanQia/CreateGuanQiaObjByGName", ["新兵试炼1", "1", "1", "0"] },
        { "GuanQia/CreateGuanQiaObjByGName", ["奥山战场", "1", "1", "0"] },
        { "GuanQia/CreateGuanQiaObjByGName_WuRan", ["污染_哀嚎洞穴", "{map}"] },
        { "GuanQia/CreateGuanQiaObjByJuJiDian", ["{camp}"] },
        { "GuanQia/CreateGuanQiaByJingJiChang", ["200"] },
        { "GuanQia/CreateGuanQiaByMuZhuang", ["10", "0"] },
    };

    [Theory]
    [MemberData(nameof(Doors))]
    public void A_fight_route_refuses_a_fallen_team_before_anything_is_paid_and_not_a_raised_one(string route, string[] args)
    {
        var main = AddZhuJue(U, dead: 1);
        var (camp, map) = Prepare(main);
        var sent = args.Select(a => a.Replace("{camp}", camp.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{map}", map.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)).ToArray();
        var before = Holdings(U);

        var refused = RouteCalls.Send(route, U, sent);
        Assert.False(refused.IsSuccess, route);
        Assert.Equal(GuanQiaRules.TeamFallenText, refused.Message);
        Assert.Equal(before, Holdings(U));
        Assert.Null(User_LoginStateManager.Instance.PeekByUId(U)?.currGuanQia);

        main.HIsSiWang = 0;
        Assert.True(LocalDB.Update(main));
        var raised = RouteCalls.Send(route, U, sent);
        Assert.True(raised.IsSuccess, route + ": " + raised.Message);
    }

    [Fact]
    public void Looking_at_a_dungeon_is_no_fight_and_a_fallen_team_still_sees_it()
    {
        AddZhuJue(U, dead: 1);
        var shown = RouteCalls.Send("GuanQia/CreateGuanQiaObjByGName", U, "哀嚎洞穴", "1", "0", "0");
        Assert.True(shown.IsSuccess, shown.Message);
    }
}
