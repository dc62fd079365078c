using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The route to the selected region, its lines on the drawing, the description and the depart button; the quest markers.</summary>
public sealed partial class Panel_Map_quyu
{
    private void LoadRouteAndMessage()
    {
        LoadLineList();
        LoadCurrQuYuMsg();
    }

    /// <summary>Plans the walk from the player's region to the selection (none when they are one) and lights it.</summary>
    public void LoadLineList()
    {
        PlanRoute(currSelectQuYuName);
        LoadLingShow(currLineType == LineAll);
    }

    /// <summary>Why and how the planned route ends short of the region asked for ("" when it reaches it or none was asked).</summary>
    public string RouteNote { get; private set; } = "";

    /// <summary>
    /// The walk to a region. Where no road leads (across the sea), the walk goes to the port of the boat (or, for the
    /// Horde, the airship) that gets there and the note says where to board; where nothing gets there, the note says so.
    /// </summary>
    public void PlanRoute(string target)
    {
        list_lujing = new List<string>();
        RouteNote = "";
        if (string.IsNullOrEmpty(target) || target == currQuYuName) return;
        list_lujing = MapManager.Instance.GetLuJingListByQuYu(currQuYuName, target) ?? new List<string>();
        if (list_lujing.Count > 0) return;
        var maps = MapManager.Instance;
        bool horde = UserManager.Instance.GetCurrZhenYing() == "部落";
        var crossing = maps.FindCrossing(currQuYuName, target, horde);
        string name = "《" + maps.GetQuYuShowName(target) + "》";
        if (crossing == null)
        {
            RouteNote = name + "无法到达：没有道路、船只或飞艇通往那里";
            return;
        }
        string ride = (crossing.JiaoTong == "船" ? "在码头乘船前往《" : "乘飞艇前往《") + maps.GetQuYuShowName(crossing.Landing) + "》";
        string then = crossing.Landing == target ? "" : "，再从那里步行前往" + name;
        if (crossing.Port == currQuYuName) RouteNote = name + "无法步行到达：请" + ride + then;
        else
        {
            list_lujing = crossing.WalkToPort;
            RouteNote = name + "无法步行到达：先前往《" + maps.GetQuYuShowName(crossing.Port) + "》，" + ride + then + "（出发将前往《"
                + maps.GetQuYuShowName(crossing.Port) + "》）";
        }
    }

    /// <summary>Lights every line, or only the route's legs on the map shown (none in pick-only mode).</summary>
    public void LoadLingShow(bool showAll)
    {
        var drawing = _picture.Current;
        if (drawing == null || currMapObj == null) return;
        if (showAll) { drawing.ShowAllLines(true); return; }
        drawing.ShowAllLines(false);
        if (noMove) return;
        var links = Map_BaseManager.Instance.CreateQuYuLianJieListByMapName(currMapObj.MName);
        for (int i = 0; i + 1 < list_lujing.Count; i++)
        {
            string a = list_lujing[i], b = list_lujing[i + 1];
            var link = links.FirstOrDefault(l => (l.QuYuName1 == a && l.QuYuName2 == b) || (l.QuYuName1 == b && l.QuYuName2 == a));
            if (link != null) drawing.ShowLine(link.LineOrder);
        }
    }

    /// <summary>The selected region's description with the route under it, and the depart button that fits.</summary>
    public void LoadCurrQuYuMsg()
    {
        var q = currMapObj?.MQuYuList.FirstOrDefault(r => r != null && r.QName == currSelectQuYuName);
        string text = MapManager.Instance.GetQuQuShowMsg(q);
        if (!noMove && list_lujing.Count > 0) text += "\n路径：<color=#5B4B00>" + string.Join("-", list_lujing.Select(CunDangManager.ShowPlace)) + "</color>";
        if (!noMove && RouteNote.Length > 0) text += "\n<color=#A23400>" + RouteNote + "</color>";
        text_msg.setCurrTextShow(text);
        if (noMove)
        {
            SetActive(btn_chufa.GameObject, true);
            string chosen = currSelectQuYuName;
            MyOnClick(btn_chufa, () => Depart(chosen));
            return;
        }
        SetActive(btn_chufa.GameObject, list_lujing.Count > 0);
        if (list_lujing.Count == 0) return;
        string route = string.Join(",", list_lujing);
        MyOnClick(btn_chufa, () => Depart(route));
    }

    private void Depart(string answer)
    {
        UiSound.Play("点击");
        var cb = callback;
        cb?.Invoke(answer);
        Close();
    }

    /// <summary>A monster of the region that a quest needs, an item still to fetch there, or a talk still to have there.</summary>
    public static bool HasQuestGoal(Map.QuYu q, List<Work> works)
    {
        var wanted = works == null ? new List<string>() : WorkManager.Instance.GetGuaiWuNameListFromWork(works, q.QName);
        if (wanted.Count > 0 && MapManager.Instance.GetGuaiWuNameListByQuYuObj_all(q).Any(wanted.Contains)) return true;
        if (works == null) return false;
        foreach (var w in works)
            if (w != null && w.WType is "开启" or "清剿" or "索取" && w.WIsDown != 1
                && w.WList_Goods?.Any(g => g != null && g.GetQuYu == q.QName && g.XGCount_has < g.XGCount_need) == true) return true;
        foreach (var w in works)
            if (w != null && w.WType == "对话" && w.WIsDown == 0 && w.WList_DuiHua?.Any(d => d != null && d.NPCQuYu == q.QName && d.IsDuiHua == 0) == true) return true;
        return false;
    }

    /// <summary>A person of the region the quests send the player to.</summary>
    public static bool HasQuestNpc(Map.QuYu q, List<Work> works)
    {
        if (q.QNPCList == null || works == null) return false;
        var names = WorkManager.Instance.GetNpcNameListFormWork(works, q.QName);
        return q.QNPCList.Any(n => n != null && names.Contains(n.NPCName));
    }

    /// <summary>A camp of the region holds a rare monster (marked "!").</summary>
    public static bool HasRare(Map.QuYu q) =>
        q.QGuaiWuFenBuList?.Any(c => c?.GuaiDuiStrList?.Any(s => s != null && s.Contains('!')) == true) == true;
}
