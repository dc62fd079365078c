/*
 * Goes through the documents stored in a collection's data pages, refusing malformed ones as
 * damage and tallying the key each document should give each index. WalkBlocks finds the blocks
 * that start a document, and WalkDocument reads each one through _bytes, which every step must
 * consume in strict order. Elements and Value call each other down the nesting, carrying the
 * indexes still in play as bit masks. Keys land in _keys and _found, which belong to the current
 * document only, and are added to the index's sums once it has been read whole.
 */
using static Varnhold.Store.SaveFileLayout;
using K = Varnhold.Store.SaveFileKeyHash;

namespace Varnhold.Store;

internal sealed partial class SaveFileWalk
{
    /// <summary>
    /// The outermost document is depth 0, so depth 100 is still read and 101 is refused.
    /// </summary>
    private const int MaxDepth = 100;
    /// <summary>
    /// One bit of a ulong per index; an index at position 64 or later gets no key or tally here.
    /// </summary>
    private const int MaxPathIndexes = 64;

    private byte[] _name = new byte[256];
    /// <summary>
    /// By index position. An entry may be left from an earlier document and counts only while
    /// _found is true at the same position.
    /// </summary>
    private ulong[] _keys = new ulong[8];
    private bool[] _found = new bool[8];
    private SaveFileCollection _current;
    /// <summary>
    /// Shared by all fixed-length values, the longest being 16 bytes; each must be hashed before
    /// the next is read.
    /// </summary>
    private readonly byte[] _raw = new byte[16];

    // The blocks of a data page: a block that starts a document is read with the whole document.
    private void WalkBlocks(uint p, SaveFileCollection c)
    {
        int highest = CheckItems(p);
        for (int i = 0; i <= highest; i++)
        {
            // The table of blocks grows backwards from the page's end, four bytes each: block 0
            // has its length at PageSize - 4 and its offset at PageSize - 2, block 1 at PageSize -
            // 8 and PageSize - 6.
            int length = UShort(_page, PageSize - (i + 1) * 4), at = UShort(_page, PageSize - (i + 1) * 4 + 2);
            if (length == 0) continue;
            byte continues = _page[at];
            if (continues > 1 || length <= BlockHeadSize) throw new SaveFileDamage("第 " + p + " 页的数据块 " + i + " 无效" + Origin(p));
            if (continues == 1)
            {
                _blocksContinuing++;
                continue;
            }
            WalkDocument(c, At(p, (byte)i), at, length);
        }
    }

    private void WalkDocument(SaveFileCollection c, (uint Page, byte Item) address, int at, int length)
    {
        _current = c;
        int indexes = c.Indexes.Count;
        if (_keys.Length < indexes)
        {
            _keys = new ulong[indexes];
            _found = new bool[indexes];
        }
        ulong paths = 0;
        for (int k = 0; k < indexes && k < MaxPathIndexes; k++)
        {
            _found[k] = false;
            // An index whose keys are no longer comparable is still followed while it counts as
            // one key per document, since an array met later must be able to clear that too.
            // Indexes 0 and 2 in play give binary 101.
            if (c.Indexes[k].KeysComparable || c.Indexes[k].OneKeyPerDocument) paths |= 1UL << k;
        }
        try
        {
            _bytes.Start(_page, at + BlockHeadSize, at + length, Address(_page, at + 1), c.Page);
            int declared = _bytes.Int32();
            // Five is the least: four bytes of length and the closing zero.
            if (declared < 5 || declared > MaxDocumentSize) throw new SaveFileDamage("文档长度无效（" + declared + "）");
            Elements(declared, 0, paths, 0);
            if (!_bytes.Finished) throw new SaveFileDamage("文档之后还有多余的数据块");
        }
        catch (SaveFileDamage e)
        {
            // The inner checks know only the value at fault; collection, page and item are added
            // here.
            throw new SaveFileDamage("集合 " + c.Name + " 在第 " + address.Page + " 页的文档 " + address.Item + Origin(address.Page) + "：" + e.Message);
        }
        c.Documents++;
        for (int k = 0; k < indexes && k < MaxPathIndexes; k++)
        {
            var x = c.Indexes[k];
            // Asked again after the reading, as this very document may have made the keys
            // incomparable.
            if (!x.KeysComparable) continue;
            // A document without the field gives the same key as one holding an explicit null.
            ulong key = _found[k] ? _keys[k] : K.Start(K.Null);
            x.DocumentCount++;
            x.DocumentSum += K.Entry(key, address);
        }
    }

    /// <summary>
    /// The elements of a document or array whose length <paramref name="declared"/> was just read; <paramref name="paths"/>
    /// are the indexes (bits by position) whose path has matched down to this level, <paramref name="level"/> deep.
    /// </summary>
    private void Elements(int declared, int depth, ulong paths, int level)
    {
        if (depth > MaxDepth) throw new SaveFileDamage("文档嵌套过深");
        // The length counts its own four bytes, already read, and the closing zero. With Read at 4
        // and a declared length of 5, stop is 4: no elements, only the zero left.
        int stop = _bytes.Read - 4 + declared - 1;
        while (_bytes.Read < stop)
        {
            byte type = _bytes.Byte();
            int n = _bytes.Name(ref _name);
            ulong hits = 0, deeper = 0;
            // Visits only the set bits: rest & (rest - 1) clears the lowest one.
            for (ulong rest = paths; rest != 0; rest &= rest - 1)
            {
                int k = System.Numerics.BitOperations.TrailingZeroCount(rest);
                var path = _current.Indexes[k].Path;
                if (path == null || level >= path.Length || !SameName(_name, n, path[level])) continue;
                // For a path of two segments, the first match goes to deeper and is carried into
                // the subdocument; the second, one level down, is a hit.
                if (level == path.Length - 1) hits |= 1UL << k;
                else deeper |= 1UL << k;
            }
            Value(type, depth, hits, deeper, level);
        }
        // A value that ran past the declared end leaves Read beyond stop and is caught here.
        if (_bytes.Read != stop || _bytes.Byte() != 0) throw new SaveFileDamage("文档的长度与内容不符");
    }

    private void Value(byte type, int depth, ulong hits, ulong deeper, int level)
    {
        switch (type)
        {
            case 0x01: Fixed(8, K.Double, hits); break;
            case 0x02:
            {
                // The length includes the closing zero, so 1 is an empty text.
                int n = _bytes.Int32();
                if (n < 1 || n > MaxDocumentSize) throw new SaveFileDamage("文本长度无效");
                ulong h = _bytes.Text(n - 1, K.Start(K.String), hits != 0);
                if (_bytes.Byte() != 0) throw new SaveFileDamage("文本没有结束符");
                Found(hits, h);
                break;
            }
            case 0x03:
            {
                int n = _bytes.Int32();
                if (n < 5 || n > MaxDocumentSize) throw new SaveFileDamage("子文档长度无效");
                // A subdocument is still a single key, so only the comparison is given up.
                NotComparable(hits, false);
                Elements(n, depth + 1, deeper, level + 1);
                break;
            }
            case 0x04:
            {
                int n = _bytes.Int32();
                if (n < 5 || n > MaxDocumentSize) throw new SaveFileDamage("数组长度无效");
                // a path through an array gives a key per element
                NotComparable(hits | deeper, true);
                // No paths go in, so elements are checked for form but never matched.
                Elements(n, depth + 1, 0, 0);
                break;
            }
            case 0x05:
            {
                int n = _bytes.Int32();
                byte subtype = _bytes.Byte();
                if (n < 0 || n > MaxDocumentSize || (subtype != 0 && subtype != 4) || (subtype == 4 && n != 16)) throw new SaveFileDamage("二进制值无效");
                if (subtype == 4)
                {
                    Fixed(16, K.Guid, hits);
                }
                else
                {
                    _bytes.Skip(n);
                    NotComparable(hits, false);
                }
                break;
            }
            case 0x07: Fixed(12, K.ObjectId, hits); break;
            case 0x08:
            {
                byte b = _bytes.Byte();
                if (b > 1) throw new SaveFileDamage("布尔值无效");
                _raw[0] = b;
                if (hits != 0) Found(hits, K.Of(K.Boolean, _raw.AsSpan(0, 1)));
                break;
            }
            case 0x09:
            {
                long ms = _bytes.Int64();
                if (ms < -62135596800000L || ms > 253402300800000L) throw new SaveFileDamage("日期超出范围");
                NotComparable(hits, false);
                break;
            }
            case 0x0A: Found(hits, K.Start(K.Null)); break;
            case 0x10: Fixed(4, K.Int32, hits); break;
            case 0x12: Fixed(8, K.Int64, hits); break;
            case 0x13:
            {
                var raw = _raw.AsSpan(0, 16);
                _bytes.Bytes(raw);
                if (!ValidDecimal(raw)) throw new SaveFileDamage("小数值无效");
                Found(hits, K.Of(K.Decimal, raw));
                break;
            }
            case 0xFF: Found(hits, K.Start(K.MinValue)); break;
            case 0x7F: Found(hits, K.Start(K.MaxValue)); break;
            default: throw new SaveFileDamage("未知的值类型 0x" + type.ToString("X2", System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    // A value of a fixed length: read for its key when an index takes it, else gone over
    private void Fixed(int length, byte kind, ulong hits)
    {
        if (hits == 0)
        {
            _bytes.Skip(length);
            return;
        }
        var raw = _raw.AsSpan(0, length);
        _bytes.Bytes(raw);
        Found(hits, K.Of(kind, raw));
    }

    private void Found(ulong hits, ulong hash)
    {
        // When a field occurs twice in a document, the later value replaces the earlier key.
        for (ulong rest = hits; rest != 0; rest &= rest - 1)
        {
            int k = System.Numerics.BitOperations.TrailingZeroCount(rest);
            _keys[k] = hash;
            _found[k] = true;
        }
    }

    // A key the tallies cannot compare: the index is then checked by its node count only, or (many keys) not at all.
    private void NotComparable(ulong hits, bool manyKeys)
    {
        for (ulong rest = hits; rest != 0; rest &= rest - 1)
        {
            var x = _current.Indexes[System.Numerics.BitOperations.TrailingZeroCount(rest)];
            // Nothing here sets these flags back, so one such document settles it for the whole
            // index.
            x.KeysComparable = false;
            if (manyKeys) x.OneKeyPerDocument = false;
        }
    }

    // Field names are matched as the database matches them: ASCII letters without regard to case.
    private static bool SameName(byte[] name, int n, byte[] segment)
    {
        if (n != segment.Length) return false;
        for (int i = 0; i < n; i++)
        {
            byte a = name[i], b = segment[i];
            if (a == b) continue;
            // Setting bit 0x20 folds 'A' (0x41) onto 'a' (0x61), but also '@' onto '`', hence the
            // letter range. Bytes above ASCII fall outside it and must be equal.
            if ((a | 0x20) != (b | 0x20) || (a | 0x20) < 'a' || (a | 0x20) > 'z') return false;
        }
        return true;
    }

    // The database reads a decimal from its four parts and refuses a scale above 28 or stray flag bits.
    private static bool ValidDecimal(ReadOnlySpan<byte> raw)
    {
        int flags = Int(raw, 12);
        // The scale sits in bits 16 to 23 and the sign in bit 31, which the mask lets through:
        // 0x80020000 passes, 0x001D0000 (scale 29) does not.
        return (flags & 0x7F00FFFF) == 0 && ((flags >> 16) & 0xFF) <= 28;
    }
}
