/*
 * Pins the text formats in which skill lists, talents, drop tables, pickup rules and name-number
 * lists are kept. Most tests feed one string to a reader and compare the whole result, so dropped
 * entries matter as much as kept ones. The skill tests share a set of known names, passed in as
 * the filter, and an id source for entries that carry no id. Show then flattens the resulting
 * models into one string, which lets a single expected value cover names, levels, ids, marks and
 * order.
 */
using Varnhold.Core.Model;

namespace Varnhold.Core.Tests.Model;

public class RecordTextTests
{
    private static readonly HashSet<string> KnownSkills = new(StringComparer.Ordinal) { "重击", "火球术", "火焰连弹", "寒冰箭" };
    /// <summary>
    /// NewId increments before returning, so the first generated id is 900,001 and Show prints
    /// anything above 900,000 as "new". Ids written into test strings must therefore stay at or
    /// below 900,000.
    /// </summary>
    private static long _next = 900_000;
    private static long NewId() => ++_next;

    private static string Show(IEnumerable<Skill.Skill_SaveModel> list) =>
        string.Join(";", list.Select(s => $"{s.SName}/{s.SLevel}/{(s.SId > 900_000 ? "new" : s.SId.ToString())}/{s.SIsBiRanGet}/{s.SIsJinYong}/{s.SFuJiaMsg}"));

    /// <summary>
    /// The parts are name, level, id and extra text. Without a third part the id comes from NewId,
    /// and a leading "#" sets SIsBiRanGet to 1.
    /// </summary>
    [Theory]
    [InlineData("#重击_3", "重击/3/new/1/0/")]
    [InlineData("重击_3_12345_附加", "重击/3/12345/0/0/附加")]
    [InlineData("重击,火球术_2", "火球术/2/new/0/0/")]               // a name alone is skipped
    [InlineData("无名之技_2,重击_x", "重击/0/new/0/0/")]            // unknown name dropped; a level that is no number reads 0
    [InlineData("!重击_3_12345", "")]                            // the service side knows only "#": "!重击" is no skill
    [InlineData(",,重击_1,", "重击/1/new/0/0/")]
    [InlineData(null, "")]
    public void Service_side_skill_list_reader(string list, string expected)
    {
        Assert.Equal(expected, Show(SkillListText.ReadSaveModels(list, SkillListText.ZhuDong, KnownSkills.Contains, NewId)));
    }

    /// <summary>
    /// In "#!重击_3" the "#" is taken off and "!重击" remains as the name, which is not a known skill,
    /// so the entry is dropped.
    /// </summary>
    [Theory]
    [InlineData("!重击_3_12345", "重击/3/12345/0/1/")]
    [InlineData("#重击_3", "重击/3/new/1/0/")]
    [InlineData("#!重击_3", "")]                                  // only the first character is examined
    public void Client_active_list_reader_also_knows_the_disabled_mark(string list, string expected)
    {
        Assert.Equal(expected, Show(SkillListText.ReadClientActiveSaveModels(list, KnownSkills.Contains, NewId)));
    }

    [Fact]
    public void Active_list_writer_round_trips_through_the_client_reader()
    {
        // One skill leaves SFuJiaMsg unset and one sets it empty; both must be written without a
        // fourth part or a trailing underscore.
        var skills = new List<Skill.Skill_ZhuDong>
        {
            new() { SName = "重击", SLevel = 3, Id = 11, SIsJinYong = 1 },
            new() { SName = "火球术", SLevel = 1, Id = 12, SFuJiaMsg = "" },
            new() { SName = "寒冰箭", SLevel = 2, Id = 13, SFuJiaMsg = "附魔·急速增强" },
        };
        var text = SkillListText.WriteActiveList(skills);
        Assert.Equal("!重击_3_11,火球术_1_12,寒冰箭_2_13_附魔·急速增强", text);
        Assert.Equal("重击/3/11/0/1/;火球术/1/12/0/0/;寒冰箭/2/13/0/0/附魔·急速增强",
            Show(SkillListText.ReadClientActiveSaveModels(text, KnownSkills.Contains, NewId)));
    }

    /// <summary>
    /// Bare names carry no level, so it comes from the last callback, here a constant 7; the saved
    /// form takes it from the text, and the 7 must not show up there.
    /// </summary>
    [Theory]
    [InlineData("火焰连弹,#火球术,重击", TemplateSkillText.Form.BareNames, "火焰连弹/7/new/0/0/;火球术/7/new/1/0/;重击/7/new/0/0/")]
    [InlineData("火焰连弹,#火球术,重击,", TemplateSkillText.Form.BareNames, "火焰连弹/7/new/0/0/;火球术/7/new/1/0/;重击/7/new/0/0/")]
    [InlineData("火焰连弹,未知技能", TemplateSkillText.Form.BareNames, "火焰连弹/7/new/0/0/")]
    [InlineData("#重击_3,火球术_2", TemplateSkillText.Form.Saved, "重击/3/new/1/0/;火球术/2/new/0/0/")]
    [InlineData("_重击_3", TemplateSkillText.Form.None, "")]
    [InlineData("", TemplateSkillText.Form.None, "")]
    public void Template_skill_strings(string text, TemplateSkillText.Form form, string expected)
    {
        Assert.Equal(form, TemplateSkillText.FormOf(text));
        Assert.Equal(expected, Show(TemplateSkillText.Read(text, SkillListText.BeiDong, KnownSkills.Contains, NewId, _ => 7)));
    }

    /// <summary>
    /// The first entry gives the main tree and the later ones tree_tier_choice. In
    /// "2,1_2,x_1_1,1_5_2" the two-part entry and the one with a non-numeric tree are dropped,
    /// leaving 1_5_2.
    /// </summary>
    [Theory]
    [InlineData("2,1_2_3,2_1_1", 2, "1_2_3;2_1_1")]
    [InlineData("3", 3, "")]
    [InlineData("无", 0, "")]
    [InlineData("2,1_2,x_1_1,1_5_2", 2, "1_5_2")]
    [InlineData(null, 0, "")]
    public void Talent_strings(string text, int main, string picks)
    {
        Assert.Equal(main, TianFuText.MainTree(text));
        Assert.Equal(picks, string.Join(";", TianFuText.Picks(text).Select(p => $"{p.Tree}_{p.Tier}_{p.Choice}")));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(2, 2)]
    public void A_fixed_talent_tree_is_used_only_when_it_is_one_to_three(int fix, int tree)
    {
        Assert.Equal(tree, TianFuText.FixedMainTree(fix));
        Assert.Equal("2,1_1_2", TianFuText.Write(2, new[] { new TianFuText.Pick(1, 1, 2) }));
        // "无" counts as a finished roll without talents, whereas empty or null text still asks for
        // one.
        Assert.True(TianFuText.NeedsRoll("") && TianFuText.NeedsRoll(null) && !TianFuText.NeedsRoll("无"));
    }

    [Fact]
    public void Drop_strings_skip_malformed_unknown_and_hopeless_entries()
    {
        var known = new HashSet<string> { "蜘蛛腿", "断裂的肢体", "亚麻布" };
        // 亚麻布 is a known name, so only its numbers 0 and -3 can rule it out; 幻影之石 has a good
        // number and fails on its name.
        var drops = DiaoLuoText.Read("蜘蛛腿_25,断裂的肢体_23,蛛丝,幻影之石_50,亚麻布_0,亚麻布_-3,", known.Contains);
        Assert.Equal(new[] { "蜘蛛腿=25", "断裂的肢体=23" }, drops.Select(d => d.Key + "=" + d.Value));
    }

    [Fact]
    public void Pickup_rule_text_parses_keywords_affixes_and_first_attribute_values()
    {
        // The first 力量 value, 12, wins over the later 20. "x_" entries land in the same dictionary
        // as "s_", "abc" is kept as 0, and the third part of "c_疾风_多余" is ignored.
        var rule = new User.ZhiDingShiQu { ZType = "装备", ZZhuangBeiStr = "k_剑,c_猛虎,s_力量|12,s_力量|20,x_敏捷|5,无效,s_耐力|abc,c_疾风_多余" };
        ZhiDingShiQuText.Apply(rule);
        Assert.Equal(new[] { "剑" }, rule.ZList_key);
        Assert.Equal(new[] { "猛虎", "疾风" }, rule.ZList_cizhui);
        Assert.Equal(new Dictionary<string, int> { ["力量"] = 12, ["敏捷"] = 5, ["耐力"] = 0 }, rule.ZDicList_shuxing);
    }

    /// <summary>
    /// The first row has readable text but the wrong type, the others the right type without text.
    /// The collections stay null, not empty, so readers of a rule must allow for that.
    /// </summary>
    [Theory]
    [InlineData("物品", "k_剑")]
    [InlineData("装备", "")]
    [InlineData("装备", null)]
    public void Pickup_rule_text_is_parsed_only_for_equipment_rules_with_text(string type, string text)
    {
        var rule = new User.ZhiDingShiQu { ZType = type, ZZhuangBeiStr = text };
        ZhiDingShiQuText.Apply(rule);
        Assert.Null(rule.ZList_key);
        Assert.Null(rule.ZList_cizhui);
        Assert.Null(rule.ZDicList_shuxing);
    }

    [Fact]
    public void Pickup_rule_text_writer_round_trips_and_client_rules_keep_their_collections()
    {
        var text = ZhiDingShiQuText.Write(new[] { "剑", "斧" }, new[] { "猛虎" }, new Dictionary<string, int> { ["力量"] = 5 });
        Assert.Equal("k_剑,k_斧,c_猛虎,s_力量|5", text);
        // The list already holds 锤, which shows that Apply appends to an existing list instead of
        // replacing it.
        var client = new Goods.GoodsZhiDing { ZType = "装备", ZZhuangBeiStr = text, ZList_key = new() { "锤" } };
        ZhiDingShiQuText.Apply(client);
        Assert.Equal(new[] { "锤", "剑", "斧" }, client.ZList_key);
        Assert.Equal(5, client.ZDicList_shuxing["力量"]);
    }

    /// <summary>
    /// The split is at the last underscore, so 配方_火焰之刃_1 keeps its underscore in the name. An entry
    /// without a number is dropped, but one with an unreadable number stays as 0.
    /// </summary>
    [Theory]
    [InlineData("亚麻布_5,轻皮_2,奇异之尘_3", "亚麻布=5;轻皮=2;奇异之尘=3")]
    [InlineData("配方_火焰之刃_1,空瓶,细线_x", "配方_火焰之刃=1;细线=0")]
    [InlineData(null, "")]
    public void Name_and_number_lists(string text, string expected)
    {
        Assert.Equal(expected, string.Join(";", ListText.Pairs(text).Select(p => p.Key + "=" + p.Value)));
    }

    [Fact]
    public void Entry_and_alternative_lists()
    {
        // Entries discards only zero-length pieces and keeps blanks and leading spaces;
        // TrimmedEntries trims first, so the blank piece goes as well.
        Assert.Equal(new[] { " 次级移动速度", "   ", "初级移动速度" }, ListText.Entries(", 次级移动速度,   ,初级移动速度"));
        Assert.Equal(new[] { "次级移动速度", "初级移动速度" }, ListText.TrimmedEntries(", 次级移动速度,   ,初级移动速度"));
        Assert.Equal(new[] { "狂暴穴居人", "碎石怪掘地工" }, ListText.Alternatives("狂暴穴居人|碎石怪掘地工"));
    }
}
