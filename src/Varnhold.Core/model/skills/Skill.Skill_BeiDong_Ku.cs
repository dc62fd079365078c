namespace Varnhold.Core.Model;

public partial class Skill
{
    /// <summary>Passive-skill library: one unlocked level of a passive skill.</summary>
    public class Skill_BeiDong_Ku
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string SName { get; set; }
        public int SLevel { get; set; }
    }
}
