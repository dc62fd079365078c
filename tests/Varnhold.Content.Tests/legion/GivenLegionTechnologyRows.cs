namespace Varnhold.Content.Tests.Legion;

/// <summary>
/// The legion technologies the game was designed with, as they were set down: the grades of the race technologies,
/// the grades of the general ones and the twenty-three general series in their order. They are the technology
/// catalogue's own and stand exactly so (<see cref="GivenLegionTechnologyRowsTests"/>).
/// </summary>
internal static class GivenLegionTechnologyRows
{
    /// <summary>The race technologies' grades: grade, grade word, gold, minutes of research, lowest legion level.</summary>
    internal static readonly (int Grade, string Word, int Money, int Minutes, int Level)[] RaceGrades =
    [
        (1, "初级", 500, 60, 1),
        (2, "中级", 2000, 240, 2),
        (3, "高级", 4500, 540, 3),
    ];

    /// <summary>The attributes each race technology grade raises, in order.</summary>
    internal static readonly string[] Attributes = ["耐力", "力量", "敏捷", "智力", "精神"];

    /// <summary>The general technologies' grades: grade, grade word, gold, minutes of research, lowest legion level.</summary>
    internal static readonly (int Grade, string Word, int Money, int Minutes, int Level)[] GeneralGrades =
    [
        (1, "次级", 500, 60, 1),
        (2, "初级", 1000, 120, 2),
        (3, "中级", 1500, 180, 3),
        (4, "高级", 2000, 240, 4),
        (5, "特级", 2500, 300, 5),
    ];

    /// <summary>The general series in order: base name, description (the bonus key), value per grade.</summary>
    internal static readonly (string Name, string Desc, int Value)[] Series =
    [
        ("移动速度", "移动速度提高&点", 5),
        ("采集速度", "采集时间减少&%", 5),
        ("杀怪经验", "击杀怪物获得的经验提高&%", 5),
        ("任务经验", "从任务中获取的经验提高&%", 5),
        ("任务金币", "从任务中获取的金币提高&%", 5),
        ("食物生命恢复", "从食物中获得生命恢复量提高&%", 5),
        ("食物法力恢复", "从食物中获得法力恢复量提高&%", 5),
        ("生命药剂增强", "生命药剂的恢复量提高&%", 5),
        ("法力药剂增强", "法力药剂的恢复量提高&%", 5),
        ("荣誉增强", "使用佣兵勋章获得的佣兵荣誉点+&", 1),
        ("勇气增强", "使用勇士勋章获得的战功+&", 1),
        ("开箱增强", "打开宝箱获得的金币增加&%", 5),
        ("采集增强", "采集获得的资源有&%概率增加1个", 20),
        ("佣兵任务增强", "佣兵任务奖励的佣兵勋章有&%概率增加1个", 5),
        ("语言增强", "击杀怪物获得语言点增长的概率提高&%", 10),
        ("战后恢复", "战斗结束后全员血量和蓝量恢复&%", 5),
        ("稀有刷新CD", "野外稀有怪的刷新CD减少&%", 5),
        ("海盗任务数量", "可刷新的海盗任务+&", 1),
        ("海盗任务刷新时长", "海盗任务的刷新时长降低&分钟", 2),
        ("派遣时长", "执行派遣时花费的时间减少&分钟", 2),
        ("派遣花费", "执行派遣时花费的金币减少&%", 5),
        ("佣兵任务刷新", "佣兵任务刷新所需要的时间减少&分钟", 2),
        ("精力上限", "精力上限提高&点", 10),
    ];
}
