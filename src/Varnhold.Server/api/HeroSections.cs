using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>
/// The follower and captive sections of an answer bundle, whole or as patches of what the client holds. The store keeps
/// a journal of the keys written to the heroes' collection; the save's login state notes where it stood when the
/// client last had both lists brought up to date (once the answer's writes committed). A patch then carries the
/// journal's heroes of the save as now stored, each in the list of its type, and the ids that left each list; merged
/// by id (<see cref="Hero.Hero_savePatch.Apply"/>) it gives the lists a whole read gives. Whole lists go instead when
/// the journal cannot tell (nothing sent yet, a write it could not follow) or the patch would carry half the records
/// or more, as on a small roster.
/// </summary>
public static class HeroSections
{
    private static StoreKeyJournal Journal => LocalDB.KeyJournalOf<Hero.Hero_save>();

    /// <summary>Where the journal of hero writes stands: taken before an answer reads both lists whole.</summary>
    public static long JournalPosition => Journal.Position;

    /// <summary>Both lists whole.</summary>
    public static void Whole(DataGroup g, long uId)
    {
        long at = Journal.Position;
        g.list_herosave = SuiCong(uId);
        g.list_herofulu = FuLu(uId);
        Sent(uId, at);
    }

    /// <summary>
    /// The heroes written since the client's lists were last brought up to date, as patches of both lists (or both
    /// lists whole, see the class).
    /// </summary>
    public static void Changed(DataGroup g, long uId)
    {
        var journal = Journal;
        long at = journal.Position;
        long mark = User_LoginStateManager.Instance.PeekByUId(uId)?.val_heroJournalMark ?? -1;
        var keys = mark < 0 ? null : journal.KeysSince(mark);
        if (keys == null)
        {
            Whole(g, uId);
            return;
        }
        // a patch pays when it carries less than half the records; the lists are counted no further than that, so a
        // long roster is not walked
        int half = 2 * keys.Count + 1;
        int followers = CountUpTo(uId, Hero_saveService.HType_SuiCong, half);
        if (half > followers + CountUpTo(uId, Hero_saveService.HType_FuLu, half - followers))
        {
            Whole(g, uId);
            return;
        }

        var ids = new SortedSet<long>();
        foreach (var key in keys)
            if (key.IsNumber) ids.Add(key.AsInt64);
        var sui = new Hero.Hero_savePatch { list_gengxin = new List<Hero.Hero_save>(), list_yichu = new List<long>() };
        var fu = new Hero.Hero_savePatch { list_gengxin = new List<Hero.Hero_save>(), list_yichu = new List<long>() };
        foreach (long id in ids)
        {
            var h = LocalDB.FindById<Hero.Hero_save>(id);
            if (h != null && h.UId != uId) continue; // another save's
            var into = h?.HType == Hero_saveService.HType_SuiCong ? sui : h?.HType == Hero_saveService.HType_FuLu ? fu : null;
            if (into != null) into.list_gengxin.Add(h);
            if (into != sui) sui.list_yichu.Add(id);
            if (into != fu) fu.list_yichu.Add(id);
        }
        // repaired as a whole read repairs its records
        Hero_saveService.Instance.FixIllegalHeroSkillList(sui.list_gengxin);
        Hero_saveService.Instance.FixIllegalHeroSkillList(fu.list_gengxin);
        g.patch_herosave = sui;
        g.patch_herofulu = fu;
        Sent(uId, at);
    }

    /// <summary>Whether the save has at most <paramref name="most"/> followers (no more of the roster is read).</summary>
    public static bool FollowersAtMost(long uId, int most) => CountUpTo(uId, Hero_saveService.HType_SuiCong, most + 1) <= most;

    // the save's heroes of the type, counted as far as the limit
    private static int CountUpTo(long uId, string hType, int limit)
    {
        if (limit <= 0) return 0;
        var index = StoreIndexes.HeroByType;
        return LocalDB.CountByIndex<Hero.Hero_save>(index, uId, index.KeyOf(uId, hType), limit);
    }

    /// <summary>
    /// The answer being built brings the client's lists up to what the store held at <paramref name="at"/>: noted for
    /// the save once the request's writes are kept.
    /// </summary>
    public static void Sent(long uId, long at) =>
        LocalDB.OnCommitted(() => User_LoginStateManager.Instance.GetByUId(uId).val_heroJournalMark = at);
}
