namespace Varnhold.Content;

public partial class Skill_BaseService
{
    private const char DisabledMark = '!';

    /// <summary>
    /// The level-1 record of an active skill, without an id, or null. One leading "!" is taken off and marks
    /// the record disabled; nothing else is trimmed or folded.
    /// </summary>
    internal Skill.Skill_ZhuDong CreateSkill_ZhuDongByName(string sName)
    {
        if (sName == null) return null;
        bool disabled = sName.Length > 0 && sName[0] == DisabledMark;
        string name = disabled ? sName[1..] : sName;
        var row = ActiveSkillTable.Find(name);
        if (row == null) return null;

        var s = row.Build();
        var status = ActiveSkillStatusTable.Find(name);
        if (status != null) s.SState_list.Add(status.Build());
        s.SZhaoHuanObj = ActiveSkillSummonTable.Find(name)?.Build();
        s.SYinDaoObj = ActiveSkillChannelTable.Find(name)?.Build();
        s.SMapDongHuaObj = ActiveSkillGroundTable.Find(name)?.Build(name);
        s.SIsJinYong = disabled ? 1 : 0;
        return s;
    }
}
