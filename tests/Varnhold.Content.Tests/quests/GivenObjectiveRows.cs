namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The kill, talk, escort and follower objectives the game was designed with in full, as they were set down: they are
/// the catalogue's own and stand exactly so, apart from the departures <see cref="GivenRowDepartures"/> lists with their
/// reasons. <see cref="GivenObjectiveRowsTests"/> holds the catalogue to them.
/// </summary>
internal static class GivenObjectiveRows
{
    /// <summary>Kills, each quest's entries in full and in order: quest, region whose fights count, monster, count.</summary>
    internal static readonly (string Quest, string XQuYu, string XName, int XCount_need)[] Kills =
    [
        ("被锁起来的矮人", "煤渣挖掘场", "黑铁地质学家", 10),
        ("恶狼成群", "寂静河岸", "饥饿的恐狼", 12),
        ("恶狼成群", "寂静河岸", "疯狂的恐狼", 8),
        ("当心翼手龙", "南环峭壁", "翼手龙", 10),
        ("当心翼手龙", "陡峭坡道", "狂怒的翼手龙", 15),
        ("黑龙的威胁", "龙翼小径", "黑色小龙", 15),
        ("黑龙的威胁", "龙翼小径", "黑色龙人", 10),
        ("黑龙的威胁", "龙翼小径", "黑色幼龙", 1),
        ("黑龙的威胁", "龙翼小径", "火鳞龙人", 4),
        ("直面亡灵的勇气", "考林路口", "天灾看守", 200),
        ("直面亡灵的勇气", "考林路口", "缝合憎恶", 150),
        ("直面亡灵的勇气", "考林路口", "憎恨吟唱者", 160),
        ("直面亡灵的勇气", "考林路口", "喋喋不休的食尸鬼", 180),
        // the dungeon hunts
        ("以圣光之名", "血色修道院", "怀特迈恩", 1),
        ("以圣光之名", "血色修道院", "莫格莱尼", 1),
        ("以圣光之名", "血色修道院", "赫洛德", 1),
        ("以圣光之名", "血色修道院", "驯犬者洛克希", 1),
        ("伊莫塔尔的疯狂", "厄运之槌", "伊莫塔尔", 1),
        ("伊莫塔尔的疯狂", "厄运之槌", "托塞德林王子", 1),
        ("大地的污染", "长矛谷", "瑟莱德丝公主", 1),
        ("座狼之源", "黑石山", "哈雷肯", 1),
        ("档案管理员", "斯坦索姆", "档案管理员加尔福特", 1),
        ("死人的请求", "斯坦索姆后门", "瑞文戴尔男爵", 1),
        ("永不安息的灵魂2", "斯坦索姆后门", "尖叫的女妖", 10),
        ("清除变异者", "甜水绿洲", "变异守护者", 7),
        ("清除变异者", "甜水绿洲", "剧毒飞蛇", 7),
        ("清除变异者", "甜水绿洲", "变异蹒跚者", 7),
        ("清除变异者", "甜水绿洲", "变异尖牙风蛇", 7),
        ("熔火之心", "黑石山", "熔核巨人", 1),
        ("熔火之心", "黑石山", "火焰之王", 1),
        ("熔火之心", "黑石山", "熔火恶犬", 1),
        ("熔火之心", "黑石山", "熔岩掠夺者", 1),
        ("瑟尔林·卡斯迪诺夫教授", "凯尔达隆", "瑟尔林·卡斯迪诺夫教授", 1),
        ("瘟疫之龙", "凯尔达隆", "瘟疫幼龙", 10),
        ("维利塔恩的污染", "长矛谷", "锐刺鞭笞者", 1),
        ("试探敌人", "奥格瑞玛", "怒焰萨满祭司", 8),
        ("试探敌人", "奥格瑞玛", "怒焰穴居人", 8),
        ("达基萨斯将军之死", "黑石山", "达基萨斯将军", 1),
        ("邪恶之地", "巴尔莫丹", "枯萎野猪人守卫", 4),
        ("邪恶之地", "巴尔莫丹", "枯萎掠夺者", 4),
        ("邪恶之地", "巴尔莫丹", "亡首通灵师", 4),
        ("镇压暴动", "暴风城", "迪菲亚囚徒", 10),
        ("镇压暴动", "暴风城", "迪菲亚罪犯", 8),
        ("镇压暴动", "暴风城", "迪菲亚叛军", 8),
        ("隐藏的敌人2", "奥格瑞玛", "巴扎兰", 1),
        ("隐藏的敌人2", "奥格瑞玛", "祈求者耶戈什", 1),
        ("麦克斯韦尔的任务", "黑石山", "指挥官沃恩", 1),
        ("麦克斯韦尔的任务", "黑石山", "欧莫克大王", 1),
        ("麦克斯韦尔的任务", "黑石山", "维姆萨拉克", 1),
    ];

    /// <summary>
    /// Kills the game was designed with as one entry of a row whose other entries were left open: quest, region, monster,
    /// count. Each stands among its quest's entries.
    /// </summary>
    internal static readonly (string Quest, string XQuYu, string XName, int XCount_need)[] KillsNamed =
    [
        // one region and monster asked for in two hunts, each with its own count
        ("夺回焦炭谷1", "焦炭谷", "血怒游荡者", 7),
        ("鹰身人的威胁", "焦炭谷", "血怒游荡者", 7),
        ("达隆郡的保卫者", "考林路口", "天灾看守", 15),
    ];

    /// <summary>
    /// Talks, one entry a quest: quest, region and person for "联盟", region and person for every other faction (the
    /// replies are the game's own writing and not held here).
    /// </summary>
    internal static readonly (string Quest, string NPCQuYu, string NPCName, string NPCQuYuOther, string NPCNameOther)[] Talks =
    [
        ("铁环挖掘场需要你", "铁环挖掘场", "勘察员基恩萨·铁环", "铁环挖掘场", "勘察员基恩萨·铁环"),
        ("回到布德利那里", "黑石山", "伯德雷", "黑石山", "伯德雷"),
        ("鱼人的威胁", "闪金镇", "治安官杜汉", "闪金镇", "治安官杜汉"),
        ("丢失的项链", "马科伦农场", "比利·马科伦", "马科伦农场", "比利·马科伦"),
        ("石头卫士", "奥丹姆", "?奥丹姆石座", "奥丹姆", "?奥丹姆石座"),
        ("黑铁的遗产1", "黑石山", "弗兰克罗恩·铸铁", "黑石山", "弗兰克罗恩·铸铁"),
        ("集合在暴风城", "暴风城", "雷吉纳德·温德索尔", "暴风城", "雷吉纳德·温德索尔"),
        // a person to talk to who is not the one who takes the quest in
        ("知识试炼3", "升降梯", "多恩·平原行者", "升降梯", "多恩·平原行者"),
        ("商队通路", "夜色镇", "议员米尔斯迪普", "夜色镇", "议员米尔斯迪普"),
        ("瓦拉里尔的搜寻3", "雷斧堡垒", "黛琳达·玛雷姆", "雷斧堡垒", "黛琳达·玛雷姆"),
        ("永不安息的灵魂1", "达隆郡", "帕米拉·雷德帕斯", "达隆郡", "帕米拉·雷德帕斯"),
        ("重要的补给", "夜色镇", "守夜人拉迪摩尔", "夜色镇", "守夜人拉迪摩尔"),
        ("奥萨拉克斯之塔7", "萨维亚", "安妮莉亚", "萨维亚", "安妮莉亚"),
        ("失踪的信使1", "羽月要塞", "基恩诺·火花", "羽月要塞", "基恩诺·火花"),
        ("向纳萨诺斯复命", "提尔之手", "十字军领主瓦德玛尔", "提尔之手", "十字军领主瓦德玛尔"),
        ("黑色盾牌-4", "蕨墙村", "克罗格", "蕨墙村", "克罗格"),
        // one person for each side
        ("战斗的号角：瘟疫之地", "寒风营地", "指挥官阿什拉姆·瓦罗菲斯特", "壁垒大道", "高阶执行官德灵顿"),
        ("通灵学院", "寒风营地", "化学家阿尔比顿", "壁垒大道", "药剂师迪瑟斯"),
        ("寻找安泰恩", "斯坦索姆", "安希恩·哈莫", "斯坦索姆", "安希恩·哈莫"),
        ("通灵学院的钥匙", "寒风营地", "指挥官阿什拉姆·瓦罗菲斯特", "壁垒大道", "高阶执行官德灵顿"),
        ("瘟疫之锅", "寒风营地", "高阶牧师玛多妮尔", "壁垒大道", "暗影牧师范蒂丝"),
    ];

    /// <summary>
    /// The headers of the talks held with someone other than the one who takes the quest in, the same for both
    /// factions: quest, hand-in region and person, and the giver where the talk was set down with him (null where the
    /// giver was not set down).
    /// </summary>
    internal static readonly (string Quest, string WToQuYu, string WToNPC, string WFromNPC)[] TalkHeaders =
    [
        ("知识试炼3", "狂风峭壁", "布劳格·幽魂", null),
        ("商队通路", "夜色镇", "书记员达尔塔", null),
        ("瓦拉里尔的搜寻3", "尼耶尔前哨站", "克雷迪格·安戈尔", null),
        ("永不安息的灵魂1", "恐惧谷", "埃根", null),
        ("重要的补给", "夜色镇", "守卫队长索里加尔", null),
        ("奥萨拉克斯之塔7", "奥萨拉克斯之塔", "巴苏尔·影击", null),
        ("失踪的信使1", "羽月要塞", "基恩诺·燃炉", null),
        ("向纳萨诺斯复命", "玛瑞斯农场", "纳萨诺斯·凋零者", "十字军领主瓦德玛尔"),
        ("黑色盾牌-4", "雷霆崖", "莫萨恩", "克罗格"),
    ];

    /// <summary>Every escort in full: quest, the figure's name, its template, level, image, the region where the escort ends.</summary>
    internal static readonly (string Quest, string HName, string HName_base, int HLevel, string HImg_no, string HQuYuName)[] Escorts =
    [
        ("密斯特", "密斯特", "豹", 11, "野兽633", "神谕林地"),
        ("护送埃兰德", "亡灵哨兵埃兰德", "被遗忘者战士", 11, "人型3671", "伊瓦农场"),
        ("一击必杀", "哨兵阿娜莎", "暗夜精灵战士", 15, "人型12270", "奥伯丁"),
        ("昏昏欲睡", "克罗尼亚·恒影", "暗夜精灵德鲁伊", 15, "人型6984", "迈斯特拉岗哨"),
        ("伊格纳兹的逃亡", "伊格纳兹", "人类战士", 18, "人型3273", "塞拉摩岛"),
        ("保护卡雅", "卡雅·扁蹄", "牛头人萨满", 18, "人型2125", "阿帕拉耶营地"),
        ("失踪人员", "基沙恩下士", "人类战士", 18, "人型7607", "湖畔镇"),
        ("护送瑟瑞露尼", "瑟瑞露尼", "小鹿姐妹", 18, "其它2723", "古树之森"),
        ("杀出重围", "沃科尔", "暗夜精灵猎人", 18, "人型4213", "奥伯丁"),
        ("迪菲亚兄弟会6", "迪菲亚叛徒", "迪菲亚战士", 18, "人型2332", "月溪镇"),
        ("逃跑", "维兹克兰克的伐木机", "伐木机", 18, "机械1269", "棘齿城"),
        ("逃离监牢", "基尔萨瑞斯·火枝", "巨魔战士", 20, "人型4632", "棘齿城"),
        ("奥伯丁的补给品", "费罗·艾隆汉", "暗夜精灵战士", 24, "人型3226", "奥伯丁"),
        ("鲁尔的自由", "卢尔·雪蹄", "暗夜精灵德鲁伊", 24, "野兽_森林熊", "碎木岗哨"),
        ("回家", "波卡·捷山", "牛头人战士", 29, "人型2105", "白沙岗哨"),
        ("终获自由", "拉克塔·风歌", "牛头人战士", 29, "人型2096", "乱风岗"),
        ("回复瓦拉里尔", "黛琳达·玛雷姆", "暗夜精灵牧师", 33, "人型3791", "尼耶尔前哨站"),
        ("新的瘟疫4", "基恩洛", "暗夜精灵盗贼", 37, "人型2865", "格沙克农场"),
        ("加林的逃亡", "加林·古瓦德", "人类战士", 38, "人型3273", "流沙泥潭"),
        ("救我出去", "梅丽萨", "地精战士", 39, "人型11389", "科多兽坟场"),
        ("图加的任务", "图加", "乌龟", 45, "野兽1244", "破浪海滩"),
        ("逃离虫巢", "拉斯卡尔", "暗夜精灵战士", 46, "人型4215", "羽月要塞"),
        ("林吉被困住了！", "林吉", "巨魔战士", 47, "人型28248", "望海崖"),
        ("拯救OOX-09/HL", "自动导航机器人OOX-09/HL", "麦田守卫", 48, "机械14473", "热沙港"),
        ("拯救OOX-17/TN", "自动导航机器人OOX-17/TN", "麦田守卫", 48, "机械14473", "热沙港"),
        ("迷路的沙恩", "沙恩·飘叶", "暗夜精灵牧师", 49, "人型11270", "双塔山西"),
        ("拯救沙普比克2", "沙普比克", "狮鹫", 53, "野兽935", "鹰巢山"),
        ("朋友的帮助", "林格", "地精战士", 55, "人型7232", "马绍尔营地"),
        ("逃出加德纳尔", "被俘虏的亚科纳琳", "暗夜精灵盗贼", 55, "人型7232", "翡翠圣地"),
    ];

    /// <summary>Every follower quest in full: quest, region where the creature is met, the creature, whether an empty item list goes with it.</summary>
    internal static readonly (string Quest, string SQuYuName, string SName, bool EmptyGoodsList)[] Followers =
    [
        ("诱捕科多兽", "科多兽坟场", "濒死的科多兽", false),
        ("瘟疫蔓延", "暮光谷", "狂暴蓟熊", true),
    ];
}
