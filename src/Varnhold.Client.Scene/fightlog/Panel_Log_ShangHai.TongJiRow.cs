namespace Varnhold.Client;

public sealed partial class Panel_Log_ShangHai
{
    /// <summary>One row of the statistics list: the unit, the source (detail views only), the shown sum and its bar of 0 to 100.</summary>
    public sealed class TongJiRow
    {
        public long HId { get; init; }
        public string Source { get; init; }
        public long Value { get; init; }
        public int Bar { get; set; }
    }
}
