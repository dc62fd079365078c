namespace Varnhold.Engine;

/// <summary>
/// How a volume slider's 0 to 100 becomes a gain, the same for music and effects: 0 is silence and every step of
/// the rest of the travel changes the loudness by the same number of decibels, from <see cref="RangeDb"/> under
/// full at 1 to full at 100.
/// </summary>
public static class VolumeCurve
{
    public const double RangeDb = 16;

    /// <summary>Decibels of a slider value (−∞ at 0 and below).</summary>
    public static double Db(double percent) => percent <= 0 ? double.NegativeInfinity : RangeDb * (Math.Min(percent, 100) - 100) / 99.0;

    /// <summary>The gain of a slider value, 0 to 1.</summary>
    public static float Gain(double percent) => percent <= 0 ? 0f : (float)Math.Pow(10, Db(percent) / 20);

    /// <summary>The gain of a stored volume of 0 to 1.</summary>
    public static float OfShare(double share) => Gain(share * 100);
}
