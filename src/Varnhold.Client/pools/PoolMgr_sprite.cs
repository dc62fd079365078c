/*
 * Answers picture requests from one dictionary and turns to Resources on a miss, or when the
 * cached picture or its texture is no longer loaded; the fresh picture then replaces the old
 * entry. A failed load is not stored, so a later call tries again and a source set afterwards
 * takes effect.
 */
namespace Varnhold.Client;

/// <summary>Caches pictures: loose ones by resource path, atlas ones by category and name.</summary>
public sealed class PoolMgr_sprite : BaseClass<PoolMgr_sprite>
{
    private PoolMgr_sprite() { }

    private readonly Dictionary<string, PoolSprite> poolDic = new(StringComparer.Ordinal);

    /// <summary>The packaged pictures; none are shipped, so nothing loads until a source is set.</summary>
    public ISpriteResources Resources { get; set; }

    private static readonly (string Sort, string Path)[] Atlases =
    [
        ("jianzhu", "img_tuji/tuji_jianzhu"), ("hero", "img_tuji/tuji_Hero_Face"), ("background", "img_tuji/tuji_background"),
        ("zidan", "img_tuji/tuji_zidan"), ("dimianxiaoguo", "img_tuji/tuji_dimianxiaoguo"), ("skill", "img_tuji/tuji_skill"),
        ("goods", "img_tuji/tuji_goods"), ("map", "img_tuji/tuji_map"),
    ];

    /// <summary>
    /// The match is exact and case-sensitive; an unknown category gives null, which ends
    /// GetSpriteFromTuJi before anything is loaded.
    /// </summary>
    private static string GetAtlasPath(string currSort)
    {
        foreach (var (sort, path) in Atlases)
            if (sort == currSort) return path;
        return null;
    }

    /// <summary>
    /// Both flags are needed, since a picture can outlive its texture and would then have nothing
    /// to draw.
    /// </summary>
    private static bool Live(PoolSprite s) => s != null && s.IsAlive && s.TextureAlive;

    public PoolSprite GetSprite(string name)
    {
        if (name == null) return null;
        if (poolDic.TryGetValue(name, out var cached) && Live(cached)) return cached;
        var loaded = Resources?.LoadSprite(name);
        if (loaded != null) poolDic[name] = loaded;
        return loaded;
    }

    public PoolSprite GetSpriteFromTuJi(string currSort, string name)
    {
        string key = currSort + "_" + name;
        if (poolDic.TryGetValue(key, out var cached) && Live(cached)) return cached;
        string path = GetAtlasPath(currSort);
        if (path == null) return null;
        // Only the single sprite is cached, not the atlas, so each uncached name asks Resources
        // for the atlas again.
        var atlas = Resources?.LoadAtlas(path);
        var sprite = atlas?.Invoke(name);
        if (sprite == null) return null;
        poolDic[key] = sprite;
        return sprite;
    }

    public void ClearSprite() => poolDic.Clear();

    public int GetCacheCount() => poolDic.Count;
}
