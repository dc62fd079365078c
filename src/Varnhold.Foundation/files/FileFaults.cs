using System.Text.RegularExpressions;

namespace Varnhold.Foundation;

/// <summary>
/// A failed file operation as the player reads it: what stands in the way (no room on the disk, no permission, a
/// read-only file, folder or disk, a file where a folder belongs or a folder where a file belongs), where, and
/// what to do about it. The runtime's own English never reaches the player; it goes to the log with the rest.
/// </summary>
public static partial class FileFaults
{
    // what the runtime reports, by the system's error numbers (Linux and macOS) and codes (Windows)
    private const int NoSpace = 28, OverQuota = 122, ReadOnlyDisk = 30, NotAFolder = 20, IsAFolder = 21, Exists = 17, Denied = 13, NotPermitted = 1;
    private const int DiskFull = unchecked((int)0x80070070), HandleDiskFull = unchecked((int)0x80070027),
        FileExists = unchecked((int)0x80070050), AlreadyExists = unchecked((int)0x800700B7), WriteProtected = unchecked((int)0x80070013);

    /// <summary>The file fault inside an error (itself or one it wraps), or null when it is none.</summary>
    public static Exception Find(Exception e)
    {
        for (var x = e; x != null; x = x.InnerException)
            if (x is IOException or UnauthorizedAccessException) return x;
        return null;
    }

    public static bool IsFileFault(Exception e) => Find(e) != null;

    /// <summary>
    /// The player's words for a file fault: the cause with the place it concerns, then what to do. The place is the
    /// one the error names, else <paramref name="path"/>.
    /// </summary>
    public static string Describe(Exception e, string path = null)
    {
        var fault = Find(e) ?? e;
        if (fault is FileRefusal) return fault.Message;
        string place = PathIn(fault?.Message) ?? path ?? "";
        int code = fault?.HResult ?? 0;
        if (code is NoSpace or OverQuota or DiskFull or HandleDiskFull)
            return "磁盘空间不足：" + FolderOf(place) + "\n请清理出一些磁盘空间后再试。";
        if (code is ReadOnlyDisk or WriteProtected)
            return "磁盘是只读的，无法写入：" + place + "\n请把游戏数据文件夹放在可以写入的磁盘上。";
        if (code is NotAFolder || fault is DirectoryNotFoundException || (code is Exists or FileExists or AlreadyExists && File.Exists(place)))
        {
            string file = FileOnTheWay(place);
            if (file != null) return FileInPlaceOfFolder(file);
        }
        if (code is IsAFolder) return FolderInPlaceOfFile(place);
        if (fault is UnauthorizedAccessException && Directory.Exists(place))
            // refused on a folder: opened as a file where a file belongs, or a folder the game may not read
            return CanList(place) ? FolderInPlaceOfFile(place) : FolderUnreadable(place);
        if (fault is UnauthorizedAccessException || code is Denied or NotPermitted)
            return NoPermission(place);
        if (fault is DirectoryNotFoundException) return "找不到文件夹：" + FolderOf(place) + "\n请检查游戏数据文件夹是否还在。";
        if (fault is FileNotFoundException) return "找不到文件：" + place;
        return "读写文件失败：" + place + "\n请检查磁盘和这个文件后再试。";
    }

    public static string FileInPlaceOfFolder(string file) => "这里应是文件夹，却是一个文件：" + file + "\n请把这个文件移走或改名后再试。";

    public static string FolderInPlaceOfFile(string folder) => "这里应是文件，却是一个文件夹：" + folder + "\n请把这个文件夹移走或改名后再试。";

    public static string FolderUnreadable(string folder) => "没有读取权限：" + folder + "\n这个文件夹不允许本游戏读取，请给它读取权限后再试。";

    public static string FolderReadOnly(string folder) => "没有写入权限：" + folder + "\n这个文件夹是只读的或不允许本游戏写入，请给它写入权限后再试。";

    /// <summary>"" when the folder's entries can be listed, else the player's words for why not.</summary>
    public static string FolderReadProblem(string folder)
    {
        try
        {
            using var entries = Directory.EnumerateFileSystemEntries(folder).GetEnumerator();
            entries.MoveNext();
            return "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("[FileFaults] 无法读取文件夹 " + folder + "：" + e.Message);
            return e is UnauthorizedAccessException ? FolderUnreadable(folder) : Describe(e, folder);
        }
    }

    /// <summary>
    /// "" when a new file can be made in the folder (tried with a file that is gone again at once), else the player's
    /// words for why not: a read-only folder or disk, no room. Run before the first write of a start, so that the
    /// place at fault is named before anything fails half way.
    /// </summary>
    public static string FolderWriteProblem(string folder)
    {
        string probe = Path.Combine(folder, ".varnhold-write-" + Guid.NewGuid().ToString("N") + ".tmp");
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("[FileFaults] 无法在文件夹中新建文件 " + folder + "：" + e.Message);
            if (e is UnauthorizedAccessException || e.HResult is Denied or NotPermitted) return FolderReadOnly(folder);
            return Describe(e, folder);
        }
    }

    private static bool CanList(string folder) => FolderReadProblem(folder).Length == 0;

    /// <summary>What stops reading or writing <paramref name="place"/>, found by trying it: the file's own permission or its folder's.</summary>
    public static string NoPermission(string place)
    {
        if (File.Exists(place))
        {
            if (!CanOpen(place, FileAccess.Read)) return "没有读取权限：" + place + "\n请给这个文件读取权限后再试。";
            return "没有写入权限：" + place + "\n这个文件是只读的，请取消只读后再试。";
        }
        return FolderReadOnly(Directory.Exists(place) ? place : FolderOf(place));
    }

    /// <summary>"" when the file can be opened with that access, else the player's words for why not.</summary>
    public static string AccessProblem(string file, FileAccess access)
    {
        try
        {
            using var fs = new FileStream(file, FileMode.Open, access, FileShare.ReadWrite | FileShare.Delete, 1);
            return "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("[FileFaults] 无法打开 " + file + "（" + access + "）：" + e.Message);
            if (Directory.Exists(file)) return FolderInPlaceOfFile(file);
            if (e is UnauthorizedAccessException)
                return access == FileAccess.Read
                    ? "没有读取权限：" + file + "\n请给这个文件读取权限后再试。"
                    : "没有写入权限：" + file + "\n这个文件是只读的，请取消只读后再试。";
            return Describe(e, file);
        }
    }

    private static bool CanOpen(string file, FileAccess access) => AccessProblem(file, access).Length == 0;

    // The first part of the path that is a file where the path needs a folder, or null.
    private static string FileOnTheWay(string place)
    {
        if (string.IsNullOrEmpty(place)) return null;
        for (string p = Path.GetFullPath(place); !string.IsNullOrEmpty(p); p = Path.GetDirectoryName(p))
            if (File.Exists(p)) return p;
        return null;
    }

    private static string FolderOf(string place)
    {
        if (string.IsNullOrEmpty(place) || Directory.Exists(place)) return place ?? "";
        return Path.GetDirectoryName(place) ?? place;
    }

    // The runtime quotes the path it failed on: "… '/the/path' …".
    private static string PathIn(string message)
    {
        if (string.IsNullOrEmpty(message)) return null;
        var m = Quoted().Match(message);
        return m.Success ? m.Groups[1].Value : null;
    }

    [GeneratedRegex("'([^']+)'")]
    private static partial Regex Quoted();
}
