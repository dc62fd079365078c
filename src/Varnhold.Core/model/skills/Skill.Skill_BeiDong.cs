/*
 * Describes one passive effect, either on its own or as an entry in an active skill's
 * SBeiDongList_ZengQiang. Nothing is computed here: the value, its level part and the formula text
 * are stored side by side.
 */
namespace Varnhold.Core.Model;

public partial class Skill
{
    /// <summary>A passive skill, talent, affix or set bonus.</summary>
    public class Skill_BeiDong
    {
        public long Id { get; set; }
        public long Id_out { get; set; }
        public string SType { get; set; }
        public string SXianDing_skill { get; set; }
        public string SXianDing_other { get; set; }
        public string SName { get; set; }
        public string SFuJiaMsg { get; set; }
        public int SLevel { get; set; }
        public string SkillDesc { get; set; }
        /// <summary>
        /// Kept apart from SValue_LevelJiaCheng; changing SLevel alters neither, so the code that
        /// reads them must combine them.
        /// </summary>
        public float SValue { get; set; }
        public float SValue_LevelJiaCheng { get; set; }
        public int SLevel_min { get; set; }
        public int SXianZhiType { get; set; }
        public int SIsJiaCheng { get; set; }
        public int SIsJinYong { get; set; }
        public int SIsBossZhuanShu { get; set; }
        public string SGongShi { get; set; }
    }
}
