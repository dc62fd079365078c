using System.Globalization;

namespace Varnhold.Core.Model;

/// <summary>Small rules on the player records: languages, log pruning, the abyss idle messages and event exchanges.</summary>
public static class UserRules
{
    public const int LogDays = 15;
    public const int MaxAbyssLines = 10;
    public const int MaxHuoDongBatch = 100;

    /// <summary>The race skill level a language value gives: value / 500 + 1.</summary>
    public static int RaceSkillLevel(YuYan y) => (y?.HYuYanValue ?? 0) / 500 + 1;

    /// <summary>A system log entry written more than 15 days before now is deleted at start-up.</summary>
    public static bool IsStaleLog(Com_Log l, DateTime now) => l.LTime < now.AddDays(-LogDays);

    /// <summary>The abyss idle set-up the panel creates the first time it opens in a save.</summary>
    public static User.ShenYuanGuaJiModel NewAbyssIdle() => new()
    {
        SIsKaiQi = 0, SKey = "", SMaxCount = 999, SIsXiPin = 0, SUseHaoJiao = "开启",
        SJinBiShuaXinMenKan = 3, SLevel_min = 3, SLevel_max = 9, SCount_tot = 0, SXinXiList = new(),
    };

    /// <summary>Adds a progress message with its time of day, keeping the newest 10.</summary>
    public static void AddAbyssLine(User.ShenYuanGuaJiModel m, DateTime now, string text)
    {
        m.SXinXiList ??= new();
        m.SXinXiList.Add("<color=#424200>" + now.ToString("HH:mm:ss", CultureInfo.InvariantCulture) + "</color>：<color=#842B00>" + text + "</color>");
        while (m.SXinXiList.Count > MaxAbyssLines) m.SXinXiList.RemoveAt(0);
    }

    /// <summary>
    /// How many exchanges an event offer allows at once: at most 100, no more than the limit leaves (when there is
    /// one) and no more than the items held cover.
    /// </summary>
    public static int MaxExchanges(User.HuoDongDuiHuanModel m, Func<string, long> held)
    {
        long max = MaxHuoDongBatch;
        if (m.Count_xianding >= 1) max = Math.Min(max, Math.Max(0, m.Count_xianding - m.Count_duihuan));
        foreach (var need in m.List_GoodsNeed ?? new())
        {
            if (need == null || need.GCount <= 0) continue;
            max = Math.Min(max, held(need.GName) / need.GCount);
        }
        return (int)Math.Max(0, max);
    }

    /// <summary>The four public teleport ports: region, map, and the faction whose reputation (3000) opens them.</summary>
    public static readonly (string QuYu, string Map)[] PublicPorts =
    {
        ("藏宝海湾", "荆棘谷"), ("棘齿城", "贫瘠之地"), ("加基森", "塔纳利斯"), ("永望镇", "冬泉谷"),
    };

    /// <summary>The public ports listed for a player: not the region the player stands in, and with 3000 reputation there.</summary>
    public static List<User.DiJingChuanSong> ListedPublicPorts(string currentRegion, Func<string, int> shengWang, Func<long> newId) =>
        PublicPorts.Where(p => p.QuYu != currentRegion && shengWang(p.QuYu) >= 3000)
            .Select(p => new User.DiJingChuanSong { Id = newId(), CType = "公共", CQuYuName = p.QuYu, CMapName = p.Map })
            .ToList();

    public const string GongGong = "公共";

    /// <summary>Gold per teleport: 500 through a public port, 1000 through a placed device.</summary>
    public static int TeleportCost(User.DiJingChuanSong p) => p.CType == GongGong ? 500 : 1000;

    /// <summary>Only placed devices can be scrapped.</summary>
    public static bool CanScrap(User.DiJingChuanSong p) => p.CType != GongGong;
}

