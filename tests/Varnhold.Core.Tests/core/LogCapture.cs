/*
 * Subscribes to the static GameLog.LineLogged event, so it also receives lines logged by other
 * code meanwhile; it must be disposed to stop collecting.
 */
namespace Varnhold.Core.Tests.Core;

/// <summary>Collects the game log's lines while it lives.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly List<(string Message, LogLevel Level)> _lines = new();

    public LogCapture() => GameLog.LineLogged += OnLine;

    private void OnLine(string message, string trace, LogLevel level)
    {
        lock (_lines) _lines.Add((message, level));
    }

    public IReadOnlyList<(string Message, LogLevel Level)> Lines
    {
        // Returns a copy made under the lock, so a caller can enumerate it while lines still
        // arrive.
        get { lock (_lines) return _lines.ToList(); }
    }

    public bool Has(LogLevel level, string startsWith) =>
        Lines.Any(l => l.Level == level && l.Message.StartsWith(startsWith, StringComparison.Ordinal));

    public void Dispose() => GameLog.LineLogged -= OnLine;
}
