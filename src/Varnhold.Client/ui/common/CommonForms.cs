/*
 * Builds the shared dialogs as children of a canvas, creating the nodes first and then, for those
 * that have one, attaching the panel component that drives them. AddTo runs the builders in
 * stacking order, and each builder returns its form. The panel classes look their controls up by
 * node name and path, so the names given here are a contract with them: renaming or moving a node
 * makes a lookup come back empty. Texts, bounds and click handlers are mostly left blank here and
 * are set when a dialog is loaded.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The shared forms every scene carries: loading, toast and the stock dialogs, laid out beside the panels.</summary>
public static class CommonForms
{
    /// <summary>
    /// Call order decides stacking: a form added later lies above those added earlier. The toast
    /// goes last, so a warning raised from a dialog, such as a rejected text entry, shows over it.
    /// </summary>
    public static void AddTo(GameObject canvas)
    {
        Loading(canvas);
        SureForm(canvas);
        ShowMessage(canvas);
        ShowMessageMore(canvas);
        // the count dialog opens the text entry for a typed count, so the entry lies above it
        CountSet(canvas);
        GetInputMsg(canvas);
        ComSelect(canvas);
        RecordSelect(canvas);
        Waring(canvas);
    }

    public static GameObject ComSelect(GameObject canvas)
    {
        // The row template has to be registered before the panel loads a list, because the panel
        // creates its rows by that path.
        Panel_ComSelect.Register(canvas.Engine);
        var form = FormBuilder.Form(canvas, "Panel_ComSelect", 640, 600, "请选择");
        var c = FormBuilder.Content(form);
        UIFactory.ScrollView(c).GameObject.SetRect(12, 12, 592, 444);
        // The pager sits below the list: the scroll area ends at 12 + 444 = 456, and 12 more gives
        // 468. Panel_ComSelect refuses to load when it can't find this node.
        com_FenYe_prefab.Create(c, 12, 468, 592);
        form.AddComponent<Panel_ComSelect>();
        return form;
    }

    public static GameObject RecordSelect(GameObject canvas)
    {
        Panel_comRecordSelect.Register(canvas.Engine);
        var form = FormBuilder.Form(canvas, "Panel_comRecordSelect", 700, 600, "");
        // this dialog keeps its content directly under the form
        var content = new GameObject("Image_content", form).SetCentered(676, 528, 0, 24);
        UIFactory.Image(content, UITheme.Content, false);
        FormBuilder.Label(content, "showTitle", "", 12, 8, 652, 40, UITheme.TitleSize, TextAlign.Center);
        UIFactory.ScrollView(content).GameObject.SetRect(12, 56, 652, 460);
        var dialog = form.AddComponent<Panel_comRecordSelect>();
        // Registration above must come first, since this instantiates by the same path. The
        // instance serves as the model that the panel copies for each record; it is kept inactive
        // so that it doesn't show as a row itself, and the panel activates the copies.
        var template = form.Engine.Templates.Instantiate(Panel_comRecordSelect.RowPath, form);
        template.SetActive(false);
        dialog.one_comRecrodSelect_prefab = template;
        return form;
    }

    public static GameObject Loading(GameObject canvas)
    {
        var form = new GameObject("Panel_Loading", canvas).SetFill();
        UIFactory.Backdrop(form, "Image_back", new Rgba(0, 0, 0, 110));
        var box = new GameObject("Image_box", form).SetCentered(240, 70);
        UIFactory.Image(box, new Rgba(30, 30, 40, 230), false);
        UIFactory.Text(box, "comText", "加载中……", UITheme.BodySize, TextAlign.Center, Rgba.White);
        // Starts hidden; BaseBehaviour.SendRequest shows the loading form while a request runs and
        // closes it on either outcome.
        form.SetActive(false);
        return form;
    }

    public static GameObject Waring(GameObject canvas)
    {
        var form = new GameObject("Image_Waring", canvas).SetFill();
        var inner = new GameObject("Canvas", form);
        // Equal anchors and a pivot at 0.5 keep the toast centred across the canvas at its fixed
        // width of 640, while the form around it fills the canvas.
        inner.AnchorMin = new Vector2(0.5f, 0);
        inner.AnchorMax = new Vector2(0.5f, 0);
        inner.Pivot = new Vector2(0.5f, 0);
        inner.Position = new Vector2(0, 90);
        inner.Size = new Vector2(640, 60);
        var img = UIFactory.Image(inner, new Rgba(255, 252, 240, 240), false);
        img.BorderColor = UITheme.FrameBorder;
        img.BorderWidth = 2;
        UIFactory.Text(inner, "comText", "", UITheme.BodySize, TextAlign.Center);
        form.AddComponent<Image_Waring>();
        form.SetActive(false);
        return form;
    }

    public static GameObject SureForm(GameObject canvas)
    {
        var form = FormBuilder.Form(canvas, "Panel_sureForm", 560, 320, "操作确认");
        var c = FormBuilder.Content(form);
        FormBuilder.ScrollText(c, 12, 12, 512, 150);
        FormBuilder.Button(c, "comButton1", "确 定", 60, 180, 170, 52);
        FormBuilder.Button(c, "comButton2", "取 消", 306, 180, 170, 52, UITheme.ButtonSecondary);
        // the dialog's own close button (reports "no"); the frame's plain one would close without an answer
        FormBuilder.Button(c, "Image_close", "×", 488, 0, 36, 36, UITheme.Close);
        // Two nodes are named "Image_close", so the full path matters: this one belongs to the
        // frame, while the dialog's own lies under the content node.
        form.Find("Canvas/com_background_content/Image_close").SetActive(false);
        form.AddComponent<Panel_sureForm>();
        return form;
    }

    public static GameObject ShowMessage(GameObject canvas)
    {
        var form = FormBuilder.Form(canvas, "Panel_showMessage", 600, 340, "信息显示");
        FormBuilder.ScrollText(FormBuilder.Content(form), 12, 12, 552, 240);
        // The seconds text hangs directly under the form, not under the content node, so a lookup
        // has to start from the form.
        var secs = UIFactory.Text(form, "showSeconds", "", UITheme.SmallSize, TextAlign.Center, UITheme.Text);
        secs.GameObject.SetCentered(80, 30, 240, 140);
        form.AddComponent<Panel_showMessage>();
        return form;
    }

    public static GameObject ShowMessageMore(GameObject canvas)
    {
        var form = FormBuilder.Form(canvas, "Panel_showMessage_more", 760, 520, "信息显示");
        var c = FormBuilder.Content(form);
        c.AddComponent<UIButton>();
        FormBuilder.ScrollText(c, 12, 12, 712, 340);
        FormBuilder.Button(c, "comButton1", "", 120, 370, 200, 52);
        FormBuilder.Button(c, "comButton2", "", 416, 370, 200, 52, UITheme.ButtonSecondary);
        form.AddComponent<Panel_showMessage_more>();
        return form;
    }

    public static GameObject GetInputMsg(GameObject canvas)
    {
        var form = FormBuilder.Form(canvas, "Panel_GetInputMsg", 560, 300, "内容录入");
        var c = FormBuilder.Content(form);
        FormBuilder.Label(c, "showTitle", "", 12, 12, 512, 40);
        UIFactory.Input(c, "comInputField").GameObject.SetRect(12, 60, 512, 50);
        // The button roles differ from the confirm and count dialogs: here comButton1 clears the
        // field and comButton2 confirms, which is how Panel_GetInputMsg wires them.
        FormBuilder.Button(c, "comButton1", "清 空", 60, 150, 170, 52, UITheme.ButtonSecondary);
        FormBuilder.Button(c, "comButton2", "确 定", 306, 150, 170, 52);
        form.AddComponent<Panel_GetInputMsg>();
        return form;
    }

    public static GameObject CountSet(GameObject canvas)
    {
        var form = FormBuilder.Form(canvas, "Panel_CountSet", 640, 380, "数量录入");
        var c = FormBuilder.Content(form);
        FormBuilder.Label(c, "showMinCount", "", 16, 12, 180, 36);
        FormBuilder.Label(c, "showCurrCount", "", 200, 12, 200, 36, UITheme.TitleSize, TextAlign.Center);
        FormBuilder.Label(c, "showMaxCount", "", 404, 12, 180, 36, UITheme.BodySize, TextAlign.Right);
        // The range 0 to 1 is only a starting value; Panel_CountSet sets the real bounds on each
        // load.
        UIFactory.Slider(c, "comSlider", 0, 1, 0).GameObject.SetRect(16, 60, 568, 36);
        string[] names = { "comButton_min", "comButton_jian10", "comButton_jian", "comButton_jia", "comButton_jia10", "comButton_max" };
        string[] labels = { "最小", "-10", "-1", "+1", "+10", "最大" };
        // Names and labels pair up by index, so both arrays must keep the same order and length.
        // Buttons are 88 wide at a pitch of 96: the last starts at 16 + 5 * 96 = 496 and ends at
        // 584, level with the slider's right edge.
        for (int i = 0; i < names.Length; i++) FormBuilder.Button(c, names[i], labels[i], 16 + i * 96, 110, 88, 44, UITheme.ButtonSecondary);
        FormBuilder.Button(c, "Image_setCount", "输入数量", 220, 166, 160, 40, UITheme.ButtonSecondary);
        FormBuilder.Button(c, "comButton1", "确 定", 90, 222, 170, 52);
        FormBuilder.Button(c, "comButton2", "取 消", 356, 222, 170, 52, UITheme.ButtonSecondary);
        form.AddComponent<Panel_CountSet>();
        return form;
    }
}
