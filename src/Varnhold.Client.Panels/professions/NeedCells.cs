using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A workshop's requirement cells in a grid: one per needed item, made when first needed and reused; cells beyond the list hide.</summary>
public sealed class NeedCells
{
    private readonly List<one_goodsneed_prefab> _cells = new();
    private readonly List<one_goodsneed_prefab> _shown = new();

    public GameObject Grid { get; }
    public IReadOnlyList<one_goodsneed_prefab> Shown => _shown;

    public NeedCells(GameObject grid) => Grid = grid;

    /// <summary>Shows the items; <paramref name="bind"/> draws each cell with its item.</summary>
    public void Show(IReadOnlyList<Goods> items, Action<one_goodsneed_prefab, Goods> bind)
    {
        _shown.Clear();
        int n = items?.Count ?? 0;
        for (int i = 0; i < n; i++)
        {
            if (i == _cells.Count) _cells.Add(one_goodsneed_prefab.Create(Grid));
            var cell = _cells[i];
            cell.GameObject.SetActive(true);
            bind(cell, items[i]);
            _shown.Add(cell);
        }
        for (int i = n; i < _cells.Count; i++) _cells[i].GameObject.SetActive(false);
    }
}
