using System.Xml.Linq;

namespace Varnhold.App.Tests;

/// <summary>
/// The client's projects, one a layer, by the rule the build holds (<c>Directory.Build.props</c>): every project under
/// <c>src/</c> but the six the client stands on and the app that starts the game over them. A project added beside
/// the five is a client layer by where it stands, so every check that walks the layers walks it too.
/// </summary>
public static class ClientCodeFolders
{
    /// <summary>The projects below the client, and the app over it: no client layer, whatever they reference.</summary>
    public static readonly string[] NotLayers =
    {
        "Varnhold.Foundation", "Varnhold.Core", "Varnhold.Store", "Varnhold.Content", "Varnhold.Server", "Varnhold.Engine", "Varnhold.App",
    };

    /// <summary>The repository's root, the folder that holds the solution.</summary>
    public static string Root()
    {
        var d = new DirectoryInfo(AppContext.BaseDirectory);
        while (d != null && !File.Exists(Path.Combine(d.FullName, "Varnhold.sln"))) d = d.Parent;
        if (d == null) throw new InvalidOperationException("the repository root is not above " + AppContext.BaseDirectory);
        return d.FullName;
    }

    /// <summary>The folder of each client layer, in the order of their names.</summary>
    public static IEnumerable<string> Projects() => Projects(Path.Combine(Root(), "src"));

    /// <summary>The folder of each client layer under <paramref name="src"/>: each folder with its project file, but the projects that are no layer.</summary>
    public static List<string> Projects(string src) => Directory.EnumerateDirectories(src)
        .Where(p => File.Exists(Path.Combine(p, Path.GetFileName(p) + ".csproj")))
        .Where(p => !NotLayers.Contains(Path.GetFileName(p)))
        .OrderBy(p => p, StringComparer.Ordinal)
        .ToList();

    /// <summary>The project files that <paramref name="project"/> references, and those they reference in turn, by name.</summary>
    public static HashSet<string> References(string project)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var todo = new Stack<string>();
        todo.Push(project);
        while (todo.Count > 0)
        {
            var file = todo.Pop();
            foreach (var pr in XDocument.Load(file).Descendants("ProjectReference"))
            {
                string path = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(file)!, ((string)pr.Attribute("Include")).Replace('\\', '/')));
                if (seen.Add(Path.GetFileNameWithoutExtension(path)) && File.Exists(path)) todo.Push(path);
            }
        }
        return seen;
    }
}
