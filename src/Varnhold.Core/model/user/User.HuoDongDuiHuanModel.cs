namespace Varnhold.Core.Model;

public partial class User
{
    /// <summary>One event exchange offer; a limit below 1 means no limit.</summary>
    public class HuoDongDuiHuanModel
    {
        public int Count_xianding { get; set; }
        public int Count_duihuan { get; set; }
        public List<HuoDongHuiHuanGoodsModel> List_GoodsNeed { get; set; }
        public HuoDongHuiHuanGoodsModel Obj_GoodsGet { get; set; }
    }
}
