namespace Varnhold.Content;

/// <summary>
/// What each main-line quest asks of the save, one row a goal: quest name, the chains it stands in ("" both,
/// "联盟" the alliance chain only, "其它" the other chain only), what is measured, the measure's argument and the
/// target. Measures: "主角等级" the main character's level, "军团等级" the legion level, "副本" clears of the dungeon
/// named by the argument, "地图" side quests and bounties handed in on the map named by the argument, "指引" the
/// guide step (must pass the target), "统计前缀" the counters whose names begin with the argument, "统计" the
/// counters named in the argument (joined by ","), "穿戴" worn items of at least the argument's quality.
/// </summary>
public static class ZhuXianGoalRows
{
    public const string Both = "";
    public const string LianMeng = "联盟";
    public const string Other = "其它";

    public static readonly (string Name, string Side, string Measure, string Arg, int Target)[] Rows =
    {
        ("主角升到10级", Both, "主角等级", "", 10),
        ("主角升到15级", Both, "主角等级", "", 15),
        ("主角升到20级", Both, "主角等级", "", 20),
        ("主角升到25级", Both, "主角等级", "", 25),
        ("主角升到30级", Both, "主角等级", "", 30),
        ("主角升到35级", Both, "主角等级", "", 35),
        ("主角升到40级", Both, "主角等级", "", 40),
        ("主角升到45级", Both, "主角等级", "", 45),
        ("主角升到50级", Both, "主角等级", "", 50),
        ("主角升到55级", Both, "主角等级", "", 55),
        ("主角升到60级", Both, "主角等级", "", 60),
        ("提升军团等级到2级", Both, "军团等级", "", 2),
        ("提升军团等级到3级", Both, "军团等级", "", 3),
        ("提升军团等级到4级", Both, "军团等级", "", 4),
        ("提升军团等级到5级", Both, "军团等级", "", 5),
        ("提升军团等级到6级", Both, "军团等级", "", 6),
        ("提升军团等级到7级", Both, "军团等级", "", 7),
        ("提升军团等级到8级", Both, "军团等级", "", 8),
        ("通关黑暗深渊", Both, "副本", "黑暗深渊", 1),
        ("通关剃刀沼泽", Both, "副本", "剃刀沼泽", 1),
        ("通关剃刀高地", Both, "副本", "剃刀高地", 1),
        ("通关血色修道院", Both, "副本", "血色修道院", 1),
        ("通关祖尔法拉克", Both, "副本", "祖尔法拉克", 1),
        ("通关玛拉顿", Both, "副本", "玛拉顿", 1),
        ("通关奥达曼", Both, "副本", "奥达曼", 1),
        ("通关沉没的神庙", Both, "副本", "沉没的神庙", 1),
        ("通关黑石深渊", Both, "副本", "黑石深渊", 1),
        ("通关死亡矿井", LianMeng, "副本", "死亡矿井", 1),
        ("通关暴风城监狱", LianMeng, "副本", "暴风城监狱", 1),
        ("通关诺莫瑞根", LianMeng, "副本", "诺莫瑞根", 1),
        ("通关怒焰裂谷", Other, "副本", "怒焰裂谷", 1),
        ("通关哀嚎洞穴", Other, "副本", "哀嚎洞穴", 1),
        ("通关影牙城堡", Other, "副本", "影牙城堡", 1),
        ("通闯荆棘谷", Both, "地图", "荆棘谷", 10),
        ("进军阿拉希高地", Both, "地图", "阿拉希高地", 10),
        ("深入尘泥沼泽", Both, "地图", "尘泥沼泽", 10),
        ("制霸塔纳利斯", Both, "地图", "塔纳利斯", 10),
        ("制霸菲拉斯", Both, "地图", "菲拉斯", 10),
        ("制霸凄凉之地", Both, "地图", "凄凉之地", 10),
        ("制霸荒芜之地", Both, "地图", "荒芜之地", 10),
        ("制霸灼热峡谷", Both, "地图", "灼热峡谷", 10),
        ("制霸辛特兰", Both, "地图", "辛特兰", 10),
        ("制霸费伍德森林", Both, "地图", "费伍德森林", 10),
        ("制霸安戈洛环形山", Both, "地图", "安戈洛环形山", 10),
        ("制霸西瘟疫之地", Both, "地图", "西瘟疫之地", 10),
        ("制霸燃烧平原", Both, "地图", "燃烧平原", 10),
        ("制霸东瘟疫之地", Both, "地图", "东瘟疫之地", 10),
        ("制霸冬泉谷", Both, "地图", "冬泉谷", 10),
        ("制霸湿地", LianMeng, "地图", "湿地", 10),
        ("净化暮色森林", LianMeng, "地图", "暮色森林", 10),
        ("制霸诅咒之地", LianMeng, "地图", "诅咒之地", 10),
        ("制霸石爪山脉", Other, "地图", "石爪山脉", 10),
        ("制霸千针石林", Other, "地图", "千针石林", 10),
        ("制霸希尔布莱德丘陵", Other, "地图", "希尔布莱德丘陵", 10),
        ("制霸悲伤沼泽", Other, "地图", "悲伤沼泽", 10),
        ("完成新兵试炼", Both, "指引", "", 33),
        ("村民的认可", Both, "统计前缀", "支线任务_", 5),
        ("佣兵界的认可", Both, "统计前缀", "佣兵悬赏任务_", 5),
        ("佣兵界的标杆", Both, "统计前缀", "佣兵悬赏任务_", 20),
        ("勇闯深渊", Both, "统计前缀", "通关深渊_", 1),
        ("村民的希望", LianMeng, "统计", "支线任务_西部荒野,支线任务_黑海岸,支线任务_洛克莫丹", 20),
        ("村民的希望", Other, "统计", "支线任务_贫瘠之地,支线任务_银松森林", 20),
        ("村民的救赎", LianMeng, "统计", "支线任务_灰谷,支线任务_赤脊山", 20),
        ("老兵气质", Both, "穿戴", "3", 15),
        ("精英气质", Both, "穿戴", "4", 10),
    };
}
