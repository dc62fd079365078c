using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class HeroService
{
    public bool CheckIsZhengYingChengYuan(string modelName) => HeroCreationRules.CheckIsZhengYingChengYuan(modelName);

    public string GenerateRandomChineseName() => HeroCreationRules.GenerateRandomChineseName();

    public List<string> GetZhuangBeiTypeListByZhiYe(string currZhiYe) => HeroCreationRules.GetZhuangBeiTypeListByZhiYe(currZhiYe);

    /// <summary>
    /// True when the save holds an item worn by hero <paramref name="hId"/> (a worn item's position is its wearer's
    /// id). Positions up to 10 are storage spaces, never heroes, so such an id wears nothing.
    /// </summary>
    public bool CheckIsChuanDaiZhuangBei(long uId, long hId) =>
        hId > MaxStoragePosition && LocalDB.Select<Goods_Save>().Where(x => x.UId == uId && x.Goods.GPosition == hId).Any();

    private const long MaxStoragePosition = 10;
}
