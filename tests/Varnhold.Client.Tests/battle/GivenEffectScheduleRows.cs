namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// When a unit's timed resource, shield, threat and attribute effects run, in full, as the battle was designed with
/// them: each handler's interval in seconds of fight time, its delay after the interval point and the passive the
/// unit must own for it ("" none), and the two that run once, their delay after the fight starts and the passives
/// that call for them (<see cref="GivenEffectScheduleRowsTests"/>).
/// </summary>
internal static class GivenEffectScheduleRows
{
    /// <summary>Handler, interval, delay, passive owned.</summary>
    internal static readonly (string Handler, int Seconds, float Delay, string Passive)[] Intervals =
    [
        ("DoNuQiZhangWo", 1, 0.01f, "怒气掌握"),
        ("DoChuFaZhuangZhi", 1, 0.02f, "触发装置"),
        ("DoGanRaoShiFa", 1, 0.04f, "干扰施法"),
        ("DoFenNuZhangWo", 1, 0.06f, "狂暴·愤怒掌握"),
        ("DoNengLiangZaiTi", 1, 0.1f, "能量载体"),
        ("DoShanDianZhiDun", 2, 0.02f, ""),
        ("DoKongJuTaoPao", 2, 0.04f, ""),
        ("DoGongZhengShengYin", 2, 0.1f, "公正圣印"),
        ("DoBingLengZhuiSha", 2, 0.18f, "寒冰·冰冷追杀"),
        ("DoJiaoTi", 2, 0.22f, "战斗·脚踢"),
        ("DoYaoShu", 2, 0.36f, "妖术"),
        ("DoXueRouWaiYi", 2, 0.4f, "血肉外溢"),
        ("DoHuanXingPiBei", 2, 0.48f, ""),
        ("DoNengLiangHuDun", 3, 0.08f, "能量护盾"),
        ("DoZhanDiTongShuai", 3, 0.1f, "防护·战地统帅"),
        ("DoNveDai", 3, 0.24f, "敏锐·虐待"),
        ("DoZaoXingGaiLiang", 3, 0.28f, "兽王·造型改良"),
        ("DoLingDiYiShi", 3, 0.3f, "生存·领地意识"),
        ("DoZengHenNuShi", 3, 0.42f, "憎恨怒视"),
        ("DoXiQingZuiNie", 3, 0.62f, "洗清罪孽"),
        ("DoHanBingBaoLie", 3, 0.66f, "寒冰爆裂"),
        ("DoKuangBaoNuHuo", 3, 0.76f, "狂暴怒火"),
        ("DoHanLengBuJi", 3, 0.8f, "寒冷补给"),
        ("DoZhiXuBiLei", 4, 0.06f, "防御·秩序壁垒"),
        ("DoHaiDaoZhiGe", 4, 0.14f, ""),
        ("DoFaLiChouQu", 5, 0.02f, "法力掠夺"),
        ("DoSiWangAiGe", 5, 0.12f, "死亡哀歌"),
        ("DoWeiXianPin", 5, 0.14f, ""),
        ("DoAoBaoMiFa", 5, 0.28f, "奥爆秘法"),
        ("DoDianCiFangHu", 5, 0.34f, "电磁防护"),
        ("DoXueShe", 5, 0.48f, "学舌"),
        ("DoHunMiZhaDan", 5, 0.5f, "昏迷炸弹"),
        ("DoCuoZhiNuHou", 5, 0.56f, "挫志怒吼"),
        ("DoShouLieMingLing", 5, 0.78f, ""),
        ("DoShouHou", 5, 0.84f, "兽吼"),
        ("DoJiaZiLanKaChongJi", 5, 0.94f, "加兹兰卡冲击"),
        ("DoMingLingNuHou", 8, 0.04f, "命令怒吼"),
        ("DoDuJianZhiYu", 8, 0.08f, "毒箭之雨"),
    ];

    /// <summary>Handler run once, its delay after the fight starts, the passives that call for it ("" none needed).</summary>
    internal static readonly (string Handler, float Delay, string[] Passives)[] Once =
    [
        ("DoJiaoBaBa", 0.5f, ["叫爸爸", "叫爸爸Ⅱ"]),
        ("DoFreeGuYongBingHanHua", 1f, [""]),
    ];
}
