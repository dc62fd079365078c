/*
 * Carries what Parse reads from one rule text to Match, TryApplySkillBuild and BuildDesc; an empty
 * list, empty string or target count of 0 means the rule sets no such condition.
 */
namespace Varnhold.Server;

public static partial class SkillGongShi
{
    /// <summary>A parsed skill rule: trigger, conditions, stored numbers and effects.</summary>
    public class Rule
    {
        public 触发 触发时机 { get; set; } = 触发.技能构建时;
        public List<string> 技能类别列表 { get; set; } = new();
        public List<string> 伤害类型列表 { get; set; } = new();
        public string 武器 { get; set; } = "";
        public string 职业 { get; set; } = "";
        public List<string> 职业排除列表 { get; set; } = new();
        public int 目标数 { get; set; }
        public string 技能名 { get; set; } = "";
        public int 概率 { get; set; }
        public float CD { get; set; }
        public float 上限 { get; set; }
        public List<Effect> 效果列表 { get; set; } = new();
        /// <summary>
        /// Set at the end of Parse: build-time trigger and at least one effect.
        /// </summary>
        public bool 受支持 { get; set; }
        public string 原文 { get; set; } = "";
    }
}
