namespace Varnhold.Client;

/// <summary>
/// One shapeshift form: its picture, class and race (empty keeps the unit's own), the passives and skills it adds,
/// the weapon reach it forces (0 keeps the weapons, 1 melee, 3 caster) and whether it refreshes the resource bars.
/// </summary>
public sealed record BianShenFormRow(string Name, string Img, string ZhiYe, string Sort, string[] Passives, string[] Skills,
    int Reach, bool Bars);
