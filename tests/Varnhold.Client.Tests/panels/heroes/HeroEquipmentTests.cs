/*
 * Opens the hero details panel on a fixture save and checks that putting on and taking off
 * equipment shows up in the bag, the slot and the attribute text together. A change starts either
 * in the panel, by a slot press or a call to ChuanDai, or outside it, by a call to the wear route
 * followed by a reload of the client cache. The tests then read the panel, the toast and the
 * shared manager singletons. The panel's callback writes to _told, so an empty list shows that the
 * opener was not called.
 */
using System.Reflection;
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Content;

namespace Varnhold.Client.Tests.Kit;

/// <summary>Wearing and removing equipment from the hero details: only through the equipment routes, redrawn from the merged answer.</summary>
[Collection(ClientDatabase.Name)]
public class HeroEquipmentTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly List<string> _told = new();
    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Frames run after loading because the panel draws at the end of a frame; a caller that read
    /// the slots at once could see them undrawn.
    /// </summary>
    private Panel_HeroMsg Open(long hId, bool canEdit = true)
    {
        var p = _f.Open<Panel_HeroMsg>();
        p.LoadHeroMsg(HeroManager.Instance.GetHeroObjById(hId, "随从"), null, _told.Add, canEdit);
        _f.Frames();
        return p;
    }

    private static Panel_HeroMsg.SlotCell Slot(Panel_HeroMsg p, string buwei) => p.SlotCells.Single(s => s.BuWei == buwei);

    private static List<string> Types(string zhiYe) => HeroCreationRules.GetZhuangBeiTypeListByZhiYe(zhiYe);

    /// <summary>
    /// Looked up afresh on each access, and Single throws once a hero wears the ring, because it
    /// then leaves this list. Read it before the wear route runs, or keep it in a local.
    /// </summary>
    private Goods Ring => GoodsManager.Instance.ReadGoodsList(0).Single(g => g.GName == "神眷者之戒");

    [Fact]
    public void Wearing_the_ring_from_the_bag_changes_the_slot_the_header_and_the_attributes_as_the_battle_will_use_them()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        var p = Open(id);
        Assert.False(Slot(p, "饰品").Item.GameObject.ActiveSelf);
        // Taken before the first press, so the later inequality proves that the ring changed the
        // attribute text.
        string before = p.ShuXingText;
        Assert.Contains(p.WearCandidates("饰品"), g => g.GName == "神眷者之戒");

        // the empty slot opens the item picker over the wearable bag items; the pick is worn
        _f.Press(Slot(p, "饰品").Button);
        var picker = Panels.Find<Panel_GoodsSelect>(p);
        Assert.True(picker.IsOpen);
        var row = picker.Rows.Single(r => r.Item.GName == "神眷者之戒");
        _f.Press(row.Pick);
        Assert.False(picker.IsOpen);
        Assert.True(Slot(p, "饰品").Item.GameObject.ActiveSelf);
        // the change reaches whoever watches the cache; the opener is told nothing
        Assert.Empty(_told);
        Assert.DoesNotContain(GoodsManager.Instance.ReadGoodsList(0), g => g.GName == "神眷者之戒");
        Assert.NotEqual(before, p.ShuXingText);

        // the figures the page draws are those of the hero the fight assembles from the plan
        var fighter = HeroManager.Instance.CreateHeroListFromFangAn_ChuZhan(1).Single(h => h.Id == id);
        // Reflection walks the public properties of the attribute class, so one added later is
        // compared without a change here. Base and extra figures are checked apart, which keeps an
        // error in one from being hidden by the other.
        foreach (var prop in typeof(Hero.HShuXing).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            Assert.Equal(prop.GetValue(fighter.HShuXingObj), prop.GetValue(p.hObj.HShuXingObj));
            Assert.Equal(prop.GetValue(fighter.HShuXingObj_EWai), prop.GetValue(p.hObj.HShuXingObj_EWai));
        }
        Assert.Equal(HeroAttributeReport.Build(fighter, false, true), p.ShuXingText);
    }

    [Fact]
    public void A_worn_item_s_details_offer_change_and_removal_when_editable_and_removing_puts_it_back_in_the_bag()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        // The ring is put on through the route and the cache reloaded before the panel opens, so
        // the slot is filled from its first drawing.
        _f.Route("Goods/DoChuanDaiZhuangBei", id.ToString(), Ring.Id.ToString(), "饰品");
        _f.Reload();
        var p = Open(id);
        // The id is kept now because the slot no longer leads to the ring after removal, and the
        // bag is searched by it.
        long ring = HeroManager.Instance.GetGoodsObjByBuWei(p.hObj, "饰品").Id;
        _f.Press(Slot(p, "饰品").Button);
        var details = Panels.Find<Panel_ZhuangBeiMsg>(p);
        Assert.True(details.IsOpen);
        Assert.Equal(new[] { "更换装备", "卸载装备", "卸载全部" }, details.Menu.Keys);
        // Index 1 is 卸载装备, by the key order asserted just above; a new entry ahead of it would
        // shift the press to another action.
        _f.Press(details.Menu.Buttons[1]);
        Assert.False(details.IsOpen);
        Assert.False(Slot(p, "饰品").Item.GameObject.ActiveSelf);
        Assert.Contains(GoodsManager.Instance.ReadGoodsList(0), g => g.Id == ring);
        Assert.Empty(_told);
    }

    [Fact]
    public void A_wear_made_elsewhere_while_the_details_show_redraws_them_from_the_cache()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        var p = Open(id);
        string before = p.ShuXingText;
        _f.Route("Goods/DoChuanDaiZhuangBei", id.ToString(), Ring.Id.ToString(), "饰品");
        _f.Reload();
        Assert.False(Slot(p, "饰品").Item.GameObject.ActiveSelf); // drawn once, at the end of the frame
        _f.Frames(1);
        Assert.True(Slot(p, "饰品").Item.GameObject.ActiveSelf);
        Assert.NotEqual(before, p.ShuXingText);
        Assert.Empty(_told);
    }

    [Fact]
    public void A_read_only_panel_shows_a_worn_item_s_details_without_actions()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        _f.Route("Goods/DoChuanDaiZhuangBei", id.ToString(), Ring.Id.ToString(), "饰品");
        _f.Reload();
        var p = Open(id, canEdit: false);
        _f.Press(Slot(p, "饰品").Button);
        var details = Panels.Find<Panel_ZhuangBeiMsg>(p);
        Assert.True(details.IsOpen);
        Assert.Empty(details.Menu.Keys);
    }

    [Fact]
    public void An_empty_slot_without_a_wearable_item_names_the_sort_and_a_read_only_panel_ignores_empty_slots()
    {
        var p = Open(HeroSaveFixture.ZhuJue.Id);
        _f.Press(Slot(p, "头部").Button);
        Assert.Equal("包裹中找不到可用的帽子", _f.Toast);
        // Fifty frames let the first toast run out. Without them the empty toast expected below
        // could not tell an ignored press from the old message.
        _f.Frames(50);
        var q = Open(HeroSaveFixture.ZhuJue.Id, canEdit: false);
        _f.Press(Slot(q, "头部").Button);
        Assert.Equal("", _f.Toast);
    }

    [Fact]
    public void An_item_another_hero_wears_is_refused_and_nothing_moves()
    {
        long main = HeroSaveFixture.ZhuJue.Id, other = HeroSaveFixture.Follower.Id;
        // Held in a local because the property would throw after the other hero has put the ring
        // on.
        var ring = Ring;
        _f.Route("Goods/DoChuanDaiZhuangBei", other.ToString(), ring.Id.ToString(), "饰品");
        _f.Reload();
        var p = Open(main);
        // Calls the panel's method directly, since the picker offers bag items and the ring is no
        // longer among them. The refusal thus comes from the request itself.
        p.ChuanDai(main, ring, "饰品");
        _f.Frames();
        Assert.Equal("要穿戴的装备不存在", _f.Toast);
        Assert.Empty(_told);
        Assert.False(Slot(p, "饰品").Item.GameObject.ActiveSelf);
        Assert.Contains(GoodsManager.Instance.GetGoodsListByTiaoJian(other, "", "", 0, "", 0, 0), g => g.Id == ring.Id);
    }

    [Fact]
    public void Items_of_a_higher_level_or_a_type_the_class_may_not_wear_are_not_offered_and_are_refused_by_the_service()
    {
        long main = HeroSaveFixture.ZhuJue.Id;
        var warrior = Types("战士");
        // Each item breaks one rule. The hat has a type the warrior may wear but a level above 6,
        // the hero's own; the weapon is at level 6 or below but of a type outside the warrior's
        // list. Each refusal message can therefore be tied to its cause.
        var tooHigh = HeroSaveFixture.Equipment("帽子", b => b.GLevel > 6 && warrior.Contains(b.GType));
        var wrongType = HeroSaveFixture.Equipment("武器", b => b.GLevel <= 6 && !warrior.Contains(b.GType));
        var added = _f.AddToBag(HeroSaveFixture.Make(tooHigh), HeroSaveFixture.Make(wrongType));
        var p = Open(main);
        Assert.Empty(p.WearCandidates("头部"));
        // Other main hand items may be on offer, so just this one is ruled out, while the head
        // slot must have no candidate.
        Assert.DoesNotContain(p.WearCandidates("主手"), g => g.GName_base == wrongType.GName_Base);

        p.ChuanDai(main, added.Single(g => g.GName_base == tooHigh.GName_Base), "头部");
        _f.Frames();
        Assert.Equal("装备等级不能大于随从的等级", _f.Toast);
        _f.Frames(50);
        p.ChuanDai(main, added.Single(g => g.GName_base == wrongType.GName_Base), "主手");
        _f.Frames();
        Assert.Equal("当前随从不能装备该类型的装备", _f.Toast);
        Assert.Empty(_told);
        Assert.Null(HeroManager.Instance.GetGoodsObjByBuWei(p.hObj, "头部"));
        // The null-conditional lets an empty main hand pass: null differs from the weapon's name.
        Assert.NotEqual(wrongType.GName_Base, HeroManager.Instance.GetGoodsObjByBuWei(p.hObj, "主手")?.GName_base);
        // Matches by id, so both refused items must still be in the bag.
        Assert.Equal(2, GoodsManager.Instance.ReadGoodsList(0).Count(g => added.Any(a => a.Id == g.Id)));
    }
}
