/*
 * Create builds a bordered column around one paragraph and returns its component, with the text
 * left empty for the caller to write through Label.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A new-player reminder: its title in its urgency's colour over its help text.</summary>
public sealed class one_xinshoutishi_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_xinshoutishi_prefab";

    public UIText Label { get; private set; }

    public static one_xinshoutishi_prefab Create(GameObject parent)
    {
        var go = UI.Column(parent, "one_xinshoutishi_prefab", 0, 6, fit: true);
        // Added to the column object itself, so the border encloses the paragraph below.
        var back = UIFactory.Image(go, UITheme.Row, false);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var row = go.AddComponent<one_xinshoutishi_prefab>();
        row.Label = UI.Paragraph(go, "", "comText", UITheme.SmallSize);
        return row;
    }
}
