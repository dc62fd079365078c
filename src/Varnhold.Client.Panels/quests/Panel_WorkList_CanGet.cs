using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The quests a map offers that the player could take now, eight a page (as many as the frame holds above its
/// pager); a row opens the quest's detail, with a
/// "定位" entry that plans the way to the giver's region when the giver stands elsewhere. Opened from the quest log.
/// </summary>
public sealed class Panel_WorkList_CanGet : Panel
{
    public const string DingWei = "定位";

    /// <summary>The rows of a page: as many as stand in the frame above the pager.</summary>
    public const int PageSize = 8;

    private PagedList<Work, one_work_prefab> _list;
    private string _mapName = "";
    private Action<string> _callback;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "当前地图可接任务";

    public ITravel Travel => SceneSeams.Of<ITravel>(this);
    public string MapName => _mapName;
    public IReadOnlyList<one_work_prefab> Rows => _list.Shown;
    public com_FenYe_prefab Pager => _list.Pager;

    protected override void Build(GameObject body) =>
        _list = new PagedList<Work, one_work_prefab>(body, one_work_prefab.Create, BindRow, PageSize);

    /// <summary>Asks the service for the map's quests the player may take and shows the first page.</summary>
    public void LoadWorkListCanGet(string mapName, Action<string> callback)
    {
        _mapName = mapName ?? "";
        _callback = callback;
        Open();
    }

    protected override void OnOpen()
    {
        string map = _mapName;
        AskList<Work>(WorkRoutes.GetWorkListForMap(map), works =>
        {
            if (map != _mapName) return;
            _list.Show(works, firstPage: true);
        }, cover: false);
    }

    private void BindRow(one_work_prefab row, Work w)
    {
        row.Show(w, Panel_WorkMsg.FaceOf(w), false);
        row.Label.Show(WorkManager.Instance.GetWorkShowName(w) + "\n<color=#5B4B00>" + CunDangManager.ShowPlace(w.WFromQuYu) + "</color>");
        SetActive(row.DoneMark, false);
        MyOnClick(row.Button, () =>
        {
            UiSound.Play("点击");
            var menu = new OrderedDictionary<string, string>();
            string here = SessionState.Instance.currQuYu?.QName ?? UserManager.Instance.GetCurrQuYuName();
            if (!string.IsNullOrEmpty(w.WFromQuYu) && w.WFromQuYu != here) menu[DingWei] = "<color=blue>定位</color>";
            Panels.Get<Panel_WorkMsg>(this).LoadWorkMsg(w, menu, key => OnEntry(key, w));
        });
    }

    // the detail's locate: the list closes only when a way was found (the scene says why otherwise)
    private void OnEntry(string key, Work w)
    {
        if (key != DingWei || Travel == null) return;
        if (!Travel.DoDingWei(w.WFromQuYu, false, true)) return;
        _callback?.Invoke(key);
        Close();
    }
}
