namespace Varnhold.Server;

/// <summary>
/// The one place that answers for actions whose service operation the game does not have yet. Each caller
/// checks its arguments first, so a route answers the stock messages as it will when it opens.
/// </summary>
public static class NotYetOpen
{
    public const string Message = "功能暂未开放";

    public static ResultJson Answer() => ResultJson.Fail(Message);

    /// <summary>The level-clear judgement of the settlement; nothing is judged until the battle outcome service has it.</summary>
    public static void JudgeLevelClear(long uId, bool clientWin) { }
}
