namespace Varnhold.Client;

/// <summary>A class's default weapon for one hand (0 main, 1 off): damage factor over the grade coefficient, interval, elements, range and threat.</summary>
public sealed record ClassWeaponRow(string ZhiYe, int Hand, float Factor, float Interval, string[] Elements, int Range, int Threat);
