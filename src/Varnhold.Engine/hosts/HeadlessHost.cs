namespace Varnhold.Engine;

/// <summary>
/// Runs the engine without a window on a virtual clock: every frame advances by the same fixed step,
/// so tests and benchmarks see the exact frame loop the window runs. It reads the icon atlas's index (not its
/// picture) from the assets beside the program, so pictures resolve to the same icons as in the window.
/// </summary>
public sealed class HeadlessHost
{
    public GameEngine Engine { get; }
    public float Step { get; }

    public HeadlessHost(float step = 1f / 30f, GameEngine engine = null)
    {
        Step = step;
        Engine = engine ?? new GameEngine();
        Engine.Audio.Backend = new SilentAudio();
        if (Engine.Icons.Count == 0) Engine.Icons = SharedIndex.Value;
    }

    // read once per process: every headless engine of a test run shares it
    private static readonly Lazy<IconAtlas> SharedIndex = new(() => IconAtlas.Load(Path.Combine(AppContext.BaseDirectory, "assets")));

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Tick();
    }

    // one frame, a frame of the frame-cost log too
    private void Tick()
    {
        FrameCosts.FrameStarts();
        Engine.Tick(Step);
    }

    /// <summary>Runs whole frames until at least this much virtual time has passed.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)Math.Ceiling(seconds / Step - 1e-4));

    /// <summary>Runs frames until the condition holds; false when it did not within the limit.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 3000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Tick();
        }
        return condition();
    }
}
