/*
 * Bundles the answer to a kill report, keyed by HId, as plain data. Its three lists have no
 * initialiser, so they stay null until the answer is built.
 */
namespace Varnhold.Core.Model;

public partial class FireGetDataWrite
{
    /// <summary>The answer to a kill report.</summary>
    public class HeroDiaoLuoReturn
    {
        public long HId { get; set; }
        public List<Goods.GoodsMoveModel> List_GoodsData { get; set; }
        public List<ComModel.KeyValueModel> list_GetJingYan { get; set; }
        public int HZhanGong_get { get; set; }
        public List<TanSuo.OtherLogRecord> FRecordList_other { get; set; }
    }
}
