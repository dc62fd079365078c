using System.Collections.Concurrent;

namespace Varnhold.Content;

public partial class Goods_BaseService
{
    // The template rows a (sort, type) query of the lists names, in listing order, gathered at the first such
    // query. Only queries that name something are kept, so words from outside cannot make the index grow.
    private static readonly ConcurrentDictionary<(string Sort, string Type), GoodsTemplateRow[]> _listedRows = new();

    /// <summary>
    /// The rows <see cref="CreateGoodsBaseListByTiaoJian"/> builds records of, without building them: an empty
    /// sort takes every sort, an empty type every type key, and blocks without a type key match only an empty type.
    /// </summary>
    private static GoodsTemplateRow[] ListedRows(string gSort, string gType)
    {
        var key = (gSort ?? "", gType ?? "");
        if (_listedRows.TryGetValue(key, out var rows)) return rows;
        rows = CollectListedRows(key.Item1, key.Item2);
        if (rows.Length > 0) _listedRows.TryAdd(key, rows);
        return rows;
    }

    private static GoodsTemplateRow[] CollectListedRows(string gSort, string gType)
    {
        bool anySort = gSort.Length == 0, anyType = gType.Length == 0;
        List<GoodsTemplateRow> rows = null;
        foreach (var block in GoodsListTable.Blocks)
        {
            if (!anySort && !string.Equals(block.Sort, gSort, StringComparison.Ordinal)) continue;
            if (block.TypeKey == null ? !anyType : !anyType && !string.Equals(block.TypeKey, gType, StringComparison.Ordinal)) continue;
            foreach (var name in block.Names)
                if (_templateByKey.TryGetValue(name, out var row)) (rows ??= new List<GoodsTemplateRow>()).Add(row);
        }
        return rows == null ? Array.Empty<GoodsTemplateRow>() : rows.ToArray();
    }
}
