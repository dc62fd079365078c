/*
 * Covers travel by recorded magic slots, goblin ports and devices and treasure map spots, and the
 * activation of flight points. Users does the work and answers an empty string on success or a
 * message on refusal; the tests then read back region, gold, charges or energy to see what was
 * spent. Region, charges and slots are settings of the save, so they are set up with SetRegion or
 * SetUserSet before the call.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class TeleportTests : AccountTestBase
{
    private static string Slots(long uId) => Users.GetUserSetByUKey(uId, "魔法传送记录的地点");

    [Fact]
    public void RecordingASlotCompactsTheValidEntries()
    {
        Assert.Equal("", Users.SetUserSet(U, "魔法传送记录的地点", ",,暴风城"));
        SetRegion(U, "铁炉堡");
        Assert.Equal("", Users.MoFaChuanSong_DoJiLuDiDian(U, 3));
        // The slots are one string of five comma-separated fields. Recording moves 暴风城 from field
        // 2 to field 0 and puts the current region at index 3; the unused fields stay empty.
        Assert.Equal("暴风城,,,铁炉堡,", Slots(U));
        Assert.Equal("当前地点已经被记录", Users.MoFaChuanSong_DoJiLuDiDian(U, 1));
        Users.SetUserSet(U, "魔法传送记录的地点", "止水湖林地");
        SetRegion(U, "止水湖"); // part of a longer name counts as recorded
        Assert.Equal("当前地点已经被记录", Users.MoFaChuanSong_DoJiLuDiDian(U, 1));
        SetRegion(U, "0"); // no character yet: nothing to record
        Assert.Equal("找不到当前区域对象", Users.MoFaChuanSong_DoJiLuDiDian(U, 1));
    }

    [Theory]
    [InlineData(0, -1, "参数传递错误")]
    [InlineData(U, -1, "索引参数非法")]
    [InlineData(U, 5, "当前最多开启 5 个传送位")]
    public void SlotIndexChecks(long uId, int index, string message) => Assert.Equal(message, Users.MoFaChuanSong_DoJiLuDiDian(uId, index));

    /// <summary>
    /// The index is the position between commas: in 暴风城,,铁炉堡 index 1 is an empty field and index 2
    /// is 铁炉堡, while a list of two has no index 2.
    /// </summary>
    [Theory]
    [InlineData(0, "暴风城,铁炉堡", 0, "所需能量不足")]
    [InlineData(3, "暴风城,铁炉堡", 2, "找不到对应的位置")]
    [InlineData(3, "暴风城,,铁炉堡", 1, "该传送位尚未记录任何地点")]
    [InlineData(3, "闪金镇,铁炉堡", 0, "当前已经位于该区域，无需传送")]
    [InlineData(3, "旧地名,铁炉堡", 0, "目标区域[旧地名]无效")]
    [InlineData(3, "暴风城,,铁炉堡", 2, "")]
    public void TeleportingToASlotSpendsOneCharge(int charges, string slots, int index, string message)
    {
        SetRegion(U, "闪金镇");
        Users.SetUserSet(U, "可用魔法传送充能次数", charges.ToString());
        Users.SetUserSet(U, "魔法传送记录的地点", slots);
        Assert.Equal(message, Users.MoFaChuanSong_DoChuanSong(U, index));
        Assert.Equal(message == "" ? "铁炉堡" : "闪金镇", Region(U));
        Assert.Equal((message == "" ? charges - 1 : charges).ToString(), Users.GetUserSetByUKey(U, "可用魔法传送充能次数"));
    }

    [Fact]
    public void BuyingChargesUpToTheLimit()
    {
        Users.SetUserSet(U, "可用魔法传送充能次数", "97");
        SetGold(U, 1000);
        Assert.Equal("能量已达上限，当前:97，最多还能充3次", Users.MoFaChuanSong_AddNengLiang(U, 5));
        Assert.Equal("添加的值必须大于0", Users.MoFaChuanSong_AddNengLiang(U, 0));
        // The limit is 100, which leaves 100 - 97 = 3. The same answer is due for int.MaxValue,
        // where adding 97 in 32 bits would wrap to a negative number.
        Assert.Equal("能量已达上限，当前:97，最多还能充3次", Users.MoFaChuanSong_AddNengLiang(U, int.MaxValue));
        Assert.Equal("", Users.MoFaChuanSong_AddNengLiang(U, 3));
        Assert.Equal("100", Users.GetUserSetByUKey(U, "可用魔法传送充能次数"));
        // Three charges at 200 each: 1000 - 600 = 400.
        Assert.Equal(400, Gold(U));

        Users.SetUserSet(U, "可用魔法传送充能次数", "0");
        SetGold(U, 399);
        Assert.Equal("金币数量不足", Users.MoFaChuanSong_AddNengLiang(U, 2));
        Assert.Equal("0", Users.GetUserSetByUKey(U, "可用魔法传送充能次数"));
        Assert.Equal(399, Gold(U));

        // A count stored far below 0 leaves room for a purchase whose price passes the 32-bit range.
        Users.SetUserSet(U, "可用魔法传送充能次数", "-2147483548");
        // Room is 100 + 2147483548 = 2147483648, one above int.MaxValue, so the limit check
        // passes. The price is 200 * 2147483647 = 429496729400; in 32 bits it would wrap to -200
        // and look affordable.
        Assert.Equal("金币数量不足", Users.MoFaChuanSong_AddNengLiang(U, int.MaxValue));
        Assert.Equal("-2147483548", Users.GetUserSetByUKey(U, "可用魔法传送充能次数"));
        Assert.Equal(399, Gold(U));
    }

    /// <summary>
    /// 3000 is the lowest friendly value; 2999 is refused and costs nothing, while the trip itself
    /// costs 500.
    /// </summary>
    [Theory]
    [InlineData(2999, "需要加基森势力声望达到友善才行", 1000)]
    [InlineData(3000, "", 500)]
    public void GoblinPortsNeedFriendlyReputation(int reputation, string message, int goldAfter)
    {
        SetRegion(U, "暴风城");
        SetGold(U, 1000);
        LocalDB.Insert(new ShiLi { Id = MyTool.CreateNewId(), UId = U, SName = "加基森", SShengWang = reputation });
        Assert.Equal(message, Users.DiJingChuanSong(U, 0, "加基森"));
        Assert.Equal(goldAfter, Gold(U));
        Assert.Equal("无效的地点", Users.DiJingChuanSong(U, 0, "暴风城"));
        Assert.Equal("参数传递错误", Users.DiJingChuanSong(U, 0, ""));
    }

    [Fact]
    public void GoblinTeleportToAnOwnDeviceCosts1000()
    {
        SetRegion(U, "暴风城");
        SetGold(U, 1500);
        var device = new User.DiJingChuanSong { Id = MyTool.CreateNewId(), UId = U, CType = "地精传送装置", CMapName = "塔纳利斯", CQuYuName = "加基森" };
        LocalDB.Insert(device);
        Assert.Equal("", Users.DiJingChuanSong(U, device.Id, ""));
        Assert.Equal("加基森", Region(U));
        Assert.Equal(500, Gold(U));
        // The 500 gold left would not pay for another trip, so this answer shows that the place is
        // checked before the purse.
        Assert.Equal("已经是目标区域", Users.DiJingChuanSong(U, device.Id, ""));
        Assert.Null(Users.GetDiJingChuanSongById(Other, device.Id));
    }

    /// <summary>
    /// Spots are comma-separated region names; the suffix _1 marks one that has been used.
    /// </summary>
    private static DiJingXunBaoQi Finder(int energy, string spots, int active = 1)
    {
        var f = new DiJingXunBaoQi { Id = MyTool.CreateNewId(), UId = U, XPinJie = 5, XIsJiHuo = active, XNengLiang = energy, XNengLiang_max = 1000, XCangBaoDiDianStr = spots };
        LocalDB.Insert(f);
        return f;
    }

    [Fact]
    public void TreasureMapSpotsAreUsedOnce()
    {
        SetRegion(U, "暴风城");
        var f = Finder(250, "闪金镇_1,铁炉堡");
        Assert.Equal("当前位置已经传送过一次", Users.CangBaoTuChuanSong(U, f.Id, "闪金镇"));
        Assert.Equal("藏宝图中未找到指定区域", Users.CangBaoTuChuanSong(U, f.Id, "达纳苏斯"));
        Assert.Equal("", Users.CangBaoTuChuanSong(U, f.Id, "铁炉堡"));
        var after = DiJingXunBaoQiService.Instance.GetDiJingXunBaoQiById(U, f.Id);
        Assert.Equal("闪金镇_1,铁炉堡_1", after.XCangBaoDiDianStr);
        // The two refusals above took no energy: 250 - 100 = 150 for the one trip made.
        Assert.Equal(150, after.XNengLiang);
        Assert.Equal("铁炉堡", Region(U));
    }

    [Fact]
    public void TheTeleportDigSkillLowersTheEnergyCost()
    {
        SetRegion(U, "暴风城");
        // 93 is just enough: the usual 100 less the 7 that the skill entry comes to in the login
        // state.
        var f = Finder(93, "铁炉堡");
        f.XBeiDong_str = "挖宝·传送优化_5";
        LocalDB.Update(f);
        Assert.Equal("", Users.CangBaoTuChuanSong(U, f.Id, "铁炉堡"));
        Assert.Equal(0, DiJingXunBaoQiService.Instance.GetDiJingXunBaoQiById(U, f.Id).XNengLiang);
        Assert.Equal(7f, User_LoginStateManager.Instance.GetByUId(U).dic_wabaoskill["挖宝·传送优化"]);
    }

    [Theory]
    [InlineData(99, 1, "地精寻宝器的能量不够")]
    [InlineData(500, 0, "地精寻宝器必须是激活状态")]
    public void TreasureMapRefusals(int energy, int active, string message)
    {
        SetRegion(U, "暴风城");
        var f = Finder(energy, "铁炉堡", active);
        // The target is not on the map, yet the answer is about energy or activation: those checks
        // come before the search of the map.
        Assert.Equal(message, Users.CangBaoTuChuanSong(U, f.Id, "不在图上"));
        Assert.Equal("地精寻宝器不存在", Users.CangBaoTuChuanSong(U, f.Id + 1, "铁炉堡"));
        Assert.Equal("暴风城", Region(U));
    }

    [Fact]
    public void FlightPointsAreActivatedOnceForTheirFaction()
    {
        SetRegion(U, "暴风城");
        SetGold(U, 300);
        Assert.Equal("当前所在区域没有飞行点", Users.JiHuoFeiXingDian(U)); // no faction yet
        Users.SetUserSet(U, "当前所在阵营", "联盟");
        Assert.Equal("", Users.JiHuoFeiXingDian(U));
        Assert.Equal(100, Gold(U));
        Assert.Equal(1, Users.GetIntValueByStr(U, "飞行点", "暴风城"));
        Assert.Equal("当前飞行点已被激活", Users.JiHuoFeiXingDian(U));
        SetRegion(U, "铁炉堡");
        // Activation costs 200, so the first took the purse from 300 to 100 and this one cannot be
        // paid; the point then stays unmarked.
        Assert.Equal("金币数量不足", Users.JiHuoFeiXingDian(U));
        Assert.Equal(0, Users.GetIntValueByStr(U, "飞行点", "铁炉堡"));
    }
}
