namespace Varnhold.Core.Road;

/// <summary>
/// The service side as the request road reaches it, one route at a time. The store's router hands itself to the road
/// (<see cref="NetWorkService.Router"/>) as the store is first met, before any request can find a controller; the
/// client knows only this and the road, never the router or the database behind it.
/// </summary>
public interface IRequestRouter
{
    /// <summary>
    /// Runs one stamped request in one database scope and gives its answer, null when the action gave none. A fault of
    /// the store on the way raises.
    /// </summary>
    ResultJson RunInScope(string route, HttpModel model);

    /// <summary>What an error that escaped a request says, in the player's words (a store's fault as the store words it).</summary>
    string MessageOf(Exception e);

    /// <summary>
    /// Whether an error that escaped a request is the store's own (a file fault, a damaged page): its message already
    /// says what failed and what to do, so the road tells it as it stands.
    /// </summary>
    bool IsStoreError(Exception e);

    /// <summary>
    /// Whether the main thread's queue must wait before its next action: a worker holds the store, or the store's log is
    /// being written into its file aside.
    /// </summary>
    bool Busy { get; }
}
