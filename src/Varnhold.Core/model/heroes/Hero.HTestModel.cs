/*
 * Describes a test fighter as plain data, with its skills as lists of strings instead of the skill
 * objects a Hero carries; both lists are null until set.
 */
namespace Varnhold.Core.Model;

public partial class Hero
{
    /// <summary>One fighter of a developer test fight.</summary>
    public class HTestModel
    {
        public long HId { get; set; }
        public string HName { get; set; }
        public int HLevel { get; set; }
        public int HPinJie { get; set; }
        public string HZhiYe { get; set; }
        public List<string> HSkillList_zhudong { get; set; }
        public List<string> HSkillList_beidong { get; set; }
    }
}
