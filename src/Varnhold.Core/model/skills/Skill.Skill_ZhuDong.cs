/*
 * Gathers what is needed to cast one active skill: its numbers, its targeting and range bounds,
 * and the parts that act after the cast. The summon, ground-effect and channel parts are separate
 * objects, and each stays null when the skill has none. The class does not check that a min is
 * below its max.
 */
namespace Varnhold.Core.Model;

public partial class Skill
{
    /// <summary>An active skill a unit casts, with its optional summon, ground-effect and channel parts.</summary>
    public class Skill_ZhuDong
    {
        public long Id { get; set; }
        public long Id_goods { get; set; }
        public int SIsJinYong { get; set; }
        public string SType { get; set; }
        public string SSort { get; set; }
        public string SName { get; set; }
        public int SLevel { get; set; }
        public int SLevel_xianding { get; set; }
        public string SType_shanghai { get; set; }
        public int SXiaoHao { get; set; }
        public float SValue { get; set; }
        public float SJiaCheng_level { get; set; }
        public int SJiaCheng_baoji { get; set; }
        public int SJiaCheng_baoshang { get; set; }
        public int SJiaCheng_zhuiji { get; set; }
        public int SJiaCheng_ewai { get; set; }
        public int SWeiXie { get; set; }
        public float STime_CD { get; set; }
        public float STime_CD_curr { get; set; }
        public float STime_shifa { get; set; }
        public string SDuiXiang { get; set; }
        public string SWay { get; set; }
        public int SMuBiaoCount_min { get; set; }
        public int SMuBiaoCount_max { get; set; }
        public int SJuLi_min { get; set; }
        public int SJuLi_max { get; set; }
        public int SYouXianJi { get; set; }
        public string SXianDingWuQi { get; set; }
        public string SXianDingZhiYe { get; set; }
        /// <summary>
        /// Test this and the two parts below for null before use, since a skill may have any of
        /// them or none.
        /// </summary>
        public SKill_ZhaoHuan SZhaoHuanObj { get; set; }
        public Skill_MapDongHua SMapDongHuaObj { get; set; }
        public Skill_YinDao SYinDaoObj { get; set; }
        /// <summary>
        /// Entries are templates, yet Skill_Stat is also the type of a live state; putting an entry
        /// itself on a unit would let changes there reach the skill.
        /// </summary>
        public List<Skill_Stat> SState_list { get; set; }
        public List<Skill_BeiDong> SBeiDongList_ZengQiang { get; set; }
        /// <summary>
        /// Holds one float per text key, unlike the full records in the list above; nothing here
        /// keeps the two in step, so a change to one must be carried to the other by the caller.
        /// </summary>
        public Dictionary<string, float> SBeiDongDicList_ZengQiang { get; set; }
        public string SImg_no { get; set; }
        public string SSoundYinXiao { get; set; }
        public string SDesc { get; set; }
        public int SIsBossZhuanShu { get; set; }
        public string SFuJiaMsg { get; set; }
    }
}
