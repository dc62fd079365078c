namespace Varnhold.Client.Heroes;

/// <summary>The working data of one hero assembly; nothing outlives the call.</summary>
internal sealed class HeroAssemblyWork
{
    /// <summary>Live passives of the template, equipment, race and talents, merged; handed to the skill modifiers.</summary>
    public readonly List<Skill.Skill_BeiDong> Pool = new();

    /// <summary>Active skill names whose level is raised, with the number of levels.</summary>
    public readonly Dictionary<string, int> LevelMarkers = new(StringComparer.Ordinal);

    /// <summary>Percentages captured from "积极备战", "防御·神圣武装", "智慧之星" and "壮硕".</summary>
    public float Pjj, Psw, Pzh, Pzs;

    /// <summary>The talents of the hero (step 3), also read by the two-hand and shield rules.</summary>
    public List<Skill.Skill_BeiDong> Talents = new();
}
