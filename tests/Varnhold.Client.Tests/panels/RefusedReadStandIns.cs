namespace Varnhold.Client.Tests.Kit.Refusing;

// Stand-ins whose reads the store refuses, as a damaged save file refuses them, for the screens whose own service
// reads no stored record (the recipes come from the catalogue) or that the real save cannot make refuse alone.

public sealed class GoodsController : BaseClass<GoodsController>
{
    private GoodsController() { }
    public ResultJson GetPeiFangListByType(HttpModel m) => ResultJson.Fail(StoreErrors.DamagedFileMessage);
    public ResultJson JieXiGoodsStr(HttpModel m) => ResultJson.Fail(StoreErrors.DamagedFileMessage);
}

public sealed class UserController : BaseClass<UserController>
{
    private UserController() { }
    public ResultJson GetXinShouTiXingList(HttpModel m) => ResultJson.Fail(StoreErrors.DamagedFileMessage);
}
