namespace Varnhold.Server;

public partial class DataGroupService
{
    private static readonly (string GSort, string GType, string ZhuanYe)[] CaiJiZhuanYe =
    {
        ("材料", "草药", "采药"), ("材料", "矿物", "采矿"), ("材料", "鱼货", "钓鱼"), ("制品", "宝箱", "开锁"),
    };

    /// <summary>The profession a resource's template asks of the gatherer; "" for anything else.</summary>
    public static string ZhuanYeForCaiJi(Goods.Goods_Base t)
    {
        foreach (var r in CaiJiZhuanYe) if (t != null && t.GSort == r.GSort && t.GType == r.GType) return r.ZhuanYe;
        return "";
    }

    private static DataGroup.Data_CaiJiResult CaiJiFailure(string message) => new() { CCode = 500, CMessage = message };

    /// <summary>
    /// A follower of the save gathers a resource target (a level-end point or a stored target of the save) or opens
    /// chests from the bag. The yield is rolled and checked against the bag before anything is used: a bag that
    /// cannot take it refuses and leaves the target and the chests where they are. Using the target or chests,
    /// storing the yield and crediting the gold of filtered-out items are one write.
    /// </summary>
    public DataGroup.Data_CaiJiResult DoCaiJi(long uId, long hId, long mubiaoId, long xiangziId, int xiangziCount)
    {
        if (uId < 1) return CaiJiFailure("用户ID不合法");
        var hero = hId < 1 ? null : LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == hId && x.UId == uId).First();
        if (hero == null) return CaiJiFailure("找不到随从对象");
        var state = User_LoginStateManager.Instance.PeekByUId(uId);
        if (state == null) return CaiJiFailure("找不到用户对象");

        Goods.Goods_Base t;
        Map.QuYuMuBiao fromList = null, stored = null;
        Goods chest = null;
        if (mubiaoId < 1)
        {
            if (xiangziId < 1) return CaiJiFailure("创建基础物品对象失败");
            if (xiangziCount < 1) return CaiJiFailure("参数传递错误");
            chest = GoodsService.Instance.GetGoodsObjById(uId, xiangziId, 0);
            if (chest == null) return CaiJiFailure("找不到宝箱对象");
            if (chest.GCount < xiangziCount) return CaiJiFailure("宝箱数量不足");
            t = Goods_BaseService.Instance.CreateGoodsBaseByName_base(chest.GName);
            if (t == null) return CaiJiFailure("创建基础物品对象失败");
        }
        else
        {
            fromList = state.list_ziyuan_mubiao?.FirstOrDefault(x => x != null && x.Id == mubiaoId);
            if (fromList == null)
            {
                stored = MapService.Instance.GetQuYuMuBiaoObjById(uId, mubiaoId);
                if (stored == null) return CaiJiFailure("找不到目标对象");
            }
            t = Goods_BaseService.Instance.CreateGoodsBaseByName_base((fromList ?? stored).MName);
            if (t == null) return CaiJiFailure("创建基础物品对象失败");
        }
        if (ZhuanYeForCaiJi(t) != (hero.HZhuanYe ?? "")) return CaiJiFailure("当前专业不对口");
        int need = GoodsService.Instance.GetZhuanYeValueByGoodsLevel(t.GLevel);
        if (ZhuanYeItemService.Instance.GetZhuanYeValueByName(uId, hero.HZhuanYe) < need) return CaiJiFailure("需要专业值达到" + need + "点");
        if (chest == null && string.IsNullOrEmpty(t.GName_Base)) return CaiJiFailure("该采集资源未配置基础物品：" + t.GName_Base);

        var yield = chest != null ? GoodsService.Instance.GetGoodsListByKaiBaoXiang(uId, t.GLevel, xiangziCount, true) : GoodsService.Instance.GetCaiJiList(uId, t.GName_Base);
        var moves = GoodsService.Instance.CreateGoodsMoveListByGoodsList(yield);
        GoodsService.Instance.HeBingGoodsList(yield, null);
        int gold = GoodsService.Instance.ChuLiGoodsListGuoLv(uId, ref yield);
        if (yield.Count > 0 && !GoodsService.Instance.EvaluateAddGoodsGridAsync(uId, 0, yield).Fits) return CaiJiFailure("背包已满");

        string written = LocalDB.RunInTransaction(() =>
        {
            if (stored != null) MapService.Instance.DelMuBiaoObjById(uId, stored.Id);
            if (chest != null) Must(GoodsService.Instance.DelGoodsOne(uId, 0, chest.Id, xiangziCount, true));
            if (yield.Count > 0) Must(GoodsService.Instance.AddGoodsList(uId, 0, yield, false, true));
            if (gold > 0) Must(UserService.Instance.AddHuoBiValue(uId, "金币", gold, "放弃拾取转自动售卖"));
        });
        if (written != "") return CaiJiFailure(written);
        if (fromList != null) state.list_ziyuan_mubiao.Remove(fromList);

        return new DataGroup.Data_CaiJiResult
        {
            CCode = 200, CMessage = "", List_goodsmove = moves,
            List_huobi = LocalDB.Select<User.UserHuoBi>().Where(x => x.UId == uId).ToList(),
            list_goods_count = GoodsService.Instance.GetGoods_Save_CountListByUId(uId, true),
            List_good_baoguo = GoodsService.Instance.GetGoodsListByGPosition(uId, 0),
        };
    }
}
