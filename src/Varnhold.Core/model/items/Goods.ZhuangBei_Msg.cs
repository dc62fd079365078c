/*
 * Groups the state reached through Goods.GZhuangBeiMsg, which GoodsRules.NewItem leaves null, so
 * check for null before reading it from an item.
 */
namespace Varnhold.Core.Model;

public partial class Goods
{
    /// <summary>The equipment part that only equipment pieces carry.</summary>
    public class ZhuangBei_Msg
    {
        public int GBuWei { get; set; }
        /// <summary>
        /// Goods has a property of the same name; the two are stored separately, so setting one
        /// leaves the other unchanged.
        /// </summary>
        public int GBuWei_ZhuangBei { get; set; }
        public int GIsSuiJi { get; set; }
        public int GCount_xing { get; set; }
        public int GJiPinValue { get; set; }
        public int GNanDu { get; set; }
        public int GQiangDu { get; set; }
        public int GCount_CiZhuiJiaCheng { get; set; }
        public Hero.HShuXing GFuJiaShuXing { get; set; }
        public List<Skill.Skill_SaveModel> GSkillList_zhudong { get; set; }
        public List<Skill.Skill_SaveModel> GSkillList_beidong { get; set; }
        public List<KongWeiModel> GKongWeiList { get; set; }
        public int GNaiJiu { get; set; }
        public string GZhiYeXianDing { get; set; }
    }
}
