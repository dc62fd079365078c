/*
 * Holds one treasure finder's state; DiJingXunBaoQiRules advances its energy and reads its loaded
 * spots.
 */
namespace Varnhold.Core.Model;

/// <summary>A treasure finder; loaded treasure spots start as "".</summary>
public partial class DiJingXunBaoQi
{
    public long Id { get; set; }
    public long UId { get; set; }
    public string XName { get; set; }
    public int XPinJie { get; set; }
    public int XNengLiang { get; set; }
    public int XNengLiang_max { get; set; }
    public int XHuiFu_hour { get; set; }
    public int XNaiJiu { get; set; }
    public string XBeiDong_str { get; set; }
    /// <summary>
    /// Entries are joined by "," and split on "_": the region comes first, and a second part of "1"
    /// marks it as teleported to.
    /// </summary>
    public string XCangBaoDiDianStr { get; set; } = "";
    public int XIsJiHuo { get; set; }
    /// <summary>
    /// Minutes counted towards the next recovery: at 59, one more minute makes 60, which restores
    /// one hour's energy and leaves 0.
    /// </summary>
    public double XTotMinutes { get; set; }
}
