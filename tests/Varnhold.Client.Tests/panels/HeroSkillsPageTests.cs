/*
 * Drives the skills page of the hero panel against a real save and compares three views of the
 * same change: what the panel shows, what the client's managers hold and what the service returns.
 * Tests open the page through Open, act by pressing buttons or calling the panel's switch methods,
 * let frames run, and read the outcome back, often through StoredByService. Saves, gold and bag
 * items are prepared before the step that reads them. In the skill and attack flags 1 means
 * disabled and 0 enabled, so a menu offers the opposite of the current state.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The skills page on a real save: cells, popup menus, and switches that the service stores.</summary>
[Collection(ClientDatabase.Name)]
public class HeroSkillsPageTests : IDisposable
{
    /// <summary>
    /// A new fixture for each test, since xUnit builds the class anew per case; Dispose releases
    /// it.
    /// </summary>
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Loads the hero before choosing the tab, then runs frames so that entries and cells can be
    /// read by the caller. With canEdit false the same page opens read-only.
    /// </summary>
    private Panel_HeroMsg Open(long hId, bool canEdit = true)
    {
        var p = _f.Open<Panel_HeroMsg>();
        p.LoadHeroMsg(HeroManager.Instance.GetHeroObjById(hId, "随从"), null, null, canEdit);
        p.Pages.Select("技能");
        _f.Frames();
        return p;
    }

    // the hero as the service holds it, read through the start-up bundle
    private Hero.Hero_save StoredByService(long id) => MyTool.FromJSON<DataGroup>(_f.Route("User/ReadChuShiData")).list_herosave.First(s => s.Id == id);

    [Fact]
    public void A_warrior_without_a_weapon_shows_its_class_attack_then_its_actives_then_its_passives()
    {
        var p = Open(HeroSaveFixture.ZhuJue.Id);
        var e = p.SkillEntries;
        // With no weapon equipped the first entry still has a Weapon object, flagged as main hand;
        // the next line proves it is the only one.
        Assert.True(e[0].Weapon != null && e[0].MainHand);
        Assert.Equal(1, e.Count(x => x.Weapon != null));
        var actives = e.Where(x => x.Active != null).Select(x => x.Active.SName).ToList();
        Assert.Equal(p.hObj.HSkillList_ZhuDong.Select(s => s.SName), actives);
        Assert.Equal(p.hObj.HSkillList_BeiDong.Count, e.Count(x => x.Passive != null));
        Assert.Equal(e.Count, p.SkillCells.Count);
        // Compares the last active with the first passive. The hero needs at least one passive
        // here: without one FindIndex gives -1 and the assertion fails.
        Assert.True(e.ToList().FindLastIndex(x => x.Active != null) < e.ToList().FindIndex(x => x.Passive != null));
    }

    [Fact]
    public void Switching_an_active_off_and_on_goes_through_the_service_and_the_cell_shows_the_lock()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        var p = Open(id);
        // The skill is followed by name from here on, because the entry is looked up afresh after
        // each switch instead of trusting this object to be updated.
        var skill = p.SkillEntries.First(x => x.Active != null).Active;
        Assert.Equal(new[] { "禁用" }, p.ActiveMenu(skill).Keys());
        p.SetSkillEnableOrNot(skill.Id);
        _f.Frames();
        // Read from the service's own bundle, so a change made only in the client's cache would
        // fail here.
        Assert.Equal(1, StoredByService(id).HSkillList_zhudong.First(s => s.SName == skill.SName).SIsJinYong);
        var now = p.SkillEntries.First(x => x.Active?.SName == skill.SName);
        Assert.Equal(1, now.Active.SIsJinYong);
        Assert.Equal(new[] { "启用" }, p.ActiveMenu(now.Active).Keys());

        // The same call toggles: the flag went from 0 to 1 above and returns to 0 here, on the
        // panel and in the service.
        p.SetSkillEnableOrNot(now.Active.Id);
        _f.Frames();
        Assert.Equal(0, p.SkillEntries.First(x => x.Active?.SName == skill.SName).Active.SIsJinYong);
        Assert.Equal(0, StoredByService(id).HSkillList_zhudong.First(s => s.SName == skill.SName).SIsJinYong);
    }

    [Fact]
    public void The_basic_attack_switch_stores_the_flag_and_the_weapon_text_reads_it()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        var p = Open(id);
        var weapon = p.SkillEntries[0].Weapon;
        Assert.Equal(new[] { "禁用" }, p.WeaponMenu().Keys());
        Assert.Contains("\n状态：<color=#006000>启用</color></color>", p.GetWuQiShowMsg(weapon));
        // The argument is the new disabled flag and not an "enable" value: 1 turns the basic
        // attack off.
        p.SetPuGongEnableOrNot(1);
        _f.Frames();
        Assert.Equal(1, HeroManager.Instance.GetHero_saveById(id, "随从").HIsJinYongPuGong);
        Assert.Equal(new[] { "启用" }, p.WeaponMenu().Keys());
        // The weapon object is the one fetched before the switch, so its text must take the state
        // from the hero and not from the weapon.
        Assert.Contains("\n状态：<color=red>禁用</color>", p.GetWuQiShowMsg(weapon));
        Assert.StartsWith("<color=#5B5B5B>", p.GetWuQiShowMsg(weapon));
    }

    [Fact]
    public void Race_and_talent_passives_cannot_be_switched_off_but_a_disabled_one_can_be_switched_on()
    {
        var p = Open(HeroSaveFixture.ZhuJue.Id);
        // These passives exist only in memory and belong to no save; PassiveMenu decides from the
        // record handed to it.
        var race = new Skill.Skill_BeiDong { SName = "种族技", SType = "种族" };
        var talent = new Skill.Skill_BeiDong { SName = "武器·天赋", SType = "天赋_战士" };
        var other = new Skill.Skill_BeiDong { SName = "别的", SType = "战斗" };
        Assert.Empty(p.PassiveMenu(race));
        Assert.Empty(p.PassiveMenu(talent));
        Assert.Equal(new[] { "禁用" }, p.PassiveMenu(other).Keys());
        // The same race passive that had an empty menu gets one entry once flagged as disabled:
        // the restriction covers switching off, not switching on.
        race.SIsJinYong = 1;
        Assert.Equal(new[] { "启用" }, p.PassiveMenu(race).Keys());
        var unique = new Skill.Skill_BeiDong { SName = p.list_zhiye.FirstOrDefault() ?? "", SType = "职业", SIsJinYong = 1 };
        // Skipped when the class list is empty, since the name then falls back to "" and there is
        // no class passive to test.
        if (unique.SName != "") Assert.Equal(new[] { "启用", "切换被动" }, p.PassiveMenu(unique).Keys());
        Assert.Equal(new[] { "禁用", "技能进阶" }, p.PassiveMenu(new Skill.Skill_BeiDong { SName = "叫爸爸", SType = "特殊" }).Keys());
    }

    [Fact]
    public void A_read_only_panel_offers_no_switch_and_a_route_refusal_changes_nothing()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        var p = Open(id, canEdit: false);
        Assert.Empty(p.WeaponMenu());
        Assert.Empty(p.ActiveMenu(p.SkillEntries.First(x => x.Active != null).Active));
        // An id the hero has no skill for, called directly because the read-only menus offer
        // nothing to press. The refusal arrives as a toast.
        p.SetSkillEnableOrNot(424242);
        _f.Frames();
        Assert.Equal("没找到要修改的技能", _f.Toast);
        Assert.False(p.WuRanCiTiaoButton.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A save keeps only skill names, so each is built from the catalogue to learn its type. A name
    /// that builds nothing yields null, and the null-conditional drops it from the list.
    /// </summary>
    private static List<string> FelAffixes(Hero.Hero_save h) =>
        h.HSkillList_beidong.Select(e => e.SName).Where(n => Skill_BaseManager.Instance.CreateSkill_BeiDongByName(n, 1, "", 0, 0)?.SType == "邪能污染").ToList();

    [Fact]
    public void The_main_character_draws_a_corruption_affix_for_ten_thousand_gold_and_a_second_draw_replaces_it()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        // One below the price of 10000, so the refusal comes as a toast and the confirmation never
        // opens.
        SkillSave.SetCurrency(_f, "金币", 9999);
        var p = Open(id);
        Assert.True(p.WuRanCiTiaoButton.GameObject.ActiveSelf);
        _f.Press(p.WuRanCiTiaoButton);
        Assert.Equal("需要1万金币", _f.Toast);
        Assert.False(_f.Form("Panel_sureForm").ActiveSelf);

        // Enough for exactly two draws: 20000 becomes 10000 after the first and 0 after the
        // second, so a third press is refused again.
        SkillSave.SetCurrency(_f, "金币", 20000);
        _f.Frames(15);
        _f.Press(p.WuRanCiTiaoButton);
        Assert.Equal(("抽取被污染的词条需要<color=red>花费<color=blue>10000</color>金币</color>，确定要这么做吗？", "操作确认"), _f.Sure());
        _f.Answer(true);
        Assert.Equal("抽取污染词条成功！", _f.Toast);
        // One affix must remain after each draw. The count is what is checked, not that the name
        // changed, so a second draw giving the same affix would also pass.
        Assert.Single(FelAffixes(StoredByService(id)));
        Assert.Equal(FelAffixes(StoredByService(id)), p.hObj.HSkillList_BeiDong.Where(b => b.SType == "邪能污染").Select(b => b.SName));
        Assert.Equal(10000, UserManager.Instance.GetCurrMoney());

        // every later roll in the same opening asks again, naming the price; a declined one charges nothing
        var first = FelAffixes(StoredByService(id)).Single();
        _f.Frames(15);
        _f.Press(p.WuRanCiTiaoButton);
        Assert.Equal(("抽取被污染的词条需要<color=red>花费<color=blue>10000</color>金币</color>，确定要这么做吗？", "操作确认"), _f.Sure());
        // Declining must leave the gold and the affix alone, which is why the affix name was taken
        // before the press.
        _f.Answer(false);
        _f.Frames();
        Assert.Equal(10000, UserManager.Instance.GetCurrMoney());
        Assert.Equal(10000, SkillSave.Currency("金币"));
        Assert.Equal([first], FelAffixes(StoredByService(id)));

        _f.Frames(15);
        _f.Press(p.WuRanCiTiaoButton);
        Assert.True(_f.Form("Panel_sureForm").ActiveSelf);
        _f.Answer(true);
        Assert.Equal("抽取污染词条成功！", _f.Toast);
        Assert.Single(FelAffixes(StoredByService(id)));
        Assert.Equal(0, SkillSave.Currency("金币"));
        _f.Frames(15);
        _f.Press(p.WuRanCiTiaoButton);
        Assert.Equal("需要1万金币", _f.Toast);
        Assert.False(_f.Form("Panel_sureForm").ActiveSelf);
    }

    [Fact]
    public void A_special_follower_takes_the_affix_picked_from_the_corruption_list()
    {
        // The value -1 in HIsZhuJue makes this follower choose its affix from a list for 50000,
        // where the main character gets a drawn one for 10000. The gold set next covers that price
        // exactly and must end at 0.
        var claimed = SkillSave.AddFollower(_f, x => x.HIsZhuJue = -1);
        SkillSave.SetCurrency(_f, "金币", 50000);
        var p = Open(claimed.Id);
        _f.Press(p.WuRanCiTiaoButton);
        Assert.Equal(("选择被污染的词条需要<color=red>花费<color=blue>50000</color>金币</color>，确定要这么做吗？", "操作确认"), _f.Sure());
        _f.Answer(true);
        var picker = Panels.Find<Panel_SkillSelect>(p);
        Assert.True(picker.IsOpen);
        // Takes the fourth affix of its type, so the catalogue must hold at least four, and its
        // row must be among those the picker shows.
        var affix = Skill_BaseManager.Instance.CreateSkill_BeiDongListBySType("邪能污染")[3];
        // Rows whose record is no passive give null from the cast and are passed over.
        _f.Press(picker.Rows.First(r => (r.Record as Skill.Skill_BeiDong)?.SName == affix.SName).Pick);
        Assert.Equal("变更污染词条成功！", _f.Toast);
        Assert.Equal([affix.SName], FelAffixes(StoredByService(claimed.Id)));
        Assert.Equal(0, UserManager.Instance.GetCurrMoney());
    }

    [Fact]
    public void The_advance_of_a_pirate_song_is_not_open_and_keeps_the_snack()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        // Skill and snack are stored before the page opens, so that it loads a hero who already
        // has the song.
        SkillSave.StoreHero(_f, id, h => h.HSkillList_beidong.Add(SkillSave.Entry("海盗之歌", 1, "被动")));
        SkillSave.AddToBag(_f, SkillSave.Item("波利的零食", 1));
        var p = Open(id);
        int at = p.SkillEntries.ToList().FindIndex(x => x.Passive?.SName == "海盗之歌");
        // Entries and cells run in parallel, so the index found among the entries picks the cell
        // to press.
        _f.Press(p.SkillCells[at].GameObject.GetComponent<Varnhold.Engine.UIButton>());
        var popup = Panels.Find<Panel_SkillMsg_duan>(p);
        var advance = popup.Buttons.First(b => b.GameObject.ActiveSelf && b.GameObject.Find("Text").GetComponent<Varnhold.Engine.UIText>().Text.Contains("技能进阶"));
        _f.Press(advance);
        Assert.Equal(NotOpen.Text, _f.Toast);
        Assert.False(_f.Form("Panel_sureForm").ActiveSelf);
        // The snack count staying at 1 shows that the closed feature consumes nothing.
        Assert.Equal(1, GoodsManager.Instance.GetGoodsObjByName("波利的零食", 0, 0).GCount);
    }

    [Fact]
    public void A_tap_on_an_active_skill_opens_its_popup_whose_button_switches_it()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        var p = Open(id);
        int at = p.SkillEntries.ToList().FindIndex(x => x.Active != null);
        var name = p.SkillEntries[at].Active.SName;
        _f.Press(p.SkillCells[at].GameObject.GetComponent<Varnhold.Engine.UIButton>());
        var popup = Panels.Find<Panel_SkillMsg_chang>(p);
        Assert.True(popup.IsOpen);
        var button = popup.Buttons.First(b => b.GameObject.ActiveSelf);
        Assert.Equal("<color=red>禁用</color>", button.Label.Text);
        _f.Press(button);
        Assert.False(popup.IsOpen);
        Assert.Equal(1, StoredByService(id).HSkillList_zhudong.First(s => s.SName == name).SIsJinYong);
        // The same index is read after the switch, so this also requires the skill to keep its
        // place in the list when disabled.
        Assert.Equal(1, p.SkillEntries[at].Active.SIsJinYong);
    }
}
