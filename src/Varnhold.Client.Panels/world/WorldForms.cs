using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The world panels the gameplay scene carries, laid out beside its other forms (below the shared dialogs they open).</summary>
public static class WorldForms
{
    public static void AddTo(GameObject canvas)
    {
        Panels.Get<Panel_main_create>(canvas);
        Panels.Get<Panel_main_shilian>(canvas);
        Panels.Get<Panel_MuBiaoMenu>(canvas);
        Panels.Get<Panel_XiPing>(canvas);
    }
}
