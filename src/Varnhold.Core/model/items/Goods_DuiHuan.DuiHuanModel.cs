namespace Varnhold.Core.Model;

public partial class Goods_DuiHuan
{
    /// <summary>One exchangeable good with its costs per unit.</summary>
    public class DuiHuanModel
    {
        public string DGoodsName { get; set; }
        public int DShengWangNeed { get; set; }
        public Goods DGoodsObj { get; set; }
        public List<DuiHuanHuoBi> DHuoBiList_need { get; set; }
    }
}
