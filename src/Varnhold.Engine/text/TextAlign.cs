namespace Varnhold.Engine;

/// <summary>Text alignment inside a label's rectangle.</summary>
public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }
