using System.Globalization;

namespace Varnhold.Client;

public sealed partial class GuanQiaManager
{
    /// <summary>A stage as the player reads it: the stage's name and its number in the stage ("死亡矿井-1").</summary>
    public static string StageTitle(string name, int number) => (name ?? "") + "-" + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A stored stage key ("死亡矿井_1", the stage and its number joined by "_") as <see cref="StageTitle(string,int)"/>
    /// words it; a key without a number shows whole.
    /// </summary>
    public static string StageTitle(string key)
    {
        if (string.IsNullOrEmpty(key)) return "";
        int cut = key.LastIndexOf('_');
        return cut > 0 && int.TryParse(key.AsSpan(cut + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int n)
            ? StageTitle(key[..cut], n)
            : key;
    }
}
