using Varnhold.Engine;

namespace Varnhold.Engine.Tests;

/// <summary>The frame-cost log on the headless frame loop: which parts a slow frame's line names, and that off it tells nothing.</summary>
public sealed class FrameCostsTests : IDisposable
{
    private readonly HeadlessHost _host = new(1f / 30f);
    private readonly List<string> _lines = new();

    public FrameCostsTests() => FrameCosts.SlowFrame += _lines.Add;

    public void Dispose()
    {
        FrameCosts.SlowFrame -= _lines.Add;
        FrameCosts.Stop();
    }

    private sealed class Busy : Component
    {
        public int Updates;
        protected override void Update() => Updates++;
    }

    [Fact]
    public void A_frame_over_the_threshold_is_told_with_its_parts_its_slowest_route_and_its_layout()
    {
        _host.Engine.AddFrameHook(() =>
        {
            long t = FrameCosts.Begin();
            FrameCosts.EndRoute("Test/SlowRoute", t);
            FrameCosts.EndRoute("Test/Other", FrameCosts.Begin());
        });
        var row = new GameObject("row").SetRect(0, 0, 500, 40);
        row.AddComponent<HorizontalLayout>();
        new GameObject("a", row).Size = new System.Numerics.Vector2(100, 0);
        row.AddComponent<Busy>();

        _host.RunFrames(2);
        Assert.Empty(_lines); // off: nothing is timed or told

        FrameCosts.Start(1e-6); // every frame is slow enough
        _host.RunFrames(3);
        Assert.Equal(2, _lines.Count); // a frame is told when the next one starts
        Assert.All(_lines, l => Assert.StartsWith("FRAME ", l));
        Assert.All(_lines, l => Assert.Contains("routes ", l));
        Assert.All(_lines, l => Assert.Contains(" x2 (Test/", l));
        Assert.All(_lines, l => Assert.Contains("; gc ", l));
        Assert.All(_lines, l => Assert.Contains("; jit ", l));
        Assert.All(_lines, l => Assert.Contains("hooks ", l));
        Assert.Equal(_lines, FrameCosts.Recent);

        row.GetComponent<HorizontalLayout>().Padding = new Insets(4);
        _host.RunFrames(2); // the frame that laid out is told as the one after it starts
        Assert.Contains("layout ", _lines[^1]);
        Assert.DoesNotContain("layout 0.0 x0", _lines[^1]);

        FrameCosts.Stop();
        int told = _lines.Count;
        _host.RunFrames(3);
        Assert.Equal(told, _lines.Count);
        Assert.False(FrameCosts.On);
        Assert.Equal(0, FrameCosts.Begin());
    }

    [Fact]
    public void The_frame_the_log_is_turned_on_in_is_told_from_that_moment()
    {
        // as a script step or the dev tools' button turns it on: inside a frame, whose work goes on after it
        bool started = false;
        _host.Engine.AddFrameHook(() =>
        {
            if (!started) FrameCosts.Start(1e-6);
            started = true;
            FrameCosts.EndRoute("Test/AfterTurningOn", FrameCosts.Begin());
        });

        _host.RunFrames(1);
        Assert.Empty(_lines);
        _host.RunFrames(1);

        Assert.Single(_lines);
        Assert.Contains("(Test/AfterTurningOn", _lines[0]);
    }

    [Theory]
    [InlineData("50", true, 50.0)]
    [InlineData("12.5", true, 12.5)]
    [InlineData("0", false, 0.0)]
    [InlineData("-3", false, 0.0)]
    [InlineData("abc", false, 0.0)]
    [InlineData("", false, 0.0)]
    public void The_environment_turns_the_log_on_only_with_a_positive_threshold(string value, bool on, double threshold)
    {
        string before = Environment.GetEnvironmentVariable(FrameCosts.EnvironmentVariable);
        try
        {
            Environment.SetEnvironmentVariable(FrameCosts.EnvironmentVariable, value);
            Assert.Equal(on, FrameCosts.StartFromEnvironment());
            Assert.Equal((on, threshold), (FrameCosts.On, on ? FrameCosts.ThresholdMs : 0.0));
        }
        finally
        {
            Environment.SetEnvironmentVariable(FrameCosts.EnvironmentVariable, before);
        }
    }
}
