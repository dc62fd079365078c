namespace Varnhold.Core.Model;

/// <summary>A battle recording of one stage; the events are held either as a list or encoded in DataStr.</summary>
public partial class FireDongHua
{
    public long Id { get; set; }
    public long UId { get; set; }
    public string HeroName { get; set; }
    public DateTime FTime { get; set; }
    public int FHours { get; set; }
    public string FGuanQiaName { get; set; }
    public int FGuanQiaOrder { get; set; }
    public int FGuanQiaNanDu { get; set; }
    public float FTotSeconds { get; set; }
    public string FJinDuStr { get; set; }
    public string FTitleStr { get; set; }
    public List<FireDongHuaRecord> FRecordList { get; set; }
    public string DataStr { get; set; }
}
