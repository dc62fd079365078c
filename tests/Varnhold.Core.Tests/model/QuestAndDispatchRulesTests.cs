/*
 * Covers quest and dispatch rules that work on plain records. WorkRules marks escorts, shares
 * experience over a formation, and turns bounties into hunting quests; PaiQianRules computes the
 * time, cost and agents of a dispatch; BanBenNotes builds the release notes. Where new records
 * need keys, the caller passes an id generator.
 */
using Varnhold.Core.Model;

namespace Varnhold.Core.Tests.Model;

public class QuestAndDispatchRulesTests
{
    private long _id = 700;
    private long NewId() => ++_id;

    /// <summary>
    /// Mark 1 succeeds when the region equals the escort's HQuYuName, mark 2 is accepted away from
    /// it, and mark 3 is refused even there. An escort whose state is no longer 0 is refused first.
    /// A refusal returns a message and leaves the state alone.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "暮色森林", "", 1)]
    [InlineData(0, 1, "西部荒野", "无效的护送操作", 0)]
    [InlineData(0, 2, "西部荒野", "", 2)]
    [InlineData(1, 2, "暮色森林", "当前任务已经不能再标记", 1)]
    [InlineData(0, 3, "暮色森林", "无效的护送操作", 0)]
    public void Escorts_are_marked_once_and_delivered_only_at_their_destination(int state, int mark, string region, string msg, int after)
    {
        var h = new Work.WorkHuSong { HQuYuName = "暮色森林", HIsDone = state };
        Assert.Equal(msg, WorkRules.MarkHuSong(h, mark, region));
        Assert.Equal(after, h.HIsDone);
    }

    /// <summary>
    /// The pool is split by integer division first, then each share loses 10 % per level of
    /// distance and is rounded. For levels 9 and 11, 751 / 2 = 375, and two levels off leaves
    /// 375·0.8 = 300. With a 25 % bonus the pool is about 938, so 469 each, and one level off gives
    /// 422.1, so 422.
    /// </summary>
    [Theory]
    [InlineData(751, 0, "10", "676")]             // a level off the quest: 10 % less
    [InlineData(751, 0, "9,11", "375,300")]       // shared evenly, the odd point dropped
    [InlineData(751, 0, "9,14", "375,188")]       // five levels off still shares, at half; halves to even
    [InlineData(751, 0, "9,15,9L,60", "751")]     // too far off, locked, or at the top level: no share, no part of the pool
    [InlineData(751, 25, "9,10", "469,422")]      // the legion's bonus raises the pool before it is shared
    [InlineData(751, 0, "30", "")]
    [InlineData(0, 0, "9", "")]
    public void A_quests_experience_is_shared_among_the_formation_near_its_level(int jingYan, int bonus, string levels, string gains)
    {
        // levels of the formation in order, "L" marking a hero whose experience is locked; the quest stands at level 9
        var formation = levels.Split(',').Select((l, i) => new Hero.Hero_save
        {
            Id = i + 1, HLevel = int.Parse(l.TrimEnd('L'), System.Globalization.CultureInfo.InvariantCulture), HIsLockJingYan = l.EndsWith('L') ? 1 : 0,
        }).ToList();
        // The last two arguments are the quest's level and the top level; a hero already at 60
        // takes no share.
        var shares = WorkRules.JingYanGains(jingYan, bonus, formation, 9, 60);
        Assert.Equal(gains, string.Join(",", shares.Select(s => s.Gain)));
        // Shares refer to the formation's own hero objects, so a caller can apply the gain
        // directly.
        Assert.All(shares, s => Assert.Contains(s.Hero, formation));
    }

    [Fact]
    public void A_bounty_becomes_a_hunting_quest_with_one_kill_objective_per_requirement()
    {
        var b = new Work.WorkYongBing
        {
            Id = 40, UId = 2, WName = "佣兵_维护治安", WLevel = 22, WPinJie = 3,
            WYaoQiuList = new() { new() { QuYuName = "灰谷", HName = "灰狼", HCount = 8, HPinJie_min = 2, HBianYiLevel_min = 1 } },
            WJiangLiObj = new() { JMoney = 300 },
        };
        // The quest takes over the bounty's id, and its objective points back to that id through
        // WId. The bounty's WPinJie ends up as the quest's WNanDu.
        var w = WorkRules.FromYongBing(b, "阿斯特兰纳", NewId);
        Assert.Equal((40L, 2L, "佣兵悬赏", "猎杀", "佣兵协会", 22, 3, ""), (w.Id, w.UId, w.WSort, w.WType, w.WFromNPC, w.WLevel, w.WNanDu, w.WGuanQiaName));
        var k = Assert.Single(w.WList_JiSha);
        Assert.Equal((40L, "灰谷", "灰狼", 8, 2, 1), (k.WId, k.XQuYu, k.XName, k.XCount_need, k.XPinJie_min, k.XLevel_min_bianyi));
        Assert.Equal(300, w.WJiangLiObj.JMoney);
        var r = WorkRules.HaiDaoReward(4, 650);
        Assert.Equal((650, 32, "藏宝图_4"), (r.JMoney, r.JShengWang, r.JGoodsStr));
        Assert.Equal((400, 800), WorkRules.HaiDaoGold(4));
    }

    [Fact]
    public void Dispatch_time_cost_and_agents()
    {
        var begin = new DateTime(2026, 9, 16, 8, 0, 0);
        Assert.Equal(begin.AddMinutes(36), PaiQianRules.EndTime(begin, 3, 3));
        Assert.Equal(2700, PaiQianRules.GoldCost(2, 3, 10));
        Assert.Equal(6, PaiQianRules.EnergyCost(3));
        // The limit depends on the kind of dispatch; 打猎 gives 0.
        Assert.Equal((1, 3, 0), (PaiQianRules.MaxAgents("钓鱼"), PaiQianRules.MaxAgents("挖宝"), PaiQianRules.MaxAgents("打猎")));
        // Agents are matched by HPosition against the dispatch's Id: 9 equals 9, so agent 1 is
        // attached, and agent 2 at position 0 is left out.
        var p = PaiQianRules.AttachAgents(new PaiQian { Id = 9 }, new[] { new PaiQian.PaiQianHero { HId = 1, HPosition = 9 }, new PaiQian.PaiQianHero { HId = 2, HPosition = 0 } });
        Assert.Equal(new long[] { 1 }, p.PHeroList.Select(a => a.HId));
    }

    [Fact]
    public void Version_notes_hold_one_release_of_fourteen_numbered_lines_with_fresh_ids()
    {
        var a = BanBenNotes.Top20(NewId);
        var b = BanBenNotes.Top20(NewId);
        var note = Assert.Single(a);
        // The notes are built anew on each call and draw a new id, so the id cannot serve to
        // recognise a release.
        Assert.NotEqual(note.Id, b[0].Id);
        Assert.Equal((1.67m, new DateTime(2026, 9, 16)), (note.VersionNo, note.PublishDate));
        Assert.Equal(note.PublishDate, note.CreateTime);
        var lines = note.UpdateContent.Split('\n');
        Assert.Equal(14, lines.Length);
        // The index starts at 0, so line i must open with i + 1 followed by "、".
        Assert.All(lines.Select((l, i) => (l, i)), x => Assert.StartsWith((x.i + 1) + "、", x.l));
    }
}
