/*
 * Describes an offer through unchecked properties; HCount_guyong_tot is a long while
 * HCount_guyong_day is an int, so moving the total into an int needs a cast.
 */
namespace Varnhold.Core.Model;

/// <summary>A free mercenary offered for hire.</summary>
public partial class Hero_GuYongBing
{
    public long Id { get; set; }
    public long UId { get; set; }
    public long HId { get; set; }
    public string HName { get; set; }
    public string HImgNo { get; set; }
    public string HZhiYe { get; set; }
    public string HZhuanJing { get; set; }
    public int HCount_guyong_day { get; set; }
    public long HCount_guyong_tot { get; set; }
    public int HMoney_get { get; set; }
    public int HMoney_price { get; set; }
}
