namespace Varnhold.Server;

/// <summary>The save's quests.</summary>
public partial class WorkService : BaseClass<WorkService>
{
    private WorkService() { }
}
