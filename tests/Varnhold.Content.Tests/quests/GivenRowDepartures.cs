namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// Where the catalogue keeps another value than a given row (<see cref="GivenQuestItemRows"/>,
/// <see cref="GivenObjectiveRows"/>), and why: quest, the given item (monster, person, figure) that names the entry, the
/// field, the given value, the value kept. Each is a fault a player would meet with the given row: a far errand (the
/// place lies on another map than the quest's giver and hand-in), a quest done the moment it is taken, or one name for
/// two things of the game's own catalogue; a departure without one goes back to the given value.
/// </summary>
internal static class GivenRowDepartures
{
    internal static readonly (string Quest, string Item, string Field, string Given, string Kept)[] PickUps =
    [
        // A far errand: the thing lies by the quests that send the player for it (their giver's or hand-in region, or
        // the next step of the chain), not across a sea or a continent from them.
        ("斯塔文的传说8", "一张褪色的日记书页", "GetQuYu", "东谷伐木场", "库尔森的营地"),
        ("瓦鲁格的玩具", "高级假人", "GetQuYu", "科多兽坟场", "鲁瑟兰村"),
        ("失踪的驾驶员", "飞行勋章", "GetQuYu", "冰冻谷地", "希塞尔山谷"),
        ("枯木巨魔的牢笼", "第一只笼子检查结果", "GetQuYu", "祖瓦沙", "棘痕平原"),
        ("枯木巨魔的牢笼", "第二只笼子检查结果", "GetQuYu", "沙德拉洛", "淤泥沼泽"),
        ("枯木巨魔的牢笼", "第三只笼子检查结果", "GetQuYu", "祖瓦沙", "棘痕平原"),
        ("地精空港", "投毒后的结果", "GetQuYu", "黑狼河", "毒蝠平地"),
        ("帕雷斯之眼", "被诅咒的帕雷斯之眼", "GetQuYu", "失落的舰队", "沿河湿地"),
        ("亚米萨兰的毁灭", "亚米萨兰的毁灭", "GetQuYu", "亚米萨兰", "摩罗萨兰"),
        ("沼泽蛙的腿", "新鲜的蛙腿", "GetQuYu", "恐惧海岸北", "水晶湖"),
        ("希拉里的项链", "希拉里的项链", "GetQuYu", "止水湖", "诺斯弗德农场"),
        ("净化蛮鬓水井", "蛮鬓水井净化结果", "GetQuYu", "蛮鬓水井", "夜色镇"),
        ("暗礁海", "石板碎片", "GetQuYu", "暗礁海", "奥拉密斯湖"),
        // One name, two wells: 蛮鬓水井 is a region of 莫高雷, while the well this quest purifies is the old well of
        // 夜色镇, where its giver stands; the result written down there is the old well's.
        ("净化蛮鬓水井", "蛮鬓水井净化结果", "ShiQuMuBiaoName", "蛮鬓水井净化结果", "老井净化结果"),
        ("净化蛮鬓水井", "蛮鬓水井净化结果", "XGName", "蛮鬓水井净化结果", "老井净化结果"),
    ];

    /// <summary>Kill drops set down by one field (<see cref="GivenQuestItemRows.DropsNamed"/>), as above; the given value names the entry.</summary>
    internal static readonly (string Quest, string Item, string Field, string Given, string Kept)[] DropsNamed =
    [
        // A far errand: 纳克罗·壁炉 gives and takes in this level-11 quest at 塞尔萨玛 in 洛克莫丹, the first of a chain
        // there; 巴纳扎尔 is the form 达索汉·赛丹 takes in 斯坦索姆, a level-60 dungeon in 东瘟疫之地.
        ("可怕的真相", "巴纳扎尔", "JiShaGuaiWuName", "巴纳扎尔", "莫格罗什执行者"),
    ];

    /// <summary>
    /// Deliveries, as above; "GetQuYuOther" is the region for every faction but "联盟", and "GetQuYu" of a row with one
    /// region for all factions is that region.
    /// </summary>
    internal static readonly (string Quest, string Item, string Field, string Given, string Kept)[] Delivered =
    [
    ];

    /// <summary>
    /// Quest headers, as above: the field of the header record (for both factions unless it names one, "…Other" for
    /// every faction but "联盟"); a header names no entry, so the item is "".
    /// </summary>
    internal static readonly (string Quest, string Item, string Field, string Given, string Kept)[] Headers =
    [
        // A far errand: a level-8 parcel of 铁炉堡, given and carried there, would be handed in at 南海镇, across the
        // mountains in 希尔布莱德丘陵; 克斯塔姆·碎石 takes it in at 铁炉堡 and sends it on by gryphon.
        ("更大的谜团", "", "WToQuYu", "南海镇", "铁炉堡"),
    ];

    /// <summary>Kills, as above; the given monster names the entry.</summary>
    internal static readonly (string Quest, string Item, string Field, string Given, string Kept)[] Kills =
    [
        // A far errand: 黛琳达 gives the hunt at 雷斧堡垒 and takes it in there, while the given entries send the player
        // across most of Kalimdor into the chasm under Orgrimmar, the Horde's capital, on either side; the Legion's camp
        // of 枯水谷地 in 凄凉之地 sends the demons that keep the cages the chain is about.
        ("试探敌人", "怒焰萨满祭司", "XQuYu", "奥格瑞玛", "枯水谷地"),
        ("试探敌人", "怒焰萨满祭司", "XName", "怒焰萨满祭司", "燃烧军团卫兵"),
        ("试探敌人", "怒焰穴居人", "XQuYu", "奥格瑞玛", "枯水谷地"),
        ("试探敌人", "怒焰穴居人", "XName", "怒焰穴居人", "地狱火"),
        // A far errand: 阿斯特利安 gives the hunt at 巴莎兰 on 黑海岸 to a level-11 player, takes it in there and sends him
        // on from there; 焦炭谷 lies in 石爪山脉 across the whole of 灰谷, among foes of level 20. The count holds.
        ("夺回焦炭谷1", "血怒游荡者", "XQuYu", "焦炭谷", "巴莎兰"),
        ("夺回焦炭谷1", "血怒游荡者", "XName", "血怒游荡者", "暮光猫头鹰"),
        // A far errand: 灵语者阿姆布兰希 gives and takes in this level-60 hunt at 寒水村 in 冬泉谷, whose springs the story
        // is about; 焦炭谷 lies in 石爪山脉 on the other side of Kalimdor, among foes of level 20. The count holds.
        ("鹰身人的威胁", "血怒游荡者", "XQuYu", "焦炭谷", "冰火温泉北"),
        ("鹰身人的威胁", "血怒游荡者", "XName", "血怒游荡者", "霜语恶魔"),
        // A far errand: the hunt is a level-34 step of 学徒克里汀's chain at 避难谷地 in 阿拉希高地, given and taken in
        // there between 辛玛洛水晶 and 迅猛龙角; 考林路口 lies in 东瘟疫之地 among undead of level 55. The count holds.
        ("达隆郡的保卫者", "天灾看守", "XQuYu", "考林路口", "东部禁锢法阵"),
        ("达隆郡的保卫者", "天灾看守", "XName", "天灾看守", "被束缚的水元素"),
    ];

    /// <summary>Talks, as above ("…Other" the person for every faction but "联盟"); the given person names the entry.</summary>
    internal static readonly (string Quest, string Item, string Field, string Given, string Kept)[] Talks =
    [
        // Done the moment it is taken: the given person is the quest's own giver, where it is given, and the talk
        // hands the quest in at once. The talk goes to the one the header names to take the quest in: the report is
        // made to 纳萨诺斯 at 玛瑞斯农场, and 克罗格's word to 莫萨恩 at 雷霆崖.
        ("向纳萨诺斯复命", "十字军领主瓦德玛尔", "NPCQuYu", "提尔之手", "玛瑞斯农场"),
        ("向纳萨诺斯复命", "十字军领主瓦德玛尔", "NPCName", "十字军领主瓦德玛尔", "纳萨诺斯·凋零者"),
        ("向纳萨诺斯复命", "十字军领主瓦德玛尔", "NPCQuYuOther", "提尔之手", "玛瑞斯农场"),
        ("向纳萨诺斯复命", "十字军领主瓦德玛尔", "NPCNameOther", "十字军领主瓦德玛尔", "纳萨诺斯·凋零者"),
        ("黑色盾牌-4", "克罗格", "NPCQuYu", "蕨墙村", "雷霆崖"),
        ("黑色盾牌-4", "克罗格", "NPCName", "克罗格", "莫萨恩"),
        ("黑色盾牌-4", "克罗格", "NPCQuYuOther", "蕨墙村", "雷霆崖"),
        ("黑色盾牌-4", "克罗格", "NPCNameOther", "克罗格", "莫萨恩"),
    ];

    /// <summary>Quests a map offers other than the one whose count the game was designed with: quest, that map, the map kept.</summary>
    internal static readonly (string Quest, string Given, string Kept)[] MapOffers =
    [
        // A quest out of its zone: 迟到总比不到好 is a level-52 errand about a parcel found at 费尔斯通农场; among the
        // first quests of 艾尔文森林 it would stand in a starting forest of levels 1 to 10.
        ("迟到总比不到好", "艾尔文森林", "西瘟疫之地"),
    ];

    /// <summary>Escorts, as above; the given figure's name names the entry.</summary>
    internal static readonly (string Quest, string Item, string Field, string Given, string Kept)[] Escorts =
    [
    ];

    /// <summary>
    /// Camp rows (<see cref="Camps.GivenCampRows"/>), as above: region, the camp's place in it, the field of the camp
    /// record ("JuJiDianName", "GuiMo", "NanJuJiaCheng", "ZhenYing", or "GuaiDuiN" for its N-th monster string from 1),
    /// the given value, the value kept. A camp named for another beast than the one it holds ("血瓣花捕兽者", trappers of
    /// the same flowers, over 血瓣花掠夺者) is another word, not a second spelling of its beast: it stands as given.
    /// </summary>
    internal static readonly (string QuYu, int Place, string Field, string Given, string Kept)[] Camps =
    [
    ];

    /// <summary>
    /// Region people lists (<see cref="Regions.GivenRegionRows.People"/>): region, the person's place in the given list
    /// (from 1), the given name, the name kept (null: the entry is left out).
    /// </summary>
    internal static readonly (string QuYu, int Place, string Given, string Kept)[] People =
    [
        // One person on two tiles: the alchemist of 藏宝海湾 stands second in the list as 克兰克·菲滋巴布, the name the
        // quests that send the player to him use, and again at its end under a second spelling with another face, a
        // tile that only ever says a greeting. He stands once.
        ("藏宝海湾", 20, "克兰克·菲兹巴布", null),
    ];

    /// <summary>
    /// Texts read by faction where the given quest has one text for both (<see cref="GivenTextRows.ByFaction"/>):
    /// quest and field ("WDesc", "WDialog_done", "NPCHuiFu"). Each follows a step that reads by faction: with one text,
    /// one side would hear the other side's giver speak, be told of a step it never took, or be sent on to a step only
    /// the other side can take.
    /// </summary>
    internal static readonly (string Quest, string Field)[] FactionTexts =
    [
        // The giver differs by faction: 德灵顿 gives it to the Horde, and the lich took the name of 阿什拉姆, who gives it
        // to the Alliance; one story would have the Horde's giver tell of "my name".
        ("啊，安多哈尔", "WDesc"),
        // The giver differs by faction: 巴瑟罗尔 in 暴风城 after Emma's parcel, 杰雷米亚 in 幽暗城 after his own sorrow;
        // one story would tell one side of a parcel it never carried.
        ("好运护符", "WDesc"),
        // The step before differs by faction: only the Horde comes by 狡猾的比修, whose samples its story is about.
        ("比修的装置", "WDesc"),
        // The step after is the Alliance's: 遗失的卷轴碎片 at 塞拉摩岛, which the Horde's reply does not send it on to.
        ("迷失者塞尔杜林", "NPCHuiFu"),
        // The step after is the Alliance's (昆虫研究2, 荆棘谷的青山2, 归还书籍, 挑战): the Horde's words close the errand
        // instead of sending it for a live beetle, a note for 南海镇's mayor, the book or the banner's challenge.
        ("昆虫研究1", "NPCHuiFu"),
        ("荆棘谷的青山1", "NPCHuiFu"),
        ("巫妖的身份", "WDialog_done"),
        ("旗帜上的附魔", "WDialog_done"),
        // The Stavern legend is handed in by faction (the ring, the diary, the dress and the copy go to 法希尔 and
        // 尼麦兹修士 for the Alliance, to 摩克萨尔丁, 尼姆布亚 and 阿格罗戈西 for the Horde): each step names its own
        // side's reader, and the step after names the one who read.
        ("斯塔文的传说2", "WDesc"),
        ("斯塔文的传说3", "WDesc"),
        ("斯塔文的传说4", "WDesc"),
        ("斯塔文的传说5", "WDesc"),
        ("斯塔文的传说6", "WDesc"),
        ("斯塔文的传说11", "WDesc"),
        ("斯塔文的传说12", "WDesc"),
    ];

    /// <summary>
    /// Guide steps (<see cref="Account.GivenGuideRows.Steps"/>): step, a piece of the given text and what stands in its
    /// place, applied in order. Each mends a hint that sends the player where he does not find what it names, where the
    /// screen he is sent to stands as the game was designed with it: the bottom menu's order, the equipment slots'
    /// names, the inn's menu.
    /// </summary>
    internal static readonly (int Step, string Given, string Kept)[] Guide =
    [
        // A slot no screen shows: the hero's seven slots are named 主手, 副手, 头部, 身体, 脚部, 饰品 and 马匹, and the gift
        // from the first steps is an accessory, worn in the 饰品 slot.
        (8, "点击装备栏中的制品，", "点击装备栏中的<color=blue>饰品</color>栏，"),
        // An inn option no screen shows: the inn's menu reads 雇佣之家 (the mercenary home's own title reads so too).
        (15, "<color=blue>佣兵之家</color>", "<color=blue>雇佣之家</color>"),
        (16, "<color=blue>佣兵之家</color>", "<color=blue>雇佣之家</color>"),
        (17, "<color=blue>佣兵之家</color>", "<color=blue>雇佣之家</color>"),
        (18, "<color=blue>佣兵之家</color>", "<color=blue>雇佣之家</color>"),
        // The wrong side of the screen: the bottom menu reads 综合, 包裹, 队伍, 任务, 日志, 地图, 设置 from the left, so
        // the second from the right is 地图 and 综合 is the first from the left.
        (24, "从右边起第二个菜单", "从左边起第一个菜单"),
    ];

    /// <summary>
    /// Headers of the game's own that read the faction, beside the ones the game was designed with
    /// (<see cref="GivenQuestHeaderRows.ByFaction"/>), which were to be the only ones.
    /// </summary>
    internal static readonly string[] ReadByFaction =
    [
        // The Stavern legend of 尤亚姆巴岛 is a chain for both sides, and these steps were one side's each: the other side
        // could follow it to its end only by passing over the ring, the diary and the dress its next stories tell of.
        // Each side now carries them to its own reader (法希尔 and 尼麦兹修士, 摩克萨尔丁, 尼姆布亚 and 阿格罗戈西).
        "斯塔文的传说2", "斯塔文的传说4", "斯塔文的传说6", "斯塔文的传说11",
    ];

    /// <summary>
    /// Quest headers (<see cref="GivenQuestHeaderRows"/>): quest, the field of the header record ("WName_parent", …; of
    /// a header that reads the faction, "…:联盟" or "…:部落" for the one reading that faction gets, the other reading
    /// being the one every faction text but the tested one gets), the given value, the value kept. A link to the other
    /// side's quest stands as given: the side that cannot take it waits for its own step before it, or is offered the
    /// quest on its own, and is announced its own step after it, or none.
    /// </summary>
    internal static readonly (string Quest, string Field, string Given, string Kept)[] QuestHeaders =
    [
        // A low quest locked behind a far higher one: the level-21 brewing errand of 铁炉堡 would wait for a level-54 talk
        // in 冬泉谷.
        ("失职+药剂=快乐1", "WName_parent", "老同事", ""),
        // A step of a level-60 chain at level 30: the materials for the ingots sit between 逐风者桑德兰 and
        // 觉醒吧,雷霆之怒 at 水晶谷, among foes of level 55 and more, and a level-30 player would be offered them.
        ("源质锭的原料", "WLevel", "30", "60"),
        // The other side's reputation: the Horde's reading, handed in to 克罗格 at 蕨墙村, would pay reputation with 暴风城,
        // the Alliance's capital whose town the Horde cannot use; 可疑的蹄印, the same giver's errand before it, pays
        // 奥格瑞玛.
        ("帕瓦尔·雷瑟上尉1", "WFromShiLi:部落", "暴风城", "奥格瑞玛"),
        // The cauldron chain falls and strays: between its targets in 西瘟疫之地 (levels 53 to 58) the Alliance would
        // wait for and be sent on to the four 返回冰风岗 errands of level 30 at 南海镇, and the Horde to the four
        // 返回亡灵壁垒 errands of 托尔塔 at 破浪海滩, across the sea in 塔纳利斯; each target leads to the next.
        ("目标：费尔斯通农场", "WName_child:联盟", "返回冰风岗1", "目标：达尔松之泪"),
        ("目标：费尔斯通农场", "WName_child:部落", "返回亡灵壁垒1", "目标：达尔松之泪"),
        ("目标：达尔松之泪", "WName_parent:联盟", "返回冰风岗1", "目标：费尔斯通农场"),
        ("目标：达尔松之泪", "WName_parent:部落", "返回亡灵壁垒1", "目标：费尔斯通农场"),
        ("目标：达尔松之泪", "WName_child:联盟", "返回冰风岗2", "目标：嚎哭鬼屋"),
        ("目标：达尔松之泪", "WName_child:部落", "返回亡灵壁垒2", "目标：嚎哭鬼屋"),
        ("目标：嚎哭鬼屋", "WName_parent:联盟", "返回冰风岗2", "目标：达尔松之泪"),
        ("目标：嚎哭鬼屋", "WName_parent:部落", "返回亡灵壁垒2", "目标：达尔松之泪"),
        ("目标：嚎哭鬼屋", "WName_child:联盟", "返回冰风岗3", "目标：盖罗恩农场"),
        ("目标：嚎哭鬼屋", "WName_child:部落", "返回亡灵壁垒3", "目标：盖罗恩农场"),
        ("目标：盖罗恩农场", "WName_parent:联盟", "返回冰风岗3", "目标：嚎哭鬼屋"),
        ("目标：盖罗恩农场", "WName_parent:部落", "返回亡灵壁垒3", "目标：嚎哭鬼屋"),
        ("目标：盖罗恩农场", "WName_child:联盟", "返回冰风岗4", ""),
        ("目标：盖罗恩农场", "WName_child:部落", "返回亡灵壁垒4", ""),
        // A follow-up far below the quest: the hand-in would send a player of level 50 or 60 on to an errand of a
        // starting land (扫清道路 of level 27 at 夜色镇, 红色节杖碎片 of level 12 at 哨兵岭, 猎取灵质 of level 24 at
        // 米奈希尔港, 运送流沙之杖 of level 36 in 凄凉之地, and for the Horde 阿纳克洛斯 of level 18 at 瑟伯切尔 and
        // 墓地相见 of level 10 at 血蹄村).
        ("战斗的号角：瘟疫之地", "WName_child:联盟", "扫清道路", "误导血色十字军"),
        ("深渊宝珠", "WName_child", "红色节杖碎片", ""),
        ("灵质提纯器", "WName_child", "猎取灵质", ""),
        ("重铸流沙之杖", "WName_child", "运送流沙之杖", ""),
        ("白色虫卵", "WName_child", "阿纳克洛斯", "深渊之石"),
        ("视灵药剂", "WName_child", "墓地相见", ""),
        // A follow-up far above the quest, across the sea: the level-14 capture at 奥伯丁 would offer a level-45 hunt at
        // 鹰巢山 in 辛特兰.
        ("瘟疫蔓延", "WName_child", "清除疫病", ""),
        // A follow-up that tells another tale: Janice's charm handed in at 费尔斯通农场 would send the player on to
        // 铁趾挖掘场 in 荒芜之地, where 两半合一 is the surveyor's brother's amulet.
        ("好运护符", "WName_child:联盟", "两半合一", ""),
        ("好运护符", "WName_child:部落", "两半合一", ""),
        // A quest kept back behind an unrelated errand far below it on another map, which nothing in the game points
        // the player to: a player who never took that errand, or came up through another land, is never offered it.
        ("蕾瑟塔蒂丝的网", "WName_parent:联盟", "羽月要塞", ""),
        ("龙火护符", "WName_parent:联盟", "巨龙之眼", ""),
        ("寻找安泰恩", "WName_parent:联盟", "向德莉亚娜回复", ""),
        ("标记哨塔", "WName_parent:联盟", "扫清道路", "误导血色十字军"),
        ("雕文橡木枝", "WName_parent:联盟", "大自然的苦楚2", ""),
        ("真正的主人3", "WName_parent", "真正的主人2", ""),
        ("小巧的商人", "WName_parent", "便携的能量源", ""),
        ("视灵药剂", "WName_parent", "无人知晓的秘密3", ""),
        ("塞雷布拉斯节杖", "WName_parent", "玛拉顿的传说", ""),
        ("安泰恩的奇怪请求", "WName_parent", "生命的证据", ""),
        ("旗帜上的附魔", "WName_parent", "法尔林的复仇", ""),
        ("深渊之石", "WName_parent", "阿纳克洛斯", "白色虫卵"),
        ("朋友的帮助", "WName_parent", "走丢了", ""),
        ("杀出重围", "WName_parent", "丢失的主人", ""),
        ("迷路的沙恩", "WName_parent", "大保姆", ""),
        ("逃离虫巢", "WName_parent", "痛苦深渊", ""),
    ];

    /// <summary>
    /// Passive entries (the given rows of <see cref="Skills.Passive.GivenPassives"/>): name, the field of the record,
    /// the given value as the check writes it (a text in quotes, a number as written), the value kept.
    /// </summary>
    internal static readonly (string Name, string Field, string Given, string Kept)[] Passives =
    [
    ];

    /// <summary>
    /// Passive lists whose names are all given: type, place in the given list (from 1), the given name (null: an entry
    /// the game adds there), the name kept (null: the given entry is left out).
    /// </summary>
    internal static readonly (string Type, int Place, string Given, string Kept)[] PassiveLists =
    [
    ];

    /// <summary>
    /// Active skills (<see cref="Skills.Active.GivenActiveSkillRows"/>): name, the field of the record ("nested" for which
    /// nested record it carries), the given value as the check writes it, the value kept.
    /// </summary>
    internal static readonly (string Name, string Field, string Given, string Kept)[] ActiveSkills =
    [
    ];

    /// <summary>
    /// Quest battles (<see cref="Dungeons.GivenQuestBattleRows"/>): key, the field ("GroupN.GuaiWuStr" and so on for its
    /// N-th monster group from 1), the given value, the value kept.
    /// </summary>
    internal static readonly (string Key, string Field, string Given, string Kept)[] QuestBattles =
    [
        // One name for two beasts: 萨杜布拉 is the old hydra of the quarry behind 湖畔镇 that 萨杜布拉的头颅 sends the
        // player to behead; the naga's hydra this quest is named for, and its own story calls 鞭笞者沃尔沙, would have
        // stood in the fight under the other one's name.
        ("任务_鞭笞者沃尔沙", "Group2.GuaiWuStr", "多头蛇_萨杜布拉_野兽633", "多头蛇_鞭笞者沃尔沙_野兽633"),
    ];

    /// <summary>
    /// Item templates the game holds beside the ones it was designed with (<see cref="Items.GivenItemTemplateRows"/>),
    /// each for an item the game hands out by that name and could not make without it.
    /// </summary>
    internal static readonly string[] AddedItemTemplates =
    [
        // Items a quest sends the player to bring (安泰恩的奇怪请求, 材料缺口, 关键药引, 白色虫卵): without a template no
        // such item could drop, be made or be handed in, and the quest could never be finished.
        "龙皮", "山鼠草", "瘟疫之心", "白色其拉虫卵",
        // The pirate hat the sample collector asks a follower to wear and the pirate chests hand out: without a template
        // the hat could not be made, and the collector could never be used.
        "海盗帽",
        // Drops of the recruit trials (多兰纳尔, 布瑞尔 …): without a template the trial's drop would be an item the game
        // cannot hand out, lost at the kill.
        "野猪肉", "禽肉", "蜘蛛腿",
    ];

    /// <summary>
    /// Template lists (<see cref="Items.GivenItemListRows"/>): the block as sort and type key ("杂物" alone for a sort
    /// without one), the place in the block as kept (from 1), the given template there (null: an entry the game adds),
    /// the template kept (null: the given entry is left out).
    /// </summary>
    internal static readonly (string Block, int Place, string Given, string Kept)[] ItemLists =
    [
        // The templates the game adds (AddedItemTemplates) stand in the block of their sort and type, as every template
        // does: the whole list is the client's template cache, and gathering and skinning draw the highest material of
        // a level from its blocks, so without their places the client could show none of them and the herb and the
        // skin the quests ask for could never be gathered.
        ("材料/草药", 8, null, "山鼠草"),
        ("材料/毛皮", 7, null, "龙皮"),
        ("杂物", 32, null, "野猪肉"),
        ("杂物", 33, null, "蜘蛛腿"),
        ("杂物", 34, null, "禽肉"),
        ("特殊", 64, null, "瘟疫之心"),
        ("特殊", 65, null, "白色其拉虫卵"),
        ("特殊", 75, null, "海盗帽"),
    ];

    /// <summary>
    /// Quest monsters the dungeons add beside the given ones (<see cref="Dungeons.GivenDungeonListRows"/>): dungeon, quest,
    /// 0-based layer, monster string, level, grade, bonus.
    /// </summary>
    internal static readonly (string FuBen, string Quest, int Layer, string GuaiWuStr, int Level, int PinZhi, float JiaCheng)[] QuestMonsters =
    [
        // A quest never finished: 挑战 and 瓦塔拉克公爵 each ask for one kill in 黑石山 (塞尔德林, 瓦塔拉克公爵) that no
        // camp, dungeon or stage fields, so without a fight that holds them neither quest could ever be handed in; each
        // stands on a layer of the 黑石山 dungeon its story belongs to while the quest is held.
        ("黑石深渊", "挑战", 4, "人类战士_塞尔德林_人型4393", 56, 4, 1f),
        ("黑石塔上层", "瓦塔拉克公爵", 3, "幽魂_瓦塔拉克公爵_亡灵6903", 61, 4, 1.5f),
    ];
}
