namespace Varnhold.Core.Model;

public partial class Skill
{
    /// <summary>A skill as a hero or an item keeps it.</summary>
    public class Skill_SaveModel
    {
        public long SId { get; set; }
        public string SSort { get; set; }
        public string SFrom { get; set; }
        public string SName { get; set; }
        public int SLevel { get; set; }
        public int SIsJinYong { get; set; }
        public int SIsBiRanGet { get; set; }
        public string SFuJiaMsg { get; set; }
    }
}
