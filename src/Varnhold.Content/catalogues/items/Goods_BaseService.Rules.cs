namespace Varnhold.Content;

public partial class Goods_BaseService
{
    private static readonly Dictionary<string, ZhuangBeiRuleRow> _ruleByName =
        ZhuangBeiRuleTable.Rules.ToDictionary(r => r.Name, StringComparer.Ordinal);

    private static Goods.ZhuangBeiShuXingModel BuildRule(in ZhuangBeiRuleRow row, string gSort)
    {
        bool weapon = string.Equals(gSort, "武器", StringComparison.Ordinal);
        return new Goods.ZhuangBeiShuXingModel
        {
            SName = row.Name,
            SValue_base = weapon ? row.WeaponBase : row.Base,
            SValue_level_add = weapon ? row.WeaponGrowth : row.Growth,
            SValue_pinjie_add = 0,
            SXianDing = "",
            SLevel_min = row.LevelMin,
        };
    }

    /// <summary>The attribute rule of an exact name for an item sort ("武器" gives the weapon damage values); null for an unknown name.</summary>
    public Goods.ZhuangBeiShuXingModel CreateZhuangBeiShuXingModelByName(string sName, string gSort)
    {
        if (sName == null || !_ruleByName.TryGetValue(sName, out var row)) return null;
        return BuildRule(row, gSort);
    }

    /// <summary>The 36 rules of the full list, regeneration rules excluded.</summary>
    public List<Goods.ZhuangBeiShuXingModel> CreateZhuangBeiShuXingModelListAll(string gSort)
    {
        var list = new List<Goods.ZhuangBeiShuXingModel>(ZhuangBeiRuleTable.FullListCount);
        for (int i = 0; i < ZhuangBeiRuleTable.FullListCount; i++) list.Add(BuildRule(ZhuangBeiRuleTable.Rules[i], gSort));
        return list;
    }

    /// <summary>The name prefixes of a kind ("属性前缀" or "词条前缀") in table order; any other kind gives an empty list.</summary>
    public List<Goods.ZhuangBeiQianZhui> CreateZhuangBeiQianZhuiModelListByType(string currType)
    {
        var list = new List<Goods.ZhuangBeiQianZhui>();
        if (string.Equals(currType, "属性前缀", StringComparison.Ordinal))
        {
            foreach (var p in ZhuangBeiRuleTable.AttributePrefixes)
                list.Add(new Goods.ZhuangBeiQianZhui { CType = currType, CName = p.Name, CCiTiao_BiXuan = p.BiXuan, CCiTiaoStr = p.Pool, CXianDing = p.XianDing });
        }
        else if (string.Equals(currType, "词条前缀", StringComparison.Ordinal))
        {
            foreach (var p in ZhuangBeiRuleTable.AffixPrefixes)
                list.Add(new Goods.ZhuangBeiQianZhui { CType = currType, CName = p.Name, CCiTiao_BiXuan = "", CCiTiaoStr = p.Pool, CXianDing = p.XianDing });
        }
        return list;
    }
}
