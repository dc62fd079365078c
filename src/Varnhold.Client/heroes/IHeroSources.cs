namespace Varnhold.Client.Heroes;

/// <summary>
/// What hero assembly reads: the cached templates and skill and item lookups, and the current save's values
/// (language per race, specialisation stones, level cap, legion technologies, timed bonuses, professions).
/// Assembly only reads through it, never writes.
/// </summary>
public interface IHeroSources
{
    /// <summary>The cached hero and monster templates, keyed by <c>HName_model</c>.</summary>
    IReadOnlyList<Hero.Hero_base> HeroBases { get; }

    /// <summary>A new passive at that level, or null for a name the catalogue lacks.</summary>
    Skill.Skill_BeiDong CreateSkill_BeiDongByName(string sName, int sLevel, string fujiaMsg);

    /// <summary>A new active at that level, or null for a name the catalogue lacks.</summary>
    Skill.Skill_ZhuDong CreateSkill_ZhuDongByName(string sName, int sLevel);

    /// <summary>The name of the first race passive that belongs to <paramref name="hSort"/>, or null.</summary>
    string RacePassiveName(string hSort);

    /// <summary>The talents a talent text gives a class.</summary>
    List<Skill.Skill_BeiDong> TalentsOf(string hZhiYe, string tianFuStr);

    /// <summary>A random talent text with <paramref name="points"/> picks.</summary>
    string RandomTalentText(string hZhiYe, int points, int fixTree);

    /// <summary>A copy of the item template of that base name, or null.</summary>
    Goods.Goods_Base CreateGoodsBaseByName(string gName_base);

    /// <summary>The level cap received at login; 0 when none was received.</summary>
    int MaxLevel { get; }

    /// <summary>The save's language value rows, or null.</summary>
    IReadOnlyList<YuYan> YuYan { get; }

    /// <summary>The specialisation stones in use, or null.</summary>
    IReadOnlyList<Skill.Skill_ZhuanJing_Use> ZhuanJingUse { get; }

    /// <summary>The save's legion technology values, or null.</summary>
    Dictionary<string, int> JunTuanKeJi { get; }

    /// <summary>The save's timed hero bonuses, or null.</summary>
    IReadOnlyList<Hero.HJiaChengModel> JiaCheng { get; }

    /// <summary>The save's professions, or null.</summary>
    IReadOnlyList<User.ZhuanYeItem> ZhuanYe { get; }

    /// <summary>The save's main character and followers, or null.</summary>
    IReadOnlyList<Hero.Hero_save> HeroSaves { get; }

    /// <summary>The save's captives, or null.</summary>
    IReadOnlyList<Hero.Hero_save> HeroFuLu { get; }

    /// <summary>The items a hero of that save id wears, or null.</summary>
    List<Goods> WornItems(long heroId);

    /// <summary>Strengthens an enabled active skill with the hero's passive pool (the skill modifiers of the battle layer).</summary>
    void YingYongBeiDongJiaCheng(Skill.Skill_ZhuDong active, List<Skill.Skill_BeiDong> pool, Hero hero);
}
