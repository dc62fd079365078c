using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A member row of the plan editor's order list: the hero, its place in the plan and the selection mark; the row is a button.</summary>
public sealed class one_fangan_hero_prefab : BaseBehaviour
{
    public UIButton Button { get; private set; }
    public one_heroShow_prefab Hero { get; private set; }
    public UIText Number { get; private set; }
    public GameObject SelectMark { get; private set; }
    public FangAnModel.FangAnRecord Record { get; set; }

    public static one_fangan_hero_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_fangan_hero_prefab", 74, UITheme.Gap / 2, UITheme.TightGap);
        var row = go.AddComponent<one_fangan_hero_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Number = UI.Label(go, "", "comText", UITheme.BodySize, TextAlign.Center).Width(34);
        row.Hero = one_heroShow_prefab.Create(go, 46);
        var select = new GameObject("Image_select", go);
        var frame = UIFactory.Image(select, Rgba.Transparent, false);
        frame.BorderColor = UITheme.SelectedBorder;
        frame.BorderWidth = 3;
        UI.Element(select).IgnoreLayout = true;
        select.SetFill();
        row.SelectMark = select;
        return row;
    }
}
