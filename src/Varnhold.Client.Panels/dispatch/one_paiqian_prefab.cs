/*
 * Builds and fills one row of the dispatch list: Create makes the framed row with its button, two
 * texts and selection border, and Show then writes what the caller has already worded. The click
 * is left to the caller, through Button.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A dispatch slot: a running dispatch's type, party, runs and times with its state, or a free place.</summary>
public sealed class one_paiqian_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_paiqian_prefab";

    public UIButton Button { get; private set; }
    public UIText Label { get; private set; }
    public UIText State { get; private set; }
    public GameObject SelectMark { get; private set; }
    public PaiQian Dispatch { get; private set; }

    public static one_paiqian_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_paiqian_prefab", 50, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_paiqian_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Label = UI.Label(go, "", "comText", UITheme.TinySize).Flex();
        row.State = UI.Label(go, "", "comText_state", UITheme.SmallSize, TextAlign.Center).Width(90);
        var select = new GameObject("Image_select", go);
        var frame = UIFactory.Image(select, Rgba.Transparent, false);
        frame.BorderColor = UITheme.SelectedBorder;
        frame.BorderWidth = 3;
        // Taken out of the layout and stretched, so the border surrounds the row without using its
        // width. It is not hidden here; Show decides that.
        UI.Element(select).IgnoreLayout = true;
        select.SetFill();
        row.SelectMark = select;
        return row;
    }

    public void Show(PaiQian dispatch, string label, string state, bool selected)
    {
        // Only kept for the caller and not read here, so a free place may pass null.
        Dispatch = dispatch;
        Label.Show(label);
        State.Show(state);
        SetActive(SelectMark, selected);
    }
}
