/*
 * Turns a client action into a RouteCall by pairing a fixed route path with the arguments given.
 * Building one does nothing by itself: the request goes out only when Send runs on the result, as
 * the Answers helpers do.
 */
namespace Varnhold.Client;

/// <summary>The routes of the "DiJingXunBaoQi" controller, one method a route, arguments in the route's order.</summary>
public static class DiJingXunBaoQiRoutes
{
    public static RouteCall GetDiJingXunBaoQiListByUId() => new("DiJingXunBaoQi/GetDiJingXunBaoQiListByUId");
    public static RouteCall GetDiJingXunBaoQi_JiHuo() => new("DiJingXunBaoQi/GetDiJingXunBaoQi_JiHuo");
    public static RouteCall GouMaiDiJingXunBaoQi() => new("DiJingXunBaoQi/GouMaiDiJingXunBaoQi");
    public static RouteCall JiHuoDiJingXunBaoQi(long Id) => new("DiJingXunBaoQi/JiHuoDiJingXunBaoQi", Id);
    /// <summary>
    /// Both ids are long, so swapping them still compiles; id must come first and gId second.
    /// </summary>
    public static RouteCall UseNengLiangJingYan(long id, long gId, int gCount) => new("DiJingXunBaoQi/UseNengLiangJingYan", id, gId, gCount);
    public static RouteCall ZhuangZaiCangBaoTu(long id) => new("DiJingXunBaoQi/ZhuangZaiCangBaoTu", id);
    public static RouteCall ReMoveCangBaoTu(long id, string qName) => new("DiJingXunBaoQi/ReMoveCangBaoTu", id, qName);
    public static RouteCall DelDiJingXunBaoQi(long Id) => new("DiJingXunBaoQi/DelDiJingXunBaoQi", Id);
    public static RouteCall DoWaBao(long id) => new("DiJingXunBaoQi/DoWaBao", id);
}
