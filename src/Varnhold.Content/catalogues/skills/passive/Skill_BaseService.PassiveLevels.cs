namespace Varnhold.Content;

public partial class Skill_BaseService
{
    private const string RacePlaceholder = "[种族]";
    private const string ActivePlaceholder = "[主动技能]";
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
    private void FillPlaceholder(Skill.Skill_BeiDong record)
    {
        if (record.SName.Contains(RacePlaceholder, StringComparison.Ordinal))
        {
            var races = Hero_BaseService.Instance.GetHeroSortNameAll(false);
            if (races.Count > 0) record.SFuJiaMsg = races[MyTool.RollDianOne(0, races.Count - 1)];
        }
        else if (record.SName.Contains(ActivePlaceholder, StringComparison.Ordinal))
        {
            var actives = CreateSkill_ZhuDongByType("普通");
            for (int i = actives.Count - 1; i >= 0; i--)
            {
                if (string.Equals(actives[i].SDesc, StageSkillMark, StringComparison.Ordinal)) actives.RemoveAt(i);
            }
            if (actives.Count > 0) record.SFuJiaMsg = actives[MyTool.RollDianOne(0, actives.Count - 1)].SName;
        }
    }
}
