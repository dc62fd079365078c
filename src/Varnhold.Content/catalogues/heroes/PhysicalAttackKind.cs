namespace Varnhold.Content;

/// <summary>How a class turns strength and agility into physical attack before scaling.</summary>
public enum PhysicalAttackKind
{
    /// <summary>Strength alone (casters and any class the table does not list).</summary>
    Strength,
    /// <summary>Strength plus agility.</summary>
    StrengthAndAgility,
    /// <summary>Twice the strength.</summary>
    DoubleStrength,
    /// <summary>Strength plus twice the agility (the handbook's reading of agile classes).</summary>
    StrengthAndTwoAgility,
}
