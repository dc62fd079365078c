namespace Varnhold.App.Tests;

/// <summary>
/// What no reference can forbid the upper client projects (reflection's member lookup and invoke, the dynamic binder,
/// a panel found by its name) the banned-API analyzer does, with <c>src/BannedSymbols.ClientLayers.txt</c>, its
/// warnings errors: each upper project takes the list, and no file turns it off but the battle's table of named
/// actions, which binds the unit's own handlers by the names its families list.
/// </summary>
public class BannedApiTests
{
    private static readonly string[] Upper = { "Varnhold.Client.Battle", "Varnhold.Client.Panels", "Varnhold.Client.Scene" };

    // the files that may turn the check off (a pragma or a SuppressMessage naming it)
    private static readonly string[] Suppressing = { "Varnhold.Client.Battle/effects/EffectRegistry.cs" };

    private static string Src() => Path.GetDirectoryName(ClientCodeFolders.Projects().First())!;

    [Fact]
    public void Each_upper_client_project_takes_the_banned_list()
    {
        foreach (var project in Upper)
            Assert.Contains("<Import Project=\"../ClientLayerBans.props\" />", File.ReadAllText(Path.Combine(Src(), project, project + ".csproj")));
        string props = File.ReadAllText(Path.Combine(Src(), "ClientLayerBans.props"));
        Assert.Contains("BannedSymbols.ClientLayers.txt", props);
        Assert.Contains("RS0030", props);
    }

    [Fact]
    public void No_file_of_the_upper_client_projects_turns_the_check_off_but_the_named_actions()
    {
        var found = Upper
            .SelectMany(p => Directory.EnumerateFiles(Path.Combine(Src(), p), "*.cs", SearchOption.AllDirectories))
            .Where(f => !f.Contains("/obj/", StringComparison.Ordinal) && !f.Contains("/bin/", StringComparison.Ordinal))
            .Where(f => File.ReadAllText(f).Contains("RS0030", StringComparison.Ordinal))
            .Select(f => Path.GetRelativePath(Src(), f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.Equal(Suppressing, found);
    }
}
