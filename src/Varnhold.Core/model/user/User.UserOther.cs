namespace Varnhold.Core.Model;

public partial class User
{
    /// <summary>One entry of a typed per-save list ("飞行点", "学习配方").</summary>
    public class UserOther
    {
        public long Id { get; set; }
        public long UId { get; set; }
        public string SType { get; set; }
        public string SValue_str { get; set; }
        public int SValue_int { get; set; }
    }
}
