namespace Varnhold.Core.Model;

public partial class Map
{
    /// <summary>A two-way link between two regions of a map, or between two maps.</summary>
    public class MapLianJie
    {
        public string QuYuName1 { get; set; }
        public string QuYuName2 { get; set; }
        public int LineOrder { get; set; }
        public int LuCheng { get; set; }
        public int IsKuaDiTu { get; set; }
    }
}
