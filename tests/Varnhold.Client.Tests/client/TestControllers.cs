namespace Varnhold.Client.Tests.ClientState;

/// <summary>Stands in for the user routes: each action answers what the test put in.</summary>
public sealed class UserController : BaseClass<UserController>
{
    private UserController() { }

    public static Func<HttpModel, ResultJson> ReadChuShi { get; set; }
    public static Func<HttpModel, ResultJson> SetUserSetAnswer { get; set; }
    public static List<HttpModel> Calls { get; } = new();

    public static void Reset()
    {
        ReadChuShi = null;
        SetUserSetAnswer = null;
        Calls.Clear();
    }

    public ResultJson ReadChuShiData(HttpModel m) { Calls.Add(m); return ReadChuShi?.Invoke(m) ?? ResultJson.Fail("没有数据"); }
    public ResultJson SetUserSet(HttpModel m) { Calls.Add(m); return SetUserSetAnswer?.Invoke(m) ?? ResultJson.Success("", ""); }
    public ResultJson GetXinShouTiXingList(HttpModel m) => ResultJson.Fail("没有提醒");
}

/// <summary>Stands in for the item routes the client item texts use.</summary>
public sealed class GoodsController : BaseClass<GoodsController>
{
    private GoodsController() { }

    public static Func<Goods, Goods> MaxPiece { get; set; }

    public static void Reset() => MaxPiece = null;

    public ResultJson CreateZhuangBei_maxShuXing(HttpModel m)
    {
        var piece = MyTool.FromJSON<Goods>(m.DataList1.FirstOrDefault());
        if (piece == null) return ResultJson.Fail("解析参数失败");
        return ResultJson.Success(MyTool.ToJSON(MaxPiece?.Invoke(piece) ?? piece), "");
    }

    public ResultJson SetGoodsLockOrNot(HttpModel m) => ResultJson.Success("", "");
}
