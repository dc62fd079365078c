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

    // how often the sweep reads a fight, and how long it reads one at most (the camp's fights end well within it)
    private const float ReadEvery = 0.25f, LongestFight = 40f;

    /// <summary>
    /// A fight read from its start to its end with every floating text the field shows (damage and heals, misses,
    /// refusals, experience and items, skill names). Each seed fights its own way, so it shows its texts at other
    /// moments over other tiles, bars and cells. A text fading out at the end of its rise is leaving the field: the
    /// sweep reads the frames between fades.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(2)]
    [InlineData(11)]
    public void A_fight_draws_its_plates_chips_floating_texts_and_the_selected_unit_legibly(int seed)
    {
        using var h = TypicalSave(seed);
        h.WalkTo("北郡修道院");
        UserManager.Instance.SetUserSetValue("上浮文字播放", "详细", null);
        h.Host.RunFrames(5);
        var area = h.Main;
        area.DoTiaoZhanJuJiDian(area.dic_other_list.Values.First(m => m.MType == "聚集点").Id);
        var level = h.RunIntoLevel(area);
        h.Host.RunSeconds(2f);
        Assert.True(level.tran_showHeroMsg.ActiveInHierarchy);
        Assert.NotEmpty(level.dic_skill_cd);

        var faults = new Dictionary<string, float>();
        var seen = new HashSet<string>();
        float at = 2f;
        while (h.Main == level && at < LongestFight)
        {
            for (int wait = 0; wait < 30 && Floating(level).Any(f => f is one_text_shangfu_prefab { IsFading: true }); wait++) h.Host.RunFrames(1);
            seen.UnionWith(Floating(level).Select(f => f.GetType().Name));
            foreach (var f in SceneFaults(h, "战斗")) faults.TryAdd(f, at);
            h.Host.RunSeconds(ReadEvery);
            at += ReadEvery;
        }
        Assert.True(faults.Count == 0, faults.Count + " faults:\n" + string.Join("\n", faults.Select(f => f.Value.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + "s " + f.Key)));
        Assert.True(h.Main != level, "the fight did not end within " + LongestFight + " seconds");
        // the sweep read the texts it is there for
        Assert.Contains(nameof(one_text_shangfu_prefab), seen);
        Assert.Contains(nameof(one_goods_move_prefab), seen);
        Assert.Contains(nameof(one_text_fangda_prefab), seen);
    }

    // the floating texts and notices the field shows now
    private static IEnumerable<Component> Floating(Panel_main level)
    {
        var stack = new Stack<GameObject>();
        stack.Push(level.GameObject);
        while (stack.Count > 0)
        {
            var go = stack.Pop();
            if (!go.ActiveInHierarchy) continue;
            if (go.GetComponent<one_text_shangfu_prefab>() is { } text) yield return text;
            else if (go.GetComponent<GoodsMoveNotice>() is { } notice) yield return notice;
            else if (go.GetComponent<one_text_fangda_prefab>() is { } name) yield return name;
            foreach (var k in go.Children) stack.Push(k);
        }
    }
}
