namespace Varnhold.Content;

public partial class Skill_BaseService
{
    internal const string RacePlaceholder = "[种族]";
    internal const string ActivePlaceholder = "[主动技能]";
    private const string StageSkillMark = "[阶段技能]";

    /// <summary>
    /// A new passive record for <paramref name="sName"/> at level <paramref name="sLevel"/>, with a fresh id, or null for
    /// a name no entry has. "加成" passives gain <paramref name="level_ewai_jiacheng"/> extra levels and "战斗" passives
    /// <paramref name="level_ewai_zhandou"/>; other types ignore both. With an empty note, a "[种族]" name gets a random
    /// race and a "[主动技能]" name a random ordinary active skill. From level 2 on the value grows by the step times the level.
    /// </summary>
    public Skill.Skill_BeiDong CreateSkill_BeiDongByName(string sName, int sLevel, string fujiaMsg, int level_ewai_jiacheng, int level_ewai_zhandou)
    {
        var record = CreateSkill_BeiDongByName(sName, "");
        if (record == null) return null;

        int extra = record.SType switch
        {
            "加成" => level_ewai_jiacheng,
            "战斗" => level_ewai_zhandou,
            _ => 0,
        };
        record.Id = MyTool.CreateNewId();
        record.SFuJiaMsg = fujiaMsg;
        if (string.IsNullOrEmpty(fujiaMsg)) FillPlaceholder(record);

        // Widened so that extreme arguments cannot wrap round into a negative level.
        long level = (long)sLevel + extra;
        if (level >= 2)
        {
            int l = level > int.MaxValue ? int.MaxValue : (int)level;
            record.SLevel = l;
            record.SValue = (float)(record.SValue + record.SValue_LevelJiaCheng * (float)l);
        }
        return record;
    }

    /// <summary>Sets the level of a passive and adds the step times the level to its value, at any level.</summary>
    private static void ChangeSkillBeiDongToLevel(Skill.Skill_BeiDong sObj, int sLevel)
    {
        if (sObj == null) return;
        sObj.SLevel = sLevel;
        sObj.SValue = (float)(sObj.SValue + sObj.SValue_LevelJiaCheng * (float)sLevel);
    }

    /// <summary>Gives an empty-noted placeholder name a random race or ordinary active skill; an empty pool leaves the note empty.</summary>
    private static void FillPlaceholder(Skill.Skill_BeiDong record)
    {
        var pool = PlaceholderPool(record.SName);
        if (pool != null && pool.Length > 0) record.SFuJiaMsg = pool[MyTool.RollDianOne(0, pool.Length - 1)];
    }

    /// <summary>The names a placeholder in <paramref name="sName"/> is filled from (races first), or null for a name without one.</summary>
    private static string[] PlaceholderPool(string sName)
    {
        if (sName.Contains(RacePlaceholder, StringComparison.Ordinal)) return HeroListOrder.Races;
        if (sName.Contains(ActivePlaceholder, StringComparison.Ordinal)) return OrdinaryActiveNames.Value;
        return null;
    }

    // The ordinary active skills a placeholder can name, in list order, stage skills left out; found once.
    private static readonly Lazy<string[]> OrdinaryActiveNames = new(() =>
        Instance.CreateSkill_ZhuDongByType("普通")
            .Where(a => a != null && !string.Equals(a.SDesc, StageSkillMark, StringComparison.Ordinal))
            .Select(a => a.SName)
            .ToArray());

    /// <summary>
    /// What <see cref="CreateSkill_BeiDongByName(string, int, string, int, int)"/> with an empty note and no extra
    /// levels would give as the passive's item restriction, level and note ("" when no placeholder is filled),
    /// drawing the same random numbers, without building the record. False (and no draw) for a name no entry has.
    /// </summary>
    internal static bool TryRollPassive(string sName, int sLevel, out string xianDingOther, out int level, out string note)
    {
        if (!PassiveIndex.TryFind(sName, out _, out var row))
        {
            note = "";
            xianDingOther = null;
            level = 0;
            return false;
        }
        xianDingOther = row.Other;
        level = RollPassive(row, sLevel, out note);
        return true;
    }

    /// <summary>The level and note of a passive row as the levelled builder gives them, drawing the same random numbers.</summary>
    internal static int RollPassive(PassiveRow row, int sLevel, out string note)
    {
        note = "";
        var pool = row.PlaceholderKind switch { 1 => HeroListOrder.Races, 2 => OrdinaryActiveNames.Value, _ => null };
        if (pool != null && pool.Length > 0) note = pool[MyTool.RollDianOne(0, pool.Length - 1)];
        return sLevel >= 2 ? sLevel : row.Tier;
    }

    /// <summary>The type of the passive of that name ("种族", "模型特色"…), or null for a name no entry has; nothing is built or drawn.</summary>
    public string PassiveTypeOf(string sName) => PassiveIndex.TryFind(sName, out var group, out _) ? group.Type ?? "" : null;

    /// <summary>The row of a passive name, or null.</summary>
    internal static PassiveRow PassiveRowOf(string sName) => PassiveIndex.TryFind(sName, out _, out var row) ? row : null;
}
