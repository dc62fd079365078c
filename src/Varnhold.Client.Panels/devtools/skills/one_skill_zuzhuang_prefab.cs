/*
 * Builds a list row once and fills it separately: Create makes the row's controls, and Show can
 * then be called repeatedly to bind an entry to them. The whole row is the button, and the bound
 * entry stays readable through Entry, so a click handler can tell which one it stands for.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the skill assembly test list: the skill's picture, the entry's name over the skill's name, and the selection frame.</summary>
public sealed class one_skill_zuzhuang_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_skill_zuzhuang_prefab";

    public UIButton Button { get; private set; }
    public UIImage Image { get; private set; }
    public UIText Label { get; private set; }
    public GameObject SelectMark { get; private set; }
    public Skill.Skill_ZuZhuang Entry { get; private set; }

    public static one_skill_zuzhuang_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_skill_zuzhuang_prefab", 60, UITheme.Gap, 4);
        var row = go.AddComponent<one_skill_zuzhuang_prefab>();
        row.Button = go.AddComponent<UIButton>();
        row.Image = UI.Picture(go, "Image", 52);
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        var select = new GameObject("Image_select", go);
        // Only the border is visible; the transparent fill lets the picture and text show through.
        var frame = UIFactory.Image(select, Rgba.Transparent, false);
        frame.BorderColor = UITheme.SelectedBorder;
        frame.BorderWidth = 3;
        // Taken out of the row's layout so that it overlays the row instead of occupying a place
        // beside the label.
        UI.Element(select).IgnoreLayout = true;
        select.SetFill();
        row.SelectMark = select;
        return row;
    }

    /// <summary>
    /// Needs a non-null entry.
    /// </summary>
    public void Show(Skill.Skill_ZuZhuang entry, bool selected)
    {
        Entry = entry;
        SetImageShow(Image, "Img_Skill/" + entry.SObj_zhudong?.SImg_no);
        Label.Show("<color=#A23400>" + entry.SName_re + "</color>\n" + SkillManager.Instance.GetSkill_SkillZhuDongShowName(entry.SObj_zhudong, false, true, true));
        SetActive(SelectMark, selected);
    }
}
