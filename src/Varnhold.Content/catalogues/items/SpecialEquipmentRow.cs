namespace Varnhold.Content;

/// <summary>One special named piece of <see cref="SpecialEquipmentTable"/>.</summary>
internal sealed record SpecialEquipmentRow(
    string Name, string Template, string Img, string ShuXing, string CiZhui, string WuQi, int PinJie,
    string SetLabel, string ZhiYe, int MoveSpeed);
