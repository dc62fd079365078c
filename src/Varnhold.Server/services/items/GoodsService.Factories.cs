using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class GoodsService
{
    public Goods CreateGoodsObjByGoodsBase(Goods.Goods_Base gObj_base, int gCount, string reName, string reImgNo, string fujiaMsg)
    {
        if (gObj_base == null) return null;
        return new Goods
        {
            Id = MyTool.CreateNewId(),
            GName = string.IsNullOrEmpty(reName) ? gObj_base.GName_Base : reName,
            GName_base = gObj_base.GName_Base,
            GImgNo = string.IsNullOrEmpty(reImgNo) ? gObj_base.GImg_No : reImgNo,
            GCount = gCount,
            GFuJiaMsg = fujiaMsg,
            GObj_base = gObj_base,
            GPinZhi = gObj_base.GPinZhi,
            GIsLock = 0,
            GPosition = 0,
        };
    }

    public Goods CreateGoodsObjByGNameBase(string gName_base, int gCount, string reName, string reImgNo, string fujiaMsg)
    {
        if (string.IsNullOrEmpty(gName_base)) return null;
        if (gName_base.StartsWith("配方_", StringComparison.Ordinal))
        {
            string[] parts = gName_base.Split('_');
            return CreateGoodsObjByPeiFang(parts.Length > 1 ? parts[1] : "");
        }
        return CreateGoodsObjByGoodsBase(Goods_BaseService.Instance.CreateGoodsBaseByName_base(gName_base), gCount, reName, reImgNo, fujiaMsg);
    }

    public Goods CreateGoodsObjByPeiFang(string peifangName)
    {
        var g = CreateGoodsObjByGoodsBase(Goods_BaseService.Instance.CreateGoodsBaseByName_base("配方"), 1, "", "", peifangName);
        if (g != null) g.GName = "配方:" + peifangName;
        return g;
    }

    /// <summary>Gold in the form it travels inside item lists: an item "金币" whose count is the amount.</summary>
    public Goods CreateGoodsObjByMoney(int gCount) =>
        CreateGoodsObjByGoodsBase(Goods_BaseService.Instance.CreateGoodsBaseByName_base(JinBi), gCount, "", "", "");
}
