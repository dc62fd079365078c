using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

// STAND-IN: the least of the main scene's battle flow that a unit's death and the mechanics call until the scene's
// own battle flow provides it. Delete each member once its real operation lands.
public partial class Panel_main
{
    /// <summary>No enemy is left in this fight; never cleared within the scene.</summary>
    public bool isEndFire;

    /// <summary>The player's side has been wiped out.</summary>
    public bool bol_isTuanMie_done;

    /// <summary>The end of the fight has been settled (portal and after-fight automation).</summary>
    public bool bol_endFireSettled;

    public const int baseFireTime = 5;

    /// <summary>Side-wide passive tables (highest value per passive) and special holders, per side.</summary>
    public readonly Dictionary<string, Dictionary<string, float>> dic_gongGongBeiDong = new();
    public readonly Dictionary<string, Dictionary<string, one_hero_prefab>> dic_class_teshu = new();

    /// <summary>
    /// The wipe-out check of the player's side. It is handled once per wipe: a second last removal in the same
    /// wipe neither announces it again nor starts a second emergency exit.
    /// </summary>
    public void CheckIsTuanMie()
    {
        if (dic_hero_list.Count == 0) return;
        foreach (var u in dic_hero_list.Values)
            if (CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == "我") return;
        if (bol_isTuanMie_done) return;
        bol_isTuanMie_done = true;
        OpenWaringForm("团灭了，真是糟糕！", 0, 1.5f);
        SimpleTimer.Delay(() => DoJinJiCheLi("团灭"), 1.5f, this);
    }

    /// <summary>Settles the end of a fight once: the portal deeper and the after-fight automation.</summary>
    public void SettleEndFireOnce()
    {
        if (bol_endFireSettled) return;
        bol_endFireSettled = true;
        if (CheckIsGuanQia()) TryAddOneShenRuDian();
        DoZiZhuXingDongAfterFire_delay();
    }

    public virtual void TryAddOneShenRuDian()
    {
        var ts = currTanSuoObj;
        if (ts?.TGuanQiaObj == null) return;
        int stages = ts.TGuanQiaObj.GRecordList?.Count ?? 0;
        if (ts.TGuanQiaOrder + 1 < stages) list_sceneCalls.Add("深入点");
    }

    public virtual void DoZiZhuXingDongAfterFire_delay() =>
        SimpleTimer.Delay(() => list_sceneCalls.Add("战后自主行动"), 2f, this);

    public void ZhaiLuGongGongBeiDongList(string guanXi)
    {
        if (guanXi == null) return;
        var t = dic_gongGongBeiDong.TryGetValue(guanXi, out var d) ? d : dic_gongGongBeiDong[guanXi] = new();
        t.Clear();
    }

    public void ZhaiLuTeShuLeiList(string guanXi)
    {
        if (guanXi == null) return;
        var t = dic_class_teshu.TryGetValue(guanXi, out var d) ? d : dic_class_teshu[guanXi] = new();
        t.Clear();
    }

    public void YiChuZhanYongZuoBiao(int row, int col) => set_ZuoBiaoZhanYong.Remove((row, col));

    public void DelSheXianByHId(long hId) { }

    public void Delone_hero_prefabByHId(long hId)
    {
        if (!dic_hero_list.TryGetValue(hId, out var u)) return;
        dic_hero_list.Remove(hId);
        ZhaiLuGongGongBeiDongList(u.currFireModel?.HGuanXi);
    }

    public void TryAddFireLog(int fType, long hId, string fSort, string fContent) => AddFireLog(fSort + "|" + fContent);

    public virtual bool CheckIsBeiJiuHuo(long hId) => false;

    public virtual bool CheckDeathMarkContextChanged() => false;

    public virtual void AddOneHeroInFire(string hName, string modelName, string imgNo, int hLevel, int hPinJie, int guaiwuType,
        string currGuanXi, int nandu, int qiangdu, List<int> list_zizhi_ewai, string dialogStr, bool isJuQingNeed) =>
        list_sceneCalls.Add("加入战斗|" + hName + "|" + currGuanXi);
}
