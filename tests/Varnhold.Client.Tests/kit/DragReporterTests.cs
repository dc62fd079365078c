/*
 * Simulates pointer drags on an ItemSwap element and checks the pair of integers it reports. Drag
 * builds the element, arms it with a callback unless told otherwise, plays down, two moves and up,
 * then runs one frame and returns what arrived, or null.
 */
using System.Numerics;
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests;

[Collection(ClientDatabase.Name)]
public class DragReporterTests : IDisposable
{
    private readonly UiFixture _ui = new();
    public void Dispose() => _ui.Dispose();

    private (int, int)? Drag(int backType, Vector2 from, Vector2 to, bool arm = true)
    {
        var go = new GameObject("item", _ui.Canvas).SetCentered(40, 40);
        go.WorldPosition = from;
        var r = go.AddComponent<ItemSwap>();
        (int, int)? got = null;
        if (arm) r.LoadTuoZhuaiMessage((x, y) => got = (x, y), backType);
        var p = _ui.Engine.Pointer;
        p.Down(from);
        p.Move(from + new Vector2(20, 0));
        p.Move(to);
        p.Up(to);
        _ui.Frames(1);
        return got;
    }

    /// <summary>
    /// Offsets of 119 and 0 report 0 while 121 reports 1. Screen y grows downwards, so -200 is an
    /// upward drag and gives +1.
    /// </summary>
    [Theory]
    [InlineData(119, 0, 0, 0)]
    [InlineData(121, -200, 1, 1)]
    [InlineData(-150, 130, -1, -1)]
    public void The_direction_of_a_drag_counts_beyond_the_threshold_with_up_positive(float dx, float dy, int x, int y)
    {
        var start = new Vector2(400, 400);
        Assert.Equal((x, y), Drag(0, start, start + new Vector2(dx, dy)));
    }

    [Fact]
    public void The_drop_point_is_rounded_half_to_even_and_an_unarmed_reporter_says_nothing()
    {
        // 10.5 goes to 10 and 11.5 to 12, the even neighbours.
        Assert.Equal((10, 12), Drag(1, new Vector2(300, 300), new Vector2(10.5f, 11.5f)));
        Assert.Null(Drag(0, new Vector2(300, 300), new Vector2(600, 300), arm: false));
    }
}
