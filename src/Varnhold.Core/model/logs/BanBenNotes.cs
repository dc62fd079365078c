namespace Varnhold.Core.Model;

/// <summary>The version notes the version-notes route answers: one entry per release, newest first, at most 20.</summary>
public static class BanBenNotes
{
    private static readonly (decimal Version, DateTime Date, string[] Lines)[] Releases =
    {
        (1.67m, new DateTime(2026, 9, 16), new[]
        {
            "新增军团科技排程，可一次安排多项研究，离线时间按整分钟结算。",
            "拍卖行支持按剩余数量排序，搜索结果每页显示10条。",
            "地精寻宝器在游戏时间内每满一小时恢复能量，满能量时不再计时。",
            "俘虏方案新增变异等级条件，技能条件中的空格将被自动忽略。",
            "怪物图鉴改为每999分钟游戏时间自动同步一次，副本中的怪物一并收录。",
            "阵型方案固定为10套，重复或失效的方案会在读取时自动整理。",
            "定时加成同名时保留剩余时间更长且数值更高的一方。",
            "战斗记录每个存档最多保留10条，最早的记录会被自动移除。",
            "副本最快通关录像保护期调整为168小时。",
            "旅店派遣随从每60分钟可免费刷新一次，也可花费金币立即刷新。",
            "修复了护送任务在目的地之外可被标记完成的问题。",
            "修复了锁定的任务物品被计入任务进度的问题。",
            "优化了战斗日志的内存占用，伤害统计最多保留500条。",
            "调整了部分区域怪物的掉落概率与刷新时间。",
        }),
    };

    /// <summary>The newest releases (at most 20), each with a fresh id; the creation time equals the release date.</summary>
    public static List<BanBenRecord> Top20(Func<long> newId) =>
        Releases.Take(20).Select(r => new BanBenRecord
        {
            Id = newId(),
            VersionNo = r.Version,
            PublishDate = r.Date,
            CreateTime = r.Date,
            UpdateContent = string.Join("\n", r.Lines.Select((line, i) => (i + 1) + "、" + line)),
        }).ToList();
}
