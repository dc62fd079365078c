namespace Varnhold.Core.Model;

public partial class User
{
    /// <summary>A reminder about a problem in the player's set-up; urgency 1 (lowest) to 5.</summary>
    public class XinShouTiXing
    {
        public string TName { get; set; }
        public string TContent { get; set; }
        public int TJinJiChengDu { get; set; }
    }
}
