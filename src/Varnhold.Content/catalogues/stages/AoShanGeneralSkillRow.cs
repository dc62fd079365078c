namespace Varnhold.Content;

/// <summary>A battleground general's skills at one difficulty.</summary>
public sealed record AoShanGeneralSkillRow(string Name, int NanDu, string BeiDong, string ZhuDong, string One, string Two, string Three);
