namespace Varnhold.Core.Model;

/// <summary>A reputation or currency exchange list (lists 1001 to 1005).</summary>
public partial class Goods_DuiHuan
{
    public long DId { get; set; }
    public string DShiLiName { get; set; }
    public int DShengWangHas { get; set; }
    public List<DuiHuanModel> DList_goods { get; set; }
}
