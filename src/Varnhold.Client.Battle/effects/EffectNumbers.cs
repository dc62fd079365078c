using System.Globalization;

namespace Varnhold.Client;

/// <summary>The number conversions and float text of effect rows.</summary>
public static class EffectNumbers
{
    /// <summary>Toward zero; +infinity and NaN become the lowest 32-bit integer, like the engine's own conversion.</summary>
    public static int Trunc(float x)
    {
        if (float.IsNaN(x) || x >= 2147483648f || x < -2147483648f) return int.MinValue;
        return (int)x;
    }

    /// <summary>To the nearest integer, halves to the even neighbour.</summary>
    public static int HalfEven(float x) => Trunc(MathF.Round(x, MidpointRounding.ToEven));

    /// <summary>A float in its general form with at most 7 significant digits: 50, 12.5, 0.3333333.</summary>
    public static string Num(float v) => v.ToString("G7", CultureInfo.InvariantCulture);
}
