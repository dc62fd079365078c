using System.Globalization;
using Varnhold.Core;

namespace Varnhold.Client;

/// <summary>
/// The action timers that bound what the player's units do on their own after a fight: added with the action,
/// counted down once per second of fight time, and removed when the action ends or runs out; each end hands
/// control back to the post-fight automation.
/// </summary>
public partial class Panel_main
{
    public const int JiuRenSeconds = 8;
    public const int CaiJiJiShiSeconds = 18;
    public const int JiXuShenRuSeconds = 2;

    /// <summary>The running timers in insertion order.</summary>
    public readonly List<XingDongJiShi> list_xingdongjishi = new();

    public void AddXingDongJiShi(long hId, string xName, int totSeconds, long hId_to)
    {
        list_xingdongjishi.Add(new XingDongJiShi { HId = hId, XName = xName, XSeconds = totSeconds, HId_to = hId_to });
        currSeconds_qiangzhituichudaojishi = 0;
    }

    /// <summary>Removes every timer of the unit, then lets the automation take its next decision.</summary>
    public void RemoveXingDongJiShi(long hId)
    {
        if (list_xingdongjishi == null) return;
        bool removed = false;
        for (int i = list_xingdongjishi.Count - 1; i >= 0; i--)
        {
            if (list_xingdongjishi[i].HId != hId) continue;
            list_xingdongjishi.RemoveAt(i);
            removed = true;
        }
        AfterTimerRemoval(removed);
    }

    /// <summary>Removes the unit's timers of that action (any when empty) aimed at that target (any when 0 or less), then runs the automation.</summary>
    public virtual void RemoveXingDongJiShi(long hId, string xName, long hId_to)
    {
        if (list_xingdongjishi == null) return;
        AfterTimerRemoval(RemoveMatching(hId, xName, hId_to));
    }

    /// <summary>Removes the matching timers without running the automation or touching the forced-exit countdown.</summary>
    public virtual void RemoveXingDongJiShi_Silent(long hId, string xName, long hId_to) => RemoveMatching(hId, xName, hId_to);

    private bool RemoveMatching(long hId, string xName, long hId_to)
    {
        if (list_xingdongjishi == null) return false;
        bool removed = false;
        for (int i = list_xingdongjishi.Count - 1; i >= 0; i--)
        {
            var t = list_xingdongjishi[i];
            if (t.HId != hId) continue;
            if (!string.IsNullOrEmpty(xName) && t.XName != xName) continue;
            if (hId_to > 0 && t.HId_to != hId_to) continue;
            list_xingdongjishi.RemoveAt(i);
            removed = true;
        }
        return removed;
    }

    private void AfterTimerRemoval(bool removed)
    {
        if (removed) DoZiZhuXingDongAfterFire();
        TryStartForcedExitCountdown();
    }

    // Once nothing is left to wait for, the level is left three seconds later unless a go-deeper or exit is under way.
    private void TryStartForcedExitCountdown()
    {
        if ((list_xingdongjishi == null || list_xingdongjishi.Count == 0) && currSeconds_qiangzhituichudaojishi == 0
            && !bol_isShenRuing_tt && !isDoJinJiCheLi_tt)
            currSeconds_qiangzhituichudaojishi = 3;
    }

    /// <summary>The per-second countdown of all timers; an expired gathering trip marks its point unreachable.</summary>
    public void KouJianXingDongJiShi()
    {
        if (list_xingdongjishi == null || list_xingdongjishi.Count == 0) return;
        bool expired = false;
        for (int i = list_xingdongjishi.Count - 1; i >= 0; i--)
        {
            if (i >= list_xingdongjishi.Count) continue;
            var t = list_xingdongjishi[i];
            t.XSeconds--;
            if (t.XSeconds > 0) continue;
            expired = true;
            if (t.XName == "采集")
            {
                var u = Getone_hero_prefabById(t.HId);
                if (u?.currZhiLing?.ZhiLingName == "采集_" + t.HId_to.ToString(CultureInfo.InvariantCulture) && CheckIsGuanQia())
                {
                    MarkCaijiUnreachable(t.HId_to);
                    u.ClearCurrZhiLing(false);
                }
            }
            list_xingdongjishi.Remove(t);
        }
        if (expired && list_xingdongjishi.Count == 0) DoZiZhuXingDongAfterFire();
        TryStartForcedExitCountdown();
    }

    /// <summary>The unit has a running timer, or a revive is aimed at it.</summary>
    public bool CheckIsXingDong(long hId)
    {
        if (list_xingdongjishi == null) return false;
        foreach (var t in list_xingdongjishi)
            if (t.HId == hId || (t.XName == "救人" && t.HId_to == hId)) return true;
        return false;
    }

    /// <summary>A revive is aimed at the hero.</summary>
    public bool CheckIsBeiJiuHuo(long hId)
    {
        if (list_xingdongjishi == null) return false;
        foreach (var t in list_xingdongjishi)
            if (t.XName == "救人" && t.HId_to == hId) return true;
        return false;
    }

    public bool CheckHasXingDong() => list_xingdongjishi != null && list_xingdongjishi.Count > 0;
}
