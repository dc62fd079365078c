namespace Varnhold.Core.Model;

public partial class User
{
    /// <summary>One profession of a save with its skill points.</summary>
    public class ZhuanYeItem
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string ZName { get; set; }
        public int ZValue { get; set; }
    }
}
