using System.Globalization;

namespace Varnhold.Engine;

/// <summary>
/// The index of the icon atlas: which square cell of the atlas picture holds each icon, by the icon's name. The
/// atlas and its index are made once by the icon tool and shipped with the game; the window loads the picture as a
/// texture beside this index, the headless host only the index, so both know which icons can be drawn. The index
/// is plain text: a first line "size N" (the cell's side in pixels), then one line per icon: name, column, row.
/// </summary>
public sealed class IconAtlas
{
    public const string FolderName = "icons";
    public const string IndexFileName = "icons.index";
    public const string PictureFileName = "icons.png";

    private readonly Dictionary<string, (int Column, int Row)> _cells;

    /// <summary>An index without icons: every picture falls back to its sign.</summary>
    public static readonly IconAtlas Empty = new(0, new Dictionary<string, (int, int)>(StringComparer.Ordinal));

    private IconAtlas(int cellSize, Dictionary<string, (int, int)> cells)
    {
        CellSize = cellSize;
        _cells = cells;
    }

    /// <summary>Side of one cell in atlas pixels.</summary>
    public int CellSize { get; }

    public int Count => _cells.Count;

    public IEnumerable<string> Names => _cells.Keys;

    public bool Contains(string name) => name != null && _cells.ContainsKey(name);

    /// <summary>The cell of an icon in atlas pixels; false for a name the atlas lacks.</summary>
    public bool TryGetCell(string name, out int x, out int y)
    {
        x = y = 0;
        if (name == null || !_cells.TryGetValue(name, out var c)) return false;
        x = c.Column * CellSize;
        y = c.Row * CellSize;
        return true;
    }

    /// <summary>Reads an index from its text; a line that does not parse is left out.</summary>
    public static IconAtlas Parse(IEnumerable<string> lines)
    {
        int size = 0;
        var cells = new Dictionary<string, (int, int)>(StringComparer.Ordinal);
        foreach (var raw in lines)
        {
            var parts = raw.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 2 && parts[0] == "size") int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out size);
            else if (parts.Length == 3
                     && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int col)
                     && int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out int row))
                cells[parts[0]] = (col, row);
        }
        return size > 0 ? new IconAtlas(size, cells) : Empty;
    }

    /// <summary>The index in an assets folder (its "icons" folder), or <see cref="Empty"/> when there is none.</summary>
    public static IconAtlas Load(string assetsFolder)
    {
        if (string.IsNullOrEmpty(assetsFolder)) return Empty;
        string file = Path.Combine(assetsFolder, FolderName, IndexFileName);
        return File.Exists(file) ? Parse(File.ReadLines(file)) : Empty;
    }
}
