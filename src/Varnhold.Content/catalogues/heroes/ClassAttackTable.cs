namespace Varnhold.Content;

/// <summary>
/// Element coefficients before scaling and the physical attack formula of each class. A class missing here has
/// no element coefficient and uses strength alone.
/// </summary>
public static class ClassAttackTable
{
    //                     class     physical                                  冰    火    奥    暗    自然  神圣
    public static readonly ClassAttackRow[] Rows =
    {
        new("战士",   PhysicalAttackKind.DoubleStrength,       0f,   0f,   0f,   0f,   0f,   0f),
        new("法师",   PhysicalAttackKind.Strength,             2.0f, 2.1f, 1.9f, 0f,   0f,   0f),
        new("盗贼",   PhysicalAttackKind.StrengthAndAgility,   0f,   0f,   0f,   0f,   1.6f, 0f),
        new("猎人",   PhysicalAttackKind.StrengthAndAgility,   0f,   0f,   1.7f, 0f,   1.8f, 0f),
        new("德鲁伊", PhysicalAttackKind.StrengthAndAgility,   0f,   0f,   1.9f, 0f,   2.1f, 0f),
        new("萨满",   PhysicalAttackKind.DoubleStrength,       1.8f, 1.9f, 0f,   0f,   2.0f, 0f),
        new("圣骑士", PhysicalAttackKind.DoubleStrength,       0f,   0f,   0f,   0f,   0f,   1.9f),
        new("牧师",   PhysicalAttackKind.Strength,             0f,   0f,   0f,   1.8f, 0f,   2.0f),
        new("术士",   PhysicalAttackKind.Strength,             0f,   1.9f, 0f,   2.1f, 0f,   0f),
    };

    /// <summary>The row of a class, or null.</summary>
    public static ClassAttackRow Find(string zhiYe)
    {
        foreach (var r in Rows) if (r.ZhiYe == zhiYe) return r;
        return null;
    }
}
