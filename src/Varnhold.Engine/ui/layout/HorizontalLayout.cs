namespace Varnhold.Engine;

/// <summary>A row: children left to right, as tall as the container less the padding; the width stays as set unless told to fit.</summary>
public sealed class HorizontalLayout : BoxLayout
{
    public HorizontalLayout() => FitContent = false;

    protected override bool IsVertical => false;

    /// <summary>The container's width follows its children (the row's <see cref="BoxLayout.FitContent"/>).</summary>
    public bool FitWidth { get => FitContent; set => FitContent = value; }
}
