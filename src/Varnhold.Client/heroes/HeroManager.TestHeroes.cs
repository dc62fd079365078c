namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>
    /// A fighter of the developer test fight from the make-up the service answered for it: its class template at
    /// the unit's level and tier, with exactly the chosen skills (no talents, no random skills) at the levels the
    /// service gave them. The player's side fights as player heroes, the enemy side as plain monsters. Null when
    /// the template is unknown.
    /// </summary>
    public Hero CreateHeroObjByTestMakeUp(Hero makeUp, bool enemy)
    {
        if (makeUp == null) return null;
        var t = CreateHero_BaseByXiuZheng(makeUp.HName_base);
        if (t == null) return null;
        t.HSkillStr_TianFu = "无";
        t.HSkillList_beidong = (makeUp.HSkillList_BeiDong ?? []).Where(s => s != null).Select(s => SaveModel(s.SName, s.SLevel, SkillListText.BeiDong)).ToList();
        var actives = (makeUp.HSkillList_ZhuDong ?? []).Where(s => s != null).Select(s => SaveModel(s.SName, s.SLevel, SkillListText.ZhuDong)).ToList();
        t.HSkillList_zhudong = actives;
        var hero = CreateHeroObjByHeroBase(t, makeUp.HName, makeUp.HLevel, makeUp.HPinJie, null, null, enemy ? 0 : 6, 0, 0, !enemy,
            null, 0, "", null, null, false, makeUp.Id);
        if (hero == null) return null;
        // a template without chosen actives would otherwise draw some of its own
        if (actives.Count == 0) hero.HSkillList_ZhuDong = new List<Skill.Skill_ZhuDong>();
        return hero;
    }

    private static Skill.Skill_SaveModel SaveModel(string name, int level, string sort) => new()
    {
        SId = MyTool.CreateNewId(), SSort = sort, SFrom = "", SName = name, SLevel = level, SFuJiaMsg = "",
    };
}
