using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A team member of the sustain settings: its card (a tap opens its details) and the potion and food switches.</summary>
public sealed class one_xuhang_prefab : BaseBehaviour
{
    public UIButton Button { get; private set; }
    public one_heroShow_prefab Hero { get; private set; }
    public UIButton YaoShui { get; private set; }
    public UIButton ShiWu { get; private set; }
    public Hero.Hero_save Save { get; set; }

    public static one_xuhang_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_xuhang_prefab", 78, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_xuhang_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Hero = one_heroShow_prefab.Create(go, 50);
        row.YaoShui = UI.FlatButton(row.GameObject, "", "comButton_yaoshui", UITheme.PickerWidth);
        row.ShiWu = UI.FlatButton(row.GameObject, "", "comButton_shiwu", UITheme.PickerWidth);
        return row;
    }
}
