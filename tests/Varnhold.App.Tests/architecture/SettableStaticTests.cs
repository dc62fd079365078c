using System.Reflection;

namespace Varnhold.App.Tests;

/// <summary>
/// No client layer lends a static that any code may set: what the game sets once at start-up (the start-up scene's
/// services, the developer tools' switch) and what only a test puts in (the sound player, the device inputs, the
/// credential store) is set by the start-up and the tests alone, as the road's wiring is. A static any code could set
/// would let a battle unit or a panel reach everything that reads it: a sound player set by a unit ends the fight on
/// every button's sound.
/// </summary>
public class SettableStaticTests
{
    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The statics of <paramref name="types"/> that code of any project may set, as "Type.member": a property with a
    /// public setter, a field neither read-only nor constant (an event is heard, never set, and stays out).
    /// </summary>
    public static List<string> SettableByAnyone(IEnumerable<Type> types) => types
        .Where(t => t.IsVisible)
        .SelectMany(t => t.GetProperties(Statics).Where(p => p.SetMethod is { IsPublic: true }).Select(p => t.Name + "." + p.Name)
            .Concat(t.GetFields(Statics).Where(f => !f.IsInitOnly && !f.IsLiteral && !f.IsSpecialName && !typeof(Delegate).IsAssignableFrom(f.FieldType) || IsEventField(t, f)).Select(f => t.Name + "." + f.Name)))
        .Distinct()
        .Order(StringComparer.Ordinal)
        .ToList();

    // an event's own field is private; a public delegate field is a setter all the same
    private static bool IsEventField(Type t, FieldInfo f) => typeof(Delegate).IsAssignableFrom(f.FieldType) && t.GetEvent(f.Name, Statics) == null;

    // what stays settable, and why nothing below can reach it: the scene's own state across its reloads and the
    // battle's pre-fight switches are named by their own layer and the scene over it only (no panel, kit row or
    // manager references them), and the pool's switch is the calling thread's own
    private static readonly (string Member, string Why)[] Kept =
    {
        ("Panel_main._guanQiaDataLoaded", "the scene's state across its reloads"),
        ("Panel_main._jieSuanMsg_pending", "the scene's state across its reloads"),
        ("Panel_main._lastCheLiTime", "the scene's state across its reloads"),
        ("Panel_main._lastShenRuTime", "the scene's state across its reloads"),
        ("Panel_main.bol_isZhuanChang", "the scene's state across its reloads"),
        ("PoolMgr.ApartOnThisThread", "the calling thread's own: the warm-up fight's worker keeps out of the game's pool"),
        ("one_hero_prefab.ZQ_Collecting", "the battle's pre-fight switches"),
        ("one_hero_prefab.ZhanQianBattleEpoch", "the battle's pre-fight switches"),
        ("one_hero_prefab.ZhanQianClampEnabled", "the battle's pre-fight switches"),
        ("one_hero_prefab.ZhanQianCollectEnabled", "the battle's pre-fight switches"),
    };

    [Fact]
    public void No_client_layer_lends_a_static_any_code_may_set()
    {
        var offenders = SettableByAnyone(ClientCode.All.GetTypes()).Except(Kept.Select(k => k.Member)).ToList();
        Assert.True(offenders.Count == 0, "statics any code may set:\n" + string.Join("\n", offenders));
    }

#pragma warning disable CS0067, CA2211 // the shapes the check must see, never used
    public static class Shapes
    {
        public static Action<string> Player { get; set; }
        public static int Count;
        public static event Action Heard;
        public static Action<string> Told;
        public static bool Enabled { get; internal set; }
        public static string Cached { get; private set; }
        public static readonly object Shared = new();
        public const int Max = 3;
    }
#pragma warning restore CS0067, CA2211

    [Fact]
    public void The_check_sees_a_settable_property_and_a_plain_or_delegate_field_and_passes_the_rest()
    {
        Assert.Equal(["Shapes.Count", "Shapes.Player", "Shapes.Told"], SettableByAnyone([typeof(Shapes)]));
    }
}
