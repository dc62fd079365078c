using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>Scripted story units: a described hero built from its template and put into the running fight.</summary>
public partial class Panel_main
{
    /// <summary>Builds a story unit from its template and description and adds it to the fight on a side with its shout.</summary>
    public virtual one_hero_prefab AddOneHeroInFire(string hName, string modelName, string imgNo, int hLevel, int hPinJie, int guaiwuType,
        string currGuanXi, int nandu, int qiangdu, List<int> list_zizhi_ewai, string dialogStr, bool isJuQingNeed)
    {
        var builder = GetHeroBuilder();
        var template = builder.CreateHero_BaseByXiuZheng(modelName);
        if (template == null) return null;
        string face = string.IsNullOrEmpty(imgNo) ? template.HImg_face : imgNo;
        float Extra(int i) => list_zizhi_ewai != null && i < list_zizhi_ewai.Count ? list_zizhi_ewai[i] : 0;
        var described = new DataGroup.Data_JiSuanHeroDataGuaiWu
        {
            HName = hName, HName_model = modelName, HLevel = hLevel, HPinJie = hPinJie, HGuaiWuType = guaiwuType,
            NanDu = nandu, QiangDu = qiangdu,
            ZiZhi_xue_ewai = Extra(0), ZiZhi_sudu_ewai = Extra(1), ZiZhi_gong_ewai = Extra(2), ZiZhi_fang_ewai = Extra(3),
            HSkillNameStr_BeiDong = template.HSkill_BeiDoneStr, HSkillNameStr_ZhuDong = template.HSkill_ZhuDongStr, HImgNo = face,
        };
        var hero = builder.CreateHeroObjByDataGuaiWu(described);
        if (hero == null) return null;
        if (isJuQingNeed && builder.Sources.CreateSkill_BeiDongByName("剧情需要", 1, "") is { } story)
            (hero.HSkillList_BeiDong ??= new List<Skill.Skill_BeiDong>()).Add(story);
        return AddOneHeroInFire(hero, currGuanXi, dialogStr);
    }
}
