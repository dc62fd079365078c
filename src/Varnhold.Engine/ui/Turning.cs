namespace Varnhold.Engine;

/// <summary>Geometry of turned rectangles: where a turn about a pivot puts the centre, and the box a turn covers.</summary>
public static class Turning
{
    /// <summary>
    /// The rectangle, of the same size, whose turn about its own centre by <paramref name="degrees"/> covers what a turn
    /// of <paramref name="rect"/> about its pivot (fractions of the rectangle) covers.
    /// </summary>
    public static RectF AboutPivot(RectF rect, System.Numerics.Vector2 pivot, float degrees)
    {
        float px = rect.X + rect.Width * pivot.X, py = rect.Y + rect.Height * pivot.Y;
        float cx = rect.X + rect.Width / 2 - px, cy = rect.Y + rect.Height / 2 - py;
        float a = degrees * MathF.PI / 180f, cos = MathF.Cos(a), sin = MathF.Sin(a);
        float nx = px + cx * cos - cy * sin, ny = py + cx * sin + cy * cos;
        return new RectF(nx - rect.Width / 2, ny - rect.Height / 2, rect.Width, rect.Height);
    }

    /// <summary>The upright box around <paramref name="rect"/> turned about its centre.</summary>
    public static RectF Bounds(RectF rect, float degrees)
    {
        float a = degrees * MathF.PI / 180f, cos = MathF.Abs(MathF.Cos(a)), sin = MathF.Abs(MathF.Sin(a));
        float w = rect.Width * cos + rect.Height * sin, h = rect.Width * sin + rect.Height * cos;
        return new RectF(rect.X + rect.Width / 2 - w / 2, rect.Y + rect.Height / 2 - h / 2, w, h);
    }
}
