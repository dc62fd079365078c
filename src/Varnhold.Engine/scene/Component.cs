using System.Collections;

namespace Varnhold.Engine;

/// <summary>
/// Behaviour attached to a scene object. The engine calls, in this order: <see cref="Awake"/> when the object is
/// first active, <see cref="OnEnable"/> each time it becomes active and enabled, <see cref="Start"/> once before its
/// first update, then <see cref="Update"/> and <see cref="LateUpdate"/> every frame, <see cref="OnDisable"/> when it
/// is hidden or disabled, and <see cref="OnDestroy"/> once at the end (only after an Awake).
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _awoken;
    private bool _enabledNow;
    internal bool Started;
    // the engine's count of components when this one was registered: its place in the start order
    internal long Ticket;
    // set once a delayed call belongs to this component: its hiding or destruction is then counted by the engine
    internal bool OwnsTimers;
    // places in the engine's update and after-update passes (-1: not in that pass)
    internal int UpdateSlot = -1, LateSlot = -1;
    internal List<Routine> OwnRoutines;

    public GameObject GameObject { get; private set; }
    public GameEngine Engine => GameObject.Engine;
    public bool IsDestroyed { get; private set; }

    /// <summary>True while the component takes part in the frame loop (enabled on an object active in the hierarchy).</summary>
    public bool IsActiveAndEnabled => _enabledNow && !IsDestroyed;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || IsDestroyed) return;
            _enabled = value;
            if (value && GameObject.ActiveInHierarchy && _awoken) EnableNow();
            else if (!value && _enabledNow) DisableNow();
        }
    }

    internal void Attach(GameObject go) => GameObject = go;

    internal void HierarchyActivated()
    {
        if (IsDestroyed) return;
        if (!_awoken)
        {
            _awoken = true;
            Guard(Awake, "Awake");
            if (IsDestroyed || !GameObject.ActiveInHierarchy) return;
        }
        if (_enabled && !_enabledNow) EnableNow();
    }

    internal void HierarchyDeactivated()
    {
        if (OwnsTimers) Engine.TimerOwnerChanges++;
        if (_enabledNow) DisableNow();
    }

    // enable and disable run each time a pooled object is taken or parked: called directly, not through a delegate
    private void EnableNow()
    {
        _enabledNow = true;
        var engine = Engine;
        if (!Started) engine.MayStart(this);
        else engine.TakesPartChanged(this);
        try { OnEnable(); }
        catch (Exception e) { LogFault("OnEnable", e); }
    }

    private void DisableNow()
    {
        _enabledNow = false;
        Engine.TakesPartChanged(this);
        Engine.Routines.StopAllOf(this);
        try { OnDisable(); }
        catch (Exception e) { LogFault("OnDisable", e); }
    }

    private void LogFault(string what, Exception e) => GameLog.Error($"{GetType().Name}.{what}: {e.Message}\n{e.StackTrace}");

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        if (_enabledNow) DisableNow();
        IsDestroyed = true;
        Engine.NoteDestroyed();
        Engine.TakesPartChanged(this);
        if (OwnsTimers) Engine.TimerOwnerChanges++;
        if (_awoken) Guard(OnDestroy, "OnDestroy");
        Engine.Routines.StopAllOf(this);
    }

    /// <summary>Removes this component from its object, with its disable and destroy callbacks.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        DestroyNow();
        GameObject.RemoveComponent(this);
    }

    internal void RunStart() => Guard(Start, "Start");

    internal void RunUpdate(bool late)
    {
        try
        {
            if (late) LateUpdate();
            else Update();
        }
        catch (Exception e) { GameLog.Error($"{GetType().Name}.{(late ? "LateUpdate" : "Update")}: {e.Message}\n{e.StackTrace}"); }
    }

    internal void Guard(Action step, string what)
    {
        try { step(); }
        catch (Exception e) { LogFault(what, e); }
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    // ---- conveniences ----

    public GameObject Find(string path) => GameObject.Find(path);
    public T GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public TimeState Time => Engine.Time;

    /// <summary>Starts a routine on this component: it stops when the component is disabled or destroyed.</summary>
    public Routine StartRoutine(IEnumerator body) => Engine.Routines.Start(this, body);

    public void StopRoutine(Routine r) => r?.Stop();
    public void StopAllRoutines() => Engine.Routines.StopAllOf(this);
}
