using System.Globalization;

namespace Varnhold.Core;

public static partial class MyTool
{
    private static readonly string[] _dateTimeForms =
    {
        "yyyy-M-d H:m:s", "yyyy-M-d H:m", "yyyy-M-d",
        "yyyy/M/d H:m:s", "yyyy/M/d H:m", "yyyy/M/d",
        "yyyy-M-d H:m:s.FFFFFFF", "yyyy-M-dTH:m:s", "yyyy-M-dTH:m:s.FFFFFFF",
    };

    /// <summary>Local date and time as "2026-3-5 9:7:2" (no leading zeros).</summary>
    public static string GetCurrentTime()
    {
        var now = GameClock.Now;
        return string.Format(CultureInfo.InvariantCulture, "{0:D}-{1:D}-{2:D} {3:D}:{4:D}:{5:D}",
            now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second);
    }

    /// <summary>Local time as "HH:mm".</summary>
    public static string GetCurrentTime_shot() => GameClock.Now.ToString("HH:mm", CultureInfo.InvariantCulture);

    /// <summary>Minutes since midnight of a text such as "08:30" or "8:30:15"; −1 when it cannot be read.</summary>
    public static int TimeToMinutes(string time1)
    {
        if (string.IsNullOrEmpty(time1)) return -1;
        int first = time1.IndexOf(':');
        if (first <= 0) return -1;
        int last = time1.LastIndexOf(':');
        string hourText = time1.Substring(0, first);
        string minuteText = first == last
            ? time1.Substring(first + 1)
            : time1.Substring(first + 1, last - first - 1);

        if (!short.TryParse(hourText, NumberStyles.Integer, CultureInfo.InvariantCulture, out short hours)) return -1;
        if (!int.TryParse(minuteText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int minutes)) return -1;
        long total = hours * 60L + minutes;
        return total < int.MinValue || total > int.MaxValue ? -1 : (int)total;
    }

    /// <summary>t1 − t2 in minutes (type 0), hours (type 1) or days (any other type).</summary>
    public static double GetTimeCha(DateTime t1, DateTime t2, int type)
    {
        var span = t1 - t2;
        return type switch
        {
            0 => span.TotalMinutes,
            1 => span.TotalHours,
            _ => span.TotalDays,
        };
    }

    /// <summary>
    /// Time left of a countdown of <paramref name="minutes_jishi"/> minutes that began at <paramref name="timeBegin"/>:
    /// "过期" once it has run out, else "2h5m" or "60m". An unreadable start time raises a format error.
    /// </summary>
    public static string GetTimeCha_DaoJiShi(string timeBegin, int minutes_jishi)
    {
        var begin = ParseLocalDateTime(timeBegin);
        long elapsed = (long)Math.Round(GetTimeCha(GameClock.Now, begin, 0), MidpointRounding.ToEven);
        if (elapsed >= minutes_jishi) return "过期";

        long left = minutes_jishi - elapsed;
        string text = "";
        if (left > 60)
        {
            text = (left / 60).ToString(CultureInfo.InvariantCulture) + "h";
            left %= 60;
        }
        return text + left.ToString(CultureInfo.InvariantCulture) + "m";
    }

    /// <summary>Reads a local date-time in the form <see cref="GetCurrentTime"/> writes, or any invariant form.</summary>
    public static DateTime ParseLocalDateTime(string text)
    {
        if (text == null) throw new FormatException("时间文本为空");
        string trimmed = text.Trim();
        if (DateTime.TryParseExact(trimmed, _dateTimeForms, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var exact))
            return exact;
        return DateTime.Parse(trimmed, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal);
    }
}
