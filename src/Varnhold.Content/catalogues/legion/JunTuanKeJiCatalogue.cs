namespace Varnhold.Content;

/// <summary>
/// The 580 legion technologies: for every race three grades of five attribute boosts (race technologies), then
/// five grades of the 23 general series below. Rows are built fresh on each call; "&amp;" in a description stands
/// for the technology's value.
/// </summary>
public static class JunTuanKeJiCatalogue
{
    public const string SortRace = "种族";
    public const string SortGeneral = "综合";

    private static readonly string[] RaceGrades = { "初级", "中级", "高级" };
    private static readonly string[] Attributes = { "耐力", "力量", "敏捷", "智力", "精神" };
    private static readonly string[] GeneralGrades = { "次级", "初级", "中级", "高级", "特级" };

    /// <summary>The general series: base name, description (the bonus key) and value per grade.</summary>
    public static readonly (string Name, string Desc, int Value)[] GeneralSeries =
    {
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
    };

    /// <summary>Every technology in catalogue order, as new records (no id, no save, state 0).</summary>
    public static List<JunTuanKeJi> CreateAll()
    {
        var races = Hero_BaseService.Instance.GetHeroSortNameAll(false);
        var list = new List<JunTuanKeJi>(races.Count * 15 + GeneralSeries.Length * 5);
        foreach (var race in races)
            for (int g = 1; g <= RaceGrades.Length; g++)
                foreach (var a in Attributes)
                    list.Add(new JunTuanKeJi
                    {
                        KSort = SortRace,
                        KName = race + a + "增强-" + RaceGrades[g - 1],
                        KName_parent = g == 1 ? "" : race + a + "增强-" + RaceGrades[g - 2],
                        KDesc = "所有" + race + a + "增加&点",
                        KValue = 5,
                        KMoney_need = 500 * g * g,
                        KKeJi_tot = 60 * g * g,
                        KJunTuanLevel_min = g,
                    });
        foreach (var (name, desc, value) in GeneralSeries)
            for (int i = 1; i <= GeneralGrades.Length; i++)
                list.Add(new JunTuanKeJi
                {
                    KSort = SortGeneral,
                    KName = GeneralGrades[i - 1] + name,
                    KName_parent = i == 1 ? "" : GeneralGrades[i - 2] + name,
                    KDesc = desc,
                    KValue = value,
                    KMoney_need = 500 * i,
                    KKeJi_tot = 60 * i,
                    KJunTuanLevel_min = i,
                });
        return list;
    }
}
