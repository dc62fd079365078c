/*
 * Collects percentage bonuses (10 means 10 percent) and turns them into flat amounts at the end.
 * SetAll overwrites all the fields, so it has to come before AddToDefences or any direct addition
 * to a field. AddInto then reads the current attributes and writes only the extra ones, so the
 * shares do not compound.
 */
namespace Varnhold.Client.Heroes;

/// <summary>The fifteen percentage bonuses of the derived-stat step: health, mana, seven attacks, armour and five resistances.</summary>
internal sealed class PercentAccumulators
{
    public float Xue, Lan;
    public float Wu, Bing, Huo, Ao, An, ZiRan, ShenSheng;
    public float HuJia, FangBing, FangHuo, FangAo, FangAn, FangZiRan;

    public void SetAll(float health, float attack, float defence)
    {
        Xue = Lan = health;
        Wu = Bing = Huo = Ao = An = ZiRan = ShenSheng = attack;
        HuJia = FangBing = FangHuo = FangAo = FangAn = FangZiRan = defence;
    }

    public void AddToDefences(float v)
    {
        HuJia += v; FangBing += v; FangHuo += v; FangAo += v; FangAn += v; FangZiRan += v;
    }

    /// <summary>Each non-zero percentage adds that share of the current value to the extra value.</summary>
    public void AddInto(Hero.HShuXing c, Hero.HShuXing e)
    {
        e.HXue += Share(Xue, c.HXue);
        e.HLan += Share(Lan, c.HLan);
        e.HGong_wu += Share(Wu, c.HGong_wu);
        e.HGong_bing += Share(Bing, c.HGong_bing);
        e.HGong_huo += Share(Huo, c.HGong_huo);
        e.HGong_ao += Share(Ao, c.HGong_ao);
        e.HGong_an += Share(An, c.HGong_an);
        e.HGong_ziran += Share(ZiRan, c.HGong_ziran);
        e.HGong_shensheng += Share(ShenSheng, c.HGong_shensheng);
        e.HHuJia += Share(HuJia, c.HHuJia);
        e.HFang_bing += Share(FangBing, c.HFang_bing);
        e.HFang_huo += Share(FangHuo, c.HFang_huo);
        e.HFang_ao += Share(FangAo, c.HFang_ao);
        e.HFang_an += Share(FangAn, c.HFang_an);
        e.HFang_ziran += Share(FangZiRan, c.HFang_ziran);
    }

    /// <summary>
    /// Rounds each attribute on its own, with ties to even: 12.5 percent of 100 gives 12 and 13.5
    /// percent gives 14. A negative percentage gives a negative share, and a result outside the int
    /// range raises an OverflowException.
    /// </summary>
    private static int Share(float percent, int value) => percent == 0f ? 0 : StatMath.Nearest(percent * value / 100f);
}
