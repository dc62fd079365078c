namespace Varnhold.Engine;

/// <summary>A run of text with one style: colour (null = the label's), size (0 = the label's), underline, italic, link.</summary>
public sealed class RichSpan
{
    public string Text { get; set; }
    public Rgba? Colour { get; set; }
    public int Size { get; set; }
    public bool Underline { get; set; }
    public bool Italic { get; set; }
    public string Link { get; set; }
}
