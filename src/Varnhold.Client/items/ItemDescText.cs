using System.Text.RegularExpressions;

namespace Varnhold.Client;

/// <summary>
/// An item description as the player reads it: the catalogue marks the number an item's effect reads in braces
/// ("恢复{400}点蓝量"); the number shows in the blue the other figures of the screen use, without the braces. Other
/// texts that carry such a number beside a name (a state's strength) show it the same way. The places a description
/// tells of read as the map shows them (<see cref="CunDangManager.ShowText"/>).
/// </summary>
public static partial class ItemDescText
{
    [GeneratedRegex(@"\{(-?\d+(?:\.\d+)?)\}")]
    private static partial Regex Marked();

    public static string Shown(string desc) => string.IsNullOrEmpty(desc) ? desc ?? "" : Marked().Replace(CunDangManager.ShowText(desc), m => Figure(m.Groups[1].Value));

    /// <summary>A marked number as it shows: in the screen's blue, without braces.</summary>
    public static string Figure(string number) => "<color=blue>" + number + "</color>";

    /// <summary>The best value a piece of this kind may carry, after the piece's own: "（最高 40）".</summary>
    public static string Best(string value) =>
        "<color=" + GoodsManager.Color_MaxWrapper + ">（最高 <color=" + GoodsManager.Color_MaxValue + ">" + value + "</color>）</color>";
}
