namespace Varnhold.Core.Model;

/// <summary>One mail of a save's mailbox. <see cref="UId_from"/> is 0 for system mail.</summary>
public class YouJianModel
{
    public long Id { get; set; }
    public long UId { get; set; }
    public long UId_from { get; set; }
    public string UHeroName_from { get; set; }
    public string YTitle { get; set; }
    public DateTime YTime { get; set; }
    public string YContent { get; set; }
    public int YMoney { get; set; }
    public List<Goods> YGoodsList { get; set; }
    public int YIsRead { get; set; }
}
