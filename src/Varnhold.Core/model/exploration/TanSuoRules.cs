using System.Globalization;

namespace Varnhold.Core.Model;

/// <summary>The exploration state's construction, the fight log's caps and line format, and the fight options.</summary>
public static class TanSuoRules
{
    public const int MaxTotals = 500;
    public const int MaxLines = 1000;
    public const int MaxGuaJiLines = 5;
    public const string Di = "敌";
    public const string Wo = "我";
    public const string You = "友";
    public const string ZhanZhengMiWu = "战争迷雾";
    public const string KaiQi = "开启";
    public const string GuanBi = "关闭";

    /// <summary>A fight log with every list and map created empty.</summary>
    public static TanSuo.FireLog NewFireLog() => new()
    {
        FHeroDicList = new(),
        FShangHaiTongJiList = new(),
        FShangHaiTongJiDicTot = new(),
        FRecordList_shanghai = new(),
        FRecordList_zhiliao = new(),
        FRecordList_shoushanghai = new(),
        FRecordList_diaoluo = new(),
        FRecordList_fulu = new(),
    };

    /// <summary>The exploration state the main scene creates the first time it starts.</summary>
    public static TanSuo NewState() => new()
    {
        TFireLogObj = NewFireLog(),
        TList_Hero_wo = new(),
        TDicList_Msg = new(),
        TBuJiList = new(),
        TGongChengList = new(),
        TDic_XueAndLan = new(),
        TMuBiaoList = new(),
        TDicList_quanjuweiyi = new() { [Di] = new(), [Wo] = new(), [You] = new() },
        dic_BeiDong_GongGong = new() { [Di] = new(), [Wo] = new() },
        dic_class_teshu = new() { [Di] = new(), [Wo] = new() },
        dic_tempData = new() { [Di] = new(), [Wo] = new() },
        dic_zhudonggongjimubiao = new() { [Di] = new(), [Wo] = new() },
        list_usezhanfu = new(),
    };

    /// <summary>Adds an amount to a unit's total for a source, dropping the oldest total when a 501st would appear.</summary>
    public static void AddTotal(TanSuo.FireLog log, long hId, string name, int amount)
    {
        log.FShangHaiTongJiList ??= new();
        var key = hId.ToString(CultureInfo.InvariantCulture) + "_" + name;
        if (!log.ShangHaiTongJiDic.TryGetValue(key, out var total))
        {
            if (log.FShangHaiTongJiList.Count >= MaxTotals)
            {
                var oldest = log.FShangHaiTongJiList[0];
                log.FShangHaiTongJiList.RemoveAt(0);
                log.ShangHaiTongJiDic.Remove(oldest.SHId.ToString(CultureInfo.InvariantCulture) + "_" + oldest.SShangHaiName);
            }
            total = new TanSuo.ShangHaiTongJiModel { SHId = hId, SShangHaiName = name };
            log.FShangHaiTongJiList.Add(total);
            log.ShangHaiTongJiDic[key] = total;
        }
        total.SShangHaiValue = (int)Math.Clamp((long)total.SShangHaiValue + amount, int.MinValue, int.MaxValue);
        if (amount < 0)
        {
            log.FShangHaiTongJiDicTot ??= new();
            log.FShangHaiTongJiDicTot[hId] = log.FShangHaiTongJiDicTot.GetValueOrDefault(hId) - (long)amount;
        }
    }

    /// <summary>Appends a line to one of the log's line lists, dropping the oldest beyond 1000.</summary>
    public static void AddLine<T>(List<T> lines, T line)
    {
        lines.Add(line);
        while (lines.Count > MaxLines) lines.RemoveAt(0);
    }

    /// <summary>A log line's text: the wall-clock time as "mm:ss:fff" and the content in their colours.</summary>
    public static string LineText(DateTime now, string content) =>
        "<color=#005757>" + now.ToString("mm:ss:fff", CultureInfo.InvariantCulture) + "</color> <color=#424200>" + content + "</color>";

    /// <summary>
    /// The fog-of-war option of a fight: "开启" in "通缉叛逃海盗" and in levels above 57 other than "训练假人",
    /// else the player's own setting.
    /// </summary>
    public static string ZhanZhengMiWuFor(string guanQiaName, int level, string playerSetting) =>
        guanQiaName == "通缉叛逃海盗" || (level > 57 && guanQiaName != "训练假人") ? KaiQi : playerSetting;

    /// <summary>Adds a repeated-challenge message as "HH:mm:ss text", keeping the last five.</summary>
    public static void AddGuaJiLine(TanSuo.GuaJiModel g, DateTime now, string text)
    {
        g.GList_record ??= new();
        g.GList_record.Add(now.ToString("HH:mm:ss", CultureInfo.InvariantCulture) + " " + text);
        while (g.GList_record.Count > MaxGuaJiLines) g.GList_record.RemoveAt(0);
    }

    /// <summary>Whether a battle answer's log line is kept: only drop and capture lines.</summary>
    public static bool IsLoggedLine(TanSuo.OtherLogRecord r) => r != null && (r.LSort == "掉落日志" || r.LSort == "俘虏日志");

    /// <summary>The user settings copied into a fight's options at each fight start.</summary>
    public static readonly string[] OptionKeys = { "记录战斗动画", "辅助跟随模式", "伤害技能优先级", "特效文字播放", "技能动画播放", "上浮文字播放", ZhanZhengMiWu };

    public const string CeShiGuanQia = "测试关卡";

    private static readonly string[] GongChengNames = { "T型手雷", "O型炸弹", "T型手雷改良版", "O型炸弹改良版", "战斗机器人" };

    /// <summary>
    /// A fight's options: the settings copied, with the fog of war forced where the level demands it; an arena
    /// fight sets only recording on and the fog of war off.
    /// </summary>
    public static Dictionary<string, string> FightOptions(Func<string, string> setting, string guanQiaName, int level, bool isArena)
    {
        if (isArena) return new Dictionary<string, string> { ["记录战斗动画"] = KaiQi, [ZhanZhengMiWu] = GuanBi };
        var options = new Dictionary<string, string>();
        foreach (var key in OptionKeys) options[key] = setting(key);
        options[ZhanZhengMiWu] = ZhanZhengMiWuFor(guanQiaName, level, options[ZhanZhengMiWu]);
        return options;
    }

    /// <summary>
    /// Supplies taken into a fight: the bag's crafted potions, food and bandages, one copy per name of its largest
    /// stack; none in the test level.
    /// </summary>
    public static List<Goods> BuJiList(IEnumerable<Goods> bag, string guanQiaName) =>
        guanQiaName == CeShiGuanQia ? new List<Goods>() : LargestPerName(bag, g => g.GObj_base?.GSort == "制品" && g.GObj_base.GType is "药水" or "食物" or "绷带");

    /// <summary>Engineering items taken into a fight: the five grenades, bombs and robots, one copy per name of its largest stack.</summary>
    public static List<Goods> GongChengList(IEnumerable<Goods> bag) =>
        LargestPerName(bag, g => g.GObj_base?.GSort == "制品" && g.GObj_base.GType == "工程" && Array.IndexOf(GongChengNames, g.GName) >= 0);

    private static List<Goods> LargestPerName(IEnumerable<Goods> bag, Func<Goods, bool> take) =>
        (bag ?? Enumerable.Empty<Goods>())
            .Where(g => g != null && g.GPosition == 0 && take(g))
            .GroupBy(g => g.GName, StringComparer.Ordinal)
            .Select(grp => grp.OrderByDescending(g => g.GCount).First().DeepClone())
            .ToList();

    /// <summary>Uses one supply: lowers its count and removes the entry when the last one is used. False when none is left.</summary>
    public static bool UseOne(List<Goods> supplies, string gName)
    {
        var g = supplies?.FirstOrDefault(x => x.GName == gName);
        if (g == null) return false;
        g.GCount--;
        if (g.GCount <= 0) supplies.Remove(g);
        return true;
    }
}

