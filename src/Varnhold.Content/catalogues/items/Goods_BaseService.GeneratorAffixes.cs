using System.Collections.Concurrent;

namespace Varnhold.Content;

public partial class Goods_BaseService
{
    /// <summary>A name prefix with the passive rows of its affix pool (null for a name no passive has), found once.</summary>
    private sealed record PrefixEntry(Goods.ZhuangBeiQianZhui Prefix, PassiveRow[] Affixes);

    // The general affixes each item sort can take (no restriction, or its own sort), in list order, found once per sort.
    private static readonly ConcurrentDictionary<string, PassiveRow[]> _generalAffixesBySort = new(StringComparer.Ordinal);

    private static PassiveRow[] GeneralAffixesFor(string gSort) =>
        _generalAffixesBySort.GetOrAdd(gSort ?? "", static sort => Skill_BaseService.ListedPassiveRows("装备通用")
            .Where(r => string.IsNullOrEmpty(r.Other) || r.Other == sort).ToArray());

    // The attribute and affix prefixes that fit each type word, in table order, gathered at the word's first
    // piece. The words come from the templates, so the index holds at most one entry per template type.
    private static readonly ConcurrentDictionary<string, (PrefixEntry[] Attr, PrefixEntry[] Affix)> _prefixesByWord = new(StringComparer.Ordinal);

    // The generator's scratch list of affix candidates; each thread has its own.
    [ThreadStatic] private static List<(string Name, int Level)> _affixCandidates;

    private static List<(string Name, int Level)> AffixCandidates => _affixCandidates ??= new List<(string, int)>();

    private static (PrefixEntry[] Attr, PrefixEntry[] Affix) PrefixesFitting(string word) =>
        _prefixesByWord.GetOrAdd(word ?? "", static w => (
            Instance.CreateZhuangBeiQianZhuiModelListByType("属性前缀").Where(p => Fits(p.CXianDing, w)).Select(Entry).ToArray(),
            Instance.CreateZhuangBeiQianZhuiModelListByType("词条前缀").Where(p => Fits(p.CXianDing, w)).Select(Entry).ToArray()));

    private static PrefixEntry Entry(Goods.ZhuangBeiQianZhui p) =>
        new(p, (p.CCiTiaoStr ?? "").Split(',').Where(a => a.Length > 0).Select(Skill_BaseService.PassiveRowOf).ToArray());

    /// <summary>Rolls one affix's level and keeps it when the passive exists and fits the piece's sort.</summary>
    private void AddAffixCandidate(List<(string Name, int Level)> candidates, PassiveRow row, Goods.Goods_Base tpl, int gPinJie, int effNanDu, int q, int jipinval)
    {
        int level = GetSuiJiZhuangBeiCiZhuiLevelByTiaoJian(tpl.GLevel, gPinJie, effNanDu, q, jipinval, false);
        if (row == null) return;
        int passiveLevel = Skill_BaseService.RollPassive(row, level, out _);
        if (!Fits(row.Other, tpl.GSort)) return;
        candidates.Add((row.Name, passiveLevel));
    }

    /// <summary>
    /// <paramref name="count"/> of the candidates drawn as <see cref="MyTool.RollDianFromList{T}"/> draws them (all in
    /// order when there are no more), each added once by name.
    /// </summary>
    private static void DrawAffixes(List<(string Name, int Level)> candidates, int count, OrderedDictionary<string, int> into)
    {
        if (count >= candidates.Count)
        {
            foreach (var c in candidates) into.TryAdd(c.Name, c.Level);
            return;
        }
        for (int drawn = 0; drawn < count && candidates.Count > 0; drawn++)
        {
            int i = MyTool.RollDianOne(0, candidates.Count - 1);
            into.TryAdd(candidates[i].Name, candidates[i].Level);
            candidates.RemoveAt(i);
        }
    }

    // The passives a piece is assembled with, by name in order; each thread has its own.
    [ThreadStatic] private static OrderedDictionary<string, int> _passiveScratch;

    private static OrderedDictionary<string, int> PassiveScratch => _passiveScratch ??= new OrderedDictionary<string, int>(StringComparer.Ordinal);

    // The attribute set and the affixes of the piece being generated, until it is assembled; each thread has its own.
    [ThreadStatic] private static OrderedDictionary<string, float> _shuXingScratch;
    [ThreadStatic] private static OrderedDictionary<string, int> _ciZhuiScratch;

    private static OrderedDictionary<string, float> ShuXingScratch => _shuXingScratch ??= new OrderedDictionary<string, float>(StringComparer.Ordinal);

    private static OrderedDictionary<string, int> CiZhuiScratch => _ciZhuiScratch ??= new OrderedDictionary<string, int>(StringComparer.Ordinal);

    // The attribute names drawn for a piece before they join its set; each thread has its own.
    [ThreadStatic] private static OrderedDictionary<string, float> _attributeScratch;

    private static OrderedDictionary<string, float> AttributeScratch => _attributeScratch ??= new OrderedDictionary<string, float>(StringComparer.Ordinal);

    // The sort's attribute pool and the elemental extension, each kept to the names with a rule that the sort
    // and type may carry, found once per template sort and type.
    private static readonly ConcurrentDictionary<(string Sort, string Type), (string[] Pool, string[] Extension)> _sortPools = new();

    private static (string[] Pool, string[] Extension) SortPoolFor(string sort, string type) =>
        _sortPools.GetOrAdd((sort ?? "", type ?? ""), static key =>
        {
            string[] names = Array.Empty<string>();
            foreach (var (sorts, pool) in ZhuangBeiRollTable.SortPool)
                if (Array.IndexOf(sorts, key.Sort) >= 0) { names = pool; break; }
            bool Keep(string n) => _ruleByName.ContainsKey(n) && IsGeDangShuXingAllowed(n, key.Sort, key.Type);
            return (names.Where(Keep).ToArray(), ZhuangBeiRollTable.ElementalExtension.Where(Keep).ToArray());
        });

    // The generator's scratch list of attribute names; each thread has its own.
    [ThreadStatic] private static List<string> _nameScratch;

    private static List<string> NameScratch => _nameScratch ??= new List<string>();

    // A prefix's attribute pool kept to the names with a rule that the sort and type may carry, each once, in pool
    // order; found once per pool, sort and type. Pools and templates come from the tables, so the index stays small.
    private static readonly ConcurrentDictionary<(string Pool, string Sort, string Type), string[]> _prefixPools = new();

    private static string[] PrefixPoolFor(string pool, string sort, string type) =>
        _prefixPools.GetOrAdd((pool ?? "", sort ?? "", type ?? ""), static key => key.Pool.Split(',')
            .Where(n => n.Length > 0 && IsGeDangShuXingAllowed(n, key.Sort, key.Type) && _ruleByName.ContainsKey(n))
            .Distinct(StringComparer.Ordinal).ToArray());

    /// <summary>
    /// <paramref name="count"/> of the names drawn as <see cref="MyTool.RollDianFromList{T}"/> draws them (all in order
    /// when there are no more), each added once.
    /// </summary>
    private static void DrawNames(List<string> names, int count, OrderedDictionary<string, float> into)
    {
        if (count >= names.Count)
        {
            foreach (var name in names) into.TryAdd(name, 0f);
            return;
        }
        for (int drawn = 0; drawn < count && names.Count > 0; drawn++)
        {
            string picked = names[MyTool.RollDianOne(0, names.Count - 1)];
            into.TryAdd(picked, 0f);
            names.Remove(picked);
        }
    }
}
