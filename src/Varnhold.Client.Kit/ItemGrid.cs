using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// An item grid with a pager: a page of cells (columns × rows of the shared item cell), filled from the current
/// page's items in order; cells beyond the items show as empty slots. A tap on a filled cell hands its item to the panel.
/// </summary>
public sealed class ItemGrid
{
    private readonly List<one_goodsshow_prefab> _cells = new();
    private readonly List<Goods> _page = new();
    private List<Goods> _items = new();
    private Func<Goods, bool> _selected;

    public GameObject Root { get; }
    public GameObject Cells { get; }
    public com_FenYe_prefab Pager { get; }

    public IReadOnlyList<one_goodsshow_prefab> CellViews => _cells;

    /// <summary>The items of the page on show, in cell order.</summary>
    public IReadOnlyList<Goods> PageItems => _page;

    public IReadOnlyList<Goods> Items => _items;

    public ItemGrid(GameObject parent, int columns, int rows, Action<Goods> tap, float cell = UITheme.CellSize, string name = "ItemGrid")
    {
        Root = UI.Column(parent, name);
        Root.Flex();
        Cells = UI.Grid(Root, new Vector2(cell, cell), columns, "Content");
        Cells.Flex();
        for (int i = 0; i < columns * rows; i++)
        {
            var view = UI.ItemCell(Cells, "cell" + i, cell);
            // the slot shows as a slot while it holds nothing, and takes the tap
            var slot = UIFactory.Image(view.GameObject, UITheme.Row);
            slot.BorderColor = UITheme.RowBorder;
            slot.BorderWidth = 1;
            int index = i;
            var button = view.GameObject.AddComponent<UIButton>();
            button.OnClick.AddListener(() =>
            {
                if (index < _page.Count) tap?.Invoke(_page[index]);
            });
            _cells.Add(view);
        }
        Pager = com_FenYe_prefab.CreateRow(Root);
        Pager.pageSize = columns * rows;
    }

    /// <summary>Shows the items; <paramref name="selected"/> marks cells as chosen.</summary>
    public void Show(IEnumerable<Goods> items, Func<Goods, bool> selected = null, bool firstPage = false)
    {
        _items = items?.ToList() ?? new List<Goods>();
        _selected = selected;
        Pager.LoadFenYeMessage(_items, Draw, firstPage);
    }

    private void Draw(List<Goods> page)
    {
        _page.Clear();
        _page.AddRange(page);
        for (int i = 0; i < _cells.Count; i++)
        {
            var item = i < page.Count ? page[i] : null;
            _cells[i].LoadGoodsShow(item, item != null && _selected?.Invoke(item) == true);
            if (item == null) _cells[i].tran_select?.SetActive(false);
        }
    }
}
