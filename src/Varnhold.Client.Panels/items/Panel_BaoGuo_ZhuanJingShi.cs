/*
 * Holds the state of the specialisation-stone panel and draws its two lists.
 * LoadZhuanJinngShiCangKu is the way in; OnOpen then resets marks, filters and mode, draws the
 * bag's stones at once and asks for the warehouse stock, which is drawn when the reply comes.
 * Marks never alter the goods themselves: the two list loaders rebuild their rows from the bag or
 * the stock together with list_up_add and list_down_add. After a change of marks, both loaders and
 * LoadTiJiao must therefore run again. DrawRow fills each row and sends its tap to MoveUp or
 * MoveDown.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The specialisation-stone warehouse: the bag's stones above, the warehouse's below. Taps mark stones to deposit
/// and to withdraw (shown with "添加"), and one submit carries out every marked move; in the compose mode three
/// picked warehouse stones make a new one. Nothing moves before the submit. Opened from the bag's menu.
/// </summary>
public sealed partial class Panel_BaoGuo_ZhuanJingShi : Panel
{
    public const string ModeMove = "包裹操作", ModeCompose = "合成操作";

    public IFights Fights => SceneSeams.Of<IFights>(this);
    private Action callback;

    /// <summary>Pending withdrawals (warehouse → bag), one per record with its pending count.</summary>
    public List<ZhuanJingShiModel> list_up_add { get; } = new();

    /// <summary>Pending deposits (bag → warehouse), one per bag item.</summary>
    public List<ZhuanJingShiModel> list_down_add { get; } = new();

    /// <summary>
    /// The stock as last received. Marks are not taken off it here but subtracted at each draw, so
    /// dropping a mark needs no repair of this list.
    /// </summary>
    public List<Skill.Skill_ZhuanJing_CangKu> list_zhuanjing_cangku { get; private set; } = new();
    /// <summary>
    /// Skill names of the specialisation library, compared ordinally. It is filled in OnOpen, so a
    /// skill added to the library while the panel stays open counts as collected from the next
    /// opening on.
    /// </summary>
    private readonly Dictionary<string, int> dic_shouji = new(StringComparer.Ordinal);

    public string currKey { get; private set; } = "";
    /// <summary>
    /// Empty for no level filter, otherwise "L" and the number, as SetLevel stores it.
    /// </summary>
    public string currLevel { get; private set; } = "";
    /// <summary>
    /// When set, stones of collected skills are left out of both lists and of the batch deposit;
    /// pending marks are still shown.
    /// </summary>
    public bool bol_zhiXianWeiShouJi { get; private set; }
    public string currCaoZuoModel { get; private set; } = ModeMove;

    private PagedList<ZhuanJingShiModel, one_zhuanjingcangku_prefab> _up, _down;
    private UIButton btn_key, btn_level, btn_chongzhi, btn_save, btn_picaozuo, btn_caozuomodel;

    protected override Vector2 FrameSize => Large;
    protected override string Title => "专精仓库";

    /// <summary>
    /// DrawRow switches off the row of a stone it cannot show, yet that row is still among the
    /// shown ones, so it is filtered out here.
    /// </summary>
    public IReadOnlyList<one_zhuanjingcangku_prefab> UpRows => _up.Shown.Where(r => r.GameObject.ActiveSelf).ToList();
    public IReadOnlyList<one_zhuanjingcangku_prefab> DownRows => _down.Shown.Where(r => r.GameObject.ActiveSelf).ToList();
    public UIButton SubmitButton => btn_save;
    public UIButton ModeButton => btn_caozuomodel;
    public UIButton BatchButton => btn_picaozuo;
    public UIButton KeyButton => btn_key;
    public UIButton LevelButton => btn_level;
    public UIButton ResetButton => btn_chongzhi;

    protected override void Build(GameObject body)
    {
        var bar = UI.Row(body, "Image_bar", UITheme.ButtonHeight);
        btn_picaozuo = UI.SecondaryButton(bar, "批量操作", "Image_picaozuo", UITheme.SmallButtonWidth);
        btn_caozuomodel = UI.SecondaryButton(bar, "【包裹操作】", "Image_caozuomodel", UITheme.ButtonWidth);
        UI.Spacer(bar);
        btn_key = UI.FlatButton(bar, "", "comButton_key", UITheme.KeyFieldWidth);
        btn_level = UI.FlatButton(bar, "", "Image_level", UITheme.NarrowButtonWidth);
        btn_chongzhi = UI.SecondaryButton(bar, "重 置", "Image_chongzhi", UITheme.NarrowButtonWidth);
        btn_save = UI.Button(bar, "提交", "comButton_save", 190);

        // The lists stand side by side: "up" in the names means the left column with the bag,
        // "down" the right one with the warehouse. The bool given to DrawRow settles which way a
        // tap moves a stone.
        var lists = UI.Row(body, "Image_lists", 0, UITheme.Pad).Flex();
        var left = UI.Column(lists, "Scroll View_baoguo").Flex();
        UI.Label(left, "包裹中的专精石", "comText_title", UITheme.SmallSize).Height(UITheme.LineHeight);
        _up = new PagedList<ZhuanJingShiModel, one_zhuanjingcangku_prefab>(left, one_zhuanjingcangku_prefab.Create, (r, m) => DrawRow(r, m, true));
        var right = UI.Column(lists, "Scroll View_cangku").Flex();
        UI.Label(right, "仓库中的专精石", "comText_title", UITheme.SmallSize).Height(UITheme.LineHeight);
        _down = new PagedList<ZhuanJingShiModel, one_zhuanjingcangku_prefab>(right, one_zhuanjingcangku_prefab.Create, (r, m) => DrawRow(r, m, false));
    }

    /// <summary>Opens the warehouse; <paramref name="callback_"/> runs after every successful submit.</summary>
    public void LoadZhuanJinngShiCangKu(Action callback_)
    {
        // Stored before opening so that it is in place for the first submit. If the panel is
        // already open, OnOpen is called directly, which drops the marks and starts afresh.
        callback = callback_;
        if (IsOpen) { OnOpen(); return; }
        Open();
    }

    protected override void OnOpen()
    {
        list_up_add.Clear();
        list_down_add.Clear();
        // Emptied so that a filter used before the reply arrives cannot draw the stock of an
        // earlier opening.
        list_zhuanjing_cangku = new List<Skill.Skill_ZhuanJing_CangKu>();
        dic_shouji.Clear();
        foreach (var k in CunDangManager.Instance.list_zhuanjingskillku ?? new List<Skill.Skill_ZhuanJing_Ku>())
            if (k?.SName != null) dic_shouji.TryAdd(k.SName, k.SLevel_max);
        currKey = "";
        currLevel = "";
        currCaoZuoModel = ModeMove;
        btn_caozuomodel.Caption("【" + currCaoZuoModel + "】");
        LoadSearchTiaoJian();
        LoadZhuanJingShiList_baoguo(true);
        LoadTiJiao();
        ReadZhuanJingShiListFromCangKu();
        MyOnClick(btn_picaozuo, PiCaoZuo);
        MyOnClick(btn_caozuomodel, () =>
        {
            UiSound.Play("点击");
            // Marks survive the change of mode, so stones picked for withdrawal become the compose
            // picks and the other way round. Only the upper list and the button depend on the
            // mode, hence no redraw of the warehouse list.
            currCaoZuoModel = currCaoZuoModel == ModeMove ? ModeCompose : ModeMove;
            btn_caozuomodel.Caption("【" + currCaoZuoModel + "】");
            LoadZhuanJingShiList_baoguo(true);
            LoadTiJiao();
        });
    }

    /// <summary>
    /// A stone's skill and level from its extra text (name, "_", level): true only for an item with a text whose last
    /// "_" is not its first character and whose level is 1 to 12.
    /// </summary>
    public static bool JieXiZhuanJingShi(Goods gObj, out string sName, out int sLevel)
    {
        sName = "";
        sLevel = 0;
        string text = gObj?.GFuJiaMsg;
        if (string.IsNullOrEmpty(text)) return false;
        int cut = text.LastIndexOf('_');
        if (cut < 0) return false;
        // The last "_" is the separator, so "a_b_3" gives name "a_b" and level 3. The out values
        // are set before the final check: "a_13" returns false but leaves "a" and 13 behind, so
        // callers must test the result first.
        sName = text[..cut];
        sLevel = MyTool.TryConvertToInt(text[(cut + 1)..]);
        return cut > 0 && sLevel >= 1 && sLevel <= 12;
    }

    /// <summary>
    /// The null test is needed because Dictionary.ContainsKey throws on a null key.
    /// </summary>
    private bool ShouJi(string name) => name != null && dic_shouji.ContainsKey(name);

    public void ReadZhuanJingShiListFromCangKu() =>
        AskList<Skill.Skill_ZhuanJing_CangKu>(SkillRoutes.GetSkill_ZhuanJing_CangKuListByUId(), stock =>
        {
            // Replaces the whole stock and leaves the marks as they are; the redraw subtracts them
            // from the new counts.
            list_zhuanjing_cangku = stock;
            LoadZhuanJingShiList_cangku(true);
        });

    /// <summary>
    /// The sort is stable: of rows with equal name and level, the bag or stock row stays ahead of
    /// the pending one, since the loaders add pending rows last.
    /// </summary>
    private static List<ZhuanJingShiModel> Sorted(List<ZhuanJingShiModel> list) =>
        list.OrderBy(m => m.SName ?? "", StringComparer.Ordinal).ThenBy(m => m.SLevel).ToList();

    /// <summary>The upper list: the bag's stones not marked to deposit (moving mode only), then the pending withdrawals.</summary>
    public void LoadZhuanJingShiList_baoguo(bool isGuiLingIndex)
    {
        var list = new List<ZhuanJingShiModel>();
        if (currCaoZuoModel == ModeMove)
            foreach (var g in GoodsManager.Instance.GetGoodsListByTiaoJian(0, "", "", 0, "专精石", 0, 0))
            {
                if (!JieXiZhuanJingShi(g, out string name, out int level)) continue;
                if (bol_zhiXianWeiShouJi && ShouJi(name)) continue;
                // A marked item leaves this list and appears as a pending row in the other, so it
                // cannot be marked twice.
                if (list_down_add.Any(d => d.Id == g.Id)) continue;
                list.Add(new ZhuanJingShiModel { Id = g.Id, SName = name, SLevel = level, SCount = g.GCount, SIsShouJi = ShouJi(name) });
            }
        // Pending withdrawals skip the uncollected test, so a mark stays visible and can be taken
        // back whatever the view.
        foreach (var w in list_up_add)
            list.Add(new ZhuanJingShiModel { Id = w.Id, SName = w.SName, SLevel = w.SLevel, SCount = w.SCount, SIsAdd = true, SIsShouJi = ShouJi(w.SName) });
        _up.Show(Sorted(list), isGuiLingIndex);
    }

    /// <summary>The lower list: the warehouse's stones by the filters, less what is marked to withdraw, then the pending deposits.</summary>
    public void LoadZhuanJingShiList_cangku(bool isGuiLingIndex)
    {
        var list = new List<ZhuanJingShiModel>();
        // "L12" gives 12; an empty filter gives 0, which lets every level pass. The length test
        // keeps the slice from running on an empty string.
        int levelFilter = currLevel.Length > 1 ? MyTool.TryConvertToInt(currLevel[1..]) : 0;
        foreach (var r in list_zhuanjing_cangku)
        {
            if (r == null) continue;
            if (currKey.Length > 0 && (r.SName == null || !r.SName.Contains(currKey, StringComparison.Ordinal))) continue;
            if (levelFilter > 0 && levelFilter != r.SLevel) continue;
            if (bol_zhiXianWeiShouJi && ShouJi(r.SName)) continue;
            var pending = list_up_add.FirstOrDefault(w => w.Id == r.Id);
            // With 5 in stock and 2 marked the row shows 3; with all 5 marked the count is 0 and
            // the row is left out.
            int count = r.SCount - (pending?.SCount ?? 0);
            if (count < 1) continue;
            list.Add(new ZhuanJingShiModel { Id = r.Id, SName = r.SName, SLevel = r.SLevel, SCount = count, SIsShouJi = ShouJi(r.SName) });
        }
        // Pending deposits are added past the keyword, level and collected filters, so they can
        // always be tapped to cancel.
        foreach (var d in list_down_add)
            list.Add(new ZhuanJingShiModel { Id = d.Id, SName = d.SName, SLevel = d.SLevel, SCount = 1, SIsAdd = true, SIsShouJi = ShouJi(d.SName) });
        _down.Show(Sorted(list), isGuiLingIndex);
    }

    private void DrawRow(one_zhuanjingcangku_prefab row, ZhuanJingShiModel m, bool upper)
    {
        row.Model = m;
        // The catalogue is asked for the part of the name before the first "·": "A·B" is looked up
        // as "A". A null name gives an empty text and no lookup.
        string active = (m.SName ?? "").Split('·')[0];
        var skill = string.IsNullOrEmpty(m.SName) ? null : Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(active, 1, null);
        // a stone whose skill the catalogue does not know takes no row
        if (skill == null) { row.GameObject.SetActive(false); return; }
        SetImageShow(row.Icon, "Img_Skill/" + skill.SImg_no);
        row.Icon.Icon = active.Length > 0 ? active[..1] : "";
        // Red marks a level above the library's highest for this skill; an equal level stays
        // green.
        string colour = m.SLevel > SkillManager.Instance.GetSkill_ZhuanJing_Ku_MaxLevel(m.SName) ? "red" : "#006000";
        row.Label.Show("<color=#D9006C>" + m.SName + "</color>L<color=" + colour + ">" + m.SLevel + "</color>");
        row.Count.Show(m.SCount > 1 ? m.SCount.ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
        row.Add.Show(m.SIsAdd ? "添加" : "");
        row.WeiShouJi.Show(m.SIsShouJi ? "" : "未收集");
        MyOnClick(row.IconButton, () =>
        {
            // The details use the full name and the stone's own level, unlike the lookup above,
            // which takes the shortened name at level 1 for the icon.
            var passive = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(m.SName, m.SLevel, "", 0, 0);
            this.ShowSkill(SkillManager.Instance.GetSkill_SkillBeiDongShowName(passive, true, ""), "技能信息");
        });
        MyOnClick(row.Button, () => { if (upper) MoveUp(m); else MoveDown(m); });
    }
}
