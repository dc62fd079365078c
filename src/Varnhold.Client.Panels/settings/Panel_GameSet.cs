using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The in-game settings: the save's settings in three tabs, stored a tab at a time by the save button (a control's
/// change stores nothing), the designated-pickup rules of the pickup tab, the error log, the save's deletion
/// (confirmed by typing "DELETE") and the return to the save list. Opened by the main scene with itself.
/// </summary>
public sealed partial class Panel_GameSet : Panel
{

    /// <summary>The open tab: "基础设定", "战斗设定" or "拾取设定".</summary>
    public string currType { get; set; } = "";

    /// <summary>The main scene that opened the panel; a saved basic tab redraws it.</summary>
    public IAreaTargets Targets => _leftSave ? null : SceneSeams.Of<IAreaTargets>(this);
    public ISceneLook Look => _leftSave ? null : SceneSeams.Of<ISceneLook>(this);

    private TabPages _tabs;

    /// <summary>The settings' tabs and their pages.</summary>
    public TabPages Tabs => _tabs;

    /// <summary>The buttons under the tabs: save, delete the save, the error log, back to the save list.</summary>
    public UIButton SaveButton => btn_save;
    public UIButton DeleteButton => btn_del;
    public UIButton ErrorLogButton => btn_errorlog;
    public UIButton BackButton => btn_back;
    private UIButton btn_save, btn_del, btn_errorlog, btn_back;
    private bool _leftSave;

    protected override Vector2 FrameSize => new(SettingsForms.Width, SettingsForms.Height);
    protected override string Title => "游戏设置";

    protected override void Build(GameObject body)
    {
        _tabs = new TabPages(body, GameSetRows.Tabs, key =>
        {
            UiSound.Play("翻书轻");
            currType = key;
            LoadGameSetContent();
        }, SettingsForms.TabRoot);
        foreach (var tab in GameSetRows.Tabs) BuildTab(tab, _tabs.Page(tab));
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        btn_save = UI.Button(buttons, "保 存", "comButton_save", 180);
        btn_del = UI.Button(buttons, "删除存档", "comButton_del", 180, UITheme.Close);
        btn_errorlog = UI.SecondaryButton(buttons, "错误日志", "comButton_errorlog", 180);
        UI.Spacer(buttons);
        btn_back = UI.SecondaryButton(buttons, "返回存档列表", "comButton_back", 220);
    }

    public void LoadGameSet() => Open();

    protected override void OnOpen()
    {
        _leftSave = false;
        currType = GameSetRows.TabBase;
        _tabs.Select(currType);
        MyOnClick(btn_errorlog, () => Panels.Get<Panel_ErrorLog>(this).LoadErrorLog());
        btn_del.Caption("删除存档");
        MyOnClick(btn_del, DelCurrCunDang);
        MyOnClick(btn_save, SaveUserSet);
        MyOnClick(btn_back, BackToCunDangList);
    }

    /// <summary>Shows the open tab's content and fills it from the settings cache; another value of the tab shows nothing new.</summary>
    public void LoadGameSetContent()
    {
        switch (currType)
        {
            case GameSetRows.TabBase: LoadConent_base(); break;
            case GameSetRows.TabFire: LoadContent_fire(); break;
            case GameSetRows.TabShiQu: LoadContent_shiqu(); break;
        }
    }
}
