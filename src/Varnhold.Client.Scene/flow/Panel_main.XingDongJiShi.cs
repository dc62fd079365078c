namespace Varnhold.Client;

public partial class Panel_main
{
    /// <summary>
    /// An action timer: a unit's own action after a fight ("救人", "采集", "继续深入"), what it is aimed at and the
    /// whole seconds left before the automation stops waiting for it.
    /// </summary>
    public class XingDongJiShi
    {
        public long HId { get; set; }
        public string XName { get; set; }
        public long HId_to { get; set; }
        public int XSeconds { get; set; }
    }
}
