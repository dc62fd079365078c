namespace Varnhold.Client.Heroes;

/// <summary>The two conversions hero stats use: nearest with ties to even (overflow raises), and truncation.</summary>
internal static class StatMath
{
    /// <summary>The nearest integer of <paramref name="x"/> widened to double, a tie going to the even neighbour.</summary>
    public static int Nearest(float x) => Convert.ToInt32((double)x);

    public static int Nearest(double x) => Convert.ToInt32(x);

    /// <summary>Drops the fraction toward zero.</summary>
    public static int Truncate(float x) => (int)x;
}
