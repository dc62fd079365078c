namespace Varnhold.Core.Model;

public partial class Goods_DuiHuan
{
    /// <summary>One cost of an exchange: a currency, or "声望" for reputation.</summary>
    public class DuiHuanHuoBi
    {
        public string HName { get; set; }
        public int HValue_need { get; set; }
    }
}
