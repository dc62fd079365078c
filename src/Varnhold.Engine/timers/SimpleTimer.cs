namespace Varnhold.Engine;

/// <summary>
/// Delayed calls on the game clock (stops with the time scale) or the real clock. A call bound to a component,
/// or scheduled with a component as context, belongs to it and is dropped unrun when that component is destroyed
/// or its object hidden. One live instance, surviving scene loads; all operations are static.
/// </summary>
public sealed class SimpleTimer : Component
{
    public sealed class TimerTask
    {
        public int id;
        public Action action;
        public float executeTime;
        public bool isUnscaled;
        public object context;
        public Component owner;
        internal bool cancelled;
        // the engine's count of owner changes when the owner was last found alive (0: not yet)
        internal int ownerSeenAt;
    }

    private static SimpleTimer _instance;
    private static int _taskIdCounter = 1;
    private static int _deadOwnerDropped;

    private readonly List<TimerTask> _timers = new(64);
    // tasks that have left the list, kept for the next delays (units schedule their timed effects every second)
    private readonly Stack<TimerTask> _spare = new();
    private bool _running;
    // set when a task was cancelled (marked) during the run: the sweep after it has work
    private bool _markedInRun;

    public static int DeadOwnerDropped => _deadOwnerDropped;
    public static SimpleTimer Instance =>
        _instance != null && !_instance.IsDestroyed && _instance.Engine == GameEngine.Current ? _instance : null;
    public int PendingCount => _timers.Count(t => !t.cancelled);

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
        _timers.Clear();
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
        var task = inst._spare.Count > 0 ? inst._spare.Pop() : new TimerTask();
        task.id = _taskIdCounter++;
        task.action = action;
        task.executeTime = now + delay;
        task.isUnscaled = unscaled;
        task.context = context;
        task.owner = action.Target as Component ?? context as Component;
        task.cancelled = false;
        task.ownerSeenAt = 0;
        if (task.owner != null) task.owner.OwnsTimers = true;
        inst._timers.Add(task);
        return task.id;
    }

    public static void Cancel(int taskId)
    {
        var inst = Instance;
        if (taskId < 1 || inst == null) return;
        var list = inst._timers;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].id != taskId || list[i].cancelled) continue;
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
        for (int i = list.Count - 1; i >= 0; i--)
            if (!list[i].cancelled && ReferenceEquals(list[i].context, context)) inst.RemoveAt(i);
    }

    public static void ClearAll()
    {
        var inst = Instance;
        if (inst == null) return;
        if (!inst._running) { inst._timers.Clear(); return; }
        foreach (var t in inst._timers) t.cancelled = true;
        inst._markedInRun = true;
    }

    // While the run walks the list, removals only mark the task; the walk and a sweep after it drop the marks,
    // so no index moves under the walk and a task cancelled from a callback never runs.
    private void RemoveAt(int i)
    {
        if (_running)
        {
            _timers[i].cancelled = true;
            _markedInRun = true;
        }
        else SwapRemove(i);
    }

    private void SwapRemove(int index)
    {
        var gone = _timers[index];
        int last = _timers.Count - 1;
        if (index != last) _timers[index] = _timers[last];
        _timers.RemoveAt(last);
        // out of the list, nothing reaches the task any more (callers hold only its id)
        gone.action = null;
        gone.context = null;
        gone.owner = null;
        gone.cancelled = true;
        if (_spare.Count < 256) _spare.Push(gone);
    }

    // An owner found alive stays so until one of the timers' owners is hidden or destroyed, which the engine
    // counts: while the count stands, the task's owner need not be looked at again.
    private static bool OwnerStillThere(TimerTask task, GameEngine engine)
    {
        var owner = task.owner;
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy) return false;
        // an owner of another engine is not counted by this one: looked at every frame
        if (ReferenceEquals(owner.GameObject.Engine, engine)) task.ownerSeenAt = engine.TimerOwnerChanges;
        return true;
    }

    protected override void Update()
    {
        if (_timers.Count == 0) return;
        float gameNow = Time.Time, realNow = Time.UnscaledTime;
        var engine = Engine;
        _running = true;
        _markedInRun = false;
        try
        {
            for (int i = _timers.Count - 1; i >= 0; i--)
            {
                if (i >= _timers.Count) continue;
                var task = _timers[i];
                if (task.cancelled) { SwapRemove(i); continue; }
                if (task.owner != null && task.ownerSeenAt != engine.TimerOwnerChanges && !OwnerStillThere(task, engine))
                {
                    _deadOwnerDropped++;
                    SwapRemove(i);
                    continue;
                }
                if ((task.isUnscaled ? realNow : gameNow) < task.executeTime) continue;
                task.cancelled = true; // never twice, even if the callback cancels it or clears the list
                Run(task);
                if (i < _timers.Count && _timers[i] == task) SwapRemove(i);
                else _markedInRun = true;
            }
        }
        finally
        {
            _running = false;
        }
        // tasks cancelled while the run went on were only marked: drop them now
        if (!_markedInRun) return;
        for (int i = _timers.Count - 1; i >= 0; i--)
            if (_timers[i].cancelled) SwapRemove(i);
    }

    private static void Run(TimerTask task)
    {
        try { task.action?.Invoke(); }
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
