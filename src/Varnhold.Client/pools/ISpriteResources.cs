namespace Varnhold.Client;

/// <summary>Where loose pictures and picture atlases are loaded from; a missing one is null.</summary>
public interface ISpriteResources
{
    PoolSprite LoadSprite(string path);

    /// <summary>The atlas at the path as a lookup of its sprites by name, or null.</summary>
    Func<string, PoolSprite> LoadAtlas(string path);
}
