using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The travel map of one map: its drawing with a numbered dot per region and its links, the list of its regions
/// with quest markers, and the selected region's description. Selecting a region plans the walk from the player's
/// region to it, lights it on the drawing and lists it under the description; the depart button hands the route to
/// the opener. In pick-only mode no route is planned and the depart button hands over the selected region. Two
/// buttons open the world map: one to route anywhere in the world, one to change the map shown.
/// Opened by the bottom menu's "地图" and the signpost's "打开地图".
/// </summary>
public sealed partial class Panel_Map_quyu : Panel
{
    public const string LineCurrent = "当前连接", LineAll = "全部连接";

    private MapPicture _picture;
    private RowList<Map.QuYu, one_mapQuYu_prefab> _rows;
    private comScrollText text_msg;
    private UIButton btn_lineType, btn_world, btn_worldPicture, btn_chufa;
    private Action<string> callback;
    private int _loadTicket;

    public static readonly System.Numerics.Vector2 Size = new(1240, 700);

    public bool noMove { get; private set; }
    public Map currMapObj { get; private set; }
    public string currSelectQuYuName { get; private set; } = "";
    public List<string> list_lujing { get; private set; } = new();
    public string currLineType { get; private set; } = LineCurrent;
    public string currQuYuName { get; private set; } = "";
    public int currZhuJueLevel { get; private set; }

    public MapPicture Picture => _picture;
    public MapDrawing Drawing => _picture.Current;
    public IReadOnlyList<one_mapQuYu_prefab> Rows => _rows.Shown;
    public string ShownText => text_msg.getCurrTextValue();
    public UIButton DepartButton => btn_chufa;
    public UIButton LineTypeButton => btn_lineType;
    public UIButton WorldButton => btn_world;
    public UIButton WorldPictureButton => btn_worldPicture;

    protected override System.Numerics.Vector2 FrameSize => Size;
    protected override string Title => "区域地图";

    protected override void Build(GameObject body)
    {
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_left").Width(MapDrawingSizes.Width);
        _picture = new MapPicture(left);
        var buttons = UI.Row(left, "Image_buttons", UITheme.ButtonHeight);
        btn_lineType = UI.FlatButton(buttons, "", "comButton_lineType", UITheme.ButtonWidth);
        btn_world = UI.FlatButton(buttons, "世界寻路", "comButton_world", UITheme.ButtonWidth);
        btn_worldPicture = UI.FlatButton(buttons, "切换地图", "comButton_worldPicture", UITheme.ButtonWidth);
        var right = UI.Column(split, "Image_right").Flex();
        _rows = new RowList<Map.QuYu, one_mapQuYu_prefab>(right, one_mapQuYu_prefab.Create, BindRow);
        text_msg = UI.ScrollText(right, "comScrollText_msg", UITheme.SmallSize).Height(190);
        var depart = UI.Row(right, "Image_chufa", UITheme.ButtonHeight);
        UI.Spacer(depart);
        btn_chufa = UI.Button(depart, "提交路线", "comButton_chufa");
    }

    /// <summary>Shows the map: its regions, the player's region selected (in pick-only mode a selection stays).</summary>
    public void LoadMapQuYu(string mapName, Action<string> callback_, bool noMove_)
    {
        callback = callback_;
        noMove = noMove_;
        currQuYuName = UserManager.Instance.GetCurrQuYuName();
        currZhuJueLevel = UserManager.Instance.GetCurrZhuJueLevel();
        if (!IsOpen) Open();
        else UiSound.Play("翻书轻");
        SetComTitle(MapManager.Instance.GetMapNameShow(mapName, true, false));
        int ticket = ++_loadTicket;
        // without the service's record the catalogue's regions still show (without camps, dungeons or resources)
        AskFor<Map>(MapRoutes.CreateMapObjByMName_detail(mapName ?? ""), map => { if (ticket == _loadTicket) OnMap(map); },
            refused: _ => { if (ticket == _loadTicket && Map_BaseManager.Instance.CreateMapObjByMName(mapName, true) is { } known) OnMap(known); });
    }

    private void OnMap(Map map)
    {
        currMapObj = map;
        map.MQuYuList ??= new List<Map.QuYu>();
        currLineType = LineCurrent;
        ShowLineType();
        if (!noMove || string.IsNullOrEmpty(currSelectQuYuName)) currSelectQuYuName = currQuYuName;
        _picture.Show(map.MName, parent => DrawingOf(parent, map.MName));
        LoadQuYuList_up(false);
        LoadQuYuList_down();
        MyOnClick(btn_lineType, () =>
        {
            currLineType = currLineType == LineCurrent ? LineAll : LineCurrent;
            ShowLineType();
            LoadQuYuList_up(true);
        });
        MyOnClick(btn_world, () => Panels.Get<Panel_Map>(this).LoadMap_World(region =>
        {
            PlanRoute(region);
            LoadLingShow(currLineType == LineAll);
            LoadCurrQuYuMsg();
            // a world route that has no walk to offer says why at once, as no depart button comes
            if (list_lujing.Count == 0 && RouteNote.Length > 0) OpenWaringForm(RouteNote, 0, 2.5f);
        }, false));
        MyOnClick(btn_worldPicture, () => Panels.Get<Panel_Map>(this).LoadMap_World(region =>
        {
            var q = Map_BaseManager.Instance.CreateQuYuObjByName(region);
            if (q == null) return;
            currSelectQuYuName = region;
            LoadMapQuYu(q.QMapName, callback, noMove);
        }, false));
    }

    /// <summary>
    /// Builds once, off the main thread if the caller likes (the game's warm-up worker, closed to the store, while the
    /// save list waits), what the panel's first opening reads beside the service's answer, all catalogue data: a map's
    /// drawing, the level band shown beside a settlement, the flight points a row's marker looks for and the rows'
    /// table of markers. They are built over rows of value types that the ReadyToRun image holds no code for, and the
    /// first opening compiled it on the main thread.
    /// Keeps nothing and touches neither the store nor the client's cache.
    /// </summary>
    public static void ReadyTables()
    {
        System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(one_mapQuYu_prefab).TypeHandle);
        var maps = Map_BaseService.Instance;
        _ = maps.CreateMapFeiXingDianListAll("联盟");
        _ = maps.CreateMapFeiXingDianListAll("部落");
        foreach (string mName in maps.GetMapNameListAll())
        {
            _ = maps.CreateMapDrawing(mName);
            foreach (var q in maps.CreateMapQuYuListByMapName(mName))
                if (q != null && q.QCityLevel >= 1 && maps.GetSettlementLevelBand(q.QName) != null) return;
        }
    }

    /// <summary>A map's drawing: a dot per region of the catalogue at its place in the dot table, its region links.</summary>
    public static MapDrawing DrawingOf(GameObject parent, string mapName)
    {
        var regions = Map_BaseManager.Instance.CreateMapQuYuListByMapName(mapName).ToDictionary(q => q.QName, StringComparer.Ordinal);
        return new MapDrawing(parent, mapName, Map_BaseManager.Instance.CreateMapDrawing(mapName), Map_BaseManager.Instance.CreateQuYuLianJieListByMapName(mapName),
            name => one_map_dian_prefab.Prefix + (regions.TryGetValue(name, out var q) ? q.QOrder : 0),
            name => regions.TryGetValue(name, out var q) ? MapManager.Instance.GetQuYuShowName(q, false) : name,
            "line");
    }

    private void ShowLineType() =>
        btn_lineType.Caption(currLineType == LineAll ? "<color=#842B00>全部连接</color>" : "<color=#003D79>当前连接</color>");

    /// <summary>Draws the dots: numbers (red for the player's region), the selection frame and the levels of wild regions.</summary>
    public void LoadQuYuList_up(bool isLoadCurr)
    {
        var drawing = _picture.Current;
        foreach (var q in currMapObj.MQuYuList)
        {
            if (q == null) continue;
            if (string.IsNullOrEmpty(currSelectQuYuName)) currSelectQuYuName = q.QName;
            if (drawing == null || !drawing.Dots.TryGetValue(q.QName, out var dot)) continue;
            dot.Number.Show("<color=" + (q.QName == currQuYuName ? "red" : "blue") + ">" + q.QOrder + "</color>");
            SetActive(dot.Select, q.QName == currSelectQuYuName);
            dot.ShowLevel(q.QCityLevel < 1
                ? MyTool.GetLevelShowName(q.QLevel_avg - 1, currZhuJueLevel, false) + "-" + MyTool.GetLevelShowName(q.QLevel_avg + 1, currZhuJueLevel, false)
                : "");
            string name = q.QName;
            MyOnClick(dot.Button, () => Choose(name));
        }
        if (isLoadCurr) LoadRouteAndMessage();
    }

    private void Choose(string quYuName)
    {
        UiSound.Play("点击");
        currSelectQuYuName = quYuName;
        LoadQuYuList_up(false);
        LoadQuYuList_down();
    }

    /// <summary>Draws the region rows, then plans the route and writes the description.</summary>
    public void LoadQuYuList_down()
    {
        if (string.IsNullOrEmpty(currSelectQuYuName)) currSelectQuYuName = currMapObj.MQuYuList.FirstOrDefault(q => q != null)?.QName ?? "";
        _rows.Show(currMapObj.MQuYuList.Where(q => q != null));
        LoadRouteAndMessage();
    }

    private void BindRow(one_mapQuYu_prefab row, Map.QuYu q)
    {
        var works = CunDangManager.Instance.currListWork;
        row.Key = q.QName;
        row.ShowMarkers(HasQuestNpc(q, works), HasQuestGoal(q, works), HasRare(q), q.QHasFuBen == 1,
            Map_BaseManager.Instance.CheckQuYuHasFeiXingDian(q.QName), !string.IsNullOrEmpty(q.QMapLianJie));
        SetActive(row.Tick.GameObject, false);
        row.Number.Show("<color=" + (q.QName == currQuYuName ? "red" : "blue") + ">" + q.QOrder + "</color>");
        row.BadgeLevel.Show("");
        SetActive(row.BadgeSelect, false);
        row.Label.Show("<color=" + NameColour(q, currQuYuName) + ">" + MapManager.Instance.GetQuYuShowName(q, false) + "</color>"
            + LevelText(q, currZhuJueLevel));
        SetActive(row.SelectMark, q.QName == currSelectQuYuName);
        string name = q.QName;
        MyOnClick(row.Button, () => Choose(name));
    }

    /// <summary>
    /// A region's level after its name, written alike for both ("清澈湖L6", "昏暗之城L6-8"): a wild region's in the
    /// colour of its threat to the main character; a settlement's as the levels of the wild land around it, in the
    /// colour of its kind of settlement (a town is no danger, whatever its guards' level), or nothing when it has no
    /// wild land around it.
    /// </summary>
    public static string LevelText(Map.QuYu q, int zhuJueLevel)
    {
        if (q.QCityLevel < 1) return MyTool.GetLevelShowName(q.QLevel_avg, zhuJueLevel, true);
        if (Map_BaseService.Instance.GetSettlementLevelBand(q.QName) is not var (min, max)) return "";
        string I(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return "<color=" + SettlementColour(q.QCityLevel) + ">L" + I(min) + (max > min ? "-" + I(max) : "") + "</color>";
    }

    private static string SettlementColour(int cityLevel) => cityLevel >= 2 ? "#AE00AE" : "#842B00";

    /// <summary>A region's name colour: red for the player's region, then by its kind of settlement.</summary>
    public static string NameColour(Map.QuYu q, string currQuYuName) =>
        q.QName == currQuYuName ? "red" : q.QCityLevel >= 1 ? SettlementColour(q.QCityLevel) : "#4F4F4F";
}
