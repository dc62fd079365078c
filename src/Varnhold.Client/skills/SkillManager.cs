namespace Varnhold.Client;

/// <summary>
/// The client's skill rules: strengthening active skills with passives, the states' vocabulary, talents, skill
/// strings, names, descriptions and scores. Its tables are built once and never written; it keeps no other state.
/// </summary>
public sealed partial class SkillManager : BaseClass<SkillManager>
{
    private SkillManager() { }
}
