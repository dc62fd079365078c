using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

/// <summary>
/// The save's items: one stored <see cref="Goods_Save"/> document per cell, in the bag (0), the warehouse (1),
/// the material store (2) or on the hero whose id is the position.
/// </summary>
public partial class GoodsService : BaseClass<GoodsService>
{
    public const int StackMax = 999;
    public const string JinBi = "金币";

    private static readonly int[] BaseMaxCount = { 50, 50, 100 };

    private GoodsService() { }

    public Goods_Save ToSave(long uId, Goods g) => new() { Id = g.Id, UId = uId, Goods = g };

    /// <summary>The item of a stored document completed from the catalogue, or null when its template is unknown.</summary>
    public Goods ToGoods(Goods_Save s)
    {
        if (s?.Goods == null) return null;
        var g = s.Goods;
        var b = Goods_BaseService.Instance.CreateGoodsBaseByName_base(g.GName_base);
        if (b == null) return null;
        g.GObj_base = b;
        if (string.IsNullOrEmpty(g.GName)) g.GName = g.GName_base;
        if (string.IsNullOrEmpty(g.GImgNo)) g.GImgNo = b.GImg_No;
        if (g.GPinZhi < 1) g.GPinZhi = b.GPinZhi;
        return g;
    }

    public static bool IsStackable(Goods g) => g?.GObj_base != null && g.GObj_base.GCanDieJia == 1;

    public int GetBaseMaxCount(long position) => position >= 0 && position <= 2 ? BaseMaxCount[position] : -1;

    public int GetMaxCountEffective(long uId, long position)
    {
        if (position >= 0 && position <= 2)
            return BaseMaxCount[position] + LocalDB.Select<Goods.CangKuLanWei>().Where(x => x.UId == uId && x.GPosition == position).ToList().Sum(x => x.GCount);
        return GetGoods_Save_CountByPosition(uId, position, false)?.MaxCount ?? 0;
    }

    public Goods.GoodsKongJian GetGoods_Save_CountByPosition(long uId, long position, bool isGetHuanCun) =>
        LocalDB.Select<Goods.GoodsKongJian>().Where(x => x.UId == uId && x.GPosition == position).First();

    /// <summary>The save's space rows, positions 0 to 2 with their capacity in force.</summary>
    public List<Goods.GoodsKongJian> GetGoods_Save_CountListByUId(long uId, bool isGetHuanCun)
    {
        var rows = LocalDB.Select<Goods.GoodsKongJian>().Where(x => x.UId == uId).OrderBy(x => x.Id).ToList();
        foreach (var r in rows)
            if (r.GPosition >= 0 && r.GPosition <= 2) r.MaxCount = GetMaxCountEffective(uId, r.GPosition);
        return rows;
    }

    public int GetShengYuCountByPosition(long uId, long position)
    {
        var row = GetGoods_Save_CountByPosition(uId, position, false);
        return row == null ? 0 : GetMaxCountEffective(uId, position) - row.TotCount;
    }

    /// <summary>Creates the missing space rows of positions 0 to 2 and repairs a stored capacity.</summary>
    public string ChuShiHuaCangKuCount(long uId)
    {
        try
        {
            var have = LocalDB.Select<Goods.GoodsKongJian>().Where(x => x.UId == uId).ToList().Select(x => x.GPosition).ToHashSet();
            var missing = new List<Goods.GoodsKongJian>();
            for (long p = 0; p <= 2; p++)
                if (!have.Contains(p))
                    missing.Add(new Goods.GoodsKongJian { Id = MyTool.CreateNewId(), UId = uId, GPosition = p, TotCount = 0, MaxCount = BaseMaxCount[p] });
            if (missing.Count > 0) LocalDB.InsertBulk(missing);
        }
        catch (Exception e)
        {
            return e.Message;
        }
        try
        {
            foreach (var row in LocalDB.Select<Goods.GoodsKongJian>().Where(x => x.UId == uId).ToList())
            {
                if (row.GPosition < 0 || row.GPosition > 2 || row.MaxCount == BaseMaxCount[row.GPosition]) continue;
                row.MaxCount = BaseMaxCount[row.GPosition];
                LocalDB.Update(row);
                GameLog.Info("修复格子记录：position=" + row.GPosition + " MaxCount→" + row.MaxCount);
            }
        }
        catch (Exception e)
        {
            GameLog.Warning("修复包裹格子上限失败：" + e.Message);
        }
        return "";
    }

    /// <summary>Recounts the used cells of a storage space from its documents.</summary>
    public void UpdateGridCount(long uId, long position)
    {
        if (position > 10) return;
        var row = GetGoods_Save_CountByPosition(uId, position, false);
        if (row == null) return;
        row.TotCount = GetAllGoodsSave(uId).Count(s => s.Goods != null && s.Goods.GPosition == position);
        LocalDB.Update(row);
    }

    public void DeleteGoodsByIds(List<long> ids)
    {
        if (ids == null) return;
        foreach (long id in ids)
        {
            long k = id;
            LocalDB.Delete<Goods_Save>().Where(x => x.Id == k).ExecuteAffrows();
        }
    }
}
