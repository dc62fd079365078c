using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The battle's drawn frame list, by index: shield looks at 9 + shield type, the border, circle, explosion and
/// blood series at 17 to 56 (eight frames each), projectiles at 57 to 63 and ground looks at 64 to 72. Built once.
/// </summary>
public static class EffectFrames
{
    public const int BorderA = 17, BorderB = 25, Circle = 33, Explosion = 41, Blood = 49;
    public const int Count = 73;

    private static readonly string[] Projectiles = { "自然", "神圣", "冰", "火", "物", "暗", "奥" };
    // A ground look: its damage type's colour and the one character on its tile; the sword mark and the sword rain share
    // the physical colour, so their characters tell them apart.
    private static readonly (string Type, string Mark)[] Grounds =
    {
        ("冰", "冰"), ("火", "火"), ("自然", "自"), ("暗", "暗"), ("奥", "奥"), ("神圣", "神"), ("物", "痕"), ("物", "雨"), ("治疗", "治"),
    };

    private static readonly EffectFrame[] All = Build();

    public static EffectFrame Get(int index) => index >= 0 && index < All.Length ? All[index] : null;

    /// <summary>The frames from one index to another inclusive, in order, nulls kept.</summary>
    public static List<EffectFrame> Range(int from, int to)
    {
        var list = new List<EffectFrame>(Math.Max(0, to - from + 1));
        for (int i = from; i <= to; i++) list.Add(Get(i));
        return list;
    }

    private static EffectFrame[] Build()
    {
        var a = new EffectFrame[Count];
        a[10] = new EffectFrame(new Rgba(120, 170, 255, 150), 1.05f, 10, "电");
        a[11] = new EffectFrame(new Rgba(80, 220, 120, 150), 1.05f, 10, "生");
        a[13] = new EffectFrame(new Rgba(255, 110, 30, 150), 1.05f, 10, "火");
        a[14] = new EffectFrame(new Rgba(255, 240, 150, 170), 1.08f, 12, "敌");
        for (int i = 0; i < 8; i++)
        {
            float wave = 0.5f + 0.5f * MathF.Sin(i * MathF.PI / 4);
            a[BorderA + i] = new EffectFrame(new Rgba(255, 230, 80, (byte)(120 + 120 * wave)), 1.02f + 0.04f * wave, 6);
            a[BorderB + i] = new EffectFrame(new Rgba(200, 80, 255, (byte)(120 + 120 * wave)), 1.02f + 0.04f * wave, 6);
            a[Circle + i] = new EffectFrame(new Rgba(120, 220, 255, (byte)(200 - 15 * i)), 0.4f + 0.09f * i, 5);
            a[Explosion + i] = new EffectFrame(new Rgba(255, (byte)(220 - 20 * i), 40, (byte)(240 - 25 * i)), 0.3f + 0.12f * i, 0);
            a[Blood + i] = new EffectFrame(new Rgba((byte)(200 - 8 * i), 10, 10, (byte)(220 - 22 * i)), 0.2f + 0.05f * i, 0);
        }
        for (int i = 0; i < Projectiles.Length; i++) a[57 + i] = new EffectFrame(BattleLook.DamageType(Projectiles[i]), 1f, 0);
        for (int i = 0; i < Grounds.Length; i++) a[64 + i] = new EffectFrame(BattleLook.DamageType(Grounds[i].Type).WithAlpha(0.45f), 1f, 0, Grounds[i].Mark);
        return a;
    }
}
