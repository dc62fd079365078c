using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The states page: the hero's timed bonuses or, in battle view, the unit's live states with their decay and
/// source; a row opens its full text. An editable panel outside a fight uses a scroll or potion from the bag on the hero.
/// </summary>
public sealed partial class Panel_HeroMsg
{
    private RowList<Hero.HJiaChengModel, one_jiachengshow_prefab> _stateRows;
    private UIButton btn_jiacheng;

    public IReadOnlyList<one_jiachengshow_prefab> StateRows => _stateRows.Shown;
    public UIButton BuffButton => btn_jiacheng;

    private void BuildStatesPage(GameObject page)
    {
        _stateRows = new RowList<Hero.HJiaChengModel, one_jiachengshow_prefab>(page, one_jiachengshow_prefab.Create, BindStateRow);
        var row = UI.Row(page, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(row);
        btn_jiacheng = UI.Button(row, "选择物品", "comButton_jiacheng", UITheme.WideButtonWidth);
    }

    private static string F(float v) => v.ToString("0.#", CultureInfo.InvariantCulture);
    private static string N(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>Rebuilds the state list from a battle unit's live states, in the order they were applied.</summary>
    public void BuildStateListFromFire(IUnitView class_hero)
    {
        list_jiacheng = new List<Hero.HJiaChengModel>();
        var states = class_hero?.States;
        if (states == null) return;
        foreach (var st in states)
        {
            if (st == null) continue;
            string name = st.SImage_Name;
            string icon = string.IsNullOrEmpty(name) ? "Img_Skill/无" : name.Contains('/') ? name : "Img_Skill/" + name;
            string effect = st.StateType != Skill.StateType.其它
                ? SkillManager.Instance.GetStateXiaoGuoByTiaoJian(st.StateType, st.StateVal)
                : string.IsNullOrEmpty(st.SDesc_other) ? "暂无状态说明" : st.SDesc_other;
            float mul = class_hero.StateDecayMul(st, out int rank);
            if (rank >= 0)
                effect += "  衰减：同类第" + N(rank + 1) + "强，按 ×" + F(mul * 100) + "% 生效（" + F(st.StateVal) + " → " + F(mul * st.StateVal) + "）";
            var from = st.SFromId == 0 || Roster == null ? null : Roster.Getone_hero_prefabById(st.SFromId);
            var fromHero = from?.FightingHero;
            string source = fromHero != null
                ? HeroManager.Instance.GetHeroShowName(fromHero, false, 0) + " - <color=#A23400>" + st.SLaiYuan + "</color>"
                : "<color=#A23400>" + st.SLaiYuan + "</color>";
            list_jiacheng.Add(new Hero.HJiaChengModel
            {
                JType = SkillManager.Instance.CheckStateIsZengYi(st) ? "增益" : "减益",
                JName = st.StateName,
                JImg_path = icon,
                JSeconds = (int)MathF.Round(st.StateSeconds_curr, MidpointRounding.ToEven),
                JIsState = true,
                JXiaoGuo = effect,
                JValue = (int)MathF.Round(st.StateVal, MidpointRounding.ToEven),
                JLaiYuan = source,
            });
        }
    }

    /// <summary>A row's text; <paramref name="lines"/> puts the effect and the source on lines of their own.</summary>
    public static string StateText(Hero.HJiaChengModel j, bool lines)
    {
        string time = j.JIsState ? N(j.JSeconds) + "</color>秒" : N(j.JMinutes) + "</color>m";
        string text = "<color=#6C6C6C>" + (j.JIsState ? "状态：" : "加成：") + "<color=#842B00>" + j.JName + "</color> <color=blue>" + time
            + (lines ? "\n效果：" : "  效果：") + "<color=#5B5B00>" + j.JXiaoGuo + "</color></color>";
        if (!string.IsNullOrEmpty(j.JLaiYuan)) text += (lines ? "\n来源：" : "  来源：") + j.JLaiYuan;
        return text;
    }

    public void LoadStateList()
    {
        if (bol_isFire && class_zhanshi_hero != null && !class_zhanshi_hero.IsDestroyed) BuildStateListFromFire(class_zhanshi_hero);
        _stateRows.Show(list_jiacheng.Where(j => j != null));
        bool buff = bol_canEdit && !bol_isFire;
        SetActive(btn_jiacheng.GameObject, buff);
        if (buff) MyOnClick(btn_jiacheng, PickJiaCheng);
    }

    private void BindStateRow(one_jiachengshow_prefab row, Hero.HJiaChengModel j)
    {
        row.Show(j, StateText(j, false));
        MyOnClick(row.Button, () => OpenMessageForm_duan(StateText(j, true), bol_isFire ? "状态信息" : "加成信息"));
    }

    /// <summary>The bag's scrolls and potions the hero's level allows, in bag order.</summary>
    public List<Goods> JiaChengCandidates() =>
        GoodsManager.Instance.ReadGoodsList(0).Where(g => g?.GObj_base != null && (g.GObj_base.GType == "卷轴" || g.GObj_base.GType == "药剂")
            && g.GObj_base.GLevel <= hObj.HLevel).ToList();

    private void PickJiaCheng() => Panels.Get<Panel_GoodsSelect>(this).LoadGoodsSelect(JiaChengCandidates(), UseJiaCheng, true, null);

    /// <summary>Uses a scroll or potion on the shown hero; the panel reloads the hero from the answer.</summary>
    public void UseJiaCheng(Goods item)
    {
        if (item == null) return;
        long hId = hObj.Id;
        Ask(GoodsRoutes.UseGoodsJiaCheng(item.Id, hId), _ =>
        {
            CompleteGuide(10);
            var fresh = HeroManager.Instance.GetHeroObjById(hId, "随从");
            LoadHeroMsg(fresh, dic_menu, callback, bol_canEdit);
        });
    }
}
