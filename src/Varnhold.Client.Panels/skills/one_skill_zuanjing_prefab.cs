/*
 * Sets up one row in two steps: Create lays out the controls with an empty text and no record,
 * then Show binds a skill to them. Neither attaches a click handler, so the row's owner does that
 * through IconButton and Action.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the specialisation tab: the host skill's icon (a button), its text and the action button.</summary>
public sealed class one_skill_zuanjing_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_skill_zuanjing_prefab";

    public UIButton IconButton { get; private set; }
    public UIImage Icon { get; private set; }
    public UIText Label { get; private set; }
    public UIButton Action { get; private set; }
    public Skill.Skill_ZhuDong Record { get; private set; }

    public static one_skill_zuanjing_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_skill_zuanjing_prefab", UITheme.CellSize, UITheme.Gap, UITheme.RowInset);
        var row = go.AddComponent<one_skill_zuanjing_prefab>();
        row.Icon = UI.Picture(go, "Image_skill", UITheme.CellSize - UITheme.RowInset * 2);
        // The button is added to the picture's own object, so a click on the icon is told apart
        // from one on Action.
        row.IconButton = row.Icon.GameObject.AddComponent<UIButton>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        var action = UI.Column(go, "Image_action", 0).Width(UITheme.SmallButtonWidth);
        UI.Spacer(action);
        row.Action = UI.Button(action, "专 精", "comButton", UITheme.SmallButtonWidth);
        UI.Spacer(action);
        return row;
    }

    public void Show(Skill.Skill_ZhuDong record, string text)
    {
        // A second call replaces record, picture and text together, so a reused row keeps nothing
        // of the earlier skill.
        Record = record;
        SetImageShow(Icon, "Img_Skill/" + record.SImg_no);
        Label.Show(text);
    }
}
