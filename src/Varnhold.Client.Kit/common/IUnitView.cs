namespace Varnhold.Client;

/// <summary>
/// A battle unit as a panel reads it: its hero as it fights, health and shield, the states on it with how each one's
/// strength decays among its kind, its live attributes and named cooldowns. It lends nothing to act with, neither the
/// unit's commands nor the field or the scene it stands on; the scene hands it out (<c>IRosterView</c>), and the
/// battle's units are such views.
/// </summary>
public interface IUnitView
{
    /// <summary>The unit's hero id, 0 without a hero.</summary>
    long HeroId { get; }

    /// <summary>The hero as it fights, the battle's own record (null without one): read it, or copy it to keep it.</summary>
    Hero FightingHero { get; }

    int Health { get; }

    int Shield { get; }

    /// <summary>The states on the unit, in the order they were applied (empty without any).</summary>
    IReadOnlyList<Skill.Skill_Stat> States { get; }

    /// <summary>How strongly a state on the unit works among those of its kind, and its rank among them (−1 when it stands alone).</summary>
    float StateDecayMul(Skill.Skill_Stat state, out int rank);

    /// <summary>The unit's live value of an attribute (by its number), with what the fight adds.</summary>
    int AttributeValue(int attribute);

    /// <summary>The seconds left of a named cooldown ("喝血药"), 0 when it is not running.</summary>
    float CooldownOf(string key);

    /// <summary>Whether the unit has left the field for good.</summary>
    bool IsDestroyed { get; }
}
