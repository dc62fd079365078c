namespace Varnhold.Server;

public partial class PaiMaiModelService
{
    /// <summary>What a search of the whole market reads of one listing: the fields its conditions and sorts look at.</summary>
    private readonly record struct Listed(long Id, int PriceType, string Sort, string Type, int Level, int Price, int PinJie, string Name,
        DateTime Created, DateTime End, int Count)
    {
        public static Listed Of(PaiMaiModel x) =>
            new(x.Id, x.GPriceType, x.GSort, x.GType, x.GLevel, x.GPrice, x.GPinJie, x.GName, x.GCreateTime, x.GEndTime, x.GCount_paimai);
    }

    // every save's listings as a search reads them, kept from one search to the next and brought up to date from the
    // journal of the listings written since: a page then costs its own ten reads and those of the listings written
    // meanwhile, instead of a walk over the market (5,000 listings at 100x: 7 MB read for each first page)
    private static readonly object _marketLock = new();
    private static Dictionary<long, Listed> _market;
    private static long _marketSeen;

    // not generic over the search's answer: its instance over the answer's tuple was not in the ReadyToRun image, and
    // the first search of a process compiled it on the main thread
    private static (List<long> Ids, int Total) WithMarket(Func<IEnumerable<Listed>, (List<long> Ids, int Total)> search)
    {
        var journal = LocalDB.KeyJournalOf<PaiMaiModel>();
        lock (_marketLock)
        {
            long now = journal.Position;
            var written = _market == null ? null : journal.KeysSince(_marketSeen);
            if (written == null)
            {
                // read whole once, or again when the journal cannot tell what was written
                _market = MarketOf(LocalDB.SelectMembersOfAll<PaiMaiModel>(SearchedMembers));
            }
            else if (written.Count > 0)
            {
                var ids = written.Where(k => k.IsInt64 || k.IsInt32).Select(k => k.AsInt64).ToList();
                BringUpToDate(_market, ids, LocalDB.FindByIds<PaiMaiModel>(ids));
            }
            _marketSeen = now;
            return search(_market.Values);
        }
    }

    private static Dictionary<long, Listed> MarketOf(List<PaiMaiModel> listings) => listings.Select(Listed.Of).ToDictionary(x => x.Id);

    // the listings written since, as they now stand (an id without a record was bought, withdrawn or taken back)
    private static void BringUpToDate(Dictionary<long, Listed> market, List<long> ids, Dictionary<long, PaiMaiModel> records)
    {
        foreach (long id in ids)
            if (records.TryGetValue(id, out var x)) market[id] = Listed.Of(x);
            else market.Remove(id);
    }

    // the fields a search looks at; the listed goods' own record (a long text each) is never read
    private static readonly string[] SearchedMembers =
    {
        nameof(PaiMaiModel.GPriceType), nameof(PaiMaiModel.GSort), nameof(PaiMaiModel.GType), nameof(PaiMaiModel.GLevel),
        nameof(PaiMaiModel.GPrice), nameof(PaiMaiModel.GPinJie), nameof(PaiMaiModel.GName), nameof(PaiMaiModel.GCreateTime),
        nameof(PaiMaiModel.GEndTime), nameof(PaiMaiModel.GCount_paimai),
    };

    /// <summary>
    /// One page of the whole market's live listings that match, in the sort's order (equal values by id, in the same
    /// direction), with how many match: worked out on the kept market, then the page's own listings read whole.
    /// </summary>
    private static (List<PaiMaiModel> Page, long Total) SearchMarket(Func<Listed, bool> matches, Func<Listed, long> key, bool descending, int skip)
    {
        var (ids, total) = WithMarket(market => PageOf(market, matches, key, descending, skip));
        var records = LocalDB.FindByIds<PaiMaiModel>(ids);
        return (PageIn(ids, records), total);
    }

    // the page's ids among those that match, in the sort's order, with how many match
    private static (List<long> Ids, int Total) PageOf(IEnumerable<Listed> market, Func<Listed, bool> matches, Func<Listed, long> key, bool descending, int skip)
    {
        var found = market.Where(matches);
        var ordered = descending ? found.OrderByDescending(key).ThenByDescending(x => x.Id) : found.OrderBy(key).ThenBy(x => x.Id);
        var all = ordered.ToList();
        return (all.Skip(skip).Take(PaiMaiRules.PageSize).Select(x => x.Id).ToList(), all.Count);
    }

    private static List<PaiMaiModel> PageIn(List<long> ids, Dictionary<long, PaiMaiModel> records) =>
        ids.Where(records.ContainsKey).Select(id => records[id]).ToList();

    /// <summary>
    /// Runs a search's own code once on a market of its own (three listings made here; neither the store nor the kept
    /// market is touched, so any thread may run it, the game's on the warm-up worker while the save list waits): its
    /// queries over the searched fields, a value type the ReadyToRun image cannot hold them for, were compiled by the
    /// auction's first search of a process (65 methods, 15 ms on the main thread). Every sort, both ways, a page past
    /// the first, the market brought up to date, a save's own listings, an empty market, and the answer's record written
    /// and read.
    /// </summary>
    public static void ReadySearch()
    {
        var now = GameClock.Now;
        var listings = new List<PaiMaiModel>();
        for (int i = 1; i <= 3; i++)
            listings.Add(new PaiMaiModel
            {
                Id = i, UId = i, GSort = "材料", GType = "材料", GName = "预备" + i, GLevel = i, GPinJie = i, GPrice = 10 * i, GCount_paimai = i,
                GCreateTime = now.AddHours(-i), GEndTime = now.AddHours(i),
            });
        var market = MarketOf(listings);
        var records = listings.ToDictionary(x => x.Id);
        BringUpToDate(market, new List<long> { 1, 4 }, records);
        var every = Condition(now, 0, "", "", 0, 0, 0, 0, 0, "");
        var narrowed = Condition(now, 2, "材料", "材料", 1, 9, 1, 99, 1, "预备");
        foreach (int orderType in new[] { 0, 1, 2, 3 })
            foreach (bool descending in new[] { false, true })
            {
                var (ids, total) = PageOf(market.Values, every, Order(orderType), descending, 0);
                // the answer as the route writes it and the client reads it
                var answer = new PageData<PaiMaiModel> { Items = PageIn(ids, records), Total = total, PageSize = PaiMaiRules.PageSize };
                _ = MyTool.FromJSON<PageData<PaiMaiModel>>(MyTool.ToJSON(answer));
                _ = PageOf(market.Values, narrowed, Order(orderType), descending, PaiMaiRules.PageSize);
                _ = OwnPage(listings, every, Order(orderType), descending, 0);
            }
        // a market with nothing listed, and a search that finds nothing, take paths of their own through the same code
        _ = PageOf(MarketOf(new List<PaiMaiModel>()).Values, every, Order(0), false, 0);
        _ = PageOf(market.Values, x => false, Order(1), true, 0);
        _ = OwnPage(new List<PaiMaiModel>(), every, Order(0), false, 0);
    }
}
