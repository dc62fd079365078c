/*
 * Turns a flat button into a plan's number cell by adding this component to the button's own
 * object, so cell and button share one object and are shown or hidden together.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A captive plan's number button, marked while its plan shows.</summary>
public sealed class one_fuluSet_order_prefab : BaseBehaviour
{
    public UIButton Button { get; private set; }
    public UIText Label { get; private set; }
    public GameObject Mark { get; private set; }

    public static one_fuluSet_order_prefab Create(GameObject parent)
    {
        var b = UI.FlatButton(parent, "", "one_fuluSet_order_prefab", UITheme.NarrowButtonWidth);
        var row = b.GameObject.AddComponent<one_fuluSet_order_prefab>();
        row.Button = b;
        row.Label = b.Label;
        row.Label.GameObject.Name = "comText";
        // Fills the button with a transparent image, so only its border of 3 shows around the
        // number.
        var mark = new GameObject("Image", b.GameObject).SetFill();
        var frame = UIFactory.Image(mark, Rgba.Transparent, false);
        frame.BorderColor = UITheme.SelectedBorder;
        frame.BorderWidth = 3;
        row.Mark = mark;
        return row;
    }
}
