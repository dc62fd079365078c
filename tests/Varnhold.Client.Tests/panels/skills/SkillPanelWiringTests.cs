using Varnhold.Client;
using Varnhold.Client.Tests.Scene;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The skill, market and collection panels open by their names from the main scene, and the target menu reaches the two devices.</summary>
[Collection(ClientDatabase.Name)]
public class SkillPanelWiringTests : IDisposable
{
    private SceneRouteFixture _f;
    public void Dispose() => _f?.Dispose();

    public static TheoryData<string, object[]> Names => new()
    {
        { nameof(Panel_Skill_Set), new object[] { null } },
        { nameof(Panel_Skill_BeiDong_Set), Array.Empty<object>() },
        { nameof(Panel_SkillZhuanJing_Ku), Array.Empty<object>() },
        { nameof(Panel_YangBenCaiJiZhuangZhi), Array.Empty<object>() },
        { nameof(Panel_Skill_ZiLiao), new object[] { 1 } },
        { nameof(Panel_Hero_Change_Skill), new object[] { null, (Action)(() => { }) } },
        { nameof(Panel_FreeGuYongBing), Array.Empty<object>() },
        { nameof(Panel_FreeGuYongBing_Get), new object[] { (Action)(() => { }) } },
        { nameof(Panel_HeroBianShenCardList), Array.Empty<object>() },
        { nameof(Panel_HeroCardTiQuZhuangZhi), Array.Empty<object>() },
        { nameof(Panel_GuaiWuTuJian_List), Array.Empty<object>() },
        { nameof(Panel_GuaiWuTuJian_Msg), new object[] { "狼", "副本_死亡矿井", "face" } },
        { nameof(Panel_JiaoTangChanHui), Array.Empty<object>() },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_panel_opened_by_name_from_the_main_scene_opens_itself(string name, object[] args)
    {
        _f = new SceneRouteFixture();
        var main = _f.Main;
        Assert.True(main.Opener.IsRegistered(name));
        main.Opener.Open(name, args);
        _f.Drain(2);
        var form = Panels.CanvasOf(main.GameObject).Find(name);
        Assert.NotNull(form);
        Assert.True(form.GetComponent<PanelBase>().IsOpen, name);
        Assert.DoesNotContain("即将开放", _f.Toast);
    }

    [Fact]
    public void The_trainers_are_handed_the_scene_they_are_opened_with()
    {
        _f = new SceneRouteFixture();
        _f.Main.Opener.Open(nameof(Panel_Skill_Set), _f.Main);
        _f.Main.Opener.Open(nameof(Panel_JiaoTangChanHui));
        _f.Drain(2);
        var canvas = Panels.CanvasOf(_f.Main.GameObject);
        Assert.Same(_f.Main, canvas.Find(nameof(Panel_Skill_Set)).GetComponent<Panel_Skill_Set>().class_main);
        Assert.Same(_f.Main, canvas.Find(nameof(Panel_JiaoTangChanHui)).GetComponent<Panel_JiaoTangChanHui>().class_main);
    }

    [Fact]
    public void Everlooks_notice_board_offers_both_devices_and_each_entry_opens_its_panel()
    {
        _f = new SceneRouteFixture(quYu: "永望镇");
        OrderedDictionary<string, string> menu = null;
        Action<string> choose = null;
        _f.Main.MuBiaoMenuOpener = (_, m, c) => { menu = m; choose = c; };
        _f.AddZhuJue();
        _f.Main.OnClickMuBiao(new Map.QuYuMuBiao { Id = 700, MType = "建筑", MName = "地精公告牌", MRowNum = 3, MColNum = 3, MDesc = "" });
        Assert.Equal("<color=#A23400>随从卡片制作</color>", menu["随从卡片制作"]);
        Assert.Contains("样本采集装置", menu.Keys);
        choose("随从卡片制作");
        _f.Drain(2);
        Assert.Equal(nameof(Panel_HeroCardTiQuZhuangZhi), _f.Main.Opener.Opened.Last());
        Assert.True(Panels.CanvasOf(_f.Main.GameObject).Find(nameof(Panel_HeroCardTiQuZhuangZhi)).GetComponent<PanelBase>().IsOpen);
        choose("样本采集装置");
        _f.Drain(2);
        Assert.True(Panels.CanvasOf(_f.Main.GameObject).Find(nameof(Panel_YangBenCaiJiZhuangZhi)).GetComponent<PanelBase>().IsOpen);
    }
}
