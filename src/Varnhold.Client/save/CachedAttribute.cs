namespace Varnhold.Client;

/// <summary>
/// Marks a member of the save cache as a slot: writing it raises <see cref="Section"/>, and the bundle merge fills it
/// from the bundle member <see cref="From"/> (none for a member only its manager keeps), in the way <see cref="Merge"/>
/// names. The marked members of <see cref="CunDangManager"/> are the one table of the cache (<see cref="CacheSections"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class CachedAttribute(CacheSection section, string from = null) : Attribute
{
    public CacheSection Section { get; } = section;

    public string From { get; } = from;

    public CacheMerge Merge { get; set; }

    /// <summary>
    /// The bundle member of the slot's patch form (<see cref="Hero.Hero_savePatch"/> for a hero list,
    /// <see cref="Goods.GoodsPatch"/> for an item block), merged by id into what the slot holds when the bundle carries
    /// the patch and not the whole list; none for a slot only ever sent whole.
    /// </summary>
    public string Patch { get; set; }

    /// <summary>The storage an <see cref="CacheMerge.ItemBlock"/> member holds (<see cref="GoodsManager.PositionBag"/>…).</summary>
    public long Position { get; set; }
}
