namespace Varnhold.Content.Tests.Skills.Passive;

/// <summary>
/// The battle passives ("战斗") the game was designed with, as they were set down: every name by its uniqueness code,
/// each group in list order, and the telling entries in full at their places; they are the passive catalogue's own and
/// stand exactly so (<see cref="GivenPassiveRowsTests"/>). None is a bonus passive, boss-only or restricted.
/// </summary>
internal static class GivenBattlePassiveRows
{
    /// <summary>Place in the list (from 1), name, value, step, uniqueness code, description.</summary>
    internal static readonly (int Place, string Name, float Value, float Step, int Code, string Desc)[] Telling =
    [
        (1, "攻击寒冷", 5f, 1f, 1, "攻击命中目标后有&%概率附加寒冷状态10秒"),
        (2, "攻击昏迷", 5f, 0.5f, 1, "攻击命中目标后有&%概率附加昏迷状态4秒"),
        (7, "生存渴望", 20f, 5f, 1, "血量降低到&%以下时自然恢复翻倍"),
        (12, "咒怨之体", 10f, 10f, 1, "死亡时为2格内所有敌方目标施加抗性降低&点状态15秒"),
        (14, "掠食", 5f, 0.5f, 1, "2格范围内每有一个敌人倒下，便可恢复敌人最大血量&%的生命值,最低50点，最高500点"),
        (18, "死士", 20f, 6f, 1, "生命值大于10%时，直接攻击命中主要目标后扣除自身10%的生命（最大1000），对目标额外造成被扣除生命值&%的伤害"),
        (19, "残暴", 10f, 0f, 1, "造成的仇恨值提高&%，最低1点"),
        (23, "越级召唤", 1f, 0.2f, 1, "自身的召唤物等级额外+&"),
        (27, "速度制衡", 1f, 0.1f, 1, "如果攻击者的武器攻速比自身快，则攻击者的普攻CD增加&秒，1秒CD"),
        (33, "伏击", 100f, 10f, 1, "开战时对随机一个敌方目标造成自身最高伤害类型&%的伤害"),
        (38, "见血封喉", 1f, 1.5f, 1, "对流血目标造成的伤害提高&%"),
        (41, "独自承担", 20f, 2f, 0, "以此为主要目标的范围伤害，有&%机率不会蔓延"),
        (42, "绝对防御", 1f, 0f, 1, "如果受到的伤害超过自身最大生命值的60%，则只受到1点伤害，30秒CD"),
        (44, "剧毒体质", 5f, 1f, 0, "受到攻击时有&%机率使目标获得中毒状态10秒，1秒CD"),
        (46, "冰冷体质", 5f, 2f, 0, "受到攻击时有&%机率使目标获得寒冷状态10秒，1秒CD"),
        (49, "纯净体质", 1f, 0f, 0, "每5秒消除自身&个负面状态"),
        (50, "生命眷顾", 5f, 0.5f, 0, "每20秒获得一个生命护盾&秒"),
        (53, "血爆", 10f, 150f, 0, "死亡时对周围1格目标造成自身15%总生命的伤害，上限&"),
        (54, "自爆", 90f, 7f, 0, "死亡时对周围1格目标造成&%的火焰伤害，有概率使目标获得燃烧状态"),
        (60, "毒蛇守护", 1f, 0f, 0, "累计受到超过自身总生命值50%的伤害时，召唤一只毒蛇，30秒CD"),
        (61, "烈焰守护", 1f, 1f, 0, "累计受到超过自身总生命值15%的伤害时，释放一个&级的冲击波，0.5秒CD"),
        (62, "隐秘行动", 5f, 0.5f, 1, "开局获得&秒的隐身状态"),
        (63, "龙类杀手", 5f, 1f, 1, "对龙类的伤害提高&%"),
        (69, "人型杀手", 5f, 1f, 1, "对人型生物（联盟+部落+地精）的伤害提高&%"),
    ];

    /// <summary>The names of code 1 (one copy per hero or unit), in list order.</summary>
    internal static readonly string[] Code1 =
    [
        "攻击寒冷", "攻击昏迷", "攻击混乱", "攻击禁锢", "攻击封印", "连环之击", "生存渴望", "专注施法", "精打细算",
        "焕发生机", "充分利用", "咒怨之体", "怨灵复生", "掠食", "食腐", "连击", "反击", "死士", "残暴",
        "示弱", "无影", "破盾", "越级召唤", "契约加深", "资质筛选", "横冲直撞", "速度制衡", "自然生长",
        "弱点掌握", "刺客之心", "幻影杀手", "猝不及防", "伏击", "杀戮之力", "杀戮盛宴", "狂暴恢复", "一击必杀",
        "见血封喉", "蓄力", "痛中取乐", "绝对防御", "不动如山", "隐秘行动", "龙类杀手", "虫类杀手", "野兽杀手",
        "元素杀手", "亡灵杀手", "恶魔杀手", "人型杀手",
    ];

    /// <summary>The names of code 0 (copies add up), in list order.</summary>
    internal static readonly string[] Code0 =
    [
        "独自承担", "剧毒体质", "灼热体质", "冰冷体质", "腐化体质", "堕落体质", "纯净体质", "生命眷顾", "火焰眷顾",
        "闪电眷顾", "血爆", "自爆", "毒爆", "奥术爆破", "暗影爆炸", "剧毒污染", "极寒破碎", "毒蛇守护",
        "烈焰守护",
    ];
}
