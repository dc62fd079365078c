using System.Reflection;
using Varnhold.Client;

namespace Varnhold.App.Tests;

/// <summary>
/// A panel names what it uses of the scene, one of the scene's small interfaces (<see cref="ISceneSeam"/>), and
/// reaches nothing else of it: no panel names the main scene's class in its code or its declarations (a member of it,
/// a cast to it, a field, a parameter, a type argument such as <c>GetComponentInChildren&lt;Panel_main&gt;</c>; asking the seams for
/// the scene's class, <c>SceneSeams.Of&lt;Panel_main&gt;</c>, does not compile), and every seam a panel holds is an interface.
/// </summary>
public class SceneReachTests
{
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
    private static readonly ClientCode Client = ClientCode.All;

    // a panel, or code written inside one (its lambdas, its nested types)
    private static bool IsPanel(Type t)
    {
        for (var x = t; x != null; x = x.DeclaringType)
            if (typeof(PanelBase).IsAssignableFrom(x)) return true;
        return false;
    }

    // a type that is the scene, or is made of it (an array, a list of it)
    private static bool NamesScene(Type t) =>
        t != null && (t == typeof(Panel_main) || t.HasElementType && NamesScene(t.GetElementType()) || t.IsGenericType && t.GetGenericArguments().Any(NamesScene));

    private static bool NamesScene(MemberInfo used) => used switch
    {
        Type t => NamesScene(t),
        MethodInfo m => NamesScene(m.DeclaringType) || m.IsGenericMethod && m.GetGenericArguments().Any(NamesScene) || NamesScene(m.ReturnType),
        FieldInfo f => NamesScene(f.DeclaringType) || NamesScene(f.FieldType),
        _ => NamesScene(used.DeclaringType),
    };

    /// <summary>Where the panels among <paramref name="types"/> reach the main scene, as "Panel: what".</summary>
    public static List<string> ReachesOfTheScene(IEnumerable<Type> types)
    {
        var panels = types.Where(IsPanel).ToList();
        var inCode = panels
            .SelectMany(t => t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All)))
            .SelectMany(m => HeldValueFlow.Named(m).Where(NamesScene).Select(used => (m.DeclaringType, used)))
            .Select(u => MemberReferences.Outermost(u.DeclaringType!).Name + ": " + (u.used is Type ? u.used.Name : u.used.DeclaringType?.Name + "." + u.used.Name));
        var declared = panels.SelectMany(t => t.GetFields(All).Where(f => NamesScene(f.FieldType)).Select(f => t.Name + ": field " + f.Name)
            .Concat(t.GetProperties(All).Where(p => NamesScene(p.PropertyType)).Select(p => t.Name + ": property " + p.Name))
            .Concat(t.GetMethods(All).Where(m => NamesScene(m.ReturnType) || m.GetParameters().Any(p => NamesScene(p.ParameterType))).Select(m => t.Name + ": method " + m.Name)));
        return inCode.Concat(declared).Distinct().OrderBy(s => s, StringComparer.Ordinal).ToList();
    }

    [Fact]
    public void No_panel_reaches_the_main_scene()
    {
        var offenders = ReachesOfTheScene(Client.GetTypes());
        Assert.True(offenders.Count == 0, "panels reaching the main scene:\n" + string.Join("\n", offenders));
    }

    // the battle's view of the scene (IBattleScene), lent to the units on its grid: wider than any seam, and nothing of
    // the panels' layers may hold it, a panel or a row, whatever seam it was handed
    private static bool NamesBattleScene(Type t) =>
        t != null && (t == typeof(IBattleScene) || t.HasElementType && NamesBattleScene(t.GetElementType()) || t.IsGenericType && t.GetGenericArguments().Any(NamesBattleScene));

    /// <summary>Where any of <paramref name="types"/> names the battle's view of the scene, as "Type: what".</summary>
    public static List<string> ReachesOfTheBattleScene(IEnumerable<Type> types)
    {
        var list = types.ToList();
        var inCode = list
            .SelectMany(t => t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All)))
            .SelectMany(m => HeldValueFlow.Named(m).Where(u => NamesBattleScene(u as Type ?? u.DeclaringType)
                    || u is MethodInfo mi && (NamesBattleScene(mi.ReturnType) || mi.IsGenericMethod && mi.GetGenericArguments().Any(NamesBattleScene))
                    || u is FieldInfo f && NamesBattleScene(f.FieldType))
                .Select(u => MemberReferences.Outermost(m.DeclaringType!).Name + ": " + (u is Type ? u.Name : u.DeclaringType?.Name + "." + u.Name)));
        var declared = list.SelectMany(t => t.GetFields(All).Where(f => NamesBattleScene(f.FieldType)).Select(f => MemberReferences.Outermost(t).Name + ": field " + f.Name)
            .Concat(t.GetProperties(All).Where(p => NamesBattleScene(p.PropertyType)).Select(p => MemberReferences.Outermost(t).Name + ": property " + p.Name))
            .Concat(t.GetMethods(All).Where(m => NamesBattleScene(m.ReturnType) || m.GetParameters().Any(p => NamesBattleScene(p.ParameterType))).Select(m => MemberReferences.Outermost(t).Name + ": method " + m.Name)));
        return inCode.Concat(declared).Distinct().OrderBy(s => s, StringComparer.Ordinal).ToList();
    }

    [Fact]
    public void Nothing_of_the_panels_layers_reaches_the_battles_view_of_the_scene()
    {
        var offenders = ReachesOfTheBattleScene(typeof(BaseBehaviour).Assembly.GetTypes().Concat(typeof(Panel_WorkList).Assembly.GetTypes()).Distinct());
        Assert.True(offenders.Count == 0, "the panels' layers reaching the battle's view of the scene:\n" + string.Join("\n", offenders));
    }

    [Fact]
    public void Every_seam_a_panel_holds_is_one_of_the_scenes_interfaces()
    {
        var held = Client.GetTypes().Where(IsPanel)
            .SelectMany(t => t.GetProperties(All).Where(p => typeof(ISceneSeam).IsAssignableFrom(p.PropertyType)).Select(p => (Panel: t, p.Name, p.PropertyType)))
            .ToList();
        Assert.Contains(held, h => h.PropertyType == typeof(IFights)); // the scan sees them
        Assert.All(held, h => Assert.True(h.PropertyType.IsInterface, h.Panel.Name + "." + h.Name + " holds " + h.PropertyType.Name));
    }

    // panels of each shape that reaches the scene
    private sealed class ByTypeArgument : Panel
    {
        protected override void Build(Varnhold.Engine.GameObject body) { }
        public bool InLevel(Varnhold.Engine.Component near) => near.GameObject.Parent?.GetComponentInChildren<Panel_main>()?.CheckIsGuanQia() == true;
    }

    private sealed class ByCast : Panel
    {
        protected override void Build(Varnhold.Engine.GameObject body) { }
        public IFights Fights => SceneSeams.Of<IFights>(this);
        public void Pause() => (Fights as Panel_main)?.SetGameZanTingOrNot(true);
    }

    private sealed class ByField : Panel
    {
        protected override void Build(Varnhold.Engine.GameObject body) { }
        private Panel_main _scene;
        public void Take(Varnhold.Engine.Component near) => _scene = near.GameObject.GetComponent<Panel_main>();
    }

    private sealed class ByItsSeam : Panel
    {
        protected override void Build(Varnhold.Engine.GameObject body) { }
        public IFights Fights => SceneSeams.Of<IFights>(this);
        public bool InLevel() => Fights?.CheckIsGuanQia() == true;
    }

    private sealed class ByTheBattleScene : Panel
    {
        protected override void Build(Varnhold.Engine.GameObject body) { }
        public void End() => (SceneSeams.Of<IFights>(this) as IBattleScene)?.EndFire();
    }

    private sealed class RowByTheBattleScene
    {
        public IBattleScene Scene { get; set; }
    }

    [Fact]
    public void The_check_sees_a_seam_cast_to_the_battles_view_of_the_scene_and_a_row_holding_it_and_not_a_seam()
    {
        var found = ReachesOfTheBattleScene(typeof(SceneReachTests).GetNestedTypes(All).Where(t => t != typeof(ByItsSeam)));
        Assert.Contains(nameof(SceneReachTests) + ": IBattleScene", found);
        Assert.Contains(nameof(SceneReachTests) + ": IBattleScene.EndFire", found);
        Assert.Contains(nameof(SceneReachTests) + ": property Scene", found);
        Assert.Empty(ReachesOfTheBattleScene([typeof(ByItsSeam)]));
    }

    [Fact]
    public void The_check_sees_a_panel_reaching_the_scene_by_a_type_argument_a_cast_or_a_field_and_not_through_its_seam()
    {
        var found = ReachesOfTheScene(typeof(SceneReachTests).GetNestedTypes(All));
        Assert.Contains(found, f => f.StartsWith(nameof(SceneReachTests) + ": GameObject.GetComponentInChildren", StringComparison.Ordinal));
        Assert.Contains(found, f => f == nameof(SceneReachTests) + ": Panel_main.SetGameZanTingOrNot");
        Assert.Contains(found, f => f == nameof(SceneReachTests) + ": Panel_main");
        Assert.Contains(found, f => f == nameof(ByField) + ": field _scene");
        Assert.DoesNotContain(found, f => f.Contains(nameof(ByItsSeam), StringComparison.Ordinal));
    }
}
