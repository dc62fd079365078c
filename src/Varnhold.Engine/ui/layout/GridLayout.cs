using System.Numerics;

namespace Varnhold.Engine;

/// <summary>
/// Cells of one size in rows, left to right and top to bottom, inside the padding: a fixed number of columns, or
/// as many as fit the container's width. With <see cref="FitHeight"/> the container's height fits the rows.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    private Vector2 _cell = new(64, 64);
    private int _columns;
    private bool _fitHeight = true;
    private float _rowSpacing = float.NaN;

    public Vector2 CellSize { get => _cell; set { _cell = value; MarkDirty(); } }

    /// <summary>Columns per row; 0 for as many as the width holds (at least one).</summary>
    public int Columns { get => _columns; set { _columns = Math.Max(0, value); MarkDirty(); } }

    /// <summary>Space between rows; NaN to use <see cref="LayoutGroup.Spacing"/>.</summary>
    public float RowSpacing { get => _rowSpacing; set { _rowSpacing = value; MarkDirty(); } }

    public bool FitHeight { get => _fitHeight; set { _fitHeight = value; MarkDirty(); } }

    /// <summary>The columns a row holds now.</summary>
    public int ColumnCount
    {
        get
        {
            if (_columns > 0) return _columns;
            float width = LocalSize(GameObject).X - Padding.Horizontal;
            return Math.Max(1, (int)((width + Spacing) / (_cell.X + Spacing)));
        }
    }

    protected override void Arrange()
    {
        var go = GameObject;
        int cols = ColumnCount;
        float rowGap = float.IsNaN(_rowSpacing) ? Spacing : _rowSpacing;
        int i = 0;
        var children = go.Children;
        for (int c = 0; c < children.Count; c++)
        {
            var ch = children[c];
            if (!Placed(ch)) continue;
            int row = i / cols, col = i % cols;
            ch.AnchorMin = ch.AnchorMax = Vector2.Zero;
            ch.Pivot = Vector2.Zero;
            ch.Size = _cell;
            ch.Position = new Vector2(Padding.Left + col * (_cell.X + Spacing), Padding.Top + row * (_cell.Y + rowGap));
            RebuildNested(ch);
            i++;
        }
        if (!_fitHeight) return;
        int rows = (i + cols - 1) / cols;
        float height = Padding.Vertical + rows * _cell.Y + Math.Max(0, rows - 1) * rowGap;
        var p = ParentSize(go);
        go.Size = new Vector2(go.Size.X, height - (go.AnchorMax.Y - go.AnchorMin.Y) * p.Y);
    }
}
