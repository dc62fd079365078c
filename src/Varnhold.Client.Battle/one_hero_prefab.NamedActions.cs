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
        return run != null && DelayRun(key, run, seconds);
    }

    private bool DelayRun(string key, Action<one_hero_prefab> run, float seconds) =>
        SimpleTimer.Delay(BoundNamedAction(key, run), seconds, this) != 0;

    // the scheduled form of each named action this unit has scheduled, made once: a name always stands for the
    // same handler, and the interval blocks schedule the same few every second or two
    private Dictionary<string, Action> _boundNamedActions;

    private Action BoundNamedAction(string key, Action<one_hero_prefab> run)
    {
        var bound = _boundNamedActions ??= new Dictionary<string, Action>(StringComparer.Ordinal);
        if (!bound.TryGetValue(key, out var act))
        {
            act = MakeNamedAction(key, run);
            bound.Add(key, act);
        }
        return act;
    }

    // apart, since a closure over the arguments would be made on every call, found or not
    private Action MakeNamedAction(string key, Action<one_hero_prefab> run) => () =>
    {
        NamedActionRan?.Invoke(key);
        run(this);
    };

    /// <summary>
    /// Each interval block's timed effects whose handler stands among the named actions, in block order, with the
    /// handler: found once (the named actions never change), not looked up by name every block of every unit.
    /// </summary>
    private static class RunnableTimedEffects
    {
        public static readonly Dictionary<int, (TimedEffectRow Row, Action<one_hero_prefab> Run)[]> BySeconds = TimedEffectTable.All
            .Select(r => (Row: r, Run: EffectRegistry.FindUnitAction(r.Key)))
            .Where(x => x.Run != null)
            .GroupBy(x => x.Row.Seconds)
            .ToDictionary(g => g.Key, g => g.ToArray());
    }

    /// <summary>Schedules the timed effects of an interval block whose test this unit meets.</summary>
    private void ScheduleTimedEffects(int seconds)
    {
        RunDirectTimedEffects(seconds);
        if (!RunnableTimedEffects.BySeconds.TryGetValue(seconds, out var rows)) return;
        // scheduling runs nothing, so the passives stay as they are through the loop; a unit without any skips
        // the dozens of lookups a block asks
        var passives = currFireModel?.FDicList_BeiDong;
        bool anyPassive = passives is { Count: > 0 };
        foreach (var (row, run) in rows)
        {
            bool due = row.Test switch
            {
                TimedEffectTest.Always => true,
                TimedEffectTest.Passive => anyPassive && row.Name != null && passives.TryGetValue(row.Name, out float v) && v > 0,
                TimedEffectTest.ZhiYe => currFireModel.HObj.HZhiYe == row.Name,
                TimedEffectTest.YaoSu => Field.GetFuBenYaoSuValue(row.Name) > 0,
                _ => false,
            };
            if (due) DelayRun(row.Key, run, row.Delay);
        }
    }
}
