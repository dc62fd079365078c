namespace Varnhold.Server;

public static partial class SkillGongShi
{
    /// <summary>The active skill being built, as a rule sees it.</summary>
    public class 技能上下文
    {
        public float SValue { get; set; }
        public string 技能类别 { get; set; } = "";
        public string 伤害类型 { get; set; } = "";
        public string 武器 { get; set; } = "";
        public string 技能名 { get; set; } = "";
        public int 目标数 { get; set; }
        public string 职业 { get; set; } = "";
    }
}
