using Varnhold.App;
using System.Reflection;
using System.Xml.Linq;
using Varnhold.Client;

namespace Varnhold.App.Tests;

/// <summary>
/// Which project may lean on which: the service side never on the engine, the graphics libraries or the client;
/// the engine on no game project; the client never on the service side, which only the game's start-up code calls.
/// The client's layers lean only on the layers below them: the save cache and managers, the panels' kit, then the
/// battle and the panels side by side (a panel reads a unit through the view the scene lends, never the battle), and
/// the scenes over all of them.
/// </summary>
public class ArchitectureTests
{
    private static readonly string[] ServiceSide = { "Varnhold.Foundation", "Varnhold.Core", "Varnhold.Store", "Varnhold.Content", "Varnhold.Server" };
    private static readonly string[] Game = { "Varnhold.Core", "Varnhold.Store", "Varnhold.Content", "Varnhold.Server", "Varnhold.Client", "Varnhold.App" };
    // the database: the store project and the database engine under it
    private static readonly string[] Database = { "Varnhold.Store", "LiteDB" };
    private static readonly string[] Presentation = { "Varnhold.Engine", "Varnhold.Client", "Varnhold.App", "MonoGame.Framework", "Myra", "FontStashSharp" };

    // each client layer with the layers it stands on; every other client layer is beside or above it
    private static readonly (string Layer, string[] Below)[] Layers =
    {
        ("Varnhold.Client", []),
        ("Varnhold.Client.Kit", ["Varnhold.Client"]),
        ("Varnhold.Client.Battle", ["Varnhold.Client.Kit", "Varnhold.Client"]),
        ("Varnhold.Client.Panels", ["Varnhold.Client.Kit", "Varnhold.Client"]),
        ("Varnhold.Client.Scene", ["Varnhold.Client.Panels", "Varnhold.Client.Battle", "Varnhold.Client.Kit", "Varnhold.Client"]),
    };

    private static readonly string[] ClientLayers = Layers.Select(l => l.Layer).ToArray();

    private static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Varnhold.sln"))) return d.FullName;
        throw new InvalidOperationException("the repository root is not above " + AppContext.BaseDirectory);
    }

    /// <summary>Everything a project file names, its own project and package references and theirs in turn.</summary>
    private static HashSet<string> DeclaredClosure(string project)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var todo = new Stack<string>();
        todo.Push(Path.Combine(RepoRoot(), "src", project, project + ".csproj"));
        while (todo.Count > 0)
        {
            var file = todo.Pop();
            var doc = XDocument.Load(file);
            foreach (var pkg in doc.Descendants("PackageReference"))
                seen.Add((string)pkg.Attribute("Include"));
            foreach (var pr in doc.Descendants("ProjectReference"))
            {
                string path = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(file)!, ((string)pr.Attribute("Include")).Replace('\\', '/')));
                if (seen.Add(Path.GetFileNameWithoutExtension(path))) todo.Push(path);
            }
        }
        return seen;
    }

    /// <summary>The names of the assemblies the built assembly loads, directly and through them.</summary>
    private static HashSet<string> CompiledClosure(string assembly)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var todo = new Stack<AssemblyName>();
        todo.Push(new AssemblyName(assembly));
        while (todo.Count > 0)
        {
            var name = todo.Pop();
            Assembly a;
            try { a = Assembly.Load(name); }
            catch (FileNotFoundException) { continue; }
            foreach (var r in a.GetReferencedAssemblies())
                if (r.Name!.StartsWith("Varnhold", StringComparison.Ordinal) || Presentation.Concat(Database).Any(p => r.Name.StartsWith(p, StringComparison.Ordinal)))
                    if (seen.Add(r.Name)) todo.Push(r);
        }
        return seen;
    }

    private static bool Names(HashSet<string> refs, string wanted) =>
        refs.Any(r => r == wanted || r.StartsWith(wanted + ".", StringComparison.Ordinal));

    // a client layer is named only by itself: "Varnhold.Client" stands for the lowest layer alone
    private static bool NamesLayer(HashSet<string> refs, string layer) => refs.Contains(layer);

    public static TheoryData<string, string> Forbidden()
    {
        var rows = new TheoryData<string, string>();
        foreach (var s in ServiceSide)
            foreach (var p in Presentation) rows.Add(s, p);
        foreach (var g in Game) rows.Add("Varnhold.Engine", g);
        // the client reaches the services through routes only, and the database not at all: the road is all it knows;
        // catalogues and the store stand below the services, and the shared records and the road below the store
        foreach (var layer in ClientLayers)
        {
            rows.Add(layer, "Varnhold.Server");
            foreach (var d in Database) rows.Add(layer, d);
        }
        rows.Add("Varnhold.Content", "Varnhold.Server");
        foreach (var d in Database) rows.Add("Varnhold.Content", d);
        rows.Add("Varnhold.Core", "Varnhold.Server");
        rows.Add("Varnhold.Core", "Varnhold.Content");
        foreach (var d in Database) rows.Add("Varnhold.Core", d);
        rows.Add("Varnhold.Store", "Varnhold.Server");
        rows.Add("Varnhold.Store", "Varnhold.Content");
        return rows;
    }

    [Theory]
    [MemberData(nameof(Forbidden))]
    public void A_project_never_leans_on_what_sits_above_it(string project, string forbidden)
    {
        Assert.False(Names(DeclaredClosure(project), forbidden), $"{project} names {forbidden} in its project files");
        Assert.False(Names(CompiledClosure(project), forbidden), $"{project} is built against {forbidden}");
    }

    public static TheoryData<string, string> LayersAbove()
    {
        var rows = new TheoryData<string, string>();
        foreach (var (layer, below) in Layers)
            foreach (var other in ClientLayers.Where(o => o != layer && !below.Contains(o))) rows.Add(layer, other);
        return rows;
    }

    [Theory]
    [MemberData(nameof(LayersAbove))]
    public void A_client_layer_never_leans_on_a_layer_above_or_beside_it(string layer, string above)
    {
        Assert.False(NamesLayer(DeclaredClosure(layer), above), $"{layer} names {above} in its project files");
        Assert.False(NamesLayer(CompiledClosure(layer), above), $"{layer} is built against {above}");
    }

    [Fact]
    public void Every_client_layer_the_build_finds_is_placed_among_the_layers()
    {
        // a project the build's rule takes as a client layer is guarded as the five are (the bans, the scans); which
        // layers it may stand on is said here, so a new one fails until it is placed
        Assert.Equal(ClientLayers.Order(StringComparer.Ordinal), ClientCodeFolders.Projects().Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Each_client_layer_stands_on_the_layers_below_it()
    {
        // guards the rows above: were the closures blind, every layer would pass
        foreach (var (layer, below) in Layers)
            foreach (var b in below)
            {
                Assert.Contains(b, DeclaredClosure(layer));
                Assert.Contains(b, CompiledClosure(layer));
            }
    }

    [Fact]
    public void Each_namespace_tells_its_project()
    {
        // a namespace is its project's name or lies under it, never under another project's (the store's types once
        // stood in the road's namespace, the skills' modifiers in the battle's); the client's layers share the
        // client's own root namespace, which their project files give them
        var projects = Directory.EnumerateDirectories(Path.Combine(RepoRoot(), "src")).Select(Path.GetFileName)
            .Where(p => File.Exists(Path.Combine(RepoRoot(), "src", p, p + ".csproj"))).ToList();
        string Owner(string ns) => projects.Where(p => ns == p || ns.StartsWith(p + ".", StringComparison.Ordinal)).MaxBy(p => p.Length);
        var strays = projects
            .SelectMany(p => Assembly.Load(p == "Varnhold.App" ? "Varnhold" : p).GetTypes()
                .Where(t => !t.Name.StartsWith('<') && t.DeclaringType == null && !(t.Namespace ?? "").StartsWith("System", StringComparison.Ordinal) && !(t.Namespace ?? "").StartsWith("Microsoft", StringComparison.Ordinal))
                .Where(t => Owner(t.Namespace ?? "") != p && !(ClientLayers.Contains(p) && t.Namespace == "Varnhold.Client"))
                .Select(t => p + ": " + t.FullName))
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(strays.Count == 0, "types in a namespace of another project:\n" + string.Join("\n", strays));
    }

    [Fact]
    public void No_client_folder_repeats_a_layer_s_word()
    {
        // a project's folders name the parts of the game it holds; the layer is the project's own name
        var words = new[] { "client", "kit", "battle", "panels", "panel", "scene", "scenes" };
        var repeated = ClientCodeFolders.Projects()
            .SelectMany(p => Directory.EnumerateDirectories(p, "*", SearchOption.AllDirectories).Select(d => Path.GetRelativePath(Path.GetDirectoryName(p)!, d).Replace('\\', '/')))
            .Where(d => d.Split('/')[1] is not ("obj" or "bin"))
            .Where(d => words.Contains(Path.GetFileName(d), StringComparer.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(repeated.Count == 0, "folders named after a layer:\n" + string.Join("\n", repeated));
    }

    [Fact]
    public void No_project_opens_its_internals_to_a_client_layer()
    {
        // the road's wiring (its router, who is playing) is internal to the road: the store, the game's start-up and
        // the tests may set it, and no client layer, which would then reach it as its own
        var opened = new[] { "Varnhold.Foundation", "Varnhold.Core", "Varnhold.Store", "Varnhold.Content", "Varnhold.Server", "Varnhold.Engine" }
            .Concat(ClientLayers)
            .SelectMany(a => Assembly.Load(a).GetCustomAttributes<System.Runtime.CompilerServices.InternalsVisibleToAttribute>()
                .Where(v => ClientLayers.Contains(v.AssemblyName.Split(',')[0].Trim()))
                .Select(v => a + " -> " + v.AssemblyName))
            .ToList();
        Assert.True(opened.Count == 0, "internals open to a client layer:\n" + string.Join("\n", opened));
        Assert.Contains("Varnhold", typeof(Varnhold.Core.Road.NetWorkService).Assembly
            .GetCustomAttributes<System.Runtime.CompilerServices.InternalsVisibleToAttribute>().Select(v => v.AssemblyName));
    }

    [Fact]
    public void The_client_names_the_service_side_nowhere_in_its_code_or_its_signatures()
    {
        var server = typeof(Varnhold.Server.RouteTable).Assembly;
        var store = typeof(Varnhold.Store.LocalDB).Assembly;
        var client = ClientCode.All;
        var offenders = MemberReferences.Of(client).Concat(MemberReferences.InSignatures(client))
            .Where(p => p.Used.Assembly == server || p.Used.Assembly == store || p.Used.Assembly.GetName().Name == "LiteDB")
            .Select(p => Outermost(p.User).FullName + " -> " + p.Used.FullName)
            .Distinct()
            .ToList();
        Assert.True(offenders.Count == 0, "the client reaches the service side:\n" + string.Join("\n", offenders));
    }

    [Fact]
    public void The_scans_see_the_start_up_code_of_the_game_reaching_the_service_side()
    {
        // guards the scans themselves: were they blind, the test above would pass on anything
        var app = typeof(LocalBeginServices).Assembly;
        var called = MemberReferences.Of(app).Where(p => Outermost(p.User) == typeof(LocalBeginServices)).Select(p => p.Used.Name).ToHashSet();
        Assert.Contains("LocalDB", called);
        Assert.Contains("UserService", called);
        var declared = MemberReferences.InSignatures(typeof(IBeginServices).Assembly)
            .Where(p => p.User == typeof(IBeginServices)).Select(p => p.Used).ToHashSet();
        Assert.Contains(typeof(Varnhold.Core.Road.SaveFileReport), declared);
        Assert.Contains(typeof(Varnhold.Core.Model.User_Login), declared);
    }

    private static Type Outermost(Type t)
    {
        while (t.DeclaringType != null) t = t.DeclaringType;
        return t;
    }
}
