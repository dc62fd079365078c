namespace Varnhold.Content;

/// <summary>
/// How the monster handbook shows a template's physical attack by class; a class missing here shows twice its
/// strength. Element values use the raw class coefficients of <see cref="ClassAttackTable"/>.
/// </summary>
public static class HandbookAttackTable
{
    public static readonly (string ZhiYe, PhysicalAttackKind Physical)[] Rows =
    {
        ("盗贼",   PhysicalAttackKind.StrengthAndTwoAgility),
        ("猎人",   PhysicalAttackKind.StrengthAndTwoAgility),
        ("萨满",   PhysicalAttackKind.StrengthAndTwoAgility),
        ("德鲁伊", PhysicalAttackKind.StrengthAndAgility),
        ("法师",   PhysicalAttackKind.Strength),
        ("牧师",   PhysicalAttackKind.Strength),
        ("术士",   PhysicalAttackKind.Strength),
        ("战士",   PhysicalAttackKind.DoubleStrength),
        ("圣骑士", PhysicalAttackKind.DoubleStrength),
    };
}
