namespace Varnhold.Client;

public sealed partial class Panel_BaoGuo_ZhuanJingShi
{
    /// <summary>A stone row: a bag stone or pending deposit (by bag item id), or a warehouse stone or pending withdrawal (by record id).</summary>
    public sealed class ZhuanJingShiModel
    {
        public long Id { get; set; }
        public string SName { get; set; }
        public int SLevel { get; set; }
        public int SCount { get; set; }

        /// <summary>The row stands for a pending move.</summary>
        public bool SIsAdd { get; set; }

        /// <summary>The skill is already in the specialisation library.</summary>
        public bool SIsShouJi { get; set; }
    }
}
