namespace Varnhold.Core.Model;

public partial class Skill
{
    /// <summary>Channel part of an active skill: applies <see cref="SValue"/> once a second for <see cref="TotSeconds"/>.</summary>
    public class Skill_YinDao
    {
        public int ZuoYongType { get; set; }
        public int TotSeconds { get; set; }
        public int SValue { get; set; }
        public int SValue_level { get; set; }
        public string XiaoGuo { get; set; }
        public int ColorType { get; set; }
    }
}
