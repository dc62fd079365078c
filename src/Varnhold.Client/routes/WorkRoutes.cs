/*
 * Builds the calls for the quest routes: a method pairs a fixed "Work/…" path with its arguments
 * and returns them as a RouteCall. Nothing is sent or checked here, so the caller must hand the
 * result on for anything to happen. The path is plain text, so renaming a method leaves the
 * requested route as it was, and a mistyped path still compiles.
 */
namespace Varnhold.Client;

/// <summary>The routes of the "Work" controller, one method a route, arguments in the route's order.</summary>
public static class WorkRoutes
{
    /// <summary>
    /// Only the sort goes along; despite the name, no user id is passed.
    /// </summary>
    public static RouteCall GetWorkListByUId(string wSort) => new("Work/GetWorkListByUId", wSort);
    public static RouteCall GetWorkListForMap(string mapName) => new("Work/GetWorkListForMap", mapName);
    /// <summary>
    /// Both arguments are strings, so swapping the NPC and the region compiles without complaint
    /// and only the request is wrong.
    /// </summary>
    public static RouteCall GetCanJieShouWorkListForNPC(string npc, string quYuName) => new("Work/GetCanJieShouWorkListForNPC", npc, quYuName);
    public static RouteCall GetWorkObjById(long wId) => new("Work/GetWorkObjById", wId);
    public static RouteCall GetWorkCount() => new("Work/GetWorkCount");
    /// <summary>
    /// Carries the whole offer object as its argument, where JieShouYongBingWork passes just an id.
    /// </summary>
    public static RouteCall CreateWorkByYongBingWork(Work.WorkYongBing offer) => new("Work/CreateWorkByYongBingWork", offer);
    public static RouteCall CreateWorkByWName(string name) => new("Work/CreateWorkByWName", name);
    public static RouteCall AddWorkByName(string wName, long gId) => new("Work/AddWorkByName", wName, gId);
    public static RouteCall DoneWorkDuiHua(long wId, string npcName) => new("Work/DoneWorkDuiHua", wId, npcName);
    public static RouteCall SuoQuWorkGoods(long wId, string npcName) => new("Work/SuoQuWorkGoods", wId, npcName);
    public static RouteCall KaiQiWorkObj(long wId, string gName) => new("Work/KaiQiWorkObj", wId, gName);
    public static RouteCall XuJieWork_zhuxian() => new("Work/XuJieWork_zhuxian");
    /// <summary>
    /// The done mark travels as an int and is passed on unchanged, with no range check.
    /// </summary>
    public static RouteCall BiaoJiWorkHuSong(long wId, int hIsDone) => new("Work/BiaoJiWorkHuSong", wId, hIsDone);
    public static RouteCall TiJiaoWork(long wId, int beiLv) => new("Work/TiJiaoWork", wId, beiLv);
    public static RouteCall TiJiaoXuanShangWork_quik(long wId) => new("Work/TiJiaoXuanShangWork_quik", wId);
    public static RouteCall DelWork(long wId) => new("Work/DelWork", wId);
    public static RouteCall GetWorkNeedDetailByName(string wName) => new("Work/GetWorkNeedDetailByName", wName);
    public static RouteCall GetWorkYongBingListByMapName(string map) => new("Work/GetWorkYongBingListByMapName", map);
    /// <summary>
    /// The path string repeats the method's spelling with the doubled "n"; the two must be changed
    /// separately, since only the string decides the route.
    /// </summary>
    public static RouteCall GetYongBinngWorkShuaXinShiChang(string map) => new("Work/GetYongBinngWorkShuaXinShiChang", map);
    public static RouteCall GetWorkYongBingById(long id) => new("Work/GetWorkYongBingById", id);
    public static RouteCall TryShuaXinYongBingWorkList(string mapName) => new("Work/TryShuaXinYongBingWorkList", mapName);
    public static RouteCall JieShouYongBingWork(long Id) => new("Work/JieShouYongBingWork", Id);
    public static RouteCall GetWorkHaiDaoListByUId() => new("Work/GetWorkHaiDaoListByUId");
    public static RouteCall GetWorkHaiDaoById(long id) => new("Work/GetWorkHaiDaoById", id);
    public static RouteCall JieShouWork_HaiDao(long Id) => new("Work/JieShouWork_HaiDao", Id);
    public static RouteCall QiangZhiShuaXinHaiDaoWork() => new("Work/QiangZhiShuaXinHaiDaoWork");

    /// <summary>The general data page's repair of a broken main line; answered as <see cref="XuJieWork_zhuxian"/> is.</summary>
    public static RouteCall YiJianXuJieWork_zhuxian() => new("Work/YiJianXuJieWork_zhuxian");
}
