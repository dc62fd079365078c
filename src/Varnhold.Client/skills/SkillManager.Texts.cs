/*
 * Builds the colour-tagged text that presents active and passive skills. The show-name methods
 * write the coloured name and, on request, the description from the matching description method.
 * Finished pieces such as state names, nested descriptions and the score are worked out before
 * Build takes the pooled builder, and the Append helpers then add their clauses in a fixed order.
 * Most clauses bring their own leading separator, so a skipped one leaves no gap. The outer colour
 * of an active skill's description is opened in GetSkill_SkillZhuDongDescBySObj and closed in
 * AppendLimits, so the two must change together.
 */
using System.Globalization;
using System.Text;
using Varnhold.Client.Heroes;

namespace Varnhold.Client;

public sealed partial class SkillManager
{
    private const string DefaultColor = "#3C3C3C";
    private const string TalentColor = "#8B3A3A";
    private const string ActiveColor = "#5B00AE";

    /// <summary>
    /// Types are matched exactly; a type listed twice in the table would throw while the class
    /// initialises.
    /// </summary>
    private static readonly Dictionary<string, string> SkillTypeColorDict =
        SkillTextTables.TypeColors.ToDictionary(r => r.SType, r => r.Color, StringComparer.Ordinal);

    private static readonly HashSet<string> HideTypeSet = new(SkillTextTables.HiddenTypes, StringComparer.Ordinal);

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    private static string N(float v) => v.ToString(CultureInfo.InvariantCulture);
    private static string N(int v) => v.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// Widening a float to double exposes stray digits (0.1 becomes 0.10000000149...), which the
    /// rounding removes. Ties go to the even digit, so 0.125 reads 0.12.
    /// </summary>
    private static string Round2(float v) => Math.Round((double)v, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    /// <summary>Builds a text in the pooled builder, giving the builder back whatever happens.</summary>
    private static string Build(Action<StringBuilder> write)
    {
        var sb = StringBuilderPool.Get();
        try
        {
            write(sb);
            return sb.ToString();
        }
        finally
        {
            StringBuilderPool.Release(sb);
        }
    }

    /// <summary>
    /// The level is added only when asked for, and the strengthening passives appear only together
    /// with the description.
    /// </summary>
    public string GetSkill_SkillZhuDongShowName(Skill.Skill_ZhuDong sObj, bool showDesc, bool isGetPingFen, bool isGetLevel)
    {
        if (sObj == null) return "";
        // Worked out before Build below, so the nested description finishes with its own builder
        // before this one is taken.
        string desc = showDesc ? GetSkill_SkillZhuDongDescBySObj(sObj, isGetPingFen) : null;
        var aids = showDesc && sObj.SBeiDongList_ZengQiang != null
            ? sObj.SBeiDongList_ZengQiang.Where(p => p != null).Select(p => GetSkill_SkillBeiDongShowName(p, true, "")).ToList()
            : new List<string>();
        return Build(sb =>
        {
            sb.Append("<color=").Append(ActiveColor).Append('>').Append(sObj.SName);
            if (isGetLevel) sb.Append(N(sObj.SLevel));
            sb.Append("</color>");
            if (!showDesc) return;
            sb.Append("<color=#5B4B00>：").Append(desc).Append("</color>");
            foreach (var a in aids) sb.Append('\n').Append("  ").Append(a);
        });
    }

    public string GetSkill_SkillZhuDongDescBySObj(Skill.Skill_ZhuDong sObj, bool isGetPingFen)
    {
        if (sObj == null) return "";
        // Null states are dropped here, and the names are made now because naming a state may use
        // the pooled builder itself.
        var states = sObj.SState_list?.Where(s => s != null).Select(s => (s, GetStateNameInSkill(s))).ToList();
        string areaColor = sObj.SMapDongHuaObj == null ? null : HeroManager.Instance.GetColorByShangHaiType(sObj.SMapDongHuaObj.DShangHaiType);
        // Null means that no score was asked for and no score line is written, which differs from
        // a score of 0.
        int? score = null;
        if (isGetPingFen)
        {
            // The score is taken from a fresh level 1 copy, so the same skill shows the same score
            // at any level. A name the catalogue does not know scores 0.
            var baseCopy = Lookups.CreateSkill_ZhuDongByName(sObj.SName, 1, null);
            score = baseCopy == null ? 0 : GetSkill_Skill_ZhuDongPingFen(baseCopy);
        }
        return Build(sb =>
        {
            sb.Append("<color=#424200>释放").Append(sObj.SName);
            // A special skill shows just its own text in place of the generated clauses; the
            // limits after it still apply.
            if (sObj.SSort == "特殊") sb.Append('，').Append(sObj.SDesc);
            else
            {
                AppendEffect(sb, sObj);
                AppendSummon(sb, sObj);
                AppendChannel(sb, sObj.SYinDaoObj);
                AppendArea(sb, sObj, areaColor);
                if (states != null)
                    foreach (var (s, name) in states)
                    {
                        sb.Append('，');
                        // A chance of 100 or more is certain and goes unmentioned.
                        if (s.StateGaiLv < 100) sb.Append("有<color=#9F0050>").Append(N(s.StateGaiLv)).Append("%</color>的机率");
                        sb.Append("对<color=#424200>").Append(s.SDuiXiang == "自身" ? "自身" : "目标").Append("</color>施加 <color=blue>")
                          .Append(N(s.StateSeconds_tot)).Append(" </color>秒的").Append(name).Append("状态");
                        // The damage school matters to the reader for this type alone, so the note
                        // on its bonus is tied to it.
                        if (s.StateType == Skill.StateType.生命流失) sb.Append("<color=#5B5B5B>（受").Append(s.ShangHaiType).Append("伤加成）</color>");
                    }
                if (!string.IsNullOrEmpty(sObj.SDesc)) sb.Append('，').Append(sObj.SDesc);
            }
            AppendLimits(sb, sObj);
            if (score != null) sb.Append("\n<color=#820041>技能综合评分：<color=blue>").Append(N(score.Value)).Append("</color>分</color>");
        });
    }

    /// <summary>
    /// Equal bounds collapse to one number: 3 and 3 read "3", 1 and 3 read "1 到 3".
    /// </summary>
    private static string Targets(Skill.Skill_ZhuDong s) => s.SMuBiaoCount_min != s.SMuBiaoCount_max
        ? "<color=blue>" + N(s.SMuBiaoCount_min) + "</color> 到 <color=blue>" + N(s.SMuBiaoCount_max) + "</color>"
        : "<color=blue>" + N(s.SMuBiaoCount_min) + "</color>";

    /// <summary>
    /// A minimum below 2 is left out, so 1 to 5 reads "5" and 2 to 5 reads "2到5". Both branches
    /// leave their last colour open for the shared closing tag.
    /// </summary>
    private static string Range(Skill.Skill_ZhuDong s) =>
        (s.SJuLi_min >= 2 ? "<color=blue>" + N(s.SJuLi_min) + "</color>到<color=blue>" + N(s.SJuLi_max) : "<color=blue>" + N(s.SJuLi_max))
        + "</color>格范围内" + s.SWay;

    /// <summary>
    /// Damage and healing are written only for a value above 0, so a skill that works through its
    /// states alone makes no claim of 0 points. Sorts without a case, 召唤 among them, add nothing
    /// here.
    /// </summary>
    private static void AppendEffect(StringBuilder sb, Skill.Skill_ZhuDong s)
    {
        string rt = Range(s) + Targets(s);
        switch (s.SSort)
        {
            case "伤害" when s.SValue > 0:
                sb.Append("，对").Append(rt).Append("个目标造成<color=blue>").Append(N(s.SValue))
                  .Append("</color><color=#6C6C6C></color>点<color=#003E3E>").Append(s.SType_shanghai).Append("</color>伤");
                break;
            case "治疗" when s.SValue > 0:
                sb.Append("，对");
                // A heal on oneself drops the range and gives a target count only when it can
                // reach 2 or more. Both branches leave the blue colour open for the number that
                // follows.
                if (s.SDuiXiang == "自身")
                {
                    sb.Append("自身");
                    if (s.SMuBiaoCount_max >= 2) sb.Append(Targets(s)).Append("个目标");
                    sb.Append("施加<color=blue>");
                }
                else sb.Append(rt).Append("个目标施加<color=blue>");
                sb.Append(N(s.SValue)).Append("<color=#6C6C6C></color></color>点治疗");
                break;
            case "法力": sb.Append("，为").Append(rt).Append("个目标恢复<color=blue>").Append(N(s.SValue)).Append("</color>点法力"); break;
            case "护盾": sb.Append("，为").Append(rt).Append("个目标施加<color=blue>").Append(N(s.SValue)).Append("</color><color=#6C6C6C></color>点护盾"); break;
            case "增益": sb.Append("，为").Append(rt).Append("个目标施加增益状态"); break;
            case "减益": sb.Append("，对").Append(rt).Append("个目标施加减益状态"); break;
        }
    }

    private static void AppendSummon(StringBuilder sb, Skill.Skill_ZhuDong s)
    {
        var zh = s.SZhaoHuanObj;
        if (zh == null || string.IsNullOrEmpty(zh.ZZhaoHuanStr)) return;
        // Collected apart because duration and count are written before the units, while the
        // duration depends on whether any usable entry was found.
        var summons = new StringBuilder();
        foreach (var entry in zh.ZZhaoHuanStr.Split(','))
        {
            if (string.IsNullOrWhiteSpace(entry)) continue;
            var f = entry.Split('_');
            // The second field is shown and the third is the chance, so shorter entries are
            // skipped. "x_y_50" reads "50%的机率召唤y", and from 100 up just "召唤y".
            if (f.Length < 3) continue;
            int chance = MyTool.TryConvertToInt(f[2]);
            summons.Append('，').Append(chance >= 100 ? "召唤" : N(chance) + "%的机率召唤").Append(f[1]);
        }
        if (summons.Length > 0) sb.Append("，持续 <color=blue>").Append(N(zh.ZShiChang_chixu)).Append(" </color>秒");
        // The last number's colour is left open in both branches and closed by the Append after
        // them.
        sb.Append("，召唤数量 ").Append(s.SMuBiaoCount_min != s.SMuBiaoCount_max
            ? "<color=blue>" + N(s.SMuBiaoCount_min) + "</color> - <color=blue>" + N(s.SMuBiaoCount_max)
            : "<color=blue>" + N(s.SMuBiaoCount_max)).Append("</color>");
        sb.Append(summons);
    }

    private static void AppendChannel(StringBuilder sb, Skill.Skill_YinDao yd)
    {
        if (yd == null) return;
        sb.Append("，引导 <color=blue>").Append(N(yd.TotSeconds)).Append("</color> 秒，每秒");
        // The sign is dropped because the wording chosen below tells taking from giving.
        string v = N(Math.Abs(yd.SValue));
        string what = "</color> 点<color=#A23400>" + yd.XiaoGuo + "</color>";
        // Sign and mode choose the wording together: -20 in mode 1 drains the target for the
        // caster, 20 in mode 1 passes it to the target. A pair without a case adds no words.
        string text = (yd.SValue, yd.ZuoYongType) switch
        {
            ( < 0, 0) => "破坏目标 <color=red>" + v + what,
            ( < 0, 1) => "抽取目标 <color=red>" + v + what + "为己用",
            ( < 0, 3) => "共同扣除 <color=red>" + v + what,
            ( > 0, 3) => "共同添加 <color=blue>" + v + what,
            ( > 0, 1) => "为目标 输送 <color=blue>" + v + what,
            ( > 0, 0) => "为目标 恢复 <color=blue>" + v + what,
            _ => "",
        };
        sb.Append(text);
    }

    private static void AppendArea(StringBuilder sb, Skill.Skill_ZhuDong s, string elementColor)
    {
        var dm = s.SMapDongHuaObj;
        if (dm == null) return;
        // The stored size counts the target's own cell: 1 means only underfoot, and 3 is shown as
        // 2 cells around. The name's colour, opened in either branch, is closed just after.
        if (dm.DFanWei != 1) sb.Append(",在主要目标地面<color=blue>").Append(N(dm.DFanWei - 1)).Append("</color>格范围生成<color=#A23400>").Append(dm.DName);
        else sb.Append(",在主要目标脚下生成<color=#A23400>").Append(dm.DName);
        sb.Append("</color>");
        string side = s.SDuiXiang == "己方" ? "#006000" : "#750000";
        // Damage is stored as a negative value and shown turned round, so -20 reads as 20 points;
        // from 1 up the area heals. The element colour is needed only for damage.
        if (dm.DValue < 1)
            sb.Append("，每两秒对站在上面的<color=").Append(side).Append('>').Append(s.SDuiXiang).Append("</color>目标造成<color=red>")
              .Append(N(-dm.DValue)).Append("</color>点<color=").Append(elementColor).Append('>').Append(dm.DShangHaiType)
              .Append("</color>伤害，持续<color=blue>").Append(N(dm.DSeconds));
        else
            sb.Append("，每两秒为站在上面的<color=").Append(side).Append('>').Append(s.SDuiXiang).Append("</color>目标恢复<color=#006000>")
              .Append(N(dm.DValue)).Append("</color>点生命，持续<color=blue>").Append(N(dm.DSeconds));
        sb.Append("</color>秒");
    }

    /// <summary>
    /// What a cast spends: a warrior's skill rage, a rogue's energy, another class's mana; a skill of no class is
    /// paid from the pool of whoever casts it.
    /// </summary>
    public static string CostWord(string zhiYe) => zhiYe switch
    {
        "战士" => "怒气",
        "盗贼" => "能量",
        null or "" => "法力/怒气/能量",
        _ => "法力",
    };

    /// <summary>
    /// Closes the description, so it has to be the last helper called. Bonuses, cost and times that
    /// are not set are left out.
    /// </summary>
    private static void AppendLimits(StringBuilder sb, Skill.Skill_ZhuDong s)
    {
        if (s.SJiaCheng_baoji >= 1) sb.Append("，技能暴击机率额外增加<color=blue>").Append(N(s.SJiaCheng_baoji)).Append("</color>%");
        if (s.SJiaCheng_baoshang >= 1) sb.Append("，技能暴击伤害额外增加<color=blue>").Append(N(s.SJiaCheng_baoshang)).Append("</color>%");
        if (s.SJiaCheng_zhuiji >= 1) sb.Append("，技能触发追击机率增加<color=blue>").Append(N(s.SJiaCheng_zhuiji)).Append("</color>%");
        int e = s.SJiaCheng_ewai;
        if (e >= 1)
        {
            sb.Append("，技能");
            // Each full hundred is a certain extra target and the rest is a chance for one more:
            // 250 gives 2 and 50%, 100 gives 1 with no chance clause, 30 gives only the chance.
            if (e >= 100) sb.Append("额外作用于<color=blue>").Append(N(e / 100)).Append("</color>一个目标");
            if (e % 100 >= 1) sb.Append("，技能有<color=blue>").Append(N(e % 100)).Append("</color>%机率额外作用于一个目标");
        }
        // The resource is named after the class the skill is limited to, not after whoever is
        // viewing it.
        if (s.SXiaoHao >= 1) sb.Append("，消耗<color=blue>").Append(N(s.SXiaoHao)).Append("</color>点").Append(CostWord(s.SXianDingZhiYe));
        if (s.STime_shifa > 0) sb.Append("，施法时长 <color=blue>").Append(Round2(s.STime_shifa)).Append("</color> 秒");
        if (s.STime_CD > 0) sb.Append("，<color=blue>").Append(Round2(s.STime_CD)).Append("</color>秒冷却");
        if (!string.IsNullOrEmpty(s.SXianDingZhiYe)) sb.Append(" [<color=#BF0060>限定").Append(s.SXianDingZhiYe).Append("职业</color>]");
        if (s.SIsBossZhuanShu == 1) sb.Append(" [<color=#930000>不可获取</color>]");
        // Ends the colour opened at "释放". The level requirement comes after it so that it stands
        // outside that colour.
        sb.Append("</color>");
        if (s.SLevel_xianding >= 1) sb.Append(" [<color=#BB3D00>需要人物等级在<color=blue>").Append(N(s.SLevel_xianding)).Append("</color>级以上</color>]");
    }

    /// <summary>
    /// The skills of a skill string as a template, a spawn or a card writes them ("#英勇打击_3,撕裂_3", "重击_6"), named
    /// as the hero pages name them: an active skill by its name and level, a passive by its name and, when its value
    /// grows with its level, its level ("英勇打击3"). Entries without a level above 0 or naming no catalogue skill are
    /// left out, as the fight leaves them out; the "#" that marks a skill the unit always takes is the catalogue's.
    /// </summary>
    public List<string> GetSkillNamesShown(string skills, bool active)
    {
        var names = new List<string>();
        // Text that is in no template form gives an empty list, never null.
        if (TemplateSkillText.FormOf(skills) == TemplateSkillText.Form.None) return names;
        foreach (var e in TemplateSkillText.ParseTemplateEntries(skills))
        {
            if (e.Name.Length == 0 || e.Level < 1) continue;
            if (active)
            {
                // Shows the catalogue's own name and the entry's level; a name that is not found
                // adds nothing.
                if (Lookups.FindSkill_ZhuDong(e.Name) is { } z) names.Add(z.SName + N(e.Level));
            }
            else if (Lookups.FindSkill_BeiDong(e.Name) is { } b) names.Add(b.SName + (ShowsPassiveLevel(b.SName, b.SValue_LevelJiaCheng, e.Level) ? N(e.Level) : ""));
        }
        return names;
    }

    // a passive's level shows beside its name when its value grows with the level, except on a set's passive
    private static bool ShowsPassiveLevel(string sName, float perLevel, int level) =>
        !(sName ?? "").Contains("·套", StringComparison.Ordinal) && perLevel > 0 && level > 0;

    public string GetSkill_SkillBeiDongShowName(Skill.Skill_BeiDong sObj, bool getDesc, string corlor_qiangzhi)
    {
        if (sObj == null) return "";
        // The first match wins: a forced colour, then the talent colour for types starting with
        // "天赋_", then the table's colour for the type, then the default.
        string color = !string.IsNullOrEmpty(corlor_qiangzhi) ? corlor_qiangzhi
            : sObj.SType != null && sObj.SType.StartsWith("天赋_", StringComparison.Ordinal) ? TalentColor
            : sObj.SType != null && SkillTypeColorDict.TryGetValue(sObj.SType, out var c) ? c : DefaultColor;
        // The note is worked into the name here, while the level test below uses the raw name, so
        // the note cannot affect it.
        string name = GetChuLiSkillTiHuan(sObj.SName, sObj.SFuJiaMsg);
        string desc = getDesc ? GetSkill_SkillBeiDongDescBySObj(sObj) : null;
        return Build(sb =>
        {
            sb.Append("<color=").Append(color).Append('>').Append(name);
            if (ShowsPassiveLevel(sObj.SName, sObj.SValue_LevelJiaCheng, sObj.SLevel)) sb.Append(N(sObj.SLevel));
            sb.Append("</color>");
            if (!getDesc) return;
            // The type tag is left out for types that are hidden from players.
            if (sObj.SType != "地精寻宝器" && (sObj.SType == null || !HideTypeSet.Contains(sObj.SType)))
                sb.Append("<color=#5B4B00>[").Append(sObj.SType).Append("]</color>");
            sb.Append("<color=#5B4B00>：").Append(desc).Append("</color>");
        });
    }

    public string GetSkill_SkillBeiDongDescBySObj(Skill.Skill_BeiDong sObj)
    {
        if (sObj == null) return "";
        // "·套" anywhere in the name marks a set's passive and adds the set value at the end; only
        // a name ending in it is also marked unique below.
        bool set = (sObj.SName ?? "").Contains("·套", StringComparison.Ordinal);
        string text = Build(sb =>
        {
            sb.Append((sObj.SkillDesc ?? "").Replace("&", " <color=blue>" + Round2(sObj.SValue) + "</color> "));
            // The wider limit is tested first, so a passive gets one uniqueness mark at most, and
            // a name ending in "·套" gets the global one whatever its limit type.
            if (sObj.SXianZhiType == 2 || (sObj.SName ?? "").EndsWith("·套", StringComparison.Ordinal)) sb.Append("<color=#5B4B00>[全局唯一]</color>");
            else if (sObj.SXianZhiType == 1) sb.Append("<color=#5B4B00>[随从唯一]</color>");
            if (sObj.SIsBossZhuanShu == 1) sb.Append("<color=#930000>[不可获取]</color>");
        });
        // Done on the finished text but before the set value and bonus marks are added, so the
        // replacement cannot alter those.
        if (!string.IsNullOrEmpty(sObj.SFuJiaMsg)) text = GetChuLiSkillTiHuan(text, sObj.SFuJiaMsg);
        // Shows the value unrounded, unlike the "&" places in the description, which are rounded
        // to two decimals.
        if (set) text += " [套装值：<color=blue>" + N(sObj.SValue) + "</color>]";
        if (sObj.SIsJiaCheng == 1) text += "[<color=#844200>加成类被动，不在战斗中显示</color>]";
        return text;
    }
}
