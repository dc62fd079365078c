using LiteDB;

namespace Varnhold.Server;

/// <summary>
/// The ids of one save's mails in the mailbox's order (by id) with their read marks, kept from one page to the next
/// and brought up to date from the store's journal of mails written since (see <see cref="StoreKeyJournal"/>): a page
/// then reads its own mails and those written meanwhile, where counting the box walked every key of the save's mails
/// (2,000 mails: 2 to 6 MB a page, again after any raw handle on the store). When the journal cannot tell what was
/// written (a raw handle on the mails themselves), or another save's box is asked for, the save's mails are read
/// again, their ids and read marks alone. What a request worked out is kept once it has committed.
/// </summary>
internal static class MailboxTally
{
    private sealed record Kept(long UId, long JournalAt, long[] Ids, Dictionary<long, bool> Read, int Unread);

    private static volatile Kept _kept;

    private static StoreKeyJournal Journal => LocalDB.KeyJournalOf<YouJianModel>();

    /// <summary>The save's mails: their ids in the mailbox's order and how many are unread.</summary>
    public static (IReadOnlyList<long> Ids, int Unread) Of(long uId)
    {
        var journal = Journal;
        long now = journal.Position;
        var kept = _kept;
        List<BsonValue> written = kept != null && kept.UId == uId ? journal.KeysSince(kept.JournalAt) : null;
        if (written is { Count: 0 }) return (kept.Ids, kept.Unread);
        var next = written == null ? Read(uId, now) : Brought(kept, written, now);
        if (next == null) next = Read(uId, now);
        LocalDB.OnCommitted(() => _kept = next);
        return (next.Ids, next.Unread);
    }

    /// <summary>Reads the save's box again at the next page (tests; a save left).</summary>
    public static void Forget() => _kept = null;

    // every mail of the save, its id and read mark alone
    private static Kept Read(long uId, long journalAt)
    {
        var read = new Dictionary<long, bool>();
        int unread = 0;
        foreach (var (id, isRead) in LocalDB.IdsAndFieldOfSave<YouJianModel>(uId, nameof(YouJianModel.YIsRead)))
        {
            bool r = IsRead(isRead);
            read[id] = r;
            if (!r) unread++;
        }
        var ids = read.Keys.ToArray();
        Array.Sort(ids);
        return new Kept(uId, journalAt, ids, read, unread);
    }

    // unread is a read mark of 0, as the index on the save and the read mark files it
    private static bool IsRead(BsonValue mark) => !(mark.IsNumber && mark.AsInt64 == 0);

    // the kept box with the mails written since read again; null when a written key is no id
    private static Kept Brought(Kept kept, List<BsonValue> written, long journalAt)
    {
        var ids = new List<long>(written.Count);
        foreach (var key in written)
        {
            if (!key.IsNumber) return null;
            ids.Add(key.AsInt64);
        }
        var read = new Dictionary<long, bool>(kept.Read);
        int unread = kept.Unread;
        bool cameOrWent = false;
        var now = LocalDB.DocumentsByIds<YouJianModel>(ids);
        foreach (long id in ids)
        {
            bool held = read.Remove(id, out bool was);
            if (held && !was) unread--;
            bool holds = now.TryGetValue(id, out var doc) && doc["UId"].IsNumber && doc["UId"].AsInt64 == kept.UId;
            if (holds)
            {
                bool r = IsRead(doc["YIsRead"]);
                read[id] = r;
                if (!r) unread++;
            }
            cameOrWent |= held != holds;
        }
        long[] order = kept.Ids;
        if (cameOrWent)
        {
            order = read.Keys.ToArray();
            Array.Sort(order);
        }
        return new Kept(kept.UId, journalAt, order, read, unread);
    }
}
