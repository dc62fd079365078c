namespace Varnhold.Content;

/// <summary>A dot of a map drawing: the map or region it stands for and its centre in the picture.</summary>
public sealed class MapDrawingDot
{
    public string Name { get; set; }
    public int X { get; set; }
    public int Y { get; set; }
}
