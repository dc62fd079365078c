using System.Globalization;

namespace Varnhold.Core;

public static partial class MyTool
{
    /// <summary>
    /// Whether a player's text may be used: it contains no blacklisted word, and every character belongs to one of
    /// the allowed classes ("数字", "大写字母", "小写字母", "中文", "标点"; "全部" allows all).
    /// </summary>
    public static bool CheckStrIsHeGui(string currStr, List<string> list_guize, List<string> list_black)
    {
        if (string.IsNullOrEmpty(currStr)) return true;
        if (list_black != null)
        {
            foreach (var word in list_black)
                if (word != null && currStr.Contains(word, StringComparison.Ordinal))
                    return false;
        }
        if (list_guize == null || list_guize.Count == 0 || list_guize.Contains("全部")) return true;

        bool digits = list_guize.Contains("数字");
        bool upper = list_guize.Contains("大写字母");
        bool lower = list_guize.Contains("小写字母");
        bool wide = list_guize.Contains("中文");
        bool punctuation = list_guize.Contains("标点");
        foreach (char c in currStr)
        {
            bool ok = (digits && c >= '0' && c <= '9')
                      || (upper && c >= 'A' && c <= 'Z')
                      || (lower && c >= 'a' && c <= 'z')
                      || (wide && c >= 128)
                      || (punctuation && IsNormalPunctuation(c));
            if (!ok) return false;
        }
        return true;
    }

    /// <summary>Whether <paramref name="c"/> lies in U+4E00 to U+9FBB.</summary>
    public static bool IsChinese(char c) => c >= '\u4E00' && c <= '\u9FBB';

    /// <summary>Punctuation or symbol characters, and the plain space.</summary>
    public static bool IsNormalPunctuation(char c)
    {
        if (c == ' ') return true;
        switch (char.GetUnicodeCategory(c))
        {
            case UnicodeCategory.ConnectorPunctuation:
            case UnicodeCategory.DashPunctuation:
            case UnicodeCategory.OpenPunctuation:
            case UnicodeCategory.ClosePunctuation:
            case UnicodeCategory.InitialQuotePunctuation:
            case UnicodeCategory.FinalQuotePunctuation:
            case UnicodeCategory.OtherPunctuation:
            case UnicodeCategory.MathSymbol:
            case UnicodeCategory.CurrencySymbol:
            case UnicodeCategory.ModifierSymbol:
            case UnicodeCategory.OtherSymbol:
                return true;
            default:
                return false;
        }
    }
}
