using Varnhold.Client;

namespace Varnhold.Client.Tests;

/// <summary>Listens to <see cref="Panels.Opened"/> while it lives: the panels that opened, in order, toasts and stock dialogs left out.</summary>
public sealed class OpenedPanels : IDisposable
{
    private static readonly HashSet<string> Stock = new(StringComparer.Ordinal)
    {
        BaseBehaviour.FormWaring, nameof(Panel_sureForm), nameof(Panel_showMessage), nameof(Panel_showMessage_more), nameof(Panel_CountSet),
        "Panel_ComSelect", "Panel_GetInputMsg", "Panel_comRecordSelect",
    };

    private readonly List<BaseBehaviour> _opened = new();

    public OpenedPanels() => Panels.Opened += OnOpened;

    private void OnOpened(BaseBehaviour panel)
    {
        if (!Stock.Contains(panel.GetType().Name)) _opened.Add(panel);
    }

    /// <summary>The types of the panels that opened, in order.</summary>
    public List<Type> Types => _opened.Select(p => p.GetType()).ToList();

    public bool Any => _opened.Count > 0;

    public bool Has<T>() => _opened.Any(p => p is T);

    /// <summary>The last panel that opened, or null.</summary>
    public BaseBehaviour Last => _opened.LastOrDefault();

    public void Clear() => _opened.Clear();

    public void Dispose() => Panels.Opened -= OnOpened;
}
