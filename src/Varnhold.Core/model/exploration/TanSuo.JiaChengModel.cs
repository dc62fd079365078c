namespace Varnhold.Core.Model;

public partial class TanSuo
{
    /// <summary>One row of the state list on the hero panel.</summary>
    public class JiaChengModel
    {
        public string JType { get; set; }
        public string JName { get; set; }
        public int JValue { get; set; }
        public string JDesc { get; set; }
    }
}
