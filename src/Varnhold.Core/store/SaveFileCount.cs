using static Varnhold.Core.Store.SaveFileLayout;

namespace Varnhold.Core.Store;

/// <summary>
/// Counts the documents of one collection by going along its primary index from the first node to the last, reading
/// only the few pages that list holds: cheap enough to ask of every backup. Gives 0 for a file where the count cannot
/// be read (no such collection, or damage on the way); it reads, it does not judge.
/// </summary>
internal static class SaveFileCount
{
    public static int Documents(string path, string collection)
    {
        try
        {
            using var source = SaveFileSource.Open(path);
            var (_, page) = source.Collections.FirstOrDefault(c => string.Equals(c.Name, collection, StringComparison.OrdinalIgnoreCase));
            if (page == 0) return 0;
            var buffer = new byte[PageSize];
            source.Read(page, buffer);
            var primary = SaveFileCollection.Read(collection, page, buffer).Indexes.First(x => x.Name == "_id");
            var at = NextOf(source, buffer, primary.Head);
            long bound = source.PageCount * 255;
            int count = 0;
            while (at != primary.Tail)
            {
                if (IsNone(at) || count > bound) throw new SaveFileDamage("主键索引的链表中断");
                count++;
                at = NextOf(source, buffer, at);
            }
            return count;
        }
        catch (SaveFileDamage)
        {
            return 0;
        }
    }

    // The node after this one on the lowest level.
    private static (uint Page, byte Item) NextOf(SaveFileSource source, byte[] buffer, (uint Page, byte Item) node)
    {
        if (node.Page > source.LastPage) throw new SaveFileDamage("索引节点越界");
        source.Read(node.Page, buffer);
        if (buffer[PageTypeAt] != IndexPage) throw new SaveFileDamage("索引节点不在索引页上");
        var (at, length) = SaveFileWalk.Item(buffer, node.Item, node.Page);
        if (length < NodeHeadSize + 10) throw new SaveFileDamage("索引节点太短");
        return Address(buffer, at + NodeHeadSize + 5);
    }
}
