namespace Varnhold.Core.Model;

/// <summary>A map (a zone of a continent); its regions are filled only when asked for.</summary>
public partial class Map
{
    public int MOrder { get; set; }
    public string MZhenYing { get; set; }
    public string MDaLu { get; set; }
    public string MName { get; set; }
    public int MLevel_min { get; set; }
    public int MLevel_max { get; set; }
    public string MBackMusic { get; set; }
    public string MBackImg { get; set; }
    public List<QuYu> MQuYuList { get; set; }
}
