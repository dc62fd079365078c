namespace Varnhold.Core.Model;

public partial class Map
{
    /// <summary>A monster record shape; nothing builds or reads it.</summary>
    public class GuaiWuModel
    {
        public string GName { get; set; }
        public string GName_base { get; set; }
        public int GLevel { get; set; }
        public int GPinJie { get; set; }
        public int GGuaiWuType { get; set; }
    }
}
