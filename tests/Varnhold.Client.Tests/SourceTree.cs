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

    /// <summary>The client's C# sources, build output aside.</summary>
    public static IEnumerable<string> ClientSources() =>
        Directory.EnumerateFiles(Path.Combine(Root(), "src", "Varnhold.Client"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal));
}
