using System.Reflection;
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The rating budget's constants, a new unit's budget fields and the class-wide settings of a battle unit read as the
/// game was designed with them (<see cref="GivenBudgetRows"/>): each by its name, type and value.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenBudgetRowsTests
{
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    private static FieldInfo Of(string name) => typeof(one_hero_prefab).GetField(name, Any);

    [Fact]
    public void Every_given_budget_constant_unit_field_and_class_setting_stands_as_given()
    {
        var check = new GivenCheck();
        foreach (var (name, value) in GivenBudgetRows.Constants)
        {
            var f = Of(name);
            if (f == null) { check.Missing(name); continue; }
            check.Field(name, "kind", "const", f.IsLiteral ? "const" : "field");
            check.Field(name, "value", value, f.GetValue(null));
        }
        var h = new BattleHarness();
        var made = new GameObject("新单位", h.Main.GameObject).AddComponent<one_hero_prefab>();
        foreach (var (name, type, start) in GivenBudgetRows.Fields)
        {
            var f = Of(name);
            if (f == null || f.IsStatic) { check.Missing(name); continue; }
            check.Field(name, "type", type.Name, f.FieldType.Name);
            if (start != null) check.Field(name, "made", start, f.GetValue(made));
        }
        foreach (var (name, type, value) in GivenBudgetRows.Settings)
        {
            var f = Of(name);
            if (f == null || !f.IsStatic) { check.Missing(name); continue; }
            check.Field(name, "type", type.Name, f.FieldType.Name);
            check.Field(name, "value", value, f.GetValue(null));
        }
        check.Done();
    }
}
