using static Varnhold.Store.SaveFileLayout;

namespace Varnhold.Store;

/// <summary>
/// One pass over every page of a database file, in page order, each read once (a document that runs on over
/// several pages reads those again for its later blocks): each page's head and item table; every document,
/// field by field, down to the bytes of its texts; every index node; and at the end the agreement of each
/// index with the documents it indexes, the lists of pages with room, and the blocks that continue documents.
/// What it keeps meanwhile is a few pages, the collections with the tallies of their indexes, and the pages the
/// lists of pages with room start at; nothing that grows with the file. Raises <see cref="SaveFileDamage"/> at the
/// first damage. The file is walked by this thread and a few helpers at once, each taking the next few pages
/// (<see cref="SaveFileChunks"/>) with tallies of its own, added up at the end (the tallies do not depend on order);
/// the damage reported is still the first in page order.
/// </summary>
internal sealed partial class SaveFileWalk
{
    private readonly SaveFileSource _source;
    private readonly byte[] _page;
    private readonly SaveFileBytes _bytes;
    private readonly List<SaveFileCollection> _collections = new();
    private readonly SaveFilePageMap<SaveFileCollection> _byPage = new();
    private readonly SaveFilePageMap<List<SaveFileExpectation>> _expected = new();
    private readonly SaveFileChunks _chunks;
    private long _blocksContinuing;
    private bool _collectionsRead, _stopped;

    // the pages a walker is started for at the least, and the most walkers at once: a small file is walked by
    // several too (at launch its walk is the first in the process, and the helpers that come up in time share it)
    private const uint PagesPerRun = 40;
    private const int MostRuns = 8;

    private SaveFileWalk(SaveFileSource source, SaveFileChunks chunks)
    {
        _source = source;
        _page = source.Scratch;
        _bytes = new SaveFileBytes(source);
        _chunks = chunks;
    }

    public IReadOnlyList<SaveFileCollection> Collections => _collections;

    /// <summary>The documents of each collection by its name (the database's names ignore letter case).</summary>
    public Dictionary<string, long> DocumentsByCollection()
    {
        var counts = new Dictionary<string, long>(StringComparer.OrdinalIgnoreCase);
        foreach (var c in _collections) counts[c.Name] = c.Documents;
        return counts;
    }

    /// <summary>Documents in the collection of that name (the database's names ignore letter case); 0 when there is none.</summary>
    public long Documents(string collection)
    {
        foreach (var c in _collections)
            if (string.Equals(c.Name, collection, StringComparison.OrdinalIgnoreCase)) return c.Documents;
        return 0;
    }

    /// <summary>
    /// Walks the file with <paramref name="runs"/> walkers at most (0: as many as its size and the machine call for):
    /// this thread and helpers on the thread pool, taking the pages <paramref name="pagesPerChunk"/> at a time in page
    /// order (0: as many as the source reads at once), each with its own tallies, added up at the end.
    /// </summary>
    public static SaveFileWalk Run(SaveFileSource source, int runs = 0, uint pagesPerChunk = 0)
    {
        uint pages = source.LastPage;
        if (runs <= 0) runs = (int)Math.Min(Math.Min(MostRuns, Environment.ProcessorCount), Math.Max(1, pages / PagesPerRun));
        runs = (int)Math.Max(1, Math.Min(runs, pages));
        var chunks = new SaveFileChunks(pages, pagesPerChunk > 0 ? pagesPerChunk : SaveFileSource.StretchPages);
        runs = Math.Max(1, Math.Min(runs, chunks.Count));
        var walkers = new SaveFileWalk[runs];
        walkers[0] = new SaveFileWalk(source, chunks);
        // the helpers are queued, not started one by one: this thread begins on the first pages at once
        for (int i = 1; i < runs; i++)
        {
            walkers[i] = new SaveFileWalk(source.Reader(), chunks);
            ThreadPool.UnsafeQueueUserWorkItem(static w => ((SaveFileWalk)w).WalkChunks(), walkers[i]);
        }
        var mine = walkers[0];
        mine.WalkChunks();
        // the tallies are added up on this walker's collections, so it has them even when the helpers took every page
        if (!mine._collectionsRead && !mine._stopped)
        {
            try
            {
                mine.ReadCollectionsOnce();
            }
            catch (Exception e)
            {
                chunks.Fault(-1, e);
            }
        }
        chunks.Wait();
        // a helper that came up after the last chunk was taken read nothing and adds nothing
        for (int i = 1; i < runs; i++)
            if (walkers[i]._collectionsRead) mine.Add(walkers[i]);
        mine.CheckEnds();
        return mine;
    }

    // Takes chunks until none is left, walking each unless damage was found before it; whatever stops a chunk is
    // kept by chunk, and every chunk taken is settled.
    private void WalkChunks()
    {
        while (_chunks.TryTake(out int chunk, out uint first, out uint last))
        {
            try
            {
                if (_stopped || _chunks.PastDamage(chunk)) continue;
                ReadCollectionsOnce();
                _source.ReadAheadTo = last;
                WalkPages(first, last);
            }
            catch (Exception e)
            {
                _stopped = true;
                _chunks.Fault(_collectionsRead ? chunk : -1, e);
            }
            finally
            {
                _chunks.Settle();
            }
        }
    }

    private void ReadCollectionsOnce()
    {
        if (_collectionsRead) return;
        ReadCollections();
        _collectionsRead = true;
    }

    // Adds another run's tallies to this one's (the same collections and indexes, in the same order).
    private void Add(SaveFileWalk other)
    {
        _blocksContinuing += other._blocksContinuing;
        _bytes.BlocksFollowed += other._bytes.BlocksFollowed;
        for (int c = 0; c < _collections.Count; c++)
        {
            SaveFileCollection mine = _collections[c], theirs = other._collections[c];
            mine.Documents += theirs.Documents;
            for (int k = 0; k < mine.Indexes.Count; k++)
            {
                SaveFileIndex x = mine.Indexes[k], y = theirs.Indexes[k];
                x.NodeCount += y.NodeCount;
                x.NodeSum += y.NodeSum;
                x.DocumentCount += y.DocumentCount;
                x.DocumentSum += y.DocumentSum;
                x.HeadsSeen += y.HeadsSeen;
                x.TailsSeen += y.TailsSeen;
                x.KeysComparable &= y.KeysComparable;
                x.OneKeyPerDocument &= y.OneKeyPerDocument;
            }
        }
    }

    private void ReadCollections()
    {
        foreach (var listed in _source.Collections)
        {
            uint page = listed.Page;
            _source.ReadAside(page, _page);
            if (_byPage.ContainsKey(page)) throw new SaveFileDamage("两个集合共用第 " + page + " 页");
            var c = SaveFileCollection.Read(listed.Name, page, _page);
            _collections.Add(c);
            _byPage.Set(page, c);
        }
        // where each list of pages with room starts, that page must be of the list's kind
        Expect(_source.FreeEmptyPages, EmptyPage, None, "空页列表");
        foreach (var c in _collections)
        {
            foreach (uint free in c.FreeDataPages) Expect(free, DataPage, c.Page, "集合 " + c.Name + " 的空闲数据页列表");
            foreach (var x in c.Indexes) Expect(x.FreePages, IndexPage, c.Page, "集合 " + c.Name + " 的索引 " + x.Name + "的空闲页列表");
        }
    }

    private void Expect(uint page, byte type, uint owner, string what)
    {
        if (page == None) return;
        if (page == 0 || page > _source.LastPage) throw new SaveFileDamage(what + "指向的第 " + page + " 页超出数据库");
        if (!_expected.TryGetValue(page, out var list)) _expected.Set(page, list = new List<SaveFileExpectation>());
        list.Add(new SaveFileExpectation { Type = type, Owner = owner, What = what });
    }

    private void WalkPages(uint first, uint last)
    {
        for (uint p = first; p <= last; p++)
        {
            _source.Read(p, _page);
            if (UInt(_page, PageIdAt) != p) throw new SaveFileDamage("第 " + p + " 页的页号不符（" + UInt(_page, PageIdAt) + "）" + Origin(p));
            byte type = _page[PageTypeAt];
            CheckLinks(p);
            if (_expected.TryGetValue(p, out var expected))
                foreach (var e in expected)
                    if (e.Type != type || (e.Owner != None && UInt(_page, CollectionAt) != e.Owner)) throw new SaveFileDamage(e.What + "指向的第 " + p + " 页不对");
            switch (type)
            {
                case EmptyPage:
                    if (_page[ItemsCountAt] != 0) throw new SaveFileDamage("空页第 " + p + " 页记有内容" + Origin(p));
                    break;
                case CollectionPage:
                    break;
                case IndexPage:
                    WalkNodes(p, Owner(p));
                    break;
                case DataPage:
                    WalkBlocks(p, Owner(p));
                    break;
                default:
                    throw new SaveFileDamage("第 " + p + " 页的页类型无效（" + type + "）" + Origin(p));
            }
            // what its structure cannot show: the page as the last copy of the log into the file wrote it
            _source.CheckPage(p, _page);
        }
    }

    private string Origin(uint page) => _source.FromLog(page) ? "（来自日志）" : "";

    // The collection an index or data page belongs to; a page with items of a collection the header lacks is damage.
    private SaveFileCollection Owner(uint p)
    {
        uint owner = UInt(_page, CollectionAt);
        if (_byPage.TryGetValue(owner, out var c)) return c;
        if (_page[ItemsCountAt] != 0) throw new SaveFileDamage("第 " + p + " 页属于不存在的集合（" + owner + "）" + Origin(p));
        return null;
    }

    // A page's neighbours in the list it is on must be pages of the database.
    private void CheckLinks(uint p)
    {
        uint prev = UInt(_page, PrevPageAt), next = UInt(_page, NextPageAt);
        if ((prev != None && prev > _source.LastPage) || (next != None && next > _source.LastPage)) throw new SaveFileDamage("第 " + p + " 页链接到数据库末尾之外" + Origin(p));
    }

    private void CheckEnds()
    {
        if (_blocksContinuing != _bytes.BlocksFollowed) throw new SaveFileDamage("有 " + (_blocksContinuing - _bytes.BlocksFollowed) + " 个数据块不属于任何文档");
        foreach (var c in _collections)
        {
            foreach (var x in c.Indexes)
            {
                string where = "集合 " + c.Name + " 的索引 " + x.Name;
                if (x.HeadsSeen != 1 || x.TailsSeen != 1) throw new SaveFileDamage(where + "的首尾节点缺失或重复");
                if (x.OneKeyPerDocument)
                    if (x.NodeCount != c.Documents) throw new SaveFileDamage(where + "有 " + x.NodeCount + " 个节点，而集合有 " + c.Documents + " 个文档");
                if (x.KeysComparable)
                    if (x.NodeSum != x.DocumentSum || x.NodeCount != x.DocumentCount) throw new SaveFileDamage(where + "的节点与文档不符");
            }
        }
    }
}
