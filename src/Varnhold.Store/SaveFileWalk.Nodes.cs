/*
 * Checks the index nodes of one page and tallies them for the closing comparison with the
 * documents. WalkNodes has CheckItems vet the item table, then checks each used entry's head and
 * addresses before handing its key to Key. Key checks the key by its kind and adds the node to its
 * index's counts, which CheckEnds compares once the walkers' tallies are added up. Both read the
 * page last loaded into _page, so nothing may load another into it meanwhile.
 */
using static Varnhold.Store.SaveFileLayout;
using K = Varnhold.Store.SaveFileKeyHash;

namespace Varnhold.Store;

internal sealed partial class SaveFileWalk
{
    // The nodes of an index page: each names its index, its levels' neighbours, its document and its key.
    private void WalkNodes(uint p, SaveFileCollection c)
    {
        // A null c is harmless: Owner gives null only when the head counts no items, and
        // CheckItems then returns -1 or throws, so the loop never reaches c.
        int highest = CheckItems(p);
        for (int i = 0; i <= highest; i++)
        {
            int length = UShort(_page, PageSize - (i + 1) * 4), at = UShort(_page, PageSize - (i + 1) * 4 + 2);
            // Length alone marks an unused entry, as CheckItems has refused a zero length with a
            // position.
            if (length == 0) continue;
            int item = i;
            string Where() => "第 " + p + " 页的索引节点 " + item + Origin(p);
            if (length < NodeHeadSize + 1) throw new SaveFileDamage(Where() + "太短");
            byte slot = _page[at], levels = _page[at + 1];
            var x = slot < c.BySlot.Length ? c.BySlot[slot] : null;
            if (x == null) throw new SaveFileDamage(Where() + "属于不存在的索引");
            // Each level takes ten bytes, two addresses of five, and at least one byte must remain
            // for the key. With 3 levels the key starts 30 bytes after the node's head.
            if (levels < 1 || levels > MaxLevels || length < NodeHeadSize + levels * 10 + 1) throw new SaveFileDamage(Where() + "的层数无效");
            var document = Address(_page, at + 2);
            bool inside = InDatabase(document) && InDatabase(Address(_page, at + 7));
            for (int l = 0; l < levels * 2 && inside; l++) inside = InDatabase(Address(_page, at + NodeHeadSize + l * 5));
            if (!inside) throw new SaveFileDamage(Where() + "指向数据库末尾之外");
            int keyAt = at + NodeHeadSize + levels * 10, end = at + length;
            try
            {
                Key(x, keyAt, end, At(p, (byte)i), document, c);
            }
            catch (SaveFileDamage e)
            {
                throw new SaveFileDamage(Where() + "（集合 " + c.Name + " 的索引 " + x.Name + "）：" + e.Message);
            }
        }
    }

    /// <summary>
    /// An absent address passes here; Key decides whether the node may lack a document.
    /// </summary>
    private bool InDatabase((uint Page, byte Item) a) => IsNone(a) || a.Page <= _source.LastPage;

    private void Key(SaveFileIndex x, int at, int end, (uint Page, byte Item) node, (uint Page, byte Item) document, SaveFileCollection c)
    {
        byte kind = (byte)(_page[at] & 0x3F), high = (byte)(_page[at] & 0xC0);
        int size;
        ulong hash = 0;
        bool comparable = true;
        if (high != 0 && kind != K.String && kind != K.Binary) throw new SaveFileDamage("键的类型无效");
        switch (kind)
        {
            case K.MinValue:
            case K.MaxValue:
                if (at + 1 != end || !IsNone(document)) throw new SaveFileDamage("首尾节点无效");
                bool head = kind == K.MinValue;
                if (node != (head ? x.Head : x.Tail)) throw new SaveFileDamage("首尾节点不在索引记载的位置");
                if (head) x.HeadsSeen++;
                else x.TailsSeen++;
                // Returning here keeps the two end nodes out of NodeCount, which must equal the
                // number of documents when each has one key.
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
                if (at + 2 > end) throw new SaveFileDamage("键越界");
                // The kind byte's top two bits are bits 8 and 9 of the length: 0x40 with a next
                // byte of 0x2C gives 256 + 44 = 300, and the most is 1023.
                int n = (high << 2) | _page[at + 1];
                if (at + 2 + n != end) throw new SaveFileDamage("键的长度与节点不符");
                var bytes = _page.AsSpan(at + 2, n);
                if (kind == K.String && !System.Text.Unicode.Utf8.IsValid(bytes)) throw new SaveFileDamage("键不是有效的 UTF-8");
                if (kind == K.Binary) comparable = false;
                hash = K.Of(kind, bytes);
                // -1 skips the fixed-size checks below, since this case has checked its own
                // length.
                size = -1;
                break;
            }
            case K.Document:
            case K.Array:
            {
                _current = c;
                _bytes.Start(_page, at + 1, end, At(None, NoSlot), c.Page);
                int declared = _bytes.Int32();
                if (declared < 5) throw new SaveFileDamage("键的文档长度无效");
                Elements(declared, 0, 0, 0);
                if (!_bytes.Finished) throw new SaveFileDamage("键的长度与节点不符");
                comparable = false;
                size = -1;
                break;
            }
            default:
                throw new SaveFileDamage("键的类型无效（" + kind + "）");
        }
        if (size >= 0)
        {
            if (at + 1 + size != end) throw new SaveFileDamage("键的长度与节点不符");
            var bytes = _page.AsSpan(at + 1, size);
            if (kind == K.Boolean && bytes[0] > 1) throw new SaveFileDamage("键的布尔值无效");
            if (kind == K.Decimal && !ValidDecimal(bytes)) throw new SaveFileDamage("键的小数值无效");
            // The unsigned cast turns negative ticks into huge values, so one comparison refuses
            // both ends of the range.
            if (kind == K.DateTime && (ulong)Int64Of(bytes) > (ulong)DateTime.MaxValue.Ticks) throw new SaveFileDamage("键的日期超出范围");
            hash = K.Of(kind, bytes);
        }
        if (IsNone(document)) throw new SaveFileDamage("节点没有对应的文档");
        x.NodeCount++;
        // A single key that is not comparable switches off the sum comparison for the whole index;
        // its nodes are still counted.
        if (!comparable) x.KeysComparable = false;
        else x.NodeSum += K.Entry(hash, document);
    }

    private static long Int64Of(ReadOnlySpan<byte> bytes) => System.Buffers.Binary.BinaryPrimitives.ReadInt64LittleEndian(bytes);
}
