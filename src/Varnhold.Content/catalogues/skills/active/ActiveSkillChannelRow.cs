namespace Varnhold.Content;

/// <summary>A channel: how the value is shared, what it acts on, value per second and its gain per level, seconds, bar colour.</summary>
internal sealed record ActiveSkillChannelRow(string Skill, int ZuoYongType, string XiaoGuo, int Value, int ValuePerLevel, int Seconds, int ColorType)
{
    public Skill.Skill_YinDao Build() => new()
    {
        ZuoYongType = ZuoYongType,
        XiaoGuo = XiaoGuo,
        SValue = Value,
        SValue_level = ValuePerLevel,
        TotSeconds = Seconds,
        ColorType = ColorType,
    };
}
