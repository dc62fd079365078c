namespace Varnhold.Server;

/// <summary>The reads that fill an answer bundle, each the whole list of the save as stored after the write.</summary>
public static class BundleReads
{
    public static List<User.UserHuoBi> HuoBi(long uId) => UserService.Instance.GetHuoBiListAllAsync(uId);

    /// <summary>The currencies, first brought in line with the currency catalogue.</summary>
    public static List<User.UserHuoBi> HuoBiAll(long uId) => UserService.Instance.GetHuoBiListAll(uId);

    public static List<User.UserSet> UserSet(long uId) => UserService.Instance.GetUserSetListAllAsync(uId);

    public static List<User.UserOther> UserOther(long uId) => UserService.Instance.GetUserOtherListByTypeAsync(uId, "全部");

    public static List<Goods> BaoGuo(long uId) => GoodsService.Instance.GetGoodsListByGPositionAsync(uId, 0);

    public static List<Goods> AtPosition(long uId, long position) => GoodsService.Instance.GetGoodsListByGPositionAsync(uId, position);

    public static List<Goods.GoodsKongJian> GoodsCount(long uId) => GoodsService.Instance.GetGoods_Save_CountListByUIdAsync(uId, true);

    public static List<Hero.Hero_save> SuiCong(long uId) => Hero_saveService.Instance.GetHeroSaveListAllAsync(uId, "随从");

    public static List<Hero.Hero_save> FuLu(long uId) => Hero_saveService.Instance.GetHeroSaveListAllAsync(uId, "俘虏");

    public static Hero.Hero_save Hero(long uId, long hId) => Hero_saveService.Instance.GetHeroSaveByIdAsync(uId, hId, false);

    public static List<FangAnModel> FangAn(long uId) => FangAnModelService.Instance.GetFangAnModelList(uId);

    public static List<YuYan> YuYan(long uId) => YuYanService.Instance.GetYuYanListByUIdAsync(uId);

    public static List<Work> Works(long uId) => WorkService.Instance.GetWorkListByUIdAsync(uId, "", true);

    public static int JingLiMax(long uId) => UserService.Instance.GetJingLiValue_Max(uId);

    public static int JingLiUse(long uId) => UserService.Instance.GetJingLiValue_Use(uId, true);

    /// <summary>The bag and every worn item from one split of the save's items.</summary>
    public static void BaoGuoAndOther(DataGroup g, long uId)
    {
        var split = GoodsService.Instance.GetGoodsListByFenJian(uId);
        g.list_goods_baoguo = split.BaoGuo;
        g.list_goods_other = split.ZhuangBei;
    }

    /// <summary>The bag answer: the bag's items and the storage spaces.</summary>
    public static void Bag(DataGroup g, long uId)
    {
        g.list_goods_baoguo = BaoGuo(uId);
        g.list_goods_count = GoodsCount(uId);
    }

    /// <summary>The bag answer and the currencies.</summary>
    public static void BagAndMoney(DataGroup g, long uId)
    {
        Bag(g, uId);
        g.list_huobi = HuoBi(uId);
    }
}
