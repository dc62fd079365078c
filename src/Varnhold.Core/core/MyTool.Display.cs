using System.Globalization;
using System.Text;

namespace Varnhold.Core;

public static partial class MyTool
{
    private static readonly (string ZhiYe, string Short)[] _classAbbreviations =
    {
        ("战士", "战"), ("法师", "法"), ("猎人", "猎"), ("盗贼", "贼"), ("牧师", "牧"),
        ("术士", "术"), ("德鲁伊", "德"), ("萨满", "萨"), ("圣骑士", "骑"), ("通用", "通"),
    };

    public static readonly string[] RomanNumbers = { "Ⅰ", "Ⅱ", "Ⅲ", "Ⅳ", "Ⅴ", "Ⅵ", "Ⅶ", "Ⅷ", "Ⅸ" };

    private static readonly string[] _stars = { "☆", "☆☆", "☆☆☆", "☆☆☆☆", "☆☆☆☆☆", "☆☆☆☆☆☆" };

    // The battle clock's builder; one per thread so a stray call off the main thread cannot garble it.
    [ThreadStatic] private static StringBuilder _timeSb;

    /// <summary>The text in a colour tag, cut to <paramref name="maxLength"/> characters plus "···" when longer (0: never cut).</summary>
    public static string GetShowTextStr(string strTemp, string showColor, int maxLength)
    {
        if (string.IsNullOrEmpty(strTemp)) return "";
        string body = maxLength > 0 && strTemp.Length > maxLength ? strTemp.Substring(0, maxLength) + "···" : strTemp;
        return "<color=" + showColor + ">" + body + "</color>";
    }

    /// <summary>The one-character class abbreviation, optionally in its colour tag.</summary>
    public static string GetZhiYeShow(string currZhiYe, bool hasColor)
    {
        string abbreviation = "";
        foreach (var row in _classAbbreviations)
            if (row.ZhiYe == currZhiYe)
            {
                abbreviation = row.Short;
                break;
            }
        return hasColor ? "<color=#A23400>" + abbreviation + "</color>" : abbreviation;
    }

    public static string GetStarByNanDu(int nanDu) => nanDu >= 1 && nanDu <= _stars.Length ? _stars[nanDu - 1] : "";

    public static string GetRomNumByNum(int num) => num >= 1 && num <= RomanNumbers.Length ? RomanNumbers[num - 1] : "";

    /// <summary>A number for display: above 9999 in units of "万" with up to <paramref name="baoLiuXiaoShu"/> decimals (1.2万).</summary>
    public static string GetShowNumByNum(int num, int baoLiuXiaoShu)
    {
        if (num <= 9999) return num.ToString(CultureInfo.InvariantCulture);
        int decimals = Clamp(baoLiuXiaoShu, 0, 20);
        decimal wan = Math.Round(num / 10000m, decimals, MidpointRounding.ToEven);
        return wan.ToString("0.####################", CultureInfo.InvariantCulture) + "万";
    }

    /// <summary>A duration in minutes as hours or minutes, always one decimal: "45.0分钟", "1.5小时".</summary>
    public static string GetTimeShow(float minutes)
    {
        return minutes >= 60f
            ? string.Format(CultureInfo.InvariantCulture, "{0:F1}小时", minutes / 60f)
            : string.Format(CultureInfo.InvariantCulture, "{0:F1}分钟", minutes);
    }

    /// <summary>A duration in minutes as hours or minutes, at most one decimal: "45分钟", "1.5小时", "2小时".</summary>
    public static string GetTimeShow(double minutes)
    {
        bool hours = minutes >= 60d;
        double value = Math.Round(hours ? minutes / 60d : minutes, 1, MidpointRounding.ToEven);
        return string.Format(CultureInfo.InvariantCulture, hours ? "{0}小时" : "{0}分钟", value);
    }

    /// <summary>The date range of an event: "2026/3/5 9:00 - 18:30" on one day, else both sides in full.</summary>
    public static string FormatHuoDongTime(DateTime start, DateTime end)
    {
        static bool Midnight(DateTime t) => t.Hour == 0 && t.Minute == 0 && t.Second == 0;
        static string Date(DateTime t) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}/{2}", t.Year, t.Month, t.Day);
        static string Time(DateTime t) => string.Format(CultureInfo.InvariantCulture, "{0}:{1:D2}", t.Hour, t.Minute);

        if (start.Date == end.Date)
        {
            string text = Date(start);
            if (!Midnight(start)) text += " " + Time(start);
            text += " - ";
            if (!Midnight(end)) text += Time(end);
            return text;
        }

        string Side(DateTime t) => Midnight(t) ? Date(t) : Date(t) + " " + Time(t);
        return Side(start) + " - " + Side(end);
    }

    /// <summary>The battle clock: "mm:ss", or "hh:mm:ss" from one hour on. Negative durations show as 00:00.</summary>
    public static string GetTimeShowFromSeconds(float seconds)
    {
        double rounded = Math.Round((double)seconds, MidpointRounding.ToEven);
        long s = double.IsNaN(rounded) || rounded < 0 ? 0 : rounded >= long.MaxValue ? long.MaxValue : (long)rounded;

        var sb = _timeSb ??= new StringBuilder(32);
        sb.Clear();
        if (s >= 3600)
        {
            if (s < 36000) sb.Append('0');
            sb.Append(s / 3600).Append(':');
        }
        long inHour = s % 3600;
        if (inHour < 600) sb.Append('0');
        sb.Append(inHour / 60).Append(':');
        long sec = s % 60;
        if (sec < 10) sb.Append('0');
        sb.Append(sec);
        return sb.ToString();
    }
}
