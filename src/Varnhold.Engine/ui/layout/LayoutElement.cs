namespace Varnhold.Engine;

/// <summary>
/// What a child asks of the layout that places it: a preferred size on either axis (otherwise its own size counts),
/// a share of the space left over (flexible weight, 0 for none), its text's own height at the width it gets, or to
/// be left out of the layout altogether.
/// </summary>
public sealed class LayoutElement : Component
{
    /// <summary>Width along a row, NaN to keep the object's own width.</summary>
    public float PreferredWidth { get; set; } = float.NaN;

    /// <summary>Height along a column, NaN to keep the object's own height.</summary>
    public float PreferredHeight { get; set; } = float.NaN;

    /// <summary>The child's share of the width a row has left over; 0 keeps its own width.</summary>
    public float FlexibleWidth { get; set; }

    /// <summary>The child's share of the height a column has left over; 0 keeps its own height.</summary>
    public float FlexibleHeight { get; set; }

    /// <summary>In a column: the height of the child's label at the width the column gives it (at least the preferred height).</summary>
    public bool FitText { get; set; }

    /// <summary>Left where it is: the layout neither places it nor counts it.</summary>
    public bool IgnoreLayout { get; set; }
}
