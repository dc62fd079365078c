using System.Globalization;
using System.Text;

namespace Varnhold.Server;

/// <summary>
/// The JSON of a save's settings list, written straight into text: the very text <see cref="MyTool.ToJSON"/>
/// gives for the list (the members in declaration order, nulls written, texts escaped as the general writer
/// escapes them), at a fraction of its cost, for the answer of every several-settings write.
/// </summary>
public static class SettingsJson
{
    public static string Of(List<User.UserSet> rows)
    {
        if (rows == null) return null;
        var sb = StringBuilderPool.Get();
        try
        {
            sb.Append('[');
            for (int i = 0; i < rows.Count; i++)
            {
                if (i > 0) sb.Append(',');
                var r = rows[i];
                if (r == null)
                {
                    sb.Append("null");
                    continue;
                }
                sb.Append("{\"Id\":").Append(r.Id.ToString(CultureInfo.InvariantCulture));
                sb.Append(",\"UId\":").Append(r.UId.ToString(CultureInfo.InvariantCulture));
                sb.Append(",\"UKey\":");
                Text(sb, r.UKey);
                sb.Append(",\"UValue\":");
                Text(sb, r.UValue);
                sb.Append(",\"UDesc\":");
                Text(sb, r.UDesc);
                sb.Append('}');
            }
            return sb.Append(']').ToString();
        }
        finally
        {
            StringBuilderPool.Release(sb);
        }
    }

    // as the general writer escapes by default: quote, backslash, control characters and the three line breaks
    // that scripts read as ends of lines; everything else as it is
    private static void Text(StringBuilder sb, string s)
    {
        if (s == null)
        {
            sb.Append("null");
            return;
        }
        sb.Append('"');
        int start = 0;
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            string escaped = c switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                '\b' => "\\b",
                '\f' => "\\f",
                '\u0085' or '\u2028' or '\u2029' => null,
                < ' ' => null,
                _ => "",
            };
            if (escaped is { Length: 0 }) continue;
            sb.Append(s, start, i - start);
            if (escaped != null) sb.Append(escaped);
            else sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            start = i + 1;
        }
        sb.Append(s, start, s.Length - start).Append('"');
    }
}
