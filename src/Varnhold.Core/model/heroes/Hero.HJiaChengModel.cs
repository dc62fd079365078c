/*
 * Carries one timed bonus as plain data for HJiaChengRules, which works out its end, refuses bad
 * entries and adds JValue to the extra-block field that JName selects.
 */
namespace Varnhold.Core.Model;

public partial class Hero
{
    /// <summary>One timed bonus on a hero, active while JTime_create + JMinutes lies ahead.</summary>
    public class HJiaChengModel
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public long HId { get; set; }
        public string JType { get; set; }
        public string JName { get; set; }
        public int JValue { get; set; }
        public string JImg_path { get; set; }
        public DateTime JTime_create { get; set; }
        /// <summary>
        /// HJiaChengRules.EndTime adds only this to JTime_create; JSeconds does not enter the end.
        /// </summary>
        public int JMinutes { get; set; }
        public int JSeconds { get; set; }
        public bool JIsState { get; set; }
        public string JXiaoGuo { get; set; }
        public string JLaiYuan { get; set; }
    }
}
