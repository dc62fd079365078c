/*
 * Drives the specialisation tab, its picker and the stock viewer by pressing their controls, then
 * compares the drawn text with the records behind it. A test first writes stock and in-use rows to
 * the local database and only then calls OpenTab, which reloads the save, opens the trainer and
 * picks the follower. From there Picker and Candidate lead from a host skill's row to one of its
 * specialisations. Results are read in three places that must agree: the toast, the redrawn labels
 * and the cached list in CunDangManager.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The specialisation tab of the active-skill trainer, its picker and the stock viewer, on a real save.</summary>
[Collection(ClientDatabase.Name)]
public class SpecialisationTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so every test gets its own fixture and Dispose
    /// ends it with the test.
    /// </summary>
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    private long FollowerId => SkillSave.Follower.Id;

    /// <summary>
    /// Puts specialisations into the save's stock. SLevel_max is the level the picker offers: a row
    /// ("重击·致命", 3) is later offered and assigned at level 3. Call it before OpenTab, which reloads
    /// the save.
    /// </summary>
    private static void Stock(params (string Name, int Max)[] rows) =>
        LocalDB.RunInScope(() =>
        {
            foreach (var (name, max) in rows)
                LocalDB.Insert(new Skill.Skill_ZhuanJing_Ku { Id = MyTool.CreateNewId(), UId = PanelFixture.U, SName = name, SLevel_max = max });
        });

    /// <summary>
    /// Marks a specialisation as used by the follower. Its level is kept apart from the stock's, so
    /// a test can set the two at odds, such as 2 in use against 3 in stock. Unlike a stock row, it
    /// names a hero as well as the save.
    /// </summary>
    private void InUse(string name, int level) =>
        LocalDB.RunInScope(() => LocalDB.Insert(new Skill.Skill_ZhuanJing_Use
        {
            Id = MyTool.CreateNewId(), UId = PanelFixture.U, HId = FollowerId, SName = name, SLevel_curr = level, STime_CaoZuo = GameClock.Now,
        }));

    /// <summary>
    /// The order matters: the reload comes before the panel opens, and the hero is picked before
    /// the page is switched, because the tab lists that hero's skills.
    /// </summary>
    private Panel_Skill_Set OpenTab()
    {
        SkillSave.Reload(_f);
        var p = _f.Open<Panel_Skill_Set>();
        p.LoadSkillSet();
        _f.Frames();
        _f.Press(p.Slot.btn_select);
        SkillSave.PickHero(_f, FollowerId);
        p.Pages.Select(Panel_Skill_Set.ZhuanJing);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Single makes a missing or doubled row fail here, at the lookup, and not in a later text
    /// comparison.
    /// </summary>
    private static one_skill_zuanjing_prefab Row(Panel_Skill_Set p, string host) => p.ZhuanJingRows.Single(r => r.Record.SName == host);

    private Panel_Skill_Set_SelectZhuanJing Picker(Panel_Skill_Set p, string host)
    {
        _f.Press(Row(p, host).Action);
        var picker = _f.Form(nameof(Panel_Skill_Set_SelectZhuanJing)).GetComponent<Panel_Skill_Set_SelectZhuanJing>();
        Assert.True(picker.IsOpen);
        return picker;
    }

    private static one_zhuanjing_select_prefab Candidate(Panel_Skill_Set_SelectZhuanJing picker, string name) => picker.Rows.Single(r => r.Record.SName == name);

    [Fact]
    public void The_tab_lists_the_active_skills_with_the_specialisation_each_uses()
    {
        InUse("重击·致命", 2);
        var p = OpenTab();
        Assert.Equal(SkillSave.Follower.HSkillList_zhudong.Select(s => s.SName), p.ZhuanJingItems.Select(e => e.SName));
        var heavy = Row(p, "重击");
        // The expected label is built at level 2, the level in use, since nothing was put in stock
        // for this test.
        var mastery = Skill_BaseManager.Instance.CreateSkill_BeiDongByName("重击·致命", 2, "", 0, 0);
        Assert.EndsWith("    专精：" + SkillManager.Instance.GetSkill_SkillBeiDongShowName(mastery, false, ""), heavy.Label.Text);
        Assert.EndsWith("    专精：无", Row(p, "劈砍").Label.Text);
        Assert.DoesNotContain("（变身）", heavy.Label.Text);
    }

    [Fact]
    public void A_druid_lists_the_form_skills_its_passives_grant_at_level_one_marked_as_forms()
    {
        // Makes the follower a druid who knows 撕咬 at level 4 and has one form passive, so that
        // every further row can only come from that passive.
        SkillSave.StoreHero(_f, FollowerId, h =>
        {
            h.HZhiYe = "德鲁伊";
            h.HSkillList_zhudong = [SkillSave.Entry("撕咬", 4)];
            h.HSkillList_beidong = [SkillSave.Entry("猎豹形态", 1, "被动")];
        });
        var p = OpenTab();
        // Takes the form's skills from the game's own table, less 撕咬, which the hero already knows
        // and which must not be listed twice, and less names no skill can be created for.
        var forms = BianShenSkillConfig.dic_druid_form_skill["猎豹形态"]
            .Where(n => n != "撕咬" && Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(n, 1, null) != null);
        Assert.Equal(new[] { "撕咬" }.Concat(forms), p.ZhuanJingItems.Select(e => e.SName));
        // Skips the learned 撕咬; the granted skills are level 1 whatever the level of the learned
        // one.
        Assert.All(p.ZhuanJingItems.Skip(1), e => Assert.Equal((1, Panel_Skill_Set.BianShen), (e.SLevel, e.SFrom)));
        Assert.Contains("<color=#008B8B>（变身）</color>", Row(p, "斜掠").Label.Text);
        Assert.DoesNotContain("（变身）", Row(p, "撕咬").Label.Text);
    }

    [Fact]
    public void The_picker_tags_each_specialisation_by_what_the_stock_holds_and_what_is_in_use()
    {
        // Sets up three cases at once: 致命 in stock at 3 but in use at 2, 猛击 in stock and unused,
        // and 余威 in neither.
        Stock(("重击·致命", 3), ("重击·猛击", 2));
        InUse("重击·致命", 2);
        var p = OpenTab();
        var picker = Picker(p, "重击");
        Assert.Equal(SkillManager.Instance.GetSkill_SkillZhuDongShowName(Row(p, "重击").Record, true, true, true), picker.SkillText);
        Assert.Equal(["重击·猛击", "重击·致命", "重击·余威"], picker.Rows.Select(r => r.Record.SName));

        var mismatch = Candidate(picker, "重击·致命");
        // The row shows the stock's level 3, not the 2 in use. Its price is 1500 gold and that of
        // the level 2 row below is 1000, so both come to 500 a level.
        Assert.Equal(3, mismatch.Record.SLevel);
        Assert.EndsWith(" [<color=#796400>等级偏差</color>]\n<color=#5B5B00>重装此专精需花费<color=red>1500</color>金币</color>", mismatch.Label.Text);
        Assert.Equal("<color=#5B4B00>重 装</color>", mismatch.ActionLabel);
        var other = Candidate(picker, "重击·猛击");
        Assert.EndsWith("\n<color=#5B5B00>装配此专精需花费<color=red>1000</color>金币</color>", other.Label.Text);
        Assert.Equal("<color=#003D79>选 择</color>", other.ActionLabel);
        var missing = Candidate(picker, "重击·余威");
        // A specialisation the stock lacks is still listed, at level 1, but its button is hidden
        // so it can't be chosen.
        Assert.Equal(1, missing.Record.SLevel);
        Assert.EndsWith(" [<color=#842B00>未获得</color>]", missing.Label.Text);
        Assert.False(missing.Action.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_specialisation_in_use_at_the_stocks_level_shows_as_assigned_without_a_button()
    {
        Stock(("重击·致命", 3));
        InUse("重击·致命", 3);
        var picker = Picker(OpenTab(), "重击");
        var row = Candidate(picker, "重击·致命");
        Assert.EndsWith(" [<color=#006000>已装配</color>]", row.Label.Text);
        Assert.False(row.Action.GameObject.ActiveSelf);
    }

    [Fact]
    public void Choosing_a_specialisation_assigns_it_at_the_stocks_level_and_redraws_the_tab_from_the_answer()
    {
        Stock(("重击·致命", 3));
        // Enough for one assignment at level 3: 2000 less 1500 leaves the 500 checked below in
        // both the save and the panel's text.
        SkillSave.SetCurrency(_f, "金币", 2000);
        var p = OpenTab();
        var picker = Picker(p, "重击");
        _f.Press(Candidate(picker, "重击·致命").Action);
        Assert.False(picker.IsOpen);
        Assert.Equal("配置成功：重击·致命 L3", _f.Toast);
        Assert.Equal(500, SkillSave.Currency("金币"));
        Assert.Equal("拥有金币：<color=blue>500</color>", p.MoneyText);
        // Reads the client's cache, not the database, to show that the answer was taken in; Single
        // also rules out a second entry for the follower.
        var use = CunDangManager.Instance.list_zhuanjingskilluse.Single(u => u.HId == FollowerId);
        Assert.Equal(("重击·致命", 3), (use.SName, use.SLevel_curr));
        Assert.Contains("重击·致命", Row(p, "重击").Label.Text);
    }

    [Fact]
    public void A_refused_assignment_shows_the_service_text_and_changes_nothing()
    {
        Stock(("重击·致命", 3));
        // 100 gold is below the 1500 that level 3 costs, so the service itself refuses.
        SkillSave.SetCurrency(_f, "金币", 100);
        var p = OpenTab();
        _f.Press(Candidate(Picker(p, "重击"), "重击·致命").Action);
        Assert.Equal("金币数量不足", _f.Toast);
        // The cached list may be null when nothing was ever assigned, which counts as empty here.
        Assert.Empty(CunDangManager.Instance.list_zhuanjingskilluse ?? []);
        Assert.EndsWith("    专精：无", Row(p, "重击").Label.Text);

        // Swaps in a service that reports success with data that is no record, for this press
        // only. The panel must refuse such an answer although it is marked as a success.
        using (LocalServer.Override(typeof(Unreadable.SkillController)))
        {
            _f.Frames(15);
            _f.Press(Candidate(Picker(p, "重击"), "重击·致命").Action);
        }
        Assert.Equal("解析返回值失败", _f.Toast);
        Assert.EndsWith("    专精：无", Row(p, "重击").Label.Text);
    }

    [Fact]
    public void The_stock_viewer_keeps_the_names_holding_the_keyword_and_counts_them_over_the_stock()
    {
        Stock(("重击·致命", 3), ("重击·猛击", 2), ("撕咬·血口", 1));
        var p = OpenTab();
        _f.Press(p.StockButton);
        var ku = _f.Form(nameof(Panel_SkillZhuanJing_Ku)).GetComponent<Panel_SkillZhuanJing_Ku>();
        Assert.True(ku.IsOpen);
        Assert.Equal("当前数量：<color=blue>3</color> / <color=#5B4B00>3</color>", ku.CountText);
        Assert.Equal(3, ku.Rows.Count);

        _f.Press(ku.KeyButton);
        _f.Type("重击", "输入关键字");
        Assert.Equal("重击", ku.currKey);
        Assert.Equal("重击", ku.KeyLabel);
        // The first number counts the rows that match, the second the whole stock, so the second
        // stays 3 while the filter holds.
        Assert.Equal("当前数量：<color=blue>2</color> / <color=#5B4B00>3</color>", ku.CountText);
        var mastery = Skill_BaseManager.Instance.CreateSkill_BeiDongByName("重击·致命", 3, "", 0, 0);
        Assert.Contains(SkillManager.Instance.GetSkill_SkillBeiDongShowName(mastery, true, ""), ku.Rows.Select(r => r.Label.Text));

        // Both rows left by the filter belong to 重击, so the expected host skill is the same
        // whichever comes first.
        _f.Press(ku.Rows[0].IconButton);
        Assert.Equal(SkillManager.Instance.GetSkill_SkillZhuDongShowName(Skill_BaseManager.Instance.CreateSkill_ZhuDongByName("重击", 1, null), true, true, true),
            _f.Form(nameof(Panel_SkillMsg_chang)).GetComponent<Panel_SkillMsg_chang>().ShownText);

        _f.Press(ku.ResetButton);
        Assert.Equal("", ku.currKey);
        Assert.Equal(3, ku.Rows.Count);
        _f.Frames(15);
        _f.Press(ku.KeyButton);
        // 血口 stands at the end of 撕咬·血口, so the match looks anywhere in the name and not just at
        // its start.
        _f.Type("血口");
        Assert.Single(ku.Rows);
        // Closed with the keyword still filtering, so that opening it again shows the viewer
        // starting with no keyword and the full stock.
        ku.Close();
        _f.Frames(15);
        _f.Press(p.StockButton);
        Assert.Equal(("", ""), (ku.currKey, ku.KeyLabel));
        Assert.Equal(3, ku.Rows.Count);
    }
}
