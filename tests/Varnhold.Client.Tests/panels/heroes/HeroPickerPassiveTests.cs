/*
 * Creates a character of a given race and class, puts the starting ring on and compares two texts
 * about its passives: the last line of the picker row and the end of the trainer's follower slot.
 * Both are measured against the passive list of the assembled hero, so the ring's passive has to
 * be counted in both places.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The follower picker's row and the follower slot it fills tell the same passives, whatever the class.</summary>
[Collection(ClientDatabase.Name)]
public class HeroPickerPassiveTests : IDisposable
{
    /// <summary>
    /// Starts without a character because each case creates its own through the route.
    /// </summary>
    private readonly PanelFixture _f = new(withCharacter: false);
    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData("兽人", "萨满", "部落")]
    [InlineData("人类", "战士", "联盟")]
    [InlineData("牛头人", "德鲁伊", "部落")]
    [InlineData("矮人", "圣骑士", "联盟")]
    [InlineData("巨魔", "猎人", "部落")]
    [InlineData("被遗忘者", "术士", "部落")]
    public void The_picker_row_names_the_passives_the_follower_slot_counts_a_worn_ring_s_among_them(string race, string zhiYe, string camp)
    {
        // The faces for a race and class come as one comma-separated string; the first is used.
        string face = UserService.Instance.GetZhuJueImgDicList()[race][zhiYe].Split(',')[0];
        _f.Route("User/CreateChuShiJueSe", race, race + zhiYe, zhiYe, "凯尔", camp, face);
        _f.Reload();
        // the starting ring brings a passive of its own once it is worn
        long main = HeroManager.Instance.GetHero_saveByZhuJue().Id;
        var ring = GoodsManager.Instance.ReadGoodsList(0).Single(g => g.GName == "神眷者之戒");
        _f.Route("Goods/DoChuanDaiZhuangBei", main.ToString(), ring.Id.ToString(), "饰品");
        _f.Reload();
        var fighter = HeroManager.Instance.GetHeroObjById(main, "随从");
        var passives = fighter.HSkillList_BeiDong.Select(s => s.SName).ToList();
        Assert.Contains("神眷者", passives);

        var trainer = _f.Open<Panel_Skill_Set>();
        trainer.LoadSkillSet();
        _f.Frames();
        _f.Press(trainer.Slot.btn_select);
        var picker = Panels.Find<Panel_HeroSelect>(trainer);
        var row = picker.Rows.Single(r => r.GameObject.ActiveSelf && r.Record.Id == main);
        string named = RichText.PlainText(row.text_showHeroMsg.Text).Split('\n')[^1];
        // Up to three passives are named, joined by 、; four would read 共 4 个被动技能.
        Assert.Equal("被动：" + (passives.Count > 3 ? "共 " + passives.Count + " 个被动技能" : string.Join("、", passives)), named);

        _f.Press(row.tran_select);
        Assert.EndsWith("被动技能：" + passives.Count + "个", trainer.Slot.tran_showMsg.PlainText);
    }
}
