namespace Varnhold.Core.Model;

public partial class Map
{
    /// <summary>A target on a region's grid: a building, an NPC, a camp, a resource point and more.</summary>
    public class QuYuMuBiao
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string MZhenYing { get; set; }
        public string MQuYuName { get; set; }
        public string MType { get; set; }
        public string MName { get; set; }
        public string MImg_path { get; set; }
        public int MNanDu { get; set; }
        public int MRowNum { get; set; }
        public int MColNum { get; set; }
        public string MDesc { get; set; }
        public string MGuaiDuiStr { get; set; }
        public int MShowImgType { get; set; }
        public DateTime MCreateTime { get; set; }
        public int MShiChang_chixu { get; set; }
        public int MIsFromHaoJiao { get; set; }
    }
}
