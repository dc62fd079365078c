namespace Varnhold.Core.Model;

public partial class Skill
{
    /// <summary>Ground effect left by an active skill; pulses every two seconds on the units standing in it.</summary>
    public class Skill_MapDongHua
    {
        public int LType { get; set; }
        public string DName { get; set; }
        public int DValue { get; set; }
        public int DValue_level { get; set; }
        public string DShangHaiType { get; set; }
        public int DSeconds { get; set; }
        public int DFanWei { get; set; }
    }
}
