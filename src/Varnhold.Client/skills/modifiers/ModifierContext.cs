namespace Varnhold.Client.Modifiers;

/// <summary>What one modifier row works on: the skill being strengthened, the passive applied, its hero and the call's sums.</summary>
public sealed class ModifierContext
{
    public Skill.Skill_ZhuDong Skill { get; set; }
    public Skill.Skill_BeiDong Passive { get; set; }
    public Hero Hero { get; set; }
    public float[] Sums { get; } = new float[8];

    /// <summary>The passive's value, the P of every row.</summary>
    public float P => Passive?.SValue ?? 0f;

    public void Add(ModifierSum sum, float amount) => Sums[(int)sum] += amount;

    public float this[ModifierSum sum] => Sums[(int)sum];
}
