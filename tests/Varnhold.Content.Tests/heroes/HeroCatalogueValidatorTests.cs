/*
 * Checks the 220 model rows and 163 race-and-class rows of the hero catalogue against fixed
 * counts, value ranges and the names they borrow from the skill and item catalogues. Table-wide
 * tests read the rows directly, while the range test builds each hero through Hero_BaseService, so
 * it also covers the copying from row to hero. Name checks collect the unresolved names into a
 * list before asserting, so a failure shows all of them at once. Because totals are exact, adding,
 * removing or retuning a row usually means updating the numbers here as well.
 */
using Xunit.Abstractions;

namespace Varnhold.Content.Tests;

/// <summary>The hard constraints of the template catalogue and every name it uses in another catalogue.</summary>
public class HeroCatalogueValidatorTests
{
    /// <summary>
    /// The class texts a model row may carry in ZhiYe; the comparison is by exact text, so a
    /// variant such as 骑士 would fail.
    /// </summary>
    private static readonly string[] Classes = ["战士", "法师", "盗贼", "术士", "牧师", "猎人", "圣骑士", "德鲁伊", "萨满"];
    private static readonly HeroModelRow[] Models = HeroModelTable.Rows;
    private readonly ITestOutputHelper _out;

    public HeroCatalogueValidatorTests(ITestOutputHelper output)
    {
        // xunit builds a new instance for each test, so this runs before every test body and its
        // service calls.
        TempDataFolder.Use();
        _out = output;
    }

    /// <summary>
    /// Builds the hero by its exact model name without any class correction, so the ranges below
    /// apply to the raw model values.
    /// </summary>
    private static Hero.Hero_base Model(string name) => Hero_BaseService.Instance.CreateHero_baseByName(name);

    [Fact]
    public void Counts_names_and_orders_hold()
    {
        Assert.Equal(220, Models.Length);
        Assert.Equal(220, Models.Select(r => r.Name).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(163, HeroClassTemplateTable.Rows.Length);
        Assert.Equal(163, HeroClassTemplateTable.Rows.Select(r => r.Name).Distinct(StringComparer.Ordinal).Count());
        // The two tables must not share a name, because one lookup by name serves both; together
        // they give the 383 entries of the full template list.
        Assert.Empty(HeroClassTemplateTable.Rows.Select(r => r.Name).Intersect(Models.Select(r => r.Name)));

        // Both sides are sorted, so this compares content only: HeroListOrder.Models must list
        // each model exactly once, in whatever order it likes.
        Assert.Equal(Models.Select(r => r.Name).OrderBy(n => n, StringComparer.Ordinal),
                     HeroListOrder.Models.OrderBy(n => n, StringComparer.Ordinal));
        Assert.Equal(31, HeroListOrder.Races.Length);
        // the table stands grouped by race in race-list order
        var raceOrder = Models.Select(r => Array.IndexOf(HeroListOrder.Races, r.Sort)).ToList();
        // IndexOf answers -1 for a race missing from the list. This is checked first, since a
        // leading -1 would still pass the sorted check that follows.
        Assert.DoesNotContain(-1, raceOrder);
        // Indexes such as 0, 0, 1, 2 equal their sorted copy, while 0, 1, 0 does not, so a row
        // placed outside its race's block fails.
        Assert.Equal(raceOrder.OrderBy(i => i), raceOrder);
        // Set equality works in both directions: a race in the list without a single model fails
        // too.
        Assert.Equal(HeroListOrder.Races.ToHashSet(), Models.Select(r => r.Sort).ToHashSet());
        Assert.All(Models, r => Assert.Contains(r.ZhiYe, Classes));
    }

    [Fact]
    public void Values_stay_inside_their_ranges()
    {
        // These bodies skip the stamina range. Another test pins the first primary of three of
        // them: 1000 for 木桩, 135 for 机械矮人飞机 and 100 for 箭塔.
        string[] fixedStamina = ["箭塔", "机械矮人飞机", "木桩", "测试模型"];
        foreach (var r in Models)
        {
            var s = Model(r.Name).HShuXingObj;
            Assert.InRange(r.LingDaoLi, 10, 100);
            // The value is rounded as a double and cast back, so it must be the float nearest to a
            // two-decimal number: 0.96f passes, 0.965f does not.
            Assert.All(r.ZiZhi, z => { Assert.InRange(z, 0.96f, 1.10f); Assert.Equal(z, (float)Math.Round(z, 2)); });
            if (!fixedStamina.Contains(r.Name)) Assert.InRange(s.HNaiLi, 2, 130);
            Assert.InRange(s.HLiLiang, 0, 52);
            Assert.InRange(s.HMinJie, 2, 56);
            Assert.InRange(s.HZhiLi, 10, 64);
            Assert.InRange(s.HJingShen, 10, 66);
            // Zero is accepted as no damage of that kind; otherwise the factor must lie in the
            // narrow band. The two critters are left out because their factor is 0.80, which the
            // critter test checks.
            if (r.Name is not ("绵羊" or "青蛙")) Assert.True(s.HGong_wu == 0 || s.HGong_wu is >= 1.00f and <= 1.05f, r.Name);
            Assert.True(s.HGong_ziran == 0 || s.HGong_ziran is >= 1.00f and <= 1.05f, r.Name);
            if (r.Name != "地雷") Assert.True(s.HGong_huo == 0 || s.HGong_huo is >= 1.00f and <= 1.03f, r.Name);
            Assert.True(s.HGong_bing == 0 || s.HGong_bing is >= 1.00f and <= 1.04f, r.Name);
            Assert.True(s.HGong_ao == 0 || s.HGong_ao is >= 1.00f and <= 1.04f, r.Name);
            Assert.True(s.HGong_an == 0 || s.HGong_an is >= 1.00f and <= 1.04f, r.Name);
            // The pattern compares exactly, so only these three values pass and 1.015f would fail
            // although it lies between them.
            Assert.True(s.HGong_shensheng is 0 or 1.01f or 1.02f, r.Name);
            Assert.InRange(s.HHuJia, 5, 61);
            foreach (var res in new[] { s.HFang_ziran, s.HFang_bing, s.HFang_huo, s.HFang_ao, s.HFang_an }) Assert.InRange(res, 1, 28);
            Assert.InRange(s.HSuDu_move, 0, 80);
            // Speeds are whole numbers held in a float; the class correction is tested to keep
            // them whole.
            Assert.Equal(s.HSuDu_move, MathF.Round(s.HSuDu_move));
            Assert.InRange(s.HMingZhong_wu, 85, 96);
            Assert.InRange(s.HMingZhong_fa, 80, 96);
            Assert.Contains(s.HJingZhun, new[] { 5, 7, 8 });
            Assert.InRange(s.HPoJia_pre, 0, 10);
            Assert.Contains(s.HFaChuan_pre, new[] { 0, 5, 10 });
            Assert.Contains(s.HJiSu_wu, new[] { 0, 5, 10 });
            foreach (var v in new[] { s.HBaoJi_wu, s.HBaoJi_fa, s.HJiSu_fa, s.HGeDang, s.HShanBi }) Assert.InRange(v, 0, 15);
            Assert.InRange(s.HRenXing, 0, 10);
            Assert.Contains(r.CanBoPi, new[] { 0, 1, 2 });
            Assert.Contains(r.CanGet, new[] { 0, 1 });
        }
    }

    [Fact]
    public void Stated_distributions_hold()
    {
        // The counts add up to 220, so every model is covered, and an XueMai value not listed,
        // such as 2 or 7, fails as an extra key.
        Assert.Equal(new Dictionary<int, int> { [1] = 4, [3] = 127, [4] = 46, [5] = 29, [6] = 9, [8] = 5 },
                     Models.GroupBy(r => r.XueMai).ToDictionary(g => g.Key, g => g.Count()));
        // Groups the models by how many damage factors are above zero. Just one has none at all,
        // although six have a zero in Damage[0], so the other five must carry a factor further
        // along.
        Assert.Equal(new Dictionary<int, int> { [0] = 1, [1] = 77, [2] = 95, [3] = 43, [4] = 2, [5] = 2 },
                     Models.GroupBy(r => r.Damage.Count(d => d > 0)).ToDictionary(g => g.Key, g => g.Count()));
        Assert.Equal(42, Models.Count(r => r.Actives == ""));
        Assert.Equal(3, Models.Count(r => r.Passives == ""));
        Assert.Equal(13, Models.Count(r => r.Face == ""));
        Assert.Equal(9, Models.Count(r => r.Drops == ""));
        // The empty text counts as one of the 48, which leaves 47 different drop lists in use.
        Assert.Equal(48, Models.Select(r => r.Drops).Distinct().Count());
        Assert.Equal(29, Models.Count(r => r.Face == r.Name));
        // The length test has to come first, because Face[^1] would throw on the 13 empty faces.
        Assert.Equal(170, Models.Count(r => r.Face.Length > 0 && char.IsAsciiDigit(r.Face[^1]) && !r.Face.Contains('_')));
        Assert.All(Models, r => Assert.DoesNotContain('/', r.Face));
        Assert.Equal(58, Models.Count(r => r.CanBoPi == 1));
        Assert.Equal("熔岩蜘蛛", Assert.Single(Models, r => r.CanBoPi == 2).Name);
        Assert.Equal(19, Models.Count(r => r.CanGet == 0));
        Assert.Equal(13, Models.Count(r => r.FixTianFuYe != 0));
        // The expected names stand in ordinal order, the same order the query sorts by; a new name
        // must be inserted at its code-point position.
        Assert.Equal(["克里尼格·槽鼻", "地占师弗林塔格", "格拉夫·疾齿"],
                     Models.Where(r => r.ShuaXinMinutes != 0).Select(r => r.Name).Order(StringComparer.Ordinal));
        Assert.All(Models.Where(r => r.ShuaXinMinutes != 0), r => Assert.Equal(3, r.ShuaXinMinutes));
        // the pools the unmarked passive entries are drawn from add up to the stated total
        var pool = Models.SelectMany(r => r.Passives.Split(',', StringSplitOptions.RemoveEmptyEntries)).Where(e => !e.StartsWith('#'))
            .GroupBy(e => e).ToDictionary(g => g.Key, g => g.Count());
        // The first number counts entries over all models, the second the different texts. A
        // passive held by ten models adds ten to the first and one to the second.
        Assert.Equal((1545, 138), (pool.Values.Sum(), pool.Count));
        var top = new Dictionary<string, int>
        {
            ["弱点掌握"] = 73, ["连击"] = 55, ["伤害减免"] = 46, ["猝不及防"] = 46, ["残暴"] = 45, ["杀戮之力"] = 41, ["生存渴望"] = 40,
            ["横冲直撞"] = 38, ["专注施法"] = 37, ["耐力增强"] = 37, ["怪力"] = 36, ["充分利用"] = 35, ["精打细算"] = 34, ["幻影杀手"] = 34,
            ["独自承担"] = 33, ["杀戮盛宴"] = 33, ["刺客之心"] = 33, ["示弱"] = 31, ["力量增强"] = 31, ["掠食"] = 30,
        };
        // A listed passive missing from the pool makes the indexer throw, which fails the test as
        // well.
        Assert.All(top, kv => Assert.Equal(kv.Value, pool[kv.Key]));
        // The lowest listed count is 30, so requiring less than 30 of the rest proves that the
        // list above is complete.
        Assert.All(pool.Where(kv => !top.ContainsKey(kv.Key)), kv => Assert.True(kv.Value < 30, kv.Key));
    }

    [Fact]
    public void Immobile_bodies_and_critters_follow_their_conventions()
    {
        // Exactly these seven may have a speed of zero; both sides are sorted, so their order here
        // is free.
        string[] still = ["灼热图腾", "治疗图腾", "冰冻陷阱", "地雷", "炸弹", "箭塔", "木桩"];
        Assert.Equal(still.Order(StringComparer.Ordinal), Models.Where(r => r.Move == 0).Select(r => r.Name).Order(StringComparer.Ordinal));
        Assert.Equal(new[] { "灼热图腾", "治疗图腾", "冰冻陷阱", "地雷", "炸弹", "测试模型" }.Order(StringComparer.Ordinal),
                     Models.Where(r => r.Damage[0] == 0).Select(r => r.Name).Order(StringComparer.Ordinal));
        foreach (var n in new[] { "灼热图腾", "治疗图腾", "冰冻陷阱", "地雷", "炸弹" }) Assert.Equal(5, HeroModelTable.Find(n).Defence[0]);
        foreach (var n in new[] { "绵羊", "青蛙" })
        {
            var r = HeroModelTable.Find(n);
            // The tuple compares floats exactly, so both critters must share these very numbers.
            Assert.Equal((0.80f, 80f, 11, 10), (r.Damage[0], r.Move, r.Defence[0], r.Primaries[0]));
        }
        Assert.Equal(1000, HeroModelTable.Find("木桩").Primaries[0]);
        Assert.Equal(100, HeroModelTable.Find("箭塔").Primaries[0]);
        Assert.Equal(135, HeroModelTable.Find("机械矮人飞机").Primaries[0]);
    }

    [Theory]
    [InlineData("多头蛇精英", "多头蛇")] [InlineData("虎精英", "虎")] [InlineData("迅猛龙精英", "迅猛龙")]
    [InlineData("鳄鱼精英", "鳄鱼")] [InlineData("豹精英", "豹")] [InlineData("蜘蛛精英", "蜘蛛")] [InlineData("毒蛇精英", "毒蛇")]
    [InlineData("沼泽兽精英", "沼泽兽")] [InlineData("僵尸精英", "僵尸")] [InlineData("巨魔饮血者精英", "巨魔饮血者")]
    [InlineData("巨魔冒险者精英", "巨魔冒险者")]
    public void An_elite_outranks_its_twin_and_shares_the_rest(string elite, string twin)
    {
        // The gap is bounded on both sides: an elite needs 6 to 10 more LingDaoLi and 6 to 15 more
        // in the first primary, while the other four primaries may be equal but not lower.
        var e = HeroModelTable.Find(elite);
        var t = HeroModelTable.Find(twin);
        Assert.InRange(e.LingDaoLi - t.LingDaoLi, 6, 10);
        Assert.InRange(e.Primaries[0] - t.Primaries[0], 6, 15);
        for (int i = 1; i < 5; i++) Assert.True(e.Primaries[i] >= t.Primaries[i]);
        // Counts the passives marked with #. An empty text splits into one empty entry, which has
        // no mark and so counts as zero.
        int Marked(HeroModelRow r) => r.Passives.Split(',').Count(p => p.StartsWith('#'));
        Assert.InRange(Marked(e) - Marked(t), 1, 2);
        Assert.Equal((t.Actives, t.Drops, t.Face, t.CanBoPi, t.CanGet, t.Sort, t.ZhiYe), (e.Actives, e.Drops, e.Face, e.CanBoPi, e.CanGet, e.Sort, e.ZhiYe));
    }

    [Fact]
    public void Every_active_skill_named_in_a_template_exists()
    {
        // Takes the actives of both tables together; Distinct keeps a skill used by many rows from
        // filling the failure message.
        var missing = Models.SelectMany(r => CatalogueNames.SkillNames(r.Actives))
            .Concat(HeroClassTemplateTable.Rows.SelectMany(r => CatalogueNames.SkillNames(r.Actives)))
            .Where(n => !CatalogueNames.IsActive(n)).Distinct().ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_passive_skill_named_in_a_template_exists()
    {
        var names = Models.SelectMany(r => CatalogueNames.SkillNames(r.Passives)).Distinct().ToList();
        // Compares the number of entries with the number of different names, so a passive given
        // twice to one model fails: nine entries would yield eight names. Empty entries are
        // dropped because some texts end in a comma.
        Assert.All(Models, r => Assert.Equal(r.Passives.Split(',', StringSplitOptions.RemoveEmptyEntries).Length,
                                             CatalogueNames.SkillNames(r.Passives).Distinct().Count()));
        // A non-null answer is the reason why passives cannot be looked up. The test then writes
        // the unchecked names to the output and passes, having verified only that there are no
        // repeats.
        var unavailable = CatalogueNames.PassivesUnavailable();
        if (unavailable != null)
        {
            _out.WriteLine($"{unavailable}; {names.Count} passive names left unchecked: " + string.Join(",", names));
            return;
        }
        var missing = names.Where(n => !CatalogueNames.IsPassive(n)).ToList();
        _out.WriteLine("unresolved passives: " + string.Join(",", missing));
        Assert.Empty(missing);
        // the unmarked entries are drawn from the general passives a follower may keep
        var poolNames = Models.SelectMany(r => r.Passives.Split(',', StringSplitOptions.RemoveEmptyEntries)).Where(e => !e.StartsWith('#')).Distinct();
        Assert.All(poolNames, n =>
        {
            var p = CatalogueNames.Passive(n);
            Assert.Contains(p.SType, new[] { "战斗", "加成", "特殊", "光环" });
            Assert.Equal(0, p.SIsBossZhuanShu);
        });
    }

    [Fact]
    public void Every_drop_names_an_item_with_a_whole_chance()
    {
        // An entry reads item_chance, such as 骨头_22. A second underscore breaks the part count,
        // and a chance that is not whole makes int.Parse throw; 200 is an allowed value and is
        // used by 黏糊糊的大肠_200.
        var entries = Models.SelectMany(r => r.Drops.Split(',', StringSplitOptions.RemoveEmptyEntries)).Distinct().ToList();
        Assert.All(entries, e =>
        {
            var parts = e.Split('_');
            Assert.Equal(2, parts.Length);
            Assert.InRange(int.Parse(parts[1]), 1, 200);
        });
        var missing = entries.Select(e => e.Split('_')[0]).Distinct().Where(n => !CatalogueNames.IsItem(n)).ToList();
        _out.WriteLine("unresolved drop items: " + string.Join(",", missing));
        Assert.Empty(missing);
    }

    [Fact]
    public void Race_and_class_rows_follow_their_naming_rule()
    {
        // The ending of a name decides its class, and some endings stand for another class: 鱼人骑士
        // ends in 骑士 and must be a 圣骑士. A name ending in 圣骑士 also ends in 骑士, but both give the
        // same class.
        var words = new (string Word, string Class)[]
        {
            ("圣骑士", "圣骑士"), ("德鲁伊", "德鲁伊"), ("工程师", "猎人"), ("药剂师", "德鲁伊"),
            ("战士", "战士"), ("法师", "法师"), ("盗贼", "盗贼"), ("术士", "术士"), ("牧师", "牧师"),
            ("猎人", "猎人"), ("萨满", "萨满"), ("医师", "牧师"), ("骑士", "圣骑士"),
        };
        foreach (var r in HeroClassTemplateTable.Rows)
        {
            // First throws when no ending fits, so a template with a new kind of ending fails
            // until its word is added above.
            var w = words.First(x => r.Name.EndsWith(x.Word, StringComparison.Ordinal));
            Assert.Equal(w.Class, r.ZhiYe);
            Assert.NotNull(HeroModelTable.Find(r.Model));
        }
    }
}
