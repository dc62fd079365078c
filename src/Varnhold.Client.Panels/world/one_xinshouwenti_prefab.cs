/*
 * Create builds the row with empty texts, and Show then fills it from one question. No click is
 * bound here, so the code that creates the row has to do that through Button.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A question row of the new-player question board: who asked and what, and the number of likes; the row is a button.</summary>
public sealed class one_xinshouwenti_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_xinshouwenti_prefab";

    public UIButton Button { get; private set; }
    public UIText Label { get; private set; }
    public UIText Likes { get; private set; }
    public User_XinShouWenDa Question { get; private set; }

    public static one_xinshouwenti_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_xinshouwenti_prefab", 48, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_xinshouwenti_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        // This caption is fixed, so no reference is kept; only the count beside it changes.
        UI.Label(go, "赞", "comText_zan", UITheme.TinySize, TextAlign.Right, UITheme.MutedText).Width(24);
        row.Likes = UI.Label(go, "", "comText_dianzan", UITheme.SmallSize, TextAlign.Center).Width(60);
        return row;
    }

    /// <summary>
    /// Can be called again to reuse the row, but q must not be null, because its members are read
    /// at once.
    /// </summary>
    public void Show(User_XinShouWenDa q)
    {
        Question = q;
        // A null name or question joins as empty text, leaving the colon in place.
        Label.Show("<color=#930093>" + q.UHName + "</color>：<color=#842B00>" + q.QQuestion + "</color>");
        Likes.Show(SkillField.N(q.QDianZan));
    }
}
