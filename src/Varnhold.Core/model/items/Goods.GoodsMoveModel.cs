namespace Varnhold.Core.Model;

public partial class Goods
{
    /// <summary>One line of an item gain.</summary>
    public class GoodsMoveModel
    {
        public string GName { get; set; }
        public int GCount { get; set; }
        public string GImgNo { get; set; }
    }
}
