using static Varnhold.Client.SkillField;

namespace Varnhold.Client;

/// <summary>
/// The text of one entry of the active-skill catalogue's builder for an edited skill: a branch keyed by the name
/// that sets the record's fields from literal values, each with a note behind it, for the author to paste into the
/// catalogue. Texts go in as they are (no escaping); lines are joined by single line feeds, with none at the end.
/// The crit bonuses, the channel and the ground effect's per-level value are not part of the entry.
/// </summary>
public static class SkillEntryText
{
    public static string Build(Skill.Skill_ZhuDong z)
    {
        var lines = new List<string>(54);
        void Line(string text) => lines.Add(text);
        void Q(string before, string value, string after) => lines.Add(before + "\"" + value + "\"" + after);
        void V(string before, string value, string after) => lines.Add(before + value + after);

        Q("case ", z.SName, ":");
        Line("sObj = new Skill.Skill_ZhuDong(){");
        Q("SType = ", z.SType, ",//技能类型：普通、特殊、或职业");
        Q("SSort = ", z.SSort, ",//技能类别：伤害、治疗、增益、减益、召唤、护盾、法力、特殊");
        Q("SType_shanghai = ", z.SType_shanghai, ",//伤害类型：物、冰、火、奥、暗、自然、神圣");
        V("SXiaoHao = ", N(z.SXiaoHao), ",//技能消耗的数值");
        V("SValue = ", F(z.SValue), "f,//技能值");
        V("SJiaCheng_level = ", F(z.SJiaCheng_level), "f,//加成，每等级提升的数值");
        V("STime_CD = ", F(z.STime_CD), ",//技能CD");
        V("STime_shifa = ", F(z.STime_shifa), ",//施法时长");
        Q("SDuiXiang = ", z.SDuiXiang, ",//作用对象：自身、敌方、己方");
        Q("SWay = ", z.SWay, ",//攻击方式：顺位、逆位、随机");
        V("SMuBiaoCount_min = ", N(z.SMuBiaoCount_min), ",//目标最小数量");
        V("SMuBiaoCount_max = ", N(z.SMuBiaoCount_max), ",//目标最大数量");
        V("SJuLi_min = ", N(z.SJuLi_min), ",//最小距离");
        V("SJuLi_max = ", N(z.SJuLi_max), ",//最大距离");
        V("SYouXianJi = ", N(z.SYouXianJi), ",//释放的优先级：0（根据条件）、1、2、3、4、5");
        Q("SXianDingWuQi = ", z.SXianDingWuQi, ",//武器限定：短兵、长柄、弓、盾、杖");

        if (z.SZhaoHuanObj is { } s)
        {
            Line("SZhaoHuanObj = new Skill.SKill_ZhaoHuan(){");
            Q("ZZhaoHuanStr = ", s.ZZhaoHuanStr, ",//召唤的字符串:基础名称_名称_概率_图片,基础名称_名称_概率_图片");
            V("ZPinJie_ewai = ", N(s.ZPinJie_ewai), ",//额外的品阶");
            V("ZShiChang_chixu = ", N(s.ZShiChang_chixu), ",//召唤持续时长");
            V("ZZiZhi_ewai_xue = ", F(s.ZZiZhi_ewai_xue), ",//额外血量资质");
            V("ZZiZhi_ewai_sudu = ", F(s.ZZiZhi_ewai_sudu), ",//额外速度资质");
            V("ZZiZhi_ewai_gong = ", F(s.ZZiZhi_ewai_gong), ",//额外攻击资质");
            V("ZZiZhi_ewai_fang = ", F(s.ZZiZhi_ewai_fang), ",//额外防御资质");
            V("ZLevel_ewai = ", N(s.ZLevel_ewai), ",//额外的等级");
            Line("},//召唤的怪物集合");
        }
        else Line("SZhaoHuanObj = null,");

        if (z.SMapDongHuaObj is { } d)
        {
            Line("SMapDongHuaObj = new Skill.Skill_MapDongHua(){");
            V("LType = ", N(d.LType), ",");
            Q("DName = ", d.DName, ",");
            Q("DShangHaiType = ", d.DShangHaiType, ",");
            V("DFanWei = ", N(d.DFanWei), ",");
            V("DValue = ", N(d.DValue), ",");
            V("DSeconds = ", N(d.DSeconds), ",");
            Line("},//地图动画");
        }
        else Line("SMapDongHuaObj = null,");

        Line("SState_list = new List<Skill.Skill_Stat>() {");
        if (z.SState_list is { Count: > 0 } && z.SState_list[0] is { } st)
        {
            Line("new Skill.Skill_Stat(){");
            V("StateType=Skill.StateType.", st.StateType.ToString(), ",");
            Q("StateName=", st.StateName, ",");
            Q("SDuiXiang=", st.SDuiXiang, ",");
            V("StateVal=", F(st.StateVal), "f,");
            Q("ShangHaiType=", st.ShangHaiType, ",");
            V("StateGaiLv=", N(st.StateGaiLv), ",");
            V("StateSeconds_tot=", N(st.StateSeconds_tot), ",");
            Q("SImage_Name=", st.SImage_Name, ",");
            Line("},");
        }
        Line("},//附加的状态集合");
        Line("SBeiDongList_ZengQiang = new List<Skill.Skill_BeiDong>(),//增强该技能的被动集合");
        Q("SSoundYinXiao = ", z.SSoundYinXiao, ",//技能音频");
        Q("SDesc = ", z.SDesc, ",//技能描述");
        Q("SImg_no = ", z.SImg_no, ",//技能图片编号");
        Line("};");
        Line("break;");
        return string.Join("\n", lines);
    }
}
