namespace Varnhold.Client;

/// <summary>
/// What an idle window's countdown label reads while it counts no fight down, the same in every idle window: ready
/// while the run set up has not gone yet, stopped once it has stopped (by a rule, a refusal or the player), done
/// when a run has fought every fight it planned.
/// </summary>
public static class IdleCountdown
{
    public const string Ready = "挂机准备中";
    public const string Stopped = "挂机已停止";
    public const string Done = "挂机已完成";

    public static string Off(bool stopped) => stopped ? Stopped : Ready;
}
