using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class GoodsService
{
    public List<Goods_Save> GetAllGoodsSave(long uId) =>
        LocalDB.Select<Goods_Save>().Where(x => x.UId == uId).OrderBy(x => x.Id).ToList();

    public List<Goods> GetAllGoods(long uId) => GetAllGoodsSave(uId).Select(ToGoods).Where(g => g != null).ToList();

    public List<Goods> GetGoodsListByGPosition(long uId, long position) =>
        GetAllGoods(uId).Where(g => g.GPosition == position).ToList();

    public Goods GetGoodsObjById(long uId, long Id, long gPosition)
    {
        if (uId < 1 || Id < 1) return null;
        var s = LocalDB.Select<Goods_Save>().Where(x => x.UId == uId && x.Id == Id).First();
        var g = ToGoods(s);
        return g != null && g.GPosition == gPosition ? g : null;
    }

    /// <summary>The largest stack of that display name at the position (and extra text when given), or null.</summary>
    public Goods GetFirstGoodsObjByGName(long uId, string gName, long position, string fujiaMsg)
    {
        Goods best = null;
        foreach (var g in GetAllGoods(uId))
        {
            if (g.GPosition != position || g.GName != gName) continue;
            if (!string.IsNullOrEmpty(fujiaMsg) && g.GFuJiaMsg != fujiaMsg) continue;
            if (best == null || g.GCount > best.GCount) best = g;
        }
        return best;
    }
}
