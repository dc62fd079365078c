/*
 * Exercises the follower picker with records built in memory, offered as a list and handed back
 * through a callback into _picked. Open loads the list and runs frames, Choose changes a filter
 * and redraws, and Ids reads the visible rows, so most tests compare ids after a step. Team
 * rewrites the cached formation plan that the 当前队伍 entry filters by. The cache is shared static
 * state, and the test that swaps its hero list puts the former one back.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The follower picker: its menus, filters (with the current team), paging, what a pick hands back, a follower that left.</summary>
[Collection(ClientDatabase.Name)]
public class HeroPickerTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Keeps the references passed by the picker, so a test can check identity and not just equal
    /// ids.
    /// </summary>
    private readonly List<Hero.Hero_save> _picked = new();
    private static readonly List<string> Races = HeroManager.Instance.GetHeroSortNameAll(false);

    /// <summary>
    /// These records are not stored anywhere; the picker shows them because they are offered. Give
    /// each a distinct id, since rows and plan members are matched by it.
    /// </summary>
    private static Hero.Hero_save H(long id, string race, string zhiYe, string name = null) =>
        new() { Id = id, HName = name ?? "随从" + id, HSort = race, HZhiYe = zhiYe, HLevel = 10, HImg_face = "face" + id, HXueMai = 3, HLingDaoLi = 2 };

    private Panel_HeroSelect Open(List<Hero.Hero_save> offered)
    {
        var p = _f.Open<Panel_HeroSelect>();
        p.LoadHeroSelect(offered, _picked.Add);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Inactive rows are skipped, so the result is the current page and not the whole filtered
    /// list.
    /// </summary>
    private static List<long> Ids(Panel_HeroSelect p) => p.Rows.Where(r => r.GameObject.ActiveSelf).Select(r => r.Record.Id).ToList();

    private static string PageText(Panel_HeroSelect p) => p.Pager.PageText;

    private void Choose(comButton_withSelect2 select, string entry)
    {
        select.Choose(entry);
        _f.Frames();
    }

    /// <summary>Makes the heroes the current formation plan.</summary>
    private static void Team(params long[] ids)
    {
        // A setting of 0 is raised to 1, so the plan order looked up starts at 1.
        int order = Math.Max(1, UserManager.Instance.GetUserSetValueByKey_int("当前配置的方案序号"));
        var plan = FangAnModelManager.Instance.GetFangAnObjByOrder(order);
        if (plan == null)
        {
            plan = new FangAnModel { FOrder = order, FName = "方案" + order, FGoodsNameList = [] };
            CunDangManager.Instance.list_fangan ??= [];
            CunDangManager.Instance.list_fangan.Add(plan);
        }
        // Replaces the members of the plan object held in the cache, without a route call. With no
        // ids the team is empty.
        plan.FRecordList = ids.Select(id => new FangAnModel.FangAnRecord { FHId = id }).ToList();
        // Guards the setup: if the picker's current plan were another object, the team filter
        // would read different members.
        Assert.Same(plan, FangAnModelManager.Instance.GetCurrFangAnObj());
    }

    [Fact]
    public void The_menus_list_every_race_then_the_team_and_every_class()
    {
        var p = Open(new List<Hero.Hero_save>());
        Assert.Equal(31, Races.Count);
        Assert.Equal("其它", Races[^1]);
        // With 31 races this makes 33 entries: 全部 first, the races in their own order, 当前队伍 last.
        Assert.Equal(new[] { "全部" }.Concat(Races).Append("当前队伍"), p.RaceSelect.Entries);
        Assert.Equal(HeroManager.Instance.GetHeroZhiYeAll(true), p.ClassSelect.Entries);
        Assert.Equal(10, p.ClassSelect.Entries.Count);
    }

    [Fact]
    public void A_pick_hands_back_the_offered_record_itself_and_closes_the_picker()
    {
        var offered = new List<Hero.Hero_save> { H(1, Races[0], "战士"), H(2, Races[1], "法师") };
        var p = Open(offered);
        Assert.Equal(new long[] { 1, 2 }, Ids(p));
        var row = p.Rows[1];
        Assert.Equal(row.GetHeroShowMsg(offered[1]), row.text_showHeroMsg.Text);
        Assert.StartsWith("名称：" + HeroManager.Instance.GetHeroShowName(offered[1], true), row.text_showHeroMsg.Text);
        Assert.Equal(HeroManager.Instance.GetHeroShowName(offered[1], false), row.text_showHeroName.Text);

        _f.Press(row.tran_select);
        Assert.Same(offered[1], _picked.Single());
        Assert.False(p.IsOpen);
        // Picking must not take the record out of the caller's list, since the same list is
        // offered again below.
        Assert.Equal(new long[] { 1, 2 }, offered.Select(h => h.Id));
        // the next opening shows the same records again, the picked one too
        Open(offered);
        Assert.Equal(new long[] { 1, 2 }, Ids(p));
    }

    [Fact]
    public void A_row_names_or_counts_the_passives_the_hero_fights_with_the_races_one_beside_those_learnt()
    {
        // the human warrior has learnt 自利 and fights with his race's 积极备战 too; the recruit has learnt five
        var saves = CunDangManager.Instance.list_herosave;
        var main = saves.Single(h => h.HIsZhuJue == 1);
        var recruit = saves.Single(h => h.HName == "新兵护卫");
        // Pins the learnt counts that the expected texts rest on. One learnt and one racial
        // passive make two, which are named; five learnt and one racial make six, which are
        // counted.
        Assert.Single(main.HSkillList_beidong);
        Assert.Equal(5, recruit.HSkillList_beidong.Count);
        var p = Open(new List<Hero.Hero_save> { main, recruit });
        Assert.EndsWith("\n被动：<color=#5B4B00>自利、积极备战</color>", p.Rows[0].text_showHeroMsg.Text);
        Assert.EndsWith("\n被动：<color=#5B4B00>共 <color=blue>6</color> 个被动技能</color>", p.Rows[1].text_showHeroMsg.Text);
    }

    [Fact]
    public void Race_and_class_filters_and_the_current_team_keep_only_offered_records()
    {
        var offered = new List<Hero.Hero_save> { H(1, Races[0], "战士"), H(2, Races[1], "法师"), H(3, Races[0], "法师"), H(4, Races[2], "战士") };
        // Id 99 is in the plan but not on offer, so it must not appear when the team is chosen.
        Team(2, 3, 99);
        var p = Open(offered);
        Choose(p.RaceSelect, Races[0]);
        Assert.Equal(new long[] { 1, 3 }, Ids(p));
        Choose(p.ClassSelect, "法师");
        Assert.Equal(new long[] { 3 }, Ids(p));
        // The class filter 法师 stays in force when the race entry changes. Heroes 2 and 3 are both
        // 法师 and remain; switching to 战士 then leaves none, as hero 4 is outside the team.
        Choose(p.RaceSelect, "当前队伍");
        Assert.Equal(new long[] { 2, 3 }, Ids(p));
        Choose(p.ClassSelect, "战士");
        Assert.Empty(Ids(p));
        Choose(p.ClassSelect, "全部");
        Team();
        Choose(p.RaceSelect, "当前队伍");
        Assert.Empty(Ids(p));
        Assert.Equal("1 / 1", PageText(p));

        // every opening starts on "全部"
        Open(offered);
        Assert.Equal(("全部", "全部"), (p.currSortName, p.currZhiYe));
        // A page holds three rows, so four records give two pages and hero 4 waits on the second.
        Assert.Equal(new long[] { 1, 2, 3 }, Ids(p));
        Assert.Equal("1 / 2", PageText(p));
    }

    [Fact]
    public void An_empty_offer_shows_no_rows_and_a_filter_goes_back_to_the_first_page()
    {
        // A null offer is treated as an empty one, and the pager still reads one page, not zero.
        var p = Open(null);
        Assert.Empty(Ids(p));
        Assert.Equal("1 / 1", PageText(p));

        // Even ids are 战士 and odd ones 法师. Eight records fill three pages, the last with 7 and 8.
        // The filter leaves 2, 4, 6 and 8 on two pages, and seeing 2, 4 and 6 shows the jump back
        // to the first.
        var many = Enumerable.Range(1, 8).Select(i => H(i, Races[0], i % 2 == 0 ? "战士" : "法师")).ToList();
        Open(many);
        Assert.Equal("1 / 3", PageText(p));
        _f.Press(p.Pager.LastButton);
        Assert.Equal(new long[] { 7, 8 }, Ids(p));
        Choose(p.ClassSelect, "战士");
        Assert.Equal("1 / 2", PageText(p));
        Assert.Equal(new long[] { 2, 4, 6 }, Ids(p));
    }

    [Fact]
    public void A_follower_dismissed_while_the_picker_shows_is_not_handed_back()
    {
        var cache = CunDangManager.Instance;
        var kept = H(51, Races[0], "战士");
        var leaving = H(52, Races[0], "战士");
        var saved = cache.list_herosave;
        // A new list is assigned and the old one left untouched, so the finally block can restore
        // the cache by reference.
        cache.list_herosave = saved.Concat(new[] { kept, leaving }).ToList();
        try
        {
            var p = Open(new List<Hero.Hero_save> { kept, leaving, H(53, Races[0], "法师") });
            // Hero 52 leaves the cache while its row is still drawn. Hero 53 was never in the
            // cache, yet it must stay on offer, so absence alone does not remove a row.
            cache.list_herosave = saved.Append(kept).ToList();
            _f.Press(p.Rows[1].tran_select);
            Assert.Empty(_picked);
            Assert.Equal(Panel_HeroSelect.Gone, _f.Toast);
            Assert.True(p.IsOpen);
            // The refused row disappears on the redraw, so frames have to run before the ids are
            // read.
            _f.Frames();
            Assert.Equal(new long[] { 51, 53 }, Ids(p));
        }
        finally { cache.list_herosave = saved; }
    }

    [Fact]
    public void The_face_opens_the_details_to_read_and_picks_nothing()
    {
        var p = Open(new List<Hero.Hero_save> { H(1, Races[0], "战士") });
        _f.Press(p.Rows[0].btn_heroFace);
        Assert.True(p.IsOpen);
        Assert.Empty(_picked);
    }
}
