/*
 * Hands the hero service's loot calls to MonsterDropRoller with their arguments unchanged; the
 * item quality roll is a static rule there, while the others go through the shared default roller.
 */
namespace Varnhold.Server;

public partial class HeroService
{
    /// <summary>
    /// Looked up again at each call, so the service keeps no roller of its own and a change to the
    /// default roller reaches these methods.
    /// </summary>
    private static MonsterDropRoller Drops => MonsterDropRoller.Default;

    public List<Goods> CreateGoodsListByDiaoLuo(GuanQia.HeroFenBuModel hObj, int nanDu, int qiangdu, float val_baolv_jiacheng, int zhuangbeiLevel) =>
        Drops.CreateGoodsListByDiaoLuo(hObj, nanDu, qiangdu, val_baolv_jiacheng, zhuangbeiLevel);

    public int JiSuanDiaoLuoZhuangBeiPinJie(int hPinJie, int guaiwuType) => MonsterDropRoller.JiSuanDiaoLuoZhuangBeiPinJie(hPinJie, guaiwuType);

    public Goods GetSuiJiZhuangBeiDiaoLuoByPinJie(int hLevel, int gPinJie, int nanDu, int qiangdu, int zhuangbeiLevel) =>
        Drops.GetSuiJiZhuangBeiDiaoLuoByPinJie(hLevel, gPinJie, nanDu, qiangdu, zhuangbeiLevel);

    public OrderedDictionary<GuanQia.HeroFenBuModel, int> GetGuanQiaMonsterGroup(long uId, GuanQia gObj) => Drops.GetGuanQiaMonsterGroup(uId, gObj);

    public List<Goods> CreateGoodsListByDiaoLuoForGuanQia(long uId, GuanQia gObj, int doCount, float val_baolv_jiacheng) =>
        Drops.CreateGoodsListByDiaoLuoForGuanQia(uId, gObj, doCount, val_baolv_jiacheng);
}
