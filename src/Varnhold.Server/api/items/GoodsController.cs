/*
 * Turns item requests into GoodsService calls and shapes the answers. The usual path is Check with
 * the number of values the method needs, then range tests on ids and counts, then the service
 * call. Reads go back through Json, while changes hand the service's error text and a filler to
 * Write, and the filler loads the lists the client needs after the change. SpaceAnswer,
 * StoreAnswer, WearAnswer and Dismantled hold the answer parts that several requests share.
 */
using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>Reading items, sorting and storing, deleting, notes and locks, equipment and the developer makers.</summary>
public partial class GoodsController : ApiController<GoodsController>
{
    private GoodsController() { }

    private const string NoItem = "获取物品对象失败";

    private static GoodsService Items => GoodsService.Instance;

    public ResultJson GetGoodsListPiLiangFenJie(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Json(Items.GetGoodsListCanFenJie(model.UId, I(model, 0)));
    }

    /// <summary>A bag item of the request's own save; naming another save finds nothing.</summary>
    public ResultJson GetGoodsObjById(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long saveId = L(model, 0);
        // This refusal uses the same text as a missing item, so the caller cannot tell a foreign
        // save from an unknown id.
        if (saveId != model.UId) return Fail(NoItem);
        var item = GoodsService.Instance.GetGoodsObjByIdAsync(saveId, L(model, 1), false, 0);
        return item == null ? Fail(NoItem) : Json(item);
    }

    /// <summary>A bag item by id alone, found only when it lies in the request's own save.</summary>
    public ResultJson GetGoodsObjById_withoutuid(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        var item = GoodsService.Instance.GetGoodsObjById(model.UId, L(model, 0), 0);
        return item == null ? Fail(NoItem) : Json(item);
    }

    /// <summary>
    /// No save id goes to the service here, so the answer depends on the two sent values alone.
    /// </summary>
    public ResultJson JieXiGoodsStr(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        return Json(Items.JieXiGoodsStr(S(model, 0), I(model, 1)));
    }

    public ResultJson CreateTestZhuangBei(HttpModel model)
    {
        if (Check(model, 5) is { } bad) return bad;
        int pinJie = I(model, 1);
        // Only 0 is refused; the other numbers go to the service as sent, without a range test
        // here.
        if (pinJie == 0) return NoArgsAnswer();
        return Json(Items.CreateZhuangBeiByTiaoJian(S(model, 0), pinJie, I(model, 2), I(model, 3), I(model, 4), 0));
    }

    public ResultJson CreateTestZhuangBei_special(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        return Json(GoodsService.Instance.CreateZhuangBeiBySpecialName(S(model, 0), I(model, 1), I(model, 2), 0, false));
    }

    /// <summary>
    /// The draw below takes its bounds from this array's length, so a name can be added or removed
    /// without touching the method, as long as one remains.
    /// </summary>
    private static readonly string[] FixedTestNames = ["卷刃的短剑", "神眷者之戒"];

    public ResultJson CreateTestZhuangBei_fix(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        // The bounds given to the roll are 0 and Length - 1, so 0 and 1 for the two names.
        string name = FixedTestNames[MyTool.RollDianOne(0, FixedTestNames.Length - 1)];
        return Json(GoodsService.Instance.CreateZhuangBeiBySpecialName(name, 1, 0, 0, false));
    }

    private static readonly string[] AnJinTestNames = ["驯兽师勋章", "提尔的救赎", "审判印记", "恶魔之链", "烈焰之击", "恶鬼法杖", "烈焰之盾"];

    public ResultJson CreateTestZhuangBei_anjin(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        string name = AnJinTestNames[MyTool.RollDianOne(0, AnJinTestNames.Length - 1)];
        // Two separate rolls feed this call: the name's index above and a value rolled with the
        // bounds 10 and 60 here.
        return Json(Items.CreateZhuangBeiBySpecialAnJin(name, MyTool.RollDianOne(10, 60), 1, 0));
    }

    public ResultJson CreateZhuangBei_maxShuXing(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        var item = R<Goods>(model, 0);
        if (item == null) return NoArgsAnswer();
        // The item is built from the request's own data, so whatever owner it carries is
        // overwritten with the request's save before the service sees it.
        item.UId = model.UId;
        return Json(Items.CreateZhuangBeiMaxShuXing(model.UId, item));
    }

    public ResultJson ZhengLiBaoGuo(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, position = L(model, 0);
        // Negative positions stop here. Position 0 is answered with the bag and 1 with the store,
        // see SpaceAnswer.
        if (position < 0) return NoArgsAnswer();
        return Write(GoodsService.Instance.ZhengLiGoodsList(uId, position), g => SpaceAnswer(g, uId, position));
    }

    public ResultJson DelGoodsById(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        long uId = model.UId, position = L(model, 0), gId = L(model, 1);
        int count = I(model, 2);
        // The id and the count must be positive, but the position is passed on untested; one other
        // than 0 or 1 gets only the space counts in its answer.
        if (gId <= 0 || count <= 0) return NoArgsAnswer();
        return Write(GoodsService.Instance.DelGoodsOne(uId, position, gId, count, true), g => SpaceAnswer(g, uId, position));
    }

    /// <summary>
    /// Sends back just the space that changed: 1 reloads the store, 0 the bag. Any other position,
    /// such as 2, gets the counts alone.
    /// </summary>
    private static void SpaceAnswer(DataGroup g, long uId, long position)
    {
        if (position == 1) g.list_goods_cangku = AtPosition(uId, 1);
        if (position == 0) g.list_goods_baoguo = BaoGuo(uId);
        g.list_goods_count = GoodsCount(uId);
    }

    /// <summary>Move rows as a map from item id to count: bad ids, counts below 1 and repeated ids are skipped.</summary>
    private static Dictionary<long, int> MoveMap(HttpModel model, int i)
    {
        // The first row of an id wins, since TryAdd leaves an existing key alone. Rows 5:2, 5:3
        // and 8:0 give a map with 5 → 2 only; the counts of repeated rows are not added up.
        var map = new Dictionary<long, int>();
        // A list that reads as null counts as empty, so the caller gets an empty map and not an
        // exception.
        foreach (var row in R<List<ComModel>>(model, i) ?? new List<ComModel>())
        {
            if (row == null) continue;
            long id = MyTool.TryConvertToLong(row.Value_string1);
            if (id >= 1 && row.Value_int >= 1) map.TryAdd(id, row.Value_int);
        }
        return map;
    }

    // Storage works only in a town.
    private static bool InTown(long uId)
    {
        // The place is the save's current region as the server knows it, not one named in the
        // request. An unknown region and a city level of 0 or below both count as outside a town.
        var region = Map_BaseService.Instance.CreateQuYuObjByName(UserService.Instance.GetCurrQuYuName(uId));
        return region != null && region.QCityLevel > 0;
    }

    /// <summary>
    /// The bag is reloaded whichever space was used, because it is the other side of the move.
    /// Space 2 adds the material list and space 1 the store list.
    /// </summary>
    private static void StoreAnswer(DataGroup g, long uId, long space)
    {
        g.list_goods_baoguo = BaoGuo(uId);
        if (space == 2) g.list_goods_cailiao = AtPosition(uId, 2);
        if (space == 1) g.list_goods_cangku = AtPosition(uId, 1);
        g.list_goods_count = GoodsCount(uId);
    }

    /// <summary>
    /// Values come in the order rows to store, rows to take, then an optional space. The model and
    /// its list are tested by hand here, with separate answers for each, in place of the usual
    /// Check.
    /// </summary>
    public ResultJson DoCunChu(HttpModel model)
    {
        if (model == null) return Fail(NoModel);
        if (model.DataList1 == null) return NoArgsAnswer();
        long uId = model.UId;
        var store = MoveMap(model, 0);
        var take = MoveMap(model, 1);
        // A request with only the two row lists works on space 1.
        int space = Count(model) > 2 ? I(model, 2) : 1;
        // The maps are already filtered, so a request whose rows were all skipped ends here too,
        // before the region is looked up.
        if (store.Count == 0 && take.Count == 0) return Fail("空的存储记录");
        if (!InTown(uId)) return Fail("非法的操作");
        // The service takes the take map before the store map, the reverse of the request's order;
        // swapping them would turn every move around.
        return Write(GoodsService.Instance.JiaoHuanGoods(uId, take, store, space, 0, true), g => StoreAnswer(g, uId, space));
    }

    public ResultJson KuaiSuQuChuGoods(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId, id = L(model, 0), space = L(model, 1);
        if (uId < 1 || id < 1 || space < 1) return Fail(NoModel);
        // StoreAnswer knows only these two spaces, so a new space has to be added in both places.
        if (space != 1 && space != 2) return Fail("无效的操作");
        var item = GoodsService.Instance.GetGoodsObjById(uId, id, space);
        if (item == null) return Fail("找不到物品对象");
        if (!InTown(uId)) return Fail("非法的操作");
        // The count is the whole stack as stored on the item, which is why the request sends none.
        // The empty second map means nothing goes the other way.
        var take = new Dictionary<long, int> { [id] = item.GCount };
        return Write(GoodsService.Instance.JiaoHuanGoods(uId, take, new Dictionary<long, int>(), space, 0, true), g => StoreAnswer(g, uId, space));
    }

    public ResultJson UpdateGoodsFuJiaMsg(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long gId = L(model, 0);
        if (gId == 0) return NoArgsAnswer();
        return Write(GoodsService.Instance.UpdateGoodsFuJiaMsg(model.UId, gId, S(model, 1)));
    }

    /// <summary>
    /// The id must not be 0 and the name must not be empty; the third value goes to the service
    /// untested.
    /// </summary>
    public ResultJson SetGoodsLockOrNot(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        long gId = L(model, 0);
        string name = S(model, 1);
        if (gId == 0 || name.Length == 0) return NoArgsAnswer();
        return Write(GoodsService.Instance.UpdateGoodsLock(model.UId, gId, name, I(model, 2)));
    }

    public ResultJson DoChuanDaiZhuangBei(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0), gId = L(model, 1);
        // Only 0 is refused here, whereas the two methods that take equipment off refuse negative
        // ids as well.
        if (hId == 0 || gId == 0) return NoArgsAnswer();
        return Write(Items.ChuanDaiZhuangBei(uId, hId, gId, S(model, 2)), g => WearAnswer(g, uId));
    }

    public ResultJson DoXieZaiZhuangBei(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0), gId = L(model, 1);
        if (hId <= 0 || gId <= 0) return NoArgsAnswer();
        return Write(Items.XieZaiZhuangBei(uId, hId, gId), g => WearAnswer(g, uId));
    }

    public ResultJson XieZaiZhuangBeiAll(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        if (hId <= 0) return NoArgsAnswer();
        return Write(Items.XieZaiZhuangBeiAll(uId, hId), g => WearAnswer(g, uId));
    }

    /// <summary>The wear answer: the storage spaces, the bag and every worn item.</summary>
    private static void WearAnswer(DataGroup g, long uId)
    {
        g.list_goods_count = GoodsCount(uId);
        BaoGuoAndOther(g, uId);
    }

    public ResultJson DoFenJieZhuangBei_one(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId, gId = L(model, 0), rod = L(model, 1);
        if (gId <= 0 || rod <= 0) return NoArgsAnswer();
        return Dismantled(uId, Items.FenJieZhuangBei(uId, gId, rod));
    }

    /// <summary>
    /// The request sends pinJie first and the rod second, while the service wants the rod first.
    /// </summary>
    public ResultJson DoFenJieZhuangBei_more(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId, rod = L(model, 1);
        int pinJie = I(model, 0);
        // Here 0 is a valid pinJie, unlike in CreateTestZhuangBei; only negative values are
        // refused.
        if (pinJie < 0 || rod <= 0) return NoArgsAnswer();
        return Dismantled(uId, Items.FenJieZhuangBei_more(uId, rod, pinJie));
    }

    /// <summary>
    /// Both dismantling requests end here with the service's pair: Error decides the outcome in
    /// Write, and Report becomes the message beside the reloaded bag.
    /// </summary>
    private static ResultJson Dismantled(long uId, (string Error, string Report) done)
    {
        return Write(done.Error, g =>
        {
            Bag(g, uId);
            g.msg = done.Report;
        });
    }

    public ResultJson DoZhuangBeiFuMo(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId, gId = L(model, 0);
        string recipe = S(model, 1);
        if (gId <= 0 || recipe.Length == 0) return NoArgsAnswer();
        // BagAndMoney is used where other item changes reload the goods alone, so the client gets
        // its currencies in the same answer.
        return Write(Items.DoZhuangBeiFuMo(uId, gId, recipe), g => BagAndMoney(g, uId));
    }
}
