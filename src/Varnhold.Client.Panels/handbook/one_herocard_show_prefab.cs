using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A transformation card's row: the face, the card's text and its activation mark (a tick when active, a cross when not), which is a button; the row is a button too.</summary>
public sealed class one_herocard_show_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_herocard_show_prefab";

    public UIButton Button { get; private set; }
    public UIImage Face { get; private set; }
    public UIText Label { get; private set; }
    public UIButton Mark { get; private set; }
    public GameObject Tick { get; private set; }
    public GameObject Cross { get; private set; }
    public Hero.HeroBianShenCard Card { get; private set; }

    public static one_herocard_show_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_herocard_show_prefab", UITheme.RowFaceSize + UITheme.RowInset * 2, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_herocard_show_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Face = UI.Picture(go, "Image_face", UITheme.RowFaceSize);
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize, TextAlign.TopLeft).Flex();
        var mark = UI.Column(go, "Image_qiyong", 0).Width(64);
        row.Mark = mark.AddComponent<UIButton>();
        UIFactory.Image(mark, UITheme.Row).BorderColor = UITheme.RowBorder;
        row.Tick = UI.Label(mark, "✔", "Image_gou", UITheme.TitleSize, TextAlign.Center, UITheme.Good).Flex().GameObject;
        row.Cross = UI.Label(mark, "✘", "Image_cha", UITheme.TitleSize, TextAlign.Center, UITheme.Bad).Flex().GameObject;
        return row;
    }

    /// <summary>
    /// Shows the card with a text made for the label's width, made again whenever the width changes:
    /// <paramref name="textFor"/> is handed whether a line fits on one line of the label at its size (null while the
    /// label has no width yet).
    /// </summary>
    public void Show(Hero.HeroBianShenCard card, Func<Func<string, bool>, string> textFor)
    {
        Show(card, Fitted(textFor));
        _textFor = textFor;
    }

    public void Show(Hero.HeroBianShenCard card, string text)
    {
        _textFor = null;
        Card = card;
        // by its race and class, as its follower showed: a face alone may be worn by another class
        PictureShow.Card(Face, card);
        Label.Show(text);
        SetActive(Tick, card.HIsQiYong == 1);
        SetActive(Cross, card.HIsQiYong != 1);
    }

    // the text made for the label's width, and the width it was made for
    private Func<Func<string, bool>, string> _textFor;
    private float _fittedWidth = -1;

    protected override void LateUpdate()
    {
        if (_textFor != null && Label.GameObject.WorldRect.Width != _fittedWidth) Label.Show(Fitted(_textFor));
    }

    private string Fitted(Func<Func<string, bool>, string> textFor)
    {
        float width = Label.GameObject.WorldRect.Width;
        _fittedWidth = width;
        if (width < 1) return textFor(null);
        var text = Label.Engine.Text;
        int size = Label.FontSize;
        return textFor(line => text.Measure(line, size, null).X <= width);
    }
}
