using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// The pointer (the mouse stands in for a finger). Hosts and tests queue presses, moves, releases and wheel turns;
/// the engine hands them out at the start of the next frame to the topmost object under the pointer that catches
/// it, bubbling up to the nearest parent with a handler. A press and release on the same handler without a drag is a tap.
/// The right button only gives right clicks; moving over objects tells them the pointer came and went (hover).
/// </summary>
public sealed class PointerInput
{
    private enum Kind { Down, Move, Up, Scroll }
    private readonly record struct Queued(Kind Kind, Vector2 Pos, float Amount, PointerButton Button = PointerButton.Left);

    private readonly GameEngine _engine;
    private readonly List<Queued> _queue = new();
    private readonly PointerEventData _data = new();
    private bool _pressed;
    private GameObject _clickTarget, _downTarget, _dragTarget, _hoverTarget, _rightTarget;

    /// <summary>Distance the pointer must travel while pressed before it counts as a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    public Vector2 Position { get; private set; }
    public bool IsPressed => _pressed;

    /// <summary>True once the pointer has been anywhere on the canvas (a fresh headless engine has none).</summary>
    public bool HasMoved { get; private set; }

    /// <summary>When the pointer last moved, pressed, let go or turned the wheel (real seconds since start-up).</summary>
    public double StillSince { get; private set; }

    /// <summary>The object under the pointer that listens for it coming and going, or null.</summary>
    public GameObject Hovered => _hoverTarget;

    /// <summary>The object whose tap handlers ran last (scripted runs report it).</summary>
    public GameObject LastClickTarget { get; private set; }

    internal PointerInput(GameEngine engine) => _engine = engine;

    public void Down(Vector2 p, PointerButton button = PointerButton.Left) => _queue.Add(new Queued(Kind.Down, p, 0, button));
    public void Move(Vector2 p) => _queue.Add(new Queued(Kind.Move, p, 0));
    public void Up(Vector2 p, PointerButton button = PointerButton.Left) => _queue.Add(new Queued(Kind.Up, p, 0, button));
    public void Scroll(Vector2 p, float amount) => _queue.Add(new Queued(Kind.Scroll, p, amount));

    /// <summary>A tap at a point (press and release).</summary>
    public void Tap(Vector2 p) { Down(p); Up(p); }

    /// <summary>A tap at the centre of an object's rectangle.</summary>
    public void Tap(GameObject go) => Tap(go.WorldRect.Center);

    /// <summary>
    /// Lets go of the objects the pointer last pressed, tapped or hovered that are gone (a scene's load destroyed them):
    /// a destroyed object still holds what it was part of, and through it the whole scene it left.
    /// </summary>
    internal void ForgetDestroyed()
    {
        static GameObject Kept(GameObject go) => go != null && go.IsDestroyed ? null : go;
        _clickTarget = Kept(_clickTarget);
        _downTarget = Kept(_downTarget);
        _dragTarget = Kept(_dragTarget);
        _hoverTarget = Kept(_hoverTarget);
        _rightTarget = Kept(_rightTarget);
        LastClickTarget = Kept(LastClickTarget);
        if (_data.PressHit?.IsDestroyed == true) _data.PressHit = null;
    }

    internal void Process()
    {
        if (_queue.Count == 0) return;
        var events = _queue.ToArray();
        _queue.Clear();
        foreach (var q in events)
        {
            try { Handle(q); }
            catch (Exception e) { GameLog.Error("输入处理出错: " + e.Message + "\n" + e.StackTrace); }
        }
    }

    private void Handle(Queued q)
    {
        var last = Position;
        Position = q.Pos;
        HasMoved = true;
        StillSince = _engine.Time.RealTimeSinceStartup;
        _data.Position = q.Pos;
        _data.Delta = q.Pos - last;
        _data.Button = q.Button;
        if (q.Kind is Kind.Move or Kind.Down) UpdateHover(q.Pos);
        if (q.Button == PointerButton.Right)
        {
            HandleRight(q);
            return;
        }
        switch (q.Kind)
        {
            case Kind.Down:
            {
                _pressed = true;
                var hit = Raycast(q.Pos);
                _data.PressPosition = q.Pos;
                _data.PressHit = hit;
                _data.Dragging = false;
                _downTarget = Bubble<IPointerDownHandler>(hit);
                _clickTarget = Bubble<IPointerClickHandler>(hit);
                _dragTarget = Bubble<IDragHandler>(hit) ?? Bubble<IBeginDragHandler>(hit);
                // a press anywhere but on the focused text field ends its edit
                if (_engine.Keyboard.Focus is Component focused && !IsUnder(hit, focused.GameObject))
                    _engine.Keyboard.SetFocus(null);
                Each<IPointerDownHandler>(_downTarget, h => h.OnPointerDown(_data));
                break;
            }
            case Kind.Move:
                if (!_pressed) break;
                if (!_data.Dragging && _dragTarget != null && Vector2.Distance(q.Pos, _data.PressPosition) >= DragThreshold)
                {
                    _data.Dragging = true;
                    Each<IBeginDragHandler>(_dragTarget, h => h.OnBeginDrag(_data));
                }
                if (_data.Dragging) Each<IDragHandler>(_dragTarget, h => h.OnDrag(_data));
                break;
            case Kind.Up:
            {
                if (!_pressed) break;
                _pressed = false;
                Each<IPointerUpHandler>(_downTarget, h => h.OnPointerUp(_data));
                if (_data.Dragging)
                {
                    Each<IEndDragHandler>(_dragTarget, h => h.OnEndDrag(_data));
                }
                else if (_clickTarget != null && Bubble<IPointerClickHandler>(Raycast(q.Pos)) == _clickTarget)
                {
                    LastClickTarget = _clickTarget;
                    Each<IPointerClickHandler>(_clickTarget, h => h.OnPointerClick(_data));
                }
                _data.Dragging = false;
                _downTarget = _clickTarget = _dragTarget = null;
                break;
            }
            case Kind.Scroll:
            {
                _data.ScrollDelta = q.Amount;
                var target = Bubble<IScrollHandler>(Raycast(q.Pos));
                Each<IScrollHandler>(target, h => h.OnScroll(_data));
                break;
            }
        }
    }

    private void HandleRight(Queued q)
    {
        if (q.Kind == Kind.Down) _rightTarget = Bubble<IPointerRightClickHandler>(Raycast(q.Pos));
        else if (q.Kind == Kind.Up)
        {
            var t = _rightTarget;
            _rightTarget = null;
            if (t != null && Bubble<IPointerRightClickHandler>(Raycast(q.Pos)) == t)
                Each<IPointerRightClickHandler>(t, h => h.OnPointerRightClick(_data));
        }
    }

    private void UpdateHover(Vector2 p)
    {
        var now = BubbleHover(Raycast(p));
        if (now == _hoverTarget) return;
        var old = _hoverTarget;
        _hoverTarget = now;
        if (old != null) Each<IPointerExitHandler>(old, h => h.OnPointerExit(_data));
        if (now != null) Each<IPointerEnterHandler>(now, h => h.OnPointerEnter(_data));
    }

    private static GameObject BubbleHover(GameObject hit)
    {
        for (var g = hit; g != null; g = g.Parent)
            foreach (var c in g.Components)
                if ((c is IPointerEnterHandler || c is IPointerExitHandler) && c.IsActiveAndEnabled) return g;
        return null;
    }

    private static bool IsUnder(GameObject go, GameObject ancestor)
    {
        for (var g = go; g != null; g = g.Parent)
            if (g == ancestor) return true;
        return false;
    }

    private static void Each<T>(GameObject go, Action<T> act) where T : class
    {
        if (go == null || go.IsDestroyed || !go.ActiveInHierarchy) return;
        foreach (var c in go.Components.ToArray())
            if (c is T h && c.IsActiveAndEnabled) act(h);
    }

    private static GameObject Bubble<T>(GameObject hit) where T : class
    {
        for (var g = hit; g != null; g = g.Parent)
            foreach (var c in g.Components)
                if (c is T && c.IsActiveAndEnabled) return g;
        return null;
    }

    /// <summary>The object whose tap handlers a tap at the point would run now, or null (nothing, or a cover without any).</summary>
    public GameObject TapTargetAt(Vector2 p) => Bubble<IPointerClickHandler>(Raycast(p));

    /// <summary>
    /// Whether a tap at the centre of the object would run its own tap handlers now: false while something drawn
    /// over it (an opening image, a dialog and its backdrop, a loading cover) takes the tap, or while it is hidden.
    /// A driver that taps a control found by its text waits for this first.
    /// </summary>
    public bool Reaches(GameObject go) =>
        go != null && !go.IsDestroyed && go.ActiveInHierarchy && TapTargetAt(go.WorldRect.Center) == TapHandlerOf(go);

    /// <summary>
    /// What a tap on the object hits when nothing lies over it: the object itself when it catches the pointer, else
    /// its nearest parent that does (a label catches nothing, so a tap on a button's caption hits the button); null
    /// when none does.
    /// </summary>
    public static GameObject CatcherOf(GameObject go)
    {
        for (var g = go; g != null; g = g.Parent)
            if (Catches(g)) return g;
        return null;
    }

    /// <summary>
    /// The object whose tap handlers a tap on the object runs when nothing lies over it, bubbling up from what the
    /// tap hits (<see cref="CatcherOf"/>); a handler on an object that catches nothing (a label without links) is
    /// never reached.
    /// </summary>
    public static GameObject TapHandlerOf(GameObject go) => Bubble<IPointerClickHandler>(CatcherOf(go));

    // whether the object itself catches the pointer, as the hit test finds it (clippers aside)
    private static bool Catches(GameObject go)
    {
        if (go.Alpha <= 0) return false;
        foreach (var c in go.Components)
            if (c is IRaycastTarget rt && rt.RaycastTarget && c.IsActiveAndEnabled) return true;
        return false;
    }

    /// <summary>The topmost active object under the point that catches the pointer, or null.</summary>
    public GameObject Raycast(Vector2 p)
    {
        GameObject best = null;
        foreach (var root in _engine.Scenes.ActiveScene.RootObjects) Visit(root, p, ref best);
        foreach (var root in _engine.Scenes.Persistent.RootObjects) Visit(root, p, ref best);
        return best;
    }

    private static void Visit(GameObject go, Vector2 p, ref GameObject best)
    {
        if (!go.ActiveInHierarchy) return;
        RectF rect = default;
        bool haveRect = false;
        foreach (var c in go.Components)
        {
            if (!c.IsActiveAndEnabled) continue;
            if (c is IClipper)
            {
                rect = go.WorldRect;
                haveRect = true;
                if (!rect.Contains(p)) return; // nothing below a clipper is hit outside it
            }
        }
        foreach (var c in go.Components)
        {
            if (c is IRaycastTarget rt && rt.RaycastTarget && c.IsActiveAndEnabled)
            {
                if (!haveRect) { rect = go.WorldRect; haveRect = true; }
                if (go.Alpha > 0 && rect.Contains(p)) best = go;
                break;
            }
        }
        var kids = go.Children;
        for (int i = 0; i < kids.Count; i++) Visit(kids[i], p, ref best);
    }
}
