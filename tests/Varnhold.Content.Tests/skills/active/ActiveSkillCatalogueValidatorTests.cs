/*
 * Checks the active skill tables against themselves, against the records built from them and
 * against the hero, model and passive tables. `Rows` gives the flat table and `All` the records
 * the service builds, with their statuses, summons, channels and ground effects attached. Many
 * checks are exact counts, so adding, removing or retyping a skill means updating several of them
 * together. The counts lean on one another: the lists, the vocabularies and the nested effects
 * each have to add up to the same 184 skills.
 */
using Xunit.Abstractions;

namespace Varnhold.Content.Tests;

/// <summary>The hard constraints of the active skill catalogue, its nested effects and its lists.</summary>
public class ActiveSkillCatalogueValidatorTests
{
    private static readonly ActiveSkillRow[] Rows = ActiveSkillTable.Rows;
    /// <summary>
    /// Built once and shared by the tests of this class, which must therefore read these records
    /// and not change them.
    /// </summary>
    private static readonly List<Skill.Skill_ZhuDong> All = Skill_BaseService.Instance.CreateSkill_ZhuDongByType("全部");

    private readonly ITestOutputHelper _out;

    public ActiveSkillCatalogueValidatorTests(ITestOutputHelper output)
    {
        TempDataFolder.Use();
        _out = output;
    }

    /// <summary>
    /// Words that do not occur get no entry, so comparing with a full dictionary also fails on a
    /// word that is new or misspelt.
    /// </summary>
    private static Dictionary<string, int> Count<T>(IEnumerable<T> source, Func<T, string> key) =>
        source.GroupBy(key).ToDictionary(g => g.Key, g => g.Count());

    [Fact]
    public void Names_are_unique_and_the_lists_cover_the_catalogue_exactly()
    {
        Assert.Equal(184, Rows.Length);
        Assert.Equal(184, Rows.Select(r => r.Name).Distinct(StringComparer.Ordinal).Count());
        var listed = ActiveSkillListTable.Lists.SelectMany(l => l.Names).ToList();
        Assert.Equal(184, listed.Distinct(StringComparer.Ordinal).Count());
        // Both sides are sorted and duplicates are kept, so a skill that stands in two lists, or
        // in none, breaks the equality.
        Assert.Equal(Rows.Select(r => r.Name).Order(StringComparer.Ordinal), listed.Order(StringComparer.Ordinal));
        Assert.Equal((111, 1, 72), (ActiveSkillListTable.PuTong.Length, ActiveSkillListTable.TeShu.Length, ActiveSkillListTable.ZhiYe.Length));
        Assert.All(ActiveSkillListTable.ZhiYe, n => Assert.Equal("职业", ActiveSkillTable.Find(n).SType));
        // These four are of type 职业 but stand in the common list, which is why it has 111 names
        // against 107 rows of type 普通, and the class list 72 against 76 rows of type 职业.
        Assert.Equal(["飓风", "暗影箭雨", "剧毒喷射", "群体暗影箭"], ActiveSkillListTable.PuTong.Where(n => ActiveSkillTable.Find(n).SType != "普通"));
        // class skills stand class by class
        Assert.Equal(["战士", "盗贼", "猎人", "圣骑士", "德鲁伊", "法师", "术士", "牧师", "萨满"],
                     ActiveSkillListTable.ZhiYe.Select(n => ActiveSkillTable.Find(n).ZhiYe).Distinct());
        Assert.Equal(33, ActiveSkillListTable.WuRanCiTiao.Distinct().Count());
        Assert.All(ActiveSkillListTable.WuRanCiTiao, n => Assert.StartsWith("邪能·", n));
    }

    [Fact]
    public void Vocabularies_keep_their_stated_counts()
    {
        // Each of the dictionaries up to the priorities adds up to 184, so a changed value moves
        // two counts and a new row raises one in each.
        Assert.Equal(new Dictionary<string, int> { ["普通"] = 107, ["职业"] = 76, ["特殊"] = 1 }, Count(Rows, r => r.SType));
        Assert.Equal(new Dictionary<string, int> { ["伤害"] = 103, ["召唤"] = 46, ["减益"] = 11, ["治疗"] = 10, ["增益"] = 8, ["特殊"] = 4, ["护盾"] = 2 }, Count(Rows, r => r.SSort));
        Assert.Equal(new Dictionary<string, int> { ["自然"] = 76, ["物"] = 41, ["暗"] = 22, ["火"] = 17, ["神圣"] = 12, ["奥"] = 8, ["冰"] = 8 }, Count(Rows, r => r.DamageType));
        Assert.Equal(new Dictionary<string, int> { ["敌方"] = 118, ["自身"] = 47, ["己方"] = 19 }, Count(Rows, r => r.DuiXiang));
        Assert.Equal(new Dictionary<string, int> { ["顺位"] = 147, ["随机"] = 37 }, Count(Rows, r => r.Way));
        Assert.Equal(new Dictionary<string, int> { ["4"] = 62, ["1"] = 56, ["3"] = 48, ["2"] = 16, ["5"] = 2 }, Count(Rows, r => r.Priority.ToString()));
        // With the 32 stage skills below, this leaves ten skills with a description of their own.
        Assert.Equal(142, Rows.Count(r => r.Desc == ""));
        Assert.Equal(32, Rows.Count(r => r.Desc == "[阶段技能]"));
        Assert.Equal(146, Rows.Count(r => r.Img == r.Name));
        Assert.Equal(13, Rows.Count(r => r.BaoJi > 0));
        Assert.Equal(12, Rows.Count(r => r.BaoShang > 0));
        Assert.Equal([20, 25, 30], Rows.Where(r => r.ZhuiJi > 0).Select(r => r.ZhuiJi).Distinct().Order());
        Assert.Equal(10, Rows.Count(r => r.LevelLimit > 0));
        Assert.All(Rows.Where(r => r.LevelLimit > 0), r => Assert.Contains(r.LevelLimit, new[] { 20, 30 }));
    }

    [Fact]
    public void Numbers_stay_inside_their_ranges()
    {
        foreach (var r in Rows)
        {
            Assert.InRange(r.Cost, 0, 80);
            Assert.InRange(r.Cd, 2f, 50f);
            Assert.InRange(r.ShiFa, 0f, 4f);
            Assert.InRange(r.CountMin, 1, 10);
            // The lower bound is the row's own minimum, so this also keeps the minimum from
            // passing the maximum; the ranges below do the same.
            Assert.InRange(r.CountMax, r.CountMin, 10);
            Assert.InRange(r.RangeMin, 0, 4);
            Assert.InRange(r.RangeMax, r.RangeMin, 4);
            Assert.True(r.Value >= 0 && r.ValuePerLevel >= 0, r.Name);
            if (r.SSort is "召唤" or "增益" or "特殊") Assert.Equal(0f, r.Value);
            // Threat must be zero for common summons and the two named class skills, and above
            // zero for the rest, so a new skill without threat has to be added here.
            bool noThreat = (r.SSort == "召唤" && r.SType == "普通") || r.Name is "召唤小鬼" or "消失";
            Assert.True(noThreat ? r.WeiXie == 0 : r.WeiXie > 0, r.Name);
            // Holds in both directions: a class skill outside the four must name its class, and
            // any other row must leave the field empty. That gives 76 − 4 = 72 filled rows.
            Assert.Equal(r.SType == "职业" && r.Name is not ("飓风" or "暗影箭雨" or "剧毒喷射" or "群体暗影箭"), r.ZhiYe != "");
            Assert.Contains(r.WuQi, new[] { "", "弓", "盾", "匕首" });
        }
    }

    [Fact]
    public void Nested_effects_match_their_skills()
    {
        // Statuses, summons, channels and ground effects: 70 + 46 + 5 + 6 = 127, which with the 57
        // plain skills below makes 184.
        Assert.Equal((70, 46, 5, 6), (All.Count(s => s.SState_list.Count == 1), All.Count(s => s.SZhaoHuanObj != null),
                                      All.Count(s => s.SYinDaoObj != null), All.Count(s => s.SMapDongHuaObj != null)));
        Assert.Equal(57, All.Count(s => s.SState_list.Count == 0 && s.SZhaoHuanObj == null && s.SYinDaoObj == null && s.SMapDongHuaObj == null));
        // At most one nested effect per skill, counting each status as one, so no skill carries
        // two statuses either.
        Assert.All(All, s => Assert.True((s.SState_list.Count + (s.SZhaoHuanObj != null ? 1 : 0) + (s.SYinDaoObj != null ? 1 : 0) + (s.SMapDongHuaObj != null ? 1 : 0)) <= 1, s.SName));
        Assert.All(All, s => Assert.Equal(s.SSort == "召唤", s.SZhaoHuanObj != null));
        // Looks from the nested tables back to the catalogue, to catch a row whose skill name
        // matches no skill.
        Assert.All(new[] { ActiveSkillStatusTable.Rows.Select(r => r.Skill), ActiveSkillSummonTable.Rows.Select(r => r.Skill),
                           ActiveSkillChannelTable.Rows.Select(r => r.Skill), ActiveSkillGroundTable.Rows.Select(r => r.Skill) },
                   names => Assert.All(names, n => Assert.NotNull(ActiveSkillTable.Find(n))));
        Assert.Equal(21, Count(ActiveSkillStatusTable.Rows, r => r.StateType.ToString()).Count);
        Assert.Equal(["噬灵瘟疫"], All.Where(s => s.SState_list.Any(st => st.SFuJiaMsgList != null)).Select(s => s.SName));
    }

    [Fact]
    public void Every_summon_entry_names_a_hero_and_carries_a_chance()
    {
        foreach (var s in All.Where(s => s.SZhaoHuanObj != null))
        {
            // Entries are separated by commas and their parts by underscores: hero, a second name,
            // chance and an optional fourth part, as in "野猪_野猪_100_野兽744".
            var entries = s.SZhaoHuanObj.ZZhaoHuanStr.Split(',');
            int sum = 0;
            foreach (var e in entries)
            {
                var p = e.Split('_');
                Assert.InRange(p.Length, 3, 4);
                Assert.True(CatalogueNames.IsHero(p[0]), $"{s.SName}: {p[0]}");
                Assert.False(string.IsNullOrEmpty(p[1]));
                Assert.True(int.TryParse(p[2], out int chance) && chance > 0, $"{s.SName}: {e}");
                sum += chance;
            }
            // One string's chances add up to 100 but the wolf reinforcements', two of 100 each: their first entry is always taken.
            Assert.Equal(s.SName == "狼人增援" ? 200 : 100, sum);
            Assert.Contains(s.SZhaoHuanObj.ZShiChang_chixu, new[] { 20, 30, 40 });
        }
        Assert.Equal(4, Assert.Single(All, s => s.SName == "混编军团").SMuBiaoCount_max);
        Assert.Equal(2, All.Single(s => s.SName == "狼人增援").SZhaoHuanObj.ZZhaoHuanStr.Split(',').Length);
    }

    [Fact]
    public void Corruption_affix_names_are_the_corruption_passives_in_order()
    {
        // When the passives cannot be had, the reason is written to the test output and the test
        // passes without comparing anything.
        var unavailable = CatalogueNames.PassivesUnavailable();
        if (unavailable != null)
        {
            _out.WriteLine(unavailable + "; corruption names left unchecked");
            return;
        }
        // Compared as sequences, so the order of the names counts as well as the names themselves.
        Assert.Equal(Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("邪能污染").Select(p => p.SName),
                     Skill_BaseService.Instance.GetWuRanCiTiaoNameList());
    }

    [Fact]
    public void Every_active_skill_of_a_race_and_class_row_and_of_a_model_exists()
    {
        // Hero templates and models refer to skills by name, so renaming a skill in the catalogue
        // without changing them fails here.
        var names = HeroClassTemplateTable.Rows.SelectMany(r => CatalogueNames.SkillNames(r.Actives))
            .Concat(HeroModelTable.Rows.SelectMany(r => CatalogueNames.SkillNames(r.Actives))).Distinct();
        Assert.All(names, n => Assert.NotNull(ActiveSkillTable.Find(n)));
    }
}
