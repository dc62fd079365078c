namespace Varnhold.Server;

/// <summary>
/// The save-wide operations that assemble or shape a whole save: the first main character, special follower
/// claims, class change and the spawn entries built from a template.
/// </summary>
public partial class DataGroupService : BaseClass<DataGroupService>
{
    private DataGroupService() { }
}
