using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A skill icon cell of the behaviour page's skill order: the icon, its place in the order and its level-1 catalogue copy.</summary>
public sealed class one_skill_img_prefab : BaseBehaviour
{
    public UIButton Button { get; private set; }
    public UIImage Icon { get; private set; }
    public int currIndex { get; set; }
    public Skill.Skill_ZhuDong zObj_temp { get; set; }

    public static one_skill_img_prefab Create(GameObject parent)
    {
        var go = new GameObject("one_skill_img_prefab", parent);
        var cell = go.AddComponent<one_skill_img_prefab>();
        cell.Button = go.AddComponent<UIButton>();
        // the picture fills the cell inside a thin margin
        cell.Icon = UI.Picture(go, "Image_show", UITheme.SkillIconSize);
        cell.Icon.GameObject.SetFill(UITheme.TightGap, UITheme.TightGap, UITheme.TightGap, UITheme.TightGap);
        new GameObject("Image_cha", go).SetActive(false);
        return cell;
    }
}
