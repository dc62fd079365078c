/*
 * Steps frames by hand to check the timed effects of the UI: rising messages, movers, the shake,
 * delayed actions, typed text and the random backdrop. Tests sample an element's position after
 * each frame and compare the distinct values, or count frames until a callback. Most use the
 * fixture's engine; the stepwise mover runs on a headless host of its own. Frame counts matter
 * here, because a wait that is too short would end before the effect does.
 */
using System.Numerics;
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests;

[Collection(ClientDatabase.Name)]
public class MotionTests : IDisposable
{
    private readonly UiFixture _ui = new();
    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_page_message_rises_in_steps_of_five_and_is_destroyed_on_the_step_that_reaches_its_top()
    {
        // The template has to be registered before Instantiate can build it from its path.
        comShowTempMessage_page.Register(_ui.Engine);
        var msg = _ui.Engine.Templates.Instantiate(comShowTempMessage_page.TemplatePath, _ui.Canvas);
        var page = msg.GetComponent<comShowTempMessage_page>();
        page.LoadTempMessage("获得金币", 2, 100, 600, 100, 2);
        Assert.Equal("<color=#006030>获得金币</color>", page.text_show.Text);
        var tops = new List<float> { msg.WorldRect.Y };
        for (int i = 0; i < 200 && !msg.IsDestroyed; i++)
        {
            _ui.Frames(1);
            // Records a position when it differs from the last one, so frames between two steps
            // add nothing.
            if (!msg.IsDestroyed && msg.WorldRect.Y != tops[^1]) tops.Add(msg.WorldRect.Y);
        }
        Assert.True(msg.IsDestroyed);
        // Twenty positions from 600 down to 505. The rise of 100 would end at 500, but that step
        // destroys the message, so 500 is never seen.
        Assert.Equal(Enumerable.Range(0, 20).Select(i => 600f - 5 * i), tops);
    }

    [Fact]
    public void The_queue_starts_each_message_a_third_across_two_thirds_down_and_lets_it_rise_a_quarter()
    {
        _ui.Engine.ScreenSize = new Vector2(1080, 1920);
        var q = _ui.Panel<ShowTempMsg_queue>("queue");
        q.LoadTempMessageList(new List<string> { "一", "二" }, 1);
        // 1080 / 3 = 360 from the left, 1920 * 2 / 3 = 1280 from the top, and 1920 / 4 = 480 to
        // rise.
        Assert.Equal((360, 1280, 480), (q.leftPosition, q.topPosition, q.totFuDu));
    }

    [Fact]
    public void The_stepwise_mover_moves_in_equal_steps_and_ends_on_the_step_past_its_end()
    {
        var host = new HeadlessHost(0.05f);
        BeginScene.EnsureManagers();
        var parent = new GameObject("p").SetRect(0, 0, 1000, 1000);
        var go = new GameObject("m", parent).SetRect(0, 0, 10, 10);
        var mover = go.AddComponent<comMoveDongHua>();
        // A step of 0.25 in a total of 1 makes four steps, each 25 of the 100 units. Equal beginY
        // and endY keep the vertical position fixed at 50.
        mover.beginX = 0; mover.endX = 100; mover.beginY = mover.endY = 50;
        mover.time_tot = 1; mover.time_add = 0.25f; mover.time_add_jianbian = 0;
        int ended = 0;
        mover.LoadMoveDongHua(() => ended++, false);
        var xs = new List<float>();
        // Keeps running after the end is reached, so a second call of the end callback would show
        // in the count.
        for (int i = 0; i < 40; i++)
        {
            host.RunFrames(1);
            if (xs.Count == 0 || xs[^1] != go.WorldRect.X) xs.Add(go.WorldRect.X);
        }
        Assert.Equal(new[] { 0f, 25f, 50f, 75f, 100f }, xs);
        Assert.Equal(1, ended);
        Assert.True(mover.isEnd);
        Assert.Equal(50f, go.WorldRect.Y);
    }

    [Fact]
    public void A_shake_without_a_direction_moves_nothing_but_calls_back_after_its_time()
    {
        var go = new GameObject("s", _ui.Canvas).SetRect(40, 40, 10, 10);
        var shake = go.AddComponent<com_doudong_prefab>();
        int frameDone = 0;
        shake.LoadDouDong(2, () => frameDone = _ui.Engine.Time.FrameCount);
        var start = _ui.Engine.Time.FrameCount;
        _ui.Frames(20);
        // 0.24 * 30 is 7.2 frames, so the eighth is the first frame at or past the time.
        Assert.Equal(8, frameDone - start); // 0.24 s at 30 frames a second
        Assert.Equal(new Vector2(40, 40), go.Position);
    }

    [Fact]
    public void A_delayed_action_on_a_destroyed_component_never_runs_and_typing_adds_one_character_a_frame()
    {
        var panel = _ui.Panel<BaseBehaviour>();
        bool ran = false;
        Assert.NotNull(panel.DelayDo(0.2f, () => ran = true));
        // Destroyed before any frame runs, while the 0.2 s delay is pending; the 20 frames that
        // follow last far longer than it.
        panel.GameObject.Destroy();
        _ui.Frames(20);
        Assert.False(ran);
        // DelayDo can be called on a null component and then returns null instead of throwing.
        Assert.Null(((Component)null).DelayDo(1, () => { }));

        var label = UIFactory.Text(_ui.Canvas, "t", "");
        var typer = label.GameObject.AddComponent<comText_fuxian>();
        typer.PlayTextShow("你好", "说：");
        // The prefix appears whole and the first character comes with the call itself, before a
        // frame has run; the next frame adds the second.
        Assert.Equal("说：你", label.Text);
        _ui.Frames(1);
        Assert.Equal("说：你好", label.Text);
    }

    [Fact]
    public void A_rising_message_steps_every_tenth_of_a_second_and_is_destroyed_on_the_step_that_reaches_its_top()
    {
        var msg = comShowTempMessage.Create(_ui.Canvas);
        msg.LoadTempMessage("升级了", 4, 100, 300, 50, 1);
        Assert.Equal("<color=#9400D3>升级了</color>", msg.GetComponent<UIText>().Text);
        Assert.Equal(new Vector2(100, 300), msg.GameObject.WorldRect.Min);
        // Seeded with the starting top at frame 0, so the first interval is measured from the
        // load.
        var tops = new List<(float Top, int Frame)> { (300, 0) };
        for (int i = 1; i < 200 && !msg.GameObject.IsDestroyed; i++)
        {
            _ui.Frames(1);
            if (!msg.GameObject.IsDestroyed && msg.GameObject.WorldRect.Y != tops[^1].Top) tops.Add((msg.GameObject.WorldRect.Y, i));
        }
        Assert.True(msg.GameObject.IsDestroyed);
        // Ten positions, 300 down to 255; the step to 250 completes the rise of 50 and destroys
        // the message.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => 300f - 5 * i), tops.Select(t => t.Top));
        Assert.All(tops.Zip(tops.Skip(1)), p => Assert.InRange(p.Second.Frame - p.First.Frame, 3, 5)); // about 0.1 s at 30 frames a second

        var fast = comShowTempMessage.Create(_ui.Canvas);
        fast.LoadTempMessage("快", 9, 0, 300, 50, 2);
        Assert.Equal(("快", 15), (fast.GetComponent<UIText>().Text, fast.addVal)); // an unknown colour type leaves the text plain
    }

    [Fact]
    public void The_eased_mover_moves_by_a_share_of_the_screen_calls_back_and_returns_its_element_to_the_pool_after_the_delay()
    {
        _ui.Engine.ScreenSize = new Vector2(1280, 720);
        var across = new GameObject("across", _ui.Canvas).SetRect(100, 200, 10, 10);
        var up = new GameObject("up", _ui.Canvas).SetRect(100, 400, 10, 10);
        var moveAcross = across.AddComponent<com_move_prefab>();
        int done = 0;
        moveAcross.LoadCom_Move(0.5f, 0.25f, 0, () => done++, 0.2f);
        up.AddComponent<com_move_prefab>().LoadCom_Move(0.5f, 0.25f, 1, null, -1);
        _ui.Frames(17);
        // The move lasts 0.5 s, about 15 frames; 17 leave a small margin yet stay within the 0.2 s
        // delay that follows.
        Assert.Equal(1, done);
        // A quarter of the 1280 width is 320, so x goes from 100 to 420 and y stays.
        Assert.Equal(new Vector2(420, 200), across.WorldRect.Min);
        // 720 / 4 = 180, and 400 - 180 = 220.
        Assert.Equal(new Vector2(100, 220), up.WorldRect.Min); // up by a quarter of the height
        Assert.True(across.ActiveSelf);
        _ui.Frames(8);
        Assert.False(across.ActiveSelf);
        // Going back to the pool also takes the element off the canvas, besides hiding it.
        Assert.NotSame(_ui.Canvas, across.Parent);
        Assert.True(up.ActiveSelf); // a negative delay keeps it

        // a disabled element stops its move and never calls back
        var stopped = new GameObject("stopped", _ui.Canvas).SetRect(0, 0, 10, 10);
        stopped.AddComponent<com_move_prefab>().LoadCom_Move(0.5f, 0.5f, 0, () => done++, 0);
        _ui.Frames(3);
        stopped.SetActive(false);
        stopped.SetActive(true);
        // Read after the element is switched on again, so the check proves that reactivation does
        // not resume the move. The expected count of 1 comes from the first mover.
        float x = stopped.WorldRect.X;
        _ui.Frames(20);
        Assert.Equal((x, 1), (stopped.WorldRect.X, done));
    }

    [Fact]
    public void A_random_backdrop_shows_the_picture_of_a_cosmetic_roll_when_it_starts()
    {
        var played = MyTool.Random;
        MyTool.Random = new ScriptedRandomSource(); // a play roll would throw
        // The scripted roll of 2 is a zero-based index and picks the third picture.
        MyTool.Cosmetic = new ScriptedRandomSource(2);
        try
        {
            var go = new GameObject("bg", _ui.Canvas).SetRect(0, 0, 100, 100);
            var img = UIFactory.Image(go, UITheme.Row);
            go.AddComponent<com_Image_background>().list_background = new List<string> { "森林", "雪山", "沙漠" };
            _ui.Frames(1);
            Assert.Equal("沙漠", img.Sprite);

            // With no list set, the component leaves the picture the image already has.
            var empty = new GameObject("bg2", _ui.Canvas).SetRect(0, 0, 100, 100);
            var plain = UIFactory.Image(empty, UITheme.Row);
            plain.Sprite = "草地";
            empty.AddComponent<com_Image_background>();
            _ui.Frames(1);
            Assert.Equal("草地", plain.Sprite);
        }
        finally
        {
            // Both sources are static, so they are put back even when an assertion fails;
            // otherwise later tests would draw from the scripted ones.
            MyTool.Random = played;
            MyTool.Cosmetic = null;
        }
    }
}
