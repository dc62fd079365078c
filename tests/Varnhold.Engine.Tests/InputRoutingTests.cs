/*
 * Feeds pointer and keyboard input to an engine on a headless host and checks which objects were
 * told of it. The tests place objects at known rectangles, or filling the screen, with a Hover on
 * them that writes down what it is told. They then move, press or hold through the engine's
 * Pointer and Keyboard, run a frame, and compare the logs in order.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

public class InputRoutingTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so hover, focus and held keys start
    /// afresh with each host.
    /// </summary>
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Takes both kinds of click, so a right click wrongly delivered as a tap would show up in the
    /// log as "tap".
    /// </summary>
    private sealed class Hover : Component, IRaycastTarget, IPointerEnterHandler, IPointerExitHandler, IPointerRightClickHandler, IPointerClickHandler, IKeyHandler
    {
        public List<string> Log = new();
        public bool TakesKeys = true;
        public bool RaycastTarget => true;
        public void OnPointerEnter(PointerEventData e) => Log.Add("enter");
        public void OnPointerExit(PointerEventData e) => Log.Add("exit");
        public void OnPointerRightClick(PointerEventData e) => Log.Add("right");
        public void OnPointerClick(PointerEventData e) => Log.Add("tap");
        /// <summary>
        /// The result tells the keyboard whether the key was used up. A Hover that passes returns
        /// false and logs nothing, and the key goes on to the panel below.
        /// </summary>
        public bool OnKey(EditKey key) { if (TakesKeys) Log.Add(key.ToString()); return TakesKeys; }
    }

    [Fact]
    public void Moving_over_objects_tells_each_when_the_pointer_comes_and_goes_pressed_or_not()
    {
        var a = new GameObject("a").SetRect(0, 0, 100, 100).AddComponent<Hover>();
        var b = new GameObject("b").SetRect(200, 0, 100, 100).AddComponent<Hover>();
        var p = _host.Engine.Pointer;
        p.Move(new Vector2(50, 50));
        p.Move(new Vector2(60, 50));  // still over a: nothing new
        p.Move(new Vector2(250, 50)); // over b
        p.Move(new Vector2(150, 50)); // over nothing
        p.Down(new Vector2(50, 50));  // a press brings the pointer over a too
        p.Move(new Vector2(150, 50));
        p.Up(new Vector2(150, 50));
        _host.RunFrames(1);
        // The second pair comes from the press at 50 and the move to 150 with the button still
        // down: a press does not hold the hover. No "tap" follows, as the release was over
        // nothing.
        Assert.Equal(new[] { "enter", "exit", "enter", "exit" }, a.Log);
        Assert.Equal(new[] { "enter", "exit" }, b.Log);
        Assert.Null(p.Hovered);
    }

    [Fact]
    public void A_right_click_reaches_only_right_click_handlers_and_never_taps()
    {
        var catcher = new GameObject("c").SetRect(0, 0, 100, 100).AddComponent<Hover>();
        var button = UIFactory.Button(null, "b", "好");
        button.GameObject.SetRect(200, 0, 100, 100);
        int taps = 0;
        button.OnClick.AddListener(() => taps++);
        var p = _host.Engine.Pointer;
        p.Down(new Vector2(50, 50), PointerButton.Right);
        p.Up(new Vector2(50, 50), PointerButton.Right);
        p.Down(new Vector2(50, 50), PointerButton.Right);
        p.Up(new Vector2(250, 50), PointerButton.Right); // released elsewhere: no click
        p.Down(new Vector2(250, 50), PointerButton.Right);
        p.Up(new Vector2(250, 50), PointerButton.Right);
        _host.RunFrames(1);
        // The single "right" is from the first press and release, both at 50. The second press
        // ended at 250, over the button, which is also what brought the "exit".
        Assert.Equal(new[] { "enter", "right", "exit" }, catcher.Log);
        Assert.Equal(0, taps);
    }

    [Fact]
    public void Without_a_focused_field_keys_go_to_the_topmost_panel_that_takes_them()
    {
        var under = new GameObject("under").SetFill().AddComponent<Hover>();
        var over = new GameObject("over").SetFill().AddComponent<Hover>();
        var overChild = new GameObject("child", over.GameObject).SetFill().AddComponent<Hover>();
        overChild.TakesKeys = false; // drawn last but passes: the key goes on down
        var k = _host.Engine.Keyboard;
        k.Press(EditKey.Escape);
        k.Type("typed text without a field is dropped");
        _host.RunFrames(1);
        // Escape has had its frame by now, with over still showing. With over hidden, under is the
        // topmost panel left to take Enter.
        over.GameObject.SetActive(false);
        k.Press(EditKey.Enter);
        _host.RunFrames(1);
        Assert.Equal(new[] { "Escape" }, over.Log);
        Assert.Equal(new[] { "Enter" }, under.Log);

        var field = UIFactory.Input(null, "f", "请输入");
        k.SetFocus(field);
        k.Press(EditKey.Escape);
        _host.RunFrames(1);
        Assert.Equal(new[] { "Enter" }, under.Log); // the field took it and let go of the focus
        Assert.Null(k.Focus);
    }

    [Fact]
    public void A_held_key_counts_once_as_it_goes_down()
    {
        var panel = new GameObject("panel").SetFill().AddComponent<Hover>();
        var k = _host.Engine.Keyboard;
        // The key's state frame by frame, as polling would report it: it goes from up to down
        // twice, in the first and the sixth frame, hence two entries from four frames held.
        foreach (bool down in new[] { true, true, true, false, false, true })
        {
            k.Hold(EditKey.Enter, down);
            _host.RunFrames(1);
        }
        Assert.Equal(new[] { "Enter", "Enter" }, panel.Log);
    }
}
