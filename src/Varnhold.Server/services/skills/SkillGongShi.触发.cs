namespace Varnhold.Server;

public static partial class SkillGongShi
{
    /// <summary>When a rule acts; only rules acting while a skill is built are applied.</summary>
    public enum 触发
    {
        技能构建时 = 0,
        命中时 = 1,
        治疗友军时 = 2,
        受伤时 = 3,
        属性计算时 = 4,
        变身时 = 5,
    }
}
