namespace Varnhold.Content;

public partial class Goods_BaseService
{
    private static readonly Dictionary<string, PeiFangRow> _recipeByName =
        PeiFangTable.Rows.ToDictionary(r => r.Name, StringComparer.Ordinal);

    private static Goods.PeiFangModel BuildRecipe(in PeiFangRow row) => new()
    {
        Id = null,
        PType = row.Type,
        PGoodsName = row.Name,
        PMoney_need = row.Money,
        PGoodsStr_need = row.Need,
        PGetWay = row.Way,
        PGetCount = row.GetCount,
        PXianDing = row.XianDing,
        PFuJiaMsg = row.FuJiaMsg,
        PGoodsLevel = row.GoodsLevel,
        PZhuangBeiLevel = row.ZhuangBeiLevel,
        PGoodsObj = null,
    };

    /// <summary>The recipe of the exact name; null for any other text.</summary>
    public Goods.PeiFangModel CreatePeiFangModelObjByName(string gName)
    {
        if (gName == null || !_recipeByName.TryGetValue(gName, out var row)) return null;
        return BuildRecipe(row);
    }

    /// <summary>The listed recipes of a type key in list order; an empty list for any other key.</summary>
    public List<Goods.PeiFangModel> CreatePeiFangModelListByTiaoJian(string currType)
    {
        var list = new List<Goods.PeiFangModel>();
        if (string.IsNullOrEmpty(currType)) return list;
        foreach (var row in PeiFangTable.Rows)
            if (row.Listed && string.Equals(row.Type, currType, StringComparison.Ordinal)) list.Add(BuildRecipe(row));
        return list;
    }
}
