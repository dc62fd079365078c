using System.Numerics;

namespace Varnhold.Engine;

/// <summary>What a pointer handler is told: where the pointer is, where it went down, and how far it moved.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public float ScrollDelta { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>The button of the press or release being handed out.</summary>
    public PointerButton Button { get; internal set; }
    /// <summary>The object the pointer went down on (the hit one, before handlers were looked up).</summary>
    public GameObject PressHit { get; internal set; }
}
