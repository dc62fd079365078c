using System.Globalization;

namespace Varnhold.Core;

public static partial class MyTool
{
    /// <summary>The integer written in the text (blanks and a leading sign allowed); 0 for anything else.</summary>
    public static int TryConvertToInt(string currNumStr) =>
        int.TryParse(currNumStr, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;

    /// <summary>The 64-bit integer written in the text; 0 for anything else.</summary>
    public static long TryConvertToLong(string currNumStr) =>
        long.TryParse(currNumStr, NumberStyles.Integer, CultureInfo.InvariantCulture, out long v) ? v : 0;

    /// <summary>The number written in the text ("." as decimal point, exponent and "," thousands allowed); 0 for anything else, also for values beyond float.</summary>
    public static float TryConvertToFloat(string currNumStr) =>
        float.TryParse(currNumStr, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out float v)
        && float.IsFinite(v) ? v : 0f;
}
