namespace Varnhold.Core;

/// <summary>
/// Keeps the newest 20 error lines of the game's log in the current save's error log "currLogList", which the
/// error-log panel shows. The client's error-log component calls <see cref="Attach"/> when it starts; attaching
/// again changes nothing.
/// </summary>
public static class ErrorLogRecorder
{
    public const string FileKey = "currLogList";
    public const int MaxEntries = 20;

    private static readonly object _lock = new();
    private static bool _attached;

    // Reading and writing the log file may log errors of its own; those are not recorded again.
    [ThreadStatic] private static bool _recording;

    public static void Attach()
    {
        lock (_lock)
        {
            if (_attached) return;
            GameLog.LineLogged += OnLine;
            _attached = true;
        }
    }

    /// <summary>Stops recording (tests; the game keeps the recorder for the whole run).</summary>
    public static void Detach()
    {
        lock (_lock)
        {
            if (!_attached) return;
            GameLog.LineLogged -= OnLine;
            _attached = false;
        }
    }

    private static void OnLine(string message, string stackTrace, LogLevel level) => Record(message, stackTrace, level);

    /// <summary>Puts one log line at the front of the error log when it is an error worth keeping.</summary>
    public static void Record(string message, string stackTrace, LogLevel level)
    {
        if (level != LogLevel.Error) return;
        if (message != null && message.Contains("out of view frustum", StringComparison.Ordinal)) return;
        if (_recording) return;

        _recording = true;
        try
        {
            var list = MyTool.GetObjFromSaveData<List<string>>(FileKey, null) ?? new List<string>();
            list.Insert(0, "发生于：" + MyTool.GetCurrentTime() + "\n" + message + "\n" + stackTrace);
            if (list.Count > MaxEntries)
                list.RemoveRange(MaxEntries, list.Count - MaxEntries);
            MyTool.SaveObjAsJson(list, FileKey, null);
        }
        catch
        {
            // Recording an error must never raise another one into the code that logged it.
        }
        finally
        {
            _recording = false;
        }
    }
}
