namespace Varnhold.App.Tests;

/// <summary>The folders of the client's projects, one a layer: <c>src/Varnhold.Client</c> and <c>src/Varnhold.Client.*</c>.</summary>
public static class ClientCodeFolders
{
    public static IEnumerable<string> Projects()
    {
        var d = new DirectoryInfo(AppContext.BaseDirectory);
        while (d != null && !File.Exists(Path.Combine(d.FullName, "Varnhold.sln"))) d = d.Parent;
        if (d == null) throw new InvalidOperationException("the repository root is not above " + AppContext.BaseDirectory);
        return Directory.EnumerateDirectories(Path.Combine(d.FullName, "src"), "Varnhold.Client*")
            .Where(p => Path.GetFileName(p) == "Varnhold.Client" || Path.GetFileName(p).StartsWith("Varnhold.Client.", StringComparison.Ordinal))
            .OrderBy(p => p, StringComparer.Ordinal)
            .ToList();
    }
}
