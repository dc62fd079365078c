namespace Varnhold.Content;

/// <summary>
/// One passive entry of the catalogue, as constant data. The type comes from the group the row stands in;
/// fields a row leaves at 0 or null are not set on the record it builds.
/// </summary>
internal sealed class PassiveRow
{
    public PassiveRow(string name, float value, float step, string desc,
        string other = null, int unique = 0, int tier = 0, int levelMin = 0, int bonus = 0, int boss = 0)
    {
        Name = name;
        Value = value;
        Step = step;
        Desc = desc;
        Other = other;
        Unique = unique;
        Tier = tier;
        LevelMin = levelMin;
        Bonus = bonus;
        Boss = boss;
        PlaceholderKind = name == null ? 0
            : name.Contains(Skill_BaseService.RacePlaceholder, StringComparison.Ordinal) ? 1
            : name.Contains(Skill_BaseService.ActivePlaceholder, StringComparison.Ordinal) ? 2 : 0;
    }

    /// <summary>Entry name, the lookup key.</summary>
    public string Name { get; }
    /// <summary>Value before any level step.</summary>
    public float Value { get; }
    /// <summary>Value added per level.</summary>
    public float Step { get; }
    /// <summary>Description, "&amp;" standing for the value.</summary>
    public string Desc { get; }
    /// <summary>Restriction key (class, race, item kind, host skill, model, dungeon ...), or null.</summary>
    public string Other { get; }
    /// <summary>Uniqueness code: 0 stacks, 1 one per hero, 2 one per team.</summary>
    public int Unique { get; }
    /// <summary>Talent tier (0 to 5); 0 for every other kind.</summary>
    public int Tier { get; }
    /// <summary>Minimum level noted on the entry, 0 for none.</summary>
    public int LevelMin { get; }
    /// <summary>1 = bonus passive applied to the attributes at hero assembly.</summary>
    public int Bonus { get; }
    /// <summary>1 = boss-only passive.</summary>
    public int Boss { get; }

    /// <summary>Which placeholder the name carries: 1 a race ("[种族]"), 2 an ordinary active skill ("[主动技能]"), 0 none.</summary>
    public int PlaceholderKind { get; }
}
