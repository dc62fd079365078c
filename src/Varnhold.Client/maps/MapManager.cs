namespace Varnhold.Client;

/// <summary>
/// The client's world manager: display texts of maps, regions and NPCs, grid cells, saved grid positions,
/// routes between regions and maps, the targets of a region and their marks. Holds no per-instance state.
/// </summary>
public sealed partial class MapManager : BaseClass<MapManager>
{
    private MapManager() { }

    /// <summary>Story NPCs shown in "黑石山" only while one of the player's quests comes from them or leads to them.</summary>
    private static readonly List<string> _list_storyNpcHide = ["茉艾拉·铜须公主", "麦格尼·铜须国王"];

    // conversion dictionaries of the naming mode, built once
    private static readonly Dictionary<string, string> _mapShow = CunDangManager.GetZhuanHuanDicList_map();
    private static readonly Dictionary<string, string> _quYuShow = CunDangManager.GetZhuanHuanDicList_quyu();
    private static readonly Dictionary<string, string> _fuBenShow = CunDangManager.GetZhuanHuanDicList_fuben();

    private static Map_BaseManager Lookups => Map_BaseManager.Instance;
    private static CunDangManager Cache => CunDangManager.Instance;
}
