namespace Varnhold.Client;

/// <summary>
/// The one way the main scene opens panels built elsewhere. A panel registered here opens through its action;
/// any other shows a toast naming it, so an unbuilt panel never breaks the scene.
/// </summary>
public sealed class PanelOpener
{
    private readonly BaseBehaviour _owner;
    private readonly Dictionary<string, Action<object[]>> _panels = new(StringComparer.Ordinal);

    /// <summary>Names of the panels asked for, in order; the diagnostics and tests read it.</summary>
    public List<string> Opened { get; } = new();

    public PanelOpener(BaseBehaviour owner) => _owner = owner;

    public void Register(string panelName, Action<object[]> open) => _panels[panelName] = open;

    public bool IsRegistered(string panelName) => _panels.ContainsKey(panelName);

    /// <summary>Forgets a name, which then answers with the notice again.</summary>
    public void Unregister(string panelName) => _panels.Remove(panelName);

    public void Open(string panelName, params object[] args)
    {
        Opened.Add(panelName);
        if (_panels.TryGetValue(panelName, out var open)) open(args);
        else _owner?.OpenWaringForm("即将开放：" + panelName, 1, 1.5f);
    }
}
