namespace Varnhold.Client;

/// <summary>A tap on a unit of the grid: an armed item is thrown at it, an enemy becomes the forced target, or the unit is selected.</summary>
public partial class Panel_main
{
    /// <summary>Target picking is armed: the next tap on an enemy becomes the selected unit's forced target.</summary>
    public bool bol_isXuanQu;

    /// <summary>
    /// A tap on a unit. With picking armed or in attack mode, a tap on an enemy sets the selected player unit's
    /// forced target under a flag (and does nothing without one); otherwise the tapped unit becomes the selected one.
    /// </summary>
    public void OnClickHero(one_hero_prefab u)
    {
        if (u?.currFireModel == null) return;
        if (gObj_gongcheng != null)
        {
            if (gObj_gongcheng.GName == "战斗机器人") OpenWaringForm("当前道具不能以随从为目标", 0, 1.5f);
            else if (u.currFireModel.HGuanXi == "我") OpenWaringForm("当前道具不能以己方随从为目标", 0, 1.5f);
            else UseDaoJu_ForZhaDan(u);
            return;
        }
        bool enemy = u.currFireModel.HGuanXi == "敌";
        if (currSelectClassHero != null || enemy)
        {
            if ((bol_isXuanQu || currZhiLingModel == "攻击模式") && enemy)
            {
                var sel = currSelectClassHero;
                if (sel?.currFireModel == null || sel.currFireModel.HGuanXi != "我") return;
                PlayDongHua_ChaQi(u.currFireModel.HRowNum, u.currFireModel.HColNum);
                sel.class_qiangzhigongji = u;
                bol_isXuanQu = false;
                sel.PlayDongHua_skill_text("杀");
                sel.ClearCurrZhiLing(false);
                LoadCurrSelectHeroMsg_show();
                LoadCurrZhiLing();
                return;
            }
            currSelectClassHero?.LoadSelectOrNot(false);
        }
        currSelectClassHero = u;
        u.LoadSelectOrNot(true);
        LoadCurrSelectHeroShow();
        LoadCurrZhiLing();
    }
}
