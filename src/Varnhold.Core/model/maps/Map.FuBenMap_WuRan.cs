namespace Varnhold.Core.Model;

public partial class Map
{
    /// <summary>A corrupted dungeon map the player crafts and spends.</summary>
    public class FuBenMap_WuRan
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string FName { get; set; }
        public int FPinJie { get; set; }
        public string FYaoSuStr { get; set; }
        public string FCiTiaoStr { get; set; }
    }
}
