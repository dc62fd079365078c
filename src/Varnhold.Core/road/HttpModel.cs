namespace Varnhold.Core.Road;

/// <summary>
/// One request on the road: the save it acts for and the route's arguments as texts, in the order the
/// action defines (numbers as decimal text, records as JSON). Lives in memory only.
/// </summary>
public class HttpModel
{
    /// <summary>The save slot the request acts for; stamped by the road when a save is entered.</summary>
    public long UId { get; set; }

    public string UIP { get; set; }

    /// <summary>Device number; stamped by the road when the client holds one.</summary>
    public string USheBeiNo { get; set; }

    /// <summary>Access token; stamped by the road when the client holds one.</summary>
    public string UAccessToken { get; set; }

    /// <summary>The route's arguments.</summary>
    public List<string> DataList1 { get; set; } = new();

    public List<string> DataList2 { get; set; } = new();

    public List<string> DataList3 { get; set; } = new();
}
