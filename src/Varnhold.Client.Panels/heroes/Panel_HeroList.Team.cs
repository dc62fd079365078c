/*
 * Draws the roster's lower part from two readings of the current plan: the manager's own plan,
 * kept in _downPlan and shown as rows, and the cleaned copy currFangAnObj, used for the plan's
 * name and the leadership total. BuildTeam makes the controls once; Redraw then fills them through
 * LoadCurrFangAnShow and LoadHeroList_down. A row click goes through OpenDownDetail to XiaZhen,
 * which sends a shortened plan to the manager. After a plan changes, GetCurrFangAnObj must run
 * before the lists load, because they read its copy and ids.
 */
using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The roster's team section: the current plan's button (opening the plan editor), its heroes as rows (each may be
/// taken out), a warning about high-level and same-name heroes, the professions present, and the leadership and
/// captive counts (opening the captive-capture plans).
/// </summary>
public sealed partial class Panel_HeroList
{
    private UIButton btn_fangan, btn_lingdaoli;
    private UIText text_tongmingtishi;
    private GameObject tran_content_zhuanye;
    private RowList<Hero.Hero_save, one_heroMsg_prefab> _down;
    private GameObject img_jiantou2, img_jiantou3;
    /// <summary>
    /// The plan the rows were last drawn from, with repeated records still in it, unlike
    /// currFangAnObj. Taking a hero out starts from this one.
    /// </summary>
    private FangAnModel _downPlan;

    public UIButton PlanButton => btn_fangan;
    public UIButton LeadershipButton => btn_lingdaoli;
    public string WarningText => text_tongmingtishi.Text;
    /// <summary>
    /// Looks each shown row up in _bound, which the upper list fills too, so a row must have passed
    /// through BindDownRow before it is read here.
    /// </summary>
    public IReadOnlyList<RosterRow> DownRows => _down.Shown.Select(r => new RosterRow(r, _bound[r])).ToList();

    /// <summary>The professions on show, as their icon paths.</summary>
    public IEnumerable<string> ZhuanYeIcons =>
        tran_content_zhuanye.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<UIImage>().Sprite);

    /// <summary>The section's line on making room: a follower goes on only while the leadership holds him.</summary>
    public const string LeadershipTip = "领导力不够时，先点击下方已上阵的随从，选择下阵，腾出领导力再上阵";

    // the plan's bar, a line, and two lines of the team's rows
    private const float TeamHeight = 72 + UITheme.LineHeight + 2 * UITheme.IconRowHeight + 4 * UITheme.Gap + UITheme.Gap / 2;

    private void BuildTeam(GameObject down)
    {
        var top = UI.Row(down, "Image_top", 72);
        img_jiantou2 = UI.Label(top, "▶", "Image_jiantou2", UITheme.SmallSize, TextAlign.Center, UITheme.Bad).Width(20).GameObject;
        btn_fangan = UI.FlatButton(top, "", "comButton_fangan");
        btn_fangan.GameObject.Flex();
        img_jiantou3 = UI.Label(top, "▶", "Image_jiantou3", UITheme.SmallSize, TextAlign.Center, UITheme.Bad).Width(20).GameObject;
        tran_content_zhuanye = UI.Row(top, "Scroll View_zhuanye", UITheme.StripIconSize, UITheme.Gap / 2).Flex();
        btn_lingdaoli = UI.FlatButton(top, "", "comButton_lingdaoli", 170);
        var lines = UI.Row(down, "Image_lines", UITheme.LineHeight);
        text_tongmingtishi = UI.Label(lines, "", "comText_tongmingjinggao", UITheme.SmallSize, TextAlign.Left, UITheme.Bad).Flex();
        UI.Label(lines, LeadershipTip, "comText_lingdaolitishi", UITheme.SmallSize, TextAlign.Right, UITheme.MutedText).Flex();
        _down = new RowList<Hero.Hero_save, one_heroMsg_prefab>(down, one_heroMsg_prefab.Create, BindDownRow, "Scroll View_heroList_down", RowCell);
    }

    public void LoadCurrFangAnShow()
    {
        // The two arrows point a main character below level 60 to the plan button; at 60 they are
        // hidden.
        bool low = UserManager.Instance.GetCurrZhuJueLevel() < 60;
        SetActive(img_jiantou2, low);
        SetActive(img_jiantou3, low);
        btn_fangan.Caption("方案：<color=#4B0091>" + currFangAnObj?.FName + "</color>\n<color=#842B00>点击进入方案设置</color>");
        MyOnClick(btn_fangan, () =>
        {
            var main = Fights;
            // The plan editor stays shut when the scene offers no fights object or CheckIsGuanQia
            // answers true; the click then does nothing.
            if (main == null || main.CheckIsGuanQia()) return;
            Panels.Get<Panel_FangAn>(this).LoadDuiWuFangAn(() =>
            {
                if (IsDestroyed) return;
                // The copy is reread first: the caption, the upper list's order and deploy marks,
                // and the leadership total all come from it. Passing false keeps the upper list on
                // its page.
                GetCurrFangAnObj();
                LoadCurrFangAnShow();
                LoadHeroList_up(false);
                LoadHeroList_down();
                AddCaoZuo("上下阵");
            });
        });
    }

    /// <summary>The warning line for a plan's heroes: "" or which of high level and same name apply.</summary>
    public static string WarningOf(bool highLevel, bool sameName)
    {
        // With both flags set the parts are joined by "、", giving "请注意，队伍中有高等级随从、有同名随从"; with one
        // flag the separator is left out.
        if (!highLevel && !sameName) return "";
        return "请注意，队伍中" + (highLevel ? "有高等级随从" : "") + (highLevel && sameName ? "、" : "") + (sameName ? "有同名随从" : "");
    }

    public void LoadHeroList_down()
    {
        _downPlan = FangAnModelManager.Instance.GetCurrFangAnObj();
        var heroes = HeroManager.Instance.GetHero_saveListByFangAnObj(_downPlan);
        int mainLevel = UserManager.Instance.GetCurrZhuJueLevel();
        var names = new HashSet<string>(StringComparer.Ordinal);
        bool sameName = false, highLevel = false;
        var rows = new List<Hero.Hero_save>();
        // Walking the records rather than the heroes keeps the rows in plan order. Null records
        // and ids without a saved hero are skipped, and a hero recorded twice gets two rows and so
        // raises the same-name warning.
        foreach (var r in _downPlan?.FRecordList ?? new List<FangAnModel.FangAnRecord>())
        {
            var save = r == null ? null : heroes.FirstOrDefault(h => h.Id == r.FHId);
            if (save == null) continue;
            if (!names.Add(save.HName ?? "")) sameName = true;
            // Only a level strictly above the main character's counts: at main level 50, a hero of
            // 51 raises the warning and one of 50 does not.
            if (save.HLevel > mainLevel) highLevel = true;
            rows.Add(save);
        }
        _down.Show(rows);
        text_tongmingtishi.Show(WarningOf(highLevel, sameName));
        // The profession icons are drawn from the heroes the manager returned for the plan, not
        // from the rows just built.
        LoadZhuanYeList(heroes);
        LoadLingDaoLiShow();
    }

    private void BindDownRow(one_heroMsg_prefab row, Hero.Hero_save save)
    {
        // Rows are looked up by the hero last bound to them, so a row bound again must overwrite
        // its entry here.
        _bound[row] = save;
        row.LoadHeroShow(save, false, true);
        MyOnClick(row.Button, () => OpenDownDetail(save));
    }

    private void LoadZhuanYeList(List<Hero.Hero_save> heroes)
    {
        // Heroes without a profession are left out, and each profession gives one icon: "A", "",
        // "B", "A" yields A and B.
        var professions = heroes.Select(h => h.HZhuanYe).Where(z => !string.IsNullOrEmpty(z)).Distinct().ToList();
        // The old icons go first, otherwise every refresh would add another set to the strip.
        XiaoHuiAllChildObj(tran_content_zhuanye);
        foreach (var z in professions)
        {
            var icon = UI.Picture(tran_content_zhuanye, "one_state_prefab", UITheme.StripIconSize);
            SetImageShow(icon, UserManager.Instance.GetZhuanYeImgNoByName(z));
        }
    }

    /// <summary>The leadership and captive line: the total turns red above the legion's cap.</summary>
    public static string LingDaoLiText(int total, int cap, int captives, int captiveCap) =>
        string.Format(CultureInfo.InvariantCulture, "领导力：<color={0}>{1}</color> / {2}\n俘虏：<color=blue>{3}</color> / {4}",
            cap < total ? "red" : "#0000C6", total, cap, captives, captiveCap);

    private void LoadLingDaoLiShow()
    {
        var legion = CunDangManager.Instance.currJunTuanObj;
        // Uses the copy with repeated ids dropped; without a plan an empty one stands in.
        int total = FangAnModelManager.Instance.GetTotLingDaoLi(currFangAnObj ?? new FangAnModel());
        // Without a legion both caps read 0, so any positive total shows red. A total equal to its
        // cap stays blue.
        btn_lingdaoli.Caption(LingDaoLiText(total, legion?.JMaxLingDaoLi ?? 0, CunDangManager.Instance.list_herofulu?.Count ?? 0, legion?.JCount_max_fulu ?? 0));
        MyOnClick(btn_lingdaoli, () =>
        {
            var main = Fights;
            if (main == null || main.CheckIsGuanQia()) return;
            Panels.Get<Panel_HeroList_fuluSet>(this).LoadFuLuSet();
        });
    }

    private void OpenDownDetail(Hero.Hero_save save)
    {
        var menu = new OrderedDictionary<string, string>();
        // Without edit rights the menu has no "下阵" entry, so the details open with an empty menu.
        if (bol_canedit) menu["下阵"] = "<color=#A23400>下 阵</color>";
        var hero = HeroManager.Instance.GetHeroObjById(save.Id, "随从");
        if (hero == null) { OpenWaringForm("读取随从对象失败", 0, 1.5f); return; }
        // Held in a local so that a redraw replacing _downPlan while the details are open does not
        // change which plan the hero is taken from.
        var plan = _downPlan;
        Panels.Get<Panel_HeroMsg>(this).LoadHeroMsg(hero, menu, key =>
        {
            switch (key)
            {
                case "下阵": XiaZhen(plan, save.Id); break;
                // Gained experience can alter levels, so both lists are drawn again, and with them
                // the high-level warning.
                case "获得经验":
                    LoadHeroList_up(false);
                    LoadHeroList_down();
                    break;
            }
        }, bol_canedit);
    }

    /// <summary>Takes the first record of the hero out of the plan as it was drawn.</summary>
    public void XiaZhen(FangAnModel plan, long hId)
    {
        // The record is removed from the clone, which is then what gets sent; a null clone ends
        // here with a message.
        var copy = FangAnModelManager.Instance.CloneFangAnModel(plan);
        if (copy == null) { OpenWaringForm("获取方案对象失败", 0, 1.5f); return; }
        // One record goes per call: for hero 7, the ids 5, 7, 7 become 5, 7. When the id is not
        // found the plan is still sent, with its records as they were.
        int at = copy.FRecordList.FindIndex(r => r != null && r.FHId == hId);
        if (at >= 0) copy.FRecordList.RemoveAt(at);
        AskVia(told => FangAnModelManager.Instance.UpdateFangAnContent(copy, told), () =>
        {
            GetCurrFangAnObj();
            LoadHeroList_up(false);
            LoadHeroList_down();
            AddCaoZuo("上下阵");
        });
    }
}
