namespace Varnhold.Client;

/// <summary>
/// The named effects of the on-attack and on-hit phases, one table per source, gathered once from the family tables.
/// A name selects exactly one handler (ordinal comparison); a name without one has no effect in that phase.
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

    public static EffectHandler Find(IReadOnlyDictionary<string, EffectHandler> table, string name) =>
        name != null && table.TryGetValue(name, out var h) ? h : null;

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
