namespace Varnhold.Content;

/// <summary>A ground effect: picture, damage type, value every two seconds and its gain per level, seconds, area size.</summary>
internal sealed record ActiveSkillGroundRow(string Skill, int LType, string DamageType, int Value, int ValuePerLevel, int Seconds, int FanWei)
{
    /// <summary>The effect is named after the skill it comes from.</summary>
    public Skill.Skill_MapDongHua Build(string skillName) => new()
    {
        LType = LType,
        DName = skillName,
        DValue = Value,
        DValue_level = ValuePerLevel,
        DShangHaiType = DamageType,
        DSeconds = Seconds,
        DFanWei = FanWei,
    };
}
