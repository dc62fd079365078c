namespace Varnhold.Core.Model;

public partial class User
{
    /// <summary>One statistic counter of a save.</summary>
    public class TongJiModel
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string TName { get; set; }
        public long TValue { get; set; }
    }
}
