using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// What the player's units do on their own once a stage's enemies are down: a healer raises the dead, gatherers
/// go out, then the party goes deeper or leaves the level. Each run takes one decision from the state it finds;
/// the action timers bound every action and their end runs it again.
/// </summary>
public partial class Panel_main
{
    /// <summary>Consecutive retries of the heal wait; the portal placement resets it.</summary>
    public int zhiLiaoLoopSeconds;

    /// <summary>The last branch the automation took, for the diagnostics report.</summary>
    public string lastAutoBranch = "";

    /// <summary>What the player is told when the level is left because nobody raises the fallen main character.</summary>
    public const string ZhuJueWuRenJiuZhiText = "因主角无人救治，关卡即将退出";

    /// <summary>
    /// Seconds of fight time a cleared stage waits for the fallen main character to be raised before the party leaves
    /// the level: long enough for a healer busy gathering (18 s) to come back and cast, and for a second try after a
    /// failed cast. Without him nobody can go deeper, so without this bound the party would stand on the stage for good.
    /// </summary>
    public const float ZhuJueDownLimit = 40f;

    /// <summary>Fight time at which the cleared stage was first found without its main character; NaN while he stands.</summary>
    public float zhuJueDownSince = float.NaN;

    /// <summary>Schedules a run a second later unless an active player unit is carrying out a command.</summary>
    public void CheckAndTryDoZiZhuXingDong()
    {
        if (!CheckIsGuanQia()) return;
        foreach (var u in dic_hero_list.Values)
            if (CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == "我" && u.currZhiLing != null) return;
        SimpleTimer.Delay(DoZiZhuXingDongAfterFire, 1f, this);
    }

    /// <summary>A run two seconds later: after the last enemy's death, a released unit, or the enemy watchdog.</summary>
    public virtual void DoZiZhuXingDongAfterFire_delay() =>
        SimpleTimer.Delay(() =>
        {
            TellCall("战后自主行动");
            DoZiZhuXingDongAfterFire();
        }, 2f, this);

    /// <summary>An active unit of the player's side with a battle model is a healer.</summary>
    public bool CheckHasZhiLiaoAlive()
    {
        foreach (var u in dic_hero_list.Values)
            if (CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == "我" && IsHealer(u.currFireModel.HObj)) return true;
        return false;
    }

    private static bool IsHealer(Hero h) => h != null && LIST_ZHILIAOZHIYE.Contains(h.HZhiYe);

    private static bool IsPlayerHero(Hero h) => h.HGuaiWuType == 6;

    // A dead hero the automation may raise: the current main character, or a player hero not flagged main character.
    private static bool CanBeRevived(Hero h, long zhuJueId) =>
        h.HIsZhuJue == 1 ? h.Id == zhuJueId : IsPlayerHero(h);

    /// <summary>The post-fight automation: one decision per run.</summary>
    public void DoZiZhuXingDongAfterFire()
    {
        var ts = currTanSuoObj;
        if (ts?.TGuanQiaObj == null || IsDestroyed) return;
        if (_livePM != null && _livePM != this)
        {
            DiagTrace.Add("stale instance ignored: DoZiZhuXingDongAfterFire");
            return;
        }
        // a wipe already told the player and its exit is on the way: nothing is left to decide, nor to tell again
        if (bol_isShenRuing_tt || isDoJinJiCheLi_tt || bol_isTuanMie_done || !_guanQiaDataLoaded || !bol_isload_wo) return;
        DiagTrace.Add("HasDiRen guard (other site)");
        lastAutoBranch = "passed-guards";

        var gq = ts.TGuanQiaObj;
        bool arena = gq.GType == "PK";
        long zhuJueId = UserManager.Instance.GetCurrZhuJueId();
        var zhuJue = Getone_hero_prefabById(zhuJueId);
        bool zhuJueGone = !CheckOneClassIsActive(zhuJue);

        if (!bol_isZhuanChang && !arena && zhuJueGone && !CheckHasZhiLiaoAlive())
        {
            lastAutoBranch = "L5993_zhuJueSiWang_noHealer_forceExit";
            DiagTrace.Add("tuanmie guard: zhuJue dead & no healer -> DoJinJiCheLi (enemies remain)");
            // the level ends under the player's eyes, enemies or not: the area it leads back to says why
            TellInTheArea(ZhuJueWuRenJiuZhiText);
            DoJinJiCheLi("主角阵亡且无治疗");
            return;
        }
        if (CheckHasDiRen()) return;

        bool forced = false;
        if (!arena)
        {
            if (ZhuJueLeftUnraised(zhuJueId, zhuJueGone))
            {
                DiagTrace.Add("zhuJue down " + ZhuJueDownLimit.ToString(CultureInfo.InvariantCulture) + "s and nobody raised him -> forced exit");
                TellInTheArea(ZhuJueWuRenJiuZhiText);
                DoFinalExit(true);
                lastAutoBranch = "zhuJueDown_timeout_forceExit";
                return;
            }
            if (TryStartRevive(ts, gq, zhuJueId)) return;
            if (TryDoAutoCaiJi()) return;
            if (!WaitForHealer(ts, zhuJueId, zhuJueGone, out forced)) return;
            if (!forced && !CheckHasXingDong() && TryScheduleJiXuShenRu(zhuJueId)) return;
        }
        DoFinalExit(forced || arena);
    }

    // True once the cleared stage has been without its main character for the bound, with no revive of him under way
    // (a running one ends within its own timer, and its end runs the automation again).
    private bool ZhuJueLeftUnraised(long zhuJueId, bool zhuJueGone)
    {
        if (!zhuJueGone)
        {
            zhuJueDownSince = float.NaN;
            return false;
        }
        if (float.IsNaN(zhuJueDownSince)) zhuJueDownSince = currFireTime;
        return currFireTime - zhuJueDownSince >= ZhuJueDownLimit && !CheckIsBeiJiuHuo(zhuJueId);
    }

    // The revive step: true when a healer was sent.
    private bool TryStartRevive(TanSuo ts, GuanQia gq, long zhuJueId)
    {
        var party = ts.TList_Hero_wo;
        if (party == null) return false;
        Hero target = null;
        foreach (var h in party)
            if (h != null && h.HIsZhuJue == 1 && h.Id == zhuJueId && h.HIsSiWang == 1 && !CheckIsBeiJiuHuo(h.Id)) { target = h; break; }
        Hero healer = null;
        foreach (var h in party)
        {
            if (h == null || CheckIsXingDong(h.Id)) continue;
            if (h.HIsSiWang != 1)
            {
                if (IsHealer(h) && CheckOneClassIsActive(Getone_hero_prefabById(h.Id))) healer = h;
            }
            else if (target == null && IsPlayerHero(h) && (h.HIsZhuJue != 1 || h.Id == zhuJueId)) target = h;
            if (target != null && healer != null) break;
        }
        one_hero_prefab healerUnit = healer != null ? Getone_hero_prefabById(healer.Id) : null;
        if (healer == null && gq.GName == "在梦中")
            foreach (var u in dic_hero_list.Values)
                if (CheckOneClassIsActive(u) && u.currFireModel.HObj.HName == "提里奥·弗丁") { healerUnit = u; break; }
        if (healerUnit == null && healer == null) return false;
        if (target == null) return false;
        if (healerUnit?.currFireModel?.HObj == null || healerUnit.IsDestroyed)
        {
            DiagTrace.Add("revive skipped: healer not on field, hId=" + (healer?.Id ?? 0).ToString(CultureInfo.InvariantCulture));
            return false;
        }
        lastAutoBranch = "L5940_revive";
        long healerId = healerUnit.HeroId;
        var dead = target;
        AddXingDongJiShi(healerId, "救人", JiuRenSeconds, dead.Id);
        healerUnit.DoShiFa("复活术", 5, () => SendJiuHuo(dead, healerId), false, 0, true);
        return true;
    }

    // The revive's request once the cast completes; the answer raises the hero at 30 % health and mana.
    private void SendJiuHuo(Hero dead, long healerId)
    {
        AskText(UserRoutes.JiuHuoSiWangSuiCong(dead.Id), _ =>
        {
            dead.HIsSiWang = 0;
            HeroManager.Instance.TakeSiWang(dead.Id, 0);
            var m = FireModelManager.Instance.CreateFireModelByHeroObj(dead, "我", 30, 30);
            if (m != null)
            {
                AddFireLogHero(dead);
                LoadOneFireModel(m);
            }
            RemoveXingDongJiShi(healerId);
        });
    }

    // The heal wait: false when the run stops to retry a second later; `forced` when nobody can raise the main character.
    private bool WaitForHealer(TanSuo ts, long zhuJueId, bool zhuJueGone, out bool forced)
    {
        forced = false;
        bool healerActive = CheckHasZhiLiaoAlive();
        bool canRevive = ts.TList_Hero_wo?.Any(h => h != null && h.HIsSiWang == 1 && CanBeRevived(h, zhuJueId) && !CheckIsBeiJiuHuo(h.Id)) == true;
        if (zhuJueGone && healerActive && !canRevive)
        {
            DiagTrace.Add("revive pending: zhuJue obj gone but death flag not synced, wait for revive");
            canRevive = true;
        }
        if (zhuJueGone && !healerActive)
        {
            TellInTheArea(ZhuJueWuRenJiuZhiText);
            forced = true;
        }
        if (healerActive && canRevive)
        {
            zhiLiaoLoopSeconds++;
            if (zhiLiaoLoopSeconds <= 8)
            {
                lastAutoBranch = "L5958_zhiLiaoLoop";
                SimpleTimer.Delay(DoZiZhuXingDongAfterFire, 1f, this);
                return false;
            }
            lastAutoBranch = "L5958_zhiLiaoLoop_timeout";
            DiagTrace.Add("zhiLiaoLoop timeout: 连续8秒有可救死人但治疗未接手，放行继续深入/撤离");
        }
        else zhiLiaoLoopSeconds = 0;
        return true;
    }

    // Going deeper: true when the hand-over to the next stage was scheduled.
    private bool TryScheduleJiXuShenRu(long zhuJueId)
    {
        var zhuJue = Getone_hero_prefabById(zhuJueId);
        var portal = GetOneOtherMuBiaoObjByName("深入点");
        if (portal == null)
        {
            TryAddOneShenRuDian();
            portal = GetOneOtherMuBiaoObjByName("深入点");
        }
        // the portal lookup answers the target record itself, so a portal found always carries it
        if (zhuJue?.currFireModel?.HObj == null || portal == null) return false;
        RemoveXingDongJiShi_Silent(zhuJueId, "继续深入", 0);
        AddXingDongJiShi(zhuJueId, "继续深入", JiXuShenRuSeconds, 0);
        SimpleTimer.Delay(DoJiXuShenRu, 1f, this);
        DiagTrace.Add("JXSR auto-scheduled 1s (skip walk)");
        return true;
    }

    private void DoFinalExit(bool forced)
    {
        lastAutoBranch = "L5989_exitRegion";
        if (forced)
        {
            DoJinJiCheLi("新兵试炼");
            return;
        }
        var ts = SessionState.Instance.currTanSuoObj;
        var gq = ts?.TGuanQiaObj;
        if (gq?.GRecordList == null || ts.TGuanQiaOrder < gq.GRecordList.Count - 1) return;
        if (CheckHasXingDong()) return;
        string name = gq.GName ?? "";
        if (name.StartsWith("新兵试炼", StringComparison.Ordinal) || name == "训练假人")
        {
            DoJinJiCheLi("新兵试炼");
            return;
        }
        DiagTrace.Add("FinalExit: skip walk to chelidian, countdown=2");
        currSeconds_qiangzhituichudaojishi = 2;
    }
}
