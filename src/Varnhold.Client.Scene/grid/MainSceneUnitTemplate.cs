using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The pooled unit object of the grid ("Prefabs/Main/one_hero_prefab"): the unit's tile and name under a tap button,
/// carrying its battle unit; dressed for the unit it is bound to.
/// </summary>
public static class MainSceneUnitTemplate
{
    public static void Register(GameEngine engine)
    {
        if (engine == null || engine.Templates.Has(one_hero_prefab.TemplatePath)) return;
        engine.Templates.Register(one_hero_prefab.TemplatePath, parent =>
        {
            var go = MainSceneViews.UnitView(parent, new FireModel { HObj = new Hero() }, blank: true);
            go.AddComponent<one_hero_prefab>();
            return go;
        });
    }

    /// <summary>The tile in the colour of the unit's side with the unit's icon, and its name.</summary>
    public static void Dress(GameObject go, FireModel m)
    {
        if (go == null || m?.HObj == null) return;
        var image = go.Find("Image_tile")?.GetComponent<UIImage>();
        if (image != null)
        {
            image.Color = m.HGuanXi == "我" ? MainSceneViews.Own : MainSceneViews.Enemy;
            PictureShow.Unit(image, m.HObj);
        }
        var name = go.Find("Image_name/Text_name")?.GetComponent<UIText>();
        if (name != null) name.Text = Heroes.HeroManager.ShownName(m.HObj);
    }
}
