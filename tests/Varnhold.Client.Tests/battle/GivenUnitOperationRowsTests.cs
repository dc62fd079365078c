using System.Reflection;
using Varnhold.Client;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every operation a battle unit answers stands as the game was designed with it (<see cref="GivenUnitOperationRows"/>):
/// a public operation of that name with that many parameters, named as set down, whose result is of the kind given.
/// </summary>
public class GivenUnitOperationRowsTests
{
    private static string Kind(Type t) =>
        t == typeof(bool) ? "bool" : t == typeof(int) ? "int" : t == typeof(float) ? "float" : t == typeof(double) ? "double"
        : t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) ? "list" : t == typeof(one_hero_prefab) ? "unit" : t.Name;

    private static string Named(MethodInfo m) =>
        string.Join(", ", m.GetParameters().Select(p => (p.IsOut ? "out " : "") + p.Name));

    [Fact]
    public void Every_given_unit_operation_stands_as_given()
    {
        var all = typeof(one_hero_prefab).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static);
        var check = new GivenCheck();
        foreach (var (operation, parameters, count, result) in GivenUnitOperationRows.Operations)
        {
            var named = all.Where(m => m.Name == operation).ToArray();
            if (named.Length == 0) { check.Missing(operation); continue; }
            var m = named.FirstOrDefault(x => x.GetParameters().Length == count) ?? named[0];
            check.Field(operation, "parameter count", count, m.GetParameters().Length);
            if (parameters != null) check.Field(operation, "parameters", parameters, Named(m));
            if (result != "") check.Field(operation, "result", result, Kind(m.ReturnType));
        }
        check.Done();
    }
}
