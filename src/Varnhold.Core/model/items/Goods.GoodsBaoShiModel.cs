/*
 * Groups gem values as plain properties without validation; strings stay null until set.
 */
namespace Varnhold.Core.Model;

public partial class Goods
{
    public class GoodsBaoShiModel
    {
        public string GType { get; set; }
        public string GName { get; set; }
        public int GCount { get; set; }
        public string GSkillName { get; set; }
        public int GPinJie { get; set; }
    }
}
