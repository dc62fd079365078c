using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The guide's steps done in the panels that teach them, on a real save with the scene beside them: a step counts
/// once its deed is stored, never on the way to it, it is asked for once, and nothing on the way shows a red toast.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class GuideRoadTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly ItemScene _s;

    public GuideRoadTests() => _s = new ItemScene(_f);

    public void Dispose()
    {
        _s.Dispose();
        _f.Dispose();
    }

    private void AtStep(int step)
    {
        _s.Setting("新手指引进度", step.ToString(System.Globalization.CultureInfo.InvariantCulture));
        LegionKit.Reload(_f);
        _s.Main.currXinShouZhiYingOrder = step;
    }

    private static int Stored() => UserManager.Instance.GetUserSetValueByKey_int("新手指引进度");

    // every toast shown while the test ran, as the shared toast shows it (with its colour)
    private readonly List<string> _toasts = new();

    private void Run(int frames = 5)
    {
        for (int i = 0; i < frames; i++)
        {
            _f.Frames(1);
            var toast = _f.Canvas.Find("Image_Waring");
            string shown = toast.ActiveSelf ? toast.GetComponent<Image_Waring>().ShownText : "";
            if (shown.Length > 0 && (_toasts.Count == 0 || _toasts[^1] != shown)) _toasts.Add(shown);
        }
    }

    private void NoRedToast() => Assert.DoesNotContain(_toasts, t => t.StartsWith("<color=red>", StringComparison.Ordinal));

    private string Note() => _s.Message();

    [Fact]
    public void Hiring_at_the_tavern_completes_its_step_once_with_one_note_and_no_refusal()
    {
        _s.Gold(5000);
        AtStep(16);
        var tavern = _f.Open<Panel_HeroList_GuYongBing>();
        tavern.LoadHeroGuYongBing();
        Run();
        var offer = tavern.list_guyongbing.First();
        tavern.GuYong(offer.Id);
        Run(10);
        Assert.Equal(17, Stored());
        Assert.Equal(17, _s.Main.currXinShouZhiYingOrder);
        Assert.StartsWith("完成新手指引：招募随从", Note());
        NoRedToast();
    }

    [Fact]
    public void A_technology_added_to_the_schedule_does_the_step_at_加入_and_closing_adds_nothing_more()
    {
        _s.Gold(5000);
        AtStep(18);
        var p = _f.Open<Panel_JunTuanKeJi>();
        p.LoadJunTuanKeJi();
        Run();
        _f.Press(p.Rows[0].Action); // activated first (its step is behind), then added
        Run(20);
        Assert.Equal("加 入", p.Rows[0].CaptionText);
        _f.Press(p.Rows[0].Action);
        Run(10);
        // the hint asks for 加 入: the schedule is stored then, and the step is done with the panel open
        Assert.True(p.IsOpen);
        Assert.Equal(19, Stored());
        Assert.StartsWith("完成新手指引：排程军团科技", Note());
        p.DoClose();
        Run(10);
        Assert.Equal(19, Stored());
        NoRedToast();
    }

    [Fact]
    public void Opening_the_professions_counts_nothing_and_learning_one_completes_the_step()
    {
        _s.Gold(5000);
        AtStep(22);
        var hall = _f.Open<Panel_JianZhu>();
        hall.DoGongNeng("学习专业");
        Run();
        var p = Panels.Find<Panel_ZhuanYe_Set>(_s.Main);
        Assert.True(p is { IsOpen: true });
        Assert.Equal(22, Stored());
        Assert.Equal("", Note());

        _f.Press(p.Rows.Single(r => r.Item.ZName == "制造").Slots[0]);
        _s.PickHero(HeroManager.Instance.GetHero_saveByZhuJue());
        _f.Answer(true);
        Run(10);
        Assert.Equal(23, Stored());
        Assert.StartsWith("完成新手指引：学习专业技能", Note());
        NoRedToast();
    }

    [Fact]
    public void A_switched_strategy_counts_once_the_behaviour_is_saved_not_when_the_page_is_left_without_it()
    {
        AtStep(12);
        var p = _f.Open<Panel_HeroMsg>();
        p.LoadHeroMsg(HeroManager.Instance.GetHeroObjById(HeroManager.Instance.GetHero_saveByZhuJue().Id, "随从"), null, null, true);
        p.Pages.Select("行为");
        Run();
        _f.Press(p.StrategyButton);
        Run();
        Assert.Equal(12, Stored());
        // leaving the page without saving drops the edit, and with it the deed
        p.Pages.Select("属性");
        _f.Answer(false);
        p.Pages.Select("行为");
        Run(15);
        _f.Press(p.SaveButton);
        Run(10);
        Assert.Equal(12, Stored());

        _f.Press(p.StrategyButton);
        Run(15);
        _f.Press(p.SaveButton);
        Run(10);
        Assert.Equal(13, Stored());
        Assert.StartsWith("完成新手指引：设定战斗执行策略", Note());
        NoRedToast();
    }
}
