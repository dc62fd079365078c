namespace Varnhold.Core.Model;

/// <summary>Auction listing times and fees, the search filter's defaults and arena challenge age.</summary>
public static class PaiMaiRules
{
    public const string BuXian = "不限";
    public const int MaxListings = 10;
    public const int PageSize = 10;

    /// <summary>The filter the auction panel starts with: other players' listings by unit price ascending, nothing else restricted.</summary>
    public static PaiMaiModel.Search_TiaoJian NewSearch() => new()
    {
        SLaiYuan = "玩家拍卖的", SSort = BuXian, SType = BuXian, SPinJie = BuXian, SLevel_min = BuXian, SLevel_max = BuXian,
        SPrice_min = BuXian, SPrice_max = BuXian, SKey = BuXian, SOrderType = "按单价", SOrderWay = "升序",
    };

    public static DateTime EndTime(PaiMaiModel p) => p.GCreateTime.AddHours(p.GTotHours);

    /// <summary>Whole minutes left until the listing ends, at least 0.</summary>
    public static int MinutesLeft(PaiMaiModel p, DateTime now)
    {
        var left = (p.GEndTime - now).TotalMinutes;
        return left <= 0 ? 0 : (int)Math.Min(int.MaxValue, Math.Floor(left));
    }

    /// <summary>Listings run 1 to 72 hours.</summary>
    public static bool IsValidDuration(int hours) => hours is >= 1 and <= 72;

    /// <summary>A received arena challenge older than 7 days is deleted when the list is read.</summary>
    public static bool IsStaleChallenge(JingJiChang.TiaoZhanRecord t, DateTime now) => t.TTime < now.AddDays(-7);

    /// <summary>
    /// The listing fee in gold: price × count × (2 % + 0.2 % per hour), rounded up, at least 1; null when it
    /// overflows. The listing form shows this figure and the house charges it.
    /// </summary>
    public static int? ListingFee(int price, int count, int hours)
    {
        decimal fee = Math.Ceiling((decimal)price * count * (0.02m + 0.002m * hours));
        if (fee > int.MaxValue) return null;
        return Math.Max(1, (int)fee);
    }

    /// <summary>The house's share of a sale: 5 % of a gold sale, 10 % of one in magic coins.</summary>
    public static decimal SaleCommission(int priceType) => priceType == 0 ? 0.05m : 0.10m;

    /// <summary>What the seller receives of a sale's total once the house has its share, rounded halves to even.</summary>
    public static int SaleProceeds(long total, int priceType) =>
        (int)Math.Round(total * (1 - SaleCommission(priceType)), MidpointRounding.ToEven);

    /// <summary>A listing's unit price must exceed the template's base value.</summary>
    public static bool IsValidPrice(int price, int gJiaZhi) => price > gJiaZhi;
}

