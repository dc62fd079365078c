namespace Varnhold.Server;

public partial class DataGroupService
{
    /// <summary>One save's drop-cap counts per cap group, for one level object (compared by identity).</summary>
    public class HuChiState
    {
        public GuanQia GObj { get; set; }
        public Dictionary<string, int> Dic_counts { get; set; } = new(StringComparer.Ordinal);
    }
}
