namespace Varnhold.Foundation;

/// <summary>
/// The parts of a frame the frame-cost log (<see cref="FrameCosts"/>) times. The first ones follow each other
/// through the frame; the nested ones run inside them (a route inside the queue's drain, its answer laying out a
/// panel and measuring its texts) and are counted again beside the part they ran in.
/// </summary>
public enum FramePart
{
    /// <summary>The work run at the start of every frame: the main-thread queue's drain (routes and their answers).</summary>
    Hooks,
    /// <summary>The keys and the pointer: what a click or a tap does at once (a button's handler, a routine it starts, up to its first wait).</summary>
    Input,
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
    /// <summary>
    /// The window's listeners where a frame ends (the script's steps, the warm-ups' slices in the save list and in
    /// play): they run after the frame before was told, so they count in the frame that follows.
    /// </summary>
    Ended,

    // nested in the parts above
    Routes,
    Answers,
    Layout,
    Text,
}
