namespace Varnhold.Client;

/// <summary>The fight log, the end-of-fight check, and the scene actions that units' commands call.</summary>
public partial class Panel_main
{
    /// <summary>Lines of the fight log in order.</summary>
    public readonly List<string> list_fireLog = new();

    /// <summary>Scene actions asked by units' commands, in order ("前往|region", "采集不可达|id" …).</summary>
    public readonly List<string> list_sceneCalls = new();

    public void AddFireLog(string line)
    {
        if (!string.IsNullOrEmpty(line)) list_fireLog.Add(line);
    }

    /// <summary>The side left standing once the other has no active unit: "我" (with "友"), "敌", or null while both stand.</summary>
    public string CheckTeamWipe()
    {
        bool own = false, enemy = false;
        foreach (var u in dic_hero_list.Values)
        {
            if (!CheckOneClassIsActive(u)) continue;
            if (u.currFireModel.HGuanXi == "敌") enemy = true;
            else own = true;
        }
        if (own && enemy) return null;
        return own ? "我" : enemy ? "敌" : "";
    }

    /// <summary>Takes a dead or departed unit off the roster and frees its cell.</summary>
    public void RemoveHeroFromRoster(one_hero_prefab u)
    {
        var m = u?.currFireModel;
        if (m?.HObj == null) return;
        if (dic_hero_list.TryGetValue(m.HObj.Id, out var held) && held == u) dic_hero_list.Remove(m.HObj.Id);
        set_ZuoBiaoZhanYong.Remove((m.HRowNum, m.HColNum));
    }

    public virtual void MarkCaijiUnreachable(long id) => list_sceneCalls.Add("采集不可达|" + id);
    public virtual void RemoveXingDongJiShi(long hId, string kind, long id) => list_sceneCalls.Add("移除计时|" + hId + "|" + kind + "|" + id);
    public virtual void RemoveXingDongJiShi_Silent(long hId, string kind, long id) => list_sceneCalls.Add("静默移除计时|" + hId + "|" + kind + "|" + id);
}
