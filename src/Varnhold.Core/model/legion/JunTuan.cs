namespace Varnhold.Core.Model;

/// <summary>The legion of a save, keyed by the save id.</summary>
public partial class JunTuan
{
    /// <summary>The save id, which is also the document key: a save has one legion, and deleting the save leaves it.</summary>
    public long UId { get; set; }
    public string JName { get; set; }
    public int JLevel { get; set; }
    public int JRongYuNeed { get; set; }
    public int JMoneyNeed { get; set; }
    public int JMaxLingDaoLi { get; set; }
    public int JCount_max_fulu { get; set; }
    public int JCount_max_hero { get; set; }
}
