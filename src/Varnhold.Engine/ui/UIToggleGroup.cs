/*
 * Toggles join and leave through their Group setter; one turning on calls in here, and the others
 * go off through their own IsOn, raising their change events.
 */
namespace Varnhold.Engine;

/// <summary>Makes its toggles exclusive: turning one on turns the others off.</summary>
public sealed class UIToggleGroup : Component
{
    private readonly List<UIToggle> _toggles = new();

    public bool AllowSwitchOff { get; set; }
    internal bool Switching { get; private set; }

    internal void Add(UIToggle t) { if (!_toggles.Contains(t)) _toggles.Add(t); }
    internal void Remove(UIToggle t) => _toggles.Remove(t);
    /// <summary>
    /// Doesn't check t itself; Set asks only while t is on.
    /// </summary>
    internal bool OnlyOn(UIToggle t) => _toggles.All(o => o == t || !o.IsOn);

    internal void NotifyOn(UIToggle on)
    {
        Switching = true;
        try
        {
            // Loops over a copy, since change handlers may regroup toggles mid-loop.
            foreach (var t in _toggles.ToArray())
                if (t != on && t.IsOn) t.IsOn = false;
        }
        finally { Switching = false; }
    }

}
