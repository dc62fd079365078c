/*
 * Builds a framed list row of a text and a delete button under the given parent; Create returns it
 * with the text empty and no click attached, so the caller must set both for the entry shown.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the equipment-rule editor's entries: the entry's text and its delete button.</summary>
public sealed class one_zhidingzhuangbei_set_prefab : BaseBehaviour
{
    public UIText Label { get; private set; }
    public UIButton Del { get; private set; }

    public static one_zhidingzhuangbei_set_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_zhidingzhuangbei_set_prefab", UITheme.RowHeight, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_zhidingzhuangbei_set_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Del = UI.Button(go, "删除", "comButton_del", UITheme.NarrowButtonWidth, UITheme.Close, UITheme.SmallSize);
        return row;
    }
}
