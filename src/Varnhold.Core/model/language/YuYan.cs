/*
 * Carries one language's values for the save in UId; the setters accept any number without a range
 * check.
 */
namespace Varnhold.Core.Model;

/// <summary>One race language of a save.</summary>
public partial class YuYan
{
    public long Id { get; set; }
    public long UId { get; set; }
    public string HSortName { get; set; }
    public int HYuYanValue { get; set; }
    public int HYuYuanLingWu { get; set; }
    public int HIsJiHuo { get; set; }
}
