namespace Varnhold.Client;

public sealed partial class FireModelManager
{
    /// <summary>Recordings kept per save.</summary>
    public const int MaxAnimationSaveFiles = 10;

    /// <summary>The save's sub-folder of recording files.</summary>
    public const string SaveDataSubFolder = "firedonghua";

    private const string MuLuFile = "FireDongHuaMuLu";

    public string ReplaceLongStrings(string text) => FireDongHuaText.ReplaceLongStrings(text);

    public string ReplaceShortStrings(string text) => FireDongHuaText.ReplaceShortStrings(text);

    private static FireDongHua CurrentRecording => SessionState.Instance.currTanSuoObj?.TFireLogObj?.FDongHuaObj;

    /// <summary>Packs the current recording's events once; an already packed one keeps its text and time.</summary>
    public void TryChuLiDongHua()
    {
        var d = CurrentRecording;
        if (d?.FRecordList == null) return;
        d.FTime = GameClock.Now;
        d.DataStr = ReplaceLongStrings(MyTool.ToJSON(d.FRecordList));
        d.FRecordList = null;
    }

    /// <summary>Packs and stores the current recording; the oldest of a full directory makes room for it.</summary>
    public void SaveDongHuaObj()
    {
        var d = CurrentRecording;
        if (d == null) return;
        TryChuLiDongHua();
        string id = d.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var list = ReadDongHuaMuLuList().OrderBy(m => m.FTime).ToList();
        // Storing the same recording again replaces its entry, so no two entries share one file.
        list.RemoveAll(m => m.Id == id);
        if (list.Count > MaxAnimationSaveFiles - 1)
        {
            MyTool.DelObjFromSaveData(list[0].Id, SaveDataSubFolder);
            list.RemoveAt(0);
        }
        list.Add(new FireDongHua.FireDongHuaMuLu
        {
            Id = id,
            FTime = d.FTime,
            GuanQiaName = d.FGuanQiaName + "_" + d.FGuanQiaOrder.ToString(System.Globalization.CultureInfo.InvariantCulture),
        });
        SaveDongHuaMuLuList(list);
        MyTool.SaveObjAsJson(d, id, SaveDataSubFolder);
    }

    public List<FireDongHua.FireDongHuaMuLu> ReadDongHuaMuLuList() =>
        MyTool.GetObjFromSaveData<List<FireDongHua.FireDongHuaMuLu>>(MuLuFile, SaveDataSubFolder) ?? new List<FireDongHua.FireDongHuaMuLu>();

    public void SaveDongHuaMuLuList(List<FireDongHua.FireDongHuaMuLu> list_mulu) =>
        MyTool.SaveObjAsJson(list_mulu ?? new List<FireDongHua.FireDongHuaMuLu>(), MuLuFile, SaveDataSubFolder);

    /// <summary>A stored recording with its events unpacked, or null when there is no such file.</summary>
    public FireDongHua ReadDongHuaObj(string dongHuaName)
    {
        var d = MyTool.GetObjFromSaveData<FireDongHua>(dongHuaName, SaveDataSubFolder);
        if (d == null) return null;
        d.FRecordList = MyTool.FromJSON<List<FireDongHua.FireDongHuaRecord>>(ReplaceShortStrings(d.DataStr));
        d.DataStr = null;
        return d;
    }
}
