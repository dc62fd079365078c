using System.Buffers.Binary;
using static Varnhold.Store.SaveFileLayout;
using K = Varnhold.Store.SaveFileKeyHash;

namespace Varnhold.Store;

/// <summary>
/// Counts the documents of one collection, or gathers their ids, by going along its primary index from the first
/// node to the last, reading only the few pages that list holds: cheap enough to ask of every backup. Gives 0 (or
/// no ids) for a file where that cannot be read (no such collection, or damage on the way); it reads, it does not judge.
/// </summary>
internal static class SaveFileCount
{
    public static int Documents(string path, string collection)
    {
        int count = 0;
        return Walk(path, collection, _ => count++) ? count : 0;
    }

    /// <summary>The whole-number ids of the collection's documents; empty without the collection, null when the index cannot be read.</summary>
    public static HashSet<long> Ids(string path, string collection)
    {
        var ids = new HashSet<long>();
        bool read = Walk(path, collection, key =>
        {
            if (key.Length == 9 && key[0] == K.Int64) ids.Add(BinaryPrimitives.ReadInt64LittleEndian(key[1..]));
            else if (key.Length == 5 && key[0] == K.Int32) ids.Add(BinaryPrimitives.ReadInt32LittleEndian(key[1..]));
        });
        return read ? ids : null;
    }

    private delegate void KeyReader(ReadOnlySpan<byte> key);

    // Hands each node's key (its kind byte, then its bytes) along the lowest level; false when the walk broke off.
    private static bool Walk(string path, string collection, KeyReader onKey)
    {
        try
        {
            using var source = SaveFileSource.Open(path);
            uint page = source.Collections.FirstOrDefault(c => string.Equals(c.Name, collection, StringComparison.OrdinalIgnoreCase))?.Page ?? 0;
            if (page == 0) return true;
            var buffer = new byte[PageSize];
            source.Read(page, buffer);
            var primary = SaveFileCollection.Read(collection, page, buffer).Indexes.First(x => x.Name == "_id");
            var at = NextOf(source, buffer, primary.Head, null);
            long bound = source.PageCount * 255;
            int count = 0;
            while (at != primary.Tail)
            {
                if (IsNone(at) || count > bound) throw new SaveFileDamage("主键索引的链表中断");
                count++;
                at = NextOf(source, buffer, at, onKey);
            }
            return true;
        }
        catch (SaveFileDamage)
        {
            return false;
        }
    }

    // The node after this one on the lowest level; the node's own key goes to the reader.
    private static (uint Page, byte Item) NextOf(SaveFileSource source, byte[] buffer, (uint Page, byte Item) node, KeyReader onKey)
    {
        if (node.Page > source.LastPage) throw new SaveFileDamage("索引节点越界");
        source.Read(node.Page, buffer);
        if (buffer[PageTypeAt] != IndexPage) throw new SaveFileDamage("索引节点不在索引页上");
        var (at, length) = SaveFileWalk.Item(buffer, node.Item, node.Page);
        if (length < NodeHeadSize + 10) throw new SaveFileDamage("索引节点太短");
        int levels = buffer[at + 1], keyAt = at + NodeHeadSize + levels * 10;
        if (onKey != null && levels >= 1 && keyAt < at + length) onKey(buffer.AsSpan(keyAt, at + length - keyAt));
        return Address(buffer, at + NodeHeadSize + 5);
    }
}
