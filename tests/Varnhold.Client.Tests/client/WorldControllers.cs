/*
 * Gives the world controllers one shared table of answers. Each controller method hands its route
 * name and model to WorldRoutes.Run, which records the call and returns the test's answer, or a
 * failure when none is set. A test sets answers before the client acts and reads Calls afterwards.
 * The travel actions of UserController come through here too, under "User/" names. The table is
 * static, so Reset has to run between tests that must not share answers.
 */
namespace Varnhold.Client.Tests.World;

/// <summary>What the world routes answer in a test: one answer per route, and every model the client sent.</summary>
public static class WorldRoutes
{
    /// <summary>
    /// Keys are compared by exact characters: an answer under "map/GetDataMainLoad" is not found
    /// for "Map/GetDataMainLoad".
    /// </summary>
    public static Dictionary<string, Func<HttpModel, ResultJson>> Answers { get; } = new(StringComparer.Ordinal);
    public static List<(string Route, HttpModel Model)> Calls { get; } = new();

    public static void Reset()
    {
        Answers.Clear();
        Calls.Clear();
    }

    /// <summary>
    /// Setting a route again replaces its earlier answer, including one set by Refuse. The same
    /// data comes back whatever the model holds; for a reply that depends on the model, put a
    /// function into Answers directly.
    /// </summary>
    public static void Answer(string route, string data) => Answers[route] = _ => ResultJson.Success(data, "");
    public static void Refuse(string route, string message) => Answers[route] = _ => ResultJson.Fail(message);

    public static ResultJson Run(string route, HttpModel m)
    {
        // Recorded before the lookup, so a call shows up even when its route has no answer or the
        // answer throws.
        Calls.Add((route, m));
        // The failure text names the route, as in "测试未设置:Map/GetDataMainLoad", which shows a test
        // what it forgot to set.
        return Answers.TryGetValue(route, out var a) ? a(m) : ResultJson.Fail("测试未设置:" + route);
    }
}

/// <summary>
/// The route is the class name without "Controller", a slash and the method's name, written out by
/// hand. Renaming a method means changing its string and the tests that use it.
/// </summary>
public sealed class MapController : BaseClass<MapController>
{
    private MapController() { }
    public ResultJson GetDataMainLoad(HttpModel m) => WorldRoutes.Run("Map/GetDataMainLoad", m);
    public ResultJson TryCreateMuBiaoByShenYuanHaoJiao(HttpModel m) => WorldRoutes.Run("Map/TryCreateMuBiaoByShenYuanHaoJiao", m);
    /// <summary>
    /// A route of its own: an answer for the name without _dingxiang does not serve this one.
    /// </summary>
    public ResultJson TryCreateMuBiaoByShenYuanHaoJiao_dingxiang(HttpModel m) => WorldRoutes.Run("Map/TryCreateMuBiaoByShenYuanHaoJiao_dingxiang", m);
    public ResultJson CreateGuaiWuFenBuNameListCurrQuYu(HttpModel m) => WorldRoutes.Run("Map/CreateGuaiWuFenBuNameListCurrQuYu", m);
    public ResultJson CreateMuBiaoByFanMaiJiQiRen(HttpModel m) => WorldRoutes.Run("Map/CreateMuBiaoByFanMaiJiQiRen", m);
    public ResultJson GetXiYouShiChangByMuBiaoId(HttpModel m) => WorldRoutes.Run("Map/GetXiYouShiChangByMuBiaoId", m);
    public ResultJson PengPengBoShiXiaTuiGuaiWu(HttpModel m) => WorldRoutes.Run("Map/PengPengBoShiXiaTuiGuaiWu", m);
    public ResultJson UseZhaDanXiaTuiGuaiWu(HttpModel m) => WorldRoutes.Run("Map/UseZhaDanXiaTuiGuaiWu", m);
}

public sealed class GuanQiaController : BaseClass<GuanQiaController>
{
    private GuanQiaController() { }
    public ResultJson CreateGuanQiaObjByJuJiDian(HttpModel m) => WorldRoutes.Run("GuanQia/CreateGuanQiaObjByJuJiDian", m);
    public ResultJson CreateGuanQiaObjByGName(HttpModel m) => WorldRoutes.Run("GuanQia/CreateGuanQiaObjByGName", m);
    public ResultJson CreateGuanQiaByXinShouShiLian(HttpModel m) => WorldRoutes.Run("GuanQia/CreateGuanQiaByXinShouShiLian", m);
    /// <summary>
    /// Separate from CreateGuanQiaByXinShouShiLian, so a test that uses both has to answer both.
    /// </summary>
    public ResultJson CreateGuanQiaByXinShouShiLianAll(HttpModel m) => WorldRoutes.Run("GuanQia/CreateGuanQiaByXinShouShiLianAll", m);
}

public sealed class WorkController : BaseClass<WorkController>
{
    private WorkController() { }
    public ResultJson GetWorkObjById(HttpModel m) => WorldRoutes.Run("Work/GetWorkObjById", m);
    public ResultJson AddWorkByName(HttpModel m) => WorldRoutes.Run("Work/AddWorkByName", m);
    public ResultJson DelWork(HttpModel m) => WorldRoutes.Run("Work/DelWork", m);
    /// <summary>
    /// Fails unless answered, so a test in which a quest is handed in must set this route first.
    /// </summary>
    public ResultJson TiJiaoWork(HttpModel m) => WorldRoutes.Run("Work/TiJiaoWork", m);
    public ResultJson TiJiaoXuanShangWork_quik(HttpModel m) => WorldRoutes.Run("Work/TiJiaoXuanShangWork_quik", m);
    public ResultJson BiaoJiWorkHuSong(HttpModel m) => WorldRoutes.Run("Work/BiaoJiWorkHuSong", m);
    public ResultJson GetWorkNeedDetailByName(HttpModel m) => WorldRoutes.Run("Work/GetWorkNeedDetailByName", m);
}

public sealed class ShiLiController : BaseClass<ShiLiController>
{
    private ShiLiController() { }
    public ResultJson GetShiLiListByUId(HttpModel m) => WorldRoutes.Run("ShiLi/GetShiLiListByUId", m);
    public ResultJson GetShiLiShengWangByName(HttpModel m) => WorldRoutes.Run("ShiLi/GetShiLiShengWangByName", m);
}

public sealed class DiJingXunBaoQiController : BaseClass<DiJingXunBaoQiController>
{
    private DiJingXunBaoQiController() { }
    public ResultJson GetDiJingXunBaoQiListByUId(HttpModel m) => WorldRoutes.Run("DiJingXunBaoQi/GetDiJingXunBaoQiListByUId", m);
    public ResultJson GetDiJingXunBaoQi_JiHuo(HttpModel m) => WorldRoutes.Run("DiJingXunBaoQi/GetDiJingXunBaoQi_JiHuo", m);
}
