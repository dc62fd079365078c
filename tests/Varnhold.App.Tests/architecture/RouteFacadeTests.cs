/*
 * Compares two sets found by reflection, the route builders and the controller actions, joined on
 * the text "controller/action". One test walks from builders to controllers and the other walks
 * back, so a name missing on either side shows up. Both invoke the builders with blank arguments
 * and look only at the resulting route. The last test calls two builders directly and checks the
 * argument list instead.
 */
using System.Reflection;
using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.App.Tests;

/// <summary>
/// The client's route facades against the controllers the local server registers: every facade method names an
/// action that exists (under the method's own name), and every action has its facade method, so a renamed or
/// removed action breaks the build of this test rather than a request in play.
/// </summary>
public class RouteFacadeTests
{
    /// <summary>
    /// A static class appears to reflection as both abstract and sealed, hence the pair of checks.
    /// </summary>
    private static IEnumerable<MethodInfo> FacadeMethods() =>
        typeof(RouteCall).Assembly.GetTypes()
            .Where(t => t.IsClass && t.IsAbstract && t.IsSealed && t.Name.EndsWith("Routes", StringComparison.Ordinal))
            .SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(m => m.ReturnType == typeof(RouteCall));

    /// <summary>
    /// Value-type parameters get their zero value and the rest null, so a builder must return its
    /// route without throwing on such input.
    /// </summary>
    private static RouteCall Call(MethodInfo m) =>
        (RouteCall)m.Invoke(null, m.GetParameters().Select(p => p.ParameterType.IsValueType ? Activator.CreateInstance(p.ParameterType) : null).ToArray());

    private static Dictionary<string, Type> Controllers()
    {
        Varnhold.Server.RouteTable.RegisterAll();
        // The key is the type name less its suffix, so UserController becomes "User"; two
        // controllers sharing a name would throw here.
        return LocalServer.ControllerTypes.ToDictionary(t => t.Name[..^"Controller".Length], StringComparer.Ordinal);
    }

    private static bool IsAction(MethodInfo m) =>
        m.ReturnType == typeof(ResultJson) && m.GetParameters() is [{ ParameterType: var p }] && p == typeof(HttpModel);

    [Fact]
    public void Every_facade_method_sends_an_action_of_its_own_name_that_a_controller_serves()
    {
        var controllers = Controllers();
        var wrong = new List<string>();
        foreach (var m in FacadeMethods())
        {
            string route = Call(m).Route;
            string[] parts = route.Split('/');
            // UserRoutes.DoTongGuanJieSuan must yield "User/DoTongGuanJieSuan". This is checked
            // first, so even a route listed as unserved must be named correctly.
            if (parts.Length != 2 || parts[1] != m.Name || m.DeclaringType!.Name != parts[0] + "Routes") wrong.Add(m.DeclaringType!.Name + "." + m.Name + " -> " + route);
            else if (UnservedRoutes.IsListed(route)) continue;
            else if (!controllers.TryGetValue(parts[0], out var c) || c.GetMethod(parts[1], BindingFlags.Public | BindingFlags.Instance) is not { } action || !IsAction(action))
                wrong.Add(route + " is served by no controller");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void Every_action_of_a_registered_controller_has_its_facade_method()
    {
        var sent = FacadeMethods().Select(m => Call(m).Route).ToHashSet(StringComparer.Ordinal);
        // Inherited methods are left out here, though the lookup by name in the test above accepts
        // them.
        var missing = Controllers()
            .SelectMany(c => c.Value.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).Where(IsAction).Select(a => c.Key + "/" + a.Name))
            .Where(r => !sent.Contains(r))
            .ToList();
        Assert.True(missing.Count == 0, "actions without a facade method:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void Optional_pieces_of_a_call_are_left_out_rather_than_sent_empty()
    {
        Assert.Equal(["7", "2"], GuanQiaRoutes.DoJiXuShenRu(7, 2, null).Args);
        Assert.Equal(3, GuanQiaRoutes.DoJiXuShenRu(7, 2, new FireDongHua()).Args.Count);
        // The null piece leaves no gap: the win word moves up to second place.
        Assert.Equal(["[]", UserRoutes.WinWord], UserRoutes.DoTongGuanJieSuan([], null, true).Args);
        Assert.Single(UserRoutes.DoTongGuanJieSuan([], null, false).Args);
        Assert.StartsWith("{", UserRoutes.DoTongGuanJieSuan([], new FireDongHua(), false).Args[1]);
    }
}
