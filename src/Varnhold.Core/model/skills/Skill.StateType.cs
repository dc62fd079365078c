/*
 * Lists the kinds of status effect as one flat set of names.
 */
namespace Varnhold.Core.Model;

public partial class Skill
{
    /// <summary>Kinds of status effect.</summary>
    public enum StateType
    {
        /// <summary>
        /// Values follow written order from 0 (其它 is 43), so inserting or moving a name renumbers
        /// those after it.
        /// </summary>
        生命流失, 护盾流失, 法力流失, 伤害, 物伤, 元素伤, 护甲, 抗性, 移动速度, 命中,
        暴击, 反伤, 反击, 闪避, 格挡, 格挡值, 防御, 破甲百分比, 法穿, 法穿百分比,
        急速, 施法速度, 火盾, 闪电之盾, 生命护盾, 无敌, 神佑, 暴走, 隐身, 昏迷,
        混乱, 禁锢, 封印, 恐惧, 嘲讽, 抗拒, 寒冷, 冻结, 不灭, 电感,
        脆弱, 衰老, 奴役, 其它,
    }
}
