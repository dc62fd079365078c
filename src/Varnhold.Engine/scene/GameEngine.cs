using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// The engine: scenes, clocks, routines, tweens, templates and pool, settings, sound and pointer, and the frame loop.
/// One engine runs per thread (<see cref="Current"/>); a host (window or headless) makes it and calls <see cref="Tick"/>.
/// A frame runs: clocks, per-frame hooks (the request dispatcher), pointer events, first-frame starts, updates,
/// routines, tweens, after-updates, then a scene load asked for during the frame.
/// </summary>
public sealed class GameEngine
{
    private readonly List<Component> _components = new();
    // the same components, in the same order, in the lists of the passes that concern them: those not started
    // yet, and those whose class has an update or an after-update of its own (most components have neither,
    // and a frame need not visit them; the update passes also skip those not taking part now)
    private readonly List<Component> _unstarted = new();
    private readonly UpdatePass _updaters = new(late: false);
    private readonly UpdatePass _lateUpdaters = new(late: true);
    private readonly List<Action> _frameHooks = new();
    private int _registeredSinceCompact;
    private int _destroyedSinceCompact;
    private long _nextTicket;
    // the earliest registration ticket among the waiting components that may have become startable since the
    // last start pass (registered, or enabled before their start); none: the pass has nothing to do
    private long _firstStartable = NoneStartable;
    private const long NoneStartable = long.MaxValue;

    /// <summary>Counts the hidings and destructions of components that own delayed calls (starts at 1).</summary>
    internal int TimerOwnerChanges = 1;

    // one per thread: the window's main thread has its one engine, and tests on separate threads do not meet
    [ThreadStatic] private static GameEngine _current;

    public static GameEngine Current
    {
        get => _current;
        private set => _current = value;
    }

    public TimeState Time { get; } = new();

    internal readonly SnapshotBuffers<GameObject> ObjectSnapshots = new();
    internal readonly SnapshotBuffers<Component> ComponentSnapshots = new();
    public SceneManager Scenes { get; }
    public RoutineRunner Routines { get; } = new();
    public TweenManager Tweens { get; }
    public Templates Templates { get; } = new();
    public ObjectPool Pool { get; }
    public PlayerSettings Settings { get; } = new();
    public AudioSystem Audio { get; } = new();
    public PointerInput Pointer { get; }
    public KeyboardInput Keyboard { get; } = new();

    /// <summary>How text is measured and laid out (the window's fonts, or an estimate when headless).</summary>
    public ITextSystem Text { get; set; } = new EstimatedText();

    /// <summary>Which icons the atlas holds (loaded once at start-up by the host; empty until then).</summary>
    public IconAtlas Icons { get; set; } = IconAtlas.Empty;

    private Vector2 _screenSize = new(1280, 720);

    /// <summary>Size of the drawing area in screen units (the reference canvas the window scales).</summary>
    public Vector2 ScreenSize
    {
        get => _screenSize;
        set
        {
            if (_screenSize == value) return;
            _screenSize = value;
            LayoutEpoch++;
        }
    }

    /// <summary>Bumped when the screen changes size: every cached rectangle is laid out again.</summary>
    internal int LayoutEpoch { get; private set; }

    /// <summary>Set when the game asked to quit; the host closes at the end of the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Target frames per second the host should run at.</summary>
    public int TargetFrameRate { get; set; } = 30;

    /// <summary>Raised on a quit request, before the host closes.</summary>
    public event Action Quitting;

    /// <summary>Raised when the application goes to the background (true) or returns (false).</summary>
    public event Action<bool> ApplicationPause;

    public GameEngine()
    {
        Current = this;
        Scenes = new SceneManager(this);
        Tweens = new TweenManager(this);
        Pool = new ObjectPool(this);
        Pointer = new PointerInput(this);
    }

    /// <summary>Makes this engine the current one (for hosts that keep several in one process, such as tests).</summary>
    public void MakeCurrent() => Current = this;

    /// <summary>Adds work that runs once at the start of every frame, before the updates.</summary>
    public void AddFrameHook(Action hook)
    {
        if (hook != null) _frameHooks.Add(hook);
    }

    public void RequestQuit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        try { Quitting?.Invoke(); } catch (Exception e) { GameLog.Exception("退出处理出错: " + e.Message, e); }
    }

    /// <summary>Tells the game that the application went to the background or came back.</summary>
    public void NotifyApplicationPause(bool paused) => ApplicationPause?.Invoke(paused);

    internal void Register(Component c)
    {
        c.Ticket = _nextTicket++;
        _components.Add(c);
        _unstarted.Add(c);
        MayStart(c);
        var (update, late) = ComponentPasses.Of(c.GetType());
        if (update) _updaters.Add(c);
        if (late) _lateUpdaters.Add(c);
        _registeredSinceCompact++;
    }

    /// <summary>Runs one frame of <paramref name="realDelta"/> seconds of real time.</summary>
    public void Tick(float realDelta)
    {
        Current = this;
        Time.Advance(realDelta);
        long began = FrameCosts.Begin();
        foreach (var hook in _frameHooks)
        {
            try { hook(); }
            catch (Exception e) { GameLog.Exception("帧任务出错: " + e.Message, e); }
        }
        FrameCosts.End(FramePart.Hooks, began);
        // keys first: what was typed before a tap in the same frame belongs to the old focus
        began = FrameCosts.Begin();
        Keyboard.Process(this);
        Pointer.Process();
        FrameCosts.End(FramePart.Input, began);

        // components registered during this frame wait for the next one
        int starting = _unstarted.Count, updating = _updaters.Count, lateUpdating = _lateUpdaters.Count;
        began = FrameCosts.Begin();
        RunStarts(starting);
        began = Timed(FramePart.Starts, began);
        _updaters.Run(updating);
        began = Timed(FramePart.Updates, began);
        Routines.Tick(Time);
        began = Timed(FramePart.Routines, began);
        Tweens.Tick(Time);
        began = Timed(FramePart.Tweens, began);
        _lateUpdaters.Run(lateUpdating);
        ArrangeShownThisFrame();
        Audio.Update();
        began = Timed(FramePart.LateUpdates, began);
        Scenes.RunPendingLoad();
        Compact();
        Timed(FramePart.SceneLoad, began);
    }

    // ends one part's measure for the frame-cost log and begins the next one's
    private static long Timed(FramePart part, long began)
    {
        if (began == 0) return 0;
        FrameCosts.End(part, began);
        return FrameCosts.Begin();
    }

    // objects shown during this frame whose containers and views arrange before it is drawn
    private readonly List<GameObject> _arrangeBeforeDraw = new();
    private readonly Stack<GameObject> _arrangeWalk = new();

    /// <summary>
    /// Has the containers and views under the object arrange at the end of this frame, after its after-updates and
    /// before it is drawn. What is made during a frame first runs at the next one, so a panel built and shown in the
    /// middle of a frame would be drawn once as built, before any layout, and jump into place a frame later.
    /// </summary>
    public void LayOutBeforeDraw(GameObject root)
    {
        if (root != null && !_arrangeBeforeDraw.Contains(root)) _arrangeBeforeDraw.Add(root);
    }

    // outer objects first, so that each arranges inside the rectangle its parents have just been given
    private void ArrangeShownThisFrame()
    {
        if (_arrangeBeforeDraw.Count == 0) return;
        for (int i = 0; i < _arrangeBeforeDraw.Count; i++)
        {
            _arrangeWalk.Push(_arrangeBeforeDraw[i]);
            while (_arrangeWalk.Count > 0)
            {
                var go = _arrangeWalk.Pop();
                if (go.IsDestroyed || !go.ActiveInHierarchy) continue;
                var components = go.Components;
                for (int c = 0; c < components.Count; c++)
                    if (components[c] is ILateLayout late && components[c].IsActiveAndEnabled) late.ArrangeNow();
                for (int k = go.ChildCount - 1; k >= 0; k--) _arrangeWalk.Push(go.GetChild(k));
            }
        }
        _arrangeBeforeDraw.Clear();
    }

    /// <summary>Notes a component that may start at the next start pass: just registered, or enabled before its start.</summary>
    internal void MayStart(Component c)
    {
        if (c.Ticket < _firstStartable) _firstStartable = c.Ticket;
    }

    internal void NoteDestroyed() => _destroyedSinceCompact++;

    /// <summary>Told whenever a component's start, enabled state or destruction changes whether it takes part in the passes.</summary>
    internal void TakesPartChanged(Component c)
    {
        bool runs = c.Started && c.IsActiveAndEnabled;
        _updaters.Mark(c, runs);
        _lateUpdaters.Mark(c, runs);
    }

    // Starts, in registration order, the first <paramref name="count"/> waiting components that are now active and
    // enabled. The waiting list holds every component of inactive objects (parked effects, hidden panels): those
    // before the first one that was registered or enabled since the last pass were found inactive then and have
    // not been enabled since, so the walk begins at that one, and most frames it has nothing to walk.
    private void RunStarts(int count)
    {
        long first = _firstStartable;
        if (first == NoneStartable) return;
        // a component enabled from a start below sets the mark again: it is walked now if it lies ahead, next frame if not
        _firstStartable = NoneStartable;
        int from = FirstWaitingFrom(first, count);
        int startedNow = 0;
        for (int i = from; i < count; i++)
        {
            var c = _unstarted[i];
            if (c.Started || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            TakesPartChanged(c);
            startedNow++;
            c.RunStart();
        }
        if (startedNow > 0) DropStarted(from, count);
    }

    // the index of the first of the first <paramref name="count"/> waiting components registered at or after the
    // ticket (the waiting list keeps registration order, so its tickets rise)
    private int FirstWaitingFrom(long ticket, int count)
    {
        int lo = 0, hi = count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (_unstarted[mid].Ticket < ticket) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    private void Compact()
    {
        // drop destroyed components now and then, not every frame, and only when some were destroyed
        if (_registeredSinceCompact < 256 && (Time.FrameCount & 63) != 0) return;
        _registeredSinceCompact = 0;
        if (_destroyedSinceCompact == 0) return;
        _destroyedSinceCompact = 0;
        _components.RemoveAll(c => c.IsDestroyed);
        _updaters.DropDestroyed();
        _lateUpdaters.DropDestroyed();
        _unstarted.RemoveAll(c => c.Started || c.IsDestroyed);
    }

    // takes the started (and the destroyed) out of the waiting components from <paramref name="from"/> up to
    // <paramref name="count"/>, in order
    private void DropStarted(int from, int count)
    {
        int kept = from;
        while (kept < count && !_unstarted[kept].Started && !_unstarted[kept].IsDestroyed) kept++;
        for (int i = kept + 1; i < count; i++)
        {
            var c = _unstarted[i];
            if (!c.Started && !c.IsDestroyed) _unstarted[kept++] = c;
        }
        if (kept < count) _unstarted.RemoveRange(kept, count - kept);
    }

    public int ComponentCount => _components.Count;
}
