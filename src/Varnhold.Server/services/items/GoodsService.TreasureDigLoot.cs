namespace Varnhold.Server;

/// <summary>The loot table of a treasure dig: its strength is the energy spent, its bonuses the finder's dig skills.</summary>
public partial class GoodsService
{
    private const float DigChanceFac = 1.15f;

    /// <summary>
    /// The items one dig of <paramref name="totNengLiang"/> energy (25 to 50 counts) turns up: junk first, then a
    /// pirate chest and the chance items, then what the fixed-chance dig skills add. Unmerged.
    /// </summary>
    public List<Goods> GetGoodsListCangBaoTu(long uId, int totNengLiang, Dictionary<string, float> dic_skilljiacheng)
    {
        var bonus = dic_skilljiacheng ?? new Dictionary<string, float>();
        float Extra(string name) => bonus.TryGetValue(name, out float v) ? v : 0f;

        int e = Math.Min(totNengLiang, 50);
        if (e < 26) e = 25;
        float c = (e - 25) / 25f;
        float factor = (float)Math.Pow(c, 1.7);
        bool Roll(float min, float max, float extra) => RollChance(factor, DigChanceFac, min, max, extra);

        var list = new List<Goods>();
        int n = MyTool.RollDianOne(4, 6);
        var junk = new List<(string Name, int Count)>();
        for (int i = 0; i < n; i++)
        {
            string name = DrawWeighted(TreasureDigTable.Junk);
            int at = junk.FindIndex(j => j.Name == name);
            if (at < 0) junk.Add((name, 1));
            else junk[at] = (name, junk[at].Count + 1);
        }
        foreach (var (name, count) in junk)
        {
            var g = CreateGoodsObjByGNameBase(name, count, "", "", "");
            if (g != null) list.Add(g);
        }

        float x;
        if (Roll(50, 70, Extra("挖宝·海盗箱增幅")))
        {
            AddOne(list, DrawPirateChest(c));
            x = 0;
        }
        else x = 20;

        if (Roll(3, 10, 0)) AddOne(list, "能量晶源");
        else
        {
            foreach (var (name, min, max) in new[] { ("烟雾弹", 5f, 10f), ("贩卖机器人", 3f, 6f), ("战斗机器人", 3f, 6f) })
            {
                if (!Roll(min, max, x)) continue;
                AddOne(list, name);
                x = 0;
                break;
            }
        }
        if (Roll(20, 50, x)) { AddOne(list, "T型手雷改良版"); x = 0; }
        if (Roll(20, 50, x)) { AddOne(list, "O型炸弹改良版"); x = 0; }
        if (Roll(4, 8, Extra("挖宝·魔语增幅"))) AddOne(list, "魔语符文");
        else if (Roll(2, 6, Extra("挖宝·深海增幅"))) AddOne(list, "深海之珠");
        if (Roll(10, 25, Extra("挖宝·号角增幅"))) AddOne(list, "深渊号角");
        else if (Roll(5, 10, x)) { AddOne(list, "神圣之印"); x = 0; }
        if (Roll(20, 40, Extra("挖宝·佣兵增幅") + x)) { AddOne(list, "佣兵勋章"); x = 0; }
        if (Roll(20, 40, x)) AddOne(list, "勇士勋章");

        foreach (var (skill, items) in TreasureDigTable.SkillItems)
        {
            if (!bonus.TryGetValue(skill, out float v)) continue;
            if (v >= MyTool.RollDianOne(1, 100)) AddOne(list, items.Length == 1 ? items[0] : PickOne(items));
        }
        return list;
    }

    /// <summary>The kind of pirate chest a dig of strength <paramref name="c"/> (0 to 1) finds: stronger digs find better chests.</summary>
    private static string DrawPirateChest(float c)
    {
        int w1 = (int)(Math.Max(0f, (0.24f - c) / 0.24f) * 120f + 10f);
        int w2 = (int)(Math.Max(0f, 1f - 4f * Math.Abs(c - 0.45f)) * 120f + 10f);
        int w3 = c < 0.2f ? 0 : (int)(Math.Min(1f, Math.Max(0f, (c - 0.6f) / 0.2f)) * 120f + 10f);
        int w4 = c > 0.8f ? (int)((c - 0.8f) / 0.2f * 25f) : 0;
        return DrawWeighted(new[] { ("残破的海盗箱", w1), ("进水的海盗箱", w2), ("完整的海盗箱", w3), ("古老的海盗箱", w4) });
    }
}
