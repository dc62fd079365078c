/*
 * Holds one pickup filter of a save: ZType tells its kind, and the other members carry the
 * criteria as text, lists and numbers.
 */
namespace Varnhold.Core.Model;

public partial class User
{
    /// <summary>One pickup filter of a save ("装备", "物品" or "关键字").</summary>
    public class ZhiDingShiQu
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string ZType { get; set; }
        public string ZName { get; set; }
        public string ZZhuangBeiStr { get; set; }
        public List<string> ZList_key { get; set; }
        public List<string> ZList_cizhui { get; set; }
        /// <summary>
        /// Each key holds one number; like both lists above, it is null until assigned.
        /// </summary>
        public Dictionary<string, int> ZDicList_shuxing { get; set; }
        public int ZMinPinJie { get; set; }
    }
}
