/*
 * Compiles each of the four row tables into its own lookup, so callers fetch a passive's ready
 * delegates by name and run them.
 */
using Varnhold.Content;

namespace Varnhold.Client.Modifiers;

/// <summary>The modifier table read once into lookups by passive name; read-only afterwards.</summary>
public sealed class SkillModifierBook
{
    /// <summary>
    /// Compilation waits for the first use of Instance; a faulty row throws there, and Lazy repeats
    /// that exception on later uses.
    /// </summary>
    private static readonly Lazy<SkillModifierBook> Shared = new(() => new SkillModifierBook());

    public static SkillModifierBook Instance => Shared.Value;

    private SkillModifierBook()
    {
        Aids = Index(SkillModifierTable.Aids);
        Specialisations = Index(SkillModifierTable.Specialisations);
        Named = Index(SkillModifierTable.Named);
        Late = Index(SkillModifierTable.Late);
    }

    public IReadOnlyDictionary<string, CompiledModifier[]> Aids { get; }
    public IReadOnlyDictionary<string, CompiledModifier[]> Specialisations { get; }
    public IReadOnlyDictionary<string, CompiledModifier[]> Named { get; }
    public IReadOnlyDictionary<string, CompiledModifier[]> Late { get; }

    /// <summary>
    /// Grouping keeps table order within a passive, so its rows apply as written. Names match by
    /// exact case.
    /// </summary>
    private static Dictionary<string, CompiledModifier[]> Index(SkillModifierRow[] rows) =>
        rows.GroupBy(r => r.Passive, StringComparer.Ordinal)
            .ToDictionary(g => g.Key, g => g.Select(ModifierCompiler.Compile).ToArray(), StringComparer.Ordinal);
}
