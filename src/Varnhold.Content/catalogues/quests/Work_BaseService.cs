namespace Varnhold.Content;

/// <summary>
/// The quest catalogue: side-quest headers by name, the main line of each faction, the quests each map offers, the
/// pirate warrant and the reward formulas. Every call builds fresh records; nothing is cached in the records handed out.
/// </summary>
public partial class Work_BaseService : BaseClass<Work_BaseService>
{
    private Work_BaseService() { }
}
