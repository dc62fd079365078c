using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A slot of the magic teleport: the place it holds, a teleport button and a record button.</summary>
public sealed class one_mafachuansong_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_mafachuansong_prefab";

    public UIText Label { get; private set; }
    public UIButton Teleport { get; private set; }
    public UIButton Record { get; private set; }

    /// <summary>The slot's number, 0 to 4.</summary>
    public int currIndex { get; set; }

    /// <summary>The place the slot holds, or null.</summary>
    public Map.QuYu currDiDian { get; set; }

    public static one_mafachuansong_prefab Create(GameObject parent)
    {
        var go = UI.Row(parent, "one_mafachuansong_prefab", 56, UITheme.Gap, 6);
        var back = UIFactory.Image(go, UITheme.Row, false);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var row = go.AddComponent<one_mafachuansong_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Teleport = UI.Button(go, "传 送", "comButton_chuansong", UITheme.SmallButtonWidth);
        row.Record = UI.SecondaryButton(go, "记 录", "comButton_jilu", UITheme.SmallButtonWidth);
        return row;
    }
}
