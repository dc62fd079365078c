using System.Runtime.CompilerServices;

namespace Varnhold.Store;

/// <summary>
/// The router as the request road reaches it: each request in one database scope of its own
/// (<see cref="LocalDB.RunInScope"/>), where <see cref="LocalServer.Route"/> runs it in one transaction. Handed to the
/// road as the store is first met, so that no request can find a controller before the road has the router.
/// </summary>
public sealed class StoreRouter : IRequestRouter
{
    public static readonly StoreRouter Instance = new();

    private StoreRouter() { }

    [ModuleInitializer]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "CA2255", Justification = "the store hands itself to the road below it, which cannot name it, before any of its code runs")]
    internal static void HandToTheRoad() => NetWorkService.HandTheRouter(Instance);

    public ResultJson RunInScope(string route, HttpModel model)
    {
        ResultJson answered = null;
        LocalDB.RunInScope(() => answered = LocalServer.Route(route, model));
        return answered;
    }

    public string MessageOf(Exception e) => LocalDB.MessageOf(e);

    public bool IsStoreError(Exception e) => StoreErrors.IsStoreError(e);

    public bool Busy => LocalDB.HeldByWorker || LocalDB.CheckpointRunning;
}
