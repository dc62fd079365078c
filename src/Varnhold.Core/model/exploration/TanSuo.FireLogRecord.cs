/*
 * Carries one fight-log entry as plain data; TanSuoRules.AddLine trims a list to 1000 lines.
 */
namespace Varnhold.Core.Model;

public partial class TanSuo
{
    /// <summary>One fight log line.</summary>
    public class FireLogRecord
    {
        public long HId { get; set; }
        public string FSort { get; set; }
        public string FResult { get; set; }
    }
}
