namespace Varnhold.Client;

/// <summary>
/// The one rule of weapon-bound active skills ("弓", "盾", "匕首"…): a fight leaves out a skill its hero's weapons
/// cannot use, and the skills page marks the same skill, so the two never disagree. Only the player's own heroes are
/// held to it; monsters and templates use their skills with whatever they carry.
/// </summary>
public static class WeaponNeeds
{
    private const string Shield = "盾";

    /// <summary>
    /// The weapon <paramref name="skill"/> needs and the hero lacks, or null when nothing is lacking; <paramref name="main"/>
    /// is the hero's main-hand weapon as the fight builds it.
    /// </summary>
    public static string Unmet(Hero hero, FireModel.WuQiShuXing main, Skill.Skill_ZhuDong skill)
    {
        string need = skill?.SXianDingWuQi;
        if (string.IsNullOrEmpty(need) || hero == null || hero.HGuaiWuType is not (-1 or 6)) return null;
        return Meets(hero, main, need) ? null : need;
    }

    private static bool Meets(Hero hero, FireModel.WuQiShuXing main, string need)
    {
        if (need == Shield)
            return hero.HZhuangBeiList?.Any(g => g?.GObj_base?.GSort == "副手" && g.GObj_base.GType == Shield) == true;
        return main != null && main.WuQiType == need;
    }

    /// <summary>The short note the skills page shows on such a skill.</summary>
    public static string Note(string need) => "需要装备" + need;
}
