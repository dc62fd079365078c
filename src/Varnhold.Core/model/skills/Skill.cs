namespace Varnhold.Core.Model;

/// <summary>Groups the skill records; it has no members of its own.</summary>
public partial class Skill
{
}
