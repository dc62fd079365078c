namespace Varnhold.Core.Store;

/// <summary>
/// Looks at a database file without changing it, together with the database's log beside it as the database will
/// replay that log when it opens the file: every page once, in order, with every document and index entry on it
/// (<see cref="SaveFileWalk"/>). Anything that is not a whole, readable database is reported damaged, so the
/// start-up screen can say so instead of the database quietly making an empty file of it: an empty file, one shorter
/// than a page or not made of whole pages, a file cut short, garbage anywhere the saves reach, and a log whose replay
/// would write pages past the database's end. Also gives the length a file should have, which bounds backups, and
/// the guard the database layer runs before it opens a file.
/// </summary>
public static class SaveFileCheck
{
    public static SaveFileReport Check(string path)
    {
        string full = System.IO.Path.GetFullPath(path);
        var info = new FileInfo(full);
        if (!info.Exists) return new SaveFileReport { State = SaveFileState.Missing, Path = full };
        if (info.Length == 0) return Damaged(full, "文件长度为 0");
        try
        {
            using var source = SaveFileSource.Open(full);
            var walk = SaveFileWalk.Run(source);
            return new SaveFileReport
            {
                State = SaveFileState.Sound, Path = full, ExpectedLength = source.ExpectedLength,
                SaveSlots = walk.Documents(LocalDB.SaveSlotCollection),
                Documents = walk.Collections.ToDictionary(c => c.Name, c => c.Documents, StringComparer.OrdinalIgnoreCase),
            };
        }
        catch (SaveFileDamage e)
        {
            GameLog.Error("[SaveFileCheck] 存档文件损坏：" + full + "\n" + e.Message);
            return Damaged(full, e.Message);
        }
    }

    /// <summary>
    /// The length the database file should have once its log is written into it (its page count times the page
    /// size); raises an <see cref="IOException"/> naming the damage when the file and its log cannot be that.
    /// </summary>
    public static long ExpectedLength(string path)
    {
        try
        {
            using var source = SaveFileSource.Open(path);
            return source.ExpectedLength;
        }
        catch (SaveFileDamage e)
        {
            throw new IOException("存档文件已损坏：" + e.Message);
        }
    }

    /// <summary>How many save slots a file holds (read along its slot index only); 0 when that cannot be read.</summary>
    public static int SaveSlots(string path) => File.Exists(path) ? SaveFileCount.Documents(path, LocalDB.SaveSlotCollection) : 0;

    /// <summary>
    /// Run before the database opens a file: refuses (with an <see cref="IOException"/>) a file that the database would
    /// crop into an empty database (shorter than a page, not whole pages), one whose header is no header, and a log
    /// whose replay would grow the file past its page count or leave pages missing. A missing or empty file is left to
    /// the database, which makes a new one.
    /// </summary>
    public static void EnsureOpenable(string path)
    {
        var info = new FileInfo(path);
        if (!info.Exists || info.Length == 0) return;
        ExpectedLength(path);
    }

    private static SaveFileReport Damaged(string path, string reason) =>
        new() { State = SaveFileState.Damaged, Path = path, Reason = reason };
}
