namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// Which quests the game was designed with texts that read by faction, and which carry no completion dialogue, in
/// full, as they were set down: they stand exactly so, apart from the departures
/// <see cref="GivenRowDepartures.FactionTexts"/> lists with their faults (<see cref="GivenTextRowsTests"/>).
/// </summary>
internal static class GivenTextRows
{
    /// <summary>
    /// The quests whose texts are chosen by faction ("联盟" one text, every other faction text the other), with the
    /// texts that differ: story, completion dialogue, the reply of the one talked to. A quest named with none writes
    /// the same texts on both branches.
    /// </summary>
    internal static readonly (string Quest, bool WDesc, bool WDialog_done, bool NPCHuiFu)[] ByFaction =
    [
        ("火羽山", true, false, false),
        ("巴罗夫家族的宝藏", true, true, false),
        ("战斗的号角：瘟疫之地", true, false, true),
        ("迟到总比不到好", true, true, false),
        ("目标：嚎哭鬼屋", false, true, false),
        ("可疑的蹄印", false, true, false),
        ("永望镇报告", true, true, false),
        ("昂贵的模具", false, true, false),
        ("啊，安多哈尔", false, true, false),
        ("巴罗夫的继承人", true, true, false),
        ("目标：盖罗恩农场", true, true, false),
        ("目标：达尔松之泪", true, false, false),
        ("雕文橡木枝", false, false, false),
        ("通灵学院", true, false, true),
        ("寻找安泰恩", true, false, true),
        ("通灵学院的钥匙", true, false, false),
        ("帕瓦尔·雷瑟上尉1", false, true, false),
        ("瘟疫之锅", true, false, true),
        ("目标：费尔斯通农场", false, false, false),
    ];

    private const string Desc = "WDesc", Done = "WDialog_done", Reply = "NPCHuiFu";

    /// <summary>
    /// The texts several quests read alike, or one quest in two of its fields, as they were set down: one group a line,
    /// each text of a group the readings that carry it (quest, field, and the faction whose reading it is, null for
    /// every one). 62 texts in 48 groups; each reads as one text wherever it stands, but for the texts
    /// <see cref="SharedApart"/> lists with their faults.
    /// </summary>
    internal static readonly (string Quest, string Field, string Faction)[][][] SharedTexts =
    [
        [[("冰草魂精", Done, null), ("冰风魂精", Done, null), ("寒水魂精", Done, null), ("枭兽魂精", Done, null), ("碎齿魂精", Done, null), ("霜刃魂精", Done, null), ("霜槌魂精", Done, null)]],
        [[("搁浅的海洋生物1", Done, null), ("搁浅的海洋生物2", Done, null), ("搁浅的海洋生物3", Done, null), ("搁浅的海洋生物4", Done, null)]],
        [[("返回亡灵壁垒1", Desc, null), ("返回亡灵壁垒2", Desc, null), ("返回亡灵壁垒3", Desc, null), ("返回亡灵壁垒4", Desc, null)]],
        [[("返回冰风岗1", Desc, null), ("返回冰风岗2", Desc, null), ("返回冰风岗3", Desc, null), ("返回冰风岗4", Desc, null)]],
        [[("古树的手杖1", Done, null), ("古树的手杖2", Done, null), ("古树的手杖3", Done, null)]],
        [[("幻象仪祭1", Reply, null), ("幻象仪祭3", Reply, null), ("幻象仪祭2", Done, null)]],
        [[("搁浅的海龟1", Done, null), ("搁浅的海龟3", Done, null), ("搁浅的海龟5", Done, null)]],
        [[("搁浅的海龟1", Desc, null), ("搁浅的海龟5", Desc, null)]],
        [[("搁浅的海龟2", Done, null), ("搁浅的海龟4", Done, null)]],
        [[("晋升……", Done, null), ("达基萨斯将军的命令", Done, null), ("远古石叶", Done, null)]],
        [[("达基萨斯将军的命令", Desc, null), ("远古石叶", Desc, null)]],
        [[("琥珀酒1", Done, null), ("琥珀酒2", Done, null), ("琥珀酒3", Done, null)]],
        [[("科泰罗的谜题1", Done, null), ("科泰罗的谜题2", Done, null), ("科泰罗的谜题3", Done, null)]],
        [[("不速之客", Desc, null), ("通缉：加塞尔佐格", Desc, null)], [("不速之客", Done, null), ("通缉：加塞尔佐格", Done, null)]],
        [[("兽人的报告", Desc, null), ("维米斯队长", Desc, null)], [("兽人的报告", Done, null), ("维米斯队长", Done, null)]],
        [[("危难中的船长", Desc, null), ("流亡者塞达尔", Desc, null)], [("危难中的船长", Done, null), ("流亡者塞达尔", Done, null)]],
        [[("噬梦者菲罗斯塔", Desc, null), ("扭曲的仇恨", Desc, null)], [("噬梦者菲罗斯塔", Done, null), ("扭曲的仇恨", Done, null)]],
        [[("塔蕾莎的礼物", Desc, null), ("高迪尔", Desc, null)], [("塔蕾莎的礼物", Done, null), ("高迪尔", Done, null)]],
        [[("奥达曼的蘑菇", Desc, null), ("奥达曼的蘑菇2", Desc, null)], [("奥达曼的蘑菇", Done, null), ("奥达曼的蘑菇2", Done, null)]],
        [[("德莱尼水晶", Desc, null), ("新鲜的螃蟹腿", Desc, null)], [("德莱尼水晶", Done, null), ("新鲜的螃蟹腿", Done, null)]],
        [[("拯救OOX-09/HL", Desc, null), ("拯救OOX-17/TN", Desc, null)], [("拯救OOX-09/HL", Done, null), ("拯救OOX-17/TN", Done, null)]],
        [[("更深重的堕落", Desc, null), ("最后一战", Desc, null)], [("更深重的堕落", Done, null), ("最后一战", Done, null)]],
        [[("林精的新芽", Desc, null), ("林精的种子", Desc, null)], [("林精的新芽", Done, null), ("林精的种子", Done, null)]],
        [[("肥大的食腐虫", Desc, null), ("血色十字军圣者，德米提雅", Desc, null)], [("肥大的食腐虫", Done, null), ("血色十字军圣者，德米提雅", Done, null)]],
        [[("通缉：莫克迪普", Desc, null), ("黑木熊怪的堕落", Desc, null)], [("通缉：莫克迪普", Done, null), ("黑木熊怪的堕落", Done, null)]],
        [[("龙骨试炼，埃克托兹", Desc, null), ("龙骨试炼，索姆努斯", Desc, null)], [("龙骨试炼，埃克托兹", Done, null), ("龙骨试炼，索姆努斯", Done, null)]],
        [[("壁泉河", Desc, null), ("桑迪斯·织风", Desc, null)], [("壁泉河", Done, null), ("桑迪斯·织风", Reply, null)]],
        [[("向德莉亚娜回复", Desc, null), ("回到莫克瓦那里", Desc, null)]],
        [[("基础模组", Desc, null), ("大叛徒", Desc, null)]],
        [[("家族墓穴", Desc, null), ("阿加曼德家族", Desc, null)]],
        [[("遗失的补给品", Desc, null), ("黑盒子", Desc, null)]],
        [[("黑色盾牌-1", Desc, null), ("黑色盾牌1", Desc, null)]],
        [[("骸骨碎片", Desc, null), ("通灵学院", Desc, "部落")]],
        [[("净化冰蹄之井", Done, null), ("净化雷角之井", Done, null)]],
        [[("加基森水业公司", Done, null), ("谢申克的救赎", Done, null)]],
        [[("塞拉摩码头", Done, null), ("莫格穆洛克的任务", Done, null)]],
        [[("奥雷迪尔的药剂", Done, null), ("莱恩的净化1", Done, null)]],
        [[("完鳞归玛伦", Done, null), ("格雷苏的要求1", Done, null)]],
        [[("抢救数据", Done, null), ("深渊中的知识", Done, null)]],
        [[("收集水袋1", Done, null), ("收集水袋2", Done, null)]],
        [[("比利的馅饼1", Done, null), ("比利的馅饼2", Done, null)]],
        [[("永不安息的灵魂2", Done, null), ("达隆郡的保卫者", Done, null)]],
        [[("短兵相接1", Done, null), ("短兵相接2", Done, null)]],
        [[("神谕林地", Done, null), ("赛恩的要求", Done, null)]],
        [[("返回到雷霆崖", Done, null), ("返回铁炉堡", Done, null)]],
        [[("通缉：奥图和法库雷斯特", Done, null), ("通缉：玛雷兹·考尔", Done, null)]],
        [[("帮助耶努萨克雷", Desc, null), ("帮助耶努萨克雷", Reply, null)]],
        [[("鱼人的威胁", Done, null), ("鱼人的威胁", Reply, null)]],
    ];

    /// <summary>
    /// The shared texts whose readings each keep words of their own, named by one reading of the text, and why: each is
    /// a fault a player would meet with one text for all of them.
    /// </summary>
    internal static readonly (string Quest, string Field, string Fault)[] SharedApart =
    [
        ("基础模组", Desc,
            "each quest's item drops in a dungeon as well, the embers in 诺莫瑞根 and the fire cores in 黑石深渊, and the story tells the player "
            + "which of that dungeon's monsters carry it: one story would send each quest's player to the other's dungeon, or tell neither of his own"),
        ("达基萨斯将军的命令", Desc,
            "远古石叶 begins when 管理者埃克索图斯 drops the leaf in 熔火之心, and its story tells of him: one story would tell the reader of the order, "
            + "found on a road of 暮色森林, of a boss he never met, or leave the leaf's finder with no word of where it came from"),
        ("壁泉河", Desc,
            "the quest is named after the river of 黑海岸 whose water it fetches at 考林路口, and only its story tells of the river: one story shared "
            + "with 桑迪斯·织风 could not name it, and the player would read a quest named after a river of another land with no word of it"),
    ];

    /// <summary>The talks that carry a completion dialogue; every other talk has none.</summary>
    internal static readonly string[] TalksWithDone = ["鱼人的威胁", "丢失的项链"];

    /// <summary>The quests other than talks that carry no completion dialogue; every other one has one.</summary>
    internal static readonly string[] OthersWithoutDone = ["莫甘斯"];
}
