namespace Varnhold.Core.Model;

/// <summary>Timed bonuses: names, activity, remaining minutes, the replacement rule and the attribute each name raises.</summary>
public static class HJiaChengRules
{
    public const string ZengYi = "增益";
    public const string JianYi = "减益";
    public const string BadArguments = "传入的参数不符合要求";
    public const string NegativeDuration = "持续时长不能为负数";

    private static readonly string[] GradeWords = { "初级", "中级", "高级" };

    /// <summary>Bonus name → the extra-block field it raises; any other name changes no attribute.</summary>
    private static readonly (string Name, Action<Hero.HShuXing, int> Add)[] Fields =
    {
        ("耐力卷轴", (s, v) => s.HNaiLi += v),
        ("力量卷轴", (s, v) => s.HLiLiang += v),
        ("敏捷卷轴", (s, v) => s.HMinJie += v),
        ("智力卷轴", (s, v) => s.HZhiLi += v),
        ("精神卷轴", (s, v) => s.HJingShen += v),
        ("攻强药剂", (s, v) => s.HGongQiang += v),
        ("法强药剂", (s, v) => s.HFaQiang += v),
        ("魔血药剂", (s, v) => s.HXue_add += v),
        ("潜能药剂", (s, v) => s.HLan_add += v),
        ("防御药剂", (s, v) => s.HHuJia += v),
        ("自然抗药剂", (s, v) => s.HFang_ziran += v),
        ("冰抗药剂", (s, v) => s.HFang_bing += v),
        ("火抗药剂", (s, v) => s.HFang_huo += v),
        ("奥抗药剂", (s, v) => s.HFang_ao += v),
        ("暗抗药剂", (s, v) => s.HFang_an += v),
    };

    /// <summary>The bonus name of a consumable: its template name without a leading "初级", "中级" or "高级".</summary>
    public static string NameOf(string goodsName)
    {
        if (string.IsNullOrEmpty(goodsName)) return goodsName;
        foreach (var w in GradeWords)
            if (goodsName.StartsWith(w, StringComparison.Ordinal)) return goodsName.Substring(w.Length);
        return goodsName;
    }

    public static DateTime EndTime(Hero.HJiaChengModel b) => b.JTime_create.AddMinutes(b.JMinutes);

    /// <summary>Active while its end lies after now, whether the game ran in between or not.</summary>
    public static bool IsActive(Hero.HJiaChengModel b, DateTime now) => EndTime(b) > now;

    /// <summary>Expired once its end lies before now; list operations delete such bonuses first.</summary>
    public static bool IsExpired(Hero.HJiaChengModel b, DateTime now) => EndTime(b) < now;

    /// <summary>
    /// Whole minutes from now to the bonus's end (a part minute does not count), never below 0; "" or the refusal of a
    /// negative duration.
    /// </summary>
    public static string RemainingMinutes(Hero.HJiaChengModel b, DateTime now, out int minutes)
    {
        minutes = 0;
        if (b.JMinutes < 0) return NegativeDuration;
        var left = (EndTime(b) - now).TotalMinutes;
        minutes = left <= 0 ? 0 : (int)Math.Floor(left);
        return "";
    }

    /// <summary>"" when a bonus may be added, else the stock refusal.</summary>
    public static string CheckNew(Hero.HJiaChengModel b)
    {
        if (b == null || b.UId < 1 || b.HId < 1 || (b.JType != ZengYi && b.JType != JianYi) || string.IsNullOrEmpty(b.JName)
            || b.JValue <= 0 || string.IsNullOrEmpty(b.JImg_path) || b.JMinutes < 0) return BadArguments;
        return "";
    }

    /// <summary>
    /// True when the stored bonus of the same hero and name stays and the new one is dropped: the stored one has more
    /// minutes left than half the new duration (integer halving) and a greater value.
    /// </summary>
    public static bool KeepsStored(Hero.HJiaChengModel stored, Hero.HJiaChengModel incoming, DateTime now)
    {
        if (stored == null) return false;
        RemainingMinutes(stored, now, out var left);
        return left > incoming.JMinutes / 2 && stored.JValue > incoming.JValue;
    }

    /// <summary>True when the name raises an attribute of the extra block.</summary>
    public static bool RaisesAttribute(string jName) => Fields.Any(f => f.Name == jName);

    /// <summary>Adds the bonus's value to the field its name raises; a name outside the table changes nothing.</summary>
    public static void ApplyTo(Hero.HShuXing extra, Hero.HJiaChengModel b)
    {
        if (extra == null || b == null) return;
        foreach (var f in Fields)
            if (f.Name == b.JName) { f.Add(extra, b.JValue); return; }
    }
}
