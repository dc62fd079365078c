/*
 * Carries one release's notes from BanBenNotes.Top20 to its caller.
 */
namespace Varnhold.Core.Model;

/// <summary>One entry of the version notes.</summary>
public partial class BanBenRecord
{
    public long Id { get; set; }
    public decimal VersionNo { get; set; }
    public DateTime PublishDate { get; set; }
    /// <summary>
    /// Top20 numbers the lines from 1 and joins them with "\n".
    /// </summary>
    public string UpdateContent { get; set; }
    public DateTime CreateTime { get; set; }
}
