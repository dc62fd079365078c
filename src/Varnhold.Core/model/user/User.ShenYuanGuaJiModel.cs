namespace Varnhold.Core.Model;

public partial class User
{
    /// <summary>The abyss idle set-up of the current save, held by the client only.</summary>
    public class ShenYuanGuaJiModel
    {
        public int SIsKaiQi { get; set; }
        public string SKey { get; set; }
        public int SMaxCount { get; set; }
        public int SIsXiPin { get; set; }
        public string SUseHaoJiao { get; set; }
        public int SJinBiShuaXinMenKan { get; set; }
        public int SLevel_min { get; set; }
        public int SLevel_max { get; set; }
        public int SCount_tot { get; set; }
        public List<string> SXinXiList { get; set; }
    }
}
