namespace Varnhold.Core.Model;

public partial class Skill
{
    /// <summary>Active-skill library: copies of one skill at one level held by a save (1 to 999).</summary>
    public class Skill_ZhuDong_Ku
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string SName { get; set; }
        public int SLevel { get; set; }
        public int SCount { get; set; }
    }
}
