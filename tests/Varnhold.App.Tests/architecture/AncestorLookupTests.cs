using System.Reflection;
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.App.Tests;

/// <summary>
/// A component looks up by name only what lies below it (the controls of its own template). Finding by name from
/// an object above it (<c>GameObject.Parent.Find("Panel_JianZhu")</c>, a parent's parent, a component found in a
/// parent, the scene's root objects, the canvas) reaches the panels and the scene's other parts by their names,
/// which only the kit's opener may do (<see cref="Panels"/>, and the panel base that stacks the forms and the
/// loading cover on the canvas), and the scene, which makes the canvas and lays its parts on it. The banned-API
/// check cannot tell a lookup below an object from one above it, so this scan follows the objects an ancestor
/// lookup hands out to the lookups by name made on them.
/// </summary>
public class AncestorLookupTests
{
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private const string Above = "above";

    private static readonly HashSet<string> ListLookups = new(StringComparer.Ordinal)
    {
        "get_Item", "get_Current", "GetEnumerator", "First", "FirstOrDefault", "Last", "LastOrDefault", "Single", "SingleOrDefault", "ElementAt", "ElementAtOrDefault",
    };

    // what a call hands back: an object above the caller (its parent, the canvas, the scene's roots, a component of
    // one of them), or an object reached from one (a parent's child, a parent's component), which is no part of the
    // caller's own template either
    private static string Held(MethodInfo m, string from)
    {
        if (m.DeclaringType == typeof(GameObject) && m.Name is "get_Parent" or nameof(GameObject.GetComponentInParent)) return Above;
        if (m.DeclaringType == typeof(Scene) && m.Name == "get_RootObjects") return Above;
        if (m.DeclaringType == typeof(Panels) && m.Name == nameof(Panels.CanvasOf)) return Above;
        if (from != Above) return null;
        if (IsObject(m.ReturnType)) return Above;
        return ListLookups.Contains(m.Name) || m.DeclaringType == typeof(Enumerable) ? Above : null;
    }

    private static bool IsObject(Type t) =>
        t == typeof(GameObject) || typeof(Varnhold.Engine.Component).IsAssignableFrom(t) || typeof(IEnumerable<GameObject>).IsAssignableFrom(t)
        || typeof(IEnumerable<Varnhold.Engine.Component>).IsAssignableFrom(t);

    // a lookup by name (a path of names) on an object, or its name read, which compared is a lookup by name all the
    // same (the canvas's forms walked for the one called "Panel_main")
    // (a component's type read off it, its text, or a component taken from an object there that may be the scene:
    // the scene's own is a component of the canvas's children, whatever name or place it is found by)
    private static bool FindsByName(MethodInfo m) =>
        m.Name is nameof(GameObject.Find) && (m.DeclaringType == typeof(GameObject) || m.DeclaringType == typeof(Varnhold.Engine.Component))
        || m.DeclaringType == typeof(GameObject) && m.Name is "get_Name" or "get_Path" or nameof(ToString)
        || m.Name is nameof(GetType) or nameof(ToString) && m.DeclaringType == typeof(object)
        || m.Name.StartsWith("GetComponent", StringComparison.Ordinal) && (m.DeclaringType == typeof(GameObject) || m.DeclaringType == typeof(Varnhold.Engine.Component))
            && (!m.IsGenericMethod || m.GetGenericArguments()[0].IsAssignableFrom(typeof(Panel_main)));

    // an object above handed to code that reads it as text or otherwise beyond the client's and the engine's own
    // (an interpolation, a concatenation, a format): its name read all the same; a query over such objects is walked
    // in its lambda instead
    private static bool ReadsWhatItIsHanded(MethodBase m) =>
        m.DeclaringType is { } t && t.Assembly != typeof(GameObject).Assembly && !ClientCode.All.Holds(t) && t != typeof(Enumerable) && !typeof(Delegate).IsAssignableFrom(t)
        && m.GetParameters().Any(p => !p.ParameterType.IsValueType || p.ParameterType.IsGenericParameter);

    private static bool IsQuery(MethodBase m) => m.DeclaringType == typeof(Enumerable);

    // a call that reads an object above it is handed (not the one it is called on, which FindsByName judges)
    private static bool Reads(MethodBase m, int place) => place >= (m.IsStatic ? 0 : 1) && ReadsWhatItIsHanded(m);

    // a method that looks up by name above itself: in its own body, or in a lambda it hands a query over objects
    // above it (canvas.Children.First(c => c.Name == "Panel_main")), whose element is then above too
    private static bool LooksAbove(MethodBase m)
    {
        bool queried = false;
        string Watched(MethodInfo call, string from)
        {
            queried |= from == Above && IsQuery(call);
            return Held(call, from);
        }
        if (HeldValueFlow.CallsOnHeld(m, Watched, FindsByName, changesArgument: Reads).Any()) return true;
        return queried && HeldValueFlow.HandedTo(m, IsQuery)
            .Any(lambda => HeldValueFlow.CallsOnHeld(lambda, Held, FindsByName, argument: i => i == (lambda.IsStatic ? 0 : 1) ? Above : null, changesArgument: Reads).Any());
    }

    /// <summary>The lookups by name on an object above the code's own, as "Type.Method".</summary>
    public static List<string> AncestorLookups(IEnumerable<Type> types) => types
        .SelectMany(t => t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All)))
        .Where(LooksAbove)
        .Select(m => MemberReferences.Outermost(m.DeclaringType!).Name + "." + m.Name)
        .Distinct()
        .OrderBy(s => s, StringComparer.Ordinal)
        .ToList();

    private static readonly Type[] Opener = { typeof(Panels), typeof(BaseBehaviour), typeof(PanelBase) };

    private static bool MayLookAbove(Type t) => Opener.Contains(MemberReferences.Outermost(t)) || t.Assembly == typeof(Panel_main).Assembly;

    [Fact]
    public void No_client_code_looks_up_by_name_above_itself_but_the_kits_opener_and_the_scene()
    {
        var offenders = AncestorLookups(ClientCode.All.GetTypes().Where(t => !MayLookAbove(t)));
        Assert.True(offenders.Count == 0, "lookups by name above the code's own object:\n" + string.Join("\n", offenders));
    }

    // the shapes such a lookup takes, each of which the check must see, and the lookups below an object it must pass
    private sealed class Shapes : BaseBehaviour
    {
        public void ParentFind() => GameObject.Parent.Find("Panel_JianZhu")?.SetActive(true);

        public void GrandParentFind() => GameObject.Parent?.Parent?.Find("Panel_JianZhu")?.SetActive(true);

        public void WalkedUp()
        {
            var p = GameObject;
            while (p.Parent != null) p = p.Parent;
            p.Find("Panel_JianZhu")?.SetActive(true);
        }

        public void RootOfTheScene() => GameObject.Scene.RootObjects[0].Find("Panel_JianZhu")?.SetActive(true);

        public void ComponentAbove() => GameObject.GetComponentInParent<PanelBase>()?.GameObject.Find("Panel_JianZhu")?.SetActive(true);

        public void OnTheCanvas() => Panels.CanvasOf(GameObject)?.Find("Panel_JianZhu")?.SetActive(true);

        public void Sibling() => GameObject.Parent.GetChild(0).Find("Image")?.SetActive(true);

        public void OwnTemplate() => GameObject.Find("Image/comText")?.SetActive(true);

        public void ParentShown() => GameObject.Parent?.SetActive(false);

        public void NamesOnTheCanvas() => Panels.CanvasOf(GameObject).Children.FirstOrDefault(c => c.Name == "Panel_main")?.SetActive(true);

        public void NamesOfTheSiblings()
        {
            foreach (var sibling in GameObject.Parent.Children)
                if (sibling.Name == "Panel_JianZhu") sibling.SetActive(true);
        }

        public void NamesOfItsOwn() => GameObject.Children.FirstOrDefault(c => c.Name == "Image")?.SetActive(true);

        public void TypeNamesOnTheCanvas()
        {
            foreach (var child in Panels.CanvasOf(GameObject).Children)
                foreach (var c in child.GetComponents<Varnhold.Engine.Component>())
                    if (c.GetType().Name == "Panel_main") c.GameObject.SetActive(false);
        }

        public void SiblingBeforeAHost(BaseBehaviour host) =>
            host.GameObject.Parent.GetChild(host.GameObject.SiblingIndex - 1).GetComponent<BaseBehaviour>()?.GameObject.SetActive(false);

        public void NameByInterpolation()
        {
            foreach (var child in GameObject.Parent.Children)
                if ($"{child}" == "Panel_main") child.SetActive(false);
        }

        public void SeamsOnTheCanvas() => Panels.CanvasOf(GameObject)?.GetComponent<Shapes>()?.GameObject.SetActive(true);
    }

    [Theory]
    [InlineData(nameof(Shapes.ParentFind), true)]
    [InlineData(nameof(Shapes.GrandParentFind), true)]
    [InlineData(nameof(Shapes.WalkedUp), true)]
    [InlineData(nameof(Shapes.RootOfTheScene), true)]
    [InlineData(nameof(Shapes.ComponentAbove), true)]
    [InlineData(nameof(Shapes.OnTheCanvas), true)]
    [InlineData(nameof(Shapes.Sibling), true)]
    [InlineData(nameof(Shapes.OwnTemplate), false)]
    [InlineData(nameof(Shapes.ParentShown), false)]
    [InlineData(nameof(Shapes.NamesOnTheCanvas), true)]
    [InlineData(nameof(Shapes.NamesOfTheSiblings), true)]
    [InlineData(nameof(Shapes.NamesOfItsOwn), false)]
    [InlineData(nameof(Shapes.TypeNamesOnTheCanvas), true)]
    [InlineData(nameof(Shapes.SiblingBeforeAHost), true)]
    [InlineData(nameof(Shapes.NameByInterpolation), true)]
    [InlineData(nameof(Shapes.SeamsOnTheCanvas), false)]
    public void The_check_sees_a_lookup_by_name_above_an_object_and_passes_one_below_it(string shape, bool seen)
    {
        var found = AncestorLookups([typeof(Shapes)]);
        Assert.Equal(seen, found.Contains(nameof(AncestorLookupTests) + "." + shape));
    }
}
