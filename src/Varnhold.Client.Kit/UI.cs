using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Builds a panel's controls into the engine's layout containers: rows, columns, grids and scroll lists, with
/// labels, buttons and the shared widgets at the theme's sizes. A control keeps its own size along its container's
/// axis (set it with <see cref="Width"/>, <see cref="Height"/> or share the rest with <see cref="Flex"/>) and fills it
/// across. Every builder returns the control it made, so a panel keeps it in a typed field.
/// </summary>
public static class UI
{
    // ---- containers ----

    /// <summary>Children top to bottom. With <paramref name="fit"/> the column is as tall as its children.</summary>
    public static GameObject Column(GameObject parent, string name = "Column", float spacing = UITheme.Gap, float padding = 0, bool fit = false)
    {
        var go = new GameObject(name, parent);
        go.Size = new Vector2(UITheme.BoxSize, UITheme.BoxSize);
        var layout = go.AddComponent<VerticalLayout>();
        layout.Spacing = spacing;
        layout.Padding = padding;
        layout.FitHeight = fit;
        return go;
    }

    /// <summary>Children left to right in a row of the given height.</summary>
    public static GameObject Row(GameObject parent, string name = "Row", float height = UITheme.RowHeight, float spacing = UITheme.Gap, float padding = 0)
    {
        var go = new GameObject(name, parent);
        go.Size = new Vector2(UITheme.BoxSize, height);
        var layout = go.AddComponent<HorizontalLayout>();
        layout.Spacing = spacing;
        layout.Padding = padding;
        return go;
    }

    /// <summary>A list row: <see cref="Row"/> on the theme's row background inside a thin border.</summary>
    public static GameObject FramedRow(GameObject parent, string name, float height, float spacing = UITheme.Gap, float padding = 0)
    {
        var go = Row(parent, name, height, spacing, padding);
        var back = UIFactory.Image(go, UITheme.Row);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        return go;
    }

    /// <summary>Cells of one size in rows; as many columns as fit unless given.</summary>
    public static GameObject Grid(GameObject parent, Vector2 cell, int columns = 0, string name = "Grid", float spacing = UITheme.Gap)
    {
        var go = new GameObject(name, parent);
        go.Size = new Vector2(UITheme.BoxSize, cell.Y);
        var grid = go.AddComponent<GridLayout>();
        grid.CellSize = cell;
        grid.Columns = columns;
        grid.Spacing = spacing;
        grid.Padding = 0;
        return go;
    }

    /// <summary>A scrolling column: its rows go under <see cref="UIScrollView.Content"/>.</summary>
    public static UIScrollView Scroll(GameObject parent, string name = "Scroll View", float spacing = UITheme.Gap)
    {
        var view = UIFactory.ScrollView(parent, name);
        var layout = view.Content.GetComponent<VerticalLayout>();
        layout.Spacing = spacing;
        layout.Padding = UITheme.Gap / 2;
        return view;
    }

    /// <summary>A block with a background and border, laid out as a column inside its padding.</summary>
    public static GameObject Section(GameObject parent, string name, Rgba? colour = null, float padding = UITheme.Gap)
    {
        var go = Column(parent, name, UITheme.Gap, padding);
        var img = UIFactory.Image(go, colour ?? UITheme.Row, false);
        img.BorderColor = UITheme.RowBorder;
        img.BorderWidth = 1;
        return go;
    }

    /// <summary>Empty space: of the given size along its container, or sharing what is left when 0.</summary>
    public static GameObject Spacer(GameObject parent, float size = 0, string name = "Spacer")
    {
        var go = new GameObject(name, parent);
        go.Size = new Vector2(size, size);
        if (size <= 0) go.Flex();
        return go;
    }

    /// <summary>A strip of tabs (the shared tab group): a tap selects a tab and tells its label; the first starts selected.</summary>
    public static comButtonGroup Tabs(GameObject parent, IReadOnlyList<string> tabs, Action<string> selected, string name = "comButtonGroup")
    {
        var group = TabStrip(parent, tabs, name);
        group.LoadButtonGroup(selected);
        return group;
    }

    /// <summary>
    /// A tab strip over one page per tab (the shared "comTabPanel", at most five tabs), the strip and the pages in
    /// <paramref name="parent"/>, the pages below the strip sharing its space: a tap on a tab shows its page and
    /// tells its label. The first tab starts selected with its page shown. Pages are named "Image_content1"… unless
    /// <paramref name="pageName"/> names them from their tab; put each page's controls under <c>tran_content1</c>….
    /// </summary>
    public static comTabPanel TabPanel(GameObject parent, IReadOnlyList<string> tabs, Action<string> selected, Func<string, string> pageName = null, string name = "comButtonGroup")
    {
        var group = TabStrip(parent, tabs, name);
        var pages = new List<GameObject>();
        for (int i = 0; i < tabs.Count; i++)
        {
            var page = Column(parent, pageName?.Invoke(tabs[i]) ?? "Image_content" + (i + 1)).Flex();
            page.SetActive(i == 0);
            pages.Add(page);
        }
        var panel = parent.AddComponent<comTabPanel>();
        panel.Hold(group, pages);
        panel.LoadTabPanel(selected);
        return panel;
    }

    private static comButtonGroup TabStrip(GameObject parent, IReadOnlyList<string> tabs, string name)
    {
        var strip = Row(parent, name, UITheme.TabHeight);
        for (int i = 0; i < tabs.Count; i++) FlatButton(strip, tabs[i], "comButton_tab" + i);
        return strip.AddComponent<comButtonGroup>();
    }

    /// <summary>
    /// A scrolling menu of rows, one per entry, the chosen one framed (the shared "comButtonGroup_dongtai"); fill it
    /// with <see cref="comButtonGroup_dongtai.LoadBtnGroup_dongtai"/>.
    /// </summary>
    public static comButtonGroup_dongtai Menu(GameObject parent, string name = "comButtonGroup_dongtai")
    {
        ComTemplates.EnsureRegistered(parent.Engine);
        var view = Scroll(parent, name);
        return view.GameObject.AddComponent<comButtonGroup_dongtai>();
    }

    /// <summary>
    /// A menu button that folds a list of coloured entries out below it and in again (the shared "comMenuList"):
    /// the button "comButton_menu" shows <paramref name="caption"/>, the entries stand in "Scroll View", which takes
    /// the rest of the column. Fill it with <see cref="comMenuList.LoadComMenuList"/>.
    /// </summary>
    public static comMenuList MenuList(GameObject parent, string caption, string name = "comMenuList", float width = UITheme.ButtonWidth)
    {
        ComTemplates.EnsureRegistered(parent.Engine);
        var box = Column(parent, name);
        box.Width(width);
        Button(box, caption, "comButton_menu", width);
        Scroll(box).Flex();
        return box.AddComponent<comMenuList>();
    }

    // ---- controls ----

    public static UIText Label(GameObject parent, string text = "", string name = "comText", int size = UITheme.BodySize, TextAlign align = TextAlign.Left, Rgba? colour = null)
    {
        var t = UIFactory.Text(parent, name, text, size, align, colour);
        t.GameObject.Size = new Vector2(UITheme.ControlWidth, Math.Max(UITheme.RowHeight, size + UITheme.Pad));
        return t;
    }

    /// <summary>A label whose height in a column follows its text at the width it gets.</summary>
    public static UIText Paragraph(GameObject parent, string text = "", string name = "comText", int size = UITheme.BodySize, Rgba? colour = null)
    {
        var t = Label(parent, text, name, size, TextAlign.TopLeft, colour);
        t.GameObject.Size = new Vector2(UITheme.ControlWidth, size + UITheme.Gap);
        Element(t.GameObject).FitText = true;
        return t;
    }

    public static UIButton Button(GameObject parent, string label, string name = null, float width = UITheme.ButtonWidth, Rgba? colour = null, int size = UITheme.BodySize)
    {
        var b = UIFactory.Button(parent, name ?? "comButton", label, colour, size);
        b.GameObject.Size = new Vector2(width, UITheme.ButtonHeight);
        return b;
    }

    /// <summary>A quieter button (grey), for secondary actions.</summary>
    public static UIButton SecondaryButton(GameObject parent, string label, string name = null, float width = UITheme.ButtonWidth) =>
        Button(parent, label, name, width, UITheme.ButtonSecondary);

    /// <summary>A flat button drawn like a row: dark text on the row colour (tabs, pickers).</summary>
    public static UIButton FlatButton(GameObject parent, string label, string name = null, float width = UITheme.TabWidth)
    {
        var b = Button(parent, label, name, width, UITheme.Row);
        b.Label.Color = UITheme.Text;
        return b;
    }

    /// <summary>
    /// A labelled field in a row of its own ("Image_" + name unless named): its caption, then the flat button that
    /// shows the field's value and opens its entry. The button keeps <paramref name="width"/>, or shares the rest of
    /// the row at 0; in a row, the field is as wide as its caption and button.
    /// </summary>
    public static UIButton Field(GameObject parent, string caption, string name, float captionWidth = UITheme.CaptionWidth, float width = 0,
        int size = UITheme.SmallSize, string rowName = null, string captionName = "comText")
    {
        var row = Row(parent, rowName ?? "Image_" + name, UITheme.ButtonHeight);
        Label(row, caption, captionName, size).Width(captionWidth);
        var b = FlatButton(row, "", name, width);
        if (width <= 0) b.Flex();
        else row.Width(captionWidth + UITheme.Gap + width);
        return b;
    }

    /// <summary>A grid of captioned settings (<see cref="Setting"/>), so many to a row.</summary>
    public static GameObject SettingGrid(GameObject parent, string name, int columns) =>
        Grid(parent, new Vector2(UITheme.SettingWidth, UITheme.SettingHeight), columns, name);

    /// <summary>
    /// A captioned setting in a <see cref="SettingGrid"/> (a column "name_cell"): its caption over the flat button
    /// that shows the setting's value and opens its entry.
    /// </summary>
    public static UIButton Setting(GameObject grid, string name, string caption)
    {
        var cell = Column(grid, name + "_cell", UITheme.TightGap);
        Label(cell, caption, "comText_caption", UITheme.TinySize, TextAlign.Center, UITheme.MutedText).Height(UITheme.SmallLineHeight);
        return FlatButton(cell, "", name, UITheme.SettingWidth);
    }

    /// <summary>A picture tile: a fill with a border, drawing its icon in the middle.</summary>
    public static UIImage Picture(GameObject parent, string name, float size, Rgba? colour = null)
    {
        var go = new GameObject(name, parent);
        go.Size = new Vector2(size, size);
        var img = UIFactory.Image(go, colour ?? new Rgba(236, 228, 208), false);
        img.BorderColor = UITheme.FrameBorder;
        img.BorderWidth = 2;
        img.IconSize = (int)Math.Max(UITheme.MarkSize, size * 0.45f);
        img.IconColor = new Rgba(90, 70, 40);
        return img;
    }

    /// <summary>A scrolling text block ("comScrollText") that fills the space its container gives it.</summary>
    public static comScrollText ScrollText(GameObject parent, string name = "comScrollText", int size = UITheme.BodySize)
    {
        var st = FormBuilder.ScrollText(parent, 0, 0, UITheme.ControlWidth, UITheme.BlockHeight, name);
        var label = st.GameObject.Find("Viewport/Content")?.GetComponent<UIText>();
        if (label != null) label.FontSize = size;
        return st;
    }

    public static UIInputField Input(GameObject parent, string name = "comInputField", string placeholder = "", float width = UITheme.InputWidth)
    {
        var f = UIFactory.Input(parent, name, placeholder);
        f.GameObject.Size = new Vector2(width, UITheme.ButtonHeight);
        return f;
    }

    public static UIToggle Toggle(GameObject parent, string label, string name = "Toggle", float width = UITheme.ButtonWidth)
    {
        var t = UIFactory.Toggle(parent, name, label);
        t.GameObject.Size = new Vector2(width, UITheme.RowHeight);
        return t;
    }

    /// <summary>A shared item cell ("one_goodsshow_prefab") of the given size.</summary>
    public static one_goodsshow_prefab ItemCell(GameObject parent, string name = "one_goodsshow_prefab", float size = UITheme.CellSize)
    {
        var cell = one_goodsshow_prefab.Build(parent, name);
        cell.Size = new Vector2(size, size);
        return cell.GetComponent<one_goodsshow_prefab>();
    }

    /// <summary>
    /// A button with a drop list (the shared "comButton_withSelect2"): its caption shows the current entry, a tap
    /// opens the entries over the panel, a tap on one chooses it. Fill it with <see cref="comButton_withSelect2.LoadButtonGroup"/>.
    /// </summary>
    public static comButton_withSelect2 Select(GameObject parent, string name = "comButton_withSelect2", float width = UITheme.ButtonWidth)
    {
        ComTemplates.EnsureRegistered(parent.Engine);
        var go = new GameObject(name, parent);
        go.Size = new Vector2(width, UITheme.ButtonHeight);
        var show = FlatButton(go, "", "Image_show");
        show.GameObject.SetFill();
        var caption = show.Label.GameObject;
        caption.Name = "comText";
        caption.SetFill(UITheme.Gap, 0, UITheme.ArrowWidth, 0);
        UIFactory.Text(show.GameObject, "Arrow", "▼", UITheme.TinySize, TextAlign.Right, UITheme.MutedText).GameObject.SetFill(0, 0, UITheme.Gap, 0);
        var mask = new GameObject("Image_zhezhao", go).SetFill();
        UIFactory.Image(mask, Rgba.Transparent);
        mask.AddComponent<UIButton>();
        Element(mask).IgnoreLayout = true;
        mask.SetActive(false);
        var list = UIFactory.ScrollView(go, "Scroll View");
        var back = list.GameObject.GetComponent<UIImage>();
        back.Color = UITheme.Row;
        back.BorderColor = UITheme.FrameBorder;
        back.BorderWidth = 2;
        list.Content.GetComponent<VerticalLayout>().Padding = UITheme.Gap / 2;
        Element(list.GameObject).IgnoreLayout = true;
        list.GameObject.SetActive(false);
        return go.AddComponent<comButton_withSelect2>();
    }

    /// <summary>A row of single-choice toggles (the shared "comToggle"), one per label, each of the given width.</summary>
    public static comToggle ToggleGroup(GameObject parent, IReadOnlyList<string> labels, string name = "comToggle", float width = UITheme.ToggleWidth)
    {
        var row = Row(parent, name, UITheme.RowHeight, UITheme.Gap / 2);
        for (int i = 0; i < labels.Count; i++) Toggle(row, labels[i], "Toggle" + i, width);
        return row.AddComponent<comToggle>();
    }

    /// <summary>A slider of a row's height, from 0 to 1 until its caller sets the range.</summary>
    public static UISlider Slider(GameObject parent, string name = "Slider")
    {
        var s = UIFactory.Slider(parent, name, 0, 1, 0);
        s.GameObject.Size = new Vector2(UITheme.ControlWidth, UITheme.RowHeight);
        return s;
    }

    /// <summary>A bar filled from the left (value 0 to 1), with its caption drawn on it.</summary>
    public static UIProgressBar Bar(GameObject parent, string name = "Slider", float height = UITheme.ProgressBarHeight)
    {
        var go = new GameObject(name, parent);
        go.Size = new Vector2(UITheme.ControlWidth, height);
        var bar = go.AddComponent<UIProgressBar>();
        bar.Color = UITheme.RowBorder;
        bar.FillColor = UITheme.Button;
        bar.CaptionSize = UITheme.SmallSize;
        return bar;
    }

    // ---- sizing ----

    public static LayoutElement Element(GameObject go) => go.GetComponent<LayoutElement>() ?? go.AddComponent<LayoutElement>();

    /// <summary>Shares the space its container has left (along the container's axis) by the weight.</summary>
    public static GameObject Flex(this GameObject go, float weight = 1)
    {
        var le = Element(go);
        le.FlexibleWidth = weight;
        le.FlexibleHeight = weight;
        return go;
    }

    public static T Flex<T>(this T c, float weight = 1) where T : Component
    {
        c.GameObject.Flex(weight);
        return c;
    }

    /// <summary>Spreads the row's controls out: equal space before, between and after them.</summary>
    public static GameObject SpreadOut(this GameObject row)
    {
        // the spacers give all the space, so none stands beside them
        row.GetComponent<BoxLayout>().Spacing = 0;
        var controls = row.Children.ToList();
        foreach (var c in controls) Spacer(row).SetSiblingIndex(c.SiblingIndex);
        Spacer(row);
        return row;
    }

    /// <summary>The row's or column's children keep their own size across it, centred in it.</summary>
    public static GameObject Centred(this GameObject box)
    {
        var layout = box.GetComponent<BoxLayout>();
        layout.StretchCross = false;
        layout.CrossAlign = 0.5f;
        return box;
    }

    public static GameObject Width(this GameObject go, float width)
    {
        go.Size = new Vector2(width, go.Size.Y);
        return go;
    }

    public static T Width<T>(this T c, float width) where T : Component
    {
        c.GameObject.Width(width);
        return c;
    }

    public static GameObject Height(this GameObject go, float height)
    {
        go.Size = new Vector2(go.Size.X, height);
        return go;
    }

    public static T Height<T>(this T c, float height) where T : Component
    {
        c.GameObject.Height(height);
        return c;
    }

    /// <summary>Sets a label's text; a missing label is skipped.</summary>
    public static void Show(this UIText label, string text)
    {
        if (label != null) label.Text = text ?? "";
    }

    /// <summary>Sets a button's caption.</summary>
    public static void Caption(this UIButton button, string text) =>
        button?.Label.Show(text);
}
