using System.Reflection;
using Varnhold.Client;

namespace Varnhold.App.Tests;

/// <summary>
/// The client's code as the scans read it: every layer's assembly, from the save cache and its managers up to the
/// main scene, each named by a type it holds.
/// </summary>
public sealed class ClientCode
{
    public static readonly ClientCode All = new(
        typeof(CunDangManager).Assembly,
        typeof(BaseBehaviour).Assembly,
        typeof(one_hero_prefab).Assembly,
        typeof(Panel_WorkList).Assembly,
        typeof(Panel_main).Assembly);

    private ClientCode(params Assembly[] assemblies) => Assemblies = assemblies.Distinct().ToList();

    public IReadOnlyList<Assembly> Assemblies { get; }

    public Type[] GetTypes() => Assemblies.SelectMany(a => a.GetTypes()).ToArray();

    public bool Holds(Type t) => t != null && Assemblies.Contains(t.Assembly);
}
