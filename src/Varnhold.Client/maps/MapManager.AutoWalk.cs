namespace Varnhold.Client;

public sealed partial class MapManager
{
    /// <summary>The auto-walk route is dropped (a teleport took the party elsewhere).</summary>
    public void ClearXunLu()
    {
        var session = SessionState.Instance;
        session.list_movelujing = new List<string>();
        session.isKaiQiXunLu = false;
    }
}
