namespace Varnhold.Engine;

/// <summary>A column: children top to bottom, as wide as the container less the padding; the height fits them unless told otherwise.</summary>
public sealed class VerticalLayout : BoxLayout
{
    protected override bool IsVertical => true;

    /// <summary>The container's height follows its children (the column's <see cref="BoxLayout.FitContent"/>).</summary>
    public bool FitHeight { get => FitContent; set => FitContent = value; }
}
