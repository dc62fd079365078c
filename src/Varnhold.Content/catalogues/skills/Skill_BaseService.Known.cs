namespace Varnhold.Content;

public partial class Skill_BaseService
{
    /// <summary>True when the active catalogue knows the name (one leading "!" is allowed, as the builders take it off).</summary>
    public bool IsKnownZhuDong(string sName)
    {
        if (string.IsNullOrEmpty(sName)) return false;
        return ActiveSkillTable.Find(sName[0] == DisabledMark ? sName[1..] : sName) != null;
    }

    /// <summary>True when the passive catalogue knows the exact name; no record is built and nothing is rolled.</summary>
    public bool IsKnownBeiDong(string sName) => sName != null && PassiveIndex.TryFind(sName, out _, out _);
}
