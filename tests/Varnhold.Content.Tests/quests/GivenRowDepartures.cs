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
        // A far errand: the page is the eighth of the thirteen steps of the legend of 尤亚姆巴岛 in 荆棘谷, a level-40
        // step that 击碎者金我罗克 gives and takes in on the island between steps that stay there; 东谷伐木场 lies in
        // 艾尔文森林, a starting forest far to the north, and no map but 荆棘谷 could offer the legend. The page lies in
        // the camp of 库尔森 the legend tells of.
        ("斯塔文的传说8", "一张褪色的日记书页", "GetQuYu", "东谷伐木场", "库尔森的营地"),
    ];

    /// <summary>Kill drops set down by one field (<see cref="GivenQuestItemRows.DropsNamed"/>), as above; the given value names the entry.</summary>
    internal static readonly (string Quest, string Item, string Field, string Given, string Kept)[] DropsNamed =
    [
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
    ];

    /// <summary>Kills, as above; the given monster names the entry.</summary>
    internal static readonly (string Quest, string Item, string Field, string Given, string Kept)[] Kills =
    [
        // A quest never finished: no camp, dungeon or quest fight fields a 血怒游荡者, so the seven of them these two hunts
        // ask for at 焦炭谷 could never be killed; the spiders that web the burnt valley, which no other hunt asks for,
        // stand in their place. Place and count hold.
        ("夺回焦炭谷1", "血怒游荡者", "XName", "血怒游荡者", "石爪蜘蛛"),
        ("鹰身人的威胁", "血怒游荡者", "XName", "血怒游荡者", "石爪蜘蛛"),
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
        // A quest offered far from where it is found: 迟到总比不到好 is a level-52 errand no person gives, about a parcel
        // found at 费尔斯通农场 in 西瘟疫之地; in 艾尔文森林's list, whose map list offers its quests with no level window,
        // a player of the starting forest would be offered it, and the players it is for would not find it on the map
        // they find the parcel on.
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
        // The step after is the Alliance's: 遗失的卷轴碎片 at 阿戈莫德的营地, which the Horde's reply does not send it on to.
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
    /// quest on its own, and is announced its own step after it, or none. A kept link leads to no step far off: none
    /// more than five levels away, none on another map than the quest's giver and hand-in.
    /// </summary>
    internal static readonly (string Quest, string Field, string Given, string Kept)[] QuestHeaders =
    [
        // A level no player meets at its worth: no level-30 player is ever offered the ingots' materials, for the step
        // before them is 逐风者桑德兰 of level 60, a given row like the fight after them. The level-60 player who
        // opens them would find no mark on 大领主德米提恩 at 水晶谷 (the marks leave out quests more than two levels
        // below the hero unless he asks to see low quests) and would be paid a level-30 quest's rewards.
        ("源质锭的原料", "WLevel", "30", "60"),
        // The other side's reputation: the Horde's reading, handed in to 克罗格 at 蕨墙村, would pay reputation with 暴风城,
        // the Alliance's capital whose town the Horde cannot use; 可疑的蹄印, the same giver's errand before it, pays
        // 奥格瑞玛.
        ("帕瓦尔·雷瑟上尉1", "WFromShiLi:部落", "暴风城", "奥格瑞玛"),
        // A quest kept back behind an errand far below it on another map, which nothing in the game points the player to,
        // and no step of ours can move to it: the step before is the level-34 clearing of 法迪尔海湾 in 阿拉希高地, whose
        // fight (任务_冰须的巢穴) stands there at that level, while 小巧的商人 is a level-60 request of 加基森 in 塔纳利斯; a
        // player who never took the clearing, or came up through another land, would never be offered it.
        ("小巧的商人", "WName_parent", "便携的能量源", ""),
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
