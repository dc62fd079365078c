/*
 * Keeps the settings, a total and text lines of an automatic dig as plain values without logic.
 */
namespace Varnhold.Core.Model;

public partial class User
{
    /// <summary>An automatic treasure-digging set-up; nothing creates it.</summary>
    public class AutoWaBaoModel
    {
        public int SIsKaiQi { get; set; }
        public int SCount_tot { get; set; }
        /// <summary>
        /// Text, unlike the bool IsLieXiShiBai and the int SIsKaiQi, so compare it as a string.
        /// </summary>
        public string IsShuaLieXi { get; set; }
        public string LieXiNanDu { get; set; }
        public bool IsLieXiShiBai { get; set; }
        public int SIsXiPing { get; set; }
        public List<string> SXinXiList { get; set; }
    }
}
