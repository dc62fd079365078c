namespace Varnhold.Core.Model;

public partial class FireGetDataWrite
{
    /// <summary>One item consumed in a fight.</summary>
    public class GoodsUseModel
    {
        public long GId { get; set; }
        public int GCount_use { get; set; }
        public int GCount_has { get; set; }
    }
}
