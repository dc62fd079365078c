using System.Numerics;

namespace Varnhold.Engine;

/// <summary>Measures game texts and finds the link under a point; the window uses its fonts, headless an estimate.</summary>
public interface ITextSystem
{
    /// <summary>Size of a game text at a pixel size, wrapped at <paramref name="wrapWidth"/> when given.</summary>
    Vector2 Measure(string gameText, int fontSize, float? wrapWidth);

    /// <summary>The link under a point given from the text block's top-left corner, or null; lines sit in the block as aligned.</summary>
    string LinkAt(string gameText, int fontSize, float? wrapWidth, Vector2 point, TextAlign align = TextAlign.TopLeft);
}
