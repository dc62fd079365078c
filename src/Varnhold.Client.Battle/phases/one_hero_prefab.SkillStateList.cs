using System.Globalization;
using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// A skill's states put on its target: each after its chance and, for controls, the control judgement; its value from
/// the caster's attributes; with the fight-log text of what landed and a separate text of what was resisted or refused.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>The control judgement family of each control kind a skill can carry.</summary>
    private static readonly Dictionary<Skill.StateType, int> ControlFamily = new()
    {
        [Skill.StateType.昏迷] = 0, [Skill.StateType.禁锢] = 1, [Skill.StateType.封印] = 2, [Skill.StateType.混乱] = 3, [Skill.StateType.恐惧] = 4,
    };

    public string ChuLiSkillStateList(one_hero_prefab class_beidong, List<Skill.Skill_Stat> list_stat, string skillName, out string str_failLog)
    {
        str_failLog = "";
        if (list_stat == null || list_stat.Count == 0 || class_beidong?.currFireModel?.HObj == null) return "";
        var main = new StringBuilder();
        var fail = new StringBuilder();
        foreach (var t in list_stat)
        {
            if (t == null || MyTool.RollDianOne(1, 100) > t.StateGaiLv) continue;
            if (ControlFamily.TryGetValue(t.StateType, out int family) && !GetPanDingResult(family, t.StateGaiLv, class_beidong))
            {
                if (bol_canHasLog) fail.Append("，但").Append(LinkName(class_beidong)).Append("抵抗了").Append(t.StateName);
                continue;
            }
            var receiver = t.SDuiXiang == "自身" ? this : class_beidong;
            float x = SkillStateValue(t);
            bool ok = receiver.AddState(t.StateType, t.SDuiXiang, t.StateName, t.StateSeconds_tot, Round(x), t.ShangHaiType, HeroId, skillName,
                t.SImage_Name, t.SFuJiaMsgList == null ? null : new Dictionary<string, float>(t.SFuJiaMsgList), true);
            if (!bol_canHasLog) continue;
            if (!ok)
            {
                fail.Append("，但").Append(LinkName(receiver)).Append("的").Append(t.StateName).Append("未生效");
                continue;
            }
            main.Append(',').Append(LinkName(receiver)).Append("获得了状态<color=#5B4B00>").Append(t.StateName).Append("</color>");
            // the state's value in a colour of its own right after the name's
            string shown = x.ToString("R", CultureInfo.InvariantCulture);
            if (x > 0) main.Append("<color=#006000>+").Append(shown).Append("</color>");
            else if (x < 0) main.Append("<color=red>").Append(shown).Append("</color>");
        }
        str_failLog = fail.ToString();
        return main.ToString();
    }

    /// <summary>A skill state's value: over time and shields from the caster's power, damage and armour by level, resistances capped.</summary>
    private float SkillStateValue(Skill.Skill_Stat t)
    {
        switch (t.StateType)
        {
            case Skill.StateType.生命流失:
                return JiSuanShangHai_shuxing_base(t.StateVal, t.ShangHaiType);
            case Skill.StateType.伤害:
            case Skill.StateType.护甲:
                return GetStateValByShangHai(t.StateVal);
            case Skill.StateType.抗性:
                return GetStateValByKangXing(t.StateVal);
            case Skill.StateType.火盾:
            case Skill.StateType.闪电之盾:
            case Skill.StateType.生命护盾:
            {
                int c = JiSuanShangHai_shuxing_base(t.StateVal, t.ShangHaiType);
                if (t.StateVal > 0 && c < 10) return 10;
                if (t.StateVal < 0 && c > -10) return -10;
                return c;
            }
            default:
                return t.StateVal;
        }
    }
}
