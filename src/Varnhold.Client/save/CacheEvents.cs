namespace Varnhold.Client;

/// <summary>
/// Tells whoever watches the save cache which sections just changed. The cache raises it itself: each write of a
/// cached member raises the member's section (<see cref="CunDangManager"/>'s cached members and their
/// <see cref="CunDangManager.Patch"/>), and a bundle merge raises every section it touched once, when the whole
/// bundle is in (<see cref="Together"/>). Panels never raise it; they subscribe while they show and redraw once per
/// frame when a section they watch changed, and so do the top bar and the bottom menu.
/// </summary>
public static class CacheEvents
{
    public static event Action<CacheSection> Changed;

    private static int s_held;
    private static CacheSection s_pending;

    public static void Raise(CacheSection sections)
    {
        if (sections == CacheSection.None) return;
        if (s_held > 0) { s_pending |= sections; return; }
        var handlers = Changed;
        if (handlers == null) return;
        foreach (Action<CacheSection> h in handlers.GetInvocationList())
        {
            // one watcher's fault must not keep the others from hearing of the change
            try { h(sections); }
            catch (Exception e) { GameLog.Exception("[CacheEvents] 刷新出错：" + e.Message, e); }
        }
    }

    /// <summary>
    /// Until the scope ends, the sections written are gathered and then raised once together, so a change made of
    /// several writes (a bundle, the energy's two values) is heard as one, after all of it is in.
    /// </summary>
    public static Scope Together()
    {
        s_held++;
        return new Scope();
    }

    public readonly struct Scope : IDisposable
    {
        public void Dispose()
        {
            if (s_held == 0 || --s_held > 0) return;
            var sections = s_pending;
            s_pending = CacheSection.None;
            Raise(sections);
        }
    }
}
