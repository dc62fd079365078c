/*
 * Runs channelled skills from the first tick to the last. StartChannel works out the amount per
 * tick and the duration, then DoShiFa_fanxiang sets up the beam and the cast bar, whose ticks call
 * ChannelStep. One ChannelTick record is shared by the ticks of a channel: it holds the fixed
 * amount and the passives already looked up. ChannelStep applies the effect to the target and the
 * caster's share, with DrainLife and DrainHealth covering the cases where health passes to the
 * caster.
 */
using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Channelled skills: a beam joins caster and target, and each tick of the reverse cast bar drains or gives health,
/// shield or mana while the beam holds; a drawn-out mind flay may frighten its target at the end.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>Starts a channel to a target: a lasting beam and the cast bar running backwards, one callback per tick while the beam holds.</summary>
    public void DoShiFa_fanxiang(one_hero_prefab class_to, string currText, float totSeconds, int colorType, Action<int> callback)
    {
        if (Field == null || class_to == null) return;
        // The beam's id ties the parts together: it is given to the cast bar, checked at each tick
        // and used to remove the beam at the end.
        long beam = Field.CreateOneSheXian(this, class_to, 0, colorType, 0);
        int tick = 0;
        tran_shifa.SetActive(true);
        isShiFa = true;
        comp_shifa.LoadShiFa(Field, currText, Field.currSuLv_fanxiang * totSeconds, last =>
        {
            // Ticks count from 1, and a tick is counted even when the beam check then fails.
            tick++;
            if (last)
            {
                Field.DelSheXianById(beam);
                isShiFa = false;
                comp_shifa?.ManualClose(false);
            }
            // A beam that fails the check leads to CheXiaoGongJi_Skill in place of the tick's
            // effect.
            if (Field.CheckSheXianModelIsRigth(beam)) callback?.Invoke(tick);
            else CheXiaoGongJi_Skill();
        }, true, beam);
    }

    /// <summary>Starts the channel of a skill on one target; nothing when the channel has no effect.</summary>
    private void StartChannel(Skill.Skill_ZhuDong skill, one_hero_prefab t, StringBuilder log)
    {
        var yd = skill.SYinDaoObj;
        string type = skill.SType_shanghai;
        int amount;
        switch (yd.XiaoGuo)
        {
            // The sign of SValue chooses the effect: below zero is damage, with 0.3 of the
            // caster's power and the target's modifiers, while healing and shields take 0.5 and
            // skip those modifiers. A health value of exactly 0 matches neither arm and starts
            // nothing.
            case "生命" when yd.SValue < 0:
                amount = JiSuanShangHai_base(t, JiSuanShangHai_skill_base(type, yd.SValue, 0, 0.3f), type, null, true, 1);
                break;
            case "生命" when yd.SValue > 0:
                amount = JiSuanShangHai_skill_base(type, yd.SValue, 0, 0.5f);
                break;
            case "护盾":
                amount = JiSuanShangHai_skill_base(type, yd.SValue, 0, 0.5f);
                break;
            case "法力":
                // Mana uses the skill's own number; the caster's power plays no part.
                amount = yd.SValue;
                break;
            default:
                return;
        }
        if (amount == 0) return;
        // Haste shortens the channel by at most half: 5 seconds with 20 haste last 4, and with 80
        // haste 2.5. The amount per tick is not touched.
        float duration = (1 - GetJiSuYingXiangPre(50, type) / 100f) * yd.TotSeconds;
        float tough = GetSkillZengQiangValueByName(skill, "生命抽取·坚韧");
        if (tough > 0)
        {
            // The state takes whole seconds, so the duration is rounded up to keep the protection
            // from ending before the channel: 3.2 seconds give 4.
            AddState_Other("生命抽取·坚韧", (int)Math.Ceiling(duration), tough, HeroId, "生命抽取", 1, string.Format("受到的伤害降低{0}%", LogNum(tough)), null);
            log?.Append("，因生命抽取·坚韧减伤").Append(LogNum(tough)).Append('%');
        }
        // The amount is fixed here, so power gained or lost during the channel does not change it.
        var rec = new ChannelTick { Amount = amount, KongHe = GetSkillZengQiangValueByName(skill, "精神鞭笞·恐吓") };
        DoShiFa_fanxiang(t, skill.SName, duration, yd.ColorType, _ => ChannelStep(skill, t, rec));
        if (rec.KongHe > 0)
            SimpleTimer.Delay(() =>
            {
                // Field and target are looked at again because both may have changed during the
                // delay.
                if (Field != null && Field.CheckOneClassIsActive(t) && MyTool.RollDianOne(1, 100) <= rec.KongHe)
                    t.AddState(Skill.StateType.恐惧, "敌方", "恐惧", 5, 0, "暗", HeroId, "精神鞭笞·恐吓", "", null, false);
            }, duration > 0 ? duration : 0.0001f, this);
    }

    private float Lazy(ref float slot, string name)
    {
        // A negative slot means the passive has not been read yet. The first use stores it, 0
        // included, and later ticks of the channel reuse that value.
        if (slot < 0) slot = GetBeiDongValueBySName(name);
        return slot;
    }

    /// <summary>One tick of a channel on its target.</summary>
    private void ChannelStep(Skill.Skill_ZhuDong skill, one_hero_prefab t, ChannelTick rec)
    {
        // Either side may have lost its model since the previous tick, so both are tested each
        // time.
        if (currFireModel?.HObj == null || t?.currFireModel?.HObj == null) return;
        var yd = skill.SYinDaoObj;
        string type = skill.SType_shanghai;
        string name = skill.SName;
        // Works on a copy: the bonuses below change this tick only and do not build up from one
        // tick to the next.
        int a = rec.Amount;
        var log = new StringBuilder();
        switch (yd.XiaoGuo)
        {
            case "生命":
            {
                float v = GetSkillZengQiangValueByName(skill, "精神鞭笞·受刑");
                if (a < 0 && v > 0 && v >= MyTool.RollDianOne(1, 100))
                {
                    // The critical formula gets a positive number, so the sign is turned before
                    // and after. This roll only opens the chance; the critical strike still has
                    // its own roll inside.
                    a = -JiSuanShangHai_baoji(t, -a, type, skill, out bool crit);
                    if (crit) log.Append("，精神鞭笞·受刑触发暴击");
                }
                v = GetSkillZengQiangValueByName(skill, "奥术飞弹·涌动");
                if (v > 0) a = Trunc((v / 100.0 + 1) * a);
                // Damage is negative here, so subtracting makes it larger: -100 with a passive of
                // 20 and a shadow power of 200 becomes -140.
                if (a < 0 && MyTool.RollDianOne(1, 100) <= 30)
                    a -= Round(Lazy(ref rec.LingHunShouGe, "痛苦·灵魂收割") * GetShuXingValueByShuXingName_Inner(21) / 100.0);
                t.AddXue(a, type, name, name, true, HeroId, 0, 1);
                v = GetSkillZengQiangValueByName(skill, "奥术飞弹·回流");
                if (v > 0) AddLan(Trunc(v), "奥术飞弹·回流", false, 0);
                // 3 gives the caster the same amount as the target, 2 makes the caster pay for
                // what the target gains, and 1 passes a loss of the target to the caster. The
                // caster's share comes from rec.Amount, so the tick's bonuses above do not enter
                // it.
                switch (yd.ZuoYongType)
                {
                    case 3: AddXue(rec.Amount, type, name, name, true, HeroId, 0, 0); break;
                    case 2: if (rec.Amount >= 1) AddXue(-rec.Amount, type, name + "-", name, true, HeroId, 0, 0); break;
                    case 1 when name == "生命抽取" && rec.Amount < 0: DrainLife(skill, t, rec, log); break;
                }
                break;
            }
            case "护盾":
                t.AddDun(a, name, true, 0);
                switch (yd.ZuoYongType)
                {
                    case 3: AddDun(a, name, true, 0); break;
                    case 2: if (a >= 1) AddDun(-a, name, false, 0); break;
                    case 1: if (a < 0) AddDun(-a, name, true, 0); break;
                }
                break;
            case "法力":
            {
                float v = GetSkillZengQiangValueByName(skill, "法力抽取·压榨");
                // The health taken is a percentage of the mana amount, whatever its sign: 50 % of
                // -80 gives 40.
                if (v > 0) DrainHealth(t, Trunc(v * Math.Abs((double)a) / 100), "法力抽取·压榨", log);
                v = GetSkillZengQiangValueByName(skill, "法力抽取·强势");
                // A target without a mana pool loses health instead, and the break leaves the
                // whole mana branch, so neither side's mana changes in this tick.
                if (v > 0 && t.GetShuXingValueByShuXingName_Inner(AttrMaxLan) < 1)
                {
                    DrainHealth(t, Trunc(v * Math.Abs((double)a) / 100), "法力抽取·强势", log);
                    break;
                }
                t.AddLan(a, name, true, 0);
                switch (yd.ZuoYongType)
                {
                    case 3: AddLan(a, name, true, 0); break;
                    case 2: if (a >= 1) AddLan(-a, name, true, 0); break;
                    case 1: if (a < 0) AddLan(-a, name, true, 0); break;
                }
                break;
            }
        }
        // Only ticks with a special effect are logged; the collected parts begin with a comma
        // because they continue this sentence.
        if (log.Length > 0 && bol_canHasLog) Field.TryAddFireLog(0, HeroId, name, LinkName(this) + "引导" + name + log);
    }

    private void DrainHealth(one_hero_prefab t, int x, string name, StringBuilder log)
    {
        // Small percentages can be cut to 0 by the caller's Trunc; then nothing moves and nothing
        // is logged.
        if (x < 1) return;
        t.AddXue(-x, "暗", name, name, true, HeroId, 0, 0);
        AddXue(x, "暗", name, name, true, HeroId, 0, 0);
        log.Append('，').Append(name).Append("抽走").Append(x).Append("点生命");
    }

    private void DrainLife(Skill.Skill_ZhuDong skill, one_hero_prefab t, ChannelTick rec, StringBuilder log)
    {
        // The amount is negative for a drain, so d is the positive healing. The two bonuses
        // multiply and are cut one after the other: 100 with 20 % and then 10 % gives 120 and then
        // 132, and the log names the last 12.
        int d = -rec.Amount;
        float v = Lazy(ref rec.ShengMingHongXi, "痛苦·生命虹吸");
        if (v > 0) d = Trunc((v / 100.0 + 1) * d);
        v = GetSkillZengQiangValueByName(skill, "生命抽取·饮血");
        if (v > 0)
        {
            int f = Trunc((v / 100.0 + 1) * d);
            if (f > d) log.Append("，因生命抽取·饮血多吸取").Append(f - d).Append("点生命");
            d = f;
        }
        v = Lazy(ref rec.XiQuFaLi, "痛苦·吸取法力");
        if (v > 0) AddLan(Round(v), "吸取法力", false, 0);
        v = Lazy(ref rec.TongKuHuiXiang, "痛苦·痛苦回响");
        // On a successful roll the matching curse and corruption states on the target gain 2 in
        // StateSeconds_curr, so they last longer while the channel runs.
        if (v > 0 && v >= MyTool.RollDianOne(1, 100))
            foreach (var st in t.currFireModel.HList_stat)
                if (st.StateName == "痛苦诅咒" || (st.StateName ?? "").Contains("腐蚀")) st.StateSeconds_curr += 2;
        v = Lazy(ref rec.LingHunChouQu, "痛苦·灵魂抽取");
        // Written to the extra record at each tick, so it builds up: a value of 5 over four ticks
        // gives 20 shadow power. The 灵魂收割 bonus in ChannelStep reads that power live and grows
        // with it.
        if (v > 0) AddShuXing(21, Round(v), true);
        AddXue(d, skill.SType_shanghai, skill.SName + "+", skill.SName, true, HeroId, 0, 0);
    }
}
