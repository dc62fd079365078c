using Varnhold.Content;

namespace Varnhold.Server;

public partial class Hero_saveService
{
    /// <summary>Reads "name_level" entries (a leading "#" marks a must-have skill); entries without a level above 0 are skipped.</summary>
    private static IEnumerable<(string Name, int Level, bool BiRan)> SkillEntries(string str)
    {
        if (string.IsNullOrEmpty(str)) yield break;
        foreach (string piece in str.Split(','))
        {
            if (piece.Length == 0 || !piece.Contains('_')) continue;
            string[] parts = piece.Split('_');
            bool biRan = parts[0].StartsWith('#');
            string name = biRan ? parts[0].Substring(1) : parts[0];
            int level = MyTool.TryConvertToInt(parts[1]);
            if (level <= 0) continue;
            yield return (name, level, biRan);
        }
    }

    /// <summary>
    /// A new, unsaved hero record from a spawn entry (the save, type and creation time are the caller's);
    /// skills the catalogue does not know, and boss-only skills, are left out. Null without a template.
    /// </summary>
    public Hero.Hero_save CreateHeroSaveObjByGuaiWuFenBu(GuanQia.HeroFenBuModel fObj, Hero.Hero_base hObj_base)
    {
        if (fObj == null) return null;
        hObj_base ??= Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(fObj.HName_Base);
        if (hObj_base == null) return null;
        var h = new Hero.Hero_save
        {
            Id = fObj.HId >= 1 ? fObj.HId : MyTool.CreateNewId(),
            HSort = hObj_base.HSort,
            HName = fObj.HName,
            HName_base = fObj.HName_Base,
            HZhiYe = hObj_base.HZhiYe,
            HXueMai = hObj_base.HXueMai,
            HLevel = fObj.HLevel,
            HLevel_bianyi = fObj.HLevel_bianyi,
            HWay_bianyi = fObj.HWay_bianyi,
            HLingDaoLi = hObj_base.HLingDaoLi,
            HZiZhi_xue = fObj.HZiZhi_xue,
            HZiZhi_sudu = fObj.HZiZhi_sudu,
            HZiZhi_gong = fObj.HZiZhi_gong,
            HZiZhi_fang = fObj.HZiZhi_fang,
            HCurrPrecent_Xue = 100,
            HCurrPrecent_Lan = 100,
            HHeYaoPre_xue = 80,
            HHeYaoPre_lan = 50,
            HAutoUseYaoShui = 1,
            HAutoUseShiWu = 1,
            HImg_face = fObj.HImg_no,
            HIsZhuJue = 0,
            HXingWei = "主动",
            HSkillOrderStr = "",
            HUseGoodsStr = "",
            HChongWuId = 0,
            HSkillStr_TianFu = fObj.HTianFuStr,
            HSkillList_zhudong = new List<Skill.Skill_SaveModel>(),
            HSkillList_beidong = new List<Skill.Skill_SaveModel>(),
        };
        foreach (var (name, level, biRan) in SkillEntries(fObj.HSkillNameStr_ZhuDong))
        {
            var s = Skill_BaseService.Instance.CreateSkill_ZhuDongByName(name, level);
            if (s == null || s.SIsBossZhuanShu == 1) continue;
            h.HSkillList_zhudong.Add(new Skill.Skill_SaveModel { SId = MyTool.CreateNewId(), SSort = "主动", SName = s.SName, SLevel = level, SIsBiRanGet = biRan ? 1 : 0 });
        }
        foreach (var (name, level, biRan) in SkillEntries(fObj.HSkillNameStr_BeiDong))
        {
            var s = Skill_BaseService.Instance.CreateSkill_BeiDongByName(name, level, "", 0, 0);
            if (s == null || s.SIsBossZhuanShu == 1) continue;
            h.HSkillList_beidong.Add(new Skill.Skill_SaveModel { SId = MyTool.CreateNewId(), SSort = "被动", SName = s.SName, SLevel = level, SIsBiRanGet = biRan ? 1 : 0, SFuJiaMsg = s.SFuJiaMsg });
        }
        return h;
    }
}
