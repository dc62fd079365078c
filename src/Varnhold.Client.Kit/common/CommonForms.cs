using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The shared forms every scene carries: loading, toast and the stock dialogs, laid out beside the panels.</summary>
public static class CommonForms
{
    public static void AddTo(GameObject canvas)
    {
        Loading(canvas);
        // the notes lie under the questions: a note the game shows on its own (a guide step's reward) never covers
        // the confirmation or the count it came beside
        Panels.AddOnTop<Panel_showMessage>(canvas);
        Panels.AddOnTop<Panel_showMessage_more>(canvas);
        Panels.AddOnTop<Panel_sureForm>(canvas);
        // the count dialog opens the text entry for a typed count, so the entry lies above it
        Panels.AddOnTop<Panel_CountSet>(canvas);
        Panels.AddOnTop<Panel_GetInputMsg>(canvas);
        Panels.AddOnTop<Panel_ComSelect>(canvas);
        Panels.AddOnTop<Panel_comRecordSelect>(canvas);
        Waring(canvas);
    }

    public static GameObject Loading(GameObject canvas)
    {
        var form = new GameObject("Panel_Loading", canvas).SetFill();
        UIFactory.Backdrop(form, "Image_back", new Rgba(0, 0, 0, 110));
        var box = new GameObject("Image_box", form).SetCentered(240, 70);
        UIFactory.Image(box, new Rgba(30, 30, 40, 230), false);
        UIFactory.Text(box, "comText", "加载中……", UITheme.BodySize, TextAlign.Center, Rgba.White);
        form.SetActive(false);
        return form;
    }

    public static GameObject Waring(GameObject canvas)
    {
        var form = new GameObject("Image_Waring", canvas).SetFill();
        var inner = new GameObject("Canvas", form);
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
}
