/*
 * Builds the dungeons through GuanQia_BaseService at step 1 and checks the finished objects: their
 * grand totals, their shape, the names they use and their counts one by one. All supplies the full
 * list under scripted rolls, and Groups and IsBoss then split a dungeon's monsters into ordinary
 * groups and bosses. Two tests read the monster group tables directly instead. The totals and the
 * per-dungeon rows describe the same data, so a change to a dungeon's content has to be carried
 * into both. The class shares the goods-random collection, whose tests xUnit does not run in
 * parallel with one another.
 */
using Varnhold.Content.Tests.Items;

namespace Varnhold.Content.Tests.Dungeons;

/// <summary>Checks every dungeon against the catalogue's hard constraints and every name it uses elsewhere.</summary>
[Collection(GoodsRandomCollection.Name)]
public class DungeonCatalogueValidatorTests
{
    // The phase skill of 拉格纳罗斯 whose skill record the skill catalogue does not hold yet.
    private static readonly HashSet<string> PendingSkills = new(StringComparer.Ordinal) { "召唤烈焰守卫" };

    /// <summary>
    /// Names_resolve_in_their_catalogues creates these as passive skills at level 1. It reads this
    /// list and not GYaoSuList, so a name is covered only once it is added here.
    /// </summary>
    private static readonly string[] ElementSkills =
        ["副本·入学准则", "副本·剧毒花苞", "副本·强者为尊", "副本·心灵低语", "副本·排除异己", "副本·活人压制", "副本·能量挥霍", "副本·鲜活祭品", "副本·黑石竞技场", "要素·全民皆兵"];

    private static List<GuanQia> All()
    {
        using var rolls = new ScriptedRolls(100, 100);
        // ToList builds the dungeons while the scripted rolls are still held. Select alone is lazy
        // and would create them in the caller, after rolls has been disposed.
        return FuBenTable.Rows.Select(r => GuanQia_BaseService.Instance.CreateGuanQiaByName_FuBen(r.Name, 1)).ToList();
    }

    /// <summary>
    /// Flattens the stages in order, so bosses and ordinary groups come mixed and callers filter
    /// with IsBoss.
    /// </summary>
    private static IEnumerable<GuanQia.HeroFenBuModel> Groups(GuanQia g) => g.GRecordList.SelectMany(r => r.RGuaiWuFenBuList);
    /// <summary>
    /// Kind 2 is the boss kind where ordinary groups are kind 1, and kind 5 where they are not;
    /// Every_dungeon_keeps_its_shape holds the two together.
    /// </summary>
    private static bool IsBoss(GuanQia.HeroFenBuModel m) => m.HGuaiWuType is 2 or 5;

    [Fact]
    public void Totals_match_the_catalogue()
    {
        var all = All();
        Assert.Equal(39, all.Count);
        Assert.Equal(39, all.Select(g => g.GName).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(208, all.Sum(g => g.GRecordList.Count));
        // The sum equals the row count of FuBenGroupTable, so a chance group added to any dungeon
        // would show here as 627.
        Assert.Equal(626, all.Sum(g => Groups(g).Count(m => !IsBoss(m))));
        // Together these make 222 bosses, the number the shout counts below must add up to as
        // well.
        Assert.Equal((154, 68), (all.Sum(g => Groups(g).Count(m => m.HGuaiWuType == 2)), all.Sum(g => Groups(g).Count(m => m.HGuaiWuType == 5))));
        var bossRules = all.SelectMany(g => Groups(g).Where(IsBoss).SelectMany(b => b.GuanQiaDiaoLuoList)).ToList();
        var clearRules = all.SelectMany(g => g.GuanQiaDiaoLuoList).ToList();
        Assert.Equal((326, 94), (bossRules.Count, clearRules.Count));
        Assert.Equal(23, all.Count(g => g.GuanQiaDiaoLuoList.Count > 0));
        // These bosses own no drop rule but still carry an empty list, since a null one would
        // throw here.
        Assert.Equal(53, all.Sum(g => Groups(g).Count(b => IsBoss(b) && b.GuanQiaDiaoLuoList.Count == 0)));
        Assert.Equal(25, all.Count(g => g.GYaoSuList != null));
        // A dungeon without an element has a null list, and one with an element has exactly one,
        // or Single throws. 22 distinct values over 25 dungeons means that some are shared.
        Assert.Equal(22, all.Where(g => g.GYaoSuList != null).Select(g => g.GYaoSuList.Single()).Distinct().Count());
        Assert.Equal(37, all.Select(g => g.GDesc).Distinct().Count());
        // Rules are counted by lowest step and add up to 326. A dungeon built at step 1 therefore
        // still carries its rules for steps 2 and 3.
        Assert.Equal((180, 96, 50), (bossRules.Count(d => d.DNanDu_min == 1), bossRules.Count(d => d.DNanDu_min == 2), bossRules.Count(d => d.DNanDu_min == 3)));
        Assert.Equal((61, 0, 33), (clearRules.Count(d => d.DNanDu_min == 1), clearRules.Count(d => d.DNanDu_min == 2), clearRules.Count(d => d.DNanDu_min == 3)));
        Assert.Equal(36, clearRules.Count(d => d.DGaiLv_HuChi == "套装_2"));
        Assert.All(bossRules.Concat(clearRules), d => Assert.True(d.DGaiLv_HuChi is "" or "套装_2"));
        Assert.Equal(6, bossRules.Count(d => d.DGaiLv > 15));
        Assert.All(bossRules.Concat(clearRules), d => Assert.InRange(d.DGaiLv, 1, 100));
        var bosses = all.SelectMany(g => Groups(g).Where(IsBoss)).ToList();
        // Null and empty shouts are counted apart, so turning one into the other fails even though
        // both show no text: 92 + 30 + 100 = 222.
        Assert.Equal((92, 30, 100), (bosses.Count(b => !string.IsNullOrEmpty(b.HDialog_str)), bosses.Count(b => b.HDialog_str == ""), bosses.Count(b => b.HDialog_str == null)));
        // For a null shout the ?. yields null, and the comparison with true turns that into false
        // instead of throwing.
        Assert.Equal(3, bosses.Count(b => b.HDialog_str?.EndsWith("_2") == true));
    }

    [Fact]
    public void Ordinary_rows_name_an_image_key_in_333_of_626()
    {
        Assert.Equal(626, FuBenGroupTable.Rows.Length);
        // The image key is the third part: "食人魔法师_科尔莫克_食人魔11537" has one, "小鬼_小鬼普希林" has not.
        Assert.Equal(333, FuBenGroupTable.Rows.Count(r => r.GuaiWuStr.Split('_').Length >= 3));
        // Index 1 relies on at least two parts in each string, which
        // Monster_strings_hold_two_or_three_parts checks.
        Assert.Equal(12, FuBenGroupTable.Rows.Count(r => r.GuaiWuStr.Split('_')[1].Split('|').Length == 3));
    }

    [Fact]
    public void Every_dungeon_keeps_its_shape()
    {
        foreach (var g in All())
        {
            Assert.InRange(g.GRecordList.Count, 1, 11);
            Assert.InRange(g.GLevel, 12, 63);
            Assert.InRange(g.GQiangDu, 0, 5);
            Assert.InRange(g.GZhuangBeiLevel, 8, 15);
            Assert.False(string.IsNullOrWhiteSpace(g.GDesc), g.GName);
            for (var i = 0; i < g.GRecordList.Count; i++)
            {
                var stage = g.GRecordList[i];
                // Stage order counts from 1 without gaps, while the list index counts from 0.
                Assert.Equal(i + 1, stage.ROrder);
                Assert.Null(stage.RName);
                // Takes the groups ahead of the first boss. A stage has to open with one to six of
                // them, so a boss in first place fails the range.
                var ordinary = stage.RGuaiWuFenBuList.TakeWhile(m => !IsBoss(m)).ToList();
                Assert.InRange(ordinary.Count, 1, 6);
                // After the first boss only further bosses may follow, or the two monsters that
                // GivenDungeonListRows.ChanceGroups names.
                Assert.All(stage.RGuaiWuFenBuList.Skip(ordinary.Count), m => Assert.True(IsBoss(m) || m.HName is "烈焰之子" or "莱拉尔·焰牙", g.GName));
            }
            // Single throws if a dungeon mixes ordinary kinds, and the one kind found decides the
            // boss kind expected below.
            var kinds = Groups(g).Where(m => !IsBoss(m)).Select(m => m.HGuaiWuType).Distinct().Single();
            var bosses = Groups(g).Where(IsBoss).ToList();
            // Drop rules find their boss by dungeon and name, so a repeated name would make the
            // owner ambiguous.
            Assert.Equal(bosses.Count, bosses.Select(b => b.HName).Distinct(StringComparer.Ordinal).Count());
            var drops = bosses.SelectMany(b => b.GuanQiaDiaoLuoList).Select(d => d.DName).ToList();
            // No two boss rules of a dungeon may drop the same thing. Clear rules are left out of
            // this comparison.
            Assert.Equal(drops.Count, drops.Distinct(StringComparer.Ordinal).Count());
            Assert.All(Groups(g).Where(m => !IsBoss(m)), m =>
            {
                Assert.InRange(m.HCount, 1, 6);
                Assert.InRange(m.HJiaCheng, 0f, 1.2f);
                // Levels are bounded relative to the dungeon: at level 12 ordinary groups stand at
                // 12 to 15 and bosses at 13 to 16.
                Assert.InRange(m.HLevel - g.GLevel, 0, 3);
            });
            Assert.All(bosses, b =>
            {
                Assert.Equal(1, b.HCount);
                Assert.False(string.IsNullOrEmpty(b.HImg_no));
                Assert.NotNull(b.GuanQiaDiaoLuoList);
                Assert.Equal(kinds == 1 ? 2 : 5, b.HGuaiWuType);
                Assert.InRange(b.HLevel - g.GLevel, 1, 4);
                Assert.InRange(b.HJiaCheng, 1f, 6f);
                Assert.InRange(b.HPinZhi, 3, 6);
                // Splitting an empty string gives one empty entry, which fails the prefix check,
                // so a boss needs at least one passive skill.
                Assert.All(b.HSkillNameStr_BeiDong.Split(','), e => Assert.StartsWith("#", e));
            });
            if (kinds == 1) Assert.Equal(0, g.GQiangDu);
        }
    }

    [Fact]
    public void Names_resolve_in_their_catalogues()
    {
        // A drop may name a goods template, a recipe item or a piece of special equipment, so the
        // three key sets are merged before the lookup.
        var goods = GoodsTemplateTable.Rows.Concat(GoodsTemplateTable.RecipeRows).Select(r => r.Key)
            .Concat(SpecialEquipmentTable.Rows.Select(r => r.Name)).ToHashSet(StringComparer.Ordinal);
        var recipes = PeiFangTable.Rows.Select(r => r.Name).ToHashSet(StringComparer.Ordinal);
        var skills = Skill_BaseService.Instance;
        foreach (var g in All())
        {
            Assert.NotNull(Map_BaseService.Instance.CreateQuYuObjByName(g.GQuYuName));
            // The base name may come from either the class templates or the hero models; one match
            // is enough.
            foreach (var m in Groups(g))
                Assert.True(HeroClassTemplateTable.Find(m.HName_Base) != null || HeroModelTable.Find(m.HName_Base) != null, m.HName_Base);
            foreach (var b in Groups(g).Where(IsBoss))
            {
                // Phase skills are optional and filtered when null or empty, whereas the active
                // list is split as it stands.
                foreach (var entry in b.HSkillNameStr_ZhuDong.Split(',').Concat(new[] { b.HSkillZhuDong_one, b.HSkillZhuDong_two, b.HSkillZhuDong_three }.Where(s => !string.IsNullOrEmpty(s))))
                {
                    // Reduces an entry to its bare name by dropping the leading # and everything
                    // from the first underscore: "#副本·强者为尊_8" becomes "副本·强者为尊".
                    var name = entry.TrimStart('#').Split('_')[0];
                    if (!PendingSkills.Contains(name)) Assert.True(skills.CreateSkill_ZhuDongByName(name, 1) != null, g.GName + ":" + name);
                }
                foreach (var entry in b.HSkillNameStr_BeiDong.Split(','))
                    Assert.True(skills.CreateSkill_BeiDongByName(entry.TrimStart('#').Split('_')[0], 1, "", 0, 0) != null, g.GName + ":" + entry);
            }
            foreach (var d in Groups(g).Where(IsBoss).SelectMany(b => b.GuanQiaDiaoLuoList).Concat(g.GuanQiaDiaoLuoList))
            {
                // The prefix picks the check: a recipe is looked up by the text after its
                // three-character prefix, a quest drop must have four parts between bars, and
                // anything else must be a known item.
                if (d.DName.StartsWith("配方_", StringComparison.Ordinal)) Assert.Contains(d.DName[3..], recipes);
                else if (d.DName.StartsWith("任务|", StringComparison.Ordinal)) Assert.Equal(4, d.DName.Split('|').Length);
                else Assert.Contains(d.DName, goods);
            }
        }
        foreach (var e in ElementSkills) Assert.NotNull(skills.CreateSkill_BeiDongByName(e, 1, "", 0, 0));
    }
    /// <summary>
    /// The 39 rows add up to the figures in Totals_match_the_catalogue: 208 stages, 626 ordinary
    /// groups, 222 bosses, 326 boss rules and 94 clear rules. Changing a row means changing those
    /// too.
    /// </summary>
    [Theory]
    // dungeon, level, stages, ordinary groups, bosses, boss rules, clear rules, lowest and highest skill level
    [InlineData("怒焰裂谷", 12, 4, 12, 4, 5, 0, 2, 3)]
    [InlineData("哀嚎洞穴", 14, 8, 19, 8, 11, 1, 2, 4)]
    [InlineData("死亡矿井", 18, 7, 19, 8, 13, 1, 3, 5)]
    [InlineData("暴风城监狱", 20, 6, 18, 6, 6, 1, 3, 5)]
    [InlineData("黑暗深渊", 22, 6, 16, 7, 8, 2, 3, 5)]
    [InlineData("影牙城堡", 22, 8, 26, 8, 10, 2, 3, 5)]
    [InlineData("诺莫瑞根", 24, 6, 22, 6, 12, 2, 4, 5)]
    [InlineData("剃刀沼泽", 30, 6, 25, 6, 12, 1, 4, 5)]
    [InlineData("剃刀高地", 36, 5, 17, 5, 12, 1, 5, 6)]
    [InlineData("血色修道院", 38, 7, 25, 8, 15, 1, 5, 6)]
    [InlineData("祖尔法拉克", 40, 6, 20, 7, 17, 1, 5, 6)]
    [InlineData("玛拉顿", 46, 8, 19, 8, 19, 1, 5, 7)]
    [InlineData("奥达曼", 48, 6, 16, 6, 11, 1, 6, 7)]
    [InlineData("沉没的神庙", 51, 6, 25, 10, 17, 1, 6, 7)]
    [InlineData("黑石深渊", 54, 11, 39, 14, 24, 1, 6, 7)]
    [InlineData("厄运之槌东", 55, 4, 13, 4, 9, 1, 6, 7)]
    [InlineData("厄运之槌西", 56, 5, 9, 6, 11, 2, 6, 7)]
    [InlineData("厄运之槌北", 57, 5, 16, 7, 13, 1, 7, 8)]
    [InlineData("黑石塔下层", 58, 7, 28, 7, 16, 15, 7, 8)]
    [InlineData("通灵学院", 58, 8, 17, 8, 18, 15, 7, 8)]
    [InlineData("斯坦索姆前门", 58, 5, 14, 5, 12, 10, 7, 8)]
    [InlineData("斯坦索姆后门", 58, 6, 19, 6, 15, 12, 7, 8)]
    [InlineData("黑石塔上层", 60, 4, 19, 5, 15, 14, 8, 9)]
    [InlineData("莱索恩的巢穴", 60, 1, 3, 1, 0, 0, 8, 9)]
    [InlineData("艾莫莉丝的巢穴", 60, 1, 3, 1, 0, 0, 8, 9)]
    [InlineData("伊森德雷的巢穴", 60, 1, 3, 1, 0, 0, 8, 9)]
    [InlineData("泰拉尔的巢穴", 60, 1, 3, 1, 0, 0, 8, 9)]
    [InlineData("祖尔格拉布", 61, 9, 19, 10, 24, 7, 8, 9)]
    [InlineData("熔火之心", 61, 10, 21, 10, 1, 0, 8, 9)]
    [InlineData("奥妮克希亚的巢穴", 61, 1, 3, 1, 0, 0, 8, 10)]
    [InlineData("黑翼之巢", 61, 7, 17, 7, 0, 0, 9, 10)]
    [InlineData("安其拉废墟", 61, 6, 19, 6, 0, 0, 8, 10)]
    [InlineData("深渊虫巢", 61, 3, 12, 1, 0, 0, 9, 9)]
    [InlineData("艾索雷葛斯的巢穴", 62, 1, 3, 1, 0, 0, 9, 10)]
    [InlineData("卡扎克的领地", 62, 1, 3, 1, 0, 0, 9, 10)]
    [InlineData("安其拉神庙", 62, 9, 26, 12, 0, 0, 9, 10)]
    [InlineData("纳克萨玛斯蜘蛛区", 63, 4, 15, 3, 0, 0, 11, 12)]
    [InlineData("纳克萨玛斯瘟疫区", 63, 4, 11, 3, 0, 0, 11, 12)]
    [InlineData("纳克萨玛斯憎恶区", 63, 5, 12, 4, 0, 0, 11, 12)]
    public void Each_dungeon_has_its_counts(string name, int level, int stages, int groups, int bosses, int bossRules, int clearRules, int skillMin, int skillMax)
    {
        using var rolls = new ScriptedRolls(100);
        var g = GuanQia_BaseService.Instance.CreateGuanQiaByName_FuBen(name, 1);
        var boss = Groups(g).Where(IsBoss).ToList();
        // Comparing one tuple shows all six counts in a single failure message.
        Assert.Equal((level, stages, groups, bosses, bossRules, clearRules),
            (g.GLevel, g.GRecordList.Count, Groups(g).Count(m => !IsBoss(m)), boss.Count, boss.Sum(b => b.GuanQiaDiaoLuoList.Count), g.GuanQiaDiaoLuoList.Count));
        // The levels are kept per boss because the spread is checked boss by boss below. Min
        // throws on an empty list, so a boss with no skill at all fails too.
        var levels = boss.Select(b => SkillLevels(b).ToList()).ToList();
        Assert.Equal((skillMin, skillMax), (levels.Min(l => l.Min()), levels.Max(l => l.Max())));
        // One boss's skills may differ by one level at most. The dungeon left out has a single
        // boss ranging from 8 to 10, a spread of 2.
        if (name != "奥妮克希亚的巢穴") Assert.All(levels, l => Assert.InRange(l.Max() - l.Min(), 0, 1));
    }

    /// <summary>
    /// Null phase skills join as empty text and RemoveEmptyEntries drops them. The level is the
    /// part after the first underscore, so an entry without one throws.
    /// </summary>
    private static IEnumerable<int> SkillLevels(GuanQia.HeroFenBuModel b) =>
        (b.HSkillNameStr_BeiDong + "," + b.HSkillNameStr_ZhuDong + "," + b.HSkillZhuDong_one + "," + b.HSkillZhuDong_two + "," + b.HSkillZhuDong_three)
            .Split(',', StringSplitOptions.RemoveEmptyEntries).Select(e => int.Parse(e.Split('_')[1], System.Globalization.CultureInfo.InvariantCulture));

    [Fact]
    public void Monster_strings_hold_two_or_three_parts()
    {
        // Quest battle groups use the same string format and are held to the same limits.
        Assert.All(FuBenGroupTable.Rows.Select(r => r.GuaiWuStr).Concat(QuestBattleGroupTable.Rows.Select(r => r.GuaiWuStr)),
            s => Assert.InRange(s.Split('_').Length, 2, 3));
    }

    [Fact]
    public void Phase_skills_follow_the_raid_rules()
    {
        var temple = All().Single(g => g.GName == "安其拉神庙");
        Assert.All(Groups(temple).Where(IsBoss), b => Assert.True(string.IsNullOrEmpty(b.HSkillZhuDong_one) && !string.IsNullOrEmpty(b.HSkillZhuDong_two)));
        var mc = Groups(All().Single(g => g.GName == "熔火之心")).Where(IsBoss).ToList();
        Assert.All(mc, b => Assert.True(string.IsNullOrEmpty(b.HSkillZhuDong_one) && string.IsNullOrEmpty(b.HSkillZhuDong_two)));
        // Sequence equality also proves that no other boss here has a third-phase skill.
        Assert.Equal(["拉格纳罗斯"], mc.Where(b => !string.IsNullOrEmpty(b.HSkillZhuDong_three)).Select(b => b.HName));
        // This is the one boss rule that the dungeon's row in Each_dungeon_has_its_counts allows.
        Assert.Equal(["管理者埃克索图斯"], mc.Where(b => b.GuanQiaDiaoLuoList.Count > 0).Select(b => b.HName));
    }
}
