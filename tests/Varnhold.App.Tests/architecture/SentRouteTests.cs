using System.Reflection;
using System.Text.RegularExpressions;
using Varnhold.Client;
using Varnhold.Store;

namespace Varnhold.App.Tests;

/// <summary>
/// Every route the client sends, read from the built client and game (the route facades' routes and any route
/// written out elsewhere): each is served by a controller, or dormant and sent only by the code listed for it,
/// which only the developer launcher or data no service gives reaches, or withdrawn and sent by nothing. So no
/// button a player is offered ends in the router's own words.
/// </summary>
public class SentRouteTests
{
    private static readonly Regex RouteText = new("^([A-Za-z_]+)/([A-Za-z0-9_]+)$", RegexOptions.CultureInvariant);

    private static readonly Lazy<List<(Type User, object Operand)>> Code = new(() =>
        ClientCode.All.Assemblies.Append(Assembly.Load(new AssemblyName("Varnhold"))).SelectMany(MemberReferences.Operands).ToList());

    private static bool IsFacade(Type t) => t.IsAbstract && t.IsSealed && t.Name.EndsWith("Routes", StringComparison.Ordinal) && t.Assembly == typeof(RouteCall).Assembly;

    private static readonly Lazy<HashSet<string>> Prefixes = new(() =>
        typeof(RouteCall).Assembly.GetTypes().Where(IsFacade).Select(t => t.Name[..^"Routes".Length]).ToHashSet(StringComparer.Ordinal));

    private static readonly Dictionary<MethodInfo, string> FacadeRoutes = new();

    // the route a facade method sends, or null for any other method
    private static string RouteOf(MethodInfo m)
    {
        if (m.DeclaringType == null || !IsFacade(m.DeclaringType) || m.ReturnType != typeof(RouteCall)) return null;
        lock (FacadeRoutes)
        {
            if (!FacadeRoutes.TryGetValue(m, out var route))
                FacadeRoutes[m] = route = ((RouteCall)m.Invoke(null, m.GetParameters().Select(p => p.ParameterType.IsValueType ? Activator.CreateInstance(p.ParameterType) : null).ToArray())!).Route;
            return route;
        }
    }

    private static bool IsRoute(object operand) =>
        operand is string s && RouteText.Match(s) is { Success: true } m && Prefixes.Value.Contains(m.Groups[1].Value);

    private static List<string> AllSent() =>
        Code.Value.Where(x => IsRoute(x.Operand)).Select(x => (string)x.Operand).Distinct().Order(StringComparer.Ordinal).ToList();

    public static TheoryData<string> SentRoutes()
    {
        var data = new TheoryData<string>();
        foreach (var route in AllSent()) data.Add(route);
        return data;
    }

    /// <summary>The types whose code sends the route: calls of its facade method, or the route written out.</summary>
    private static HashSet<string> SendersOf(string route) =>
        Code.Value.Where(x => x.Operand is MethodInfo m && RouteOf(m) == route || x.Operand as string == route && !IsFacade(x.User))
            .Select(x => x.User.Name).ToHashSet(StringComparer.Ordinal);

    private static bool Served(string route)
    {
        Varnhold.Server.RouteTable.RegisterAll();
        var parts = route.Split('/');
        var controller = LocalServer.ControllerTypes.FirstOrDefault(t => t.Name == parts[0] + "Controller");
        return controller != null && LocalServer.BuildMethodDelegate(controller, parts[1]) != null;
    }

    [Theory]
    [MemberData(nameof(SentRoutes))]
    public void Every_route_the_client_sends_is_served_or_dormant_or_withdrawn(string route)
    {
        var senders = SendersOf(route);
        if (Served(route))
        {
            Assert.False(UnservedRoutes.IsListed(route), route + " is served: it needs no entry among the unserved routes");
            return;
        }
        if (UnservedRoutes.Withdrawn.TryGetValue(route, out var button))
        {
            Assert.True(senders.Count == 0, route + " is withdrawn (" + button + ") but is sent by " + string.Join(", ", senders));
            return;
        }
        var dormant = UnservedRoutes.DormantFor(route);
        Assert.True(dormant != null, route + " is served by no controller, neither dormant nor withdrawn; sent by " + string.Join(", ", senders));
        var strangers = senders.Where(s => !dormant.Senders.Contains(s)).ToList();
        Assert.True(strangers.Count == 0, route + " (" + dormant.Why + ") is also sent by " + string.Join(", ", strangers));
    }

    [Fact]
    public void The_unserved_lists_name_routes_the_client_knows()
    {
        var sent = AllSent();
        var stale = UnservedRoutes.Withdrawn.Keys.Where(r => !sent.Contains(r))
            .Concat(UnservedRoutes.DormantRoutes.Where(d => !sent.Any(d.Covers)).Select(d => d.Route)).ToList();
        Assert.True(stale.Count == 0, "listed but never in the client: " + string.Join(", ", stale));
    }

    public static TheoryData<string> WaysIn()
    {
        var data = new TheoryData<string>();
        foreach (var key in UnservedRoutes.WaysIn.Keys) data.Add(key);
        return data;
    }

    // the types, other than the one itself, whose code names the type (a member of it, or it as a type argument) or the one member
    private static HashSet<string> UsersOf(string key)
    {
        string[] parts = key.Split('.');
        string type = parts[0], member = parts.Length > 1 ? parts[1] : null;
        bool Names(object operand) => operand switch
        {
            Type t => member == null && t.Name == type,
            MethodInfo { IsGenericMethod: true } g when member == null && g.GetGenericArguments().Any(a => a.Name == type) => true,
            MemberInfo m => m.DeclaringType?.Name == type && (member == null || m.Name == member),
            _ => false,
        };
        return Code.Value.Where(x => x.User.Name != type && Names(x.Operand)).Select(x => x.User.Name).ToHashSet(StringComparer.Ordinal);
    }

    [Theory]
    [MemberData(nameof(WaysIn))]
    public void The_code_that_sends_dormant_routes_is_reached_only_the_listed_ways(string key)
    {
        var users = UsersOf(key);
        Assert.NotEmpty(users);
        var strangers = users.Where(u => !UnservedRoutes.WaysIn[key].Contains(u)).ToList();
        Assert.True(strangers.Count == 0, key + " is also reached from " + string.Join(", ", strangers));
    }

    [Fact]
    public void Every_sender_of_a_dormant_route_has_its_ways_in_listed()
    {
        // a served dungeon panel lists market mercenaries only for a level that offers them, which no service makes
        var shownOnlyForOffers = new[] { "Panel_FuBen_Msg" };
        var unlisted = UnservedRoutes.DormantRoutes.SelectMany(d => d.Senders).Distinct()
            .Where(s => !shownOnlyForOffers.Contains(s) && !UnservedRoutes.WaysIn.Keys.Any(k => k == s || k.StartsWith(s + ".", StringComparison.Ordinal)))
            .ToList();
        Assert.True(unlisted.Count == 0, "dormant senders without their ways in: " + string.Join(", ", unlisted));
    }
}
