namespace Varnhold.Client;

public sealed partial class GoodsManager
{
    public const string RecipeBase = "配方";
    public const string RecipeKeyPrefix = "配方_";

    /// <summary>A new client-side item of a catalogue record (new id, position 0, no equipment part), or none.</summary>
    public Goods CreateGoodsObjByGoodsBase(Goods.Goods_Base gObj_base, int gCount, string reName, string reImgNo, string fujiaMsg) =>
        GoodsRules.NewItem(gObj_base, gCount, reName, reImgNo, fujiaMsg);

    /// <summary>A new item of a catalogue key; "配方_" keys give the recipe item of the name between the first and second "_".</summary>
    public Goods CreateGoodsObjByGNameBase(string gName_base, int gCount, string reName, string reImgNo, string fujiaMsg)
    {
        if (string.IsNullOrEmpty(gName_base)) return null;
        if (gName_base.StartsWith(RecipeKeyPrefix, StringComparison.Ordinal))
            return CreateGoodsObjByPeiFang(gName_base.Split('_')[1]);
        var b = Goods_BaseManager.Instance.CreateGoodsObj_BaseByName(gName_base);
        return b == null ? null : CreateGoodsObjByGoodsBase(b, gCount, reName, reImgNo, fujiaMsg);
    }

    public Goods CreateGoodsObjByPeiFang(string pName)
    {
        var g = CreateGoodsObjByGoodsBase(Goods_BaseManager.Instance.CreateGoodsObj_BaseByName(RecipeBase), 1, "", "", "");
        if (g == null) return null;
        g.GName = "配方:" + pName;
        g.GFuJiaMsg = pName;
        return g;
    }

    public Goods CreateGoodsObjByMoney(int gCount) => CreateGoodsObjByGNameBase(UserManager.GoldName, gCount, "", "", "");

    /// <summary>A quest's own item, as the quest service makes it: a "任务品" named and pictured by the quest's row.</summary>
    public Goods CreateGoodsObjByWork(string gName, string gImg_no, int gCount)
    {
        if (string.IsNullOrEmpty(gName)) return null;
        var g = CreateGoodsObjByGNameBase("任务品", gCount, "", "", "");
        if (g == null) return null;
        g.GName = gName;
        g.GImgNo = gImg_no;
        return g;
    }
}
