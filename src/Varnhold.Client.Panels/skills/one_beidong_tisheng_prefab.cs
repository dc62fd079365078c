/*
 * Builds one upgrade row in Create and fills it in Show, leaving the tap on Upgrade for the caller
 * to wire.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the passive-skill upgrade list: the passive's text with its price or why it cannot rise, and the upgrade button.</summary>
public sealed class one_beidong_tisheng_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_beidong_tisheng_prefab";

    public UIText Label { get; private set; }
    public UIButton Upgrade { get; private set; }
    public Skill.Skill_SaveModel Entry { get; private set; }

    public static one_beidong_tisheng_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_beidong_tisheng_prefab", 72, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_beidong_tisheng_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize, TextAlign.TopLeft).Flex();
        var action = UI.Column(go, "Image_action", 0).Width(UITheme.SmallButtonWidth);
        UI.Spacer(action);
        row.Upgrade = UI.Button(action, "升 级", "comButton", UITheme.SmallButtonWidth);
        UI.Spacer(action);
        return row;
    }

    /// <summary>
    /// Can be called again on the same row, as it overwrites the entry, the text and the button's
    /// visibility each time.
    /// </summary>
    public void Show(Skill.Skill_SaveModel entry, string text, bool canUpgrade)
    {
        Entry = entry;
        Label.Show(text);
        // Only the button is hidden; its column stays active with its fixed width, so the text
        // keeps the same room on rows that can't be upgraded.
        SetActive(Upgrade.GameObject, canUpgrade);
    }
}
