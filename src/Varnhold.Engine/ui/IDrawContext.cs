namespace Varnhold.Engine;

/// <summary>What the UI draws with: filled and outlined rectangles, game texts, and nested clip rectangles.</summary>
public interface IDrawContext
{
    void FillRect(RectF rect, Rgba colour);
    void DrawRect(RectF rect, Rgba colour, float thickness);
    void DrawText(string gameText, RectF rect, int fontSize, Rgba colour, TextAlign align, bool wrap);
    void PushClip(RectF rect);
    void PopClip();
}
