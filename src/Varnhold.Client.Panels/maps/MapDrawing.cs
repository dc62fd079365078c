using System.Numerics;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// One drawing of a map picture: a dot per map or region at its place in the dot table, every link drawn as a
/// faint line under the dots, and over those one line image per link (named by its line number) that the panels
/// light for a route or for all links.
/// </summary>
public sealed class MapDrawing
{
    public static readonly Rgba LinkColour = new(150, 128, 92), RouteColour = new(200, 50, 30);
    public const float LinkThickness = 2, RouteThickness = 5;

    private readonly Dictionary<string, one_map_dian_prefab> _dots = new(StringComparer.Ordinal);
    private readonly Dictionary<int, GameObject> _lines = new();
    private readonly List<(GameObject Line, string A, string B)> _links = new();

    public GameObject Root { get; }
    public GameObject DotLayer { get; }
    public GameObject LineLayer { get; }
    public GameObject LinkLayer { get; }

    /// <summary>The dots by map or region name.</summary>
    public IReadOnlyDictionary<string, one_map_dian_prefab> Dots => _dots;

    /// <summary>The lightable line images by line number.</summary>
    public IReadOnlyDictionary<int, GameObject> Lines => _lines;

    /// <summary>Every link drawn, with the two names it joins.</summary>
    public IReadOnlyList<(GameObject Line, string A, string B)> Links => _links;

    /// <param name="dotName">Names a dot's object from its map or region (its number in the catalogue).</param>
    /// <param name="shownName">The name written under a dot.</param>
    /// <param name="linePrefix">The line images' name before their number ("Image" on the world, "line" on a map).</param>
    public MapDrawing(GameObject parent, string name, IEnumerable<MapDrawingDot> dots, IEnumerable<Map.MapLianJie> links,
        Func<string, string> dotName, Func<string, string> shownName, string linePrefix)
    {
        Root = new GameObject(name, parent).SetFill();
        LinkLayer = new GameObject("Image_lianjie", Root).SetFill();
        LineLayer = new GameObject("Image_line", Root).SetFill();
        DotLayer = new GameObject("Image_dian", Root).SetFill();
        foreach (var d in dots)
            if (!_dots.ContainsKey(d.Name))
                _dots[d.Name] = one_map_dian_prefab.Create(DotLayer, d.Name, dotName(d.Name), shownName(d.Name), d.X, d.Y);
        foreach (var l in links)
        {
            if (l == null || !_dots.TryGetValue(l.QuYuName1 ?? "", out var a) || !_dots.TryGetValue(l.QuYuName2 ?? "", out var b)) continue;
            var faint = Line(LinkLayer, "lianjie" + l.LineOrder, a.Centre, b.Centre, LinkThickness, LinkColour);
            _links.Add((faint, l.QuYuName1, l.QuYuName2));
            if (_lines.ContainsKey(l.LineOrder)) continue;
            var lit = Line(LineLayer, linePrefix + l.LineOrder, a.Centre, b.Centre, RouteThickness, RouteColour);
            lit.SetActive(false);
            _lines[l.LineOrder] = lit;
        }
    }

    /// <summary>A thin image from one point to another: centred between them, turned along the way.</summary>
    public static GameObject Line(GameObject parent, string name, Vector2 from, Vector2 to, float thickness, Rgba colour)
    {
        var go = new GameObject(name, parent);
        var d = to - from;
        go.AnchorMin = go.AnchorMax = Vector2.Zero;
        go.Pivot = new Vector2(0.5f, 0.5f);
        go.Position = (from + to) / 2;
        go.Size = new Vector2(d.Length(), thickness);
        go.LocalRotation = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        UIFactory.Image(go, colour, false);
        return go;
    }

    /// <summary>Shows every lightable line, or none.</summary>
    public void ShowAllLines(bool shown)
    {
        foreach (var l in _lines.Values) if (l.ActiveSelf != shown) l.SetActive(shown);
    }

    public void ShowLine(int lineOrder)
    {
        if (_lines.TryGetValue(lineOrder, out var l)) l.SetActive(true);
    }

    /// <summary>The line numbers now lit.</summary>
    public IEnumerable<int> LitLines => _lines.Where(kv => kv.Value.ActiveSelf).Select(kv => kv.Key).OrderBy(k => k);
}
