namespace Varnhold.Content.Tests.Dungeons;

/// <summary>
/// The stages the stage service builds from tables of its own, as the game was designed with them, in full, as they
/// were set down: the pirate warrant's crew, counts by difficulty, leader and traits; the arena's fixed troll team;
/// the recruit trials' home regions and monsters; the battleground's soldier templates, layers, captains and
/// generals; the training dummy; and the dungeons a quest opens. They are the stage tables' own and stand exactly so
/// (<see cref="GivenStageTableRowsTests"/>).
/// </summary>
internal static class GivenStageTableRows
{
    internal static readonly string[] PirateCrew = ["血帆战士_血帆重炮手", "血帆盗贼_血帆劫掠者", "血帆法师_血帆悲浪法师", "血帆术士_血帆黑咒术士", "血帆牧师_血帆悲浪祭司", "波利_波利"];

    /// <summary>The crew's counts for difficulty 1 (and below) up to 7 (and above).</summary>
    internal static readonly int[][] PirateCounts =
    [
        [1, 1, 1, 1, 1, 1],
        [2, 1, 1, 1, 1, 1],
        [2, 1, 1, 2, 1, 1],
        [2, 1, 2, 2, 1, 1],
        [2, 1, 2, 2, 2, 1],
        [2, 2, 2, 2, 2, 1],
        [2, 2, 3, 3, 3, 1],
    ];

    internal const string PirateKey = "任务_通缉叛逃海盗";
    internal const string PirateName = "通缉叛逃海盗";
    internal const string PirateYaoSu = "要素·汹涌之潮";

    /// <summary>The pirate leader: name, template and image; passives before its traits; actives; shout.</summary>
    internal const string PirateLeader = "叛逃的血帆头目";
    internal const string PirateLeaderBeiDong = "#巨浪霸主_10,#海盗_10";
    internal const string PirateLeaderZhuDong = "#闪击_10,#邪恶攻击_10,#还击_10,#消失_10";
    internal const string PirateLeaderDialog = "顶住顶住_1";

    internal static readonly string[] PirateTraits = ["海盗·体魄强健", "海盗·眼神凶悍", "海盗·严防死守", "海盗·快速出击", "海盗·装备精良", "海盗·技艺娴熟", "海盗·暴力美学", "海盗·极限走位", "海盗·一石二鸟", "海盗·海浪冲击"];

    /// <summary>The arena: its name, places, the formation plan both sides fight with, its level.</summary>
    internal const string ArenaName = "古拉巴什竞技场";
    internal const int ArenaPlaces = 200;
    internal const int ArenaPlan = 10;
    internal const int ArenaLevel = 40;

    /// <summary>The arena's fixed team: template, display name, in order.</summary>
    internal static readonly (string Base, string Name)[] ArenaTeam =
    [
        ("巨魔战士", "古拉巴什狂战士"),
        ("巨魔盗贼", "古拉巴什暗影猎手"),
        ("巨魔猎人", "古拉巴什追猎者"),
        ("巨魔法师", "古拉巴什炎灵术士"),
        ("巨魔牧师", "古拉巴什血祭祭司"),
        ("巨魔术士", "古拉巴什噬魂者"),
        ("巨魔萨满", "古拉巴什元素巫医"),
    ];

    /// <summary>Race, the home region of its recruit trials.</summary>
    internal static readonly (string Race, string Region)[] TrialHomes =
    [
        ("人类", "闪金镇"),
        ("矮人", "卡拉诺斯"),
        ("侏儒", "卡拉诺斯"),
        ("暗夜精灵", "多兰纳尔"),
        ("兽人", "剃刀岭"),
        ("巨魔", "剃刀岭"),
        ("被遗忘者", "布瑞尔"),
        ("牛头人", "血蹄村"),
    ];

    /// <summary>Home region, the monster strings of trials 1, 2, 3 and of trial 4's grade-1 and grade-2 groups.</summary>
    internal static readonly (string Region, string One, string Two, string Three, string FourLow, string FourHigh)[] Trials =
    [
        ("闪金镇", "狼_染病的幼狼_野兽785", "狗头人战士_狗头人歹徒_狗头人26", "狗头人战士_狗头人劳工_狗头人163", "迪菲亚盗贼_迪菲亚窃贼_人型2317", "迪菲亚盗贼_迪菲亚窃贼_人型2317"),
        ("卡拉诺斯", "穴居人战士_石腭穴居人_石腭怪606", "穴居人战士_壮实的石腭怪_石腭怪160", "野猪_小型峭壁野猪_野兽744", "巨魔战士_霜鬃巨魔_人型27504", "巨魔战士_霜鬃巨魔_人型27504"),
        ("多兰纳尔", "豹_小夜刃豹_野兽633", "野猪_小草刺野猪_野兽3035", "小鬼_小劣魔_恶魔911", "蜘蛛_树林蜘蛛_野兽6808", "蜘蛛_树林蜘蛛_野兽6808"),
        ("剃刀岭", "螃蟹_海浪蟹_野兽981", "蝎子_巨钳蝎_野兽8970", "人类战士_库尔提拉斯水手_人型3226", "半人马战士_科卡尔苦工_半人马9445", "半人马战士_科卡尔苦工_半人马9445"),
        ("布瑞尔", "蝙蝠_吸血夜行蝙蝠_野兽14562", "蜘蛛_邪恶的夜行蜘蛛_野兽368", "亡灵犬_饥饿的黑暗犬_亡灵7892", "血色十字军战士_血色狂热者_血色十字军2476", "血色十字军牧师_血色苦行修士_血色十字军2603"),
        ("血蹄村", "鹰身人法师_风怒唤风者_其它1351", "陆行鸟_老平原陆行鸟_野兽1221", "豹_平原狮_野兽10921", "豺狼人战士_风险投资公司苦力_豺狼人512", "地精战士_风险投资公司监工_人型7125"),
    ];

    /// <summary>The battleground: its name, region, element and arrow tower.</summary>
    internal const string AoShanName = "奥山战场";
    internal const string AoShanRegion = "山头营地";
    internal const string AoShanYaoSu = "战场·职业军人";
    internal const string AoShanTower = "箭塔_箭塔";

    /// <summary>The soldier templates the Frostwolf side (fought by "联盟") draws from.</summary>
    internal static readonly string[] FrostwolfTemplates = ["兽人战士", "兽人盗贼", "兽人猎人", "兽人法师", "兽人术士", "兽人牧师", "兽人萨满", "巨魔战士", "巨魔盗贼", "巨魔猎人", "巨魔法师", "巨魔牧师", "巨魔术士", "巨魔萨满", "被遗忘者战士", "被遗忘者盗贼", "被遗忘者法师", "被遗忘者术士", "被遗忘者牧师", "牛头人战士", "牛头人猎人", "牛头人萨满", "牛头人德鲁伊"];

    /// <summary>The soldier templates the Stormpike side (fought by every other faction) draws from.</summary>
    internal static readonly string[] StormpikeTemplates = ["人类战士", "人类盗贼", "人类圣骑士", "人类法师", "人类术士", "人类牧师", "矮人战士", "矮人盗贼", "矮人圣骑士", "矮人猎人", "矮人术士", "矮人牧师", "侏儒战士", "侏儒盗贼", "侏儒法师", "侏儒术士", "暗夜精灵战士", "暗夜精灵盗贼", "暗夜精灵德鲁伊", "暗夜精灵牧师", "暗夜精灵术士", "暗夜精灵猎人"];

    /// <summary>Layer name, soldiers in order, arrow towers after them, the captain or general (null: none).</summary>
    internal static readonly (string Name, string[] Soldiers, int Towers, string Leader)[] FrostwolfLayers =
    [
        ("哨塔高地", ["霜狼新兵", "霜狼新兵", "霜狼新兵", "霜狼新兵", "霜狼新兵", "霜狼新兵"], 2, null),
        ("冰血哨塔", ["霜狼新兵", "霜狼士兵", "霜狼新兵", "霜狼士兵", "霜狼新兵", "霜狼新兵"], 2, null),
        ("冰血墓地", ["霜狼士兵", "霜狼士兵", "霜狼士兵", "霜狼士兵", "霜狼士兵", "霜狼士兵", "霜狼士兵", "霜狼士兵"], 0, null),
        ("霜狼墓地", ["霜狼士兵", "霜狼卫兵", "霜狼士兵", "霜狼卫兵", "霜狼士兵", "霜狼士兵", "霜狼卫兵", "霜狼士兵"], 0, null),
        ("霜狼急救站", ["霜狼卫兵", "霜狼卫兵", "霜狼卫兵", "霜狼卫兵", "霜狼卫兵", "霜狼卫兵", "霜狼卫兵"], 0, "加尔范"),
        ("霜狼西部哨塔", ["霜狼士官", "霜狼士官", "霜狼士官", "霜狼士官", "霜狼士官", "霜狼士官", "霜狼士官", "霜狼士官"], 2, null),
        ("霜狼东部哨塔", ["霜狼军官", "霜狼军官", "霜狼军官", "霜狼军官", "霜狼军官", "霜狼军官", "霜狼军官", "霜狼军官"], 2, null),
        ("霜狼要塞", ["霜狼指挥官", "霜狼指挥官", "霜狼指挥官", "霜狼指挥官", "霜狼指挥官", "霜狼指挥官", "霜狼指挥官"], 0, "德雷克塔尔将军"),
    ];

    /// <summary>Layer name, soldiers in order, arrow towers after them, the captain or general (null: none).</summary>
    internal static readonly (string Name, string[] Soldiers, int Towers, string Leader)[] StormpikeLayers =
    [
        ("石炉碉堡", ["雷矛新兵", "雷矛新兵", "雷矛新兵", "雷矛新兵", "雷矛新兵"], 2, null),
        ("冰翼碉堡", ["雷矛新兵", "雷矛士兵", "雷矛新兵", "雷矛士兵", "雷矛新兵", "雷矛士兵"], 2, null),
        ("石炉墓地", ["雷矛士兵", "雷矛士兵", "雷矛士兵", "雷矛士兵", "雷矛士兵", "雷矛士兵", "雷矛士兵", "雷矛士兵"], 0, null),
        ("雷矛墓地", ["雷矛士兵", "雷矛卫兵", "雷矛士兵", "雷矛卫兵", "雷矛士兵", "雷矛士兵", "雷矛卫兵", "雷矛士兵"], 0, null),
        ("雷矛急救站", ["雷矛卫兵", "雷矛卫兵", "雷矛卫兵", "雷矛卫兵", "雷矛卫兵", "雷矛卫兵", "雷矛卫兵"], 0, "巴琳达"),
        ("丹巴达尔南部碉堡", ["雷矛士官", "雷矛士官", "雷矛士官", "雷矛士官", "雷矛士官", "雷矛士官"], 2, null),
        ("丹巴达尔北部碉堡", ["雷矛军官", "雷矛军官", "雷矛军官", "雷矛军官", "雷矛军官", "雷矛军官"], 2, null),
        ("丹巴达尔要塞", ["雷矛军官", "雷矛指挥官", "雷矛指挥官", "雷矛指挥官", "雷矛指挥官", "雷矛指挥官", "雷矛指挥官", "雷矛指挥官"], 0, "范达尔・雷矛"),
    ];

    /// <summary>Captain or general: template, grade above d, bonus per d, image, shout, passives and actives (null: by difficulty).</summary>
    internal static readonly (string Name, string Base, int PinZhiPlus, int JiaChengPer, string Img, string Dialog, string BeiDong, string ZhuDong)[] Leaders =
    [
        ("加尔范", "兽人战士", 2, 4, "人型9738", "他们攻上来了_1", "#不屈_8,#旋风斩_8,#连击_8,#攻击混乱_8,#猝不及防_8", "#重击_8,#顺劈斩_8,#雷霆一击_8"),
        ("巴琳达", "人类牧师", 2, 4, "人型14946", "速战速决_1", "#自利_8,#魔法亲和_8,#统御意志_8,#专注施法_8,#攻击禁锢_8", "#治疗术_8,#真言术盾_8,#惩击_8,#暗言术痛_8"),
        ("德雷克塔尔将军", "德雷克塔尔将军", 3, 5, "德雷克塔尔将军", "敲碎他们的骨头_1", null, null),
        ("范达尔・雷矛", "范达尔・雷矛", 3, 5, "范达尔・雷矛", "滚出奥特兰克山脉_1", null, null),
    ];

    /// <summary>General, difficulty, passives, actives and the three extra active slots.</summary>
    internal static readonly (string Name, int NanDu, string BeiDong, string ZhuDong, string One, string Two, string Three)[] GeneralSkills =
    [
        ("德雷克塔尔将军", 1, "#不屈_6,#恐吓_6,#资质筛选_6,#契约加深_6,#越级召唤_6,#霜狼出击_6", "#灼热图腾_6,#闪电之盾_6,#闪电链_6,#嗜血_6", "", "", ""),
        ("德雷克塔尔将军", 2, "#不屈_8,#恐吓_8,#资质筛选_8,#契约加深_8,#越级召唤_8,#霜狼出击_8,#命令怒吼_8", "#灼热图腾_8,#闪电之盾_8,#闪电链_8,#嗜血_8", "", "", "#霜狼增援_8"),
        ("德雷克塔尔将军", 3, "#不屈_10,#恐吓_10,#资质筛选_10,#契约加深_10,#越级召唤_10,#霜狼出击_10,#命令怒吼_10,#狩猎命令_10", "#灼热图腾_10,#闪电之盾_10,#闪电链_10,#嗜血_10", "#闪电链_10", "", "#霜狼增援_10"),
        ("范达尔・雷矛", 1, "#锻造大师_6,#孤勇_6,#反击_6,#群体打击_6,#杀戮盛宴_6,#愤怒之锤_6", "#锤击_6,#雷霆一击_6,#重击_6", "", "", ""),
        ("范达尔・雷矛", 2, "#锻造大师_8,#孤勇_8,#反击_8,#群体打击_8,#杀戮盛宴_8,#愤怒之锤_8,#命令怒吼_8", "#锤击_8,#雷霆一击_8,#重击_8", "", "", "#夺命一击_8"),
        ("范达尔・雷矛", 3, "#锻造大师_10,#孤勇_10,#反击_10,#群体打击_10,#杀戮盛宴_10,#愤怒之锤_10,#命令怒吼_10,#毁灭之锤_10", "#锤击_10,#雷霆一击_10,#重击_10", "", "#夺命一击_10", "#夺命一击_10"),
    ];

    /// <summary>The training dummy: name, template, image, passives, and the ninth dummy's active skill by school 0 to 6.</summary>
    internal const string DummyName = "训练假人";
    internal const string DummyBase = "木桩";
    internal const string DummyImg = "机械16074";
    internal const string DummyBeiDong = "#免疫控制_1,#生根_1,#不灭_1";
    internal static readonly string[] DummySchoolSkills = ["", "#测试物伤_1", "#测试冰伤_1", "#测试火伤_1", "#测试奥伤_1", "#测试暗伤_1", "#测试自然伤_1"];

    /// <summary>Dungeon, the quest the save must have completed first.</summary>
    internal static readonly (string FuBen, string Quest)[] EntryQuests =
    [
        ("安其拉废墟", "运送流沙之杖"),
        ("安其拉神庙", "运送流沙之杖"),
        ("黑石塔上层", "晋升印章2"),
        ("通灵学院", "通灵学院的钥匙"),
        ("熔火之心", "熔火之心的传送门"),
        ("厄运之槌西", "普希林和埃斯托尔迪"),
        ("厄运之槌北", "普希林和埃斯托尔迪"),
        ("黑翼之巢", "达基萨斯的烙印"),
    ];
}
