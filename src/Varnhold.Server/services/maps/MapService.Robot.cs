/*
 * Turns one vending robot item from the bag into a timed target in the player's current region.
 * The checks only read; taking the item and storing the target then happen in one transaction, so
 * neither is kept without the other.
 */
namespace Varnhold.Server;

public partial class MapService
{
    public const string FanMaiJiQiRen = "贩卖机器人";
    public const int FanMaiJiQiRenMinutes = 10;

    /// <summary>Sets up a vending robot from the bag in the current wild region for ten minutes; one per save and region.</summary>
    public string CreateMuBiaoByFanMaiJiQiRen(long uId)
    {
        if (uId < 1) return "传递的参数不正确";
        string region = UserService.Instance.GetCurrQuYuName(uId);
        if (string.IsNullOrEmpty(region)) return "找不到所在区域对象";
        var q = Map_BaseService.Instance.CreateQuYuObjByName(region);
        if (q == null) return "找不到所在区域对象";
        if (q.QCityLevel >= 1) return "没必要在此地使用贩卖机器人";
        var robot = GoodsService.Instance.GetFirstGoodsObjByGName(uId, FanMaiJiQiRen, 0, "");
        if (robot == null || robot.GCount <= 0) return "包裹中缺少贩卖机器人";
        // A robot past its ten minutes no longer counts here, even while its row is still stored,
        // so a new one can be placed.
        if (CheckMuBiaoIsExits(uId, region, robot.GName)) return "当前区域已经存在一个贩卖机器人";
        var target = new Map.QuYuMuBiao
        {
            Id = MyTool.CreateNewId(), UId = uId, MQuYuName = region, MType = MuBiao_QiTa, MName = robot.GName, MNanDu = 1,
            MImg_path = "Hero_Face/机械6889", MDesc = "", MZhenYing = "", MGuaiDuiStr = "", MCreateTime = GameClock.Now,
            MShiChang_chixu = FanMaiJiQiRenMinutes,
        };
        return LocalDB.RunInTransaction(() =>
        {
            // Takes one from the stack found above; a refusal here means no target is inserted.
            Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [robot.Id] = 1 }, true));
            RefuseIf(!LocalDB.Insert(target), "添加贩卖机器人失败");
        });
    }
}
