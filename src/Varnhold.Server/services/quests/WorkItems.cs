using System.Globalization;

namespace Varnhold.Server;

/// <summary>
/// What the quest service needs of the inventory: quest items made for the bag, the reward text
/// turned into items, and the gained-item lines for the client.
/// </summary>
public static class WorkItems
{
    /// <summary>A new, unstored quest item ("任务品") under the quest's own name and icon.</summary>
    public static Goods CreateGoodsObjByWork(string gName, string gImg_no, int gCount) =>
        GoodsService.Instance.CreateGoodsObjByGNameBase(WorkService.RenWuPin, gCount, gName, gImg_no, "");

    /// <summary>
    /// The items of a goods text ("name_count" entries joined by ","): a plain template of that name, or else the
    /// special equipment piece of that name made at <paramref name="nandu"/>; malformed or unknown entries are skipped.
    /// </summary>
    public static List<Goods> JieXiGoodsStr(string str, int nandu)
    {
        var list = new List<Goods>();
        if (string.IsNullOrEmpty(str)) return list;
        foreach (var entry in str.Split(','))
        {
            int at = entry.IndexOf('_');
            if (at < 0) continue;
            var fields = entry.Split('_');
            string name = fields[0].Trim();
            int.TryParse(fields[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int count);
            if (name.Length == 0 || count <= 0) continue;
            var g = GoodsService.Instance.CreateGoodsObjByGNameBase(name, count, "", "", "")
                ?? Goods_BaseService.Instance.CreateZhuangBeiBySpecialName(name, nandu, 0, 0, false);
            if (g != null) list.Add(g);
        }
        return list;
    }

    /// <summary>One gained-item line per item that carries its template.</summary>
    public static List<Goods.GoodsMoveModel> CreateGoodsMoveListByGoodsList(List<Goods> list_goods)
    {
        var list = new List<Goods.GoodsMoveModel>();
        if (list_goods == null) return list;
        foreach (var g in list_goods)
            if (g?.GObj_base != null)
                list.Add(new Goods.GoodsMoveModel { GName = g.GName, GImgNo = g.GImgNo, GCount = g.GCount });
        return list;
    }
}
