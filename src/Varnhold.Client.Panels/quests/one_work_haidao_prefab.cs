/*
 * Makes one row for a warrant offer. Create builds the framed row and its widgets under a parent,
 * and Show then binds an offer and caption to it, as often as the row is reused. No press action
 * is attached to Accept here; that is left to the row's holder.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A warrant offer of the pirate board: its difficulty-coloured name with its sea region, and an accept button.</summary>
public sealed class one_work_haidao_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_work_haidao_prefab";

    public UIText Label { get; private set; }
    public UIButton Accept { get; private set; }
    public Work.WorkHaiDao Offer { get; private set; }

    public static one_work_haidao_prefab Create(GameObject parent)
    {
        var go = UI.Row(parent, "one_work_haidao_prefab", UITheme.ButtonHeight + UITheme.Pad, UITheme.Gap, UITheme.Pad / 2);
        var back = UIFactory.Image(go, UITheme.Row, false);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var row = go.AddComponent<one_work_haidao_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Accept = UI.Button(go, "接 受", "comButton_jieshou", UITheme.SmallButtonWidth);
        return row;
    }

    /// <summary>
    /// The caption is taken as given, not derived from the offer, so the caller must pass two that
    /// belong together.
    /// </summary>
    public void Show(Work.WorkHaiDao offer, string label)
    {
        Offer = offer;
        Label.Show(label);
    }
}
