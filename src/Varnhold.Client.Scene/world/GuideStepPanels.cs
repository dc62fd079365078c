namespace Varnhold.Client;

/// <summary>
/// The panel each step of the new-player guide sends the player to, where the step is done by opening it or by an
/// action inside it (steps done out on the map, at a building or a person, need no row).
/// </summary>
public static class GuideStepPanels
{
    public static readonly (int Step, Type Panel)[] Rows =
    {
        (5, typeof(Panel_BaoGuo)),
        (6, typeof(Panel_HeroList)),
        (7, typeof(Panel_HeroList)),
        (8, typeof(Panel_HeroList)),
        (9, typeof(Panel_HeroList)),
        (10, typeof(Panel_HeroList)),
        (11, typeof(Panel_HeroList)),
        (12, typeof(Panel_HeroList)),
        (20, typeof(Panel_WorkList)),
        (24, typeof(Panel_ZongHeData)),
        (29, typeof(Panel_HeroList)),
        (31, typeof(Panel_Log_ShangHai)),
        (32, typeof(Panel_GameSet)),
    };

    /// <summary>The panel a step sends the player to, or null for a step done elsewhere.</summary>
    public static Type PanelOf(int step)
    {
        foreach (var (s, panel) in Rows)
            if (s == step) return panel;
        return null;
    }
}
