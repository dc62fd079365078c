namespace Varnhold.Core.Model;

public partial class Map
{
    /// <summary>A two-way flight, boat or airship route between two regions.</summary>
    public class FeiXingDianModel
    {
        public string ZhenYing { get; set; }
        public string MapName1 { get; set; }
        public string QuYuName1 { get; set; }
        public string MapName2 { get; set; }
        public string QuYuName2 { get; set; }
    }
}
