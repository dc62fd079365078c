using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A list of rows with a pager under it: the current page's items, one row each, in order. Rows are made by the
/// panel's row maker the first time a page needs them and reused afterwards; rows beyond the page hide. A list given
/// an <see cref="EmptyText"/> says it when it has no items.
/// </summary>
public sealed class PagedList<TItem, TRow> where TRow : Component
{
    private readonly Func<GameObject, TRow> _makeRow;
    private readonly Action<TRow, TItem> _bind;
    private readonly List<TRow> _rows = new();
    private readonly List<TRow> _shown = new();
    private List<TItem> _items = new();
    private readonly EmptyNote _empty;

    /// <summary>The list as a whole: the rows' column above the pager.</summary>
    public GameObject Root { get; }

    /// <summary>The column the rows stand in.</summary>
    public GameObject Rows { get; }

    public com_FenYe_prefab Pager { get; }

    /// <summary>The rows of the page on show, top first.</summary>
    public IReadOnlyList<TRow> Shown => _shown;

    public IReadOnlyList<TItem> Items => _items;

    /// <summary>What the list says when it has no items (why it is empty); none when null.</summary>
    public string EmptyText { get => _empty.Text; set => _empty.Text = value; }

    /// <summary>Whether the list is saying its <see cref="EmptyText"/>.</summary>
    public bool EmptyShown => _empty.Shown;

    /// <summary>
    /// A list under <paramref name="parent"/>; given a <paramref name="cell"/> size, its rows stand side by side in
    /// cells of that size, as many to a line as the width holds, instead of one under another.
    /// </summary>
    public PagedList(GameObject parent, Func<GameObject, TRow> makeRow, Action<TRow, TItem> bind, int pageSize = 10, string name = "List", Vector2? cell = null)
    {
        _makeRow = makeRow;
        _bind = bind;
        Root = UI.Column(parent, name);
        Root.Flex();
        Rows = cell is { } size ? UI.Grid(Root, size, 0, "Content", UITheme.Gap / 2) : UI.Column(Root, "Content", UITheme.Gap / 2);
        Rows.Flex();
        _empty = new EmptyNote(Rows);
        Pager = com_FenYe_prefab.CreateRow(Root);
        Pager.pageSize = pageSize;
    }

    /// <summary>Shows the items; the pager stays on its page while that page still exists, or goes to the first.</summary>
    public void Show(IEnumerable<TItem> items, bool firstPage = false)
    {
        _items = items?.ToList() ?? new List<TItem>();
        Pager.LoadFenYeMessage(_items, Draw, firstPage);
    }

    /// <summary>Shows the items on the page of that index (from 0); an index outside the pages shows the first.</summary>
    public void ShowPage(IEnumerable<TItem> items, int page)
    {
        _items = items?.ToList() ?? new List<TItem>();
        Pager.LoadFenYeMessage(_items, Draw, true, page);
    }

    private void Draw(List<TItem> page)
    {
        _shown.Clear();
        for (int i = 0; i < page.Count; i++)
        {
            if (i == _rows.Count) _rows.Add(_makeRow(Rows));
            var row = _rows[i];
            row.GameObject.SetActive(true);
            _bind(row, page[i]);
            _shown.Add(row);
        }
        for (int i = page.Count; i < _rows.Count; i++) _rows[i].GameObject.SetActive(false);
        _empty.Show(_items.Count == 0);
    }
}
