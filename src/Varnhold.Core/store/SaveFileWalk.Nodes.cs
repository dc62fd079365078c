/*
 * Checks the nodes on one index page and tallies their keys, so that an index can be held against
 * the documents it should list. WalkNodes finds each node's index by slot, checks every address
 * the node carries against the end of the database, then hands the key bytes to Key. Key checks
 * the key's form and adds to the counts and sum kept on that SaveFileIndex, which build up over
 * the pages. Both read the shared _page buffer, and any fault ends the walk as a SaveFileDamage.
 */
using static Varnhold.Core.Store.SaveFileLayout;
using K = Varnhold.Core.Store.SaveFileKeyHash;

namespace Varnhold.Core.Store;

internal sealed partial class SaveFileWalk
{
    // The nodes of an index page: each names its index, its levels' neighbours, its document and its key.
    private void WalkNodes(uint p, SaveFileCollection c)
    {
        int highest = CheckItems(p);
        for (int i = 0; i <= highest; i++)
        {
            // The item table grows backwards from the page's end, four bytes an item: item 0 has
            // its length at PageSize - 4 and its position at PageSize - 2, item 1 at PageSize - 8
            // and PageSize - 6. A length of 0 marks an unused item.
            int length = UShort(_page, PageSize - (i + 1) * 4), at = UShort(_page, PageSize - (i + 1) * 4 + 2);
            if (length == 0) continue;
            string where = "第 " + p + " 页的索引节点 " + i + Origin(p);
            SaveFileDamage.ThrowIf(length < NodeHeadSize + 1, where + "太短");
            byte slot = _page[at], levels = _page[at + 1];
            var x = slot < c.BySlot.Length ? c.BySlot[slot] : null;
            SaveFileDamage.ThrowIf(x == null, where + "属于不存在的索引");
            // Each level takes two 5-byte addresses, and the key needs at least its type byte.
            // This must hold before the addresses are read, or the loop below would run past the
            // node.
            SaveFileDamage.ThrowIf(levels < 1 || levels > MaxLevels || length < NodeHeadSize + levels * 10 + 1, where + "的层数无效");
            var document = Address(_page, at + 2);
            InDatabase(document, where);
            InDatabase(Address(_page, at + 7), where);
            for (int l = 0; l < levels * 2; l++) InDatabase(Address(_page, at + NodeHeadSize + l * 5), where);
            int keyAt = at + NodeHeadSize + levels * 10, end = at + length;
            try
            {
                Key(x, keyAt, end, (p, (byte)i), document, c);
            }
            catch (SaveFileDamage e)
            {
                throw new SaveFileDamage(where + "（集合 " + c.Name + " 的索引 " + x.Name + "）：" + e.Message);
            }
        }
    }

    /// <summary>
    /// An address of none passes, since the first and last nodes have no document.
    /// </summary>
    private void InDatabase((uint Page, byte Item) a, string where) =>
        SaveFileDamage.ThrowIf(!IsNone(a) && a.Page > _source.LastPage, where + "指向数据库末尾之外");

    private void Key(SaveFileIndex x, int at, int end, (uint Page, byte Item) node, (uint Page, byte Item) document, SaveFileCollection c)
    {
        byte kind = (byte)(_page[at] & 0x3F), high = (byte)(_page[at] & 0xC0);
        // A size of 0 or more is a fixed width, checked and hashed after the switch; -1 means the
        // case has already done both or needs no hash.
        int size;
        ulong hash = 0;
        bool comparable = true;
        SaveFileDamage.ThrowIf(high != 0 && kind != K.String && kind != K.Binary, "键的类型无效");
        switch (kind)
        {
            case K.MinValue:
            case K.MaxValue:
                SaveFileDamage.ThrowIf(at + 1 != end || !IsNone(document), "首尾节点无效");
                bool head = kind == K.MinValue;
                SaveFileDamage.ThrowIf(node != (head ? x.Head : x.Tail), "首尾节点不在索引记载的位置");
                if (head) x.HeadsSeen++;
                else x.TailsSeen++;
                // Leaves before the tallies: these two nodes mark the list's ends and stand for no
                // document.
                return;
            case K.Null: size = 0; break;
            case K.Int32: size = 4; break;
            case K.Int64:
            case K.Double: size = 8; break;
            case K.Decimal: size = 16; break;
            case K.ObjectId: size = 12; break;
            case K.Guid: size = 16; break;
            case K.Boolean: size = 1; break;
            case K.DateTime:
                size = 8;
                comparable = false;
                break;
            case K.String:
            case K.Binary:
            {
                SaveFileDamage.ThrowIf(at + 2 > end, "键越界");
                // The type byte's top two bits extend the length byte to ten bits: high 0x40 with
                // a length byte of 5 gives 256 + 5 = 261, and the most is 1023.
                int n = (high << 2) | _page[at + 1];
                SaveFileDamage.ThrowIf(at + 2 + n != end, "键的长度与节点不符");
                var bytes = _page.AsSpan(at + 2, n);
                SaveFileDamage.ThrowIf(kind == K.String && !System.Text.Unicode.Utf8.IsValid(bytes), "键不是有效的 UTF-8");
                if (kind == K.Binary) comparable = false;
                hash = K.Of(kind, bytes);
                size = -1;
                break;
            }
            case K.Document:
            case K.Array:
            {
                // An embedded document or array goes through the same element reader as stored
                // documents, bounded by the node's end.
                _current = c;
                _bytes.Start(_page, at + 1, end, (None, NoSlot), c.Page);
                int declared = _bytes.Int32();
                SaveFileDamage.ThrowIf(declared < 5, "键的文档长度无效");
                Elements(declared, 0, 0, 0);
                SaveFileDamage.ThrowIf(!_bytes.Finished, "键的长度与节点不符");
                comparable = false;
                size = -1;
                break;
            }
            default:
                throw new SaveFileDamage("键的类型无效（" + kind + "）");
        }
        if (size >= 0)
        {
            SaveFileDamage.ThrowIf(at + 1 + size != end, "键的长度与节点不符");
            var bytes = _page.AsSpan(at + 1, size);
            SaveFileDamage.ThrowIf(kind == K.Boolean && bytes[0] > 1, "键的布尔值无效");
            SaveFileDamage.ThrowIf(kind == K.Decimal && !ValidDecimal(bytes), "键的小数值无效");
            // As an unsigned number a negative tick count becomes huge, so one comparison rejects
            // both ends of the range.
            SaveFileDamage.ThrowIf(kind == K.DateTime && (ulong)Int64Of(bytes) > (ulong)DateTime.MaxValue.Ticks, "键的日期超出范围");
            hash = K.Of(kind, bytes);
        }
        SaveFileDamage.ThrowIf(IsNone(document), "节点没有对应的文档");
        x.NodeCount++;
        // The node is counted either way, but one key left out makes the sum useless for
        // comparison, so the flag stays false for the whole index.
        if (!comparable) x.KeysComparable = false;
        else x.NodeSum += K.Entry(hash, document);
    }

    private static long Int64Of(ReadOnlySpan<byte> bytes) => System.Buffers.Binary.BinaryPrimitives.ReadInt64LittleEndian(bytes);
}
