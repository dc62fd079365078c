/*
 * Describes one spawn as plain data: which unit appears, how many, at what level, with which
 * skills and which drops. Stages hold these entries in GuanQiaRecordModel.RGuaiWuFenBuList. Its
 * drop rules use the same type as the level's own, so a unit can carry drops apart from those of
 * the level.
 */
namespace Varnhold.Core.Model;

public partial class GuanQia
{
    /// <summary>One spawn entry of a stage or region.</summary>
    public class HeroFenBuModel
    {
        public long HId { get; set; }
        public string QuYuName { get; set; }
        public string HName_Base { get; set; }
        public string HName { get; set; }
        public int HPinZhi { get; set; }
        public int HCount { get; set; }
        public int HLevel { get; set; }
        public int HLevel_bianyi { get; set; }
        public string HWay_bianyi { get; set; }
        public float HJiaCheng { get; set; }
        public string HSkillNameStr_BeiDong { get; set; }
        public string HSkillNameStr_ZhuDong { get; set; }
        public string HSkillZhuDong_one { get; set; }
        public string HSkillZhuDong_two { get; set; }
        public string HSkillZhuDong_three { get; set; }
        public string HImg_no { get; set; }
        public int HGuaiWuType { get; set; }
        public int HGaiLv { get; set; }
        public string HDialog_str { get; set; }
        /// <summary>
        /// Belongs to this spawn entry, unlike the list of the same name on GuanQia; null until
        /// assigned, so check it before enumerating.
        /// </summary>
        public List<DiaoLuoModel> GuanQiaDiaoLuoList { get; set; }
        public int HIsWorkMuBiao { get; set; }
        public float HZiZhi_xue { get; set; }
        public float HZiZhi_sudu { get; set; }
        public float HZiZhi_gong { get; set; }
        public float HZiZhi_fang { get; set; }
        public string HTianFuStr { get; set; }
    }
}
