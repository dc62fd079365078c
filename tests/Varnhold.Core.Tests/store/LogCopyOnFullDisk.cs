using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// The database's copy of its log into the file as a disk with little room left takes it: each page of a confirmed
/// transaction, in the log's order, written at its own place with its transaction mark cleared (as the database does
/// it). A page over one the file already holds takes no room; a new page takes a page of room (one written past the
/// end leaves the pages it skips as holes, which take none until written), and the first one the room left cannot hold
/// is written only as far as that room, and the copy stops there. The log is left as it was.
/// </summary>
internal static class LogCopyOnFullDisk
{
    private const int PageSize = 8192, TransactionAt = 14, ConfirmedAt = 18;

    /// <summary>Copies the log beside <paramref name="file"/> into it with <paramref name="room"/> bytes free on the disk.</summary>
    public static void Copy(string file, long room)
    {
        byte[] log;
        using (var from = new FileStream(SaveBackups.LogFileOf(file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite)) log = ReadAll(from);
        var confirmed = new HashSet<uint>();
        foreach (var page in Pages(log))
            if (page[ConfirmedAt] != 0) confirmed.Add(BitConverter.ToUInt32(page, TransactionAt));

        using var into = new FileStream(file, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, 1);
        var held = new HashSet<uint>();
        for (uint p = 0; p < into.Length / PageSize; p++) held.Add(p);
        foreach (var page in Pages(log))
        {
            if (!confirmed.Contains(BitConverter.ToUInt32(page, TransactionAt))) continue;
            BitConverter.GetBytes(uint.MaxValue).CopyTo(page, TransactionAt);
            page[ConfirmedAt] = 0;
            uint id = BitConverter.ToUInt32(page, 0);
            int fits = held.Contains(id) ? PageSize : (int)Math.Min(room, PageSize);
            if (fits == 0) break;
            into.Position = (long)id * PageSize;
            into.Write(page, 0, fits);
            if (fits < PageSize) break;
            if (held.Add(id)) room -= PageSize;
        }
        into.Flush(true);
    }

    private static byte[] ReadAll(Stream from)
    {
        using var bytes = new MemoryStream();
        from.CopyTo(bytes);
        return bytes.ToArray();
    }

    // the log's whole pages that are not blank (a blank page's first sixteen bytes are zero)
    private static IEnumerable<byte[]> Pages(byte[] log)
    {
        for (int at = 0; at + PageSize <= log.Length; at += PageSize)
        {
            var page = log.AsSpan(at, PageSize);
            if (!page[..16].ContainsAnyExcept((byte)0)) continue;
            yield return page.ToArray();
        }
    }
}
