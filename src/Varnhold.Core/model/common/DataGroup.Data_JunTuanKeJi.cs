namespace Varnhold.Core.Model;

public partial class DataGroup
{
    /// <summary>Answer of settling legion research: the schedule, the technologies and the resulting bonuses.</summary>
    public class Data_JunTuanKeJi
    {
        public JunTuanKeJi.JunTuanKeJiPaiCheng PObj { get; set; }
        public List<JunTuanKeJi> List_keji { get; set; }
        public List<ComModel> List_keji_dic { get; set; }
    }
}
