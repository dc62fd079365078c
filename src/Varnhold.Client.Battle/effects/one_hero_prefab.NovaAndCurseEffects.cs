/*
 * Carries out the named area strikes, drains and curses of a unit. A typical handler checks its
 * passive, gathers targets, sizes a raw amount with AttrShare, reduces it per target through
 * JiSuanShangHai_fix and applies it as a negative AddXue; a positive AddXue heals. A few skip the
 * defence step and take a percent of a health or mana figure directly. Totals are summed as long
 * and clamped before they return to the owner. GroundStrike and DoHuoYanXinXing also lay tiles on
 * the cells of those hit, and DoSuiShiBaoPo spends the store in val_suishihuishoucunchu.
 */
using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Named novas, drains, curses and throws around the unit, some with a state rider or ground tiles. Lists are worked
/// from the last entry to the first unless a handler says otherwise.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>How many "瑞文戴尔印记" marks a target can carry at once.</summary>
    public const int RuiWenMarkLimit = 10;

    /// <summary>The novas, drains, curses and throws of this file that the named actions reach.</summary>
    internal static readonly string[] NovaAndCurseActions =
    [
        nameof(DoTuLingHuaShi),
        nameof(DoXianXueXinXing),
        nameof(DoPoWang),
        nameof(DoJuXingPenQuan),
        nameof(DoMoNengXuanFeng),
        nameof(DoFaLiFengBao),
        nameof(DoZhiFu),
        nameof(DoGeKongXiXue),
        nameof(DoHuoYanXinXing),
        nameof(DoNvYaoAiHao),
        nameof(DoSiWangChanRao),
        nameof(DoRuiWenDaiErDeYinJi),
        nameof(DoShenXunZhiZhou),
        nameof(DoSuiShiBaoPo),
        nameof(DoHuoYanShouHuZhuoDun),
        nameof(DoBianFuHongZha),
        nameof(DoJuDuDuYun),
        nameof(DoXueYeHongXi),
    ];

    /// <summary>
    /// Takes v percent of one of the owner's attributes: 150 of 400 gives 600. The product is
    /// worked out in double, so large attributes cannot overflow int on the way.
    /// </summary>
    private int AttrShare(float v, int attr) => TruncSafe(v * (double)GetShuXingValueByShuXingName_Inner(attr) / 100.0);

    /// <summary>
    /// The side handed to the ground tiles; an owner on any side but "敌" gets "敌".
    /// </summary>
    private string OppositeSide => currFireModel.HGuanXi == "敌" ? "我" : "敌";

    /// <summary>
    /// Row first, then column, the order the tile lists expect.
    /// </summary>
    private static (int, int) CellOf(one_hero_prefab u) => (u.currFireModel.HRowNum, u.currFireModel.HColNum);

    /// <summary>
    /// Builds a new list of the active units whose side differs from the owner's, at minDistance or
    /// further, so callers can strike without enumerating the battle's dictionary. Order follows
    /// that dictionary, and the list may be empty.
    /// </summary>
    private List<one_hero_prefab> OthersOfOtherSides(int minDistance)
    {
        var l = new List<one_hero_prefab>();
        string side = currFireModel.HGuanXi;
        foreach (var u in Field.dic_hero_list.Values)
            if (Field.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi != side && JiSuanFanWei(u) >= minDistance) l.Add(u);
        return l;
    }

    /// <summary>
    /// Writes without looking at bol_canHasLog; a handler that must respect the flag tests it
    /// before calling.
    /// </summary>
    private void LogAlways(string key, StringBuilder sb) => Field.TryAddFireLog(0, HeroId, key, sb.ToString());

    public void DoTuLingHuaShi()
    {
        if (!Has("土灵化石", out float v) || CheckNeiZhiCD("土灵化石")) return;
        // Takes the first match from 3 to 5 cells away in list order, not a random one.
        var t = OthersOfOtherSides(0).FirstOrDefault(u => { int d = JiSuanFanWei(u); return d >= 3 && d <= 5; });
        if (t == null) return;
        int dmg = JiSuanShangHai_fix(t, AttrShare(v, 16), "物");
        // A hit that the defences cancel returns before the cooldown is set, so the next call can
        // try again.
        if (dmg < 1) return;
        SetNeiZhiCD("土灵化石", 1);
        PlayDongHua_skill_text("土灵化石");
        t.AddXue(-dmg, "物", "土灵化石", "土灵化石", true, HeroId, 0, 0);
    }

    /// <summary>
    /// The owner stakes a part of its health and gets it back through the damage dealt; what is
    /// left over decides between a loss and a heal.
    /// </summary>
    public void DoXianXueXinXing()
    {
        if (!Has("鲜血新星", out float v)) return;
        float w = GetBeiDongValueBySName("鲜血蔓延"), x = GetBeiDongValueBySName("鲜血滋养");
        // "鲜血蔓延" widens the reach from 1 to 2 and also adds its value to the damage percent below.
        var targets = EnemiesWithin(w > 0 ? 2 : 1);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("鲜血新星");
        var sb = StringBuilderPool.Get();
        try
        {
            sb.Append("释放了鲜血新星");
            // The stake is 5 percent of maximum health, at most 2000: 20000 health stakes 1000,
            // while 60000 would give 3000 and is held at 2000.
            long budget = Math.Min(2000, (long)(GetShuXingValueByShuXingName_Inner(5) * 5L / 100));
            int raw = TruncSafe((v + w) * (double)budget / 100.0);
            long rage = 0;
            for (int i = targets.Count - 1; i >= 0; i--)
            {
                var t = targets[i];
                int e = JiSuanShangHai_fix(t, raw, "暗");
                var r = t.AddXue(-e, "暗", "鲜血新星", "鲜血新星", true, HeroId, 0, 0);
                sb.Append("，对").Append(ShownName(t)).Append("造成<color=red>").Append(e).Append("</color>点暗伤").Append(r?.LogStr);
                // Damage after defences pays off the stake. From 1000, two hits of 400 leave 200
                // for the owner to lose; a third makes it -200, which heals 200.
                budget -= e;
                // Counted per target struck, whether or not the hit did damage; the fraction of
                // the value is cut off.
                if (x > 0) rage += (long)x;
            }
            if (budget >= 1)
            {
                AddXue(-(int)budget, "暗", "鲜血新星", "鲜血新星", false, HeroId, 0, 0);
                sb.Append("，最终损失<color=red>").Append(budget).Append("</color>点生命");
            }
            else
            {
                int g = (int)Math.Min(int.MaxValue, -budget);
                AddXue(g, "暗", "鲜血新星+", "鲜血新星+", false, HeroId, 0, 0);
                sb.Append("，最终吸取<color=#006000>").Append(g).Append("</color>点生命");
            }
            if (rage > 0)
            {
                int rg = (int)Math.Min(int.MaxValue, rage);
                AddLan(rg, "鲜血滋养", false, 0);
                sb.Append("，因鲜血滋养总共获得<color=blue>").Append(rg).Append("</color>点怒气");
            }
            LogAlways("鲜血新星", sb);
        }
        finally { StringBuilderPool.Release(sb); }
    }

    public void DoPoWang()
    {
        if (!Has("破妄", out float v)) return;
        // Only an enemy that passes CheckIsZhaoHuan can be struck, and the first one in the list
        // is taken.
        var t = EnemiesWithin(2).FirstOrDefault(u => u.CheckIsZhaoHuan());
        if (t == null) return;
        PlayDongHua_skill_text("破妄");
        int d = JiSuanShangHai_fix(t, AttrShare(v, 16), "物");
        var r = t.AddXue(-d, "物", "破妄", "破妄", true, HeroId, 0, 0);
        if (bol_canHasLog) Field.TryAddFireLog(0, HeroId, "破妄", "因破妄对" + ShownName(t) + "造成<color=red>" + d + "</color>点物伤" + r?.LogStr);
    }

    /// <summary>
    /// Strikes the neighbours, then moves the power of the survivors to the owner.
    /// </summary>
    public void DoMoNengXuanFeng()
    {
        if (!Has("魔能旋风", out float v)) return;
        var targets = EnemiesWithin(1);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("魔能旋风");
        int raw = AttrShare(v, 16);
        long total = 0;
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            var r = t.AddXue(-JiSuanShangHai_fix(t, raw, "物"), "物", "魔能旋风", "魔能旋风", true, HeroId, 0, 0);
            // A target that died from the hit is skipped, so its power is neither emptied nor
            // counted.
            if (r == null || r.IsSiWang || t.isSiWang) continue;
            var m = t.currFireModel;
            // "战士" and "盗贼" lose their whole bar.
            switch (m.HObj.HZhiYe)
            {
                case "战士": total += m.HNu_curr; m.HNu_curr = 0; break;
                case "盗贼": total += m.HNengLiang_curr; m.HNengLiang_curr = 0; break;
                default:
                    // Other jobs lose at most 100: 250 drops to 150, and 60 drops to 0. A negative
                    // value counts as nothing to take.
                    int take = Math.Min(100, Math.Max(0, m.HLan_curr));
                    total += take; m.HLan_curr -= take; break;
            }
            // The fields were changed directly, so the bar has to be redrawn here.
            t.LoadSliderShow_lan();
        }
        if (total > 0) AddLan((int)Math.Min(int.MaxValue, total), "魔能旋风", false, 0);
    }

    /// <summary>
    /// Damage equals the owner's current mana, and the mana is read without being spent here.
    /// </summary>
    public void DoFaLiFengBao()
    {
        float v = GetBeiDongValueBySName("法力风暴");
        if (v <= 0 || currFireModel?.HObj == null) return; // runs on the dying unit too
        var targets = GetHeroClassListZhouWei(this, 0, 2, "");
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("法力风暴");
        // Held between 0 and 3000. With 2000 mana and a value of 30, each target takes 2000 and a
        // survivor that uses mana gets 600 back.
        int m = Math.Min(3000, Math.Max(0, currFireModel.HLan_curr));
        int r = TruncSafe(v * (double)m / 100.0);
        var sb = StringBuilderPool.Get();
        try
        {
            sb.Append(ShownName(this)).Append("发动了法力风暴");
            for (int i = targets.Count - 1; i >= 0; i--)
            {
                var t = targets[i];
                // The amount goes in directly, without JiSuanShangHai_fix, so defences do not
                // reduce it at this step.
                var res = t.AddXue(-m, "神圣", "法力风暴", "法力风暴", true, HeroId, 0, 0);
                sb.Append("，对").Append(ShownName(t)).Append("造成了<color=red>").Append(m).Append("</color>点神圣伤").Append(res?.LogStr);
                string job = t.currFireModel.HObj.HZhiYe;
                // Only survivors are refilled, and not "战士" or "盗贼", whose power is not mana.
                if (res != null && !res.IsSiWang && !t.isSiWang && job != "战士" && job != "盗贼")
                {
                    t.AddLan(r, "法力风暴", false, 0);
                    sb.Append("并为其恢复了<color=blue>").Append(r).Append("</color>点法力");
                }
            }
            LogAlways("法力风暴", sb);
        }
        finally { StringBuilderPool.Release(sb); }
    }

    public void DoZhiFu()
    {
        if (!Has("掷斧", out float v)) return;
        // Picks at random from the units in reach, two at most; the result can be null as well as
        // empty.
        var targets = MyTool.RollDianFromList(GetMuBiaoListByFanWei(2, 3, 2, false, "", "", ""), 2);
        if (targets == null || targets.Count == 0) return;
        float w = GetBeiDongValueBySName("痛击");
        PlayDongHua_skill_text("掷斧");
        // "痛击" adds to the damage percent here and also unlocks the follow-up attack below.
        int raw = AttrShare(v + w, 16);
        var sb = StringBuilderPool.Get();
        try
        {
            sb.Append("发动了掷斧");
            for (int i = targets.Count - 1; i >= 0; i--)
            {
                var t = targets[i];
                int d = JiSuanShangHai_fix(t, raw, "物");
                var r = t.AddXue(-d, "物", "掷斧", "掷斧", true, HeroId, 0, 0);
                sb.Append(",对").Append(ShownName(t)).Append("造成<color=red>").Append(d).Append("</color>点物伤").Append(r?.LogStr);
                // A roll above 15 ends the work on this target, so the bleed and the follow-up
                // attack hang on the same roll.
                if (MyTool.RollDianOne(1, 100) > 15) continue;
                if (t.AddState_ShiXue(this, "敌方", "流血", 8, -0.3f, "物", "掷斧", "", null)) sb.Append("，同时附加了流血状态");
                // Does not depend on whether the bleed took hold. The cooldown is set before
                // DoZhuiJi, so the second target of the same throw finds it running.
                if (w > 0 && !CheckNeiZhiCD("痛击"))
                {
                    SetNeiZhiCD("痛击", 1);
                    DoZhuiJi(t);
                }
            }
            LogAlways("掷斧", sb);
        }
        finally { StringBuilderPool.Release(sb); }
    }

    public void DoGeKongXiXue()
    {
        if (!Has("隔空吸血", out float v)) return;
        var t = OneAtRandom(GetMuBiaoListByFanWei(2, 4, 2, false, "", "", ""));
        if (t == null) return;
        PlayDongHua_skill_text("隔空吸血");
        // Sized by the target's maximum health, not the owner's, with no defence step: 3 percent
        // of 8000 takes 240 and heals the owner by 240.
        int n = TruncSafe(v * (double)t.GetShuXingValueByShuXingName_Inner(5) / 100.0);
        t.AddXue(-n, "自然", "隔空吸血", "隔空吸血", true, HeroId, 0, 0);
        AddXue(n, "自然", "隔空吸血", "隔空吸血", true, HeroId, 0, 0);
    }

    public void DoHuoYanXinXing()
    {
        if (!Has("火焰新星", out float v)) return;
        float w = GetBeiDongValueBySName("燃烧之风"), x = GetBeiDongValueBySName("烈焰超新星");
        // The reach is 2, plus 1 for each of the two passives, so 4 at most.
        var targets = EnemiesWithin(2 + (w > 0 ? 1 : 0) + (x > 0 ? 1 : 0));
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("火焰新星");
        int raw = AttrShare(v, 18);
        // The roll to beat for the burn: 20 alone, or 35 when "烈焰超新星" has a value of 15.
        int chance = x > 0 ? 20 + (int)x : 20;
        var cells = new List<(int RowNum, int ColNum)>();
        var sb = StringBuilderPool.Get();
        try
        {
            sb.Append("因火焰新星");
            bool first = true;
            for (int i = targets.Count - 1; i >= 0; i--)
            {
                var t = targets[i];
                int d = JiSuanShangHai_fix(t, raw, "火");
                var r = t.AddXue(-d, "火", "火焰新星", "火焰新星", true, HeroId, 0, 0);
                if (!first) sb.Append(',');
                first = false;
                sb.Append("对").Append(ShownName(t)).Append("造成 <color=red>").Append(d).Append("</color> 火伤").Append(r?.LogStr);
                if (MyTool.RollDianOne(1, 100) <= chance && t.AddState_ShiXue(this, "敌方", "燃烧", 8, -0.3f, "火", "火焰新星", "", null))
                    sb.Append("，并附加了燃烧状态");
                // Here the value of "燃烧之风" is itself the chance that the target's cell catches
                // fire.
                if (w > 0 && w >= MyTool.RollDianOne(1, 100)) cells.Add(CellOf(t));
            }
            // One call lays all the collected cells. Each carries half of the raw damage before
            // defences, negative because it harms: 300 gives -150.
            if (cells.Count > 0) Field.AddDongHua_Map_more(cells, 1, "燃烧之风", -(raw / 2), 4, "火", OppositeSide, HeroId);
            LogAlways("火焰新星", sb);
        }
        finally { StringBuilderPool.Release(sb); }
    }

    public void DoNvYaoAiHao()
    {
        if (!Has("女妖哀嚎", out float v)) return;
        var t = GetHeroClassListByTiaoJian("敌", 1, 2, 1, 0, null, false, null, null, false, false).FirstOrDefault();
        if (t == null) return;
        int d = JiSuanShangHai_fix(t, AttrShare(v, 21), "暗");
        var r = t.AddXue(-d, "暗", "女妖哀嚎", "女妖哀嚎", true, HeroId, 0, 0);
        // The state is tried only after a roll of 20 or less, and the log mentions it only when
        // AddState reports success.
        bool seal = MyTool.RollDianOne(1, 100) <= 20 && t.AddState(Skill.StateType.封印, "敌方", "封印", 5, 0, "暗", HeroId, "女妖哀嚎", "", null, true);
        Field.TryAddFireLog(0, HeroId, "女妖哀嚎",
            "因女妖哀嚎对" + ShownName(t) + "造成 <color=red>" + d + "</color> 点暗伤" + r?.LogStr + (seal ? "，并附加了封印状态" : ""));
    }

    public void DoSiWangChanRao()
    {
        if (!Has("死亡缠绕", out float v)) return;
        var t = GetHeroClassListByTiaoJian("敌", 1, 3, 1, 0, null, false, null, null, false, false).FirstOrDefault();
        if (t == null) return;
        PlayDongHua_skill_text("死亡缠绕");
        // A boss doubles the percent before the share is taken, so 80 percent of 500 goes from 400
        // to 800.
        if (CheckIsBoss()) v *= 2;
        int d = JiSuanShangHai_fix(t, AttrShare(v, 21), "暗");
        var r = t.AddXue(-d, "暗", "死亡缠绕", "死亡缠绕", true, HeroId, 0, 0);
        // The heal matches the computed damage after defences, not the raw amount.
        var h = AddXue(d, "暗", "死亡缠绕+", "死亡缠绕", true, HeroId, 0, 0);
        Field.TryAddFireLog(0, HeroId, "死亡缠绕", "因死亡缠绕对" + ShownName(t) + "造成 <color=red>" + d + "</color> 点暗伤" + r?.LogStr
            + "，自身恢复 <color=#006000>" + d + "</color> 点生命" + h?.LogStr);
    }

    /// <summary>
    /// Adds a mark to each enemy in reach and strikes harder the more marks it already carries.
    /// </summary>
    public void DoRuiWenDaiErDeYinJi()
    {
        if (!Has("瑞文戴尔印记", out float v)) return;
        var targets = EnemiesWithin(3);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("瑞文印记");
        int dark = GetShuXingValueByShuXingName_Inner(21);
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            // A unit with val_siqihuanrao above 0 gets neither the mark nor the damage.
            if (t.val_siqihuanrao > 0) continue;
            t.AddState_Other("瑞文戴尔印记", 20, 0, HeroId, "瑞文戴尔印记", RuiWenMarkLimit, "", null);
            // Counted after the new mark is added, so a first mark gives 1 and does no damage.
            int n = t.GetStateCountByName("瑞文戴尔印记");
            if (n <= 1) continue;
            // Each mark beyond the first adds one share. At 20 percent of 500, three marks give
            // 200 and the limit of ten gives 900.
            int raw = TruncSafe(v * (double)dark / 100.0 * (n - 1));
            t.AddXue(-JiSuanShangHai_fix(t, raw, "暗"), "暗", "瑞文戴尔印记", "瑞文印记", true, HeroId, 0, 0);
        }
    }

    public void DoShenXunZhiZhou()
    {
        if (!Has("审讯之咒", out float v)) return;
        var targets = EnemiesWithin(3);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("审讯之咒");
        int raw = AttrShare(v, 21);
        long sum = 0;
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            // "崇高信念" spares its bearer completely, so it adds nothing to the owner's heal either.
            if (t.GetBeiDongValueBySName("崇高信念") > 0) continue;
            // The 5 percent of the target's maximum health is added after the defence step and is
            // not reduced by it: 300 plus 5 percent of 6000 makes 600. Working in long keeps the
            // sum from overflowing.
            long a = (long)JiSuanShangHai_fix(t, raw, "暗") + t.GetShuXingValueByShuXingName_Inner(5) * 5L / 100;
            int ai = (int)Math.Min(int.MaxValue, a);
            t.AddXue(-ai, "暗", "审讯之咒", "审讯之咒", true, HeroId, 0, 0);
            sum += ai;
        }
        // The owner heals once for the total of all hits, clamped to int.
        if (sum > 0) AddXue((int)Math.Min(int.MaxValue, sum), "暗", "审讯之咒+", "审讯之咒", true, HeroId, 0, 0);
    }

    /// <summary>
    /// Spends the stored rock damage on the neighbours; below 1 in store nothing happens.
    /// </summary>
    public void DoSuiShiBaoPo()
    {
        if (!Has("碎石爆破", out float v) || val_suishihuishoucunchu < 1) return;
        var targets = EnemiesWithin(1);
        // Leaving here keeps the store for a later call.
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("碎石爆破");
        // Every target takes the full share before its own defences; it is not divided among them.
        int raw = TruncSafe(v * (double)val_suishihuishoucunchu / 100.0);
        var sb = StringBuilderPool.Get();
        try
        {
            sb.Append("释放了碎石爆破");
            for (int i = targets.Count - 1; i >= 0; i--)
            {
                var t = targets[i];
                int d = JiSuanShangHai_fix(t, raw, "物");
                var r = t.AddXue(-d, "物", "碎石爆破", "碎石爆破", true, HeroId, 0, 0);
                // The loop runs downwards, so the last index is the first one written and needs no
                // separator.
                if (i != targets.Count - 1) sb.Append('，');
                sb.Append("对").Append(ShownName(t)).Append("造成<color=red>").Append(d).Append("</color>点物伤").Append(r?.LogStr);
            }
            // Emptied only after the loop, and wholly, even when the value converted just a part
            // of it.
            val_suishihuishoucunchu = 0;
            if (bol_canHasLog) LogAlways("碎石爆破", sb);
        }
        finally { StringBuilderPool.Release(sb); }
    }

    /// <summary>
    /// Depends on the "火盾" state from "火焰守护·灼盾" being present rather than on a passive's value.
    /// </summary>
    public void DoHuoYanShouHuZhuoDun()
    {
        if (isSiWang || currFireModel?.HList_stat == null) return;
        var st = TryGetStateObjByName("火盾", "火焰守护·灼盾");
        if (st == null) return;
        var targets = EnemiesWithin(1);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("灼盾");
        // The state's stored value is the raw damage as it stands, with no attribute share; the
        // state is left in place.
        int raw = TruncSafe(st.StateVal);
        var sb = StringBuilderPool.Get();
        try
        {
            sb.Append("释放了火焰守护·灼盾");
            for (int i = targets.Count - 1; i >= 0; i--)
            {
                var t = targets[i];
                int d = JiSuanShangHai_fix(t, raw, "火");
                var r = t.AddXue(-d, "火", "火焰守护·灼盾", "火焰守护·灼盾", true, HeroId, 0, 0);
                if (i != targets.Count - 1) sb.Append('，');
                sb.Append("对").Append(ShownName(t)).Append("造成<color=red>").Append(d).Append("</color>点火伤").Append(r?.LogStr);
            }
            if (bol_canHasLog) LogAlways("火焰守护·灼盾", sb);
        }
        finally { StringBuilderPool.Release(sb); }
    }

    public void DoBianFuHongZha()
    {
        if (!Has("蝙蝠轰炸", out float v)) return;
        // Two targets at most, drawn at random from those at least 2 cells away, so neighbours are
        // never chosen.
        var targets = MyTool.RollDianFromList(OthersOfOtherSides(2), 2);
        if (targets == null || targets.Count == 0) return;
        PlayDongHua_skill_text("蝙蝠轰炸");
        int raw = AttrShare(v, 18);
        GroundStrike(targets, raw, "火", "蝙蝠轰炸", 1);
    }

    public void DoJuDuDuYun()
    {
        if (!Has("剧毒毒云", out float v)) return;
        var targets = EnemiesWithin(2);
        if (targets.Count == 0) return;
        // Unlike the bat attack, this covers every enemy within 2 and plays no skill text.
        GroundStrike(targets, AttrShare(v, 17), "自然", "剧毒毒云", 4);
    }

    /// <summary>
    /// Strikes each target, then lays tiles on the cells they stand on. Callers pass a list that is
    /// not empty.
    /// </summary>
    private void GroundStrike(List<one_hero_prefab> targets, int raw, string type, string key, int tileKind)
    {
        var cells = new List<(int RowNum, int ColNum)>();
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            t.AddXue(-JiSuanShangHai_fix(t, raw, type), type, key, key, true, HeroId, 0, 0);
            cells.Add(CellOf(t));
        }
        // The tiles carry 30 percent of the raw amount before defences, negative for harm: 500
        // gives -150.
        Field.AddDongHua_Map_more(cells, tileKind, key, (int)(raw * -0.3), 6, type, OppositeSide, HeroId);
    }

    /// <summary>
    /// Drains every active unit of another side, but tainted blood turns the drain against the
    /// owner.
    /// </summary>
    public void DoXueYeHongXi()
    {
        if (!Has("血液虹吸", out float v)) return;
        var targets = OthersOfOtherSides(0);
        if (targets.Count == 0) return;
        PlayDongHua_skill_text("堕落之血");
        long sum = 0;
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            // The share is taken from the target's attribute 6 and skips the defence step.
            int n = TruncSafe(v * (double)t.GetShuXingValueByShuXingName_Inner(6) / 100.0);
            // Read before the hit, so the strike cannot change the answer.
            bool tainted = t.GetStateCountByName("堕落之血") >= 1;
            t.AddXue(-n, "暗", "血液虹吸", "血液虹吸", true, HeroId, 0, 0);
            // A tainted target subtracts twice its drain: one clean and one tainted target at 100
            // each sum to -100, and the owner loses 100.
            sum += tainted ? -2L * n : n;
        }
        // The sum may have either sign, so one call heals or harms; a sum of 0 makes no call. The
        // lower bound stays one above int.MinValue, which has no positive counterpart in int.
        if (sum != 0) AddXue((int)Math.Clamp(sum, int.MinValue + 1, int.MaxValue), "暗", "血液虹吸", "血液虹吸", false, HeroId, 0, 0);
    }
}
