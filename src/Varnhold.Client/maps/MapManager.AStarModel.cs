namespace Varnhold.Client;

public sealed partial class MapManager
{
    /// <summary>A node of a route search: its name, the length of the link it was first reached by, and where from.</summary>
    public class AStarModel
    {
        public string CurrQuYuName { get; set; }
        public double JuLiTot { get; set; }
        public string ParentQuYuName { get; set; }
    }
}
