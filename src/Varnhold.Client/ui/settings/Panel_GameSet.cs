using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The in-game settings: the save's settings in three tabs, stored a tab at a time by the save button (a control's
/// change stores nothing), the designated-pickup rules of the pickup tab, the error log, the save's deletion
/// (confirmed by typing "DELETE") and the return to the save list. Opened by the main scene with itself.
/// </summary>
public sealed partial class Panel_GameSet : BaseBehaviour
{
    public const string FormErrorLog = "Panel_ErrorLog";
    public const string FormGetInputMsg = "Panel_GetInputMsg";

    /// <summary>The open tab: "基础设定", "战斗设定" or "拾取设定".</summary>
    public string currType { get; set; } = "";

    /// <summary>The main scene that opened the panel; a saved basic tab redraws it.</summary>
    public Panel_main class_main { get; private set; }

    private bool _lookedUp;
    private GameObject _content;
    private comButtonGroup _tabs;
    private readonly Dictionary<string, GameObject> _tabRoots = new(StringComparer.Ordinal);
    private UIButton btn_save, btn_del, btn_errorlog, btn_back;

    protected override void Awake() => Lookup();

    // Once per panel object: the parts, and the tab group whose tabs switch the content.
    private void Lookup()
    {
        if (_lookedUp) return;
        _lookedUp = true;
        _content = Find("Canvas/Image_content");
        if (_content == null) { GameLog.Warning("[Panel_GameSet] 找不到内容区"); return; }
        _tabs = _content.Find("comButtonGroup")?.GetComponent<comButtonGroup>();
        foreach (var tab in GameSetRows.Tabs) _tabRoots[tab] = _content.Find(SettingsForms.TabRoot(tab));
        btn_save = _content.Find("comButton_save")?.GetComponent<UIButton>();
        btn_del = _content.Find("comButton_del")?.GetComponent<UIButton>();
        btn_errorlog = _content.Find("comButton_errorlog")?.GetComponent<UIButton>();
        btn_back = _content.Find("comButton_back")?.GetComponent<UIButton>();
        _tabs?.LoadButtonGroup(key =>
        {
            UiSound.Play(UiSound.翻书轻);
            currType = key;
            LoadGameSetContent();
        });
    }

    public void LoadGameSet(Panel_main class_main_)
    {
        Lookup();
        UiSound.Play(UiSound.翻书轻);
        class_main = class_main_;
        currType = GameSetRows.TabBase;
        _tabs?.SetBtnActive(currType);
        LoadGameSetContent();
        MyOnClick(btn_errorlog, () => OpenAndGetFormClass<Panel_ErrorLog>(FormErrorLog)?.LoadErrorLog());
        var delLabel = btn_del?.GameObject.Find("Text")?.GetComponent<UIText>();
        if (delLabel != null) delLabel.Text = "删除存档";
        MyOnClick(btn_del, DelCurrCunDang);
        MyOnClick(btn_save, SaveUserSet);
        MyOnClick(btn_back, BackToCunDangList);
    }

    /// <summary>Shows the open tab's content and fills it from the settings cache; another value of the tab shows nothing new.</summary>
    public void LoadGameSetContent()
    {
        if (!_tabRoots.ContainsKey(currType ?? "")) return;
        foreach (var (tab, root) in _tabRoots) SetActive(root, tab == currType);
        switch (currType)
        {
            case GameSetRows.TabBase: LoadConent_base(); break;
            case GameSetRows.TabFire: LoadContent_fire(); break;
            case GameSetRows.TabShiQu: LoadContent_shiqu(); break;
        }
    }
}
