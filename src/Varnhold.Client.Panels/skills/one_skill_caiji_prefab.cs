/*
 * Builds one row with both marks in Create, then lets Show pick the visible one from the caller's
 * verdict, without judging the passive itself.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the sample collector's skill list: the passive's text with a tick when it can be collected, a cross when not.</summary>
public sealed class one_skill_caiji_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_skill_caiji_prefab";

    public UIText Label { get; private set; }
    public GameObject Tick { get; private set; }
    public GameObject Cross { get; private set; }
    public Skill.Skill_BeiDong Record { get; private set; }

    public static one_skill_caiji_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_skill_caiji_prefab", 56, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_skill_caiji_prefab>();
        // The fixed width keeps the texts aligned from row to row, whichever mark is showing.
        var marks = UI.Column(go, "Image_marks", 0).Width(40);
        row.Tick = UI.Label(marks, "✔", "Image_gou", UITheme.BodySize, TextAlign.Center, UITheme.Good).Flex().GameObject;
        row.Cross = UI.Label(marks, "✘", "Image_cha", UITheme.BodySize, TextAlign.Center, UITheme.Bad).Flex().GameObject;
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        return row;
    }

    public void Show(Skill.Skill_BeiDong record, string text, bool collectable)
    {
        Record = record;
        Label.Show(text);
        // Both marks are set on each call, so exactly one is switched on and a row shown again
        // keeps no mark from its previous record.
        SetActive(Tick, collectable);
        SetActive(Cross, !collectable);
    }
}
