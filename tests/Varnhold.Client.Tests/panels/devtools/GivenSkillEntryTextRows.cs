/*
 * Holds the expected catalogue entry text as data, so that a test can rebuild the text without
 * calling the code that writes it. GivenSkillEntryTextRowsTests walks the rows twice: first to put
 * a distinct value into the field a row names, then to join the text before, that field's value
 * and the text after into a line. The joined lines are compared by position with the output of
 * SkillEntryText.Build split at line breaks, so the order of the rows is part of what is checked.
 * Rows whose condition does not hold are left out before the comparison.
 */
namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The lines of the active-skill catalogue entry text as the game was designed with them, in full, as they were set
/// down: when each is written ("always", or the part it needs: "summon", "ground", "state"; a primed number stands
/// instead of a part's lines when the part is absent), the text before the value, the value's field (null for a line
/// without a value; a state's field on the first state), whether the value stands in double quotes, and the text
/// after it. They stand exactly so (<see cref="GivenSkillEntryTextRowsTests"/>).
/// </summary>
internal static class GivenSkillEntryTextRows
{
    /// <summary>
    /// Order and counts matter. 26 rows are "always"; summon adds 10, ground 8 and state 10, which
    /// gives 54 with the parts present, while without them the two primed rows give 28. A primed
    /// row follows the block it replaces, so 19′ lands at index 18, just where row 19 would. A
    /// value is joined without escaping: the text 35 in row 7 gives SValue = 35f,//技能值, the suffix
    /// coming from the text after. The state paths name index 0, so a list with a second state
    /// still yields one block of state lines.
    /// </summary>
    internal static readonly (string No, string When, string Before, string Value, bool Quoted, string After)[] Lines =
    [
        ("1", "always", "case ", "SName", true, ":"),
        ("2", "always", "sObj = new Skill.Skill_ZhuDong(){", null, false, ""),
        ("3", "always", "SType = ", "SType", true, ",//技能类型：普通、特殊、或职业"),
        ("4", "always", "SSort = ", "SSort", true, ",//技能类别：伤害、治疗、增益、减益、召唤、护盾、法力、特殊"),
        ("5", "always", "SType_shanghai = ", "SType_shanghai", true, ",//伤害类型：物、冰、火、奥、暗、自然、神圣"),
        ("6", "always", "SXiaoHao = ", "SXiaoHao", false, ",//技能消耗的数值"),
        ("7", "always", "SValue = ", "SValue", false, "f,//技能值"),
        ("8", "always", "SJiaCheng_level = ", "SJiaCheng_level", false, "f,//加成，每等级提升的数值"),
        ("9", "always", "STime_CD = ", "STime_CD", false, ",//技能CD"),
        ("10", "always", "STime_shifa = ", "STime_shifa", false, ",//施法时长"),
        ("11", "always", "SDuiXiang = ", "SDuiXiang", true, ",//作用对象：自身、敌方、己方"),
        ("12", "always", "SWay = ", "SWay", true, ",//攻击方式：顺位、逆位、随机"),
        ("13", "always", "SMuBiaoCount_min = ", "SMuBiaoCount_min", false, ",//目标最小数量"),
        ("14", "always", "SMuBiaoCount_max = ", "SMuBiaoCount_max", false, ",//目标最大数量"),
        ("15", "always", "SJuLi_min = ", "SJuLi_min", false, ",//最小距离"),
        ("16", "always", "SJuLi_max = ", "SJuLi_max", false, ",//最大距离"),
        ("17", "always", "SYouXianJi = ", "SYouXianJi", false, ",//释放的优先级：0（根据条件）、1、2、3、4、5"),
        ("18", "always", "SXianDingWuQi = ", "SXianDingWuQi", true, ",//武器限定：短兵、长柄、弓、盾、杖"),
        ("19", "summon", "SZhaoHuanObj = new Skill.SKill_ZhaoHuan(){", null, false, ""),
        ("20", "summon", "ZZhaoHuanStr = ", "SZhaoHuanObj.ZZhaoHuanStr", true, ",//召唤的字符串:基础名称_名称_概率_图片,基础名称_名称_概率_图片"),
        ("21", "summon", "ZPinJie_ewai = ", "SZhaoHuanObj.ZPinJie_ewai", false, ",//额外的品阶"),
        ("22", "summon", "ZShiChang_chixu = ", "SZhaoHuanObj.ZShiChang_chixu", false, ",//召唤持续时长"),
        ("23", "summon", "ZZiZhi_ewai_xue = ", "SZhaoHuanObj.ZZiZhi_ewai_xue", false, ",//额外血量资质"),
        ("24", "summon", "ZZiZhi_ewai_sudu = ", "SZhaoHuanObj.ZZiZhi_ewai_sudu", false, ",//额外速度资质"),
        ("25", "summon", "ZZiZhi_ewai_gong = ", "SZhaoHuanObj.ZZiZhi_ewai_gong", false, ",//额外攻击资质"),
        ("26", "summon", "ZZiZhi_ewai_fang = ", "SZhaoHuanObj.ZZiZhi_ewai_fang", false, ",//额外防御资质"),
        ("27", "summon", "ZLevel_ewai = ", "SZhaoHuanObj.ZLevel_ewai", false, ",//额外的等级"),
        ("28", "summon", "},//召唤的怪物集合", null, false, ""),
        ("19′", "no summon", "SZhaoHuanObj = null,", null, false, ""),
        ("29", "ground", "SMapDongHuaObj = new Skill.Skill_MapDongHua(){", null, false, ""),
        ("30", "ground", "LType = ", "SMapDongHuaObj.LType", false, ","),
        ("31", "ground", "DName = ", "SMapDongHuaObj.DName", true, ","),
        ("32", "ground", "DShangHaiType = ", "SMapDongHuaObj.DShangHaiType", true, ","),
        ("33", "ground", "DFanWei = ", "SMapDongHuaObj.DFanWei", false, ","),
        ("34", "ground", "DValue = ", "SMapDongHuaObj.DValue", false, ","),
        ("35", "ground", "DSeconds = ", "SMapDongHuaObj.DSeconds", false, ","),
        ("36", "ground", "},//地图动画", null, false, ""),
        ("29′", "no ground", "SMapDongHuaObj = null,", null, false, ""),
        ("37", "always", "SState_list = new List<Skill.Skill_Stat>() {", null, false, ""),
        ("38", "state", "new Skill.Skill_Stat(){", null, false, ""),
        ("39", "state", "StateType=Skill.StateType.", "SState_list[0].StateType", false, ","),
        ("40", "state", "StateName=", "SState_list[0].StateName", true, ","),
        ("41", "state", "SDuiXiang=", "SState_list[0].SDuiXiang", true, ","),
        ("42", "state", "StateVal=", "SState_list[0].StateVal", false, "f,"),
        ("43", "state", "ShangHaiType=", "SState_list[0].ShangHaiType", true, ","),
        ("44", "state", "StateGaiLv=", "SState_list[0].StateGaiLv", false, ","),
        ("45", "state", "StateSeconds_tot=", "SState_list[0].StateSeconds_tot", false, ","),
        ("46", "state", "SImage_Name=", "SState_list[0].SImage_Name", true, ","),
        ("47", "state", "},", null, false, ""),
        ("48", "always", "},//附加的状态集合", null, false, ""),
        ("49", "always", "SBeiDongList_ZengQiang = new List<Skill.Skill_BeiDong>(),//增强该技能的被动集合", null, false, ""),
        ("50", "always", "SSoundYinXiao = ", "SSoundYinXiao", true, ",//技能音频"),
        ("51", "always", "SDesc = ", "SDesc", true, ",//技能描述"),
        ("52", "always", "SImg_no = ", "SImg_no", true, ",//技能图片编号"),
        ("53", "always", "};", null, false, ""),
        ("54", "always", "break;", null, false, ""),
    ];
}
