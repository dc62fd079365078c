/*
 * Measures what one engine frame costs together with filling a draw list from it. Setup builds the
 * screen, checks its object count, finds the list by its path and runs thirty frames, so that
 * first-time work is done before measuring starts. Both benchmarks go through IdleFrame;
 * ScrollingFrame only moves the list first, so the gap between the two results is the price of
 * that move. The host, draw list and scroll offset live across invocations, so each frame
 * continues from the state the last one left.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Varnhold.Engine;

namespace Varnhold.Bench;

/// <summary>
/// One headless frame (the engine's frame plus recording what it would draw) of a screen of 500 objects: a panel
/// with a title, a scrolling list of 40 rows (tile, name, count, button), a grid of 60 item tiles, a tool bar and a status line of badges.
/// Idle: nothing changes. Scrolling: the list moves every frame, so every row's rectangle is laid out again.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    public const int Objects = 500;
    private HeadlessHost _host;
    private DrawList _frame;
    private UIScrollView _list;
    private float _offset;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _frame = new DrawList();
        int made = BuildScreen(_host.Engine);
        // The count includes children the factory methods add themselves, so a change in how a
        // button or scroll view is put together stops the run here instead of quietly changing
        // what is measured.
        if (made != Objects) throw new InvalidOperationException("the screen holds " + made + " objects, not " + Objects);
        // The path is made of the names given in BuildScreen; rename one there and this lookup
        // must follow.
        _list = _host.Engine.Scenes.Find("Screen/Panel/List").GetComponent<UIScrollView>();
        for (int i = 0; i < 30; i++) IdleFrame();
    }

    private static int BuildScreen(GameEngine engine)
    {
        var screen = new GameObject("Screen").SetFill();
        UIFactory.Image(screen, UITheme.Scene, false);
        var panel = new GameObject("Panel", screen).SetRect(40, 40, 1200, 640);
        UIFactory.Image(panel, UITheme.Content, false);
        UIFactory.Text(panel, "Title", "背包", UITheme.TitleSize, TextAlign.Top).GameObject.SetRect(0, 0, 1200, 40);
        var list = UIFactory.ScrollView(panel, "List");
        list.GameObject.SetRect(10, 50, 560, 580);
        for (int i = 0; i < 40; i++)
        {
            var row = new GameObject("row" + i, list.Content);
            row.Size = new Vector2(0, 56);
            UIFactory.Image(row, new Rgba(250, 248, 240), false);
            var tile = new GameObject("tile", row).SetRect(8, 8, 40, 40);
            UIFactory.Image(tile, new Rgba(120, 90, 60)).Icon = "剑";
            UIFactory.Text(row, "name", "<color=#930093>第" + i + "件装备</color>", 18).GameObject.SetRect(60, 8, 300, 40);
            UIFactory.Text(row, "count", "x" + (i * 7 % 99), 18, TextAlign.Right).GameObject.SetRect(360, 8, 60, 40);
            UIFactory.Button(row, "use", "使用").GameObject.SetRect(440, 8, 100, 40);
        }
        var grid = new GameObject("Grid", panel).SetRect(590, 50, 600, 520);
        for (int i = 0; i < 60; i++)
        {
            // Ten cells to a line, by remainder and whole division: cell 23 lands at x = 3 * 60 =
            // 180, y = 2 * 86 = 172, and its price 58 lower at 230, ending at 254, before the next
            // line at 258.
            var cell = new GameObject("cell" + i, grid).SetRect(i % 10 * 60, i / 10 * 86, 56, 56);
            UIFactory.Image(cell, new Rgba(60, 60, 80)).Icon = "药";
            UIFactory.Text(cell, "n", (i + 1).ToString(), 14, TextAlign.BottomRight, Rgba.White).GameObject.SetFill();
            UIFactory.Text(grid, "price" + i, i * 10 + "金", 14, TextAlign.Center).GameObject.SetRect(i % 10 * 60, i / 10 * 86 + 58, 56, 24);
        }
        var bar = new GameObject("Bar", panel).SetRect(590, 580, 600, 50);
        for (int i = 0; i < 5; i++)
            UIFactory.Button(bar, "b" + i, "按钮" + i).GameObject.SetRect(i * 120, 0, 110, 50);
        var status = new GameObject("Status", screen).SetRect(40, 684, 1200, 30);
        for (int i = 0; i < 61; i++)
        {
            var badge = new GameObject("badge" + i, status).SetRect(i * 19, 0, 18, 30);
            var img = UIFactory.Image(badge, new Rgba(90, 70, 50), false);
            img.Icon = (i % 10).ToString();
            img.IconSize = 12;
        }
        return Count(screen);
    }

    private static int Count(GameObject go)
    {
        int n = 1;
        for (int i = 0; i < go.ChildCount; i++) n += Count(go.GetChild(i));
        return n;
    }

    [Benchmark(Baseline = true)]
    public int IdleFrame()
    {
        _host.Engine.MakeCurrent();
        _host.RunFrames(1);
        // The list is reused between frames, so it is emptied first and the returned count covers
        // this frame alone. Returning it also gives BenchmarkDotNet a result to consume.
        _frame.Clear();
        UIRenderer.Render(_host.Engine, _frame);
        return _frame.Count;
    }

    [Benchmark]
    public int ScrollingFrame()
    {
        // Steps from 0 towards 1 by a hundredth and then starts over, so the position set below
        // runs 0.99, 0.98 and on down, then jumps back to 1. No two successive calls set the same
        // position.
        _offset = _offset >= 1 ? 0 : _offset + 0.01f;
        _list.VerticalNormalizedPosition = 1 - _offset;
        return IdleFrame();
    }
}
