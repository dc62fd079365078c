/*
 * Opens the smaller hero panels as a player would, then checks what they show against what the
 * save holds. The usual path is to prepare the save, reload the client cache, open a panel, call
 * its Load method, let frames pass, act on it and compare. A write that goes around the panels
 * needs the reload, because the managers answer from the cache. StoredHero reads through the
 * server route instead, so a test can tell a stored change from one that reached the cache alone.
 * Some theories call static helpers of the panels and open nothing.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The smaller hero panels on a real save: captive plans, tavern, languages, revive, sustain and pet binding.</summary>
[Collection(ClientDatabase.Name)]
public class HeroServicePanelTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, each InlineData row included, so no case
    /// inherits another's fixture. The shared collection keeps these tests from running in parallel
    /// with others in it, which matters because the managers behind Instance are static.
    /// </summary>
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Raises the balance by the amount instead of setting it, so tests compare with GetCurrMoney
    /// rather than with the number passed here. The reload afterwards brings the new balance into
    /// the cache.
    /// </summary>
    private void Gold(int amount)
    {
        LocalDB.RunInScope(() => UserService.Instance.AddHuoBiValue(PanelFixture.U, "金币", amount, "测试"));
        _f.Reload();
    }

    /// <summary>
    /// Each call parses a new bundle, so the result is detached from the cached hero and changing
    /// it changes nothing. An id that is not in the save makes First throw.
    /// </summary>
    private Hero.Hero_save StoredHero(long id) => MyTool.FromJSON<DataGroup>(_f.Route("User/ReadChuShiData")).list_herosave.First(s => s.Id == id);

    // ---- captive plans ----

    [Fact]
    public void The_captive_plans_open_on_the_selected_one_save_an_edit_when_switching_and_select_the_shown_one_on_close()
    {
        var p = _f.Open<Panel_HeroList_fuluSet>();
        p.LoadFuLuSet();
        _f.Frames();
        Assert.Equal(5, p.list_fangan.Count);
        Assert.Equal(p.list_fangan[0].Id, p.currFObj.Id);
        Assert.StartsWith("当前俘虏列表容量为：<color=blue>0</color> / ", p.CountText);
        Assert.Equal("未设定", p.KeyButton.Label.Text);

        // The edits below go through the panel's own setters, which raise bol_isChange; that flag
        // is what the later switch of plans has to act on.
        p.SetKey("狼");
        // The new value is given in hundredths: 125 is kept as 1.25 and shown as 1.25 on the
        // button. The callback writes the result into the right field of the plan.
        p.SetZiZhi(p.currFObj.FZiZhi_xue, 125, v => p.currFObj.FZiZhi_xue = v);
        p.AddSkill("冲锋", true);
        Assert.True(p.bol_isChange);
        Assert.Equal("<color=blue>1.25</color>", p.ZiZhiButtons[0].Label.Text);
        // Pressing another plan's button must store the edited plan before the panel moves on, so
        // the toast and the new currFObj are checked together.
        var second = p.OrderButtons.ElementAt(1);
        _f.Press(second.Button);
        Assert.Equal("当前方案保存成功！", _f.Toast);
        Assert.Equal(p.list_fangan[1].Id, p.currFObj.Id);
        var stored = MyTool.FromJSON<List<Hero_FuLu_FangAn>>(_f.Route("User/ReadFuLuFangAnList"));
        // The edit has to land in the first plan, not in the one now shown. Exact comparison of
        // the float works because 1.25 has an exact binary form.
        Assert.Equal(("狼", 1.25f), (stored[0].FKey, stored[0].FZiZhi_xue));
        Assert.Contains("冲锋", stored[0].FSkill_zhudongStr ?? "");

        p.Close();
        _f.Frames();
        stored = MyTool.FromJSON<List<Hero_FuLu_FangAn>>(_f.Route("User/ReadFuLuFangAnList"));
        // Closing marks the plan on show, here the second, and leaves exactly one flag set.
        Assert.Equal(new[] { 0, 1, 0, 0, 0 }, stored.Select(s => s.FIsSelect));
    }

    [Fact]
    public void Setting_an_aptitude_to_its_value_changes_nothing_and_the_reset_keeps_the_name()
    {
        var p = _f.Open<Panel_HeroList_fuluSet>();
        p.LoadFuLuSet();
        _f.Frames();
        // Old value and new value are both 0, so the call must return without raising
        // bol_isChange; otherwise merely confirming a value would count as an edit.
        p.SetZiZhi(0, 0, v => p.currFObj.FZiZhi_gong = v);
        Assert.False(p.bol_isChange);
        string name = p.currFObj.FName;
        p.SetKey("狼");
        p.Reset();
        // Reset empties the key, but the name must survive, which is why it was read beforehand.
        Assert.Equal(("", name), (p.currFObj.FKey, p.currFObj.FName));
        // Slot 0 holds an active skill and slot 3 a passive one, so an empty slot's wording
        // depends on its index.
        Assert.Equal("<color=#7B7B7B>主动：未设置</color>", p.SkillSlots[0].text_skillName.Text);
        Assert.Equal("<color=#7B7B7B>被动：未设置</color>", p.SkillSlots[3].text_skillName.Text);
    }

    // ---- tavern ----

    [Theory]
    [InlineData(1, 26)]
    [InlineData(2, 34)]
    [InlineData(10, 264)]
    [InlineData(60, 8664)]
    public void A_mercenary_costs_one_point_two_times_the_recruit_cost(int level, int price) =>
        Assert.Equal(price, Panel_HeroList_GuYongBing.GetMoneyNeedByLevel(level));

    /// <summary>
    /// The argument is minutes passed since the last refresh, and the result is what remains of
    /// ten, to one decimal and not below zero: 3.25 leaves 6.75, shown as 6.8, while 10.5 and 999
    /// both give 0.
    /// </summary>
    [Theory]
    [InlineData(999, 0)]
    [InlineData(10.5f, 0)]
    [InlineData(0, 10)]
    [InlineData(3.25f, 6.8f)]
    public void The_countdown_shows_the_minutes_left_of_ten(float minutes, float left) =>
        Assert.Equal(left, Panel_HeroList_GuYongBing.MinutesLeft(minutes), 3);

    [Fact]
    public void In_a_city_the_tavern_offers_mercenaries_and_a_hire_makes_one_a_follower()
    {
        // The tavern's offer depends on the area stored in the user's settings, so the area is set
        // through the route and reloaded before the panel opens.
        _f.Route("User/SetUserSet", "当前所在区域", "暴风城");
        _f.Reload();
        Gold(100000);
        var p = _f.Open<Panel_HeroList_GuYongBing>();
        p.LoadHeroGuYongBing();
        _f.Frames();
        Assert.Equal(20, p.list_guyongbing.Count);
        // Twenty offers give four rows, so a row index is not an index into list_guyongbing.
        Assert.Equal(4, p.Rows.Count);
        Assert.StartsWith("当前拥有金币：<color=blue>", p.MoneyText);
        Assert.StartsWith("距离下次刷新时间还剩 <color=blue>", p.ShuaXinText);
        // The offer and the follower count are taken before the hire, because hiring removes the
        // one and raises the other.
        var first = p.list_guyongbing[0];
        int followers = CunDangManager.Instance.list_herosave.Count;
        p.GuYong(first.Id);
        _f.Frames();
        Assert.Equal("已成功招募随从", _f.Toast);
        Assert.Equal(followers + 1, CunDangManager.Instance.list_herosave.Count);
        Assert.Equal(19, p.list_guyongbing.Count);
        Assert.DoesNotContain(p.list_guyongbing, h => h.Id == first.Id);
        // A local function, so the balance is read again at each call; a stored string would go
        // stale after the second Gold.
        string Shown() => "当前拥有金币：<color=blue>" + UserManager.Instance.GetCurrMoney() + "</color>";
        Assert.Equal(Shown(), p.MoneyText);

        // gold that comes after the hire (the guide's reward for it) shows at once
        Gold(200);
        // The panel is not loaded again here: letting frames pass must be enough for it to pick up
        // the new balance.
        _f.Frames();
        Assert.Equal(Shown(), p.MoneyText);
    }

    [Fact]
    public void Outside_a_city_the_tavern_is_empty()
    {
        // An area with QCityLevel 0 counts as outside a city. The panel then opens with no rows
        // and without any message.
        var wild = CunDangManager.Instance.list_quyubase.First(q => q.QCityLevel == 0);
        _f.Route("User/SetUserSet", "当前所在区域", wild.QName);
        _f.Reload();
        var p = _f.Open<Panel_HeroList_GuYongBing>();
        p.LoadHeroGuYongBing();
        _f.Frames();
        Assert.Empty(p.Rows);
        Assert.Equal("", _f.Toast);
    }

    // ---- languages ----

    [Theory]
    [InlineData(455, 46)]
    [InlineData(445, 44)]
    [InlineData(1000, 100)]
    public void An_unlearned_language_s_bar_is_its_comprehension_in_percent(int lingWu, int percent) =>
        Assert.Equal(percent, Panel_HeroYuYan.Percent(lingWu));

    [Fact]
    public void The_languages_of_the_save_show_as_rows_learned_ones_against_five_thousand()
    {
        var p = _f.Open<Panel_HeroYuYan>();
        p.LoadHeroYuYan();
        _f.Frames();
        var stored = MyTool.FromJSON<List<YuYan>>(_f.Route("User/ReadYuYanList"));
        Assert.Equal(stored.Select(y => y.HSortName), p.Rows.Select(r => r.SortLabel.Text));
        for (int i = 0; i < stored.Count; i++)
        {
            var y = stored[i];
            // Only a language not yet learned shows its slider. The percentage tested above is
            // taken from 1000 with halves going to the even number: 455 is 45.5 and gives 46, 445
            // is 44.5 and gives 44.
            Assert.Equal(y.HIsJiHuo == 0, p.Rows[i].Slider.GameObject.ActiveSelf);
            Assert.EndsWith(y.HIsJiHuo != 0 ? " / 5000" : " / 1000", p.Rows[i].ValueLabel.Text);
        }
    }

    // ---- revive ----

    [Fact]
    public void The_revive_panel_lists_the_dead_with_their_fees_and_revives_them_all()
    {
        long id = HeroSaveFixture.Follower.Id;
        _f.Store(id, s => { s.HIsSiWang = 1; s.HCount_SiWang = 2; });
        Gold(1000);
        var p = _f.Open<Panel_FuHuoHero>();
        p.LoadFuHuoSuiCong();
        _f.Frames();
        Assert.True(p.IsOpen);
        // The first argument is the hero's level, so this expects the new save's first follower to
        // be at level 6; a different starting level would change the fee.
        int fee = HeroManager.Instance.GetMoney_need_fuhuo(6, 2);
        Assert.Contains(" 已被复活 <color=blue>2</color> 次，复活需花费 <color=red>" + fee + "</color> 金币", p.ShownText);
        Assert.Contains("一共需要 <color=red>" + fee + "</color> 金币", p.ShownText);
        Assert.DoesNotContain("考虑到您的经济能力", p.ShownText);
        _f.Press(p.ReviveButton);
        Assert.Equal("复活随从成功！", _f.Toast);
        Assert.False(p.IsOpen);
        // Checked in the save and in the cache, since a revival that reached only one of them
        // would show differently after the next reload.
        Assert.Equal(0, StoredHero(id).HIsSiWang);
        Assert.Equal(0, HeroManager.Instance.GetHero_saveById(id, "随从").HIsSiWang);
    }

    [Fact]
    public void Without_the_dead_the_revive_panel_says_so_and_a_short_purse_is_offered_half()
    {
        var p = _f.Open<Panel_FuHuoHero>();
        p.LoadFuHuoSuiCong();
        Assert.Equal("没有随从需要复活", _f.Toast);
        Assert.False(p.IsOpen);
        // BuildText is static and works from the heroes and the purse it is given, so these two
        // need not exist in the save.
        var dead = new List<Hero.Hero_save> { new() { HName = "甲", HLevel = 60, HCount_SiWang = 5 }, new() { HName = "乙", HLevel = 40 } };
        int total = dead.Sum(d => HeroManager.Instance.GetMoney_need_fuhuo(d.HLevel, d.HCount_SiWang));
        // A purse of 101 is below the total, so half of it is asked, rounded down to 50. A purse
        // equal to the total, as in the next check, already pays the full fee.
        Assert.EndsWith("\n考虑到您的经济能力，本次复活只需花费 <color=red>50</color> 金币", Panel_FuHuoHero.BuildText(dead, 101));
        Assert.DoesNotContain("考虑到", Panel_FuHuoHero.BuildText(dead, total));
        // a follower never revived before reads no "0th revival"
        Assert.DoesNotContain("第", Panel_FuHuoHero.BuildText(dead, total));
        Assert.Contains("乙</color> 复活需花费", Panel_FuHuoHero.BuildText(dead, total));
    }

    // ---- sustain ----

    [Fact]
    public void The_sustain_switches_change_the_cached_members_and_the_save_stores_them_and_calls_back_once()
    {
        int called = 0;
        var p = _f.Open<Panel_Hero_XuHang>();
        p.LoadHeroXuHang(() => called++);
        _f.Frames();
        Assert.Equal(HeroManager.Instance.GetHero_saveListByFangAnObj(null).Select(s => s.Id), p.list_heroSave.Select(s => s.Id));
        var row = p.Rows[1];
        // The starting value comes from the save, so the expectations below branch on it and the
        // test holds for either state.
        int was = row.Save.HAutoUseYaoShui;
        Assert.Equal(was == 1 ? "<color=#006000>使用药水</color>" : "<color=#6C6C6C>使用药水</color>", row.YaoShui.Label.Text);
        // the switch changes the cached hero as a change of the heroes, which their watchers hear
        var heard = new List<CacheSection>();
        CacheEvents.Changed += heard.Add;
        // The event is static, so the handler must come off even when the press throws, or it
        // would outlive the test. Removing heard.Add works because delegates with the same target
        // and method are equal.
        try { _f.Press(row.YaoShui); }
        finally { CacheEvents.Changed -= heard.Add; }
        Assert.Contains(heard, h => h.HasFlag(CacheSection.Heroes));
        // The switch already changes the cache; the store is checked only after the save button
        // below.
        Assert.Equal(was == 1 ? 0 : 1, HeroManager.Instance.GetHero_saveById(row.Save.Id, "随从").HAutoUseYaoShui);
        Assert.Equal(was == 1 ? "<color=#6C6C6C>使用药水</color>" : "<color=#006000>使用药水</color>", p.Rows[1].YaoShui.Label.Text);
        // Sets both switches for all members, which also overrides the single switch pressed
        // above, so the stored pair must be 1 and 1 for each hero.
        _f.Press(p.AllOn);
        _f.Press(p.SaveButton);
        Assert.Equal(1, called);
        Assert.False(p.IsOpen);
        Assert.All(p.list_heroSave, s => Assert.Equal((1, 1), (StoredHero(s.Id).HAutoUseYaoShui, StoredHero(s.Id).HAutoUseShiWu)));
    }

    [Fact]
    public void A_plan_without_followers_has_nothing_to_submit()
    {
        // Empties the plan in the cache only. A reload after this would bring the stored records
        // back, so none follows.
        CunDangManager.Instance.list_fangan.First(f => f.FOrder == 1).FRecordList.Clear();
        var p = _f.Open<Panel_Hero_XuHang>();
        p.LoadHeroXuHang(null);
        _f.Frames();
        Assert.Empty(p.Rows);
        _f.Press(p.SaveButton);
        Assert.Equal("无随从配置可提交", _f.Toast);
        Assert.True(p.IsOpen);
    }

    // ---- pet binding ----

    [Fact]
    public void A_hunter_binds_an_unbound_beast_and_releases_it()
    {
        long hunter = HeroSaveFixture.Follower.Id, beast = HeroSaveFixture.ZhuJue.Id;
        _f.Store(hunter, s => s.HZhiYe = "猎人");
        var hunterSave = ObjectExtensions.DeepClone(HeroManager.Instance.GetHero_saveById(hunter, "随从"));
        // A deep clone, so turning the copy into a beast leaves the hunter's own record alone. It
        // needs a new id to be inserted beside the hunter.
        var pet = ObjectExtensions.DeepClone(hunterSave);
        pet.Id = MyTool.CreateNewId();
        pet.HName = "狼";
        pet.HSort = "野兽";
        // The copy must not keep the profession 猎人, so that Hunters() yields a single hero below.
        pet.HZhiYe = "战士";
        LocalDB.RunInScope(() => LocalDB.Insert(pet));
        _f.Reload();
        var p = _f.Open<Panel_ChongWuBangDing>();
        p.LoadChongWuBangDing();
        _f.Frames();
        var row = Assert.Single(p.Rows);
        Assert.True(row.Unbound.GameObject.ActiveSelf);
        Assert.False(row.PetButton.GameObject.ActiveSelf);
        var hero = Panel_ChongWuBangDing.Hunters().Single();
        Assert.Equal(new[] { pet.Id }, Panel_ChongWuBangDing.Candidates(hero).Select(c => c.Id));

        p.BangDing(hunter, HeroManager.Instance.GetHero_saveById(pet.Id, "随从"));
        _f.Frames();
        Assert.Equal("绑定成功", _f.Toast);
        // The link is kept on the hunter's side: HChongWuId holds the beast's id, and 0 after the
        // release.
        Assert.Equal(pet.Id, StoredHero(hunter).HChongWuId);
        Assert.True(p.Rows[0].PetButton.GameObject.ActiveSelf);
        // Hunters() is asked again because the hero fetched earlier predates the binding. A bound
        // beast is no longer a candidate.
        Assert.Empty(Panel_ChongWuBangDing.Candidates(Panel_ChongWuBangDing.Hunters().Single()));

        p.JieChu(hunter);
        _f.Frames();
        Assert.Equal(0, StoredHero(hunter).HChongWuId);
        Assert.True(p.Rows[0].Unbound.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The text shows the pet's value, red only when strictly above the hunter's: 12 against 10 is
    /// red, 10 against 10 still green.
    /// </summary>
    [Theory]
    [InlineData(10, 12, "<color=red>12</color>")]
    [InlineData(10, 10, "<color=#006000>10</color>")]
    public void A_pet_s_leadership_turns_red_above_its_hunter_s(int hunter, int pet, string text) =>
        Assert.Equal(text, Panel_ChongWuBangDing.PetLingDaoLiText(hunter, pet));

}
