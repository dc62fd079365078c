using System.Reflection;

// the cache's table is read from the marks on the cache's own members, once, as the cache is first used: the one
// place the client reads members by reflection (each slot's setter and each bundle member's getter bound to a
// delegate, the backing field cleared on leaving a save)
#pragma warning disable RS0030

namespace Varnhold.Client;

/// <summary>
/// The rows of the cache's one table: every member of <see cref="CunDangManager"/> marked <see cref="CachedAttribute"/>,
/// in the order it is declared, which is the order a bundle is merged in. The rows are read once; a mark that names a
/// bundle member the bundle lacks, or of another type, stops the game at its first use of the cache.
/// </summary>
public static class CacheSections
{
    public static readonly IReadOnlyList<CacheRow> Rows = Read();

    /// <summary>The rows a bundle fills, in merge order.</summary>
    public static readonly IReadOnlyList<CacheRow> Bundled = Rows.Where(r => r.Member != null).ToArray();

    private static readonly Dictionary<string, CacheSection> ByMember = Bundled.Select(r => (r.Member, r.Section))
        .Concat(Bundled.Where(r => r.PatchMember != null).Select(r => (Member: r.PatchMember, r.Section)))
        .ToDictionary(r => r.Member, r => r.Section, StringComparer.Ordinal);
    private static readonly Dictionary<string, CacheSection> ByName = Rows.ToDictionary(r => r.Name, r => r.Section, StringComparer.Ordinal);

    /// <summary>The section a bundle member fills; none for a member the merge leaves alone.</summary>
    public static CacheSection Of(string member) => member != null && ByMember.TryGetValue(member, out var s) ? s : CacheSection.None;

    /// <summary>The sections the members a bundle carries fill.</summary>
    public static CacheSection Of(DataGroup g)
    {
        var s = CacheSection.None;
        if (g == null) return s;
        foreach (var row in Bundled)
            if (row.Carried(g) != null || row.Patched?.Invoke(g) != null) s |= row.Section;
        return s;
    }

    /// <summary>The section of a cached member of <see cref="CunDangManager"/>; none for a member that is no slot.</summary>
    public static CacheSection OfCached(string name) => name != null && ByName.TryGetValue(name, out var s) ? s : CacheSection.None;

    private static CacheRow[] Read() => typeof(CunDangManager).GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Select(p => (Property: p, Mark: p.GetCustomAttribute<CachedAttribute>()))
        .Where(m => m.Mark != null)
        .OrderBy(m => m.Property.MetadataToken)
        .Select(m => RowOf(m.Property, m.Mark))
        .ToArray();

    private static CacheRow RowOf(PropertyInfo slot, CachedAttribute mark)
    {
        var backing = typeof(CunDangManager).GetField("<" + slot.Name + ">k__BackingField", BindingFlags.NonPublic | BindingFlags.Instance)
            ?? throw Wrong(slot, "没有自己的存放字段");
        object empty = slot.PropertyType.IsValueType ? Activator.CreateInstance(slot.PropertyType) : null;
        var row = new CacheRow
        {
            Name = slot.Name, Section = mark.Section, Merge = mark.Merge, Clear = c => backing.SetValue(c, empty),
            Empty = c =>
            {
                switch (slot.GetValue(c))
                {
                    case Array: slot.SetValue(c, empty); break;
                    case System.Collections.IList list: list.Clear(); break;
                    case System.Collections.IDictionary map: map.Clear(); break;
                    default: slot.SetValue(c, empty); break;
                }
            },
        };
        if (mark.From == null) return row;

        var from = typeof(DataGroup).GetProperty(mark.From) ?? throw Wrong(slot, "所填的包成员 " + mark.From + " 不存在");
        var carried = (Func<DataGroup, object>)Delegate.CreateDelegate(typeof(Func<DataGroup, object>), from.GetMethod!);
        Action<DataGroup> take = mark.Merge switch
        {
            CacheMerge.Take => Writer(slot, from.PropertyType, carried),
            CacheMerge.ItemBlock when from.PropertyType == typeof(List<Goods>) && slot.PropertyType == typeof(ReadOnlyMemory<byte>) =>
                g => GoodsManager.Instance.JieXiGoodsList((List<Goods>)carried(g), mark.Position),
            CacheMerge.EffectMap when from.PropertyType == typeof(List<ComModel>) =>
                Writer(slot, typeof(Dictionary<string, int>), g => DataGroupManager.KeJiMap((List<ComModel>)carried(g))),
            _ => throw Wrong(slot, "的合并方式与包成员 " + mark.From + " 不符"),
        };
        var (patchMember, patched, takePatch) = PatchOf(slot, mark);
        return new CacheRow
        {
            Name = row.Name, Member = mark.From, Section = row.Section, Merge = row.Merge, Clear = row.Clear, Empty = row.Empty, Carried = carried, Take = take,
            PatchMember = patchMember, Patched = patched, TakePatch = takePatch,
        };
    }

    // a slot's patch form: a hero list merged by id into the held list, which the slot's setter then takes as a new
    // list; an item block merged by id into the compact items the block holds
    private static (string, Func<DataGroup, object>, Action<DataGroup>) PatchOf(PropertyInfo slot, CachedAttribute mark)
    {
        if (mark.Patch == null) return (null, null, null);
        var from = typeof(DataGroup).GetProperty(mark.Patch) ?? throw Wrong(slot, "所填的补丁成员 " + mark.Patch + " 不存在");
        var patched = (Func<DataGroup, object>)Delegate.CreateDelegate(typeof(Func<DataGroup, object>), from.GetMethod!);
        if (from.PropertyType == typeof(Goods.GoodsPatch) && slot.PropertyType == typeof(ReadOnlyMemory<byte>) && mark.Merge == CacheMerge.ItemBlock)
            return (mark.Patch, patched, g => GoodsManager.Instance.JieXiGoodsPatch((Goods.GoodsPatch)patched(g), mark.Position));
        if (from.PropertyType != typeof(Hero.Hero_savePatch) || slot.PropertyType != typeof(List<Hero.Hero_save>) || mark.Merge != CacheMerge.Take)
            throw Wrong(slot, "的类型与补丁成员 " + mark.Patch + " 不符");
        var get = slot.GetMethod!.CreateDelegate<Func<CunDangManager, List<Hero.Hero_save>>>();
        var set = slot.SetMethod!.CreateDelegate<Action<CunDangManager, List<Hero.Hero_save>>>();
        return (mark.Patch, patched, g =>
        {
            var cache = CunDangManager.Instance;
            set(cache, Hero.Hero_savePatch.Apply(get(cache), (Hero.Hero_savePatch)patched(g)));
        });
    }

    // the slot's own setter takes the value, so the write raises the slot's section
    private static Action<DataGroup> Writer(PropertyInfo slot, Type valueType, Func<DataGroup, object> value)
    {
        if (slot.PropertyType != valueType) throw Wrong(slot, "的类型与它所填的值不同");
        return (Action<DataGroup>)typeof(CacheSections).GetMethod(nameof(Typed), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(valueType).Invoke(null, [slot, value])!;
    }

    private static Action<DataGroup> Typed<T>(PropertyInfo slot, Func<DataGroup, object> value)
    {
        var set = slot.SetMethod!.CreateDelegate<Action<CunDangManager, T>>();
        return g => set(CunDangManager.Instance, (T)value(g));
    }

    private static InvalidOperationException Wrong(PropertyInfo slot, string what) => new("缓存成员 " + slot.Name + " " + what);
}
