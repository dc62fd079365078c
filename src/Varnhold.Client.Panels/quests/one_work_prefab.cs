/*
 * Makes one selectable quest row. Create builds the widgets once, with the whole row acting as the
 * button, and Show fills them from a quest. No press action is attached here; the holder wires
 * Button and can read Work to learn which quest the row stands for.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A quest row of the quest log: the giver's face, the quest's name and level, the completed and selected marks.</summary>
public sealed class one_work_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_work_prefab";

    public UIButton Button { get; private set; }
    public UIImage Face { get; private set; }
    public UIText Label { get; private set; }
    public GameObject DoneMark { get; private set; }
    public GameObject SelectMark { get; private set; }
    public Work Work { get; private set; }

    public static one_work_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_work_prefab", UITheme.RowHeight + UITheme.Gap, UITheme.Gap, UITheme.Gap / 2);
        var row = go.AddComponent<one_work_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Face = UI.Picture(go, "Image_face", UITheme.RowHeight);
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.DoneMark = UI.Label(go, "完成", "Image_done", UITheme.SmallSize, TextAlign.Center, UITheme.Good).Width(UITheme.StepButtonWidth).GameObject;
        var select = new GameObject("Image_select", go);
        var frame = UIFactory.Image(select, Rgba.Transparent, false);
        frame.BorderColor = UITheme.SelectedBorder;
        frame.BorderWidth = 3;
        // The selection frame lies over the whole row: left in the layout, it would take a slot
        // beside the label instead.
        UI.Element(select).IgnoreLayout = true;
        select.SetFill();
        row.SelectMark = select;
        return row;
    }

    /// <summary>
    /// Needs a quest that is not null. Both marks are set on every call, on or off, so a reused row
    /// keeps nothing from its last quest.
    /// </summary>
    public void Show(Work work, string facePath, bool selected)
    {
        Work = work;
        SetImageShow(Face, facePath);
        Label.Show(WorkManager.Instance.GetWorkShowName(work));
        SetActive(DoneMark, work.WIsDown == 1);
        SetActive(SelectMark, selected);
    }
}
