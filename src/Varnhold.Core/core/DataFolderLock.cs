namespace Varnhold.Core;

/// <summary>
/// One running game per data folder: an exclusive lock on a small file in the folder, taken before the
/// database is touched and held until the process ends. A second copy on the same folder fails to take it
/// and must not open the database (two writers damage the file).
/// </summary>
public static class DataFolderLock
{
    public const string LockFileName = "Varnhold3.lock";

    private static readonly object _gate = new();
    private static FileStream _held;
    private static string _heldFolder;

    /// <summary>True while this process holds the lock of <see cref="AppPaths.DataDirectory"/>.</summary>
    public static bool IsHeld
    {
        get
        {
            lock (_gate) return _held != null && _heldFolder == AppPaths.DataDirectory;
        }
    }

    /// <summary>
    /// Takes the lock of the current data folder (again a no-op while held). False when another process
    /// holds it; <paramref name="error"/> then says why in the player's words, with the folder.
    /// </summary>
    public static bool TryAcquire(out string error)
    {
        error = "";
        string folder = AppPaths.DataDirectory;
        lock (_gate)
        {
            if (_held != null && _heldFolder == folder) return true;
            ReleaseLocked();
            try
            {
                Directory.CreateDirectory(folder);
                var fs = OpenLockFile(Path.Combine(folder, LockFileName));
                WriteOwner(fs);
                _held = fs;
                _heldFolder = folder;
                return true;
            }
            catch (IOException e) when (IsHeldElsewhere(e))
            {
                GameLog.Warning("[DataFolderLock] 数据文件夹已被占用：" + folder + "（" + e.Message + "）");
                error = BusyMessage(folder);
                return false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // no permission, a file where the folder should be, a full or read-only disk: say which
                GameLog.Warning("[DataFolderLock] 无法锁定数据文件夹：" + folder + "（" + e.Message + "）");
                error = "无法使用数据文件夹：\n" + FileFaults.Describe(e, folder);
                return false;
            }
        }
    }

    // The lock refused because another process holds it (the system's "would block", Windows' sharing or lock violation).
    private static bool IsHeldElsewhere(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    /// <summary>The player's message for a folder another copy of the game is using.</summary>
    public static string BusyMessage(string folder) =>
        "游戏已经在运行，正在使用这个数据文件夹：\n" + folder + "\n同一个数据文件夹只能打开一个游戏，本窗口即将关闭。";

    /// <summary>Gives the lock back (at the end of the run; tests use it to switch folders).</summary>
    public static void Release()
    {
        lock (_gate) ReleaseLocked();
    }

    /// <summary>
    /// Opens the lock file: FileShare.None is an exclusive lock between processes, on Linux as on Windows. Unbuffered,
    /// so the owner line is written when it is written, or not at all, and closing has nothing left to write out.
    /// </summary>
    internal static Func<string, FileStream> OpenLockFile = path =>
        new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);

    // Giving the lock back never throws: it runs as the game quits, when the disk may be full or gone.
    private static void ReleaseLocked()
    {
        var fs = _held;
        _held = null;
        _heldFolder = null;
        if (fs == null) return;
        try
        {
            fs.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("[DataFolderLock] 释放数据文件夹锁时出错（锁已随进程结束释放）：" + e.Message);
        }
    }

    // The holder's process id, for whoever looks at the folder; the lock itself is what counts.
    private static void WriteOwner(FileStream fs)
    {
        try
        {
            fs.SetLength(0);
            var bytes = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n");
            fs.Write(bytes);
            fs.Flush();
        }
        catch (IOException)
        {
            // the note is a courtesy; the lock is held either way
        }
    }
}
