/*
 * Carries a log entry as plain properties; an unfilled entry has null RContent and the minimum
 * DateTime in RTime, not null.
 */
namespace Varnhold.Core.Model;

public partial class Hero_GuYongBing
{
    /// <summary>One line of a mercenary hire log.</summary>
    public class Hero_GuYongLog
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public long UId_guyong { get; set; }
        public long HId { get; set; }
        public DateTime RTime { get; set; }
        public string RContent { get; set; }
    }
}
