using System.Globalization;

namespace Varnhold.Store;

/// <summary>
/// A read that meets a page the database cannot make sense of (a damaged page under a quest, a legion technology, a
/// captive plan) is refused with the database's error, as it should be; but the database also marks its file's header
/// as found in an invalid state (one byte of page 0, written into the file at once, outside any transaction and its
/// log) and closes itself. That byte would be the one change a refused read makes to the file, while the player is
/// told that nothing changed, and the next start must find the file as the damage left it. So the layer notes the byte
/// when it first opens a file and, each time it lets go of that database (given up after the fault, or closed), puts
/// the byte back as it found it. A file the database makes new carries no mark.
/// The byte noted is also written beside the file (<see cref="MarkNoteOf"/>) before the database opens it, and that
/// note is removed once the layer let go of the file with the byte as noted: a process killed between the database's
/// mark and its putting back leaves the note, and the next start puts the byte back from it
/// (<see cref="TakeBackHeaderMark"/>) before anything else opens or looks at the file. On a disk with no room left for
/// the note's text the byte goes into the name of an empty note instead (<see cref="NamedMarkNoteOf"/>), which takes no
/// room. The database marks the file after a write the disk refused as well; the log says which it was.
/// </summary>
public static partial class LocalDB
{
    /// <summary>The ending of the note beside a database file of its header's mark as the layer found it ("name.db.mark").</summary>
    public const string MarkNoteExtension = ".mark";

    // the file whose mark was noted as it was first opened in this run of the layer, and the mark then
    private static string _markNotedFor;
    private static byte _markAtOpen;

    /// <summary>Called as the mark is about to be put back (lets a test process stop in the moment before it).</summary>
    internal static Action BeforeMarkPutBack;

    /// <summary>The note of the header's mark beside a database file.</summary>
    public static string MarkNoteOf(string path) => path + MarkNoteExtension;

    /// <summary>
    /// The note of the header's mark kept in its name ("name.db.mark-N", an empty file), for a disk with no room left
    /// for the note's text: an empty file takes none of the disk's room.
    /// </summary>
    public static string NamedMarkNoteOf(string path, byte mark) => MarkNoteOf(path) + "-" + mark.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Notes the mark of the file about to be opened, unless it was noted at an earlier opening of the same file since
    /// the layer last closed it; a note an earlier run left is taken back first.
    /// </summary>
    private static void NoteHeaderMark(string path)
    {
        if (_markNotedFor == path) return;
        TakeBackLeftMark(path);
        _markAtOpen = ReadHeaderMark(path) ?? 0;
        _markNotedFor = path;
        try
        {
            File.WriteAllText(MarkNoteOf(path), _markAtOpen.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            NoteHeaderMarkInName(path, e);
        }
    }

    // A disk with no room for the note's text (full to its last byte): the note the refused write may have left empty
    // goes, and the byte goes into the name of an empty note instead. Should even that be refused, the mark is still
    // put back in this run; only a kill in the moment before that would leave it.
    private static void NoteHeaderMarkInName(string path, Exception refused)
    {
        try
        {
            if (File.Exists(MarkNoteOf(path))) File.Delete(MarkNoteOf(path));
            using (File.Create(NamedMarkNoteOf(path, _markAtOpen))) { }
            GameLog.Warning("[LocalDB] 磁盘没有空间写下文件头的状态，已记在记录的文件名里：" + NamedMarkNoteOf(path, _markAtOpen) + "（" + refused.Message + "）");
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            GameLog.Warning("[LocalDB] 未能记下文件头的状态：" + MarkNoteOf(path) + "（" + refused.Message + "；" + e.Message + "）");
        }
    }

    // the byte a note kept in its name holds, when one lies beside the file (the first that reads as one)
    private static byte? NamedMarkNote(string path)
    {
        string dir = Path.GetDirectoryName(path), stem = Path.GetFileName(MarkNoteOf(path)) + "-";
        try
        {
            if (string.IsNullOrEmpty(dir) || !Directory.Exists(dir)) return null;
            foreach (string note in Directory.EnumerateFiles(dir, stem + "*"))
                if (byte.TryParse(Path.GetFileName(note).AsSpan(stem.Length), NumberStyles.None, CultureInfo.InvariantCulture, out byte mark)) return mark;
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            GameLog.Warning("[LocalDB] 读不出文件头状态的记录：" + dir + "（" + e.Message + "）");
        }
        return null;
    }

    /// <summary>
    /// The noted file's mark put back as it was when it was opened; the layer has let go of its database, which closed
    /// itself after <paramref name="fault"/> (none when it did not, or when that cannot be told). The log says what made
    /// the database mark the file: a page it could not read, or a write the disk refused, which damaged no page. Never raises.
    /// </summary>
    private static void PutHeaderMarkBack(Exception fault)
    {
        string path = _markNotedFor;
        if (string.IsNullOrEmpty(path)) return;
        if (!PutMarkBack(path, _markAtOpen, true)) return;
        if (fault != null && FileFaults.IsFileFault(fault) && !StoreErrors.IsDamagedFile(fault))
            GameLog.Warning("[LocalDB] 写入失败（" + FileFaults.Describe(fault, path).Split('\n')[0] + "）后，数据库在文件头上记下了异常状态，已改回原样；这不是损坏的页：" + path);
        else GameLog.Warning("[LocalDB] 读取时遇到损坏的页，数据库在文件头上记下了异常状态，已改回原样，文件保持损坏时的样子：" + path);
    }

    /// <summary>
    /// Forgets the noted mark once the layer closed the file: the next opening notes it afresh. The note beside the file
    /// goes with it when the file holds the mark as noted (else it stays for the next start to put it back).
    /// </summary>
    private static void ForgetHeaderMark()
    {
        string path = _markNotedFor;
        _markNotedFor = null;
        if (string.IsNullOrEmpty(path)) return;
        if (ReadHeaderMark(path) != _markAtOpen && HoldsHeader(path)) return;
        RemoveMarkNote(path);
    }

    /// <summary>
    /// Run as a start looks at the file, before anything opens it: when an earlier run was killed after the database
    /// marked the file's header in a refused read and before it put the mark back, the mark is put back from the note
    /// that run left, so the file is as the damage left it. Nothing happens to a file the layer has open in this run
    /// (it puts its mark back itself), nor to one without a note. Gives true when the mark was put back. Never raises.
    /// </summary>
    public static bool TakeBackHeaderMark(string path)
    {
        if (string.IsNullOrEmpty(path)) return false;
        string full = Path.GetFullPath(path);
        lock (_openLock)
        {
            if (_markNotedFor == full) return false;
            return TakeBackLeftMark(full);
        }
    }

    private static bool TakeBackLeftMark(string path)
    {
        byte noted;
        if (NamedMarkNote(path) is { } named) noted = named;
        else
        {
            string note = MarkNoteOf(path);
            string text;
            try
            {
                if (!File.Exists(note)) return false;
                text = File.ReadAllText(note);
            }
            catch (Exception e) when (FileFaults.IsFileFault(e))
            {
                GameLog.Warning("[LocalDB] 读不出文件头状态的记录：" + note + "（" + e.Message + "）");
                return false;
            }
            if (!byte.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out noted))
            {
                // a note cut short as it was written: the database never opened the file in that run, so never marked it
                RemoveMarkNote(path);
                return false;
            }
        }
        bool put = PutMarkBack(path, noted, false);
        // not put back (the file unreadable or not writable now): the note stays for the next try
        if (ReadHeaderMark(path) != noted && HoldsHeader(path)) return false;
        RemoveMarkNote(path);
        if (put) GameLog.Warning("[LocalDB] 上次运行在读取损坏的页后、改回文件头的状态前中断，已按记录改回原样：" + path);
        return put;
    }

    // Writes the mark back when the file holds another; true when it did. Never raises.
    private static bool PutMarkBack(string path, byte mark, bool announce)
    {
        try
        {
            byte? now = ReadHeaderMark(path);
            if (now == null || now == mark) return false;
            if (announce) BeforeMarkPutBack?.Invoke();
            using (var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete))
            {
                file.Position = SaveFileLayout.InvalidStateAt;
                file.WriteByte(mark);
                file.Flush(true);
            }
            return true;
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            GameLog.Warning("[LocalDB] 未能把文件头的状态改回原样：" + path + "（" + e.Message + "）");
            return false;
        }
    }

    private static void RemoveMarkNote(string path)
    {
        try
        {
            File.Delete(MarkNoteOf(path));
            while (NamedMarkNote(path) is { } named) File.Delete(NamedMarkNoteOf(path, named));
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            GameLog.Warning("[LocalDB] 未能删除文件头状态的记录：" + MarkNoteOf(path) + "（" + e.Message + "）");
        }
    }

    // a file long enough to hold the header page (whether or not it can be read now)
    private static bool HoldsHeader(string path)
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists && info.Length >= SaveFileLayout.PageSize;
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            return true;
        }
    }

    // the mark's byte as the file holds it; none for a file that is missing or shorter than its header page
    private static byte? ReadHeaderMark(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (file.Length < SaveFileLayout.PageSize) return null;
            file.Position = SaveFileLayout.InvalidStateAt;
            int b = file.ReadByte();
            return b < 0 ? null : (byte)b;
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            return null;
        }
    }
}
