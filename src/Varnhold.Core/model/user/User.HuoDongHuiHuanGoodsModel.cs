namespace Varnhold.Core.Model;

public partial class User
{
    /// <summary>An item and its count in an event exchange.</summary>
    public class HuoDongHuiHuanGoodsModel
    {
        public string GName { get; set; }
        public int GCount { get; set; }
    }
}
