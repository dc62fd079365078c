/*
 * Exercises the roster panel, whose upper rows list followers or captives and whose lower rows
 * show the current formation plan. AddHero inserts a copy of the fixture's follower into the
 * database and reloads the cache, so it has to run before Open for the hero to be in the first
 * drawing. Actions go through the details panel's menu or straight to the roster's methods.
 * Results are checked on the rows, in the cache and in fresh route answers, which shows that a
 * change was stored and not just drawn.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The follower roster and its team section on a real save: order, menus, deploy, lock, exile, recruit, the leadership cap.</summary>
[Collection(ClientDatabase.Name)]
public class HeroRosterTests : IDisposable
{
    private readonly PanelFixture _f = new();
    /// <summary>
    /// Counts calls of the callback given to the roster, which runs when the roster is closed.
    /// </summary>
    private int _closed;
    public void Dispose() => _f.Dispose();

    private Panel_HeroList Open(string type = "随从", bool canEdit = true)
    {
        var p = _f.Open<Panel_HeroList>();
        p.LoadHeroList(type, () => _closed++, canEdit);
        _f.Frames();
        return p;
    }

    /// <summary>Stores a copy of the first follower under a new id (a captive with "俘虏") and reloads the cache.</summary>
    private Hero.Hero_save AddHero(string name, int level = 6, int lingDaoLi = 5, string type = "随从")
    {
        // Works on a deep clone with a new id, so the fixture's follower keeps its own record.
        // Fields not set here, such as the class, come from that follower.
        var copy = ObjectExtensions.DeepClone(LocalDB_Follower());
        copy.Id = MyTool.CreateNewId();
        copy.HName = name;
        copy.HLevel = level;
        copy.HLingDaoLi = lingDaoLi;
        copy.HType = type;
        copy.HIsZhuJue = 0;
        LocalDB.RunInScope(() => LocalDB.Insert(copy));
        _f.Reload();
        // The returned object is the one inserted, not the one the reload put in the cache; later
        // changes to the hero do not show on it.
        return copy;
    }

    private static Hero.Hero_save LocalDB_Follower()
    {
        Hero.Hero_save s = null;
        long id = HeroSaveFixture.Follower.Id;
        // Reads the row from the database inside a scope and carries it out through the captured
        // variable.
        LocalDB.RunInScope(() => s = LocalDB.Select<Hero.Hero_save>().Where(h => h.Id == id).First());
        return s;
    }

    /// <summary>
    /// Asks the route for plan 1 instead of reading the client cache, so it reports what is stored.
    /// </summary>
    private List<long> PlanIds() => MyTool.FromJSON<FangAnModel>(_f.Route("FangAn/GetFangAnObjByOrder", "1")).FRecordList.Select(r => r.FHId).ToList();

    /// <summary>
    /// Matches the text as shown on the button, which has a space as in 上 阵, while the menu keys
    /// have none. Hidden buttons are passed over, and First throws if the label is missing.
    /// </summary>
    private static UIButton Menu(Panel_HeroMsg m, string label) =>
        m.MenuButtons.First(b => b.GameObject.ActiveSelf && RichText.PlainText(b.Label.Text) == label);

    [Fact]
    public void The_followers_stand_above_the_team_with_the_leadership_between_and_its_line_on_making_room()
    {
        var benched = AddHero("甲");
        var p = Open();
        var up = p.UpRows.Single(r => r.Save.Id == benched.Id).Row.GameObject.WorldRect;
        var leadership = p.LeadershipButton.GameObject.WorldRect;
        // Take(1) turns the check into at least one row; a longer team passes too.
        var team = Assert.Single(p.DownRows.Take(1)).Row.GameObject.WorldRect;
        // the guide's step sends the player to the benched follower above and the leadership in the middle
        Assert.True(up.Bottom <= leadership.Y, up + " / " + leadership);
        Assert.True(leadership.Bottom <= team.Y, leadership + " / " + team);
        Assert.Contains(Texts(p.GameObject), t => t.GameObject.ActiveInHierarchy && t.Text == Panel_HeroList.LeadershipTip);
    }

    /// <summary>
    /// Walks the whole tree below the object, hidden children included, so the caller has to test
    /// ActiveInHierarchy itself.
    /// </summary>
    private static IEnumerable<UIText> Texts(GameObject go) =>
        go.GetComponents<UIText>().Concat(go.Children.SelectMany(Texts));

    [Fact]
    public void Plan_members_come_first_then_locked_followers_and_the_count_is_against_the_legion_cap()
    {
        var a = AddHero("甲");
        var b = AddHero("乙");
        // Locks the follower added last. Its place ahead of the other then comes from the lock and
        // not from the order of creation.
        _f.Store(b.Id, s => s.HIsLock = 1);
        var p = Open();
        var order = p.UpRows.Select(r => r.Save.Id).ToList();
        Assert.Equal(PlanIds(), order.Take(2));
        Assert.Equal(new[] { b.Id, a.Id }, order.Skip(2));
        int cap = CunDangManager.Instance.currJunTuanObj.JCount_max_hero;
        // Four is the main character and the follower of the save plus the two added here.
        Assert.Equal("数量：<color=blue>4</color> / " + cap, p.CountText);
        Assert.True(p.UpRows[0].Row.tran_shangzhen.ActiveSelf);
        Assert.True(p.UpRows[2].Row.tran_lock.ActiveSelf);
    }

    [Fact]
    public void The_menu_never_exiles_the_main_character_a_locked_or_deployed_follower_nor_deploys_one_above_the_main_level()
    {
        var high = AddHero("高", level: 9);
        var free = AddHero("闲");
        var p = Open();
        // Both heroes of the save are already in the plan, so neither is offered 上阵 or 流放.
        Assert.Equal(new[] { "锁定", "锁定经验" }, p.MenuOf(HeroSaveFixture.ZhuJue).Keys());
        Assert.Equal(new[] { "锁定", "锁定经验" }, p.MenuOf(HeroSaveFixture.Follower).Keys());
        // Level 9 is above the main character's 6, so deploying is missing, yet exile remains. The
        // next hero stands at level 6, which is still allowed.
        Assert.Equal(new[] { "锁定", "锁定经验", "流放" }, p.MenuOf(high).Keys());
        Assert.Equal(new[] { "上阵", "锁定", "锁定经验", "流放" }, p.MenuOf(free).Keys());
        var ro = Open(canEdit: false);
        Assert.Empty(ro.MenuOf(free));
    }

    [Fact]
    public void Deploying_through_the_details_menu_stores_the_plan_and_the_close_tells_the_opener()
    {
        var free = AddHero("闲");
        var p = Open();
        _f.Press(p.UpRows.Single(r => r.Save.Id == free.Id).Row.Button);
        var details = Panels.Find<Panel_HeroMsg>(p);
        Assert.True(details.IsOpen);
        _f.Press(Menu(details, "上 阵"));
        Assert.Contains(free.Id, PlanIds());
        Assert.Contains(p.DownRows, r => r.Save.Id == free.Id);
        // The roster notes the kind of action taken; a refused one leaves this list empty.
        Assert.Equal(new[] { "上下阵" }, p.list_caozuo);
        p.DoClose();
        Assert.Equal(1, _closed);
    }

    [Fact]
    public void A_plan_over_the_leadership_cap_is_refused_and_the_plan_stays()
    {
        // The cost of 100 is meant to break the leadership cap by itself, whatever the other
        // member costs.
        var big = AddHero("大", lingDaoLi: 100);
        var p = Open();
        var before = PlanIds();
        p.ShangZhen(big.Id);
        _f.Frames();
        Assert.Equal("领导力溢出", _f.Toast);
        Assert.Equal(before, PlanIds());
        Assert.DoesNotContain(p.DownRows, r => r.Save.Id == big.Id);
        Assert.Empty(p.list_caozuo);
        // The cached plan is checked besides the stored one, so a refused hero must not linger in
        // the client after the failed request.
        Assert.DoesNotContain(FangAnModelManager.Instance.GetCurrFangAnObj().FRecordList, r => r.FHId == big.Id);
    }

    [Fact]
    public void Exiling_a_follower_asks_for_123_and_only_then_the_service_removes_it()
    {
        var free = AddHero("闲");
        var p = Open();
        _f.Press(p.UpRows.Single(r => r.Save.Id == free.Id).Row.Button);
        _f.Press(Menu(Panels.Find<Panel_HeroMsg>(p), "流 放"));
        // An incomplete entry must leave the follower in place. The menu is then opened afresh for
        // the full one.
        _f.Type("12");
        Assert.Contains(CunDangManager.Instance.list_herosave, s => s.Id == free.Id);

        _f.Frames(15);
        _f.Press(p.UpRows.Single(r => r.Save.Id == free.Id).Row.Button);
        _f.Press(Menu(Panels.Find<Panel_HeroMsg>(p), "流 放"));
        _f.Frames(15);
        _f.Type("123");
        Assert.DoesNotContain(CunDangManager.Instance.list_herosave, s => s.Id == free.Id);
        // A fresh read of the starting data shows that the follower is gone from the save as well
        // as from the client cache.
        Assert.DoesNotContain(MyTool.FromJSON<DataGroup>(_f.Route("User/ReadChuShiData")).list_herosave, s => s.Id == free.Id);
        Assert.EndsWith("已被流放", _f.Toast);
        Assert.Equal(new[] { "流放" }, p.list_caozuo);
        Assert.DoesNotContain(p.UpRows, r => r.Save.Id == free.Id);
    }

    [Fact]
    public void Locking_is_stored_and_reorders_the_list()
    {
        var free = AddHero("闲");
        var p = Open();
        _f.Press(p.UpRows.Single(r => r.Save.Id == free.Id).Row.Button);
        _f.Press(Menu(Panels.Find<Panel_HeroMsg>(p), "锁 定"));
        Assert.Equal(1, MyTool.FromJSON<DataGroup>(_f.Route("User/ReadChuShiData")).list_herosave.Single(s => s.Id == free.Id).HIsLock);
        Assert.True(p.UpRows.Single(r => r.Save.Id == free.Id).Row.tran_lock.ActiveSelf);
        // The save is fetched again by id because the object from AddHero still carries the old
        // lock state, and its menu would keep 流放.
        Assert.DoesNotContain("流放", p.MenuOf(HeroManager.Instance.GetHero_saveById(free.Id, "随从")).Keys());
    }

    [Fact]
    public void A_captive_is_recruited_for_its_price_and_then_listed_among_the_followers()
    {
        var captive = AddHero("俘", type: "俘虏");
        // Adds 1000 gold so that the price of 92 can be paid, then reloads, so the balance noted
        // below already includes it.
        LocalDB.RunInScope(() => UserService.Instance.AddHuoBiValue(PanelFixture.U, "金币", 1000, "测试"));
        _f.Reload();
        int gold = UserManager.Instance.GetCurrMoney();
        var p = Open("俘虏");
        Assert.Equal(new[] { "招募", "流放" }, p.MenuOf(captive).Keys());
        Assert.Single(p.UpRows);
        _f.Press(p.UpRows[0].Row.Button);
        var details = Panels.Find<Panel_HeroMsg>(p);
        // The details open read-only for a captive, yet the menu passed in by the roster still
        // works: canEdit governs the panel's own actions.
        Assert.False(details.bol_canEdit);
        _f.Press(Menu(details, "招 募"));
        var text = _f.Sure().Text;
        Assert.Contains("<color=blue>92</color> 金币", text);
        _f.Answer(true);
        Assert.Contains(CunDangManager.Instance.list_herosave, s => s.Id == captive.Id && s.HType == "随从");
        // The captive list may be null once its last member has left, which counts as empty here.
        Assert.DoesNotContain(CunDangManager.Instance.list_herofulu ?? new List<Hero.Hero_save>(), s => s.Id == captive.Id);
        Assert.Empty(p.UpRows);
        Assert.StartsWith("已成功招募", _f.Toast);
        Assert.Equal(new[] { "招募俘虏" }, p.list_caozuo);
        Assert.Equal(gold - 92, UserManager.Instance.GetCurrMoney());
    }

    [Fact]
    public void The_title_button_switches_between_followers_and_captives_keeping_the_filters()
    {
        AddHero("俘", type: "俘虏");
        var p = Open();
        // The captive is not among the two, which are the main character and the follower of the
        // save.
        Assert.Equal(2, p.UpRows.Count);
        _f.Press(p.TitleButton);
        Assert.Equal("俘虏", p.currShowType);
        Assert.Single(p.UpRows);
        // Picks a class the captive does not have, so the filter must hide its row. The count
        // below stays at 1 because it is taken before filtering.
        string other = HeroManager.Instance.GetHeroZhiYeAll(false).First(z => z != p.UpRows[0].Save.HZhiYe);
        p.ZhiYeFilter.Choose(other);
        _f.Frames();
        Assert.Equal(other, p.currHeroZhiYe);
        Assert.Empty(p.UpRows);
        Assert.StartsWith("数量：<color=blue>1</color>", p.CountText);
    }

    [Fact]
    public void The_team_section_shows_the_plan_warnings_and_the_leadership_and_takes_a_member_out()
    {
        var p = Open();
        Assert.Equal(PlanIds(), p.DownRows.Select(r => r.Save.Id));
        int follower = HeroSaveFixture.Follower.HLingDaoLi;
        var legion = CunDangManager.Instance.currJunTuanObj;
        // The total equals the follower's cost alone although the plan has two members, so the
        // main character adds nothing to it. The captive count is 0.
        Assert.Equal(Panel_HeroList.LingDaoLiText(follower, legion.JMaxLingDaoLi, 0, legion.JCount_max_fulu), p.LeadershipButton.Label.Text);
        Assert.StartsWith("方案：<color=#4B0091>", p.PlanButton.Label.Text);
        p.XiaZhen(FangAnModelManager.Instance.GetCurrFangAnObj(), HeroSaveFixture.Follower.Id);
        _f.Frames();
        Assert.DoesNotContain(HeroSaveFixture.Follower.Id, PlanIds());
        Assert.Single(p.DownRows);
        Assert.Equal(new[] { "上下阵" }, p.list_caozuo);
    }

    /// <summary>
    /// With both flags set the opening words appear once and the two reasons are joined by 、; with
    /// neither the line is empty.
    /// </summary>
    [Theory]
    [InlineData(false, false, "")]
    [InlineData(true, false, "请注意，队伍中有高等级随从")]
    [InlineData(false, true, "请注意，队伍中有同名随从")]
    [InlineData(true, true, "请注意，队伍中有高等级随从、有同名随从")]
    public void The_warning_line_names_high_level_and_same_name_heroes(bool high, bool same, string text) =>
        Assert.Equal(text, Panel_HeroList.WarningOf(high, same));

    /// <summary>
    /// The cap itself is allowed: 63 of 63 keeps the normal colour, and 64 is the first total shown
    /// in red.
    /// </summary>
    [Theory]
    [InlineData(64, 63, "red")]
    [InlineData(63, 63, "#0000C6")]
    public void The_leadership_turns_red_only_above_the_cap(int total, int cap, string colour) =>
        Assert.StartsWith("领导力：<color=" + colour + ">" + total + "</color> / " + cap, Panel_HeroList.LingDaoLiText(total, cap, 0, 0));
}
