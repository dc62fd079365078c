namespace Varnhold.Engine;

/// <summary>What the UI draws with: filled and outlined rectangles, game texts, icons of the atlas, and nested clip rectangles.</summary>
public interface IDrawContext
{
    void FillRect(RectF rect, Rgba colour);

    /// <summary>Fills <paramref name="rect"/> turned about its centre by <paramref name="degrees"/>, clockwise on screen.</summary>
    void FillTurned(RectF rect, float degrees, Rgba colour);
    void DrawRect(RectF rect, Rgba colour, float thickness);
    void DrawText(string gameText, RectF rect, int fontSize, Rgba colour, TextAlign align, bool wrap);

    /// <summary>Draws the atlas icon <paramref name="icon"/> (white on clear) tinted with <paramref name="colour"/>, filling <paramref name="rect"/>.</summary>
    void DrawIcon(string icon, RectF rect, Rgba colour) { }
    void PushClip(RectF rect);
    void PopClip();
}
