/*
 * Builds one list row as a framed object carrying this behaviour; Create makes its labels empty
 * and its buttons without click handlers, so the caller fills the texts, sets the record and wires
 * the clicks.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A challenge the player's place received: won or lost, by whom and when, with its replay and delete buttons.</summary>
public sealed class one_jingjichang_beitiaozhan_glbs_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_jingjichang_beitiaozhan_glbs_prefab";

    public UIText Result { get; private set; }
    public UIText Label { get; private set; }
    public UIButton Play { get; private set; }
    public UIButton Delete { get; private set; }
    /// <summary>
    /// Create leaves this unset; the public setter lets the code that binds the row assign it,
    /// while the controls above can only be set inside this class.
    /// </summary>
    public JingJiChang.TiaoZhanRecord Record { get; set; }

    public static one_jingjichang_beitiaozhan_glbs_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_jingjichang_beitiaozhan_glbs_prefab", 56, UITheme.Gap, UITheme.TightGap);
        var row = go.AddComponent<one_jingjichang_beitiaozhan_glbs_prefab>();
        row.Result = UI.Label(go, "", "comText_result", UITheme.TitleSize, TextAlign.Center).Width(UITheme.StepButtonWidth);
        // The only child that flexes: the result and both buttons are given set widths.
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Play = UI.Button(go, "回 放", "comButton_play", UITheme.NarrowButtonWidth);
        row.Delete = UI.Button(go, "删 除", "comButton_del", UITheme.NarrowButtonWidth, UITheme.Close);
        return row;
    }
}
