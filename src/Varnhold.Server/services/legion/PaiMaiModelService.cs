namespace Varnhold.Server;

/// <summary>
/// The auction house, one market for every save: listings of bag items for a fixed unit price and a number of
/// hours, searched with filters, sort orders and pages. Buying, withdrawing and expiry live in
/// <c>PaiMaiModelService.Purchase.cs</c>; goods and proceeds travel by mail from "拍卖行".
/// </summary>
public partial class PaiMaiModelService : BaseClass<PaiMaiModelService>
{
    private PaiMaiModelService() { }

    public const int MaxHours = 72;
    public const string Sender = "拍卖行";

    /// <summary>Items besides materials that may be listed.</summary>
    public static readonly IReadOnlyList<string> list_canpaimaiName = PaiMaiWhitelist.Names;
    private static readonly HashSet<string> Whitelist = new(PaiMaiWhitelist.Names, StringComparer.Ordinal);

    /// <summary>
    /// One page (of 10) of live listings matching every condition set; 0 or blank sets none. Listings of equal sort
    /// value go by id, in the same direction. The market of every save is walked in the sort's order through its index
    /// and read only as far as the page; the number found is counted on the indexes alone while no condition but the
    /// price kind is set, else by reading on to the end.
    /// </summary>
    public PageData<PaiMaiModel> GetPaiMaiModelByTiaoJian(int priceType, string gSort, string gType, int gLevel_min, int gLevel_max,
        int gPrice_min, int gPrice_max, int gPinJie, string gKey, int orderType, int orderWay, int pageIndex, long uId)
    {
        var now = GameClock.Now;
        var matches = Condition(now, priceType, gSort, gType, gLevel_min, gLevel_max, gPrice_min, gPrice_max, gPinJie, gKey);
        var (index, key) = Order(orderType);
        bool descending = orderWay != 0;
        int skip = (int)Math.Min(int.MaxValue, Math.Max(0L, pageIndex) * PaiMaiRules.PageSize);
        long total;
        List<PaiMaiModel> window;
        if (uId > 0)
        {
            var own = LocalDB.Select<PaiMaiModel>().Where(x => x.UId == uId).ToList().Where(matches).ToList();
            total = own.Count;
            window = own;
        }
        else if (!string.IsNullOrWhiteSpace(gKey))
        {
            // a search for a word reads only the listings whose names hold it
            window = LocalDB.SelectByIndexContaining<PaiMaiModel>(StoreIndexes.ListingByName, gKey).Where(matches).ToList();
            total = window.Count;
        }
        else
        {
            bool countByKeys = string.IsNullOrWhiteSpace(gSort) && string.IsNullOrWhiteSpace(gType) && gLevel_min <= 0 && gLevel_max <= 0
                && gPrice_min <= 0 && gPrice_max <= 0 && gPinJie <= 0 && string.IsNullOrWhiteSpace(gKey);
            (window, long found) = Walk(index, key, descending, matches, (int)Math.Min(int.MaxValue, (long)skip + PaiMaiRules.PageSize), stopAtWindow: countByKeys);
            total = countByKeys ? CountLive(now, priceType) : found;
        }
        var ordered = descending ? window.OrderByDescending(key).ThenByDescending(x => x.Id) : window.OrderBy(key).ThenBy(x => x.Id);
        var page = ordered.Skip(skip).Take(PaiMaiRules.PageSize).ToList();
        foreach (var p in page) p.GTotMinutes_ShengYu = PaiMaiRules.MinutesLeft(p, now);
        return new PageData<PaiMaiModel> { Items = page, Total = total, Page = pageIndex, PageSize = PaiMaiRules.PageSize };
    }

    private static Func<PaiMaiModel, bool> Condition(DateTime now, int priceType, string gSort, string gType, int gLevel_min, int gLevel_max,
        int gPrice_min, int gPrice_max, int gPinJie, string gKey) => x =>
        x.GEndTime > now
        && (priceType is not (0 or 1) || x.GPriceType == priceType)
        && (string.IsNullOrWhiteSpace(gSort) || x.GSort == gSort)
        && (string.IsNullOrWhiteSpace(gType) || x.GType == gType)
        && (gLevel_min <= 0 || x.GLevel >= gLevel_min)
        && (gLevel_max <= 0 || x.GLevel <= gLevel_max)
        && (gPrice_min <= 0 || x.GPrice >= gPrice_min)
        && (gPrice_max <= 0 || x.GPrice <= gPrice_max)
        && (gPinJie <= 0 || x.GPinJie == gPinJie)
        && (string.IsNullOrWhiteSpace(gKey) || (x.GName != null && x.GName.Contains(gKey, StringComparison.Ordinal)));

    /// <summary>The index the sort walks and the sort value: unit price, creation time, count, else end time.</summary>
    private static (StoreIndex, Func<PaiMaiModel, long>) Order(int orderType) => orderType switch
    {
        1 => (StoreIndexes.ListingByPrice, x => x.GPrice),
        2 => (StoreIndexes.ListingByCreateTime, x => x.GCreateTime.Ticks),
        3 => (StoreIndexes.ListingByCount, x => x.GCount_paimai),
        _ => (StoreIndexes.ListingByEndTime, x => x.GEndTime.Ticks),
    };

    /// <summary>
    /// Walks the market in the index's order and keeps the first <paramref name="want"/> matches with every match
    /// that shares the last one's sort value (the ids decide among them); gives them with the number of matches met,
    /// stopping there when asked, else walking on to count them all.
    /// </summary>
    private static (List<PaiMaiModel>, long) Walk(StoreIndex index, Func<PaiMaiModel, long> key, bool descending, Func<PaiMaiModel, bool> matches,
        int want, bool stopAtWindow)
    {
        var kept = new List<PaiMaiModel>();
        long found = 0;
        foreach (var x in LocalDB.InIndexOrder<PaiMaiModel>(index, descending))
        {
            if (!matches(x)) continue;
            found++;
            if (kept.Count < want || key(x) == key(kept[^1])) kept.Add(x);
            else if (stopAtWindow) break;
        }
        return (kept, found);
    }

    /// <summary>The live listings of every save, of the price kind when one is asked: counted on the indexes' keys, reading only listings of another kind.</summary>
    private static long CountLive(DateTime now, int priceType)
    {
        long live = LocalDB.CountByIndexKey<PaiMaiModel>(StoreIndexes.ListingByEndTime, ">", now);
        if (priceType is not (0 or 1)) return live;
        return live - LocalDB.Select<PaiMaiModel>().Where(x => x.GPriceType != priceType).ToList().Count(x => x.GEndTime > now);
    }

    /// <summary>The save's own listing with that id, live or expired.</summary>
    public PaiMaiModel GetPaiMaiModelById(long uId, long Id) =>
        LocalDB.Select<PaiMaiModel>().Where(x => x.Id == Id && x.UId == uId).First();

    public PaiMaiModel GetPaiMaiModelByIdAsync(long uId, long Id) => GetPaiMaiModelById(uId, Id);

    /// <summary>Offers pieces of a bag item; the fee, the bag removal and the listing are one transaction.</summary>
    public string AddPaiMaiModel(long uId, long gId, int paimaiCount, int priceType, int price, int totHours)
    {
        if (uId < 1 || gId < 1) return "解析参数失败";
        if (price < 1) return "拍卖价格必须大于0";
        if (paimaiCount < 1) return "拍卖数量必须大于0";
        if (totHours < 1) return "解析参数失败";
        if (totHours > MaxHours) return string.Format("拍卖时长不能超过{0}小时", MaxHours);
        if (priceType == 1) return "目前还不允许使用魔币交易";
        return RunOrAnswer(() =>
        {
            string seller = UserService.Instance.GetZhuJueHeroName(uId);
            if (string.IsNullOrEmpty(seller)) return "找不到主角对象";
            var item = GoodsService.Instance.GetGoodsObjById(uId, gId, 0);
            if (item == null) return "找不到拍卖的物品对象";
            if (item.GCount < paimaiCount) return "要拍卖的数量不够";
            var tpl = item.GObj_base ?? Goods_BaseService.Instance.CreateGoodsBaseByName_base(item.GName_base);
            if (tpl == null || (tpl.GSort != "材料" && !Whitelist.Contains(item.GName ?? ""))) return "不能上架此物品";
            if (!PaiMaiRules.IsValidPrice(price, tpl.GJiaZhi)) return "所拍卖物品的价格不能小于物品本身的价值";
            if (LocalDB.Select<PaiMaiModel>().Where(x => x.UId == uId).Count() >= PaiMaiRules.MaxListings)
                return string.Format("当前拍卖记录的数量已经达到上限（{0}）", PaiMaiRules.MaxListings);
            int? fee = PaiMaiRules.ListingFee(price, paimaiCount, totHours);
            if (fee == null) return "参数传递错误";

            var offered = item.DeepClone();
            offered.Id = MyTool.CreateNewId();
            offered.GCount = paimaiCount;
            var now = GameClock.Now;
            var listing = new PaiMaiModel
            {
                Id = MyTool.CreateNewId(), UId = uId, UHName_zhujue = seller, GSort = tpl.GSort, GType = tpl.GType, GLevel = tpl.GLevel,
                GName = item.GName, GImgNo = item.GImgNo, GPinJie = item.GPinZhi >= 1 ? item.GPinZhi : tpl.GPinZhi,
                GPriceType = priceType, GCount_paimai = paimaiCount, GPrice = price, GTotHours = totHours,
                GCreateTime = now, GEndTime = now.AddHours(totHours), GJson_data = MyTool.ToJSON(offered),
            };
            return LocalDB.RunInTransaction(() =>
            {
                Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -fee.Value, "拍卖物品上架"));
                string del = GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [gId] = paimaiCount }, true);
                RefuseIf(!string.IsNullOrEmpty(del), "从包裹删除拍卖物品失败：" + del);
                RefuseIf(!LocalDB.Insert(listing), "添加拍卖记录失败");
            });
        });
    }
}
