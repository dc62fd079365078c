using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The world panels the gameplay scene carries, laid out beside its other forms (below the shared dialogs they open).</summary>
public static class WorldForms
{
    public static void AddTo(GameObject canvas)
    {
        Panels.Get<Panel_main_create>(canvas);
        Panel_main_shilian.Build(canvas);
        Panel_MuBiaoMenu.Build(canvas);
        Panel_XiPing.Build(canvas);
    }
}
