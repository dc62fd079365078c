using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A tavern mercenary row: the hero card and its aptitudes, level, passive count and price; the row is a button.</summary>
public sealed class one_hero_guyongbing_prefab : BaseBehaviour
{
    public UIButton Button { get; private set; }
    public one_heroShow_prefab Hero { get; private set; }
    public UIText Label { get; private set; }
    public Hero.Hero_save Record { get; set; }

    public static one_hero_guyongbing_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_hero_guyongbing_prefab", 96, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_hero_guyongbing_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Hero = one_heroShow_prefab.Create(go, 60);
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize, TextAlign.TopLeft).Flex();
        return row;
    }
}
