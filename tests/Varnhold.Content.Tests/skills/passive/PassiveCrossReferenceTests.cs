/*
 * Counts and cross-checks the passive table against the lists and records that Skill_BaseService
 * builds from it, and against the hero templates that name passives. The totals are exact, so
 * adding, removing or retyping an entry means updating the numbers here. Talents are found by name
 * prefix, tier and order within the class list, and specialisations by blocks of three, so list
 * order matters as much as content. The template tests read the comma-separated HSkill_BeiDoneStr,
 * in which "#" marks the entries they look up.
 */
namespace Varnhold.Content.Tests.Skills.Passive;

/// <summary>
/// The passive table against everything that names its entries: the whole table's totals, talent positions,
/// specialisation hosts, races and the passives the hero templates grant.
/// </summary>
public class PassiveCrossReferenceTests
{
    private static Skill_BaseService Skills => Skill_BaseService.Instance;

    [Fact]
    public void WholeTableHas1794UniqueNamesAndTheTypeTableTotals()
    {
        var rows = PassiveTable.Groups.SelectMany(g => g.Rows.Select(r => (g, r))).ToList();
        Assert.Equal(1794, rows.Count);
        Assert.Equal(1794, rows.Select(x => x.r.Name).Distinct(StringComparer.Ordinal).Count());
        // Types are made distinct before counting, so several groups of one type count once.
        Assert.Equal(27, PassiveTable.Groups.Where(g => g.Listed).Select(g => g.Type).Distinct().Count());
        Assert.Equal(new[] { "附魔·十字军", "附魔·救赎" },
            PassiveTable.Groups.Where(g => !g.Listed).SelectMany(g => g.Rows).Select(r => r.Name).ToArray());

        // The note is not empty, so names with a placeholder keep it instead of having a race or
        // skill filled in.
        var all = rows.Select(x => Skills.CreateSkill_BeiDongByName(x.r.Name, 1, "备注", 0, 0)).ToList();
        Assert.All(all, Assert.NotNull);
        // The three code counts add up to the whole table, 548 + 884 + 362 = 1794, so no entry has
        // a code other than 0, 1 or 2.
        Assert.Equal(548, all.Count(s => s.SXianZhiType == 0));
        Assert.Equal(884, all.Count(s => s.SXianZhiType == 1));
        Assert.Equal(362, all.Count(s => s.SXianZhiType == 2));
        Assert.Equal(107, all.Count(s => s.SIsJiaCheng == 1));
        Assert.Equal(142, all.Count(s => s.SIsBossZhuanShu == 1));
        Assert.Equal(38, all.Count(s => s.SLevel_min != 0));
        Assert.Equal(1011, all.Count(s => s.SName.Contains('·')));
    }

    /// <summary>
    /// Each row is a class and its three trees. The column order carries no meaning for the list:
    /// the row of "圣骑士" starts with "圣光", while its list starts with "防御".
    /// </summary>
    public static TheoryData<string, string, string, string> Classes => new()
    {
        { "战士", "武器", "狂暴", "防护" },
        { "法师", "火焰", "奥术", "寒冰" },
        { "牧师", "戒律", "神圣", "暗影" },
        { "盗贼", "刺杀", "战斗", "敏锐" },
        { "猎人", "兽王", "射击", "生存" },
        { "术士", "恶魔", "毁灭", "痛苦" },
        { "圣骑士", "圣光", "防御", "惩戒" },
        { "萨满", "增强", "元素", "自然" },
        { "德鲁伊", "野性", "平衡", "恢复" },
    };

    // Resolves one talent position the way the talent readers do: within the class list, by prefix, tier and choice order.
    private static List<Skill.Skill_BeiDong> AtPosition(List<Skill.Skill_BeiDong> classList, string tree, int tier) =>
        classList.Where(s => s.SLevel == tier && s.SName.StartsWith(tree + "·", StringComparison.Ordinal)).ToList();

    [Theory]
    [MemberData(nameof(Classes))]
    public void EveryTalentPositionResolvesToOneEntry(string cls, string tree1, string tree2, string tree3)
    {
        var list = Skills.CreateSkill_BeiDongListBySType("天赋_" + cls);
        // Three trees of 16 make 48, and each 16 is one mastery at tier 0 plus three choices at
        // each of five tiers. With the counts per tree below, no talent can stand outside the
        // three trees.
        Assert.Equal(48, list.Count);
        var trees = new[] { tree1, tree2, tree3 };
        foreach (var tree in trees)
        {
            var ofTree = list.Where(s => s.SName.StartsWith(tree + "·", StringComparison.Ordinal)).ToList();
            Assert.Equal(16, ofTree.Count);
            var mastery = Assert.Single(AtPosition(list, tree, 0));
            Assert.Equal(tree + "·" + tree + "专精", mastery.SName);
            for (int tier = 1; tier <= 5; tier++) Assert.Equal(3, AtPosition(list, tree, tier).Count);
        }
        Assert.All(list, s =>
        {
            Assert.Equal(cls, s.SXianDing_other);
            Assert.Equal(0f, s.SValue_LevelJiaCheng);
            // Splitting at "·" and skipping the tree must leave one part, so a talent name holds
            // exactly one separator and the prefix search stays unambiguous.
            Assert.Single(s.SName.Split('·').Skip(1));
            Assert.Contains(s.SName.Split('·')[0], trees);
        });
    }

    [Theory]
    [InlineData("德鲁伊", "平衡", 1, 3, "平衡·星辰闪耀")]
    [InlineData("德鲁伊", "平衡", 2, 1, "平衡·台风")]
    [InlineData("圣骑士", "圣光", 1, 1, "圣光·圣光灌注")]
    [InlineData("战士", "狂暴", 2, 1, "狂暴·双持专精")]
    [InlineData("萨满", "增强", 1, 1, "增强·双持专精")]
    [InlineData("猎人", "兽王", 3, 2, "兽王·灵魂连接")]
    public void TalentPositionsNameTheExpectedTalent(string cls, string tree, int tier, int choice, string name)
    {
        var list = Skills.CreateSkill_BeiDongListBySType("天赋_" + cls);
        // Choice counts from 1: "平衡" at tier 1, choice 3, is the third entry with that prefix and
        // SLevel 1, at index 2. Reordering talents inside a tier therefore changes which one a
        // position means.
        Assert.Equal(name, AtPosition(list, tree, tier)[choice - 1].SName);
    }

    [Fact]
    public void PaladinListBeginsWithItsSecondTree()
    {
        var list = Skills.CreateSkill_BeiDongListBySType("天赋_圣骑士");
        // With 16 entries per tree and the mastery first, the trees start at indexes 0, 16 and 32.
        Assert.Equal("防御·防御专精", list[0].SName);
        Assert.Equal("惩戒·惩戒专精", list[16].SName);
        Assert.Equal("圣光·圣光专精", list[32].SName);
    }

    [Fact]
    public void EverySpecialisationNamesAnActiveHostThreeTimes()
    {
        var list = Skills.CreateSkill_BeiDongListBySType("技能专精");
        // The count is a multiple of three, which keeps list[i + k] below within range.
        Assert.Equal(351, list.Count);
        for (int i = 0; i < list.Count; i += 3)
        {
            // The first entry of each block names the host; the other two must name the same one,
            // and the part of each name before "·" must equal it.
            var host = list[i].SXianDing_other;
            for (int k = 0; k < 3; k++)
            {
                var s = list[i + k];
                Assert.Equal(host, s.SXianDing_other);
                Assert.Equal(host, s.SName[..s.SName.IndexOf('·')]);
                Assert.Equal(1, s.SName.Count(c => c == '·'));
            }
        }
        var hosts = list.Select(s => s.SXianDing_other).Distinct().ToList();
        // 351 entries in blocks of three give 117 blocks, so 117 distinct hosts mean that no host
        // owns two blocks.
        Assert.Equal(117, hosts.Count);
        var active = hosts.ToDictionary(h => h, h => Skills.CreateSkill_ZhuDongByName(h, 1));
        // Must come before the count below, which reads a property of each host's skill and would
        // fail on a null without naming the host.
        Assert.All(active, kv => Assert.True(kv.Value != null, "unknown host " + kv.Key));
        // Each host counts three times, so 216 specialisations stand for 72 hosts bound to a
        // class.
        Assert.Equal(216, list.Count(s => !string.IsNullOrEmpty(active[s.SXianDing_other].SXianDingZhiYe)));
    }

    [Fact]
    public void EveryRaceButOtherHasExactlyOneRacialPassive()
    {
        var racial = Skills.CreateSkill_BeiDongListBySType("种族");
        foreach (var race in Hero_BaseService.Instance.GetHeroSortNameAll(false))
        {
            int count = racial.Count(s => s.SXianDing_other == race);
            // "其它" must have no racial passive; the race is passed as the message so a failure
            // names it.
            Assert.True(count == (race == "其它" ? 0 : 1), race);
        }
        Assert.Equal(30, racial.Select(s => s.SXianDing_other).Distinct().Count());
    }

    [Fact]
    public void EveryPassiveTheHeroTemplatesGrantResolves()
    {
        int marked = 0;
        var missing = new List<string>();
        foreach (var template in Hero_BaseService.Instance.GetHero_baseListAll())
        {
            foreach (var entry in (template.HSkill_BeiDoneStr ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                // An entry such as "!#无实体_3" loses its leading "!", then the "#", then the number
                // after the last underscore, leaving "无实体". Entries without "#" are skipped, and a
                // suffix that is not a number stays part of the name.
                var name = entry.TrimStart('!');
                if (!name.StartsWith('#')) continue;
                name = name[1..];
                int cut = name.LastIndexOf('_');
                if (cut > 0 && int.TryParse(name[(cut + 1)..], out _)) name = name[..cut];
                marked++;
                if (Skills.CreateSkill_BeiDongByName(name, 1, "", 0, 0) == null) missing.Add(template.HName_base + ": " + name);
            }
        }
        // Keeps the test from passing without having looked up a single entry.
        Assert.True(marked > 0);
        Assert.Empty(missing);
    }

    [Fact]
    public void ModelFeaturesBelongToTemplatesThatGrantThem()
    {
        var templates = Hero_BaseService.Instance.GetHero_baseListAll();
        var names = templates.Select(t => t.HName_base).ToHashSet(StringComparer.Ordinal);
        // Pairs each template with the text after "#" exactly as written, so a grant matches a
        // feature only when the names are identical.
        var granted = templates
            .SelectMany(t => (t.HSkill_BeiDoneStr ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Where(e => e.StartsWith('#')).Select(e => (Template: t.HName_base, Feature: e[1..])))
            .ToList();
        var features = Skills.CreateSkill_BeiDongListBySType("模型特色");
        // These three checks list the accepted exceptions in list order: the one owner that is no
        // template, the features no template grants, and the one granted by some template but not
        // by its named owner.
        Assert.Equal(new[] { "黑石兽人" }, features.Select(s => s.SXianDing_other).Where(m => !names.Contains(m)).Distinct().ToArray());
        Assert.Equal(new[] { "致命投掷", "麻风感染" },
            features.Where(s => !granted.Any(g => g.Feature == s.SName)).Select(s => s.SName).ToArray());
        Assert.Equal(new[] { "辐射粉尘" }, features
            .Where(s => names.Contains(s.SXianDing_other) && granted.Any(g => g.Feature == s.SName))
            .Where(s => !granted.Contains((s.SXianDing_other, s.SName))).Select(s => s.SName).ToArray());
    }

    [Fact]
    public void ModelFeaturesAndClassFeaturesNameTheirOwners()
    {
        Assert.All(Skills.CreateSkill_BeiDongListBySType("模型特色"), s => Assert.False(string.IsNullOrEmpty(s.SXianDing_other)));
        var classes = new[] { "战士", "盗贼", "猎人", "圣骑士", "德鲁伊", "法师", "术士", "牧师", "萨满" };
        var features = Skills.CreateSkill_BeiDongListBySType("职业特色");
        Assert.All(features, s => Assert.Contains(s.SXianDing_other, classes));
        // Each class needs at least two features, with the class name shown on failure.
        Assert.All(classes, c => Assert.True(features.Count(s => s.SXianDing_other == c) >= 2, c));
        var exclusive = Skills.CreateSkill_BeiDongListBySType("装备专属").Select(s => s.SXianDing_other).ToList();
        // Compared without removing duplicates, so each kind has exactly one exclusive affix, in
        // this order.
        Assert.Equal(new[] { "匕首", "拳套", "斧", "锤", "剑", "长柄", "法杖", "弓", "盾", "魔杖", "圣契", "神像", "箭袋", "魔典" }, exclusive);
    }
}
