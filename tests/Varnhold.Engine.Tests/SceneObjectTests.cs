/*
 * Pins down the order of component callbacks, visibility through the hierarchy, lookup by path,
 * scene loading and layout. Most callback tests attach Probe components, often writing to one
 * shared list, then change the tree and run frames on the headless host. The expected lists are
 * exact, so a change in the order in which the engine walks objects shows up here. Frame numbers
 * in the entries count from the first frame the host runs.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

public class SceneObjectTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void Callbacks_run_in_the_fixed_order_from_creation_to_destruction()
    {
        var go = new GameObject("A");
        // Awake and OnEnable run inside AddComponent when the object is visible, while Start waits
        // for the next frame.
        var p = go.AddComponent<Probe>();
        _host.RunFrames(2);
        go.SetActive(false);
        go.SetActive(true);
        _host.RunFrames(1);
        go.Destroy();
        _host.RunFrames(1);

        // Hiding and showing again adds OnDisable and OnEnable but no second Awake or Start.
        Assert.Equal(new[]
        {
            "Awake", "OnEnable", "Start", "Update1", "LateUpdate1", "Update2", "LateUpdate2",
            "OnDisable", "OnEnable", "Update3", "LateUpdate3", "OnDisable", "OnDestroy",
        }, p.Log);
        Assert.True(go.IsDestroyed);
        Assert.True(p.IsDestroyed);
    }

    [Fact]
    public void A_component_added_under_a_hidden_parent_wakes_only_when_shown_and_destroy_without_wake_is_silent()
    {
        var parent = new GameObject("P");
        parent.SetActive(false);
        var child = new GameObject("C", parent);
        var p = child.AddComponent<Probe>();
        p.LogUpdates = false;
        _host.RunFrames(1);
        Assert.Empty(p.Log);
        parent.SetActive(true);
        _host.RunFrames(1);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start" }, p.Log);

        var hidden = new GameObject("H");
        hidden.SetActive(false);
        var q = hidden.AddComponent<Probe>();
        hidden.Destroy();
        // The component never woke, so destroying it gives no OnDestroy either.
        Assert.Empty(q.Log);
    }

    [Fact]
    public void Starts_follow_the_order_components_were_added_in_whenever_their_objects_are_shown()
    {
        var log = new List<string>();
        // The shared log and the tag are set after AddComponent. A probe made visible has by then
        // written Awake and OnEnable to its own private list, which is why the expected lists have
        // no bAwake or eAwake. A hidden one wakes later and logs everything here.
        Probe Make(string tag, bool shown)
        {
            var go = new GameObject(tag);
            go.SetActive(shown);
            var p = go.AddComponent<Probe>();
            p.Log = log;
            p.Tag = tag;
            p.LogUpdates = false;
            return p;
        }
        var a = Make("a", false);
        var b = Make("b", true);
        var c = Make("c", false);
        var d = Make("d", false);
        // b's start shows d, added after it: d starts in the same frame; d's start shows a, added before: a waits
        b.OnStart = () => d.GameObject.SetActive(true);
        d.OnStart = () => a.GameObject.SetActive(true);
        _host.RunFrames(1);
        // The start pass moves forward in the order of adding. It can still reach d after b, but
        // a's place is already behind it, so a is enabled now and starts on the next frame.
        Assert.Equal(new[] { "bStart", "dAwake", "dOnEnable", "dStart", "aAwake", "aOnEnable" }, log);
        _host.RunFrames(1);
        Assert.Equal("aStart", log[^1]);

        // shown long after, hidden again before a frame ran, then shown among newer ones
        log.Clear();
        _host.RunFrames(3);
        c.GameObject.SetActive(true);
        c.GameObject.SetActive(false);
        _host.RunFrames(1);
        var e = Make("e", true);
        c.GameObject.SetActive(true);
        _host.RunFrames(1);
        // c was enabled and disabled with no frame between, so its Start was still owed. It comes
        // before eStart although e was enabled first, because c was added earlier.
        Assert.Equal(new[] { "cAwake", "cOnEnable", "cOnDisable", "cOnEnable", "cStart", "eStart" }, log);
        _host.RunFrames(2);
        // Further frames add nothing, as Start runs once per component.
        Assert.Equal("eStart", log[^1]);
    }

    [Fact]
    public void An_update_that_turns_others_on_or_off_is_seen_by_the_rest_of_the_same_pass()
    {
        var log = new List<string>();
        Probe Make(string tag)
        {
            var p = new GameObject(tag).AddComponent<Probe>();
            p.Log = log;
            p.Tag = tag;
            return p;
        }
        var a = Make("a");
        var b = Make("b");
        var c = Make("c");
        var d = Make("d");
        var e = Make("e");
        // Lets the five probes start first, so that the next frame holds updates alone.
        _host.RunFrames(1);
        // a's update hides b, shows the hidden c again (started before), destroys d and adds f
        c.GameObject.SetActive(false);
        Probe f = null;
        a.WhenUpdated = () =>
        {
            // Clears itself first, so the changes are made in one frame and not repeated over the
            // 70 frames below.
            a.WhenUpdated = null;
            b.GameObject.SetActive(false);
            c.GameObject.SetActive(true);
            d.GameObject.Destroy();
            f = Make("f");
        };
        log.Clear();
        _host.RunFrames(1);
        // b and d stood later in the pass than a and lose their update at once, while c, shown by
        // a, still gets its own in the same frame.
        Assert.Equal(new[] { "aUpdate2", "bOnDisable", "cOnEnable", "dOnDisable", "dOnDestroy", "cUpdate2", "eUpdate2" },
            log.Where(l => !l.StartsWith("f", StringComparison.Ordinal) && !l.Contains("Late", StringComparison.Ordinal)));
        // f starts on the next frame and runs after the others; the destroyed stay out when the passes are tidied
        log.Clear();
        // Two frames have run already, so 70 more end at frame 72.
        _host.RunFrames(70);
        Assert.Equal("fStart", log.First(l => l.StartsWith("f", StringComparison.Ordinal)));
        Assert.Equal(new[] { "aUpdate72", "cUpdate72", "eUpdate72", "fUpdate72" },
            log.Where(l => l.EndsWith("Update72", StringComparison.Ordinal) && !l.Contains("Late", StringComparison.Ordinal)));
        Assert.DoesNotContain(log, l => l.StartsWith("b", StringComparison.Ordinal) || l.StartsWith("d", StringComparison.Ordinal));
        log.Clear();
        b.GameObject.SetActive(true);
        _host.RunFrames(1);
        // Shown again after 71 frames, b returns to its old place between a and c and is not put
        // at the end.
        Assert.Equal(new[] { "bOnEnable", "aUpdate73", "bUpdate73", "cUpdate73", "eUpdate73", "fUpdate73" }, log.Where(l => !l.Contains("Late", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Both counts must be at least 2, since the expected lists below use Range with the count
    /// minus 2.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    public void Showing_and_hiding_walk_the_components_and_children_there_were_when_the_walk_began(int components, int children)
    {
        var log = new List<string>();
        var go = new GameObject("go");
        Probe Watch(Probe p, string tag)
        {
            p.Log = log;
            p.Tag = tag;
            p.LogUpdates = false;
            return p;
        }
        var comps = Enumerable.Range(0, components).Select(i => Watch(go.AddComponent<Probe>(), "c" + i)).ToList();
        var kids = Enumerable.Range(0, children).Select(i => Watch(new GameObject("k" + i, go).AddComponent<Probe>(), "k" + i)).ToList();
        go.SetActive(false);
        log.Clear();

        // the first component's enable takes the last component and the last child away and adds one of each
        comps[0].WhenEnabled = () =>
        {
            comps[0].WhenEnabled = null;
            comps[^1].Destroy();
            kids[^1].GameObject.Destroy();
            // This overload takes a ready instance, so Log and Tag are in place before it wakes
            // and its OnEnable reaches the shared list.
            go.AddComponent(new Probe { Log = log, Tag = "cNew", LogUpdates = false });
            new GameObject("kNew", go).AddComponent(new Probe { Log = log, Tag = "kNew", LogUpdates = false });
        };
        go.SetActive(true);
        // With 3 components and 3 children this gives c0, c2 and k2 destroyed, cNew, kNew, then
        // c1, k0, k1. The destroyed ones log no OnDisable because the walk had not enabled them
        // yet, and the new ones are enabled as they are added, not a second time by the walk.
        var shown = new List<string> { "c0OnEnable", "c" + (components - 1) + "OnDestroy", "k" + (children - 1) + "OnDestroy", "cNewOnEnable", "kNewOnEnable" };
        shown.AddRange(Enumerable.Range(1, components - 2).Select(i => "c" + i + "OnEnable"));
        shown.AddRange(Enumerable.Range(0, children - 1).Select(i => "k" + i + "OnEnable"));
        Assert.Equal(shown, log.Where(l => !l.EndsWith("Awake", StringComparison.Ordinal)));

        // hiding: the first child's disable moves another object under the one being hidden (it is hidden at
        // once) and disables the first component (it is not disabled twice)
        log.Clear();
        var extra = Watch(new GameObject("kExtra").AddComponent<Probe>(), "kExtra");
        kids[0].WhenDisabled = () =>
        {
            kids[0].WhenDisabled = null;
            extra.GameObject.SetParent(go);
            // GetComponent returns the first probe on the object, which is c0.
            comps[0].GameObject.GetComponent<Probe>().Enabled = false;
        };
        go.SetActive(false);
        // Hiding goes through the children before the object's own components. With 3 and 3 the
        // list is k0, kExtra, c0, k1, kNew, c1, cNew: c0 comes early because k0's hook disables
        // it, and the walk then passes over it.
        var hidden = new List<string> { "k0OnDisable", "kExtraOnDisable", "c0OnDisable" };
        hidden.AddRange(Enumerable.Range(1, children - 2).Select(i => "k" + i + "OnDisable"));
        hidden.Add("kNewOnDisable");
        hidden.AddRange(Enumerable.Range(1, components - 2).Select(i => "c" + i + "OnDisable"));
        hidden.Add("cNewOnDisable");
        Assert.Equal(hidden, log);
        Assert.False(extra.IsActiveAndEnabled);
    }

    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, true, false)]
    [InlineData(true, true, false, false)]
    public void Active_in_hierarchy_needs_every_ancestor_active(bool root, bool mid, bool leaf, bool expected)
    {
        var a = new GameObject("a");
        var b = new GameObject("b", a);
        var c = new GameObject("c", b);
        var p = c.AddComponent<Probe>();
        a.SetActive(root);
        b.SetActive(mid);
        c.SetActive(leaf);
        Assert.Equal(expected, c.ActiveInHierarchy);
        Assert.Equal(expected, p.IsActiveAndEnabled);
        // ActiveSelf is the object's own flag and ignores its ancestors: with the middle object
        // hidden, the leaf still reports true here and false in the hierarchy.
        Assert.Equal(leaf, c.ActiveSelf);
    }

    [Fact]
    public void Moving_under_a_hidden_parent_disables_and_back_enables()
    {
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        var go = new GameObject("go");
        var p = go.AddComponent<Probe>();
        p.LogUpdates = false;
        go.SetParent(hidden);
        go.SetParent(null);
        // A null parent puts the object back at the top level, where it is visible. There is no
        // Start because no frame was run.
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable", "OnEnable" }, p.Log);
    }

    /// <summary>
    /// The path begins below the object that is searched, so Panel itself is not named. Empty parts
    /// between slashes are skipped, but a path with no names at all finds nothing, and neither does
    /// one with a missing step.
    /// </summary>
    [Theory]
    [InlineData("Canvas/Image_content/comText", "comText")]
    [InlineData("Canvas/Image_content", "Image_content")]
    [InlineData("Canvas/Nope/comText", null)]
    [InlineData("Canvas//Image_content", "Image_content")]
    [InlineData("", null)]
    public void Objects_are_found_by_path_of_child_names(string path, string expected)
    {
        var panel = new GameObject("Panel");
        var canvas = new GameObject("Canvas", panel);
        var content = new GameObject("Image_content", canvas);
        content.SetActive(false); // hidden objects are found too
        new GameObject("comText", content);
        Assert.Equal(expected, panel.Find(path)?.Name);
    }

    [Fact]
    public void Scene_load_destroys_the_old_scene_but_keeps_survivors()
    {
        var engine = _host.Engine;
        GameObject inBegin = null;
        engine.Scenes.Register("Begin", s => inBegin = new GameObject("Panel_Begin"));
        engine.Scenes.Register("Main", s => new GameObject("Panel_main"));
        engine.Scenes.LoadScene("Begin");
        var keeper = new GameObject("Managers");
        keeper.DontDestroyOnLoad();
        var kp = keeper.AddComponent<Probe>();

        var load = engine.Scenes.LoadSceneAsync("Main");
        // The load is carried out when a frame runs, so the old scene stays until then.
        Assert.False(load.IsDone);
        _host.RunFrames(1);

        Assert.True(load.IsDone);
        Assert.True(inBegin.IsDestroyed);
        Assert.False(keeper.IsDestroyed);
        Assert.NotNull(engine.Scenes.Find("Panel_main"));
        Assert.Same(keeper, engine.Scenes.Find("Managers"));
        Assert.DoesNotContain("OnDestroy", kp.Log);
        // A name that was not registered gives null in place of a load handle.
        Assert.Null(engine.Scenes.LoadSceneAsync("Nowhere"));
    }

    [Fact]
    public void Layout_places_children_against_their_parent_and_scales_around_the_pivot()
    {
        _host.Engine.ScreenSize = new Vector2(1280, 720);
        var full = new GameObject("full").SetFill(10, 20, 30, 40);
        // The four margins are left, top, right and bottom: the width is 1280 - 10 - 30 = 1240 and
        // the height 720 - 20 - 40 = 660.
        Assert.Equal((10f, 20f, 1240f, 660f), (full.WorldRect.X, full.WorldRect.Y, full.WorldRect.Width, full.WorldRect.Height));
        var box = new GameObject("box", full).SetCentered(100, 50);
        // The centre of the filled area is 10 + 1240 / 2 = 630 and 20 + 660 / 2 = 350.
        Assert.Equal(new Vector2(630, 350), box.WorldRect.Center);
        box.LocalScale = new Vector2(2, 2);
        Assert.Equal(200f, box.WorldRect.Width);
        // Doubling the scale widens the box on both sides of its pivot, so the centre stays where
        // it was.
        Assert.Equal(new Vector2(630, 350), box.WorldRect.Center);
        box.WorldPosition = new Vector2(700, 400);
        Assert.Equal(new Vector2(700, 400), box.WorldPosition);
    }
}

/// <summary>
/// Checks placement against a parent inset by 100 and 50 from a 1280 by 720 area. From the left
/// top, x is 100 + 10 = 110. From the right bottom, the margin and the child's own width are both
/// taken off the parent's edge: 1180 - 10 - 60 = 1110.
/// </summary>
public class UiRectTests
{
    private readonly HeadlessHost _host = new();

    [Theory]
    [InlineData("LeftTop", 110f, 70f)]
    [InlineData("RightBottom", 1280 - 100 - 10 - 60f, 720 - 50 - 20 - 30f)]
    public void The_utilities_place_an_object_from_its_parent_edges_keeping_its_size(string how, float x, float y)
    {
        var parent = new GameObject("p").SetRect(100, 50, 1280 - 200, 720 - 100);
        var child = new GameObject("c", parent).SetCentered(60, 30);
        if (how == "LeftTop") MyTool.LeftTop(child, 10, 20);
        else MyTool.RightBottom(child, 10, 20);
        var r = child.WorldRect;
        Assert.Equal((x, y, 60f, 30f), (r.X, r.Y, r.Width, r.Height));
    }
}
