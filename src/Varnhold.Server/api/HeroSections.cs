using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>
/// The follower and captive sections of an answer bundle, whole or as patches of what the client holds (see
/// <see cref="SectionPatches"/>): a patch carries the journal's heroes of the save as now stored, each in the list of
/// its type, and the ids that left each list; merged by id (<see cref="Hero.Hero_savePatch.Apply"/>) it gives the
/// lists a whole read gives.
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
        // the two lists hold every hero of the save (each is a follower or a captive): counted on the keys of the index
        // on the save, no record read, however many a long save holds
        var ids = SectionPatches.IdsToSend(journal, uId, state => state.val_heroJournalMark,
            limit => LocalDB.CountOfSaveUpTo<Hero.Hero_save>(uId, limit));
        if (ids == null)
        {
            Whole(g, uId);
            return;
        }

        var sui = new Hero.Hero_savePatch { list_gengxin = new List<Hero.Hero_save>(), list_yichu = new List<long>() };
        var fu = new Hero.Hero_savePatch { list_gengxin = new List<Hero.Hero_save>(), list_yichu = new List<long>() };
        var stored = LocalDB.FindByIds<Hero.Hero_save>(ids);
        foreach (long id in ids)
        {
            var h = stored.GetValueOrDefault(id);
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
    public static void Sent(long uId, long at) => SectionPatches.Sent(uId, state => state.val_heroJournalMark = at);
}
