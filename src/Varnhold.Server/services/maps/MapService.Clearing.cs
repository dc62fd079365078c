/*
 * Clears a save's gathering points from the region it is currently in, either by spending bombs
 * from a bag stack or through a follower at no cost. Both public methods return a message at the
 * first failed check, before anything is changed. They then run the shared delete inside a store
 * transaction, whose result is their answer.
 */
namespace Varnhold.Server;

public partial class MapService
{
    public const string ZhaDan = "O型炸弹";
    public const string ZhaDanGaiLiang = "O型炸弹改良版";
    public const int ZhaDanUse = 3;
    public const int ZhaDanMaxLevel = 30;
    public const string PengPengBoShi = "砰砰博士";

    /// <summary>Throws three bombs of a bag stack to drive every gathering point of the save out of the current region.</summary>
    public string UseZhaDanXiaTuiGuaiWu(long uId, long gId)
    {
        if (uId < 1 || gId < 1) return "参数传递错误";
        var bomb = GoodsService.Instance.GetGoodsObjById(uId, gId, 0);
        if (bomb == null) return "找不到物品对象";
        if (bomb.GName != ZhaDan && bomb.GName != ZhaDanGaiLiang) return "必须使用炸弹才行";
        // Only the named stack counts: two stacks of 2 bombs are refused, though together they
        // hold 4.
        if (bomb.GCount < ZhaDanUse) return "炸弹数量不够";
        string region = UserService.Instance.GetCurrQuYuName(uId);
        if (string.IsNullOrEmpty(region)) return "获取当前区域失败";
        var q = Map_BaseService.Instance.CreateQuYuObjByName(region);
        if (q == null) return "创建当前区域失败";
        // The limit binds the plain bomb only: at average level 31 it is refused, while the
        // improved one passes.
        if (q.QLevel_avg > ZhaDanMaxLevel && bomb.GName == ZhaDan) return "炸弹威力不够";
        if (!LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HZhuanYe == "工程").Any()) return "当前没有人会使用炸弹";
        return LocalDB.RunInTransaction(() =>
        {
            // Shares the transaction with the delete, so that bombs and gathering points change
            // together.
            Must(GoodsService.Instance.DelGoodsOne(uId, 0, gId, ZhaDanUse, true));
            DeleteJuJiDian(uId, region);
        });
    }

    /// <summary>Lets the follower "砰砰博士" drive every gathering point of the save out of the current region; consumes nothing.</summary>
    public string PengPengBoShiXiaTuiGuaiWu(long uId)
    {
        if (uId < 1) return "参数传递错误";
        if (!LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HName_base == PengPengBoShi).Any()) return "砰砰博士走丢了";
        string region = UserService.Instance.GetCurrQuYuName(uId);
        if (string.IsNullOrEmpty(region)) return "获取当前区域失败";
        if (Map_BaseService.Instance.CreateQuYuObjByName(region) == null) return "创建当前区域失败";
        return LocalDB.RunInTransaction(() => DeleteJuJiDian(uId, region));
    }

    /// <summary>
    /// The type filter spares the region's other targets; the row count is dropped, so matching
    /// nothing is no error.
    /// </summary>
    private static void DeleteJuJiDian(long uId, string region) =>
        LocalDB.Delete<Map.QuYuMuBiao>().Where(x => x.UId == uId && x.MQuYuName == region && x.MType == MuBiao_JuJiDian).ExecuteAffrows();
}
