using System.Text;

namespace Varnhold.Server;

public partial class DataGroupService
{
    /// <summary>
    /// A new spawn entry of a template with its skills, talents and aptitudes rolled for the level, grade,
    /// difficulty and strength given; null when the template is unknown. Writes nothing.
    /// </summary>
    public GuanQia.HeroFenBuModel CreateHeroFenBuModelByTiaoJian(string hName, string hName_base, int hLevel, int hPinJie, int nandu,
        int qiangdu, int guaiwuType)
    {
        var t = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(hName_base);
        if (t == null) return null;
        var f = new GuanQia.HeroFenBuModel
        {
            HId = MyTool.CreateNewId(),
            HName = hName,
            HName_Base = hName_base,
            HGuaiWuType = guaiwuType,
            HLevel = hLevel,
            HPinZhi = hPinJie,
            HSkillNameStr_ZhuDong = t.HSkill_ZhuDongStr,
            HSkillNameStr_BeiDong = t.HSkill_BeiDoneStr,
        };
        RollFighter(f, t, nandu, qiangdu, 0);
        return f;
    }

    /// <summary>
    /// Rolls a fighter's skills (always-kept ones first, then random ones up to its grade's count), talents and four
    /// aptitudes from its template; a fixed level above 0 replaces the rolled skill levels.
    /// </summary>
    private static void RollFighter(GuanQia.HeroFenBuModel f, Hero.Hero_base t, int nandu, int qiangdu, int fixedLevel)
    {
        var skills = SkillService.Instance;
        var heroes = HeroService.Instance;
        var zhuDongPool = skills.CreateSkill_SaveModelListByTiaoJian(t.HSkill_ZhuDongStr, f.HLevel, t.HXueMai, nandu, qiangdu, SkillListText.ZhuDong, false);
        var zhuDong = heroes.GetSkillSaveListBySuiJi(zhuDongPool, f.HPinZhi > 2 ? f.HPinZhi : 2);
        f.HSkillNameStr_ZhuDong = string.Join(",", zhuDong.Select(s => "#" + s.SName + "_" + (fixedLevel > 0 ? fixedLevel : s.SLevel)));

        var beiDongPool = skills.CreateSkill_SaveModelListByTiaoJian(t.HSkill_BeiDoneStr, f.HLevel, t.HXueMai, nandu, qiangdu, SkillListText.BeiDong, false);
        var beiDong = heroes.GetSkillSaveListBySuiJi(beiDongPool, heroes.GetSuiJiBeiDongCount(f.HPinZhi, f.HGuaiWuType, t.HLingDaoLi));
        var sb = new StringBuilder();
        foreach (var s in beiDong)
        {
            int level = fixedLevel == 0 ? s.SLevel : Math.Clamp(MyTool.RollDianOne(fixedLevel - 1, fixedLevel + 1), 1, 10);
            if (sb.Length > 0) sb.Append(',');
            sb.Append('#').Append(s.SName).Append('_').Append(level);
        }
        f.HSkillNameStr_BeiDong = sb.ToString();

        f.HTianFuStr = skills.CreateHeroTianFuStrBySuiJi(t.HZhiYe, f.HLevel / 10, t.HFixTianFuYe);
        f.HZiZhi_xue = heroes.GetSuiJiZiZhiByBaseVal(t.HZiZhi_xue_base, f.HLevel, t.HXueMai, nandu, qiangdu);
        f.HZiZhi_sudu = heroes.GetSuiJiZiZhiByBaseVal(t.HZiZhi_sudu_base, f.HLevel, t.HXueMai, nandu, qiangdu);
        f.HZiZhi_gong = heroes.GetSuiJiZiZhiByBaseVal(t.HZiZhi_gong_base, f.HLevel, t.HXueMai, nandu, qiangdu);
        f.HZiZhi_fang = heroes.GetSuiJiZiZhiByBaseVal(t.HZiZhi_fang_base, f.HLevel, t.HXueMai, nandu, qiangdu);
    }
}
