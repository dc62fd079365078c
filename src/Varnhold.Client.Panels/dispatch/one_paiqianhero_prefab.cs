using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A dispatch follower's row: portrait, name, the four abilities and the skill count, tinted by its skills on the create panel.</summary>
public sealed class one_paiqianhero_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_paiqianhero_prefab";

    public UIButton Button { get; private set; }
    public UIImage Background { get; private set; }
    public UIImage Face { get; private set; }
    public UIText NameLabel { get; private set; }
    public UIText Label { get; private set; }
    public UIText Label2 { get; private set; }
    public GameObject SelectMark { get; private set; }
    public PaiQian.PaiQianHero Hero { get; private set; }

    public static one_paiqianhero_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_paiqianhero_prefab", 96, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_paiqianhero_prefab>();
        row.Button = go.AddComponent<UIButton>();
        var tint = new GameObject("Image_back", go);
        row.Background = UIFactory.Image(tint, UITheme.Row, false);
        UI.Element(tint).IgnoreLayout = true;
        tint.SetFill();
        var left = UI.Column(go, "Image_left", UITheme.TightGap).Width(72);
        row.Face = UI.Picture(left, "Image_face", 60);
        row.NameLabel = UI.Label(left, "", "comText_name", UITheme.TinySize, TextAlign.Center).Height(22);
        row.Label = UI.Paragraph(go, "", "comText", UITheme.TinySize).Flex();
        row.Label2 = UI.Label(go, "", "comText2", UITheme.TinySize).Width(8);
        var select = new GameObject("Image_select", go);
        var frame = UIFactory.Image(select, Rgba.Transparent, false);
        frame.BorderColor = UITheme.SelectedBorder;
        frame.BorderWidth = 3;
        UI.Element(select).IgnoreLayout = true;
        select.SetFill();
        row.SelectMark = select;
        return row;
    }

    /// <summary>Shows the follower; with <paramref name="tinted"/> the background follows its skills, else it keeps the row's own.</summary>
    public void Show(PaiQian.PaiQianHero h, bool tinted)
    {
        Hero = h;
        SetImageShow(Face, "Hero_Face/" + h.HImgNo);
        NameLabel.Show(Varnhold.Engine.RichText.Literal(h.HName)); // a dispatched follower's name is rolled
        Label.Show(DispatchTexts.HeroText(h));
        Label2.Show("");
        SetActive(SelectMark, false);
        if (!tinted) return;
        string tint = DispatchTexts.Tint(h);
        SetActive(Background.GameObject, tint != null);
        if (tint != null) Background.Color = UiState.FromGameColor(MyTool.ChangeColor(tint));
    }

    /// <summary>The tint shown, or null while the background hides.</summary>
    public Rgba? TintShown => Background.GameObject.ActiveSelf ? Background.Color : null;
}
