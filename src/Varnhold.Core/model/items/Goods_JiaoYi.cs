namespace Varnhold.Core.Model;

/// <summary>A merchant's offer (merchants 1001 to 1004).</summary>
public partial class Goods_JiaoYi
{
    public long JId { get; set; }
    public List<Goods> JList_goods { get; set; }
    public float JBeiLv_goumai { get; set; }
    public string JYaoQiu { get; set; }
}
