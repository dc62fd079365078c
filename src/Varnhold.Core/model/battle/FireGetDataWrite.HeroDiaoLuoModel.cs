namespace Varnhold.Core.Model;

public partial class FireGetDataWrite
{
    /// <summary>A kill report sent by the client.</summary>
    public class HeroDiaoLuoModel
    {
        public long HId { get; set; }
        public long GId { get; set; }
        public float GFireSeconds { get; set; }
        public List<ComModel.KeyValueModel> HeroList_FenJingYan { get; set; }
    }
}
