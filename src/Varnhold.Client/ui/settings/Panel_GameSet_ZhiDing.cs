/*
 * Edits one equipment rule and hands it to a callback. LoadZhiDingShiQuZhuangBei takes the rule,
 * fills in what is missing and wires the buttons; it must run before the other methods, which work
 * on currZhiDing. Grade, keywords, affixes and attributes are changed on that object at once and
 * the list is redrawn after each change, while the title is taken from the input field in Submit.
 * Submit checks the rule, builds its text form, calls the callback and hides the panel.
 */
using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The equipment-rule editor: a title, a least grade, name keywords, affixes and attribute thresholds. It works on
/// the rule it is given (a new one when none): entries changed here stay on that object until the list is read again.
/// </summary>
public sealed class Panel_GameSet_ZhiDing : BaseBehaviour
{
    public const string EntryRowPath = "Prefabs/Main/one_zhidingzhuangbei_set_prefab";
    public static readonly IReadOnlyList<string> ShuXingNames =
    [
        "耐力", "力量", "敏捷", "智力", "精神", "命中等级", "暴击等级", "急速等级", "防御等级", "闪避等级", "精准等级", "攻强",
        "法强", "物伤", "自然伤", "冰伤", "火伤", "奥伤", "暗伤", "神圣伤", "护甲", "自然抗", "冰抗", "火抗", "奥抗", "暗抗",
        "格挡概率", "格档值", "法术穿透", "移动速度", "附加物伤", "附加冰伤", "附加火伤", "附加奥伤", "附加暗伤", "附加自然伤",
    ];
    /// <summary>
    /// Passed on as a copy for each dialog, so this shared list keeps its content.
    /// </summary>
    private static readonly List<string> ChineseOnly = ["中文"];

    /// <summary>
    /// The caller's own object when one was given, so edits are visible to the caller even before
    /// Submit.
    /// </summary>
    public Goods.GoodsZhiDing currZhiDing { get; private set; }
    public string currShuXingName { get; private set; } = "";
    /// <summary>
    /// 0 means no threshold chosen yet; the count form offers 1 to 999.
    /// </summary>
    public int currShuXingValue { get; private set; }
    private Action<Goods.GoodsZhiDing> _callback;

    private bool _lookedUp;
    private UIInputField _inputName;
    private UIButton _btnPinJie, _btnShuXing, _btnShuXingValue, _btnAddShuXing, _btnAddCiZhui, _btnAddKey, _btnSubmit;
    private GameObject _tranContent;

    private void Lookup()
    {
        if (_lookedUp) return;
        // Set before the search, so the parts are looked up once per panel object, and any that
        // are missing stay null.
        _lookedUp = true;
        var c = Find("Canvas/Image_content");
        _inputName = c?.Find("comInputField_name")?.GetComponent<UIInputField>();
        _btnPinJie = c?.Find("comButton_pinjie")?.GetComponent<UIButton>();
        _btnShuXing = c?.Find("comButton_shuxing")?.GetComponent<UIButton>();
        _btnShuXingValue = c?.Find("comButton_shuxingValue")?.GetComponent<UIButton>();
        _btnAddShuXing = c?.Find("comButton_addShuXing")?.GetComponent<UIButton>();
        _btnAddCiZhui = c?.Find("comButton_addCiZhui")?.GetComponent<UIButton>();
        _btnAddKey = c?.Find("comButton_addKey")?.GetComponent<UIButton>();
        _btnSubmit = c?.Find("comButton_submit")?.GetComponent<UIButton>();
        _tranContent = c?.Find("Scroll View/Viewport/Content");
    }

    public void LoadZhiDingShiQuZhuangBei(Goods.GoodsZhiDing oldZhiDing, Action<Goods.GoodsZhiDing> callback)
    {
        Lookup();
        UiSound.Play(UiSound.翻书轻);
        _callback = callback;
        // A new rule starts at grade 3 with a ready-made title, but with no entries, so Submit
        // refuses it until at least one is added.
        currZhiDing = oldZhiDing ?? new Goods.GoodsZhiDing
        {
            Id = MyTool.CreateNewId(), ZType = Panel_GameSet.ZTypeZhuangBei, ZName = "指定装备", ZZhuangBeiStr = "",
            ZList_key = new(), ZList_cizhui = new(), ZDicList_shuxing = new(), ZMinPinJie = 3,
        };
        // A rule that was read may carry null collections. They are filled in here because
        // drawing, adding and Submit use them without a null check.
        currZhiDing.ZList_key ??= new();
        currZhiDing.ZList_cizhui ??= new();
        currZhiDing.ZDicList_shuxing ??= new();
        // Clears the half-made choice of the previous use, which would otherwise be offered for
        // this rule.
        currShuXingName = "";
        currShuXingValue = 0;
        if (_inputName != null) _inputName.Text = currZhiDing.ZName ?? "";
        ShowPinJie();
        LoadCurrShow();
        LoadShuXingAndCiZhuiList();
        MyOnClick(_btnShuXing, () => OpenAndGetFormClass<Panel_ComSelect>(Panel_GameSet.FormComSelect)?
            .LoadComSelect(ShuXingNames.ToList(), name => { currShuXingName = name; LoadCurrShow(); }, "选择属性"));
        // The current value is read at the click, not when the button is wired, so the form opens
        // with the latest choice.
        MyOnClick(_btnShuXingValue, () => OpenCountSetForm(1, 999, v => { currShuXingValue = v; LoadCurrShow(); }, currShuXingValue));
        MyOnClick(_btnPinJie, () => OpenAndGetFormClass<Panel_ComSelect>(Panel_GameSet.FormComSelect)?
            .LoadComSelect(new List<string> { "1", "2", "3", "4", "5", "6" }, v => { currZhiDing.ZMinPinJie = MyTool.TryConvertToInt(v); ShowPinJie(); }, "品阶选择"));
        MyOnClick(_btnAddShuXing, AddShuXing);
        // The list is fetched from currZhiDing at the click and handed over by reference, so
        // AskText adds straight into the rule.
        MyOnClick(_btnAddCiZhui, () => AskText("词缀名称（模糊匹配）", currZhiDing.ZList_cizhui, "当前词缀名称已存在！"));
        MyOnClick(_btnAddKey, () => AskText("装备名称（模糊匹配）", currZhiDing.ZList_key, "当前关键字已存在！"));
        MyOnClick(_btnSubmit, Submit);
    }

    private void ShowPinJie()
    {
        var t = _btnPinJie?.GameObject.Find("Text")?.GetComponent<UIText>();
        if (t != null) t.Text = "最低品阶：" + currZhiDing.ZMinPinJie.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The attribute and threshold chosen for the next entry.</summary>
    public void LoadCurrShow()
    {
        SetLabel(_btnShuXing, "<color=blue>" + currShuXingName + "</color>");
        // An unset threshold shows as blank, not as 0.
        SetLabel(_btnShuXingValue, currShuXingValue < 1 ? "" : "<color=blue>" + currShuXingValue.ToString(CultureInfo.InvariantCulture) + "</color>");
    }

    private static void SetLabel(UIButton b, string text)
    {
        var t = b?.GameObject.Find("Text")?.GetComponent<UIText>();
        if (t != null) t.Text = text;
    }

    /// <summary>Adds the chosen attribute with its threshold; refused without an attribute, a threshold, or when it is already there.</summary>
    public void AddShuXing()
    {
        if (string.IsNullOrEmpty(currShuXingName)) { OpenWaringForm("还没先择属性", 0, 1.5f); return; }
        if (currShuXingValue == 0) { OpenWaringForm("属性值必须大于0", 0, 1.5f); return; }
        // An attribute can stand in a rule once. To change its threshold, the old entry has to be
        // deleted and then added again.
        if (currZhiDing.ZDicList_shuxing.ContainsKey(currShuXingName)) { OpenWaringForm("当前属性名称已存在", 0, 1.5f); return; }
        UiSound.Play(UiSound.点击);
        currZhiDing.ZDicList_shuxing[currShuXingName] = currShuXingValue;
        LoadShuXingAndCiZhuiList();
        // Cleared after the entry is stored, so a second click meets the "no attribute" warning,
        // not the duplicate one.
        currShuXingName = "";
        currShuXingValue = 0;
        LoadCurrShow();
    }

    /// <summary>
    /// Serves keywords and affixes alike: the target list and the duplicate message come from the
    /// caller.
    /// </summary>
    private void AskText(string prompt, List<string> into, string repeatMessage)
    {
        OpenAndGetFormClass<Panel_GetInputMsg>(Panel_GameSet.FormGetInputMsg)?.LoadGetInputMsg(text =>
        {
            if (string.IsNullOrEmpty(text)) { OpenWaringForm("关键字不能为空！", 0, 1.5f); return; }
            // An exact comparison, although the entries are meant for partial matching: "之剑" and
            // "剑" can stand side by side.
            if (into.Contains(text)) { OpenWaringForm(repeatMessage, 0, 1.5f); return; }
            UiSound.Play(UiSound.点击);
            into.Add(text);
            LoadShuXingAndCiZhuiList();
        }, "", prompt, ChineseOnly.ToList());
    }

    /// <summary>One row per keyword, affix and attribute, in that order; a row's delete button removes its entry.</summary>
    public void LoadShuXingAndCiZhuiList()
    {
        // Does nothing before a rule is loaded, when there are no collections to draw.
        if (_tranContent == null || currZhiDing == null) return;
        // The list is rebuilt in full each time, so the old rows have to go back to the pool
        // first.
        XiaoHuiAllChildObj_fromPool(_tranContent);
        foreach (var k in currZhiDing.ZList_key.ToList())
            EntryRow("<color=#842B00>名称包含[<color=#BB3D00>" + k + "</color>]</color>", () => currZhiDing.ZList_key.Remove(k));
        foreach (var k in currZhiDing.ZList_cizhui.ToList())
            EntryRow("<color=#842B00>词缀包含[<color=#004B97>" + k + "</color>]</color>", () => currZhiDing.ZList_cizhui.Remove(k));
        foreach (var (name, v) in currZhiDing.ZDicList_shuxing.ToList())
            EntryRow("<color=#004B97>" + name + ">=<color=blue>" + v.ToString(CultureInfo.InvariantCulture) + "</color></color>", () => currZhiDing.ZDicList_shuxing.Remove(name));
    }

    /// <summary>
    /// The remove action is bound to the entry itself and not to a row position, so it stays right
    /// when rows above it disappear.
    /// </summary>
    private void EntryRow(string text, Action remove)
    {
        var row = CreateGameObj_fromPool(EntryRowPath, _tranContent);
        if (row == null) return;
        var t = row.Find("comText")?.GetComponent<UIText>();
        if (t != null) t.Text = text;
        // The entry is removed first and the list drawn afterwards; the other way round, the
        // deleted entry would still be on screen.
        MyOnClick(row.Find("comButton_del")?.GetComponent<UIButton>(), () => { remove(); LoadShuXingAndCiZhuiList(); });
    }

    public void Submit()
    {
        // A missing input field counts as an empty title and is refused like one.
        string name = _inputName?.Text ?? "";
        if (string.IsNullOrEmpty(name)) { OpenWaringForm("指定名称不能为空", 0, 1.5f); return; }
        // One entry of any kind is enough: a single keyword passes with no affix and no attribute.
        if (currZhiDing.ZList_key.Count == 0 && currZhiDing.ZList_cizhui.Count == 0 && currZhiDing.ZDicList_shuxing.Count == 0)
        {
            OpenWaringForm("所指定的内容不能为空", 0, 1.5f);
            return;
        }
        // Has to come before the callback, because Panel_GameSet passes ZZhuangBeiStr on to the
        // add or update call; entries changed in the editor would otherwise be missing from what
        // is written.
        currZhiDing.ZZhuangBeiStr = GoodsManager.Instance.GetZhuangBeiStrByGoodsZhiDing(currZhiDing);
        currZhiDing.ZName = name;
        _callback?.Invoke(currZhiDing);
        // Hides the panel whatever becomes of the write; an error is reported by the caller's own
        // callback. The two refusals above return earlier and leave the editor open for
        // correction.
        GameObject.SetActive(false);
    }
}
