namespace Varnhold.Engine;

/// <summary>
/// Delayed calls on the game clock (stops with the time scale) or the real clock. A call bound to a component,
/// or scheduled with a component as context, belongs to it and is dropped unrun when that component is destroyed
/// or its object hidden. One live instance, surviving scene loads; all operations are static.
/// </summary>
public sealed class SimpleTimer : Component
{
    // One waiting call. The calls are values in one array, walked every frame (units keep some two hundred
    // waiting in a long fight), so the walk reads them one after the other instead of chasing an object each.
    private struct TimerTask
    {
        public int Id;
        public bool Cancelled;
        public bool IsUnscaled;
        public float ExecuteTime;
        // the engine's count of owner changes when the owner was last found alive (0: not yet)
        public int OwnerSeenAt;
        public Action Action;
        public object Context;
        public Component Owner;
    }

    private static SimpleTimer _instance;
    private static int _taskIdCounter = 1;
    private static int _deadOwnerDropped;

    private TimerTask[] _timers = new TimerTask[64];
    private int _count;
    private bool _running;
    // set when a task was cancelled (marked) during the run: the sweep after it has work
    private bool _markedInRun;

    public static int DeadOwnerDropped => _deadOwnerDropped;
    public static SimpleTimer Instance =>
        _instance != null && !_instance.IsDestroyed && _instance.Engine == GameEngine.Current ? _instance : null;

    public int PendingCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _count; i++)
                if (!_timers[i].Cancelled) n++;
            return n;
        }
    }

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            GameObject.Destroy();
            return;
        }
        _instance = this;
        GameObject.DontDestroyOnLoad();
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
        Clear();
    }

    public static int Delay(Action action, float delay) => AddTimer(action, delay, false, null);
    public static int Delay(Action action, float delay, object context) => AddTimer(action, delay, false, context);
    public static int DelayUnscaled(Action action, float delay) => AddTimer(action, delay, true, null);
    public static int DelayUnscaled(Action action, float delay, object context) => AddTimer(action, delay, true, context);

    private static int AddTimer(Action action, float delay, bool unscaled, object context)
    {
        var inst = Instance;
        if (delay < 0 || float.IsNaN(delay) || action == null || inst == null) return 0;
        float now = unscaled ? inst.Time.UnscaledTime : inst.Time.Time;
        var owner = action.Target as Component ?? context as Component;
        if (owner != null) owner.OwnsTimers = true;
        if (inst._count == inst._timers.Length) Array.Resize(ref inst._timers, inst._count * 2);
        int id = _taskIdCounter++;
        inst._timers[inst._count++] = new TimerTask
        {
            Id = id,
            Action = action,
            ExecuteTime = now + delay,
            IsUnscaled = unscaled,
            Context = context,
            Owner = owner,
        };
        return id;
    }

    public static void Cancel(int taskId)
    {
        var inst = Instance;
        if (taskId < 1 || inst == null) return;
        var list = inst._timers;
        for (int i = inst._count - 1; i >= 0; i--)
        {
            if (list[i].Id != taskId || list[i].Cancelled) continue;
            inst.RemoveAt(i);
            return;
        }
    }

    public static void CancelAllByContext(object context)
    {
        var inst = Instance;
        if (inst == null || context == null) return;
        if (context is Component c && c.IsDestroyed) return;
        if (context is GameObject g && g.IsDestroyed) return;
        var list = inst._timers;
        for (int i = inst._count - 1; i >= 0; i--)
            if (!list[i].Cancelled && ReferenceEquals(list[i].Context, context)) inst.RemoveAt(i);
    }

    public static void ClearAll()
    {
        var inst = Instance;
        if (inst == null) return;
        if (!inst._running) { inst.Clear(); return; }
        for (int i = 0; i < inst._count; i++) inst._timers[i].Cancelled = true;
        inst._markedInRun = true;
    }

    private void Clear()
    {
        Array.Clear(_timers, 0, _count);
        _count = 0;
    }

    // While the run walks the list, removals only mark the task; the walk and a sweep after it drop the marks,
    // so no index moves under the walk and a task cancelled from a callback never runs.
    private void RemoveAt(int i)
    {
        if (_running)
        {
            _timers[i].Cancelled = true;
            _markedInRun = true;
        }
        else SwapRemove(i);
    }

    private void SwapRemove(int index)
    {
        int last = _count - 1;
        if (index != last) _timers[index] = _timers[last];
        // out of the list, nothing reaches the task any more (callers hold only its id)
        _timers[last] = default;
        _count = last;
    }

    // An owner found alive stays so until one of the timers' owners is hidden or destroyed, which the engine
    // counts: while the count stands, the task's owner need not be looked at again.
    private static bool OwnerStillThere(ref TimerTask task, GameEngine engine)
    {
        var owner = task.Owner;
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy) return false;
        // an owner of another engine is not counted by this one: looked at every frame
        if (ReferenceEquals(owner.GameObject.Engine, engine)) task.OwnerSeenAt = engine.TimerOwnerChanges;
        return true;
    }

    protected override void Update()
    {
        if (_count == 0) return;
        float gameNow = Time.Time, realNow = Time.UnscaledTime;
        var engine = Engine;
        _running = true;
        _markedInRun = false;
        try
        {
            for (int i = _count - 1; i >= 0; i--)
            {
                if (i >= _count) continue;
                // a callback may add tasks and so move the array: the task is reached afresh after each run
                ref var task = ref _timers[i];
                if (task.Cancelled) { SwapRemove(i); continue; }
                if (task.Owner != null && task.OwnerSeenAt != engine.TimerOwnerChanges && !OwnerStillThere(ref task, engine))
                {
                    _deadOwnerDropped++;
                    SwapRemove(i);
                    continue;
                }
                if ((task.IsUnscaled ? realNow : gameNow) < task.ExecuteTime) continue;
                task.Cancelled = true; // never twice, even if the callback cancels it or clears the list
                int id = task.Id;
                Run(task.Action);
                if (i < _count && _timers[i].Id == id) SwapRemove(i);
                else _markedInRun = true;
            }
        }
        finally
        {
            _running = false;
        }
        // tasks cancelled while the run went on were only marked: drop them now
        if (!_markedInRun) return;
        for (int i = _count - 1; i >= 0; i--)
            if (_timers[i].Cancelled) SwapRemove(i);
    }

    private static void Run(Action action)
    {
        try { action?.Invoke(); }
        catch (DestroyedObjectException e)
        {
            GameLog.Exception("SimpleTimer 回调的目标对象已被销毁，已跳过该延迟任务（该随从的延迟动作会丢失）", e);
        }
        catch (Exception e)
        {
            GameLog.Exception("SimpleTimer 执行回调出错: " + e.Message, e);
        }
    }
}
