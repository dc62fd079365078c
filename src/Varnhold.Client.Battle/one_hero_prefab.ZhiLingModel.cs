namespace Varnhold.Client;

public partial class one_hero_prefab
{
    /// <summary>A held player command: the cell it leads to and its name.</summary>
    public class ZhiLingModel
    {
        public int RowNum { get; set; }
        public int ColNum { get; set; }
        public string ZhiLingName { get; set; }
    }
}
