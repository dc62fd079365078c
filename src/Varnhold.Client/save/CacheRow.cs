namespace Varnhold.Client;

/// <summary>One member of the save cache as the table names it: the slot, its section and how a bundle fills it.</summary>
public sealed class CacheRow
{
    /// <summary>The member of <see cref="CunDangManager"/>.</summary>
    public string Name { get; init; }

    /// <summary>The bundle member that fills it, or null for a member only its manager keeps.</summary>
    public string Member { get; init; }

    public CacheSection Section { get; init; }

    public CacheMerge Merge { get; init; }

    /// <summary>The bundle's value of <see cref="Member"/> (null when the bundle does not carry it).</summary>
    public Func<DataGroup, object> Carried { get; init; }

    /// <summary>Takes the carried value into the slot; the slot's write raises the section.</summary>
    public Action<DataGroup> Take { get; init; }

    /// <summary>The bundle member of the slot's patch form, or null (see <see cref="CachedAttribute.Patch"/>).</summary>
    public string PatchMember { get; init; }

    /// <summary>The bundle's patch of the slot (null when it carries none, or the slot has no patch form).</summary>
    public Func<DataGroup, object> Patched { get; init; }

    /// <summary>Merges the carried patch into the held value; the slot's write raises the section.</summary>
    public Action<DataGroup> TakePatch { get; init; }

    /// <summary>Empties the slot without telling anyone, as entering another save does.</summary>
    public Action<CunDangManager> Clear { get; init; }

    /// <summary>
    /// Empties what the slot holds in place, so a bundle still holding the same list or map is emptied too, and
    /// any other value goes back to its default through the slot; run inside a patch of the slot, which raises it.
    /// </summary>
    public Action<CunDangManager> Empty { get; init; }
}
