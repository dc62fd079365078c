/*
 * Checks the sample collector from its header to the collection of a passive skill from a
 * follower. Opening the panel for the first time draws the category, so a test opens it first and
 * only then creates samples of p.currSort. A sample is picked through the slot, the collect button
 * asks for confirmation, and the outcome is read from the panel, the stored follower, the gold and
 * the client's library list. Sample makes a follower who qualifies unless the test changes him.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The sample collector's header, category refresh and collection tab on a real save.</summary>
[Collection(ClientDatabase.Name)]
public class SampleCollectorTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Loads the panel and lets it draw. On a new save this also sets the category, which differs
    /// from run to run, so tests read it from the panel.
    /// </summary>
    private Panel_YangBenCaiJiZhuangZhi Open()
    {
        var p = _f.Open<Panel_YangBenCaiJiZhuangZhi>();
        p.LoadYangBenCaiJiZhuangZhi();
        _f.Frames();
        return p;
    }

    /// <summary>A follower of the device's category wearing the pirate hat (and the other items named).</summary>
    private Hero.Hero_save Sample(string sort, Action<Hero.Hero_save> change = null, params string[] alsoWorn)
    {
        var h = SkillSave.AddFollower(_f, x =>
        {
            x.HSort = sort;
            // Four passives with different outcomes: 生存渴望 can be collected, 老兵油子 cannot, 伤害减免
            // depends on the library, and 积极备战 is not listed at all.
            x.HSkillList_beidong = [SkillSave.Entry("生存渴望", 6, "被动"), SkillSave.Entry("老兵油子", 3, "被动"), SkillSave.Entry("伤害减免", 1, "被动"), SkillSave.Entry("积极备战", 2, "被动")];
            // Runs after the defaults, so a test can override them, for instance to lock the
            // follower.
            change?.Invoke(x);
        });
        // The hat is put on in any case, and the further items come on top of it; a follower
        // without the hat has to be made with AddFollower.
        SkillSave.Wear(_f, h.Id, new[] { "海盗帽" }.Concat(alsoWorn).ToArray());
        return h;
    }

    /// <summary>
    /// The tag shows 300 less the minutes passed: 287.5 leaves 12.5. At 299.96 the rest of 0.04 is
    /// shown as 0 but the cooldown still runs, so the unrounded time decides.
    /// </summary>
    [Theory]
    [InlineData(999f, "  [<color=#006000>可刷新</color>]")]
    [InlineData(300f, "  [<color=#006000>可刷新</color>]")]
    [InlineData(299.96f, "  [<color=red>0</color>分钟CD]")]
    [InlineData(287.5f, "  [<color=red>12.5</color>分钟CD]")]
    [InlineData(0f, "  [<color=red>300</color>分钟CD]")]
    public void The_cooldown_tag_shows_the_minutes_left_to_one_decimal(float minutes, string tag) =>
        Assert.Equal(tag, Panel_YangBenCaiJiZhuangZhi.CooldownTag(minutes));

    [Fact]
    public void A_first_visit_rerolls_the_category_and_opens_on_the_collection_without_a_sample()
    {
        SkillSave.SetCurrency(_f, "金币", 1500);
        var p = Open();
        // The category is drawn anew, so it is checked against the service's answer and the list
        // of known names and not against a fixed one.
        string sort = MyTool.FromJSON<ComModel>(_f.Route("User/GetYangBenTiQuZhuangZhiSort")).Value_string1;
        Assert.Contains(sort, HeroManager.Instance.GetHeroSortNameAll(false));
        Assert.Equal(sort, p.currSort);
        Assert.Equal("<color=#796400>当前指定的类别：<color=#930093>" + sort + "</color>  [<color=red>300</color>分钟CD]</color>", p.SortText);
        Assert.Equal("当前声望：<color=blue>0</color>", p.ShengWangText);
        // The first draw is free: the 1500 gold are untouched, though the cooldown starts at its
        // full 300 minutes.
        Assert.Equal("拥有金币：<color=blue>1500</color>", p.MoneyText);
        Assert.Equal(Panel_YangBenCaiJiZhuangZhi.CaiJi, p.Pages.Current);
        Assert.False(p.CollectButton.GameObject.ActiveSelf);
        Assert.Empty(p.CollectRows);
    }

    [Fact]
    public void A_refresh_asks_first_charges_the_gold_and_names_another_category()
    {
        SkillSave.SetCurrency(_f, "金币", 10000);
        var p = Open();
        string before = p.currSort;
        _f.Press(p.RefreshButton);
        Assert.Equal(("确定<color=red>要花费 <color=blue>10000</color> 金币</color>刷新当前类别吗？", "操作确认"), _f.Sure());
        // Declining the question must cost nothing, so the gold is still there for the second
        // press.
        _f.Answer(false);
        Assert.Equal(10000, SkillSave.Currency("金币"));
        _f.Frames(15);
        _f.Press(p.RefreshButton);
        _f.Answer(true);
        // A paid refresh during the cooldown must give a different category, and it starts the 300
        // minutes again.
        Assert.NotEqual(before, p.currSort);
        Assert.Equal(0, SkillSave.Currency("金币"));
        Assert.Equal("拥有金币：<color=blue>0</color>", p.MoneyText);
        Assert.EndsWith("  [<color=red>300</color>分钟CD]</color>", p.SortText);

        _f.Frames(15);
        string now = p.currSort;
        // The first refresh used up all the gold, so this one is refused after the confirmation
        // and the category stays.
        _f.Press(p.RefreshButton);
        _f.Answer(true);
        Assert.Equal("金币数量不足", _f.Toast);
        Assert.Equal(now, p.currSort);
    }

    [Fact]
    public void Only_unlocked_followers_of_the_category_wearing_nothing_but_the_hat_are_offered()
    {
        // The category is known only once the panel has been opened, so the followers are created
        // after it.
        var p = Open();
        string sort = p.currSort;
        string other = HeroManager.Instance.GetHeroSortNameAll(false).First(s => s != sort);
        var good = Sample(sort);
        var dressed = Sample(sort, null, "制式布鞋1");
        var foreign = Sample(other);
        var locked = Sample(sort, x => x.HIsLock = 1);
        // Has the right category but no hat, since it does not go through Sample.
        var bare = SkillSave.AddFollower(_f, x => x.HSort = sort);
        _f.Press(p.Slot.btn_select);
        // The list must hold the one matching follower and nobody else; the others fail on the
        // extra shoes, the category, the lock or the missing hat.
        Assert.Equal([good.Id], SkillSave.Offered(_f));
        Assert.DoesNotContain(dressed.Id, SkillSave.Offered(_f));
        Assert.All(new[] { foreign, locked, bare }, h => Assert.False(Panel_YangBenCaiJiZhuangZhi.IsCandidate(h, sort)));
    }

    [Fact]
    public void A_sample_lists_its_raisable_passives_marked_by_whether_the_library_would_take_them()
    {
        var p = Open();
        var h = Sample(p.currSort);
        // A copy of 伤害减免 at the sample's own level 1 is already in the library, so this passive
        // must be refused. The reload lets the client see it before the sample is picked.
        LocalDB.RunInScope(() => LocalDB.Insert(new Skill.Skill_BeiDong_Ku { Id = MyTool.CreateNewId(), UId = PanelFixture.U, SName = "伤害减免", SLevel = 1 }));
        SkillSave.Reload(_f);
        _f.Press(p.Slot.btn_select);
        SkillSave.PickHero(_f, h.Id);
        Assert.True(p.CollectButton.GameObject.ActiveSelf);
        var rows = p.CollectRows.ToDictionary(r => r.Record.SName);
        Assert.DoesNotContain("积极备战", rows.Keys);
        Assert.True(rows["生存渴望"].Tick.ActiveSelf);
        Assert.EndsWith(" <color=#006000>可采集</color>", rows["生存渴望"].Label.Text);
        Assert.Equal(SkillManager.Instance.GetSkill_SkillBeiDongShowName(rows["生存渴望"].Record, true, "") + " <color=#006000>可采集</color>", rows["生存渴望"].Label.Text);
        // Both are listed with a cross: 伤害减免 because the library has that level, 老兵油子 although no
        // copy of it was added.
        foreach (var name in new[] { "老兵油子", "伤害减免" })
        {
            Assert.True(rows[name].Cross.ActiveSelf && !rows[name].Tick.ActiveSelf, name);
            Assert.EndsWith(" <color=#D94600>不可采集</color>", rows[name].Label.Text);
        }
    }

    [Fact]
    public void A_collection_asks_first_then_the_follower_and_hat_are_gone_and_the_library_holds_the_passive()
    {
        SkillSave.SetCurrency(_f, "金币", 15000);
        // 6000 is just enough reputation, as the refused collection with 5999 shows, and the 15000
        // gold are used up completely.
        SkillSave.Reputation(_f, "永望镇", 6000);
        var p = Open();
        var h = Sample(p.currSort);
        _f.Press(p.Slot.btn_select);
        SkillSave.PickHero(_f, h.Id);
        _f.Press(p.CollectButton);
        // The question is compared before it is answered, because the name is taken from the
        // picked sample, which the panel drops once the collection succeeds.
        Assert.Equal(("确定要对样本《" + HeroManager.Instance.GetHeroShowName(p.caiji_hObj_curr, false, 0) + "》执行采集吗？\n<color=red>您将永远失去这个随从！</color>", "操作确认"),
            _f.Sure());
        _f.Answer(true);
        var box = _f.Form("Panel_showMessage");
        Assert.True(box.ActiveSelf);
        // The follower must be gone from the database and from the client's own list.
        Assert.Null(SkillSave.Stored(h.Id));
        Assert.Null(HeroManager.Instance.GetHero_saveById(h.Id, "随从"));
        Assert.Equal(0, SkillSave.Currency("金币"));
        // 生存渴望 arrives in the library at the level the sample had, 6.
        Assert.Contains(CunDangManager.Instance.list_beidongskillku, k => k.SName == "生存渴望" && k.SLevel == 6);
        Assert.Null(p.caiji_hObj_curr);
        Assert.False(p.CollectButton.GameObject.ActiveSelf);
        Assert.Equal(one_heroselect_get_prefab.Empty, p.Slot.tran_showMsg.Text);
    }

    [Fact]
    public void A_refused_collection_keeps_the_sample_and_everything_else()
    {
        SkillSave.SetCurrency(_f, "金币", 15000);
        // One point below the reputation needed, with the gold unchanged from the successful case,
        // so only the reputation can cause the refusal.
        SkillSave.Reputation(_f, "永望镇", 5999);
        var p = Open();
        var h = Sample(p.currSort);
        _f.Press(p.Slot.btn_select);
        SkillSave.PickHero(_f, h.Id);
        _f.Press(p.CollectButton);
        _f.Answer(true);
        Assert.Equal("您在永望镇的声望值不够", _f.Toast);
        Assert.NotNull(SkillSave.Stored(h.Id));
        // The sample stays picked after a refusal, which is why the second attempt below needs no
        // new choice.
        Assert.Equal(h.Id, p.caiji_hObj_curr.Id);
        Assert.Equal(15000, SkillSave.Currency("金币"));

        // Repeats the attempt with an answer that cannot be read. The confirmation is inside the
        // block because it sends the request, and the sample must stay in the slot again.
        using (LocalServer.Override(typeof(Unreadable.HeroController)))
        {
            _f.Frames(60);
            _f.Press(p.CollectButton);
            _f.Answer(true);
        }
        Assert.Equal("解析返回值失败", _f.Toast);
        Assert.Equal(h.Id, p.caiji_hObj_curr.Id);
    }
}
