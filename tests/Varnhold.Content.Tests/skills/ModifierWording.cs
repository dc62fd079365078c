using System.Globalization;
using System.Text.RegularExpressions;

namespace Varnhold.Content.Tests.Skills;

/// <summary>
/// The modifier rows as the design words them, read into the modifier table's own words (<see cref="SkillModifierTable"/>),
/// as its compiler gives them meaning: a sum ("value +P") is "%value+P", a field edit ("`SJiaCheng_baoji` + trunc(P)")
/// "baoji+trunc", a condition term ("damage skill") "sort=伤害". A wording the reading does not know stays as it is,
/// marked "?", so that the check names it. Conditions are terms that all must hold, compared in any order; effects
/// are compared in the order written.
/// </summary>
internal static class ModifierWording
{
    private static readonly Dictionary<string, string> SumWords = new(StringComparer.Ordinal)
    {
        ["value"] = "%value", ["state value"] = "%state", ["state duration"] = "%dur", ["cooldown"] = "%cd", ["cost"] = "%cost",
        ["cast time"] = "%cast", ["ground effect"] = "%ground", ["threat"] = "%threat",
    };

    private static readonly Dictionary<string, string> FieldWords = new(StringComparer.Ordinal)
    {
        ["SJiaCheng_baoji"] = "baoji", ["SJiaCheng_baoshang"] = "baoshang", ["SJiaCheng_zhuiji"] = "zhuiji", ["SJiaCheng_ewai"] = "ewai",
        ["SWeiXie"] = "weixie", ["SJuLi_max"] = "jmax", ["STime_CD"] = "cd", ["STime_shifa"] = "shifa",
        ["SZhaoHuanObj.ZShiChang_chixu"] = "zh.time", ["SZhaoHuanObj.ZLevel_ewai"] = "zh.level", ["SMapDongHuaObj.DSeconds"] = "dm.sec",
        ["SYinDaoObj.TotSeconds"] = "yd.tot",
    };

    /// <summary>Whole wordings the reading takes at once: the ones that say in a sentence what the table writes in several words.</summary>
    private static readonly Dictionary<string, string> Sentences = new(StringComparer.Ordinal)
    {
        ["nothing in this routine"] = "",
        ["random spreading"] = "way=随机",
        ["no ground effect"] = "nodm",
        ["channel ×(1 + P/100)"] = "yd.val*P",
        ["`SYinDaoObj.SValue` − trunc(0.15 × `SYinDaoObj.SValue`)"] = "yd.val-15%",
        ["`SYinDaoObj.SValue` = trunc(`SYinDaoObj.SValue` × (1 + P/100))"] = "yd.val*P",
        ["`SXiaoHao` = 0"] = "xiaohao=0",
        ["cost −P (see Left to the implementer)"] = "%cost-P",
        ["`STime_shifa` = 0"] = "shifa=0",
        ["`SMuBiaoCount_max` and `SMuBiaoCount_min` each + round(P)"] = "targets+round",
        ["`STime_shifa` − 0.5 when it exceeds 0.5, otherwise `STime_shifa` = 0"] = "shifa-0.5>=0",
        ["every status whose `StateType` is not a control type (`SkillManager.CheckStateIsKongZhi` false): `StateSeconds_tot` + round(P)"] = "every(!control).dur+round",
        ["`SState_list` becomes a new empty list, so every status that the skill carried so far is dropped"] = "clearstates",
        ["value +P, and value +P once more when the hero's `HGuaiWuType` is 2 or 3"] = "%value+P; [kind=2|3] %value+P",
        ["value +50 when the hero's `HGuaiWuType` is 2, 3 or 5, otherwise value −50"] = "[kind=2|3|5] %value+50; [!kind=2|3|5] %value-50",
        ["(a) name contains \"腐蚀\" or \"恐惧\": `STime_shifa` = 0; (b) then, if name contains \"诅咒\" or \"腐蚀\" and the skill has a status list: state value +P, state duration +P; (c) otherwise, if name is \"生命抽取\" and the skill has `SYinDaoObj`: its `TotSeconds` and `SValue` each become trunc(value × (1 + P/100))"]
            = "[name~腐蚀|恐惧] shifa=0; [name~诅咒|腐蚀,statelist] %state+P; [name~诅咒|腐蚀,statelist] %dur+P; [name=生命抽取,yd] yd.tot*P; [name=生命抽取,yd] yd.val*P",
        ["(a) element \"神圣\", `STime_shifa` > 0: `STime_shifa` − 0.5, set to 0 when that falls below 0; (b) then, whatever the element: if healing skill, `SJuLi_max` + 1"]
            = "[elem=神圣,cast] shifa-0.5>=0; [sort=治疗] jmax+1",
        ["value +P; then, if the skill has statuses and one of them is named \"寒冷\", the first such status gets `StateGaiLv` + 15 (no cap); otherwise append the status of its row in Table 2"]
            = "%value+P; [has=寒冷] first(寒冷).chance+15; [!has=寒冷] " + SecondTable,
        ["value −30; then, if the skill has a status list, the first status named \"流血\" gets `StateGaiLv` + trunc(P), and is set to 100 if that exceeds 100"]
            = "%value-30; first(流血).chance+trunc!100",
        ["every status whose `StateType` is `生命流失`, whose `ShangHaiType` is \"自然\" and whose `StateVal` is below 0 gets `StateGaiLv` + round(P) and `StateSeconds_tot` + 2"]
            = "every(type=0&elem=自然&val<0).chance+round; every(type=0&elem=自然&val<0).dur+2",
    };

    /// <summary>Where a reading stands for the status a row of the second table appends, which the caller writes in.</summary>
    internal const string SecondTable = "{second table}";

    /// <summary>The effect wording of a row, in the table's words, its parts joined by "; ".</summary>
    internal static string Effect(string wording)
    {
        if (Sentences.TryGetValue(wording, out var whole)) return whole;
        return string.Join("; ", wording.Split("; ").Select(Part).Where(p => p.Length > 0));
    }

    private static string Part(string p)
    {
        if (Sentences.TryGetValue(p, out var whole)) return whole;
        Match m;
        if ((m = Regex.Match(p, @"^when the skill's `SValue` is 0, also (.+)$")).Success) return "[value0] " + Part(m.Groups[1].Value);
        if ((m = Regex.Match(p, @"^(value|state value|state duration|cooldown|cost|cast time|ground effect|threat) ([+−])(P|\d+)$")).Success)
            return SumWords[m.Groups[1].Value] + Sign(m.Groups[2].Value) + m.Groups[3].Value;
        if ((m = Regex.Match(p, @"^`SJiaCheng_baoji` and `SJiaCheng_baoshang` each \+ (trunc|round)\(P\)$")).Success)
            return "baoji+" + m.Groups[1].Value + "; baoshang+" + m.Groups[1].Value;
        if ((m = Regex.Match(p, @"^`([A-Za-z_.]+)` ([+−]) (trunc\(P\)|round\(P\)|[\d.]+)( seconds?)?$")).Success && FieldWords.TryGetValue(m.Groups[1].Value, out var field))
            return field + Sign(m.Groups[2].Value) + m.Groups[3].Value.Replace("(P)", "");
        if ((m = Regex.Match(p, @"^targets \+(\d+)$")).Success) return "targets+" + m.Groups[1].Value;
        if ((m = Regex.Match(p, @"^every status named ""(.+)"" gets the tag ""(.+)"" added with value P in its `SFuJiaMsgList`$")).Success)
            return "every(" + m.Groups[1].Value + ").tag+" + m.Groups[2].Value;
        if (p == "range + round(P)") return "range+round";
        if ((m = Regex.Match(p, @"^`SMuBiaoCount_max` \+ (\d+) \(`SMuBiaoCount_min` unchanged\)$")).Success) return "tmax+" + m.Groups[1].Value;
        if ((m = Regex.Match(p, @"^`SWay` = ""(.+)""$")).Success) return "way=" + m.Groups[1].Value;
        if ((m = Regex.Match(p, @"^`SType_shanghai` = ""(.+)""$")).Success) return "elem=" + m.Groups[1].Value;
        return "?" + p;
    }

    private static string Sign(string s) => s == "−" ? "-" : "+";

    /// <summary>The condition wording of a row, in the table's words: its terms in the order the table writes them when they are the same.</summary>
    internal static string[] Condition(string wording)
    {
        if (wording is "any" or "—" or "") return [];
        return wording.Split(", ").Select(Term).Order(StringComparer.Ordinal).ToArray();
    }

    private static string Term(string t)
    {
        Match m;
        switch (t)
        {
            case "damage skill": return "sort=伤害";
            case "healing skill": return "sort=治疗";
            case "damage skill or healing skill": return "sort=伤害|治疗";
            case "bow skill": return "bow";
            case "single-target": return "single";
            case "melee": return "melee";
            case "`STime_shifa` > 0": return "cast";
            case "`SName` equals the passive's `SFuJiaMsg`": return "fujia";
            case "the skill has `SMapDongHuaObj`": return "dm";
            case "the skill has `SYinDaoObj`": return "yd";
            case "the skill has at least one status": return "states";
            case "the skill has a status list": return "statelist";
        }
        if ((m = Regex.Match(t, @"^name (is|contains) ""([^""]+)""(?: or ""([^""]+)"")?$")).Success)
            return "name" + (m.Groups[1].Value == "is" ? "=" : "~") + m.Groups[2].Value + (m.Groups[3].Success ? "|" + m.Groups[3].Value : "");
        if ((m = Regex.Match(t, @"^`SSort` is ""([^""]+)""(?: or ""([^""]+)"")?$")).Success)
            return "sort=" + m.Groups[1].Value + (m.Groups[2].Success ? "|" + m.Groups[2].Value : "");
        if ((m = Regex.Match(t, @"^element ""(.+)""$")).Success) return "elem=" + m.Groups[1].Value;
        if ((m = Regex.Match(t, @"^`SType_shanghai` is not ""(.+)""$")).Success) return "elem!=" + m.Groups[1].Value;
        if ((m = Regex.Match(t, @"^the hero's `HZhiYe` is ""(.+)""$")).Success) return "class=" + m.Groups[1].Value;
        if ((m = Regex.Match(t, @"^the hero's `HZhiYe` is neither ""(.+)"" nor ""(.+)""$")).Success) return "!class=" + m.Groups[1].Value + "|" + m.Groups[2].Value;
        if ((m = Regex.Match(t, @"^the hero's `HName_model` contains ""(.+)""$")).Success) return "model~" + m.Groups[1].Value;
        return "?" + t;
    }

    /// <summary>The table's condition as terms in the same order as <see cref="Condition"/>.</summary>
    internal static string[] Terms(string when) =>
        string.IsNullOrEmpty(when) ? [] : when.Split(',').Select(t => t.Trim()).Order(StringComparer.Ordinal).ToArray();

    /// <summary>A status appended, in the table's words: "add(type,name,side,value,element,chance,seconds,icon)".</summary>
    internal static string Status(int type, string name, string side, string value, string element, string chance, string seconds, string image) =>
        "add(" + string.Join(",", new[] { type.ToString(CultureInfo.InvariantCulture), name, side, value, element, chance, seconds, image }.Select(Number)) + ")";

    /// <summary>An effect of the table with the numbers of its appended statuses written one way ("10.0" and "10" alike).</summary>
    internal static string Canonical(string effect) => Regex.Replace(effect ?? "", @"add\(([^)]*)\)",
        m => "add(" + string.Join(",", m.Groups[1].Value.Split(',').Select(Number)) + ")");

    private static string Number(string v)
    {
        v = v.Replace('−', '-').Replace("trunc(P)", "trunc").Replace("round(P)", "round");
        return float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f.ToString(CultureInfo.InvariantCulture) : v;
    }
}
