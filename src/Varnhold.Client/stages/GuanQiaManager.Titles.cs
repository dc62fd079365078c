using System.Globalization;

namespace Varnhold.Client;

public sealed partial class GuanQiaManager
{
    /// <summary>
    /// A stage as it is kept (the fight's recording keeps it so): the stage's name as stored and its number in the
    /// stage ("死亡矿井-1"); shown through <see cref="ShownTitle"/>.
    /// </summary>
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

    /// <summary>
    /// A stage's title as the player reads it: a title as kept ("暴风城监狱-1", a stored key "暴风城监狱_1" or a
    /// layer's own name) with the stage's name as the map shows a place (<see cref="CunDangManager.ShowPlace"/>: the
    /// dungeon as its panel names it) and its number as it stands.
    /// </summary>
    public static string ShownTitle(string title)
    {
        string kept = StageTitle(title);
        int cut = kept.LastIndexOf('-');
        return cut > 0 && cut < kept.Length - 1 && int.TryParse(kept.AsSpan(cut + 1), NumberStyles.None, CultureInfo.InvariantCulture, out _)
            ? CunDangManager.ShowPlace(kept[..cut]) + kept[cut..]
            : CunDangManager.ShowPlace(kept);
    }

    /// <summary>A stage's name as the player reads it, as its title names it (<see cref="ShownTitle"/>) without a number.</summary>
    public static string ShownName(string name) => CunDangManager.ShowPlace(name ?? "");
}
