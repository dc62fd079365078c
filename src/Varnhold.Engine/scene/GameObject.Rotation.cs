namespace Varnhold.Engine;

/// <summary>
/// An object's turn about its pivot, in degrees, clockwise on screen (the screen's y grows downward, so the angle of
/// a direction (dx, dy) is atan2(dy, dx)). It turns the object's own image; children, texts and the rectangle used
/// for clicks keep their laid-out places.
/// </summary>
public sealed partial class GameObject
{
    public float LocalRotation { get; set; }
}
