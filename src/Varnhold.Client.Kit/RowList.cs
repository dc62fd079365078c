using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A scrolling list of rows, one per item, in order. Rows are made by the panel's row maker the first time they
/// are needed and reused afterwards; rows beyond the items hide. A list given an <see cref="EmptyText"/> says it
/// when it has no items.
/// </summary>
public sealed class RowList<TItem, TRow> where TRow : Component
{
    private readonly Func<GameObject, TRow> _makeRow;
    private readonly Action<TRow, TItem> _bind;
    private readonly List<TRow> _rows = new();
    private readonly List<TRow> _shown = new();
    private readonly EmptyNote _empty;

    public UIScrollView View { get; }

    /// <summary>What the list says when it has no items (why it is empty); none when null.</summary>
    public string EmptyText { get => _empty.Text; set => _empty.Text = value; }

    /// <summary>Whether the list is saying its <see cref="EmptyText"/>.</summary>
    public bool EmptyShown => _empty.Shown;

    /// <summary>The column (or the grid) the rows stand in.</summary>
    public GameObject Rows { get; }

    /// <summary>The rows on show, top first.</summary>
    public IReadOnlyList<TRow> Shown => _shown;

    /// <summary>
    /// A list under <paramref name="parent"/>; given a <paramref name="cell"/> size, its rows stand side by side in
    /// cells of that size, as many to a line as the width holds, instead of one under another.
    /// </summary>
    public RowList(GameObject parent, Func<GameObject, TRow> makeRow, Action<TRow, TItem> bind, string name = "Scroll View", Vector2? cell = null)
    {
        _makeRow = makeRow;
        _bind = bind;
        View = UI.Scroll(parent, name, UITheme.Gap / 2);
        View.GameObject.Flex();
        Rows = cell is { } size ? UI.Grid(View.Content, size, 0, "Content", UITheme.Gap / 2) : View.Content;
        _empty = new EmptyNote(Rows);
    }

    public void Show(IEnumerable<TItem> items)
    {
        _shown.Clear();
        int i = 0;
        if (items != null)
            foreach (var item in items)
            {
                if (i == _rows.Count) _rows.Add(_makeRow(Rows));
                var row = _rows[i++];
                row.GameObject.SetActive(true);
                _bind(row, item);
                _shown.Add(row);
            }
        for (; i < _rows.Count; i++) _rows[i].GameObject.SetActive(false);
        _empty.Show(_shown.Count == 0);
    }
}
