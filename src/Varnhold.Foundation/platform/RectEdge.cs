namespace Varnhold.Foundation;

/// <summary>An edge of a parent rectangle that a UI element is placed from.</summary>
public enum RectEdge { Left, Right, Top, Bottom }
