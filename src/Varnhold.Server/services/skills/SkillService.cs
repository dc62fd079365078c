namespace Varnhold.Server;

/// <summary>
/// Skill rules shared by the services: skill entries and records, skill and talent strings, class-unique passives,
/// and each save's skill libraries, specialisations and specialisation-stone warehouse.
/// </summary>
public partial class SkillService : BaseClass<SkillService>
{
    /// <summary>The most specialisations one hero carries at once.</summary>
    public const int MaxZhuanJingUseCount = 15;

    /// <summary>Active skills of the druid's shape-change forms: a druid may carry specialisations on them.</summary>
    public static readonly IReadOnlySet<string> set_druid_bianshen_skill = new HashSet<string>(StringComparer.Ordinal)
    {
        "斜掠", "爪击", "撕咬", "闪击", "嘲讽", "拍击", "自愈", "愤怒", "虫群", "月火术", "奥术飞弹", "回春术", "治疗之触", "荆棘术", "精灵之火",
    };

    private SkillService() { }

    public static bool IsDruidBianShenSkillName(string skillName) =>
        !string.IsNullOrEmpty(skillName) && set_druid_bianshen_skill.Contains(skillName);
}
