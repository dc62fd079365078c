using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The skill encyclopedia: every active (mode 0) or passive (mode 1) skill of the catalogue, filtered by category,
/// by effect type (active skills) and by a keyword of the name, page by page, with the selected skill's
/// description and, for an active skill open to every class, the copies the active-skill library holds. It reads
/// only. Every opening resets the filters and the selection.
/// </summary>
public sealed class Panel_Skill_ZiLiao : Panel<int>
{
    public const int ZhuDong = 0, BeiDong = 1;
    public const string QuanBu = "全部";
    public const string NoKey = "<color=#6C6C6C>无关键字</color>";
    public const string NothingSelected = "未选择技能";
    public static readonly string[] ZhuDongSorts = { "全部", "普通", "特殊", "职业" };
    public static readonly string[] BeiDongSorts = { "全部", "加成", "光环", "战斗", "特殊", "装备专属", "装备通用", "装备特殊", "装备套装", "装备附魔", "模型特色", "职业特色", "技能辅助", "技能专精", "种族" };
    public static readonly string[] ZhuDongTypes = { "全部", "伤害", "治疗", "增益", "减益", "召唤", "护盾", "法力", "特殊" };
    public static readonly string[] BeiDongTypes = { "全部" };

    private UIButton btn_sort, btn_type, btn_key, btn_reset;
    private PagedList<object, one_skill_select_prefab> _list;
    private comScrollText text_msg;
    private int _descAsked;

    public int skillType => Args;
    public string currSort { get; private set; } = QuanBu;
    public string currType { get; private set; } = QuanBu;
    public string currKey { get; private set; } = "";
    public Skill.Skill_ZhuDong currSkill_ZhuDong { get; private set; }
    public Skill.Skill_BeiDong currSkill_BeiDong { get; private set; }

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "技能资料";

    public UIButton SortButton => btn_sort;
    public UIButton TypeButton => btn_type;
    public UIButton KeyButton => btn_key;
    public UIButton ResetButton => btn_reset;
    public IReadOnlyList<one_skill_select_prefab> Rows => _list.Shown;
    public IReadOnlyList<object> Items => _list.Items;
    public com_FenYe_prefab Pager => _list.Pager;
    public string ShownText => text_msg.getCurrTextValue();

    public static string Caption(UIButton b) => b.Label.Text;

    protected override void Build(GameObject body)
    {
        var bar = UI.Row(body, "Image_bar", UITheme.ButtonHeight);
        UI.Label(bar, "类别：", "comText_sort", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_sort = UI.FlatButton(bar, QuanBu, "comButton_sort", UITheme.PickerWidth);
        UI.Label(bar, "类型：", "comText_type", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_type = UI.FlatButton(bar, QuanBu, "comButton_type", UITheme.PickerWidth);
        btn_key = UI.FlatButton(bar, NoKey, "comButton_key", UITheme.KeyFieldWidth);
        btn_reset = UI.SecondaryButton(bar, "重 置", "comButton_reset", UITheme.SmallButtonWidth);
        UI.Spacer(bar);
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_list").Width(560);
        _list = new PagedList<object, one_skill_select_prefab>(left, one_skill_select_prefab.Create, BindRow, 7);
        text_msg = UI.ScrollText(split, "comScrollText_withborder", UITheme.SmallSize).Flex();
    }

    /// <summary>Opens the encyclopedia on active (0) or passive (1) skills.</summary>
    public void LoadSkillZiLiao(int skillType_) => Open(skillType_);

    protected override void OnOpen()
    {
        SetComTitle(skillType == ZhuDong ? "主动技能资料" : "被动技能资料");
        MyOnClick(btn_reset, () =>
        {
            UiSound.Play("点击");
            ChongZhiBtn();
        });
        ChongZhiBtn();
    }

    /// <summary>All filters back to none, no selection; buttons and list drawn again.</summary>
    public void ChongZhiBtn() => Filter(QuanBu, QuanBu);

    // a class and a kind chosen: the key and the selection go, buttons and list drawn again
    private void Filter(string sort, string type)
    {
        currSort = sort;
        currType = type;
        currKey = "";
        ClearSelection();
        LoadSortSelectBtn();
        LoadTypeSelectBtn();
        LoadKeyBtn();
        LoadSkillList();
    }

    private void ClearSelection()
    {
        currSkill_ZhuDong = null;
        currSkill_BeiDong = null;
    }

    public void LoadSortSelectBtn()
    {
        btn_sort.Caption(currSort);
        MyOnClick(btn_sort, () => Pick(skillType == ZhuDong ? ZhuDongSorts : BeiDongSorts, "选择类别", v => Filter(v, QuanBu)));
    }

    public void LoadTypeSelectBtn()
    {
        btn_type.Caption(currType);
        MyOnClick(btn_type, () => Pick(skillType == ZhuDong ? ZhuDongTypes : BeiDongTypes, "选择类型", v => Filter(currSort, v)));
    }

    public void LoadKeyBtn()
    {
        btn_key.Caption(currKey.Length == 0 ? NoKey : "<color=#003D79>" + currKey + "</color>");
        MyOnClick(btn_key, () => EnterText(text =>
        {
            if (IsDestroyed || !IsOpen) return;
            currKey = (text ?? "").Trim();
            LoadKeyBtn();
            LoadSkillList();
        }, currKey, "输入关键字", new List<string> { "中文" }));
    }

    private void Pick(string[] entries, string title, Action<string> chosen) =>
        ChooseFrom(entries.ToList(), v =>
        {
            if (!IsDestroyed && IsOpen) chosen(v);
        }, title);

    /// <summary>Filters the catalogue of the mode and shows it on the current page (or the first when it is gone).</summary>
    public void LoadSkillList()
    {
        bool hasKey = currKey.Length > 0;
        if (skillType == ZhuDong)
            _list.Show(Skill_BaseManager.Instance.CreateSkill_ZhuDongListByType(currSort, "")
                .Where(s => s != null && (currType == QuanBu || s.SSort == currType) && (!hasKey || (s.SName ?? "").Contains(currKey, StringComparison.Ordinal))));
        else
            _list.Show(Skill_BaseManager.Instance.CreateSkill_BeiDongListBySType(currSort)
                .Where(s => s != null && (!hasKey || (s.SName ?? "").Contains(currKey, StringComparison.Ordinal))));
        LoadCurrMsg();
    }

    private void BindRow(one_skill_select_prefab row, object record)
    {
        row.Record = record;
        SetActive(row.Pick.GameObject.Parent, false);
        if (record is Skill.Skill_ZhuDong z)
        {
            currSkill_ZhuDong ??= z;
            row.Cell.LoadSkillShow_zhudong(z, z.SName == currSkill_ZhuDong.SName, true);
            MyOnClick(row.CellButton, () => { currSkill_ZhuDong = z; LoadSkillList(); });
        }
        else if (record is Skill.Skill_BeiDong b)
        {
            currSkill_BeiDong ??= b;
            row.Cell.LoadSkillShow_beidong(b, b.SName == currSkill_BeiDong.SName);
            MyOnClick(row.CellButton, () => { currSkill_BeiDong = b; LoadSkillList(); });
        }
        row.FitLines();
    }

    /// <summary>The selection's description; an active skill open to every class adds what the library holds of it when the answer comes.</summary>
    public void LoadCurrMsg()
    {
        int asked = ++_descAsked;
        if (skillType == BeiDong)
        {
            text_msg.setCurrTextShow(currSkill_BeiDong == null ? NothingSelected : SkillManager.Instance.GetSkill_SkillBeiDongShowName(currSkill_BeiDong, true, ""));
            return;
        }
        var z = currSkill_ZhuDong;
        if (z == null) { text_msg.setCurrTextShow(NothingSelected); return; }
        string text = SkillManager.Instance.GetSkill_SkillZhuDongShowName(z, true, true, true);
        if (!string.IsNullOrEmpty(z.SXianDingZhiYe)) { text_msg.setCurrTextShow(text); return; }
        SkillManager.Instance.GetSkill_ZhuDong_KuListByUId(z.SName, rows =>
        {
            if (IsDestroyed || asked != _descAsked) return;
            var sb = new System.Text.StringBuilder(text);
            foreach (var r in rows.Where(r => r != null).OrderBy(r => r.SLevel))
                sb.Append("\n<color=#616130>库中拥有 <color=blue>").Append(r.SLevel.ToString(CultureInfo.InvariantCulture))
                    .Append("</color> 级 × <color=blue>").Append(r.SCount.ToString(CultureInfo.InvariantCulture)).Append("</color></color>");
            text_msg.setCurrTextShow(sb.ToString());
        }, err =>
        {
            // the library's holdings could not be read: said under the description, never shown as none
            if (IsDestroyed || asked != _descAsked) return;
            text_msg.setCurrTextShow(text + "\n" + RefusalLine(err));
            TellRefusal(err);
        });
    }
}
