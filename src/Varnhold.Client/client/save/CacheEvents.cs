namespace Varnhold.Client;

/// <summary>
/// Tells whoever watches the save cache which sections just changed: raised once after a bundle is merged (with
/// every section it touched, by <see cref="CacheSections"/>) and by the managers that patch one record into the
/// cache (<see cref="RaiseFor"/>). Panels never raise it; they subscribe while they show and redraw once per frame
/// when a section they watch changed, and so do the top bar and the bottom menu.
/// </summary>
public static class CacheEvents
{
    public static event Action<CacheSection> Changed;

    public static void Raise(CacheSection sections)
    {
        if (sections == CacheSection.None) return;
        var handlers = Changed;
        if (handlers == null) return;
        foreach (Action<CacheSection> h in handlers.GetInvocationList())
        {
            // one watcher's fault must not keep the others from hearing of the change
            try { h(sections); }
            catch (Exception e) { GameLog.Exception("[CacheEvents] 刷新出错：" + e.Message, e); }
        }
    }

    /// <summary>A manager patched a record of the cache that bundle member fills: its section's watchers hear of it.</summary>
    public static void RaiseFor(string member) => Raise(CacheSections.Of(member));
}
