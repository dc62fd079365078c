/*
 * Carries one specialisation by name, with its current level and a time, linked to a save by UId
 * and to a follower by HId.
 */
namespace Varnhold.Core.Model;

public partial class Skill
{
    /// <summary>A specialisation applied to one follower.</summary>
    public class Skill_ZhuanJing_Use
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public long HId { get; set; }
        public string SName { get; set; }
        public int SLevel_curr { get; set; }
        public DateTime STime_CaoZuo { get; set; }
    }
}
