namespace Varnhold.Content;

public partial class Goods_BaseService
{
    /// <summary>The sorts of each equipment kind, in listing order; kind 0 is every equipment sort.</summary>
    private static readonly string[][] _equipmentKindSorts =
    [
        ["武器", "帽子", "护具", "靴子", "副手", "饰品"],
        ["武器"],
        ["帽子"],
        ["护具"],
        ["靴子"],
        ["副手"],
        ["饰品"],
    ];

    /// <summary>
    /// Templates of every list block that matches: an empty sort takes every sort, an empty type every type key;
    /// blocks without a type key match only an empty type. Never null.
    /// </summary>
    public List<Goods.Goods_Base> CreateGoodsBaseListByTiaoJian(string gSort, string gType)
    {
        var list = new List<Goods.Goods_Base>();
        bool anySort = string.IsNullOrEmpty(gSort), anyType = string.IsNullOrEmpty(gType);
        foreach (var block in GoodsListTable.Blocks)
        {
            if (!anySort && !string.Equals(block.Sort, gSort, StringComparison.Ordinal)) continue;
            if (block.TypeKey == null ? !anyType : !anyType && !string.Equals(block.TypeKey, gType, StringComparison.Ordinal)) continue;
            foreach (var name in block.Names) list.Add(CreateGoodsBaseByName_base(name));
        }
        return list;
    }

    /// <summary>The highest-level listed template of the sort and type not above <paramref name="maxLevel"/>; the first on ties.</summary>
    public Goods.Goods_Base CreateGoodsBaseObjForMaxLevel(string gSort, string gType, int maxLevel)
    {
        var rows = ListedRows(gSort, gType);
        int best = -1;
        for (int i = 0; i < rows.Length; i++)
            if (rows[i].Level <= maxLevel && (best < 0 || rows[i].Level > rows[best].Level)) best = i;
        return best < 0 ? null : BuildTemplate(rows[best]);
    }

    /// <summary>Equipment templates of a kind within the level range; a bound below 1 is open.</summary>
    public List<Goods.Goods_Base> CreateGoodsBaseListByZhuangBei(int zType, int level_min, int level_max)
    {
        var list = new List<Goods.Goods_Base>();
        if (zType < 0 || zType >= _equipmentKindSorts.Length) return list;
        foreach (var sort in _equipmentKindSorts[zType])
            foreach (var row in ListedRows(sort, ""))
                if (InLevelRange(row.Level, level_min, level_max)) list.Add(BuildTemplate(row));
        return list;
    }

    /// <summary>One equipment template of the kind and range drawn uniformly; null when none qualifies.</summary>
    public Goods.Goods_Base CreateGoodsBaseBySuiJi(int zType, int level_min, int level_max)
    {
        if (zType < 0 || zType >= _equipmentKindSorts.Length) return null;
        var sorts = _equipmentKindSorts[zType];
        int count = 0;
        foreach (var sort in sorts)
            foreach (var row in ListedRows(sort, ""))
                if (InLevelRange(row.Level, level_min, level_max)) count++;
        if (count == 0) return null;
        int pick = MyTool.RollDianOne(0, count - 1);
        foreach (var sort in sorts)
            foreach (var row in ListedRows(sort, ""))
                if (InLevelRange(row.Level, level_min, level_max) && pick-- == 0) return BuildTemplate(row);
        return null;
    }

    private static bool InLevelRange(int level, int level_min, int level_max) =>
        (level_min < 1 || level >= level_min) && (level_max < 1 || level <= level_max);
}
