using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The developer's active-skill authoring tool: starts from one of five template skills at level 1, changes the
/// record field by field through pick lists, number and text dialogs and switches, shows it as the game describes
/// it with its rating, and turns it into the text of a catalogue entry (copied to the clipboard). Nothing is stored
/// and no route is sent: the record lives in the panel until a category is chosen again.
/// </summary>
public sealed partial class Panel_Test_CreateSkillZhuDong : Panel
{
    public static readonly string[] Categories = ["伤害", "治疗", "增益", "减益", "召唤"];

    /// <summary>The template of each category.</summary>
    public static readonly (string Sort, string Name)[] Templates =
        [("伤害", "重击"), ("治疗", "包扎"), ("增益", "狼嚎"), ("减益", "禁锢"), ("召唤", "召唤野猪")];

    public const string NoSkill = "未生成技能";

    public string currSort { get; private set; } = "伤害";
    public string currName { get; private set; } = "";
    public Skill.Skill_ZhuDong zObj { get; private set; }

    private UIButton btn_sort, btn_name, btn_create;
    private RowList<SkillField, UIButton> _fields;
    private readonly List<SkillField> _shownFields = new();
    private comScrollText text_msg, text_fallback;
    private GameObject tran_fallback;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "主动技能编辑器";

    public UIButton SortButton => btn_sort;
    public UIButton NameButton => btn_name;
    public UIButton CreateButton => btn_create;
    public string SortCaption => Caption(btn_sort);
    public string NameCaption => Caption(btn_name);
    public string ShownText => text_msg.getCurrTextValue();

    /// <summary>The rows on show with their fields, top first.</summary>
    public IReadOnlyList<(SkillField Field, UIButton Row)> FieldRows => _shownFields.Zip(_fields.Shown).ToList();

    /// <summary>The entry text box shown when the clipboard cannot take the text.</summary>
    public GameObject Fallback => tran_fallback;
    public string FallbackText => text_fallback.getCurrTextValue();

    private static string Caption(UIButton b) => b.Label.Text;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", UITheme.ButtonHeight);
        UI.Label(top, "类别：", "comText_sort", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_sort = UI.FlatButton(top, "", "comButton_sort", 140);
        UI.Label(top, "名称：", "comText_name", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_name = UI.FlatButton(top, "", "comButton_name", 240);
        UI.Spacer(top);
        btn_create = UI.Button(top, "生成条目文本", "comButton_create", UITheme.WideButtonWidth);
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_fields").Width(440);
        _fields = new RowList<SkillField, UIButton>(left, MakeFieldRow, BindFieldRow);
        var right = UI.Column(split, "Image_msg").Flex();
        text_msg = UI.ScrollText(right, "comScrollText", UITheme.SmallSize).Flex();
        tran_fallback = UI.Column(right, "Image_fallback").Flex();
        UI.Label(tran_fallback, "剪贴板不可用，条目文本在下面，请手工复制：", "comText_tip", UITheme.SmallSize, colour: UITheme.Bad).Height(30);
        text_fallback = UI.ScrollText(tran_fallback, "comScrollText_fallback", UITheme.SmallSize).Flex();
        tran_fallback.SetActive(false);
    }

    private static UIButton MakeFieldRow(GameObject parent)
    {
        var b = UI.FlatButton(parent, "", "comButton", 400);
        b.GameObject.Height(44);
        var label = b.Label;
        label.Align = TextAlign.Left;
        label.FontSize = UITheme.SmallSize;
        label.GameObject.SetFill(12, 0, 8, 0);
        return b;
    }

    /// <summary>Opens the tool on the "伤害" template.</summary>
    public void LoadCreateSkill() => Open();

    protected override void OnOpen()
    {
        currSort = "伤害";
        SetActive(tran_fallback, false);
        LoadUpBtnShow();
        LoadSkillSet();
        MyOnClick(btn_create, CopySkillEntryText);
    }

    /// <summary>Builds the template record for the current category; null when the catalogue lacks it.</summary>
    public void CreateSkillObjBySelect()
    {
        string name = Templates.FirstOrDefault(t => t.Sort == currSort).Name;
        zObj = name == null ? null : Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(name, 1, null);
        if (zObj != null) currName = zObj.SName;
    }

    /// <summary>Builds the record again from its template (every edit is dropped) and binds the two top buttons.</summary>
    public void LoadUpBtnShow()
    {
        CreateSkillObjBySelect();
        btn_sort.Caption(currSort);
        btn_name.Caption(currName);
        MyOnClick(btn_sort, () => Pick(Categories, "选择类别", v =>
        {
            currSort = v;
            LoadUpBtnShow();
            LoadSkillSet();
        }));
        MyOnClick(btn_name, () => Input(currName, "输入技能名称", new List<string> { "中文", "小写字母", "数字" }, text =>
        {
            if (zObj != null) zObj.SName = text;
            LoadSkillMessage();
        }));
        LoadSkillMessage();
    }

    /// <summary>The record as the game describes it, with its rating.</summary>
    public void LoadSkillMessage()
    {
        text_msg.setCurrTextShow(zObj == null ? NoSkill
            : SkillManager.Instance.GetSkill_SkillZhuDongShowName(zObj, true, false, true)
              + "\n技能评分：<color=#AE00AE>" + SkillField.N(SkillManager.Instance.GetSkill_Skill_ZhuDongPingFen(zObj)) + "</color>");
    }

    /// <summary>Redraws the field rows of the record (the rows of parts it lacks stay away), then the message.</summary>
    public void LoadSkillSet()
    {
        _shownFields.Clear();
        if (zObj != null) _shownFields.AddRange(SkillFieldTable.Rows.Where(f => f.Shown(zObj)));
        _fields.Show(_shownFields);
        LoadSkillMessage();
    }

    private void BindFieldRow(UIButton row, SkillField field)
    {
        row.Caption(field.RowText(zObj));
        MyOnClick(row, () => Edit(field));
    }

    private void Edit(SkillField field)
    {
        var z = zObj;
        if (z == null || !field.Shown(z)) return;
        void Stored() { if (ReferenceEquals(z, zObj)) LoadSkillSet(); }
        switch (field.Kind)
        {
            case SkillFieldKind.Pick:
                Pick(field.Choices, "记录选择", v => { field.StoreText(z, v); Stored(); });
                break;
            case SkillFieldKind.KeyedPick:
                ChooseFrom(field.KeyedChoices, key =>
                {
                    field.StoreText(z, key);
                    Stored();
                }, "记录选择");
                break;
            case SkillFieldKind.Number:
                OpenCountSetForm(field.Min, field.Max, n => { field.StoreNumber(z, n); Stored(); }, field.NumberOf(z));
                break;
            case SkillFieldKind.Text:
                Input(field.Value(z), "", null, text => { field.StoreText(z, text); Stored(); });
                break;
            case SkillFieldKind.Switch:
                field.Toggle(z);
                Stored();
                break;
        }
    }

    private void Pick(IReadOnlyList<string> choices, string title, Action<string> picked) =>
        ChooseFrom(choices.ToList(), v =>
        {
            if (!IsDestroyed) picked(v);
        }, title);

    private void Input(string text, string title, List<string> classes, Action<string> entered) =>
        EnterText(t =>
        {
            if (!IsDestroyed) entered(t);
        }, text ?? "", title, classes);
}
