namespace Varnhold.Core.Model;

/// <summary>
/// The prices and caps of the town's skill trainers, as the services charge them and the panels show them: the
/// active-skill level cap, passive upgrades (required level, gold and merit) and the church's penance slots.
/// </summary>
public static class SkillTrainingRules
{
    /// <summary>Passive types a follower may raise level by level.</summary>
    public static readonly IReadOnlyList<string> RaisablePassiveTypes = ["加成", "光环", "战斗", "特殊", "模型特色"];

    /// <summary>Highest active-skill level a hero of that level may hold: L / 10 + 1 below 60, 8 from 60.</summary>
    public static int ActiveLevelCap(int heroLevel) => heroLevel >= 60 ? 8 : heroLevel / 10 + 1;

    public static bool IsRaisablePassiveType(string sType) => sType != null && RaisablePassiveTypes.Contains(sType);

    /// <summary>Follower level needed to raise a passive from level n: 5 × (n + 1).</summary>
    public static int PassiveUpgradeLevel(int n) => 5 * (n + 1);

    /// <summary>Gold to raise a passive from level n: 50 × n³ + 50.</summary>
    public static long PassiveUpgradeGold(int n) => 50L * n * n * n + 50;

    /// <summary>Merit to raise a passive from level n: 5 × n³ from level 5 on, none below.</summary>
    public static long PassiveUpgradeMerit(int n) => n >= 5 ? 5L * n * n * n : 0;

    /// <summary>The church's penance slots.</summary>
    public const int ChurchSlots = 6;

    /// <summary>Gold for a penance at slot n: n² × 100.</summary>
    public static int ChurchFee(int position) => 100 * position * position;

    /// <summary>Whether the main character's level opens slot n: from level 10 × n.</summary>
    public static bool ChurchSlotOpen(int position, int zhuJueLevel) => position <= zhuJueLevel / 10;
}
