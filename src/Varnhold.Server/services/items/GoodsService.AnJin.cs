using Varnhold.Content;

namespace Varnhold.Server;

public partial class GoodsService
{
    /// <summary>The named unique <paramref name="gName"/> built on the highest template of its sort and type that the hero's level allows, at quality 4.</summary>
    public Goods CreateZhuangBeiBySpecialAnJin(string gName, int hLevel, int nandu, int qiangdu)
    {
        var row = AnJinTable.Rows.FirstOrDefault(r => r.Name == gName);
        if (row.Name == null) return null;
        string template = GetGoodsBaseNameByTiaoJian(row.Sort, row.Type, hLevel);
        string affixes = GetSuiJiAnJinCiTiaoByStr(row.CiZhui);
        return CreateZhuangBeiBySpecial(gName, template, row.Img, row.ShuXing, affixes, row.WuQi, 4, nandu, qiangdu, 0, 0, false);
    }

    /// <summary>The template of that sort and type (empty = any) with the highest level not above <paramref name="hLevel"/>; "" when none.</summary>
    public string GetGoodsBaseNameByTiaoJian(string gSort, string gType, int hLevel)
    {
        Goods.Goods_Base best = null;
        foreach (var t in Catalogue.CreateGoodsBaseListByTiaoJian(gSort ?? "", gType ?? ""))
            if (t != null && t.GLevel <= hLevel && (best == null || t.GLevel > best.GLevel)) best = t;
        return best?.GName_Base ?? "";
    }

    /// <summary>The affixes a unique gets: its "#" signature affixes, then random ones of its pool up to the rolled count.</summary>
    public string GetSuiJiAnJinCiTiaoByStr(string skillStr)
    {
        if (string.IsNullOrEmpty(skillStr)) return "";
        int count = GetCiZhuiCountBySuiJi(4);
        var fixedOnes = new List<string>();
        var pool = new List<string>();
        foreach (var piece in skillStr.Split(','))
        {
            if (piece.StartsWith('#')) fixedOnes.Add(piece.TrimStart('#'));
            else pool.Add(piece);
        }
        var result = new List<string>(fixedOnes);
        if (count > fixedOnes.Count && pool.Count > 0)
        {
            var shuffled = pool.Select(p => (Key: MyTool.RollDianOne(int.MinValue, int.MaxValue - 1), Piece: p)).OrderBy(x => x.Key).Select(x => x.Piece);
            result.AddRange(shuffled.Take(count - fixedOnes.Count));
        }
        return string.Join(",", result);
    }
}
