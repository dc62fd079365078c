using System.Reflection;
using Varnhold.Client;

namespace Varnhold.App.Tests;

/// <summary>
/// The client's code as the scans read it: every layer's assembly, from the save cache and its managers up to the
/// main scene, and any other client layer the rule finds (<see cref="ClientCodeFolders"/>), loaded by its name
/// beside the game's.
/// </summary>
public sealed class ClientCode
{
    public static readonly ClientCode All = new(
        new[]
        {
            typeof(CunDangManager).Assembly,
            typeof(BaseBehaviour).Assembly,
            typeof(one_hero_prefab).Assembly,
            typeof(Panel_WorkList).Assembly,
            typeof(Panel_main).Assembly,
        }.Concat(ClientCodeFolders.Projects().Select(p => Load(Path.GetFileName(p)))).ToArray());

    private ClientCode(params Assembly[] assemblies) => Assemblies = assemblies.Distinct().ToList();

    // a client layer the game does not load is one the scans cannot read: the game is built of every layer
    private static Assembly Load(string name)
    {
        try { return Assembly.Load(new AssemblyName(name)); }
        catch (FileNotFoundException e) { throw new InvalidOperationException(name + " is a client layer, and the game does not load it: reference it from the app, or remove it", e); }
    }

    public IReadOnlyList<Assembly> Assemblies { get; }

    public Type[] GetTypes() => Assemblies.SelectMany(a => a.GetTypes()).ToArray();

    public bool Holds(Type t) => t != null && Assemblies.Contains(t.Assembly);
}
