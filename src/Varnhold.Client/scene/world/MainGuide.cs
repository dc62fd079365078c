using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The new-player guide's listener in the main scene. Panels and the scene never complete a step themselves: they
/// report that the player did what a step teaches (<see cref="Reached"/>), and the guide beside them completes its
/// current step through the service when the report names it (never inside a level). The rules of when a step
/// counts as done (the cache holding the step's condition, a repeat that stays quiet) belong here, and only here.
/// </summary>
public sealed class MainGuide : Component
{
    private Panel_main _scene;

    protected override void Awake() => _scene = GetComponent<Panel_main>();

    /// <summary>The player did what guide step <paramref name="step"/> teaches, by the panel or the scene <paramref name="from"/>.</summary>
    public static void Reached(Component from, int step) => Panels.SceneOf(from)?.Guide?.OnReached(step);

    /// <summary>A step reported done: it completes when it is the scene's current step, outside a level.</summary>
    public void OnReached(int step)
    {
        var main = _scene;
        if (main == null || main.IsDestroyed || main.CheckIsGuanQia()) return;
        if (main.currXinShouZhiYingOrder == step) main.DoneXinShouZhiYin();
    }
}
