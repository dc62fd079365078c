/*
 * Pairs passive names with lambdas that act on the EffectContext of a death. A row checks its own
 * condition, finds the units it concerns from the dying unit's position or side, then applies a
 * state, drains mana, summons or strengthens an ally. The rows share no fields here; the one
 * lasting value is the side's "狂热信仰" pool on the Field, which the attack passive of that name
 * fills. The killer is not read by these rows, so a null Target does them no harm.
 */
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// The dying unit's own death passives, met in its passive list. The context's Attacker is the dying unit (already
/// marked dying, so no search finds it); its Target is the killer or null.
/// </summary>
public static class OwnDeathRows
{
    public static readonly EffectRow[] Rows =
    [
        new("狂热信仰", c =>
        {
            // A dying summon leaves the pool alone; another unit takes half of it away, so a pool
            // of 10 drops to 5. A half that rounds below 1 removes nothing.
            if (c.Attacker.CheckIsZhaoHuan()) return;
            string side = c.Attacker.currFireModel.HGuanXi;
            int n = HalfEven(0.5f * c.Attacker.Field.GetTempData(side, "狂热信仰"));
            if (n >= 1) c.Attacker.Field.AddTempData(side, "狂热信仰", -n);
        }),
        new("咒怨之体", c =>
        {
            foreach (var x in c.Around(c.Attacker, 2, 3))
                x.AddState(Skill.StateType.抗性, "敌方", "咒怨之体", 15, HalfEven(-c.V), "暗", c.Attacker.HeroId, "咒怨之体", null, null, true);
        }),
        // "爆炸物" raises the fire attribute before any death explosion, wherever it stands in the list: the phase does it first
        new("幽魂缠身", c =>
        {
            // Only the first unit found receives the state, and a null or empty result ends the
            // row.
            var l = c.Attacker.GetHeroClassListByTiaoJian("敌", 1, 5, 0, 5, ["幽魂缠身"], true, null, null, false, false);
            if (l == null || l.Count == 0) return;
            var x = l[0];
            // The loss is scaled on the receiver's own attribute 16, not the dying unit's: V 10
            // and 200 give -20.
            x.AddState(Skill.StateType.伤害, "敌方", "幽魂缠身", 15, -HalfEven(c.V * x.GetShuXingValueByShuXingName_Inner(16) / 100f), "暗",
                c.Attacker.HeroId, "幽魂缠身", "Img_Skill/幽魂缠身", null, true);
        }),
        new("暗影破碎", c =>
        {
            var l = c.Around(c.Attacker, 2, 1);
            if (l.Count == 0) return;
            c.Text("暗影破碎");
            foreach (var x in l)
            {
                var m = x.currFireModel;
                // The drain depends on the victim: a 战士 loses all its HNu_curr, a 盗贼 all its
                // HNengLiang_curr, others V percent of attribute 9, capped at 400. With V 20 and
                // 3000 the 600 becomes 400.
                int n = m.HObj.HZhiYe switch
                {
                    "战士" => m.HNu_curr,
                    "盗贼" => m.HNengLiang_curr,
                    _ => Math.Min(Trunc(c.V * x.GetShuXingValueByShuXingName_Inner(9) / 100f), 400),
                };
                x.AddLan(-n, "暗影破碎", true, 0);
            }
        }),
        new("不死之躯", c =>
        {
            if (!EffectContext.Chance(c.V)) return;
            c.Attacker.DoZhaoHuan(new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = "幽魂_幽魂_100", ZShiChang_chixu = 20 }, 1, null, 0, 0, false, true, true);
        }),
        new("暴力延续", c =>
        {
            var main = c.Attacker.Field;
            string side = c.Attacker.currFireModel.HGuanXi;
            // The lord must be active and on the dying unit's side; without one there is neither
            // text nor bonus.
            var lord = main.dic_hero_list.Values.FirstOrDefault(u => main.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == side
                && u.currFireModel.HObj.HName == "血领主曼多基尔");
            if (lord == null) return;
            c.Text("暴力延续");
            lord.AddShuXing_shanghai("物", Trunc(c.V * c.Inner(16) / 100f), 0, true);
        }),
        new("怨气冲天", c =>
        {
            var l = c.Attacker.GetMuBiaoListByFanWei(2, 1, 1, false, "", "", "") ?? new List<one_hero_prefab>();
            // Walking from the end keeps the remaining indexes valid should a call take the
            // current unit off the list.
            for (int i = l.Count - 1; i >= 0; i--)
                l[i].AddState_ShiXue(c.Attacker, "敌方", "腐蚀", HalfEven(c.V), -0.3f, "暗", "", "", null);
        }),
    ];
}
