namespace Varnhold.Core.Model;

public partial class Map
{
    /// <summary>A monster camp of a region with its monster group strings.</summary>
    public class GuaiWuFenBuModel
    {
        public string ZhenYing { get; set; }
        public string JuJiDianName { get; set; }
        public int GuiMo { get; set; }
        public int NanJuJiaCheng { get; set; }
        public List<string> GuaiDuiStrList { get; set; }
    }
}
