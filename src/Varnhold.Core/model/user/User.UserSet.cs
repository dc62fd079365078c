namespace Varnhold.Core.Model;

public partial class User
{
    /// <summary>One user setting of a save, keyed by its Chinese label.</summary>
    public class UserSet
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string UKey { get; set; }
        public string UValue { get; set; }
        public string UDesc { get; set; }
    }
}
