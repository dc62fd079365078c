namespace Varnhold.Content;

public partial class Map_BaseService
{
    /// <summary>The world drawing's name in the dot table.</summary>
    public const string WorldDrawing = "";

    /// <summary>The dots of a map's drawing (one per region), or of the world drawing (one per map) for "".</summary>
    public List<MapDrawingDot> CreateMapDrawing(string mapName) =>
        MapDrawingRows.Rows.Where(r => r.Map == (mapName ?? WorldDrawing)).Select(r => new MapDrawingDot { Name = r.Name, X = r.X, Y = r.Y }).ToList();
}
