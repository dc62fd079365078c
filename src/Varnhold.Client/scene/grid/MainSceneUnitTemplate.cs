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
            var go = MainSceneViews.UnitView(parent, new FireModel { HObj = new Hero() });
            go.AddComponent<one_hero_prefab>();
            return go;
        });
    }

    /// <summary>The tile in the colour of the unit's side with the first character of its class (else its name), and its name.</summary>
    public static void Dress(GameObject go, FireModel m)
    {
        if (go == null || m?.HObj == null) return;
        var tile = go.Find("Image_tile");
        var image = tile?.GetComponent<UIImage>();
        if (image != null) image.Color = m.HGuanXi == "我" ? MainSceneViews.Own : MainSceneViews.Enemy;
        var mark = tile?.Find("comText")?.GetComponent<UIText>();
        if (mark != null) mark.Text = First(string.IsNullOrEmpty(m.HObj.HZhiYe) ? m.HObj.HName : m.HObj.HZhiYe);
        var name = go.Find("Text_name")?.GetComponent<UIText>();
        if (name != null) name.Text = m.HObj.HName ?? "";
    }

    private static string First(string s) => string.IsNullOrEmpty(s) ? "?" : s[..1];
}
