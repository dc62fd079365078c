namespace Varnhold.Client;

public sealed partial class MapManager
{
    public const string PositionFolder = "quyu_positionmodel";

    /// <summary>The cells stored under the key for the current save, in file order; a new empty list when there are none.</summary>
    public List<SavePositionModel> ReadPositionModelList(string quyuName) =>
        MyTool.GetObjFromSaveData<List<SavePositionModel>>(quyuName, PositionFolder) ?? new List<SavePositionModel>();

    /// <summary>
    /// Replaces the file of the key with the list. The area's answer writes it in the frame it lays the targets out
    /// (after each fight, as a fallen camp leaves), so the write is not waited for on the disk: a layout lost to a
    /// crash only lays the targets out afresh at the next visit.
    /// </summary>
    public void SavePostionModelList(string quyuName, List<SavePositionModel> list_save) =>
        MyTool.SaveObjAsJson(list_save ?? new List<SavePositionModel>(), quyuName, PositionFolder, flushToDisk: false);

    /// <summary>
    /// Readies the reading and writing of a layout file in memory (no file is touched; any thread), so that the first
    /// area refresh after a process's first fight, the first to find a layout written, does not build them.
    /// </summary>
    public static void ReadyLayoutFormat() =>
        MyTool.FromJSON<List<SavePositionModel>>(MyTool.ToJSON(new List<SavePositionModel> { new() { MId = 1, MType = "聚集点", MName = "", MRowNum = 1, MColNum = 1 } }));

    /// <summary>
    /// Replaces the file of the key with the list unless the file holds that layout already (<paramref name="stored"/>,
    /// as read from it): every target of the same kind on the same cell, in the same order, buildings and NPCs told by
    /// their names as the layout finds them again. An area refreshed after a fight with its targets where they stood
    /// writes nothing. Gives whether it wrote.
    /// </summary>
    public bool SavePostionModelListIfMoved(string quyuName, List<SavePositionModel> stored, List<SavePositionModel> list_save)
    {
        list_save ??= new List<SavePositionModel>();
        if (SameLayout(stored, list_save)) return false;
        SavePostionModelList(quyuName, list_save);
        return true;
    }

    private static bool SameLayout(List<SavePositionModel> a, List<SavePositionModel> b)
    {
        if (a == null || a.Count != b.Count) return false;
        for (int i = 0; i < a.Count; i++)
        {
            SavePositionModel x = a[i], y = b[i];
            if (x == null || y == null || x.MType != y.MType || x.MRowNum != y.MRowNum || x.MColNum != y.MColNum) return false;
            bool byName = y.MType is "建筑" or "NPC";
            if (byName ? x.MName != y.MName : x.MId != y.MId) return false;
        }
        return true;
    }
}
