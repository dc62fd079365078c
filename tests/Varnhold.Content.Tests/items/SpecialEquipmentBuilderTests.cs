/*
 * Exercises the two builders of named equipment, CreateZhuangBeiBySpecialName from a table row and
 * CreateZhuangBeiBySpecial from raw strings. Each test installs a ScriptedRolls source before it
 * builds, because building can draw random numbers, and disposing it clears MyTool.Random again. A
 * seed makes a build repeatable, while a bare script lets a test count the draws. Results are read
 * from the piece, its GZhuangBeiMsg and the attribute dictionary, with the last argument switching
 * the rune on or off.
 */
namespace Varnhold.Content.Tests.Items;

[Collection(GoodsRandomCollection.Name)]
public class SpecialEquipmentBuilderTests
{
    private static Goods_BaseService Catalogue => Goods_BaseService.Instance;

    [Fact]
    public void Every_table_piece_can_be_made()
    {
        // One seeded source serves the whole loop, so the rolls of a row depend on the rows before
        // it; adding a row shifts the rolls of those after it.
        using var rolls = ScriptedRolls.Seeded(357);
        foreach (var row in SpecialEquipmentTable.Rows)
        {
            var piece = Catalogue.CreateZhuangBeiBySpecialName(row.Name, 5, 0, 0, false);
            Assert.NotNull(piece);
            Assert.Equal((row.Name, row.Template, row.Img, row.PinJie, 0), (piece.GName, piece.GName_base, piece.GImgNo, piece.GPinZhi, piece.GZhuangBeiMsg.GIsSuiJi));
            Assert.Equal(row.SetLabel ?? "", piece.GFuJiaMsg);
            Assert.Equal(row.ZhiYe, piece.GZhuangBeiMsg.GZhiYeXianDing);
            // Affixes starting with 武器· or 副手· are not taken from the CiZhui column, so they are
            // removed first. The rest must match the column in order.
            var affixes = piece.GZhuangBeiMsg.GSkillList_beidong.Select(s => s.SName).Where(n => !n.StartsWith("武器·", StringComparison.Ordinal) && !n.StartsWith("副手·", StringComparison.Ordinal));
            Assert.Equal(row.CiZhui.Split(',', StringSplitOptions.RemoveEmptyEntries), affixes);
            var attrs = Catalogue.GetZhuangBeiShuXingDicList(piece).Keys.ToHashSet();
            // Only presence is checked, so a piece may have further attributes. An entry such as
            // 力量_0.2 is cut at the underscore to leave the name.
            Assert.All(row.ShuXing.Split(',').Select(e => e.Split('_')[0]), n => Assert.Contains(n, attrs));
        }
    }

    [Fact]
    public void The_starting_ring_is_a_plain_quality_three_trinket()
    {
        using var rolls = ScriptedRolls.Seeded(1);
        var ring = Catalogue.CreateZhuangBeiBySpecialName("神眷者之戒", 1, 0, 0, false);
        var msg = ring.GZhuangBeiMsg;
        Assert.Equal(("制式饰品1", "INV_Jewelry_Ring_06", 3, ""), (ring.GName_base, ring.GImgNo, ring.GPinZhi, ring.GFuJiaMsg));
        Assert.Equal((1, 0, 100, 0), (msg.GNanDu, msg.GIsSuiJi, msg.GNaiJiu, msg.GQiangDu));
        Assert.Equal(new[] { "耐力", "命中等级", "闪避等级" }, Catalogue.GetZhuangBeiShuXingDicList(ring).Keys);
        // Assert.Single fails on a second affix and also returns the one it found.
        Assert.Equal("神眷者", Assert.Single(msg.GSkillList_beidong).SName);
        Assert.Equal(0.81f, msg.GFuJiaShuXing.GenMeta.MetaXishu);
    }

    [Fact]
    public void The_piebald_horse_keeps_its_speed_also_with_the_rune()
    {
        using var rolls = ScriptedRolls.Seeded(3);
        var horse = Catalogue.CreateZhuangBeiBySpecialName("杂色马", 1, 0, 0, false);
        Assert.Equal(("通用坐骑1", "Ability_Mount_RidingHorse", 1, 15), (horse.GName_base, horse.GImgNo, horse.GPinZhi, horse.GZhuangBeiMsg.GFuJiaShuXing.HSuDu_move));
        Assert.Empty(horse.GZhuangBeiMsg.GSkillList_beidong);
        Assert.Equal(new[] { "移动速度" }, Catalogue.GetZhuangBeiShuXingDicList(horse).Keys);

        // The rune takes the horse from template 通用坐骑1 to 通用坐骑7 and from quality 1 to 4, and
        // leaves it with 2 to 4 attributes, while the speed stays 15.
        var rune = Catalogue.CreateZhuangBeiBySpecialName("杂色马", 1, 0, 0, true);
        Assert.Equal(("通用坐骑7", 4, 15), (rune.GName_base, rune.GPinZhi, rune.GZhuangBeiMsg.GFuJiaShuXing.HSuDu_move));
        Assert.InRange(Catalogue.GetZhuangBeiShuXingDicList(rune).Count, 2, 4);
    }

    /// <summary>
    /// Label and class are independent: 尖牙铠甲 has a label but no class. A missing label is stored as
    /// empty text, a missing class as null.
    /// </summary>
    [Theory]
    [InlineData("勇气胸甲", "套·勇气", "战士")]
    [InlineData("尖牙铠甲", "套·尖牙", null)]
    [InlineData("哈卡莱战刃2", "套·哈卡莱战刃", null)]
    [InlineData("弗丁印记", "", null)]
    public void Set_pieces_carry_their_label_and_class(string name, string label, string zhiYe)
    {
        using var rolls = ScriptedRolls.Seeded(4);
        var piece = Catalogue.CreateZhuangBeiBySpecialName(name, 5, 0, 9, false);
        Assert.Equal((label, zhiYe), (piece.GFuJiaMsg, piece.GZhuangBeiMsg.GZhiYeXianDing));
    }

    /// <summary>
    /// With level 0 the difficulty is used within limits: 12 is stored as 9, and 0 as 1. Level 11
    /// is stored as it is, above that limit of 9, and level -3 with difficulty 4 ends at 1.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 9)]
    [InlineData(12, 11, 11)]
    [InlineData(4, -3, 1)]
    [InlineData(0, 0, 1)]
    public void Difficulty_and_equipment_level_set_the_stored_difficulty(int nanDu, int level, int stored)
    {
        using var rolls = ScriptedRolls.Seeded(6);
        Assert.Equal(stored, Catalogue.CreateZhuangBeiBySpecialName("巨龙之眼", nanDu, 0, level, false).GZhuangBeiMsg.GNanDu);
    }

    /// <summary>
    /// A strength of 5 is stored as 0, while -2 is kept as it is.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(0, 0)]
    [InlineData(-2, -2)]
    public void Only_a_negative_strength_is_kept(int qiangdu, int stored)
    {
        using var rolls = ScriptedRolls.Seeded(7);
        Assert.Equal(stored, Catalogue.CreateZhuangBeiBySpecialName("巨龙之眼", 3, qiangdu, 0, false).GZhuangBeiMsg.GQiangDu);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("神眷者之戒 ")]
    [InlineData("不存在的宝物")]
    public void Unknown_names_give_null_without_a_draw(string name)
    {
        // The script is empty and has no fallback, and Consumed staying at 0 shows that the name
        // is rejected before any number is drawn.
        using var rolls = new ScriptedRolls();
        Assert.Null(Catalogue.CreateZhuangBeiBySpecialName(name, 1, 0, 0, false));
        Assert.Equal(0, rolls.Source.Consumed);
    }

    [Fact]
    public void Builder_reads_its_strings_leniently()
    {
        using var rolls = ScriptedRolls.Seeded(9);
        // Among the attributes, the empty entry and the unknown name are skipped, the second 耐力
        // adds no key, and 力量_abc_9 counts although abc is no number. Among the affixes, 击晕 is
        // trimmed and keeps level 3, while level 0, the unknown name and the repeat add nothing.
        var piece = Catalogue.CreateZhuangBeiBySpecial("试制之剑", "制式长剑5", "", "耐力,,耐力_0.2,无名属性,力量_abc_9", " 击晕 _3,麻痹_0,不存在的词缀,击晕", "0_1.5_物,2_2.0_暗,1_0_火,3_2.2", 3, 1, 0, 7, 0, false);
        var msg = piece.GZhuangBeiMsg;
        // The empty picture string falls back to 剑5. Of the four weapon entries, 2_2.0_暗 takes
        // effect: attack speed is 2, there is 暗 damage and the 物 damage stays 0.
        Assert.Equal(("剑5", 7, 2, 2f), (piece.GImgNo, msg.GJiPinValue, msg.GBuWei, msg.GFuJiaShuXing.HSuDu_gongji));
        Assert.True(msg.GFuJiaShuXing.HGong_an > 0);
        Assert.Equal(0, msg.GFuJiaShuXing.HGong_wu);
        // The weapon's own damage appears in the dictionary as 暗伤, so it is left out to compare
        // only the attributes asked for.
        Assert.Equal(new[] { "耐力", "力量" }, Catalogue.GetZhuangBeiShuXingDicList(piece).Keys.Where(k => k != "暗伤"));
        Assert.Equal(new[] { ("武器·增幅", false), ("击晕", true) }, msg.GSkillList_beidong.Select(s => (s.SName, s.SLevel == 3)));

        // A template that is empty, null or of a tier that doesn't exist gives null, not an
        // exception.
        Assert.Null(Catalogue.CreateZhuangBeiBySpecial("无模板", "", "", "", "", "", 3, 1, 0, 0, 0, false));
        Assert.Null(Catalogue.CreateZhuangBeiBySpecial("无模板", null, "", "", "", "", 3, 1, 0, 0, 0, false));
        Assert.Null(Catalogue.CreateZhuangBeiBySpecial("无模板", "制式长剑9", "", "", "", "", 3, 1, 0, 0, 0, false));
    }

    [Fact]
    public void A_weapon_string_without_a_valid_entry_leaves_the_weapon_bare()
    {
        using var rolls = ScriptedRolls.Seeded(10);
        // Neither weapon entry is usable: one has speed 0, the other lacks its third part. The
        // piece is still built, but 力量 is not applied either, so the dictionary is empty.
        var piece = Catalogue.CreateZhuangBeiBySpecial("钝剑", "制式长剑3", "", "力量", "", "0_0_物,1_2.5", 3, 1, 0, 4, 0, false);
        Assert.Empty(Catalogue.GetZhuangBeiShuXingDicList(piece));
        Assert.Equal(0f, piece.GZhuangBeiMsg.GFuJiaShuXing.HSuDu_gongji);
    }

    [Fact]
    public void Quality_bonus_below_one_is_drawn()
    {
        // A bonus argument of -1 or 0 asks for a draw: the scripted 1000 gives 10, and 999 gives
        // 9.
        using (ScriptedRolls.Seeded(12, 1000))
            Assert.Equal(10, Catalogue.CreateZhuangBeiBySpecial("试制之戒", "制式饰品3", "", "耐力", "", "", 3, 1, 0, -1, 0, false).GZhuangBeiMsg.GJiPinValue);
        using (ScriptedRolls.Seeded(12, 999))
            Assert.Equal(9, Catalogue.CreateZhuangBeiBySpecial("试制之戒", "制式饰品3", "", "耐力", "", "", 3, 1, 0, 0, 0, false).GZhuangBeiMsg.GJiPinValue);
        // A bonus of 7 is kept as given. The build still uses exactly one scripted number, so that
        // draw belongs to another step; an added draw would break the count.
        using (var rolls = new ScriptedRolls(14))
        {
            Assert.Equal(7, Catalogue.CreateZhuangBeiBySpecial("试制之戒", "制式饰品3", "", "耐力", "", "", 3, 1, 0, 7, 0, false).GZhuangBeiMsg.GJiPinValue);
            Assert.Equal(1, rolls.Source.Consumed);
        }
    }

    [Fact]
    public void The_rune_moves_a_piece_to_the_top_tier_and_tops_it_up()
    {
        using var rolls = ScriptedRolls.Seeded(21);
        var piece = Catalogue.CreateZhuangBeiBySpecialName("卷刃的短剑", 1, 0, 9, true);
        Assert.Equal(("制式长剑7", 4, "卷刃的短剑"), (piece.GName_base, piece.GPinZhi, piece.GName));
        // Leaves out weapon damage keys, which end in 伤, but keeps those starting with 附加, which
        // are attributes in their own right.
        var attrs = Catalogue.GetZhuangBeiShuXingDicList(piece).Keys.Where(k => !k.EndsWith('伤') || k.StartsWith("附加", StringComparison.Ordinal)).ToList();
        Assert.Equal(new[] { "力量", "命中等级", "暴击等级" }, attrs);
        var affixes = piece.GZhuangBeiMsg.GSkillList_beidong.Select(s => s.SName).ToList();
        Assert.Equal("武器·增幅", affixes[0]);
        Assert.Contains("攻击流血", affixes);
        // Topping up must not repeat an affix the piece already has. The weapon's own affix stands
        // first and counts towards the 2 to 4.
        Assert.Equal(affixes.Count, affixes.Distinct().Count());
        Assert.InRange(affixes.Count, 2, 4);
    }

    [Fact]
    public void The_rune_tops_up_a_thin_attribute_string_from_a_random_top_tier_piece()
    {
        using var rolls = ScriptedRolls.Seeded(33);
        // Asks for quality 3 on a tier 2 axe with one attribute and no affixes. The rune turns
        // that into tier 7 and quality 4, so the second attribute and the second affix checked
        // below must come from the top-up.
        var piece = Catalogue.CreateZhuangBeiBySpecial("试制之斧", "制式战斧2", "", "力量_0.2", "", "1_3.0_物", 3, 1, 0, 0, 0, true);
        Assert.Equal(("制式战斧7", 4), (piece.GName_base, piece.GPinZhi));
        var attrs = Catalogue.GetZhuangBeiShuXingDicList(piece).Keys.ToList();
        Assert.Contains("力量", attrs);
        Assert.True(attrs.Count >= 2, string.Join(",", attrs));
        Assert.Equal("武器·撕裂", piece.GZhuangBeiMsg.GSkillList_beidong[0].SName);
        Assert.True(piece.GZhuangBeiMsg.GSkillList_beidong.Count >= 2);
    }
}
