namespace Varnhold.Client;

/// <summary>A panel opened without arguments.</summary>
public abstract class Panel : PanelBase
{
    /// <summary>Opens the panel; <paramref name="closed"/> runs once when it closes.</summary>
    public void Open(Action closed = null) => BeginOpen(closed);
}

/// <summary>A panel opened with arguments of its own type, kept in <see cref="Args"/> until the next opening.</summary>
public abstract class Panel<TArgs> : PanelBase
{
    public TArgs Args { get; private set; }

    /// <summary>Opens the panel with the arguments; <paramref name="closed"/> runs once when it closes.</summary>
    public void Open(TArgs args, Action closed = null)
    {
        Args = args;
        BeginOpen(closed);
    }
}
