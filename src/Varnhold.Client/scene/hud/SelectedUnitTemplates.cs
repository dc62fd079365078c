/*
 * Registers the prefabs for the skill cell and the state cell with the engine's template store,
 * under the paths that Panel_main defines. Both share one size and get their text band from Label.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The selected unit's cooldown and state cells: a chip with a label over its lower edge.</summary>
public static class SelectedUnitTemplates
{
    /// <summary>
    /// A step of 56 with cells of 52 leaves a gap of 4 between neighbours.
    /// </summary>
    public const float CellSize = 52, CellStep = 56;

    public static void EnsureRegistered(GameEngine engine)
    {
        // The skill path stands for both templates, as they are registered together; repeated
        // calls end here.
        if (engine == null || engine.Templates.Has(Panel_main.SkillCellPath)) return;
        engine.Templates.Register(Panel_main.SkillCellPath, p =>
        {
            var go = new GameObject("skill_cd", p).SetRect(0, 0, CellSize, CellSize);
            var img = UIFactory.Image(new GameObject("Image_show", go).SetFill(), new Rgba(70, 70, 90), false);
            img.IconSize = 16;
            img.IconColor = Rgba.White;
            Label(go);
            return go;
        });
        engine.Templates.Register(Panel_main.StateCellPath, p =>
        {
            // The icon image sits on the cell itself here, while the skill cell keeps it on the
            // child Image_show.
            var go = new GameObject("state_cd", p).SetRect(0, 0, CellSize, CellSize);
            var img = UIFactory.Image(go, new Rgba(90, 60, 110), false);
            img.IconSize = 16;
            img.IconColor = Rgba.White;
            Label(go);
            return go;
        });
    }

    /// <summary>
    /// The band starts at 52 - 20 = 32, and the text takes the same rectangle.
    /// </summary>
    private static void Label(GameObject cell)
    {
        var band = new GameObject("band", cell).SetRect(0, CellSize - 20, CellSize, 20);
        UIFactory.Image(band, new Rgba(0, 0, 0, 150), false);
        var text = UIFactory.Text(cell, "comText", "", 12, TextAlign.Center, Rgba.White);
        text.Wrap = false;
        text.GameObject.SetRect(0, CellSize - 20, CellSize, 20);
    }
}
