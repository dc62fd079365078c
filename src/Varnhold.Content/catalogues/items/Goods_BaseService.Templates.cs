/*
 * Turns an exact item key into a fresh template record, by looking the key up in one static index
 * that is built once from two tables and is also read by the list queries.
 */
namespace Varnhold.Content;

public partial class Goods_BaseService
{
    private static readonly Dictionary<string, GoodsTemplateRow> _templateByKey = BuildTemplateIndex();

    private static Dictionary<string, GoodsTemplateRow> BuildTemplateIndex()
    {
        var map = new Dictionary<string, GoodsTemplateRow>(StringComparer.Ordinal);
        // Add throws on a repeated key, so keys must be unique within and across both tables; a
        // duplicate fails the type's static initialisation.
        foreach (var row in GoodsTemplateTable.Rows) map.Add(row.Key, row);
        foreach (var row in GoodsTemplateTable.RecipeRows) map.Add(row.Key, row);
        return map;
    }

    /// <summary>A new template record for the exact key; null for a key the catalogue lacks (null and "" included).</summary>
    public Goods.Goods_Base CreateGoodsBaseByName_base(string gName_base)
    {
        // The null test must come first, because TryGetValue throws on a null key.
        if (string.IsNullOrEmpty(gName_base) || !_templateByKey.TryGetValue(gName_base, out var row)) return null;
        return BuildTemplate(row);
    }

    /// <summary>A new template record of a row.</summary>
    private static Goods.Goods_Base BuildTemplate(in GoodsTemplateRow row)
    {
        return new Goods.Goods_Base
        {
            GSort = row.Sort,
            GType = row.Type,
            GName_Base = row.Key,
            GLevel = row.Level,
            GJiaZhi = row.JiaZhi,
            GPinZhi = row.PinZhi,
            GDesc = row.Desc,
            GImg_No = row.Img,
            GCanDieJia = row.CanDieJia,
            GIsXiYou = row.IsXiYou,
        };
    }
}
