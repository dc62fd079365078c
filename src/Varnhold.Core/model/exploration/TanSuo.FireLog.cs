namespace Varnhold.Core.Model;

public partial class TanSuo
{
    /// <summary>The fight log: heroes taking part, damage and healing totals, log lines and the recording.</summary>
    public class FireLog
    {
        public Dictionary<long, Hero> FHeroDicList { get; set; }
        public List<ShangHaiTongJiModel> FShangHaiTongJiList { get; set; }
        /// <summary>The totals by unit id, "_" and source name; a plain field, the one member made with the log.</summary>
        public Dictionary<string, ShangHaiTongJiModel> ShangHaiTongJiDic = new();
        public Dictionary<long, long> FShangHaiTongJiDicTot { get; set; }
        public List<FireLogRecord> FRecordList_shanghai { get; set; }
        public List<FireLogRecord> FRecordList_zhiliao { get; set; }
        public List<FireLogRecord> FRecordList_shoushanghai { get; set; }
        public List<OtherLogRecord> FRecordList_diaoluo { get; set; }
        public List<OtherLogRecord> FRecordList_fulu { get; set; }
        public FireDongHua FDongHuaObj { get; set; }
    }
}
