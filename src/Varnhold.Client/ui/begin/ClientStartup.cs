using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Joins the client to a running engine: the request dispatcher is drained once per frame, requests carry the
/// current save, the start-up scene gets its services and the scenes are registered.
/// </summary>
public static class ClientStartup
{
    public static void Install(GameEngine engine, string assetsFolder)
    {
        engine.AddFrameHook(() => MainThreadDispatcher.Instance().Drain());
        NetWorkService.CurrentUId = () => SaveContext.CurrentUId;
        BeginServices.Current ??= new LocalBeginServices(Path.Combine(assetsFolder, AppPaths.DatabaseFileName));
        BeginScene.Register(engine);
    }
}
