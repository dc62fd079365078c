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

    /// <summary>The talks that carry a completion dialogue; every other talk has none.</summary>
    internal static readonly string[] TalksWithDone = ["鱼人的威胁", "丢失的项链"];

    /// <summary>The quests other than talks that carry no completion dialogue; every other one has one.</summary>
    internal static readonly string[] OthersWithoutDone = ["莫甘斯"];
}
