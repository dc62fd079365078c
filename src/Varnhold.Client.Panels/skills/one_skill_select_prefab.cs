/*
 * Lays out a picker row as two separate tap targets, the skill cell and the pick button beside it.
 * Create only builds the objects and attaches the shared cell component; the caller fills the
 * cell, sets Record and wires both buttons. FitLines comes after the cell's texts are written,
 * because it decides the widths from them.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A row of the skill picker: the shared skill cell laid out as a line (a button: tap to look at the skill) and
/// the pick button "Image_select".
/// </summary>
public sealed class one_skill_select_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_skill_select_prefab";

    public one_skill_show_prefab Cell { get; private set; }
    public UIButton CellButton { get; private set; }
    public UIButton Pick { get; private set; }
    public object Record { get; set; }

    public static one_skill_select_prefab Create(GameObject parent)
    {
        var go = UI.Row(parent, "one_skill_select_prefab", UITheme.RowIconSize + UITheme.RowInset * 2, UITheme.Gap, 0);
        var row = go.AddComponent<one_skill_select_prefab>();
        var cell = UI.Row(go, "one_skill_show_prefab", UITheme.RowIconSize + UITheme.RowInset * 2, UITheme.Gap, UITheme.RowInset).Flex();
        var back = UIFactory.Image(cell, UITheme.Row);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        // The button sits on the cell rather than on the whole row, which leaves Pick outside it
        // as a target of its own.
        row.CellButton = cell.AddComponent<UIButton>();
        var badge = UI.Column(cell, "Image_type").Width(UITheme.StripIconSize);
        UIFactory.Image(badge, new Rgba(230, 236, 246), false);
        UI.Label(badge, "", "comText", UITheme.TinySize, TextAlign.Center).Flex();
        var icon = UI.Picture(cell, "Image_show", UITheme.RowIconSize).GameObject;
        var lockMark = new GameObject("Image_lock", icon).SetFill();
        UIFactory.Image(lockMark, new Rgba(40, 40, 40, 150), false).Icon = "禁";
        // The lock mark fills the icon as an overlay, so it is kept out of the layout, and it
        // starts hidden.
        UI.Element(lockMark).IgnoreLayout = true;
        lockMark.SetActive(false);
        UI.Label(cell, "", "comText", UITheme.SmallSize).Flex();
        UI.Label(cell, "", "comText2", UITheme.SmallSize).Flex();
        UI.Label(cell, "", "comText_zhiye", UITheme.TinySize, TextAlign.Center, UITheme.MutedText).Width(70);
        var select = new GameObject("Image_select", cell);
        var frame = UIFactory.Image(select, Rgba.Transparent, false);
        frame.BorderColor = UITheme.SelectedBorder;
        frame.BorderWidth = 3;
        // Without this the frame would take a place in the line next to the labels instead of
        // surrounding the cell.
        UI.Element(select).IgnoreLayout = true;
        select.SetFill();
        select.SetActive(false);
        row.Cell = cell.AddComponent<one_skill_show_prefab>();
        // The frame inside the cell has the same object name, so a search by name must start from
        // the right parent.
        var pick = UI.Column(go, "Image_select", 0).Width(UITheme.SmallButtonWidth);
        UI.Spacer(pick);
        row.Pick = UI.Button(pick, "选 择", "comButton", UITheme.SmallButtonWidth);
        UI.Spacer(pick);
        return row;
    }

    /// <summary>Gives the line of text in use the row's free width (the cell writes one of its two name lines).</summary>
    public void FitLines()
    {
        foreach (var label in new[] { Cell.text_skillName, Cell.text_skillName2 })
        {
            if (label == null) continue;
            bool used = !string.IsNullOrEmpty(label.Text);
            // With a name in the first line and the second empty, the first gets share 1 and the
            // second share 0 and width 0. A line used again later gets its room back through the
            // share, as its width isn't restored here.
            UI.Element(label.GameObject).FlexibleWidth = used ? 1 : 0;
            if (!used) label.GameObject.Width(0);
        }
    }
}
