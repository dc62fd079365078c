/*
 * Carries a template's attribute values as plain data, reached through HShuXingObj of
 * GuaiWuTuJian.Hero_base. The values are non-nullable numbers, so an attribute that was never set
 * reads 0 and cannot be told from a real zero.
 */
namespace Varnhold.Core.Model;

public partial class GuaiWuTuJian
{
    /// <summary>The handbook's copy of a template attribute block.</summary>
    public class HShuXing_base
    {
        public int HNaiLi { get; set; }
        public int HLiLiang { get; set; }
        public int HMinJie { get; set; }
        public int HZhiLi { get; set; }
        public int HJingShen { get; set; }
        public int HXue_add { get; set; }
        public int HLan_add { get; set; }
        /// <summary>
        /// The HGong_ values are float while the HFang_ values are int, so moving one into the
        /// other needs a cast that drops the fraction.
        /// </summary>
        public float HGong_wu { get; set; }
        public float HGong_ziran { get; set; }
        public float HGong_huo { get; set; }
        public float HGong_bing { get; set; }
        public float HGong_ao { get; set; }
        public float HGong_an { get; set; }
        public float HGong_shensheng { get; set; }
        public int HHuJia { get; set; }
        public int HFang_ziran { get; set; }
        /// <summary>
        /// Here bing comes before huo, the reverse of the HGong_ group, so copy by name and not by
        /// position; HGong_shensheng has no HFang_ partner.
        /// </summary>
        public int HFang_bing { get; set; }
        public int HFang_huo { get; set; }
        public int HFang_ao { get; set; }
        public int HFang_an { get; set; }
        public float HSuDu_move { get; set; }
        public int HMingZhong_wu { get; set; }
        public int HMingZhong_fa { get; set; }
        public int HJingZhun { get; set; }
        public int HPoJia_pre { get; set; }
        public int HFaChuan_pre { get; set; }
        public int HBaoJi_wu { get; set; }
        public int HBaoJi_fa { get; set; }
        public int HJiSu_wu { get; set; }
        public int HJiSu_fa { get; set; }
        public int HGeDang { get; set; }
        public int HShanBi { get; set; }
        public int HRenXing { get; set; }
        /// <summary>
        /// The four HZengQiang_ suffixes return in the same order under HKangXing_.
        /// </summary>
        public int HZengQiang_hunmi { get; set; }
        public int HZengQiang_jingu { get; set; }
        public int HZengQiang_fengyin { get; set; }
        public int HZengQiang_hunluan { get; set; }
        public int HKangXing_hunmi { get; set; }
        public int HKangXing_jingu { get; set; }
        public int HKangXing_fengyin { get; set; }
        public int HKangXing_hunluan { get; set; }
    }
}
