using System.Globalization;

namespace Varnhold.Core.Model;

/// <summary>Small battle-model and recording rules.</summary>
public static class FireRules
{
    public const int RecordingHours = 168;
    public const int MaxRecordingsPerSave = 10;

    /// <summary>Armour class marker by hero class: 1 cloth casters, 2 rogues and druids, 3 hunters and shamans, 4 the rest.</summary>
    public static int HuJiaBiaoJi(string zhiYe) => zhiYe switch
    {
        "牧师" or "术士" or "法师" => 1,
        "盗贼" or "德鲁伊" => 2,
        "猎人" or "萨满" => 3,
        _ => 4,
    };

    /// <summary>Fight time of a recorded event: seconds rounded to 2 decimals, half to even.</summary>
    public static float EventSeconds(double seconds) => (float)Math.Round((decimal)seconds, 2, MidpointRounding.ToEven);

    /// <summary>
    /// Whether a new recording replaces the stored copy of a stage: it is faster, or the stored one's protection ends
    /// less than 3 days from now.
    /// </summary>
    public static bool ReplacesStored(FireDongHua stored, FireDongHua incoming, DateTime now)
    {
        if (stored == null) return true;
        if (incoming.FTotSeconds < stored.FTotSeconds) return true;
        return stored.FTime.AddHours(stored.FHours) - now < TimeSpan.FromDays(3);
    }

    /// <summary>The directory line of a recording.</summary>
    public static FireDongHua.FireDongHuaMuLu MuLuOf(FireDongHua f) => new()
    {
        Id = f.Id.ToString(CultureInfo.InvariantCulture),
        GuanQiaName = f.FGuanQiaName + "_" + f.FGuanQiaOrder.ToString(CultureInfo.InvariantCulture),
        FTime = f.FTime,
    };

    /// <summary>
    /// The directory lines to drop before a new recording is added: while more than 9 are kept, the oldest by time,
    /// so a save keeps at most 10.
    /// </summary>
    public static List<FireDongHua.FireDongHuaMuLu> LinesToDrop(IEnumerable<FireDongHua.FireDongHuaMuLu> directory)
    {
        var ordered = (directory ?? Enumerable.Empty<FireDongHua.FireDongHuaMuLu>()).Where(l => l != null).OrderBy(l => l.FTime).ToList();
        return ordered.Take(Math.Max(0, ordered.Count - (MaxRecordingsPerSave - 1))).ToList();
    }

    public const int KillReportRetries = 3;
    public const string KillReportGaveUp = "掉落请求重试3次仍失败，HId=";

    /// <summary>Fight seconds of a recording sent for storage: whole seconds, half to even.</summary>
    public static float StoredSeconds(float seconds) => (float)Math.Round(seconds, MidpointRounding.ToEven);

    /// <summary>
    /// Whether a killed unit is reported for drops: a unit of side "敌" (any side in an arena fight) that is not a
    /// summoned unit and whose monster-kind code is not −1.
    /// </summary>
    public static bool ShouldReportKill(string side, bool isArena, bool isSummoned, int guaiWuType) =>
        (isArena || side == "敌") && !isSummoned && guaiWuType != -1;

    /// <summary>Seconds before the n-th resend (1 to 3) of a failed kill report: n × 0.8.</summary>
    public static float RetryDelaySeconds(int n) => n * 0.8f;

    /// <summary>One experience-share entry: the follower's id as decimal text and its level.</summary>
    public static ComModel.KeyValueModel ShareEntry(Hero h) => new()
    {
        Key = h.Id.ToString(CultureInfo.InvariantCulture),
        Value_int = h.HLevel,
    };

    /// <summary>
    /// The potions and food a player's character may use in a fight: the names of its <c>HUseGoodsStr</c> held in
    /// the bag, health potions (names containing "生命药水"), mana potions ("法力药水") and food (type "食物").
    /// </summary>
    public static (List<string> Xue, List<string> Lan, List<string> ShiWu) PotionLists(string hUseGoodsStr, IEnumerable<Goods> bag)
    {
        var held = (bag ?? Enumerable.Empty<Goods>()).Where(g => g != null && g.GPosition == 0 && g.GCount > 0).ToList();
        var xue = new List<string>();
        var lan = new List<string>();
        var shiWu = new List<string>();
        foreach (var name in ListText.Entries(hUseGoodsStr))
        {
            var item = held.FirstOrDefault(g => g.GName_base == name || g.GName == name);
            if (item == null) continue;
            if (name.Contains("生命药水", StringComparison.Ordinal)) xue.Add(name);
            else if (name.Contains("法力药水", StringComparison.Ordinal)) lan.Add(name);
            else if (item.GObj_base?.GType == "食物") shiWu.Add(name);
        }
        return (xue, lan, shiWu);
    }
}

