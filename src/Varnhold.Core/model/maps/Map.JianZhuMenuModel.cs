namespace Varnhold.Core.Model;

public partial class Map
{
    /// <summary>One entry of a building's menu.</summary>
    public class JianZhuMenuModel
    {
        public string JImgPath { get; set; }
        public string JMenuName { get; set; }
        public string JMenuShowName { get; set; }
    }
}
