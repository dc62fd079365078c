namespace Varnhold.Core.Model;

public partial class Map
{
    /// <summary>A grid cell; its key is row, "_", column.</summary>
    public class ZuoBiao
    {
        public int RowNum { get; set; }
        public int ColNum { get; set; }
        public string ZuoBiaoStr { get; set; }
        /// <summary>The cell as an integer pair (x = row, y = column), which the scene turns into its own vector.</summary>
        public (int X, int Y) ZuoBiaoVecotr { get; set; }
    }
}
