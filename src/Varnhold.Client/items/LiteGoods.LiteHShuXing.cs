namespace Varnhold.Client;

public partial class LiteGoods
{
    /// <summary>
    /// The bonus attributes of a piece: the integer attributes in full 32 bits (so large values keep their value)
    /// and the five float attributes, both in the order of <see cref="LiteShuXingFields"/>.
    /// </summary>
    public class LiteHShuXing
    {
        public int[] Ints { get; set; }
        public float[] Floats { get; set; }
    }
}
