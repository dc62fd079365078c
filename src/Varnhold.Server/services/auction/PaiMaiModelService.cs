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
    /// value go by id, in the same direction. A save's own listings are read from its own; the market of every save is
    /// searched on what is kept of it while it stands still (<see cref="SearchMarket"/>), reading only the page's listings.
    /// </summary>
    public PageData<PaiMaiModel> GetPaiMaiModelByTiaoJian(int priceType, string gSort, string gType, int gLevel_min, int gLevel_max,
        int gPrice_min, int gPrice_max, int gPinJie, string gKey, int orderType, int orderWay, int pageIndex, long uId)
    {
        var now = GameClock.Now;
        var matches = Condition(now, priceType, gSort, gType, gLevel_min, gLevel_max, gPrice_min, gPrice_max, gPinJie, gKey);
        var key = Order(orderType);
        bool descending = orderWay != 0;
        int skip = (int)Math.Min(int.MaxValue, Math.Max(0L, pageIndex) * PaiMaiRules.PageSize);
        List<PaiMaiModel> page;
        long total;
        if (uId > 0)
        {
            (page, total) = OwnPage(LocalDB.Select<PaiMaiModel>().Where(x => x.UId == uId).ToList(), matches, key, descending, skip);
        }
        else (page, total) = SearchMarket(matches, key, descending, skip);
        foreach (var p in page) p.GTotMinutes_ShengYu = PaiMaiRules.MinutesLeft(p, now);
        return new PageData<PaiMaiModel> { Items = page, Total = total, Page = pageIndex, PageSize = PaiMaiRules.PageSize };
    }

    // a page of a save's own listings, read whole
    private static (List<PaiMaiModel> Page, long Total) OwnPage(List<PaiMaiModel> listings, Func<Listed, bool> matches, Func<Listed, long> key, bool descending, int skip)
    {
        var own = listings.Where(x => matches(Listed.Of(x))).ToList();
        var ordered = descending ? own.OrderByDescending(x => key(Listed.Of(x))).ThenByDescending(x => x.Id) : own.OrderBy(x => key(Listed.Of(x))).ThenBy(x => x.Id);
        return (ordered.Skip(skip).Take(PaiMaiRules.PageSize).ToList(), own.Count);
    }

    private static Func<Listed, bool> Condition(DateTime now, int priceType, string gSort, string gType, int gLevel_min, int gLevel_max,
        int gPrice_min, int gPrice_max, int gPinJie, string gKey) => x =>
        x.End > now
        && (priceType is not (0 or 1) || x.PriceType == priceType)
        && (string.IsNullOrWhiteSpace(gSort) || x.Sort == gSort)
        && (string.IsNullOrWhiteSpace(gType) || x.Type == gType)
        && (gLevel_min <= 0 || x.Level >= gLevel_min)
        && (gLevel_max <= 0 || x.Level <= gLevel_max)
        && (gPrice_min <= 0 || x.Price >= gPrice_min)
        && (gPrice_max <= 0 || x.Price <= gPrice_max)
        && (gPinJie <= 0 || x.PinJie == gPinJie)
        && (string.IsNullOrWhiteSpace(gKey) || (x.Name != null && x.Name.Contains(gKey, StringComparison.Ordinal)));

    /// <summary>The sort value: unit price, creation time, count, else end time.</summary>
    private static Func<Listed, long> Order(int orderType) => orderType switch
    {
        1 => x => x.Price,
        2 => x => x.Created.Ticks,
        3 => x => x.Count,
        _ => x => x.End.Ticks,
    };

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
