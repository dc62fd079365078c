/*
 * Answers a version-history request with a list built in memory on each call, its one entry
 * joining the fixed notes into a single text.
 */
namespace Varnhold.Server;

/// <summary>The version history shown by the version-notes panel.</summary>
public class BanBenRecordController : ApiController<BanBenRecordController>
{
    private BanBenRecordController() { }

    private static readonly DateTime PublishDate = new(2026, 9, 16, 0, 0, 0);

    /// <summary>
    /// Joined with line breaks into one UpdateContent, so each element is one line of the panel and
    /// carries its own number.
    /// </summary>
    private static readonly string[] Notes =
    [
        "1、修复了禁用的全局唯一技能占用位置导致未禁用的全局唯一带不进战斗的错误",
        "2、低血逃跑的CD由原来的15秒改为50秒",
        "3、僵尸学员集合技能招募的僵尸数量减1",
        "4、修复了主角因领导力为0，所召唤的随从吃不到额外领导力加成的错误",
        "5、修复了一处副本排名不一致的错误",
        "6、装实了费伍德森林魔爪村的兰恩·血牙模型",
        "7、菲拉斯的恐怖之岛添加了新的稀有怪莎尔莱",
        "8、提高了派遣时长和佣兵任务刷新科技的效果",
        "9、东泉谷的样本采集，可以对波利使用了",
        "10、圣光·智慧光环的加成作用现在可以体现在人物面板上了",
        "11、提高了奥山战场的战功获得",
        "12、测试假人添加了物、冰、火、奥、暗、自然的防御测试",
        "13、修复了可怕的真相任务不能完成的错误",
        "14、下调寒气入体的上限加成，上调鱼人增援、冰冷之爪和空中之舞的数值",
    ];

    public ResultJson GetBanBenRecordListTop20(HttpModel model)
    {
        var list = new List<BanBenRecord>
        {
            new() { VersionNo = 1.67m, PublishDate = PublishDate, UpdateContent = string.Join("\n", Notes) },
        };
        foreach (var r in list)
        {
            // The id is drawn anew on every request, so the same entry has a different id each
            // time and cannot serve as a lasting key.
            r.Id = MyTool.CreateNewId();
            r.CreateTime = r.PublishDate;
        }
        return Json(list);
    }
}
