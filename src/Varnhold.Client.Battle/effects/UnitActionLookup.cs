namespace Varnhold.Client;

/// <summary>
/// One unit's view of the named actions: the registry's handler of a name, bound to the unit when it is asked for.
/// It holds nothing of its own, so no unit keeps a table of handlers.
/// </summary>
public readonly struct UnitActionLookup
{
    private readonly one_hero_prefab _unit;

    public UnitActionLookup(one_hero_prefab unit) => _unit = unit;

    public bool ContainsKey(string name) => EffectRegistry.FindUnitAction(name) != null;

    /// <summary>The handler of the name bound to the unit; false when no named action has that name.</summary>
    public bool TryGetValue(string name, out Action action)
    {
        action = EffectRegistry.BindUnitAction(name, _unit);
        return action != null;
    }

    public Action this[string name] =>
        TryGetValue(name, out var action) ? action : throw new KeyNotFoundException("没有名为" + name + "的命名动作");
}
