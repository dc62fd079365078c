namespace Varnhold.Core.Model;

public partial class Goods
{
    /// <summary>A bag placed into a slot of a storage space, adding its cells.</summary>
    public class CangKuLanWei
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public long GPosition { get; set; }
        public string GName { get; set; }
        public int GCount { get; set; }
    }
}
