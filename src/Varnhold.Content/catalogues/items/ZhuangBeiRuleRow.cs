namespace Varnhold.Content;

/// <summary>
/// One equipment attribute rule: value at item level 0 and growth per level, with the weapon pair for the damage
/// attributes (equal to the plain pair for every other attribute), and the lowest item level it is meant for.
/// </summary>
internal readonly record struct ZhuangBeiRuleRow(
    string Name, int Base, float Growth, int WeaponBase, float WeaponGrowth, int LevelMin);
