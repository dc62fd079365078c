using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The world map: a drawing with a numbered dot per map and its map-to-map links, and a pane with either the
/// regions of the selected map (with the selected region's description) or the list of all maps. A region row's
/// tick hands the region to the opener and closes the map. In flight-selection mode only reachable flight points
/// are listed. It also searches map and region names and opens a dungeon's information.
/// </summary>
public sealed partial class Panel_Map : Panel
{
    public const string ViewQuYu = "区域信息", ViewMaps = "地图列表", NoDungeon = "未选择";
    public static readonly string[] Views = { ViewQuYu, ViewMaps };

    private MapPicture _picture;
    private TabPages _views;
    private UIText text_tit;
    private RowList<Map.QuYu, one_mapQuYu_prefab> _quYuRows;
    private RowList<Map, one_mapQuYu_prefab> _mapRows;
    private comScrollText text_msg;
    private comButton_withSelect2 sel_fuben;
    private UIButton btn_fubenMsg, btn_search;
    private Action<string> callback;
    private int _detailTicket;

    public bool isFeiXingSelect { get; private set; }
    public string currQuYuName { get; private set; } = "";
    public Map.QuYu currQuYu { get; private set; }
    public int currZhuJueLevel { get; private set; }
    public List<Map> currMapListAll { get; private set; } = new();
    public string currSelectMapName { get; private set; } = "";
    public Map.QuYu currSelectQuYu { get; private set; }
    public string currShowType { get; private set; } = ViewQuYu;
    public List<string> list_lujing { get; private set; } = new();

    public MapDrawing Drawing => _picture.Current;
    public IReadOnlyList<one_mapQuYu_prefab> QuYuRows => _quYuRows.Shown;
    public IReadOnlyList<one_mapQuYu_prefab> MapRows => _mapRows.Shown;
    public string HeadingText => text_tit.Text;
    public string ShownText => text_msg.getCurrTextValue();
    public string Dungeon => sel_fuben.GetCurrValue();
    public TabPages ViewTabs => _views;
    public comButton_withSelect2 DungeonSelect => sel_fuben;
    public UIButton DungeonInfoButton => btn_fubenMsg;
    public UIButton SearchButton => btn_search;

    protected override System.Numerics.Vector2 FrameSize => Panel_Map_quyu.Size;
    protected override string Title => "世界地图";

    protected override void Build(GameObject body)
    {
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_left").Width(MapDrawingSizes.Width);
        _picture = new MapPicture(left, "Image_world");
        var buttons = UI.Row(left, "Image_buttons", UITheme.ButtonHeight);
        sel_fuben = UI.Select(buttons, "comButton_withSelect2", 300);
        btn_fubenMsg = UI.FlatButton(buttons, "副本信息", "comButton_fubenMsg", UITheme.ButtonWidth);
        btn_search = UI.FlatButton(buttons, "搜 索", "comButton_search", UITheme.SmallButtonWidth);
        var right = UI.Column(split, "Image_right").Flex();
        _views = new TabPages(right, Views, OnView, key => key == ViewQuYu ? "Image_quyu" : "Image_maplist");
        var quYu = _views.Page(ViewQuYu);
        text_tit = UI.Label(quYu, "", "comText_tit", UITheme.SmallSize).Height(UITheme.LineHeight);
        _quYuRows = new RowList<Map.QuYu, one_mapQuYu_prefab>(quYu, one_mapQuYu_prefab.Create, BindQuYu);
        text_msg = UI.ScrollText(quYu, "comScrollText_msg", UITheme.SmallSize).Height(180);
        _mapRows = new RowList<Map, one_mapQuYu_prefab>(_views.Page(ViewMaps), one_mapQuYu_prefab.Create, BindMap);
        // the dungeon selector: "未选择" and every dungeon, each as its panel names it; a choice only changes the selector
        var dungeons = new List<string> { NoDungeon };
        dungeons.AddRange(GuanQiaManager.Instance.GetFuBenNameListAll(0));
        sel_fuben.ShowEntry = GuanQiaManager.ShownName;
        sel_fuben.LoadButtonGroup(dungeons, _ => { }, NoDungeon);
    }

    /// <summary>Opens the world on the player's map; a region's tick hands its name to <paramref name="callback_"/>.</summary>
    public void LoadMap_World(Action<string> callback_, bool isFeiXingSelect_)
    {
        callback = callback_;
        isFeiXingSelect = isFeiXingSelect_;
        currQuYuName = UserManager.Instance.GetCurrQuYuName();
        currZhuJueLevel = UserManager.Instance.GetCurrZhuJueLevel();
        if (!IsOpen) Open();
        else UiSound.Play("翻书轻");
        MyOnClick(btn_fubenMsg, () =>
        {
            string dungeon = sel_fuben.GetCurrValue();
            if (string.IsNullOrEmpty(dungeon) || dungeon == NoDungeon) { OpenWaringForm("请先选择一个副本", 0, 1.5f); return; }
            Panels.Get<Panel_FuBen_Msg>(this).LoadFuBenMsg(dungeon, lookOnly: true);
        });
        currMapListAll = Map_BaseManager.Instance.CreateMapListAll();
        currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName(currQuYuName);
        currSelectMapName = currQuYu?.QMapName ?? "";
        currSelectQuYu = null;
        _picture.Show(Map_BaseService.WorldDrawing, WorldDrawingOf);
        currShowType = ViewQuYu;
        _views.Select(ViewQuYu);
        MyOnClick(btn_search, Search);
    }

    /// <summary>The world's drawing: a dot per map at its place in the dot table, the map-to-map links.</summary>
    public static MapDrawing WorldDrawingOf(GameObject parent)
    {
        var maps = Map_BaseManager.Instance.CreateMapListAll().ToDictionary(m => m.MName, StringComparer.Ordinal);
        return new MapDrawing(parent, "Image_world", Map_BaseManager.Instance.CreateMapDrawing(Map_BaseService.WorldDrawing),
            Map_BaseManager.Instance.CreateMapLianJieListAll(),
            name => one_map_dian_prefab.Prefix + (maps.TryGetValue(name, out var m) ? m.MOrder : 0),
            name => MapManager.Instance.GetMapNameShow(name, false, false), "Image");
    }

    // A view button: the pane starts again without a selected region.
    private void OnView(string key)
    {
        currShowType = key;
        currSelectQuYu = null;
        Redraw();
    }

    protected override void Redraw()
    {
        LoadMapList_dian();
        LoadLineList();
        LoadCurrShowMessage();
    }

    /// <summary>The map dots: numbers (red on the player's map), the selection frame and the map's level band.</summary>
    public void LoadMapList_dian()
    {
        var drawing = _picture.Current;
        if (drawing == null) return;
        foreach (var m in currMapListAll)
        {
            if (m == null || !drawing.Dots.TryGetValue(m.MName, out var dot)) continue;
            dot.Number.Show(NumberOf(m));
            SetActive(dot.Select, m.MName == currSelectMapName);
            dot.ShowLevel(MyTool.GetLevelShowName(m.MLevel_min, currZhuJueLevel, false) + "-" + MyTool.GetLevelShowName(m.MLevel_max, currZhuJueLevel, false));
            string name = m.MName;
            MyOnClick(dot.Button, () =>
            {
                UiSound.Play("点击");
                currSelectMapName = name;
                currSelectQuYu = null;
                Redraw();
            });
        }
    }

    private string NumberOf(Map m) => "<color=" + (m.MName == currQuYu?.QMapName ? "red" : "blue") + ">" + m.MOrder + "</color>";

    /// <summary>Lights the map links of the route from the player's map to the selected one.</summary>
    public void LoadLineList()
    {
        list_lujing = new List<string>();
        if (!string.IsNullOrEmpty(currSelectMapName) && currQuYu != null && currSelectMapName != currQuYu.QMapName)
            list_lujing = MapManager.Instance.GetZuoBiaoListMoveByAStar(currQuYu.QMapName, currSelectMapName, "") ?? new List<string>();
        var drawing = _picture.Current;
        if (drawing == null) return;
        drawing.ShowAllLines(false);
        var links = Map_BaseManager.Instance.CreateMapLianJieListAll();
        for (int i = 0; i + 1 < list_lujing.Count; i++)
        {
            string a = list_lujing[i], b = list_lujing[i + 1];
            var link = links.FirstOrDefault(l => (l.QuYuName1 == a && l.QuYuName2 == b) || (l.QuYuName1 == b && l.QuYuName2 == a));
            if (link != null) drawing.ShowLine(link.LineOrder);
        }
    }

    /// <summary>The pane of the view on show.</summary>
    public void LoadCurrShowMessage()
    {
        if (currShowType == ViewQuYu) LoadQuYuMessage();
        else LoadMapList();
    }
}
