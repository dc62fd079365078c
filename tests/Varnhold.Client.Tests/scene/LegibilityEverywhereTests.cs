using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Client.Tests.Battle;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// Every panel of the game, the area and a fight, laid out at 1280×720 with the game's own fonts on a save with
/// long names and full lists, draw every text legibly: big enough, standing out from what it is drawn on, inside
/// its box. A fault names the screen, the text (and the object that drew it) and the measure.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class LegibilityEverywhereTests
{
    private static readonly ITextSystem s_fonts = FontStashTextSystem.FromFolder(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));

    // as long a name as a player gives their character
    private const string LongName = "库勒曼·法尔德斯·银月";

    private static List<string> SceneFaults(SceneHarness h, string screen)
    {
        var list = new DrawList();
        UIRenderer.Render(h.Host.Engine, list);
        return Legibility.Faults(list, h.Host.Engine.Text, h.Host.Engine.ScreenSize, false, h.Main.GameObject.Parent).Select(f => screen + ": " + f).ToList();
    }

    private static List<string> PanelFaults(PanelBase panel)
    {
        var list = new DrawList();
        UIRenderer.Render(panel.GameObject, list);
        return Legibility.Faults(list, panel.Engine.Text, panel.Engine.ScreenSize, true, panel.GameObject).Select(f => panel.PanelName + ": " + f).ToList();
    }

    /// <summary>A save as a player has it after a while: followers beside the two of the start, the bag full of things with long names.</summary>
    private static SceneHarness TypicalSave(int seed)
    {
        var h = new SceneHarness(seed);
        h.Host.Engine.Text = s_fonts;
        h.EnterWithNewCharacter(LongName);
        h.Stored(() =>
        {
            for (int no = 1; no <= 10; no++) Hero_saveService.Instance.AddHeroSaveByNo(h.UId, no, false, false);
            int room = Varnhold.Server.GoodsService.Instance.GetMaxCountEffective(h.UId, 0) - Varnhold.Server.GoodsService.Instance.GetGoodsListByGPosition(h.UId, 0).Count;
            var items = CunDangManager.Instance.list_goodsbase.OrderByDescending(b => b.GName_Base.Length).ThenBy(b => b.GName_Base, StringComparer.Ordinal)
                .Select(b => Varnhold.Server.GoodsService.Instance.CreateGoodsObjByGNameBase(b.GName_Base, 1, "", "", "")).Where(g => g != null).Take(room).ToList();
            Assert.Equal("", Varnhold.Server.GoodsService.Instance.AddGoodsList(h.UId, 0, items, false, true));
            return 0;
        });
        CunDangManager.Instance.ApplyStartBundle(MyTool.FromJSON<DataGroup>(h.Send("User/ReadChuShiData")));
        return h;
    }

    [Fact]
    public void Every_panel_and_the_area_draw_every_text_legibly()
    {
        using var h = TypicalSave(11);
        h.WalkTo("北郡修道院");
        // past the recruit trials the side panel shows the guide bar
        UserManager.Instance.SetUserSetValue("新手指引进度", "6", null);
        h.Host.RunFrames(5);
        h.Main.currXinShouZhiYingOrder = 6;
        h.Main.LoadXinShouZhiYinBar();
        h.Host.RunFrames(5);
        Assert.True(h.Main.tran_xinshouzhiyin.ActiveInHierarchy);
        var faults = SceneFaults(h, "区域");
        var (unopened, opened) = EveryPanel.Visit(h, panel => faults.AddRange(PanelFaults(panel)));
        // a trainer with the main character chosen shows its card
        var trainer = Panels.Get<Panel_Skill_Set>(h.Main);
        trainer.LoadSkillSet();
        trainer.Slot.LoadHeroMsgShow(HeroManager.Instance.GetHeroObjById(h.ZhuJueId, "随从"));
        h.Host.RunFrames(3);
        Assert.Contains(LongName, trainer.Slot.tran_showMsg.PlainText);
        faults.AddRange(PanelFaults(trainer));
        trainer.Close();
        Assert.True(faults.Count == 0, faults.Count + " faults:\n" + string.Join("\n", faults));
        Assert.Empty(unopened);
        Assert.True(opened > 100, opened + " panels opened");
    }

    [Fact]
    public void A_fight_draws_its_plates_chips_and_the_selected_unit_legibly()
    {
        using var h = TypicalSave(7);
        h.WalkTo("北郡修道院");
        var area = h.Main;
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);
        h.Host.RunSeconds(2f);
        Assert.True(level.tran_showHeroMsg.ActiveInHierarchy);
        Assert.NotEmpty(level.dic_skill_cd);
        var faults = SceneFaults(h, "战斗");
        Assert.True(faults.Count == 0, faults.Count + " faults:\n" + string.Join("\n", faults));
    }
}
