using System.Reflection;
using System.Reflection.Emit;
using Newtonsoft.Json;

namespace Varnhold.App.Tests;

/// <summary>
/// No code of the game lets the serializer make an object of a type the text names ("$type"): anywhere, the service
/// side as much as the client, a serializer's or a member's type-name handling is never set to anything but
/// <see cref="TypeNameHandling.None"/>, neither in code nor by an attribute. Hostile text naming a type is read as
/// data, never as a type to make. (The client layers cannot name the setting at all: the banned-API check.)
/// </summary>
public class TypeNameHandlingTests
{
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly string[] Settings = { "TypeNameHandling", "ItemTypeNameHandling" };

    // every project of the game: those below the client, the client's layers and the app
    private static IEnumerable<Assembly> Game() => ClientCodeFolders.NotLayers
        .Select(p => p == "Varnhold.App" ? "Varnhold" : p)
        .Select(n => Assembly.Load(new AssemblyName(n)))
        .Concat(ClientCode.All.Assemblies)
        .Distinct();

    /// <summary>Where <paramref name="types"/> set a type-name handling other than none, as "Type.member: how".</summary>
    public static List<string> NamedTypesLetIn(IEnumerable<Type> types)
    {
        var found = new List<string>();
        foreach (var t in types)
        {
            string owner = MemberReferences.Outermost(t).Name;
            var members = t.GetMembers(All).Append(t);
            foreach (var member in members)
                foreach (var a in member.GetCustomAttributesData())
                    foreach (var n in a.NamedArguments.Where(n => Settings.Contains(n.MemberName) && Convert.ToInt32(n.TypedValue.Value, System.Globalization.CultureInfo.InvariantCulture) != 0))
                        found.Add(owner + "." + member.Name + ": [" + a.AttributeType.Name + "] " + n.MemberName);
            foreach (var m in t.GetMethods(All).Cast<MethodBase>().Concat(t.GetConstructors(All)))
            {
                var code = HeldValueFlow.Decode(m);
                if (code == null) continue;
                for (int i = 0; i < code.Count; i++)
                    if (code[i].Operand is MethodInfo { IsSpecialName: true } set && Settings.Any(s => set.Name == "set_" + s)
                        && (i == 0 || code[i - 1].Op != OpCodes.Ldc_I4_0))
                        found.Add(owner + "." + m.Name + ": " + set.DeclaringType!.Name + "." + set.Name[4..]);
            }
        }
        return found.Distinct().Order(StringComparer.Ordinal).ToList();
    }

    [Fact]
    public void No_code_of_the_game_lets_the_text_name_a_type()
    {
        var found = NamedTypesLetIn(Game().SelectMany(a => a.GetTypes()));
        Assert.True(found.Count == 0, "type names let in from the text:\n" + string.Join("\n", found));
    }

#pragma warning disable CS0649 // the shapes the check must see, never used
    private static class Shapes
    {
        public static object Auto(string text) => JsonConvert.DeserializeObject(text, new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.Auto });

        public static object Chosen(string text, TypeNameHandling how) => JsonConvert.DeserializeObject(text, new JsonSerializerSettings { TypeNameHandling = how });

        public static void OnTheSerializer(JsonSerializer s) => s.TypeNameHandling = TypeNameHandling.Objects;

        public static object None(string text) => JsonConvert.DeserializeObject(text, new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.None });

        public sealed class Marked
        {
            [JsonProperty(TypeNameHandling = TypeNameHandling.All)] public object Unit;
            [JsonProperty(ItemTypeNameHandling = TypeNameHandling.Arrays)] public List<object> Units;
            [JsonProperty(TypeNameHandling = TypeNameHandling.None)] public object Plain;
        }
    }
#pragma warning restore CS0649

    [Fact]
    public void The_check_sees_each_way_a_type_name_is_let_in_and_passes_none()
    {
        Assert.Equal(
        [
            nameof(TypeNameHandlingTests) + ".Auto: JsonSerializerSettings.TypeNameHandling",
            nameof(TypeNameHandlingTests) + ".Chosen: JsonSerializerSettings.TypeNameHandling",
            nameof(TypeNameHandlingTests) + ".OnTheSerializer: JsonSerializer.TypeNameHandling",
            nameof(TypeNameHandlingTests) + ".Unit: [JsonPropertyAttribute] TypeNameHandling",
            nameof(TypeNameHandlingTests) + ".Units: [JsonPropertyAttribute] ItemTypeNameHandling",
        ], NamedTypesLetIn(typeof(Shapes).GetNestedTypes(All).Prepend(typeof(Shapes))));
    }
}
