namespace Varnhold.Core.Model;

public partial class Goods
{
    /// <summary>A pickup rule as the client edits it; the shape of a stored pickup filter.</summary>
    public class GoodsZhiDing
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string ZType { get; set; }
        public string ZName { get; set; }
        public string ZZhuangBeiStr { get; set; }
        public List<string> ZList_key { get; set; }
        public List<string> ZList_cizhui { get; set; }
        public Dictionary<string, int> ZDicList_shuxing { get; set; }
        public int ZMinPinJie { get; set; }
    }
}
