namespace Varnhold.Content;

/// <summary>
/// The geometry the map drawings are laid out for: the picture's size, and around each dot (drawn centred on
/// its point) the level label to its right and the name centred under it. The dot table places the points so that
/// no two of these blocks meet; the pictures draw with the same sizes.
/// </summary>
public static class MapDrawingSizes
{
    public const int Width = 760, Height = 548;
    public const int DotSize = 30;
    public const int NumberSize = 14;
    public const int NameSize = 14, NameHeight = 18, NameGap = 2;
    public const int LevelSize = 14, LevelWidth = 56, LevelHeight = 18, LevelGap = 2;

    /// <summary>Space kept clear around each block.</summary>
    public const int Clearance = 3;

    /// <summary>The width a name takes at the name size: wide characters a full size, others a little over half.</summary>
    public static float NameWidth(string name)
    {
        float w = 0;
        foreach (var r in (name ?? "").EnumerateRunes()) w += r.Value >= 0x2E80 ? NameSize : NameSize * 0.55f;
        return w;
    }

    /// <summary>The block of a dot at (x, y) with a name of that width: left, top, right, bottom.</summary>
    public static (float Left, float Top, float Right, float Bottom) Block(float x, float y, float nameWidth, bool withLevel)
    {
        float half = DotSize / 2f;
        float right = withLevel ? half + LevelGap + LevelWidth : half;
        return (x - MathF.Max(half, nameWidth / 2), y - half, x + MathF.Max(right, nameWidth / 2), y + half + NameGap + NameHeight);
    }
}
