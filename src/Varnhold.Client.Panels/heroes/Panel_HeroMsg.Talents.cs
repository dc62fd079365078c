/*
 * Draws the class's talent trees from HSkillStr_TianFu and sends talent changes to the service.
 * That string is a comma-separated list with entries of the form tree_tier_choice, so "1_2_3" is
 * tree 1, tier 2, choice 3, and its first character names the main tree. LoadTianFuList opens the
 * page on the main tree and wires the buttons; LoadTianFuListShow draws the selected tree and
 * leaves arr_list, count_max and the cells' flags for the popups' menus to read. The talent
 * requests end in AfterTianFu, which stores the save and redraws.
 */
using System.Globalization;
using System.Numerics;
using Varnhold.Client.Heroes;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The talents page: the class's three trees, the tree shown with its specialisation and five tiers of three
/// talents, the points spent against the points the level gives, the reset and the specialisation priority.
/// Choosing the main tree, taking, changing and taking back a talent and the reset are the service's; the page
/// redraws from the answered save.
/// </summary>
public sealed partial class Panel_HeroMsg
{
    /// <summary>One talent cell as the last drawing left it.</summary>
    public sealed class TianFuCell
    {
        public UIButton Button;
        public UIText Label;
        public GameObject Select;
        /// <summary>
        /// Null while the cell's tier is not open.
        /// </summary>
        public Skill.Skill_BeiDong currBObj_temp;
        /// <summary>
        /// The cell's own entry in the form the service takes, such as "1_2_3"; empty while the
        /// tier is not open.
        /// </summary>
        public string currSkillStr = "";
        /// <summary>
        /// Counted from 0, while tiers in entries and in SLevel count from 1; TianFuMenu adds the 1
        /// back.
        /// </summary>
        public int currIndex_ceng;
        /// <summary>
        /// Set by LoadTianFuListShow and read by the popup's menu and text, so they describe the
        /// last drawing and change only with the next one.
        /// </summary>
        public bool bol_canChange, bol_canCheXiao, bol_open;
    }

    private readonly List<UIButton> tianfu_tran_type = new();
    private UIButton tianfu_tran_zhuanjing, tianfu_tran_chongzhi, tianfu_btn_order;
    private UIText tianfu_text_tfd, tianfu_text_btn_order;
    /// <summary>
    /// Fifteen cells in drawing order, three for each of five tiers; LoadTianFuListShow finds them
    /// by position, so the order must not change.
    /// </summary>
    private readonly List<TianFuCell> tianfu_list_item = new();

    /// <summary>The tree shown, 0 to 2; it stays between openings.</summary>
    public int tianfu_currTypeIndex { get; private set; }
    /// <summary>
    /// The entries of the talent string. Its length is used as the number of points spent.
    /// </summary>
    public List<string> arr_list { get; private set; } = new();
    public int count_max { get; private set; }
    public string currZName { get; private set; } = "";
    /// <summary>
    /// The shown tree's passive with SLevel 0, or null if the class has none.
    /// </summary>
    public Skill.Skill_BeiDong currBObj_zhuanjing { get; private set; }

    public IReadOnlyList<UIButton> TreeButtons => tianfu_tran_type;
    public UIButton ZhuanJingButton => tianfu_tran_zhuanjing;
    public UIButton ResetButton => tianfu_tran_chongzhi;
    public UIButton PriorityButton => tianfu_btn_order;
    public string PointsText => tianfu_text_tfd.Text;
    public string PriorityText => tianfu_text_btn_order.Text;
    public IReadOnlyList<TianFuCell> TianFuCells => tianfu_list_item;

    // three trees side by side, five talents down each
    private const int TreeCount = 3, TalentCount = 15;

    /// <summary>
    /// Appends to the button and cell lists, so it must run once, before the first drawing. A
    /// second run would leave more tree buttons than the three names that LoadTianFuListShow
    /// indexes.
    /// </summary>
    private void BuildTalentsPage(GameObject page)
    {
        var trees = UI.Row(page, "Image_trees", UITheme.ButtonHeight);
        for (int i = 1; i <= TreeCount; i++) tianfu_tran_type.Add(UI.FlatButton(trees, "", "comButton_type" + i, UITheme.SmallButtonWidth));
        tianfu_tran_zhuanjing = UI.FlatButton(trees, "", "comButton_zhuanjing", UITheme.WideButtonWidth);
        tianfu_tran_zhuanjing.GameObject.Flex();
        // With three columns, the fifteen cells fall into five rows, one row to a tier.
        var grid = UI.Grid(page, new Vector2(UITheme.SettingWidth, UITheme.ButtonHeight), TreeCount, "Content");
        for (int i = 1; i <= TalentCount; i++)
        {
            var b = UI.FlatButton(grid, "", "one_tianfu_prefab" + i, UITheme.WideButtonWidth);
            var label = b.Label;
            label.GameObject.Name = "comText";
            label.FontSize = UITheme.SmallSize;
            // The mark of a taken talent: a transparent layer with a border over the button,
            // hidden until a drawing finds the talent taken.
            var select = new GameObject("Image_select", b.GameObject).SetFill();
            var frame = UIFactory.Image(select, Rgba.Transparent, false);
            frame.BorderColor = UITheme.SelectedBorder;
            frame.BorderWidth = 3;
            select.SetActive(false);
            tianfu_list_item.Add(new TianFuCell { Button = b, Label = label, Select = select });
        }
        UI.Spacer(page);
        var bottom = UI.Row(page, "Image_bottom", UITheme.ButtonHeight);
        // the points line takes the row's free width: below level 10 it also says when talents open
        tianfu_text_tfd = UI.Label(bottom, "", "comText_tfd", UITheme.SmallSize).Flex();
        tianfu_btn_order = UI.SecondaryButton(bottom, "", "Image_zhuanjingyouxianji", 170);
        tianfu_text_btn_order = tianfu_btn_order.Label;
        tianfu_text_btn_order.GameObject.Name = "comText";
        tianfu_tran_chongzhi = UI.Button(bottom, "重置天赋", "Image_chongzhi", UITheme.ButtonWidth, UITheme.Close);
    }

    /// <summary>The three tree names of a class, or null for anything else.</summary>
    public static List<string> GetTianFuNameListByZhiYe(string hZhiYe)
    {
        // An exact match on the class name. The result is a new list, so a caller may change it
        // without touching the table; LoadTianFuListShow replaces null with three empty names.
        foreach (var (zhiYe, trees) in TalentTreeTable.Rows)
            if (zhiYe == hZhiYe) return trees.ToList();
        return null;
    }

    /// <summary>The points a hero has: a tenth of its level, three more for the main character, two for a claimed follower.</summary>
    public static int PointsOf(Hero h) => HeroFormulas.TianFuPoints(h.HLevel, h.HIsZhuJue);

    /// <summary>What the page says of a hero below the talent level: talents open at level 10.</summary>
    public static readonly string TooLowText = "<color=#BB3D00>随从达到" + HeroFormulas.TianFuLevel.ToString(CultureInfo.InvariantCulture) + "级后才能激活天赋</color>";

    private bool TooLow => hObj != null && hObj.HLevel < HeroFormulas.TianFuLevel;

    public void LoadTianFuList()
    {
        if (hObj == null) return;
        // "0" stands for no talents. Left as it is, it would split into one entry and count as a
        // spent point.
        if (hObj.HSkillStr_TianFu == "0") hObj.HSkillStr_TianFu = "";
        var s = hObj.HSkillStr_TianFu ?? "";
        // Opens on the main tree: "2_1_3" starts with 2 and gives index 1. Without talents the
        // tree viewed last stays selected.
        if (s.Length > 0 && MyTool.TryConvertToInt(s.Substring(0, 1)) > 0) tianfu_currTypeIndex = MyTool.TryConvertToInt(s.Substring(0, 1)) - 1;
        LoadTianFuListShow();
        LoadZhuanJingYouXianJi();
        for (int i = 0; i < tianfu_tran_type.Count; i++)
        {
            // The loop variable is shared by the handlers made in the loop, so each needs its own
            // copy; otherwise every button would select the value left after the last round.
            int index = i;
            MyOnClick(tianfu_tran_type[i], () =>
            {
                tianfu_currTypeIndex = index;
                // Only the drawing is repeated. LoadTianFuList would read the main tree from the
                // string again and undo the player's choice.
                LoadTianFuListShow();
            });
        }
        SetActive(tianfu_tran_chongzhi.GameObject, true);
        MyOnClick(tianfu_tran_chongzhi, ChongZhi);
    }

    /// <summary>
    /// Looks for the prefix of a tier whatever the choice: in "1_1_3,1_2_1" tree 1 has tiers 1 and
    /// 2, but "1_3_" is not found.
    /// </summary>
    private static bool HasTier(string s, int tree, int tier) => (s ?? "").Contains(Entry(tree, tier, ""), StringComparison.Ordinal);

    /// <summary>
    /// An empty choice gives the prefix of a tier, "1_2_", used for searching; with choice "3" it
    /// is the full entry "1_2_3".
    /// </summary>
    private static string Entry(int tree, int tier, string choice) =>
        tree.ToString(CultureInfo.InvariantCulture) + "_" + tier.ToString(CultureInfo.InvariantCulture) + "_" + choice;

    public void LoadTianFuListShow()
    {
        if (hObj == null) return;
        var s = hObj.HSkillStr_TianFu ?? "";
        var names = GetTianFuNameListByZhiYe(hObj.HZhiYe) ?? new List<string> { "", "", "" };
        // Has to come before the index is used on names: a stray first digit in the string, such
        // as 7, would otherwise point past the three trees.
        if (tianfu_currTypeIndex is < 0 or > 2) tianfu_currTypeIndex = 0;
        for (int i = 0; i < tianfu_tran_type.Count; i++)
            tianfu_tran_type[i].Caption(i == tianfu_currTypeIndex ? "<color=red>" + names[i] + "</color>" : names[i]);
        // Splitting an empty string gives one empty entry, which would count as a spent point,
        // hence the separate case.
        arr_list = s.Length == 0 ? new List<string>() : s.Split(',').ToList();
        count_max = PointsOf(hObj);
        tianfu_text_tfd.Show(string.Format(CultureInfo.InvariantCulture, "天赋点：<color=blue>{0}</color> / {1}", arr_list.Count, count_max)
            + (TooLow ? "  " + TooLowText : ""));
        // One list holds the talents of all the class's trees. The name's prefix before "·" picks
        // the tree and SLevel the place in it: 0 for the specialisation, 1 to 5 for the tiers.
        var list = Skill_BaseManager.Instance.CreateSkill_BeiDongListBySType("天赋_" + hObj.HZhiYe);
        currZName = names[tianfu_currTypeIndex];
        string prefix = currZName + "·";
        currBObj_zhuanjing = list.FirstOrDefault(p => p.SName != null && p.SName.StartsWith(prefix, StringComparison.Ordinal) && p.SLevel == 0);
        int k = tianfu_currTypeIndex + 1;
        // The tree is the main one when the string begins with its number; no talents means no
        // main tree. The main tree's button opens plain information without a menu, another tree's
        // opens the popup for choosing.
        bool chosen = s.Length > 0 && s.Substring(0, 1) == k.ToString(CultureInfo.InvariantCulture);
        if (!chosen)
        {
            tianfu_tran_zhuanjing.Caption("<color=#6C6C6C>当前专精：" + currZName + "</color>");
            MyOnClick(tianfu_tran_zhuanjing, ChooseTreePopup);
        }
        else
        {
            tianfu_tran_zhuanjing.Caption("当前专精：" + currZName);
            MyOnClick(tianfu_tran_zhuanjing, () => Panels.Get<Panel_SkillMsg_duan>(this).LoadSkillMessageDuan(ZhuanJingText(), null, _ => { }, "技能信息"));
        }
        for (int t = 1; t <= 5; t++)
        {
            var tier = list.Where(p => p.SName != null && p.SName.StartsWith(prefix, StringComparison.Ordinal) && p.SLevel == t).ToList();
            for (int c = 1; c <= 3; c++)
            {
                // Tier and choice count from 1: tier 2, choice 3 is cell 3 * 1 + 3 - 1 = 5.
                var cell = tianfu_list_item[3 * (t - 1) + c - 1];
                cell.currIndex_ceng = t - 1;
                // A tier is open only with exactly three talents. Otherwise its three cells are
                // emptied, flags included, so nothing remains of the tree drawn before.
                if (tier.Count != 3)
                {
                    cell.bol_open = false;
                    cell.currBObj_temp = null;
                    cell.currSkillStr = "";
                    cell.bol_canChange = cell.bol_canCheXiao = false;
                    SetActive(cell.Select, false);
                    cell.Label.Show("未开发");
                    MyOnClick(cell.Button, () => OpenWaringForm("暂未开放", 0, 1.5f));
                    continue;
                }
                var passive = tier[c - 1];
                string entry = Entry(k, t, c.ToString(CultureInfo.InvariantCulture));
                bool taken = arr_list.Contains(entry);
                cell.bol_open = true;
                cell.currBObj_temp = passive;
                cell.currSkillStr = entry;
                // With "1_1_2,1_2_1" on tree 1, cell 1_1_1 can be changed to, as its tier holds
                // another choice. Cell 1_1_2 cannot be withdrawn while tier 2 rests on it, but
                // 1_2_1 can. Tier 5 has no tier above to block it.
                cell.bol_canChange = !taken && HasTier(s, k, t);
                cell.bol_canCheXiao = taken && !HasTier(s, k, t + 1);
                SetActive(cell.Select, taken);
                cell.Label.Show(SkillManager.Instance.GetSkill_SkillBeiDongShowName(passive, false, ""));
                var captured = cell;
                MyOnClick(cell.Button, () => OpenTianFu(captured, k, t));
            }
        }
    }

    private string ZhuanJingText() =>
        currBObj_zhuanjing == null ? "" : SkillManager.Instance.GetSkill_SkillBeiDongShowName(currBObj_zhuanjing, true, "");

    /// <summary>The menu of the choose-tree popup: "获得专精" while the hero has points and no talents.</summary>
    public OrderedDictionary<string, string> ChooseTreeMenu()
    {
        var menu = new OrderedDictionary<string, string>();
        // Uses the figures of the last drawing. One entry in the list is enough to withhold the
        // choice, so the main tree cannot be replaced from here without a reset.
        if (count_max > 0 && arr_list.Count == 0 && !TooLow) menu["获得专精"] = "<color=blue>获得专精</color>";
        return menu;
    }

    private void ChooseTreePopup()
    {
        // Fixed when the popup opens, so the answer applies to the tree it described even if
        // another is selected later. Entries count trees from 1, hence the added 1.
        string tree = (tianfu_currTypeIndex + 1).ToString(CultureInfo.InvariantCulture);
        string text = ZhuanJingText() + (TooLow ? "\n" + TooLowText : "");
        Panels.Get<Panel_SkillMsg_duan>(this).LoadSkillMessageDuan(text, ChooseTreeMenu(), key =>
        {
            if (key == "获得专精") JiHuoTianFu(tree);
        }, "技能信息");
    }

    /// <summary>The menu of a talent cell's popup on an editable panel.</summary>
    public OrderedDictionary<string, string> TianFuMenu(TianFuCell cell)
    {
        var menu = new OrderedDictionary<string, string>();
        if (!bol_canEdit || !cell.bol_open) return menu;
        int k = tianfu_currTypeIndex + 1, t = cell.currIndex_ceng + 1;
        var s = hObj.HSkillStr_TianFu ?? "";
        if (cell.bol_canChange) menu["变更天赋"] = "<color=blue>变更天赋</color>";
        // Activation needs the level, an empty tier, the tier below filled (tier 1 needs none) and
        // a point left: 3 entries against a maximum of 4 allow it, 4 against 4 do not.
        if (!TooLow && !HasTier(s, k, t) && (t == 1 || HasTier(s, k, t - 1)) && arr_list.Count < count_max) menu["激活天赋"] = "<color=blue>激活天赋</color>";
        if (cell.bol_canCheXiao) menu["撤销天赋"] = "<color=#930000>撤销天赋</color>";
        return menu;
    }

    /// <summary>The text of a talent cell's popup, with the rune note for a change or a withdrawal.</summary>
    public string TianFuText(TianFuCell cell)
    {
        var text = SkillManager.Instance.GetSkill_SkillBeiDongShowName(cell.currBObj_temp, true, "");
        // No stack in the bag counts as 0 runes; the note is shown all the same.
        int runes = GoodsManager.Instance.GetGoodsObjByName("魔语符文", 0, 1)?.GCount ?? 0;
        // Ends with one closing tag more than it opens. That tag closes the colour started by the
        // sentence put before it, so this piece cannot stand alone.
        string r = "<color=#6F00D2>魔语符文</color>，包裹中拥有<color=#6F00D2>魔语符文</color> × <color=blue>" + runes.ToString(CultureInfo.InvariantCulture) + "</color></color>";
        if (cell.bol_canChange) text += "\n<color=#BB3D00>变更当前天赋需要消耗一颗" + r;
        else if (cell.bol_canCheXiao) text += "\n<color=#BB3D00>撤销当前天赋需要消耗一颗" + r;
        if (TooLow && bol_canEdit) text += "\n" + TooLowText;
        return text;
    }

    private void OpenTianFu(TianFuCell cell, int k, int t)
    {
        string entry = cell.currSkillStr;
        Panels.Get<Panel_SkillMsg_duan>(this).LoadSkillMessageDuan(TianFuText(cell), TianFuMenu(cell), key =>
        {
            string Old() => arr_list.FirstOrDefault(a => a.StartsWith(Entry(k, t, ""), StringComparison.Ordinal)) ?? "";
            switch (key)
            {
                case "变更天赋": ChangeTianFu(Old(), entry); break;
                case "激活天赋": JiHuoTianFu(entry); break;
                case "撤销天赋":
                    OpenSureForm("确定要<color=red>撤销当前天赋</color>吗？\n<color=#D94600>此操作会消耗一颗魔语符文</color>", yes =>
                    {
                        if (yes) CheXiaoTianFu(Old());
                    }, "操作确认");
                    break;
            }
        }, "技能信息");
    }

    /// <summary>
    /// Serves two purposes: a bare tree number such as "2" chooses the specialisation, a full entry
    /// such as "2_1_3" takes a talent. It passes no notice, so success shows only in the redraw.
    /// </summary>
    public void JiHuoTianFu(string str_tf)
    {
        long hId = hObj.Id;
        Ask(HeroRoutes.AddTianFuDian(hId, str_tf), g => AfterTianFu(g, hId, null, header: true));
    }

    /// <summary>
    /// Sends the entry to give up and the one to take in a single request. The header is left
    /// undrawn, as it is for a withdrawal.
    /// </summary>
    public void ChangeTianFu(string str_tf_old, string str_tf_new)
    {
        long hId = hObj.Id;
        Ask(HeroRoutes.UpdateTianFuDian(hId, str_tf_old, str_tf_new), g => AfterTianFu(g, hId, "修改天赋成功", header: false));
    }

    public void CheXiaoTianFu(string str_tf_old)
    {
        long hId = hObj.Id;
        Ask(HeroRoutes.CheXiaoTianFuDian(hId, str_tf_old), g => AfterTianFu(g, hId, "撤销天赋成功", header: false));
    }

    private void ChongZhi()
    {
        // The reset button is shown on read-only panels too; this check is what makes it do
        // nothing there.
        if (!bol_canEdit || hObj == null) return;
        long hId = hObj.Id;
        // Runes are asked of heroes above level 40 whose HIsZhuJue is neither 1 nor -1. Such a
        // hero pays gold at level 40 and runes from 41; heroes marked 1 or -1 pay gold at every
        // level.
        if (hObj.HIsZhuJue != 1 && hObj.HIsZhuJue != -1 && hObj.HLevel > 40)
            OpenSureForm("重置当前天赋<color=red>需要花费 魔语符文 × <color=blue>10</color></color>，确定要这么做吗？", yes =>
            {
                if (yes) Ask(HeroRoutes.ChongZhiHeroTianFu(hId), g => AfterTianFu(g, hId, "天赋已被重置", header: true));
            }, "操作确认");
        else
        {
            // Gold grows with the square of the level: 1100 at level 10, 16100 at level 40. The
            // figure serves the question alone; the request carries only the hero's id.
            int cost = 10 * hObj.HLevel * hObj.HLevel + 100;
            OpenSureForm(string.Format(CultureInfo.InvariantCulture, "重置当前天赋<color=red>需要花费 <color=blue>{0}</color> 金币</color>，确定要这么做吗？", cost), yes =>
            {
                if (yes) Ask(HeroRoutes.ChongZhiZhuJueTianFu(hId), g => AfterTianFu(g, hId, "天赋已被重置", header: true));
            }, "操作确认");
        }
    }

    // Every talent answer: the save is replaced and the hero re-read, then the header (when the route changes
    // its figures), the slots (an off-hand item may have gone back to the bag) and the tree are drawn again.
    private void AfterTianFu(DataGroup g, long hId, string notice, bool header)
    {
        UiSound.Play("打造");
        HeroManager.Instance.GengXinHeroSave(g.hObj_save_gengxin);
        // The save above is stored whichever hero is shown, while the redraw needs the same one.
        // The tree is drawn only if its page is open, and through LoadTianFuListShow, so the
        // selected tree stays.
        if (hObj?.Id == hId)
        {
            ReRead();
            if (header) LoadUpMsg();
            LoadZhuangBeiList();
            if (currShowType == "天赋") LoadTianFuListShow();
        }
        if (notice != null) OpenWaringForm(notice, 2, 1.5f);
    }
}
