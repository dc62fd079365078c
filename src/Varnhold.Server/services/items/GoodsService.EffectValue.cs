namespace Varnhold.Server;

public partial class GoodsService
{
    /// <summary>The effect value of an item template: the integer between "{" and "}" in its description, 0 without one.</summary>
    public int GetGoodsXiaoGuoValue(Goods.Goods_Base gObj_base) => GoodsRules.EffectValue(gObj_base?.GDesc);
}
