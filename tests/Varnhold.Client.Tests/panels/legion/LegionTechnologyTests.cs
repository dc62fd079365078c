/*
 * Tests the legion technology panel and its schedule view against a real save, by pressing the
 * panel's buttons and then asking the service routes what was kept. A test first shapes the save
 * through Set, then opens the panel, because the panel works on the list it loaded and sees later
 * database changes after another load. The schedule is the panel's list of technology names, which
 * is checked when a name is added, put in order by AutoPaiXu and sent to the service on closing.
 * Several tests write to that list directly to get past the add check and reach a later rule. Each
 * test gets its own fixture, which Dispose releases.
 */
using Varnhold.Client;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The legion technologies and their research schedule on a real save: listing, filters, activation, the schedule's rules and saving it.</summary>
[Collection(ClientDatabase.Name)]
public class LegionTechnologyTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Asks the service route and not the panel or the client cache, so a comparison with the
    /// panel's list or state is made against an independent source.
    /// </summary>
    private List<JunTuanKeJi> Stored() => MyTool.FromJSON<DataGroup.Data_JunTuanKeJi>(_f.Route("JunTuan/DoJieSuanAndGetJunTuanKeJiList")).List_keji;

    // Sets stored technologies as the test needs them: name → (state, points done, points needed).
    private void Set(params (string Name, int State, int Done, int Tot)[] rows) =>
        LocalDB.RunInScope(() =>
        {
            // Each row is looked up by name within the test user's save. SingleOrDefault also
            // fails the test if the save holds the same technology twice.
            foreach (var (name, state, done, tot) in rows)
            {
                // a technology of a higher legion level is stored as the service would store it
                var k = LocalDB.Select<JunTuanKeJi>().Where(x => x.UId == PanelFixture.U && x.KName == name).ToList().SingleOrDefault();
                // Must be taken before the next line fills k from the catalogue: afterwards k is
                // no longer null, and a missing row would be updated instead of inserted.
                bool stored = k != null;
                // Single throws on a name the catalogue lacks, so a misspelt name stops the test
                // here instead of adding an unknown technology.
                k ??= Varnhold.Content.JunTuanKeJiCatalogue.CreateAll().Single(x => x.KName == name);
                (k.KState, k.KKeJi_curr, k.KKeJi_tot) = (state, done, tot);
                if (stored) LocalDB.Update(k);
                else
                {
                    (k.Id, k.UId) = (MyTool.CreateNewId(), PanelFixture.U);
                    // The new row carries a fresh id and the test user's id. Without the user's id
                    // the lookup above would not find it the next time.
                    LocalDB.Insert(k);
                }
            }
        });

    /// <summary>
    /// Opening, loading and one round of frames belong together here: the tests read Rows, captions
    /// and labels straight after this returns.
    /// </summary>
    private Panel_JunTuanKeJi Open(Panel_main main = null)
    {
        var p = _f.Open<Panel_JunTuanKeJi>();
        p.LoadJunTuanKeJi();
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Finds the row by name on each call, since a press can redraw the rows. Rows holds one page
    /// of the filtered list, so Single throws when the technology is on another page; tests pick a
    /// filter first where that matters.
    /// </summary>
    private static one_juntuankeji_prefab Row(Panel_JunTuanKeJi p, string name) => p.Rows.Single(r => r.KeJi.KName == name);

    [Fact]
    public void Opening_lists_the_saves_technologies_in_pages_and_renews_the_bonus_table()
    {
        // A leftover bonus is planted so that the empty table asserted below proves the opening
        // rebuilt it, and not merely that nothing had ever been filled in.
        CunDangManager.Instance.dic_juntuankeji = new Dictionary<string, int> { ["旧的加成"] = 9 };
        var stored = Stored();
        var p = Open();
        Assert.NotEmpty(stored);
        Assert.Equal(stored.Select(k => k.KName), p.list_keji_all.Select(k => k.KName));
        int size = Panel_JunTuanKeJi.PageSize;
        // A page is the head of the list in the service's own order, so the panel must not sort
        // it.
        Assert.Equal(stored.Take(size).Select(k => k.KName), p.Rows.Select(r => r.KeJi.KName));
        // The page count rounds up. With a page size of 10, 21 technologies would give (21 + 9) /
        // 10 = 3 pages, and 20 would give (20 + 9) / 10 = 2.
        Assert.Equal("1 / " + (stored.Count + size - 1) / size, p.Pager.PageText);
        Assert.Empty(CunDangManager.Instance.dic_juntuankeji);
        Assert.Equal("排程 [ 0h ]", LegionKit.Plain(p.PaiChengButton.Label.Text));
        var first = p.Rows[0];
        Assert.Equal("激 活", first.CaptionText);
        Assert.Contains("激活方式：<color=blue>" + first.KeJi.KMoney_need + "</color> 金币", first.Label.Text);
    }

    [Fact]
    public void The_filters_offer_all_then_the_lists_categories_and_the_four_states_and_each_pick_goes_back_to_the_first_page()
    {
        // Puts one technology of the category into state 2 with its points complete, so that the
        // last pick of the test has exactly one row to show.
        Set((Stored().First(k => k.KSort == "综合").KName, 2, 60, 60));
        var p = Open();
        // Leaves the first page on purpose: without this step the index of 0 after the pick would
        // prove nothing.
        _f.Press(p.Pager.NextButton);
        Assert.Equal(1, p.Pager.CurrIndex);
        _f.Press(p.SortButton);
        Assert.Equal(new[] { "全部", "种族", "综合" }, _f.AllChoices());
        _f.Pick("综合");
        Assert.Equal(0, p.Pager.CurrIndex);
        Assert.All(p.Rows, r => Assert.Equal("综合", r.KeJi.KSort));
        _f.Frames(15);
        _f.Press(p.StateButton);
        Assert.Equal(Panel_JunTuanKeJi.States, _f.AllChoices());
        // This pick narrows the category already chosen, as both filters apply together. An
        // obtained technology has nothing left to do, hence the empty caption below.
        _f.Pick("已获得");
        var done = Assert.Single(p.Rows);
        Assert.Equal("", done.CaptionText);
        Assert.Contains("状态：<color=#006000>已获得</color>", done.Label.Text);
    }

    [Fact]
    public void Activating_without_the_gold_is_refused_and_with_it_the_row_offers_the_schedule_on_the_same_page()
    {
        // SetGold changes the save by the difference to the current amount, so this takes away
        // whatever the fixture's save starts with.
        LegionKit.SetGold(_f, 0);
        var p = Open();
        var row = p.Rows[0];
        string name = row.KeJi.KName;
        _f.Press(row.Action);
        Assert.Equal("金币数量不足", _f.Toast);
        // The refused press must leave the state at 0, and the row is looked up again in case the
        // rows were redrawn.
        Assert.Equal(0, Row(p, name).KeJi.KState);

        LegionKit.SetGold(_f, 5000);
        _f.Frames(15);
        // Finding the row here without touching the pager also shows that the panel is still on
        // the page where the technology stood.
        _f.Press(Row(p, name).Action);
        Assert.Equal("激活军团科技成功！", _f.Toast);
        Assert.Equal(1, Row(p, name).KeJi.KState);
        Assert.Equal("加 入", Row(p, name).CaptionText);
        Assert.Contains("科技点：<color=#A23400>0</color> / ", Row(p, name).Label.Text);
        // The row shows the panel's copy, so the service is asked as well to prove that the
        // activation was stored.
        Assert.Equal(1, Stored().Single(k => k.KName == name).KState);
    }

    [Fact]
    public void An_activation_completes_the_guide_step_that_asks_for_it()
    {
        LegionKit.SetGold(_f, 5000);
        // The guide's progress is kept in the save and also in the scene. The setting is written
        // and reloaded into the cache, and the scene's own step is set to the same 17 below.
        _f.Route("User/SetUserSet", "新手指引进度", "17");
        LegionKit.Reload(_f);
        var main = LegionKit.Scene(_f);
        main.currXinShouZhiYingOrder = 17;
        var p = Open(main);
        _f.Press(p.Rows[0].Action);
        _f.Frames(5);
        Assert.Equal(18, UserManager.Instance.GetUserSetValueByKey_int("新手指引进度"));
    }

    /// <summary>
    /// Step 18 is the one that asks for scheduling. Its neighbours 17 and 19 show that at other
    /// steps adding changes just the panel's list, and the service hears of it when the panel
    /// closes.
    /// </summary>
    [Theory]
    [InlineData(18, true)]
    [InlineData(17, false)]
    [InlineData(19, false)]
    public void At_the_guides_scheduling_step_an_added_technology_is_stored_at_once_and_does_the_step_with_the_panel_open(int step, bool stored)
    {
        _f.Route("User/SetUserSet", "新手指引进度", step.ToString(System.Globalization.CultureInfo.InvariantCulture));
        LegionKit.Reload(_f);
        var main = LegionKit.Scene(_f);
        main.currXinShouZhiYingOrder = step;
        var p = Open(main);
        // A technology without a prerequisite is chosen, as one with a prerequisite could not join
        // an empty schedule.
        var name = p.Rows.First(r => string.IsNullOrEmpty(r.KeJi.KName_parent)).KeJi.KName;
        Set((name, 1, 0, 60));
        // Set wrote to the database after the panel had loaded, so the panel must load again
        // before its row offers joining.
        p.LoadJunTuanKeJi();
        _f.Frames();
        Assert.Equal("加 入", Row(p, name).CaptionText);
        _f.Press(Row(p, name).Action);
        _f.Frames(5);
        Assert.True(p.IsOpen);
        Assert.Equal("排程中", Row(p, name).CaptionText);
        // the step as the hint asks it: the schedule is the service's now, and the guide has gone on
        var kept = MyTool.FromJSON<JunTuanKeJi.JunTuanKeJiPaiCheng>(_f.Route("JunTuan/GetJunTuanKeJiPaiChengByUId"));
        // Before closing, steps 17 and 19 expect no stored names. The null-conditional covers a
        // service that returns no schedule at all.
        Assert.Equal(stored ? name : null, kept?.PKeJiName_str);
        Assert.Equal(stored ? 19 : step, UserManager.Instance.GetUserSetValueByKey_int("新手指引进度"));
        // closing stores the same schedule again, and nothing else happens
        p.DoClose();
        _f.Frames(5);
        // After closing, the schedule is stored in all three cases. The guide must not move a
        // second time: from step 18 it stands at 19 and stays there.
        Assert.Equal(name, MyTool.FromJSON<JunTuanKeJi.JunTuanKeJiPaiCheng>(_f.Route("JunTuan/GetJunTuanKeJiPaiChengByUId")).PKeJiName_str);
        Assert.Equal(stored ? 19 : step, UserManager.Instance.GetUserSetValueByKey_int("新手指引进度"));
    }

    [Fact]
    public void A_technology_waiting_for_its_prerequisite_joins_once_that_is_scheduled_and_follows_it_and_leaves_with_it()
    {
        // Here 次级移动速度 is the prerequisite and 初级移动速度 the one that waits for it. Both are activated
        // with work left, so the prerequisite alone decides the answers below.
        Set(("次级移动速度", 1, 0, 60), ("初级移动速度", 1, 0, 120));
        var p = Open();
        Assert.False(p.CheckCanAddPaiCheng("初级移动速度"));
        Assert.True(p.CheckCanAddPaiCheng("次级移动速度"));
        // An unknown name is answered with false and does not throw.
        Assert.False(p.CheckCanAddPaiCheng("不存在的科技"));
        p.list_paicheng.Add("次级移动速度");
        Assert.True(p.CheckCanAddPaiCheng("初级移动速度"));
        // A name already in the schedule is refused, so nothing can be scheduled twice through the
        // check.
        Assert.False(p.CheckCanAddPaiCheng("次级移动速度"));
        // Inserted ahead of its prerequisite on purpose, so that the ordering has something to put
        // right.
        p.list_paicheng.Insert(0, "初级移动速度");
        p.AutoPaiXu();
        Assert.Equal(new[] { "次级移动速度", "初级移动速度" }, p.list_paicheng);
        // Sixty points count as an hour: 60 and 120 points left make 180, shown as 3.
        Assert.Equal("<color=blue>3</color>h", p.GetPaiChengTotHourShow());

        // Cancelling the prerequisite takes the dependent with it, as an entry may not stay
        // scheduled without what it waits for.
        p.DoCheXiaoPaiCheng("次级移动速度");
        Assert.Empty(p.list_paicheng);
    }

    [Fact]
    public void The_schedule_follows_the_technology_list_whatever_the_order_of_adding()
    {
        // Takes names in the service's list order, which is the order the schedule must end up in.
        // Leaving out those with a prerequisite lets each one join by itself.
        var names = Stored().Where(k => k.KSort == "综合" && string.IsNullOrEmpty(k.KName_parent)).Select(k => k.KName).Take(3).ToArray();
        // The middle one stays at state 0, to be used at the end as an entry the ordering has to
        // drop.
        Set((names[0], 1, 0, 60), (names[2], 1, 0, 60), (names[1], 0, 0, 60));
        var p = Open();
        _f.Press(p.SortButton);
        _f.Pick("综合");
        // The later technology is added first, so a schedule kept in order of adding would fail
        // the comparison below.
        _f.Press(Row(p, names[2]).Action);
        _f.Frames(15);
        _f.Press(Row(p, names[0]).Action);
        Assert.Equal(new[] { names[0], names[2] }, p.list_paicheng);
        Assert.Equal("排程中", Row(p, names[0]).CaptionText);
        Assert.Equal("排程 [ 2h ]", LegionKit.Plain(p.PaiChengButton.Label.Text));
        // a technology not activated is dropped by the ordering
        p.list_paicheng.Add(names[1]);
        p.AutoPaiXu();
        Assert.Equal(new[] { names[0], names[2] }, p.list_paicheng);
    }

    /// <summary>
    /// The limit is 1440 points, which is 24 hours of 60, and it is measured on what is already
    /// scheduled. At 1439 an entry of 900 still joins and brings the total to 2339; at 1440 nothing
    /// more does.
    /// </summary>
    [Theory]
    [InlineData(1439, true)]
    [InlineData(1440, false)]
    public void The_schedule_takes_an_entry_of_any_size_only_while_less_than_a_day_is_scheduled(int scheduled, bool taken)
    {
        var names = Stored().Where(k => k.KSort == "综合" && string.IsNullOrEmpty(k.KName_parent)).Select(k => k.KName).Take(2).ToArray();
        Set((names[0], 1, 0, scheduled), (names[1], 1, 0, 900));
        var p = Open();
        // Added directly, so the first entry alone makes up the scheduled points and the check is
        // tried just for the second.
        p.list_paicheng.Add(names[0]);
        Assert.Equal(taken, p.CheckCanAddPaiCheng(names[1]));
    }

    [Fact]
    public void A_technology_with_its_work_done_or_obtained_is_refused_with_the_panels_text()
    {
        var names = Stored().Where(k => k.KSort == "综合" && string.IsNullOrEmpty(k.KName_parent)).Select(k => k.KName).Take(1).ToArray();
        // State 1 alone would allow joining, but 60 of 60 points leave no work to schedule, so the
        // press is refused.
        Set((names[0], 1, 60, 60));
        var p = Open();
        _f.Press(p.SortButton);
        _f.Pick("综合");
        _f.Press(Row(p, names[0]).Action);
        Assert.Equal("不满足加入的条件", _f.Toast);
        Assert.Empty(p.list_paicheng);
    }

    /// <summary>
    /// Points are divided by 60 and rounded to one decimal: 100 / 60 = 1.67 gives 1.7, and 1445 /
    /// 60 = 24.08 gives 24.1. Zero is shown without a decimal part.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(90, "1.5")]
    [InlineData(100, "1.7")]
    [InlineData(1445, "24.1")]
    public void The_total_time_shows_hours_with_one_decimal_at_most(int points, string hours) =>
        Assert.Equal("<color=blue>" + hours + "</color>h", Panel_JunTuanKeJi.HourShow(points));

    /// <summary>
    /// Each &amp; becomes the coloured value with a space on either side, even at the start or end
    /// of the text, which explains the outer spaces of the third case. Text without &amp; stays as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData("移动速度提高&点", "移动速度提高 <color=blue>5</color> 点")]
    [InlineData("无数字的描述", "无数字的描述")]
    [InlineData("&与&", " <color=blue>5</color> 与 <color=blue>5</color> ")]
    public void Each_ampersand_of_a_description_stands_for_the_value(string desc, string shown) =>
        Assert.Equal("\n描述：<color=#5B5B00>" + shown + "</color>", Panel_JunTuanKeJi.DescText(new JunTuanKeJi { KDesc = desc, KValue = 5 }));

    [Fact]
    public void A_technology_from_a_dropped_recipe_shows_so_and_has_no_button()
    {
        // A price is set although the technology comes from a recipe, so that the missing 金币 below
        // proves the price is left out because of KGetWay and not because it is zero.
        var k = new JunTuanKeJi { KName = "甲", KSort = "综合", KState = 0, KGetWay = 1, KMoney_need = 500, KDesc = "" };
        Assert.Contains("激活方式：<color=#A23400>掉落配方</color>", Panel_JunTuanKeJi.RowText(k));
        Assert.DoesNotContain("金币", Panel_JunTuanKeJi.RowText(k));
    }

    [Fact]
    public void Closing_saves_the_schedule_and_the_next_opening_shows_it_as_the_service_keeps_it()
    {
        var names = Stored().Where(k => k.KSort == "综合" && string.IsNullOrEmpty(k.KName_parent)).Select(k => k.KName).Take(2).ToArray();
        Set((names[0], 1, 0, 60), (names[1], 1, 0, 60));
        var p = Open();
        // Filling the list directly sends nothing yet; the names reach the service in DoClose,
        // joined by commas in list order.
        p.list_paicheng.AddRange(names);
        p.DoClose();
        _f.Frames();
        Assert.False(p.IsOpen);
        var stored = MyTool.FromJSON<JunTuanKeJi.JunTuanKeJiPaiCheng>(_f.Route("JunTuan/GetJunTuanKeJiPaiChengByUId"));
        Assert.Equal(string.Join(",", names), stored.PKeJiName_str);
        p = Open();
        // The reopened panel must show the stored names, so its list has to be filled from the
        // service on loading.
        Assert.Equal(names, p.list_paicheng);

        // cancelling everything and closing sends nothing: the stored schedule stays
        p.list_paicheng.Clear();
        p.DoClose();
        _f.Frames();
        Assert.Equal(string.Join(",", names), MyTool.FromJSON<JunTuanKeJi.JunTuanKeJiPaiCheng>(_f.Route("JunTuan/GetJunTuanKeJiPaiChengByUId")).PKeJiName_str);
    }

    [Fact]
    public void A_refused_save_is_shown_and_the_panel_closes_anyway()
    {
        var p = Open();
        // Nothing was activated in this test, so the first technology is one the service will not
        // schedule. Adding it directly passes by the panel's own check and lets the refusal come
        // from the save on closing.
        p.list_paicheng.Add(p.list_keji_all[0].KName);
        p.DoClose();
        _f.Frames();
        Assert.False(p.IsOpen);
        Assert.Equal("科技【" + p.list_keji_all[0].KName + "】尚未激活，请先激活", _f.Toast);
    }

    [Fact]
    public void Cancelling_in_the_schedule_view_shortens_the_view_the_row_and_the_button_at_once()
    {
        var names = Stored().Where(k => k.KSort == "综合" && string.IsNullOrEmpty(k.KName_parent)).Select(k => k.KName).Take(2).ToArray();
        // The work left is 60 and 60 - 30 = 30 points, so the view starts at 1.5 hours and falls
        // to 0.5 when the first entry is cancelled.
        Set((names[0], 1, 0, 60), (names[1], 1, 30, 60));
        var p = Open();
        _f.Press(p.SortButton);
        _f.Pick("综合");
        _f.Press(Row(p, names[0]).Action);
        _f.Frames(15);
        _f.Press(Row(p, names[1]).Action);
        _f.Press(p.PaiChengButton);
        var view = Panels.Find<Panel_JunTuanKeJi_PaiCheng>(p);
        Assert.True(view.IsOpen);
        Assert.Equal("当前总排程时长：1.5h", LegionKit.Plain(view.HeaderText));
        Assert.Equal(names, view.Rows.Select(r => r.KeJi.KName));
        Assert.Contains("科技点：<color=#A23400>30</color> / 60", view.Rows[1].Label.Text);
        _f.Press(view.Rows[0].Action);
        Assert.Equal("当前总排程时长：0.5h", LegionKit.Plain(view.HeaderText));
        Assert.Equal(new[] { names[1] }, view.Rows.Select(r => r.KeJi.KName));
        // The panel under the view is not loaded again here, so its row and button must follow the
        // cancellation by themselves.
        Assert.Equal("加 入", Row(p, names[0]).CaptionText);
        Assert.Equal("排程 [ 0.5h ]", LegionKit.Plain(p.PaiChengButton.Label.Text));
    }

    [Fact]
    public void The_panel_stays_closable_when_its_first_load_fails()
    {
        // The replacement controller stays in place until the end of the test because of the using
        // declaration, so the load inside Open meets it.
        using var refuse = LocalServer.Override(typeof(Stalled.JunTuanController));
        var p = Open();
        Assert.Equal("结算失败", _f.Toast);
        Assert.Empty(p.Rows);
        // An exception or an early return in a failed load must not leave the player without a way
        // out, so the close button is checked and then really pressed.
        Assert.True(p.CloseButton.GameObject.ActiveSelf);
        p.CloseButton.Press();
        _f.Frames();
        Assert.False(p.IsOpen);
    }
}
