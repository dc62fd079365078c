namespace Varnhold.Client;

/// <summary>
/// Battle-start transformations: the first form passive in the unit's list turns it into that form; the key
/// "开局变身" keeps any later one from firing in the same battle start.
/// </summary>
public static class StartShapes
{
    public const string Key = "开局变身";

    public static readonly EffectRow[] Rows =
    [
        new("巨型蜘蛛形态", Shape),
        new("套·部族勇士_2", Shape),
        new("巨型黑豹形态", Shape),
        new("泰兰之影", Shape),
        new("猎豹形态", Shape),
        new("巨型猛虎形态", Shape),
        new("巨型毒蛇形态", Shape),
        new("枭兽形态", Shape),
        new("毒蛇形态", Shape),
        new("巨熊形态", Shape),
        new("树人形态", Shape),
        new("套·凶兽降临_2", Shape),
    ];

    private static void Shape(EffectContext c)
    {
        if (c.Attacker.CheckNeiZhiCD(Key)) return;
        c.Attacker.SetNeiZhiCD(Key, 5);
        c.Attacker.DoBianShen(c.Key, 0);
    }
}
