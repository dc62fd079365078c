using System.Collections.Concurrent;

namespace Varnhold.Core;

/// <summary>
/// Readies the library's collections and queries over the value types the game keys and counts by (ids, counts,
/// cells, rates), which the ReadyToRun image cannot hold: each is compiled the first time a process uses it, and
/// without this the first kill report, settlement and area refresh of a process compile them in the frames the player
/// watches. The shapes are those that play meets first (threat tables and shares by hero id, experience changes by
/// hero id, cells and their sets, rates by name); each runs through the operations the game uses on it, on data of its
/// own, so any thread may run this (the game does on the warm-up worker while the save list waits).
/// </summary>
public static class ValueShapesWarmUp
{
    public static void Run()
    {
        long[] ids = { 30, 10, 20, 40 };
        (int, int)[] cells = { (3, 4), (1, 2), (2, 2), (5, 1) };
        string[] names = { "丙", "甲", "乙", "丁" };
        Keyed(ids, new[] { 3, 1, 2, 4 });
        Keyed(ids, new long[] { 3, 1, 2, 4 });
        Keyed(ids, new[] { (3, 30), (1, 10), (2, 20), (4, 40) });
        Keyed(ids, new[] { 0.3f, 0.1f, 0.2f, 0.4f });
        Keyed(cells, new[] { true, false, true, false });
        Keyed(cells, names);
        Keyed(new[] { 1.5f, 0.5f, 2.5f, 3.5f }, new[] { 1, 2, 3, 4 });
        Keyed(names, new[] { 3, 1, 2, 4 });
        Keyed(names, new[] { 0.3f, 0.1f, 0.2f, 0.4f });
        Keyed(names, new[] { 0.3, 0.1, 0.2, 0.4 });
        Keyed(names, new long[] { 3, 1, 2, 4 });
        Listed(ids);
        Listed(cells);
        Listed(new[] { 0.3f, 0.1f, 0.2f, 0.4f });
        Listed(new[] { 3, 1, 2, 4 });
        Listed(names.Select((n, i) => (n, i)).ToArray());
        Listed(names.Select((n, i) => (n, (float)i)).ToArray());
        Listed(names.Select((n, i) => new KeyValuePair<string, int>(n, i)).ToArray());
        Listed(ids.Select((id, i) => new KeyValuePair<long, int>(id, i)).ToArray());
        Listed(names.Select((n, i) => new Varnhold.Core.Model.SkillEntry(n, i, i, "", i % 2 == 0, false)).ToArray());
        Keyed(ids, names);
        // records grouped and counted by id, as the kill report shares out experience
        _ = names.GroupBy(n => (long)n.Length).ToDictionary(g => g.Key, g => g.ToList());
        _ = names.ToLookup(n => (long)n.Length)[1].Count();
        _ = names.ToList().Select(n => n.Length).ToList();
        // records kept newest first and trimmed past a cap, as a kill report that takes a captive keeps them
        _ = names.OrderByDescending(n => new DateTime(2000 + n.Length, 1, 1)).ThenByDescending(n => (long)n.Length).Skip(1).ToList();
        _ = names.OrderByDescending(n => new DateTime(2000 + n.Length, 1, 1)).First();
        _ = names.OrderBy(n => new DateTime(2000 + n.Length, 1, 1)).ThenBy(n => (long)n.Length).Take(2).ToList();
        // records by id shared between threads, read, sorted and cut by id, as the kill report's states are
        // (more entries than a query's first buffer holds, so that its growing is readied too)
        var many = Enumerable.Range(1, 40).Select(i => (long)i).ToArray();
        var byId = new ConcurrentDictionary<long, string>();
        foreach (long id in many) byId[id] = names[id % names.Length];
        _ = byId.Values.ToList();
        _ = byId.Where(p => p.Value != null).Count() + byId.Where(p => p.Value != null).ToArray().Length;
        _ = byId.OrderBy(p => p.Key).Select(p => p.Key).Take(2).ToArray();
        _ = byId.Where(p => p.Value != null).OrderBy(p => p.Key).Select(p => p.Key).Take(2).ToArray();
        _ = byId.OrderBy(p => p.Key).Take(2).Count();
        _ = byId.Where(p => p.Value != null).Select(p => p.Key).ToArray().Length + byId.Select(p => p.Key).Take(30).ToArray().Length;
        _ = many.Where(id => id > 0).ToArray().Length + many.Select(id => id).Where(id => id > 0).ToArray().Length;
        _ = ((IList<string>)names.GroupBy(n => (long)n.Length).First())[0];
        _ = names.Select(n => (n, n)).Where(p => p.Item1 != null).ToList();
        _ = names.Select(n => (n, n)).ToList().Where(p => p.Item1 != null).Select(p => p.Item2).ToList();
        _ = new Dictionary<long, int>(ids.Length);
        _ = new Dictionary<long, int>((IEqualityComparer<long>)null);
        // the kill report's walks: names by id in id order, pairs read lazily, whole numbers from doubles
        _ = ids.Order().Select(id => (object)id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Where(o => o != null).ToList();
        foreach (var p in names.Select(n => (n, n)).ToList().Where(p => p.Item1 != null).Select(p => p.Item2)) _ = p;
        _ = double.ConvertToIntegerNative<int>(1.5) + double.ConvertToIntegerNative<long>(1.5);
        float? rate = names.Length;
        _ = rate.Value;
        var rows = new List<(string, int, string, int)> { (names[0], ids.Length, names[1], names.Length) };
        _ = rows[0].Item2 + rows.Count;
        // the first free cell of the grid, searched row by row as the field fills
        var taken = new HashSet<(int, int)>(cells);
        _ = Enumerable.Range(1, 4).SelectMany(r => Enumerable.Range(1, 4).Select(c => (r, c)))
            .Where(p => !taken.Contains(p)).Select(p => ((int, int)?)p).FirstOrDefault();
    }

    // the maps by key: plain, in insertion order and shared between threads, with the queries read over them
    private static void Keyed<TKey, TValue>(TKey[] keys, TValue[] values) where TKey : notnull
    {
        var plain = new Dictionary<TKey, TValue>();
        var ordered = new OrderedDictionary<TKey, TValue>();
        var shared = new ConcurrentDictionary<TKey, TValue>();
        for (int i = 0; i < keys.Length; i++)
        {
            plain[keys[i]] = values[i];
            plain.TryAdd(keys[i], values[i]);
            ordered[keys[i]] = values[i];
            ordered.TryAdd(keys[i], values[i]);
            shared[keys[i]] = values[i];
            shared.GetOrAdd(keys[i], values[i]);
            shared.AddOrUpdate(keys[i], values[i], (_, v) => v);
        }
        foreach (var k in keys)
        {
            _ = plain.TryGetValue(k, out _) && plain.ContainsKey(k);
            _ = ordered.TryGetValue(k, out _) && ordered.ContainsKey(k) && ordered.IndexOf(k) >= 0;
            _ = shared.TryGetValue(k, out _) && shared.ContainsKey(k);
            _ = plain[k];
            _ = ordered[k];
        }
        foreach (var (k, v) in plain) _ = (k, v);
        foreach (var (k, v) in ordered) _ = (k, v);
        foreach (var (k, v) in shared) _ = (k, v);
        foreach (var k in plain.Keys) _ = k;
        foreach (var v in plain.Values) _ = v;
        foreach (var k in ordered.Keys) _ = k;
        foreach (var v in ordered.Values) _ = v;
        _ = plain.Keys.ToList();
        _ = plain.Values.ToList();
        _ = plain.ToList();
        _ = ordered.ToList();
        _ = ordered.Keys.ToList();
        _ = ordered.Values.ToList();
        _ = plain.Where(p => p.Key != null).Select(p => p.Key).ToList();
        _ = plain.Where(p => p.Key != null).Select(p => p.Value).ToList();
        _ = plain.Select(p => p.Value).ToList();
        _ = plain.OrderBy(p => p.Key).ToList();
        _ = plain.Keys.Order().Select(k => plain[k]).ToList();
        _ = plain.ToDictionary(p => p.Key, p => p.Value);
        _ = keys.ToDictionary(k => k, k => plain[k]);
        _ = keys.GroupBy(k => k).ToDictionary(g => g.Key, g => g.Count());
        _ = keys.Select((k, i) => (k, values[i])).GroupBy(p => p.k).Select(g => g.First()).ToList();
        _ = keys.ToLookup(k => k)[keys[0]].Count();
        _ = new Dictionary<TKey, TValue>(plain).Count + new OrderedDictionary<TKey, TValue>(ordered).Count;
        _ = shared.ToArray().Length + shared.Keys.Count + shared.Values.Count;
        ordered.Remove(keys[0]);
        ordered.Remove(keys[1], out _);
        ordered.RemoveAt(0);
        ordered.Insert(0, keys[0], values[0]);
        ordered.SetAt(0, values[1]);
        plain.Remove(keys[0]);
        plain.Remove(keys[1], out _);
        shared.TryRemove(keys[0], out _);
        plain.Clear();
        ordered.Clear();
        shared.Clear();
    }

    // the lists, sets and queues of items, with the queries read over them
    private static void Listed<T>(T[] items)
    {
        var list = new List<T>();
        foreach (var x in items) list.Add(x);
        list.AddRange(items);
        list.Insert(0, items[0]);
        _ = list.Contains(items[1]) && list.IndexOf(items[1]) >= 0;
        list.Remove(items[0]);
        list.RemoveAt(0);
        list.RemoveAll(x => x == null);
        foreach (var x in list) _ = x;
        _ = list.ToArray().Length + list.Count;
        var set = new HashSet<T>(items);
        set.Add(items[0]);
        set.UnionWith(list);
        _ = set.Contains(items[1]);
        set.Remove(items[0]);
        foreach (var x in set) _ = x;
        _ = set.ToList();
        _ = set.Where(x => x != null).ToList();
        var queue = new Queue<T>(items);
        queue.Enqueue(items[0]);
        while (queue.Count > 0) queue.Dequeue();
        _ = items.Where(x => x != null).ToList();
        _ = list.Where(x => x != null).ToList();
        _ = list.Where(x => x != null).Select(x => x).ToList();
        _ = items.Select(x => x).ToList();
        _ = list.Select(x => x).ToList();
        _ = items.ToHashSet();
        _ = items.Distinct().ToList();
        _ = items.Concat(list).ToList();
        if (items[0] is IComparable)
        {
            _ = items.Order().ToList();
            _ = items.OrderBy(x => x).ThenBy(x => x).ToList();
        }
        _ = items.GroupBy(x => x).Select(g => g.Key).ToList();
        _ = items.Skip(1).Take(2).ToList();
        _ = items.FirstOrDefault(x => x != null);
        _ = list.FirstOrDefault();
        _ = items.First();
        _ = items.Any(x => x == null) || list.Any();
        _ = items.Count(x => x != null);
        _ = Enumerable.Reverse(items).ToArray();
        list.Clear();
    }
}
