/*
 * Checks the plan editor, the lines between followers and the plan picker. The editor works on its
 * own copy, currFangAnObj, and writes it when the player goes back or switches plans; Stored asks
 * the service for the saved plan, so the two can be compared. Activating and renaming are stored
 * at once and run the opener's callback, which Open counts in _called. The picker reports through
 * a callback as well, with 0 when it is closed without a choice.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The plan editor, its follow links and the plan picker on a real save.</summary>
[Collection(ClientDatabase.Name)]
public class FormationPlanTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private int _called;
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Clearing the selected hero before the load lets the editor choose its own first selection,
    /// which one test relies on.
    /// </summary>
    private Panel_FangAn Open()
    {
        var p = _f.Open<Panel_FangAn>();
        p.currSelectHeroId = 0;
        p.LoadDuiWuFangAn(() => _called++);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Returns a fresh object from the service on each call, so a later call shows what was saved
    /// in the meantime.
    /// </summary>
    private FangAnModel Stored(int order = 1) => MyTool.FromJSON<FangAnModel>(_f.Route("FangAn/GetFangAnObjByOrder", order.ToString()));

    [Fact]
    public void Members_without_cells_take_the_free_cells_in_row_order_and_closing_saves_them_once()
    {
        var p = Open();
        var ids = Stored().FRecordList.Select(r => r.FHId).ToList();
        // Row 0 means that the member has no cell yet.
        Assert.All(Stored().FRecordList, r => Assert.Equal(0, r.FRowNum));
        // the working copy lists the plan from its last record back
        var placed = p.currFangAnObj.FRecordList.Select(r => (r.FRowNum, r.FColNum)).ToList();
        // The cells are taken from left to right in the first row, 9, starting at column 2.
        Assert.Equal(new[] { (9, 2), (9, 3) }, placed);
        Assert.Equal(p.currFangAnObj.FRecordList[0].FHId, p.currSelectHeroId);
        Assert.Equal(2, p.MemberRows.Count);
        Assert.True(p.Cells[0].Hero.GameObject.ActiveSelf && p.Cells[1].Hero.GameObject.ActiveSelf && !p.Cells[2].Hero.GameObject.ActiveSelf);
        // the cells say their line, never their coordinate; the top row faces the enemy
        Assert.Equal(("9_2", "前排"), (p.Cells[0].GameObject.Name, p.Cells[0].Coordinate.Text));
        Assert.Equal(new[] { "前排", "中排", "后排" }, p.Cells.Where(c => c.ColNum == 2).Select(c => c.Coordinate.Text));

        // Going back is what saves: until then only the working copy had cells.
        _f.Press(p.BackButton);
        Assert.Equal("保存方案成功！", _f.Toast);
        Assert.False(p.IsOpen);
        // Sorted on both sides because the order of the records may change with saving; only the
        // members have to be the same.
        Assert.Equal(ids.OrderBy(x => x), Stored().FRecordList.Select(r => r.FHId).OrderBy(x => x));
        Assert.All(Stored().FRecordList, r => Assert.Equal(9, r.FRowNum));
        // Saving a layout does not run the callback, unlike activating or renaming.
        Assert.Equal(0, _called);

        // The toast of the first save must be gone by now, because the second closing is checked
        // for an empty toast: with nothing changed, nothing is saved.
        _f.Frames(50);
        var q = Open();
        _f.Press(q.BackButton);
        Assert.Equal("", _f.Toast);
        Assert.False(q.IsOpen);
    }

    [Fact]
    public void Moving_the_selected_member_to_a_free_cell_and_following_another_are_saved_and_the_link_is_drawn()
    {
        var p = Open();
        long selected = p.currSelectHeroId;
        var other = p.currFangAnObj.FRecordList.First(r => r.FHId != selected);
        // Row 11, column 7 is free, since both members stand in row 9.
        p.Cells.Single(c => c.RowNum == 11 && c.ColNum == 7).Button.Press();
        _f.Frames();
        Assert.Equal((11, 7), (p.SelectedRecord().FRowNum, p.SelectedRecord().FColNum));
        // The entry for ending a follow appears only once the member follows someone.
        Assert.Equal(new[] { "设置跟随" }, Panel_FangAn.FollowMenu(p.SelectedRecord()).Keys());
        // A member cannot be offered itself to follow.
        Assert.DoesNotContain(p.FollowCandidates(p.SelectedRecord()), s => s.Id == selected);
        p.Follow(p.SelectedRecord(), other.HObj_save_temp);
        Assert.Equal(new[] { "设置跟随", "取消跟随" }, Panel_FangAn.FollowMenu(p.SelectedRecord()).Keys());
        Assert.Equal(1, p.LineLayer.Children.Count(c => c.ActiveSelf));
        // Drawing again must replace the line and not add one, so the count stays at 1 after two
        // more calls.
        p.LoadGenSuiBiaoJi();
        p.LoadGenSuiBiaoJi();
        Assert.Equal(1, p.LineLayer.Children.Count(c => c.ActiveSelf));

        _f.Press(p.BackButton);
        var stored = Stored().FRecordList.Single(r => r.FHId == selected);
        Assert.Equal((11, 7, other.FHId), (stored.FRowNum, stored.FColNum, stored.FHId_gensui));
    }

    [Fact]
    public void A_save_over_the_leadership_cap_is_refused_and_the_editor_stays_open()
    {
        // Raised in the save before the editor opens, so the plan it loads is already over the
        // cap.
        _f.Store(HeroSaveFixture.Follower.Id, s => s.HLingDaoLi = 100);
        var p = Open();
        _f.Press(p.BackButton);
        Assert.Equal("领导力溢出", _f.Toast);
        Assert.True(p.IsOpen);
        // The refused save wrote nothing: the stored rows are still 0.
        Assert.All(Stored().FRecordList, r => Assert.Equal(0, r.FRowNum));
    }

    [Fact]
    public void Activating_another_plan_stores_the_setting_tells_the_opener_and_closes()
    {
        var p = Open();
        var row = p.PlanRows.Single(r => r.Plan.FOrder == 2);
        // A plan not in use can be activated but not renamed here.
        Assert.True(row.Activate.GameObject.ActiveSelf);
        Assert.False(row.Rename.GameObject.ActiveSelf);
        Assert.True(p.PlanRows.Single(r => r.Plan.FOrder == 1).SelectMark.ActiveSelf);
        // plan 2 holds nobody: the editor says what configuring it means before it does, and "no" keeps the plan in use
        _f.Press(row.Activate);
        var (text, title) = _f.Sure();
        Assert.Equal((Panel_FangAn.EmptyPlanWarning(row.Plan), "操作确认"), (text, title));
        Assert.Contains("当前方案的随从不会跟过来", text);
        _f.Answer(false);
        // The plan in use is kept as a user setting, so the answer no must leave it at 1.
        Assert.Equal(1, UserManager.Instance.GetUserSetValueByKey_int("当前配置的方案序号"));
        Assert.True(p.IsOpen);
        _f.Frames(15);
        _f.Press(row.Activate);
        _f.Answer(true);
        _f.Frames();
        Assert.Equal(2, UserManager.Instance.GetUserSetValueByKey_int("当前配置的方案序号"));
        // The callback ran once, for the confirmed activation only.
        Assert.Equal(1, _called);
        Assert.False(p.IsOpen);

        // going back to the plan that holds the party asks nothing
        _f.Frames(15);
        var q = Open();
        // Plan 1 has members, so activation goes straight through and the callback count rises to
        // 2.
        _f.Press(q.PlanRows.Single(r => r.Plan.FOrder == 1).Activate);
        Assert.False(_f.Form(nameof(Panel_sureForm)).ActiveSelf);
        Assert.Equal(1, UserManager.Instance.GetUserSetValueByKey_int("当前配置的方案序号"));
        Assert.Equal(2, _called);
        Assert.False(q.IsOpen);
    }

    [Fact]
    public void Renaming_the_configured_plan_is_stored_and_tells_the_opener()
    {
        var p = Open();
        p.RenameTo(1, "主力队");
        _f.Frames();
        Assert.Equal("主力队", Stored().FName);
        Assert.Equal("更改方案名称成功", _f.Toast);
        Assert.Equal(1, _called);
        Assert.Equal("<color=#A23400>主力队</color>", p.PlanRows.Single(r => r.Plan.FOrder == 1).NameLabel.Text);
        // An empty name is not taken: the callback count stays at 1.
        p.RenameTo(1, "");
        _f.Frames();
        Assert.Equal(1, _called);
    }

    [Fact]
    public void Switching_plans_saves_the_one_under_edit_first()
    {
        var p = Open();
        _f.Press(p.PlanRows.Single(r => r.Plan.FOrder == 2).Button);
        Assert.Equal("保存方案成功！", _f.Toast);
        Assert.Equal(2, p.currFangAnObj.FOrder);
        // The cells given to plan 1 on opening are stored by the switch, without going back first.
        Assert.All(Stored().FRecordList, r => Assert.Equal(9, r.FRowNum));
        Assert.Empty(p.MemberRows);
    }

    /// <summary>
    /// Left, right, down, up and a slanted case. A target to the left needs no turn, one to the
    /// right 180 degrees, one below 270 and one above 90.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 0)]
    [InlineData(0, 0, 10, 0)]
    [InlineData(0, 0, 0, 10)]
    [InlineData(0, 10, 0, 0)]
    [InlineData(2, 7, 9, 1)]
    public void The_line_angle_turns_a_bar_pivoted_at_its_right_end_toward_the_followed_cell(float fx, float fy, float tx, float ty)
    {
        double a = Panel_FangAn.angle_360(new System.Numerics.Vector2(fx, fy), new System.Numerics.Vector2(tx, ty)) * Math.PI / 180;
        // the bar runs left of its pivot; a turn of a (clockwise on screen, y down) lays (−1, 0) along the direction to the followed cell
        double len = Math.Sqrt((tx - fx) * (tx - fx) + (ty - fy) * (ty - fy));
        // Comparing cosine and sine instead of the angle makes 0 and 360 count as the same turn.
        Assert.Equal((tx - fx) / len, -Math.Cos(a), 4);
        Assert.Equal((ty - fy) / len, -Math.Sin(a), 4);
    }

    /// <summary>
    /// Two equal points have no direction, so a fixed value is returned instead of a division by a
    /// zero length.
    /// </summary>
    [Fact]
    public void One_point_gives_the_angle_one() => Assert.Equal(1, Panel_FangAn.angle_360(new(3, 3), new(3, 3)));

    [Fact]
    public void The_plan_picker_lists_plans_with_members_and_never_offers_the_plan_in_use()
    {
        // Marks plan 1 as in use, which is why its row has no button to choose it.
        SessionState.Instance.currTanSuoObj = new TanSuo { TFangAnOrder = 1 };
        var picked = new List<int>();
        var p = _f.Open<Panel_FangAnSelect>();
        p.LoadFangAnSelect(picked.Add);
        _f.Frames();
        // Plan 2 holds nobody and is left out, so a single row remains.
        var row = Assert.Single(p.Rows);
        Assert.False(row.Choose.GameObject.ActiveSelf);
        Assert.Equal(2, row.FacePaths.Count());
        p.Close();
        // Closing without a choice still calls back, once, with 0.
        Assert.Equal(new[] { 0 }, picked);
        // The session instance is shared and outlives this test object, so what was set above is
        // taken out again.
        SessionState.Instance.currTanSuoObj = null;
    }
}
