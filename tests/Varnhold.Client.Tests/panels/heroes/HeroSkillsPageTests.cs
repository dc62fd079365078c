/*
 * Checks the hero panel's skills page against the service that stores its changes and, in places,
 * against the fight model built from the same hero. Open shows the page for a hero taken from the
 * cache, so tests prepare the hero, the bag or the currency first. Paid actions follow one path: a
 * press, a confirmation read through Sure, an Answer, then a toast and a redrawn page. Results are
 * compared on the page, in the cache and in the save, since a change could reach one and miss
 * another.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The skills page on a real save: cells, popup menus, and switches that the service stores.</summary>
[Collection(ClientDatabase.Name)]
public class HeroSkillsPageTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The hero must already be in the cache when this runs; a later change made directly in the
    /// store needs a reload and another Open. The frames let the selected page build before its
    /// cells are read.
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
        Assert.True(e[0].Weapon != null && e[0].MainHand);
        // With no weapon worn there is still one weapon entry, the class's own attack, and it
        // stands first as the main hand.
        Assert.Equal(1, e.Count(x => x.Weapon != null));
        var actives = e.Where(x => x.Active != null).Select(x => x.Active.SName).ToList();
        Assert.Equal(p.hObj.HSkillList_ZhuDong.Select(s => s.SName), actives);
        Assert.Equal(p.hObj.HSkillList_BeiDong.Count, e.Count(x => x.Passive != null));
        // Entries and cells run in parallel, so an entry's index finds its cell; the tap tests
        // below depend on this.
        Assert.Equal(e.Count, p.SkillCells.Count);
        // The last active must come before the first passive. The hero needs at least one passive,
        // as FindIndex would otherwise give -1 and the check would fail.
        Assert.True(e.ToList().FindLastIndex(x => x.Active != null) < e.ToList().FindIndex(x => x.Passive != null));
    }

    [Fact]
    public void Switching_an_active_off_and_on_goes_through_the_service_and_the_cell_shows_the_lock()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        var p = Open(id);
        var skill = p.SkillEntries.First(x => x.Active != null).Active;
        // The menu names the action and not the state, so an enabled skill offers 禁用 and a
        // disabled one 启用.
        Assert.Equal(new[] { "禁用" }, p.ActiveMenu(skill).Keys());
        p.SetSkillEnableOrNot(skill.Id);
        _f.Frames();
        Assert.Equal(1, StoredByService(id).HSkillList_zhudong.First(s => s.SName == skill.SName).SIsJinYong);
        // The entry is looked up again by name, because the page may have replaced its records
        // after the service call. Its current id is then used for the second switch.
        var now = p.SkillEntries.First(x => x.Active?.SName == skill.SName);
        Assert.Equal(1, now.Active.SIsJinYong);
        Assert.Equal(new[] { "启用" }, p.ActiveMenu(now.Active).Keys());

        // The same call serves both directions: it turns over SIsJinYong, where 1 means disabled.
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
        // Unlike the skill switch, this one takes the wanted state: the 1 ends up in
        // HIsJinYongPuGong and disables the basic attack.
        p.SetPuGongEnableOrNot(1);
        _f.Frames();
        Assert.Equal(1, HeroManager.Instance.GetHero_saveById(id, "随从").HIsJinYongPuGong);
        Assert.Equal(new[] { "启用" }, p.WeaponMenu().Keys());
        Assert.Contains("\n状态：<color=red>禁用</color>", p.GetWuQiShowMsg(weapon));
        // A disabled attack also greys the whole text, not just its status line.
        Assert.StartsWith("<color=#5B5B5B>", p.GetWuQiShowMsg(weapon));
    }

    [Fact]
    public void Race_and_talent_passives_cannot_be_switched_off_but_a_disabled_one_can_be_switched_on()
    {
        var p = Open(HeroSaveFixture.ZhuJue.Id);
        // These skills exist only in memory, so the menu can be judged from the record it is
        // handed without changing the hero.
        var race = new Skill.Skill_BeiDong { SName = "种族技", SType = "种族" };
        // The talent mark appears both in the name and in the type, so this case does not tell
        // which of the two the menu goes by.
        var talent = new Skill.Skill_BeiDong { SName = "武器·天赋", SType = "天赋_战士" };
        var other = new Skill.Skill_BeiDong { SName = "别的", SType = "战斗" };
        Assert.Empty(p.PassiveMenu(race));
        Assert.Empty(p.PassiveMenu(talent));
        Assert.Equal(new[] { "禁用" }, p.PassiveMenu(other).Keys());
        // The lock works one way only: a race passive that is already disabled must still offer
        // 启用, or it could not be turned back on.
        race.SIsJinYong = 1;
        Assert.Equal(new[] { "启用" }, p.PassiveMenu(race).Keys());
        // Only a name from the page's list_zhiye adds 切换被动. When that list is empty the name falls
        // back to an empty string and the check is skipped.
        var unique = new Skill.Skill_BeiDong { SName = p.list_zhiye.FirstOrDefault() ?? "", SType = "职业", SIsJinYong = 1 };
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
        // The menus are empty here, so the switch is called directly with an id that matches no
        // skill; the outcome must be a message and not an exception.
        p.SetSkillEnableOrNot(424242);
        _f.Frames();
        Assert.Equal("没找到要修改的技能", _f.Toast);
        Assert.False(p.WuRanCiTiaoButton.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The type is not read from the stored entry but from a passive created by its name. A name
    /// for which none is created gives null and drops out.
    /// </summary>
    private static List<string> FelAffixes(Hero.Hero_save h) =>
        h.HSkillList_beidong.Select(e => e.SName).Where(n => Skill_BaseManager.Instance.CreateSkill_BeiDongByName(n, 1, "", 0, 0)?.SType == "邪能污染").ToList();

    [Fact]
    public void The_main_character_draws_a_corruption_affix_for_ten_thousand_gold_and_a_second_draw_replaces_it()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        // One short of the price, so the refusal has to come before any confirmation opens.
        SkillSave.SetCurrency(_f, "金币", 9999);
        var p = Open(id);
        Assert.True(p.WuRanCiTiaoButton.GameObject.ActiveSelf);
        _f.Press(p.WuRanCiTiaoButton);
        Assert.Equal("需要1万金币", _f.Toast);
        Assert.False(_f.Form("Panel_sureForm").ActiveSelf);

        SkillSave.SetCurrency(_f, "金币", 20000);
        _f.Frames(15);
        _f.Press(p.WuRanCiTiaoButton);
        Assert.Equal(("抽取被污染的词条需要<color=red>花费<color=blue>10000</color>金币</color>，确定要这么做吗？", "操作确认"), _f.Sure());
        _f.Answer(true);
        Assert.Equal("抽取污染词条成功！", _f.Toast);
        Assert.Single(FelAffixes(StoredByService(id)));
        // The hero on the page must carry the same affix as the save, so a draw shows without
        // opening the panel again.
        Assert.Equal(FelAffixes(StoredByService(id)), p.hObj.HSkillList_BeiDong.Where(b => b.SType == "邪能污染").Select(b => b.SName));
        Assert.Equal(10000, UserManager.Instance.GetCurrMoney());

        // every later roll in the same opening asks again, naming the price; a declined one charges nothing
        var first = FelAffixes(StoredByService(id)).Single();
        _f.Frames(15);
        _f.Press(p.WuRanCiTiaoButton);
        Assert.Equal(("抽取被污染的词条需要<color=red>花费<color=blue>10000</color>金币</color>，确定要这么做吗？", "操作确认"), _f.Sure());
        _f.Answer(false);
        _f.Frames();
        Assert.Equal(10000, UserManager.Instance.GetCurrMoney());
        // The declined draw is checked in the cache and in the store, so a charge made in only one
        // of them would be noticed.
        Assert.Equal(10000, SkillSave.Currency("金币"));
        Assert.Equal([first], FelAffixes(StoredByService(id)));

        _f.Frames(15);
        _f.Press(p.WuRanCiTiaoButton);
        Assert.True(_f.Form("Panel_sureForm").ActiveSelf);
        _f.Answer(true);
        Assert.Equal("抽取污染词条成功！", _f.Toast);
        // Still a single affix after the second paid draw, so the new one takes the old one's
        // place. The names are not compared with each other. The balance falls from 10000 to 0,
        // which makes the next press a refusal.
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
        // HIsZhuJue of -1 differs from the 0 of an ordinary follower. Such a hero picks the affix
        // from a list for 50000, where the main character draws one for 10000.
        var claimed = SkillSave.AddFollower(_f, x => x.HIsZhuJue = -1);
        SkillSave.SetCurrency(_f, "金币", 50000);
        var p = Open(claimed.Id);
        _f.Press(p.WuRanCiTiaoButton);
        Assert.Equal(("选择被污染的词条需要<color=red>花费<color=blue>50000</color>金币</color>，确定要这么做吗？", "操作确认"), _f.Sure());
        _f.Answer(true);
        var picker = Panels.Find<Panel_SkillSelect>(p);
        Assert.True(picker.IsOpen);
        var affix = Skill_BaseManager.Instance.CreateSkill_BeiDongListBySType("邪能污染")[3];
        // The cast gives null for a row that holds another kind of record, so only passives can
        // match the name.
        _f.Press(picker.Rows.First(r => (r.Record as Skill.Skill_BeiDong)?.SName == affix.SName).Pick);
        Assert.Equal("变更污染词条成功！", _f.Toast);
        Assert.Equal([affix.SName], FelAffixes(StoredByService(claimed.Id)));
        Assert.Equal(0, UserManager.Instance.GetCurrMoney());
    }

    private const string Snack = "波利的零食";

    /// <summary>
    /// Reads the count of the one item found by name, with 0 when the bag has none.
    /// </summary>
    private static int SnacksInCache() => GoodsManager.Instance.GetGoodsObjByName(Snack, 0, 0)?.GCount ?? 0;

    /// <summary>
    /// Name and level are joined, as in 海盗之歌_2, so one comparison covers both. Whole strings are
    /// compared, so 海盗之歌Ⅱ_2 does not pass for 海盗之歌_2.
    /// </summary>
    private static List<string> StoredPassives(long id) => SkillSave.Stored(id).HSkillList_beidong.Select(e => e.SName + "_" + e.SLevel).ToList();

    // taps the passive's cell and, in its popup, the advance
    private void TapAdvance(Panel_HeroMsg p, string passive)
    {
        // The passive must be on the page: a missing one gives -1 and the cell lookup throws.
        int at = p.SkillEntries.ToList().FindIndex(x => x.Passive?.SName == passive);
        _f.Press(p.SkillCells[at].GameObject.GetComponent<Varnhold.Engine.UIButton>());
        var popup = Panels.Find<Panel_SkillMsg_duan>(p);
        // Hidden buttons are passed over. The label is matched with Contains because button texts
        // can carry colour tags around the words.
        _f.Press(popup.Buttons.First(b => b.GameObject.ActiveSelf && b.GameObject.Find("Text").GetComponent<Varnhold.Engine.UIText>().Text.Contains("技能进阶")));
    }

    [Fact]
    public void The_advance_asks_with_the_first_stacks_count_and_the_page_redraws_the_second_form_the_service_stored()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        SkillSave.StoreHero(_f, id, h => h.HSkillList_beidong.Add(SkillSave.Entry("海盗之歌", 2, "被动")));
        SkillSave.AddToBag(_f, SkillSave.Item(Snack, 3));
        var p = Open(id);
        var played = new List<string>();
        // The player is static, so the recorder is swapped in for this test and the former one
        // restored in the finally block even when a check fails.
        var player = UiSound.Player;
        UiSound.Player = (name, _) => played.Add(name);
        try
        {
            TapAdvance(p, "海盗之歌");
            Assert.Equal(("确定要<color=red>进阶技能</color><color=#6F00D2>海盗之歌</color>吗？\n<color=#A23400>这将花费一个波利的零食，当前拥有 <color=blue>3</color> 个</color>", "操作确认"), _f.Sure());
            _f.Answer(false);
            _f.Frames();
            // Declining must leave both the skill and the three snacks as they were, before the
            // same advance is accepted below.
            Assert.Contains("海盗之歌_2", StoredPassives(id));
            Assert.Equal(3, SnacksInCache());

            _f.Frames(15);
            TapAdvance(p, "海盗之歌");
            _f.Answer(true);
            Assert.Equal("技能进阶成功", _f.Toast);
            Assert.Contains("打造", played);
        }
        finally { UiSound.Player = player; }
        // The advance changes the name and keeps the level: 海盗之歌 at 2 becomes 海盗之歌Ⅱ at 2, for one
        // of the three snacks.
        Assert.Contains("海盗之歌Ⅱ_2", StoredPassives(id));
        Assert.DoesNotContain("海盗之歌_2", StoredPassives(id));
        var shown = p.SkillEntries.Where(x => x.Passive != null).Select(x => x.Passive).ToList();
        Assert.Contains(shown, s => s.SName == "海盗之歌Ⅱ" && s.SLevel == 2);
        Assert.DoesNotContain(shown, s => s.SName == "海盗之歌");
        Assert.Equal(2, SnacksInCache());
        // the second form enters the hero's fights in place of the first
        var fight = FireModelManager.Instance.CreateFireModelByHeroObj(p.hObj, "我", 100, 100);
        Assert.True(fight.FDicList_BeiDong.ContainsKey("海盗之歌Ⅱ"));
        Assert.False(fight.FDicList_BeiDong.ContainsKey("海盗之歌"));
    }

    [Fact]
    public void Without_a_snack_the_advance_says_so_and_asks_nothing()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        SkillSave.StoreHero(_f, id, h => h.HSkillList_beidong.Add(SkillSave.Entry("叫爸爸", 1, "被动")));
        var p = Open(id);
        TapAdvance(p, "叫爸爸");
        Assert.Equal("缺少波利的零食", _f.Toast);
        Assert.False(_f.Form("Panel_sureForm").ActiveSelf);
        Assert.Contains("叫爸爸_1", StoredPassives(id));
    }

    [Fact]
    public void A_refused_advance_shows_the_services_reason_and_changes_neither_the_page_nor_the_bag()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        SkillSave.StoreHero(_f, id, h =>
        {
            h.HSkillList_beidong.Add(SkillSave.Entry("叫爸爸", 1, "被动"));
            // The hero already knows the second form, which is what makes the service refuse. The
            // snack added below is needed to get past the page's own check and reach that refusal.
            h.HSkillList_beidong.Add(SkillSave.Entry("叫爸爸Ⅱ", 1, "被动"));
        });
        SkillSave.AddToBag(_f, SkillSave.Item(Snack, 1));
        var p = Open(id);
        var before = p.SkillEntries.Where(x => x.Passive != null).Select(x => x.Passive.SName).ToList();
        TapAdvance(p, "叫爸爸");
        _f.Answer(true);
        Assert.Equal("该随从已掌握叫爸爸Ⅱ", _f.Toast);
        Assert.Equal(before, p.SkillEntries.Where(x => x.Passive != null).Select(x => x.Passive.SName));
        // The refusal comes after the confirmation, so the snack must not have been spent on the
        // way.
        Assert.Equal(1, SnacksInCache());
    }

    [Fact]
    public void A_skill_the_heros_weapons_cannot_use_is_marked_as_the_fight_leaves_it_out_until_he_wears_what_it_needs()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        var p = Open(id);
        // the warrior's 盾击 needs a shield he does not wear; his other skills need no weapon
        var marked = p.SkillEntries.Where(x => x.Active != null && x.WeaponNeed != null).ToList();
        Assert.Equal(["盾击"], marked.Select(x => x.Active.SName));
        Assert.Equal("盾", marked[0].WeaponNeed);
        int at = p.SkillEntries.ToList().IndexOf(marked[0]);
        Assert.Contains("需要装备盾", p.SkillCells[at].text_showZhiYe.Text);
        int other = p.SkillEntries.ToList().FindIndex(x => x.Active != null && x.WeaponNeed == null);
        Assert.DoesNotContain("需要装备", p.SkillCells[other].text_showZhiYe.Text);
        var fight = FireModelManager.Instance.CreateFireModelByHeroObj(p.hObj, "我", 100, 100);
        // Both sides are sorted, so this compares which skills take part and not their order. A
        // skill marked on the page must be missing from the fight, and an unmarked one present.
        Assert.Equal(p.SkillEntries.Where(x => x.Active != null && x.WeaponNeed == null).Select(x => x.Active.SName).Order(),
            fight.List_ZhuDong.Select(z => z.SName).Order());
        _f.Press(p.SkillCells[at].GameObject.GetComponent<Varnhold.Engine.UIButton>());
        Assert.Contains("需要装备盾", Panels.Find<Panel_SkillMsg_chang>(p).ShownText);

        var shield = HeroSaveFixture.Make(Varnhold.Content.Goods_BaseService.Instance.CreateGoodsBaseByName_base("制式轻盾1"));
        // The position is the id of the hero who wears the item; the bag is position 0.
        shield.GPosition = id;
        shield.GBuWei_ZhuangBei = 2;
        // The item is converted to its stored form and inserted directly, so the cache knows
        // nothing of it until the reload.
        LocalDB.RunInScope(() => LocalDB.Insert(Varnhold.Server.GoodsService.Instance.ToSave(PanelFixture.U, shield)));
        SkillSave.Reload(_f);
        // The panel opened earlier still holds the hero without the shield, so a new one is opened
        // on the reloaded hero.
        p = Open(id);
        Assert.DoesNotContain(p.SkillEntries, x => x.WeaponNeed != null);
        Assert.All(p.SkillCells, c => Assert.DoesNotContain("需要装备", c.text_showZhiYe.Text ?? ""));
        Assert.Contains("盾击", FireModelManager.Instance.CreateFireModelByHeroObj(p.hObj, "我", 100, 100).List_ZhuDong.Select(z => z.SName));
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
        // The button names what a press will do, so a skill in use shows 禁用.
        Assert.Equal("<color=red>禁用</color>", button.Label.Text);
        _f.Press(button);
        Assert.False(popup.IsOpen);
        Assert.Equal(1, StoredByService(id).HSkillList_zhudong.First(s => s.SName == name).SIsJinYong);
        // The same index is used after the switch, so this also expects a disabled skill to keep
        // its place on the page.
        Assert.Equal(1, p.SkillEntries[at].Active.SIsJinYong);
    }
}
