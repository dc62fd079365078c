namespace Varnhold.Engine;

/// <summary>
/// The drums a kit voice plays, each one letter: "k" bass drum, "s" snare, "h" closed hi-hat, "o" open hi-hat,
/// "t" tom. Each is a short synthesized hit: a falling sine for the drums, filtered noise for snare and cymbals.
/// </summary>
public static class DrumKit
{
    public static bool IsDrum(string step) => step is "k" or "s" or "h" or "o" or "t";

    /// <summary>Seconds the hit sounds.</summary>
    public static double Length(string drum) => drum switch
    {
        "k" => 0.28,
        "s" => 0.2,
        "h" => 0.05,
        "o" => 0.25,
        _ => 0.3,
    };

    /// <summary>Adds one hit into a buffer, wrapping round its end, from <paramref name="start"/> on.</summary>
    public static void Hit(string drum, float[] mix, int start, float volume, int rate, uint seed) =>
        Hit(drum, (at, v) => mix[at % mix.Length] += v, start, volume, rate, seed);

    /// <summary>Adds one hit through <paramref name="add"/> (sample index, value) from <paramref name="start"/> on.</summary>
    public static void Hit(string drum, Action<int, float> add, int start, float volume, int rate, uint seed)
    {
        int length = (int)(Length(drum) * rate);
        var osc = new Oscillator(seed);
        OnePole low = default, high = default;
        low.Tune(drum == "s" ? 6000 : 9000, rate);
        high.Tune(drum == "s" ? 900 : 5000, rate);
        double phase = 0;
        for (int i = 0; i < length; i++)
        {
            double t = (double)i / rate;
            double x = 1 - (double)i / length;
            double v;
            switch (drum)
            {
                case "k":
                    phase += (45 + 110 * Math.Exp(-t * 28)) / rate;
                    v = Math.Sin(2 * Math.PI * phase) * x * x;
                    break;
                case "t":
                    phase += (95 + 70 * Math.Exp(-t * 14)) / rate;
                    v = Math.Sin(2 * Math.PI * phase) * x * x * 0.9;
                    break;
                case "s":
                    phase += 185.0 / rate;
                    v = (high.High(low.Low(osc.NextRandom())) * 0.8 + Math.Sin(2 * Math.PI * phase) * 0.35 * Math.Exp(-t * 30)) * x * x;
                    break;
                default:
                    v = high.High(low.Low(osc.NextRandom())) * x * x * 0.55;
                    break;
            }
            // a couple of milliseconds of onset keep the hit from starting on a jump
            if (i < 40) v *= i / 40.0;
            add(start + i, (float)(v * volume));
        }
    }
}
