namespace Varnhold.Engine;

/// <summary>
/// A component that arranges what it holds in its after-update: a container placing its children, a view sizing
/// or moving its content. The engine asks it to arrange now for what was made and shown during a frame (see
/// <see cref="GameEngine.LayOutBeforeDraw"/>), whose components first run at the next frame.
/// </summary>
public interface ILateLayout
{
    /// <summary>Arranges now what the next after-update would arrange.</summary>
    void ArrangeNow();
}
