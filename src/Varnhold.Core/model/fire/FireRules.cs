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
}
