using System.Globalization;

namespace Varnhold.Core.Model;

/// <summary>Item values, effect values, display fallbacks, sockets and recipe output.</summary>
public static class GoodsRules
{
    /// <summary>
    /// A new item of a catalogue record, as both the services and the client make it: a new id, the record's name and
    /// icon unless others are given, the record's quality, in the bag, unlocked, with no equipment part.
    /// </summary>
    public static Goods NewItem(Goods.Goods_Base gObj_base, int gCount, string reName, string reImgNo, string fujiaMsg)
    {
        if (gObj_base == null) return null;
        return new Goods
        {
            Id = MyTool.CreateNewId(),
            GName = string.IsNullOrEmpty(reName) ? gObj_base.GName_Base : reName,
            GName_base = gObj_base.GName_Base,
            GImgNo = string.IsNullOrEmpty(reImgNo) ? gObj_base.GImg_No : reImgNo,
            GCount = gCount,
            GFuJiaMsg = fujiaMsg,
            GObj_base = gObj_base,
            GPinZhi = gObj_base.GPinZhi,
            GIsLock = 0,
            GPosition = 0,
        };
    }

    public const string JinBi = "金币";

    /// <summary>The eleven item sorts in picker order; the first seven are equipment.</summary>
    public static readonly string[] Sorts = { "武器", "副手", "帽子", "护具", "靴子", "饰品", "马匹", "材料", "杂物", "制品", "特殊" };

    /// <summary>Item types by sort ("" for sorts without types).</summary>
    public static readonly IReadOnlyDictionary<string, string[]> TypesBySort = new Dictionary<string, string[]>
    {
        ["武器"] = new[] { "剑", "匕首", "斧", "锤", "长柄", "弓", "法杖", "拳套" },
        ["副手"] = new[] { "盾", "魔杖", "圣契", "神像", "短刃", "箭袋", "魔典" },
        ["帽子"] = new[] { "布甲", "皮甲", "锁甲", "板甲" },
        ["护具"] = new[] { "布甲", "皮甲", "锁甲", "板甲" },
        ["靴子"] = new[] { "布甲", "皮甲", "锁甲", "板甲" },
        ["材料"] = new[] { "草药", "矿物", "毛皮", "布匹", "食材", "鱼货", "附魔" },
        ["制品"] = new[] { "宝石", "食物", "药水", "药剂", "卷轴", "包裹", "绷带", "工程", "宝箱" },
        ["特殊"] = new[] { "其它" },
        ["饰品"] = new[] { "" },
        ["马匹"] = new[] { "" },
        ["杂物"] = new[] { "" },
    };

    /// <summary>The types the client's pickers offer for a sort: the table's, without "拳套", "其它" and empty types.</summary>
    public static List<string> PickerTypes(string sort) =>
        TypesBySort.TryGetValue(sort ?? "", out var types) ? types.Where(t => t.Length > 0 && t != "拳套" && t != "其它").ToList() : new List<string>();

    public static bool IsEquipmentSort(string sort) => Array.IndexOf(Sorts, sort, 0, 7) >= 0;

    /// <summary>The quality factor of an item's value: the quality for 1 to 4, 3 × (quality − 1) + 1 from 5 on.</summary>
    public static int QualityFactor(int pinZhi) => pinZhi >= 5 ? 3 * (pinZhi - 1) + 1 : pinZhi;

    /// <summary>The value of one item: the template's base value times the quality factor.</summary>
    public static long Value(Goods g) => g?.GObj_base == null ? 0 : (long)g.GObj_base.GJiaZhi * QualityFactor(PinZhi(g));

    /// <summary>The effect value written between the first "{" and the next "}" of a description; 0 if none.</summary>
    public static int EffectValue(string desc)
    {
        if (string.IsNullOrEmpty(desc)) return 0;
        var open = desc.IndexOf('{');
        if (open < 0) return 0;
        var close = desc.IndexOf('}', open + 1);
        return close < 0 ? 0 : ListText.ToInt(desc.Substring(open + 1, close - open - 1));
    }

    /// <summary>The name shown: the item's own, or the template name when empty.</summary>
    public static string DisplayName(Goods g) => string.IsNullOrEmpty(g.GName) ? g.GName_base : g.GName;

    /// <summary>The icon shown: the item's own, or the template's when empty.</summary>
    public static string DisplayImg(Goods g) => string.IsNullOrEmpty(g.GImgNo) ? DisplayImg(g.GObj_base) : g.GImgNo;

    /// <summary>A template's icon: its own, or, for the templates that have none (mounts, the quest item), its sort's.</summary>
    public static string DisplayImg(Goods.Goods_Base b) => b == null ? null : string.IsNullOrEmpty(b.GImg_No) ? b.GSort : b.GImg_No;

    /// <summary>The quality: the item's own, or the template's when below 1.</summary>
    public static int PinZhi(Goods g) => g.GPinZhi < 1 ? g.GObj_base?.GPinZhi ?? 0 : g.GPinZhi;

    /// <summary>Whether a gem fits a socket: a socket without colour or of colour "彩" takes any gem, else the gem's name must hold the colour.</summary>
    public static bool GemFits(Goods.KongWeiModel socket, string gemName) =>
        string.IsNullOrEmpty(socket.KColor) || socket.KColor == "彩" || (gemName ?? "").Contains(socket.KColor, StringComparison.Ordinal);

    /// <summary>Units a recipe produces per craft: 1 when the catalogue leaves it at 0.</summary>
    public static int ProductCount(Goods.PeiFangModel p) => p.PGetCount < 1 ? 1 : p.PGetCount;

    /// <summary>A specialisation stone's skill and level ("name_level", the level after the last "_").</summary>
    public static bool TryReadZhuanJingStone(string fuJiaMsg, out string skill, out int level)
    {
        skill = null;
        level = 0;
        if (string.IsNullOrEmpty(fuJiaMsg)) return false;
        var at = fuJiaMsg.LastIndexOf('_');
        if (at <= 0 || !int.TryParse(fuJiaMsg.Substring(at + 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out level)) return false;
        skill = fuJiaMsg.Substring(0, at);
        return true;
    }

    /// <summary>What buying costs at a merchant: the price factor × the item's value × the count, rounded down; null on overflow.</summary>
    public static long? BuyPrice(long value, int count, float factor)
    {
        if (count < 0 || value < 0 || !float.IsFinite(factor) || factor < 0) return null;
        try
        {
            var price = Math.Floor((decimal)factor * value * count);
            return price > long.MaxValue ? null : (long)price;
        }
        catch (OverflowException) { return null; }
    }

    /// <summary>What selling pays: the item's value × the count; null on overflow.</summary>
    public static long? SellPrice(long value, int count)
    {
        if (count < 0 || value < 0) return null;
        try { return checked(value * count); }
        catch (OverflowException) { return null; }
    }
}

