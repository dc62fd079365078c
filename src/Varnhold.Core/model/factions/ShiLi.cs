namespace Varnhold.Core.Model;

/// <summary>The reputation of a save with one faction.</summary>
public partial class ShiLi
{
    public long Id { get; set; }
    public long UId { get; set; }
    public string SName { get; set; }
    public int SShengWang { get; set; }
    public string SDesc { get; set; }
}
