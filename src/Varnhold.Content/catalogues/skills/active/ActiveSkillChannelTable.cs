namespace Varnhold.Content;

/// <summary>Channelled skills. Columns: skill, sharing (0 direct, 1 drain, 2 give, 3 both), acts on, value, per level, seconds, colour.</summary>
internal static class ActiveSkillChannelTable
{
    internal static readonly ActiveSkillChannelRow[] Rows =
    [
        new("包扎", 0, "生命", 50, 50, 8, 2),
        new("奥术飞弹", 0, "生命", -40, -70, 3, 0),
        new("生命抽取", 1, "生命", -30, -40, 8, 0),
        new("法力抽取", 1, "法力", -30, -50, 8, 0),
        new("精神鞭笞", 0, "生命", -40, -70, 6, 0),
    ];

    private static readonly Dictionary<string, ActiveSkillChannelRow> BySkill = Rows.ToDictionary(r => r.Skill, StringComparer.Ordinal);

    internal static ActiveSkillChannelRow Find(string skill) => BySkill.TryGetValue(skill, out var row) ? row : null;
}
