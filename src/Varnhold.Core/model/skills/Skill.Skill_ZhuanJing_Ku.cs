namespace Varnhold.Core.Model;

public partial class Skill
{
    /// <summary>Specialisation library: a specialisation the save has unlocked, with its highest level.</summary>
    public class Skill_ZhuanJing_Ku
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string SName { get; set; }
        public int SLevel_max { get; set; }
    }
}
