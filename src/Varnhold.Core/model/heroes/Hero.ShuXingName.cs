namespace Varnhold.Core.Model;

public partial class Hero
{
    /// <summary>
    /// Attribute names for lookups. Members 6, 8, 10, 13 and 15 name a battle unit's current amounts, not block fields;
    /// the last four run physical increase, physical reduction, spell increase, spell reduction.
    /// </summary>
    public enum ShuXingName
    {
        耐力, 力量, 敏捷, 智力, 精神,
        最大血量, 血量, 血量恢复, 盾量, 最大蓝量, 蓝量, 蓝量恢复, 最大怒气, 怒气, 最大能量, 能量,
        物伤, 自然伤, 火伤, 冰伤, 奥伤, 暗伤, 神圣伤,
        护甲, 自然抗, 冰抗, 火抗, 奥抗, 暗抗,
        移动速度, 物理命中, 法术命中, 精准, 破甲百分比, 法穿, 法穿百分比,
        物理暴击, 法术暴击, 物理急速, 法术急速, 格挡, 格挡值, 闪避, 防御, 韧性,
        昏迷增强, 禁锢增强, 封印增强, 混乱增强, 昏迷抗性, 禁锢抗性, 封印抗性, 混乱抗性,
        附加物伤, 附加冰伤, 附加火伤, 附加奥伤, 附加暗伤, 附加自然伤,
        全局增伤物, 全局减伤物, 全局增伤法, 全局减伤法,
    }
}
