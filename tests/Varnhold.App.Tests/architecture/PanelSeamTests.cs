using System.Reflection;
using Varnhold.Client;

namespace Varnhold.App.Tests;

/// <summary>
/// Where the scene, the panels and the save cache meet: a panel is opened by its type, never by a form name, and
/// nothing hands a panel its arguments packed into an object array.
/// </summary>
public class PanelSeamTests
{
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
    private static readonly Assembly Client = typeof(BaseBehaviour).Assembly;

    // The forms that are not kit panels yet (the shared dialogs, the scene's pop-ups, the settings sub-forms) still
    // open by their form name through these; a kit panel never does.
    private static readonly string[] NameOpeners =
    {
        nameof(BaseBehaviour.OpenAndGetForm), nameof(BaseBehaviour.OpenAndGetFormClass), nameof(SettingsForms) + "." + nameof(SettingsForms.Open),
    };

    private static IEnumerable<MethodBase> Methods(Type t) => t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All));

    private static Type Outermost(Type t)
    {
        while (t.DeclaringType != null) t = t.DeclaringType;
        return t;
    }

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
    public void A_kit_panel_is_never_opened_by_its_form_name()
    {
        var offenders = MemberReferences.MembersUsed(Client)
            .Where(u => u.Used is MethodInfo { IsGenericMethod: true } m && NameOpeners.Contains(Name(m))
                && typeof(PanelBase).IsAssignableFrom(((MethodInfo)u.Used).GetGenericArguments()[0]))
            .Select(u => Outermost(u.User).Name + " -> " + ((MethodInfo)u.Used).GetGenericArguments()[0].Name)
            .Distinct()
            .ToList();
        Assert.True(offenders.Count == 0, "kit panels opened by name:\n" + string.Join("\n", offenders));
    }

    [Fact]
    public void The_scans_see_the_forms_still_opened_by_name()
    {
        // guards the scan above: were it blind, it would pass on anything
        var byName = MemberReferences.MembersUsed(Client)
            .Where(u => u.Used is MethodInfo { IsGenericMethod: true } m && Name(m) == nameof(BaseBehaviour.OpenAndGetFormClass))
            .Select(u => ((MethodInfo)u.Used).GetGenericArguments()[0])
            .ToHashSet();
        Assert.Contains(typeof(Panel_MuBiaoMenu), byName);
    }
}
