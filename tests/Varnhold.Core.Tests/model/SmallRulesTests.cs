/*
 * Pins many small rules on heroes, skills, items, storage, maps, levels, fight logs, recordings,
 * auctions and event exchanges. The tests are independent: each builds its models in memory, calls
 * static rule or text methods and compares results, often several at once in a tuple. Inputs tend
 * to sit at a limit, such as one entry more than a log may hold, so changing a cap or a rounding
 * rule shows up here first. Rules that need the time, an item count or a reputation get it as an
 * argument or callback, which the tests fill with fixed values.
 */
using Varnhold.Core.Model;

namespace Varnhold.Core.Tests.Model;

public class SmallRulesTests
{
    private static readonly DateTime Noon = new(2026, 9, 16, 12, 0, 0, DateTimeKind.Local);
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so this counter starts again from
    /// 500 and no test sees ids used by another.
    /// </summary>
    private long _id = 500;
    private long NewId() => ++_id;

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void Only_one_reads_as_yes(int flag, bool yes) => Assert.Equal(yes, HeroTemplateRules.IsYes(flag));

    /// <summary>
    /// Zero and negative minutes both fall back to 5, so a template without a respawn time does not
    /// respawn at once.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(-3, 5)]
    [InlineData(12, 12)]
    public void Respawn_minutes_below_one_count_as_five(int minutes, int expected) =>
        Assert.Equal(expected, HeroTemplateRules.RespawnMinutes(new Hero.Hero_base { HShuaXinMinutes = minutes }));

    [Fact]
    public void Copying_a_template_block_truncates_speed_and_leaves_damage_and_control_values()
    {
        // The damage, health and control fields are given non-zero values on purpose: if the copy
        // took them over, the zeros expected below would fail. The speed of 24.9 must become 24,
        // not 25.
        var from = new Hero.HShuXing_base { HNaiLi = 10, HSuDu_move = 24.9f, HGong_wu = 1.03f, HXue_add = 4, HKangXing_hunmi = 7, HRenXing = 3 };
        var to = new Hero.HShuXing();
        HeroTemplateRules.CopyBaseInto(from, to);
        Assert.Equal((10, 24, 0, 0, 0, 3), (to.HNaiLi, to.HSuDu_move, to.HGong_wu, to.HXue_add, to.HKangXing_hunmi, to.HRenXing));
    }

    [Fact]
    public void Attribute_names_look_up_their_fields_including_the_crossed_last_four()
    {
        // Four different values are used so that a name wired to the wrong field returns a visibly
        // wrong number.
        var s = new Hero.HShuXing { HZengShang_fa = 3.5f, HJianShang_wu = 1.5f, HGeDang_val = 40, HFuShang_ziran = 9 };
        Assert.Equal(3.5f, ShuXingTable.Get(s, Hero.ShuXingName.全局增伤法));
        Assert.Equal(1.5f, ShuXingTable.Get(s, Hero.ShuXingName.全局减伤物));
        Assert.Equal(40f, ShuXingTable.Get(s, Hero.ShuXingName.格挡值));
        Assert.Equal(9f, ShuXingTable.Get(s, Hero.ShuXingName.附加自然伤));
        // 血量 has no field to add to, so Add reports false and the caller has to handle that name
        // itself.
        Assert.False(ShuXingTable.Add(s, Hero.ShuXingName.血量, 5));
        Assert.True(ShuXingTable.Add(s, Hero.ShuXingName.移动速度, 2));
        Assert.Equal(2, s.HSuDu_move);
        // The table has 67 rows, of which 58 carry a name and nine have none. Adding an attribute
        // field or name means updating both counts.
        Assert.Equal(63 - 5, ShuXingTable.All.Count(r => r.Name.HasValue));
        Assert.Equal(68, ShuXingTable.All.Count + 1);    // every field but the generation marker
        // Total adds the hero's own block and the extra block: 10 + 5 = 15.
        var h = new Hero { HShuXingObj = new() { HHuJia = 10 }, HShuXingObj_EWai = new() { HHuJia = 5 } };
        Assert.Equal(15f, ShuXingTable.Total(h, Hero.ShuXingName.护甲));
    }

    [Fact]
    public void A_hired_inn_hero_lacks_the_fields_the_offer_does_not_carry()
    {
        // The fields that get lost are set to non-default values here, so the zeros and the null
        // after the trip through the inn offer prove that they were dropped.
        var save = new Hero.Hero_save
        {
            Id = 3, UId = 9, HName = "乌瑟", HLevel_bianyi = 2, HAutoUseYaoShui = 1, HAutoUseShiWu = 1, HZhanWeiJuLi = 3,
            HXingWei_jiezhan = "BOSS优先", HZhuanJingYouXianJi = 2, HSkillList_zhudong = new() { new() { SId = 1, SName = "重击", SLevel = 2 } },
        };
        var inn = HeroSaveConvert.ToInn(save);
        var hired = HeroSaveConvert.FromInn(inn);
        Assert.Equal((3L, 9L, "乌瑟"), (hired.Id, hired.UId, hired.HName));
        Assert.Equal((0, 0, 0, 0, 0), (hired.HLevel_bianyi, hired.HAutoUseYaoShui, hired.HAutoUseShiWu, hired.HZhanWeiJuLi, hired.HZhuanJingYouXianJi));
        Assert.Null(hired.HXingWei_jiezhan);
        // The lost close-combat behaviour comes back as null, so readers go through
        // XingWeiJieZhan, which turns null into 普通; an empty general behaviour reads as 主动.
        Assert.Equal("普通", HeroSaveConvert.XingWeiJieZhan(hired.HXingWei_jiezhan));
        Assert.Equal("主动", HeroSaveConvert.XingWei(""));
        // The skill entries must be new objects. If they were shared, levelling a hired hero's
        // skill would also change the record it was made from.
        Assert.NotSame(save.HSkillList_zhudong[0], hired.HSkillList_zhudong[0]);
        Assert.Equal("重击", hired.HSkillList_zhudong[0].SName);
        Assert.Equal("", HeroSaveConvert.TianFuForRead("0"));
    }

    /// <summary>
    /// The delay follows the last underscore, so "快_跑_2" keeps 快_跑 as its text. On failure both out
    /// values are reset to null and 0, even when the text itself was readable, as in the row with
    /// delay 0.
    /// </summary>
    [Theory]
    [InlineData("为了联盟！_1.5", true, "为了联盟！", 1.5f)]
    [InlineData("为了联盟！_0", false, null, 0f)]
    [InlineData("为了联盟！", false, null, 0f)]
    [InlineData("快_跑_2", true, "快_跑", 2f)]
    public void Entrance_shouts_need_a_delay_above_zero(string dialog, bool ok, string text, float delay)
    {
        Assert.Equal(ok, HanHuaText.TryRead(dialog, out var t, out var d));
        Assert.Equal((text, delay), (t, d));
    }

    [Fact]
    public void Skill_rules()
    {
        // The stored type here is 0, yet the rule answers 2 for this name, so callers should ask
        // the rule and not read SXianZhiType directly.
        Assert.Equal(2, SkillRules.XianZhiType(new Skill.Skill_BeiDong { SName = "守护者·套", SXianZhiType = 0 }));
        Assert.Equal(1, SkillRules.XianZhiType(new Skill.Skill_BeiDong { SName = "坚韧", SXianZhiType = 1 }));
        Assert.False(SkillRules.CanLevelUp(new Skill.Skill_BeiDong { SValue_LevelJiaCheng = 0 }));
        // The host skill is the part before "·". Without a separator, or with nothing in front of
        // it, there is no host and the result is null.
        Assert.Equal("重击", SkillRules.HostSkillName("重击·破甲"));
        Assert.Null(SkillRules.HostSkillName("重击"));
        Assert.Null(SkillRules.HostSkillName("·破甲"));
        // 997 + 5 would be 1002; the count stops at 999.
        Assert.Equal(999, SkillRules.AddKuCount(997, 5));
        Assert.True(SkillRules.IsStoneLevel(12) && !SkillRules.IsStoneLevel(13) && !SkillRules.IsStoneLevel(0));
        // The save model holds only what differs per hero, such as id, level, marks and extra
        // text. ApplySave puts these onto a skill object, replacing the id 1 and level 1 it starts
        // with.
        var save = SkillRules.ToSaveModel(new Skill.Skill_ZhuDong { Id = 8, SName = "重击", SLevel = 3, SIsJinYong = 1, SFuJiaMsg = "m" });
        Assert.Equal((8L, "主动", "", 3, 1, 0, "m"), (save.SId, save.SSort, save.SFrom, save.SLevel, save.SIsJinYong, save.SIsBiRanGet, save.SFuJiaMsg));
        var rebuilt = SkillRules.ApplySave(new Skill.Skill_ZhuDong { Id = 1, SLevel = 1 }, save);
        Assert.Equal((8L, 3, 1, "m"), (rebuilt.Id, rebuilt.SLevel, rebuilt.SIsJinYong, rebuilt.SFuJiaMsg));
    }

    /// <summary>
    /// The factor equals the quality at 1 and 4 but jumps to 13 at 5 and 16 at 6, so it can't be
    /// replaced by the quality number. A base value of 10 at quality 5 gives 130.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(5, 13)]
    [InlineData(6, 16)]
    public void Quality_factors_of_item_values(int quality, int factor)
    {
        Assert.Equal(factor, GoodsRules.QualityFactor(quality));
        Assert.Equal(10L * factor, GoodsRules.Value(new Goods { GPinZhi = quality, GObj_base = new() { GJiaZhi = 10 } }));
    }

    [Fact]
    public void Item_display_fallbacks_effect_values_sockets_and_recipes()
    {
        // Only the base name and base object are filled, so the display name, image and quality
        // must all fall back to them.
        var g = new Goods { GName_base = "亚麻布", GObj_base = new() { GImg_No = "INV_Fabric_Linen_01", GPinZhi = 2 } };
        Assert.Equal(("亚麻布", "INV_Fabric_Linen_01", 2), (GoodsRules.DisplayName(g), GoodsRules.DisplayImg(g), GoodsRules.PinZhi(g)));
        // The number is taken from between the braces; a text without braces gives 0.
        Assert.Equal(5, GoodsRules.EffectValue("镶嵌在装备上智力+{5}"));
        Assert.Equal(0, GoodsRules.EffectValue("没有数值"));
        // A socket coloured 彩, or with an empty colour, takes the blue gem; 红 refuses it and
        // accepts 红宝石.
        Assert.True(GoodsRules.GemFits(new Goods.KongWeiModel { KColor = "彩" }, "蓝宝石"));
        Assert.True(GoodsRules.GemFits(new Goods.KongWeiModel { KColor = "" }, "蓝宝石"));
        Assert.False(GoodsRules.GemFits(new Goods.KongWeiModel { KColor = "红" }, "蓝宝石"));
        Assert.True(GoodsRules.GemFits(new Goods.KongWeiModel { KColor = "红" }, "红宝石"));
        // A recipe that states no product count still yields one item.
        Assert.Equal(1, GoodsRules.ProductCount(new Goods.PeiFangModel { PGetCount = 0 }));
        // The split is at the underscore before the level, so the "·" stays part of the skill
        // name.
        Assert.True(GoodsRules.TryReadZhuanJingStone("重击·破甲_7", out var skill, out var level));
        Assert.Equal(("重击·破甲", 7), (skill, level));
        Assert.Equal(new[] { "剑", "匕首", "斧", "锤", "长柄", "弓", "法杖" }, GoodsRules.PickerTypes("武器"));
        Assert.Empty(GoodsRules.PickerTypes("特殊"));
        Assert.True(GoodsRules.IsEquipmentSort("马匹") && !GoodsRules.IsEquipmentSort("材料"));
    }

    [Fact]
    public void Storage_capacities_count_the_bags_in_their_slots()
    {
        // Only bags in position 1 count: the base of 50 plus 14 + 16 gives 80, and the 8 in
        // position 0 is left out.
        var slots = new[] { new Goods.CangKuLanWei { GPosition = 1, GCount = 14 }, new Goods.CangKuLanWei { GPosition = 1, GCount = 16 }, new Goods.CangKuLanWei { GPosition = 0, GCount = 8 } };
        Assert.Equal(80, StorageRules.EffectiveCapacity(1, slots));
        Assert.Equal(new[] { 50, 50, 100 }, new long[] { 0, 1, 2 }.Select(p => StorageRules.NewSpace(1, p, NewId()).MaxCount));
        Assert.Equal(("材料仓库栏位", 8), StorageRules.SlotSetting(2));
        // The limits are checked from both sides: 1004 is a merchant and 1005 is not, while 1005
        // is an exchange list and 1006 is not.
        Assert.False(StorageRules.IsMerchant(1000) || StorageRules.IsMerchant(1005) || StorageRules.IsExchangeList(1006));
        Assert.True(StorageRules.IsMerchant(1004) && StorageRules.IsExchangeList(1005));
    }

    /// <summary>
    /// The stage counts fit 1 + difficulty / 3 in whole numbers: difficulty 1 gives 1, 3 gives 2
    /// and 9 gives 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 4)]
    [InlineData(3, 2, 7, 9)]
    [InlineData(6, 3, 14, 16)]
    [InlineData(9, 4, 17, 19)]
    public void A_camps_stage_has_a_layer_more_every_third_difficulty_and_groups_by_difficulty(int nanDu, int stages, int low, int high) =>
        Assert.Equal((stages, low, high), (MapRules.CampStages(nanDu), MapRules.CampLayerGroups(nanDu).Low, MapRules.CampLayerGroups(nanDu).High));

    [Fact]
    public void Grid_cells_buildings_and_camps()
    {
        var c = MapRules.Cell(3, 5);
        Assert.Equal((3, 5, "3_5"), (c.RowNum, c.ColNum, c.ZuoBiaoStr));
        Assert.Equal((3, 5), c.ZuoBiaoVecotr);
        // The coordinate pair must still read (3, 5) after a JSON round trip and after a deep
        // clone, since cells pass through both.
        Assert.Equal((3, 5), MyTool.FromJSON<Map.ZuoBiao>(MyTool.ToJSON(c)).ZuoBiaoVecotr);
        Assert.Equal((3, 5), c.DeepClone().ZuoBiaoVecotr);
        Assert.Equal((9, 3), MapRules.BuildingCell("旅店"));
        // A building without a fixed place yields (0, 0) instead of an exception, so callers have
        // to treat that cell as "none".
        Assert.Equal((0, 0), MapRules.BuildingCell("钟楼"));
        // The second argument picks the wording: 4 appends 营地, while 3 puts 聚集的 in front.
        Assert.Equal("老碎齿熊营地", MapRules.CampLabel("老碎齿熊", 4));
        Assert.Equal("聚集的老碎齿熊", MapRules.CampLabel("老碎齿熊", 3));
        Assert.Equal("深渊3", MapRules.CampWord(9));
        // The affix count is already 5 at difficulty 3 and no higher at 6.
        Assert.Equal((3, 5, 5), (MapRules.WuRanCiTiaoCount(1), MapRules.WuRanCiTiaoCount(3), MapRules.WuRanCiTiaoCount(6)));
        // An NPC without a side of its own takes that of its region; if the region has none
        // either, it is 中立.
        Assert.Equal("部落", MapRules.NpcSide(new Map.NPCModel(), new Map.QuYu { QZhenYing = "部落" }));
        Assert.Equal("中立", MapRules.NpcSide(new Map.NPCModel(), new Map.QuYu()));
    }

    /// <summary>
    /// A lifetime of 0 means no expiry, which is why such a target is still valid after 100000
    /// minutes.
    /// </summary>
    [Theory]
    [InlineData(10, 9, false)]
    [InlineData(10, 11, true)]
    [InlineData(0, 100000, false)]
    public void Placed_targets_expire_after_their_lifetime(int lifetime, int minutesLater, bool expired) =>
        Assert.Equal(expired, MapRules.IsExpired(new Map.QuYuMuBiao { MCreateTime = Noon, MShiChang_chixu = lifetime }, Noon.AddMinutes(minutesLater)));

    /// <summary>
    /// The parts are model, names and an optional image, which is null when absent. Names may hold
    /// alternatives split by "|", and a leading "!" marks a name as rare and is removed from it.
    /// </summary>
    [Theory]
    [InlineData("熊_老碎齿熊_野兽8837", "熊", "老碎齿熊", "野兽8837", false)]
    [InlineData("穴居人战士_狂暴穴居人|碎石怪掘地工", "穴居人战士", "狂暴穴居人|碎石怪掘地工", null, false)]
    [InlineData("伊格辛德拉_!伊格辛德拉", "伊格辛德拉", "伊格辛德拉", null, true)]
    public void Monster_group_strings(string text, string model, string names, string img, bool rare)
    {
        var g = GuaiDuiText.Read(text).Value;
        Assert.Equal((model, names, img, rare), (g.Model, string.Join("|", g.Names), g.Img, g.Rare[0]));
        Assert.Equal(rare, GuaiDuiText.HasRare(text));
        // A text with only a model has no names, so Read returns null and callers must check
        // before using Value.
        Assert.Null(GuaiDuiText.Read("熊"));
    }

    /// <summary>
    /// The third tier takes the remainder, so the three counts add up exactly: 215 becomes 71 + 71
    /// + 73. The rows fit one point per ten clears with a ceiling of 20.
    /// </summary>
    [Theory]
    [InlineData(215, 20)]
    [InlineData(9, 0)]
    [InlineData(57, 5)]
    public void Damage_reduction_grows_with_clears(int clears, int pre) =>
        Assert.Equal(pre, GuanQiaRules.JianShangPre(new GuanQia.FuBenRecord { FTongGuanCount_1 = clears / 3, FTongGuanCount_2 = clears / 3, FTongGuanCount_3 = clears - 2 * (clears / 3) }));

    [Fact]
    public void Level_prices_groups_spawns_and_progress_points()
    {
        Assert.Equal(165, GuanQiaRules.JiFenPrice(3));
        Assert.Equal(0, GuanQiaRules.JiFenPrice(0));
        // The group keeps its trailing underscore, so it reads 套装_ and not 套装. Without a numeric
        // limit the read fails.
        Assert.True(GuanQiaRules.TryReadHuChi("套装_2", out var group, out var limit));
        Assert.Equal(("套装_", 2), (group, limit));
        Assert.False(GuanQiaRules.TryReadHuChi("套装", out _, out _));
        Assert.False(GuanQiaRules.TryReadHuChi("套装_x", out _, out _));
        Assert.True(GuanQiaRules.TryReadSpawn("兽人战士_火印步兵_人型9871", out var t, out var n, out var i));
        Assert.Equal(("兽人战士", "火印步兵", "人型9871"), (t, n, i));
        // The level matches in both calls and only the difficulty differs, so the mismatch message
        // comes from the difficulty alone. A null record gets its own message, because the
        // progress no longer exists.
        var point = new GuanQia.GJinDuRecord { GName = "死亡矿井", GNanDu_real = 2, GIndex = 9 };
        Assert.Equal("", GuanQiaRules.CheckJinDu(point, "死亡矿井", 2));
        Assert.Equal("进度记录与当前关卡不匹配", GuanQiaRules.CheckJinDu(point, "死亡矿井", 3));
        Assert.Equal("进度记录已失效，请重新选择挑战", GuanQiaRules.CheckJinDu(null, "死亡矿井", 2));
        // The stored index 9 lies beyond a list of 5, so resuming falls back to the last valid
        // index, 4.
        Assert.Equal(4, GuanQiaRules.ResumeIndex(point, 5));
        Assert.Equal(("普通", "困难", "地狱"), (GuanQiaRules.TierName(1), GuanQiaRules.TierName(2), GuanQiaRules.TierName(3)));
    }

    [Fact]
    public void The_fight_log_keeps_five_hundred_totals_and_a_thousand_lines()
    {
        var state = TanSuoRules.NewState();
        Assert.Equal(new[] { "敌", "我", "友" }, state.TDicList_quanjuweiyi.Keys);
        Assert.Equal(new[] { "敌", "我" }, state.dic_tempData.Keys);
        var log = state.TFireLogObj;
        // 501 different ids go into a list limited to 500, so id 0 is pushed out and id 1 moves to
        // the front. Its entry in the lookup dictionary must go too, or the two would drift apart.
        for (var i = 0; i < 501; i++) TanSuoRules.AddTotal(log, i, "重击", -10);
        Assert.Equal(500, log.FShangHaiTongJiList.Count);
        Assert.Equal(1, log.FShangHaiTongJiList[0].SHId);
        Assert.False(log.ShangHaiTongJiDic.ContainsKey("0_重击"));
        // The entry per skill sums to -10 - 5 = -15, while the total per id also takes in the
        // healing: -15 + 30 = 15.
        TanSuoRules.AddTotal(log, 7, "重击", -5);
        TanSuoRules.AddTotal(log, 7, "治疗术", 30);
        Assert.Equal((-15, 15L), (log.ShangHaiTongJiDic["7_重击"].SShangHaiValue, log.FShangHaiTongJiDicTot[7]));
        for (var i = 0; i < 1001; i++) TanSuoRules.AddLine(log.FRecordList_shanghai, new TanSuo.FireLogRecord { HId = i });
        Assert.Equal((1000, 1L), (log.FRecordList_shanghai.Count, log.FRecordList_shanghai[0].HId));
        // The line shows minutes, seconds and three-digit milliseconds; the hour, 3, is left out.
        Assert.Equal("<color=#005757>05:07:089</color> <color=#424200>命中</color>", TanSuoRules.LineText(new DateTime(2026, 1, 1, 3, 5, 7, 89), "命中"));
    }

    /// <summary>
    /// Level 58 forces the fog on while 57 keeps the player's own setting. 训练假人 is exempt even at
    /// 60, and 通缉叛逃海盗 is forced at any of the levels tested here, even 30.
    /// </summary>
    [Theory]
    [InlineData("训练假人", 60, "关闭", "关闭")]
    [InlineData("熔火之心", 58, "关闭", "开启")]
    [InlineData("熔火之心", 57, "关闭", "关闭")]
    [InlineData("通缉叛逃海盗", 30, "关闭", "开启")]
    public void Fog_of_war_is_forced_in_high_levels_and_pirate_hunts(string level, int lv, string own, string used) =>
        Assert.Equal(used, TanSuoRules.ZhanZhengMiWuFor(level, lv, own));

    [Fact]
    public void Idle_message_lists_drop_their_oldest_lines()
    {
        var g = new TanSuo.GuaJiModel();
        // Six lines go into a list that holds five, so 第0次 drops out, index 0 is the oldest line
        // left and index 4 the newest. The abyss list below works the same way with a limit of
        // ten.
        for (var i = 0; i < 6; i++) TanSuoRules.AddGuaJiLine(g, Noon, "第" + i + "次");
        Assert.Equal(new[] { "12:00:00 第1次", "12:00:00 第5次" }, new[] { g.GList_record[0], g.GList_record[4] });
        var abyss = UserRules.NewAbyssIdle();
        for (var i = 0; i < 11; i++) UserRules.AddAbyssLine(abyss, Noon, "x" + i);
        Assert.Equal(10, abyss.SXinXiList.Count);
        Assert.Equal("<color=#424200>12:00:00</color>：<color=#842B00>x1</color>", abyss.SXinXiList[0]);
        Assert.False(TanSuoRules.IsLoggedLine(new TanSuo.OtherLogRecord { LSort = "经验日志" }));
    }

    [Fact]
    public void Recordings_round_event_times_and_replace_stored_copies_by_speed_or_age()
    {
        // Halves go to the even digit: 3.125 becomes 3.12 and 3.135 becomes 3.14. Plain rounding
        // up would break the first case.
        Assert.Equal(3.12f, FireRules.EventSeconds(3.125));
        Assert.Equal(3.14f, FireRules.EventSeconds(3.135));
        var stored = new FireDongHua { FTotSeconds = 30.5f, FTime = Noon, FHours = 168 };
        // A slower fight does not replace a copy one day old, but a faster one does. After 4.5
        // days, 108 of the 168 hours, even the slower one replaces it.
        Assert.False(FireRules.ReplacesStored(stored, new FireDongHua { FTotSeconds = 31 }, Noon.AddDays(1)));
        Assert.True(FireRules.ReplacesStored(stored, new FireDongHua { FTotSeconds = 30 }, Noon.AddDays(1)));
        Assert.True(FireRules.ReplacesStored(stored, new FireDongHua { FTotSeconds = 31 }, Noon.AddDays(4.5)));
        // Times run backwards, so id 9 is the oldest. With ten lines that one is dropped; with
        // nine none is.
        var dir = Enumerable.Range(0, 10).Select(i => new FireDongHua.FireDongHuaMuLu { Id = i.ToString(), FTime = Noon.AddMinutes(10 - i) }).ToList();
        Assert.Equal(new[] { "9" }, FireRules.LinesToDrop(dir).Select(l => l.Id));
        Assert.Empty(FireRules.LinesToDrop(dir.Take(9)));
        // "is var m" matches whatever it is given and serves only to name the result inside the
        // expression, so the default branch is not reached.
        Assert.Equal(("42", "死亡矿井_3"), (FireRules.MuLuOf(new FireDongHua { Id = 42, FGuanQiaName = "死亡矿井", FGuanQiaOrder = 3 }) is var m ? (m.Id, m.GuanQiaName) : default));
        Assert.Equal((1, 2, 3, 4), (FireRules.HuJiaBiaoJi("法师"), FireRules.HuJiaBiaoJi("德鲁伊"), FireRules.HuJiaBiaoJi("萨满"), FireRules.HuJiaBiaoJi("战士")));
    }

    /// <summary>
    /// The level is 1 + value / 500 in whole numbers: 499 gives 1, 500 gives 2 and 5000 gives 11.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(499, 1)]
    [InlineData(500, 2)]
    [InlineData(5000, 11)]
    public void Race_skill_level_from_language_value(int value, int level) =>
        Assert.Equal(level, UserRules.RaceSkillLevel(new YuYan { HYuYanValue = value }));

    [Fact]
    public void Logs_challenges_and_listings_age_out()
    {
        Assert.True(UserRules.IsStaleLog(new Com_Log { LTime = Noon.AddDays(-16) }, Noon));
        Assert.False(UserRules.IsStaleLog(new Com_Log { LTime = Noon.AddDays(-14) }, Noon));
        Assert.True(PaiMaiRules.IsStaleChallenge(new JingJiChang.TiaoZhanRecord { TTime = Noon.AddDays(-8) }, Noon));
        var p = new PaiMaiModel { GCreateTime = Noon, GTotHours = 2 };
        // MinutesLeft needs the end time to be stored first. Two hours less 30 seconds leaves
        // 119.5 minutes, cut to 119, and a listing past its end gives 0.
        p.GEndTime = PaiMaiRules.EndTime(p);
        Assert.Equal(119, PaiMaiRules.MinutesLeft(p, Noon.AddSeconds(30)));
        Assert.Equal(0, PaiMaiRules.MinutesLeft(p, Noon.AddHours(3)));
        var s = PaiMaiRules.NewSearch();
        Assert.Equal(("玩家拍卖的", "按单价", "升序", "不限"), (s.SLaiYuan, s.SOrderType, s.SOrderWay, s.SKey));
    }

    [Fact]
    public void Event_exchanges_are_capped_by_batch_limit_and_items_held()
    {
        var offer = new User.HuoDongDuiHuanModel
        {
            Count_xianding = 0,
            List_GoodsNeed = new() { new() { GName = "徽记", GCount = 3 } },
        };
        // A Count_xianding of 0 means no limit: 1000 held would allow 333 exchanges, so the batch
        // cap of 100 applies. With 17 held, 17 / 3 gives 5.
        Assert.Equal(100, UserRules.MaxExchanges(offer, _ => 1000));
        Assert.Equal(5, UserRules.MaxExchanges(offer, _ => 17));
        offer.Count_xianding = 4;
        // More exchanges are recorded than the limit allows, 6 against 4, so the remainder of -2
        // must come out as 0.
        offer.Count_duihuan = 6;
        Assert.Equal(0, UserRules.MaxExchanges(offer, _ => 1000));
    }

    [Fact]
    public void Public_ports_need_reputation_and_another_region()
    {
        // 加基森 falls one point short of the 3000 needed, and 棘齿城 is left out because the player is
        // already there.
        var ports = UserRules.ListedPublicPorts("棘齿城", name => name == "加基森" ? 2999 : 3000, NewId);
        Assert.Equal(new[] { "藏宝海湾", "永望镇" }, ports.Select(p => p.CQuYuName));
        Assert.All(ports, p => Assert.Equal("公共", p.CType));
        Assert.Equal("荆棘谷", ports[0].CMapName);
    }
}
