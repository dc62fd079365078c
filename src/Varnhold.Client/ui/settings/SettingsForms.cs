/*
 * Builds four settings sub-forms on a canvas and opens them by name. Open takes the owner's parent
 * as the canvas, lets Ensure build the set if it is missing, and then asks the owner for the
 * form's class. Ensure adds the forms through AddTo and moves them under the loading form. Each
 * Build method lays out named widgets inside a form frame and puts the panel component on the form
 * last.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The forms the settings panel opens, laid out in code: the pickup-rule editors, the error log and the version
/// notes. Each form starts hidden. The settings panel itself is a panel of its own (<see cref="Panel_GameSet"/>).
/// </summary>
public static class SettingsForms
{
    public const string GameSet = "Panel_GameSet";
    public const string ErrorLog = "Panel_ErrorLog";
    public const string BanBenMsg = "Panel_BanBenMsg";
    public const string ZhiDing = "Panel_GameSet_ZhiDing";
    public const string ZhiDingKey = "Panel_GameSet_ZhiDing_Key";

    public const float Width = 1040, Height = 660;

    /// <summary>Content root of a tab, under the panel's "Canvas/Image_content".</summary>
    public static string TabRoot(string tab) => tab switch
    {
        GameSetRows.TabBase => "Image_content_base",
        GameSetRows.TabFire => "Image_content_fire",
        _ => "Image_content_shiqu",
    };

    /// <summary>The settings panel's pickup editors, error log and version notes, in drawing order.</summary>
    public static void AddTo(GameObject canvas)
    {
        // The row template is kept by the engine, not the canvas, so for a second canvas on the
        // same engine this call finds the path taken and returns at once.
        SettingsRows.Register(canvas.Engine);
        BuildZhiDing(canvas);
        BuildZhiDingKey(canvas);
        BuildErrorLog(canvas);
        BuildBanBenMsg(canvas);
    }

    /// <summary>
    /// Opens one of these forms beside the owner, building them first when the owner's canvas has none yet. They
    /// go below the shared forms, so the dialogs they open show above them. The settings panel opens through <see cref="Panels"/>.
    /// </summary>
    public static T Open<T>(BaseBehaviour owner, string formName) where T : class
    {
        // The forms become siblings of the owner. A null owner, or one without a parent, has no
        // canvas to build on and gives null.
        var canvas = owner?.GameObject?.Parent;
        if (canvas == null) return null;
        Ensure(canvas);
        return owner.OpenAndGetFormClass<T>(formName);
    }

    public static void Ensure(GameObject canvas)
    {
        // The error log stands for the whole set: if it is there, all four forms are taken as
        // built. AddTo must therefore go on building it, or each call would add another set.
        if (canvas == null || canvas.Find(ErrorLog) != null) return;
        // Both positions are taken before AddTo changes the children: where the loading form
        // stands (-1 if there is none) and the index the first new form will get.
        int at = canvas.Find(BaseBehaviour.FormLoading)?.SiblingIndex ?? -1;
        int start = canvas.ChildCount;
        AddTo(canvas);
        // Without a loading form there is nothing to stay below, so the new forms remain at the
        // end.
        if (at < 0) return;
        // The list is a copy because the moves below reorder the children it is read from.
        var made = canvas.Children.Skip(start).ToList();
        // Going up by one keeps the forms in build order. With the loading form at 1 of 3
        // children, the new ones at 3 to 6 move to 1 to 4 and the loading form ends at 5.
        for (int i = 0; i < made.Count; i++) made[i].SetSiblingIndex(at + i);
    }

    public static GameObject BuildErrorLog(GameObject canvas)
    {
        var form = FormBuilder.Form(canvas, ErrorLog, 900, 600, "错误日志");
        var c = FormBuilder.Content(form);
        var holder = new GameObject("comScrollText_msg", c).SetRect(12, 12, 852, 380);
        FormBuilder.ScrollText(holder, 0, 0, 852, 380);
        FormBuilder.Label(c, "comText_showCount", "", 12, 400, 500, 64);
        FormBuilder.Button(c, "comButton_lastone", "上一条", 12, 470, 170, 52, UITheme.ButtonSecondary);
        FormBuilder.Button(c, "comButton_nextone", "下一条", 196, 470, 170, 52, UITheme.ButtonSecondary);
        // Its right edge, 694 + 170 = 864, lines up with that of the log above, 12 + 852.
        FormBuilder.Button(c, "comButton_clear", "清空日志", 694, 470, 170, 52, UITheme.Close);
        form.AddComponent<Panel_ErrorLog>();
        return form;
    }

    public static GameObject BuildBanBenMsg(GameObject canvas)
    {
        var form = FormBuilder.Form(canvas, BanBenMsg, 820, 600, "版本说明");
        var c = FormBuilder.Content(form);
        FormBuilder.Label(c, "comText_tit", "版本：", 12, 12, 90, 44);
        // The caption is a child named Text. It is recoloured because the button has the pale look
        // of a row here, not that of an action button.
        FormBuilder.Button(c, "comButton", "无记录", 104, 12, 220, 44, UITheme.Row).GameObject
            .Find("Text").GetComponent<UIText>().Color = UITheme.Text;
        var holder = new GameObject("comScrollText_withborder", c).SetRect(12, 68, 772, 440);
        UIFactory.Image(holder, UITheme.Row, false).BorderColor = UITheme.RowBorder;
        // The inset of 4 on each side keeps the text off the holder's border: 772 - 8 = 764 wide
        // and 440 - 8 = 432 high.
        FormBuilder.ScrollText(holder, 4, 4, 764, 432);
        form.AddComponent<Panel_BanBenMsg>();
        return form;
    }

    public static GameObject BuildZhiDing(GameObject canvas)
    {
        var form = FormBuilder.Form(canvas, ZhiDing, 760, 620, "指定装备");
        var c = FormBuilder.Content(form);
        FormBuilder.Label(c, "comText_name", "指定名称：", 12, 12, 130, 48);
        UIFactory.Input(c, "comInputField_name").GameObject.SetRect(144, 12, 360, 48);
        FormBuilder.Button(c, "comButton_pinjie", "", 520, 12, 196, 48, UITheme.ButtonSecondary);
        FormBuilder.Label(c, "comText_shuxing", "属性：", 12, 70, 66, 48);
        FormBuilder.Button(c, "comButton_shuxing", "", 78, 70, 164, 48, UITheme.Row).GameObject
            .Find("Text").GetComponent<UIText>().Color = UITheme.Text;
        FormBuilder.Label(c, "comText_dayu", "≥", 246, 70, 26, 48, UITheme.BodySize, TextAlign.Center);
        FormBuilder.Button(c, "comButton_shuxingValue", "", 274, 70, 100, 48, UITheme.Row).GameObject
            .Find("Text").GetComponent<UIText>().Color = UITheme.Text;
        // The three add buttons are 108 wide with gaps of 6, so they start at 384, 498 and 612. A
        // wider caption means moving the ones after it.
        FormBuilder.Button(c, "comButton_addShuXing", "添加属性", 384, 70, 108, 48);
        FormBuilder.Button(c, "comButton_addCiZhui", "添加词缀", 498, 70, 108, 48);
        FormBuilder.Button(c, "comButton_addKey", "添加名称", 612, 70, 108, 48);
        UIFactory.ScrollView(c).GameObject.SetRect(12, 128, 712, 330);
        FormBuilder.Button(c, "comButton_submit", "确 定", 272, 470, 190, 52);
        form.AddComponent<Panel_GameSet_ZhiDing>();
        return form;
    }

    public static GameObject BuildZhiDingKey(GameObject canvas)
    {
        var form = FormBuilder.Form(canvas, ZhiDingKey, 600, 340, "指定关键字");
        var c = FormBuilder.Content(form);
        FormBuilder.Label(c, "comText_name", "关键字：", 12, 12, 110, 48);
        // Panel_GameSet_ZhiDing_Key finds the input, dropdown and submit button by these exact
        // names and passes over a missing one silently, so a rename here must be made in its
        // Lookup too.
        UIFactory.Input(c, "comInputField").GameObject.SetRect(124, 12, 420, 48);
        FormBuilder.Label(c, "comText_pinjie", "最低品阶：", 12, 76, 130, 44);
        // Starts with no items; the panel fills in the grades on its first load, through the
        // comDropdown component added here.
        UIFactory.Dropdown(c, "comDropdown", Array.Empty<string>()).GameObject.SetRect(144, 76, 160, 44).AddComponent<comDropdown>();
        FormBuilder.Button(c, "comButton_submit", "确 定", 190, 190, 190, 52);
        form.AddComponent<Panel_GameSet_ZhiDing_Key>();
        return form;
    }
}
