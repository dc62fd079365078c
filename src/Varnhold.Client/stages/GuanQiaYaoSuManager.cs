namespace Varnhold.Client;

/// <summary>
/// Picks a dungeon's random factors: distinct names drawn by weight, after which a drawn factor weighs a third
/// (never below 10) and every other one regains 15 (never above 100). The weights live for the process and are
/// shared by all saves; the draws come from the game's one random source.
/// </summary>
public static class GuanQiaYaoSuManager
{
    public const int MaxWeight = 100;
    public const int MinWeight = 10;
    public const int Recovery = 15;

    private static readonly string[] _fuBenYaoSuList =
    [
        "要素·软弱", "要素·脆弱", "要素·悲观", "要素·迟疑", "要素·庸医", "要素·无助",
        "要素·跛脚", "要素·易伤", "要素·暗箭", "要素·生疏", "要素·挥霍", "要素·止战",
    ];

    private static readonly Dictionary<string, int> _weightDict = _fuBenYaoSuList.ToDictionary(n => n, _ => MaxWeight, StringComparer.Ordinal);
    private static readonly object _lock = new();

    public static IReadOnlyList<string> FactorNames => _fuBenYaoSuList;

    public static int GetWeight(string name)
    {
        lock (_lock) return _weightDict.TryGetValue(name ?? "", out int w) ? w : 0;
    }

    /// <summary>Puts every weight back to full (a fresh process).</summary>
    public static void ResetWeights()
    {
        lock (_lock)
            foreach (var n in _fuBenYaoSuList) _weightDict[n] = MaxWeight;
    }

    public static List<string> GetRandomFuBenYaoSu(int count)
    {
        int n = Math.Min(count, _fuBenYaoSuList.Length);
        var result = new List<string>();
        if (n < 1) return result;
        lock (_lock)
        {
            var candidates = _fuBenYaoSuList.Select(name => (name, weight: _weightDict[name])).ToList();
            for (int k = 0; k < n; k++)
            {
                int total = candidates.Sum(c => c.weight);
                if (total < 1) break;
                int r = MyTool.Random.Range(0, total);
                int sum = 0, hit = -1;
                for (int i = 0; i < candidates.Count; i++)
                {
                    sum += candidates[i].weight;
                    if (r < sum) { hit = i; break; }
                }
                if (hit < 0) break;
                result.Add(candidates[hit].name);
                candidates.RemoveAt(hit);
            }
            foreach (var name in result) _weightDict[name] = Math.Max(MinWeight, _weightDict[name] / 3);
            foreach (var name in _fuBenYaoSuList)
                if (!result.Contains(name)) _weightDict[name] = Math.Min(MaxWeight, _weightDict[name] + Recovery);
        }
        return result;
    }
}
