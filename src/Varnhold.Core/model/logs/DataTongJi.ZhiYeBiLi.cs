namespace Varnhold.Core.Model;

public partial class DataTongJi
{
    /// <summary>Main characters above level 40 of one class, over all saves.</summary>
    public class ZhiYeBiLi
    {
        public string ZName { get; set; }
        public int ZCount { get; set; }
    }
}
