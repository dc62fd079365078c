using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Passive values, the scaled attribute reading, threat tables, despawning and death.
/// </summary>
public partial class one_hero_prefab
{
    public const Skill.StateType StInvulnerable = (Skill.StateType)25;
    public const Skill.StateType StStealth = (Skill.StateType)28;
    public const Skill.StateType StStun = (Skill.StateType)29;
    public const Skill.StateType StConfused = (Skill.StateType)30;
    public const Skill.StateType StRooted = (Skill.StateType)31;
    public const Skill.StateType StSealed = (Skill.StateType)32;
    public const Skill.StateType StFear = (Skill.StateType)33;
    public const Skill.StateType StTaunt = (Skill.StateType)34;
    public const Skill.StateType StCold = (Skill.StateType)36;
    public const Skill.StateType StFreeze = (Skill.StateType)37;
    public const Skill.StateType StEnslaved = (Skill.StateType)42;

    public const int AttrMaxXue = 5;
    public const int AttrMaxLan = 9;
    public const int AttrMoveSpeed = 29;
    public const int AttrHastePhysical = 38;
    public const int AttrHasteSpell = 39;

    private readonly List<object> _zq_entries = new();

    public float GetBeiDongValueBySName(string name)
    {
        var d = currFireModel?.FDicList_BeiDong;
        return name != null && d != null && d.TryGetValue(name, out float v) ? v : 0f;
    }

    /// <summary>An attribute as formulas read it: the composed value through the rating budget.</summary>
    public int GetShuXingValueByShuXingName(int attr) => ApplyYuSuan(attr, GetShuXingValueByShuXingName_Inner(attr));

    public bool CheckCanUseFaLi() => currFireModel?.HObj?.HZhiYe is not ("战士" or "盗贼");

    public void DoClearChouHen()
    {
        class_chouhen_mubiao_curr = null;
        if (Field == null || HeroId == 0) return;
        foreach (var u in Field.dic_hero_list.Values)
            if (u != this) u.currFireModel?.FChouHenDicList?.Remove(HeroId);
    }


    // the pre-battle ledger is switched off (ZhanQianCollectEnabled is never set, so no entry is ever enqueued): nothing to settle
    private void SettleZhanQianLocal() { }

    public bool CheckIsBoss() => currFireModel?.HObj?.HGuaiWuType is 2 or 3 or 5;

    public Skill.Skill_ZhuDong GetZhuDongSkillObjByName(string skillName, int sLevel_tibu, bool bol_isCopy) =>
        currFireModel?.List_ZhuDong?.FirstOrDefault(s => s != null && s.SName == skillName);
}
