using Varnhold.Client;
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The skills page on a real save: cells, popup menus, and switches that the service stores.</summary>
[Collection(ClientDatabase.Name)]
public class HeroSkillsPageTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    private Panel_HeroMsg Open(long hId, bool canEdit = true)
    {
        var p = _f.Open<Panel_HeroMsg>();
        p.LoadHeroMsg(HeroManager.Instance.GetHeroObjById(hId, "随从"), null, null, canEdit, null);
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
        Assert.Equal(1, e.Count(x => x.Weapon != null));
        var actives = e.Where(x => x.Active != null).Select(x => x.Active.SName).ToList();
        Assert.Equal(p.hObj.HSkillList_ZhuDong.Select(s => s.SName), actives);
        Assert.Equal(p.hObj.HSkillList_BeiDong.Count, e.Count(x => x.Passive != null));
        Assert.Equal(e.Count, p.SkillCells.Count);
        Assert.True(e.ToList().FindLastIndex(x => x.Active != null) < e.ToList().FindIndex(x => x.Passive != null));
    }

    [Fact]
    public void Switching_an_active_off_and_on_goes_through_the_service_and_the_cell_shows_the_lock()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        var p = Open(id);
        var skill = p.SkillEntries.First(x => x.Active != null).Active;
        Assert.Equal(new[] { "禁用" }, p.ActiveMenu(skill).Keys());
        p.SetSkillEnableOrNot(skill.Id);
        _f.Frames();
        Assert.Equal(1, StoredByService(id).HSkillList_zhudong.First(s => s.SName == skill.SName).SIsJinYong);
        var now = p.SkillEntries.First(x => x.Active?.SName == skill.SName);
        Assert.Equal(1, now.Active.SIsJinYong);
        Assert.Equal(new[] { "启用" }, p.ActiveMenu(now.Active).Keys());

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
        p.SetPuGongEnableOrNot(1);
        _f.Frames();
        Assert.Equal(1, HeroManager.Instance.GetHero_saveById(id, "随从").HIsJinYongPuGong);
        Assert.Equal(new[] { "启用" }, p.WeaponMenu().Keys());
        Assert.Contains("\n状态：<color=red>禁用</color>", p.GetWuQiShowMsg(weapon));
        Assert.StartsWith("<color=#5B5B5B>", p.GetWuQiShowMsg(weapon));
    }

    [Fact]
    public void Race_and_talent_passives_cannot_be_switched_off_but_a_disabled_one_can_be_switched_on()
    {
        var p = Open(HeroSaveFixture.ZhuJue.Id);
        var race = new Skill.Skill_BeiDong { SName = "种族技", SType = "种族" };
        var talent = new Skill.Skill_BeiDong { SName = "武器·天赋", SType = "天赋_战士" };
        var other = new Skill.Skill_BeiDong { SName = "别的", SType = "战斗" };
        Assert.Empty(p.PassiveMenu(race));
        Assert.Empty(p.PassiveMenu(talent));
        Assert.Equal(new[] { "禁用" }, p.PassiveMenu(other).Keys());
        race.SIsJinYong = 1;
        Assert.Equal(new[] { "启用" }, p.PassiveMenu(race).Keys());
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
        p.SetSkillEnableOrNot(424242);
        _f.Frames();
        Assert.Equal("没找到要修改的技能", _f.Toast);
        Assert.False(p.WuRanCiTiaoButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_main_character_s_affix_button_asks_for_gold_first_and_the_unserved_route_answers_with_its_notice()
    {
        long id = HeroSaveFixture.ZhuJue.Id;
        var p = Open(id);
        Assert.True(p.WuRanCiTiaoButton.GameObject.ActiveSelf);
        _f.Press(p.WuRanCiTiaoButton);
        Assert.Equal("需要1万金币", _f.Toast);
        p.DoChangeBeiWuRanCiTiao();
        _f.Frames();
        Assert.Equal("找不到接口方法:Hero/AddZhuJueSuiCongWuRanCiTiao", _f.Toast);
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
        Assert.Equal(1, p.SkillEntries[at].Active.SIsJinYong);
    }
}
