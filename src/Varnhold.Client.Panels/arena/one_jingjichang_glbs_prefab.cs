using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A place of the arena ladder: its number, its holder and fee, and the challenge button when in reach.</summary>
public sealed class one_jingjichang_glbs_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_jingjichang_glbs_prefab";

    public UIText Rank { get; private set; }
    public UIText Label { get; private set; }
    public UIButton Challenge { get; private set; }
    public JingJiChang.PaiMingRecord Place { get; set; }

    public const float Height = 35;

    public static one_jingjichang_glbs_prefab Create(GameObject parent)
    {
        // ten places a page stand above the pager in the arena's frame
        var go = UI.FramedRow(parent, "one_jingjichang_glbs_prefab", Height, UITheme.Gap, UITheme.TightGap);
        var row = go.AddComponent<one_jingjichang_glbs_prefab>();
        row.Rank = UI.Label(go, "", "comText_paiming", UITheme.BodySize, TextAlign.Center, UITheme.Gold).Width(70);
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Challenge = UI.Button(go, "挑 战", "comButton_tiaozhan", UITheme.SmallButtonWidth);
        return row;
    }
}
