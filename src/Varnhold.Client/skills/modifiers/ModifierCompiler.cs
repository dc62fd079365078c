using Varnhold.Content;

namespace Varnhold.Client.Modifiers;

/// <summary>
/// Reads the modifier table's condition and effect texts into delegates, once per row. An unknown word is a
/// fault in the table and throws <see cref="FormatException"/> naming the row.
/// </summary>
public static partial class ModifierCompiler
{
    public static CompiledModifier Compile(SkillModifierRow row)
    {
        try
        {
            return new CompiledModifier(row.Passive, Condition(row.When), Effects(row.Effect));
        }
        catch (FormatException e)
        {
            throw new FormatException($"{row.Passive}: {e.Message}", e);
        }
    }

    private static string[] Alternatives(string s) => s.Split('|');

    /// <summary>An effect list: parts joined by ";", each optionally guarded by a leading "[condition]".</summary>
    private static List<Action<ModifierContext>> Effects(string text)
    {
        var list = new List<Action<ModifierContext>>();
        if (string.IsNullOrWhiteSpace(text)) return list;
        foreach (var raw in text.Split(';'))
        {
            var part = raw.Trim();
            if (part.Length == 0) continue;
            if (part[0] == '[')
            {
                int close = part.IndexOf(']');
                if (close < 0) throw new FormatException($"unclosed guard in \"{part}\"");
                var guard = Condition(part.Substring(1, close - 1));
                var inner = Effect(part.Substring(close + 1).Trim());
                list.Add(c => { if (guard(c)) inner(c); });
            }
            else list.Add(Effect(part));
        }
        return list;
    }
}
