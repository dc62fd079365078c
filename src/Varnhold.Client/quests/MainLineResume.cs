namespace Varnhold.Client;

/// <summary>
/// How the screens word the answer to resuming the main line. The service refuses to add the next main-line quest
/// when the save already holds it, which means the main line was never broken: that is told as information.
/// </summary>
public static class MainLineResume
{
    /// <summary>The service's answer when the quest the main line continues with is already held.</summary>
    public const string AlreadyHeld = "当前已经拥有此任务";

    public const string NotBroken = "主线任务没有断开：当前的主线任务已经在任务列表中，不需要续接";

    /// <summary>The information a refusal stands for, or null when it is a real refusal.</summary>
    public static string AsInfo(string refusal) => refusal == AlreadyHeld ? NotBroken : null;
}
