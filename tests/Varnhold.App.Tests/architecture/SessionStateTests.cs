using System.Reflection;
using Varnhold.Client;
using Varnhold.Client.Heroes;

namespace Varnhold.App.Tests;

/// <summary>
/// The session state (what the game holds beside the cache: the save's identity, the main scene's state across
/// reloads, the display settings, the chat) is written by the managers the map names and by nothing else: no
/// component on a canvas (a panel, a kit row, the scene, a battle unit) sets a member of it or changes a list it holds
/// in place; they ask a manager. Its setters belong to the lowest client layer, so an upper layer's write does not
/// compile; this check holds the layer itself. The state holds no delegate or event, which would let a panel call into
/// the battle, and the one hook heard as a save is left is the save's reset (<see cref="SaveReset"/>), which the scene
/// alone hears.
/// </summary>
public class SessionStateTests
{
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
    private static readonly ClientCode Client = ClientCode.All;

    // the managers that keep the session state (docs/architecture.md), the chat's kept across scenes on no canvas;
    // the state empties its own lists
    private static readonly Type[] Keepers =
    {
        typeof(SessionState), typeof(CunDangManager), typeof(UserManager), typeof(MapManager), typeof(GuanQiaManager),
        typeof(ChatManager), typeof(DiJingXunBaoQiManager),
    };

    private static readonly Type[] Collections = { typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(OrderedDictionary<,>) };

    private static readonly HashSet<string> Changing = new(StringComparer.Ordinal)
    {
        "Add", "AddRange", "Insert", "InsertRange", "Remove", "RemoveAt", "RemoveAll", "RemoveRange", "Clear", "Sort", "Reverse",
        "set_Item", "TryAdd",
    };

    private static bool IsCollection(Type t) => t is { IsGenericType: true } && Collections.Contains(t.GetGenericTypeDefinition());

    private static bool IsSetter(MethodInfo m) => m.DeclaringType == typeof(SessionState) && m.IsSpecialName && m.Name.StartsWith("set_", StringComparison.Ordinal);

    // a list the session state holds, read by its getter, held by the member's name, and a record read out of such a
    // list (by an index, a lookup, a walk or a query), held by the list's name (the records the state holds alone, the
    // exploration of the level fought, are the scene's to fill as it fights)
    private static string Held(MethodInfo m, string from)
    {
        if (m.DeclaringType == typeof(SessionState) && m.IsSpecialName && m.Name.StartsWith("get_", StringComparison.Ordinal) && IsCollection(m.ReturnType))
            return m.Name[4..];
        if (from == null || m.ReturnType.IsValueType && !m.ReturnType.Name.EndsWith("Enumerator", StringComparison.Ordinal) || m.ReturnType == typeof(string)) return null;
        return RecordLookups.Contains(m.Name) && (IsCollection(m.DeclaringType) || m.DeclaringType == typeof(Enumerable) || m.DeclaringType!.Name.EndsWith("Enumerator", StringComparison.Ordinal)) ? from : null;
    }

    private static readonly HashSet<string> RecordLookups = new(StringComparer.Ordinal)
    {
        "get_Item", "get_Current", "GetEnumerator", "Find", "FindLast", "First", "FirstOrDefault", "Last", "LastOrDefault", "Single", "SingleOrDefault",
        "ElementAt", "ElementAtOrDefault", "TryGetValue", "get_Values", "Where", "OrderBy", "OrderByDescending", "Skip", "Take", "MinBy", "MaxBy",
    };

    private static bool IsRecord(Type t) => t is { IsClass: true } && t != typeof(string) && (t.Namespace ?? "").StartsWith(typeof(Varnhold.Core.Model.Work).Namespace!, StringComparison.Ordinal);

    // a list changed in place, or a member set on a record of a list the state holds
    private static bool ChangesACollection(MethodInfo m) => IsCollection(m.DeclaringType) && Changing.Contains(m.Name)
        || m.IsSpecialName && m.Name.StartsWith("set_", StringComparison.Ordinal) && IsRecord(m.DeclaringType);

    // the type the code was written in: a lambda's closure class stands for the type around it
    private static Type Written(Type t) => MemberReferences.Outermost(t);

    // the method the code was written in: a lambda ("<Meet>b__0_0") stands for the method around it
    private static string Written(MethodBase m) => m.Name.StartsWith('<') && m.Name.IndexOf('>') is > 1 and var end ? m.Name[1..end] : m.Name;

    /// <summary>
    /// Where <paramref name="bodies"/> write the session state, as "Type.Method: member": a member set (an instance's
    /// or the state's static one), or a list one holds changed in place ("member.Change").
    /// </summary>
    public static List<(Type Writer, string Write)> Writes(IEnumerable<MethodBase> bodies) => bodies
        .SelectMany(m => HeldValueFlow.Named(m).OfType<MethodInfo>().Where(IsSetter).Select(s => (m, s.Name[4..]))
            .Concat(HeldValueFlow.CallsOnHeld(m, Held, ChangesACollection).Select(c => (m, c.Held + "." + c.Call.Name))))
        .Select(x => (Written(x.m.DeclaringType!), Written(x.m.DeclaringType!).Name + "." + Written(x.m) + ": " + x.Item2))
        .Distinct()
        .OrderBy(x => x.Item2, StringComparer.Ordinal)
        .ToList();

    private static IEnumerable<MethodBase> Bodies(IEnumerable<Type> types) => types.SelectMany(t => t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All)));

    [Fact]
    public void Only_the_managers_the_map_names_write_the_session_state()
    {
        var writes = Writes(Bodies(Client.GetTypes()));
        Assert.Contains(writes, w => w.Write == nameof(MapManager) + "." + nameof(MapManager.KeepCurrQuYu) + ": " + nameof(SessionState.currQuYu)); // the scan sees them
        var offenders = writes.Where(w => !Keepers.Contains(w.Writer)).Select(w => w.Write).ToList();
        Assert.True(offenders.Count == 0, "the session state written outside its managers:\n" + string.Join("\n", offenders));
    }

    // a panel, a row and a unit's helper that write the session state, and a manager that may
    private sealed class PanelThatMoves : Panel
    {
        protected override void Build(Varnhold.Engine.GameObject body) { }
        public void Go() => SessionState.Instance.currQuYu = null;
        public void Mode() => SessionState.isTarnModel = true;
    }

    private sealed class RowThatWalks : BaseBehaviour
    {
        public void Step()
        {
            var route = SessionState.Instance.list_movelujing;
            if (route.Count > 1) route.RemoveAt(0);
        }

        public void Forget() => SessionState.Instance.list_position?.Clear();
    }

    private sealed class RowThatRenames : BaseBehaviour
    {
        public void Rename() => SessionState.Instance.list_hero_di[0].HName = "改名";

        public void Each()
        {
            foreach (var h in SessionState.Instance.list_hero_di) h.HLevel = 99;
        }
    }

    private sealed class UnitThatMeets : Varnhold.Engine.Component
    {
        public void Meet() => Later(() => SessionState.Instance.isYuGuai_curr = true);

        private static void Later(Action a) => a();
    }

    [Fact]
    public void The_check_sees_a_member_set_a_list_changed_in_place_and_a_record_of_a_list_written_and_names_each()
    {
        var found = Writes(Bodies(typeof(SessionStateTests).GetNestedTypes(All).SelectMany(t => t.GetNestedTypes(All).Prepend(t))));
        Assert.Equal(
        [
            nameof(SessionStateTests) + ".Each: list_hero_di.set_HLevel",
            nameof(SessionStateTests) + ".Forget: list_position.Clear",
            nameof(SessionStateTests) + ".Go: currQuYu",
            nameof(SessionStateTests) + ".Meet: isYuGuai_curr",
            nameof(SessionStateTests) + ".Mode: isTarnModel",
            nameof(SessionStateTests) + ".Rename: list_hero_di.set_HName",
            nameof(SessionStateTests) + ".Step: list_movelujing.RemoveAt",
        ], found.Select(f => f.Write).Order(StringComparer.Ordinal));
    }

    /// <summary>The members of <paramref name="t"/> that hold or hear a delegate, as "kind name": an event, or a field or property of a delegate's type.</summary>
    public static List<string> Hooks(Type t) => t.GetMembers(All)
        .Where(m => m switch
        {
            EventInfo => true,
            FieldInfo f => typeof(Delegate).IsAssignableFrom(f.FieldType),
            PropertyInfo p => typeof(Delegate).IsAssignableFrom(p.PropertyType),
            _ => false,
        })
        .Select(m => m.MemberType.ToString().ToLowerInvariant() + " " + m.Name)
        .OrderBy(s => s, StringComparer.Ordinal)
        .ToList();

    [Fact]
    public void The_session_state_holds_no_delegate_or_event()
    {
        var hooks = Hooks(typeof(SessionState));
        Assert.True(hooks.Count == 0, "hooks in the session state:\n" + string.Join("\n", hooks));
    }

#pragma warning disable CS0067, CS0649, CA1822 // the shapes the check must see, never used
    private sealed class StateWithHooks
    {
        public static event Action Left;
        public Func<int> Ask { get; set; }
        public Action<string> told;
        public int Plain { get; set; }
        public string plain;
    }
#pragma warning restore CS0067, CS0649, CA1822

    [Fact]
    public void The_hook_check_sees_an_event_and_a_delegate_field_or_property()
    {
        // the event's own field is a delegate field too, as is the property's
        Assert.Equal(["event Left", "field <Ask>k__BackingField", "field Left", "field told", "property Ask"], Hooks(typeof(StateWithHooks)));
    }

    [Fact]
    public void Only_the_scene_hears_the_saves_reset()
    {
        var hearers = Client.GetTypes().SelectMany(t => t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All)))
            .Where(m => HeldValueFlow.Named(m).Any(u => u is MethodInfo { Name: "add_" + nameof(SaveReset.Heard) } a && a.DeclaringType == typeof(SaveReset)))
            .Select(m => (Type: Written(m.DeclaringType!), Name: Written(m.DeclaringType!).Name + "." + Written(m)))
            .ToList();
        Assert.Contains(hearers, h => h.Type == typeof(Panel_main)); // the scan sees the scene
        var others = hearers.Where(h => h.Type != typeof(Panel_main)).Select(h => h.Name).ToList();
        Assert.True(others.Count == 0, "the save's reset heard outside the scene by:\n" + string.Join("\n", others));
    }
}
