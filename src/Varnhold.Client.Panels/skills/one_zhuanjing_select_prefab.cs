/*
 * Create lays out one row with an empty text and an empty button caption; Show then binds a record
 * and lets its actionLabel decide whether the button appears. Click handlers are left to the row's
 * owner.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the specialisation picker: the specialisation's text and its action button (hidden when it cannot be chosen).</summary>
public sealed class one_zhuanjing_select_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_zhuanjing_select_prefab";

    public UIText Label { get; private set; }
    public UIButton Action { get; private set; }
    public Skill.Skill_BeiDong Record { get; private set; }

    /// <summary>
    /// Hiding the button does not clear its caption: after Show with "A" and then with null, this
    /// still gives "A".
    /// </summary>
    public string ActionLabel => Action.Label.Text;

    public static one_zhuanjing_select_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_zhuanjing_select_prefab", 84, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_zhuanjing_select_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize, TextAlign.TopLeft).Flex();
        var action = UI.Column(go, "Image_action", 0).Width(UITheme.SmallButtonWidth);
        UI.Spacer(action);
        row.Action = UI.Button(action, "", "comButton", UITheme.SmallButtonWidth);
        UI.Spacer(action);
        return row;
    }

    public void Show(Skill.Skill_BeiDong record, string text, string actionLabel)
    {
        Record = record;
        Label.Show(text);
        // Only null hides the button; an empty string leaves it visible without words. Setting
        // both states here brings the button back when a row is reused.
        SetActive(Action.GameObject, actionLabel != null);
        if (actionLabel != null) Action.Caption(actionLabel);
    }
}
