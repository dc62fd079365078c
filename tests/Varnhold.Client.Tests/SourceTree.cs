namespace Varnhold.Client.Tests;

/// <summary>The project's own files, found from the test's folder up to the solution, for checks that read code.</summary>
public static class SourceTree
{
    /// <summary>The folder that holds the solution.</summary>
    public static string Root()
    {
        var d = new DirectoryInfo(AppContext.BaseDirectory);
        while (d != null && !File.Exists(Path.Combine(d.FullName, "Varnhold.sln"))) d = d.Parent;
        Assert.NotNull(d);
        return d.FullName;
    }

    /// <summary>The folders of the client's projects, one a layer (<c>src/Varnhold.Client</c>, <c>src/Varnhold.Client.*</c>).</summary>
    public static IEnumerable<string> ClientProjects() =>
        Directory.EnumerateDirectories(Path.Combine(Root(), "src"), "Varnhold.Client*")
            .Where(d => Path.GetFileName(d) == "Varnhold.Client" || Path.GetFileName(d).StartsWith("Varnhold.Client.", StringComparison.Ordinal))
            .OrderBy(d => d, StringComparer.Ordinal);

    /// <summary>The client's C# sources, build output aside.</summary>
    public static IEnumerable<string> ClientSources() =>
        ClientProjects().SelectMany(p => Directory.EnumerateFiles(p, "*.cs", SearchOption.AllDirectories))
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal));
}
