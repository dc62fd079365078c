using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The shared row templates of the widgets (a plain button row and a button row with a selection mark) and the shared cells the panels take from the pool.</summary>
public static class ComTemplates
{
    public const string Button = "Prefabs/Com/comButton";
    public const string ButtonWithSelect = "Prefabs/Com/comButton_withSelect";

    /// <summary>Registers the templates once per engine (panels built alone, as in tests, ask for them too).</summary>
    public static void EnsureRegistered(GameEngine engine)
    {
        if (engine != null && !engine.Templates.Has(Button)) Register(engine);
    }

    public static void Register(GameEngine engine)
    {
        one_skill_show_prefab.Register(engine);
        one_npcShow_prefab.Register(engine);
        one_goods_paimai_prefab.Register(engine);
        one_heroMsg_prefab.Register(engine);
        one_heroselect_prefab.Register(engine);
        engine.Templates.Register(Button, parent =>
        {
            var b = UIFactory.Button(parent, "row", "", UITheme.Row);
            b.GameObject.Size = new Vector2(0, UITheme.ButtonHeight);
            var label = b.Label;
            label.Color = UITheme.Text;
            return b.GameObject;
        });
        engine.Templates.Register(ButtonWithSelect, parent =>
        {
            var b = UIFactory.Button(parent, "row", "", UITheme.Row);
            b.GameObject.Size = new Vector2(0, UITheme.ButtonHeight);
            b.Label.GameObject.Name = "comText";
            b.Label.Color = UITheme.Text;
            // the mark frames the chosen row
            var mark = new GameObject("Image_select", b.GameObject).SetFill();
            var img = UIFactory.Image(mark, Rgba.Transparent, false);
            img.BorderColor = UITheme.SelectedBorder;
            img.BorderWidth = 3;
            mark.SetActive(false);
            return b.GameObject;
        });
    }
}
