using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A passive slot of the passive assembly dialog: the passive's text, the empty slot's mark and the remove button.</summary>
public sealed class one_skill_change_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_skill_change_prefab";
    public const string Empty = "<color=#6C6C6C>未配置技能</color>";

    public UIText Label { get; private set; }
    public UIButton Select { get; private set; }
    public UIButton Delete { get; private set; }

    public static one_skill_change_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_skill_change_prefab", 64, UITheme.Gap, 6);
        var row = go.AddComponent<one_skill_change_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Select = UI.SecondaryButton(go, "空 位", "Image_select", UITheme.NarrowButtonWidth);
        row.Delete = UI.Button(go, "移 除", "Image_del", UITheme.NarrowButtonWidth, UITheme.Close);
        return row;
    }
}
