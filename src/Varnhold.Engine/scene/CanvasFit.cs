using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// How the reference canvas sits in a window: scaled by one factor to fit (its aspect kept), centred, with bars
/// on the sides or above and below where the shapes differ. Turns window points into canvas points and back.
/// </summary>
public readonly struct CanvasFit
{
    public static readonly Vector2 Reference = new(1280, 720);

    public Vector2 Canvas { get; }
    public Vector2 Window { get; }
    public float Scale { get; }
    /// <summary>Top-left corner of the canvas in the window, in whole pixels.</summary>
    public Vector2 Offset { get; }

    public CanvasFit(Vector2 canvas, Vector2 window)
    {
        Canvas = canvas;
        Window = window;
        Scale = canvas.X > 0 && canvas.Y > 0 && window.X > 0 && window.Y > 0 ? MathF.Min(window.X / canvas.X, window.Y / canvas.Y) : 1f;
        Offset = new Vector2(MathF.Floor((window.X - canvas.X * Scale) / 2), MathF.Floor((window.Y - canvas.Y * Scale) / 2));
    }

    /// <summary>True when bars show beside or above the canvas.</summary>
    public bool Letterboxed => Offset.X > 0 || Offset.Y > 0;

    public Vector2 ToCanvas(Vector2 windowPoint) => (windowPoint - Offset) / Scale;
    public Vector2 ToWindow(Vector2 canvasPoint) => canvasPoint * Scale + Offset;
    public RectF ToWindow(RectF r) => new(r.X * Scale + Offset.X, r.Y * Scale + Offset.Y, r.Width * Scale, r.Height * Scale);

    /// <summary>True when a canvas point lies on the canvas (not on a bar).</summary>
    public bool OnCanvas(Vector2 canvasPoint) =>
        canvasPoint.X >= 0 && canvasPoint.Y >= 0 && canvasPoint.X < Canvas.X && canvasPoint.Y < Canvas.Y;
}
