namespace Varnhold.Client.Heroes;

/// <summary>How a named passive's value becomes an attribute bonus.</summary>
public enum BonusMode
{
    /// <summary>+ the value to the nearest integer (ties to even).</summary>
    Nearest,
    /// <summary>− the value to the nearest integer.</summary>
    NearestLess,
    /// <summary>+ the value truncated.</summary>
    Truncate,
    /// <summary>+ the value itself (damage modifiers).</summary>
    Value,
    /// <summary>− the value itself (damage modifiers).</summary>
    ValueLess,
    /// <summary>+ the row's fixed amount; the value is not read.</summary>
    Fixed,
    /// <summary>+ the row's fixed amount, only for a hero of the passive's own class.</summary>
    ClassFixed,
}
