using System.Buffers.Binary;
using System.Text;
using static Varnhold.Store.SaveFileLayout;

namespace Varnhold.Store;

/// <summary>
/// The bytes of one stored document, read in order across the chain of blocks that holds it: a block's bytes,
/// then those of the block it names next, which must be a block that continues a document, on a data page of
/// the same collection. Reading past the last block, or finishing with blocks left, is damage. The page a
/// document continues on is read into a buffer of this reader, so no document is ever held whole.
/// </summary>
internal sealed class SaveFileBytes
{
    private readonly SaveFileSource _source;
    private readonly byte[] _next = new byte[PageSize];
    private Decoder _utf8; // made when a text first runs on into another block
    private char[] _chars;
    private byte[] _page;
    private int _at, _end;
    private (uint Page, byte Item) _following;
    private uint _collection;

    public SaveFileBytes(SaveFileSource source) => _source = source;

    /// <summary>How many continuing blocks the chains read so far have gone through.</summary>
    public long BlocksFollowed { get; set; }

    /// <summary>Bytes read since <see cref="Start"/>.</summary>
    public int Read { get; private set; }

    /// <summary>Starts on the block at <paramref name="at"/> of <paramref name="page"/> (its bytes up to <paramref name="end"/>).</summary>
    public void Start(byte[] page, int at, int end, (uint Page, byte Item) following, uint collection)
    {
        (_page, _at, _end, _following, _collection) = (page, at, end, following, collection);
        Read = 0;
    }

    /// <summary>True when the document's last byte was read and no block follows.</summary>
    public bool Finished => _at == _end && IsNone(_following);

    public byte Byte()
    {
        if (_at >= _end) Follow();
        Read++;
        return _page[_at++];
    }

    public int Int32()
    {
        if (_end - _at >= 4)
        {
            var page = _page;
            int v = page[_at] | page[_at + 1] << 8 | page[_at + 2] << 16 | page[_at + 3] << 24;
            (_at, Read) = (_at + 4, Read + 4);
            return v;
        }
        Span<byte> four = stackalloc byte[4];
        Bytes(four);
        return BinaryPrimitives.ReadInt32LittleEndian(four);
    }

    public long Int64()
    {
        Span<byte> eight = stackalloc byte[8];
        Bytes(eight);
        return BinaryPrimitives.ReadInt64LittleEndian(eight);
    }

    /// <summary>Fills <paramref name="into"/> with the next bytes.</summary>
    public void Bytes(Span<byte> into)
    {
        if (_end - _at >= into.Length)
        {
            _page.AsSpan(_at, into.Length).CopyTo(into);
            (_at, Read) = (_at + into.Length, Read + into.Length);
            return;
        }
        int done = 0;
        while (done < into.Length)
        {
            Need();
            int n = Math.Min(into.Length - done, _end - _at);
            _page.AsSpan(_at, n).CopyTo(into[done..]);
            (_at, done) = (_at + n, done + n);
        }
        Read += into.Length;
    }

    /// <summary>
    /// Goes over <paramref name="count"/> bytes of text, raising damage unless they are whole UTF-8, and gives
    /// <paramref name="hash"/> with them added (see <see cref="SaveFileKeyHash"/>) when <paramref name="keyed"/>
    /// (the text is an index key), else <paramref name="hash"/> as it was.
    /// </summary>
    public ulong Text(int count, ulong hash, bool keyed)
    {
        if (_end - _at >= count || count == 0)
        {
            Need(count);
            if (!ShortAscii(_page, _at, count) && !System.Text.Unicode.Utf8.IsValid(_page.AsSpan(_at, count))) throw new SaveFileDamage("文本不是有效的 UTF-8");
            if (keyed) hash = SaveFileKeyHash.Add(hash, _page.AsSpan(_at, count));
            _at += count;
            Read += count;
            return hash;
        }
        // text that runs on into the next block: decode it piece by piece
        _utf8 ??= new UTF8Encoding(false, true).GetDecoder();
        _utf8.Reset();
        _chars ??= new char[1024];
        int left = count;
        try
        {
            while (left > 0)
            {
                Need();
                int n = Math.Min(left, _end - _at);
                var span = _page.AsSpan(_at, n);
                if (keyed) hash = SaveFileKeyHash.Add(hash, span);
                for (var rest = (ReadOnlySpan<byte>)span; ;)
                {
                    _utf8.Convert(rest, _chars, n == left, out int used, out _, out bool completed);
                    rest = rest[used..];
                    if (rest.IsEmpty && completed) break;
                    if (rest.IsEmpty && n != left) break;
                }
                (_at, left) = (_at + n, left - n);
            }
        }
        catch (DecoderFallbackException)
        {
            throw new SaveFileDamage("文本不是有效的 UTF-8");
        }
        Read += count;
        return hash;
    }

    // True for a short text of plain ASCII (valid UTF-8 as it is), seen without a call; longer texts and the rest
    // are left to the runtime's check
    private static bool ShortAscii(byte[] page, int at, int count)
    {
        if (count > 32) return false;
        for (int end = at + count; at < end; at++)
            if (page[at] >= 0x80) return false;
        return true;
    }

    /// <summary>Reads a zero-ended name into <paramref name="into"/> (grown when needed) and gives its length.</summary>
    public int Name(ref byte[] into)
    {
        int n = 0;
        bool ascii = true;
        while (true)
        {
            Need();
            byte[] page = _page;
            int at = _at, end = _end;
            while (at < end)
            {
                byte b = page[at++];
                if (b == 0)
                {
                    (Read, _at) = (Read + at - _at, at);
                    // plain ASCII is valid as it is
                    if (!ascii && !System.Text.Unicode.Utf8.IsValid(into.AsSpan(0, n))) throw new SaveFileDamage("字段名不是有效的 UTF-8");
                    return n;
                }
                if (n == into.Length) Array.Resize(ref into, into.Length * 2);
                into[n++] = b;
                ascii &= b < 0x80;
            }
            (Read, _at) = (Read + at - _at, at);
        }
    }

    /// <summary>Goes over <paramref name="count"/> bytes.</summary>
    public void Skip(int count)
    {
        if (_end - _at >= count)
        {
            (_at, Read) = (_at + count, Read + count);
            return;
        }
        while (count > 0)
        {
            Need();
            int n = Math.Min(count, _end - _at);
            (_at, count, Read) = (_at + n, count - n, Read + n);
        }
    }

    private void Need(int count = 1)
    {
        if (_at < _end) return;
        if (count == 0) return;
        Follow();
    }

    // On to the block the current one names next: the current one is read to its end.
    private void Follow()
    {
        if (IsNone(_following)) throw new SaveFileDamage("文档在其数据块结束前中断");
        var (page, item) = _following;
        if (page > _source.LastPage) throw new SaveFileDamage("数据块指向数据库末尾之外（第 " + page + " 页）");
        _source.ReadAside(page, _next);
        if (_next[PageTypeAt] != DataPage || UInt(_next, CollectionAt) != _collection) throw new SaveFileDamage("数据块指向的第 " + page + " 页不是本集合的数据页");
        var (at, length) = SaveFileWalk.Item(_next, item, page);
        if (length <= BlockHeadSize || _next[at] != 1) throw new SaveFileDamage("第 " + page + " 页的数据块不是文档的后续块");
        _following = Address(_next, at + 1);
        (_page, _at, _end) = (_next, at + BlockHeadSize, at + length);
        BlocksFollowed++;
    }
}
