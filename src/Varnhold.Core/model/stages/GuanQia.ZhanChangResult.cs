namespace Varnhold.Core.Model;

public partial class GuanQia
{
    /// <summary>Result of the player's last battleground run, held by the client.</summary>
    public class ZhanChangResult
    {
        public int NanDu { get; set; }
        public int JinDu { get; set; }
        public int ZhanGong { get; set; }
        public DateTime TiaoZhanTime { get; set; }
    }
}
