using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The game's two scenes as the engine knows them, for the panels that move the player between them: the start-up
/// scene (<c>BeginScene</c>) and the main scene (<c>MainScene</c>) are laid out above the panels, which load them by
/// name only, and the main scene's column right of the grid, where a panel's small window stands in it.
/// </summary>
public static class GameScenes
{
    public const string Begin = "Begin", Main = "Main";

    /// <summary>The main scene's column right of the grid.</summary>
    public const float MainRightLeft = 866, MainRightWidth = 404;

    /// <summary>Starts the main scene over; nothing where it is not registered.</summary>
    public static void ReloadMain(Component near)
    {
        if (near != null && !near.IsDestroyed && near.Engine?.Scenes.IsRegistered(Main) == true) near.Engine.Scenes.LoadSceneAsync(Main);
    }
}
