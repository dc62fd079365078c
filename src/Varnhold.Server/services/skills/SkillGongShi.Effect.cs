namespace Varnhold.Server;

public static partial class SkillGongShi
{
    /// <summary>One effect of a rule: its kind and a fixed amount, or the skill's own value.</summary>
    public class Effect
    {
        public 构建效果 效果类型 { get; set; } = 构建效果.技能值提高;
        public float 固定值 { get; set; }
        public bool 取SValue { get; set; }
    }
}
