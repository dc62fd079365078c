/*
 * Handles quest requests through WorkService: lists and single quests, accepting, progress and
 * handing in, along with mercenary bounties and pirate warrants. After a change the answer carries
 * what the client must redraw, such as the bag, followers, currencies or quest list, read once the
 * service has finished. Simple changes leave the error test to Write; where the answer is a Json
 * object or needs more work after success, the method tests the error itself. TiJiaoWork is the
 * longest path, since it also looks for the next quest of a chain.
 */
using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>Quests, mercenary bounties and pirate warrants.</summary>
public class WorkController : ApiController<WorkController>
{
    private WorkController() { }

    private static WorkService Quests => WorkService.Instance;

    public ResultJson GetWorkListByUId(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Json(Quests.GetWorkListByUIdAsync(model.UId, S(model, 0), true));
    }

    public ResultJson GetWorkListForMap(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Json(Quests.GetCanJieShouWorkListForMap(model.UId, S(model, 0)));
    }

    public ResultJson GetCanJieShouWorkListForNPC(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        string npc = S(model, 0);
        // A missing character name is a bad request, but an unknown region below is only an empty
        // list, so the client can show that there is nothing to accept.
        if (npc.Length == 0) return NoArgsAnswer();
        var region = Map_BaseService.Instance.CreateQuYuObjByName(S(model, 1));
        if (region == null) return Json(new List<Work>());
        return Json(Quests.GetCanJieShouWorkListForNPC(model.UId, npc, region));
    }

    public ResultJson GetWorkObjById(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        // The service's result goes to Json without a null test, unlike in TiJiaoWork, which
        // refuses a missing quest.
        return Json(Quests.GetWorkObjByIdAsync(model.UId, L(model, 0), true));
    }

    public ResultJson GetWorkCount(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Number(Quests.GetWorkCount(model.UId));
    }

    public ResultJson CreateWorkByYongBingWork(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        var offer = R<Work.WorkYongBing>(model, 0);
        if (offer == null) return NoArgsAnswer();
        // The offer comes from the request, so its save id is replaced with the request's own
        // before the quest is built from it.
        offer.UId = model.UId;
        return Json(Quests.CreateWorkByYongBingWork(offer));
    }

    public ResultJson CreateWorkByWName(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        string name = S(model, 0);
        if (name.Length == 0) return NoArgsAnswer();
        // Uses the same service call as AddWorkByName, which is how the quest shown and the quest
        // taken match; change both together.
        var quest = Quests.OfferWorkByName(model.UId, name);
        return quest == null ? Fail("创建任务失败") : Json(quest);
    }

    public ResultJson AddWorkByName(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        // The item id is optional; 0 means that none was sent, and the answer below relies on
        // that.
        long gId = Count(model) >= 2 ? L(model, 1) : 0;
        // the quest taken is the one the player was shown, reward and all
        var quest = Quests.OfferWorkByName(uId, S(model, 0));
        if (quest == null) return Fail("创建任务对象失败");
        // Sets the owner on the offered quest before it is passed on for storing.
        quest.UId = uId;
        return Write(Quests.AddWorkByName(uId, quest, gId), g =>
        {
            // The bag is reloaded only when it may have changed: an item id was sent, or the quest
            // is of the type 运送. Other quests get an answer without it.
            if (gId > 0 || quest.WType == "运送") Bag(g, uId);
        });
    }

    public ResultJson DoneWorkDuiHua(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId, wId = L(model, 0);
        string err = Quests.DoneWorkDuiHua(uId, wId, S(model, 1));
        // The quest is read again after success, so the answer shows its progress with this
        // conversation counted.
        return string.IsNullOrEmpty(err) ? Json(Quests.GetWorkObjByIdAsync(uId, wId, true)) : Fail(err);
    }

    public ResultJson SuoQuWorkGoods(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        // The returned text is the error and msg the report; msg is an out argument, so it is set
        // in either case and can be captured by the filler.
        string err = Quests.SuoQuWorkGoods(uId, L(model, 0), S(model, 1), out string msg);
        return Write(err, g =>
        {
            Bag(g, uId);
            g.msg = msg;
        });
    }

    public ResultJson KaiQiWorkObj(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        // Two results come back besides the error: the goods moves, sent as List_goodsmove, and
        // the report. The bag is reloaded beside them so that the moves and the stock agree.
        string err = Quests.KaiQiWorkObj(uId, L(model, 0), S(model, 1), out var moved, out string msg);
        return Write(err, g =>
        {
            Bag(g, uId);
            g.List_goodsmove = moved;
            g.msg = msg;
        });
    }

    public ResultJson XuJieWork_zhuxian(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        string err = Quests.XuJieWork_zhuxian(uId);
        // On success the whole quest list is sent, so the client can replace its own without
        // asking again.
        return string.IsNullOrEmpty(err) ? Json(Works(uId)) : Fail(err);
    }

    /// <summary>The general data page's repair of a broken main line: the same resumption, with the same refusals and answer.</summary>
    public ResultJson YiJianXuJieWork_zhuxian(HttpModel model) => XuJieWork_zhuxian(model);

    public ResultJson BiaoJiWorkHuSong(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return Write(Quests.BiaoJiWorkHuSong(model.UId, L(model, 0), I(model, 1)));
    }

    /// <summary>
    /// Hands in a quest with the reward multiplier sent second (1 when it is not sent); a side quest with a
    /// follow-up offers it in the answer without storing it.
    /// </summary>
    public ResultJson TiJiaoWork(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, wId = L(model, 0);
        // Tested before the lookup, so a zero or negative id is answered as bad arguments and not
        // as a missing quest.
        if (uId < 1 || wId < 1) return NoArgsAnswer();
        int beiLv = Count(model) > 1 ? I(model, 1) : 1;
        // The quest is loaded before it is handed in because its sort, follow-up name and reward
        // are still needed afterwards to build the answer.
        var quest = Quests.GetWorkObjByIdAsync(uId, wId, false);
        if (quest == null) return Fail("找不到任务对象");
        string err = Quests.TiJiaoWork(uId, quest, beiLv, out string msg);
        // Leaving here on an error keeps the follow-up from being offered for a quest that was not
        // handed in.
        if (!string.IsNullOrEmpty(err)) return Fail(err);
        Work followUp = null;
        // the follow-up is the chain's next step the save's faction can take
        string next = string.IsNullOrEmpty(quest.WName_child) || quest.WSort == "主线" ? ""
            : Work_BaseService.Instance.StepAfter(quest.WName_child, UserService.Instance.GetZhenYing(uId));
        // The name is empty when the quest has no follow-up or belongs to the main line (主线), and
        // then nothing is offered. Main-line quests get the reloaded quest list in the answer
        // instead.
        if (next.Length > 0)
        {
            // The offer can be null; then the note is left out of the message and the answer's
            // wObj_temp stays null.
            followUp = Quests.OfferWorkByName(uId, next);
            if (followUp != null)
                msg += "\n<color=#BB3D00>注意：当前任务还有后续《<color=#004B97>" + WorkShownName.Of(next) + "</color>》</color>";
        }
        // Errors were dealt with above, so the answer is built directly with Bundle and needs no
        // error text.
        return Bundle(g =>
        {
            Bag(g, uId);
            g.list_herosave = SuiCong(uId);
            // A quest without a reward object counts as paying 0. Currencies are sent only for a
            // reward above 0, so a quest that pays 0 leaves the list out.
            if ((quest.WJiangLiObj?.JMoney ?? 0) > 0) g.list_huobi = HuoBi(uId);
            g.wObj_temp = followUp;
            // Only a main-line quest brings the whole quest list along; for other sorts the client
            // gets no new list here.
            if (quest.WSort == "主线") g.list_work = Works(uId);
            g.msg = msg;
        });
    }

    public ResultJson TiJiaoXuanShangWork_quik(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, wId = L(model, 0);
        if (uId < 1 || wId < 1) return NoArgsAnswer();
        // Works by id without loading the quest first, so the filler cannot look at its reward and
        // sends the currencies in every case.
        string err = Quests.TiJiaoXuanShangWork_quik(uId, wId, out string msg);
        return Write(err, g =>
        {
            Bag(g, uId);
            g.list_herosave = SuiCong(uId);
            g.list_huobi = HuoBi(uId);
            g.msg = msg;
        });
    }

    public ResultJson DelWork(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        // The bag is reloaded with the answer, so goods that change when the quest is dropped are
        // shown correctly.
        return Write(Quests.DelWork(uId, L(model, 0), true, false), g => Bag(g, uId));
    }

    public ResultJson GetWorkNeedDetailByName(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        // The service's text is the data itself, with an empty message beside it, and not an error
        // to be tested.
        return ResultJson.Success(Quests.GetWorkNeedDetailByName(model.UId, S(model, 0)), "");
    }

    public ResultJson GetWorkYongBingListByMapName(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        string map = S(model, 0);
        if (map.Length == 0) return NoArgsAnswer();
        return Json(Quests.GetWorkYongBingListByMapName(model.UId, map));
    }

    public ResultJson GetYongBinngWorkShuaXinShiChang(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        string map = S(model, 0);
        // An empty map name is refused, as in the bounty list above; TryShuaXinYongBingWorkList
        // passes its text on without that test.
        if (map.Length == 0) return NoArgsAnswer();
        return Number(Quests.GetYongBinngWorkShuaXinShiChang(model.UId, map));
    }

    public ResultJson GetWorkYongBingById(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long id = L(model, 0);
        if (id <= 0) return NoArgsAnswer();
        return Json(Quests.GetWorkYongBingByIdAsync(model.UId, id));
    }

    public ResultJson TryShuaXinYongBingWorkList(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Write(Quests.TryShuaXinYongBingWorkList(model.UId, S(model, 0)));
    }

    public ResultJson JieShouYongBingWork(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        // Answers with the outcome only, so a client that wants the quest list after accepting
        // must ask for it separately.
        return Write(Quests.JieShouYongBingWork(model.UId, L(model, 0)));
    }

    public ResultJson GetWorkHaiDaoListByUId(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(Quests.GetWorkHaiDaoListByUId(model.UId));
    }

    public ResultJson GetWorkHaiDaoById(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long id = L(model, 0);
        // Ids start at 1, so 0 and negative ones are refused without a lookup.
        if (id <= 0) return NoArgsAnswer();
        return Json(Quests.GetWorkHaiDaoById(model.UId, id));
    }

    public ResultJson JieShouWork_HaiDao(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        string err = Quests.JieShouWork_HaiDao(uId, L(model, 0));
        if (!string.IsNullOrEmpty(err)) return Fail(err);
        // Accepting a warrant affects both lists, so both are read after the service call and sent
        // together.
        return Json(new Work.ResultData { List_work = Works(uId), List_haidao = Quests.GetWorkHaiDaoListByUId(uId) });
    }

    public ResultJson QiangZhiShuaXinHaiDaoWork(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        string err = Quests.ShuaXinWorkHaiDao(uId, true);
        if (!string.IsNullOrEmpty(err)) return Fail(err);
        // Currencies are sent here in addition to what JieShouWork_HaiDao returns, so the client
        // can update its balance together with the new warrants.
        return Json(new Work.ResultData { List_work = Works(uId), List_haidao = Quests.GetWorkHaiDaoListByUId(uId), List_huobi = HuoBi(uId) });
    }
}
