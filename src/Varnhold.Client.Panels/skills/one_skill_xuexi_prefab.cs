/*
 * Builds a learning row in Create and fills it in Show, while the caller wires the taps on the row
 * and on its action button.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the active-skill panel's learning list: the skill's icon, its text and one action button; the row is a button too.</summary>
public sealed class one_skill_xuexi_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_skill_xuexi_prefab";

    public UIButton Button { get; private set; }
    public UIImage Icon { get; private set; }
    public UIText Label { get; private set; }
    public UIButton Action { get; private set; }
    public Skill.Skill_ZhuDong Record { get; private set; }

    /// <summary>
    /// Read back from the button's caption, so it can't drift from what the row displays.
    /// </summary>
    public string ActionLabel => Action.Label.Text;

    public static one_skill_xuexi_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_skill_xuexi_prefab", UITheme.CellSize, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_skill_xuexi_prefab>();
        row.Button = go.AddComponent<UIButton>();
        // The inset is taken off twice, once for each side, so that the icon fits inside the row's
        // height.
        row.Icon = UI.Picture(go, "Image_skill", UITheme.CellSize - UITheme.RowInset * 2);
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        var action = UI.Column(go, "Image_action", 0).Width(UITheme.SmallButtonWidth);
        UI.Spacer(action);
        row.Action = UI.Button(action, "", "comButton", UITheme.SmallButtonWidth);
        UI.Spacer(action);
        return row;
    }

    /// <summary>
    /// Needs a record that isn't null, because the icon path is built from its image number; the
    /// action's wording is entirely the caller's choice.
    /// </summary>
    public void Show(Skill.Skill_ZhuDong record, string text, string actionLabel)
    {
        Record = record;
        SetImageShow(Icon, "Img_Skill/" + record.SImg_no);
        Label.Show(text);
        Action.Caption(actionLabel);
    }
}
