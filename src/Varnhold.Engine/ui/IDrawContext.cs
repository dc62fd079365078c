namespace Varnhold.Engine;

/// <summary>What the UI draws with: filled and outlined rectangles, game texts, and nested clip rectangles.</summary>
public interface IDrawContext
{
    void FillRect(RectF rect, Rgba colour);

    /// <summary>Fills <paramref name="rect"/> turned about its centre by <paramref name="degrees"/>, clockwise on screen.</summary>
    void FillTurned(RectF rect, float degrees, Rgba colour);
    void DrawRect(RectF rect, Rgba colour, float thickness);
    void DrawText(string gameText, RectF rect, int fontSize, Rgba colour, TextAlign align, bool wrap);
    void PushClip(RectF rect);
    void PopClip();
}
