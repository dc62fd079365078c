/*
 * Maps each skill and modifier pair to a handler that runs on the hit's EffectContext. Handlers
 * that deal single-target damage append the start of a report clause and then call Blow, which
 * mitigates, hits and finishes the sentence. Proc wraps that sequence with a roll and a cooldown,
 * and Ember does the same job for the two burning states. The other rows act on the units
 * directly, changing mana, shields, threat, combo points or skill cooldowns.
 */
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// The on-hit effects of a skill's own modifier passives, keyed by the skill's name and the modifier's joined by "·":
/// extra damage, splashes, states, drains, shields, resources, threat, knock-backs, combo points and cooldowns.
/// </summary>
public static class OnHitSkillModifiers
{
    public static readonly EffectRow[] Rows =
    [
        new("制裁之锤·重锤", c =>
        {
            if (c.OnCooldown()) return;
            c.Cooldown(4);
            c.Text("重锤");
            // This opening must be written before Blow, which continues the sentence with the
            // target's name.
            c.Append("，因制裁之锤·重锤对");
            Blow(c, Trunc(c.V * c.Attr(16) / 100f), "物");
        }),
        new("腐蚀之爪·暗涌", c => Proc(c, EffectContext.Fixed(15), 0.5f, "暗涌", "，因触发腐蚀之爪·暗涌对", 21, "暗")),
        new("暗影撕咬·暗噬", c =>
        {
            // Triggers only if 30% of the attacker's attribute 21 exceeds the target's own: with
            // 1000 on the attacker, the target must be below 300.
            if (c.OnCooldown() || !(c.Attr(21) * 0.3f > c.Target.GetShuXingValueByShuXingName(21))) return;
            c.Cooldown(0.5f);
            c.Text("暗噬");
            c.Append("，因暗影撕咬·暗噬对");
            Blow(c, Trunc(c.V * c.Attr(21) / 100f), "暗");
        }),
        new("喷吐毒液·毒发", c => Proc(c, EffectContext.Fixed(20), 0.5f, "毒发", "，因触发喷吐毒液·毒发对", 17, "自然")),
        new("锁喉·窒息", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(1);
            c.Append("，因锁喉·窒息对");
            // Takes 2% of the target's attribute 5, held between 200 and 1000 before mitigation:
            // 5000 gives 100 and is raised to 200, 30000 gives 600, and 80000 gives 1600 and is
            // cut to 1000.
            Blow(c, MyTool.Clamp(Trunc(c.Target.GetShuXingValueByShuXingName(5) * 0.02f), 200, 1000), "物");
        }),
        new("寒冰之刺·破冰", c =>
        {
            // The chill is the price of the bonus damage: it is deleted below, so the next trigger
            // needs another one on the target. With no chill nothing happens.
            var chill = c.Target.currFireModel.HList_stat?.FirstOrDefault(s => s != null && s.StateType == Skill.StateType.寒冷);
            if (chill == null) return;
            c.Append("，因寒冰之刺·破冰");
            c.Text("破冰");
            c.Target.DelState(chill);
            c.Append("对");
            Blow(c, Trunc(c.V * c.Attr(19) / 100f), "冰");
        }),
        new("冰枪术·穿刺", c =>
        {
            if (!EffectContext.Chance(c.V)) return;
            var l = c.Attacker.GetHeroClassListZhiXian(c.Target, 2);
            // With no unit in the line there is no display text and no report.
            if (l == null || l.Count == 0) return;
            c.Text("穿刺");
            c.Append("，因冰枪术·穿刺" + c.Area(c.Key, "冰", c.D, l));
        }),
        new("投石·碎石", c =>
        {
            if (!EffectContext.Fixed(20) || c.OnCooldown()) return;
            var l = c.Around(c.Target, 1, 1);
            // Leaves before the cooldown starts, so a hit with nobody nearby does not waste it.
            if (l.Count == 0) return;
            c.Cooldown(3);
            c.Text("碎石");
            // The value scales the splash as a percentage: 400 with a value of 25 gives 100 to the
            // area call.
            c.Append("，因投石·碎石" + c.Area(c.Key, "物", Trunc(c.D * c.V / 100f), l));
        }),
        new("火焰冲击·余烬", c => Ember(c, 8, "，附加火焰冲击·余烬")),
        new("烈焰风暴·灼烧", c => Ember(c, 6, "，附加烈焰风暴·灼烧")),
        new("毒蛇钉刺·毒发", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            var l = c.Around(c.Target, 1, 1);
            if (l.Count == 0) return;
            c.Cooldown(1);
            c.Text("毒发");
            // One unit is drawn at random from those around the target, and it alone receives the
            // 8-second poison.
            var u = l[MyTool.RollDianOne(0, l.Count - 1)];
            u.AddState_ShiXue(c.Attacker, "敌方", "中毒", 8, -0.2f, "自然", c.Key, "", null);
            c.Append("，因毒蛇钉刺·毒发为" + EffectContext.Name(u) + "附加了中毒状态");
        }),
        new("剧毒撕咬·汲血", c =>
        {
            int h = Trunc(c.D * c.V / 100f);
            // The heal is a percentage of c.D with no roll or cooldown, so it runs on every hit
            // that reaches this row.
            string r = c.Heal(c.Attacker, h, "自然", c.Key, c.Key, false);
            c.Append("，因剧毒撕咬·汲血吸取了<color=#006000>" + h + "</color>点血量" + r);
        }),
        new("技·反哺", c =>
        {
            int s = HalfEven(c.V);
            // A value that rounds to less than 1 adds no shield, though the clause is still
            // written with the rounded number.
            if (s >= 1) c.Attacker.AddDun(s, c.Key, false, 0);
            c.Append(string.Format("，因技·反哺获得<color=blue>{0}</color>点护盾", s));
        }),
        new("盾击·铁壁", c =>
        {
            int s = Trunc(c.D * c.V / 100f);
            if (s >= 1) c.Attacker.AddDun(s, c.Key, false, 0);
            c.Append("，因盾击·铁壁获得了<color=blue>" + s + "</color>点护盾");
        }),
        new("英勇打击·怒意", c =>
        {
            if (!c.Crit || c.OnCooldown()) return;
            c.Cooldown(1);
            c.Attacker.AddLan(Trunc(c.V), c.Key, false, 0);
            c.Append("，因英勇打击·怒意获得<color=blue>" + Num(c.V) + "</color>点怒气");
        }),
        new("猛禽一击·回能", c =>
        {
            if (c.OnCooldown()) return;
            c.Cooldown(1);
            c.Attacker.AddLan(Trunc(c.V), c.Key, false, 0);
            c.Append("，因猛禽一击·回能获得<color=blue>" + Num(c.V) + "</color>点法力");
        }),
        new("奥术冲击·奥能", c =>
        {
            // Tests the attacker's class, since it is the attacker that regains mana; the two
            // mana-burning rows below test the target's.
            if (!IsCaster(c.Attacker)) return;
            c.Attacker.AddLan(Trunc(c.V), c.Key, false, 0);
            c.Append("，因奥术冲击·奥能恢复了<color=blue>" + Trunc(c.V) + "</color>点法力");
        }),
        new("暗影箭·汲取", Siphon),
        new("奥术冲击·邪能", c =>
        {
            if (!IsCaster(c.Target) || c.OnCooldown()) return;
            c.Cooldown(0.5f);
            // The burn is a percentage of the skill's own cost: a value of 50 on a cost of 120
            // removes 60.
            int m = Trunc(c.V * c.Skill.SXiaoHao / 100f);
            c.Target.AddLan(-m, c.Key, false, 0);
            c.Append("，因奥术冲击·邪能摧毁了" + EffectContext.Name(c.Target) + " <color=blue>" + m + "</color> 点蓝量");
        }),
        new("魔爆术·震荡", c =>
        {
            if (!IsCaster(c.Target)) return;
            int m = Trunc(c.V);
            // Skips the mana call when the value truncates to 0; the report clause is written
            // either way.
            if (m >= 1) c.Target.AddLan(-m, c.Key, true, 0);
            c.Append("，因魔爆术·震荡摧毁" + m + "点法力");
        }),
        new("重击·余威", c =>
        {
            if (c.OnCooldown()) return;
            var l = c.Around(c.Attacker, 2, 1);
            if (l.Count == 0) return;
            c.Append("，触发了重击·余威");
            c.Cooldown(1);
            // Each unit around the attacker gains threat towards the attacker, not towards the
            // unit that was struck.
            foreach (var u in l) u.AddChouHen(c.Attacker.currFireModel, Trunc(c.V));
        }),
        new("猛禽一击·驱离", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(1);
            c.Append("，因触发猛禽一击·驱离击退了" + EffectContext.Name(c.Target));
            c.Attacker.TryDoChongZhuang(c.Target);
        }),
        new("冲撞·失神", c => { if (EffectContext.Chance(c.V)) c.Target.currCD_gonggong += 0.5f; }),
        new("邪恶攻击·连击", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            c.Cooldown(1);
            c.Append("，因邪恶攻击·连击获得一个连击点");
            c.Attacker.AddLianJiDian(1);
        }),
        new("蝰蛇钉刺·迟滞", c =>
        {
            if (!EffectContext.Chance(c.V) || c.OnCooldown()) return;
            var list = c.Target.currFireModel.List_ZhuDong;
            // Tested before the cooldown starts, and also needed because the index roll below has
            // no valid range on an empty list.
            if (list == null || list.Count == 0) return;
            c.Cooldown(1);
            var k = list[MyTool.RollDianOne(0, list.Count - 1)];
            // Adds to the remaining time, so repeated triggers on the same skill pile up.
            k.STime_CD_curr += 6;
            c.Append("，因蝰蛇钉刺·迟滞使" + EffectContext.Name(c.Target) + "的" + k.SName + "CD增加6秒");
        }),
    ];

    /// <summary>
    /// Everyone except 战士 and 盗贼 counts as a caster, including a unit whose class is null, because
    /// the pattern only excludes those two names.
    /// </summary>
    private static bool IsCaster(one_hero_prefab u) => u.currFireModel.HObj.HZhiYe is not ("战士" or "盗贼");

    /// <summary>Mitigated damage on the target after a prefix already written: "…造成…点X伤" and the health change's text.</summary>
    private static void Blow(EffectContext c, int amount, string type)
    {
        // The mitigated number is both what is dealt and what is shown, so callers pass the raw
        // amount and must not mitigate it themselves.
        int d = c.Mitigate(c.Target, amount, type);
        string r = c.Hit(c.Target, d, type, c.Key, c.Key);
        c.Append(EffectContext.Name(c.Target) + "造成<color=red>" + d + "</color>点" + type + "伤" + r);
    }

    /// <summary>
    /// The caller makes the roll while building the arguments, so it happens even during the
    /// cooldown. The value is a percentage of the given attribute: 80 with an attribute of 250
    /// gives 200 before mitigation.
    /// </summary>
    private static void Proc(EffectContext c, bool rolled, float cooldown, string text, string prefix, int attr, string type)
    {
        if (!rolled || c.OnCooldown()) return;
        c.Cooldown(cooldown);
        c.Text(text);
        c.Append(prefix);
        Blow(c, Trunc(c.V * c.Attr(attr) / 100f), type);
    }

    private static void Ember(EffectContext c, int seconds, string log)
    {
        // The state is stored under the passive's key with the passive's value as its strength,
        // and the description shows that same value as the percentage.
        c.Target.AddState_Other(c.Key, seconds, c.V, c.Attacker.HeroId, "燃烧", 1, string.Format("受到的火焰伤害提高{0}%", Num(c.V)), null);
        c.Append(log);
    }

    private static void Siphon(EffectContext c)
    {
        if (c.OnCooldown()) return;
        c.Cooldown(1);
        int v = Trunc(c.V);
        if (v >= 1) c.Attacker.AddLan(v, c.Key, true, 0);
        var a = c.Attacker;
        // The counter on the attacker limits the growth: at 99 one more point is granted and the
        // count becomes 100, after which attribute 21 stops rising. The mana gain above has no
        // such limit.
        if (a.count_yinxue_anshang <= 99)
        {
            a.count_yinxue_anshang++;
            a.AddShuXing(21, 1);
        }
        c.Append("，因暗影箭·汲取获得" + v + "点法力，暗伤+1（累计" + a.count_yinxue_anshang + "/100）");
    }
}
