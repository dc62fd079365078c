namespace Varnhold.Client;

/// <summary>The sockets a piece of equipment may have by sort and level, their colours' frames and their prices, as the service charges them.</summary>
public static class SocketRules
{
    /// <summary>Socket counts for levels below 20, 20-29, 30-39, 40-49, 50-59 and 60 and above.</summary>
    public static readonly (string Sort, int[] Counts)[] Counts =
    {
        ("武器", new[] { 0, 2, 3, 4, 5, 6 }),
        ("帽子", new[] { 0, 0, 1, 2, 3, 4 }),
        ("护具", new[] { 0, 1, 2, 3, 4, 5 }),
        ("靴子", new[] { 0, 0, 0, 1, 2, 3 }),
    };

    /// <summary>The frame index of a socket colour: none 0, then 橙, 红, 蓝, 绿, 紫.</summary>
    public static readonly string[] Colours = { "", "橙", "红", "蓝", "绿", "紫" };

    public static int CountOf(string sort, int level)
    {
        int band = level < 20 ? 0 : Math.Min(5, level / 10 - 1);
        foreach (var (s, counts) in Counts) if (s == sort) return counts[band];
        return 0;
    }

    public static int FrameIndex(string colour)
    {
        int at = Array.IndexOf(Colours, colour ?? "");
        return at < 0 ? 0 : at;
    }

    public static int OpenPrice(int index) => 100 * (index + 1) * (index + 1) + 100;
    public static int RecolourPrice(int index) => 20 * (index + 1) * (index + 1);
    public static int InsetPrice(int index) => 60 * (index + 1) * (index + 1);
    public static int TakeOutPrice(int index) => 50 * (index + 1) * (index + 1) + 100;
}
