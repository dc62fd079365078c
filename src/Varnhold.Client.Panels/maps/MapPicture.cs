using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The picture of the map panels: a plain map-coloured ground of the size the dot table was laid out for, holding
/// one drawing per map (or the world's), built the first time it is shown; only the drawing on show is visible.
/// </summary>
public sealed class MapPicture
{
    public static readonly Rgba Ground = new(222, 208, 168), GroundBorder = new(120, 96, 60);

    private readonly Dictionary<string, MapDrawing> _drawings = new(StringComparer.Ordinal);

    public GameObject Root { get; }

    /// <summary>The container the drawings stand in.</summary>
    public GameObject Drawings { get; }

    public MapDrawing Current { get; private set; }

    public MapPicture(GameObject parent, string name = "Image_map")
    {
        Root = new GameObject(name, parent);
        Root.Size = new System.Numerics.Vector2(MapDrawingSizes.Width, MapDrawingSizes.Height);
        var img = UIFactory.Image(Root, Ground, false);
        img.BorderColor = GroundBorder;
        img.BorderWidth = 2;
        Drawings = new GameObject("Image_content", Root).SetFill();
    }

    /// <summary>Shows the drawing of that name, building it the first time with the maker.</summary>
    public MapDrawing Show(string name, Func<GameObject, MapDrawing> make)
    {
        if (!_drawings.TryGetValue(name, out var drawing))
        {
            drawing = make(Drawings);
            _drawings[name] = drawing;
        }
        foreach (var (n, d) in _drawings)
            if (d.Root.ActiveSelf != (n == name)) d.Root.SetActive(n == name);
        Current = drawing;
        return drawing;
    }

    /// <summary>The drawing of that name if it was built.</summary>
    public MapDrawing Find(string name) => _drawings.TryGetValue(name, out var d) ? d : null;
}
