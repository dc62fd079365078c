using static Varnhold.Core.Store.SaveFileLayout;

namespace Varnhold.Core.Store;

/// <summary>
/// One pass over every page of a database file, in page order, each read once (a document that runs on over
/// several pages reads those again for its later blocks): each page's head and item table; every document,
/// field by field, down to the bytes of its texts; every index node; and at the end the agreement of each
/// index with the documents it indexes, the lists of pages with room, and the blocks that continue documents.
/// What it keeps meanwhile is a few pages, the collections with the tallies of their indexes, and the pages the
/// lists of pages with room start at; nothing that grows with the file. Raises <see cref="SaveFileDamage"/> at the
/// first damage.
/// </summary>
internal sealed partial class SaveFileWalk
{
    private readonly SaveFileSource _source;
    private readonly byte[] _page;
    private readonly SaveFileBytes _bytes;
    private readonly List<SaveFileCollection> _collections = new();
    private readonly Dictionary<uint, SaveFileCollection> _byPage = new();
    private readonly Dictionary<uint, List<(byte Type, uint Owner, string What)>> _expected = new();
    private long _blocksContinuing;

    private SaveFileWalk(SaveFileSource source)
    {
        _source = source;
        _page = source.Scratch;
        _bytes = new SaveFileBytes(source);
    }

    public IReadOnlyList<SaveFileCollection> Collections => _collections;

    /// <summary>Documents in the collection of that name (the database's names ignore letter case); 0 when there is none.</summary>
    public long Documents(string collection) =>
        _collections.FirstOrDefault(c => string.Equals(c.Name, collection, StringComparison.OrdinalIgnoreCase))?.Documents ?? 0;

    public static SaveFileWalk Run(SaveFileSource source)
    {
        var walk = new SaveFileWalk(source);
        walk.ReadCollections();
        walk.WalkPages();
        walk.CheckEnds();
        return walk;
    }

    private void ReadCollections()
    {
        foreach (var (name, page) in _source.Collections)
        {
            _source.ReadAside(page, _page);
            if (_byPage.ContainsKey(page)) throw new SaveFileDamage("两个集合共用第 " + page + " 页");
            var c = SaveFileCollection.Read(name, page, _page);
            _collections.Add(c);
            _byPage[page] = c;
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
        if (!_expected.TryGetValue(page, out var list)) _expected[page] = list = new();
        list.Add((type, owner, what));
    }

    private void WalkPages()
    {
        for (uint p = 1; p <= _source.LastPage; p++)
        {
            _source.Read(p, _page);
            if (UInt(_page, PageIdAt) != p) throw new SaveFileDamage("第 " + p + " 页的页号不符（" + UInt(_page, PageIdAt) + "）" + Origin(p));
            byte type = _page[PageTypeAt];
            CheckLinks(p);
            if (_expected.TryGetValue(p, out var expected))
                foreach (var (t, owner, what) in expected)
                    if (t != type || (owner != None && UInt(_page, CollectionAt) != owner)) throw new SaveFileDamage(what + "指向的第 " + p + " 页不对");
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
