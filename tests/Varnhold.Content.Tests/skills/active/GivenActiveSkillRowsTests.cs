/*
 * Builds active skills by name through the skill service and compares them with hand-kept tables
 * of expected values. Flat fields go through AssertRows, which reads each one by its name and
 * compares both sides as culture-free text, after applying any listed departure. Nested status,
 * summon, channel and ground effects are compared as tuples or joined text in a test of their own.
 * Most mismatches are gathered as slips and asserted together at the end, so one run reports them
 * all; a few structural checks stop a test at once.
 */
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

    /// <summary>
    /// Both sides of a comparison pass through here. Null and an empty string both become a pair of
    /// quotes, so they match; other strings are quoted, so the text "5" differs from the number 5.
    /// Numbers print without their type: 50 and 50f both give 50, so an int in a table can stand
    /// for a float property.
    /// </summary>
    private static string Text(object v) => v switch
    {
        null => "\"\"",
        string s => "\"" + s + "\"",
        IFormattable x => x.ToString(null, CultureInfo.InvariantCulture),
        _ => v.ToString(),
    };

    /// <summary>
    /// "nested" answers with the first kind found in the order status, summon, channel, ground, and
    /// null when there is none. An unknown field name throws, so a misspelt one in a table fails
    /// the test instead of going unchecked.
    /// </summary>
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
            // With no skill to read, one slip stands for the whole row and the loop moves on.
            if (s == null) { slips.Add(name + ": no entry"); continue; }
            foreach (var (field, value) in fields)
            {
                string given = Text(value);
                // A departure swaps the expected text for the kept one, but only after its Given
                // is found equal to the row's value, so an outdated departure fails at once. Given
                // and Kept must be written in the form Text produces, strings with their quotes
                // included.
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
        // The distinct count pins the size of the given list. The sorted comparison below keeps
        // duplicates, so a name missing, added or repeated on one side only fails there, whatever
        // the order of the two lists.
        Assert.Equal(184, r.Select(e => e.Name).Distinct().Count());
        Assert.Equal(r.Select(e => e.Name).Order(StringComparer.Ordinal),
            ActiveSkillTable.Rows.Select(s => s.Name).Order(StringComparer.Ordinal));
        // These side tables list only the skills that have such a value. A name absent from one
        // yields the default, null or zero, and the catalogue must then hold nothing there either.
        // A name listed twice makes ToDictionary throw.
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
        // The test skills differ only in name and damage type and share the other values written
        // here. Fields not named here, such as SType, are not compared.
        AssertRows(GivenActiveSkillRows.TestSkills.Select(t => (t.Name, new (string, object)[]
        {
            ("SType_shanghai", t.DamageType), ("SXiaoHao", 0), ("SValue", 50f), ("SJiaCheng_level", 50f), ("SWeiXie", 5), ("STime_CD", 2f),
            ("STime_shifa", 0f), ("SDuiXiang", "敌方"), ("SWay", "随机"), ("SMuBiaoCount_min", 5), ("SMuBiaoCount_max", 10), ("SJuLi_min", 1),
            ("SJuLi_max", 4), ("SYouXianJi", 1), ("SImg_no", "测试物伤"), ("SSoundYinXiao", "攻击武器"), ("SDesc", "[阶段技能]"),
        })));
    }

    /// <summary>
    /// The order of the parts must match the joined text built from TellingStatuses below, for
    /// example "流血 / 生命流失 / 物 / -0.3 / 8 / 30 / 敌方 / 撕咬".
    /// </summary>
    private static string Show(Skill.Skill_Stat t) => string.Join(" / ", t.StateName, t.StateType, t.ShangHaiType,
        t.StateVal.ToString(CultureInfo.InvariantCulture), t.StateSeconds_tot, t.StateGaiLv, t.SDuiXiang, t.SImage_Name);

    [Fact]
    public void Every_given_nested_effect_stands_as_given()
    {
        var e = GivenActiveEffectRows.Statuses.ToDictionary(x => x.Skill);
        var summons = GivenActiveEffectRows.Summons.ToDictionary(x => x.Skill);
        var channels = GivenActiveEffectRows.Channels.ToDictionary(x => x.Skill);
        var grounds = GivenActiveEffectRows.Grounds.ToDictionary(x => x.Skill);
        // Pins the number behind each enum member, so reordering or renumbering the enum fails
        // here.
        Assert.All(GivenActiveEffectRows.Kinds, k => Assert.Equal(k.Number, (int)k.Kind));
        var slips = new List<string>();
        foreach (var name in GivenActiveSkillRows.Entries.Select(x => x.Name))
        {
            var s = Build(name);
            // Lists all the kinds a skill has, so a second, unexpected nested record shows up too.
            // A skill in none of the tables must build with none.
            string nested = (e.ContainsKey(name) ? "status " : "") + (summons.ContainsKey(name) ? "summon " : "")
                + (channels.ContainsKey(name) ? "channel " : "") + (grounds.ContainsKey(name) ? "ground " : "");
            string built = (s.SState_list.Count > 0 ? "status " : "") + (s.SZhaoHuanObj != null ? "summon " : "")
                + (s.SYinDaoObj != null ? "channel " : "") + (s.SMapDongHuaObj != null ? "ground " : "");
            // Skipping here also guarantees that the records read below exist.
            if (built != nested) { slips.Add(name + ": given " + nested + ", built " + built); continue; }
            if (e.TryGetValue(name, out var st))
            {
                var t = Assert.Single(s.SState_list);
                // For a skill not listed, FirstOrDefault gives a tuple whose Side is null, and the
                // skill's own target side is used.
                string side = GivenActiveEffectRows.StatusSides.FirstOrDefault(x => x.Skill == name).Side ?? s.SDuiXiang;
                string img = GivenActiveEffectRows.PicturedBySkill.Contains(name) ? name : st.Name;
                // Only this skill's status carries an attached message. For the others the list
                // itself must be null; an empty one would join to "" and count as a slip.
                var expected = (st.Name, st.Kind, side, img, name == "噬灵瘟疫" ? "噬灵瘟疫 50" : null);
                var row = (t.StateName, t.StateType, t.SDuiXiang, t.SImage_Name,
                    t.SFuJiaMsgList == null ? null : string.Join(", ", t.SFuJiaMsgList.Select(p => p.Key + " " + p.Value)));
                if (expected != row) slips.Add(name + ":\n  given " + expected + "\n  built " + row);
            }
            if (summons.TryGetValue(name, out var u))
            {
                var z = s.SZhaoHuanObj;
                // For the mixed summon the chance is copied from the built string, so only model,
                // name, picture, order and number of entries are compared: the first must read
                // 沼泽兽_燃棘狂战士_(built chance)_元素7803. The chances are checked at the end of the test.
                string what = u.What ?? string.Join(",", GivenActiveEffectRows.Mixed.Select((m, i) =>
                    m.Model + "_" + m.Name + "_" + z.ZZhaoHuanStr.Split(',').ElementAtOrDefault(i)?.Split('_').ElementAtOrDefault(2) + "_" + m.Img));
                // Units is expected as both the minimum and maximum target count, and the trailing
                // zeros require that a summon has no extra quality, level or attribute bonuses.
                var expected = (u.SType, u.Units, u.Units, what, u.Seconds, u.Phase ? "[阶段技能]" : "", 0, 0, 0, 0f, 0f, 0f, 0f);
                var row = (s.SType, s.SMuBiaoCount_min, s.SMuBiaoCount_max, z.ZZhaoHuanStr, z.ZShiChang_chixu, s.SDesc ?? "",
                    z.ZPinJie_ewai, z.ZLevel_ewai, z.HGuaiWuType, z.ZZiZhi_ewai_xue, z.ZZiZhi_ewai_sudu, z.ZZiZhi_ewai_gong, z.ZZiZhi_ewai_fang);
                if (expected != row) slips.Add(name + ":\n  given " + expected + "\n  built " + row);
            }
            if (channels.TryGetValue(name, out var c))
            {
                var y = s.SYinDaoObj;
                if ((c.ZuoYongType, c.XiaoGuo, c.Value, c.ValuePerLevel, c.Seconds, c.Color) != (y.ZuoYongType, y.XiaoGuo, y.SValue, y.SValue_level, y.TotSeconds, y.ColorType))
                    slips.Add(name + ": channel " + (y.ZuoYongType, y.XiaoGuo, y.SValue, y.SValue_level, y.TotSeconds, y.ColorType));
            }
            if (grounds.TryGetValue(name, out var g))
            {
                var d = s.SMapDongHuaObj;
                // The effect's own name must equal the skill's name.
                if ((g.LType, name, g.DamageType, g.Value, g.ValuePerLevel, g.Seconds, g.FanWei) != (d.LType, d.DName, d.DShangHaiType, d.DValue, d.DValue_level, d.DSeconds, d.DFanWei))
                    slips.Add(name + ": ground " + (d.LType, d.DName, d.DShangHaiType, d.DValue, d.DValue_level, d.DSeconds, d.DFanWei));
            }
        }
        // The first pass leaves out damage type, strength, duration and chance; they are compared
        // here, for the telling statuses only.
        foreach (var t in GivenActiveEffectRows.TellingStatuses)
        {
            string given = string.Join(" / ", t.Name, t.Kind, t.DamageType, t.Value.ToString(CultureInfo.InvariantCulture), t.Seconds, t.Chance, t.Side, t.Img);
            string built = Show(Build(t.Skill).SState_list.Single());
            if (given != built) slips.Add(t.Skill + ":\n  given " + given + "\n  built " + built);
        }
        Assert.True(slips.Count == 0, string.Join("\n", slips));
        // Zip stops at the shorter side, but the slip check above has already fixed the number of
        // entries. The third part of each must parse as a whole number above zero.
        Assert.All(GivenActiveEffectRows.Mixed.Zip(Build("混编军团").SZhaoHuanObj.ZZhaoHuanStr.Split(',')),
            x => Assert.True(int.Parse(x.Second.Split('_')[2], CultureInfo.InvariantCulture) > 0, x.Second));
    }

    /// <summary>
    /// Holds the shared values of the "普通" summons; the "职业" ones are filtered out. Cost and
    /// cooldown are 35 and 15 for the mine and the two bomb skills, otherwise 60 and 50. The cast
    /// time splits differently: 放置地雷 and 放置炸弹 take 3, while 炸弹增援 takes 4 like the rest.
    /// </summary>
    [Fact]
    public void Every_given_common_summon_stands_in_its_family()
    {
        (string, object)[] Family(string name) =>
        [
            ("SSort", "召唤"), ("SXiaoHao", name is "放置地雷" or "放置炸弹" or "炸弹增援" ? 35 : 60),
            ("STime_CD", name is "放置地雷" or "放置炸弹" or "炸弹增援" ? 15f : 50f), ("STime_shifa", name is "放置地雷" or "放置炸弹" ? 3f : 4f),
            ("SDuiXiang", "自身"), ("SWay", "顺位"), ("SJuLi_min", 1), ("SJuLi_max", 1), ("SYouXianJi", 1), ("SValue", 0f),
            ("SJiaCheng_level", 0f), ("SWeiXie", 0), ("SJiaCheng_baoji", 0), ("SJiaCheng_baoshang", 0), ("SXianDingZhiYe", null),
            ("SType_shanghai", name == "召唤虚空行者" ? "暗" : "自然"),
        ];
        AssertRows(GivenActiveEffectRows.Summons.Where(u => u.SType == "普通").Select(u => (u.Skill, Family(u.Skill))));
    }
}
