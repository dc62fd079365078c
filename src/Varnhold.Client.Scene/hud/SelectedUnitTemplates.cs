using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The selected unit's cooldown and state cells: a chip with a label on a dark band over its lower edge.</summary>
public static class SelectedUnitTemplates
{
    public const float CellSize = 52, CellStep = 56;

    public static void EnsureRegistered(GameEngine engine)
    {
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
            var go = new GameObject("state_cd", p).SetRect(0, 0, CellSize, CellSize);
            var img = UIFactory.Image(go, new Rgba(90, 60, 110), false);
            img.IconSize = 16;
            img.IconColor = Rgba.White;
            Label(go);
            return go;
        });
    }

    // the label on its own dark band over the chip's lower edge, so its words read on the band itself
    private static void Label(GameObject cell)
    {
        var label = new GameObject("comText", cell).SetRect(0, CellSize - UITheme.SmallLineHeight, CellSize, UITheme.SmallLineHeight);
        UIFactory.Image(label, Band, false);
        var text = label.AddComponent<UIText>();
        text.FontSize = UITheme.TinySize;
        text.Align = TextAlign.Center;
        text.Color = Rgba.White;
        text.Wrap = false;
    }

    public static readonly Rgba Band = new(20, 20, 26);
}
