namespace Varnhold.Server;

/// <summary>
/// The controllers the local server serves, registered once at start-up before the first request.
/// Add one line per controller as it arrives, keeping this order:
/// User, DiJingXunBaoQi, FangAn, Goods, GuanQia, Hero, JunTuan, JingJiChang, Map, ShiLi, Skill, Work,
/// YouJianModel, PaiQian, PaiMaiModel, BanBenRecord — for example
/// <c>LocalServer.Register&lt;UserController&gt;();</c>
/// </summary>
public static class RouteTable
{
    public static void RegisterAll()
    {
    }
}
