namespace Varnhold.Content;

/// <summary>One class's attack coefficients: its physical formula and its raw element coefficients (0 for none).</summary>
public sealed record ClassAttackRow(string ZhiYe, PhysicalAttackKind Physical,
    float Bing, float Huo, float Ao, float An, float ZiRan, float ShenSheng);
