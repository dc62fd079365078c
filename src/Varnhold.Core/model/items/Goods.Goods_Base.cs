/*
 * Describes a catalogue item by plain properties; GCanDieJia and GIsXiYou are ints, not bools, so
 * the type itself does not limit them to two values.
 */
namespace Varnhold.Core.Model;

public partial class Goods
{
    /// <summary>An item template of the item catalogue.</summary>
    public class Goods_Base
    {
        public string GSort { get; set; }
        public string GType { get; set; }
        public string GName_Base { get; set; }
        public int GLevel { get; set; }
        public int GJiaZhi { get; set; }
        public int GPinZhi { get; set; }
        public string GDesc { get; set; }
        public string GImg_No { get; set; }
        public int GCanDieJia { get; set; }
        public int GIsXiYou { get; set; }
    }
}
