namespace Varnhold.Engine;

/// <summary>
/// How a volume slider's 0 to 100 becomes a gain, the same for music and effects: 0 is silence, 100 is full, and in
/// between the gain is the slider's share raised to <see cref="Exponent"/>, so 1 is <see cref="RangeDb"/> under full
/// (as good as inaudible) and each step changes the loudness the more the lower the slider stands: a step near the
/// top is a fraction of a decibel, one near the bottom several.
/// </summary>
public static class VolumeCurve
{
    public const double Exponent = 1.25;

    /// <summary>Decibels under full at 1.</summary>
    public const double RangeDb = 40 * Exponent;

    /// <summary>Decibels of a slider value (−∞ at 0 and below).</summary>
    public static double Db(double percent) => percent <= 0 ? double.NegativeInfinity : 20 * Exponent * Math.Log10(Math.Min(percent, 100) / 100);

    /// <summary>The gain of a slider value, 0 to 1.</summary>
    public static float Gain(double percent) => percent <= 0 ? 0f : (float)Math.Pow(Math.Min(percent, 100) / 100, Exponent);

    /// <summary>The gain of a stored volume of 0 to 1.</summary>
    public static float OfShare(double share) => Gain(share * 100);
}
