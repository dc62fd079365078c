using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Engine;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// Entering a save: the scene's load builds only what its first screen shows, the forms first opened later are built
/// in the frames after, each where the scene keeps it, and the cover lifts on the area's targets, team and menu together.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class SceneFirstScreenTests
{
    // the canvas's forms as the scene lays them out, from its own panel to the shared dialogs
    private static readonly string[] FormOrder =
    [
        "Image_background", "Panel_main", nameof(Panel_main_create), nameof(Panel_main_shilian), Panel_MuBiaoMenu.Name,
        Panel_XiPing.Name, Panel_Log_ShangHai.Name, Panel_FireHuiFang.Name, BaseBehaviour.FormLoading,
    ];

    private static List<string> Forms(SceneHarness h) =>
        h.Host.Engine.Scenes.Find("Canvas").Children.Select(c => c.Name).ToList();

    [Fact]
    public void The_cover_lifts_on_targets_and_team_together_and_the_later_forms_come_in_their_places()
    {
        using var h = new SceneHarness(5).MakeNewCharacter();
        h.Host.Engine.Scenes.LoadScene(MainScene.Name);
        Assert.DoesNotContain(Panel_Log_ShangHai.Name, Forms(h));
        Assert.DoesNotContain(Panel_MuBiaoMenu.Name, Forms(h));

        bool lifted = false;
        for (int frame = 0; frame < 600 && !lifted; frame++)
        {
            h.Host.RunFrames(1);
            var main = h.Main;
            if (main == null || main.tran_zhuanchangImg_zhezhao.ActiveSelf) continue;
            lifted = true;
            // the first frame the player sees uncovered
            Assert.NotEmpty(main.dic_other_list);
            Assert.NotNull(main.Getone_hero_prefabById(h.ZhuJueId));
            Assert.NotEmpty(main.dic_menu_count);
            Assert.StartsWith("移动路径：", main.text_showOtherMsg.Text);
        }
        Assert.True(lifted, h.Story());

        Assert.True(h.Host.RunUntil(() => !Forms(h).Contains(FormsBuiltLater.PlaceName), 200), string.Join(",", Forms(h)));
        var forms = Forms(h);
        Assert.Equal(FormOrder, forms.Take(FormOrder.Length));
        Assert.Equal(forms.Count, forms.Distinct().Count());
    }

    [Fact]
    public void The_scenes_start_under_the_cover_takes_two_frames_the_menus_the_area_box_and_the_areas_load_in_the_second()
    {
        using var h = new SceneHarness(5).MakeNewCharacter();
        h.Host.Engine.Scenes.LoadScene(MainScene.Name);
        Assert.True(h.Host.RunUntil(() => h.Main is { bol_isStarted: true }, 100), h.Story());
        var main = h.Main;
        // the frame of the start: the grid and the top bar, under the cover
        Assert.True(main.tran_zhuanchangImg_zhezhao.ActiveSelf);
        Assert.Empty(main.dic_menu_count);
        Assert.Equal("", main.text_showOtherMsg.Text ?? "");
        Assert.False(main.hasLastLoadTime);
        h.Host.RunFrames(1);
        // the next: the rest, the area's targets asked for, the cover still on
        Assert.NotEmpty(main.dic_menu_count);
        Assert.StartsWith("移动路径：", main.text_showOtherMsg.Text);
        Assert.True(main.hasLastLoadTime);
        Assert.True(h.Host.RunUntil(() => h.AreaReady && !main.tran_zhuanchangImg_zhezhao.ActiveSelf, 600), h.Story());
    }

    [Fact]
    public void The_guide_bars_step_is_asked_beside_the_areas_first_load_and_not_answered_in_the_frame_that_builds_the_menus()
    {
        using var h = new SceneHarness(5).MakeNewCharacter();
        // past the recruit trials and the welcome tip's step: the guide bar shows
        h.Stored(() => UserService.Instance.SetUserSet(h.UId, "新手指引进度", "6"));
        UserManager.Instance.SetUserSetValue("新手指引进度", "6", null);
        h.Host.Engine.Scenes.LoadScene(MainScene.Name);
        Assert.True(h.Host.RunUntil(() => h.Main is { bol_isStarted: true }, 100), h.Story());
        var main = h.Main;
        var bar = main.tran_xinshouzhiyin.Find("comText").GetComponent<UIText>();
        Assert.True(main.tran_xinshouzhiyin.ActiveSelf);
        string before = bar.Text ?? "";
        h.Host.RunFrames(1);
        // the frame that builds the menus and asks for the area's targets takes no answer of the guide bar's
        Assert.NotEmpty(main.dic_menu_count);
        Assert.True(main.hasLastLoadTime);
        Assert.Equal(before, bar.Text ?? "");
        // it comes with the area's first answers, under the cover still
        Assert.True(h.Host.RunUntil(() => (bar.Text ?? "").StartsWith("新手指引：", StringComparison.Ordinal), 10), h.Story());
        Assert.True(main.tran_zhuanchangImg_zhezhao.ActiveSelf);
        Assert.True(h.Host.RunUntil(() => h.AreaReady && !main.tran_zhuanchangImg_zhezhao.ActiveSelf, 600), h.Story());
        Assert.StartsWith("新手指引：", bar.Text);
    }

    [Fact]
    public void A_later_form_asked_for_before_its_turn_opens_and_then_stands_in_its_place()
    {
        using var h = new SceneHarness(5).MakeNewCharacter();
        h.Host.Engine.Scenes.LoadScene(MainScene.Name);
        h.Host.RunFrames(1);
        var menu = Panels.Get<Panel_MuBiaoMenu>(h.Host.Engine.Scenes.Find("Canvas/Panel_main"));
        Assert.NotNull(menu);
        Assert.True(h.Host.RunUntil(() => h.AreaReady && !Forms(h).Contains(FormsBuiltLater.PlaceName), 600), h.Story());
        Assert.Same(menu, Panels.Find<Panel_MuBiaoMenu>(h.Main));
        Assert.Equal(FormOrder, Forms(h).Take(FormOrder.Length));
    }
}
