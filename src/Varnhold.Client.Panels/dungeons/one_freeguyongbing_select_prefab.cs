/*
 * Builds the row for one mercenary. Create lays out the children and returns them unfilled, so the
 * caller sets Entry, the face and the texts and binds the clicks. ShowRow later writes the row
 * number into a label that it finds by name.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A hired mercenary offered for the dungeon: face, name and uses left, the deploy toggle and its row.</summary>
public sealed class one_freeguyongbing_select_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_freeguyongbing_select_prefab";

    public UIButton Button { get; private set; }
    public UIImage Face { get; private set; }
    public UIText Label { get; private set; }
    public UIButton Off { get; private set; }
    public UIButton On { get; private set; }
    public UIButton Row { get; private set; }
    public Hero_GuYongBing.Hero_GuYongBing_Get Entry { get; set; }

    public static one_freeguyongbing_select_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_freeguyongbing_select_prefab", 52, UITheme.Gap, UITheme.TightGap);
        var row = go.AddComponent<one_freeguyongbing_select_prefab>();
        // The button sits on the row's own object, so the row itself takes a tap beside the three
        // buttons inside it.
        row.Button = go.AddComponent<UIButton>();
        row.Face = UI.Picture(go, "Image_face", 44);
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        // Both states get a button of their own; Create leaves the choice between them to the
        // caller.
        row.Off = UI.SecondaryButton(go, "未出战", "Image_cha", UITheme.NarrowButtonWidth);
        row.On = UI.Button(go, "出战中", "Image_dui", UITheme.NarrowButtonWidth);
        row.Row = UI.FlatButton(go, "", "Image_row", UITheme.StepButtonWidth);
        // ShowRow finds the label by this name, so the two must change together.
        row.Row.Label.GameObject.Name = "comText";
        return row;
    }

    public void ShowRow(int zhanWeiRow) =>
        Row.GameObject.Find("comText").GetComponent<UIText>().Show(zhanWeiRow.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
