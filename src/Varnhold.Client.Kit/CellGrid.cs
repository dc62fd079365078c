using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A scrolling grid of cells of one size, one per item, left to right and top to bottom. Cells are made by the
/// panel's cell maker the first time they are needed and reused afterwards; cells beyond the items hide.
/// </summary>
public sealed class CellGrid<TItem, TCell> where TCell : Component
{
    private readonly Func<GameObject, TCell> _makeCell;
    private readonly Action<TCell, TItem> _bind;
    private readonly List<TCell> _cells = new();
    private readonly List<TCell> _shown = new();

    public UIScrollView View { get; }

    /// <summary>The grid the cells stand in, inside the scroll view's content.</summary>
    public GameObject Cells { get; }

    /// <summary>The cells on show, in item order.</summary>
    public IReadOnlyList<TCell> Shown => _shown;

    /// <param name="columns">Cells per row; 0 for as many as the width holds.</param>
    public CellGrid(GameObject parent, Vector2 cell, Func<GameObject, TCell> makeCell, Action<TCell, TItem> bind, int columns = 0, string name = "Scroll View")
    {
        _makeCell = makeCell;
        _bind = bind;
        View = UI.Scroll(parent, name);
        View.GameObject.Flex();
        Cells = UI.Grid(View.Content, cell, columns, "Grid");
    }

    public void Show(IEnumerable<TItem> items)
    {
        _shown.Clear();
        int i = 0;
        if (items != null)
            foreach (var item in items)
            {
                if (i == _cells.Count) _cells.Add(_makeCell(Cells));
                var c = _cells[i++];
                c.GameObject.SetActive(true);
                _bind(c, item);
                _shown.Add(c);
            }
        for (; i < _cells.Count; i++) _cells[i].GameObject.SetActive(false);
    }
}
