namespace Varnhold.Server;

/// <summary>Skill rules shared by the services: skill entries and records, class-unique passives.</summary>
public partial class SkillService : BaseClass<SkillService>
{
    private SkillService() { }
}
