/*
 * Groups a compact item's equipment values with its bonus attributes, affixes and sockets.
 * LiteGoods.SameAs descends into these nested members as well; a field added here must also join
 * that comparison, or items differing in it count as the same.
 */
namespace Varnhold.Client;

public partial class LiteGoods
{
    /// <summary>The equipment part of a compact item; all zero for other items.</summary>
    public class LiteZhuangBeiMsg
    {
        public int GBuWei { get; set; }
        public int GIsSuiJi { get; set; }
        public int GCount_xing { get; set; }
        public int GJiPinValue { get; set; }
        public int GNanDu { get; set; }
        public int GQiangDu { get; set; }
        public int GCount_CiZhuiJiaCheng { get; set; }
        public LiteHShuXing GFuJiaShuXing { get; set; }
        public List<LiteSkillSave> GSkillList_beidong { get; set; }
        public List<LiteKongWei> GKongWeiList { get; set; }
        public int GNaiJiu { get; set; }
        public string GZhiYeXianDing { get; set; }
    }
}
