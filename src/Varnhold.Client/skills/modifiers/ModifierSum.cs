namespace Varnhold.Client.Modifiers;

/// <summary>The percentage sums one strengthening call gathers and applies once at its end.</summary>
public enum ModifierSum
{
    Value, StateValue, StateDuration, Cooldown, Cost, CastTime, Ground, Threat,
}
