/*
 * Checks what a fight writes into its log: summed statistics per unit and source, a running damage
 * total per unit, and three text lists. Most tests register participants on a BattleHarness,
 * report through TryAddShangHaiTongJi or TryAddFireLog, and read the FireLog of the current
 * exploration. The statistics exist as a list in order of arrival and as a dictionary keyed "unit
 * id_source", and both must agree. The last two tests start from real hits and heals instead, to
 * show that these reach the log under the right unit.
 */
using System.Text.RegularExpressions;
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

[Collection(ClientDatabase.Name)]
public class FightLogTests
{
    /// <summary>
    /// Registration comes first because reports for an id that was never added are dropped.
    /// </summary>
    private static BattleHarness WithParticipants(params long[] ids)
    {
        var h = new BattleHarness();
        foreach (long id in ids) h.Main.AddFireLogHero(new Hero { Id = id, HName = "单位" + id });
        return h;
    }

    private static TanSuo.FireLog Log(BattleHarness h) => h.Main.currTanSuoObj.TFireLogObj;

    [Fact]
    public void A_source_that_both_damages_and_heals_keeps_one_mixed_sum_and_only_damage_grows_the_total()
    {
        var h = WithParticipants(1);
        // Entries add up with their sign: −250 + 100 leaves −150 for 圣光. The total takes the size
        // of negative reports alone, so it stays at 250 whatever is healed.
        h.Main.TryAddShangHaiTongJi(1, "圣光", -250);
        h.Main.TryAddShangHaiTongJi(1, "圣光", 100);
        h.Main.TryAddShangHaiTongJi(1, "治疗术", 400);
        var log = Log(h);
        Assert.Equal(2, log.FShangHaiTongJiList.Count);
        Assert.Equal(-150, log.ShangHaiTongJiDic["1_圣光"].SShangHaiValue);
        Assert.Equal(250, log.FShangHaiTongJiDicTot[1]);
    }

    [Fact]
    public void The_501st_source_pushes_out_the_first_whose_key_then_starts_a_new_entry_at_the_end()
    {
        var h = WithParticipants(1);
        // The <= sends one report more than the cap, so the last one pushes 技能0 out of both the
        // list and the dictionary.
        for (int i = 0; i <= BattleField.MaxShangHaiTongJi; i++) h.Main.TryAddShangHaiTongJi(1, "技能" + i, -1);
        var log = Log(h);
        Assert.Equal(BattleField.MaxShangHaiTongJi, log.FShangHaiTongJiList.Count);
        Assert.False(log.ShangHaiTongJiDic.ContainsKey("1_技能0"));
        Assert.Equal("技能1", log.FShangHaiTongJiList[0].SShangHaiName);
        h.Main.TryAddShangHaiTongJi(1, "技能0", -7);
        Assert.Equal("技能0", log.FShangHaiTongJiList[^1].SShangHaiName);
        // −7 and not −8: the entry starts afresh, without the −1 that was lost when it was pushed
        // out.
        Assert.Equal(-7, log.FShangHaiTongJiList[^1].SShangHaiValue);
        // 501 reports of 1 plus the 7 make 508, which is the cap of 500 plus 8.
        Assert.Equal(BattleField.MaxShangHaiTongJi + 8, log.FShangHaiTongJiDicTot[1]); // the lost sum still counts in the total
    }

    [Fact]
    public void Reports_for_non_participants_or_without_a_log_are_dropped()
    {
        var h = WithParticipants(1);
        h.Main.TryAddShangHaiTongJi(2, "普攻", -10);
        h.Main.TryAddFireLog(0, 2, "普攻", "x");
        Assert.Empty(Log(h).FShangHaiTongJiList);
        Assert.Empty(Log(h).FRecordList_shanghai);
        // From here on the check is that nothing throws, first with no log and then with no
        // exploration at all.
        h.Main.currTanSuoObj.TFireLogObj = null;
        h.Main.TryAddShangHaiTongJi(1, "普攻", -10);
        h.Main.TryAddFireLog(0, 1, "普攻", "x");
        h.Main.currTanSuoObj = null;
        h.Main.TryAddShangHaiTongJi(1, "普攻", -10);
        h.Main.TryAddFireLog(0, 1, "普攻", "x");
    }

    [Theory]
    [InlineData(0, "shanghai")]
    [InlineData(1, "shoushanghai")]
    [InlineData(2, "zhiliao")]
    [InlineData(3, "")]
    [InlineData(-1, "")]
    public void A_text_line_goes_to_the_list_of_its_kind_stamped_with_the_wall_clock(int kind, string list)
    {
        var h = WithParticipants(1);
        // The stamp is minute:second:millisecond without the hour, the last part padded to three
        // digits: 10:07:09 and 45 ms give 07:09:045.
        GameClock.SetNow(new DateTime(2026, 5, 1, 10, 7, 9, 45));
        try { h.Main.TryAddFireLog(kind, 1, "普攻", "命中了木桩"); }
        finally { GameClock.UseSystemClock(); }
        var log = Log(h);
        var lists = new Dictionary<string, List<TanSuo.FireLogRecord>>
        {
            ["shanghai"] = log.FRecordList_shanghai, ["shoushanghai"] = log.FRecordList_shoushanghai, ["zhiliao"] = log.FRecordList_zhiliao,
        };
        foreach (var (name, l) in lists)
        {
            // An unknown kind has "" as its expected list, which matches no name here, so all
            // three lists must be empty.
            if (name != list) { Assert.Empty(l); continue; }
            var r = Assert.Single(l);
            Assert.Equal(1, r.HId);
            Assert.Equal("普攻", r.FSort);
            Assert.Equal("<color=#005757>07:09:045</color> <color=#424200>命中了木桩</color>", r.FResult);
        }
    }

    [Fact]
    public void Each_text_list_keeps_its_last_thousand_lines_on_its_own()
    {
        var h = WithParticipants(1);
        for (int i = 0; i <= BattleField.MaxFireLogLines; i++) h.Main.TryAddFireLog(0, 1, "普攻", "第" + i + "击");
        h.Main.TryAddFireLog(1, 1, "普攻", "挨打");
        var log = Log(h);
        Assert.Equal(BattleField.MaxFireLogLines, log.FRecordList_shanghai.Count);
        Assert.Contains("第1击", log.FRecordList_shanghai[0].FResult);
        Assert.Contains("第1000击", log.FRecordList_shanghai[^1].FResult);
        Assert.Single(log.FRecordList_shoushanghai);
    }

    /// <summary>
    /// Group 1 is the amount of a damage line. A heal received is worded differently and does not
    /// match, although it goes to the same list.
    /// </summary>
    private static readonly Regex Taken = new("受到了 <color=red>(\\d+)</color> 点伤害");

    [Fact]
    public void A_harness_fight_sums_each_units_damage_dealt_and_logs_the_damage_each_one_took()
    {
        // A fixed seed makes the fight repeat exactly; the finally below hands random numbers back
        // so that later tests don't inherit it.
        MyTool.Random = new SystemRandomSource(11);
        try
        {
            var h = new BattleHarness();
            var a = h.Add(BattleHarness.Hero(1, "剑士", 900, guaiWuType: 6), "我", 8, 3, BattleHarness.Melee(20, 30));
            var b = h.Add(BattleHarness.Hero(2, "枪兵", 900, guaiWuType: 6), "我", 8, 5, BattleHarness.Melee(15, 25));
            h.Add(BattleHarness.Hero(3, "狼", 300, guaiWuType: 6), "敌", 7, 3, BattleHarness.Melee(5, 10));
            h.Add(BattleHarness.Hero(4, "熊", 300, guaiWuType: 6), "敌", 7, 5, BattleHarness.Melee(5, 10));
            Assert.Equal("我", h.Run(120).Winner);

            var log = Log(h);
            foreach (var (u, name) in new[] { (a, "剑士"), (b, "枪兵") })
            {
                // every hit the unit landed, as its trail line writes it: time|attacker|kind|target|damage
                int dealt = h.Main.list_fireLog.Select(l => l.Split('|')).Where(p => p.Length == 5 && p[1] == name).Sum(p => int.Parse(p[4]));
                // Without this, a unit that never hit would pass the comparisons below as 0 = 0.
                Assert.True(dealt > 0);
                // The same damage is compared in three records: the trail, the statistics, where
                // it is negative, and the total, where it is positive.
                Assert.Equal(-dealt, log.FShangHaiTongJiList.Where(e => e.SHId == u.HeroId).Sum(e => e.SShangHaiValue));
                Assert.Equal(dealt, log.FShangHaiTongJiDicTot[u.HeroId]);
                int taken = log.FRecordList_shoushanghai.Where(r => r.HId == u.HeroId).Sum(r => int.Parse(Taken.Match(r.FResult).Groups[1].Value));
                // Lost health equals damage taken as long as nobody is healed. A heal line would
                // also fail int.Parse above, so keep healing out of this fight.
                Assert.Equal(900 - u.currFireModel.HXue_curr, taken);
            }
            Assert.All(log.FShangHaiTongJiList, e => Assert.Equal("普攻", e.SShangHaiName));
            Assert.Contains(log.FRecordList_shanghai, r => r.HId == a.HeroId && r.FSort == "普攻");
        }
        finally { MyTool.Random = null; }
    }

    [Fact]
    public void Heals_count_for_the_healer_and_a_summons_damage_for_its_summoner()
    {
        var h = new BattleHarness();
        var priest = h.Add(BattleHarness.Hero(1, "牧师", 500, guaiWuType: 6), "我", 9, 2);
        var knight = h.Add(BattleHarness.Hero(2, "骑士", 500, guaiWuType: 6), "我", 9, 3);
        var imp = h.Add(BattleHarness.Hero(3, "小鬼", 100, guaiWuType: 6), "我", 9, 4);
        // Marks the imp as summoned by the priest; its hit below is then booked under id 1, and no
        // entry appears under id 3.
        imp.currFireModel.HFromHeroId = priest.HeroId;
        var wolf = h.Add(BattleHarness.Hero(4, "狼", 500), "敌", 3, 3);
        // Leaves room for the whole heal: 300 + 120 stays under the maximum of 500.
        knight.currFireModel.HXue_curr = 300;

        knight.AddXue(120, "神圣", "治疗术", "", false, priest.HeroId, 0, 0);
        wolf.AddXue(-40, "火", "火球", "", false, imp.HeroId, 0, 0);
        knight.AddXue(-30, "物", "误伤", "", false, priest.HeroId, 0, 0); // a hit on one's own side is no damage dealt

        var log = Log(h);
        Assert.Equal(120, log.ShangHaiTongJiDic["1_治疗术"].SShangHaiValue);
        Assert.Equal(-40, log.ShangHaiTongJiDic["1_火球"].SShangHaiValue);
        Assert.False(log.ShangHaiTongJiDic.ContainsKey("3_火球"));
        Assert.False(log.ShangHaiTongJiDic.ContainsKey("1_误伤"));
        // The fireball's 40 alone: neither the heal nor the hit on the knight adds to it.
        Assert.Equal(40, log.FShangHaiTongJiDicTot[1]);
        // The heal's text line belongs to the receiver, unit 2, while its statistics belong to the
        // healer, unit 1.
        Assert.Contains(log.FRecordList_shoushanghai, r => r.HId == 2 && r.FSort == "治疗术" && r.FResult.Contains("获得了 <color=#006000>120</color> 点治疗"));
    }
}
