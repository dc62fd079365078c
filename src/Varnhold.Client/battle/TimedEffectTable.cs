/*
 * Holds a fixed list of effect rows and serves it whole through All, or one interval's share
 * through ForBlock. The grouping by Seconds is built once, when the type is initialized, so a
 * lookup does no filtering. Nothing here runs an effect: a row is plain data that names its action
 * as a string.
 */
namespace Varnhold.Client;

/// <summary>The timed effects each interval block schedules, in block order. Rows whose action has no handler yet are skipped when scheduled.</summary>
public static class TimedEffectTable
{
    /// <summary>
    /// The compiler does not check the action strings, so a misspelt one still builds and its row
    /// is merely skipped. The last number rises within a block, except that 音爆 and 毒箭之雨 share 0.08
    /// in block 8.
    /// </summary>
    private static readonly TimedEffectRow[] Rows =
    {
        new(1, TimedEffectTest.Passive, "怒气掌握", "DoNuQiZhangWo", 0.01f),
        new(1, TimedEffectTest.Passive, "触发装置", "DoChuFaZhuangZhi", 0.02f),
        new(1, TimedEffectTest.Passive, "干扰施法", "DoGanRaoShiFa", 0.04f),
        new(1, TimedEffectTest.Passive, "狂暴·愤怒掌握", "DoFenNuZhangWo", 0.06f),
        new(1, TimedEffectTest.ZhiYe, "战士", "DoTianShenXiaFan", 0.08f),
        new(1, TimedEffectTest.Passive, "能量载体", "DoNengLiangZaiTi", 0.1f),
        new(1, TimedEffectTest.Passive, "神圣之跃", "DoShenShengZhiYue", 0.12f),
        new(1, TimedEffectTest.Passive, "软泥分裂", "DoRuanNiFenLie", 0.14f),
        new(1, TimedEffectTest.Passive, "娅尔罗的标记", "DoYaErLuoDeBiaoJi", 0.16f),
        new(1, TimedEffectTest.Passive, "金度的欺骗", "DoJinDuDeQiPian", 0.18f),
        new(4, TimedEffectTest.Passive, "恶魔·生命通道", "DoShengMingTongDao", 0.02f),
        new(4, TimedEffectTest.Passive, "恶魔·恶魔供奉", "DoEMoGongFeng", 0.04f),
        new(4, TimedEffectTest.Passive, "防御·秩序壁垒", "DoZhiXuBiLei", 0.06f),
        new(4, TimedEffectTest.Passive, "毒性箭雨", "DoJuDuJianYu", 0.08f),
        new(4, TimedEffectTest.Passive, "堕落自然之力", "DoDuoLuoZiRanZhiLi", 0.1f),
        new(4, TimedEffectTest.Passive, "组装炸弹", "DoZuZhuangZhaDan", 0.12f),
        new(4, TimedEffectTest.Always, "", "DoHaiDaoZhiGe", 0.14f),
        new(4, TimedEffectTest.Passive, "寒冰之墓", "DoHanBingZhiMu", 0.16f),
        new(8, TimedEffectTest.Passive, "亡者复生", "DoWangZhiFuSheng", 0.02f),
        new(8, TimedEffectTest.Passive, "命令怒吼", "DoMingLingNuHou", 0.04f),
        new(8, TimedEffectTest.Passive, "恐吓", "DoKongHe", 0.06f),
        new(8, TimedEffectTest.Passive, "音爆", "DoYinBao", 0.08f),
        new(8, TimedEffectTest.Passive, "毒箭之雨", "DoDuJianZhiYu", 0.08f),
        new(10, TimedEffectTest.Passive, "敏锐·暗影之舞", "DoAnYingZhiWu", 0.02f),
        new(10, TimedEffectTest.Always, "", "DoFenNuZhiChui", 0.04f),
        new(15, TimedEffectTest.Passive, "狼卫助战", "DoLangWeiZhuZhan", 0.02f),
        new(15, TimedEffectTest.Passive, "蜥蜴助战", "DoXiYiGenSui", 0.04f),
        new(15, TimedEffectTest.Passive, "骷髅助战", "DoKuLouZhuZhan", 0.06f),
        new(15, TimedEffectTest.Passive, "圣光·圣洁光环", "DoShengJieGuangHuan", 0.08f),
        new(15, TimedEffectTest.Passive, "平衡·自然之力", "DoZiRanZhiLi", 0.1f),
        new(20, TimedEffectTest.Passive, "火焰眷顾", "DoHuoYanJuanGu", 0.02f),
        new(20, TimedEffectTest.Passive, "闪电眷顾", "DoShanDianJuanGu", 0.04f),
        new(20, TimedEffectTest.Passive, "隐密行动", "DoYinMiXingDong", 0.06f),
    };

    /// <summary>
    /// Must stay below Rows: static fields are initialized in textual order, and Rows would still
    /// be null here otherwise. GroupBy keeps source order, so each array lists its rows as the
    /// table does.
    /// </summary>
    private static readonly Dictionary<int, TimedEffectRow[]> BySeconds =
        Rows.GroupBy(r => r.Seconds).ToDictionary(g => g.Key, g => g.ToArray());

    /// <summary>
    /// One shared empty array, so an interval without rows costs no allocation and callers need no
    /// null check.
    /// </summary>
    private static readonly TimedEffectRow[] None = Array.Empty<TimedEffectRow>();

    public static IReadOnlyList<TimedEffectRow> All => Rows;

    /// <summary>
    /// ForBlock(4) gives the eight rows of that block, ForBlock(5) gives None. The array is the
    /// table's own, not a copy, so callers must only read it.
    /// </summary>
    public static TimedEffectRow[] ForBlock(int seconds) => BySeconds.TryGetValue(seconds, out var r) ? r : None;
}
