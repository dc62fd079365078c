/*
 * Holds attribute numbers without logic of its own, so its callers must keep the rules. Hero
 * carries two such blocks, HShuXingObj and HShuXingObj_EWai, and a reader has to add both: HNaiLi
 * of 100 in one and 20 in the other gives 120. HJiaChengRules.ApplyTo adds a timed bonus to the
 * extra block with +=, so applying the same bonus twice to one block counts it twice.
 */
namespace Varnhold.Core.Model;

public partial class Hero
{
    /// <summary>
    /// Full attribute block: a hero's base block, a hero's extra block, or an equipment piece's bonus block.
    /// A unit's value of an attribute is the sum of the same field in its base and extra blocks.
    /// </summary>
    public class HShuXing
    {
        public int HNaiLi { get; set; }
        public int HLiLiang { get; set; }
        public int HMinJie { get; set; }
        public int HZhiLi { get; set; }
        public int HJingShen { get; set; }
        public int HLevel_mingzhong { get; set; }
        public int HLevel_baoji { get; set; }
        public int HLevel_jisu { get; set; }
        public int HLevel_jingzhun { get; set; }
        public int HLevel_fangyu { get; set; }
        public int HLevel_shanbi { get; set; }
        /// <summary>
        /// ShuXingName has no member for this field or HFaQiang, although 攻强药剂 and 法强药剂 raise them.
        /// </summary>
        public int HGongQiang { get; set; }
        public int HFaQiang { get; set; }
        /// <summary>
        /// A block holds no current amounts: 血量, 蓝量, 怒气 and 能量 in ShuXingName belong to the battle
        /// unit.
        /// </summary>
        public int HXue { get; set; }
        /// <summary>
        /// 魔血药剂 adds here and not to HXue, just as 潜能药剂 adds to HLan_add and not to HLan.
        /// </summary>
        public int HXue_add { get; set; }
        public int HLan { get; set; }
        public int HLan_add { get; set; }
        public int HNuQi { get; set; }
        public int HNengLiang { get; set; }
        public int HGong_wu { get; set; }
        public int HGong_ziran { get; set; }
        /// <summary>
        /// Fire comes before ice here, while the HFang_ fields put ice before fire. ShuXingName has
        /// the same two orders, so one shared offset cannot map both groups.
        /// </summary>
        public int HGong_huo { get; set; }
        public int HGong_bing { get; set; }
        public int HGong_ao { get; set; }
        public int HGong_an { get; set; }
        public int HGong_shensheng { get; set; }
        public int HHuJia { get; set; }
        public int HFang_ziran { get; set; }
        public int HFang_bing { get; set; }
        public int HFang_huo { get; set; }
        public int HFang_ao { get; set; }
        public int HFang_an { get; set; }
        public int HSuDu_move { get; set; }
        public float HSuDu_gongji { get; set; }
        public int HMingZhong_wu { get; set; }
        public int HMingZhong_fa { get; set; }
        public int HJingZhun { get; set; }
        public int HPoJia_pre { get; set; }
        public int HFaChuan { get; set; }
        public int HFaChuan_pre { get; set; }
        public int HBaoJi_wu { get; set; }
        public int HBaoJi_fa { get; set; }
        public int HJiSu_wu { get; set; }
        public int HJiSu_fa { get; set; }
        public int HGeDang { get; set; }
        public int HGeDang_val { get; set; }
        public int HShanBi { get; set; }
        public int HFangYu { get; set; }
        public int HRenXing { get; set; }
        public int HZengQiang_hunmi { get; set; }
        public int HZengQiang_jingu { get; set; }
        public int HZengQiang_fengyin { get; set; }
        public int HZengQiang_hunluan { get; set; }
        public int HKangXing_hunmi { get; set; }
        public int HKangXing_jingu { get; set; }
        public int HKangXing_fengyin { get; set; }
        public int HKangXing_hunluan { get; set; }
        public int HFuShang_wu { get; set; }
        public int HFuShang_bing { get; set; }
        public int HFuShang_huo { get; set; }
        public int HFuShang_ao { get; set; }
        public int HFuShang_an { get; set; }
        public int HFuShang_ziran { get; set; }
        /// <summary>
        /// Both increases stand before both reductions here, but ShuXingName alternates them, so
        /// matching by position would swap HZengShang_fa with HJianShang_wu.
        /// </summary>
        public float HZengShang_wu { get; set; }
        public float HZengShang_fa { get; set; }
        public float HJianShang_wu { get; set; }
        public float HJianShang_fa { get; set; }
        /// <summary>
        /// An object and not a number, so summing the base and extra blocks does not cover it; null
        /// until set.
        /// </summary>
        public ZhuangBei_GenMeta GenMeta { get; set; }
    }
}
