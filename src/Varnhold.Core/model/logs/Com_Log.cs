/*
 * Carries one log entry as plain values; the setters store what they are given, null text
 * included.
 */
namespace Varnhold.Core.Model;

/// <summary>One entry of the system log.</summary>
public partial class Com_Log
{
    public long Id { get; set; }
    public long UId { get; set; }
    public string LType { get; set; }
    public string LIp { get; set; }
    public DateTime LTime { get; set; }
    public string LContent { get; set; }
}
