/*
 * Decodes one collection page into the collection's lists of data pages and its table of indexes.
 * Read checks the page's type and number first, then walks the index entries with one running
 * offset, which CString also moves on, since the two texts in each entry vary in length. Indexes
 * keeps the page's order, and BySlot is built from it only once the whole table has been read. A
 * page that breaks a rule raises SaveFileDamage, so no half-read collection is returned.
 */
using static Varnhold.Store.SaveFileLayout;

namespace Varnhold.Store;

/// <summary>A collection of the file as its collection page describes it: its indexes and its lists of pages with room.</summary>
internal sealed class SaveFileCollection
{
    public string Name { get; init; } = "";
    public uint Page { get; init; }
    public uint[] FreeDataPages { get; init; }
    public List<SaveFileIndex> Indexes { get; } = new();

    /// <summary>The indexes by slot (null where a slot is unused).</summary>
    public SaveFileIndex[] BySlot { get; private set; }

    public long Documents { get; set; }

    /// <summary>Reads the collection page <paramref name="page"/>; raises <see cref="SaveFileDamage"/> where it is not one.</summary>
    public static SaveFileCollection Read(string name, uint pageNo, ReadOnlySpan<byte> page)
    {
        string where = "集合 " + name + " 的集合页（第 " + pageNo + " 页）";
        if (page[PageTypeAt] != CollectionPage || UInt(page, PageIdAt) != pageNo) throw new SaveFileDamage(where + "无效");
        var free = new uint[FreeDataListCount];
        for (int i = 0; i < FreeDataListCount; i++) free[i] = UInt(page, PageHeadSize + i * 4);
        var c = new SaveFileCollection { Name = name, Page = pageNo, FreeDataPages = free };
        int count = page[IndexCountAt], at = IndexCountAt + 1;
        for (int i = 0; i < count; i++)
        {
            if (at + 2 > PageSize) throw new SaveFileDamage(where + "的索引表越界");
            byte slot = page[at];
            // The type byte is stepped over without being looked at.
            at += 2; // slot, index type
            string indexName = CString(page, ref at, where);
            string expression = CString(page, ref at, where);
            // The fixed tail is 16 bytes: with at = 100, head is read at 101, tail at 106, the
            // free index page at 112, and the next entry starts at 116.
            if (at + 16 > PageSize) throw new SaveFileDamage(where + "的索引表越界");
            var head = Address(page, at + 1);
            var tail = Address(page, at + 6);
            uint freeIndex = UInt(page, at + 12);
            at += 16; // unique, head, tail, reserved, free index pages
            // Checked before adding, so two indexes can't claim the same place in BySlot.
            if (indexName.Length == 0 || c.HasIndex(slot, indexName)) throw new SaveFileDamage(where + "的索引表重复");
            var path = SaveFileIndex.PathOf(expression);
            c.Indexes.Add(new SaveFileIndex
            {
                Slot = slot, Name = indexName, Expression = expression, Head = head, Tail = tail, FreePages = freeIndex,
                Path = path, KeysComparable = path != null, OneKeyPerDocument = path != null,
            });
        }
        if (!c.HasIndex(null, "_id")) throw new SaveFileDamage(where + "缺少主键索引");
        // Slots may have gaps: slots 0 and 3 give four places, with 1 and 2 null.
        int highest = 0;
        foreach (var x in c.Indexes) highest = Math.Max(highest, x.Slot);
        c.BySlot = new SaveFileIndex[highest + 1];
        foreach (var x in c.Indexes) c.BySlot[x.Slot] = x;
        return c;
    }

    /// <summary>
    /// A match on either slot or name counts; a null slot equals no byte, leaving the name alone to
    /// decide.
    /// </summary>
    private bool HasIndex(byte? slot, string name)
    {
        foreach (var x in Indexes)
            if (x.Slot == slot || x.Name == name) return true;
        return false;
    }

    private static string CString(ReadOnlySpan<byte> page, ref int at, string where)
    {
        // The end found is a length counted from at: a zero at 43 with at = 40 gives 3, and at
        // moves to 44.
        int end = at < PageSize ? page[at..].IndexOf((byte)0) : -1;
        if (end < 0 || !System.Text.Unicode.Utf8.IsValid(page.Slice(at, end))) throw new SaveFileDamage(where + "的索引名无效");
        string s = Text(page.Slice(at, end));
        at += end + 1;
        return s;
    }
}
