using System.Globalization;
using System.Text;

namespace Varnhold.Core;

/// <summary>
/// A short in-memory trail of time-stamped lines ("12:03:04.567 f1234 进入战斗") written at every scene and
/// stage transition, shown by the main scene's diagnostic dialog. Holds at most 400 lines; safe from any thread.
/// </summary>
public static class DiagTrace
{
    private const int MaxLines = 400;
    private const int DropAtOnce = 100;

    private static readonly List<string> _events = new(256);
    private static readonly object _lock = new();
    private static int _awakeSeq;

    public static int Count
    {
        get { lock (_lock) return _events.Count; }
    }

    /// <summary>How many times the main scene has been set up; a delayed step compares it to tell whether its scene still stands.</summary>
    public static int AwakeSeq
    {
        get { lock (_lock) return _awakeSeq; }
    }

    /// <summary>Appends a line. Never fails towards the caller.</summary>
    public static void Add(string s)
    {
        try
        {
            string line = GameClock.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture)
                          + " f" + Platform.Current.FrameCount.ToString(CultureInfo.InvariantCulture) + " " + s;
            lock (_lock)
            {
                if (_events.Count > MaxLines - 1)
                    _events.RemoveRange(0, DropAtOnce);
                _events.Add(line);
            }
        }
        catch
        {
            // The trail is a diagnostic aid; losing one line must never break the caller.
        }
    }

    /// <summary>Counts one main-scene set-up and notes it in the trail.</summary>
    public static void OnAwake()
    {
        int n;
        lock (_lock) n = ++_awakeSeq;
        Add("==== Awake #" + n.ToString(CultureInfo.InvariantCulture) + " ====");
    }

    /// <summary>The last <paramref name="max"/> lines, numbered, under a header "total=… showFrom=…".</summary>
    public static string Dump(int max)
    {
        try
        {
            lock (_lock)
            {
                int count = _events.Count;
                int from = count > max ? count - max : 0;
                var sb = new StringBuilder();
                sb.Append("total=").Append(count.ToString(CultureInfo.InvariantCulture))
                  .Append(" showFrom=").Append(from.ToString(CultureInfo.InvariantCulture)).Append('\n');
                for (int i = from; i < count; i++)
                    sb.Append(i.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(_events[i]).Append('\n');
                return sb.ToString();
            }
        }
        catch (Exception e)
        {
            return "DiagTrace.Dump error: " + e.Message;
        }
    }

    /// <summary>Empties the trail (tests and tools only; the game never resets it).</summary>
    internal static void Clear()
    {
        lock (_lock) _events.Clear();
    }
}
