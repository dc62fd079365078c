namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// Where the drop-source hints (<see cref="WorkDropSourceRows"/>) keep another place than the given one
/// (<see cref="GivenDropHintRows"/>), and why: quest, the given place, the place kept (null: the hint is dropped). Each
/// is a fault a player meets with the given row: the hint sends him to hunt for the quest's item on another map than
/// the one whose list offers the quest and where he hands it in, across a sea or most of a continent, or it names
/// monsters for an item a person hands him. The place kept lies on the quest's own map, or where the next step of its
/// chain sends him for the same thing, and its monsters are there to drop it.
/// </summary>
internal static class GivenDropHintDepartures
{
    internal static readonly (string Quest, string Given, string Kept)[] Rows =
    [
        // Across the sea: the given place lies on the other continent from the quest's map and hand-in.
        // A level-8 to 10 errand of 丹莫罗, handed in at 卡拉诺斯 and 铁炉堡, sent to 黑海岸 in Kalimdor; the bones lie
        // by the lakes and in the snow of 丹莫罗.
        ("搁浅的海洋生物1", "薄雾海", "涌冰湖或盔枕湖"),
        ("搁浅的海洋生物2", "长桥码头", "寒风峡谷或古博拉采掘场"),
        ("搁浅的海洋生物3", "暮光海岸", "冻石农场或盔枕湖"),
        ("搁浅的海洋生物4", "暮光海岸", "铁环营地或北门哨岗"),
        // the level-6 crate of 卡拉诺斯 sent to the tauren's 莫高雷
        ("恶魔之伤", "莫高雷", "雾松避难所或冻土岭"),
        // the level-7 horn of 剃刀岭 sent to 灼热峡谷, a map of levels 45 and up; 玛尔戈 fell on the 回音群岛
        ("玛尔戈的巨角", "灼热峡谷地图", "回音群岛"),
        // a letter for 反抗军营地 in 荆棘谷 sent to 雷斧堡垒 in 凄凉之地
        ("堕落者1", "雷斧堡垒", "赞塔加废墟或奈辛瓦里远征队营地"),
        // a report for 安多哈尔废墟 in 西瘟疫之地 sent to the villages of 冬泉谷
        ("冬泉火酒", "寒水村、木喉岗哨或冰火温泉南", "安多哈尔废墟或费尔斯通农场"),
        // a Horde crate for 莫尔杉壁垒 in 贫瘠之地 sent to the docks and fields of 艾尔文森林
        ("收货人", "杰罗德码头或布莱克威尔南瓜田", "荆棘岭或黄金之路"),
        // a Horde clue for 佐拉姆加前哨站 in 灰谷 sent to the beaches of 西部荒野
        ("杉德尔船长的宝藏1", "长滩北、长滩中、长滩南或西部荒野灯塔", "佐拉姆海岸或法拉希姆湖"),
        // a message in a bottle for 阿斯特兰纳 in 灰谷 sent to the coast of 荆棘谷
        ("瓶中信1", "蛮荒海岸", "佐拉姆海岸"),
        // a crate for 卡加斯 in 荒芜之地 sent to a lake of 冬泉谷
        ("守护秘密1", "凯斯利尔湖", "痛苦堡垒或瓦格营地"),
        // a book put back in a barrel at 农田避难所 in 悲伤沼泽, sent to the sea of 黑海岸
        ("深渊之神", "薄雾海", "农田避难所"),
        // a bottle poured into the crucible of 血毒岗哨 in 费伍德森林, sent to 辛特兰 over the sea
        ("找到OOX-09/HL", "辛特兰", "费伍德森林地图"),
        // a heart for 奎尔尼小屋 in 辛特兰 sent to 泰达希尔, the night elves' island
        ("布满苔藓的心脏", "泰达希尔地图", "林中高岗或祖尔祭坛"),
        // a Horde leaf for 瑟伯切尔 in 银松森林 sent to 泰达希尔, the night elves' island; the leaf grows at the
        // Mulgore well the next step of the chain sends the player to
        ("发光的树叶", "泰达希尔地图", "雷角水井"),
        // a scroll for the statue of 巨牙谷 in 荒芜之地 sent to the ogres of 菲拉斯
        ("戈杜尼卷轴", "戈杜尼前哨站", "尘风峡谷或巨牙谷"),
        // a scroll of 约根农场 for 夜色镇 in 暮色森林 sent to 贫瘠之地
        ("符文卷轴", "黄金之路", "约根农场"),
        // Across the continent: another map, at other levels, far from the quest's map and hand-in.
        // a belt of 鹰巢山's scouts, handed in there in 辛特兰, sent to the pirates of 荆棘谷
        ("刺着字母的腰带", "血帆营地", "林中高岗或蛮枭岔道"),
        // level-12 to 14 Horde errands of 贫瘠之地 sent past 灰谷 to the Alliance's 黑海岸; the shells wash up on the
        // Barrens' own coast and by its road
        ("搁浅的海龟1", "薄雾海", "南旅海岸或棘痕平原"),
        ("搁浅的海龟2", "薄雾海", "南旅海岸或棘痕平原"),
        ("搁浅的海龟3", "长桥码头", "南旅海岸或棘痕平原"),
        ("搁浅的海龟4", "长桥码头", "黄金之路"),
        ("搁浅的海龟5", "暮光海岸", "南旅海岸或棘痕平原"),
        // a level-53 fruit of 艾萨拉 sent to 泰达希尔, the night elves' island
        ("发光的水果", "泰达希尔地图", "海崖峭壁或破碎海岸"),
        // a level-6 parcel for 幽暗城 sent to 悲伤沼泽, among foes of level 38
        ("遗失的补给品", "农田避难所", "巴尼尔农场或十字军前哨西"),
        // a letter laid on the bookshelf of 葛拉卡温泉 in 安戈洛环形山 sent to 冬泉谷
        ("最后一片", "寒水村、木喉岗哨或冰火温泉南", "葛拉卡温泉或沿河湿地"),
        // a cask for 寒风营地 in 西瘟疫之地 sent to 荒芜之地
        ("一线希望1", "造物者遗迹或铁趾挖掘场", "费尔斯通农场或嚎哭鬼屋"),
        // a level-9 envelope for 铁炉堡 sent to 悲伤沼泽, among foes of level 37
        ("伊兰尼库斯精华", "忧伤湿地或忧伤湿地南", "盔枕湖或冻石农场"),
        // a riddle for 塔伦米尔 in 希尔布莱德丘陵 sent to 荆棘谷
        ("科泰罗的谜题1", "蛮荒海岸", "南点哨塔或河东田地"),
        // a level-9 timetable for 剃刀岭 in 杜隆塔尔 sent to 塔纳利斯, among foes of level 43
        ("船运时刻表", "落帆海湾", "刃拳海湾或死眼海岸"),
        // a level-8 errand of 泰达希尔 sent over the sea to 灰谷
        ("被污染的水元素", "密斯特拉湖", "奥拉密斯湖或阿里斯瑞恩之池"),
        // a level-8 scale for 卡拉诺斯 sent into 通灵学院, a level-58 dungeon of 西瘟疫之地
        ("健康的龙鳞", "通灵学院副本", "寒风峡谷或古博拉采掘场"),
        // a locator for 石爪峰 in 石爪山脉 sent to 塔纳利斯
        ("寻找OOX-17/TN", "塔纳利斯地图", "狂风峭壁或狂风矿洞"),
        // a level-5 journal for 血蹄村 in 莫高雷 sent to 安戈洛环形山
        ("威利德的日记", "安戈洛环形山地图", "冰蹄水井或白鬓村"),
        // a parcel for 南海镇 in 希尔布莱德丘陵 sent to 荒芜之地
        ("黑盒子", "阿戈莫德的营地", "沿海谷地或西部海岸"),
        // a level-60 pendant for 达隆郡 in 东瘟疫之地 sent to 赤脊山
        ("塞欧克瑞图斯的坠饰", "加拉德尔山谷、伊尔加拉之塔或石堡瀑布", "恐惧谷或黑木湖"),
        // a level-17 journal for 巴莎兰 in 黑海岸 sent to 千针石林
        ("亨里格的日记", "千针石林地图", "玛塞斯特拉废墟或古树之森"),
        // a vial for 摩根的岗哨 in 燃烧平原 sent to 辛特兰; the dragonkin of 风暴祭坛 carry it
        ("毒液瓶", "沙德拉洛", "风暴祭坛"),
        // A person hands the item over: the chain text would name him and, below him, monsters of another map that
        // drop it. 穆格雷斯·深水 gives the fur at 嚎哭鬼屋 in 西瘟疫之地, the hint sends the player to 菲拉斯; 卫兵比格斯
        // gives the letter at 英魂路口, the hint names 菲拉斯图地, which is no place of the world.
        ("原始雪人毛皮", "深痕谷", null),
        ("菲拉斯的历史", "菲拉斯图地", null),
    ];
}
