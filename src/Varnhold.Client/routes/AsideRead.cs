namespace Varnhold.Client;

/// <summary>
/// One answer's text read into its record on a worker of the thread pool, while the frame that ran its request goes
/// on, and handed on first thing next frame, as an answer that waits a frame is (it opens the next frame's drain, and
/// what was queued after it waits behind it). The reading touches only the text and the record's type, never the store
/// nor the client's cache. Whichever thread comes first reads it: should no worker have taken it up by the answer's
/// turn, the main thread reads it then itself; should a worker still be reading it, the answer waits one more frame,
/// again opening that frame's drain.
/// </summary>
internal sealed class AsideRead<T> where T : class
{
    private readonly string _text;
    private readonly Action<T> _handOn;
    private int _taken;
    private volatile bool _read;
    private T _value;

    private AsideRead(string text, Action<T> handOn)
    {
        _text = text;
        _handOn = handOn;
    }

    /// <summary>Starts reading <paramref name="text"/> aside; <paramref name="handOn"/> gets the record (null when it does not read) on the main thread.</summary>
    public static void Start(string text, Action<T> handOn)
    {
        var read = new AsideRead<T>(text, handOn);
        ThreadPool.UnsafeQueueUserWorkItem(static r => r.ReadUnlessTaken(), read, preferLocal: false);
        MainThreadDispatcher.Instance().EnqueueNextFrame(read.Turn);
    }

    /// <summary>True once the record is read, by whichever thread took it up.</summary>
    public bool Read => _read;

    private void ReadUnlessTaken()
    {
        if (Interlocked.Exchange(ref _taken, 1) != 0) return;
        try
        {
            _value = MyTool.FromJSON<T>(_text);
        }
        catch (Exception e)
        {
            // on a worker an escaping fault would end the game: the answer is handed on as one that does not read
            GameLog.Exception("[AsideRead] " + typeof(T).Name + " 解析失败：" + e.Message, e);
            _value = null;
        }
        finally
        {
            _read = true;
        }
    }

    // the answer's turn on the main thread
    private void Turn()
    {
        ReadUnlessTaken();
        if (!_read)
        {
            MainThreadDispatcher.Instance().EnqueueNextFrame(Turn);
            return;
        }
        long handing = FrameCosts.Begin();
        try
        {
            _handOn(_value);
        }
        finally
        {
            FrameCosts.End(FramePart.Answers, handing);
        }
    }
}
