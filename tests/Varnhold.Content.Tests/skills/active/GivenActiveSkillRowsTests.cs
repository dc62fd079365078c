using System.Globalization;
using Varnhold.Content.Tests.Quests;

namespace Varnhold.Content.Tests.Skills.Active;

/// <summary>
/// The active catalogue holds every active skill the game was designed with as it was set down
/// (<see cref="GivenActiveSkillRows"/>), field by field, apart from the listed departures
/// (<see cref="GivenRowDepartures.ActiveSkills"/>). An empty text and none read alike, as every reader takes them.
/// </summary>
public class GivenActiveSkillRowsTests
{
    private static Skill.Skill_ZhuDong Build(string name) => Skill_BaseService.Instance.CreateSkill_ZhuDongByName(name);

    private static string Text(object v) => v switch
    {
        null => "\"\"",
        string s => "\"" + s + "\"",
        IFormattable x => x.ToString(null, CultureInfo.InvariantCulture),
        _ => v.ToString(),
    };

    private static object Read(Skill.Skill_ZhuDong s, string field) => field switch
    {
        "SType" => s.SType, "SSort" => s.SSort, "SType_shanghai" => s.SType_shanghai, "SXiaoHao" => s.SXiaoHao,
        "SValue" => s.SValue, "SJiaCheng_level" => s.SJiaCheng_level, "SJiaCheng_baoji" => s.SJiaCheng_baoji,
        "SJiaCheng_baoshang" => s.SJiaCheng_baoshang, "SJiaCheng_zhuiji" => s.SJiaCheng_zhuiji, "SWeiXie" => s.SWeiXie,
        "STime_CD" => s.STime_CD, "STime_shifa" => s.STime_shifa, "SDuiXiang" => s.SDuiXiang, "SWay" => s.SWay,
        "SMuBiaoCount_min" => s.SMuBiaoCount_min, "SMuBiaoCount_max" => s.SMuBiaoCount_max, "SJuLi_min" => s.SJuLi_min,
        "SJuLi_max" => s.SJuLi_max, "SYouXianJi" => s.SYouXianJi, "SXianDingWuQi" => s.SXianDingWuQi,
        "SXianDingZhiYe" => s.SXianDingZhiYe, "SLevel_xianding" => s.SLevel_xianding, "SImg_no" => s.SImg_no,
        "SSoundYinXiao" => s.SSoundYinXiao, "SDesc" => s.SDesc,
        "nested" => s.SState_list.Count > 0 ? "status" : s.SZhaoHuanObj != null ? "summon" : s.SYinDaoObj != null ? "channel"
            : s.SMapDongHuaObj != null ? "ground" : null,
        _ => throw new ArgumentException(field),
    };

    /// <summary>Every given field of every row as the catalogue builds the skill, one slip per field that reads otherwise.</summary>
    internal static void AssertRows(IEnumerable<(string Name, (string Field, object Value)[] Fields)> rows)
    {
        var slips = new List<string>();
        foreach (var (name, fields) in rows)
        {
            var s = Build(name);
            if (s == null) { slips.Add(name + ": no entry"); continue; }
            foreach (var (field, value) in fields)
            {
                string given = Text(value);
                foreach (var x in GivenRowDepartures.ActiveSkills.Where(x => x.Name == name && x.Field == field))
                {
                    Assert.Equal(x.Given, given);
                    given = x.Kept;
                }
                string built = Text(Read(s, field));
                if (built != given) slips.Add(name + " " + field + ": given " + given + ", built " + built);
            }
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
    }

    [Fact]
    public void Every_given_active_skill_stands_as_given()
    {
        var r = GivenActiveSkillRows.Entries;
        Assert.Equal(184, r.Select(e => e.Name).Distinct().Count());
        Assert.Equal(r.Select(e => e.Name).Order(StringComparer.Ordinal),
            ActiveSkillTable.Rows.Select(s => s.Name).Order(StringComparer.Ordinal));
        var weapons = GivenActiveSkillRows.Weapons.ToDictionary(x => x.Name, x => x.WuQi);
        var levels = GivenActiveSkillRows.LevelLimits.ToDictionary(x => x.Name, x => x.Level);
        var crits = GivenActiveSkillRows.Crits.ToDictionary(x => x.Name, x => (x.BaoJi, x.BaoShang));
        var followUps = GivenActiveSkillRows.FollowUps.ToDictionary(x => x.Name, x => x.ZhuiJi);
        var descs = GivenActiveSkillRows.Descs.ToDictionary(x => x.Name, x => x.Desc);
        AssertRows(r.Select(e => (e.Name, new (string, object)[]
        {
            ("SType", e.SType), ("SXianDingZhiYe", e.Class), ("SSort", e.Sort), ("SType_shanghai", e.DamageType),
            ("SSoundYinXiao", e.Sound), ("SImg_no", e.Img), ("SXianDingWuQi", weapons.GetValueOrDefault(e.Name)),
            ("SLevel_xianding", levels.GetValueOrDefault(e.Name)), ("SJiaCheng_baoji", crits.GetValueOrDefault(e.Name).BaoJi),
            ("SJiaCheng_baoshang", crits.GetValueOrDefault(e.Name).BaoShang), ("SJiaCheng_zhuiji", followUps.GetValueOrDefault(e.Name)),
            ("SDesc", descs.GetValueOrDefault(e.Name) ?? (GivenActiveSkillRows.Phase.Contains(e.Name) ? "[阶段技能]" : null)),
        })));
    }

    [Fact]
    public void Every_given_telling_active_skill_stands_as_given_in_full()
    {
        AssertRows(GivenActiveSkillRows.Telling.Select(t => (t.Name, new (string, object)[]
        {
            ("SType", t.SType), ("SSort", t.Sort), ("SType_shanghai", t.DamageType), ("SXiaoHao", t.Cost), ("SValue", t.Value),
            ("SJiaCheng_level", t.ValuePerLevel), ("SJiaCheng_baoji", t.BaoJi), ("SJiaCheng_baoshang", t.BaoShang),
            ("SJiaCheng_zhuiji", t.ZhuiJi), ("SWeiXie", t.WeiXie), ("STime_CD", t.Cd), ("STime_shifa", t.ShiFa), ("SDuiXiang", t.DuiXiang),
            ("SWay", t.Way), ("SMuBiaoCount_min", t.CountMin), ("SMuBiaoCount_max", t.CountMax), ("SJuLi_min", t.RangeMin),
            ("SJuLi_max", t.RangeMax), ("SYouXianJi", t.Priority), ("SXianDingWuQi", t.WuQi), ("SXianDingZhiYe", t.ZhiYe),
            ("SLevel_xianding", t.LevelLimit), ("SImg_no", t.Img), ("SSoundYinXiao", t.Sound), ("SDesc", t.Desc), ("nested", t.Nested),
        })));
        AssertRows(GivenActiveSkillRows.TestSkills.Select(t => (t.Name, new (string, object)[]
        {
            ("SType_shanghai", t.DamageType), ("SXiaoHao", 0), ("SValue", 50f), ("SJiaCheng_level", 50f), ("SWeiXie", 5), ("STime_CD", 2f),
            ("STime_shifa", 0f), ("SDuiXiang", "敌方"), ("SWay", "随机"), ("SMuBiaoCount_min", 5), ("SMuBiaoCount_max", 10), ("SJuLi_min", 1),
            ("SJuLi_max", 4), ("SYouXianJi", 1), ("SImg_no", "测试物伤"), ("SSoundYinXiao", "攻击武器"), ("SDesc", "[阶段技能]"),
        })));
    }
}
