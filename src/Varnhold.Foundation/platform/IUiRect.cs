namespace Varnhold.Foundation;

/// <summary>
/// The layout rectangle of a UI element as the utilities see it; the engine's UI rectangles implement it.
/// Sizes and offsets are in the parent's units.
/// </summary>
public interface IUiRect
{
    float Width { get; }
    float Height { get; }

    /// <summary>Anchors the element to <paramref name="edge"/> of its parent, <paramref name="inset"/> away from it, with <paramref name="size"/> along that axis.</summary>
    void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size);

    /// <summary>Sets the size along <paramref name="axis"/> under the current anchors.</summary>
    void SetSizeWithCurrentAnchors(RectAxis axis, float size);

    void SetLocalPosition(float x, float y, float z);
}
