namespace Varnhold.Client.Modifiers;

/// <summary>Whole numbers from single-precision values: halves to the even neighbour, or cut toward zero.</summary>
public static class ModifierRounding
{
    public static int Round(float x) => (int)Math.Round((double)x, MidpointRounding.ToEven);

    public static int Trunc(float x) => (int)x;

    /// <summary>The end's factor for a sum: 1 + max(sum, −90)/100, in single precision.</summary>
    public static float Factor(float sum) => 1f + Math.Max(sum, -90f) / 100f;
}
