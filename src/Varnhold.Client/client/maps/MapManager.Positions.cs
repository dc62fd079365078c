namespace Varnhold.Client;

public sealed partial class MapManager
{
    public const string PositionFolder = "quyu_positionmodel";

    /// <summary>The cells stored under the key for the current save, in file order; a new empty list when there are none.</summary>
    public List<SavePositionModel> ReadPositionModelList(string quyuName) =>
        MyTool.GetObjFromSaveData<List<SavePositionModel>>(quyuName, PositionFolder) ?? new List<SavePositionModel>();

    /// <summary>Replaces the file of the key with the list.</summary>
    public void SavePostionModelList(string quyuName, List<SavePositionModel> list_save) =>
        MyTool.SaveObjAsJson(list_save ?? new List<SavePositionModel>(), quyuName, PositionFolder);
}
