namespace Varnhold.Core.Model;

public partial class Goods
{
    /// <summary>Attribute rule of the equipment generator for one attribute name and item sort.</summary>
    public class ZhuangBeiShuXingModel
    {
        public string SName { get; set; }
        public int SValue_base { get; set; }
        public float SValue_level_add { get; set; }
        public int SValue_pinjie_add { get; set; }
        public string SXianDing { get; set; }
        public int SLevel_min { get; set; }
    }
}
