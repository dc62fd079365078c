namespace Varnhold.Foundation;

/// <summary>Severity of a log line.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The game's log. Every line goes to the console and to <see cref="LineLogged"/>, which the error-log
/// recorder and the engine listen to. Lines carry the caller's stack trace for warnings and errors.
/// </summary>
public static class GameLog
{
    public static event Action<string, string, LogLevel> LineLogged;

    /// <summary>When false, information lines are not printed (they are still raised).</summary>
    public static bool EchoToConsole { get; set; } = true;

    public static void Info(string line) => Write(line, LogLevel.Info);
    public static void Warning(string line) => Write(line, LogLevel.Warning);
    public static void Error(string line) => Write(line, LogLevel.Error);

    /// <summary>An error line for an exception, carrying the exception's own stack trace.</summary>
    public static void Exception(string line, Exception e) => Write(line, LogLevel.Error, e?.ToString());

    private static void Write(string line, LogLevel level, string exceptionTrace = null)
    {
        if (EchoToConsole)
            Console.Error.WriteLine(level == LogLevel.Info ? line
                : exceptionTrace != null ? $"[{level}] {line}\n{exceptionTrace}" : $"[{level}] {line}");
        var handler = LineLogged;
        if (handler != null)
        {
            string trace = exceptionTrace ?? (level == LogLevel.Info ? "" : Environment.StackTrace);
            handler(line, trace, level);
        }
    }
}
