using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Builds the shared form layout in code: the form root, its "Canvas" with the full-screen backdrop
/// "out_click_close", the frame "com_background_content" (title "comTitle/comText", close button "Image_close")
/// and the content area "Image_content". Forms start hidden.
/// </summary>
public static class FormBuilder
{
    public const float TitleHeight = 48;

    public static GameObject Form(GameObject parent, string name, float width, float height, string title, bool closable = true, bool hidden = true)
    {
        var form = new GameObject(name, parent).SetFill();
        Frame(form, width, height, title, closable);
        if (hidden) form.SetActive(false);
        return form;
    }

    /// <summary>Lays the shared frame into an empty form object: backdrop, frame with title and close button, content area.</summary>
    public static GameObject Frame(GameObject form, float width, float height, string title, bool closable = true)
    {
        var canvas = new GameObject("Canvas", form).SetFill();
        if (closable)
        {
            var back = UIFactory.Backdrop(canvas, "out_click_close");
            back.GameObject.AddComponent<UIButton>();
            back.GameObject.AddComponent<out_click_close>();
        }
        var frame = new GameObject("com_background_content", canvas).SetCentered(width, height);
        var frameImg = UIFactory.Image(frame, UiState.CurrBackColor);
        frameImg.BorderColor = UITheme.FrameBorder;
        frameImg.BorderWidth = 3;
        var titleBar = new GameObject("comTitle", frame).SetRect(0, 0, width, TitleHeight);
        titleBar.AnchorMax = new Vector2(1, 0);
        titleBar.Size = new Vector2(0, TitleHeight);
        UIFactory.Image(titleBar, UITheme.TitleBar, false);
        UIFactory.Text(titleBar, "comText", title ?? "", UITheme.TitleSize, TextAlign.Center, UITheme.TitleText);
        var close = UIFactory.Button(frame, "Image_close", "×", UITheme.Close, 28);
        close.GameObject.AnchorMin = close.GameObject.AnchorMax = new Vector2(1, 0);
        close.GameObject.Pivot = new Vector2(1, 0);
        // centred on the title bar's height, as far in from the frame's right edge
        float closeInset = (TitleHeight - UITheme.CloseButtonSize) / 2;
        close.GameObject.Position = new Vector2(-closeInset, closeInset);
        close.GameObject.Size = new Vector2(UITheme.CloseButtonSize, UITheme.CloseButtonSize);
        var bg = frame.AddComponent<Image_content_background>();
        bg.currTitle = title ?? "";
        if (!closable)
        {
            bg.jinYongCloseEvent = 1;
            close.GameObject.SetActive(false);
        }

        var content = new GameObject("Image_content", canvas).SetCentered(width - UITheme.Pad * 2, height - TitleHeight - UITheme.Pad * 2, 0, TitleHeight / 2);
        UIFactory.Image(content, UITheme.Content, false);
        return content;
    }

    public static GameObject Content(GameObject form) => form.Find("Canvas/Image_content");

    /// <summary>A scrolling text "comScrollText" at a rectangle of the parent.</summary>
    public static comScrollText ScrollText(GameObject parent, float x, float y, float w, float h, string name = "comScrollText")
    {
        var view = UIFactory.ScrollView(parent, name);
        view.GameObject.SetRect(x, y, w, h);
        var content = view.GameObject.Find("Viewport/Content");
        content.GetComponent<VerticalLayout>().Destroy();
        // the text's height follows what it holds (comScrollText); a gap on either side
        content.Size = new Vector2(-UITheme.Gap * 2, UITheme.RowHeight);
        content.Position = new Vector2(UITheme.Gap, 0);
        var label = content.AddComponent<UIText>();
        label.Color = UITheme.Text;
        label.FontSize = UITheme.BodySize;
        return view.GameObject.AddComponent<comScrollText>();
    }

    /// <summary>A button at a rectangle of the parent.</summary>
    public static UIButton Button(GameObject parent, string name, string label, float x, float y, float w, float h, Rgba? colour = null)
    {
        var b = UIFactory.Button(parent, name, label, colour);
        b.GameObject.SetRect(x, y, w, h);
        return b;
    }

    public static UIText Label(GameObject parent, string name, string text, float x, float y, float w, float h, int size = UITheme.BodySize, TextAlign align = TextAlign.Left)
    {
        var t = UIFactory.Text(parent, name, text, size, align);
        t.GameObject.SetRect(x, y, w, h);
        return t;
    }
}
