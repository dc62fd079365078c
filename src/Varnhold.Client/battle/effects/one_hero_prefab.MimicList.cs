namespace Varnhold.Client;

public partial class one_hero_prefab
{
    /// <summary>Skill names the mimic ("学舌") may cast, recorded at battle start.</summary>
    public List<string> list_skillName_xueshe = new();
}
