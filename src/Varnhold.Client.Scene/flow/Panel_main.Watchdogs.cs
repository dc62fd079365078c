using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The two watchdogs that make every fight end, run once a second of fight time in a level: a lone enemy stuck
/// at an empty health bar is removed after 200 checks, and an exit that stays due without progress first nudges
/// the post-fight automation and then starts the forced-exit countdown.
/// </summary>
public partial class Panel_main
{
    public long _watchdog_kongXueEnemyId;
    public float _watchdog_kongXueSeconds;
    public int stallBackstopSeconds;

    /// <summary>Checks of an exit due before the backstop starts the countdown.</summary>
    public const int StallBackstopChecks = 3;

    /// <summary>The health-empty enemy watchdog.</summary>
    public void CheckKongXueGuaiWatchdog()
    {
        if (currTanSuoObj?.TGuanQiaObj == null)
        {
            _watchdog_kongXueEnemyId = 0;
            _watchdog_kongXueSeconds = 0f;
            return;
        }
        if (isDoJinJiCheLi_tt || bol_isShenRuing_tt) return;
        int enemies = 0;
        one_hero_prefab empty = null;
        foreach (var u in dic_hero_list.Values)
        {
            if (u?.currFireModel == null || !CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != "敌") continue;
            enemies++;
            if (u.GetBaiFenBi_xue() == 0) empty = u;
        }
        if (enemies != 1 || empty == null)
        {
            _watchdog_kongXueEnemyId = 0;
            _watchdog_kongXueSeconds = 0f;
            return;
        }
        long id = empty.currFireModel.HObj.Id;
        if (id != _watchdog_kongXueEnemyId)
        {
            _watchdog_kongXueEnemyId = id;
            _watchdog_kongXueSeconds = 0f;
            return;
        }
        _watchdog_kongXueSeconds += 1f;
        if (_watchdog_kongXueSeconds < WATCHDOG_KONGXUE_TIMEOUT) return;
        _watchdog_kongXueEnemyId = 0;
        _watchdog_kongXueSeconds = 0f;
        GameLog.Warning("[保底]长时间只剩一只空血敌人，强制结算：" + HeroManager.Instance.GetHeroShowName(empty.currFireModel.HObj, false, 0));
        empty.DoXiaoWang(null, "空血卡死保底结算", "<color=#BB3D00>消亡</color>");
        DoZiZhuXingDongAfterFire_delay();
    }

    /// <summary>The post-fight stall backstop.</summary>
    public void CheckZhanHouTingZhiBackstop()
    {
        try
        {
            if (!CheckZhanHouTuiChuMen())
            {
                stallBackstopSeconds = 0;
                return;
            }
            if (stallBackstopSeconds < StallBackstopChecks)
            {
                stallBackstopSeconds++;
                CheckAndTryDoZiZhuXingDong();
                return;
            }
            currSeconds_qiangzhituichudaojishi = 3;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            GameLog.Exception("[战后停滞兜底] 异常：" + e, e);
            stallBackstopSeconds = 0;
        }
    }
}
