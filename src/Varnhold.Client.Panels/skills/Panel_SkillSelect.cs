/*
 * Shows a caller's active or passive skills as a filtered, paged list beside a description, and
 * hands back the one picked. Each load method stores the list and callback of its kind, then Begin
 * resets the filters and opens the panel, and OnOpen fills the list. Filter changes, the keyword
 * and row clicks go back through LoadSkillList, which tests the records and redraws rows and
 * description. _kind tells which of the two parallel sets of lists, callbacks and selections is in
 * use.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The skill picker: one active or one passive skill out of the caller's list, filtered by category, class and a
/// keyword in the name, shown page by page with the description of the selected skill; a row's pick button hands
/// the caller's own record to its callback and closes the picker. The selection of each kind outlives openings.
/// </summary>
public sealed class Panel_SkillSelect : Panel
{
    public const string QuanBu = "全部";
    public const string Wu = "无";
    public const string NoKey = "无关键字";
    public const string NothingSelected = "未选中任何技能！";
    public const string TianFu = "天赋被动";
    public const int ZhuDong = 0, BeiDong = 1;

    /// <summary>
    /// The entries are also the filter values: apart from "全部" they are compared exactly with a
    /// skill's SSort, so the spelling must match the data.
    /// </summary>
    public static readonly string[] ZhuDongTypes = ["全部", "伤害", "治疗", "增益", "减益", "召唤", "护盾", "法力", "特殊"];
    /// <summary>
    /// Compared with a passive's SType; "天赋被动" also takes in the types that start with "天赋_".
    /// </summary>
    public static readonly string[] BeiDongTypes = ["全部", "加成", "战斗", "特殊", "光环", "职业特色", "天赋被动", "装备词缀", "种族被动", "副本异象", "技能升阶", "其它"];
    /// <summary>
    /// "无" stands for skills tied to no class; the names after it are compared with the skill's own
    /// class text.
    /// </summary>
    public static readonly string[] ZhiYe = ["全部", "无", "战士", "法师", "盗贼", "术士", "牧师", "猎人", "圣骑士", "德鲁伊", "萨满"];

    private comButton_withSelect2 btn_type, btn_zhiye;
    private UIButton btn_key;
    private PagedList<object, one_skill_select_prefab> _list;
    private comScrollText text_showMsg;

    private List<Skill.Skill_ZhuDong> list_skill_zhudong = new();
    private List<Skill.Skill_BeiDong> list_skill_beidong = new();
    private Action<Skill.Skill_ZhuDong> callback_zhudong;
    private Action<Skill.Skill_BeiDong> callback_beidong;
    private int _kind;

    public string currSkillType { get; private set; } = QuanBu;
    public string currSkillZhiYe { get; private set; } = QuanBu;
    public string currKey { get; private set; } = "";
    public Skill.Skill_ZhuDong currSelectSObj_zhudong { get; private set; }
    public Skill.Skill_BeiDong currSelectSObj_beidong { get; private set; }

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "技能选择";

    // the active-skill picker turns a page as it opens; the passive one opens silently
    protected override string OpenSound => _kind == BeiDong ? "" : "翻书轻";

    public int Kind => _kind;
    public IReadOnlyList<one_skill_select_prefab> Rows => _list.Shown;
    public com_FenYe_prefab Pager => _list.Pager;
    public string ShownText => text_showMsg.getCurrTextValue();
    public comButton_withSelect2 TypeSelect => btn_type;
    public comButton_withSelect2 ClassSelect => btn_zhiye;
    public UIButton KeyButton => btn_key;
    public string KeyLabel => btn_key.Label.Text;

    protected override void Build(GameObject body)
    {
        var filters = UI.Row(body, "Image_filters", UITheme.ButtonHeight);
        UI.Label(filters, "类别：", "comText_type", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_type = UI.Select(filters, "comButton_type");
        UI.Label(filters, "职业：", "comText_zhiye", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_zhiye = UI.Select(filters, "comButton_zhiye");
        btn_key = UI.FlatButton(filters, NoKey, "comButton_key", UITheme.KeyFieldWidth);
        UI.Spacer(filters);
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_list").Width(600);
        _list = new PagedList<object, one_skill_select_prefab>(left, one_skill_select_prefab.Create, BindRow, 6);
        text_showMsg = UI.ScrollText(split, "comScrollText_withborder", UITheme.SmallSize).Flex();
    }

    /// <summary>Opens the picker on the caller's active skills (kept as given); a pick hands the record to <paramref name="callback_"/>.</summary>
    public void LoadSkillSelect_zhudong(List<Skill.Skill_ZhuDong> list_skill_, Action<Skill.Skill_ZhuDong> callback_, string currTitle)
    {
        list_skill_zhudong = list_skill_ ?? new List<Skill.Skill_ZhuDong>();
        callback_zhudong = callback_;
        Begin(ZhuDong, ZhuDongTypes, QuanBu, currTitle);
    }

    /// <summary>Opens the picker on the caller's passive skills, starting on the category <paramref name="currSkillType_"/>.</summary>
    public void LoadSkillSelect_beidong(List<Skill.Skill_BeiDong> list_skill_, Action<Skill.Skill_BeiDong> callback_, string currTitle, string currSkillType_)
    {
        list_skill_beidong = list_skill_ ?? new List<Skill.Skill_BeiDong>();
        callback_beidong = callback_;
        // A missing or empty category starts the picker on "全部".
        Begin(BeiDong, BeiDongTypes, string.IsNullOrEmpty(currSkillType_) ? QuanBu : currSkillType_, currTitle);
    }

    private void Begin(int kind, string[] types, string type, string title)
    {
        // Kind and filters must be set before Open, because OpenSound and OnOpen read them. The
        // category, class and keyword are reset here, while the selected skills are left as they
        // were.
        _kind = kind;
        btn_type.LoadButtonGroup(types.ToList(), v => Filter(() => currSkillType = v), type);
        btn_zhiye.LoadButtonGroup(ZhiYe.ToList(), v => Filter(() => currSkillZhiYe = v), QuanBu);
        currSkillType = type;
        currSkillZhiYe = QuanBu;
        currKey = "";
        btn_key.Caption(NoKey);
        MyOnClick(btn_key, AskKey);
        Open();
        SetComTitle(title);
    }

    protected override void OnOpen() => LoadSkillList(_kind, true);

    /// <summary>
    /// Takes the assignment as a delegate so that both selects share the sound and the reload. The
    /// list returns to its first page, since the old page number means nothing in a newly filtered
    /// list.
    /// </summary>
    private void Filter(Action set)
    {
        UiSound.Play("翻书重");
        set();
        LoadSkillList(_kind, true);
    }

    private void AskKey()
    {
        EnterText(text =>
        {
            if (IsDestroyed || !IsOpen) return;
            // Null or blank input becomes an empty keyword, which brings back the NoKey caption
            // and lets every name through.
            currKey = (text ?? "").Trim();
            btn_key.Caption(currKey.Length == 0 ? NoKey : "<color=#BB3D00>" + currKey + "</color>");
            LoadSkillList(_kind, true);
        }, currKey, "输入关键字", null);
    }

    /// <summary>Filters the caller's list of the kind (0 active, 1 passive) and shows it, from the first page or the current one.</summary>
    public void LoadSkillList(int currType, bool isGuiLingIndex)
    {
        IEnumerable<object> kept = currType == ZhuDong
            ? list_skill_zhudong.Where(PassesZhuDong)
            : list_skill_beidong.Where(PassesBeiDong);
        _list.Show(kept, isGuiLingIndex);
        // This comes after the rows because binding them may make the first one the selection,
        // which the description then shows.
        LoadSkillMsg(currType);
    }

    /// <summary>
    /// Category, class and keyword must all fit. A named class needs an exact match, so an active
    /// skill without a class is left out under "法师" and kept under "全部" or "无"; ClassFits is more
    /// lenient with passives.
    /// </summary>
    public bool PassesZhuDong(Skill.Skill_ZhuDong s) =>
        s != null
        && (currSkillType == QuanBu || s.SSort == currSkillType)
        && (currSkillZhiYe == QuanBu || (currSkillZhiYe == Wu ? string.IsNullOrEmpty(s.SXianDingZhiYe) : s.SXianDingZhiYe == currSkillZhiYe))
        && KeyFits(s.SName);

    public bool PassesBeiDong(Skill.Skill_BeiDong s) =>
        s != null
        && (currSkillType == QuanBu || s.SType == currSkillType || (currSkillType == TianFu && (s.SType ?? "").StartsWith("天赋_", StringComparison.Ordinal)))
        && ClassFits(s, currSkillZhiYe)
        && KeyFits(s.SName);

    /// <summary>
    /// The match is ordinal, so upper and lower case differ; an empty keyword fits every name.
    /// </summary>
    private bool KeyFits(string name) => currKey.Length == 0 || (name ?? "").Contains(currKey, StringComparison.Ordinal);

    /// <summary>Whether a passive passes the class filter: by the class it is tied to, else by the class of the active skill it is tied to.</summary>
    public static bool ClassFits(Skill.Skill_BeiDong s, string zhiYe)
    {
        if (zhiYe == QuanBu) return true;
        string other = s.SXianDing_other ?? "", skill = s.SXianDing_skill ?? "";
        // Under "无" a passive with no ties passes and one tied to a class fails. One tied only to
        // an active skill passes when that skill has no class or the catalogue cannot build it.
        if (zhiYe == Wu)
        {
            if (other.Length == 0 && skill.Length == 0) return true;
            if (other.Length > 0) return false;
            // "变形" is decided by name without a catalogue lookup and counts as belonging to "德鲁伊":
            // it fails here and passes only that class below.
            if (skill == "变形") return false;
            var tied = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(skill, 1, null);
            return tied == null || string.IsNullOrEmpty(tied.SXianDingZhiYe);
        }
        if (other == zhiYe) return true;
        // With no tied skill, only a passive that is free of a class tie as well still passes.
        // Under "法师", one with neither tie fits, while one tied to "战士" does not.
        if (skill.Length == 0) return other.Length == 0;
        if (skill == "变形") return zhiYe == "德鲁伊";
        var active = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(skill, 1, null);
        // A tied skill the catalogue cannot build does not exclude the passive. One that has no
        // class does, so such a passive fails under a named class unless its own class tie matched
        // above.
        return active == null || active.SXianDingZhiYe == zhiYe;
    }

    private void BindRow(one_skill_select_prefab row, object record)
    {
        row.Record = record;
        if (record is Skill.Skill_ZhuDong z)
        {
            // With nothing selected yet for this kind, the first record bound becomes the
            // selection. The highlight goes by object identity, so two records of the same name
            // are told apart.
            currSelectSObj_zhudong ??= z;
            row.Cell.LoadSkillShow_zhudong(z, ReferenceEquals(z, currSelectSObj_zhudong), true);
        }
        else if (record is Skill.Skill_BeiDong b)
        {
            currSelectSObj_beidong ??= b;
            row.Cell.LoadSkillShow_beidong(b, ReferenceEquals(b, currSelectSObj_beidong));
        }
        row.FitLines();
        // A click on the cell only moves the selection and reloads on the current page, so the
        // player keeps their place; the pick button is what ends the picker.
        MyOnClick(row.CellButton, () =>
        {
            if (record is Skill.Skill_ZhuDong a) currSelectSObj_zhudong = a;
            else currSelectSObj_beidong = (Skill.Skill_BeiDong)record;
            LoadSkillList(_kind, false);
        });
        MyOnClick(row.Pick, () => Pick(record));
    }

    private void Pick(object record)
    {
        // Both callbacks are copied first, so the record goes to the caller of this opening even
        // if the fields are replaced by another load before the action runs.
        var za = callback_zhudong;
        var ba = callback_beidong;
        CloseAfter(() =>
        {
            if (record is Skill.Skill_ZhuDong z) za?.Invoke(z);
            else if (record is Skill.Skill_BeiDong b) ba?.Invoke(b);
        });
    }

    /// <summary>The description of the kind's selection, or "未选中任何技能！".</summary>
    public void LoadSkillMsg(int currType)
    {
        // Null means the kind has no selection, as when no row has yet been there to select, and
        // turns into the fallback text.
        string text = currType == ZhuDong
            ? (currSelectSObj_zhudong == null ? null : SkillManager.Instance.GetSkill_SkillZhuDongShowName(currSelectSObj_zhudong, true, true, true))
            : (currSelectSObj_beidong == null ? null : SkillManager.Instance.GetSkill_SkillBeiDongShowName(currSelectSObj_beidong, true, ""));
        text_showMsg.setCurrTextShow(text ?? NothingSelected);
    }
}
