/*
 * Checks the price tag and the upgrade button the passive-skill trainer gives each passive, and
 * what an upgrade does to the save. Passives seeds the follower, Open picks him in the panel, and
 * Row finds the line of one passive. The figures depend on the held level, and a library copy of
 * the next level removes the merit cost, so the tests seed exactly those and compare label, stored
 * level and currency.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The passive-skill trainer on a real save: the price tags, the upgrade, the library's merit waiver and the refusals.</summary>
[Collection(ClientDatabase.Name)]
public class PassiveUpgradeTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    private long FollowerId => SkillSave.Follower.Id;

    /// <summary>
    /// Sets the level and replaces the whole passive list, so the follower has just the passives
    /// named here.
    /// </summary>
    private void Passives(int level, params (string Name, int Level)[] passives) =>
        SkillSave.StoreHero(_f, FollowerId, h =>
        {
            h.HLevel = level;
            h.HSkillList_beidong = passives.Select(p => SkillSave.Entry(p.Name, p.Level, "被动")).ToList();
        });

    /// <summary>
    /// Picks the follower through the slot after loading, because loading the panel clears the one
    /// picked before.
    /// </summary>
    private Panel_Skill_BeiDong_Set Open()
    {
        var p = _f.Open<Panel_Skill_BeiDong_Set>();
        p.LoadSkillBeiDongSet();
        _f.Frames();
        _f.Press(p.Slot.btn_select);
        SkillSave.PickHero(_f, FollowerId);
        return p;
    }

    /// <summary>
    /// Searches the current rows at each call, so a test that calls it again after an upgrade reads
    /// the redrawn line.
    /// </summary>
    private static one_beidong_tisheng_prefab Row(Panel_Skill_BeiDong_Set p, string name) => p.Rows.Single(r => r.Entry.SName == name);

    private static string Shown(string name, int level) =>
        SkillManager.Instance.GetSkill_SkillBeiDongShowName(Skill_BaseManager.Instance.CreateSkill_BeiDongByName(name, level, "", 0, 0), true, "");

    /// <summary>
    /// The cases at 24 and 25 mark the edge for reaching skill level 5. For a held level n the
    /// prices fit 50 × (n³ + 1) gold and 5 × n³ merit: n = 5 gives 50 × 126 = 6300 and 625, n = 10
    /// gives 50050 and 5000. Merit is not yet asked at n = 4. The first two passives cannot be
    /// raised at all, even at follower level 60.
    /// </summary>
    [Theory]
    [InlineData("积极备战", 3, 60, " [<color=#BB3D00>不可升级</color>]", false)]
    [InlineData("老兵油子", 3, 60, " [<color=#BB3D00>不可升级</color>]", false)]
    [InlineData("伤害减免", 4, 24, " [<color=#BB3D00>需要达到 <color=blue>25</color> 级</color>]", false)]
    [InlineData("伤害减免", 4, 25, " [升级需要<color=#006000>金币</color> × <color=blue>3250</color>]", true)]
    [InlineData("生存渴望", 5, 30, " [升级需要<color=#006000>金币</color> × <color=blue>6300</color>] [升级需要<color=#3A006F>战功</color> × <color=blue>625</color>]", true)]
    [InlineData("生存渴望", 10, 55, " [升级需要<color=#006000>金币</color> × <color=blue>50050</color>] [升级需要<color=#3A006F>战功</color> × <color=blue>5000</color>]", true)]
    public void Each_row_shows_the_passive_and_the_tag_of_its_next_level(string name, int n, int followerLevel, string tag, bool button)
    {
        Passives(followerLevel, (name, n));
        var row = Row(Open(), name);
        Assert.Equal(Shown(name, n) + tag, row.Label.Text);
        Assert.Equal(button, row.Upgrade.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_passive_that_weakens_by_level_shows_its_price_but_no_button()
    {
        // A negative gain per level stands for a passive that gets weaker as it rises. The two
        // results are separate here: the price for level 2, 50 × 9 = 450 gold, is still shown
        // while the upgrade itself is denied.
        var record = new Skill.Skill_BeiDong { SName = "逆流", SType = "加成", SValue_LevelJiaCheng = -1f };
        var (can, tag) = Panel_Skill_BeiDong_Set.UpgradeState(record, 2, 60, false);
        Assert.False(can);
        Assert.Equal(" [升级需要<color=#006000>金币</color> × <color=blue>450</color>]", tag);
    }

    [Fact]
    public void Upgrading_raises_the_level_takes_the_gold_and_shows_the_next_price()
    {
        Passives(30, ("伤害减免", 4));
        SkillSave.SetCurrency(_f, "金币", 5000);
        var p = Open();
        Assert.Equal("战功：<color=blue>0</color>    金币：<color=blue>5000</color>", p.MoneyText);
        _f.Press(Row(p, "伤害减免").Upgrade);
        Assert.Equal("技能升级成功！", _f.Toast);
        Assert.Equal(5, SkillSave.Stored(FollowerId).HSkillList_beidong.Single(s => s.SName == "伤害减免").SLevel);
        // The step from 4 to 5 costs 3250, so 5000 falls to 1750.
        Assert.Equal(1750, SkillSave.Currency("金币"));
        Assert.Equal("战功：<color=blue>0</color>    金币：<color=blue>1750</color>", p.MoneyText);
        // The new tag is the one for level 5, where merit is asked for the first time.
        Assert.Equal(Shown("伤害减免", 5) + " [升级需要<color=#006000>金币</color> × <color=blue>6300</color>] [升级需要<color=#3A006F>战功</color> × <color=blue>625</color>]",
            Row(p, "伤害减免").Label.Text);
    }

    [Fact]
    public void A_library_copy_of_the_next_level_waives_the_merit_on_the_row_and_in_the_service()
    {
        Passives(30, ("生存渴望", 5));
        SkillSave.SetCurrency(_f, "金币", 7000);
        // The copy must be of the next level, 6, for a passive held at 5. It is written to the
        // database directly, so the save is reloaded before the panel opens.
        LocalDB.RunInScope(() => LocalDB.Insert(new Skill.Skill_BeiDong_Ku { Id = MyTool.CreateNewId(), UId = PanelFixture.U, SName = "生存渴望", SLevel = 6 }));
        SkillSave.Reload(_f);
        var p = Open();
        Assert.EndsWith(" [<color=#006000>技能库匹配成功，不消耗战功</color>]", Row(p, "生存渴望").Label.Text);
        _f.Press(Row(p, "生存渴望").Upgrade);
        Assert.Equal("技能升级成功！", _f.Toast);
        Assert.Equal(6, SkillSave.Stored(FollowerId).HSkillList_beidong.Single(s => s.SName == "生存渴望").SLevel);
        // Only the 6300 gold is taken. The follower and the gold are the same as in the refused
        // upgrade below, so the library copy alone makes the difference.
        Assert.Equal(700, SkillSave.Currency("金币"));
    }

    [Fact]
    public void A_refused_upgrade_shows_the_service_text_and_changes_nothing()
    {
        Passives(30, ("生存渴望", 5));
        // 7000 covers the 6300 gold, so the refusal comes from the 625 merit that is lacking.
        SkillSave.SetCurrency(_f, "金币", 7000);
        var p = Open();
        _f.Press(Row(p, "生存渴望").Upgrade);
        Assert.Equal("战功数量不足", _f.Toast);
        Assert.Equal(5, SkillSave.Stored(FollowerId).HSkillList_beidong.Single(s => s.SName == "生存渴望").SLevel);
        Assert.Equal(7000, SkillSave.Currency("金币"));
        Assert.Contains("6300", Row(p, "生存渴望").Label.Text);

        // The same press again, now with an answer that cannot be read: the panel must report the
        // failed parse and not the service's refusal.
        using (LocalServer.Override(typeof(Unreadable.HeroController)))
        {
            _f.Frames(15);
            _f.Press(Row(p, "生存渴望").Upgrade);
        }
        Assert.Equal("解析返回值失败", _f.Toast);
    }

    [Fact]
    public void Without_a_follower_the_list_is_empty_and_each_opening_forgets_the_follower()
    {
        SkillSave.SetCurrency(_f, "战功", 42);
        var p = _f.Open<Panel_Skill_BeiDong_Set>();
        p.LoadSkillBeiDongSet();
        _f.Frames();
        Assert.Empty(p.Rows);
        Assert.StartsWith("战功：<color=blue>42</color>", p.MoneyText);
        _f.Press(p.Slot.btn_select);
        SkillSave.PickHero(_f, FollowerId);
        // Each passive gets a row, whether it can be raised or not.
        Assert.Equal(SkillSave.Follower.HSkillList_beidong.Count, p.Rows.Count);
        p.Close();
        p.LoadSkillBeiDongSet();
        _f.Frames();
        Assert.Null(p.hObj_curr);
        Assert.Empty(p.Rows);
    }
}
