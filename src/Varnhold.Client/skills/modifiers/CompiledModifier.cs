namespace Varnhold.Client.Modifiers;

/// <summary>One modifier row read into a condition and its edits, in the order written.</summary>
public sealed class CompiledModifier
{
    public CompiledModifier(string passive, Func<ModifierContext, bool> when, IReadOnlyList<Action<ModifierContext>> effects)
    {
        Passive = passive;
        When = when;
        Effects = effects;
    }

    public string Passive { get; }
    public Func<ModifierContext, bool> When { get; }
    public IReadOnlyList<Action<ModifierContext>> Effects { get; }

    /// <summary>Carries out the edits when the condition holds.</summary>
    public void Apply(ModifierContext c)
    {
        if (!When(c)) return;
        foreach (var e in Effects) e(c);
    }
}
