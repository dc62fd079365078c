/*
 * Assembles ready-made controls as small trees of game objects under a given parent. Image and
 * Text are the shared steps that the composite builders call before they adjust borders and
 * insets. Child names are part of the contract, because components look their children up by path:
 * UIDropdown finds "Label", and UIScrollView finds "Viewport" and "Viewport/Content". Most
 * builders leave the root's rectangle for the caller to set.
 */
using System.Numerics;

namespace Varnhold.Engine;

/// <summary>Builds the common controls with the shared look: named children as the panels expect them.</summary>
public static class UIFactory
{
    public static GameObject Node(string name, GameObject parent) => new(name, parent);

    public static UIImage Image(GameObject go, Rgba colour, bool catches = true)
    {
        // An image already on the object is reused, so a second call recolours it instead of
        // stacking another, and its border settings stay.
        var img = go.GetComponent<UIImage>() ?? go.AddComponent<UIImage>();
        img.Color = colour;
        img.RaycastTarget = catches;
        return img;
    }

    public static UIText Text(GameObject parent, string name, string text, int size = UITheme.BodySize, TextAlign align = TextAlign.Left, Rgba? colour = null)
    {
        // The text fills its parent at first; builders that need margins call SetFill again on the
        // result.
        var go = new GameObject(name, parent).SetFill();
        var t = go.AddComponent<UIText>();
        t.Text = text;
        t.FontSize = size;
        t.Align = align;
        t.Color = colour ?? UITheme.Text;
        return t;
    }

    /// <summary>A button with its image and a centred label child "Text".</summary>
    public static UIButton Button(GameObject parent, string name, string label, Rgba? colour = null, int size = UITheme.BodySize)
    {
        var go = new GameObject(name, parent);
        var img = Image(go, colour ?? UITheme.Button);
        img.BorderColor = new Rgba(0, 0, 0, 60);
        img.BorderWidth = 1;
        var btn = go.AddComponent<UIButton>();
        // the caption keeps clear of the edges; a long one shrinks or is cut inside that
        btn.Label = Text(go, "Text", label, size, TextAlign.Center, UITheme.ButtonText);
        btn.Label.GameObject.SetFill(UITheme.CaptionInset, 0, UITheme.CaptionInset, 0);
        return btn;
    }

    /// <summary>A tick box: a box with a "Checkmark" child and a "Label" child to its right.</summary>
    public static UIToggle Toggle(GameObject parent, string name, string label, float boxSize = 26)
    {
        var go = new GameObject(name, parent);
        // The box and the mark are made with catches off, so this clear image lets the whole row
        // be hit, not just the box.
        Image(go, Rgba.Transparent);
        var box = new GameObject("Background", go);
        box.AnchorMin = new Vector2(0, 0.5f);
        box.AnchorMax = new Vector2(0, 0.5f);
        box.Pivot = new Vector2(0, 0.5f);
        box.Size = new Vector2(boxSize, boxSize);
        var boxImg = Image(box, Rgba.White, false);
        boxImg.BorderColor = new Rgba(90, 80, 60);
        boxImg.BorderWidth = 2;
        // The inset of 5 on each side leaves a 16 wide mark in the default 26 box.
        var mark = new GameObject("Checkmark", box).SetFill(5, 5, 5, 5);
        Image(mark, new Rgba(60, 140, 70), false);
        var text = Text(go, "Label", label, UITheme.SmallSize, TextAlign.Left);
        // The label starts 8 past the box, at 34 for the default size.
        text.GameObject.SetFill(boxSize + 8, 0, 0, 0);
        return go.AddComponent<UIToggle>();
    }

    /// <summary>A scroll view with "Viewport" (clipping) and "Viewport/Content" (stacked rows).</summary>
    public static UIScrollView ScrollView(GameObject parent, string name = "Scroll View")
    {
        var go = new GameObject(name, parent);
        Image(go, new Rgba(0, 0, 0, 12));
        var view = new GameObject("Viewport", go).SetFill();
        view.AddComponent<RectMask>();
        var content = new GameObject("Content", view);
        content.AnchorMin = Vector2.Zero;
        // Content spans the viewport's width and hangs from its top edge, so UIScrollView can
        // scroll by Position.Y alone: an offset of 120 puts it at -120.
        content.AnchorMax = new Vector2(1, 0);
        content.Pivot = Vector2.Zero;
        content.Size = new Vector2(0, 0);
        content.AddComponent<VerticalLayout>();
        var scroll = go.AddComponent<UIScrollView>();
        // The bar hangs on the scroll view, not the viewport, because it reads UIScrollView from
        // its parent and must not move with the content.
        UIScrollBar.On(go);
        return scroll;
    }

    public static UIInputField Input(GameObject parent, string name, string placeholder = "", bool password = false)
    {
        var go = new GameObject(name, parent);
        // The field is itself a Graphic that paints its own background and frame, so no UIImage is
        // added.
        var f = go.AddComponent<UIInputField>();
        f.Placeholder = placeholder;
        f.IsPassword = password;
        return f;
    }

    public static UISlider Slider(GameObject parent, string name, float min, float max, float value)
    {
        var s = new GameObject(name, parent).AddComponent<UISlider>();
        s.MinValue = min;
        s.MaxValue = max;
        // The range must be set before the value: against the default 0 to 1, a value of 50 would
        // be clamped to 1.
        s.SetValueWithoutNotify(value);
        return s;
    }

    public static UIDropdown Dropdown(GameObject parent, string name, IEnumerable<string> options)
    {
        var go = new GameObject(name, parent);
        var img = Image(go, Rgba.White);
        img.BorderColor = new Rgba(120, 120, 120);
        img.BorderWidth = 1;
        // The right inset of 30 keeps long option text off the arrow.
        Text(go, "Label", "", UITheme.BodySize).GameObject.SetFill(10, 0, 30, 0);
        var arrow = Text(go, "Arrow", "▼", UITheme.SmallSize, TextAlign.Right);
        arrow.GameObject.SetFill(0, 0, 8, 0);
        var d = go.AddComponent<UIDropdown>();
        d.Options.AddRange(options ?? Array.Empty<string>());
        // Filling Options directly does not touch the label, so this call shows the first option,
        // or an empty text when there are none.
        d.RefreshShownValue();
        return d;
    }

    /// <summary>A full-screen backdrop that catches every tap below it.</summary>
    public static UIImage Backdrop(GameObject parent, string name, Rgba? colour = null)
    {
        var go = new GameObject(name, parent).SetFill();
        // Catching taps rests on Image's default for catches; the area covered is the parent's
        // rectangle.
        return Image(go, colour ?? UITheme.Backdrop);
    }
}
