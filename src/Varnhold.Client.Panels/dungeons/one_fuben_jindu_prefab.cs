using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A saved run of a dungeon: its difficulty and the stage it reached, with the button that continues it.</summary>
public sealed class one_fuben_jindu_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_fuben_jindu_prefab";

    public UIText Label { get; private set; }
    public UIButton Continue { get; private set; }
    public GuanQia.GJinDuRecord Record { get; set; }

    public static one_fuben_jindu_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_fuben_jindu_prefab", UITheme.ButtonHeight, UITheme.Gap, UITheme.TightGap);
        var row = go.AddComponent<one_fuben_jindu_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Continue = UI.Button(go, "继 续", "Image_jixu", UITheme.SmallButtonWidth);
        return row;
    }
}
