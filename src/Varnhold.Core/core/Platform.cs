namespace Varnhold.Core;

/// <summary>Holder of the running <see cref="IPlatform"/>; setting null goes back to a fresh headless one.</summary>
public static class Platform
{
    private static volatile IPlatform _current = new HeadlessPlatform();

    public static IPlatform Current
    {
        get => _current;
        set => _current = value ?? new HeadlessPlatform();
    }
}
