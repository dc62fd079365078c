using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The battle-start phase: once, when a unit enters the fight (and once for a unit made during it), its passives may
/// bring companions, hide it, change its attributes, its side or the grid, or strike. Then, for a pirate captain of
/// the wanted-pirates level, the crew bonuses for every pirate on the grid.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>Skill names "学舌" may copy, recorded when the fight starts.</summary>
    public List<string> list_skillName_xueshe = new();

    /// <summary>Set once the battle-start phase has run: a unit placed by a summon reaches it by two roads.</summary>
    public bool bol_kaizhanDone;

    public void ChuLiKaiZhanXiaoGuo()
    {
        if (currFireModel?.HObj == null || Field == null || bol_kaizhanDone) return;
        bol_kaizhanDone = true;
        EnsureZhanQianBaseSnapshot();
        CaptureYuSuanSnapshot();
        StartZhanQianWindow();
        var c = new EffectContext { Attacker = this, MainHand = true, Log = new System.Text.StringBuilder() };
        foreach (var p in (currFireModel.HObj.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>()).ToList())
            RunStartRow(EffectRegistry.BattleStartFirstPass, c, p);
        foreach (var p in (currFireModel.HObj.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>()).ToList())
            RunStartRow(EffectRegistry.BattleStartPassives, c, p);
    }

    private static void RunStartRow(IReadOnlyDictionary<string, EffectHandler> table, EffectContext c, Skill.Skill_BeiDong p)
    {
        var h = EffectRegistry.Find(table, p?.SName);
        if (h == null) return;
        c.Key = p.SName;
        c.V = p.SValue;
        c.Record = p;
        h(c);
    }

    public void YingYongHaiDaoQuanJuBeiDong()
    {
        if (Field == null || !Field.CheckIsGuanQia() || Field.currTanSuoObj.TGuanQiaObj.GName != "通缉叛逃海盗"
            || currFireModel?.HObj?.HGuaiWuType != 2) return;
        var crew = new Dictionary<string, float>(StringComparer.Ordinal);
        foreach (var p in currFireModel.HObj.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>())
            if (p?.SName != null && PirateCrew.Rows.Any(r => r.Name == p.SName)) crew[p.SName] = p.SValue;
        if (crew.Count == 0) return;
        foreach (var u in GetHaiDaoListAll())
        {
            float f = u.currFireModel.HGuanXi == currFireModel.HGuanXi ? 1f : 0.5f;
            foreach (var r in PirateCrew.Rows)
                if (crew.TryGetValue(r.Name, out float v)) r.Apply(u, v, f);
        }
    }

    /// <summary>Gives this unit a passive for the rest of the fight; a name it already holds keeps its first value.</summary>
    public void TakeOnPassive(Skill.Skill_BeiDong p)
    {
        if (p?.SName == null || currFireModel?.HObj == null) return;
        (currFireModel.HObj.HSkillList_BeiDong ??= new List<Skill.Skill_BeiDong>()).Add(p);
        (currFireModel.FDicList_BeiDong ??= new Dictionary<string, float>(StringComparer.Ordinal)).TryAdd(p.SName, p.SValue);
    }
}
