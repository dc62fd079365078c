/*
 * Builds the requests for the GuanQia controller without sending them: a method returns a
 * RouteCall, and the caller starts the request with Send. The RouteCall constructor has by then
 * turned the arguments into strings, which travel by position and without their parameter names,
 * so the order after the route text must match what the service reads. Nothing is kept between
 * calls and no argument is checked here.
 */
namespace Varnhold.Client;

/// <summary>The routes of the "GuanQia" controller, one method a route, arguments in the route's order.</summary>
public static class GuanQiaRoutes
{
    public static RouteCall CreateGuanQiaObjByJuJiDian(long mId) => new("GuanQia/CreateGuanQiaObjByJuJiDian", mId);
    /// <summary>The same with a level of the caller's; the service takes the camp's level from its region and ignores it.</summary>
    public static RouteCall CreateGuanQiaObjByJuJiDian(long mId, int level) => new("GuanQia/CreateGuanQiaObjByJuJiDian", mId, level);
    public static RouteCall CreateGuanQiaByJingJiChang(int paiMing) => new("GuanQia/CreateGuanQiaByJingJiChang", paiMing);
    public static RouteCall CreateGuanQiaByMuZhuang(int muZhuangType, int damageKind) => new("GuanQia/CreateGuanQiaByMuZhuang", muZhuangType, damageKind);
    public static RouteCall CreateGuanQiaByXinShouShiLian() => new("GuanQia/CreateGuanQiaByXinShouShiLian");
    public static RouteCall CreateGuanQiaByXinShouShiLianAll() => new("GuanQia/CreateGuanQiaByXinShouShiLianAll");
    /// <summary>
    /// The long progress and both ints become invariant decimal text, so ("A", 2, 1, 5000000000)
    /// travels as "A", "2", "1", "5000000000".
    /// </summary>
    public static RouteCall CreateGuanQiaObjByGName(string gName, int nanDu, int doTiaoZhan, long progress) => new("GuanQia/CreateGuanQiaObjByGName", gName, nanDu, doTiaoZhan, progress);
    public static RouteCall CreateGuanQiaObjByGName_WuRan(string gName, long id) => new("GuanQia/CreateGuanQiaObjByGName_WuRan", gName, id);
    public static RouteCall GetDiaoLuoModelListByGuanQia(string gName) => new("GuanQia/GetDiaoLuoModelListByGuanQia", gName);
    /// <summary>The next stage; a dungeon stage's recording goes along when one is kept.</summary>
    public static RouteCall DoJiXuShenRu(long gId, int currIndex, FireDongHua recording) =>
        recording == null ? new("GuanQia/DoJiXuShenRu", gId, currIndex) : new("GuanQia/DoJiXuShenRu", gId, currIndex, recording);
    public static RouteCall DoYiJianSaoDang(string gName, int nanDu, int count) => new("GuanQia/DoYiJianSaoDang", gName, nanDu, count);
    public static RouteCall GetFireDongHuaById(long Id) => new("GuanQia/GetFireDongHuaById", Id);
    /// <summary>
    /// Here gOrder is the third string; in the list variant below, which has no gNanDu, it is the
    /// second, so the two argument lists are not interchangeable.
    /// </summary>
    public static RouteCall GetFireDongHuaByTiaoJian(string gName, int gNanDu, int gOrder) => new("GuanQia/GetFireDongHuaByTiaoJian", gName, gNanDu, gOrder);
    public static RouteCall GetFireDongHuaListByTiaoJian(string gName, int gOrder) => new("GuanQia/GetFireDongHuaListByTiaoJian", gName, gOrder);
    /// <summary>
    /// The first two arguments are both strings, so swapping dungeon and goodsName still compiles
    /// and only changes what the service receives.
    /// </summary>
    public static RouteCall DuiHuanGoodsWithJiFen(string dungeon, string goodsName, int getCount) => new("GuanQia/DuiHuanGoodsWithJiFen", dungeon, goodsName, getCount);
    public static RouteCall GetFuBenPaiMingByFName(string fName, int nandu) => new("GuanQia/GetFuBenPaiMingByFName", fName, nandu);
}
