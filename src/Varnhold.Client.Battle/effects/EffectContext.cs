using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>
/// What one effect row sees: the phase's inputs, the value of the entry or record being handled, the phase log, and
/// the small set of checks and calls that every row is made of.
/// </summary>
public sealed class EffectContext
{
    public one_hero_prefab Attacker { get; init; }
    public one_hero_prefab Target { get; init; }
    /// <summary>The damage the hit dealt, after mitigation.</summary>
    public int D { get; init; }
    public string DamageType { get; init; }
    public Skill.Skill_ZhuDong Skill { get; init; }
    public bool Crit { get; init; }
    public bool MainHand { get; init; }
    /// <summary>Whether the hit was blocked (the damage-taken phase).</summary>
    public bool Block { get; init; }
    public StringBuilder Log { get; init; }

    /// <summary>The key being handled (enhancement name or passive name).</summary>
    public string Key { get; set; }
    /// <summary>The value of the entry or record being handled.</summary>
    public float V { get; set; }
    /// <summary>The passive record being handled; null for an enhancement entry.</summary>
    public Skill.Skill_BeiDong Record { get; set; }
    /// <summary>A further unit a row may keep for a delayed step.</summary>
    public one_hero_prefab Slot { get; set; }

    public bool IsSkill => Skill != null;
    public bool IsBasic => Skill == null;
    public bool IsDamageSkill => Skill?.SSort == "伤害";
    /// <summary>Grid distance between the two units of the phase.</summary>
    public int Dist => Target == null ? 0 : Attacker.JiSuanFanWei(Target.currFireModel.HRowNum, Target.currFireModel.HColNum);
    /// <summary>The current health percent of the unit whose passives run.</summary>
    public int HpPercent => Attacker.GetBaiFenBi_xue();
    public int Level(one_hero_prefab u) => u?.currFireModel?.HObj?.HLevel ?? 0;
    public string Job(one_hero_prefab u) => u?.currFireModel?.HObj?.HZhiYe;
    /// <summary>The attribute of the unit whose passives run, without the rating budget.</summary>
    public int Inner(int n) => Attacker.GetShuXingValueByShuXingName_Inner(n);

    public bool IsEnemyTarget => Target?.currFireModel?.HGuanXi != Attacker?.currFireModel?.HGuanXi;

    // ---- chance and cooldown ----

    public static int Roll() => MyTool.RollDianOne(1, 100);

    /// <summary>Passes when the chance is at least a fresh roll of 1 to 100.</summary>
    public static bool Chance(float chance) => chance >= Roll();

    /// <summary>Passes when a fresh roll of 1 to 100 is at most n.</summary>
    public static bool Fixed(int n) => Roll() <= n;

    public bool OnCooldown() => Attacker.CheckNeiZhiCD(Key);
    public void Cooldown(float seconds) => Attacker.SetNeiZhiCD(Key, seconds);

    // ---- reading the attacker ----

    public float Attr(int n) => Attacker.GetShuXingValueByShuXingName(n);
    public float Passive(string name) => Attacker.GetBeiDongValueBySName(name);
    public int Distance(one_hero_prefab u) => Attacker.JiSuanFanWei(u);

    public static string Name(one_hero_prefab u) => HeroManager.Instance.GetHeroShowName(u?.currFireModel?.HObj, false, 0);

    public void Text(string t) => Attacker.PlayDongHua_skill_text(t);
    public void Image(string path) => Attacker.PlayDongHua_skill(path);

    // ---- unit lists ----

    /// <summary>Active units within r of the centre, the centre excluded; side 1 = its allies, 2 = units hostile to it.</summary>
    public List<one_hero_prefab> Around(one_hero_prefab centre, int side, int r) =>
        Attacker.GetHeroClassListZhouWei(centre, side, r, null) ?? new List<one_hero_prefab>();

    public List<one_hero_prefab> Pick(string side, int n, int rmax, int rmin) =>
        Attacker.GetHeroClassListByTiaoJian(side, n, rmax, rmin, 0, null, false, null, null, false, false) ?? new List<one_hero_prefab>();

    // ---- effects ----

    public int Mitigate(one_hero_prefab u, int amount, string type) => Attacker.JiSuanShangHai_fix(u, amount, type);

    /// <summary>Damage d to u; the health change's log text.</summary>
    public string Hit(one_hero_prefab u, int d, string type, string name, string shown, bool show = true) =>
        u.AddXue(-d, type, name, shown, show, Attacker.HeroId, 0, 0)?.LogStr ?? "";

    public string Heal(one_hero_prefab u, int n, string type, string name, string shown, bool show = true) =>
        u.AddXue(n, type, name, shown, show, Attacker.HeroId, 0, 0)?.LogStr ?? "";

    public bool State(one_hero_prefab u, Skill.StateType type, string word, string name, int seconds, float value, string dtype, string origin) =>
        u.AddState(type, word, name, seconds, value, dtype, Attacker.HeroId, origin, null, null, true);

    public bool Bleed(one_hero_prefab u, string word, string name, int seconds, float ratio, string dtype, string origin) =>
        u.AddState_ShiXue(Attacker, word, name, seconds, ratio, dtype, origin, null, null);

    public string Area(string name, string type, int amount, List<one_hero_prefab> list) =>
        Attacker.DoShangHai_ByValue(name, type, amount, list, null, false);

    public string AreaByAttr(string name, string type, float ratio, List<one_hero_prefab> list) =>
        Attacker.DoShangHai_ByShuXing(name, type, ratio, list, null);

    /// <summary>
    /// The attacker summons <paramref name="count"/> units from a summon text ("model_name_percent" entries joined by ",")
    /// for some seconds, the summon limit applied when <paramref name="limited"/>; the first placed, or null.
    /// </summary>
    public one_hero_prefab Summon(string zhaoHuanStr, int seconds, int count, bool limited) =>
        Attacker.DoZhaoHuan(new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = zhaoHuanStr, ZShiChang_chixu = seconds }, count, null, 0, 0, limited, false, false);

    /// <summary>Ground tiles of a kind on the cells for some seconds, hurting (value below 1) the units of a side.</summary>
    public void Ground(List<(int RowNum, int ColNum)> cells, int kind, string name, int value, int seconds, string type, string side) =>
        Attacker.Field.AddDongHua_Map_more(cells.Select(x => BattleGrid.CreateZuoBiao(x.RowNum, x.ColNum)).ToList(), kind, name, value,
            seconds, type, side, Attacker.HeroId);

    public void Append(string text) => Log.Append(text);
}
