using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A template cell of the test follower panel: the template's portrait, model name and class; a tap asks for a follower of it.</summary>
public sealed class one_hero_test_show_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_hero_test_show_prefab";

    public UIButton Button { get; private set; }
    public one_heroShow_prefab Show { get; private set; }
    public Hero.Hero_base Template { get; private set; }

    public static one_hero_test_show_prefab Create(GameObject parent)
    {
        var go = UI.Column(parent, "one_hero_test_show_prefab", 0, 4);
        var back = UIFactory.Image(go, UITheme.Row);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var cell = go.AddComponent<one_hero_test_show_prefab>();
        cell.Button = go.AddComponent<UIButton>();
        var row = UI.Row(go, "Image_show", 124, 0);
        UI.Spacer(row);
        cell.Show = one_heroShow_prefab.Create(row);
        UI.Spacer(row);
        return cell;
    }

    public void Load(Hero.Hero_base t)
    {
        Template = t;
        Show.LoadHeroShow(t.HName_model, "Hero_Face/" + t.HImg_face, t.HZhiYe);
    }
}
