using System.Numerics;
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// Every control that carries a button or a toggle, on every panel, is what a tap at its middle reaches: a picture
/// or a text made clickable is hit even though nothing drawn on it catches the pointer, and nothing drawn over it
/// takes the tap away.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class EveryButtonTakesATapTests
{
    // the part of the control's rectangle its clipping parents (scroll views, masks) let show
    private static RectF Shown(GameObject go)
    {
        var r = go.WorldRect;
        for (var p = go.Parent; p != null; p = p.Parent)
            if (p.Components.Any(c => c is IClipper && c.IsActiveAndEnabled)) r = Intersect(r, p.WorldRect);
        return r;
    }

    private static RectF Intersect(RectF a, RectF b)
    {
        float x = Math.Max(a.X, b.X), y = Math.Max(a.Y, b.Y);
        float right = Math.Min(a.X + a.Width, b.X + b.Width), bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new RectF(x, y, Math.Max(0, right - x), Math.Max(0, bottom - y));
    }

    private static GameObject ClickTarget(GameObject hit)
    {
        for (var g = hit; g != null; g = g.Parent)
            if (g.Components.Any(c => c is IPointerClickHandler && c.IsActiveAndEnabled)) return g;
        return null;
    }

    private static bool Faded(GameObject go)
    {
        for (var g = go; g != null; g = g.Parent)
            if (g.Alpha <= 0) return true;
        return false;
    }

    /// <summary>
    /// The controls of the panel that a tap at their middle does not reach, each with what it reaches instead; the
    /// backdrop, which the frame covers by design and which takes the taps beside it, is left out.
    /// </summary>
    public static List<string> Untappable(GameEngine engine, PanelBase panel, string screen)
    {
        var root = panel.GameObject;
        var faults = new List<string>();
        var stack = new Stack<GameObject>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var go = stack.Pop();
            if (!go.ActiveInHierarchy) continue;
            foreach (var child in go.Children) stack.Push(child);
            bool control = go.Components.Any(c => c is UIButton or UIToggle && c.IsActiveAndEnabled);
            if (!control || Faded(go) || go == panel.Backdrop?.GameObject) continue;
            var shown = Shown(go);
            if (shown.Width < 1 || shown.Height < 1) continue;
            var middle = new Vector2(shown.X + shown.Width / 2, shown.Y + shown.Height / 2);
            var reached = ClickTarget(engine.Pointer.Raycast(middle));
            if (reached != go) faults.Add(screen + ": " + go.Path + " → " + (reached?.Path ?? "nothing"));
        }
        return faults;
    }

    [Fact]
    public void Every_button_and_toggle_on_every_panel_takes_a_tap_at_its_middle()
    {
        using var h = new SceneHarness(11);
        h.EnterWithNewCharacter().WalkTo("北郡修道院");
        var faults = new List<string>();
        var (unopened, opened) = EveryPanel.Visit(h, panel => faults.AddRange(Untappable(h.Host.Engine, panel, panel.GetType().Name)));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Empty(unopened);
        Assert.True(opened > 100, opened + " panels opened");
    }
}
