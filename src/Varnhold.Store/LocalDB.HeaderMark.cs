namespace Varnhold.Store;

/// <summary>
/// A read that meets a page the database cannot make sense of (a damaged page under a quest, a legion technology, a
/// captive plan) is refused with the database's error, as it should be; but the database also marks its file's header
/// as found in an invalid state (one byte of page 0, written into the file at once, outside any transaction and its
/// log) and closes itself. That byte would be the one change a refused read makes to the file, while the player is
/// told that nothing changed, and the next start must find the file as the damage left it. So the layer notes the byte
/// when it first opens a file and, each time it lets go of that database (given up after the fault, or closed), puts
/// the byte back as it found it. A file the database makes new carries no mark.
/// </summary>
public static partial class LocalDB
{
    // the file whose mark was noted as it was first opened in this run of the layer, and the mark then
    private static string _markNotedFor;
    private static byte _markAtOpen;

    /// <summary>Notes the mark of the file about to be opened, unless it was noted at an earlier opening of the same file since the layer last closed it.</summary>
    private static void NoteHeaderMark(string path)
    {
        if (_markNotedFor == path) return;
        _markAtOpen = ReadHeaderMark(path) ?? 0;
        _markNotedFor = path;
    }

    /// <summary>The noted file's mark put back as it was when it was opened; the layer has let go of its database. Never raises.</summary>
    private static void PutHeaderMarkBack()
    {
        string path = _markNotedFor;
        if (string.IsNullOrEmpty(path)) return;
        try
        {
            byte? now = ReadHeaderMark(path);
            if (now == null || now == _markAtOpen) return;
            using (var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete))
            {
                file.Position = SaveFileLayout.InvalidStateAt;
                file.WriteByte(_markAtOpen);
                file.Flush(true);
            }
            GameLog.Warning("[LocalDB] 读取时遇到损坏的页，数据库在文件头上记下了异常状态，已改回原样，文件保持损坏时的样子：" + path);
        }
        catch (Exception e) when (FileFaults.IsFileFault(e))
        {
            GameLog.Warning("[LocalDB] 未能把文件头的状态改回原样：" + path + "（" + e.Message + "）");
        }
    }

    /// <summary>Forgets the noted mark once the layer closed the file: the next opening notes it afresh.</summary>
    private static void ForgetHeaderMark() => _markNotedFor = null;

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
