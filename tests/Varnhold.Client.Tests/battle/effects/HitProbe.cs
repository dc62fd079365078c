using Varnhold.Client;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// What one hit changed on the units of an <see cref="EffectScene"/>, written as one line so a row's effect reads as
/// a field: per unit ("A", "T", "N", "S", "F", "P") its model's form, armour, maximum health, health, shield, class resource
/// (rage, energy or mana), new and lost states (name, seconds, value, damage type, text), threat towards the attacker,
/// cell, combo points, named data counters (key and new value), internal cooldowns (on units other than the attacker,
/// whose own the row's cooldown field holds), weapon swing cooldowns, global skill cooldown and its skills' running
/// cooldowns; then the attacker's shadow damage and banked bonuses (field and new value), cells newly taken, units that
/// join (and whether for the attacker) and ground effects placed; joined by "; ". Nothing changed reads "".
/// </summary>
public sealed class HitProbe
{
    private readonly EffectScene _s;
    private readonly Dictionary<string, Snap> _before = [];
    private readonly int _shadow;
    private readonly HashSet<(int, int)> _taken;
    private readonly int _tiles;
    private readonly HashSet<one_hero_prefab> _units;
    private readonly string[] _banked;

    /// <summary>The bonuses the attacker banks for later skills, by field.</summary>
    private string[] Banked()
    {
        var a = _s.A;
        return
        [
            "val_heianjingli_jiacheng " + GivenCheck.Text(a.val_heianjingli_jiacheng),
            "val_bingqiangshujiacheng_pre " + a.val_bingqiangshujiacheng_pre,
            "val_fumoshizijun " + GivenCheck.Text(a.val_fumoshizijun),
            "bol_xinlingzhuanzhu " + a.bol_xinlingzhuanzhu,
            "val_suishihuishoucunchu " + a.val_suishihuishoucunchu,
            "val_bingshuangzhilu_baoji " + GivenCheck.Text(a.val_bingshuangzhilu_baoji),
        ];
    }

    private sealed record Snap(int Armour, string Form, string[] Data, string[] Cooldowns, float WeaponCd, int Hp, int Shield, int Lan, string[] States, int Threat, (int, int) Cell, int Combo, float Gcd, float[] SkillCd, int MaxHp);

    public HitProbe(EffectScene s)
    {
        _s = s;
        foreach (var (tag, u) in Units()) _before[tag] = Take(u);
        _shadow = s.A.GetShuXingValueByShuXingName(21);
        _banked = Banked();
        _taken = [.. s.H.Main.set_ZuoBiaoZhanYong];
        _tiles = s.H.Main.list_mapDongHua.Count;
        _units = [.. s.H.Main.dic_hero_list.Values];
    }

    private IEnumerable<(string, one_hero_prefab)> Units() =>
        [("A", _s.A), ("T", _s.T), ("N", _s.N), ("S", _s.S), ("F", _s.F), ("P", _s.P)];

    private Snap Take(one_hero_prefab u)
    {
        var m = u.currFireModel;
        int threat = m.FChouHenDicList != null && m.FChouHenDicList.TryGetValue(_s.A.HeroId, out int t) ? t : 0;
        int resource = u.GetLanName() switch { "怒气" => m.HNu_curr, "能量" => m.HNengLiang_curr, _ => m.HLan_curr };
        var cooldowns = u == _s.A ? [] : u.dict_NeiZhiCD.Select(x => x.Key + " " + GivenCheck.Text(x.Value)).ToArray();
        float weaponCd = (m.WuQi_zhu?.CurrCD ?? 0) + (m.WuQi_fu?.CurrCD ?? 0);
        string[] data = u.dic_data?.Select(x => x.Key + " " + x.Value).ToArray() ?? [];
        return new Snap(u.GetShuXingValueByShuXingName(23), m.HObj.HName_model, data, cooldowns, weaponCd, m.HXue_curr, m.HDun_curr, resource, m.HList_stat.Select(State).ToArray(), threat,
            (m.HRowNum, m.HColNum), u.val_lianjidian, u.currCD_gonggong,
            m.List_ZhuDong?.Select(k => k.STime_CD_curr).ToArray() ?? [], u.GetShuXingValueByShuXingName(5));
    }

    /// <summary>A state as name, seconds, value, damage type and its own text.</summary>
    private static string State(Varnhold.Core.Model.Skill.Skill_Stat x) =>
        x.StateName + " " + x.StateSeconds_tot + "s " + GivenCheck.Text(x.StateVal) + (string.IsNullOrEmpty(x.ShangHaiType) ? "" : " " + x.ShangHaiType)
        + (string.IsNullOrEmpty(x.SDesc_other) ? "" : " " + x.SDesc_other);

    private static string Signed(float v) => (v > 0 ? "+" : "") + GivenCheck.Text(v);

    /// <summary>The changes since the probe was made.</summary>
    public string Changes()
    {
        var parts = new List<string>();
        foreach (var (tag, u) in Units())
        {
            var b = _before[tag];
            var n = Take(u);
            if (n.Form != b.Form) parts.Add(tag + " takes the form " + n.Form);
            if (n.Armour != b.Armour) parts.Add(tag + " armour " + Signed(n.Armour - b.Armour));
            if (n.MaxHp != b.MaxHp) parts.Add(tag + " max health " + Signed(n.MaxHp - b.MaxHp));
            if (n.Hp != b.Hp) parts.Add(tag + " health " + Signed(n.Hp - b.Hp));
            if (n.Shield != b.Shield) parts.Add(tag + " shield " + Signed(n.Shield - b.Shield));
            if (n.Lan != b.Lan) parts.Add(tag + " resource " + Signed(n.Lan - b.Lan));
            var added = n.States.ToList();
            foreach (var x in b.States) added.Remove(x);
            var lost = b.States.ToList();
            foreach (var x in n.States) lost.Remove(x);
            foreach (var x in added) parts.Add(tag + " state " + x);
            foreach (var x in lost) parts.Add(tag + " loses " + x);
            if (n.Threat != b.Threat) parts.Add(tag + " threat " + Signed(n.Threat - b.Threat));
            if (n.Cell != b.Cell) parts.Add(tag + " moves to " + n.Cell.Item1 + "," + n.Cell.Item2);
            if (n.Combo != b.Combo) parts.Add(tag + " combo " + Signed(n.Combo - b.Combo));
            foreach (var x in n.Data.Except(b.Data)) parts.Add(tag + " data " + x);
            foreach (var x in n.Cooldowns.Except(b.Cooldowns)) parts.Add(tag + " cooldown " + x);
            if (n.WeaponCd != b.WeaponCd) parts.Add(tag + " weapon cooldowns " + Signed(n.WeaponCd - b.WeaponCd));
            if (n.Gcd != b.Gcd) parts.Add(tag + " global cooldown " + Signed(n.Gcd - b.Gcd));
            for (int i = 0; i < Math.Min(n.SkillCd.Length, b.SkillCd.Length); i++)
                if (n.SkillCd[i] != b.SkillCd[i]) parts.Add(tag + " skill cooldown " + Signed(n.SkillCd[i] - b.SkillCd[i]));
        }
        int shadow = _s.A.GetShuXingValueByShuXingName(21);
        if (shadow != _shadow) parts.Add("A shadow damage " + Signed(shadow - _shadow));
        foreach (var x in Banked().Except(_banked)) parts.Add("A " + x);
        foreach (var c in _s.H.Main.set_ZuoBiaoZhanYong.Where(c => !_taken.Contains(c)).OrderBy(c => c)) parts.Add("cell " + c.Item1 + "," + c.Item2 + " taken");
        foreach (var u in _s.H.Main.dic_hero_list.Values.Where(u => u?.currFireModel?.HObj != null && !_units.Contains(u)))
            parts.Add(u.currFireModel.HObj.HName + " joins" + (u.currFireModel.HFromHeroId == _s.A.HeroId ? " for A" : ""));
        foreach (var g in _s.H.Main.list_mapDongHua.Skip(_tiles))
            parts.Add("ground " + g.DongHuaName + " at " + g.VZuoBiao.Item1 + "," + g.VZuoBiao.Item2 + " " + g.TotSeconds + "s " + g.DongHuaValue + " " + g.DShangHaiType + " " + g.DGuanXi);
        return string.Join("; ", parts);
    }
}
