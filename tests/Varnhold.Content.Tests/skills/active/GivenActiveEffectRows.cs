namespace Varnhold.Content.Tests.Skills.Active;

/// <summary>
/// The nested effects of the active skills the game was designed with, as they were set down: every status effect by
/// its kind and name, those told in full, every summon, channel and ground effect in full, and the common summons'
/// family. They are the active catalogue's own and stand exactly so (<see cref="GivenActiveSkillRowsTests"/>); an entry
/// named in none of them carries no nested record.
/// </summary>
internal static class GivenActiveEffectRows
{
    /// <summary>The kinds of status effect used, each with the number it stands at.</summary>
    internal static readonly (Skill.StateType Kind, int Number)[] Kinds =
    [
        (Skill.StateType.生命流失, 0),
        (Skill.StateType.昏迷, 29),
        (Skill.StateType.禁锢, 31),
        (Skill.StateType.寒冷, 36),
        (Skill.StateType.电感, 39),
        (Skill.StateType.封印, 32),
        (Skill.StateType.伤害, 3),
        (Skill.StateType.生命护盾, 24),
        (Skill.StateType.火盾, 22),
        (Skill.StateType.混乱, 30),
        (Skill.StateType.移动速度, 8),
        (Skill.StateType.嘲讽, 34),
        (Skill.StateType.护甲, 6),
        (Skill.StateType.反击, 12),
        (Skill.StateType.法力流失, 2),
        (Skill.StateType.格挡, 14),
        (Skill.StateType.抗性, 7),
        (Skill.StateType.反伤, 11),
        (Skill.StateType.恐惧, 33),
        (Skill.StateType.闪电之盾, 23),
        (Skill.StateType.急速, 20),
    ];

    /// <summary>Skill, status name, kind: one status effect each, in the order of their kinds.</summary>
    internal static readonly (string Skill, string Name, Skill.StateType Kind)[] Statuses =
    [
        ("自愈", "自愈", Skill.StateType.生命流失),
        ("草药恢复", "草药恢复", Skill.StateType.生命流失),
        ("黑暗治愈", "黑暗治愈", Skill.StateType.生命流失),
        ("直刺", "流血", Skill.StateType.生命流失),
        ("投掷", "流血", Skill.StateType.生命流失),
        ("撕咬", "流血", Skill.StateType.生命流失),
        ("斜掠", "流血", Skill.StateType.生命流失),
        ("夹击", "流血", Skill.StateType.生命流失),
        ("灼热之拳", "燃烧", Skill.StateType.生命流失),
        ("火刃", "燃烧", Skill.StateType.生命流失),
        ("投掷炸弹", "燃烧", Skill.StateType.生命流失),
        ("火焰吐息", "燃烧", Skill.StateType.生命流失),
        ("熔岩喷发", "燃烧", Skill.StateType.生命流失),
        ("喷吐毒液", "中毒", Skill.StateType.生命流失),
        ("毒针", "中毒", Skill.StateType.生命流失),
        ("剧毒撕咬", "中毒", Skill.StateType.生命流失),
        ("鞭笞", "中毒", Skill.StateType.生命流失),
        ("酸性吐息", "中毒", Skill.StateType.生命流失),
        ("暗影撕咬", "腐蚀", Skill.StateType.生命流失),
        ("腐蚀之爪", "腐蚀", Skill.StateType.生命流失),
        ("噬灵瘟疫", "噬灵瘟疫", Skill.StateType.生命流失),
        ("剧毒喷射", "中毒", Skill.StateType.生命流失),
        ("剧毒撕咬2", "中毒", Skill.StateType.生命流失),
        ("撕裂", "流血", Skill.StateType.生命流失),
        ("锁喉", "锁喉", Skill.StateType.生命流失),
        ("毁伤", "中毒", Skill.StateType.生命流失),
        ("毒蛇钉刺", "中毒", Skill.StateType.生命流失),
        ("回春术", "回春术", Skill.StateType.生命流失),
        ("月火术", "月火术", Skill.StateType.生命流失),
        ("虫群", "虫群", Skill.StateType.生命流失),
        ("炎爆术", "燃烧", Skill.StateType.生命流失),
        ("痛苦诅咒", "痛苦诅咒", Skill.StateType.生命流失),
        ("腐蚀术", "腐蚀", Skill.StateType.生命流失),
        ("献祭", "献祭", Skill.StateType.生命流失),
        ("恢复", "恢复", Skill.StateType.生命流失),
        ("暗言术痛", "暗言术痛", Skill.StateType.生命流失),
        ("锤击", "昏迷", Skill.StateType.昏迷),
        ("拍击", "昏迷", Skill.StateType.昏迷),
        ("投石", "昏迷", Skill.StateType.昏迷),
        ("昏迷爆弹", "昏迷", Skill.StateType.昏迷),
        ("践踏", "昏迷", Skill.StateType.昏迷),
        ("盾击", "昏迷", Skill.StateType.昏迷),
        ("制裁之锤", "制裁之锤", Skill.StateType.昏迷),
        ("烈焰震击", "昏迷", Skill.StateType.昏迷),
        ("飞扑", "禁锢", Skill.StateType.禁锢),
        ("禁锢", "禁锢", Skill.StateType.禁锢),
        ("冰霜打击", "寒冷", Skill.StateType.寒冷),
        ("冰霜吐息", "寒冷", Skill.StateType.寒冷),
        ("闪电吐息", "电感", Skill.StateType.电感),
        ("黑箭", "封印", Skill.StateType.封印),
        ("封印", "封印", Skill.StateType.封印),
        ("狼嚎", "狼嚎", Skill.StateType.伤害),
        ("雷霆一击", "雷霆一击", Skill.StateType.伤害),
        ("战吼", "战吼", Skill.StateType.伤害),
        ("力量祝福", "力量祝福", Skill.StateType.伤害),
        ("生命守护", "生命护盾", Skill.StateType.生命护盾),
        ("火焰守护", "火盾", Skill.StateType.火盾),
        ("魅惑", "混乱", Skill.StateType.混乱),
        ("混乱诅咒", "混乱", Skill.StateType.混乱),
        ("缓行", "缓行", Skill.StateType.移动速度),
        ("嘲讽", "嘲讽", Skill.StateType.嘲讽),
        ("破甲", "破甲", Skill.StateType.护甲),
        ("还击", "反击", Skill.StateType.反击),
        ("蝰蛇钉刺", "蝰蛇钉刺", Skill.StateType.法力流失),
        ("神圣之盾", "格挡", Skill.StateType.格挡),
        ("精灵之火", "精灵之火", Skill.StateType.抗性),
        ("荆棘术", "荆棘术", Skill.StateType.反伤),
        ("恐惧", "恐惧", Skill.StateType.恐惧),
        ("闪电之盾", "闪电之盾", Skill.StateType.闪电之盾),
        ("嗜血", "嗜血", Skill.StateType.急速),
    ];

    /// <summary>The statuses that go to another side than the skill's own; every other follows its skill's side.</summary>
    internal static readonly (string Skill, string Side)[] StatusSides =
    [
        ("还击", "自身"), ("神圣之盾", "自身"), ("自愈", "敌方"), ("嘲讽", "敌方"),
    ];

    /// <summary>The statuses pictured by their skill's name; every other is pictured by its own name.</summary>
    internal static readonly string[] PicturedBySkill = ["撕咬", "斜掠", "炎爆术", "毒蛇钉刺"];

    /// <summary>
    /// The telling status effects: skill, status name, kind, damage type, strength, seconds, chance in percent, side,
    /// picture.
    /// </summary>
    internal static readonly (string Skill, string Name, Skill.StateType Kind, string DamageType, float Value, int Seconds, int Chance, string Side, string Img)[] TellingStatuses =
    [
        ("撕咬", "流血", Skill.StateType.生命流失, "物", -0.3f, 8, 30, "敌方", "撕咬"),
        ("自愈", "自愈", Skill.StateType.生命流失, "物", 0.3f, 8, 100, "敌方", "自愈"),
        ("草药恢复", "草药恢复", Skill.StateType.生命流失, "自然", 0.2f, 10, 100, "己方", "草药恢复"),
        ("黑暗治愈", "黑暗治愈", Skill.StateType.生命流失, "暗", -0.15f, 10, 100, "己方", "黑暗治愈"),
        ("锤击", "昏迷", Skill.StateType.昏迷, "物", 0f, 3, 30, "敌方", "昏迷"),
        ("烈焰震击", "昏迷", Skill.StateType.昏迷, "火", 0f, 3, 20, "敌方", "昏迷"),
        ("制裁之锤", "制裁之锤", Skill.StateType.昏迷, "神圣", 0f, 3, 100, "敌方", "制裁之锤"),
        ("噬灵瘟疫", "噬灵瘟疫", Skill.StateType.生命流失, "暗", -0.3f, 8, 100, "敌方", "噬灵瘟疫"),
        ("飞扑", "禁锢", Skill.StateType.禁锢, "物", 0f, 4, 100, "敌方", "禁锢"),
        ("黑箭", "封印", Skill.StateType.封印, "暗", 0f, 4, 50, "敌方", "封印"),
        ("魅惑", "混乱", Skill.StateType.混乱, "暗", 0f, 5, 100, "敌方", "混乱"),
        ("恐惧", "恐惧", Skill.StateType.恐惧, "暗", 0f, 7, 100, "敌方", "恐惧"),
        ("嘲讽", "嘲讽", Skill.StateType.嘲讽, "物", 0f, 5, 100, "敌方", "嘲讽"),
        ("冰霜打击", "寒冷", Skill.StateType.寒冷, "冰", 0f, 8, 100, "敌方", "寒冷"),
        ("闪电吐息", "电感", Skill.StateType.电感, "自然", 0f, 5, 100, "敌方", "电感"),
        ("狼嚎", "狼嚎", Skill.StateType.伤害, "物", 0.4f, 15, 100, "己方", "狼嚎"),
        ("战吼", "战吼", Skill.StateType.伤害, "物", 2.2f, 10, 100, "己方", "战吼"),
        ("雷霆一击", "雷霆一击", Skill.StateType.伤害, "物", -1.5f, 8, 100, "敌方", "雷霆一击"),
        ("生命守护", "生命护盾", Skill.StateType.生命护盾, "自然", 0.8f, 8, 100, "己方", "生命护盾"),
        ("火焰守护", "火盾", Skill.StateType.火盾, "自然", 0.7f, 8, 100, "己方", "火盾"),
        ("闪电之盾", "闪电之盾", Skill.StateType.闪电之盾, "自然", 0.3f, 15, 100, "己方", "闪电之盾"),
        ("缓行", "缓行", Skill.StateType.移动速度, "暗", -60f, 12, 100, "敌方", "缓行"),
        ("破甲", "破甲", Skill.StateType.护甲, "物", -5f, 10, 100, "敌方", "破甲"),
        ("精灵之火", "精灵之火", Skill.StateType.抗性, "自然", -1f, 15, 100, "敌方", "精灵之火"),
        ("还击", "反击", Skill.StateType.反击, "物", 20f, 10, 100, "自身", "反击"),
        ("神圣之盾", "格挡", Skill.StateType.格挡, "物", 10f, 6, 100, "自身", "格挡"),
        ("荆棘术", "荆棘术", Skill.StateType.反伤, "自然", 50f, 15, 100, "己方", "荆棘术"),
        ("嗜血", "嗜血", Skill.StateType.急速, "自然", 20f, 12, 100, "己方", "嗜血"),
        ("蝰蛇钉刺", "蝰蛇钉刺", Skill.StateType.法力流失, "自然", -20f, 8, 100, "敌方", "蝰蛇钉刺"),
        ("炎爆术", "燃烧", Skill.StateType.生命流失, "火", -0.2f, 6, 50, "敌方", "炎爆术"),
    ];

    /// <summary>
    /// Every summon: skill, type, units summoned, what is summoned (null: <see cref="Mixed"/>), seconds the units stay,
    /// a phase skill.
    /// </summary>
    internal static readonly (string Skill, string SType, int Units, string What, int Seconds, bool Phase)[] Summons =
    [
        ("召唤野猪", "普通", 1, "野猪_野猪_100_野兽744", 40, false),
        ("召唤训犬", "普通", 1, "犬_训犬_100", 40, false),
        ("召唤座狼", "普通", 1, "狼_座狼_100_野兽741", 40, false),
        ("召唤螃蟹", "普通", 1, "螃蟹_螃蟹_100", 40, false),
        ("召唤蜘蛛", "普通", 1, "蜘蛛_蜘蛛_100", 40, false),
        ("召唤蜥蜴", "普通", 1, "蜥蜴_蜥蜴_100", 40, false),
        ("召唤鱼人", "普通", 1, "鱼人战士_鱼人打手_50,鱼人法师_鱼人帮凶_50", 40, false),
        ("召唤骷髅", "普通", 1, "骷髅战士_骷髅跟班_100", 40, false),
        ("召唤怨灵", "普通", 1, "怨灵_怨灵_100", 40, false),
        ("召唤树人", "普通", 1, "树人_树人追随者_100", 40, false),
        ("召唤虚空行者", "普通", 1, "虚空行者_虚空行者_100", 40, false),
        ("召唤火元素", "普通", 1, "火元素_火元素_100", 40, false),
        ("召唤水元素", "普通", 1, "水元素_水元素_100", 40, false),
        ("召唤土元素", "普通", 1, "土元素_土元素_100", 40, false),
        ("召唤机械守卫", "普通", 1, "机械守卫_机械守卫_100", 40, false),
        ("放置地雷", "普通", 1, "地雷_地雷_100", 40, false),
        ("放置炸弹", "普通", 1, "炸弹_炸弹_100", 40, false),
        ("召唤土灵", "普通", 1, "土灵_土灵_100_元素6009", 40, false),
        ("召唤黑铁刺客", "普通", 1, "黑铁刺客_黑铁刺客_100", 40, false),
        ("召唤火炮", "普通", 1, "火炮_火炮_100", 40, false),
        ("召唤哈卡之子", "普通", 1, "哈卡之子_哈卡之子_100", 40, false),
        ("迪菲亚增援", "普通", 3, "迪菲亚盗贼_迪菲亚黑衣卫兵_100", 40, true),
        ("水元素增援", "普通", 3, "水元素_水元素护卫_100", 40, true),
        ("火元素增援", "普通", 3, "火元素_火元素护卫_100", 40, true),
        ("狼人增援", "普通", 3, "狼人战士_狼人护卫_100,狼人盗贼_狼人亲卫_100", 40, true),
        ("炸弹增援", "普通", 3, "炸弹_炸弹_100", 20, true),
        ("召唤冰霜亡魂", "普通", 3, "巫妖_冰霜亡魂_100_亡灵-冰霜亡魂", 40, true),
        ("土灵增援", "普通", 3, "土灵_土灵_100_元素6009", 40, true),
        ("黑铁增援", "普通", 5, "矮人战士_黑铁战士_25_人型8750,矮人盗贼_黑铁盗贼_25_人型8749,矮人圣骑士_黑铁厄运骑士_25_人型8753,矮人牧师_黑铁牧师_25_人型8752", 40, true),
        ("黑铁刺客增援", "普通", 4, "黑铁刺客_黑铁刺客_100", 40, true),
        ("混编军团", "普通", 4, null, 40, true),
        ("狼群增援", "普通", 5, "狼_狼卫_100_野兽741", 40, true),
        ("蜘蛛增援", "普通", 5, "蜘蛛_蜘蛛_100", 40, true),
        ("巨型蜘蛛增援", "普通", 4, "蜘蛛精英_巨型蜘蛛_100", 40, true),
        ("巨型毒蛇增援", "普通", 4, "毒蛇精英_巨型毒蛇_100", 40, true),
        ("巨型猛虎增援", "普通", 4, "虎精英_巨型猛虎_100_野兽598", 40, true),
        ("巨型黑豹增援", "普通", 4, "豹精英_巨型黑豹_100_野兽633", 40, true),
        ("自爆蝙蝠增援", "普通", 4, "自爆蝙蝠_自爆蝙蝠_100", 40, true),
        ("召唤凋亡犬", "普通", 4, "凋亡犬_凋亡犬_100", 40, true),
        ("僵尸学员集合", "普通", 3, "毒爆僵尸_僵尸学员_100", 40, true),
        ("亡者增援", "普通", 4, "食尸鬼_食尸鬼_25,石像鬼_石像鬼_25,僵尸_僵尸_25,地穴蜘蛛_地穴蜘蛛_25", 40, true),
        ("霜狼增援", "普通", 5, "霜狼_霜狼_100_野兽741", 40, true),
        ("冰冻陷阱", "职业", 1, "冰冻陷阱_冰冻陷阱_100", 20, false),
        ("召唤小鬼", "职业", 1, "小鬼_小鬼_100", 40, false),
        ("治疗图腾", "职业", 1, "治疗图腾_治疗图腾_100", 30, false),
        ("灼热图腾", "职业", 1, "灼热图腾_灼热图腾_100", 30, false),
    ];

    /// <summary>The kinds "混编军团" summons (model, name, picture), in order; their chances are the game's own.</summary>
    internal static readonly (string Model, string Name, string Img)[] Mixed =
    [
        ("沼泽兽", "燃棘狂战士", "元素7803"),
        ("兽人战士", "血斧袭击者", "人型9875"),
        ("兽人术士", "血斧招魂师", "人型9873"),
        ("兽人战士", "血斧军阀", "人型9875"),
        ("兽人术士", "血斧召唤师", "人型9873"),
    ];

    /// <summary>Every channel: skill, how it shares its value, what it acts on, value per second and its gain per level, seconds, bar colour.</summary>
    internal static readonly (string Skill, int ZuoYongType, string XiaoGuo, int Value, int ValuePerLevel, int Seconds, int Color)[] Channels =
    [
        ("包扎", 0, "生命", 50, 50, 8, 2),
        ("奥术飞弹", 0, "生命", -40, -70, 3, 0),
        ("生命抽取", 1, "生命", -30, -40, 8, 0),
        ("法力抽取", 1, "法力", -30, -50, 8, 0),
        ("精神鞭笞", 0, "生命", -40, -70, 6, 0),
    ];

    /// <summary>Every ground effect, named after its skill: skill, picture, damage type, value and its gain per level, seconds, area size.</summary>
    internal static readonly (string Skill, int LType, string DamageType, int Value, int ValuePerLevel, int Seconds, int FanWei)[] Grounds =
    [
        ("酸雨", 4, "自然", -15, -15, 6, 2),
        ("毒雾", 4, "自然", -10, -15, 8, 2),
        ("奉献", 5, "神圣", -15, -30, 8, 2),
        ("暴风雪", 0, "冰", -10, -15, 6, 2),
        ("烈焰风暴", 1, "火", -12, -16, 6, 2),
        ("火焰之雨", 1, "火", -25, -25, 6, 2),
    ];
}
