namespace Varnhold.Client;

public partial class one_hero_prefab
{
    /// <summary>The outcome of one health change: whether it killed, the note for the caller's log, the amount at the end.</summary>
    public sealed class JiaXueResult
    {
        public bool IsSiWang { get; set; }
        public string LogStr { get; set; } = "";
        public int RealVal { get; set; }
    }
}
