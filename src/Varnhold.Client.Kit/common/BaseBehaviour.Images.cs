using Varnhold.Engine;

namespace Varnhold.Client;

public partial class BaseBehaviour
{
    private static readonly (string Prefix, string Atlas)[] AtlasPrefixes =
    {
        ("Img_hero", "hero"), ("Img_jianzhu", "jianzhu"), ("Img_goods", "goods"), ("Img_skill", "skill"),
        ("img_map", "map"), ("Img_background", "background"), ("Img_zidan", "zidan"), ("Img_dimianxiaoguo", "dimianxiaoguo"),
    };

    /// <summary>The atlas a picture path belongs to (exact, case-sensitive prefix), or null.</summary>
    public static string AtlasOf(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        foreach (var (prefix, atlas) in AtlasPrefixes)
            if (path.StartsWith(prefix, StringComparison.Ordinal)) return atlas;
        return null;
    }

    /// <summary>A picture of an atlas: the name after the first "/" of the path, or null without one.</summary>
    public string GetSpriteFromAtlas(string atlas, string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        int slash = path.IndexOf('/');
        return slash < 0 ? null : atlas + "_" + path.Substring(slash + 1);
    }

    /// <summary>
    /// Shows a picture: the image keeps the path and draws the icon the picture rules find for it, in its icon
    /// colour on its tile (a frame or background keeps its drawn form; a name no rule knows shows its first
    /// character). An empty path takes the icon off (it was another picture's) and leaves the rest; a missing image is ignored.
    /// </summary>
    public void SetImageShow(UIImage currImg, string currPath)
    {
        if (currImg == null) return;
        if (string.IsNullOrEmpty(currPath))
        {
            currImg.Glyph = null;
            return;
        }
        string atlas = AtlasOf(currPath);
        currImg.Sprite = (atlas != null ? GetSpriteFromAtlas(atlas, currPath) : null) ?? currPath;
        PictureShow.Path(currImg, currPath);
    }
}
