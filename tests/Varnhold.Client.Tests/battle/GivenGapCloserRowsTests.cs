using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every gap-closer is tried and lands as the battle was designed with it (<see cref="GivenGapCloserRows"/>): a unit
/// owning it and every gap-closer tried after it, two cells from an enemy, closes with it alone, shows its text, starts
/// its cooldown and lands with its effect.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenGapCloserRowsTests
{
    public static TheoryData<int> Rows()
    {
        var rows = new TheoryData<int>();
        foreach (var r in GivenGapCloserRows.GapClosers) rows.Add(r.Order);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_gap_closer_is_tried_in_its_order_and_lands_as_given(int order)
    {
        var (_, passive, cooldown, text, effect) = GivenGapCloserRows.GapClosers.Single(r => r.Order == order);
        var h = new BattleHarness();
        var u = h.Add(BattleHarness.Hero(1, "冲锋者", 1000, xingWei: "跟随", guaiWuType: 6), "我", 8, 4, BattleHarness.Melee(0, 0));
        var t = h.Add(BattleHarness.Hero(2, "木桩", 5000, xingWei: "跟随", guaiWuType: 4), "敌", 6, 4, BattleHarness.Melee(0, 0));
        foreach (var g in GivenGapCloserRows.GapClosers.Where(g => g.Order >= order)) u.currFireModel.FDicList_BeiDong[g.Passive] = 1;
        u.lastSkillText = null;
        var check = new GivenCheck();
        check.Field(passive, "closes", true, u.TryDoQiangZhiTieLian(t));
        check.Field(passive, "text", text, u.lastSkillText);
        foreach (var g in GivenGapCloserRows.GapClosers)
            check.Field(passive, "cooldown " + g.Passive, g.Order == order ? cooldown : 0f, u.GetNeiZhiCD(g.Passive));
        int xue = t.currFireModel.HXue_curr;
        h.Host.RunSeconds(1f);
        var did = new List<string>();
        if (t.currFireModel.HList_stat.Any(s => s.StateType == Skill.StateType.昏迷)) did.Add("stun");
        bool struck = xue - t.currFireModel.HXue_curr >= 100;
        if (!struck && t.currFireModel.FChouHenDicList.TryGetValue(u.HeroId, out int threat) && threat >= 10) did.Add("threat pull");
        if (u.currFireModel.HDun_curr > 0) did.Add("shield");
        if (struck) did.Add("damaging landing");
        check.Field(passive, "effect", effect, string.Join(", ", did));
        check.Done();
    }
}
