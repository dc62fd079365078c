namespace Varnhold.Engine;

/// <summary>A visible UI part of an object: drawn in its rectangle with its colour; may catch the pointer.</summary>
public abstract class Graphic : Component, IRaycastTarget
{
    public Rgba Color { get; set; } = Rgba.White;
    public virtual bool RaycastTarget { get; set; } = true;

    /// <summary>Draws into the object's rectangle; <paramref name="alpha"/> is the group opacity from above.</summary>
    public abstract void Draw(IDrawContext ctx, RectF rect, float alpha);

    /// <summary>
    /// Draws knowing the colour below the object (its own fill and its parents' laid over each other); a graphic
    /// that draws text picks a shade of its colours that reads on it.
    /// </summary>
    public virtual void Draw(IDrawContext ctx, RectF rect, float alpha, Rgba backdrop) => Draw(ctx, rect, alpha);
}
