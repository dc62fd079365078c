namespace Varnhold.Core.Model;

public partial class ComModel
{
    /// <summary>A key and value, such as a follower id (as decimal text) with its level.</summary>
    public class KeyValueModel
    {
        public string Key { get; set; }
        public string Value_string { get; set; }
        public int Value_int { get; set; }
        public float Value_float { get; set; }
    }
}
