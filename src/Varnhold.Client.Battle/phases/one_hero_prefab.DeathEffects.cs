using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The death phase: what a unit's death sets off, run once inside its death instant on the dying unit (already marked
/// dying). The fall sound, its own death passives, the scavengers around it, the reactions of its summoner and the
/// side-wide holders, the death explosions, the kill report, the chain-freeze trap, then its summons vanish with it.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>Physical damage this unit has gained from "葬鱼之歌", held under its cap.</summary>
    public int val_zangyuzhige_capped;

    public void ChuLiSiWangFuJiaXiaoGuo(one_hero_prefab class_gongji, int val_shanghai, string type_shanghai)
    {
        var hero = currFireModel?.HObj;
        if (hero == null) return;
        AudioManager.PlayYinXiao(AudioManager.YinXiao.倒地, 1);
        var c = new EffectContext { Attacker = this, Target = class_gongji, D = val_shanghai, DamageType = type_shanghai, MainHand = true,
            Log = new System.Text.StringBuilder() };
        var records = (hero.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>()).Where(p => p != null).ToList();
        foreach (var p in records)
            if (p.SName == "爆炸物")
            {
                hero.HShuXingObj_EWai ??= new Hero.HShuXing();
                hero.HShuXingObj_EWai.HGong_huo += EffectNumbers.Trunc(p.SValue);
            }
        foreach (var p in records) RunDeathRow(EffectRegistry.OwnDeathPassives, c, p.SName, p.SValue, p);
        Scavengers();
        foreach (var r in DeathReactions.Rows) RunDeathRow(EffectRegistry.DeathReactionRows, c, r.Name, 0, null);
        DoXueBao(0);
        RunNamedEffect("DoZiBao");
        DoDuBao(0);
        DoAoShuBaoPo(0);
        RunNamedEffect("DoFaLiFengBao");
        DoAnYingBaoZha(0);
        RunNamedEffect("DoJuDuWuRan");
        RunNamedEffect("DoJiHuanPoSui");
        ChuLiSiWangDiaoLuo();
        ChainFreezeTrap(c);
        if (CheckIsZhaoHuan()) return;
        foreach (var s in GetZhaoHuanWuList(null, false))
        {
            if (s.currFireModel.HObj.HFuJiaMsg?.Contains("不死之躯召唤") == true) continue;
            s.DoXiaoWang(this, "主人死亡", "<color=#BB3D00>消亡</color>");
        }
    }

    /// <summary>Runs the named action of that name on this unit when there is one; false when there is none.</summary>
    public bool RunNamedEffect(string methodName)
    {
        var run = EffectRegistry.FindUnitAction(methodName);
        if (run == null) return false;
        run(this);
        return true;
    }

    private static void RunDeathRow(IReadOnlyDictionary<string, EffectHandler> table, EffectContext c, string key, float v, Skill.Skill_BeiDong record)
    {
        var h = EffectRegistry.Find(table, key);
        if (h == null) return;
        c.Key = key;
        c.V = v;
        c.Record = record;
        h(c);
    }

    /// <summary>Enemies within 2 that feed on the dead: health, resources, a cleansed state and strength.</summary>
    private void Scavengers()
    {
        foreach (var x in GetHeroClassListZhouWei(this, 2, 2, "") ?? new List<one_hero_prefab>())
        {
            float v = x.GetBeiDongValueBySName("掠食");
            if (v > 0)
            {
                int heal = Math.Min(Round(v * GetShuXingValueByShuXingName_Inner(5) / 100.0), 500);
                if (heal >= 1) x.AddXue(heal, "自然", "掠食", "掠食", true, x.HeroId, 0, 0);
            }
            v = x.GetBeiDongValueBySName("食腐");
            if (v <= 0) continue;
            int n = Round(x.CheckCanUseFaLi() ? v * GetShuXingValueByShuXingName_Inner(9) / 100.0 : v);
            x.AddLan(n > 4 ? n : n + 5, "食腐", true, 0);
            var bad = x.currFireModel.HList_stat.ToList().FirstOrDefault(s => !SkillManager.Instance.CheckStateIsZengYi(s));
            if (bad != null) x.DelState(bad);
            float w = x.GetBeiDongValueBySName("腐肉为生");
            if (w <= 0) continue;
            x.AddXue(Round(-w), "自然", "腐肉为生", "腐肉为生", true, x.HeroId, 0, 0);
            x.AddShuXing(16, 2);
        }
    }

    /// <summary>
    /// A trap left by a dying unit that holds "连环冻结": the summoner's fire and poison trap passives (and the unit's
    /// trap mastery) turn it into damage; without either it freezes the enemies within 2. A trap without a summoner on
    /// the grid draws on the dying unit's own attributes.
    /// </summary>
    private void ChainFreezeTrap(EffectContext c)
    {
        float l = GetBeiDongValueBySName("连环冻结");
        if (l <= 0) return;
        var enemies = GetHeroClassListZhouWei(this, 2, 2, "") ?? new List<one_hero_prefab>();
        if (enemies.Count == 0) return;
        var master = DeathReactions.Summoner(c);
        var src = master ?? this;
        float mastery = GetBeiDongValueBySName("生存·陷阱大师");
        float fire = (master?.GetBeiDongValueBySName("生存·爆炸陷阱") ?? 0) + mastery;
        float poison = (master?.GetBeiDongValueBySName("生存·剧毒陷阱") ?? 0) + mastery;
        if (fire > 0)
        {
            PlayDongHua_skill_text("爆炸陷阱");
            int b = EffectNumbers.Trunc(fire * src.GetShuXingValueByShuXingName_Inner(18) / 100f);
            foreach (var x in enemies)
            {
                x.AddXue(-JiSuanShangHai_fix(x, b, "火"), "火", "生存·爆炸陷阱", "爆炸陷阱", true, src.HeroId, 0, 0);
                if (MyTool.RollDianOne(1, 100) <= 20) x.AddState_ShiXue(src, "敌方", "燃烧", 8, -0.2f, "火", "爆炸陷阱", "", null);
            }
        }
        if (poison > 0)
        {
            if (fire <= 0) PlayDongHua_skill_text("剧毒陷阱");
            int b = EffectNumbers.Trunc(poison * src.GetShuXingValueByShuXingName_Inner(17) / 100f);
            foreach (var x in enemies)
            {
                x.AddXue(-JiSuanShangHai_fix(x, b, "自然"), "自然", "生存·剧毒陷阱", "剧毒陷阱", true, src.HeroId, 0, 0);
                if (MyTool.RollDianOne(1, 100) <= 30) x.AddState_ShiXue(src, "敌方", "中毒", 8, -0.2f, "自然", "剧毒陷阱", "", null);
            }
        }
        if (fire <= 0 && poison <= 0)
        {
            PlayDongHua_skill_text("连环冻结");
            foreach (var x in enemies)
                x.AddState(Skill.StateType.冻结, "敌方", "冻结", Round(l), 0, "冰", HeroId, "连环冻结", null, null, true);
        }
        // trap mastery hastens the summoner's next positional tactic by a second
        if (mastery > 0 && master != null && master.dict_NeiZhiCD.TryGetValue("生存·阵地战术", out float left))
            master.dict_NeiZhiCD["生存·阵地战术"] = Math.Max(0, left - 1);
    }
}
