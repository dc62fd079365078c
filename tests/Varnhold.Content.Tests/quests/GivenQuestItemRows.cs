namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The quest objective rows the game was designed with in full, as they were set down: they are the catalogue's own
/// and stand exactly so, apart from the departures <see cref="GivenRowDepartures"/> lists with their reasons. A later
/// pass over icons or names that changes one of them is caught by <see cref="GivenRowsTests"/>.
/// </summary>
internal static class GivenQuestItemRows
{
    /// <summary>Kill drops, each quest's entries in full and in order: quest, regions, monsters, chance, item, icon, count.</summary>
    internal static readonly (string Quest, string GetQuYu, string JiShaGuaiWuName, int JiShaGuaiWuDiaoLv, string XGName, string XGImgNo, int XGCount_need)[] Drops =
    [
        ("扎拉赞恩", "回音群岛", "扎拉赞恩", 100, "扎拉赞恩的头颅", "INV_Misc_Head_Troll_01", 1),
        ("入室偷窃", "洛丹米尔收容所", "德莫特", 100, "血石之楔", "INV_Misc_Gem_Ruby_01", 1),
        ("入室偷窃", "洛丹米尔收容所", "瑞克特尔", 100, "血石弹球", "INV_Misc_Gem_Bloodstone_02", 1),
        ("入室偷窃", "洛丹米尔收容所", "奥丽娜", 100, "血石碎片", "INV_Misc_Gem_Bloodstone_01", 1),
        ("入室偷窃", "洛丹米尔收容所", "克甘达玛", 100, "血色卵石", "INV_Misc_Gem_Bloodstone_03", 1),
        ("虫族之祸", "佐拉虫巢", "佐拉雌蝎,佐拉巨蜂,佐拉掠夺者,佐拉坑道蝎", 100, "佐拉蝎壳碎片", "INV_Misc_AhnQirajTrinket_02", 100),
        ("虫族之祸", "亚什虫巢", "亚什防御者,亚什蜂群,亚什沙行者,亚什工蝎", 100, "亚什蝎壳碎片", "INV_Misc_AhnQirajTrinket_02", 100),
        ("虫族之祸", "雷戈虫巢", "雷戈制奴者,雷戈喷毒者,雷戈伏击者,雷戈掘洞者", 100, "雷戈蝎壳碎片", "INV_Misc_AhnQirajTrinket_02", 100),
        ("决定性的打击", "逝者营地", "厚甲毒刺蝎", 50, "厚甲蝎螯", "INV_Misc_Birdbeck_02", 3),
        ("决定性的打击", "逝者营地", "食骨者", 50, "秃鹫的砂囊", "INV_Misc_Organ_05", 2),
        ("决定性的打击", "焦炭岔道", "灰鬓野猪", 50, "诅咒之地的野猪肺", "INV_Misc_Organ_06", 1),
        ("塔纳利斯的账本", "观火岭山洞", "暮光地占师", 30, "古德斯迪尔的账本", "INV_Misc_Book_09", 1),
        ("塔纳利斯的账本", "制皮匠营地", "晶网蜘蛛", 100, "水晶蜘蛛腿", "INV_Misc_MonsterSpiderCarapace_01", 20),
        ("塔纳利斯的账本", "比吉尔的飞艇残骸", "腐蚀沼泽软泥怪", 30, "延误的包裹", "包7", 1),
        ("塔纳利斯的账本", "芦苇海滩", "沼泽食腐鱼人", 50, "古德斯迪尔的长剑", "Spell_Holy_RemoveCurse", 1),
        ("惩罚图腾", "晨光之林墓穴", "瘟疫食尸鬼,噬骨者,食脑者,腐烂者", 50, "食尸鬼的牙齿", "INV_Misc_MonsterFang_01", 10),
        ("惩罚图腾", "暗色河滩东,阳光树林", "绿色独行蛛,结网毒蜘蛛", 50, "瓶装蜘蛛毒液", "INV_Misc_Food_14", 5),
        ("惩罚图腾", "乌鸦岭墓地,静谧花园墓场", "骸骨魔,恐怖骸骨,骷髅战士,骷髅法师", 50, "骷髅的手指", "INV_Potion_19", 10),
    ];

    /// <summary>
    /// Kill drops set down by one field of an entry, the rest of the row left open: quest, field, value (a monster is
    /// one of the entry's list). Some entry of the quest holds it.
    /// </summary>
    internal static readonly (string Quest, string Field, string Value)[] DropsNamed =
    [
        ("逐风者桑德兰", "JiShaGuaiWuDiaoLv", "3"),
        ("逐风者桑德兰", "JiShaGuaiWuDiaoLv", "100"),
        ("龙筋箭袋", "JiShaGuaiWuDiaoLv", "5"),
        ("异型的生态", "JiShaGuaiWuDiaoLv", "10"),
        ("五十个", "XGCount_need", "50"),
        ("复仇的怒火", "XGCount_need", "40"),
        ("天然材料", "XGCount_need", "40"),
        // monsters: an imp a dungeon fields while the quest is held, a boss's changed form, a lurker no fight fields and
        // two template names, the last three served by the other monsters of their lists
        ("普希林和埃斯托尔迪", "JiShaGuaiWuName", "小鬼普希林"),
        ("可怕的真相", "JiShaGuaiWuName", "巴纳扎尔"),
        ("邪恶之雾", "JiShaGuaiWuName", "神庙深渊潜伏者"),
        ("除草器的燃料", "JiShaGuaiWuName", "甲虫蝎"),
        ("除草器的燃料", "JiShaGuaiWuName", "软泥怪"),
    ];

    /// <summary>The taking quests ("夺取") whose drops come from monsters or bosses of a dungeon, among others.</summary>
    internal static readonly string[] DropsFromDungeons =
    [
        "一丝希望", "七贤石板", "与圣光同在", "临终遗言", "为部落而战！", "久违的法师", "伊森迪奥斯", "传令官基尔图诺斯", "伸张正义", "冲破牢笼", "加兹瑞拉", "卡姆·深怒",
        "卡尔加·刺肋", "卡斯迪诺夫的恐惧之袋", "双首之证", "变异皮革", "合适的弓弦", "圣甲虫的壳", "地底突袭", "基布雷尔的特殊宠物", "基础模组", "大叛徒", "好东西", "寻找背包",
        "尖牙德鲁伊", "山脉之心", "巨魔调和剂", "巫妖莱斯·霜语", "巴罗夫家族的宝藏", "废墟之间", "弄皱的便笺", "弗拉斯·希亚比", "意志石板", "我的兄弟……", "扭曲的邪恶", "抢救数据",
        "拯救尖端机器人", "摩沙鲁的预言", "收集记忆", "敌人之手", "晋升印章1", "智慧饮料", "暗影残片", "暮光之锤的末日", "更多的辐射尘", "最后的准备", "最后的石板", "机器的崛起3",
        "毁灭之力", "比修的装置", "法尔林的复仇", "泰坦神话", "活跃的探子", "深入纳克萨玛斯", "深渊中的知识", "深渊皇冠", "港口的麻烦", "烈焰精华2", "熔火之心的传送门", "爱与家庭2",
        "王国的命运", "玛拉顿的传说", "监狱暴动", "知识试炼5", "研究堕落", "神圣之屋", "神灵哈卡", "米奈希尔的礼物", "红色丝质面罩", "红色节杖碎片", "罪与罚", "耐克鲁姆的徽章",
        "艾博希尔之眼", "蓝色节杖碎片", "蕾瑟塔蒂丝的网", "蛛后的乳汁", "蜘蛛之神", "蜘蛛卵", "血肉不会撒谎", "诺恩", "诺根的请求3", "超越", "达基萨斯的烙印", "进入阿塔哈卡神庙",
        "迪菲亚兄弟会7", "逐风者桑德兰", "邪恶之雾", "阿塔哈卡神庙", "陀螺式挖掘机", "除草器的燃料", "雕像群的秘密", "雷布里·斯库比格特", "霍尔雷·黑须", "饥饿者塔拉加曼",
        "高图斯的命令", "鲜血的颜色", "黎明先锋", "黑手的命令", "黑暗深渊中的恶魔", "黑铁的遗产2", "黑龙勇士之血", "黑龙幻象", "龙火护符"
    ];

    /// <summary>
    /// The monster lists that name a monster more than once: quest, entry (from 0), the distinct monsters, the names
    /// the list holds.
    /// </summary>
    internal static readonly (string Quest, int Entry, int Monsters, int Names)[] DropsRepeating =
    [
        ("猎取灵质", 1, 1, 2),
        ("凯斯利尔的怨灵", 0, 1, 2),
        ("黑蟹蛋糕", 0, 2, 4),
        ("陀螺式挖掘机", 0, 8, 9),
        ("基础模组", 0, 8, 9),
    ];

    /// <summary>
    /// Pick-ups, each quest's entries in order: quest, region, target, target picture, item, icon (the count is 1).
    /// The first rows are targets that yield another thing; the rest are things picked up themselves.
    /// </summary>
    internal static readonly (string Quest, string GetQuYu, string ShiQuMuBiaoName, string ShiQuMuBiaoImgNo, string XGName, string XGImgNo)[] PickUps =
    [
        ("被斩下的头颅", "北点哨塔", "松软的泥土", "INV_Misc_Dust_02", "兽人的头颅", "INV_Misc_Head_Orc_01"),
        ("水坝危机1", "巨石水坝", "可疑的桶", "INV_Cask_02", "怪味粉末", "INV_Misc_Dust_02"),
        ("翡翠摄梦符", "星风村", "尘封的衣柜", "INV_Box_04", "翡翠摄梦符", "INV_Misc_ShadowEgg"),
        ("斯塔文的传说8", "东谷伐木场", "未上锁的箱子", "INV_Crate_01", "一张褪色的日记书页", "绷带2"),
        ("仰望星空4", "沃古尔食人魔山", "奇怪的土堆", "INV_Misc_Dust_02", "食人魔的单片眼镜", "Spell_Shadow_SoulGem"),
        ("库尔森的秘密", "巴里亚曼废墟", "破旧的石板", "INV_Misc_StoneTablet_03", "巨魔传说第一章", "INV_Scroll_01"),
        ("库尔森的秘密", "暗礁海", "破旧的石板", "INV_Misc_StoneTablet_03", "巨魔传说第二章", "INV_Scroll_01"),
        ("库尔森的秘密", "祖昆达废墟", "破旧的石板", "INV_Misc_StoneTablet_03", "巨魔传说第三章", "INV_Scroll_01"),
        ("库尔森的秘密", "祖玛维废墟", "破旧的石板", "INV_Misc_StoneTablet_03", "巨魔传说第四章", "INV_Scroll_01"),
        ("瓦鲁格的玩具", "科多兽坟场", "霍恩尼兹的箱子", "INV_Crate_05", "高级假人", "INV_Crate_05"),
        ("失踪的驾驶员", "冰冻谷地", "散乱的零件", "INV_Misc_Gear_08", "飞行勋章", "INV_Jewelry_Amulet_06"),
        ("祖尔祭坛", "祖尔祭坛", "笼子", "INV_Box_PetCarrier_01", "检查结果", "INV_Scroll_03"),
        ("枯木巨魔的牢笼", "祖瓦沙", "笼子1", "INV_Box_PetCarrier_01", "第一只笼子检查结果", "INV_Scroll_03"),
        ("枯木巨魔的牢笼", "沙德拉洛", "笼子2", "INV_Box_PetCarrier_01", "第二只笼子检查结果", "INV_Scroll_03"),
        ("枯木巨魔的牢笼", "祖瓦沙", "笼子3", "INV_Box_PetCarrier_01", "第三只笼子检查结果", "INV_Scroll_03"),
        ("地精空港", "黑狼河", "剧毒粮草", "INV_Cask_01", "投毒后的结果", "INV_Scroll_03"),
        ("帕雷斯之眼", "失落的舰队", "浸水的箱子", "INV_Box_03", "被诅咒的帕雷斯之眼", "Spell_Shadow_SoulGem"),
        ("兽人的报告", "女巫岭", "松软的泥土", "INV_Misc_Dust_02", "间谍的报告", "INV_Scroll_03"),
        ("大地之冠4", "神谕林地", "月亮井", "Spell_Shadow_ManaBurn", "装满水的红玉瓶", "INV_Potion_16"),
        ("大地之冠2", "星风村", "月亮井", "Spell_Shadow_ManaBurn", "装满水的翡翠瓶", "INV_Potion_10"),
        ("大地之冠3", "阿里斯瑞恩之池", "月亮井", "Spell_Shadow_ManaBurn", "装满水的红玉瓶", "INV_Potion_16"),
        ("亚米萨兰的毁灭", "亚米萨兰", "古老的石碑", "INV_Misc_StoneTablet_04", "亚米萨兰的毁灭", "INV_Scroll_04"),
        ("沼泽蛙的腿", "恐惧海岸北", "鲜活的青蛙", "INV_Misc_Fish_32", "新鲜的蛙腿", "INV_Misc_Food_60"),
        ("希拉里的项链", "止水湖", "不起眼的土堆", "INV_Misc_Dust_02", "希拉里的项链", "INV_Jewelry_Necklace_11"),
        ("隐秘行动：B", "狂风矿洞", "风险投资公司工程计划书", "INV_Misc_Dust_02", "风险投资公司函件", "INV_Letter_04"),
        ("偷窃知识", "埃达拉斯废墟", "贝萨玛拉石板", "INV_Misc_StoneTablet_03", "贝萨玛拉石板", "INV_Misc_StoneTablet_03"),
        ("偷窃知识", "凄凉山", "辛耶尔石板", "INV_Misc_StoneTablet_11", "辛耶尔石板", "INV_Misc_StoneTablet_11"),
        ("偷窃知识", "海崖峭壁", "玛科里石板", "INV_Misc_StoneTablet_07", "玛科里石板", "INV_Misc_StoneTablet_07"),
        ("偷窃知识", "枫叶峭壁", "塞尔哈石板", "INV_Misc_StoneTablet_06", "塞尔哈石板", "INV_Misc_StoneTablet_06"),
        ("琥珀酒2", "法布隆南瓜农场", "一袋大麦", "INV_Misc_Food_Wheat_01", "一袋大麦", "INV_Misc_Food_Wheat_01"),
        ("琥珀酒2", "摩尔森农场", "一袋玉米", "INV_Misc_Food_Wheat_02", "一袋玉米", "INV_Misc_Food_Wheat_02"),
        ("琥珀酒2", "萨丁农场", "一袋黑麦", "INV_Misc_Food_Wheat_02", "一袋黑麦", "INV_Misc_Food_Wheat_02"),
        ("奈兹里奥克", "莫什奥格食人魔山", "巴里亚曼战利品", "INV_Misc_Bone_HumanSkull_01", "巴里亚曼战利品", "INV_Misc_Bone_HumanSkull_01"),
        ("奈兹里奥克", "巴里亚曼废墟", "赞塔加战利品", "INV_Misc_Bone_HumanSkull_01", "赞塔加战利品", "INV_Misc_Bone_HumanSkull_01"),
        ("奈兹里奥克", "赞塔加废墟", "祖玛维战利品", "INV_Misc_Bone_HumanSkull_01", "祖玛维战利品", "INV_Misc_Bone_HumanSkull_01"),
        ("失落的摩沙鲁石板", "祖玛沙尔", "第三块摩沙鲁石板", "INV_Misc_Rune_04", "第三块摩沙鲁石板", "INV_Misc_Rune_04"),
        ("失落的摩沙鲁石板", "祖玛沙尔", "第四块摩沙鲁石板", "INV_Misc_Rune_08", "第四块摩沙鲁石板", "INV_Misc_Rune_08"),
        ("净化蛮鬓水井", "蛮鬓水井", "蛮鬓水井净化结果", "INV_Scroll_03", "蛮鬓水井净化结果", "INV_Scroll_03"),
    ];

    /// <summary>Items asked of a person, every such quest in full: quest, region, person, item, icon (the count is 1).</summary>
    internal static readonly (string Quest, string GetQuYu, string JiShaGuaiWuName, string XGName, string XGImgNo)[] Asked =
    [
        ("真正的主人3", "暴风城", "女伯爵卡特拉娜·普瑞斯托", "普瑞斯托女士的建议", "INV_Scroll_03"),
        ("小巧的商人", "暗语峡谷", "维尔", "恶魔元素之杖", "INV_Staff_18"),
        ("视灵药剂", "双塔山北", "格雷甘·山酒", "视灵药剂", "INV_Potion_33"),
        ("真正的主人6", "烈焰峰", "狼狈不堪的约翰", "约翰的线索", "INV_Scroll_03"),
        ("亲爱的纳塔莉亚", "铜须营地", "鲁特加尔·雕石", "鲁特加尔的线索", "INV_Scroll_03"),
        ("加文的爱好", "烈酒村", "雷杰德·麦酒", "雷霆麦酒", "INV_Drink_13"),
        ("旱季", "匕首岭", "葛瑞姆·雷酒", "一桶雷霆啤酒", "INV_Cask_02"),
        ("旱季", "暴风城", "摩根·匹斯特", "一桶葡萄酒", "INV_Cask_01"),
        ("旱季", "夜色镇", "旅店老板斯密茨", "一瓶月光酒", "INV_Drink_11"),
        ("旱季", "闪金镇", "旅店老板法雷", "一袋蜂蜜酒", "INV_Drink_07"),
        ("第三舰队", "米奈希尔港", "旅店老板赫布瑞克", "壶装蜜酒", "INV_Drink_13"),
        ("隐藏的敌人1", "奥格瑞玛", "尼尔鲁·火刃", "军官的徽章", "INV_Misc_Rune_04"),
        ("深入疯狂之口", "雷戈虫巢", "纳塔莉亚·玛尔利斯", "纳塔莉亚的线索", "INV_Scroll_03"),
    ];

    /// <summary>Items the player brings along, every such quest in full: quest, region ("" for none), item, icon, count.</summary>
    internal static readonly (string Quest, string GetQuYu, string XGName, string XGImgNo, int XGCount_need)[] Brought =
    [
        ("卢希恩的药水", "", "高级生命药水", "INV_Potion_52", 3),
        ("旗帜上的附魔", "", "幻影之尘", "附魔5", 20),
        ("旗帜上的附魔", "", "不灭精华", "附魔6", 10),
        ("旗帜上的附魔", "", "魔光碎片", "附魔14", 5),
        ("失职+药剂=快乐1", "铁炉堡", "初级法力药水", "INV_Potion_71", 2),
        ("失职+药剂=快乐1", "铁炉堡", "初级潜能药剂", "INV_Potion_38", 1),
        ("琥珀酒3", "", "银矿石", "INV_Stone_16", 3),
        ("源质锭的原料", "", "源质矿石", "INV_Stone_SharpeningStone_01", 20),
        ("源质锭的原料", "", "奇异之石", "INV_Misc_StoneTablet_10", 20),
        ("源质锭的原料", "", "奥术水晶", "INV_Misc_Gem_Topaz_01", 80),
        ("源质锭的原料", "", "连结水晶", "附魔7", 40),
        ("仰望星空1", "夜色镇", "铜管", "INV_Gizmo_Pipe_01", 1),
        ("塞雷布拉斯节杖", "", "秘银矿石", "秘银矿石", 20),
        ("塞雷布拉斯节杖", "", "幻象之尘", "附魔3", 20),
        ("塞雷布拉斯节杖", "", "星界精华", "附魔9", 15),
        ("塞雷布拉斯节杖", "", "闪光碎片", "附魔12", 8),
        ("灵质提纯器", "", "能量晶源", "INV_Misc_Gem_LionsEye_01", 1),
        ("灵质提纯器", "", "深海鱼油", "INV_Potion_85", 5),
        ("灵质提纯器", "", "不灭精华", "附魔6", 20),
        ("白色虫卵", "", "白色其拉虫卵", "INV_Scarab_Bone", 1),
        ("材料缺口", "", "瘟疫花", "INV_Misc_Herb_PlagueBloom", 100),
        ("材料缺口", "", "山鼠草", "INV_Misc_Herb_MountainSilverSage", 100),
        ("材料缺口", "", "梦叶草", "INV_Misc_Herb_DreamFoil", 100),
        ("材料缺口", "", "格罗姆之血", "INV_Misc_Herb_16", 100),
        ("关键药引", "", "瘟疫之心", "Ability_Creature_Disease_01", 20),
        ("深渊宝珠", "", "深渊宝珠", "INV_Misc_Gem_Pearl_01", 5),
        ("重铸流沙之杖", "", "奥术水晶", "奥术水晶", 1),
        ("重铸流沙之杖", "", "生命精华", "Spell_Nature_AbolishMagic", 1),
        ("重铸流沙之杖", "", "翡翠宝珠", "INV_Misc_Gem_Pearl_06", 1),
        ("重铸流沙之杖", "", "封印之石", "封印之石", 1),
        ("深渊之石", "", "一阶深渊之石", "INV_Jewelry_Talisman_05", 1),
        ("收集皮革", "", "轻皮", "INV_Misc_LeatherScrap_03", 12),
        ("安泰恩的奇怪请求", "", "月布", "INV_Fabric_MoonRag_01", 5),
        ("安泰恩的奇怪请求", "", "龙皮", "INV_Misc_MonsterScales_08", 20),
        ("安泰恩的奇怪请求", "", "奥术水晶", "INV_Misc_Gem_Topaz_01", 10),
    ];

    /// <summary>
    /// Deliveries: quest, the region the item is carried to for "联盟", that region for every other faction, item, icon
    /// (the count is 1).
    /// </summary>
    internal static readonly (string Quest, string GetQuYu, string GetQuYuOther, string XGName, string XGImgNo)[] Delivered =
    [
        ("迟到总比不到好", "暴风城", "幽暗城", "詹妮丝的包裹", "INV_Misc_Gift_05"),
        ("帕瓦尔·雷瑟上尉1", "塞拉摩岛", "蕨墙村", "雷瑟的徽章", "盾7"),
        ("永望镇报告", "寒风营地", "寒风营地", "永望镇报告", "INV_Scroll_06"),
        ("水下宝藏5", "藏宝海湾", "藏宝海湾", "海角船长的密信", "INV_Letter_01"),
        ("回复斯温", "寂静河岸", "寂静河岸", "斯温农场中的书", "INV_Misc_Book_09"),
        ("调查旅店", "夜色镇", "夜色镇", "斯温农场中的书", "INV_Misc_Book_09"),
        ("未寄出的信件-1", "布瑞尔", "布瑞尔", "萨尔曼的信件", "INV_Scroll_03"),
        ("向布洛克回复", "塞尔萨玛", "塞尔萨玛", "荣誉锄", "Trade_Mining"),
    ];

    /// <summary>A delivery whose item and icon were set down while its region was left open: quest, item, icon.</summary>
    internal static readonly (string Quest, string XGName, string XGImgNo)[] DeliveredItems =
    [
        ("塔蕾莎的礼物", "塔蕾莎的项链", "INV_Jewelry_Necklace_11"),
    ];

    /// <summary>
    /// Deliveries whose region was set down apart from their item, those carried elsewhere than to their hand-in and
    /// those whose region depends on the faction: quest, the region for "联盟", the region for every other faction.
    /// </summary>
    internal static readonly (string Quest, string GetQuYu, string GetQuYuOther)[] DeliveredRegions =
    [
        ("巫妖归顺", "澈水湖", "澈水湖"),
        ("更大的谜团", "铁炉堡", "铁炉堡"),
        ("比利的馅饼2", "斯通菲尔德农场", "斯通菲尔德农场"),
        ("托卡拉尔1", "激流堡", "激流堡"),
        ("流放者马特克", "漫尘盆地", "漫尘盆地"),
        ("纳克罗什的优势", "怒牙营地", "怒牙营地"),
        ("可疑的蹄印", "塞拉摩岛", "蕨墙村"),
        ("雕文橡木枝", "达纳苏斯", "雷霆崖"),
        ("昂贵的模具", "加基森", "加基森"),
    ];

    /// <summary>
    /// The headers of the deliveries carried elsewhere than to their hand-in: quest, then the hand-in region and the
    /// giver's region for "联盟", and the two for "部落".
    /// </summary>
    internal static readonly (string Quest, string WToQuYu, string WFromQuYu, string WToQuYuOther, string WFromQuYuOther)[] DeliveryHeaders =
    [
        ("巫妖归顺", "幽暗城", "澈水湖", "幽暗城", "澈水湖"),
        ("更大的谜团", "南海镇", "铁炉堡", "南海镇", "铁炉堡"),
        ("比利的馅饼2", "马科伦农场", "斯通菲尔德农场", "马科伦农场", "斯通菲尔德农场"),
        ("水下宝藏5", "法迪尔海湾", "藏宝海湾", "法迪尔海湾", "藏宝海湾"),
        ("托卡拉尔1", "落锤镇", "落锤镇", "落锤镇", "落锤镇"),
        ("流放者马特克", "巨牙谷", "沙漠赛道", "巨牙谷", "沙漠赛道"),
        ("纳克罗什的优势", "米奈希尔港", "米奈希尔港", "米奈希尔港", "米奈希尔港"),
        ("永望镇报告", "寒风营地", "永望镇", "壁垒大道", "永望镇"),
        ("塔蕾莎的礼物", "塔伦米尔", "达伦德农场", "塔伦米尔", "达伦德农场"),
    ];

    /// <summary>
    /// The item names several deliveries carry, with the number of deliveries that carry each; every other delivery
    /// carries a name of its own. The bones of a sea creature, 海洋生物的骸骨, were once written "洋生物的骸骨".
    /// </summary>
    internal static readonly (string XGName, int Quests)[] SharedDelivered =
    [
        ("斯温农场中的书", 7),
        ("海洋生物的骸骨", 4),
        ("被熏黑的铁盾牌", 4),
        ("费尔斯通农场的样本瓶", 4),
        ("复杂的密码信", 3),
        ("波兰的线索", 3),
        ("海龟的残骸", 3),
        ("科泰罗的谜题", 3),
        ("简要的线索", 3),
        ("蠢人酒", 3),
        ("詹妮丝的包裹", 3),
        ("辛玛洛水晶", 3),
        ("黛丽娅的戒指", 3),
        ("一桶瘟疫白蚁", 2),
        ("一袋鱼人的头颅", 2),
        ("亚奎门塔斯的银图腾", 2),
        ("写给艾尔罗的信", 2),
        ("冰冻的龙蛋", 2),
        ("净化过的月亮井水", 2),
        ("刻有符文的坠饰", 2),
        ("加兹鲁维的账本", 2),
        ("加隆的线索", 2),
        ("嚎哭鬼屋的样本瓶", 2),
        ("威利的便笺", 2),
        ("宝石坠饰", 2),
        ("密封的信封", 2),
        ("尼莎的货物", 2),
        ("提里奥的礼物", 2),
        ("普罗德摩尔将军的命令", 2),
        ("有奇怪标记的箱子", 2),
        ("未递送的包裹", 2),
        ("潦草的日志", 2),
        ("潦草的线索", 2),
        ("狼心样本", 2),
        ("玛尔戈的巨角", 2),
        ("盖罗恩农场的样本瓶", 2),
        ("神秘的化石", 2),
        ("神秘访客的资料", 2),
        ("蓝羽项链", 2),
        ("血帆海盗的信件", 2),
        ("被丢弃的小刀", 2),
        ("被污染的水球", 2),
        ("超维度幽灵显形器", 2),
        ("达图尔的变形魔棒", 2),
        ("迷你白金圆盘", 2),
        ("野外实验工具包", 2),
        ("铁环挖掘场的进度报告", 2),
        ("铁趾的护符", 2),
        ("阿祖拉的铭文饰品", 2),
        ("附有魔法的羊皮纸", 2),
    ];

    /// <summary>The deliveries whose item bears the quest's own name.</summary>
    internal static readonly string[] DeliveredUnderTheirOwnName =
    [
        "一捆兽皮",
        "亡灵哨兵的报告",
        "健康的龙鳞",
        "克拉兹克的烹调锅",
        "写给金吉尔的信",
        "刺着字母的腰带",
        "卡尔·雷矛的订单",
        "卡尼托的背包",
        "原始雪人毛皮",
        "发光的树叶",
        "发光的水果",
        "发光的碎片",
        "地精的谣言",
        "多兰纳尔的货物",
        "奥雷迪尔的药剂",
        "布满苔藓的心脏",
        "恶魔之伤",
        "戈杜尼卷轴",
        "戈杜尼宝珠",
        "收割者的头颅",
        "斯温的货物",
        "未寄出的信",
        "林吉的秘密",
        "森内尔的报告",
        "毒液瓶",
        "比修的侦察报告",
        "永望镇报告",
        "海格纳的弹药",
        "燃影之眼",
        "特雷·莱弗治的残骸",
        "玛尔戈的巨角",
        "生命之种",
        "神秘的粘液",
        "符文卷轴",
        "翻译好的信件",
        "船运时刻表",
        "艾奎尼克斯法杖",
        "萨瓦里克长笛",
        "被辐射的信件",
        "贝尔丁的工具",
        "超级摄影器FX",
        "辛玛洛水晶",
        "达基萨斯将军的命令",
        "达隆郡的历史",
        "远古石叶",
        "附有魔法的羊皮纸",
        "雕文橡木枝",
        "预备行动计划",
        "马克里尔的月光酒",
        "黛丽娅的戒指",
    ];

    /// <summary>A pick-up whose target was left open when it was set down: quest, region, item, icon (the count is 1).</summary>
    internal static readonly (string Quest, string GetQuYu, string XGName, string XGImgNo)[] PickUpItems =
    [
        ("暗礁海", "暗礁海", "石板碎片", "INV_Misc_Rune_02"),
    ];
}
