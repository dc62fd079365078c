namespace Varnhold.Server;

public partial class GuanQiaService
{
    private static readonly string[] BianYiWays = ["力量", "敏捷", "耐力", "智力", "精神"];

    /// <summary>
    /// Expands a monster string whose parts hold "|" alternatives: every template with every name, in order, each
    /// with one image drawn anew from the image alternatives when there are any.
    /// </summary>
    public List<string> JieXiGuaiDuiStr(string str)
    {
        var result = new List<string>();
        if (string.IsNullOrEmpty(str)) return result;
        var parts = str.Split('_');
        if (parts.Length < 2) return result;
        var templates = parts[0].Split('|');
        var names = parts[1].Split('|');
        var images = parts.Length >= 3 && parts[2].Length > 0 ? parts[2].Split('|') : [];
        foreach (var t in templates)
            foreach (var n in names)
                result.Add(images.Length > 0 ? t + "_" + n + "_" + images[MyTool.RollDianOne(0, images.Length - 1)] : t + "_" + n);
        return result;
    }

    /// <summary>
    /// One mutation-level roll: 0 below difficulty 3; otherwise r = bonus + 1…200, and r ≥ 200, 195, 185, 170 gives
    /// (difficulty − 1, capped at 8) minus 0, 1, 2, 3, never below 0.
    /// </summary>
    public int GetBianYiLevelByNanDu(int currNanDu, int gailv_jiacheng)
    {
        if (currNanDu < 3) return 0;
        int r = gailv_jiacheng + MyTool.RollDianOne(1, 200);
        int top = Math.Min(currNanDu, 9) - 1;
        int step = r >= 200 ? 0 : r >= 195 ? 1 : r >= 185 ? 2 : r >= 170 ? 3 : -1;
        return step < 0 ? 0 : Math.Max(0, top - step);
    }

    /// <summary>One grade roll (1 to 4) at a camp difficulty.</summary>
    public int GetPinZhiByNanDu(int currNanDu)
    {
        int a = MyTool.RollDianOne(1, 100);
        if (a > 101 - currNanDu) return 4;
        if (a > 100 - 2 * currNanDu) return 3;
        if (a >= 94 - 4 * currNanDu) return 2;
        return 1;
    }

    /// <summary>A level one below to one above the given one, never below 1.</summary>
    public int GetSuiJiLevelByCurrLevel(int currLevel) =>
        MyTool.RollDianOne(Math.Max(currLevel - 1, 1), Math.Max(currLevel + 1, 1));

    /// <summary>The stat a mutation strengthens, each equally likely.</summary>
    public string GetSuiJiBianYiWay() => BianYiWays[MyTool.RollDianOne(0, BianYiWays.Length - 1)];
}
