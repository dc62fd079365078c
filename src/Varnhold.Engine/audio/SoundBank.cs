using System.Collections.Concurrent;
using System.Diagnostics;

namespace Varnhold.Engine;

/// <summary>
/// The game's sounds by name, each made by a renderer the first time it is wanted. <see cref="RenderInBackground"/>
/// renders them all on a worker, in the order given, so that the ones played first are usually ready; a sound asked
/// for before its turn is rendered by whoever asks (short effects) or moved to the front of the worker's queue. A
/// sound asked for without waiting (<see cref="TryGet"/>) is made on a worker, also when it was made before and
/// released since; the worker stops only once it has seen its queue empty under the same lock an ask starts it
/// under, so no ask is left waiting for the next one. A worker with nothing more to make lets the buffer the tracks
/// were made in go (<see cref="MixScratch"/>).
/// </summary>
public sealed class SoundBank : IClipSource
{
    private sealed class Entry
    {
        public Func<PcmClip> Render;
        public readonly object Gate = new();
        public volatile PcmClip Clip;
        public volatile bool Rendered;
    }

    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly List<string> _order = new();
    private readonly ConcurrentQueue<string> _urgent = new();
    private Task _worker;
    private readonly object _workerGate = new();
    // true while a worker makes the sounds asked for without waiting (guarded by _workerGate)
    private bool _urgentRunning;
    private long _renderTicks;
    private long _bytes;

    public IReadOnlyList<string> Names => _order;

    /// <summary>Adds a sound; a name already there keeps its first renderer.</summary>
    public void Add(string name, Func<PcmClip> render)
    {
        if (string.IsNullOrEmpty(name) || render == null || _entries.ContainsKey(name)) return;
        _entries[name] = new Entry { Render = render };
        _order.Add(name);
    }

    public bool Has(string name) => name != null && _entries.ContainsKey(name);

    public PcmClip Get(string name)
    {
        if (name == null || !_entries.TryGetValue(name, out var e)) return null;
        var clip = e.Clip;
        if (clip != null) return clip;
        lock (e.Gate)
        {
            if (e.Clip == null)
            {
                var watch = Stopwatch.StartNew();
                e.Clip = e.Render();
                Interlocked.Add(ref _renderTicks, watch.ElapsedTicks);
                Interlocked.Add(ref _bytes, e.Clip?.Data.Length ?? 0);
                e.Rendered = true;
            }
            return e.Clip;
        }
    }

    public bool TryGet(string name, out PcmClip clip)
    {
        clip = null;
        if (name == null || !_entries.TryGetValue(name, out var e)) return false;
        clip = e.Clip;
        if (clip != null) return true;
        _urgent.Enqueue(name);
        lock (_workerGate)
        {
            // with no worker running for asks, one is started for what was asked
            if (!_urgentRunning)
            {
                _urgentRunning = true;
                Task.Run(RunUrgent);
            }
        }
        return false;
    }

    /// <summary>Test seam: runs when the worker for asks has found its queue empty, before it decides to stop.</summary>
    internal Action QueueFoundEmpty { get; set; }

    private void RunUrgent()
    {
        while (true)
        {
            DrainUrgent();
            QueueFoundEmpty?.Invoke();
            lock (_workerGate)
            {
                // an ask queued after the drain's last look either is seen here or finds no worker and starts one
                if (_urgent.IsEmpty)
                {
                    _urgentRunning = false;
                    // the tracks asked for are made: the buffer they were made in may go
                    MixScratch.LetGo();
                    return;
                }
            }
        }
    }

    private void DrainUrgent()
    {
        // what is asked for is made again even when it was made before and released since
        while (_urgent.TryDequeue(out var wanted)) RenderOnce(wanted, again: true);
    }

    public void Release(string name)
    {
        if (name == null || !_entries.TryGetValue(name, out var e)) return;
        lock (e.Gate)
        {
            if (e.Clip != null) Interlocked.Add(ref _bytes, -e.Clip.Data.Length);
            e.Clip = null;
        }
    }

    /// <summary>Whether the sound has been rendered at least once (it may have been released since).</summary>
    public bool IsRendered(string name) => name != null && _entries.TryGetValue(name, out var e) && e.Rendered;

    /// <summary>Bytes of samples the bank holds now.</summary>
    public long HeldBytes => Interlocked.Read(ref _bytes);

    /// <summary>Milliseconds spent rendering, on every thread together.</summary>
    public double RenderMs => Interlocked.Read(ref _renderTicks) * 1000.0 / Stopwatch.Frequency;

    /// <summary>True once the worker has rendered every sound (or none was started).</summary>
    public bool BackgroundDone => _worker == null || _worker.IsCompleted;

    /// <summary>
    /// Renders on a worker thread every sound not yet rendered: those named first, then the rest in the order they
    /// were added; with <paramref name="restToo"/> false only those named.
    /// </summary>
    public Task RenderInBackground(IEnumerable<string> first = null, bool restToo = true)
    {
        var named = (first ?? Array.Empty<string>()).Where(Has);
        var order = (restToo ? named.Concat(_order) : named).Distinct(StringComparer.Ordinal).ToList();
        lock (_workerGate)
        {
            var previous = _worker;
            _worker = Task.Run(() =>
            {
                previous?.Wait();
                foreach (var name in order)
                {
                    DrainUrgent();
                    RenderOnce(name);
                }
                DrainUrgent();
                MixScratch.LetGo();
            });
            return _worker;
        }
    }

    private void RenderOnce(string name, bool again = false)
    {
        if (!_entries.TryGetValue(name, out var e) || (again ? e.Clip != null : e.Rendered)) return;
        try { Get(name); }
        catch (Exception ex) { GameLog.Exception("声音合成失败 " + name + ": " + ex.Message, ex); }
    }
}
