namespace Varnhold.Client;

/// <summary>
/// The panel each step of the new-player guide sends the player to, where the step is done by opening it (steps
/// done out on the map, at a building or a person, need no row). The guide points only at steps whose panel opens.
/// </summary>
public static class GuideStepPanels
{
    public static readonly (int Step, string Panel)[] Rows =
    {
        (5, "Panel_BaoGuo"),
        (6, "Panel_HeroList"),
        (7, "Panel_HeroList"),
        (8, "Panel_HeroList"),
        (9, "Panel_HeroList"),
        (10, "Panel_HeroList"),
        (11, "Panel_HeroList"),
        (12, "Panel_HeroList"),
        (20, "Panel_WorkList"),
        (24, "Panel_ZongHeData"),
        (29, "Panel_HeroList"),
        (31, Panel_Log_ShangHai.Name),
        (32, SettingsForms.GameSet),
    };

    /// <summary>The panel a step sends the player to, or null for a step done elsewhere.</summary>
    public static string PanelOf(int step)
    {
        foreach (var (s, panel) in Rows)
            if (s == step) return panel;
        return null;
    }
}
