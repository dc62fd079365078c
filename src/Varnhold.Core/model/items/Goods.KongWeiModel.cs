/*
 * Carries one socket's data; GoodsRules.GemFits compares KColor with a gem's name to decide
 * whether it fits.
 */
namespace Varnhold.Core.Model;

public partial class Goods
{
    /// <summary>One socket of an equipment piece.</summary>
    public class KongWeiModel
    {
        public string KType { get; set; }
        public string KColor { get; set; }
        public string KBaoShiName { get; set; }
        public string KSkillName { get; set; }
    }
}
