namespace Varnhold.Content;

/// <summary>
/// A weapon's parameters: hand (0 either hand, 1 two-handed, 2 main hand only, 3 off hand only), attack speed,
/// damage school word and extra damage factor. Kept here until the shared weapon-parameter record exists beside
/// the other item records; the catalogue's operations that take or hand out weapon parameters stay internal
/// until then.
/// </summary>
internal sealed class WuQiCanShuLocal
{
    public int BuWei { get; set; }
    public float GongSu { get; set; }
    public string ShangHaiType { get; set; }
    public float XiShuJiaCheng_EWai { get; set; }
}
