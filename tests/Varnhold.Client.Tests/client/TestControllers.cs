namespace Varnhold.Client.Tests.ClientState;

/// <summary>Stands in for the user routes: each action answers what the test put in.</summary>
public sealed class UserController : BaseClass<UserController>
{
    private UserController() { }

    public static Func<HttpModel, ResultJson> ReadChuShi { get; set; }
    public static Func<HttpModel, ResultJson> SetUserSetAnswer { get; set; }
    public static Func<HttpModel, ResultJson> DiaoLuoAnswer { get; set; }
    public static List<HttpModel> Calls { get; } = new();
    public static List<HttpModel> DiaoLuoCalls { get; } = new();

    public static void Reset()
    {
        ReadChuShi = null;
        SetUserSetAnswer = null;
        DiaoLuoAnswer = null;
        Calls.Clear();
        DiaoLuoCalls.Clear();
    }

    public ResultJson ChuLiSiWangDiaoLuo(HttpModel m) { DiaoLuoCalls.Add(m); return DiaoLuoAnswer?.Invoke(m) ?? ResultJson.Success("", ""); }

    public ResultJson ReadChuShiData(HttpModel m) { Calls.Add(m); return ReadChuShi?.Invoke(m) ?? ResultJson.Fail("没有数据"); }
    public ResultJson SetUserSet(HttpModel m) { Calls.Add(m); return SetUserSetAnswer?.Invoke(m) ?? ResultJson.Success("", ""); }
    public ResultJson GetXinShouTiXingList(HttpModel m) => ResultJson.Fail("没有提醒");

    // the travel routes answer from the world routes' table
    public ResultJson DoQuYuMove(HttpModel m) => World.WorldRoutes.Run("User/DoQuYuMove", m);
    public ResultJson DoQuYuChuanSong(HttpModel m) => World.WorldRoutes.Run("User/DoQuYuChuanSong", m);
    public ResultJson ZhuChengChuanSong(HttpModel m) => World.WorldRoutes.Run("User/ZhuChengChuanSong", m);
    public ResultJson UseLuShi(HttpModel m) => World.WorldRoutes.Run("User/UseLuShi", m);
    public ResultJson DoSiWangHuiCheng(HttpModel m) => World.WorldRoutes.Run("User/DoSiWangHuiCheng", m);
}

/// <summary>Stands in for the item routes the client item texts use.</summary>
public sealed class GoodsController : BaseClass<GoodsController>
{
    private GoodsController() { }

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
        XiaoHaoIds.Add(m.DataList1.FirstOrDefault());
        return XiaoHaoAnswer?.Invoke(m) ?? ResultJson.Success("", "");
    }

    public ResultJson CreateZhuangBei_maxShuXing(HttpModel m)
    {
        var piece = MyTool.FromJSON<Goods>(m.DataList1.FirstOrDefault());
        if (piece == null) return ResultJson.Fail("解析参数失败");
        return ResultJson.Success(MyTool.ToJSON(MaxPiece?.Invoke(piece) ?? piece), "");
    }

    public ResultJson SetGoodsLockOrNot(HttpModel m) => ResultJson.Success("", "");
}
