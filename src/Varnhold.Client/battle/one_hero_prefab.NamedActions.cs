using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The named action table: delayed work of the unit found by name, and the interval blocks' timed effects.</summary>
public partial class one_hero_prefab
{
    public readonly Dictionary<string, Action> dic_act = new();

    /// <summary>Fills the table once at creation; effect families add their handlers here as they are built.</summary>
    private void InitDicAct()
    {
        dic_act["TryDoAction_fire"] = TryDoAction_fire;
        InitDicAct_Mechanics();
    }

    /// <summary>Schedules a named action of this unit; dropped unrun when the unit is gone by then.</summary>
    public bool DelayAct(string key, float seconds)
    {
        if (key == null || !dic_act.TryGetValue(key, out var act)) return false;
        return SimpleTimer.Delay(act, seconds, this) != 0;
    }

    /// <summary>Schedules the timed effects of an interval block whose test this unit meets.</summary>
    private void ScheduleTimedEffects(int seconds)
    {
        RunDirectTimedEffects(seconds);
        foreach (var row in TimedEffectTable.ForBlock(seconds))
        {
            if (!dic_act.ContainsKey(row.Key)) continue;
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
