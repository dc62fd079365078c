/*
 * Hands the controller types to LocalServer.Register in one fixed pass. Registration goes by type
 * argument alone, so no controller instance is passed from here. RegisterAll has to run before
 * requests arrive, and a new controller joins this pass only when a line for its type is added.
 */
namespace Varnhold.Server;

/// <summary>The controllers the local server serves, registered once at start-up before the first request.</summary>
public static class RouteTable
{
    public static void RegisterAll()
    {
        LocalServer.Register<UserController>();
        LocalServer.Register<DiJingXunBaoQiController>();
        LocalServer.Register<FangAnController>();
        LocalServer.Register<GoodsController>();
        LocalServer.Register<GuanQiaController>();
        LocalServer.Register<HeroController>();
        LocalServer.Register<JunTuanController>();
        LocalServer.Register<JingJiChangController>();
        LocalServer.Register<MapController>();
        LocalServer.Register<ShiLiController>();
        LocalServer.Register<SkillController>();
        LocalServer.Register<WorkController>();
        LocalServer.Register<YouJianModelController>();
        LocalServer.Register<PaiQianController>();
        LocalServer.Register<PaiMaiModelController>();
        LocalServer.Register<BanBenRecordController>();
    }
}
