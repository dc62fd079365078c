/*
 * Drives the pointer with taps and drags in a headless engine and checks which object receives
 * them. A press hits the topmost raycast target, then climbs through its parents to one that
 * handles it; a target without a handler still blocks what lies behind. Taps are followed by a
 * frame before the results are read, so keep that order when adding cases.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

public class PointerTests
{
    /// <summary>
    /// The test framework builds a new instance per test, so every test gets its own host and no
    /// objects from another test lie in the pointer's way.
    /// </summary>
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Writes each event down in order of arrival, so one comparison checks which events came,
    /// their sequence and that none came twice.
    /// </summary>
    private sealed class Catcher : Component, IRaycastTarget, IPointerClickHandler, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Log = new();
        public bool RaycastTarget => true;
        public void OnPointerClick(PointerEventData e) => Log.Add("tap");
        public void OnPointerDown(PointerEventData e) => Log.Add("down");
        public void OnBeginDrag(PointerEventData e) => Log.Add("begin");
        public void OnDrag(PointerEventData e) => Log.Add("drag");
        public void OnEndDrag(PointerEventData e) => Log.Add("end");
    }

    /// <summary>
    /// Stops the pointer but handles nothing, which makes it either a caption that passes taps up
    /// to its parent or a cover that swallows them.
    /// </summary>
    private sealed class Blocker : Component, IRaycastTarget { public bool RaycastTarget => true; }

    [Fact]
    public void A_tap_reaches_the_topmost_catcher_and_a_drag_is_not_a_tap()
    {
        var back = new GameObject("back").SetRect(0, 0, 400, 400);
        var backCatcher = back.AddComponent<Catcher>();
        var front = new GameObject("front", back).SetRect(100, 100, 100, 100);
        var frontCatcher = front.AddComponent<Catcher>();
        var label = new GameObject("label", front).SetRect(0, 0, 50, 50); // no handler: bubbles to front
        label.AddComponent<Blocker>();

        // The label sits at the front's corner and covers 100 to 150 on both axes, so this tap
        // lands on it and has to climb one level. It must stop at the front: the back logs only
        // the second tap.
        _host.Engine.Pointer.Tap(new Vector2(110, 110));
        _host.Engine.Pointer.Tap(new Vector2(10, 10));
        _host.RunFrames(1);
        Assert.Equal(new[] { "down", "tap" }, frontCatcher.Log);
        Assert.Equal(new[] { "down", "tap" }, backCatcher.Log);

        frontCatcher.Log.Clear();
        var p = _host.Engine.Pointer;
        p.Down(new Vector2(150, 150));
        // A move of 2 pixels is still within a tap's tolerance and logs nothing. The next one, 40
        // pixels from the press, starts the drag and also delivers its first drag event. The
        // release then gives an end and no tap.
        p.Move(new Vector2(152, 150));
        p.Move(new Vector2(190, 150));
        p.Up(new Vector2(190, 150));
        _host.RunFrames(1);
        Assert.Equal(new[] { "down", "begin", "drag", "end" }, frontCatcher.Log);

        front.SetActive(false);
        _host.Engine.Pointer.Tap(new Vector2(150, 150));
        _host.RunFrames(1);
        // With the front inactive, the same spot belongs to the back: its two earlier entries plus
        // a new down and tap make 4.
        Assert.Equal(4, backCatcher.Log.Count);
    }

    [Fact]
    public void A_control_under_a_cover_is_not_reached_until_the_cover_goes_and_a_tap_meanwhile_reaches_the_cover_alone()
    {
        var button = new GameObject("button").SetRect(100, 100, 100, 40);
        var catcher = button.AddComponent<Catcher>();
        var caption = new GameObject("caption", button).SetRect(0, 0, 100, 40);
        caption.AddComponent<Blocker>();
        // an opening image laid over everything, as the save list's comes back over the list for a second
        var cover = new GameObject("cover").SetRect(0, 0, 1280, 720);
        cover.AddComponent<Blocker>();
        var p = _host.Engine.Pointer;

        // The cover is no relative of the button and has no handler, so there is no tap target at
        // all here, rather than the button beneath.
        Assert.False(p.Reaches(button));
        Assert.Null(p.TapTargetAt(button.WorldRect.Center));
        // Tapping by object takes no shortcut to its handler: the press goes through whatever lies
        // on top, so the covered button logs nothing.
        p.Tap(button);
        _host.RunFrames(1);
        Assert.Empty(catcher.Log);

        cover.SetActive(false);
        Assert.True(p.Reaches(button));
        Assert.True(p.Reaches(caption)); // a caption is reached through the button it belongs to
        p.Tap(button);
        _host.RunFrames(1);
        Assert.Equal(new[] { "down", "tap" }, catcher.Log);

        button.SetActive(false);
        Assert.False(p.Reaches(button));
    }

    [Fact]
    public void A_buttons_caption_catches_nothing_so_a_tap_on_it_hits_and_reaches_the_button()
    {
        var button = UIFactory.Button(null, "menu_综合", "<color=#004B97>综合</color>");
        button.GameObject.SetRect(100, 600, 112, 52);
        int taps = 0;
        button.OnClick.AddListener(() => taps++);
        var caption = button.Label.GameObject;
        var p = _host.Engine.Pointer;

        // a label is a tap handler of its own (for its links), yet without links the pointer never reaches it
        Assert.Null(PointerInput.CatcherOf(new GameObject("loose label")));
        // The catcher is the object that stops the pointer, the tap handler the one that takes the
        // tap. For a plain caption both are the button; with a link both become the caption, so
        // the answer depends on the text at the time of asking.
        Assert.Equal(button.GameObject, PointerInput.CatcherOf(caption));
        Assert.Equal(button.GameObject, PointerInput.TapHandlerOf(caption));
        Assert.Equal(button.GameObject, p.Raycast(caption.WorldRect.Center));
        Assert.True(p.Reaches(caption));
        p.Tap(caption);
        _host.RunFrames(1);
        Assert.Equal(1, taps);

        // a label with a link catches the pointer itself, and its own handler takes the tap
        button.Label.Text = "<link=more>综合</link>";
        Assert.Equal(caption, PointerInput.CatcherOf(caption));
        Assert.Equal(caption, PointerInput.TapHandlerOf(caption));

        // with a cover over it, it is not reached
        button.Label.Text = "综合";
        // Created last and without a parent, the cover lies over the button, so the caption is out
        // of reach although its text has no link again.
        var cover = new GameObject("cover").SetRect(0, 0, 1280, 720);
        cover.AddComponent<Blocker>();
        Assert.False(p.Reaches(caption));
    }
}
