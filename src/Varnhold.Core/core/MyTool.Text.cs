using System.Text;
using System.Text.RegularExpressions;

namespace Varnhold.Core;

public static partial class MyTool
{
    private static readonly Regex _tagPattern = new("<[^>]+>", RegexOptions.Compiled | RegexOptions.CultureInvariant);
    private static readonly Lazy<Encoding> _gb2312 = new(() =>
    {
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        return Encoding.GetEncoding("GB2312");
    });

    /// <summary>Pieces of <paramref name="currStr"/> split at <paramref name="fenGet"/>, blank pieces dropped, optionally without repeats. Pieces are not trimmed.</summary>
    public static List<string> GetStringListByStr(string currStr, bool quChuChongFu, char fenGet)
    {
        var list = new List<string>();
        if (string.IsNullOrEmpty(currStr)) return list;
        HashSet<string> seen = quChuChongFu ? new HashSet<string>(StringComparer.Ordinal) : null;
        foreach (var piece in currStr.Split(fenGet))
        {
            if (string.IsNullOrWhiteSpace(piece)) continue;
            if (seen != null && !seen.Add(piece)) continue;
            list.Add(piece);
        }
        return list;
    }

    /// <summary>All texts of the list joined without separator.</summary>
    public static string PinJieStrByList(List<string> list_str)
    {
        if (list_str == null || list_str.Count == 0) return "";
        return string.Concat(list_str);
    }

    /// <summary>
    /// <paramref name="count"/> random characters from the first level of GB2312 (the 3755 common characters),
    /// drawn from the game's random source.
    /// </summary>
    public static string CreateChineseWord(int count)
    {
        if (count <= 0) return "";
        var gb = _gb2312.Value;
        var bytes = new byte[2];
        var sb = new StringBuilder(count);
        for (int i = 0; i < count; i++)
        {
            int row = RollDianOne(16, 55);
            int col = RollDianOne(1, row == 55 ? 89 : 94);
            bytes[0] = (byte)(0xA0 + row);
            bytes[1] = (byte)(0xA0 + col);
            sb.Append(gb.GetString(bytes));
        }
        return sb.ToString();
    }

    /// <summary>The text with every tag ("&lt;...&gt;") removed.</summary>
    public static string RemoveStripHtml(string strhtml)
    {
        if (string.IsNullOrEmpty(strhtml)) return "";
        return _tagPattern.Replace(strhtml, "");
    }

    /// <summary><paramref name="showStr"/> in a colour tag, padded with blanks to <paramref name="len"/> visible characters (never cut).</summary>
    public static string GetFixLengthStr(string currColor, string showStr, int len)
    {
        showStr ??= "";
        string text = "<color=" + currColor + ">" + showStr + "</color>";
        int pad = len - showStr.Length;
        return pad > 0 ? text + new string(' ', pad) : text;
    }
}
