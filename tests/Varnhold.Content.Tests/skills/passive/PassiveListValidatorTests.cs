/*
 * Checks the passive lists the skill service hands out by type key, where the key "全部" gives the
 * whole table. The tests pin the order and number of entries, the range each field keeps, and what
 * a key without a list returns. The counts are tied together: the entries in the rows of the type
 * table add up to the 1792 of the full list, so adding a passive changes its type's row, that
 * total and possibly the sums in the field contract test.
 */
namespace Varnhold.Content.Tests.Skills.Passive;

/// <summary>Hard constraints of the passive table, checked over the lists the catalogue hands out.</summary>
public class PassiveListValidatorTests
{
    /// <summary>
    /// The sequence counts as much as the content: the full list must equal these types' lists
    /// joined in this order, so a new type has to be inserted at its place in the table.
    /// </summary>
    private static readonly string[] TypeOrder =
    {
        "加成", "光环", "战斗", "特殊", "装备专属", "装备通用", "装备特殊", "装备套装", "装备附魔", "邪能污染", "模型特色", "职业特色",
        "天赋_战士", "天赋_法师", "天赋_牧师", "天赋_盗贼", "天赋_猎人", "天赋_术士", "天赋_圣骑士", "天赋_萨满", "天赋_德鲁伊",
        "技能专精", "技能辅助", "种族", "副本要素", "地精寻宝器", "派遣",
    };

    private static List<Skill.Skill_BeiDong> List(string type) => Skill_BaseService.Instance.CreateSkill_BeiDongListBySType(type);

    [Fact]
    public void AllHolds1792UniqueNamesAsTheTypeListsInTableOrder()
    {
        var all = List("全部");
        Assert.Equal(1792, all.Count);
        Assert.Equal(1792, all.Select(s => s.SName).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal("耐力增强", all[0].SName);
        // 加成 fills indexes 0 to 17 with its 18 entries, so index 18 is where 光环 begins.
        Assert.Equal("邪恶光环", all[18].SName);
        Assert.Equal("派遣·罗盘镇煞", all[^1].SName);

        // The lists are fetched one type after another and joined, so an entry that sits out of
        // place in the full list, or is missing from its type's list, breaks the comparison by
        // name.
        var concatenated = TypeOrder.SelectMany(List).Select(s => s.SName).ToList();
        Assert.Equal(concatenated, all.Select(s => s.SName).ToList());
        // Distinct keeps the order of first appearance, so this compares the sequence in which the
        // types begin, and a type missing from TypeOrder shows up here.
        Assert.Equal(TypeOrder, all.Select(s => s.SType).Distinct().ToArray());
        // Both can still be built by name, as the record tests do, so code that walks the lists
        // does not meet them and the 25 entries of 装备附魔 leave them out.
        Assert.DoesNotContain(all, s => s.SName is "附魔·十字军" or "附魔·救赎");
    }

    // type, entries, code 0, code 1, code 2, bonus passives, boss-only, entries with a minimum level
    [Theory]
    [InlineData("加成", 18, 18, 0, 0, 18, 0, 0)]
    [InlineData("光环", 10, 0, 0, 10, 0, 0, 0)]
    [InlineData("战斗", 69, 19, 50, 0, 0, 0, 0)]
    [InlineData("特殊", 300, 0, 149, 151, 3, 142, 0)]
    [InlineData("装备专属", 14, 8, 6, 0, 1, 0, 0)]
    [InlineData("装备通用", 38, 32, 6, 0, 8, 0, 14)]
    [InlineData("装备特殊", 134, 3, 1, 130, 0, 0, 0)]
    [InlineData("装备套装", 42, 42, 0, 0, 29, 0, 0)]
    [InlineData("装备附魔", 25, 25, 0, 0, 25, 0, 0)]
    [InlineData("邪能污染", 33, 1, 31, 1, 19, 0, 0)]
    [InlineData("模型特色", 173, 0, 156, 17, 1, 0, 0)]
    [InlineData("职业特色", 28, 0, 28, 0, 2, 0, 24)]
    [InlineData("天赋_战士", 48, 0, 48, 0, 0, 0, 0)]
    [InlineData("天赋_法师", 48, 0, 48, 0, 0, 0, 0)]
    [InlineData("天赋_牧师", 48, 0, 44, 4, 0, 0, 0)]
    [InlineData("天赋_盗贼", 48, 0, 48, 0, 0, 0, 0)]
    [InlineData("天赋_猎人", 48, 0, 48, 0, 0, 0, 0)]
    [InlineData("天赋_术士", 48, 0, 47, 1, 0, 0, 0)]
    [InlineData("天赋_圣骑士", 48, 0, 48, 0, 0, 0, 0)]
    [InlineData("天赋_萨满", 48, 0, 48, 0, 0, 0, 0)]
    [InlineData("天赋_德鲁伊", 48, 0, 48, 0, 0, 0, 0)]
    [InlineData("技能专精", 351, 351, 0, 0, 0, 0, 0)]
    [InlineData("技能辅助", 23, 23, 0, 0, 0, 0, 0)]
    [InlineData("种族", 30, 0, 30, 0, 1, 0, 0)]
    [InlineData("副本要素", 24, 24, 0, 0, 0, 0, 0)]
    [InlineData("地精寻宝器", 25, 0, 0, 25, 0, 0, 0)]
    [InlineData("派遣", 23, 0, 0, 23, 0, 0, 0)]
    public void TypeListMatchesTheTypeTable(string type, int count, int code0, int code1, int code2, int bonus, int boss, int levelMin)
    {
        var list = List(type);
        Assert.Equal(count, list.Count);
        Assert.All(list, s => Assert.Equal(type, s.SType));
        // The three codes split a list without remainder: for 特殊, 0 + 149 + 151 = 300.
        Assert.Equal(code0, list.Count(s => s.SXianZhiType == 0));
        Assert.Equal(code1, list.Count(s => s.SXianZhiType == 1));
        Assert.Equal(code2, list.Count(s => s.SXianZhiType == 2));
        Assert.Equal(bonus, list.Count(s => s.SIsJiaCheng == 1));
        Assert.Equal(boss, list.Count(s => s.SIsBossZhuanShu == 1));
        Assert.Equal(levelMin, list.Count(s => s.SLevel_min != 0));
    }

    [Fact]
    public void EveryRecordKeepsTheFieldContract()
    {
        var all = List("全部");
        foreach (var s in all)
        {
            // Listed records have id 0 and an empty note, while a record built by name gets a
            // nonzero id and the note its caller passes.
            Assert.Equal(0, s.Id);
            Assert.Equal(0, s.Id_out);
            Assert.Equal(0, s.SIsJinYong);
            Assert.Null(s.SXianDing_skill);
            Assert.Null(s.SGongShi);
            Assert.Equal("", s.SFuJiaMsg);
            Assert.False(string.IsNullOrWhiteSpace(s.SkillDesc), s.SName);
            Assert.InRange(s.SValue, 0.5f, 100f);
            // The upper bound is reached by 血爆, whose value is 10 and whose step is 150.
            Assert.InRange(s.SValue_LevelJiaCheng, 0f, 150f);
            Assert.InRange(s.SXianZhiType, 0, 2);
            // Only talents carry a tier, and tier 0 is valid for them too, so SLevel 0 does not
            // tell a talent from another passive.
            if (s.SType.StartsWith("天赋_", StringComparison.Ordinal)) Assert.InRange(s.SLevel, 0, 5);
            else Assert.Equal(0, s.SLevel);
            Assert.DoesNotContain("待定", s.SkillDesc);
            Assert.DoesNotContain("TODO", s.SkillDesc, StringComparison.OrdinalIgnoreCase);
        }
        // Step 0 and hidden values, counted over the listed entries (the two weapon enchantments both step and show).
        Assert.Equal(653, all.Count(s => s.SValue_LevelJiaCheng == 0));
        // Without an "&" the text has no place to show the value; 118 of these 303 entries are
        // talents.
        Assert.Equal(303, all.Count(s => !s.SkillDesc.Contains('&')));
        Assert.Equal(142, all.Count(s => s.SIsBossZhuanShu == 1));
        Assert.All(all.Where(s => s.SIsBossZhuanShu == 1), s => Assert.Equal("特殊", s.SType));
    }

    [Fact]
    public void ListsAreBuiltAfreshOnEveryCall()
    {
        var first = List("加成");
        var second = List("加成");
        Assert.NotSame(first[0], second[0]);
        // The second list was built before this write and the one fetched last is built after it,
        // so both a record shared between lists and a changed template would be noticed.
        first[0].SValue = 99;
        Assert.Equal(1f, second[0].SValue);
        Assert.Equal(1f, List("加成")[0].SValue);
    }

    /// <summary>
    /// Keys must match exactly: a trailing space, a bare "天赋_" prefix or null gives an empty list,
    /// not null and not an exception, so callers can loop over the result without a check.
    /// </summary>
    [Theory]
    [InlineData("全部 ")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("职业技能")]
    [InlineData("天赋_骑士")]
    [InlineData("天赋_")]
    public void UnknownKeysGiveAnEmptyList(string key)
    {
        var list = List(key);
        Assert.NotNull(list);
        Assert.Empty(list);
    }

    [Fact]
    public void PlaceholdersStayInListedNames()
    {
        var general = List("装备通用");
        Assert.Equal("[种族]克制", general[32].SName);
        Assert.Equal("", general[32].SFuJiaMsg);
        Assert.Contains(List("装备特殊"), s => s.SName == "合击·[主动技能]");
    }

    [Fact]
    public void CorruptionListKeepsItsOrder()
    {
        var names = List("邪能污染").Select(s => s.SName).ToList();
        Assert.Equal(33, names.Count);
        Assert.Equal("邪能·耐力增强", names[0]);
        Assert.Equal("邪能·畏缩", names[^1]);
        Assert.All(names, n => Assert.StartsWith("邪能·", n));
    }

    [Fact]
    public void SetBonusesFollowTheirNamingRule()
    {
        var sets = List("装备套装");
        // The mark is the part before the last underscore and the rest is the suffix: "套·迪菲亚_3"
        // splits into "套·迪菲亚" and "3". A name without an underscore makes the slice throw, which
        // fails the test as well.
        var marks = sets.Select(s => s.SName[..s.SName.LastIndexOf('_')]).Distinct().ToList();
        Assert.Equal(16, marks.Count);
        Assert.All(sets, s => Assert.Contains(s.SName[(s.SName.LastIndexOf('_') + 1)..], new[] { "2", "3", "4" }));
        Assert.All(sets, s => Assert.Equal(0f, s.SValue_LevelJiaCheng));
        // No mark may begin another one, so a search for the entries of one set by prefix cannot
        // pick up those of a different set.
        foreach (var a in marks)
            foreach (var b in marks)
                if (a != b) Assert.False(b.StartsWith(a, StringComparison.Ordinal), a + " / " + b);
    }
}
