/*
 * Maps passive names to effects on groups of units. Most rows work out one amount from the
 * attacker, then apply it to a list filtered from the roster, usually by Side. DeathRay and Ambush
 * deal damage instead, based on the attacker's highest value from GetMaxShuXingValueByType, and
 * write the result to the fight log.
 */
using Varnhold.Core;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Battle-start passives that change the unit's side or the whole grid, and the opening strikes. The context's
/// Attacker is the unit entering the fight; "same side" compares the side words exactly.
/// </summary>
public static class StartSide
{
    public static readonly EffectRow[] Rows =
    [
        new("奥术·启迪", c =>
        {
            // Whole-number division: level 20 gives 6 to each of the five attributes, and a level
            // below 3 gives 0.
            int k = c.Attacker.currFireModel.HObj.HLevel / 3;
            c.Text("启迪");
            foreach (var u in Side(c))
                foreach (int a in (int[])[19, 18, 20, 21, 17]) u.AddShuXing(a, k);
        }),
        new("戒律·真言术韧", c =>
        {
            int k = Trunc(c.V);
            c.Text("真言术韧");
            foreach (var u in Side(c)) u.AddShuXing(44, k);
        }),
        new("威风", c =>
        {
            var l = Side(c);
            // Fixed before the loop, since the attacker is in the list and its own raise must not
            // feed the amount. The floor is 20: V 10 with attribute 16 at 150 gives 15, raised to
            // 20.
            int k = Math.Max(20, Trunc(c.V * c.Inner(16) / 100f));
            c.Text("威风");
            foreach (var u in l) u.AddShuXing(16, k);
        }),
        new("深海认可", c =>
        {
            int k = Trunc(c.V * c.Inner(5) / 100f);
            // The attacker shares in this only if its own HSort is 鱼人; with no such unit even the
            // text is skipped.
            var l = Side(c).Where(u => u.currFireModel.HObj.HSort == "鱼人").ToList();
            if (l.Count == 0) return;
            c.Text("深海认可");
            foreach (var u in l) u.AddShuXing(5, k);
        }),
        new("海盗·海浪冲击", c =>
        {
            var main = c.Attacker.Field;
            int k = Trunc(c.V);
            // No side is checked, so allies, enemies and the attacker itself lose k unless their
            // val_HaiDao is other than 0.
            foreach (var u in main.dic_hero_list.Values.Where(u => main.CheckOneClassIsActive(u) && u.val_HaiDao == 0).ToList())
            {
                u.AddShuXing(30, -k);
                u.AddShuXing(31, -k);
            }
        }),
        new("邪能·窃贼", c =>
        {
            var l = c.Around(c.Attacker, 1, 1);
            if (l.Count == 0) return;
            c.Text("窃取物伤");
            int sum = 0;
            foreach (var u in l)
            {
                // Truncated per neighbour, so the attacker gains exactly what they lose: V 20
                // against 33 and 48 takes 6 and 9, and adds 15.
                int a = Trunc(c.V * u.GetShuXingValueByShuXingName_Inner(16) / 100f);
                u.AddShuXing(16, -a);
                sum += a;
            }
            c.Attacker.AddShuXing(16, sum);
        }),
        new("邪能·死亡射线", DeathRay),
        new("伏击", Ambush),
    ];

    /// <summary>
    /// Returns a fresh list that includes the attacker while it is active, so callers do not walk
    /// the live roster as they change units.
    /// </summary>
    private static List<one_hero_prefab> Side(EffectContext c)
    {
        var main = c.Attacker.Field;
        string side = c.Attacker.currFireModel.HGuanXi;
        return main.dic_hero_list.Values.Where(u => main.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == side).ToList();
    }

    /// <summary>
    /// Hits active units of another side in the attacker's own column, each for V percent of its
    /// highest value.
    /// </summary>
    private static void DeathRay(EffectContext c)
    {
        var me = c.Attacker;
        var main = me.Field;
        var m = me.currFireModel;
        var l = main.dic_hero_list.Values.Where(u => main.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi != m.HGuanXi
            && u.currFireModel.HColNum == m.HColNum).ToList();
        if (l.Count == 0) return;
        c.Text("死亡射线");
        int top = me.GetMaxShuXingValueByType(0, out string type);
        int d = Trunc(c.V * top / 100f);
        // The damage is dealt inside this expression, so it must run even when the unit keeps no
        // log.
        string text = "因邪能·死亡射线" + me.DoShangHai_ByValue(c.Key, type, d, l, null, false);
        for (int i = l.Count - 1; i >= 0; i--) main.CreateOneSheXian(me, l[i], 0.5f, 0, 0);
        if (me.bol_canHasLog) main.TryAddFireLog(0, me.HeroId, c.Key, text);
    }

    /// <summary>
    /// Strikes each target for its own amount, since JiSuanShangHai_fix works it out per target
    /// from the same top value and type.
    /// </summary>
    private static void Ambush(EffectContext c)
    {
        var me = c.Attacker;
        var l = me.GetKeGongJiMuBiaoListByFanWei(1, 10, 1, true);
        // Leaves before a builder is taken from the pool; once taken, the finally block hands it
        // back even if a strike throws.
        if (l == null || l.Count == 0) return;
        var sb = StringBuilderPool.Get();
        try
        {
            sb.Append(EffectContext.Name(me)).Append("执行了伏击");
            c.Text("伏击");
            int top = me.GetMaxShuXingValueByType(0, out string type);
            for (int i = l.Count - 1; i >= 0; i--)
            {
                var t = l[i];
                int d = me.JiSuanShangHai_fix(t, top, type);
                var r = t.AddXue(-d, type, c.Key, c.Key, true, me.HeroId, 0, 0);
                // A null result from AddXue appends nothing, so the line stays whole.
                sb.Append("，对").Append(EffectContext.Name(t)).Append("造成了<color=red>").Append(d).Append("</color>点").Append(type).Append("伤").Append(r?.LogStr);
            }
            // Only the log entry depends on the flag; the text must be copied out before the
            // builder is released.
            if (me.bol_canHasLog) me.Field.TryAddFireLog(0, me.HeroId, c.Key, sb.ToString());
        }
        finally { StringBuilderPool.Release(sb); }
    }
}
