using Varnhold.Content;

namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    private const string FuLu = "俘虏";
    private static readonly string[] SaveablePassiveTypes = { "加成", "战斗", "特殊", "光环", "职业" };

    /// <summary>The cache's follower ("随从") or captive ("俘虏") list becomes the given one (a new empty one for null).</summary>
    public void JieXiHeroSaveList(string hType, List<Hero.Hero_save> list_hero)
    {
        if (hType == SuiCong) PlayLevelUpIfRaised(CunDangManager.Instance.list_herosave, list_hero);
        if (hType == SuiCong) CunDangManager.Instance.list_herosave = list_hero ?? new List<Hero.Hero_save>();
        else if (hType == FuLu) CunDangManager.Instance.list_herofulu = list_hero ?? new List<Hero.Hero_save>();
        else return;
    }

    /// <summary>The cached followers of that profession, in cache order.</summary>
    public List<Hero.Hero_save> GetHeroSaveListByZhuanYeName(string zName)
    {
        var result = new List<Hero.Hero_save>();
        if (_sources.HeroSaves == null) return result;
        foreach (var s in _sources.HeroSaves) if (s != null && s.HZhuanYe == zName) result.Add(s);
        return result;
    }

    /// <summary>The follower whose pet is <paramref name="hId"/>, or null.</summary>
    public Hero.Hero_save GetHero_saveByZhuRen(long hId) => _sources.HeroSaves?.FirstOrDefault(s => s != null && s.HChongWuId == hId);

    /// <summary>The main character's save, or null.</summary>
    public Hero.Hero_save GetHero_saveByZhuJue() => _sources.HeroSaves?.FirstOrDefault(s => s != null && s.HIsZhuJue == 1);

    /// <summary>Gold to recruit a hero of that level; the service's own rule.</summary>
    public int GetMoney_need_zhaomu(int currLevl) => HeroFormulas.GetMoney_need_zhaomu(currLevl);

    /// <summary>Gold to revive a hero, as the service charges it.</summary>
    public int GetMoney_need_fuhuo(int currLevel, int count_siwang) => HeroFormulas.GetMoney_need_fuhuo(currLevel, count_siwang);

    /// <summary>
    /// A save record from a hero object: identity and aptitudes, its actives the catalogue has (boss skills left
    /// out), and its saveable passives with at most one of the class's unique skills. Talents are not carried over.
    /// </summary>
    public Hero.Hero_save CreateHeroSaveObjByHObj(Hero hObj)
    {
        if (hObj == null) return null;
        var save = new Hero.Hero_save
        {
            Id = 0, HSort = hObj.HSort, HName = hObj.HName, HZhiYe = hObj.HZhiYe, HXueMai = hObj.HXueMai, HLevel = hObj.HLevel,
            HZiZhi_xue = hObj.HZiZhi_xue, HZiZhi_sudu = hObj.HZiZhi_sudu, HZiZhi_gong = hObj.HZiZhi_gong, HZiZhi_fang = hObj.HZiZhi_fang,
            HImg_face = hObj.HImg_face, HIsZhuJue = hObj.HIsZhuJue, HName_base = hObj.HName_model,
        };
        var actives = new List<Skill.Skill_SaveModel>();
        foreach (var a in hObj.HSkillList_ZhuDong ?? new List<Skill.Skill_ZhuDong>())
        {
            var record = a == null ? null : _sources.CreateSkill_ZhuDongByName(a.SName, a.SLevel);
            if (record == null || record.SIsBossZhuanShu == 1) continue;
            actives.Add(SkillRules.ToSaveModel(a));
        }
        save.HSkillList_zhudong = actives;

        var unique = ClassUniquePassiveTable.Rows.FirstOrDefault(r => r.ZhiYe == hObj.HZhiYe).Skills ?? Array.Empty<string>();
        bool uniqueTaken = false;
        var passives = new List<Skill.Skill_SaveModel>();
        foreach (var p in hObj.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>())
        {
            var record = p == null ? null : _sources.CreateSkill_BeiDongByName(p.SName, p.SLevel, "");
            if (record == null || record.SIsBossZhuanShu == 1) continue;
            bool isUnique = Array.IndexOf(unique, p.SName) >= 0;
            if (isUnique && uniqueTaken) continue;
            if (Array.IndexOf(SaveablePassiveTypes, p.SType) < 0) continue;
            if (isUnique) uniqueTaken = true;
            passives.Add(SkillRules.ToSaveModel(p));
        }
        save.HSkillList_beidong = passives;
        return save;
    }
}
