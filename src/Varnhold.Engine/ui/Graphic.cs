namespace Varnhold.Engine;

/// <summary>A visible UI part of an object: drawn in its rectangle with its colour; may catch the pointer.</summary>
public abstract class Graphic : Component, IRaycastTarget
{
    public Rgba Color { get; set; } = Rgba.White;
    public virtual bool RaycastTarget { get; set; } = true;

    /// <summary>Draws into the object's rectangle; <paramref name="alpha"/> is the group opacity from above.</summary>
    public abstract void Draw(IDrawContext ctx, RectF rect, float alpha);
}
