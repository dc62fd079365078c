/*
 * Answers the market routes from static lists that a test fills beforehand and the handlers change
 * as the panels act, so a later read shows what an earlier call did. The handlers end in Note,
 * directly or through Empty, which records the action with its arguments and wraps the data as a
 * success. Because the state is static it outlives a test: Reset has to run before one that counts
 * on an empty market or an empty call list.
 */
namespace Varnhold.Client.Tests.Kit.Answering;

/// <summary>
/// A stand-in for the online free-mercenary market, kept in memory: it answers the routes with the records the
/// market panels read and writes down every call, so a test can follow the panels' roads after a success.
/// </summary>
public sealed class Hero_GuYongBingController : BaseClass<Hero_GuYongBingController>
{
    private Hero_GuYongBingController() { }

    /// <summary>
    /// Kept in the order the calls arrive, with the route method's name as the action.
    /// </summary>
    public static readonly List<(string Action, List<string> Args)> Calls = new();
    public static ComModel Msg = new();
    public static List<Hero_GuYongBing> Market = new();
    public static List<Hero_GuYongBing.Hero_GuYongBing_Get> Hired = new();
    public static List<Hero_GuYongBing.Hero_GuYongLog> Log = new();
    public static Hero.Hero_save Character;

    /// <summary>
    /// Calls is readonly and is emptied in place, while the other lists are replaced, so a
    /// reference taken to one of those before a reset no longer sees the market.
    /// </summary>
    public static void Reset()
    {
        Calls.Clear();
        Msg = new ComModel();
        Market = new();
        Hired = new();
        Log = new();
        Character = null;
    }

    /// <summary>
    /// Gives the arguments of the newest call of that action; it throws when the action was never
    /// called, which fails a test that expected the call.
    /// </summary>
    public static List<string> Last(string action) => Calls.Last(c => c.Action == action).Args;

    private static ResultJson Note(string action, HttpModel m, string data)
    {
        // The arguments are copied, so a later change to the request's list does not alter the
        // record.
        Calls.Add((action, m.DataList1.ToList()));
        return ResultJson.Success(data);
    }

    private static ResultJson Empty(string action, HttpModel m) => Note(action, m, "");

    public ResultJson GetHero_GuYongBing_GetMsg(HttpModel m) => Note(nameof(GetHero_GuYongBing_GetMsg), m, MyTool.ToJSON(Msg));

    public ResultJson ZhuCeHero_GuYongBing(HttpModel m)
    {
        // Marks the caller as registered in the state that GetHero_GuYongBing_GetMsg serves, so
        // the panel's next read sees it.
        Msg.Value_int2 = 1;
        Market.Add(new Hero_GuYongBing { Id = MyTool.CreateNewId(), UId = m.UId, HName = "自己", HMoney_price = int.Parse(m.DataList1[0]), HCount_guyong_day = 200 });
        return Empty(nameof(ZhuCeHero_GuYongBing), m);
    }

    public ResultJson GetHero_GuYongBingListByTiaoJian(HttpModel m)
    {
        // Argument 6 is an owner's id, with 0 letting the whole market through, and argument 5 is
        // the page, which is only echoed. The matches are not cut to the page size: 12 matches
        // come back as 12 items with Total 12.
        long self = long.Parse(m.DataList1[6]);
        var items = Market.Where(r => self == 0 || r.UId == self).ToList();
        return Note(nameof(GetHero_GuYongBingListByTiaoJian), m, MyTool.ToJSON(new PageData<Hero_GuYongBing>
        {
            Items = items, Total = items.Count, Page = int.Parse(m.DataList1[5]), PageSize = 10,
        }));
    }

    public ResultJson TiQuHero_GuYongBingMoney(HttpModel m)
    {
        // Empties the takings of the caller's own records only; other owners' records keep theirs.
        foreach (var r in Market.Where(r => r.UId == m.UId)) r.HMoney_get = 0;
        return Note(nameof(TiQuHero_GuYongBingMoney), m, MyTool.ToJSON(new DataGroup()));
    }

    public ResultJson UpdateHero_GuYongBingPrice(HttpModel m)
    {
        foreach (var r in Market.Where(r => r.UId == m.UId)) r.HMoney_price = int.Parse(m.DataList1[0]);
        return Empty(nameof(UpdateHero_GuYongBingPrice), m);
    }

    public ResultJson DoGuYongHero_GuYongBing(HttpModel m) => Note(nameof(DoGuYongHero_GuYongBing), m, MyTool.ToJSON(new DataGroup()));

    public ResultJson GetHeroPKModelByUId(HttpModel m) =>
        Note(nameof(GetHeroPKModelByUId), m, MyTool.ToJSON(new Hero.HeroModel_one_PK { HObj_save = Character }));

    public ResultJson GetHero_GuYongLogListByTiaoJian(HttpModel m) => Note(nameof(GetHero_GuYongLogListByTiaoJian), m, MyTool.ToJSON(Log));

    public ResultJson GetHero_GuYongBing_GetListByUId(HttpModel m) => Note(nameof(GetHero_GuYongBing_GetListByUId), m, MyTool.ToJSON(Hired));

    public ResultJson SetHero_GuYongBing_GetChuZhan(HttpModel m)
    {
        // Argument 0 picks the hired record by UId_guyong and argument 1 is the new value. An id
        // that matches nothing changes nothing, yet the call is still recorded and answered as a
        // success.
        foreach (var r in Hired.Where(r => r.UId_guyong == long.Parse(m.DataList1[0]))) r.IsChuZhan = int.Parse(m.DataList1[1]);
        return Empty(nameof(SetHero_GuYongBing_GetChuZhan), m);
    }

    public ResultJson JieGuHero_GuYongBing_Get(HttpModel m)
    {
        Hired.RemoveAll(r => r.UId_guyong == long.Parse(m.DataList1[0]));
        return Empty(nameof(JieGuHero_GuYongBing_Get), m);
    }

    public ResultJson SetHero_GuYongBing_GetZhanWeiRow(HttpModel m)
    {
        foreach (var r in Hired.Where(r => r.UId_guyong == long.Parse(m.DataList1[0]))) r.ZhanWeiRow = int.Parse(m.DataList1[1]);
        return Empty(nameof(SetHero_GuYongBing_GetZhanWeiRow), m);
    }
}
