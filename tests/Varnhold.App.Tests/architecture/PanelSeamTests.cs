using System.Reflection;
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;

namespace Varnhold.App.Tests;

/// <summary>
/// Where the scene, the panels and the save cache meet: a panel is opened by its type, never by a form name, and
/// nothing hands a panel its arguments packed into an object array; the cache tells of its own changes, by one
/// table of its members, their sections and the bundle members that fill them, and no panel writes it or raises its
/// events; the top bar and the bottom menu redraw from those events; panels take arguments of their own, not the
/// main scene.
/// </summary>
public class PanelSeamTests
{
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
    private static readonly ClientCode Client = ClientCode.All;

    // The one opener by form name: the loading form and the toast, which are no panels, open through it.
    private static readonly string[] NameOpeners = { nameof(BaseBehaviour.OpenAndGetForm) };

    private static IEnumerable<MethodBase> Methods(Type t) => t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All));

    private static bool IsPanel(Type t) => typeof(BaseBehaviour).IsAssignableFrom(t);

    private static IEnumerable<(Type User, System.Reflection.Emit.OpCode Op, MemberInfo Used)> Uses() => MemberReferences.MembersUsed(Client);

    private static string Name(MethodBase m) => m.DeclaringType == typeof(BaseBehaviour) ? m.Name : m.DeclaringType!.Name + "." + m.Name;

    [Fact]
    public void No_method_of_the_client_takes_its_arguments_as_an_object_array()
    {
        var offenders = Client.GetTypes()
            .Where(t => t != typeof(RouteCall)) // a route's arguments, each turned into the text the controller reads
            .SelectMany(t => Methods(t).Where(m => m.GetParameters().Any(p => p.ParameterType == typeof(object[]))).Select(m => t.FullName + "." + m.Name))
            .Concat(Client.GetTypes().SelectMany(t => t.GetFields(All)
                .Where(f => f.FieldType.ToString().Contains("System.Object[]", StringComparison.Ordinal))
                .Select(f => t.FullName + "." + f.Name)))
            .ToList();
        Assert.True(offenders.Count == 0, "arguments packed into object arrays:\n" + string.Join("\n", offenders));
    }

    [Fact]
    public void Only_the_stock_form_openers_take_a_form_name()
    {
        var openers = Client.GetTypes()
            .SelectMany(Methods)
            .Where(m => m.Name.StartsWith("Open", StringComparison.Ordinal)
                && m.GetParameters().Any(p => p.ParameterType == typeof(string) && p.Name!.EndsWith("ame", StringComparison.Ordinal)))
            .Select(Name)
            .Distinct()
            .ToList();
        Assert.Contains(nameof(BaseBehaviour.OpenAndGetForm), openers); // the scan sees them
        Assert.True(openers.All(NameOpeners.Contains), "openers by name:\n" + string.Join("\n", openers.Except(NameOpeners)));
    }

    [Fact]
    public void Only_the_loading_form_and_the_toast_are_opened_by_their_names()
    {
        // the panel base's own helpers (the loading cover and the toast) are the only code that opens a form by name
        var users = MemberReferences.MembersUsed(Client)
            .Where(u => u.Used is MethodInfo m && Name(m) == nameof(BaseBehaviour.OpenAndGetForm))
            .Select(u => MemberReferences.Outermost(u.User))
            .ToHashSet();
        Assert.Contains(typeof(BaseBehaviour), users); // the scan sees them
        Assert.True(users.All(t => t == typeof(BaseBehaviour)), "forms opened by name from:\n" + string.Join("\n", users.Where(t => t != typeof(BaseBehaviour)).Select(t => t.Name)));
    }

    // Answers reach a panel typed, through the answer helpers: a panel never reads a bundle out of the text nor
    // merges one, and nothing on the client dresses a text answer up as the router's result record.
    [Fact]
    public void No_panel_parses_or_merges_a_bundle_and_no_answer_is_faked_as_a_result_record()
    {
        var offenders = Uses()
            .Where(u => u.Used is MethodInfo m && IsPanel(MemberReferences.Outermost(u.User))
                && (m.DeclaringType == typeof(DataGroupManager) && m.Name == nameof(DataGroupManager.JieXiDataGroup)
                    || m.Name == nameof(MyTool.FromJSON) && m.IsGenericMethod && m.GetGenericArguments()[0] == typeof(DataGroup)))
            .Select(u => MemberReferences.Outermost(u.User).Name + " -> " + u.Used.Name)
            .Concat(Uses()
                .Where(u => u.Used is ConstructorInfo c && c.DeclaringType == typeof(ResultJson))
                .Select(u => MemberReferences.Outermost(u.User).Name + " -> new ResultJson"))
            .Distinct()
            .ToList();
        Assert.True(offenders.Count == 0, "answers read by hand:\n" + string.Join("\n", offenders));
    }

    [Fact]
    public void No_panel_raises_a_change_of_the_cache()
    {
        var offenders = Uses()
            .Where(u => u.Used is MethodInfo m && m.DeclaringType == typeof(CacheEvents) && IsPanel(MemberReferences.Outermost(u.User)))
            .Select(u => MemberReferences.Outermost(u.User).Name + " -> " + u.Used.Name)
            .Distinct()
            .ToList();
        Assert.True(offenders.Count == 0, "panels raising cache events:\n" + string.Join("\n", offenders));
    }

    // Every component on a canvas, the scene and its battle units as much as a panel or a row, only reads the cache:
    // what the scene keeps of its own (the region, the route, the enemies) is the session state.
    [Fact]
    public void No_component_writes_the_cache_itself()
    {
        var cache = typeof(CunDangManager);
        var offenders = Uses()
            .Where(u => IsPanel(MemberReferences.Outermost(u.User)))
            .Where(u => u.Used is FieldInfo f && f.DeclaringType == cache && (u.Op == System.Reflection.Emit.OpCodes.Stfld || u.Op == System.Reflection.Emit.OpCodes.Stsfld)
                || u.Used is MethodInfo m && m.DeclaringType == cache && m.IsSpecialName && m.Name.StartsWith("set_", StringComparison.Ordinal))
            .Select(u => MemberReferences.Outermost(u.User).Name + " -> " + u.Used.Name)
            .Distinct()
            .ToList();
        Assert.True(offenders.Count == 0, "components writing the cache:\n" + string.Join("\n", offenders));
    }

    /// <summary>
    /// The members of the cache that are not slots of its table, as "kind name": every public property of the cache
    /// is a slot (whose write raises its section), and the rest of what it shows is methods; a field, an event, a
    /// property outside the table or a nested type is state or a hook that raises nothing.
    /// </summary>
    public static List<string> NotSlots(Type cache, IEnumerable<string> slots)
    {
        var table = slots.ToHashSet(StringComparer.Ordinal);
        return cache.GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Where(m => m switch
            {
                PropertyInfo p => !table.Contains(p.Name),
                // an accessor is judged with its property or event
                MethodBase => false,
                _ => true,
            })
            .Select(m => m.MemberType.ToString().ToLowerInvariant() + " " + m.Name)
            .OrderBy(s => s, StringComparer.Ordinal)
            .ToList();
    }

    [Fact]
    public void Every_public_member_of_the_cache_is_a_slot_that_raises_or_a_method()
    {
        var offenders = NotSlots(typeof(CunDangManager), CacheSections.Rows.Select(r => r.Name));
        Assert.True(offenders.Count == 0, "members of the cache that raise nothing:\n" + string.Join("\n", offenders));
    }

#pragma warning disable CS0067, CS0649, CA1822 // the shapes the check must see, never used
    private sealed class CacheWithPlainMembers
    {
        public int Slot { get; set; }
        public string Region { get; set; }
        public static bool Mode { get; set; }
        public int count;
        public const int Max = 3;
        public event Action Left;
        public void Keep() { }
        public static string Read() => "";
        public sealed class Inner { }
    }
#pragma warning restore CS0067, CS0649, CA1822

    [Fact]
    public void The_member_check_sees_each_kind_of_plain_member_and_passes_slots_and_methods()
    {
        var found = NotSlots(typeof(CacheWithPlainMembers), [nameof(CacheWithPlainMembers.Slot)]);
        Assert.Equal(["event Left", "field Max", "field count", "nestedtype Inner", "property Mode", "property Region"], found);
    }

    [Fact]
    public void Only_the_cache_itself_raises_its_changes()
    {
        // a cached member's write and its patch raise its section; nothing else may, so no write can go unheard
        // and no raise can stand without its write
        var raisers = Uses()
            .Where(u => u.Used is MethodInfo m && m.DeclaringType == typeof(CacheEvents) && m.Name == nameof(CacheEvents.Raise))
            .Select(u => MemberReferences.Outermost(u.User))
            .ToHashSet();
        Assert.Contains(typeof(CunDangManager), raisers); // the scan sees the slots
        Assert.True(raisers.All(t => t == typeof(CunDangManager) || t == typeof(CacheEvents)),
            "cache events raised by hand in:\n" + string.Join("\n", raisers.Where(t => t != typeof(CunDangManager) && t != typeof(CacheEvents)).Select(t => t.Name)));
    }

    [Fact]
    public void The_merge_reads_the_bundle_through_the_cache_table_alone()
    {
        var read = Uses()
            .Where(u => u.User == typeof(DataGroupManager) && u.Used is MethodInfo { IsSpecialName: true } m && m.DeclaringType == typeof(DataGroup) && m.Name.StartsWith("get_", StringComparison.Ordinal))
            .ToList();
        Assert.Empty(read);
        Assert.Contains(CacheSections.Bundled, r => r.Member == nameof(DataGroup.list_herosave));
    }

    [Fact]
    public void No_panel_takes_the_main_scene_as_its_argument()
    {
        var panels = Client.GetTypes().Where(t => typeof(PanelBase).IsAssignableFrom(t) && !t.IsAbstract).ToList();
        var offenders = panels
            .Where(t => t.BaseType is { IsGenericType: true } b && b.GetGenericArguments().Contains(typeof(Panel_main)))
            .Select(t => t.Name + " : " + t.BaseType!.Name)
            .Concat(panels.SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(m => m.GetParameters().Any(p => p.ParameterType == typeof(Panel_main)))
                .Select(m => t.Name + "." + m.Name)))
            .ToList();
        Assert.NotEmpty(panels);
        Assert.True(offenders.Count == 0, "panels handed the main scene:\n" + string.Join("\n", offenders));
    }

    // what the bars draw from the cache, and who may ask for it: the bar itself, and the scene when it lays the bar out
    public static TheoryData<Type, string, Type[]> HudDrawing() => new()
    {
        { typeof(MainBottomMenu), nameof(MainBottomMenu.ShowCounts), new[] { typeof(MainBottomMenu) } },
        { typeof(MainTopBar), nameof(MainTopBar.ClearTime), new[] { typeof(MainTopBar) } },
        { typeof(MainTopBar), nameof(MainTopBar.ShowTips), new[] { typeof(MainTopBar), typeof(Panel_main) } },
    };

    [Theory]
    [MemberData(nameof(HudDrawing))]
    public void The_top_bar_and_the_bottom_menu_redraw_from_the_caches_events_alone(Type bar, string drawing, Type[] allowed)
    {
        var callers = Uses()
            .Where(u => u.Used is MethodInfo m && m.DeclaringType == bar && m.Name == drawing)
            .Select(u => MemberReferences.Outermost(u.User))
            .ToHashSet();
        Assert.Contains(bar, callers); // the bar draws itself when its sections change
        Assert.True(callers.All(allowed.Contains), drawing + " asked for by " + string.Join(", ", callers.Except(allowed).Select(t => t.Name)));
        var watch = Uses().Any(u => MemberReferences.Outermost(u.User) == bar && u.Used is MethodInfo m && m.DeclaringType == typeof(CacheWatch) && m.Name == nameof(CacheWatch.Start));
        Assert.True(watch, bar.Name + " watches no section");
    }
}
