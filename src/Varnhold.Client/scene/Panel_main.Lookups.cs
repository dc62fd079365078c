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

    /// <summary>Takes one target off the area: its marker, its reserved cell and its entry in the exploration state.</summary>
    public void RemoveOneMuBiao(long id)
    {
        if (!dic_other_list.Remove(id, out var m)) return;
        set_ZuoBiaoWeiZhanYong.Remove((m.MRowNum, m.MColNum));
        currTanSuoObj?.TMuBiaoList?.RemoveAll(t => t != null && t.Id == id);
        tran_content_other?.Find(id.ToString())?.Destroy();
    }
}
