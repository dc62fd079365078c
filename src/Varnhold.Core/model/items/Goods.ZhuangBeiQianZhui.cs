namespace Varnhold.Core.Model;

public partial class Goods
{
    /// <summary>Name-prefix rule of the equipment generator ("属性前缀" or "词条前缀").</summary>
    public class ZhuangBeiQianZhui
    {
        public string CType { get; set; }
        public string CName { get; set; }
        public string CCiTiao_BiXuan { get; set; }
        public string CCiTiaoStr { get; set; }
        public string CXianDing { get; set; }
    }
}
