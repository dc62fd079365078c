namespace Varnhold.Content;

/// <summary>Skills that leave an effect on the ground. Columns: skill, picture, damage type, value, per level, seconds, area size.</summary>
internal static class ActiveSkillGroundTable
{
    internal static readonly ActiveSkillGroundRow[] Rows =
    [
        new("酸雨", 4, "自然", -15, -15, 6, 2),
        new("毒雾", 4, "自然", -10, -15, 8, 2),
        new("奉献", 5, "神圣", -15, -30, 8, 2),
        new("暴风雪", 0, "冰", -10, -15, 6, 2),
        new("烈焰风暴", 1, "火", -12, -16, 6, 2),
        new("火焰之雨", 1, "火", -25, -25, 6, 2),
    ];

    private static readonly Dictionary<string, ActiveSkillGroundRow> BySkill = Rows.ToDictionary(r => r.Skill, StringComparer.Ordinal);

    internal static ActiveSkillGroundRow Find(string skill) => BySkill.TryGetValue(skill, out var row) ? row : null;
}
