/*
 * Holds the summon settings that an active skill carries in SZhaoHuanObj. It is plain data: the
 * four ZZiZhi_ewai values are separate floats that start at 0, and nothing here limits their
 * range.
 */
namespace Varnhold.Core.Model;

public partial class Skill
{
    /// <summary>Summon part of an active skill.</summary>
    public class SKill_ZhaoHuan
    {
        public string ZZhaoHuanStr { get; set; }
        public int ZPinJie_ewai { get; set; }
        public int ZShiChang_chixu { get; set; }
        public int ZLevel_ewai { get; set; }
        public int HGuaiWuType { get; set; }
        public float ZZiZhi_ewai_xue { get; set; }
        public float ZZiZhi_ewai_sudu { get; set; }
        public float ZZiZhi_ewai_gong { get; set; }
        public float ZZiZhi_ewai_fang { get; set; }
    }
}
