using System.Buffers.Binary;
using static Varnhold.Store.SaveFileLayout;

namespace Varnhold.Store;

/// <summary>
/// What the store confirmed of a database file, kept beside it ("name.db.sums", written by
/// <see cref="SaveFilePageSumsWriter"/>): a sum of each page of the database's log up to its last confirmed page, by
/// the page's place in the log, written before the write that put it there was answered as done; and a sum of each
/// page of the file as the last copy of the log into the file wrote it, written before that copy began. The log and the
/// file carry no check of their own: a bit turned in a confirmed page, or a confirmed flag cleared, reads as sound to a
/// look at their structure, and the database would replay it. Against these sums a start finds it
/// (<see cref="SaveFileSource"/>). A file with no sums beside it (from before they were kept, or one the store could not
/// keep them for) is looked at as before.
/// <para>
/// The file: an eight-byte head, then blocks, each of a kind, a count, that many entries (a page number and its sum,
/// twelve bytes) and a CRC-32 of what stands before it in the block: "L" the sums of the log's next pages, "F" the sums
/// of the pages a copy of the log into the file is about to write (later ones stand for earlier), "E" the log was
/// emptied into the file (its sums start again from its first page), "R" the store left the file at rest with the
/// digest it wrote beside it (its hash and length; any block after it means the file was opened again). A last block
/// cut short (the game killed while it was written) is left out, together with the write it stood for, which was never
/// answered as done; anything else that does not read so makes the sums none.
/// </para>
/// <para>
/// The sums stand for the file only while the store was the last to change it (<see cref="Standing"/>): left at rest,
/// with the digest beside it that they name; or opened by the store and not left at rest since, with no digest. A
/// digest they do not name, or none where they name one, means the file was opened since by something that keeps no
/// sums (an older build of the game), and they are not used.
/// </para>
/// </summary>
internal sealed class SaveFilePageSums
{
    public const string Extension = ".sums";

    public const byte LogBlock = (byte)'L', FileBlock = (byte)'F', EmptiedBlock = (byte)'E', AtRestBlock = (byte)'R';

    /// <summary>A block's bytes beside its entries: the kind, the count and the check.</summary>
    public const int BlockFrame = 1 + 4 + 4;

    public const int EntrySize = 12;

    /// <summary>The file's first bytes.</summary>
    public static ReadOnlySpan<byte> Head => "VRHSUMS1"u8;

    // a sums file larger than this is no sums file of ours (a file of 80 GB holds ten million pages)
    private const long MostBytes = 256L << 20;

    public static string PathOf(string file) => file + Extension;

    /// <summary>The log's pages' sums, by their place in the log, from its first page.</summary>
    public long[] Log { get; private set; } = Array.Empty<long>();

    public int LogPages { get; private set; }

    /// <summary>Each page's sum as the file holds it once the log's last copy into it wrote it.</summary>
    public SaveFilePageMap<long> File { get; } = new();

    /// <summary>A copy of the log into the file began after the log's sums were last started again, and its end was not written.</summary>
    public bool CopyUnderWay { get; private set; }

    /// <summary>The digest (hash and length) the store wrote as it left the file at rest, when that was the last it did; else null.</summary>
    public (ulong Hash, long Length)? AtRest { get; private set; }

    /// <summary>The bytes of whole blocks (a last block cut short is not among them).</summary>
    public long WholeLength { get; private set; }

    /// <summary>Whether the file ends in a block cut short.</summary>
    public bool CutShort { get; private set; }

    /// <summary>How many entries the file holds, of every block: what a file written afresh would hold is fewer.</summary>
    public long Entries { get; private set; }

    /// <summary>
    /// The sums beside <paramref name="file"/>; null when there are none, or when what is there does not read as sums
    /// (which is logged). Raises what reading the file raises.
    /// </summary>
    public static SaveFilePageSums Read(string file)
    {
        string path = PathOf(file);
        if (!System.IO.File.Exists(path)) return null;
        byte[] bytes;
        using (var from = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1))
        {
            if (from.Length > MostBytes) return Unreadable(path, "文件过大");
            bytes = new byte[from.Length];
            from.ReadExactly(bytes);
        }
        return Parse(bytes, out string why) ?? Unreadable(path, why);
    }

    private static SaveFilePageSums Unreadable(string path, string why)
    {
        GameLog.Warning("[SaveFileCheck] 存档的校验文件无法识别（" + why + "），按没有校验文件处理：" + path);
        return null;
    }

    /// <summary>The sums these bytes hold; null (with why) when they do not read as sums.</summary>
    public static SaveFilePageSums Parse(byte[] bytes, out string why)
    {
        why = "";
        if (bytes.Length < Head.Length || !bytes.AsSpan(0, Head.Length).SequenceEqual(Head))
        {
            why = "文件头不对";
            return null;
        }
        var sums = new SaveFilePageSums();
        int at = Head.Length;
        while (at < bytes.Length)
        {
            int left = bytes.Length - at;
            long size = left >= 5 ? BlockFrame + (long)EntrySize * BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 1)) : long.MaxValue;
            bool kindKnown = bytes[at] is LogBlock or FileBlock or EmptiedBlock or AtRestBlock;
            if (size < BlockFrame || !kindKnown)
            {
                why = "第 " + at + " 字节处的记录无效";
                return null;
            }
            if (size > left)
            {
                // the last block, cut short as it was written
                sums.CutShort = true;
                break;
            }
            var block = bytes.AsSpan(at, (int)size);
            if (Check(block[..^4]) != BinaryPrimitives.ReadUInt32LittleEndian(block[^4..]))
            {
                if (at + size == bytes.Length)
                {
                    sums.CutShort = true;
                    break;
                }
                why = "第 " + at + " 字节处的记录校验不符";
                return null;
            }
            if (!sums.Take(block, out why)) return null;
            at += (int)size;
        }
        sums.WholeLength = at;
        return sums;
    }

    private bool Take(ReadOnlySpan<byte> block, out string why)
    {
        why = "";
        byte kind = block[0];
        int count = BinaryPrimitives.ReadInt32LittleEndian(block[1..]);
        var entries = block.Slice(5, count * EntrySize);
        Entries += count;
        AtRest = null;
        switch (kind)
        {
            case LogBlock:
                for (int i = 0; i < count; i++)
                {
                    uint place = BinaryPrimitives.ReadUInt32LittleEndian(entries[(i * EntrySize)..]);
                    if (place != LogPages)
                    {
                        why = "日志页的次序不对";
                        return false;
                    }
                    AddLog(BinaryPrimitives.ReadInt64LittleEndian(entries[(i * EntrySize + 4)..]));
                }
                return true;
            case FileBlock:
                for (int i = 0; i < count; i++)
                    File.Set(BinaryPrimitives.ReadUInt32LittleEndian(entries[(i * EntrySize)..]), BinaryPrimitives.ReadInt64LittleEndian(entries[(i * EntrySize + 4)..]));
                CopyUnderWay = true;
                return true;
            case AtRestBlock:
                if (count != 2 || LogPages != 0)
                {
                    why = "存档关闭的记录不对";
                    return false;
                }
                (ulong Hash, long Length) rest = default;
                rest.Hash = (ulong)BinaryPrimitives.ReadInt64LittleEndian(entries[4..]);
                rest.Length = BinaryPrimitives.ReadInt64LittleEndian(entries[(EntrySize + 4)..]);
                AtRest = rest;
                return true;
            default:
                if (count != 0)
                {
                    why = "日志清空的记录带有内容";
                    return false;
                }
                LogPages = 0;
                CopyUnderWay = false;
                return true;
        }
    }

    private void AddLog(long sum)
    {
        if (LogPages == Log.Length)
        {
            var grown = new long[Math.Max(64, Log.Length * 2)];
            Log.AsSpan(0, LogPages).CopyTo(grown);
            Log = grown;
        }
        Log[LogPages++] = sum;
    }

    /// <summary>A block of <paramref name="kind"/> holding these pages' sums, ready to be written.</summary>
    public static byte[] Block(byte kind, ReadOnlySpan<uint> pages, ReadOnlySpan<long> sums)
    {
        var block = new byte[BlockFrame + EntrySize * pages.Length];
        block[0] = kind;
        BinaryPrimitives.WriteInt32LittleEndian(block.AsSpan(1), pages.Length);
        for (int i = 0; i < pages.Length; i++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(block.AsSpan(5 + i * EntrySize), pages[i]);
            BinaryPrimitives.WriteInt64LittleEndian(block.AsSpan(5 + i * EntrySize + 4), sums[i]);
        }
        BinaryPrimitives.WriteUInt32LittleEndian(block.AsSpan(block.Length - 4), Check(block.AsSpan(0, block.Length - 4)));
        return block;
    }

    // CRC-32 (reflected, polynomial EDB88320, all ones in and out) by a table of our own: the library's is made of
    // vector routines that the game's ReadyToRun image does not carry, and this runs in the look at the start
    private static readonly uint[] CheckTable = MakeCheckTable();

    private static uint[] MakeCheckTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c >> 1) ^ (0xEDB88320u & (uint)-(int)(c & 1));
            table[n] = c;
        }
        return table;
    }

    public static uint Check(ReadOnlySpan<byte> bytes)
    {
        uint crc = 0xFFFFFFFFu;
        foreach (byte b in bytes) crc = CheckTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }

    /// <summary>The sum of a page as the log holds it.</summary>
    public static long OfLogPage(byte[] page, int at = 0) => (long)SaveFileHash.Of(page, at, PageSize);

    /// <summary>
    /// The sum of a page as the file holds it: the copy of the log into the file writes each page with its transaction
    /// mark cleared, and the header's mark of a file found in an invalid state (put back by the store) counts as none.
    /// <paramref name="page"/> holds the page as the file holds it, or as the log does when <paramref name="fromLog"/>;
    /// <paramref name="scratch"/> is a page of room to make the file's form in.
    /// </summary>
    public static long OfFilePage(byte[] page, uint pageId, bool fromLog, byte[] scratch)
    {
        if (!fromLog && pageId != 0) return (long)SaveFileHash.Of(page, 0, PageSize);
        page.AsSpan(0, PageSize).CopyTo(scratch);
        if (fromLog)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(scratch.AsSpan(TransactionAt), uint.MaxValue);
            scratch[ConfirmedAt] = 0;
        }
        if (pageId == 0) scratch[InvalidStateAt] = 0;
        return (long)SaveFileHash.Of(scratch, 0, PageSize);
    }

    /// <summary>
    /// The sums beside <paramref name="file"/> when they stand for it as it is left (see the type's summary), else
    /// null. Raises what reading them raises.
    /// </summary>
    public static SaveFilePageSums Standing(string file)
    {
        var sums = Read(file);
        if (sums == null) return null;
        var digest = SaveFileDigest.Kept(file);
        bool stand = digest != null ? sums.AtRest is { } rest && rest.Hash == digest.Value.Hash && rest.Length == digest.Value.Length : sums.AtRest == null;
        if (!stand) GameLog.Info("[SaveFileCheck] 存档的校验文件不是最后一次写入存档时留下的，不再使用：" + PathOf(file));
        return stand ? sums : null;
    }

    /// <summary>
    /// After the store left <paramref name="file"/> at rest and wrote its digest: the sums beside it are told so (see
    /// <see cref="AtRestBlock"/>). A fault drops them. Never raises.
    /// </summary>
    public static void NoteAtRest(string file)
    {
        string path = PathOf(file);
        try
        {
            if (!System.IO.File.Exists(path) || SaveFileDigest.Kept(file) is not { } digest) return;
            var block = Block(AtRestBlock, stackalloc uint[] { 0, 1 }, stackalloc long[] { (long)digest.Hash, digest.Length });
            using var to = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read | FileShare.Delete, 1);
            to.Write(block);
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            GameLog.Warning("[LocalDB] 未能在校验文件中记下存档已关闭，已删除校验文件：" + path + "（" + e.Message + "）");
            Remove(file);
        }
    }

    /// <summary>Drops the sums beside <paramref name="file"/> (they no longer stand for it). Never raises; a failure is logged.</summary>
    public static void Remove(string file)
    {
        string path = PathOf(file);
        try
        {
            if (System.IO.File.Exists(path)) System.IO.File.Delete(path);
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            GameLog.Warning("[LocalDB] 未能删除存档的校验文件：" + path + "（" + e.Message + "）");
        }
    }
}
