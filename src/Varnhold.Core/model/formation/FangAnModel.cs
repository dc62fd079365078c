namespace Varnhold.Core.Model;

/// <summary>A formation plan: which heroes fight and where each (and each hunter's pet) stands.</summary>
public partial class FangAnModel
{
    public long Id { get; set; }
    public long UId { get; set; }
    public int FOrder { get; set; }
    public string FName { get; set; }
    public List<string> FGoodsNameList { get; set; }
    public List<FangAnRecord> FRecordList { get; set; }
}
