/*
 * Turns a skill rule text into numbers for a skill under construction, or into a sentence. Parse
 * cuts the text into clauses at ";", then each clause at "=", and hands conditions and effects to
 * ParseConditions and ParseEffects, which split further at ",", ":" and "|". TryApplySkillBuild
 * parses, checks the rule with Match against the skill's context and sums the effects; BuildDesc
 * parses and words the rule instead. One unreadable piece rejects the whole rule, so callers get
 * null, false or an empty string and never a half-read rule.
 */
using System.Globalization;

namespace Varnhold.Server;

/// <summary>
/// Skill rules written as text ("触发=技能构建时;条件=技能类别:伤害|减益;效果=技能值提高:10"): parsing, matching
/// against the skill being built, adding up the effects and describing the rule. Stateless; every call parses anew.
/// </summary>
public static partial class SkillGongShi
{
    /// <summary>
    /// ParseConditions accepts only these exact names, so a rule that uses a category missing here
    /// fails to parse as a whole.
    /// </summary>
    private static readonly string[] _skillCategories = { "增益", "伤害", "特殊", "减益", "法力", "召唤", "护盾", "治疗" };
    private static readonly string[] _damageTypes = { "自然", "暗", "神圣", "冰", "奥", "物", "火" };

    public static bool 合法技能类别(string s) => Array.IndexOf(_skillCategories, s) >= 0;

    public static bool 合法伤害类型(string s) => Array.IndexOf(_damageTypes, s) >= 0;

    public static bool InList(List<string> list, string v) => list != null && list.Any(x => string.Equals(x, v, StringComparison.Ordinal));

    public static string Join(List<string> list, string sep) => list == null ? "" : string.Join(sep, list);

    /// <summary>The member with exactly that name (or decimal number); false and the zero member otherwise.</summary>
    public static bool TryParseEnum<T>(string s, out T result) where T : struct, Enum
    {
        result = default;
        if (string.IsNullOrEmpty(s)) return false;
        try
        {
            // Numbers are tried before names: for 构建效果, "1" gives 技能消耗降低, while "3" is refused
            // because no member has that value.
            if (int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
            {
                if (!Enum.IsDefined(typeof(T), n)) return false;
                result = (T)Enum.ToObject(typeof(T), n);
                return true;
            }
            // Names are compared one by one because Enum.TryParse would also accept
            // comma-separated lists of names.
            foreach (var name in Enum.GetNames<T>())
            {
                if (!string.Equals(name, s, StringComparison.Ordinal)) continue;
                result = Enum.Parse<T>(name);
                return true;
            }
            return false;
        }
        catch (ArgumentException)
        {
            // Enum.IsDefined throws ArgumentException when the enum's underlying type is not int;
            // such an enum ends here as a plain false for numeric text.
            result = default;
            return false;
        }
    }

    /// <summary>
    /// The invariant culture makes "1.5" read the same on every machine, whatever its decimal sign.
    /// </summary>
    private static bool TryFloat(string s, out float v) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v);

    private static bool TryInt(string s, out int v) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);

    /// <summary>Splits at the first <paramref name="sep"/>; false when it is missing or stands first.</summary>
    private static bool SplitPair(string text, char sep, out string key, out string value)
    {
        key = value = null;
        int at = text.IndexOf(sep);
        // A missing key fails but a missing value does not: "=x" is refused, whereas "武器:" yields
        // the key with an empty value, which the caller has to judge.
        if (at <= 0) return false;
        key = text.Substring(0, at).Trim();
        value = text.Substring(at + 1).Trim();
        return true;
    }

    /// <summary>
    /// Empty pieces are dropped, so a trailing or doubled separator does no harm.
    /// </summary>
    private static IEnumerable<string> Parts(string val, char sep) =>
        val.Split(sep).Select(p => p.Trim()).Where(p => p.Length > 0);

    /// <summary>
    /// Empty pieces are kept here, unlike in Parts: "伤害|" gives "伤害" and "", and the empty name
    /// then fails the category check.
    /// </summary>
    private static List<string> Alternatives(string val) => val.Split('|').Select(p => p.Trim()).ToList();

    /// <summary>The parsed rule, or null for an empty or invalid text. Everything from the first "#" on is a comment.</summary>
    public static Rule Parse(string gongshi)
    {
        if (string.IsNullOrEmpty(gongshi)) return null;
        var text = gongshi;
        int hash = text.IndexOf('#');
        // The comment goes before the split, so ";" or "=" inside it cannot produce clauses; 原文
        // still keeps the full text.
        if (hash >= 0) text = text.Substring(0, hash);
        var r = new Rule { 原文 = gongshi };
        // Clauses may come in any order and may repeat. A repeated single value such as CD
        // overwrites the earlier one, while the lists filled by 条件 and 效果 keep growing.
        foreach (var clause in Parts(text, ';'))
        {
            if (!SplitPair(clause, '=', out var key, out var val)) return null;
            switch (key)
            {
                case "触发":
                    if (!TryParseEnum<触发>(val, out var t)) return null;
                    r.触发时机 = t;
                    break;
                case "条件":
                    if (!ParseConditions(r, val)) return null;
                    break;
                case "概率":
                    if (!TryInt(val, out var p)) return null;
                    r.概率 = p;
                    break;
                case "CD":
                    if (!TryFloat(val, out var cd)) return null;
                    r.CD = cd;
                    break;
                case "上限":
                    if (!TryFloat(val, out var cap)) return null;
                    r.上限 = cap;
                    break;
                case "效果":
                    if (!ParseEffects(r, val)) return null;
                    break;
                default:
                    return null;
            }
        }
        // A valid rule with another trigger, such as 命中时, is still returned, only marked
        // unsupported. Without a 触发 clause the default trigger applies, so "效果=技能值提高:10" alone is
        // supported.
        r.受支持 = r.触发时机 == 触发.技能构建时 && r.效果列表.Count > 0;
        return r;
    }

    /// <summary>Reads the conditions of a "条件" clause into the rule; false at the first invalid one.</summary>
    public static bool ParseConditions(Rule r, string val)
    {
        // On failure the rule may already hold the conditions read before the bad one, so a caller
        // must discard it, as Parse does by returning null.
        if (r == null || val == null) return false;
        foreach (var cond in Parts(val, ','))
        {
            if (!SplitPair(cond, ':', out var name, out var v)) return false;
            switch (name)
            {
                case "技能类别":
                    // "," separates conditions that must all hold, "|" separates alternatives
                    // within one: "技能类别:伤害|减益,武器:匕首" asks for either category and the dagger.
                    var cats = Alternatives(v);
                    if (!cats.All(合法技能类别)) return false;
                    r.技能类别列表.AddRange(cats);
                    break;
                case "伤害类型":
                    var types = Alternatives(v);
                    if (!types.All(合法伤害类型)) return false;
                    r.伤害类型列表.AddRange(types);
                    break;
                case "武器":
                    r.武器 = v;
                    break;
                case "职业":
                    r.职业 = v;
                    break;
                case "职业排除":
                    r.职业排除列表.AddRange(Alternatives(v));
                    break;
                case "目标数":
                    if (!TryInt(v, out var n)) return false;
                    r.目标数 = n;
                    break;
                case "技能名":
                    r.技能名 = v;
                    break;
                default:
                    return false;
            }
        }
        return true;
    }

    /// <summary>Reads the effects of an "效果" clause into the rule, in text order; false at the first invalid one.</summary>
    public static bool ParseEffects(Rule r, string val)
    {
        if (r == null || val == null) return false;
        foreach (var part in Parts(val, ','))
        {
            if (!SplitPair(part, ':', out var kind, out var amount)) return false;
            if (!TryParseEnum<构建效果>(kind, out var k)) return false;
            var e = new Effect { 效果类型 = k };
            // The skill's own value is unknown while parsing, so only a flag is stored;
            // TryApplySkillBuild reads the number from the context.
            if (amount == "@SValue") e.取SValue = true;
            else if (TryFloat(amount, out var x)) e.固定值 = x;
            else return false;
            r.效果列表.Add(e);
        }
        return true;
    }

    public static bool 可解释(string gongshi) => Parse(gongshi)?.受支持 == true;

    /// <summary>True when every condition of the rule holds for the skill being built.</summary>
    public static bool Match(Rule r, 技能上下文 ctx)
    {
        // A condition left at its default is skipped, so a rule without conditions matches any
        // skill. Values within one list are alternatives, and the excluded classes work the other
        // way round: a hit there refuses the skill.
        if (r == null || ctx == null) return false;
        if (r.技能类别列表.Count > 0 && !InList(r.技能类别列表, ctx.技能类别)) return false;
        if (r.伤害类型列表.Count > 0 && !InList(r.伤害类型列表, ctx.伤害类型)) return false;
        if (!string.IsNullOrEmpty(r.武器) && r.武器 != ctx.武器) return false;
        if (!string.IsNullOrEmpty(r.技能名) && r.技能名 != ctx.技能名) return false;
        if (r.目标数 > 0 && r.目标数 != ctx.目标数) return false;
        if (!string.IsNullOrEmpty(r.职业) && r.职业 != ctx.职业) return false;
        if (r.职业排除列表.Count > 0 && InList(r.职业排除列表, ctx.职业)) return false;
        return true;
    }

    /// <summary>
    /// Applies a supported rule that matches the skill: value bonuses add up, cost and cooldown reductions subtract.
    /// False, with all three sums 0, when the rule is invalid, unsupported or does not match.
    /// </summary>
    public static bool TryApplySkillBuild(string gongshi, 技能上下文 ctx, out float 技能值加成, out float 蓝耗加成, out float CD加成)
    {
        // The sums are cleared before the first return, so a caller may add them without looking
        // at the result.
        技能值加成 = 0f;
        蓝耗加成 = 0f;
        CD加成 = 0f;
        if (ctx == null) return false;
        var r = Parse(gongshi);
        if (r == null || !r.受支持 || r.触发时机 != 触发.技能构建时 || !Match(r, ctx)) return false;
        foreach (var e in r.效果列表)
        {
            // For "效果=技能值提高:10,技能冷却降低:2" the sums end as 10, 0 and -2. Reductions come out
            // negative, ready to be added, and a negative amount in the text turns a reduction
            // into an increase.
            float x = e.取SValue ? ctx.SValue : e.固定值;
            switch (e.效果类型)
            {
                case 构建效果.技能值提高: 技能值加成 += x; break;
                case 构建效果.技能消耗降低: 蓝耗加成 -= x; break;
                case 构建效果.技能冷却降低: CD加成 -= x; break;
            }
        }
        return true;
    }

    /// <summary>
    /// A null effect falls through to the empty text. The "&amp;" is returned literally; no amount
    /// is filled in here.
    /// </summary>
    public static string EffectText(Effect e) => e?.效果类型 switch
    {
        构建效果.技能值提高 => "效果提高&%",
        构建效果.技能消耗降低 => "消耗降低&%",
        构建效果.技能冷却降低 => "冷却降低&%",
        _ => "",
    };

    /// <summary>One sentence for a supported rule ("装备匕首时火系伤害/减益类技能效果提高&amp;%。"); "" otherwise.</summary>
    public static string BuildDesc(string gongshi)
    {
        var r = Parse(gongshi);
        if (r == null || !r.受支持) return "";
        var sb = new System.Text.StringBuilder();
        if (!string.IsNullOrEmpty(r.武器)) sb.Append("装备").Append(r.武器).Append('时');
        if (r.伤害类型列表.Count > 0) sb.Append(Join(r.伤害类型列表, "/")).Append('系');
        // Without a category the sentence still needs a subject: "效果=技能值提高:10" alone reads
        // "所有技能效果提高&%。".
        if (r.技能类别列表.Count == 0) sb.Append("所有技能");
        else sb.Append(Join(r.技能类别列表, "/")).Append("类技能");
        if (r.目标数 == 1) sb.Append("单体");
        // Effects are worded in text order, so two of them read like "效果提高&%，冷却降低&%".
        sb.Append(string.Join("，", r.效果列表.Select(EffectText)));
        if (r.职业排除列表.Count > 0) sb.Append("（非").Append(Join(r.职业排除列表, "/")).Append('）');
        sb.Append('。');
        return sb.ToString();
    }
}
