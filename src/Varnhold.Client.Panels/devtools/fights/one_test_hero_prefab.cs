/*
 * Holds the widgets of a row that is built once and filled many times: Create makes the children
 * and stores them in the properties, and Show only rewrites their content. Show needs a row that
 * came from Create, and the click handler is bound by the caller through Button.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A unit row of the test fight's teams: name with its skill counts and names, the class mark, the selection frame.</summary>
public sealed class one_test_hero_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Test/one_test_hero_prefab";

    public UIButton Button { get; private set; }
    public UIText Label { get; private set; }
    public UIText ZhiYe { get; private set; }
    public GameObject SelectMark { get; private set; }
    public Hero.HTestModel Unit { get; private set; }

    public static one_test_hero_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_test_hero_prefab", 56, UITheme.Gap, 4);
        var row = go.AddComponent<one_test_hero_prefab>();
        row.Button = go.AddComponent<UIButton>();
        var badge = UI.Column(go, "Image_zhiye").Width(44);
        UIFactory.Image(badge, new Rgba(236, 228, 208), false);
        row.ZhiYe = UI.Label(badge, "", "comText", UITheme.BodySize, TextAlign.Center).Flex();
        row.Label = UI.Label(go, "", "comText", UITheme.TinySize).Flex();
        var select = new GameObject("Image_select", go);
        var frame = UIFactory.Image(select, Rgba.Transparent, false);
        frame.BorderColor = UITheme.SelectedBorder;
        frame.BorderWidth = 3;
        // The frame is a child of the same row as the badge and the label, so it must stay out of
        // the layout to lie over the whole row instead of taking a place beside them.
        UI.Element(select).IgnoreLayout = true;
        select.SetFill();
        row.SelectMark = select;
        return row;
    }

    public void Show(Hero.HTestModel unit, bool active, bool selected)
    {
        Unit = unit;
        // A unit without a skill list counts as having zero skills.
        var zhu = unit.HSkillList_zhudong ?? [];
        var bei = unit.HSkillList_beidong ?? [];
        // Both counts show whatever the tab, but the second line names only the active or the
        // passive skills.
        Label.Show(unit.HName + "  <color=#EA0000>" + SkillField.N(zhu.Count) + "</color> - <color=#EA0000>" + SkillField.N(bei.Count) + "</color>\n"
            + string.Join("、", active ? zhu : bei));
        ZhiYe.Show(MyTool.GetZhiYeShow(unit.HZhiYe, true));
        SetActive(SelectMark, selected);
    }
}
