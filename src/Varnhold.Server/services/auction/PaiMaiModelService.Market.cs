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

    private static T WithMarket<T>(Func<IEnumerable<Listed>, T> search)
    {
        var journal = LocalDB.KeyJournalOf<PaiMaiModel>();
        lock (_marketLock)
        {
            long now = journal.Position;
            var written = _market == null ? null : journal.KeysSince(_marketSeen);
            if (written == null)
            {
                // read whole once, or again when the journal cannot tell what was written
                _market = LocalDB.SelectMembersOfAll<PaiMaiModel>(SearchedMembers).Select(Listed.Of).ToDictionary(x => x.Id);
            }
            else if (written.Count > 0)
            {
                var ids = written.Where(k => k.IsInt64 || k.IsInt32).Select(k => k.AsInt64).ToList();
                var records = LocalDB.FindByIds<PaiMaiModel>(ids);
                foreach (long id in ids)
                    if (records.TryGetValue(id, out var x)) _market[id] = Listed.Of(x);
                    else _market.Remove(id);
            }
            _marketSeen = now;
            return search(_market.Values);
        }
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
        var (ids, total) = WithMarket(market =>
        {
            var found = market.Where(matches);
            var ordered = descending ? found.OrderByDescending(key).ThenByDescending(x => x.Id) : found.OrderBy(key).ThenBy(x => x.Id);
            var all = ordered.ToList();
            return (all.Skip(skip).Take(PaiMaiRules.PageSize).Select(x => x.Id).ToList(), all.Count);
        });
        var records = LocalDB.FindByIds<PaiMaiModel>(ids);
        return (ids.Where(records.ContainsKey).Select(id => records[id]).ToList(), total);
    }
}
