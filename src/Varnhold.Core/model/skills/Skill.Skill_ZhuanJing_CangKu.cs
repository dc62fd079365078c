namespace Varnhold.Core.Model;

public partial class Skill
{
    /// <summary>Specialisation stones of one name and level in the specialisation warehouse.</summary>
    public class Skill_ZhuanJing_CangKu
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string SName { get; set; }
        public int SLevel { get; set; }
        public int SCount { get; set; }
    }
}
