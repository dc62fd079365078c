/*
 * Plain data for one auction listing, from which PaiMaiRules computes the end time and the minutes
 * left.
 */
namespace Varnhold.Core.Model;

/// <summary>An auction listing; the item itself travels as JSON in GJson_data.</summary>
public partial class PaiMaiModel
{
    public long Id { get; set; }
    public long UId { get; set; }
    public string UHName_zhujue { get; set; }
    public string GSort { get; set; }
    public string GType { get; set; }
    public string GName { get; set; }
    public int GLevel { get; set; }
    public int GPinJie { get; set; }
    public string GImgNo { get; set; }
    public int GPriceType { get; set; }
    public int GCount_paimai { get; set; }
    public int GPrice { get; set; }
    public int GTotHours { get; set; }
    public DateTime GCreateTime { get; set; }
    /// <summary>
    /// PaiMaiRules.MinutesLeft counts down to this stored value, so changing GCreateTime or
    /// GTotHours has no effect on it until EndTime is assigned here again.
    /// </summary>
    public DateTime GEndTime { get; set; }
    public int GTotMinutes_ShengYu { get; set; }
    public string GJson_data { get; set; }
}
