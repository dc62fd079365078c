/*
 * Answers the client's user and item routes with whatever a test has put in. User actions take
 * their answer from a delegate of their own, from the Answers table by action name, or, for
 * travel, from WorldRoutes. Many also record the model they were sent, so a test can check what
 * the client asked. The answers and records are static and stay until Reset, which each of the two
 * controllers has for itself.
 */
namespace Varnhold.Client.Tests.ClientState;

/// <summary>Stands in for the user routes: each action answers what the test put in.</summary>
public sealed class UserController : BaseClass<UserController>
{
    private UserController() { }

    public static Func<HttpModel, ResultJson> ReadChuShi { get; set; }
    public static Func<HttpModel, ResultJson> SetUserSetAnswer { get; set; }
    public static Func<HttpModel, ResultJson> DiaoLuoAnswer { get; set; }
    public static Func<HttpModel, ResultJson> JueSeAnswer { get; set; }
    /// <summary>
    /// Shared by ReadChuShiData, SetUserSet and the actions that go through Answer. It holds models
    /// without the action's name, so a test has to tell them apart by content or order.
    /// </summary>
    public static List<HttpModel> Calls { get; } = new();
    /// <summary>
    /// Two actions share this list and JueSeAnswer, so the action's name is kept beside the model.
    /// </summary>
    public static List<(string Action, HttpModel Model)> JueSeCalls { get; } = new();
    public static List<HttpModel> DiaoLuoCalls { get; } = new();
    public static Func<HttpModel, ResultJson> CaiJiAnswer { get; set; }
    public static Func<HttpModel, ResultJson> JiuHuoAnswer { get; set; }
    public static List<HttpModel> CaiJiCalls { get; } = new();
    public static List<HttpModel> JiuHuoCalls { get; } = new();

    /// <summary>
    /// An answer or list added to this class must be cleared here too, or it carries over into the
    /// next test. Travel answers and calls are not touched; they belong to WorldRoutes.Reset.
    /// </summary>
    public static void Reset()
    {
        ReadChuShi = null;
        SetUserSetAnswer = null;
        DiaoLuoAnswer = null;
        JueSeAnswer = null;
        Answers.Clear();
        Calls.Clear();
        JueSeCalls.Clear();
        DiaoLuoCalls.Clear();
        CaiJiAnswer = null;
        JiuHuoAnswer = null;
        XinShouTiXingRefusal = null;
        CaiJiCalls.Clear();
        JiuHuoCalls.Clear();
    }

    /// <summary>
    /// The call is recorded before the answer runs. The default after ?? serves both when no answer
    /// is set and when the answer returns null; here it is a failure, so gathering works only if a
    /// test allows it.
    /// </summary>
    public ResultJson DoCaiJi(HttpModel m) { CaiJiCalls.Add(m); return CaiJiAnswer?.Invoke(m) ?? ResultJson.Fail("找不到目标对象"); }
    public ResultJson JiuHuoSiWangSuiCong(HttpModel m) { JiuHuoCalls.Add(m); return JiuHuoAnswer?.Invoke(m) ?? ResultJson.Success("", ""); }

    public ResultJson ChuLiSiWangDiaoLuo(HttpModel m) { DiaoLuoCalls.Add(m); return DiaoLuoAnswer?.Invoke(m) ?? ResultJson.Success("", ""); }

    /// <summary>
    /// Without an answer, reading fails while saving a setting succeeds, so a test that needs the
    /// starting data has to supply it.
    /// </summary>
    public ResultJson ReadChuShiData(HttpModel m) { Calls.Add(m); return ReadChuShi?.Invoke(m) ?? ResultJson.Fail("没有数据"); }
    public ResultJson SetUserSet(HttpModel m) { Calls.Add(m); return SetUserSetAnswer?.Invoke(m) ?? ResultJson.Success("", ""); }
    // the service's own reminders: none, unless a test words a refusal
    public static string XinShouTiXingRefusal;
    /// <summary>
    /// "[]" is an empty JSON list. The test is for null, so even an empty refusal text makes the
    /// route fail.
    /// </summary>
    public ResultJson GetXinShouTiXingList(HttpModel m) => XinShouTiXingRefusal != null ? ResultJson.Fail(XinShouTiXingRefusal) : ResultJson.Success("[]", "");
    public ResultJson CreateChuShiJueSe(HttpModel m) { JueSeCalls.Add(("CreateChuShiJueSe", m)); return JueSeAnswer?.Invoke(m) ?? ResultJson.Fail("没有数据"); }
    public ResultJson DoZhuanZhi(HttpModel m) { JueSeCalls.Add(("DoZhuanZhi", m)); return JueSeAnswer?.Invoke(m) ?? ResultJson.Fail("没有数据"); }

    /// <summary>Answers of the settings and pickup-rule routes by action name; an action without one succeeds with no data.</summary>
    public static Dictionary<string, Func<HttpModel, ResultJson>> Answers { get; } = new();

    /// <summary>
    /// Unlike the ?? routes, a null returned by the test's answer is passed on as it is.
    /// </summary>
    private static ResultJson Answer(string action, HttpModel m)
    {
        Calls.Add(m);
        return Answers.TryGetValue(action, out var answer) ? answer(m) : ResultJson.Success("", "");
    }

    /// <summary>
    /// The key is the method's own name, so a test sets Answers["SetUserSet_more"] to change this
    /// route.
    /// </summary>
    public ResultJson SetUserSet_more(HttpModel m) => Answer(nameof(SetUserSet_more), m);
    public ResultJson AddSiWangBiaoJi(HttpModel m) => Answer(nameof(AddSiWangBiaoJi), m);
    public ResultJson CancelSiWangBiaoJi(HttpModel m) => Answer(nameof(CancelSiWangBiaoJi), m);
    public ResultJson QuitGame(HttpModel m) => Answer(nameof(QuitGame), m);
    public ResultJson GetZhiDingShiQuListByUId(HttpModel m) => Answer(nameof(GetZhiDingShiQuListByUId), m);
    public ResultJson AddZhiDingShiQu(HttpModel m) => Answer(nameof(AddZhiDingShiQu), m);
    public ResultJson UpdateZhiDingShiQu(HttpModel m) => Answer(nameof(UpdateZhiDingShiQu), m);
    public ResultJson DelZhiDingShiQu(HttpModel m) => Answer(nameof(DelZhiDingShiQu), m);

    // the travel routes answer from the world routes' table
    public ResultJson DoQuYuMove(HttpModel m) => World.WorldRoutes.Run("User/DoQuYuMove", m);
    /// <summary>
    /// Travel calls land in WorldRoutes.Calls, not in Calls, and a route without an answer fails
    /// instead of succeeding.
    /// </summary>
    public ResultJson DoQuYuChuanSong(HttpModel m) => World.WorldRoutes.Run("User/DoQuYuChuanSong", m);
    public ResultJson ZhuChengChuanSong(HttpModel m) => World.WorldRoutes.Run("User/ZhuChengChuanSong", m);
    public ResultJson UseLuShi(HttpModel m) => World.WorldRoutes.Run("User/UseLuShi", m);
    public ResultJson DoneXinShouZhiYin(HttpModel m) => World.WorldRoutes.Run("User/DoneXinShouZhiYin", m);
    public ResultJson GetDaoJiShiByKey(HttpModel m) => World.WorldRoutes.Run("User/GetDaoJiShiByKey", m);
    public ResultJson DoSiWangHuiCheng(HttpModel m) => World.WorldRoutes.Run("User/DoSiWangHuiCheng", m);
}

/// <summary>Stands in for the item routes the client item texts use.</summary>
public sealed class GoodsController : BaseClass<GoodsController>
{
    private GoodsController() { }

    /// <summary>
    /// Turns the sent piece into the one returned; with no function, or a null result, the piece
    /// goes back unchanged.
    /// </summary>
    public static Func<Goods, Goods> MaxPiece { get; set; }
    public static Func<HttpModel, ResultJson> XiaoHaoAnswer { get; set; }
    public static List<string> XiaoHaoIds { get; } = new();

    public static void Reset()
    {
        MaxPiece = null;
        XiaoHaoAnswer = null;
        XiaoHaoIds.Clear();
    }

    public ResultJson ChuLiYaoPinXiaoHao(HttpModel m)
    {
        // An empty DataList1 adds null, so the call still counts in the list.
        XiaoHaoIds.Add(m.DataList1.FirstOrDefault());
        return XiaoHaoAnswer?.Invoke(m) ?? ResultJson.Success("", "");
    }

    public ResultJson CreateZhuangBei_maxShuXing(HttpModel m)
    {
        // The piece travels as JSON in the first entry; if none can be read, the route fails
        // before MaxPiece is asked.
        var piece = MyTool.FromJSON<Goods>(m.DataList1.FirstOrDefault());
        if (piece == null) return ResultJson.Fail("解析参数失败");
        return ResultJson.Success(MyTool.ToJSON(MaxPiece?.Invoke(piece) ?? piece), "");
    }

    public ResultJson SetGoodsLockOrNot(HttpModel m) => ResultJson.Success("", "");
}
