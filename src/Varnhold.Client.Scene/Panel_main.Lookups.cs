namespace Varnhold.Client;

/// <summary>Unit and target lookups of the area: escorts, professions, resource points and targets.</summary>
public partial class Panel_main
{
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
