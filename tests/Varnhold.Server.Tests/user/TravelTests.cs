/*
 * Covers movement between regions by walking, paid transport, capital teleport, hearthstone and
 * the return to town after death, plus what leaving a stage does to the login state. The travel
 * calls on Users answer an empty string or a refusal message, and the tests then check the region
 * and, where a fee applies, the gold, since a refusal must change neither. An empty string means
 * no error rather than a move: SiWangHuiCheng gives it for a living character who stays put.
 * SetRegion comes before the call because the outcome depends on the starting region.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class TravelTests : AccountTestBase
{
    private void Alliance(long uId) => Assert.Equal("", Users.SetUserSet(uId, "当前所在阵营", "联盟"));

    [Fact]
    public void WalkingFollowsTheRegionLinks()
    {
        Assert.Equal("解析参数失败", Users.QuYuMove(0, "暴风城"));
        Assert.Equal("找不到目标区域对象", Users.QuYuMove(U, "不存在的地方"));
        Assert.Equal("找不到当前区域对象", Users.QuYuMove(U, "暴风城")); // "0" until a character is made
        SetRegion(U, "闪金镇");
        Assert.Equal("当前已经是目标地点", Users.QuYuMove(U, "闪金镇"));
        // An existing region without a link to the current one gets its own message, apart from
        // the unknown name above.
        Assert.Equal("无法到达目标地点", Users.QuYuMove(U, "玉石矿洞"));
        Assert.Equal("", Users.QuYuMove(U, "暴风城"));
        Assert.Equal("暴风城", Region(U));

        SetRegion(U, "西泉要塞");
        Assert.Equal("", Users.QuYuMove(U, "贾森农场")); // into another map through the map links
        Assert.Equal("贾森农场", Region(U));

        // A map link names whole regions: "黄金之路" inside the linked "南黄金之路" is no way across.
        SetRegion(U, "升降梯");
        Assert.Equal("无法到达目标地点", Users.QuYuMove(U, "黄金之路"));
        Assert.Equal("", Users.QuYuMove(U, "南黄金之路"));
    }

    [Fact]
    public void OnlyAWalkWithinAMapCompletesAnEscort()
    {
        Work Escort(string to) => new() { Id = MyTool.CreateNewId(), UId = U, WType = "护送", WName = "护送" + to, WHuSongObj = new Work.WorkHuSong { HQuYuName = to } };
        var toCity = Escort("暴风城");
        var toFarm = Escort("贾森农场");
        LocalDB.Insert(toCity);
        LocalDB.Insert(toFarm);
        SetRegion(U, "西泉要塞");
        Users.QuYuMove(U, "贾森农场");
        SetRegion(U, "闪金镇");
        Users.QuYuMove(U, "暴风城");
        // Read from the database again, because the stored rows are what the walk changes. The way
        // to 贾森农场 crosses into another map, so that escort stays open although the place was
        // reached.
        Assert.Equal(1, LocalDB.Select<Work>().Where(x => x.Id == toCity.Id).First().WHuSongObj.HIsDone);
        Assert.Equal(0, LocalDB.Select<Work>().Where(x => x.Id == toFarm.Id).First().WHuSongObj.HIsDone);
    }

    /// <summary>
    /// From the same start the gryphon costs 300 to 铁炉堡 but 600 to 摩根的岗哨, so the fee goes by route
    /// as well as by tool.
    /// </summary>
    [Theory]
    [InlineData("铁炉堡", "地铁", "暴风城", 70)]
    [InlineData("奥伯丁", "船", "米奈希尔港", 150)]
    [InlineData("幽暗城", "飞艇", "奥格瑞玛", 150)]
    [InlineData("铁炉堡", "狮鹫", "暴风城", 300)]
    [InlineData("摩根的岗哨", "狮鹫", "暴风城", 600)]
    public void TransportFeesByTool(string target, string tool, string from, int fee)
    {
        AddZhuJue(U, level: 10);
        Alliance(U);
        SetRegion(U, from);
        SetGold(U, 1000);
        Assert.Equal("", Users.QuYuChuanSong(U, target, tool));
        Assert.Equal(target, Region(U));
        Assert.Equal(1000 - fee, Gold(U));
    }

    /// <summary>
    /// A route the ship or airship does not serve is reported as an unknown line, while the gryphon
    /// searches for a path and reports that none was found.
    /// </summary>
    [Theory]
    [InlineData("奥伯丁", "地铁", "地铁只通往暴风城和铁炉堡")]
    [InlineData("铁炉堡", "船", "无法识别的航线")]
    [InlineData("铁炉堡", "飞艇", "无法识别的航线")]
    [InlineData("奥格瑞玛", "狮鹫", "寻路失败")]
    [InlineData("铁炉堡", "马车", "无法识别的交通工具")]
    [InlineData("暴风城", "船", "当前已经是目标地点")]
    public void TransportRefusalsLeaveEverythingAsItWas(string target, string tool, string message)
    {
        AddZhuJue(U, level: 10);
        Alliance(U);
        SetRegion(U, "暴风城");
        SetGold(U, 1000);
        Assert.Equal(message, Users.QuYuChuanSong(U, target, tool));
        Assert.Equal("暴风城", Region(U));
        Assert.Equal(1000, Gold(U));
    }

    [Fact]
    public void AShortPurseKeepsThePartyInPlace()
    {
        AddZhuJue(U, level: 10);
        SetRegion(U, "米奈希尔港");
        // The table above puts this crossing at 150, so 95 falls short.
        SetGold(U, 95);
        Assert.Equal("金币数量不足", Users.QuYuChuanSong(U, "奥伯丁", "船"));
        Assert.Equal("米奈希尔港", Region(U));
        Assert.Equal(95, Gold(U));
    }

    /// <summary>
    /// A tenth of the gold, at most 10000, with halves rounded to the even number: 100.5 becomes
    /// 100 and 101.5 becomes 102. With no gold the trip is free.
    /// </summary>
    [Theory]
    [InlineData(123456, 10000)]
    [InlineData(1005, 100)]
    [InlineData(1015, 102)]
    [InlineData(0, 0)]
    public void CapitalTeleportCostsATenthOfTheGold(int gold, int fee)
    {
        SetRegion(U, "暴风城");
        SetGold(U, gold);
        Assert.Equal("", Users.ZhuChengChuanSong(U, "铁炉堡"));
        Assert.Equal("铁炉堡", Region(U));
        Assert.Equal(gold - fee, Gold(U));
    }

    [Theory]
    [InlineData("达纳苏斯", "永夜港", "")]
    [InlineData("永夜港", "奥格瑞玛", "")]
    [InlineData("暴风城", "永夜港", "不能从此处传送到月光林地")]
    [InlineData("暴风城", "暴风城", "已经身处目标区域")]
    [InlineData("闪金镇", "铁炉堡", "必须身处城镇之中")]
    [InlineData("暴风城", "闪金镇", "目标区域必须是主城")]
    public void CapitalTeleportRules(string from, string to, string message)
    {
        SetRegion(U, from);
        SetGold(U, 5000);
        Assert.Equal(message, Users.ZhuChengChuanSong(U, to));
        Assert.Equal(message == "" ? to : from, Region(U));
        // Both trips that succeed here start or end at 永夜港 and cost 100; a tenth of 5000 would
        // have been 500.
        Assert.Equal(message == "" ? 4900 : 5000, Gold(U));
    }

    [Fact]
    public void HearthstoneCooldownCountsMinutesOfPlay()
    {
        SetRegion(U, "闪金镇");
        Assert.Equal("包裹中没有炉石", Users.UseLuShi(U));
        Give(U, "炉石", 1, "");
        Assert.Equal("当前炉石还没绑定任何地区", Users.UseLuShi(U));
        var stone = Bag.GetFirstGoodsObjByGName(U, "炉石", 0, "");
        // GFuJiaMsg holds the town the stone is bound to; the stone given above with an empty one
        // was refused as unbound.
        stone.GFuJiaMsg = "暴风城";
        LocalDB.Update(Bag.ToSave(U, stone));

        // Started by hand, so the stone is refused without having been used first. The countdown
        // is 30 minutes: 30 - 12 = 18 are left, and 18 more ticks bring it to 0.
        Time_BiaoJiService.Instance.AddDaoJiShi(U, "炉石CD");
        for (int i = 0; i < 12; i++) Time_BiaoJiService.Instance.TickMinutes();
        Assert.Equal("炉石冷却中，剩余<color=blue>18</color>分钟", Users.UseLuShi(U));
        Assert.Equal("闪金镇", Region(U));

        for (int i = 0; i < 18; i++) Time_BiaoJiService.Instance.TickMinutes();
        Assert.Equal("", Users.UseLuShi(U));
        Assert.Equal("暴风城", Region(U));
        Assert.Equal(0f, Time_BiaoJiService.Instance.GetDaoJiShiMinutes(U, "炉石CD"));
    }

    /// <summary>
    /// A bound town wins over the town of the race, but a bound place that is no town, such as
    /// 西泉要塞, or an empty binding falls back to it; null means that no stone is given.
    /// </summary>
    [Theory]
    [InlineData("矮人", null, "铁炉堡")]
    [InlineData("兽人", "闪金镇", "闪金镇")]
    [InlineData("兽人", "西泉要塞", "奥格瑞玛")]
    [InlineData("暗夜精灵", "", "达纳苏斯")]
    public void ReturnAfterDeathGoesToTheBoundTownOrTheRaceTown(string race, string bound, string town)
    {
        AddZhuJue(U, race: race, dead: 1);
        SetRegion(U, "玉石矿洞");
        if (bound != null) Give(U, "炉石", 1, bound);
        Assert.Equal("", Users.SiWangHuiCheng(U));
        Assert.Equal(town, Region(U));
        Assert.Equal("已经在城镇之中", Users.SiWangHuiCheng(U));
    }

    /// <summary>
    /// A dead character shows in the town a return would choose, unless the stored region is a town
    /// already; a living one shows where it was stored.
    /// </summary>
    [Theory]
    [InlineData(1, "玉石矿洞", null, "奥格瑞玛")]
    [InlineData(1, "玉石矿洞", "闪金镇", "闪金镇")]
    [InlineData(1, "暴风城", null, "暴风城")]
    [InlineData(0, "玉石矿洞", null, "玉石矿洞")]
    public void TheSaveListNamesTheRegionEnteringPutsThePlayerIn(int dead, string stored, string bound, string shown)
    {
        AddZhuJue(U, race: "兽人", dead: dead);
        SetRegion(U, stored);
        if (bound != null) Give(U, "炉石", 1, bound);
        Assert.Equal(shown, Users.GetQuYuOnEntering(U, stored));
        // reading it moves nobody
        Assert.Equal(stored, Region(U));
    }

    [Fact]
    public void ReturnAfterDeathDoesNothingForTheLiving()
    {
        AddZhuJue(U, race: "人类", dead: 0);
        SetRegion(U, "玉石矿洞");
        Assert.Equal("", Users.SiWangHuiCheng(U));
        Assert.Equal("玉石矿洞", Region(U));
        // No town is found for 鱼人 and no stone is given, so the return has nowhere to go and
        // reports it.
        AddZhuJue(Other, race: "鱼人", dead: 1);
        SetRegion(Other, "玉石矿洞");
        Assert.Equal("找不到城镇对象", Users.SiWangHuiCheng(Other));
    }

    [Fact]
    public void LeavingAStageForgetsItUnlessItIsADuelOrAlreadySettled()
    {
        var s = User_LoginStateManager.Instance.GetByUId(U);
        s.currGuanQia = new GuanQia { GId = 1, GType = "聚集点" };
        s.currGuanQIaHeroCount_tot = 5;
        s.gIndex_ziyuanGen = 3;
        Users.EndGuanQiaBeforeChuanSong(U, "炉石");
        Assert.Null(s.currGuanQia);
        Assert.Equal(0, s.currGuanQIaHeroCount_tot);
        Assert.Equal(-1, s.gIndex_ziyuanGen);

        s.currGuanQia = new GuanQia { GId = 2, GType = "PK" };
        Users.EndGuanQiaBeforeChuanSong(U, "区域移动");
        Assert.NotNull(s.currGuanQia);
        s.currGuanQia = new GuanQia { GId = 3, GType = "副本" };
        s.obj_jieSuan_done = s.currGuanQia;
        Users.EndGuanQiaBeforeChuanSong(U, "主城传送");
        Assert.NotNull(s.currGuanQia);

        // Settled means the same stage object; a new stage with the same id is forgotten like any other.
        s.currGuanQia = new GuanQia { GId = 3, GType = "副本" };
        Users.EndGuanQiaBeforeChuanSong(U, "魔法传送");
        Assert.Null(s.currGuanQia);
    }
}
