/*
 * Holds the values of one weapon slot as plain data. FireModel keeps two of these, WuQi_zhu and
 * WuQi_fu, and each reference is null until a weapon is assigned, so test it before reading.
 */
namespace Varnhold.Core.Model;

public partial class FireModel
{
    /// <summary>One weapon slot of a battle unit.</summary>
    public class WuQiShuXing
    {
        public string WuQiName { get; set; }
        public string WuQiImg { get; set; }
        public string ShangHaiType { get; set; }
        public string WuQiType { get; set; }
        public int Val_min { get; set; }
        public int Val_max { get; set; }
        public float GongSu { get; set; }
        public int JuLi_max { get; set; }
        public int JuLi_min { get; set; }
        public float CurrCD { get; set; }
        public int Val_weixie { get; set; }
        public int IsJinYong { get; set; }
    }
}
