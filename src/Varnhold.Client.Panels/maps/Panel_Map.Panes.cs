using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The world map's two panes (the selected map's regions, the list of maps) and the name search.</summary>
public sealed partial class Panel_Map
{
    /// <summary>The selected map's regions by their number (reachable flight points only in flight-selection mode) and the selection's description.</summary>
    public void LoadQuYuMessage()
    {
        text_tit.Show("当前选中的地图：<color=#930093>" + MapManager.Instance.GetMapNameShow(currSelectMapName, true, false) + "</color>");
        var kept = new List<Map.QuYu>();
        foreach (var q in Map_BaseManager.Instance.CreateMapQuYuListByMapName(currSelectMapName).OrderBy(q => q.QOrder))
        {
            if (isFeiXingSelect && !(Map_BaseManager.Instance.CheckQuYuHasFeiXingDian(q.QName) && Map_BaseManager.Instance.CheckCanDaoDaFeiXingDian(q.QName))) continue;
            currSelectQuYu ??= q;
            kept.Add(q);
        }
        _quYuRows.Show(kept);
        var chosen = currSelectQuYu;
        int ticket = ++_detailTicket;
        if (chosen == null) { text_msg.setCurrTextShow("没选中任何区域！"); return; }
        Map_BaseManager.Instance.CreateQuYuObjDetailByName(chosen.QName, record =>
        {
            // an answer for a region no longer selected leaves the text as it is
            if (record == null || IsDestroyed || ticket != _detailTicket) return;
            text_msg.setCurrTextShow(MapManager.Instance.GetQuQuShowMsg(record));
        }, err =>
        {
            // the region's details could not be read: said in their place
            if (!IsDestroyed && ticket == _detailTicket) text_msg.setCurrTextShow(RefusalLine(err));
        });
    }

    private void BindQuYu(one_mapQuYu_prefab row, Map.QuYu q)
    {
        bool selected = q.QName == currSelectQuYu?.QName;
        row.Key = q.QName;
        row.Number.Show("<color=" + (selected ? "red" : "blue") + ">" + q.QOrder + "</color>");
        row.BadgeLevel.Show("");
        SetActive(row.BadgeSelect, false);
        row.Label.Show("<color=" + Panel_Map_quyu.NameColour(q, currQuYuName) + ">" + MapManager.Instance.GetQuYuShowName(q, false) + "</color>");
        row.ShowMarkers(false, false, q.QHasXiYou == 1, q.QHasFuBen == 1, Map_BaseManager.Instance.CheckQuYuHasFeiXingDian(q.QName), !string.IsNullOrEmpty(q.QMapLianJie));
        SetActive(row.Tick.GameObject, true);
        SetActive(row.SelectMark, selected);
        MyOnClick(row.Button, () =>
        {
            UiSound.Play("点击");
            currSelectQuYu = q;
            LoadQuYuMessage();
        });
        string name = q.QName;
        MyOnClick(row.Tick, () =>
        {
            var cb = callback;
            cb?.Invoke(name);
            Close();
        });
    }

    /// <summary>Every map in catalogue order, by its name as the map shows it.</summary>
    public void LoadMapList()
    {
        _mapRows.Show(currMapListAll.Where(m => m != null));
        LoadMapList_dian();
        LoadLineList();
    }

    private void BindMap(one_mapQuYu_prefab row, Map m)
    {
        row.Key = m.MName;
        row.Number.Show(NumberOf(m));
        string colour = m.MName == currQuYu?.QMapName ? "red" : m.MName == currSelectMapName ? "blue" : "#4F4F4F";
        row.Label.Show("<color=" + colour + ">" + MapManager.Instance.GetMapNameShow(m.MName, false, false) + "</color>");
        row.BadgeLevel.Show("");
        SetActive(row.BadgeSelect, false);
        row.ShowMarkers(false, false, false, false, false, false);
        SetActive(row.Tick.GameObject, false);
        SetActive(row.SelectMark, m.MName == currSelectMapName);
        string name = m.MName;
        MyOnClick(row.Button, () =>
        {
            UiSound.Play("点击");
            currSelectMapName = name;
            LoadMapList();
        });
    }

    private void Search() =>
        EnterText(keyword =>
        {
            string text = SearchText(keyword);
            if (text != null) OpenMessageForm_long(text, "地图查询结果");
        }, "", "关键字", new List<string> { "中文" });

    public const string NoMapFound = "没有名称中含有这个关键字的地图。";
    public const string NoRegionFound = "没有名称中含有这个关键字的区域。";

    /// <summary>
    /// The maps and regions whose names hold the keyword, the catalogue's name or the one the map shows (a player
    /// types what he reads), each listed as the map shows it, under the keyword as it was typed; a heading that finds
    /// nothing says so. Null for a keyword under two characters.
    /// </summary>
    public string SearchText(string keyword)
    {
        if (keyword == null || keyword.Length < 2) return null;
        var maps = MapManager.Instance;
        bool Holds(string name, string shown) =>
            name != null && (name.Contains(keyword, StringComparison.Ordinal) || RichText.PlainText(shown).Contains(keyword, StringComparison.Ordinal));
        // the word typed stands as typed: the message box reads no place in it
        string typed = RichText.Literal(keyword);
        var sb = new System.Text.StringBuilder();
        sb.Append("<color=#842B00>根据关键字<color=#AE00AE>").Append(typed).Append("</color>查询到以下地图：");
        int found = sb.Length;
        foreach (var m in currMapListAll)
            if (m != null && Holds(m.MName, maps.GetMapNameShow(m.MName, false, false))) sb.Append(MapLine(m));
        if (sb.Length == found) sb.Append(NoneLine(NoMapFound));
        sb.Append("\n根据关键字<color=#AE00AE>").Append(typed).Append("</color>查询到以下区域：");
        found = sb.Length;
        foreach (var m in currMapListAll)
        {
            if (m == null) continue;
            foreach (var q in Map_BaseManager.Instance.CreateMapQuYuListByMapName(m.MName))
                if (Holds(q.QName, maps.GetQuYuShowName(q, false)))
                    sb.Append(MapLine(m)).Append("    <color=#6F00D2>").Append(maps.GetQuYuShowName(q, true)).Append("</color>");
        }
        if (sb.Length == found) sb.Append(NoneLine(NoRegionFound));
        sb.Append("</color>");
        return sb.ToString();
    }

    private static string NoneLine(string text) => "\n<color=#6C6C6C>" + text + "</color>";

    private static string MapLine(Map m) =>
        "\n[ <color=blue>" + m.MOrder + "</color> ]  <color=#003D79>" + MapManager.Instance.GetMapNameShow(m.MName, true, false) + "</color>";
}
