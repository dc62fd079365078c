/*
 * Drives Panel_Skill_Set the way a player would and checks each outcome on screen and in the save.
 * A test seeds the follower's level, skills, gold and library copies first, then opens the panel,
 * picks the follower through the slot and presses a row's action to get the list of levels.
 * Picking a level sends the request, and its result is read back from the toast, the redrawn row,
 * the stored follower and the currency. Rows are spread over pages, so Row turns them to find a
 * skill by name.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The active-skill trainer's tab "技能调整" on a real save: what it lists, teaches and changes, and what it refuses.</summary>
[Collection(ClientDatabase.Name)]
public class ActiveSkillTrainerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test has its own fixture,
    /// and Dispose ends it when the test is over.
    /// </summary>
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    private long FollowerId => SkillSave.Follower.Id;

    /// <summary>
    /// Writes the follower's level and, when skills are named, replaces the whole active list with
    /// them. Called before the panel is opened, so that the panel starts from the seeded follower.
    /// </summary>
    private void Level(int level, params (string Name, int Level)[] actives) =>
        SkillSave.StoreHero(_f, FollowerId, h =>
        {
            h.HLevel = level;
            // With no skills named the stored list is left as it is: Level(25) changes the level
            // alone.
            if (actives.Length > 0) h.HSkillList_zhudong = actives.Select(a => SkillSave.Entry(a.Name, a.Level)).ToList();
        });

    /// <summary>
    /// Opens the panel and puts the follower in its slot. The slot's button brings up the hero
    /// selection, so it has to be pressed before PickHero can choose there.
    /// </summary>
    private Panel_Skill_Set OpenWithFollower()
    {
        var p = _f.Open<Panel_Skill_Set>();
        p.LoadSkillSet();
        _f.Frames();
        _f.Press(p.Slot.btn_select);
        SkillSave.PickHero(_f, FollowerId);
        return p;
    }

    /// <summary>
    /// Finds a skill's row on whichever page holds it and leaves the pager on that page. The tests
    /// call it again after a change instead of keeping the old row, because the list may have been
    /// redrawn.
    /// </summary>
    private one_skill_xuexi_prefab Row(Panel_Skill_Set p, string name)
    {
        // The search below only moves forward, so when the skill is not on the current page it
        // starts over from the first one; otherwise a skill on an earlier page would be missed.
        if (p.LearnRows.All(r => r.Record.SName != name))
        {
            p.LearnPager.FirstButton.Press();
            _f.Frames(1);
        }
        // Checks the current page before turning. The limit of ten pages makes a missing skill end
        // in the exception below and not in an endless loop.
        for (int turn = 0; turn < 10; turn++)
        {
            var row = p.LearnRows.FirstOrDefault(r => r.Record.SName == name);
            if (row != null) return row;
            p.LearnPager.NextButton.Press();
            _f.Frames(1);
        }
        throw new InvalidOperationException(name + " is not listed");
    }

    private List<string> OfferKeys() => _f.ChoiceEntries().Select(e => e.Key).ToList();

    /// <summary>
    /// Inserts one library record for each level, with the number of copies held in SCount,
    /// straight into the database for the fixture's user.
    /// </summary>
    private static void AddLibrary(string name, params (int Level, int Count)[] rows) =>
        LocalDB.RunInScope(() =>
        {
            foreach (var (level, count) in rows)
                LocalDB.Insert(new Skill.Skill_ZhuDong_Ku { Id = MyTool.CreateNewId(), UId = PanelFixture.U, SName = name, SLevel = level, SCount = count });
        });

    /// <summary>
    /// No follower is picked here, so the lists of both tabs must be empty, while the gold, which
    /// belongs to the player, is shown all the same.
    /// </summary>
    [Fact]
    public void Without_a_follower_the_lists_are_empty_and_the_gold_line_shows()
    {
        SkillSave.SetCurrency(_f, "金币", 1234);
        var p = _f.Open<Panel_Skill_Set>();
        p.LoadSkillSet();
        _f.Frames();
        Assert.Equal(Panel_Skill_Set.TiaoZheng, p.currType);
        Assert.Empty(p.LearnItems);
        Assert.Equal("拥有金币：<color=blue>1234</color>", p.MoneyText);
        Assert.Equal(one_heroselect_get_prefab.Empty, p.Slot.tran_showMsg.Text);
        p.Pages.Select(Panel_Skill_Set.ZhuanJing);
        Assert.Empty(p.ZhuanJingItems);
    }

    [Fact]
    public void The_list_holds_the_class_skills_the_level_allows_then_the_book_skills_and_no_skill_of_another_class()
    {
        // One skill of each kind: 嘲讽 is a class skill, 重击 comes from a book, and 火球术 is neither
        // for this follower, so it must not be listed although he holds it.
        Level(25, ("嘲讽", 3), ("重击", 4), ("火球术", 1));
        var p = OpenWithFollower();
        var warrior = Skill_BaseManager.Instance.CreateSkill_ZhuDongListByZhiYe("战士").Where(s => s.SLevel_xianding <= 25).Select(s => s.SName);
        // The comparison is ordered and complete: the warrior skills allowed at level 25 come
        // first, 重击 follows, and any extra entry such as 火球术 would fail it.
        Assert.Equal(warrior.Append("重击"), p.LearnItems.Select(s => s.SName));
        Assert.DoesNotContain("雷霆一击", p.LearnItems.Select(s => s.SName));
        // The listed record carries the follower's own level of the skill.
        Assert.Equal(4, p.LearnItems.Single(s => s.SName == "重击").SLevel);

        var held = Row(p, "嘲讽");
        Assert.EndsWith("<color=#004B97>L3</color>  状态：<color=#006000>已掌握</color>\n提示：每个等级需要 <color=red>100</color> 金币", held.Label.Text);
        Assert.StartsWith("技能：" + SkillManager.Instance.GetSkill_SkillZhuDongShowName(held.Record, false, true, false), held.Label.Text);
        Assert.Equal("<color=#A23400>调 整</color>", held.ActionLabel);
        var missing = Row(p, "盾击");
        Assert.EndsWith("  状态：<color=#930000>未掌握</color>\n提示：每个等级需要 <color=red>200</color> 金币", missing.Label.Text);
        Assert.Equal("学 习", missing.ActionLabel);
    }

    /// <summary>
    /// The cap fits level / 10 + 1 in whole numbers for the first three cases (9 gives 1, 10 gives
    /// 2, 59 gives 6), but level 60 gives 8 where that sum would give 7.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(59, 6)]
    [InlineData(60, 8)]
    public void Learning_offers_the_levels_up_to_the_followers_cap(int level, int cap)
    {
        Level(level);
        var p = OpenWithFollower();
        _f.Press(Row(p, "盾击").Action);
        var offers = _f.ChoiceEntries();
        Assert.Equal(Enumerable.Range(1, cap).Select(k => k.ToString()), offers.Select(o => o.Key));
        Assert.Equal("学习 <color=blue>1</color> 级技能", offers[0].Label);
        Assert.Equal("选择技能等级", _f.PickTitle());
    }

    [Fact]
    public void Learning_a_skill_stores_it_takes_the_gold_and_redraws_the_row_from_the_answer()
    {
        Level(25);
        SkillSave.SetCurrency(_f, "金币", 1000);
        var p = OpenWithFollower();
        _f.Press(Row(p, "盾击").Action);
        // Level 2 of 盾击 costs 2 × 200 gold, so 1000 falls to 600.
        _f.Pick("2");
        Assert.Equal("学习技能成功！", _f.Toast);
        Assert.Equal(2, SkillSave.Stored(FollowerId).HSkillList_zhudong.Single(s => s.SName == "盾击").SLevel);
        Assert.Equal(600, SkillSave.Currency("金币"));
        Assert.Equal("拥有金币：<color=blue>600</color>", p.MoneyText);
        // The follower object held by the panel must have the new skill too, not only the stored
        // one, since the rows are drawn for that follower.
        Assert.Contains(p.hObj_curr.HSkillList_ZhuDong, s => s.SName == "盾击");
        var row = Row(p, "盾击");
        Assert.Contains("<color=#004B97>L2</color>", row.Label.Text);
        Assert.Equal("<color=#A23400>调 整</color>", row.ActionLabel);
    }

    [Fact]
    public void A_refused_lesson_shows_the_service_text_and_changes_nothing()
    {
        Level(25);
        // Level 2 would cost 400 gold, so 100 is too little and the request is refused; skill
        // list, gold and button must all stay as they were.
        SkillSave.SetCurrency(_f, "金币", 100);
        var p = OpenWithFollower();
        _f.Press(Row(p, "盾击").Action);
        _f.Pick("2");
        Assert.Equal("金币数量不足", _f.Toast);
        Assert.DoesNotContain(SkillSave.Stored(FollowerId).HSkillList_zhudong, s => s.SName == "盾击");
        Assert.Equal(100, SkillSave.Currency("金币"));
        Assert.Equal("学 习", Row(p, "盾击").ActionLabel);
    }

    [Fact]
    public void A_class_skill_changes_to_any_level_up_to_the_cap_but_its_own()
    {
        Level(25, ("嘲讽", 3));
        SkillSave.SetCurrency(_f, "金币", 1000);
        var p = OpenWithFollower();
        _f.Press(Row(p, "嘲讽").Action);
        // At level 25 the cap is 3, and the held level 3 is left out, which leaves 1 and 2.
        Assert.Equal(["1", "2"], OfferKeys());
        Assert.Equal("调整 <color=blue>1</color> 级技能", _f.ChoiceEntries()[0].Label);
        _f.Pick("1");
        Assert.Equal("技能等级已变更", _f.Toast);
        Assert.Equal(1, SkillSave.Stored(FollowerId).HSkillList_zhudong.Single(s => s.SName == "嘲讽").SLevel);
        // The price follows the level chosen, not the distance: going from 3 to 1 costs 1 × 100
        // gold.
        Assert.Equal(900, SkillSave.Currency("金币"));
        Assert.Contains("<color=#004B97>L1</color>", Row(p, "嘲讽").Label.Text);
    }

    [Fact]
    public void A_book_skill_changes_only_to_the_other_levels_the_library_holds_and_uses_a_copy()
    {
        Level(25, ("重击", 6));
        // The library holds the follower's own level 6 and two copies of level 3. Only level 3 can
        // be offered, and its label shows the two copies.
        AddLibrary("重击", (6, 1), (3, 2));
        SkillSave.SetCurrency(_f, "金币", 1000);
        var p = OpenWithFollower();
        _f.Press(Row(p, "重击").Action);
        _f.Frames();
        var offers = _f.ChoiceEntries();
        Assert.Equal(["3"], offers.Select(o => o.Key));
        Assert.Equal("调整 <color=blue>3</color> 级技能\n<color=#616130>库存 × <color=blue>2</color></color>", offers[0].Label);
        _f.Pick("3");
        Assert.Equal("技能等级已变更", _f.Toast);
        Assert.Equal(3, SkillSave.Stored(FollowerId).HSkillList_zhudong.Single(s => s.SName == "重击").SLevel);
        // Reads the library back through the service's route: the change has used one of the two
        // copies.
        var left = MyTool.FromJSON<List<Skill.Skill_ZhuDong_Ku>>(_f.Route("Skill/GetSkill_ZhuDong_KuListByUId", "重击"));
        Assert.Equal(1, left.Single(k => k.SLevel == 3).SCount);
    }

    [Fact]
    public void A_book_skill_whose_only_library_level_is_its_own_gets_an_empty_offer()
    {
        Level(25, ("重击", 6));
        // The one level in the library is the one already held, so once it is left out no choice
        // remains.
        AddLibrary("重击", (6, 1));
        var p = OpenWithFollower();
        _f.Press(Row(p, "重击").Action);
        _f.Frames();
        Assert.Empty(_f.ChoiceEntries());
    }

    [Fact]
    public void A_row_opens_the_skills_details_with_the_library_holdings_of_a_book_skill_lowest_first()
    {
        Level(25, ("重击", 6), ("嘲讽", 1));
        // Inserted with the higher level first, so that the ascending order expected below must
        // come from sorting and not from the order of insertion.
        AddLibrary("重击", (6, 1), (3, 2));
        var p = OpenWithFollower();
        _f.Press(Row(p, "重击").Button);
        _f.Frames();
        var popup = _f.Form("Panel_SkillMsg_chang").GetComponent<Panel_SkillMsg_chang>();
        Assert.True(popup.IsOpen);
        Assert.EndsWith("\n<color=#616130>库中拥有 <color=blue>3</color> 级 × <color=blue>2</color></color>"
            + "\n<color=#616130>库中拥有 <color=blue>6</color> 级 × <color=blue>1</color></color>", popup.ShownText);
        popup.Close();
        _f.Press(Row(p, "嘲讽").Button);
        // A class skill's text must equal the formatted name exactly, so no library line may
        // follow it.
        Assert.Equal(SkillManager.Instance.GetSkill_SkillZhuDongShowName(Row(p, "嘲讽").Record, true, true, true), popup.ShownText);
    }

    [Fact]
    public void An_answer_that_does_not_parse_is_refused_and_nothing_is_taken()
    {
        Level(25);
        SkillSave.SetCurrency(_f, "金币", 1000);
        var p = OpenWithFollower();
        // The replaced controller answers until the block ends. Both the press and the pick stand
        // inside, because the request goes out only once a level is chosen.
        using (LocalServer.Override(typeof(Unreadable.HeroController)))
        {
            _f.Press(Row(p, "盾击").Action);
            _f.Pick("1");
        }
        Assert.Equal("解析返回值失败", _f.Toast);
        Assert.Equal("学 习", Row(p, "盾击").ActionLabel);
        // Looks at the follower the client's HeroManager holds: an answer that could not be read
        // must not have been applied to it.
        Assert.DoesNotContain(HeroManager.Instance.GetHero_saveById(FollowerId, "随从").HSkillList_zhudong, s => s.SName == "盾击");
    }

    [Fact]
    public void A_new_opening_forgets_the_follower_and_returns_to_the_first_tab()
    {
        var p = OpenWithFollower();
        Assert.NotNull(p.hObj_curr);
        // Moves to the second tab before closing, so that finding the first tab after reopening
        // shows a real reset.
        p.Pages.Select(Panel_Skill_Set.ZhuanJing);
        p.Close();
        p.LoadSkillSet();
        _f.Frames();
        Assert.Null(p.hObj_curr);
        Assert.Equal(Panel_Skill_Set.TiaoZheng, p.currType);
        Assert.Equal(Panel_Skill_Set.TiaoZheng, p.Pages.Current);
        Assert.Empty(p.LearnItems);
    }

    [Fact]
    public void The_slot_shows_the_follower_in_the_details_whose_menu_clears_the_slot_or_picks_again()
    {
        var p = OpenWithFollower();
        _f.Press(p.Slot.btn_select);
        var details = _f.Form(nameof(Panel_HeroMsg)).GetComponent<Panel_HeroMsg>();
        Assert.True(details.IsOpen);
        Assert.Equal(p.hObj_curr.Id, details.hObj.Id);
        Assert.False(details.bol_canEdit);
        // The order of the menu gives the button indexes used below: 0 clears the slot, 1 opens
        // the selection again.
        Assert.Equal(["取消", "选择"], details.dic_menu.Keys);
        _f.Press(details.MenuButtons[1]);
        Assert.True(_f.Form(nameof(Panel_HeroSelect)).GetComponent<Panel_HeroSelect>().IsOpen);
        SkillSave.PickHero(_f, FollowerId);

        // Lets some frames pass before the slot's button is pressed again; the follower is back in
        // the slot by now, so the press opens his details and not the selection.
        _f.Frames(15);
        _f.Press(p.Slot.btn_select);
        _f.Press(details.MenuButtons[0]);
        Assert.Null(p.hObj_curr);
        Assert.Equal(one_heroselect_get_prefab.Empty, p.Slot.tran_showMsg.Text);
        Assert.Empty(p.LearnItems);
    }
}
