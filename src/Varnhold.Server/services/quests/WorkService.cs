namespace Varnhold.Server;

/// <summary>
/// The save's quests: the held quests with their kill targets, the completion log, accepting, the quest steps,
/// submitting and abandoning, the offers of maps and NPCs, the needs a battle must know, and the two repeatable
/// boards (mercenary bounties and pirate warrants). Stateless; everything lives in the database.
/// </summary>
public partial class WorkService : BaseClass<WorkService>
{
    public const string Sort_ZhuXian = "主线";
    public const string Sort_ZhiXian = "支线";
    public const string Sort_XuanShang = "悬赏";
    public const string Sort_YongBing = "佣兵悬赏";

    /// <summary>The base name of the items a quest hands out and takes back.</summary>
    public const string RenWuPin = "任务品";

    /// <summary>How many quests of every sort a save may hold together.</summary>
    public const int MaxHeld = 15;

    private WorkService() { }
}
