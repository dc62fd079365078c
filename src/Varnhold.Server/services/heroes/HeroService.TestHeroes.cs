using Varnhold.Content;

namespace Varnhold.Server;

public partial class HeroService
{
    /// <summary>Seven fighters a side at most.</summary>
    public const int TestHeroMax = 14;

    /// <summary>Skills of one kind a test fighter carries at most (the skill area's slots).</summary>
    public const int TestSkillMax = 6;

    /// <summary>The level the developer's skills are looked up at, as the test panel shows them.</summary>
    public const int TestSkillLevel = 10;

    public const int TestLevelMax = 60;

    /// <summary>The class template each test fighter is built on: "测试" followed by its class.</summary>
    public const string TestTemplatePrefix = "测试";

    /// <summary>
    /// The make-up of each fighter of a developer test fight, in the order given: its id, name, class, level and
    /// tier as sent, the class's test template and its chosen skills built from the catalogue at
    /// <see cref="TestSkillLevel"/>. Nothing is stored; the client builds the fighters' attributes from it. Any
    /// fighter out of bounds (an unknown class or skill, a repeated id or skill, too many of either) refuses the
    /// whole list with <paramref name="err"/>.
    /// </summary>
    public List<Hero> CreateHeroListByTestData(List<Hero.HTestModel> units, out string err)
    {
        err = "参数传递错误";
        if (units == null || units.Count == 0 || units.Count > TestHeroMax) return null;
        var ids = new HashSet<long>();
        var heroes = new List<Hero>(units.Count);
        foreach (var u in units)
        {
            if (u == null || u.HId < 1 || !ids.Add(u.HId)) return null;
            if (u.HLevel < 1 || u.HLevel > TestLevelMax || u.HPinJie < 1 || u.HPinJie > 6) return null;
            if (!Array.Exists(ClassDisplayTable.Rows, r => r.ZhiYe == u.HZhiYe)) return null;
            var actives = Actives(u.HSkillList_zhudong);
            var passives = Passives(u.HSkillList_beidong);
            if (actives == null || passives == null) return null;
            heroes.Add(new Hero
            {
                Id = u.HId,
                HName = u.HName ?? "",
                HZhiYe = u.HZhiYe,
                HLevel = u.HLevel,
                HPinJie = u.HPinJie,
                HName_base = TestTemplatePrefix + u.HZhiYe,
                HSkillList_ZhuDong = actives,
                HSkillList_BeiDong = passives,
            });
        }
        err = "";
        return heroes;
    }

    private static List<Skill.Skill_ZhuDong> Actives(List<string> names)
    {
        if (!Distinct(names)) return null;
        var list = new List<Skill.Skill_ZhuDong>();
        foreach (var n in names ?? [])
        {
            var s = Skill_BaseService.Instance.CreateSkill_ZhuDongByName(n, TestSkillLevel);
            if (s == null) return null;
            list.Add(s);
        }
        return list;
    }

    private static List<Skill.Skill_BeiDong> Passives(List<string> names)
    {
        if (!Distinct(names)) return null;
        var list = new List<Skill.Skill_BeiDong>();
        foreach (var n in names ?? [])
        {
            var s = Skill_BaseService.Instance.CreateSkill_BeiDongByName(n, TestSkillLevel, "", 0, 0);
            if (s == null) return null;
            list.Add(s);
        }
        return list;
    }

    private static bool Distinct(List<string> names) =>
        names == null || (names.Count <= TestSkillMax && names.All(n => !string.IsNullOrEmpty(n)) && names.Distinct(StringComparer.Ordinal).Count() == names.Count);
}
