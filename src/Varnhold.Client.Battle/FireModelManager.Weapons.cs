namespace Varnhold.Client;

public sealed partial class FireModelManager
{
    /// <summary>The weapon model of a worn item, or null without equipment data (<see cref="HeroWeapons"/>).</summary>
    public FireModel.WuQiShuXing CreateWuQiByGoodsObj(Hero hObj, Goods gObj) => HeroWeapons.Instance.CreateWuQiByGoodsObj(hObj, gObj);

    /// <summary>A class's default weapon for a hand (0 main, 1 off), or null for a class or hand without one.</summary>
    public FireModel.WuQiShuXing CreateWuQiByZhiYe(string currZhiYe, int hPinJie, int hLevel, int hGuaiWuType, int getType) =>
        HeroWeapons.Instance.CreateWuQiByZhiYe(currZhiYe, hPinJie, hLevel, hGuaiWuType, getType);

    /// <summary>Damage of a class default weapon, in single precision.</summary>
    public int GetWuQiGongJi(int hLevel, float val_xishu, float val_gongsu) => HeroWeapons.Instance.GetWuQiGongJi(hLevel, val_xishu, val_gongsu);
}
