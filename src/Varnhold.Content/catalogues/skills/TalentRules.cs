using System.Globalization;
using System.Text;

namespace Varnhold.Content;

/// <summary>
/// Talent trees and talent strings, read the same way by the services and the client: naming a tree, rolling a
/// talent string, filling one up by level, and resolving one into its talent passives. A talent is the passive
/// "tree·name" of the class's "天赋_" list whose level is its tier (0 for the tree's base talent).
/// </summary>
public static class TalentRules
{
    private const char Dot = '·';
    private const int MaxTier = 5;

    /// <summary>The name of tree 1 to 3 of the class, or "".</summary>
    public static string GetTianFuNameByIndex(string hZhiYe, int currIndex)
    {
        if (currIndex is < 1 or > 3) return "";
        foreach (var (zhiYe, trees) in TalentTreeTable.Rows)
            if (zhiYe == hZhiYe) return trees[currIndex - 1];
        return "";
    }

    /// <summary>The class's talent records, built anew; empty for a text that is not a class.</summary>
    public static List<Skill.Skill_BeiDong> ClassTalents(string hZhiYe) =>
        Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("天赋_" + hZhiYe);

    private static List<Skill.Skill_BeiDong> OfTree(List<Skill.Skill_BeiDong> talents, string hZhiYe, int tree)
    {
        var name = GetTianFuNameByIndex(hZhiYe, tree);
        if (name.Length == 0) return new List<Skill.Skill_BeiDong>();
        var prefix = name + Dot;
        return talents.Where(t => t.SName != null && t.SName.StartsWith(prefix, StringComparison.Ordinal)).ToList();
    }

    /// <summary>Appends one rolled talent per tier from <paramref name="fromTier"/> to <paramref name="toTier"/> of the tree; tiers without talents add nothing.</summary>
    private static void AppendTiers(StringBuilder sb, List<Skill.Skill_BeiDong> tree, int treeNo, int fromTier, int toTier)
    {
        for (int t = fromTier; t <= toTier; t++)
        {
            int count = 0;
            foreach (var r in tree) if (r.SLevel == t) count++;
            if (count == 0) continue;
            int k = MyTool.RollDianOne(0, count - 1);
            sb.Append(',').Append(treeNo.ToString(CultureInfo.InvariantCulture)).Append('_')
              .Append(t.ToString(CultureInfo.InvariantCulture)).Append('_').Append((k + 1).ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// A random talent string of up to <paramref name="maxCount"/> entries (the main tree number included): the main
    /// tree's tiers 1 to 5, then from 7 entries on a second tree's tiers. The main tree is rolled even when fixed.
    /// </summary>
    public static string CreateHeroTianFuStrBySuiJi(string hZhiYe, int maxCount, int fixTianFuIndex)
    {
        int r = MyTool.RollDianOne(1, 3);
        int m = fixTianFuIndex is >= 1 and <= 3 ? fixTianFuIndex : r;
        var sb = new StringBuilder(m.ToString(CultureInfo.InvariantCulture));
        var all = ClassTalents(hZhiYe);
        if (all.Count == 0) return sb.ToString();
        var main = OfTree(all, hZhiYe, m);
        if (main.Count > 0 && maxCount > 1) AppendTiers(sb, main, m, 1, Math.Min(maxCount - 1, MaxTier));
        if (maxCount >= 7)
        {
            int[] others = m switch { 1 => new[] { 2, 3 }, 2 => new[] { 1, 3 }, _ => new[] { 1, 2 } };
            int s = others[MyTool.RollDianOne(0, 1)];
            var second = OfTree(all, hZhiYe, s);
            if (second.Count > 0) AppendTiers(sb, second, s, 1, Math.Min(maxCount - 6, MaxTier));
        }
        return sb.ToString();
    }

    /// <summary>
    /// Fills a talent string up to one main-tree tier per 60 levels above level 10; an empty string gets a full
    /// random one with the level as entry count. A string already long enough comes back unchanged.
    /// </summary>
    public static string BuQiHeroTianFuStrBySuiJi(string skillStr, string hZhiYe, int hLevel)
    {
        if (string.IsNullOrEmpty(skillStr)) return CreateHeroTianFuStrBySuiJi(hZhiYe, hLevel, 0);
        var parts = skillStr.Split(',');
        int n = parts.Length;
        long a = ((long)hLevel - 10) / 60;
        if (n - 1 >= a) return skillStr;
        int m = MyTool.TryConvertToInt(parts[0]);
        var all = ClassTalents(hZhiYe);
        if (all.Count == 0) return skillStr;
        var tree = OfTree(all, hZhiYe, m);
        if (tree.Count == 0) return skillStr;
        var sb = new StringBuilder(skillStr);
        AppendTiers(sb, tree, m, n, (int)Math.Min(a, MaxTier));
        return sb.ToString();
    }

    /// <summary>
    /// The talent passives a talent string names: the main tree's base talent first, then each entry's talent in
    /// string order. Entries of the wrong shape, with a choice outside the tier's talents, or naming no tree add nothing.
    /// </summary>
    public static List<Skill.Skill_BeiDong> GetSkill_BeiDongListByTianFuStr(string hZhiYe, string skillStr)
    {
        var result = new List<Skill.Skill_BeiDong>();
        if (string.IsNullOrEmpty(skillStr)) return result;
        int m = TianFuText.MainNumber(skillStr);
        if (m < 1) return result;
        var all = ClassTalents(hZhiYe);
        if (all.Count == 0) return result;

        var byTreeTier = new Dictionary<(int Tree, int Tier), List<Skill.Skill_BeiDong>>();
        List<Skill.Skill_BeiDong> Candidates(int tree, int tier)
        {
            if (!byTreeTier.TryGetValue((tree, tier), out var list))
                byTreeTier[(tree, tier)] = list = OfTree(all, hZhiYe, tree).Where(r => r.SLevel == tier).ToList();
            return list;
        }

        var baseTalent = Candidates(m, 0).FirstOrDefault();
        if (baseTalent != null) result.Add(baseTalent);
        foreach (var p in TianFuText.Picks(skillStr))
        {
            if (p.Choice < 1) continue;
            var c = Candidates(p.Tree, p.Tier);
            if (c.Count >= p.Choice) result.Add(c[p.Choice - 1]);
        }
        return result;
    }
}
