namespace Varnhold.Client;

/// <summary>
/// The client's faction manager: fetches the player's reputation records and one faction's reputation, shows a
/// faction's name and turns a reputation value into its coloured rank.
/// </summary>
public sealed class ShiLiManager : BaseClass<ShiLiManager>
{
    private ShiLiManager() { }

    /// <summary>The ranks from the top: rank word, least reputation, colour.</summary>
    private static readonly (string Rank, int Min, string Color)[] Ranks =
    [
        ("崇拜", 21000, "#FF00FF"),
        ("崇敬", 12000, "#930093"),
        ("尊敬", 6000, "#0000C6"),
        ("友善", 3000, "#006000"),
        ("中立", 0, "#842B00"),
        ("冷淡", -3000, "#FF9797"),
        ("仇恨", -36000, "#CE0000"),
    ];

    private static readonly Dictionary<string, int> _shengWangMinValueMap = Ranks.ToDictionary(r => r.Rank, r => r.Min, StringComparer.Ordinal);
    private static readonly Dictionary<string, string> _shiLiShow = CunDangManager.GetShiLiZhuanHuanDicList();

    /// <summary>The save's reputation records; an empty list on failure, or, when <paramref name="refused"/> is given, the refusal there.</summary>
    public void GetShiLiListAll(Action<List<ShiLi>> callback, Action<string> refused = null) =>
        Answers.Of<List<ShiLi>>(ShiLiRoutes.GetShiLiListByUId(), list => callback?.Invoke(list),
            Answers.ToldOr(refused, () => callback?.Invoke(new List<ShiLi>())));

    /// <summary>
    /// The save's reputation with one faction (0 without a record); 0 on failure too, unless <paramref name="refused"/>
    /// is given: the refusal then goes there, never read as a reputation of 0.
    /// </summary>
    public void GetShiLiShengWangByName(string shiLiName, Action<int> callback, Action<string> refused = null) =>
        Answers.Text(ShiLiRoutes.GetShiLiShengWangByName(shiLiName ?? ""), text => callback?.Invoke(MyTool.TryConvertToInt(text)),
            Answers.ToldOr(refused, () => callback?.Invoke(0)));

    /// <summary>
    /// A faction's name as the player reads it: a capital by the faction names, a faction named after a town (棘齿城)
    /// as the map shows the town (<see cref="CunDangManager.ShowPlace"/>), as the faction list and a hand-in's
    /// reputation line name it; in the Tarn mode as stored.
    /// </summary>
    public string GetShiLiShowName(string shiLiName)
    {
        if (string.IsNullOrEmpty(shiLiName)) return "";
        var sb = StringBuilderPool.Get();
        try
        {
            string shown = CunDangManager.ConvertForDisplay(shiLiName, _shiLiShow);
            if (shown == shiLiName) shown = CunDangManager.ShowPlace(shiLiName);
            return sb.Append("<color=#842B00>").Append(shown).Append("</color>").ToString();
        }
        finally
        {
            StringBuilderPool.Release(sb);
        }
    }

    public int GetMinShengWangValueByShengWangShou(string str) => _shengWangMinValueMap.GetValueOrDefault(str ?? "", 0);

    /// <summary>The coloured rank of a value; a boundary belongs to the higher rank, and everything below "冷淡" is "仇恨".</summary>
    public string GetShengWangShowBySValue(int sValue)
    {
        for (int i = 0; i < Ranks.Length - 1; i++)
            if (sValue >= GetMinShengWangValueByShengWangShou(Ranks[i].Rank)) return Show(Ranks[i]);
        return Show(Ranks[^1]);
    }

    private static string Show((string Rank, int Min, string Color) r) => "<color=" + r.Color + ">" + r.Rank + "</color>";
}
