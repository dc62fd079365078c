namespace Varnhold.Server;

/// <summary>
/// What the sections of an answer bundle that go as patches of what the client holds share (<see cref="HeroSections"/>,
/// <see cref="BagSections"/>). The store keeps a journal of the keys written to the section's collection; the save's
/// login state notes where it stood when the client last had the section whole or brought up to date. A patch then
/// carries the records of those keys as now stored; the whole section goes instead when the journal cannot tell
/// (nothing sent yet, a write it could not follow: a raw handle, the file opened again, its oldest entries dropped)
/// or the patch would carry half the records or more, as on a short list.
/// </summary>
public static class SectionPatches
{
    /// <summary>
    /// The ids written since the client last had the section (where <paramref name="markOf"/> finds it noted in the
    /// save's login state), in ascending order, when a patch of them pays; null when the whole section must go.
    /// <paramref name="countUpTo"/> counts the section's records no further than the limit it is given, so a long list
    /// is not walked.
    /// </summary>
    public static List<long> IdsToSend(StoreKeyJournal journal, long uId, Func<User_LoginState, long> markOf, Func<int, int> countUpTo)
    {
        var state = User_LoginStateManager.Instance.PeekByUId(uId);
        long mark = state == null ? -1 : markOf(state);
        var keys = mark < 0 ? null : journal.KeysSince(mark);
        if (keys == null) return null;
        int half = 2 * keys.Count + 1;
        if (countUpTo(half) < half) return null;
        var ids = new List<long>(keys.Count);
        foreach (var key in keys)
            if (key.IsNumber) ids.Add(key.AsInt64);
        return SortedDistinct(ids);
    }

    /// <summary>
    /// The ids in ascending order, each once (the journal's keys are distinct already, but numbers of one value kept in
    /// two types are one id); sorted in place.
    /// </summary>
    public static List<long> SortedDistinct(List<long> ids)
    {
        ids.Sort();
        int kept = 0;
        for (int i = 0; i < ids.Count; i++)
            if (kept == 0 || ids[i] != ids[kept - 1]) ids[kept++] = ids[i];
        ids.RemoveRange(kept, ids.Count - kept);
        return ids;
    }

    /// <summary>
    /// The answer being built brings the client's section up to what the store held at the journal's position noted
    /// here by <paramref name="note"/> (-1: it cannot be patched later): noted for the save once the request's writes
    /// are kept.
    /// </summary>
    public static void Sent(long uId, Action<User_LoginState> note) =>
        LocalDB.OnCommitted(() => note(User_LoginStateManager.Instance.GetByUId(uId)));
}
