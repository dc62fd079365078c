/*
 * Keeps the market's search buttons in step with the current options and asks for a new list when
 * one changes. LoadSerchTiaoJian captions and binds the buttons, and a new value goes through
 * Change, which stores it, redraws the buttons and loads page 0. Picking a class runs those steps
 * itself, because it also resets the specialisation.
 */
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The market's search options: sort key and direction, keyword, class and specialisation; every change asks for page 0.</summary>
public sealed partial class Panel_FreeGuYongBing
{
    /// <summary>Shows the options on their buttons and binds them.</summary>
    public void LoadSerchTiaoJian()
    {
        // A sort key missing from the dictionary is captioned like "0", while the key itself stays
        // as it is.
        btn_order.Caption(dic_order.TryGetValue(currOrderType, out var label) ? label : dic_order["0"]);
        MyOnClick(btn_order, () => ChooseFrom(dic_order, key => Change(() => currOrderType = key), "记录选择"));
        SetActive(img_up, currOrderWay == "0");
        SetActive(img_down, currOrderWay != "0");
        // The direction flips between two values: "1" becomes "0" and swaps the down arrow for the
        // up arrow.
        MyOnClick(btn_orderway, () => Change(() => currOrderWay = currOrderWay == "0" ? "1" : "0"));
        btn_key.Caption(currKey);
        MyOnClick(btn_key, () => EnterText(text => Change(() => currKey = text ?? ""),
            currKey, "输入关键字", new List<string> { "中文", "小写字母", "大写字母" }));
        MyOnClick(btn_reset, () => Change(SetDefaults));
        btn_zhiye.Caption(currZhiYe);
        MyOnClick(btn_zhiye, () =>
        {
            var classes = new List<string> { BuXian };
            classes.AddRange(HeroManager.Instance.GetHeroZhiYeAll(false));
            ChooseFrom(classes, v =>
            {
                if (IsDestroyed || !IsOpen) return;
                currZhiYe = v;
                // The specialisations on offer depend on the class, so one picked under the former
                // class is dropped.
                currZhuanJing = BuXian;
                LoadSerchTiaoJian();
                LoadGuYongBingList(0, false);
                LoadZhuanJingCtr();
            }, "选择职业");
        });
        LoadZhuanJingCtr();
    }

    private void Change(Action set)
    {
        // The player's answer can arrive after the panel has closed; it is then ignored and no
        // option changes.
        if (IsDestroyed || !IsOpen) return;
        set();
        LoadSerchTiaoJian();
        LoadGuYongBingList(0, false);
    }

    /// <summary>The specialisation button: "不限" and the three specialisations of the chosen class.</summary>
    public void LoadZhuanJingCtr()
    {
        btn_zhuanjing.Caption(currZhuanJing);
        MyOnClick(btn_zhuanjing, () =>
        {
            var list = new List<string> { BuXian };
            list.AddRange(HeroManager.Instance.GetHeroZhuanJingByZhiYe(currZhiYe));
            ChooseFrom(list, v => Change(() => currZhuanJing = v), "选择专精");
        });
    }
}
