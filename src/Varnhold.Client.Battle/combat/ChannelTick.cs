namespace Varnhold.Client;

/// <summary>
/// One channelled target's record: the amount of each tick and the caster's passive values the ticks read,
/// each read once on first use (−1 until then).
/// </summary>
public sealed class ChannelTick
{
    public int Amount;
    public float LingHunShouGe = -1, ShengMingHongXi = -1, XiQuFaLi = -1, TongKuHuiXiang = -1, LingHunChouQu = -1;
    public float KongHe;
}
