using LiteDB;

namespace Varnhold.Server;

public partial class Hero_saveService
{
    /// <summary>
    /// The stored documents of the heroes the last experience batch wrote, as it wrote them, kept once its transaction
    /// committed with the position of the heroes' key journal right after the write: while the journal tells that none
    /// of them was written since, they are what the store holds, and the next batch of the same heroes (every kill of
    /// a fight shares its experience among the same party) need not read them again.
    /// </summary>
    private static class WrittenHeroes
    {
        private sealed record Kept(long UId, long Position, Dictionary<long, BsonDocument> Docs);

        private static Kept _kept;

        private static StoreKeyJournal Journal => LocalDB.KeyJournalOf<Hero.Hero_save>();

        /// <summary>
        /// The kept documents of these heroes of the save when every one of them is kept and none was written since,
        /// else null; either way the kept documents are handed over (the caller changes them), none stay kept.
        /// </summary>
        public static Dictionary<long, BsonDocument> Take(long uId, IReadOnlyCollection<long> ids)
        {
            var kept = Interlocked.Exchange(ref _kept, null);
            if (kept is null || kept.UId != uId || ids.Count == 0) return null;
            foreach (long id in ids)
                if (!kept.Docs.ContainsKey(id)) return null;
            var since = Journal.KeysSince(kept.Position);
            if (since == null) return null;
            foreach (var key in since)
                if (key.IsNumber && kept.Docs.ContainsKey(key.AsInt64)) return null;
            return kept.Docs;
        }

        /// <summary>Keeps the documents just written, once the running transaction commits (at once when none runs).</summary>
        public static void KeepWhenCommitted(long uId, List<BsonDocument> written)
        {
            long position = Journal.Position; // after the write noted its keys: whatever comes later tells against them
            var docs = new Dictionary<long, BsonDocument>(written.Count);
            foreach (var d in written) docs[d["_id"].AsInt64] = d;
            LocalDB.OnCommitted(() => _kept = new Kept(uId, position, docs));
        }
    }
}
