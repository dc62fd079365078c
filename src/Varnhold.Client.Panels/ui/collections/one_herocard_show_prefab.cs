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

    public void Show(Hero.HeroBianShenCard card, string text)
    {
        Card = card;
        // by its race and class, as its follower showed: a face alone may be worn by another class
        PictureShow.Card(Face, card);
        Label.Show(text);
        SetActive(Tick, card.HIsQiYong == 1);
        SetActive(Cross, card.HIsQiYong != 1);
    }
}
