namespace Varnhold.Client;

/// <summary>
/// The client's quest manager: sends the quest routes and merges their bundles, tells where a quest leads next,
/// which NPCs and monsters of a region the player's quests want, and builds the quest texts. Keeps no state.
/// </summary>
public sealed partial class WorkManager : BaseClass<WorkManager>
{
    private WorkManager() { }

    public const string ParseFailed = Answers.ParseFailed;
    public const int YongBingWorkShangXian = 5;

    public int GetYongBingWorkShangXian() => YongBingWorkShangXian;
}
