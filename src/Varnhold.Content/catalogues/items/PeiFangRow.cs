namespace Varnhold.Content;

/// <summary>One recipe row of <see cref="PeiFangTable"/>.</summary>
internal readonly record struct PeiFangRow(
    string Name, string Type, int Money, string Need, string Way, int GetCount,
    string XianDing, string FuJiaMsg, int GoodsLevel, int ZhuangBeiLevel, bool Listed);
