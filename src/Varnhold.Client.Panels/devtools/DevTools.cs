namespace Varnhold.Client;

/// <summary>
/// Whether the developer tools are on for this run: the executable turns them on with its "--dev" switch. While
/// on, the main scene's top bar carries the developer launcher; otherwise nothing of the tools shows. Only the
/// game's start-up (and the tests) set it.
/// </summary>
public static class DevTools
{
    public const string ButtonLabel = "开发者工具";

    public static bool Enabled { get; internal set; }
}
