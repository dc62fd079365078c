/*
 * Handles the effects that work on the skill's status list. AppendStatus builds a new status from
 * eight fields, while StatusEdit joins a selector, which says which statuses are meant, to a
 * change, which alters one and answers whether to remove it. Both are parsed when the table is
 * read and later run against the list of the context's skill. Effects run in written order, so an
 * edit placed after an "add(" in the same row also sees the new status.
 */
namespace Varnhold.Client.Modifiers;

public static partial class ModifierCompiler
{
    /// <summary>add(type,name,side,value,element,chance,seconds,icon): a new status at the end of the skill's list.</summary>
    private static Action<ModifierContext> AppendStatus(string e)
    {
        if (!e.EndsWith(')')) throw new FormatException($"unclosed status \"{e}\"");
        // Drops "add(" and the closing bracket. Fields are not trimmed, so a space after a comma
        // becomes part of a name.
        var f = e.Substring(4, e.Length - 5).Split(',');
        if (f.Length != 8) throw new FormatException($"a status needs eight fields: \"{e}\"");
        int typeValue = (int)Number(f[0]);
        // The cast alone would accept any number, so an undefined type is refused here, at
        // loading.
        if (!Enum.IsDefined(typeof(Skill.StateType), typeValue)) throw new FormatException($"unknown status type {f[0]}");
        var type = (Skill.StateType)typeValue;
        string name = f[1], side = f[2], element = f[4], icon = f[7];
        int seconds = (int)Number(f[6]);
        // "P" keeps the fraction and "trunc" drops it: 12.7 gives 12.7 or 12.
        Func<ModifierContext, float> value = f[3] switch
        {
            "P" => c => c.P,
            "trunc" => c => ModifierRounding.Trunc(c.P),
            var s => Constant(Number(s)),
        };
        // Chances are whole numbers, and "round" sends halves to the even neighbour: 12.5 becomes
        // 12, 13.5 becomes 14.
        Func<ModifierContext, int> chance = f[5] switch
        {
            "trunc" => c => ModifierRounding.Trunc(c.P),
            "round" => c => ModifierRounding.Round(c.P),
            var s => ConstantInt((int)Number(s)),
        };
        // A new status object is made on each run, so later edits to one skill's status do not
        // reach another's.
        return c =>
        {
            c.Skill.SState_list ??= new List<Skill.Skill_Stat>();
            c.Skill.SState_list.Add(new Skill.Skill_Stat
            {
                StateType = type, StateName = name, SDuiXiang = side, StateVal = value(c), ShangHaiType = element,
                StateGaiLv = chance(c), StateSeconds_tot = seconds, SImage_Name = icon,
            });
        };
    }

    private static Func<ModifierContext, float> Constant(float v) => _ => v;
    private static Func<ModifierContext, int> ConstantInt(int v) => _ => v;

    /// <summary>first(sel).edit edits the first status the selector takes; every(sel).edit each of them.</summary>
    private static Action<ModifierContext> StatusEdit(string e)
    {
        bool firstOnly = e.StartsWith("first(");
        int open = e.IndexOf('('), close = e.IndexOf(')');
        // The first ")" ends the selector, so a name inside it cannot contain one. A "." must
        // follow before the change.
        if (close < 0 || close + 2 > e.Length || e[close + 1] != '.') throw new FormatException($"bad status edit \"{e}\"");
        var select = Selector(e.Substring(open + 1, close - open - 1));
        var edit = StatusChange(e.Substring(close + 2));
        return c =>
        {
            var list = c.Skill.SState_list;
            if (list == null) return;
            for (int i = 0; i < list.Count; i++)
            {
                var s = list[i];
                if (s == null || !select(s)) continue;
                // Removing moves the next status into this index, so stepping back keeps it from
                // being skipped.
                if (edit(c, s)) { list.RemoveAt(i); i--; }
                // Reached only after a match, so "first" passes over nulls and statuses that do
                // not fit.
                if (firstOnly) return;
            }
        };
    }

    /// <summary>A name alone, or terms joined by "&amp;": name=, type=, elem=, val&lt;0, control, each optionally led by "!".</summary>
    private static Func<Skill.Skill_Stat, bool> Selector(string text)
    {
        // Plain text is a whole status name, with "control" reserved. A name led by "!" but
        // without "=" is also compared literally, so negate it as "!name=X".
        if (!text.Contains('=') && !text.Contains('<') && !text.Contains('&') && text != "control" && text != "!control")
            return s => s.StateName == text;
        var terms = text.Split('&').Select(StatusTerm).ToArray();
        return s => terms.All(t => t(s));
    }

    private static Func<Skill.Skill_Stat, bool> StatusTerm(string t)
    {
        if (t.StartsWith('!')) { var inner = StatusTerm(t.Substring(1)); return s => !inner(s); }
        if (t == "control") return s => SkillManager.Instance.CheckStateIsKongZhi(s.StateType);
        if (t == "val<0") return s => s.StateVal < 0;
        if (t.StartsWith("name=")) { var v = t.Substring(5); return s => s.StateName == v; }
        if (t.StartsWith("elem=")) { var v = t.Substring(5); return s => s.ShangHaiType == v; }
        if (t.StartsWith("type=")) { var v = (Skill.StateType)(int)Number(t.Substring(5)); return s => s.StateType == v; }
        throw new FormatException($"unknown status term \"{t}\"");
    }

    /// <summary>One change of a found status; answers true when the status is to be taken out.</summary>
    private static Func<ModifierContext, Skill.Skill_Stat, bool> StatusChange(string e)
    {
        if (e == "removed") return (_, _) => true;
        // With P = 25 a value of 40 becomes 50; a negative value grows further from zero.
        if (e == "val*P") return (c, s) => { s.StateVal *= 1f + c.P / 100f; return false; };
        if (e == "owntag") return (c, s) => { AddTag(s, c.Passive.SName, c.P); return false; };
        // "tag=" overwrites, "tag+" writes only when the tag is missing, and "tag~" below only
        // raises a tag already there.
        if (e.StartsWith("tag=")) { var k = e.Substring(4); return (c, s) => { (s.SFuJiaMsgList ??= new())[k] = c.P; return false; }; }
        if (e.StartsWith("tag+")) { var k = e.Substring(4); return (c, s) => { AddTag(s, k, c.P); return false; }; }
        if (e.StartsWith("tag~"))
        {
            var k = e.Substring(4);
            return (c, s) =>
            {
                // The whole part of P is added: a tag of 5 with P = 12.7 becomes 17.
                if (s.SFuJiaMsgList != null && s.SFuJiaMsgList.ContainsKey(k)) s.SFuJiaMsgList[k] += ModifierRounding.Trunc(c.P);
                return false;
            };
        }
        if (e.StartsWith("dur"))
        {
            var n = WholeAmount(e.Substring(3));
            return (c, s) => { s.StateSeconds_tot += n(c); return false; };
        }
        if (e.StartsWith("chance"))
        {
            bool cap = e.EndsWith("!100", StringComparison.Ordinal);
            // Ten characters go when capped: "chance" in front and "!100" behind.
            var n = WholeAmount(cap ? e.Substring(6, e.Length - 10) : e.Substring(6));
            return (c, s) =>
            {
                s.StateGaiLv += n(c);
                // A chance of 90 raised by 25 stops at 100; without the suffix it stays 115.
                if (cap && s.StateGaiLv > 100) s.StateGaiLv = 100;
                return false;
            };
        }
        throw new FormatException($"unknown status change \"{e}\"");
    }

    /// <summary>Adds a tag once: a tag already there keeps its first value.</summary>
    private static void AddTag(Skill.Skill_Stat s, string key, float value)
    {
        s.SFuJiaMsgList ??= new Dictionary<string, float>();
        s.SFuJiaMsgList.TryAdd(key, value);
    }
}
