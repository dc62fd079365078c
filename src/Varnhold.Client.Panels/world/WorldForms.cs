using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The world panels the gameplay scene carries, laid out beside its other forms (below the shared dialogs they open).</summary>
public static class WorldForms
{
    /// <summary>The panels built now, last among the canvas's forms.</summary>
    public static void AddTo(GameObject canvas)
    {
        var now = FormsBuiltLater.On(canvas);
        AddLater(now);
        now.BuildAll();
    }

    /// <summary>The panels, built in the frames after the scene has settled (<see cref="FormsBuiltLater"/>).</summary>
    public static void AddLater(FormsBuiltLater later) =>
        later.Add<Panel_main_create>().Add<Panel_main_shilian>().Add<Panel_MuBiaoMenu>().Add<Panel_XiPing>();
}
