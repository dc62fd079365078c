/*
 * Shows the record hObj_save_xingwei as buttons, skill cells and item slots, and turns clicks on
 * them into changes of that record. BuildBehaviourPage creates the controls and must run before
 * LoadHeroXingWei, which resets the edit state and fills the settings, the skill order and the
 * items in turn. An edit writes the record, calls Changed and reloads its own section, so the
 * screen follows the record. The skill order and the allowed items are stored there as
 * comma-joined names, from which list_skill and list_base are rebuilt. SaveHeroXingWei sends the
 * record and, after an empty reply, completes the guide steps gathered in _guideEdits.
 */
using System.Globalization;
using System.Numerics;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The behaviour page: a follower's deploy delay, strategy, potion thresholds, standing distance, engagement
/// mode, the order of its active skills and the items it may use. Edits change the panel's copy of the save;
/// the save button sends them all at once.
/// </summary>
public sealed partial class Panel_HeroMsg
{
    /// <summary>The page's line beside its save button.</summary>
    public const string SaveTip = "改动行为后，点“保存行为”才会生效";

    public const string XingWeiShuoMing = "战斗策略说明："
        + "\n主动：自主行动，可释放普攻和任意技能"
        + "\n辅助：跟随一个主动队友行动，可释放普攻和任意技能"
        + "\n跟随：跟随一个主动队友行动，只会释放增益或治疗类技能"
        + "\n站位距离：战斗中默认站位是按武器的攻击距离来的，如果你设定了此值，随从将强制按此距离站位"
        + "\n<color=#A23400>提示：攻坚的话，设一个近战主动，其它人打辅助最为稳妥。碾压刷怪的话，全主动杀怪更快！</color> ";

    private UIButton btn_chuzhanseconds_xingwei, btn_celve_xingwei, btn_heyao_xue, btn_heyao_lan, btn_zhanweijuli, btn_jiezhanxingwei;
    private UIButton btn_kaiguan_xingwei, btn_save_xingwei, btn_xingweishuoming;
    /// <summary>
    /// The keys are positions in list_skill, not skill names.
    /// </summary>
    private CellGrid<int, one_skill_img_prefab> _orderCells;
    /// <summary>
    /// Slot i shows list_base[i]; slots past the end of that list offer to add an item.
    /// </summary>
    private readonly List<BehaviourGoodsSlot> _goodsSlots = new();

    /// <summary>The skill order on show.</summary>
    public List<string> list_skill { get; private set; } = new();

    /// <summary>The allowed items as catalogue records.</summary>
    public List<Goods.Goods_Base> list_base { get; private set; } = new();

    public UIButton DelayButton => btn_chuzhanseconds_xingwei;
    public UIButton StrategyButton => btn_celve_xingwei;
    public UIButton HealthButton => btn_heyao_xue;
    public UIButton ManaButton => btn_heyao_lan;
    public UIButton DistanceButton => btn_zhanweijuli;
    public UIButton EngageButton => btn_jiezhanxingwei;
    public UIButton OrderSwitch => btn_kaiguan_xingwei;
    public UIButton SaveButton => btn_save_xingwei;
    public UIButton HelpButton => btn_xingweishuoming;
    public IReadOnlyList<one_skill_img_prefab> OrderCells => _orderCells.Shown;
    public IReadOnlyList<BehaviourGoodsSlot> GoodsSlots => _goodsSlots;

    /// <summary>One of the six item slots.</summary>
    public sealed class BehaviourGoodsSlot
    {
        public UIButton Button;
        public one_goodsshow_prefab Item;
    }

    // the six settings stand three to a row
    private const int SettingColumns = 3;

    private void BuildBehaviourPage(GameObject page)
    {
        var grid = UI.SettingGrid(page, "Image_set", SettingColumns);
        btn_chuzhanseconds_xingwei = UI.Setting(grid, "comButton_chuzhanyanchi", "出战延迟");
        btn_celve_xingwei = UI.Setting(grid, "comButton_celve", "战斗执行策略");
        btn_heyao_xue = UI.Setting(grid, "comButton_heyao_xue", "喝血药");
        btn_heyao_lan = UI.Setting(grid, "comButton_heyao_lan", "喝蓝药");
        btn_zhanweijuli = UI.Setting(grid, "comButton_zhanweijuli", "站位距离");
        btn_jiezhanxingwei = UI.Setting(grid, "comButton_jiezhanxingwei", "接战行为");

        var skillHead = UI.Row(page, "Scroll View_skill", UITheme.ButtonHeight);
        UI.Label(skillHead, "技能顺序", "comText", UITheme.SmallSize).Width(UITheme.LongCaptionWidth);
        btn_kaiguan_xingwei = UI.FlatButton(skillHead, "", "comButton_kaiguan", UITheme.WideButtonWidth);
        var skills = UI.Column(page, "Image_skill").Height(UITheme.SkillIconSize + UITheme.Pad);
        _orderCells = new CellGrid<int, one_skill_img_prefab>(skills, new Vector2(UITheme.SkillIconSize, UITheme.SkillIconSize), one_skill_img_prefab.Create, BindOrderCell);

        UI.Label(page, "自动使用物品", "comText_goods", UITheme.SmallSize).Height(UITheme.LineHeight);
        var goods = UI.Row(page, "Scroll View_goods", UITheme.SkillIconSize + UITheme.Gap);
        for (int i = 0; i < 6; i++)
        {
            var slot = UI.Column(goods, "one_goodsgezi_prefab" + i).Width(UITheme.CellSize);
            // The button sits on the slot column, not on the item cell, so an empty slot can still
            // be clicked while its item is hidden.
            var button = slot.AddComponent<UIButton>();
            var back = UIFactory.Image(slot, UITheme.Row, true);
            back.BorderColor = UITheme.RowBorder;
            back.BorderWidth = 1;
            var item = UI.ItemCell(slot, "one_goodsshow_prefab", UITheme.SkillIconSize);
            item.GameObject.Height(UITheme.SkillIconSize);
            _goodsSlots.Add(new BehaviourGoodsSlot { Button = button, Item = item });
        }
        UI.Spacer(page);
        var buttons = UI.Row(page, "Image_buttons", UITheme.ButtonHeight);
        btn_xingweishuoming = UI.SecondaryButton(buttons, "行为说明", "Image_celveshuoming", 140);
        // the page's own reminder: nothing set here counts until it is saved
        UI.Label(buttons, SaveTip, "comText_savetip", UITheme.SmallSize, TextAlign.Center, UITheme.MutedText).Flex();
        btn_save_xingwei = UI.Button(buttons, "保存行为", "Image_save", UITheme.ButtonWidth);
    }

    private void BindOrderCell(one_skill_img_prefab cell, int index)
    {
        // Only the position is passed in; the name is looked up in list_skill, so that list must
        // be up to date before the grid is shown.
        var name = GetSkillNameByIndex(list_skill, index);
        cell.currIndex = index;
        cell.zObj_temp = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(name, 1, null);
        SetImageShow(cell.Icon, "Img_Skill/" + cell.zObj_temp?.SImg_no);
        // The handler reads the position and skill from the cell when the click happens, not the
        // values of this binding.
        MyOnClick(cell.Button, () => OpenOrderSkill(cell.currIndex, cell.zObj_temp));
    }

    /// <summary>
    /// A null list or a position outside it gives an empty name instead of an exception.
    /// </summary>
    public static string GetSkillNameByIndex(List<string> list, int currIndex) =>
        list != null && currIndex >= 0 && currIndex < list.Count ? list[currIndex] : "";

    public void LoadHeroXingWei()
    {
        // Loading starts a clean edit state: the changed mark and the guide steps of edits not yet
        // saved are both dropped.
        bol_isChage_xingwei = false;
        _guideEdits.Clear();
        LoadHeroXingWei_set();
        LoadHeroXingWei_skill();
        LoadHeroXingWei_goods();
        MyOnClick(btn_save_xingwei, () =>
        {
            // SaveHeroXingWei runs its callback at once when there is no record, so without this
            // check the success message would appear with nothing sent.
            if (hObj_save_xingwei == null) return;
            // the saved behaviour is in the cache by now: the panel redraws from it at the end of the frame
            SaveHeroXingWei(() => OpenWaringForm("保存随从行为成功！", 2, 1.5f));
        });
        MyOnClick(btn_xingweishuoming, () => OpenMessageForm_long(XingWeiShuoMing, "行为说明"));
    }

    private void Changed() => bol_isChage_xingwei = true;

    // the guide steps the unsaved edits teach (an allowed item, a switched strategy): they count once the behaviour is stored
    private readonly List<int> _guideEdits = new();

    /// <summary>
    /// Keeps each step once: switching the strategy three times before saving still completes step
    /// 12 a single time.
    /// </summary>
    private void Taught(int step)
    {
        if (!_guideEdits.Contains(step)) _guideEdits.Add(step);
    }

    /// <summary>
    /// Without a record the buttons get fixed captions and lose their listeners. Otherwise the
    /// handlers capture the current record in s, so this has to run again whenever
    /// hObj_save_xingwei is pointed at another object, or clicks would edit the old one.
    /// </summary>
    public void LoadHeroXingWei_set()
    {
        var s = hObj_save_xingwei;
        var all = new[] { btn_chuzhanseconds_xingwei, btn_celve_xingwei, btn_heyao_xue, btn_heyao_lan, btn_zhanweijuli, btn_jiezhanxingwei };
        if (s == null)
        {
            // Matched to the buttons by position, so both arrays must keep the same order and
            // length; the third entry, 80%, goes to btn_heyao_xue.
            var labels = new[] { "0秒", "主动", "80%", "50%", "0", "普通" };
            for (int i = 0; i < all.Length; i++)
            {
                all[i].Caption(labels[i]);
                all[i].OnClick.RemoveAllListeners();
            }
            return;
        }
        // The default strategy is written into the record itself, but Changed is not called, so
        // merely opening the page does not count as an edit.
        if (string.IsNullOrEmpty(s.HXingWei)) s.HXingWei = "主动";
        string N(int v) => v.ToString(CultureInfo.InvariantCulture);
        btn_chuzhanseconds_xingwei.Caption("<color=blue>" + N(s.HChuZhanDelay) + "</color>秒");
        // Any value other than the first two takes the last colour, as 跟随 does.
        string c = s.HXingWei == "主动" ? "#AE0000" : s.HXingWei == "辅助" ? "#5B4B00" : "#467500";
        btn_celve_xingwei.Caption("<color=" + c + ">" + s.HXingWei + "</color>");
        btn_heyao_xue.Caption("<color=blue>" + N(s.HHeYaoPre_xue) + "%</color>");
        btn_heyao_lan.Caption("<color=blue>" + N(s.HHeYaoPre_lan) + "%</color>");
        btn_zhanweijuli.Caption("<color=blue>" + N(s.HZhanWeiJuLi) + "</color>");
        // The stored value and the caption differ: the record holds BOSS优先 while the player reads
        // 首领优先. Comparisons must use the stored one.
        btn_jiezhanxingwei.Caption(s.HXingWei_jiezhan == "BOSS优先" ? "<color=#AE0000>首领优先</color>" : "<color=blue>普通</color>");

        MyOnClick(btn_chuzhanseconds_xingwei, () =>
        {
            if (!bol_canEdit) return;
            OpenCountSetForm(0, 10, v =>
            {
                // Confirming the same delay leaves the record unmarked.
                if (v == s.HChuZhanDelay) return;
                s.HChuZhanDelay = v;
                Changed();
                LoadHeroXingWei_set();
            }, s.HChuZhanDelay);
        });
        MyOnClick(btn_celve_xingwei, () =>
        {
            if (!bol_canEdit) return;
            // Cycles 主动, 辅助, 跟随 and back to 主动; an unknown value also returns to 主动.
            s.HXingWei = s.HXingWei switch { "主动" => "辅助", "辅助" => "跟随", _ => "主动" };
            Changed();
            Taught(12);
            LoadHeroXingWei_set();
        });
        MyOnClick(btn_heyao_xue, () =>
        {
            if (!bol_canEdit) return;
            OpenCountSetForm(0, 100, v => { s.HHeYaoPre_xue = v; Changed(); LoadHeroXingWei_set(); }, s.HHeYaoPre_xue);
        });
        MyOnClick(btn_heyao_lan, () =>
        {
            if (!bol_canEdit) return;
            OpenCountSetForm(0, 100, v => { s.HHeYaoPre_lan = v; Changed(); LoadHeroXingWei_set(); }, s.HHeYaoPre_lan);
        });
        MyOnClick(btn_zhanweijuli, () =>
        {
            if (!bol_canEdit) return;
            ChooseFrom(new List<string> { "0", "1", "2", "3", "4", "5" }, v =>
            {
                // The chooser hands back the picked text, while the record keeps a number.
                s.HZhanWeiJuLi = MyTool.TryConvertToInt(v);
                Changed();
                LoadHeroXingWei_set();
            }, "选择站位距离");
        });
        MyOnClick(btn_jiezhanxingwei, () =>
        {
            if (!bol_canEdit) return;
            // Anything but BOSS优先 counts as normal, so a record with no value here switches to
            // BOSS优先 on the first click.
            s.HXingWei_jiezhan = s.HXingWei_jiezhan == "BOSS优先" ? "普通" : "BOSS优先";
            Changed();
            LoadHeroXingWei_set();
        });
    }

    /// <summary>The record's enabled actives, each name once, in list order.</summary>
    private List<string> EnabledActives() =>
        (hObj_save_xingwei?.HSkillList_zhudong ?? new List<Skill.Skill_SaveModel>())
            .Where(k => k != null && k.SIsJinYong == 0 && !string.IsNullOrEmpty(k.SName)).Select(k => k.SName).Distinct().ToList();

    /// <summary>
    /// Reconciles the stored order with the skills enabled now: known names keep their place, new
    /// ones go to the end, disabled ones drop out. With A,B,C stored and B,C,D enabled, the list
    /// grows to A,B,C,D and then loses A, leaving B,C,D. The result stays in list_skill; the record
    /// keeps its old string until an edit writes it.
    /// </summary>
    public void LoadHeroXingWei_skill()
    {
        var s = hObj_save_xingwei;
        if (s == null)
        {
            list_skill = new List<string>();
            _orderCells.Show(Array.Empty<int>());
            btn_kaiguan_xingwei.Caption("技能排序：关");
            btn_kaiguan_xingwei.OnClick.RemoveAllListeners();
            return;
        }
        // An empty string means sorting is off; the list then holds just the enabled skills in the
        // record's own order.
        list_skill = string.IsNullOrEmpty(s.HSkillOrderStr) ? new List<string>() : s.HSkillOrderStr.Split(',').ToList();
        var enabled = EnabledActives();
        foreach (var name in enabled) if (!list_skill.Contains(name)) list_skill.Add(name);
        // Runs from the end so that a removal does not shift entries still to be checked.
        for (int i = list_skill.Count - 1; i >= 0; i--) if (!enabled.Contains(list_skill[i])) list_skill.RemoveAt(i);
        // Names that yield no skill get no cell, but the cells keep their positions in list_skill:
        // if the second of three is unknown, the cells carry 0 and 2. OrderMenu and MoveSkill rely
        // on those positions.
        var shown = Enumerable.Range(0, list_skill.Count)
            .Where(i => Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(list_skill[i], 1, null) != null).ToList();
        _orderCells.Show(shown);
        // The order string doubles as the switch; there is no separate on/off setting.
        if (string.IsNullOrEmpty(s.HSkillOrderStr))
        {
            btn_kaiguan_xingwei.Caption("技能排序：关");
            MyOnClick(btn_kaiguan_xingwei, () =>
            {
                if (!bol_canEdit) return;
                // The first order comes from SYouXianJi, lowest first, and equal values keep the
                // record's order.
                var ordered = EnabledActives().Select(n => Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(n, 1, null))
                    .Where(k => k != null).OrderBy(k => k.SYouXianJi).Select(k => k.SName);
                // With no usable skill the joined string is empty, so the reload shows the switch
                // as off again.
                s.HSkillOrderStr = string.Join(",", ordered);
                Changed();
                LoadHeroXingWei_skill();
            });
        }
        else
        {
            btn_kaiguan_xingwei.Caption("<color=#AE00AE>技能排序：开</color>");
            MyOnClick(btn_kaiguan_xingwei, () =>
            {
                if (!bol_canEdit) return;
                // Switching off discards the arranged order; switching on later starts again from
                // SYouXianJi.
                s.HSkillOrderStr = "";
                Changed();
                LoadHeroXingWei_skill();
            });
        }
    }

    /// <summary>The move menu of a skill of the order: back unless last, forward unless first.</summary>
    public OrderedDictionary<string, string> OrderMenu(int index)
    {
        var menu = new OrderedDictionary<string, string>();
        if (!bol_canEdit) return menu;
        // Of three skills, the first gets only 后移, the middle one both entries and the last only
        // 前移; a lone skill gets none. MoveSkill compares these same keys.
        if (index < list_skill.Count - 1) menu["后移"] = "<color=blue>后 移</color>";
        if (index > 0) menu["前移"] = "<color=blue>前 移</color>";
        return menu;
    }

    private void OpenOrderSkill(int index, Skill.Skill_ZhuDong skill) =>
        Panels.Get<Panel_SkillMsg_chang>(this).LoadSkillMessageChang(skill, OrderMenu(index), key => MoveSkill(index, key), "");

    /// <summary>Swaps a skill of the order with its neighbour ("前移" forward, "后移" back); the order is then on.</summary>
    public void MoveSkill(int index, string key)
    {
        var s = hObj_save_xingwei;
        if (s == null) return;
        // An unknown key gives -1, which the range check below rejects, as it does moving the
        // first skill forward.
        int other = key == "前移" ? index - 1 : key == "后移" ? index + 1 : -1;
        if (other < 0 || other >= list_skill.Count || index < 0 || index >= list_skill.Count) return;
        (list_skill[index], list_skill[other]) = (list_skill[other], list_skill[index]);
        // Stores the whole reconciled list, not just the swap. With sorting off and A,B,C on show,
        // moving C forward stores A,C,B, and the filled string turns sorting on.
        s.HSkillOrderStr = string.Join(",", list_skill);
        Changed();
        LoadHeroXingWei_skill();
    }

    /// <summary>
    /// Rebuilds list_base from the stored names; a name the catalogue does not resolve is skipped,
    /// so the remaining items close up without a gap.
    /// </summary>
    public void LoadHeroXingWei_goods()
    {
        var s = hObj_save_xingwei;
        list_base = new List<Goods.Goods_Base>();
        if (s != null && !string.IsNullOrEmpty(s.HUseGoodsStr))
            foreach (var name in s.HUseGoodsStr.Split(','))
                if (Goods_BaseManager.Instance.CreateGoodsObj_BaseByName(name) is { } b) list_base.Add(b);
        for (int i = 0; i < _goodsSlots.Count; i++)
        {
            var slot = _goodsSlots[i];
            if (s == null)
            {
                SetActive(slot.Item.GameObject, false);
                slot.Button.OnClick.RemoveAllListeners();
                continue;
            }
            if (i < list_base.Count)
            {
                // Declared inside the loop so that each slot's handler captures its own record and
                // item.
                var record = list_base[i];
                var item = GoodsManager.Instance.CreateGoodsObjByGoodsBase(record, 1, "", "", "");
                SetActive(slot.Item.GameObject, true);
                slot.Item.LoadGoodsShow(item, false);
                MyOnClick(slot.Button, () => OpenAllowedItem(record, item));
            }
            else
            {
                SetActive(slot.Item.GameObject, false);
                MyOnClick(slot.Button, AddAllowedItem);
            }
        }
    }

    private void OpenAllowedItem(Goods.Goods_Base record, Goods item)
    {
        var menu = new OrderedDictionary<string, string>();
        // A panel that cannot be edited still opens the details, only without the removal entry.
        if (bol_canEdit) menu["移除"] = "<color=red>移 除</color>";
        Panels.Get<Panel_GoodsMsg>(this).LoadGoodsMsg(item, menu, key =>
        {
            if (key == "移除") RemoveAllowedItem(record);
        }, "");
    }

    /// <summary>Takes an item off the allowed list.</summary>
    public void RemoveAllowedItem(Goods.Goods_Base record)
    {
        if (hObj_save_xingwei == null) return;
        list_base.Remove(record);
        // Removing the last item stores an empty string, which the reload reads as no allowed
        // items.
        hObj_save_xingwei.HUseGoodsStr = string.Join(",", list_base.Select(b => b.GName_Base));
        Changed();
        LoadHeroXingWei_goods();
    }

    /// <summary>The bag stacks the hero may be allowed next: candidates of its class not yet allowed, within its level.</summary>
    public List<Goods> AllowedItemOffer()
    {
        var names = list_base.Select(b => b.GName_Base).ToList();
        var offer = new List<Goods>();
        // The offer follows the order of the candidate table.
        foreach (var name in BehaviourSupplyTable.CandidatesFor(hObj.HZhiYe))
        {
            if (names.Contains(name)) continue;
            var g = GoodsManager.Instance.GetGoodsObjByName(name, 0, 0);
            // A candidate the manager returns nothing for is left out, and an item without a base
            // record counts as level 0.
            if (g != null && hObj.HLevel >= (g.GObj_base?.GLevel ?? 0)) offer.Add(g);
        }
        return offer;
    }

    private void AddAllowedItem()
    {
        if (!bol_canEdit) return;
        var offer = AllowedItemOffer();
        if (offer.Count == 0) { OpenWaringForm("找不到可用的物品", 0, 1.5f); return; }
        Panels.Get<Panel_GoodsSelect>(this).LoadGoodsSelect(offer, AllowItem, true, null);
    }

    /// <summary>Adds a picked item to the allowed list.</summary>
    public void AllowItem(Goods picked)
    {
        if (picked == null || hObj_save_xingwei == null) return;
        var names = list_base.Select(b => b.GName_Base).ToList();
        // The new name goes to the end, so the item lands in the first empty slot.
        names.Add(picked.GName_base);
        hObj_save_xingwei.HUseGoodsStr = string.Join(",", names);
        Changed();
        Taught(11);
        LoadHeroXingWei_goods();
    }

    /// <summary>Sends the edited settings; <paramref name="done"/> runs only when the service stored them.</summary>
    public void SaveHeroXingWei(Action done)
    {
        // With no record nothing is sent, and the callback runs immediately.
        if (hObj_save_xingwei == null) { done?.Invoke(); return; }
        HeroManager.Instance.SaveHeroXingWei(hObj_save_xingwei, reply =>
        {
            // The reply can arrive after the panel is gone; then neither the callback nor the
            // guide steps run.
            if (IsDestroyed) return;
            bol_isChage_xingwei = false;
            // A non-empty reply is the service's refusal and is shown as it stands. The guide
            // steps stay in _guideEdits, so a later successful save can still complete them.
            if (!string.IsNullOrEmpty(reply)) { OpenWaringForm(reply, 0, 1.5f); return; }
            // Copied and cleared before the callback, because a reload of the page also clears
            // _guideEdits; the loop below then runs over a list nothing else changes.
            var taught = _guideEdits.ToList();
            _guideEdits.Clear();
            done?.Invoke();
            foreach (int step in taught) CompleteGuide(step);
        });
    }
}
