namespace Varnhold.Engine;

/// <summary>
/// The shell the game hands web links to: the window host puts the desktop's in place; until then (headless runs,
/// tests, tools) a <see cref="HeadlessShell"/> keeps what it was handed and nothing leaves the process.
/// </summary>
public static class SystemShell
{
    private static volatile ISystemShell _current = new HeadlessShell();

    public static ISystemShell Current
    {
        get => _current;
        set => _current = value ?? new HeadlessShell();
    }
}
