/*
 * Builds the selected unit's command buttons and the auto-walk and sustain controls, and carries
 * out their clicks. LoadCurrZhiLing is the entry for the row: it looks the buttons up once, then
 * shows, labels and binds them by the side of currSelectClassHero, by currZhiLingModel and by
 * whether a level is running. Its click handlers change the unit or the scene's state and then
 * either rewrite their own label or load the row again. The auto-walk button works on the
 * session's route and flag, and the sustain button sums up the settings of the team's heroes.
 */
using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The selected unit's command row (mode, behaviour or focus fire, pick or cancel, the two potions, the attribute
/// panel), the auto-walk button and the sustain button of the area block.
/// </summary>
public partial class Panel_main
{
    public const string Grey = "#5B5B5B";
    /// <summary>
    /// Child names under tran_content_zhiling as well as dictionary keys. The mode button has to
    /// stay first, because LoadCurrZhiLing uses Skip(1) to reach the buttons that depend on the
    /// selected unit.
    /// </summary>
    public static readonly string[] ZhiLingKeys = { "指令模式", "策略", "选取", "蓝瓶", "血瓶", "属性" };

    public GameObject tran_content_zhiling;
    /// <summary>
    /// Null until LoadCurrZhiLing first gets past its guard. The helpers below index it without a
    /// null check, so they must not run before that.
    /// </summary>
    public Dictionary<string, UIButton> dic_zhiling;
    public Dictionary<string, UIText> dic_zhiling_text;
    public UIText text_zhiling_showCD_lan, text_zhiling_showCD_xue;

    public void LoadCurrZhiLing()
    {
        if (!SelectedDisplayShown || tran_content_zhiling == null) return;
        if (dic_zhiling == null)
        {
            dic_zhiling = new Dictionary<string, UIButton>();
            dic_zhiling_text = new Dictionary<string, UIText>();
            foreach (var key in ZhiLingKeys)
            {
                // A button missing here gets no entry and is not looked up again, since the
                // dictionaries are filled once; the helpers then pass over its key.
                var go = tran_content_zhiling.Find(key);
                if (go == null) continue;
                dic_zhiling[key] = go.GetComponent<UIButton>();
                dic_zhiling_text[key] = go.Find("comText")?.GetComponent<UIText>();
            }
        }
        var u = currSelectClassHero;
        var m = u?.currFireModel;
        // True with nothing selected as well as for a unit without hero data. The mode button
        // alone stays, as it needs no unit.
        if (m?.HObj == null)
        {
            foreach (var key in ZhiLingKeys.Skip(1)) ShowZhiLing(key, false);
        }
        else if (m.HGuanXi == "敌")
        {
            ShowZhiLing("策略", true);
            ShowZhiLing("选取", true);
            ShowZhiLing("蓝瓶", false);
            ShowZhiLing("血瓶", false);
            ShowZhiLing("属性", true);
            // The handler captures u, the unit selected at this load, so the row must be loaded
            // again when the selection changes or a click would act on the former unit.
            BindZhiLing("策略", "<color=#930000>全体集火</color>", () => DoJiHuo(u, false));
            BindZhiLing("选取", "<color=#A23400>周围集火</color>", () => DoJiHuo(u, true));
            BindShuXingButton();
        }
        else
        {
            foreach (var key in ZhiLingKeys.Skip(1)) ShowZhiLing(key, true);
            BindZhiLing("策略", XingWeiText(m.HObj.HXingWei), () => CycleXingWei(u));
            // This button has two roles: in 攻击模式 it cancels the unit's order, otherwise it
            // switches picking on or off.
            if (currZhiLingModel == "攻击模式") BindZhiLing("选取", "<color=#BB3D00>取消指令</color>", CancelSelectedZhiLing);
            else BindZhiLing("选取", PickText(), TogglePick);
            bool level = CheckIsGuanQia();
            // 战士 and 盗贼 get a grey mana potion button without a click, even inside a level.
            bool mana = m.HObj.HZhiYe != "战士" && m.HObj.HZhiYe != "盗贼";
            if (mana && level) BindZhiLing("蓝瓶", "蓝瓶", () => DrinkOnDemand(u, 1));
            else InertZhiLing("蓝瓶", "<color=" + Grey + ">蓝瓶</color>");
            if (level) BindZhiLing("血瓶", "血瓶", () => DrinkOnDemand(u, 0));
            else InertZhiLing("血瓶", "<color=" + Grey + ">血瓶</color>");
            LoadXuePingAndLanPingCD();
            BindShuXingButton();
        }
        BindZhiLing("指令模式", currZhiLingModel == "攻击模式" ? "<color=#AE0000>攻击模式</color>" : "<color=#005757>选取模式</color>", ToggleZhiLingModel);
    }

    private void ShowZhiLing(string key, bool show)
    {
        if (dic_zhiling.TryGetValue(key, out var b) && b != null) b.GameObject.SetActive(show);
    }

    private void BindZhiLing(string key, string label, Action onClick)
    {
        if (dic_zhiling_text.TryGetValue(key, out var t) && t != null) t.Text = label;
        if (dic_zhiling.TryGetValue(key, out var b) && b != null) MyOnClick(b, onClick);
    }

    /// <summary>
    /// Removing the listeners matters because the same button object serves every selection: a
    /// drink handler bound for an earlier unit would otherwise still fire under the grey label.
    /// </summary>
    private void InertZhiLing(string key, string label)
    {
        if (dic_zhiling_text.TryGetValue(key, out var t) && t != null) t.Text = label;
        if (dic_zhiling.TryGetValue(key, out var b) && b != null) b.OnClick.RemoveAllListeners();
    }

    private void BindShuXingButton()
    {
        bool open = tran_showShuXing != null && tran_showShuXing.ActiveSelf;
        BindZhiLing("属性", open ? "属性开启" : "<color=" + Grey + ">属性关闭</color>", ToggleShuXing);
    }

    private void ToggleShuXing()
    {
        if (tran_showShuXing == null) return;
        if (tran_showShuXing.ActiveSelf)
        {
            tran_showShuXing.SetActive(false);
            if (dic_zhiling_text.TryGetValue("属性", out var t) && t != null) t.Text = "<color=" + Grey + ">属性关闭</color>";
        }
        else
        {
            OpenShuXingShowPanel();
            if (dic_zhiling_text.TryGetValue("属性", out var t) && t != null) t.Text = "属性开启";
        }
    }

    /// <summary>
    /// Anything other than 主动 or 辅助, null included, reads as 跟随, which matches CycleXingWei, where
    /// such a value moves on to 主动.
    /// </summary>
    public static string XingWeiText(string xingWei) => xingWei switch
    {
        "主动" => "<color=#AE0000>主动</color>",
        "辅助" => "<color=#5B4B00>辅助</color>",
        _ => "<color=#467500>跟随</color>",
    };

    private string PickText() => bol_isXuanQu ? "选取" : "<color=" + Grey + ">选取</color>";

    private void ToggleZhiLingModel()
    {
        currZhiLingModel = currZhiLingModel == "攻击模式" ? "选取模式" : "攻击模式";
        // The whole row is loaded again because the mode also changes the role of the 选取 button.
        LoadCurrZhiLing();
    }

    private void CycleXingWei(one_hero_prefab u)
    {
        var h = u?.currFireModel?.HObj;
        if (h == null) return;
        h.HXingWei = h.HXingWei switch { "主动" => "辅助", "辅助" => "跟随", _ => "主动" };
        if (dic_zhiling_text.TryGetValue("策略", out var t) && t != null) t.Text = XingWeiText(h.HXingWei);
    }

    private void TogglePick()
    {
        bol_isXuanQu = !bol_isXuanQu;
        if (dic_zhiling_text.TryGetValue("选取", out var t) && t != null) t.Text = PickText();
    }

    private void CancelSelectedZhiLing()
    {
        var u = currSelectClassHero;
        if (u == null) return;
        u.ClearCaiJiXingDongJiShi_Silent();
        u.ClearCurrZhiLing(true);
        // Drops the forced target that DoJiHuo sets, so a cancel ends focus fire along with the
        // order.
        u.class_qiangzhigongji = null;
        LoadCurrSelectHeroMsg_show();
    }

    /// <summary>Focus fire on an enemy: every active own unit that acts of itself, or (nearby) every hostile unit within two cells.</summary>
    public void DoJiHuo(one_hero_prefab enemy, bool nearby)
    {
        var e = enemy?.currFireModel;
        if (e == null) return;
        foreach (var u in dic_hero_list.Values.ToList())
        {
            var m = u.currFireModel;
            if (u == enemy || !CheckOneClassIsActive(u) || m.HObj?.HXingWei != "主动") continue;
            if (nearby)
            {
                // Hostile is relative to the target: the two differ in being 敌 or not. For an
                // enemy target this takes in friendly units too, while the other branch asks for
                // 我.
                bool hostile = (m.HGuanXi == "敌") != (e.HGuanXi == "敌");
                // The larger of the row and column distances counts, so diagonals are as near as
                // straight lines: 2 rows and 2 columns away is 2 and joins, 3 rows and 0 columns
                // is 3 and does not.
                if (!hostile || Math.Max(Math.Abs(m.HRowNum - e.HRowNum), Math.Abs(m.HColNum - e.HColNum)) > 2) continue;
            }
            else if (m.HGuanXi != "我") continue;
            u.class_qiangzhigongji = enemy;
            u.PlayDongHua_skill_text("杀");
            PlayDongHua_ChaQi(e.HRowNum, e.HColNum);
        }
    }

    /// <summary>
    /// Kind 1 is the mana potion and 0 the health potion. A cooldown still running ends the click
    /// silently; an empty answer refreshes the figures, and any other answer is shown to the
    /// player.
    /// </summary>
    private void DrinkOnDemand(one_hero_prefab u, int kind)
    {
        if (u == null || u.GetNeiZhiCD(kind == 1 ? "喝蓝药" : "喝血药") != 0) return;
        u.TryAutoChiYao(kind, true, answer =>
        {
            if (string.IsNullOrEmpty(answer)) LoadXuePingAndLanPingCD();
            else OpenWaringForm(answer, 0, 1.5f);
        });
    }

    /// <summary>The two potion buttons' cooldown figures for an own or friendly selected unit: whole seconds, empty below 1.</summary>
    public void LoadXuePingAndLanPingCD()
    {
        var u = currSelectClassHero;
        if (u?.currFireModel == null || u.currFireModel.HGuanXi == "敌") return;
        text_zhiling_showCD_lan ??= tran_content_zhiling?.Find("蓝瓶/comText_cd")?.GetComponent<UIText>();
        text_zhiling_showCD_xue ??= tran_content_zhiling?.Find("血瓶/comText_cd")?.GetComponent<UIText>();
        if (text_zhiling_showCD_lan != null) text_zhiling_showCD_lan.Text = PotionFigure(u.GetNeiZhiCD("喝蓝药"));
        if (text_zhiling_showCD_xue != null) text_zhiling_showCD_xue.Text = PotionFigure(u.GetNeiZhiCD("喝血药"));
    }

    /// <summary>
    /// Halves round to the even number: 0.9 gives an empty text, 1.5 gives "2" and 2.5 also gives
    /// "2".
    /// </summary>
    private static string PotionFigure(float seconds) =>
        seconds < 1 ? "" : ((int)Math.Round((double)seconds, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);

    /// <summary>The auto-walk button of the area block: hidden without a route; its lamp shows on or off.</summary>
    public void LoadXunLuButton()
    {
        if (tran_showOhterMsg == null || !tran_showOhterMsg.ActiveSelf) return;
        var xunLu = tran_showOhterMsg.Find("Image_xunlu");
        if (xunLu == null) return;
        var session = SessionState.Instance;
        // One region is enough to show the button, but TryDoXunLu needs two, so with a single
        // region the lamp can be on without a walk being ordered.
        if (session.list_movelujing == null || session.list_movelujing.Count == 0)
        {
            xunLu.SetActive(false);
            return;
        }
        xunLu.SetActive(true);
        xunLu.Find("Image_kai")?.SetActive(session.isKaiQiXunLu);
        xunLu.Find("Image_guan")?.SetActive(!session.isKaiQiXunLu);
        // With auto-walk on, each refresh of the block orders the walk again, so loading this
        // button is more than a display step.
        if (session.isKaiQiXunLu) TryDoXunLu();
        var button = xunLu.GetComponent<UIButton>();
        if (button != null) MyOnClick(button, ToggleXunLu);
    }

    private void ToggleXunLu()
    {
        var session = SessionState.Instance;
        MapManager.Instance.SetXunLu(!session.isKaiQiXunLu);
        // The flag is read again after SetXunLu, so the walk or stop and both lamps follow the
        // session's state rather than the value asked for.
        if (session.isKaiQiXunLu) TryDoXunLu();
        else StopZhiLing(0);
        var xunLu = tran_showOhterMsg?.Find("Image_xunlu");
        xunLu?.Find("Image_kai")?.SetActive(session.isKaiQiXunLu);
        xunLu?.Find("Image_guan")?.SetActive(!session.isKaiQiXunLu);
        LoadCurrOtherMsgShow();
    }

    /// <summary>The sustain button: whether the team's heroes use potions and food of themselves.</summary>
    public void LoadXuHangBtn()
    {
        var button = tran_showOhterMsg?.Find("comButton_xuhang");
        if (button == null) return;
        var label = button.Find("Text")?.GetComponent<UIText>();
        if (label != null) label.Text = XuHangText(HeroManager.Instance.GetHero_saveListByFangAnObj(null));
        var b = button.GetComponent<UIButton>();
        // LoadXuHangBtn is handed to the panel as its callback, through which the label can be
        // worked out again.
        if (b != null) MyOnClick(b, () => Panels.Get<Panel_Hero_XuHang>(this).LoadHeroXuHang(LoadXuHangBtn));
    }

    /// <summary>
    /// A hero counts as off or on when potions and food agree, so one with potions 1 and food 0
    /// counts as neither and the team reads 设定. Off is tested first, which makes an empty team read
    /// 禁用, since 0 &gt;= 0.
    /// </summary>
    public static string XuHangText(IReadOnlyList<Core.Model.Hero.Hero_save> heroes)
    {
        int off = heroes.Count(h => h.HAutoUseYaoShui == 0 && h.HAutoUseShiWu == 0);
        int on = heroes.Count(h => h.HAutoUseYaoShui == 1 && h.HAutoUseShiWu == 1);
        if (off >= heroes.Count) return "<color=#6C6C6C>续航:禁用</color>";
        if (on >= heroes.Count) return "<color=#006000>续航:启用</color>";
        return "<color=#003D79>续航:设定</color>";
    }
}
