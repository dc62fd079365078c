using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The unit's named actions: delayed work found by name and the interval blocks' timed effects. The handlers are
/// registered once for every unit in <see cref="EffectRegistry.UnitActions"/>; a unit only looks them up.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>The unit's own delayed work that is scheduled by name.</summary>
    internal static readonly string[] UnitWorkActions =
    [
        nameof(TryDoAction_fire),
        nameof(TryAutoUseShiWu),
    ];

    /// <summary>The named actions as this unit sees them: each handler of the registry, bound to the unit when asked for.</summary>
    public UnitActionLookup dic_act => new(this);

    /// <summary>Told of each named action this unit schedules, by its name, as it runs.</summary>
    public event Action<string> NamedActionRan;

    /// <summary>Schedules a named action of this unit; dropped unrun when the unit is gone by then.</summary>
    public bool DelayAct(string key, float seconds)
    {
        var run = EffectRegistry.FindUnitAction(key);
        if (run == null) return false;
        return SimpleTimer.Delay(() =>
        {
            NamedActionRan?.Invoke(key);
            run(this);
        }, seconds, this) != 0;
    }

    /// <summary>Schedules the timed effects of an interval block whose test this unit meets.</summary>
    private void ScheduleTimedEffects(int seconds)
    {
        RunDirectTimedEffects(seconds);
        foreach (var row in TimedEffectTable.ForBlock(seconds))
        {
            if (!EffectRegistry.UnitActions.ContainsKey(row.Key)) continue;
            bool due = row.Test switch
            {
                TimedEffectTest.Always => true,
                TimedEffectTest.Passive => GetBeiDongValueBySName(row.Name) > 0,
                TimedEffectTest.ZhiYe => currFireModel.HObj.HZhiYe == row.Name,
                TimedEffectTest.YaoSu => class_main.GetFuBenYaoSuValue(row.Name) > 0,
                _ => false,
            };
            if (due) DelayAct(row.Key, row.Delay);
        }
    }
}
