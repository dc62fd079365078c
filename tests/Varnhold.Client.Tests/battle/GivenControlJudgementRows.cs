namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// How a control's chance is judged by its kind, in full, as the battle was designed with it: the attribute of the
/// unit applying it that adds to the chance ("" none) and the attribute and passives of the target that resist it
/// (<see cref="GivenControlJudgementRowsTests"/>).
/// </summary>
internal static class GivenControlJudgementRows
{
    /// <summary>Kind, family, the applier's bonus, the target's resistance terms.</summary>
    internal static readonly (int Kind, string Family, string Bonus, string[] Resistance)[] Kinds =
    [
        (0, "stun", "昏迷增强", ["昏迷抗性", "坚定意志", "戒律·坚定意志", "惩戒·正义追击"]),
        (1, "root", "禁锢增强", ["禁锢抗性", "坚定意志", "惩戒·正义追击"]),
        (2, "seal", "封印增强", ["封印抗性", "坚定意志", "毁灭·混乱亲和", "惩戒·正义追击"]),
        (3, "confusion", "混乱增强", ["混乱抗性", "坚定意志", "戒律·坚定意志", "毁灭·混乱亲和", "惩戒·正义追击"]),
        (4, "other (fear)", "", ["坚定意志", "戒律·坚定意志", "惩戒·正义追击"]),
    ];
}
