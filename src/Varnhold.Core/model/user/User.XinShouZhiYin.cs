/*
 * Describes one guide step by index, name and text, with a list of goods attached.
 */
namespace Varnhold.Core.Model;

public partial class User
{
    /// <summary>One step of the new-player guide.</summary>
    public class XinShouZhiYin
    {
        public int ZIndex { get; set; }
        public string ZName { get; set; }
        public string ZContent { get; set; }
        /// <summary>
        /// Null until assigned, so a step without goods may have no list.
        /// </summary>
        public List<Goods> ZJiangLiList { get; set; }
    }
}
