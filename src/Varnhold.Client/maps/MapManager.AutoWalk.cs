namespace Varnhold.Client;

/// <summary>The auto-walk the main scene keeps in the session state: the planned route and whether the party walks it.</summary>
public sealed partial class MapManager
{
    /// <summary>The auto-walk route is dropped (a teleport took the party elsewhere).</summary>
    public void ClearXunLu()
    {
        var session = SessionState.Instance;
        session.list_movelujing = new List<string>();
        session.isKaiQiXunLu = false;
    }

    /// <summary>A route is planned (the regions to pass, in order; none for null); <paramref name="walking"/> walks it at once.</summary>
    public void KeepXunLu(List<string> route, bool walking)
    {
        var session = SessionState.Instance;
        session.list_movelujing = route ?? new List<string>();
        session.isKaiQiXunLu = walking;
    }

    /// <summary>The party walks the planned route, or stops walking it; the route stays.</summary>
    public void SetXunLu(bool walking) => SessionState.Instance.isKaiQiXunLu = walking;

    /// <summary>After a step along the planned route: the first region is dropped, or the route ends and auto-walk stops.</summary>
    public void AdvanceXunLu()
    {
        var route = SessionState.Instance.list_movelujing;
        if (route != null && route.Count > 2) route.RemoveAt(0);
        else ClearXunLu();
    }
}
