/*
 * Holds one socket as four plain strings, which LiteGoods.SameAs compares exactly, null differing
 * from "".
 */
namespace Varnhold.Client;

public partial class LiteGoods
{
    /// <summary>One socket of a compact item.</summary>
    public class LiteKongWei
    {
        public string KType { get; set; }
        public string KColor { get; set; }
        public string KBaoShiName { get; set; }
        public string KSkillName { get; set; }
    }
}
