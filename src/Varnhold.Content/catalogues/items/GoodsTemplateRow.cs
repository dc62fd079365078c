namespace Varnhold.Content;

/// <summary>One item template row of <see cref="GoodsTemplateTable"/>.</summary>
internal readonly record struct GoodsTemplateRow(
    string Key, string Sort, string Type, int Level, int JiaZhi, int PinZhi,
    string Desc, string Img, int CanDieJia, int IsXiYou);
