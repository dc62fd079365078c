namespace Varnhold.Core.Model;

public partial class FireDongHua
{
    /// <summary>One line of the directory of a save's recordings.</summary>
    public class FireDongHuaMuLu
    {
        public string Id { get; set; }
        public string GuanQiaName { get; set; }
        public DateTime FTime { get; set; }
    }
}
