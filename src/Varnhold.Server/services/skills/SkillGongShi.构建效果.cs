namespace Varnhold.Server;

public static partial class SkillGongShi
{
    /// <summary>What an effect does to the skill being built.</summary>
    public enum 构建效果
    {
        技能值提高 = 0,
        技能消耗降低 = 1,
        技能冷却降低 = 2,
    }
}
