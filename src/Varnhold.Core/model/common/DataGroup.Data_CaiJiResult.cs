/*
 * Bundles the outcome of one gathering action with the lists that go with it. CCode starts at 0,
 * which is neither outcome, so the code building the answer must set it explicitly.
 */
namespace Varnhold.Core.Model;

public partial class DataGroup
{
    /// <summary>Answer of gathering: <see cref="CCode"/> 200 on success, 500 on failure.</summary>
    public class Data_CaiJiResult
    {
        public int CCode { get; set; }
        public string CMessage { get; set; }
        public List<User.UserHuoBi> List_huobi { get; set; }
        public List<Goods.GoodsKongJian> list_goods_count { get; set; }
        public List<Goods> List_good_baoguo { get; set; }
        public List<Goods.GoodsMoveModel> List_goodsmove { get; set; }
        public int HZhuanYeLevel { get; set; }
    }
}
