using static Varnhold.Store.SaveFileLayout;

namespace Varnhold.Store;

/// <summary>
/// The end of the database's log that no transaction confirmed: the pages a write the disk stopped (a mending at
/// opening, a request) put there after the last confirmed one, and a last page written only in part. A transaction's
/// pages all come before the page that confirms it, so nothing past the last confirming page can ever be confirmed
/// once its database is closed, and the replay skips all of it: cutting it off gives its room back and loses nothing
/// a commit confirmed. Only for a log whose database is closed.
/// </summary>
internal static class SaveFileLogTail
{
    /// <summary>
    /// Cuts the unconfirmed end off the log beside <paramref name="path"/> and removes a log left with no confirmed page;
    /// gives the bytes given back (0 when there is no log or nothing to cut). The log is opened sharing every access, so
    /// that a handle the closed database failed to let go of (as it may after a fault) does not stand in the way; its
    /// room is given back by the cut itself, which a removal alone would not do while such a handle stays open.
    /// Raises what reading or writing the log raises.
    /// </summary>
    public static long GiveBack(string path)
    {
        string log = SaveBackups.LogFileOf(path);
        if (!File.Exists(log)) return 0;
        long length, keep;
        using (var fs = new FileStream(log, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete, 1))
        {
            length = fs.Length;
            keep = ConfirmedLength(fs);
            if (keep < length)
            {
                fs.SetLength(keep);
                fs.Flush(true);
            }
        }
        if (keep == 0) File.Delete(log);
        return length - keep;
    }

    /// <summary>The log's length up to the end of its last page that confirms a transaction (0 when none does).</summary>
    internal static long ConfirmedLength(FileStream log)
    {
        var page = new byte[PageSize];
        long pages = log.Length / PageSize, keep = 0;
        for (long i = 0; i < pages; i++)
        {
            RandomAccess.Read(log.SafeFileHandle, page, i * PageSize);
            if (page[ConfirmedAt] != 0) keep = (i + 1) * PageSize;
        }
        return keep;
    }
}
