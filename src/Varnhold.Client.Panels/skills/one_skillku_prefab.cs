using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A line of the passive library: one skill name with the number of levels held; the row is a button.</summary>
public sealed class one_skillku_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_skillku_prefab";

    public UIButton Button { get; private set; }
    public UIText Label { get; private set; }
    public ComModel Group { get; private set; }

    public static one_skillku_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_skillku_prefab", UITheme.RowHeight, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_skillku_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        return row;
    }

    public void Show(ComModel group, string text)
    {
        Group = group;
        Label.Show(text);
    }
}
