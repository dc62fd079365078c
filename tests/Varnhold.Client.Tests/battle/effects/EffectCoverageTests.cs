/*
 * Holds hand-written lists of effect names in step with the handler tables of EffectRegistry. The
 * single test pairs a list with its table, looks its names up in the skill catalogue and in the
 * table, gathers what fails and compares the list's length with the table's size. Adding or
 * removing a handler in one of these tables therefore needs the same change in the matching list
 * here. A name the catalogue lacks must also stand in NotInCatalogue.
 */
using Varnhold.Client;
using Varnhold.Content;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>Every named effect of the finished families is a known passive and has its handler in its phase table.</summary>
public class EffectCoverageTests
{
    /// <summary>
    /// Checked against a table of its own, apart from the passives of the same phase, so a name
    /// entered in the wrong one of the two lists upsets the counts.
    /// </summary>
    public static readonly string[] OnAttackEnhancementNames =
    [
        "闪电吐息·雷鸣", "飞扑·劲风", "月火术·月华", "雷霆一击·余震", "剔骨·刀扇", "献祭·玩火", "技·蔓延",
        "制裁之锤·飞锤", "寒冰护体·寒流涌动", "黑暗治愈·暗蚀", "自愈·净化", "盾击·豁免",
        "火焰连弹·连发", "火焰冲击·回响", "火球术·速燃", "技·乱舞",
        "技·馈赠", "技·成长", "献祭·对赌", "神圣之盾·闪光", "投掷炸弹·驰援",
    ];

    /// <summary>
    /// 暴虐 stands here without a catalogue entry and passes only because NotInCatalogue excuses it.
    /// 魅惑之鞭 is also in OnHitPassiveNames, as it needs a handler in both phases.
    /// </summary>
    public static readonly string[] OnAttackPassiveNames =
    [
        "火焰冲击", "死亡冲撞", "死士", "侵略之势", "轰石之击", "毁灭·混乱之箭",
        "半月劈砍", "寒冰侵袭Ⅱ", "烈焰灼烧", "火焰·熔火之怒", "射击·爆炸射击", "毁灭·地狱烈焰", "平衡·奥术流星",
        "旋风挥舞", "旋风斩", "撼地", "武器·剑刃风暴", "狂暴·狂暴专精", "残忍践踏", "人马无双",
        "暴虐", "火焰·狂热之火", "烈焰喷发", "元素·雷霆震击", "圆舞之盾", "元素·闪电环绕", "魅惑之鞭", "隐秘之击",
        "敏锐·鬼魅攻击", "惩戒·十字军打击",
        "迅捷连击", "残暴之击", "野性·血之狂暴", "自然·潮汐之波", "兽王·协同作战",
        "野性·猛虎之怒", "战斗·作战潜能", "套·迅影_4", "复苏之风", "寒冰·溢流能量", "破灵", "饮血一击",
        "防御·复仇者之怒", "防护·卖弄肌肉", "狂热信仰", "刺杀·谋杀", "战斗·战斗专精", "增强·漩涡武器", "奥术·气定神闲",
        "寒冰冲击", "战争之影", "寒冰侵袭", "元素·雷霆风暴", "巨口喷泉", "横扫猛击", "毒性释放", "火焰操控",
        "多重撕咬", "奥术·奥术洪流", "攻击释放·[主动技能]", "战斗·左右开弓", "连击", "兽王·杀戮命令",
        "兽王·狂乱", "横冲直撞", "毒性扩散", "破风尖啸", "防御·圣光壁垒", "平衡·星辰鼓舞", "奥术·奥术专精",
        "连环之击", "战斗·致命连击", "生存·齐攻", "协同攻击", "平衡·平衡专精", "荣誉统领",
        "圣光转移", "法力辐射", "寒流涌动", "气势逼人",
        "火焰·暴躁烈焰", "武器·积累优势", "刺杀·刺杀专精", "敏锐·敏锐专精", "平衡·自然之赐", "火焰·纵火狂欢",
        "喷射火球", "虫群撕咬", "刺杀·封印命运", "影子模仿", "火焰·火焰专精", "元素·元素专精", "兽王·兽群奔袭", "穴居勇士",
        "火焰之魔", "残忍追击", "生存·羁绊狩猎", "猛虎冲击", "元素·地震术", "毒血雾化", "浪涌",
    ];

    /// <summary>
    /// A name may belong to several phases: 野性·生存本能 is also in DodgeNames, 恶魔·恶魔激励 in KillNames and
    /// 戒律·戒律专精 in AllyPassiveNames. Taking it out of one phase must leave its other entries in
    /// place.
    /// </summary>
    public static readonly string[] OnHitPassiveNames =
    [
        "力量冲击", "速效毒药", "熔岩冲击", "灼热碰撞", "腐化榨取", "暗影侵袭", "十字军之锤", "龙牙之咬", "残暴肢解", "毁灭·末日之焰",
        "平衡·满月", "冰火戏法", "惩戒·惩戒专精", "轰击", "火焰·野火蔓延",
        "致死打击", "攻击混乱", "攻击封印", "击晕", "猛禽俯冲", "愤怒之锤", "武器·震荡", "冰冷之爪", "寒冰·冰冷之触",
        "恐惧之种", "虚空传播", "隐匿之击", "惩戒·辩护",
        "攻击腐蚀", "攻击中毒", "剧毒生物", "攻击流血", "恐怖咬合", "火毒", "注入毒素", "鳄齿擦伤", "武器·武器专精",
        "虚空传导", "狂暴恢复", "狂暴·嗜血", "戒律·戒律专精", "烈火焚尽", "惊骇之击", "毁灭·黑暗奖励", "寒冰·寒冰专精",
        "蛛网缠绕", "乘胜追击", "增强·风暴打击", "本能冲撞", "射击·击退", "火焰·火焰冲击",
        "魔鬼切割", "生命之力", "斩石之击", "山壁之拳", "野蛮冲撞", "石拳打击", "烈焰爆弹", "暗影爆破", "窥破真象",
        "烈焰鞭笞", "火球轰击", "岩石飞溅", "寒冰·极寒之风", "冰霜之颅", "暗影·暗言术灭", "冰火交融",
        "攻击昏迷", "攻击禁锢", "麻痹", "麻痹神经", "沉默之击", "注入恐惧", "恐怖审问", "混乱之触", "攻击寒冷", "冰冷血脉",
        "防护·断筋", "毁灭·破坏", "骨肉侵蚀", "狂犬病", "射击·猎人印记",
        "尖牙利爪", "武器·撕裂", "攻击燃烧", "野性·撕碎", "生存·猫鼬打击", "火焰·点燃", "惩戒·命令圣印", "暗影·降世黑暗",
        "淬毒之箭", "毒液监控", "致命毒药", "毒液溅射", "暗影洞穿",
        "生命偷取", "法力偷取", "奥术之印", "疲惫之殇", "茹毛饮血", "吸血打击", "野性·生存本能", "暗影·吉兆",
        "生存·荒野猎手", "吞食血肉", "寒冰之印", "黑暗学识", "罪恶鞭笞",
        "狼王之咬", "愤怒之息", "雏龙助战", "愿者上钩", "沙赫拉姆之魂", "平衡·台风", "无情冲撞", "平衡·狂野枭兽", "麻风感染",
        "迷乱粉尘", "魅惑之鞭", "增强·毁灭风暴", "追猎", "戒律·心灵专注", "附魔·十字军", "射击·宁神射击", "奥术·法术窃取",
        "毁灭破甲", "恶魔·恶魔激励", "暗影·暗影专精",
    ];

    /// <summary>
    /// A handler moved between OnHitModifiers and OnHitPassives has to move between these two lists
    /// as well.
    /// </summary>
    public static readonly string[] OnHitModifierNames =
    [
        "制裁之锤·重锤", "腐蚀之爪·暗涌", "暗影撕咬·暗噬", "喷吐毒液·毒发", "锁喉·窒息", "寒冰之刺·破冰", "冰枪术·穿刺", "投石·碎石",
        "火焰冲击·余烬", "烈焰风暴·灼烧", "毒蛇钉刺·毒发", "剧毒撕咬·汲血", "技·反哺", "盾击·铁壁", "英勇打击·怒意",
        "猛禽一击·回能", "奥术冲击·奥能", "暗影箭·汲取", "奥术冲击·邪能", "魔爆术·震荡", "重击·余威", "猛禽一击·驱离",
        "冲撞·失神", "邪恶攻击·连击", "蝰蛇钉刺·迟滞",
    ];

    /// <summary>
    /// 被攻击释放·[主动技能] is looked up with its brackets as written; 攻击释放·[主动技能] among the on-attack
    /// passives is a separate entry.
    /// </summary>
    public static readonly string[] DamageTakenNames =
    [
        "崇高信念", "复仇怒火", "和平之愿", "奥术·魔法吸收", "应激充能", "喝下药水", "枯木逢春", "痛中取乐", "鱼人增援", "亡者涌出", "老兵油子", "远古守护", "阿迦玛甘之血", "皇权庇护", "绝望回响", "影遁", "吸收毒液", "再生", "狂暴·激怒", "投石反击", "飞斧", "鬃毛似针", "荆棘之刺", "加装尖刺", "坚甲御敌", "暗影反射", "复仇之剑", "诅咒之躯", "痛快反击", "魔化钢针", "愤怒捶地", "汁液飞溅", "灼热喷薄", "尸毒爆发", "堕落体质", "冰冷体质", "剧毒体质", "腐化体质", "灼热体质", "防护·羞辱", "毁灭·放逐", "防御·忏悔", "寒冰·寒冰结界", "刺杀·凿击", "射击·诱捕", "情绪感染", "速度制衡", "巨钳反击", "被攻击释放·[主动技能]", "愤怒反击", "恐怖背帆", "反它娘的", "齐心复仇", "迅捷反击", "沉重反击", "防御·清算", "元素反击",
    ];

    public static readonly string[] KillNames =
    [
        "击杀恢复生命", "烈焰骷髅", "怨灵复生", "恶魔·恶魔激励", "摧枯拉朽", "杀戮盛宴", "寄生繁衍", "敲骨吸髓", "杀戮之力", "无情收割", "战斗升级",
    ];

    /// <summary>
    /// A fourth handler in DodgePassives would fail the count check until its name is added to
    /// these three.
    /// </summary>
    public static readonly string[] DodgeNames =
    [
        "毒牙还击", "优雅还击", "野性·生存本能",
    ];

    /// <summary>
    /// 狂热信仰 is in OnAttackPassiveNames too, so its handler here covers just one of its two phases.
    /// </summary>
    public static readonly string[] OwnDeathNames =
    [
        "狂热信仰", "咒怨之体", "幽魂缠身", "暗影破碎", "不死之躯", "暴力延续", "怨气冲天",
    ];

    /// <summary>
    /// Checked apart from OwnDeathNames. 刺杀·冷血 also needs a handler among the battle-start
    /// passives.
    /// </summary>
    public static readonly string[] DeathReactionNames =
    [
        "寒冰·寒冬狂潮", "戒律·送葬", "复葬", "神圣·殉难", "恶魔·恶魔专精", "恶魔·废物利用", "恶魔·不洁之血", "恶魔·黑暗契约", "淤泥融合", "自然·图腾回收", "痛失子民", "蛛后之吻", "寄生蛛卵", "僵尸学员", "骷髅复生", "零件回收", "刺杀·冷血", "土灵化石", "亡魂开刃", "魂归潮汐", "葬鱼之歌", "超度亡魂", "副本·鲜活祭品",
    ];

    public static readonly string[] BlockNames =
    [
        "防御·防御专精", "防御·灌魔盾牌", "防守反击", "壁垒之盾",
    ];

    /// <summary>
    /// 深海认可 is in both battle-start lists, because the first pass and the later table must each
    /// hold a handler for it.
    /// </summary>
    public static readonly string[] StartFirstNames =
    [
        "撺掇入伙", "爸爸的快乐", "深海认可",
    ];

    /// <summary>
    /// The order of names has no effect on the test, which looks them up one by one and compares
    /// only the totals.
    /// </summary>
    public static readonly string[] StartNames =
    [
        "携带火炮", "堕落自然之力", "野猪跟随", "寒冰·寒冰专精", "携带恶魔", "狼卫跟随", "霜狼出击", "隐秘行动", "虚化", "猫步", "敏锐·敏锐专精", "狂暴·鲁莽", "狂暴姿态", "海盗", "鲜血交换", "奥术·法力护盾", "墓碑格挡", "防御·神圣格挡", "狂暴·怒不可遏", "我就是王", "双刀加持", "头狼", "刺杀·冷血", "喷射毒液", "学舌", "叫爸爸", "叫爸爸Ⅱ", "奥术·启迪", "戒律·真言术韧", "威风", "深海认可", "海盗·海浪冲击", "邪能·窃贼", "邪能·死亡射线", "伏击",
        "巨型蜘蛛形态", "套·部族勇士_2", "巨型黑豹形态", "泰兰之影", "猎豹形态", "巨型猛虎形态", "巨型毒蛇形态", "枭兽形态", "毒蛇形态", "巨熊形态", "树人形态", "套·凶兽降临_2",
        "复仇的幻影",
    ];

    public static readonly string[] AllyEnhancementNames =
    [
        "闪电之盾·回响", "包扎·止血", "治疗波·回流", "治疗波·润泽", "治疗之触·滋养", "回春术·润泽", "真言术盾·盾影", "狼嚎·振奋", "圣光术·余光", "战吼·噪声", "生命守护·加固", "生命守护·回春",
    ];

    public static readonly string[] AllyPassiveNames =
    [
        "借势", "戒律·精神指引", "戒律·戒律专精", "盾影重重", "传播恩典", "魔能传导", "戒律·救赎", "套·虔诚_4", "神圣·祈福", "戒律·痛苦压制", "自然·自然专精", "圣光·圣光闪现", "圣光·圣洁", "神圣·净化", "圣光之幕", "自然·大地治愈", "神圣·神圣专精",
        "圣光·神圣指引", "圣光·圣光专精",
    ];

    /// <summary>Rows the phase handles although no passive of the catalogue carries the name yet.</summary>
    public static readonly string[] NotInCatalogue = ["暴虐"];

    [Fact]
    public void Every_finished_name_is_a_known_passive_with_a_handler()
    {
        // Lookup failures are gathered over the tables and reported together at the end, whereas a
        // wrong count throws inside the loop and so is reported first.
        var missing = new List<string>();
        foreach (var (names, table) in new[]
        {
            (OnAttackEnhancementNames, EffectRegistry.OnAttackEnhancements),
            (OnAttackPassiveNames, EffectRegistry.OnAttackPassives),
            (OnHitPassiveNames, EffectRegistry.OnHitPassives),
            (OnHitModifierNames, EffectRegistry.OnHitModifiers),
            (DamageTakenNames, EffectRegistry.DamageTakenPassives),
            (KillNames, EffectRegistry.KillPassives),
            (DodgeNames, EffectRegistry.DodgePassives),
            (OwnDeathNames, EffectRegistry.OwnDeathPassives),
            (DeathReactionNames, EffectRegistry.DeathReactionRows),
            (BlockNames, EffectRegistry.BlockPassives),
            (StartFirstNames, EffectRegistry.BattleStartFirstPass),
            (StartNames, EffectRegistry.BattleStartPassives),
            (AllyEnhancementNames, EffectRegistry.SkillOnAllyEnhancements),
            (AllyPassiveNames, EffectRegistry.SkillOnAllyPassives),
        })
        {
            foreach (var n in names)
            {
                // The two flags are equal in just the two wrong cases: false and false is an
                // unknown name without an exemption, true and true an exempted name that the
                // catalogue does know. 暴虐 gives false and true, so it passes.
                if (Skill_BaseService.Instance.IsKnownBeiDong(n) == NotInCatalogue.Contains(n)) missing.Add("catalogue: " + n);
                if (EffectRegistry.Find(table, n) == null) missing.Add("handler: " + n);
            }
            // Lookups alone would not notice a handler that nobody listed; the count does. A name
            // entered twice in a list also fails here, as it makes the list longer than its table.
            Assert.Equal(names.Length, table.Count);
        }
        Assert.Empty(missing);
    }
}
