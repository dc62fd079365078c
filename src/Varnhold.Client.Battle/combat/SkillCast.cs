using System.Text;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// One cast of a skill while its shots fly: what the caster was when it cast, the shots fired and landed, and the
/// log line the landings add to. It lives until the last landing that holds it has run.
/// </summary>
public sealed class SkillCast
{
    /// <summary>The field the cast was made on; a shot that lands after the caster left it hits nobody.</summary>
    public IBattleField Field;
    public Skill.Skill_ZhuDong Skill;
    public bool IsChuFa;
    public int Level;
    public long HeroId;
    public int Precision;
    public int Hit;
    public int Count;
    public int Fired;
    public int Landed;
    public one_hero_prefab Main;
    public readonly StringBuilder Log = new();

    /// <summary>True while the cast itself is still firing: a shot that lands at once then waits for the rest.</summary>
    public bool Firing;

    /// <summary>Set by the landing whose spell a target reflected: that landing wrote the line and ends there.</summary>
    public bool Reflected;
}
