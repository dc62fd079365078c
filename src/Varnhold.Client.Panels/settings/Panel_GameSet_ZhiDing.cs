/*
 * Edits one equipment pickup rule and hands it to a callback, leaving the storing to the caller.
 * LoadZhiDingShiQuZhuangBei keeps the rule and the callback, then opens the panel, where OnOpen
 * makes that rule current and fills the controls. Grade, keyword, affix and attribute changes go
 * straight into the current rule, and the entry rows are rebuilt from it after an addition or
 * removal. Submit checks the rule, writes its name and the string form that the caller sends on,
 * and passes it out through CloseAfter.
 */
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The equipment-rule editor: a title, a least grade, name keywords, affixes and attribute thresholds. It works on
/// the rule it is given (a new one when none): entries changed here stay on that object until the list is read again.
/// </summary>
public sealed class Panel_GameSet_ZhiDing : Panel
{
    /// <summary>
    /// The picked name itself becomes the key in ZDicList_shuxing, so changing a spelling here
    /// makes it a different attribute from the one that existing rules hold.
    /// </summary>
    public static readonly IReadOnlyList<string> ShuXingNames =
    [
        "耐力", "力量", "敏捷", "智力", "精神", "命中等级", "暴击等级", "急速等级", "防御等级", "闪避等级", "精准等级", "攻强",
        "法强", "物伤", "自然伤", "冰伤", "火伤", "奥伤", "暗伤", "神圣伤", "护甲", "自然抗", "冰抗", "火抗", "奥抗", "暗抗",
        "格挡概率", "格档值", "法术穿透", "移动速度", "附加物伤", "附加冰伤", "附加火伤", "附加奥伤", "附加暗伤", "附加自然伤",
    ];
    private static readonly List<string> ChineseOnly = ["中文"];

    public Goods.GoodsZhiDing currZhiDing { get; private set; }
    /// <summary>
    /// Empty while no attribute is picked; AddShuXing refuses to add in that state.
    /// </summary>
    public string currShuXingName { get; private set; } = "";
    /// <summary>
    /// 0 while no threshold is picked; the number form is opened with the range 1 to 999, which
    /// leaves 0 free for that meaning.
    /// </summary>
    public int currShuXingValue { get; private set; }
    /// <summary>
    /// Null asks OnOpen for a new rule; otherwise this is the caller's own object, not a copy.
    /// </summary>
    private Goods.GoodsZhiDing _given;
    private Action<Goods.GoodsZhiDing> _callback;

    private UIInputField _inputName;
    private UIButton _btnPinJie, _btnShuXing, _btnShuXingValue, _btnAddShuXing, _btnAddCiZhui, _btnAddKey, _btnSubmit;
    /// <summary>
    /// Each entry pairs the row's text with the action that takes that entry out of the rule, so
    /// BindEntry need not know which of the three collections it came from.
    /// </summary>
    private RowList<(string Text, Action Remove), one_zhidingzhuangbei_set_prefab> _entries;

    public UIInputField NameInput => _inputName;
    public UIButton GradeButton => _btnPinJie;
    public UIButton AttributeButton => _btnShuXing;
    public UIButton ThresholdButton => _btnShuXingValue;
    public UIButton AddAttributeButton => _btnAddShuXing;
    public UIButton AddAffixButton => _btnAddCiZhui;
    public UIButton AddKeywordButton => _btnAddKey;
    public UIButton SubmitButton => _btnSubmit;
    public IReadOnlyList<one_zhidingzhuangbei_set_prefab> EntryRows => _entries.Shown;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "指定装备";
    protected override string OpenSound => "";

    protected override void Build(GameObject body)
    {
        var name = UI.Row(body, "Image_name", UITheme.ButtonHeight);
        UI.Label(name, "指定名称：", "comText_name", UITheme.SmallSize).Width(UITheme.WideCaptionWidth);
        _inputName = UI.Input(name, "comInputField_name").Flex();
        _btnPinJie = UI.SecondaryButton(name, "", "comButton_pinjie", UITheme.WideButtonWidth);
        var attribute = UI.Row(body, "Image_shuxing", UITheme.ButtonHeight);
        UI.Label(attribute, "属性：", "comText_shuxing", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        _btnShuXing = UI.FlatButton(attribute, "", "comButton_shuxing", UITheme.PickerWidth).Flex();
        UI.Label(attribute, "≥", "comText_dayu", UITheme.BodySize, TextAlign.Center).Width(UITheme.Gap * 3);
        _btnShuXingValue = UI.FlatButton(attribute, "", "comButton_shuxingValue", UITheme.NarrowButtonWidth);
        _btnAddShuXing = UI.Button(attribute, "添加属性", "comButton_addShuXing", UITheme.SmallButtonWidth);
        _btnAddCiZhui = UI.Button(attribute, "添加词缀", "comButton_addCiZhui", UITheme.SmallButtonWidth);
        _btnAddKey = UI.Button(attribute, "添加名称", "comButton_addKey", UITheme.SmallButtonWidth);
        _entries = new RowList<(string Text, Action Remove), one_zhidingzhuangbei_set_prefab>(body, one_zhidingzhuangbei_set_prefab.Create, BindEntry);
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        _btnSubmit = UI.Button(buttons, "确 定", "comButton_submit", UITheme.WideButtonWidth);
        buttons.SpreadOut();
        MyOnClick(_btnShuXing, () => ChooseFrom(ShuXingNames.ToList(), picked => { currShuXingName = picked; LoadCurrShow(); }, "选择属性"));
        MyOnClick(_btnShuXingValue, () => OpenCountSetForm(1, 999, v => { currShuXingValue = v; LoadCurrShow(); }, currShuXingValue));
        // The grade is written to the rule as soon as it is picked, so it stays there even if the
        // panel is closed without submitting. The name differs: it waits in the input field until
        // Submit.
        MyOnClick(_btnPinJie, () => ChooseFrom(new List<string> { "1", "2", "3", "4", "5", "6" }, v => { currZhiDing.ZMinPinJie = MyTool.TryConvertToInt(v); ShowPinJie(); }, "品阶选择"));
        MyOnClick(_btnAddShuXing, AddShuXing);
        // The list is looked up at the click, not when the button is wired, because OnOpen puts
        // another rule in currZhiDing.
        MyOnClick(_btnAddCiZhui, () => AskEntry("词缀名称（模糊匹配）", currZhiDing.ZList_cizhui, "当前词缀名称已存在！"));
        MyOnClick(_btnAddKey, () => AskEntry("装备名称（模糊匹配）", currZhiDing.ZList_key, "当前关键字已存在！"));
        MyOnClick(_btnSubmit, Submit);
    }

    /// <summary>
    /// Both fields must be set before Open, since OnOpen reads the rule from them. Pass null for a
    /// new rule.
    /// </summary>
    public void LoadZhiDingShiQuZhuangBei(Goods.GoodsZhiDing oldZhiDing, Action<Goods.GoodsZhiDing> callback)
    {
        UiSound.Play("翻书轻");
        _given = oldZhiDing;
        _callback = callback;
        Open();
    }

    protected override void OnOpen()
    {
        // A new rule starts at grade 3 under a default name, with no entries, so Submit refuses it
        // until at least one is added.
        currZhiDing = _given ?? new Goods.GoodsZhiDing
        {
            Id = MyTool.CreateNewId(), ZType = Panel_GameSet.ZTypeZhuangBei, ZName = "指定装备", ZZhuangBeiStr = "",
            ZList_key = new(), ZList_cizhui = new(), ZDicList_shuxing = new(), ZMinPinJie = 3,
        };
        // A given rule may come with null collections; they are filled in on the rule itself
        // because the handlers, the row list and Submit use them without null checks.
        currZhiDing.ZList_key ??= new();
        currZhiDing.ZList_cizhui ??= new();
        currZhiDing.ZDicList_shuxing ??= new();
        // A pick left over from an earlier opening is dropped, so it cannot be added to this rule
        // by mistake.
        currShuXingName = "";
        currShuXingValue = 0;
        _inputName.Text = currZhiDing.ZName ?? "";
        ShowPinJie();
        LoadCurrShow();
        LoadShuXingAndCiZhuiList();
    }

    private void ShowPinJie() => _btnPinJie.Caption("最低品阶：" + currZhiDing.ZMinPinJie.ToString(CultureInfo.InvariantCulture));

    /// <summary>The attribute and threshold chosen for the next entry.</summary>
    public void LoadCurrShow()
    {
        _btnShuXing.Caption("<color=blue>" + currShuXingName + "</color>");
        // A threshold below 1 leaves the button blank instead of showing 0 as if it had been
        // chosen.
        _btnShuXingValue.Caption(currShuXingValue < 1 ? "" : "<color=blue>" + currShuXingValue.ToString(CultureInfo.InvariantCulture) + "</color>");
    }

    /// <summary>Adds the chosen attribute with its threshold; refused without an attribute, a threshold, or when it is already there.</summary>
    public void AddShuXing()
    {
        if (string.IsNullOrEmpty(currShuXingName)) { OpenWaringForm("还没先择属性", 0, 1.5f); return; }
        if (currShuXingValue == 0) { OpenWaringForm("属性值必须大于0", 0, 1.5f); return; }
        // An attribute holds one threshold. With 耐力 at 50 already listed, adding 耐力 at 80 is
        // refused; the old row has to be deleted first.
        if (currZhiDing.ZDicList_shuxing.ContainsKey(currShuXingName)) { OpenWaringForm("当前属性名称已存在", 0, 1.5f); return; }
        UiSound.Play("点击");
        currZhiDing.ZDicList_shuxing[currShuXingName] = currShuXingValue;
        LoadShuXingAndCiZhuiList();
        // The picks are cleared only after a successful add; a refused one keeps them so the
        // player can correct the other half.
        currShuXingName = "";
        currShuXingValue = 0;
        LoadCurrShow();
    }

    /// <summary>
    /// Shared by affixes and keywords: the answer goes into the list passed in. Only an identical
    /// text counts as a repeat, so 剑 and 长剑 can stand side by side.
    /// </summary>
    private void AskEntry(string prompt, List<string> into, string repeatMessage)
    {
        EnterText(text =>
        {
            if (string.IsNullOrEmpty(text)) { OpenWaringForm("关键字不能为空！", 0, 1.5f); return; }
            if (into.Contains(text)) { OpenWaringForm(repeatMessage, 0, 1.5f); return; }
            UiSound.Play("点击");
            into.Add(text);
            LoadShuXingAndCiZhuiList();
        }, "", prompt, ChineseOnly.ToList());
    }

    /// <summary>One row per keyword, affix and attribute, in that order; a row's delete button removes its entry.</summary>
    public void LoadShuXingAndCiZhuiList()
    {
        // There is no rule before the first opening, and so nothing to list.
        if (currZhiDing == null) return;
        var rows = new List<(string, Action)>();
        // The loops run over copies, while the remove actions work on the rule's own collections
        // when a delete button is clicked.
        foreach (var k in currZhiDing.ZList_key.ToList())
            rows.Add(("<color=#842B00>名称包含[<color=#BB3D00>" + k + "</color>]</color>", () => currZhiDing.ZList_key.Remove(k)));
        foreach (var k in currZhiDing.ZList_cizhui.ToList())
            rows.Add(("<color=#842B00>词缀包含[<color=#004B97>" + k + "</color>]</color>", () => currZhiDing.ZList_cizhui.Remove(k)));
        foreach (var (name, v) in currZhiDing.ZDicList_shuxing.ToList())
            rows.Add(("<color=#004B97>" + name + ">=<color=blue>" + v.ToString(CultureInfo.InvariantCulture) + "</color></color>", () => currZhiDing.ZDicList_shuxing.Remove(name)));
        _entries.Show(rows);
    }

    private void BindEntry(one_zhidingzhuangbei_set_prefab row, (string Text, Action Remove) entry)
    {
        row.Label.Show(entry.Text);
        // The entry has to go before the rows are rebuilt, as they are read from the rule again.
        MyOnClick(row.Del, () => { entry.Remove(); LoadShuXingAndCiZhuiList(); });
    }

    public void Submit()
    {
        string name = _inputName.Text ?? "";
        if (string.IsNullOrEmpty(name)) { OpenWaringForm("指定名称不能为空", 0, 1.5f); return; }
        // One entry of any kind is enough: a rule with just 耐力 at 50 passes, while a name and a
        // grade alone do not.
        if (currZhiDing.ZList_key.Count == 0 && currZhiDing.ZList_cizhui.Count == 0 && currZhiDing.ZDicList_shuxing.Count == 0)
        {
            OpenWaringForm("所指定的内容不能为空", 0, 1.5f);
            return;
        }
        currZhiDing.ZZhuangBeiStr = GoodsManager.Instance.GetZhuangBeiStrByGoodsZhiDing(currZhiDing);
        currZhiDing.ZName = name;
        // The callback and rule are held in locals, so the delayed call delivers this pair even if
        // the panel has since been loaded with another.
        var cb = _callback;
        var rule = currZhiDing;
        CloseAfter(() => cb?.Invoke(rule));
    }
}
