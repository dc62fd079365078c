using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;
using GoodsZhuangBeiTemp = Varnhold.Core.Model.GoodsService.GoodsZhuangBeiTemp;

namespace Varnhold.Server;

public partial class GoodsService
{
    public const string SpaceClosed = "背包/仓库未开启";

    /// <summary>The message of a storage space that has no room left.</summary>
    internal static string SpaceFull(long position) => position == 0 ? BagFull : "仓库空间不足";

    /// <summary>Recounts the used cells of a storage space from its documents; null for a hero or a space without a row.</summary>
    public int? UpdateGridCount(long uId, long position)
    {
        if (position > 10) return null;
        var row = GetGoods_Save_CountByPosition(uId, position, false);
        if (row == null) return null;
        row.TotCount = CountGoodsSaveAt(uId, position);
        LocalDB.Update(row);
        return row.TotCount;
    }

    /// <summary>
    /// Writes the used cells of a space that an operation has just counted from the documents it read and the
    /// writes it made; the same figure a recount would give, without reading the position again.
    /// </summary>
    private static void WriteGridCount(Goods.GoodsKongJian row, int count)
    {
        row.TotCount = count;
        LocalDB.Update(row);
    }

    public void DeleteGoodsByIds(List<long> ids)
    {
        if (ids == null || ids.Count == 0) return;
        LocalDB.DeleteByIds<Goods_Save>(ids);
    }

    /// <summary>Puts one item of the save at a position with a worn slot.</summary>
    public string UpdateGoodsPosition(long uId, long gId, long gPosition, int buwei_zhuangbei)
    {
        Goods_Save doc = null;
        long from = 0;
        string refusal = RunOrAnswer(() =>
        {
            doc = GetAllGoodsSave(uId).FirstOrDefault(s => s.Goods != null && s.Goods.Id == gId);
            if (doc == null) return "物品不存在";
            from = doc.Goods.GPosition;
            return from == gPosition ? "" : CheckArrivals(uId, new List<(Goods_Save Doc, long To)> { (doc, gPosition) });
        });
        if (refusal != "" || doc == null || from == gPosition) return refusal;
        string r = LocalDB.RunInTransaction(() =>
        {
            doc.Goods.GPosition = gPosition;
            doc.Goods.GBuWei_ZhuangBei = buwei_zhuangbei;
            LocalDB.Update(doc);
            UpdateGridCount(uId, from);
            UpdateGridCount(uId, gPosition);
        });
        return r == "" ? "" : "更新位置失败: " + r;
    }

    /// <summary>Puts several items of the save at new positions, leaving their slots alone; unknown ids are passed over.</summary>
    public string UpdateGoodsPosition_more(long uId, Dictionary<long, long> dic_change)
    {
        if (dic_change == null || dic_change.Count == 0) return "";
        var moves = new List<(Goods_Save Doc, long To)>();
        string refusal = RunOrAnswer(() =>
        {
            var docs = GetAllGoodsSave(uId).Where(s => s.Goods != null && dic_change.ContainsKey(s.Goods.Id)).ToList();
            if (docs.Count == 0) return "物品不存在";
            foreach (var d in docs)
                if (dic_change[d.Goods.Id] != d.Goods.GPosition) moves.Add((d, dic_change[d.Goods.Id]));
            return CheckArrivals(uId, moves);
        });
        if (refusal != "") return refusal;
        string r = ApplyMoves(uId, moves, null);
        return r == "" ? "" : "批量变更位置失败: " + r;
    }

    /// <summary>Carries out a batch of equipment orders (position and hand of each item).</summary>
    public string UpdateZhuangBeiPosition_more(long uId, List<GoodsZhuangBeiTemp> list_change)
    {
        if (uId <= 0) return "用户ID非法";
        if (list_change == null || list_change.Count == 0) return "";
        var orders = new Dictionary<long, GoodsZhuangBeiTemp>();
        var repeated = new List<long>();
        foreach (var o in list_change.Where(o => o != null))
        {
            if (!orders.TryAdd(o.GId, o) && !repeated.Contains(o.GId)) repeated.Add(o.GId);
        }
        if (repeated.Count > 0) return "传入列表存在重复装备ID：" + string.Join(",", repeated);

        var moves = new List<(Goods_Save Doc, long To)>();
        var slots = new Dictionary<long, int>();
        string refusal = RunOrAnswer(() =>
        {
            var docs = GetAllGoodsSave(uId).Where(s => s.Goods != null && orders.ContainsKey(s.Goods.Id)).ToList();
            if (docs.Count == 0) return "无有效装备数据可修改";
            foreach (var d in docs)
            {
                var o = orders[d.Goods.Id];
                if (d.Goods.GPosition == o.GPosition && d.Goods.GBuWei_ZhuangBei == o.GBuWei_zhuangbei) continue;
                moves.Add((d, o.GPosition));
                slots[d.Goods.Id] = o.GBuWei_zhuangbei;
            }
            return CheckArrivals(uId, moves);
        });
        if (refusal != "" || moves.Count == 0) return refusal;
        string r = ApplyMoves(uId, moves, slots);
        return r == "" ? "" : "批量变更装备位置/部位失败: " + r;
    }

    /// <summary>
    /// Checks a set of position changes before any is written: every destination is a storage space or a hero of
    /// the save, the material store takes only materials, and no space ends with more cells than it holds.
    /// </summary>
    private string CheckArrivals(long uId, List<(Goods_Save Doc, long To)> moves)
    {
        var net = new Dictionary<long, long>();
        foreach (var (doc, to) in moves)
        {
            if (doc.Goods.GPosition == to) continue;
            Must(CheckPlace(uId, to));
            if (to == 2 && Goods_BaseService.Instance.CreateGoodsBaseByName_base(doc.Goods.GName_base)?.GSort != CaiLiao)
                return "材料仓只允许存储材料";
            net[to] = net.GetValueOrDefault(to) + 1;
            net[doc.Goods.GPosition] = net.GetValueOrDefault(doc.Goods.GPosition) - 1;
        }
        foreach (var (pos, added) in net)
        {
            string r = CheckRoom(uId, pos, added, SpaceFull(pos), SpaceClosed);
            if (r != "") return r;
        }
        return "";
    }

    /// <summary>Writes planned position changes (and slots when given) and recounts every touched space, as one unit.</summary>
    private string ApplyMoves(long uId, List<(Goods_Save Doc, long To)> moves, Dictionary<long, int> slots)
    {
        if (moves.Count == 0) return "";
        return LocalDB.RunInTransaction(() =>
        {
            var touched = new List<long>();
            foreach (var (doc, to) in moves)
            {
                var fresh = LocalDB.FindById<Goods_Save>(doc.Id);
                if (fresh?.Goods == null || fresh.UId != uId) continue;
                if (!touched.Contains(fresh.Goods.GPosition)) touched.Add(fresh.Goods.GPosition);
                if (!touched.Contains(to)) touched.Add(to);
                fresh.Goods.GPosition = to;
                if (slots != null && slots.TryGetValue(fresh.Goods.Id, out int slot)) fresh.Goods.GBuWei_ZhuangBei = slot;
                LocalDB.Update(fresh);
            }
            foreach (long p in touched) UpdateGridCount(uId, p);
        });
    }
}
