/*
 * Runs the equipment generator from template to finished piece. CreateZhuangBeiByTiaoJian picks
 * two prefixes, settles the quality bonus, chooses attributes and passives, then rolls their
 * values, all from one stream of random numbers. Some tests script that stream draw by draw,
 * others seed it and check rules that hold for any outcome. As the stream is shared and its order
 * matters, the class sits in the same test collection as the other roll tests, and adding,
 * removing or moving a draw in the generator breaks the scripts here.
 */
namespace Varnhold.Content.Tests.Items;

[Collection(GoodsRandomCollection.Name)]
public class GeneratorTests
{
    private static Goods_BaseService Catalogue => Goods_BaseService.Instance;

    [Fact]
    public void Scripted_rolls_reproduce_a_sword_field_by_field()
    {
        // The numbers must stand in the order they are drawn. There is none for the quality bonus,
        // because the call passes 3 and only a 0 is rolled.
        using var rolls = new ScriptedRolls(
            7, 2,            // attribute prefix 巨熊 (8th of 9 fitting a sword), affix prefix 制裁 (3rd of 7)
            0, 250, 30,      // hand 0, speed 2.50, school 物
            50,              // main attribute: 法强 (running total 80 reaches 50)
            100,             // affix count: 1
            50,              // candidates come from the prefix's pool
            40, 50, 35, 10, 32, 100, 38, 1, // levels of 冰伤增幅 1, 击晕 2, 麻痹 1, 冰冷 2
            1,               // pick 击晕
            11,              // weapon damage roll (10 to 12)
            6,               // 法强 roll (5 to 6)
            33, 20);         // type passive level 2
        var item = Catalogue.CreateZhuangBeiByTiaoJian("制式长剑1", 2, 1, 0, 3, 0);
        Assert.Equal(0, rolls.Source.Remaining);

        Assert.NotEqual(0, item.Id);
        Assert.Equal(("巨熊制裁之制式长剑1", "制式长剑1", "剑1", "", 2, 1, 0L, 0), (item.GName, item.GName_base, item.GImgNo, item.GFuJiaMsg, item.GPinZhi, item.GCount, item.GPosition, item.GIsLock));
        Assert.Equal("制式长剑1", item.GObj_base.GName_Base);
        var msg = item.GZhuangBeiMsg;
        Assert.Equal((0, 1, 3, 1, 0, 100), (msg.GBuWei, msg.GIsSuiJi, msg.GJiPinValue, msg.GNanDu, msg.GQiangDu, msg.GNaiJiu));
        Assert.Empty(msg.GKongWeiList);
        Assert.Null(msg.GSkillList_zhudong);
        Assert.Null(msg.GZhiYeXianDing);

        var bonus = msg.GFuJiaShuXing;
        Assert.Equal(2.5f, bonus.HSuDu_gongji);
        // The stored values are the rolls after their factors: 6 × 1.11 = 6.66 becomes 7 for 法强,
        // and the damage roll of 11 becomes 15 at speed 2.5.
        Assert.Equal(new Dictionary<string, float> { ["法强"] = 7, ["物伤"] = 15 }, Catalogue.GetZhuangBeiShuXingDicList(item).OrderBy(e => e.Key, StringComparer.Ordinal).ToDictionary());
        Assert.Equal((1, 1.11f, 0.01f), (bonus.GenMeta.Ver, bonus.GenMeta.MetaXishu, bonus.GenMeta.WuQiXishu));

        // The type's own passive comes first in the list although its level is rolled last: 33 is
        // the chance of a second level, and 20 lies within it.
        Assert.Equal(new[] { ("武器·增幅", 2), ("击晕", 2) }, msg.GSkillList_beidong.Select(s => (s.SName, s.SLevel)));
        Assert.All(msg.GSkillList_beidong, s => Assert.Equal(("被动", "装备词缀", 1, 0, ""), (s.SSort, s.SFrom, s.SIsBiRanGet, s.SIsJinYong, s.SFuJiaMsg)));
        Assert.Equal(2, msg.GSkillList_beidong.Select(s => s.SId).Where(id => id != 0).Distinct().Count());
    }

    [Fact]
    public void A_given_quality_bonus_is_kept_and_zero_is_rolled()
    {
        // The three leading values are used before the seeded ones: two prefix picks, then 1000 as
        // the quality roll, which gives 10.
        using var rolls = ScriptedRolls.Seeded(11, 0, 0, 1000);
        var rolled = Catalogue.CreateZhuangBeiByTiaoJian("制式饰品3", 3, 4, 0, 0, 0);
        Assert.Equal(10, rolled.GZhuangBeiMsg.GJiPinValue);
        var kept = Catalogue.CreateZhuangBeiByTiaoJian("制式饰品3", 3, 4, 0, -2, 0);
        // Only 0 asks for a roll, so a negative bonus is stored as given.
        Assert.Equal(-2, kept.GZhuangBeiMsg.GJiPinValue);
    }

    /// <summary>
    /// The generator gives up before its first draw, so a failed call leaves the random stream
    /// untouched for whatever is rolled next.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("铜矿石")]
    [InlineData("炉石")]
    [InlineData("不存在的模板")]
    public void Templates_without_fitting_prefixes_give_null(string template)
    {
        using var rolls = new ScriptedRolls();
        Assert.Null(Catalogue.CreateZhuangBeiByTiaoJian(template, 3, 1, 0, 3, 0));
        Assert.Equal(0, rolls.Source.Consumed);
    }

    [Fact]
    public void Same_rolls_give_the_same_piece_apart_from_ids()
    {
        string Roll(int seed)
        {
            using var rolls = ScriptedRolls.Seeded(seed);
            var item = Catalogue.CreateZhuangBeiByTiaoJian("制式轻盾6", 5, 7, 0, 0, 0);
            // Ids differ from piece to piece even with equal rolls, so they are set to 0 on the
            // item and its passives before the JSON texts are compared.
            item.Id = 0;
            item.GZhuangBeiMsg.GSkillList_beidong.ForEach(s => s.SId = 0);
            return MyTool.ToJSON(item);
        }
        Assert.Equal(Roll(42), Roll(42));
    }

    [Fact]
    public void Strength_above_zero_rolls_and_stores_as_zero()
    {
        string Roll(int qiangdu)
        {
            using var rolls = ScriptedRolls.Seeded(5);
            var item = Catalogue.CreateZhuangBeiByTiaoJian("制式战斧5", 4, 5, qiangdu, 4, 0);
            item.Id = 0;
            item.GZhuangBeiMsg.GSkillList_beidong.ForEach(s => s.SId = 0);
            return MyTool.ToJSON(item);
        }
        // The JSON includes the stored strength, so equality shows that 3 is cut to 0 both for the
        // rolls and in the record. A negative strength is kept.
        Assert.Equal(Roll(0), Roll(3));
        using (ScriptedRolls.Seeded(5))
            Assert.Equal(-1, Catalogue.CreateZhuangBeiByTiaoJian("制式战斧5", 4, 5, -1, 4, 0).GZhuangBeiMsg.GQiangDu);
    }

    /// <summary>Rules every generated piece keeps, checked over many seeds and every equipment template.</summary>
    [Fact]
    public void Generated_pieces_keep_their_rules_over_many_rolls()
    {
        // Mounts are added by a second query so that the 马匹 rules below are exercised as well.
        var templates = Catalogue.CreateGoodsBaseListByZhuangBei(0, 0, 0).Concat(Catalogue.CreateGoodsBaseListByTiaoJian("马匹", "")).ToList();
        string[] typePassiveOwners = ["匕首", "拳套", "斧", "锤", "剑", "长柄", "法杖", "弓", "盾", "魔杖", "圣契", "神像", "箭袋", "魔典"];
        using var rolls = ScriptedRolls.Seeded(2026);
        for (int round = 0; round < 6; round++)
        {
            foreach (var tpl in templates)
            {
                // Over the six rounds a template passes through grades 1 to 6 once each: with
                // GLevel 3 the order is 4, 5, 6, 1, 2, 3.
                int grade = 1 + (round + tpl.GLevel) % 6;
                // Difficulty runs from 0 to 10 in steps of 2, strength is −1 in rounds 0 and 3,
                // and the bonus of 0 is rolled.
                var item = Catalogue.CreateZhuangBeiByTiaoJian(tpl.GName_Base, grade, round * 2, round % 3 == 0 ? -1 : 0, 0, 0);
                Assert.NotNull(item);
                var msg = item.GZhuangBeiMsg;
                var attrs = Catalogue.GetZhuangBeiShuXingDicList(item);
                Assert.EndsWith("之" + tpl.GName_Base, item.GName, StringComparison.Ordinal);
                // Two prefixes of two characters each, then 之, then the template name.
                Assert.Equal(2 + 2 + 1 + tpl.GName_Base.Length, item.GName.Length);
                Assert.InRange(msg.GJiPinValue, 0, 10);
                Assert.True(msg.GNanDu >= 1);
                // A weapon's own damage, a name ending in 伤 without 附加 in front, is written
                // outside the attribute dictionary and so does not bring a generation record; any
                // other attribute does.
                bool hasDictionaryAttribute = attrs.Keys.Any(k => tpl.GSort != "武器" || !k.EndsWith('伤') || k.StartsWith("附加", StringComparison.Ordinal));
                Assert.Equal(hasDictionaryAttribute, msg.GFuJiaShuXing.GenMeta != null);
                Assert.DoesNotContain(msg.GSkillList_beidong, s => s.SName == "经验增幅");
                Assert.Equal(msg.GSkillList_beidong.Count, msg.GSkillList_beidong.Select(s => s.SName).Distinct().Count());
                if (!Goods_BaseService.IsGeDangShuXingAllowed("格挡值", tpl.GSort, tpl.GType))
                    Assert.False(attrs.ContainsKey("格挡值") || attrs.ContainsKey("格挡概率"), item.GName);
                // For these types the passive belonging to the type must be first in the list,
                // before the rolled affixes.
                if (Array.IndexOf(typePassiveOwners, tpl.GType) >= 0)
                    Assert.StartsWith(tpl.GSort == "武器" ? "武器·" : "副手·", msg.GSkillList_beidong[0].SName, StringComparison.Ordinal);
                if (tpl.GSort == "武器")
                {
                    Assert.True(msg.GFuJiaShuXing.HSuDu_gongji is >= 1.44f and <= 3.2f, item.GName);
                    if (tpl.GType is "弓" or "法杖" or "长柄") Assert.Equal(1, msg.GBuWei);
                    if (tpl.GType == "拳套") Assert.Equal(0, msg.GBuWei);
                    if (tpl.GType == "锤") Assert.NotEqual(1, msg.GBuWei);
                }
                if (tpl.GType == "盾")
                    Assert.True(attrs.ContainsKey("护甲") && attrs.ContainsKey("格挡概率") && attrs.ContainsKey("格挡值"), item.GName);
                if (tpl.GSort is "帽子" or "护具" or "靴子") Assert.True(attrs.ContainsKey("护甲"), item.GName);
                if (tpl.GSort == "马匹") Assert.True(attrs.ContainsKey("移动速度"), item.GName);
            }
        }
    }

    [Theory]
    // template, grade, attribute names expected exactly (besides weapon damage)
    [InlineData("制式长剑3", 1, new string[0])]
    [InlineData("制式布帽3", 1, new[] { "护甲" })]
    [InlineData("制式轻盾3", 3, new[] { "护甲", "格挡概率", "格挡值" })]
    [InlineData("制式轻盾3", 1, new[] { "护甲", "格挡概率", "格挡值" })]
    public void Low_grades_get_only_their_base_attributes(string template, int grade, string[] names)
    {
        using var rolls = ScriptedRolls.Seeded(77);
        var item = Catalogue.CreateZhuangBeiByTiaoJian(template, grade, 3, 0, 2, 0);
        // Leaves out weapon damage but keeps the 附加 attributes, which also end in 伤. The
        // comparison that follows is in reading order, so the names in the rows must be too.
        var attrs = Catalogue.GetZhuangBeiShuXingDicList(item).Keys.Where(k => !k.EndsWith('伤') || k.StartsWith("附加", StringComparison.Ordinal));
        Assert.Equal(names, attrs);
    }

    /// <summary>
    /// Three base attributes plus two extras make the shield's five, and the base ones enter the
    /// dictionary first. The out argument stays null for the shield.
    /// </summary>
    [Fact]
    public void A_grade_five_shield_gets_two_extras_and_a_wand_its_penetration()
    {
        using var rolls = ScriptedRolls.Seeded(8);
        var shield = Catalogue.GetZhuangBeiShuXing(Catalogue.CreateGoodsBaseByName_base("制式轻盾5"), 5,
            Catalogue.CreateZhuangBeiQianZhuiModelListByType("属性前缀")[0], out var none);
        Assert.Null(none);
        Assert.Equal(5, shield.Count);
        Assert.Equal(new[] { "护甲", "格挡概率", "格挡值" }, shield.Keys.Take(3));

        var wand = Catalogue.GetZhuangBeiShuXing(Catalogue.CreateGoodsBaseByName_base("制式魔杖3"), 2,
            Catalogue.CreateZhuangBeiQianZhuiModelListByType("属性前缀")[4], out _);
        Assert.Equal("法术穿透", wand.Keys.First());
        Assert.InRange(wand.Count, 1, 2);
    }

    /// <summary>
    /// 经验增幅 is in the prefix's pool but has no passive behind it. Its two level draws are still
    /// taken, so dropping the name earlier would shift the pick and the attribute value that
    /// follow.
    /// </summary>
    [Fact]
    public void An_unknown_pool_name_costs_its_level_draws_but_never_reaches_the_piece()
    {
        // 制式饰品1, grade 1: prefixes 夜枭 (1st of 6 fitting a trinket) and 修身 (5th of 5 fitting every type).
        using var rolls = new ScriptedRolls(
            0, 4,              // prefixes
            1,                 // quality bonus 0
            100,               // main attribute: the running total of a trinket reaches 100 at 附加自然伤
            300,               // affix count: 1
            1,                 // from the prefix's pool
            0, 100, 0, 100, 0, 100, // levels of 治疗增幅, 增益延长 and 经验增幅 (a = 0): all 1
            1,                 // pick 增益延长
            6);                // 附加自然伤 value
        var item = Catalogue.CreateZhuangBeiByTiaoJian("制式饰品1", 1, 1, 0, 0, 0);
        Assert.Equal(0, rolls.Source.Remaining);
        Assert.Equal("夜枭修身之制式饰品1", item.GName);
        Assert.Equal(new[] { "增益延长" }, item.GZhuangBeiMsg.GSkillList_beidong.Select(s => s.SName));
        Assert.Equal(new[] { "附加自然伤" }, Catalogue.GetZhuangBeiShuXingDicList(item).Keys);
    }
}
