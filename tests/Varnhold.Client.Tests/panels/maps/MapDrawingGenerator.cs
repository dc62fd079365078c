using System.Globalization;
using System.Text;
using Varnhold.Content;

namespace Varnhold.Client.Tests.Maps;

/// <summary>
/// Lays out the dots of the map drawings from the link tables, the same way on every run: stress majorization of
/// the graph's hop distances (parts that no link joins kept apart), the result stretched over the picture, then
/// the blocks (dot, level label, name) pushed apart until none meets another and all lie inside the picture.
/// It writes the dot table of the content project; the table is committed, and the game only reads it.
/// Run again after a change of the maps, regions or links: set VARNHOLD_WRITE_MAP_DRAWINGS=1 and run the test
/// <see cref="MapDrawingTableTests.The_dot_table_is_rewritten_from_the_link_tables_when_asked"/>.
/// </summary>
public static class MapDrawingGenerator
{
    public sealed class Node
    {
        public string Name;
        public float NameWidth;
        public bool WithLevel;
        public double X, Y;
    }

    /// <summary>The world drawing's nodes (every map, with its level label) and the map-to-map links.</summary>
    public static (List<Node> Nodes, List<(int, int)> Edges) World()
    {
        var names = Map_BaseService.Instance.GetMapNameListAll();
        var show = CunDangManager.GetZhuanHuanDicList_map();
        var nodes = names.Select(n => new Node { Name = n, NameWidth = Wider(n, show), WithLevel = true }).ToList();
        return (nodes, Edges(nodes, Map_BaseService.Instance.CreateMapLianJieListAll()));
    }

    /// <summary>A map's nodes (its regions in list order, wild ones with their level label) and its region links.</summary>
    public static (List<Node> Nodes, List<(int, int)> Edges) OfMap(string map)
    {
        var show = CunDangManager.GetZhuanHuanDicList_quyu();
        var nodes = Map_BaseService.Instance.CreateMapQuYuListByMapName(map)
            .Select(q => new Node { Name = q.QName, NameWidth = Wider(q.QName, show), WithLevel = q.QCityLevel < 1 }).ToList();
        return (nodes, Edges(nodes, Map_BaseService.Instance.CreateQuYuLianJieListByMapName(map)));
    }

    // A name is shown as it stands or converted, by the naming mode: room is kept for the wider.
    private static float Wider(string name, IReadOnlyDictionary<string, string> show) =>
        MathF.Max(MapDrawingSizes.NameWidth(name), show.TryGetValue(name, out var s) ? MapDrawingSizes.NameWidth(s) : 0);

    private static List<(int, int)> Edges(List<Node> nodes, List<Map.MapLianJie> links)
    {
        var at = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < nodes.Count; i++) at.TryAdd(nodes[i].Name, i);
        var edges = new List<(int, int)>();
        foreach (var l in links)
            if (at.TryGetValue(l.QuYuName1, out int a) && at.TryGetValue(l.QuYuName2, out int b) && a != b) edges.Add((a, b));
        return edges;
    }

    /// <summary>
    /// Places the nodes; true when every block came apart inside the picture. Tries starts of its own in turn (the
    /// circle in list order, then circles shaken by a fixed-seed generator) and keeps, of the first few that come
    /// apart, the one whose links cross least and run least over dots they do not join.
    /// </summary>
    public static bool Layout(List<Node> nodes, List<(int A, int B)> edges)
    {
        int n = nodes.Count;
        if (n == 0) return true;
        var d = HopDistances(n, edges);
        (double X, double Y)[] best = null;
        int bestCrossings = int.MaxValue, found = 0;
        for (int attempt = 0; attempt < 300 && found < 16; attempt++)
        {
            var random = new Random(1000 + attempt);
            Place(nodes, d, attempt == 0 ? null : random);
            if (!Separate(nodes)) continue;
            found++;
            int crossings = Crossings(nodes, edges) + 4 * Through(nodes, edges);
            if (crossings >= bestCrossings) continue;
            bestCrossings = crossings;
            best = nodes.Select(v => (v.X, v.Y)).ToArray();
        }
        if (best == null) return false;
        for (int i = 0; i < n; i++) (nodes[i].X, nodes[i].Y) = best[i];
        return true;
    }

    // Links that cross another link away from their ends.
    private static int Crossings(List<Node> nodes, List<(int A, int B)> edges)
    {
        static double Cross(Node o, Node a, Node b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        int count = 0;
        for (int i = 0; i < edges.Count; i++)
            for (int j = i + 1; j < edges.Count; j++)
            {
                var (a, b) = edges[i];
                var (c, e) = edges[j];
                if (a == c || a == e || b == c || b == e) continue;
                var (p, q, r, s) = (nodes[a], nodes[b], nodes[c], nodes[e]);
                if (Cross(p, q, r) * Cross(p, q, s) < 0 && Cross(r, s, p) * Cross(r, s, q) < 0) count++;
            }
        return count;
    }

    // Links that pass over a dot other than their two ends.
    private static int Through(List<Node> nodes, List<(int A, int B)> edges)
    {
        double half = MapDrawingSizes.DotSize / 2.0 + 4;
        int count = 0;
        foreach (var (a, b) in edges)
            for (int k = 0; k < nodes.Count; k++)
            {
                if (k == a || k == b) continue;
                if (SegmentMeetsBox(nodes[a].X, nodes[a].Y, nodes[b].X, nodes[b].Y, nodes[k].X - half, nodes[k].Y - half, nodes[k].X + half, nodes[k].Y + half)) count++;
            }
        return count;
    }

    // Clips the segment against the box (Liang-Barsky); true when some part of it lies inside.
    private static bool SegmentMeetsBox(double x0, double y0, double x1, double y1, double l, double t, double r, double b)
    {
        double dx = x1 - x0, dy = y1 - y0, lo = 0, hi = 1;
        foreach (var (p, q) in new[] { (-dx, x0 - l), (dx, r - x0), (-dy, y0 - t), (dy, b - y0) })
        {
            if (Math.Abs(p) < 1e-12) { if (q < 0) return false; continue; }
            double u = q / p;
            if (p < 0) lo = Math.Max(lo, u);
            else hi = Math.Min(hi, u);
            if (lo > hi) return false;
        }
        return true;
    }

    // One start: a circle in list order (shaken when a generator is given), relaxed towards the graph's distances
    // and stretched over the picture.
    private static void Place(List<Node> nodes, double[,] d, Random shake)
    {
        int n = nodes.Count;
        for (int i = 0; i < n; i++)
        {
            double a = 2 * Math.PI * i / n;
            nodes[i].X = Math.Cos(a) * n + (shake == null ? 0 : (shake.NextDouble() - 0.5) * n * 1.5);
            nodes[i].Y = Math.Sin(a) * n + (shake == null ? 0 : (shake.NextDouble() - 0.5) * n * 1.5);
        }
        for (int sweep = 0; sweep < 400; sweep++)
            for (int i = 0; i < n; i++)
            {
                double sx = 0, sy = 0, sw = 0;
                for (int j = 0; j < n; j++)
                {
                    if (j == i) continue;
                    double dx = nodes[i].X - nodes[j].X, dy = nodes[i].Y - nodes[j].Y;
                    double len = Math.Sqrt(dx * dx + dy * dy);
                    if (len < 1e-9) { dx = 1e-3 * (i - j); dy = 1e-3; len = Math.Sqrt(dx * dx + dy * dy); }
                    double w = 1.0 / (d[i, j] * d[i, j]);
                    sx += w * (nodes[j].X + d[i, j] * dx / len);
                    sy += w * (nodes[j].Y + d[i, j] * dy / len);
                    sw += w;
                }
                nodes[i].X = sx / sw;
                nodes[i].Y = sy / sw;
            }
        Stretch(nodes);
    }

    // Hops between nodes; nodes that no path joins count a little further than the farthest joined pair.
    private static double[,] HopDistances(int n, List<(int A, int B)> edges)
    {
        var next = new List<int>[n];
        for (int i = 0; i < n; i++) next[i] = new List<int>();
        foreach (var (a, b) in edges)
        {
            next[a].Add(b);
            next[b].Add(a);
        }
        var d = new double[n, n];
        double far = 1;
        for (int s = 0; s < n; s++)
        {
            var hop = Enumerable.Repeat(-1, n).ToArray();
            hop[s] = 0;
            var q = new Queue<int>();
            q.Enqueue(s);
            while (q.Count > 0)
            {
                int u = q.Dequeue();
                foreach (int v in next[u])
                    if (hop[v] < 0) { hop[v] = hop[u] + 1; q.Enqueue(v); }
            }
            for (int t = 0; t < n; t++)
            {
                d[s, t] = hop[t];
                if (hop[t] > far) far = hop[t];
            }
        }
        for (int s = 0; s < n; s++)
            for (int t = 0; t < n; t++)
                if (s != t && d[s, t] < 0) d[s, t] = far + 1.5;
        return d;
    }

    private static (double L, double T, double R, double B) Bounds => (0, 0, MapDrawingSizes.Width, MapDrawingSizes.Height);

    private static (double L, double T, double R, double B) BlockOf(Node v)
    {
        var (l, t, r, b) = MapDrawingSizes.Block((float)v.X, (float)v.Y, v.NameWidth, v.WithLevel);
        double c = MapDrawingSizes.Clearance;
        return (l - c, t - c, r + c, b + c);
    }

    // Spreads the layout over the picture, each axis on its own, leaving room for the blocks at the edges.
    private static void Stretch(List<Node> nodes)
    {
        double minX = nodes.Min(v => v.X), maxX = nodes.Max(v => v.X), minY = nodes.Min(v => v.Y), maxY = nodes.Max(v => v.Y);
        double mx = 70, top = 24, bottom = 42;
        for (int i = 0; i < nodes.Count; i++)
        {
            var v = nodes[i];
            v.X = maxX - minX < 1e-6 ? MapDrawingSizes.Width / 2.0 : mx + (v.X - minX) / (maxX - minX) * (MapDrawingSizes.Width - 2 * mx);
            v.Y = maxY - minY < 1e-6 ? MapDrawingSizes.Height / 2.0 : top + (v.Y - minY) / (maxY - minY) * (MapDrawingSizes.Height - top - bottom);
        }
    }

    // Pushes meeting blocks apart along the axis they overlap least on, keeping every block inside the picture.
    private static bool Separate(List<Node> nodes)
    {
        int n = nodes.Count;
        for (int sweep = 0; sweep < 4000; sweep++)
        {
            bool moved = false;
            for (int i = 0; i < n; i++)
                for (int j = i + 1; j < n; j++)
                {
                    var a = BlockOf(nodes[i]);
                    var b = BlockOf(nodes[j]);
                    double ox = Math.Min(a.R, b.R) - Math.Max(a.L, b.L), oy = Math.Min(a.B, b.B) - Math.Max(a.T, b.T);
                    if (ox <= 0 || oy <= 0) continue;
                    moved = true;
                    if (ox < oy)
                    {
                        double s = nodes[i].X < nodes[j].X || (nodes[i].X == nodes[j].X && i < j) ? -1 : 1;
                        nodes[i].X += s * (ox / 2 + 0.5);
                        nodes[j].X -= s * (ox / 2 + 0.5);
                    }
                    else
                    {
                        double s = nodes[i].Y < nodes[j].Y || (nodes[i].Y == nodes[j].Y && i < j) ? -1 : 1;
                        nodes[i].Y += s * (oy / 2 + 0.5);
                        nodes[j].Y -= s * (oy / 2 + 0.5);
                    }
                    Clamp(nodes[i]);
                    Clamp(nodes[j]);
                }
            if (!moved) break;
        }
        foreach (var v in nodes)
        {
            v.X = Math.Round(v.X);
            v.Y = Math.Round(v.Y);
            Clamp(v);
        }
        for (int i = 0; i < n; i++)
            for (int j = i + 1; j < n; j++)
            {
                var a = BlockOf(nodes[i]);
                var b = BlockOf(nodes[j]);
                if (Math.Min(a.R, b.R) - Math.Max(a.L, b.L) > 0 && Math.Min(a.B, b.B) - Math.Max(a.T, b.T) > 0) return false;
            }
        return true;
    }

    private static void Clamp(Node v)
    {
        var (l, t, r, b) = BlockOf(v);
        var box = Bounds;
        if (l < box.L) v.X += box.L - l;
        if (r > box.R) v.X -= r - box.R;
        if (t < box.T) v.Y += box.T - t;
        if (b > box.B) v.Y -= b - box.B;
    }

    /// <summary>Lays out the world and every map; the names of the drawings that did not come apart.</summary>
    public static (List<(string Map, Node Dot)> Rows, List<string> Failed) LayoutAll()
    {
        var rows = new List<(string, Node)>();
        var failed = new List<string>();
        void Add(string map, (List<Node> Nodes, List<(int, int)> Edges) g)
        {
            if (!Layout(g.Nodes, g.Edges)) failed.Add(map);
            rows.AddRange(g.Nodes.Select(v => (map, v)));
        }
        Add(Map_BaseService.WorldDrawing, World());
        foreach (string map in Map_BaseService.Instance.GetMapNameListAll()) Add(map, OfMap(map));
        return (rows, failed);
    }

    /// <summary>The content file holding the table, one row a line.</summary>
    public static string TableSource(IEnumerable<(string Map, Node Dot)> rows)
    {
        var sb = new StringBuilder();
        sb.Append("namespace Varnhold.Content;\n\n");
        sb.Append("/// <summary>The centre of every dot of the map drawings: the world's (\"\") one per map, each map's one per region.</summary>\n");
        sb.Append("internal static class MapDrawingRows\n{\n");
        sb.Append("    public static readonly (string Map, string Name, int X, int Y)[] Rows =\n    {\n");
        foreach (var (map, v) in rows)
            sb.Append("        (\"").Append(map).Append("\", \"").Append(v.Name).Append("\", ")
              .Append(((int)v.X).ToString(CultureInfo.InvariantCulture)).Append(", ")
              .Append(((int)v.Y).ToString(CultureInfo.InvariantCulture)).Append("),\n");
        sb.Append("    };\n}\n");
        return sb.ToString();
    }

    public static string TablePath()
    {
        var d = new DirectoryInfo(AppContext.BaseDirectory);
        while (d != null && !File.Exists(Path.Combine(d.FullName, "Varnhold.sln"))) d = d.Parent;
        return Path.Combine(d?.FullName ?? ".", "src", "Varnhold.Content", "catalogues", "maps", "MapDrawingRows.cs");
    }
}
