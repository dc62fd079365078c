using System.Reflection;

namespace Varnhold.Client;

/// <summary>
/// The one registry of named effects: the tables of the effect phases, one per source, and the unit's named actions,
/// each gathered once from the family tables. A name selects exactly one handler (ordinal comparison); a name
/// without one has no effect there.
/// </summary>
public static class EffectRegistry
{
    /// <summary>Skill enhancements walked when a skill hits its main target.</summary>
    public static readonly IReadOnlyDictionary<string, EffectHandler> OnAttackEnhancements = Build(
        OnAttackEnhancementDamage.Rows,
        OnAttackEnhancementStates.Rows,
        OnAttackEnhancementCooldowns.Rows,
        OnAttackEnhancementResources.Rows,
        OnAttackEnhancementThreatAndSummon.Rows);

    /// <summary>The attacker's passive records walked on every attack on the main target.</summary>
    public static readonly IReadOnlyDictionary<string, EffectHandler> OnAttackPassives = Build(
        OnAttackOneBlow.Rows,
        OnAttackNeighbours.Rows,
        OnAttackSweeps.Rows,
        OnAttackTrample.Rows,
        OnAttackStates.Rows,
        OnAttackCooldowns.Rows,
        OnAttackResources.Rows,
        OnAttackThreat.Rows,
        OnAttackFlags.Rows,
        OnAttackExtraHits.Rows,
        OnAttackCastsAndPursuits.Rows,
        OnAttackAllyAndAreaStates.Rows,
        OnAttackCooldownCuts.Rows,
        OnAttackAllySupport.Rows,
        OnAttackCounters.Rows,
        OnAttackActions.Rows);

    /// <summary>Skill-modifier passives walked on every hit of a skill.</summary>
    public static readonly IReadOnlyDictionary<string, EffectHandler> OnHitModifiers = Build(OnHitSkillModifiers.Rows);

    /// <summary>The attacker's passive records walked on every hit.</summary>
    public static readonly IReadOnlyDictionary<string, EffectHandler> OnHitPassives = Build(
        OnHitExtraDamage.Rows,
        OnHitDebuffs.Rows,
        OnHitDotStates.Rows,
        OnHitDrains.Rows,
        OnHitMechanics.Rows,
        OnHitSingleTargetProcs.Rows,
        OnHitAreaProcs.Rows,
        OnHitControlProcs.Rows,
        OnHitDotProcs.Rows,
        OnHitFollowUpProcs.Rows);

    /// <summary>The struck unit's passive records walked when it survives an enemy's hit.</summary>
    public static readonly IReadOnlyDictionary<string, EffectHandler> DamageTakenPassives = Build(
        DamagedSelfHelp.Rows,
        DamagedRetaliation.Rows,
        DamagedSurroundings.Rows,
        DamagedAttackerStates.Rows,
        DamagedCounters.Rows);

    /// <summary>The killer's passive records walked when its hit has killed the target.</summary>
    public static readonly IReadOnlyDictionary<string, EffectHandler> KillPassives = Build(KillRows.Rows);

    /// <summary>The dodging unit's passive records walked when it dodges a skill.</summary>
    public static readonly IReadOnlyDictionary<string, EffectHandler> DodgePassives = Build(DodgeRows.Rows);

    /// <summary>The dying unit's own passive records walked in its death instant.</summary>
    public static readonly IReadOnlyDictionary<string, EffectHandler> OwnDeathPassives = Build(OwnDeathRows.Rows);

    /// <summary>The reactions of a dying unit's summoner and of the side-wide holders, by the passive they answer.</summary>
    public static readonly IReadOnlyDictionary<string, EffectHandler> DeathReactionRows = Build(DeathReactions.Rows);

    /// <summary>The blocking unit's passive records walked on every blocked hit.</summary>
    public static readonly IReadOnlyDictionary<string, EffectHandler> BlockPassives = Build(BlockRows.Rows);

    /// <summary>The entering unit's passive records walked first at battle start.</summary>
    public static readonly IReadOnlyDictionary<string, EffectHandler> BattleStartFirstPass = Build(StartFirstPass.Rows);

    /// <summary>The entering unit's passive records walked second at battle start.</summary>
    public static readonly IReadOnlyDictionary<string, EffectHandler> BattleStartPassives = Build(
        StartCompanions.Rows,
        StartShapes.Rows,
        StartSelf.Rows,
        StartSide.Rows);

    /// <summary>A helping skill's enhancements walked for each ally it reached.</summary>
    public static readonly IReadOnlyDictionary<string, EffectHandler> SkillOnAllyEnhancements = Build(AllyEnhancements.Rows);

    /// <summary>The caster's passive records walked for each ally its helping skill reached.</summary>
    public static readonly IReadOnlyDictionary<string, EffectHandler> SkillOnAllyPassives = Build(AllyPassives.Rows);

    /// <summary>
    /// The unit's named actions (delayed work and the interval blocks' timed effects): each is the unit's own
    /// parameterless handler of that name, gathered once from the families' name lists and shared by every unit.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<one_hero_prefab>> UnitActions = BuildUnitActions(
        one_hero_prefab.UnitWorkActions,
        one_hero_prefab.ShoutActions,
        one_hero_prefab.BurstActions,
        one_hero_prefab.StateEffectActions,
        one_hero_prefab.NovaAndCurseActions,
        one_hero_prefab.SummonMoveActions,
        one_hero_prefab.ResourceEffectActions,
        one_hero_prefab.HealEffectActions,
        one_hero_prefab.StrikeAndDrainActions);

    /// <summary>The named action of that name (ordinal comparison), or null.</summary>
    public static Action<one_hero_prefab> FindUnitAction(string name) =>
        name != null && UnitActions.TryGetValue(name, out var run) ? run : null;

    /// <summary>The named action of that name bound to the unit, the unit's own method itself; null for no such name.</summary>
    public static Action BindUnitAction(string name, one_hero_prefab unit)
    {
        var run = FindUnitAction(name);
#pragma warning disable RS0030 // the handler found above, bound to its unit
        return run?.Method.CreateDelegate<Action>(unit);
#pragma warning restore RS0030
    }

    public static EffectHandler Find(IReadOnlyDictionary<string, EffectHandler> table, string name) =>
        name != null && table.TryGetValue(name, out var h) ? h : null;

    private static Dictionary<string, Action<one_hero_prefab>> BuildUnitActions(params string[][] families)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var d = new Dictionary<string, Action<one_hero_prefab>>(StringComparer.Ordinal);
        foreach (var names in families)
            foreach (var n in names)
            {
                // the one place the battle binds by name: the unit's own handlers, each named in its family's table, bound
                // once as the table is built (the upper client projects otherwise never look a member up by a string)
#pragma warning disable RS0030
                var m = typeof(one_hero_prefab).GetMethod(n, Own, Type.EmptyTypes);
                if (m == null || m.ReturnType != typeof(void)) throw new InvalidOperationException("命名动作没有同名的无参处理方法：" + n);
                if (!d.TryAdd(n, m.CreateDelegate<Action<one_hero_prefab>>()))
#pragma warning restore RS0030
                    throw new InvalidOperationException("命名动作表中存在重复名称：" + n);
            }
        return d;
    }

    private static Dictionary<string, EffectHandler> Build(params EffectRow[][] families)
    {
        var d = new Dictionary<string, EffectHandler>(StringComparer.Ordinal);
        foreach (var rows in families)
            foreach (var r in rows)
                if (!d.TryAdd(r.Name, r.Run))
                    throw new InvalidOperationException("附加效果表中存在重复名称：" + r.Name);
        return d;
    }
}
