namespace Varnhold.Core;

/// <summary>
/// The parts of a frame the frame-cost log (<see cref="FrameCosts"/>) times. The first ones follow each other
/// through the frame; the nested ones run inside them (a route inside the queue's drain, its answer laying out a
/// panel and measuring its texts) and are counted again beside the part they ran in.
/// </summary>
public enum FramePart
{
    /// <summary>The work run at the start of every frame: the main-thread queue's drain (routes and their answers).</summary>
    Hooks,
    Starts,
    Updates,
    Routines,
    Tweens,
    LateUpdates,
    SceneLoad,
    /// <summary>The window's walk of the scene into the frame's draw list.</summary>
    Render,
    /// <summary>The window's drawing of the list.</summary>
    Draw,
    /// <summary>A young collection run in the time left after the frame's work (only in frames that ran one).</summary>
    IdleGc,

    // nested in the parts above
    Routes,
    Answers,
    Layout,
    Text,
}
