namespace Varnhold.Core.Model;

/// <summary>The arena record of a save for one arena.</summary>
public partial class JingJiChang
{
    public long Id { get; set; }
    public long UId { get; set; }
    public string JName { get; set; }
    public int JScore { get; set; }
    public List<PaiMingRecord> JList_PaiMing { get; set; }
    public List<TiaoZhanRecord> JList_BeiTiaoZhan { get; set; }
}
