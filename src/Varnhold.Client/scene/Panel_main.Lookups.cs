namespace Varnhold.Client;

/// <summary>Unit and target lookups, side-wide cooldowns and attack-target lists.</summary>
public partial class Panel_main
{
    public void SetGongGongCD(string guanxi, string currKey, int seconds)
    {
        if (string.IsNullOrEmpty(guanxi) || string.IsNullOrEmpty(currKey)) return;
        if (!dic_GongGongCD.TryGetValue(guanxi, out var cds)) dic_GongGongCD[guanxi] = cds = new();
        cds[currKey] = seconds;
    }

    /// <summary>Whether the side's cooldown is running; the one-second step counts it down (see the clock).</summary>
    public bool CheckIsCDGongGongCD(string guanxi, string currKey) =>
        guanxi != null && currKey != null && dic_GongGongCD.TryGetValue(guanxi, out var cds) && cds.TryGetValue(currKey, out int left) && left > 0;

    public void AddGongJiMuBiaoId(string guanXi, long hId)
    {
        var d = currTanSuoObj?.dic_zhudonggongjimubiao;
        if (d == null || string.IsNullOrEmpty(guanXi)) return;
        if (!d.TryGetValue(guanXi, out var list) || list == null) d[guanXi] = list = new();
        if (!list.Contains(hId)) list.Add(hId);
    }

    /// <summary>Whether a unit of the side that goes for enemies of its own accord has attacked the unit; the
    /// side's other members prefer such a target.</summary>
    public bool CheckHIdIsInGongJiMuBiaoList(string guanXi, long hId)
    {
        var d = currTanSuoObj?.dic_zhudonggongjimubiao;
        return d != null && guanXi != null && d.TryGetValue(guanXi, out var list) && list != null && list.Contains(hId);
    }

    /// <summary>Whether an unfinished quest still has someone to escort or goods to carry.</summary>
    public bool CheckHasHuSongOrYunSongWork()
    {
        var works = CunDangManager.Instance.currListWork;
        if (works == null) return false;
        foreach (var w in works)
        {
            if (w == null || w.WIsDown != 0) continue;
            if (w.WType == "护送" && w.WHuSongObj != null && w.WHuSongObj.HIsDone == 0) return true;
            if (w.WType == "运送" && w.WList_Goods is { Count: > 0 }) return true;
        }
        return false;
    }

    /// <summary>Takes the unit off the map and rebuilds its side's shared passive table.</summary>
    public void Delone_hero_prefabByHId(long hId)
    {
        if (!dic_hero_list.Remove(hId, out var u)) return;
        ZhaiLuGongGongBeiDongList(u?.currFireModel?.HGuanXi);
    }

    /// <summary>The player's active unit of that profession with the highest profession level; the first on ties.</summary>
    public one_hero_prefab Getone_hero_prefabByZhuanYe(string zhuanyeName)
    {
        one_hero_prefab best = null;
        foreach (var u in dic_hero_list.Values)
        {
            if (!CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != "我" || u.currFireModel.HObj.HZhuanYe != zhuanyeName) continue;
            if (best == null || u.currFireModel.HObj.HZhuanYeLevel > best.currFireModel.HObj.HZhuanYeLevel) best = u;
        }
        return best;
    }

    public List<Core.Model.Map.QuYuMuBiao> GetOtherMuBiaoListByZiYuan() => dic_other_list.Values.Where(m => m.MType == "资源点").ToList();

    /// <summary>Takes one target off the area: its entry in the exploration state, then its marker and reserved cell.</summary>
    public void RemoveOneMuBiao(long id)
    {
        var list = currTanSuoObj?.TMuBiaoList;
        if (list != null)
        {
            int at = list.FindIndex(t => t != null && t.Id == id);
            if (at >= 0) list.RemoveAt(at);
        }
        if (!dic_other_list.Remove(id, out var m)) return;
        if (m != null) set_ZuoBiaoWeiZhanYong.Remove((m.MRowNum, m.MColNum));
        tran_content_other?.Find(id.ToString(System.Globalization.CultureInfo.InvariantCulture))?.Destroy();
    }
}
