/*
 * Turns a row's condition text into one predicate over the modifier context. Condition splits the
 * text and hands each piece to Term, which picks a fixed word, a negation or a key with
 * alternatives. Parsing happens once, so a misspelt word throws while the table is read, and the
 * returned delegates only look at the current skill, hero and passive.
 */
namespace Varnhold.Client.Modifiers;

public static partial class ModifierCompiler
{
    /// <summary>Terms joined by ","; all must hold. An empty text always holds.</summary>
    private static Func<ModifierContext, bool> Condition(string text)
    {
        // Effects parses its bracketed guards here too, so "[]" is a guard that always passes.
        if (string.IsNullOrWhiteSpace(text)) return _ => true;
        var terms = text.Split(',').Select(t => Term(t.Trim())).ToArray();
        return c =>
        {
            foreach (var t in terms) if (!t(c)) return false;
            return true;
        };
    }

    private static Func<ModifierContext, bool> Term(string t)
    {
        // Negation wraps the whole term: "!elem=X" also holds when the element is null, whereas
        // "elem!=X" does not.
        if (t.StartsWith('!'))
        {
            var inner = Term(t.Substring(1));
            return c => !inner(c);
        }
        switch (t)
        {
            case "bow": return c => c.Skill.SXianDingWuQi == "弓";
            case "single": return c => c.Skill.SMuBiaoCount_max == 1;
            case "melee": return c => c.Skill.SJuLi_max == 1;
            case "cast": return c => c.Skill.STime_shifa > 0;
            case "value0": return c => c.Skill.SValue == 0;
            case "yd": return c => c.Skill.SYinDaoObj != null;
            case "dm": return c => c.Skill.SMapDongHuaObj != null;
            case "states": return c => c.Skill.SState_list is { Count: > 0 };
            case "statelist": return c => c.Skill.SState_list != null;
            case "fujia": return c => c.Skill.SName != null && c.Skill.SName == c.Passive.SFuJiaMsg;
        }
        // Must come before the general split, which would read the key as "elem!" and throw.
        if (t.StartsWith("elem!="))
        {
            var v = t.Substring(6);
            return c => c.Skill.SType_shanghai != null && c.Skill.SType_shanghai != v;
        }
        int eq = t.IndexOfAny(['=', '~']);
        if (eq < 1) throw new FormatException($"unknown condition \"{t}\"");
        string key = t.Substring(0, eq);
        // "name~A|B" takes a name containing A or B; "name=A|B" needs one of them exactly.
        bool contains = t[eq] == '~';
        var values = Alternatives(t.Substring(eq + 1));
        Func<ModifierContext, string> read = key switch
        {
            "sort" => c => c.Skill.SSort,
            "elem" => c => c.Skill.SType_shanghai,
            "name" => c => c.Skill.SName,
            "class" => c => c.Hero?.HZhiYe,
            "model" => c => c.Hero?.HName_model,
            "kind" => c => c.Hero == null ? null : c.Hero.HGuaiWuType.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "has" => null,
            _ => throw new FormatException($"unknown condition \"{t}\""),
        };
        // State names are compared whole, even when written with "~".
        if (key == "has")
            return c => c.Skill.SState_list != null && c.Skill.SState_list.Any(s => s != null && values.Contains(s.StateName));
        if (contains)
            return c => read(c) is { } s && values.Any(v => s.Contains(v, StringComparison.Ordinal));
        // A null reading, such as "class" without a hero, fails the term.
        return c => read(c) is { } s && values.Contains(s);
    }
}
