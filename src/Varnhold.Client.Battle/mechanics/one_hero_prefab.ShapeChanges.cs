using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Polymorph and enslavement: a unit turned into another monster for some seconds and back, keeping its id, master,
/// lifetime, states and cell; a unit moved to the other side and returned; and immunity to control.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>Bosses, a berserk unit, a rogue in battle trance at 90 energy and "免疫控制" shrug off controls.</summary>
    public bool CheckMianYiKongZhi()
    {
        var m = currFireModel;
        if (m?.HObj == null) return false;
        if (CheckIsBoss() || GetStateCountByType(Skill.StateType.暴走, 0) > 0) return true;
        if (m.HObj.HZhiYe == "盗贼" && GetBeiDongValueBySName("战斗·战意") > 0 && m.HNengLiang_curr >= 90) return true;
        return GetBeiDongValueBySName("免疫控制") > 0;
    }

    /// <summary>The unit's race is one of the humanoid races.</summary>
    public bool CheckIsRenXing() => Heroes.HeroManager.Instance.CheckIsRenXing(currFireModel?.HObj?.HSort);

    /// <summary>Polymorphs the unit into a form of the named model, keeping its name, level, grade and monster kind.</summary>
    public void DoBianXing(string modelName, int shiChang, string imgNo)
    {
        var h = currFireModel?.HObj;
        if (h == null) return;
        if (CheckMianYiKongZhi() || h.HGuaiWuType is 2 or 3 or 5)
        {
            PlayDongHua_textShangFu("免疫");
            return;
        }
        DoBianXingByFenBuObj(new DataGroup.Data_JiSuanHeroDataGuaiWu
        {
            HName = h.HName, HName_model = modelName, HLevel = h.HLevel, HPinJie = h.HPinJie, HGuaiWuType = h.HGuaiWuType, HImgNo = imgNo,
        }, shiChang);
    }

    public void DoBianXingByFenBuObj(DataGroup.Data_JiSuanHeroDataGuaiWu gObj, int shiChang)
    {
        var old = currFireModel;
        if (old?.HObj == null || gObj == null) return;
        TryDaDuanShiFa();
        var hero = Field.GetHeroBuilder().CreateHeroObjByDataGuaiWu(gObj);
        if (hero == null) return;
        hero.Id = old.HObj.Id;
        var model = FireModelManager.Instance.CreateFireModelByHeroObj(hero, old.HGuanXi, 100, 100);
        if (model == null) return;
        model.HShiChang_bianxing = shiChang;
        model.HObj_bianxing = old.HObj_bianxing ?? old.HObj.DeepClone();
        InstallShape(old, model);
    }

    /// <summary>Ends a polymorph, back in the unit's own form at full health and mana; its frailty marks go either way.</summary>
    public void QuXiaoBianXing()
    {
        var old = currFireModel;
        if (old?.HList_stat == null) return;
        for (int i = old.HList_stat.Count - 1; i >= 0; i--)
        {
            if (i >= old.HList_stat.Count) continue;
            var st = old.HList_stat[i];
            if (st.StateType == Skill.StateType.其它 && st.StateName == "变羊术·脆弱") DelState(st);
        }
        if (old.HObj_bianxing == null) return;
        TryDaDuanShiFa();
        var model = FireModelManager.Instance.CreateFireModelByHeroObj(old.HObj_bianxing, old.HGuanXi, 100, 100);
        if (model == null) return;
        model.HShiChang_bianxing = 0;
        model.HObj_bianxing = null;
        InstallShape(old, model);
    }

    /// <summary>The scripted transformation of Dathrohan into Balnazzar: no way back.</summary>
    public void DoBianXing_BaNaZhaEr()
    {
        var old = currFireModel;
        var h = old?.HObj;
        if (h == null) return;
        var gq = Field.currTanSuoObj?.TGuanQiaObj;
        var form = new DataGroup.Data_JiSuanHeroDataGuaiWu
        {
            HName = "巴纳扎尔", HName_model = "恐惧魔王", HLevel = h.HLevel, HPinJie = h.HPinJie, HGuaiWuType = h.HGuaiWuType,
            NanDu = (gq?.GNanDu ?? 0) + (gq?.GNanDu_real ?? 0), QiangDu = 0, ZiZhi_xue_ewai = 0.2f,
            HSkillNameStr_BeiDong = "#滋生心魔_8,#暗影反噬_8,#群体恐惧_8,#庞然大物_8,#邪恶光环_8",
            HSkillNameStr_ZhuDong = "#腐蚀之爪_8,#噬灵瘟疫_8,#生命抽取_8",
            HSkillZhuDong_one = "#践踏_8", HSkillZhuDong_two = "#群体暗影箭_8", HSkillZhuDong_three = "#践踏_8", HImgNo = "恶魔28220",
        };
        TryDaDuanShiFa();
        var hero = Field.GetHeroBuilder().CreateHeroObjByDataGuaiWu(form);
        if (hero == null) return;
        hero.Id = h.Id;
        var model = FireModelManager.Instance.CreateFireModelByHeroObj(hero, old.HGuanXi, 100, 100);
        if (model == null) return;
        model.HShiChang_bianxing = 0;
        model.HFromHeroId = old.HFromHeroId;
        model.FStateDicList = old.FStateDicList;
        model.HList_stat = old.HList_stat;
        model.HRowNum = old.HRowNum;
        model.HColNum = old.HColNum;
        LoadHero(Field, model, false);
    }

    /// <summary>The escape blink: to a random free cell more than 3 cells away, when there is one.</summary>
    public void TryDoShanXianTaoLi()
    {
        if (Field == null || currFireModel == null) return;
        var cell = TryGetTaoPaoZuoBiao();
        if (cell != null) ChangePosition_WithDongHua(cell.RowNum, cell.ColNum, () => { });
    }

    private void InstallShape(FireModel old, FireModel model)
    {
        model.HFromHeroId = old.HFromHeroId;
        model.HShiChang_cunhuo = old.HShiChang_cunhuo;
        model.HShiChang_cunhuo_curr = old.HShiChang_cunhuo_curr;
        model.FStateDicList = old.FStateDicList;
        model.HList_stat = old.HList_stat;
        model.HRowNum = old.HRowNum;
        model.HColNum = old.HColNum;
        LoadHero(Field, model, false);
    }

    /// <summary>Moves the unit to the other side: an enemy joins the player, anyone else the enemies.</summary>
    public void DoNuYi()
    {
        var m = currFireModel;
        if (m == null) return;
        if (!isEnslaved)
        {
            currGuanXi_old = m.HGuanXi;
            isEnslaved = true;
        }
        m.HGuanXi = currGuanXi_old == "敌" ? "我" : "敌";
        LoadBackground();
    }

    /// <summary>Returns an enslaved unit to its own side; a field left without enemies then ends the fight's work.</summary>
    public void QuXiaoNuYi()
    {
        var m = currFireModel;
        if (string.IsNullOrEmpty(currGuanXi_old) || m == null) return;
        m.HGuanXi = currGuanXi_old;
        isEnslaved = false;
        currGuanXi_old = "";
        LoadBackground();
        if (Field != null && !Field.CheckHasDiRen())
        {
            Scene.TryAddOneShenRuDian();
            Scene.DoZiZhuXingDongAfterFire_delay();
        }
    }
}
