namespace Varnhold.Server;

/// <summary>The small draws the loot tables are made of.</summary>
public partial class GoodsService
{
    /// <summary>A chance of <paramref name="pct"/> percent: a roll of 1 to 100 at most the chance.</summary>
    private static bool Percent(int pct) => pct >= MyTool.RollDianOne(1, 100);

    /// <summary>Rolls 1 to the total weight and takes the first entry whose running weight reaches the roll.</summary>
    private static string DrawWeighted((string Name, int Weight)[] table)
    {
        int total = table.Sum(e => e.Weight);
        int g = MyTool.RollDianOne(1, total), run = 0;
        foreach (var e in table)
        {
            run += e.Weight;
            if (run >= g) return e.Name;
        }
        return table[^1].Name;
    }

    /// <summary>One entry picked at a uniform index.</summary>
    private static string PickOne(IReadOnlyList<string> list) => list[MyTool.RollDianOne(0, list.Count - 1)];

    /// <summary>The value of the first step whose lower bound the roll reaches (steps listed highest first).</summary>
    private static int Step((int From, int Value)[] steps, int roll)
    {
        foreach (var s in steps)
            if (roll >= s.From) return s.Value;
        return steps[^1].Value;
    }

    /// <summary>Appends one piece of the named item, when the catalogue has it.</summary>
    private void AddOne(List<Goods> list, string name)
    {
        var g = CreateGoodsObjByGNameBase(name, 1, "", "", "");
        if (g != null) list.Add(g);
    }
}
