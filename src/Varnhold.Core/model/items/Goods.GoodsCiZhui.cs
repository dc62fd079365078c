/*
 * Holds one affix as unchecked properties, with CCount starting at 0.
 */
namespace Varnhold.Core.Model;

public partial class Goods
{
    public class GoodsCiZhui
    {
        public string CType { get; set; }
        public string CName { get; set; }
        public int CCount { get; set; }
    }
}
