namespace Varnhold.Core.Model;

/// <summary>Levels of generated skills from a unit's level and the level's difficulty and strength (the bloodline does not count).</summary>
public static class SkillLevelRules
{
    /// <summary>hLevel / 10 + nandu / 3 + qiangdu, each division truncated.</summary>
    public static int BaseLevel(int hLevel, int nandu, int qiangdu) => hLevel / 10 + nandu / 3 + qiangdu;

    public static int GetMaxSkillLevelByTiaoJian(int hLevel, int hXueMai, int nandu, int qiangdu) => BaseLevel(hLevel, nandu, qiangdu) + 1;

    /// <summary>One of base − 1, base and base + 1 (one roll), never below 1.</summary>
    public static int GetSuiJiSkillLevelByTiaoJian(int hLevel, int hXueMai, int nandu, int qiangdu)
    {
        int b = BaseLevel(hLevel, nandu, qiangdu);
        int r = MyTool.RollDianOne(Math.Max(b - 1, 1), b + 1);
        return r < 2 ? 1 : r;
    }
}
