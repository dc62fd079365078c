using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The unit's pre-fight snapshots taken as it enters the fight: a copy of its base attributes for this battle, and
/// its place in the pre-fight collection window when that collection is switched on.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>The base attributes as they stood when this battle began; only switched-off paths read it.</summary>
    public Hero.HShuXing zhanQianBaseShuXing;
    private long zhanQianBaseHeroId;
    private int zhanQianBaseEpoch = -1;

    /// <summary>The battle epoch whose collection window is open, -1 for none.</summary>
    private static int zhanQianWindowEpoch = -1;

    public void EnsureZhanQianBaseSnapshot()
    {
        var hero = currFireModel?.HObj;
        if (hero?.HShuXingObj == null) return;
        if (zhanQianBaseShuXing != null && zhanQianBaseHeroId == hero.Id && zhanQianBaseEpoch == ZhanQianBattleEpoch) return;
        try
        {
            zhanQianBaseShuXing = hero.HShuXingObj.DeepClone();
            zhanQianBaseHeroId = hero.Id;
            zhanQianBaseEpoch = ZhanQianBattleEpoch;
        }
        catch (Exception e)
        {
            // the copy serves no live path: the fight goes on without it
            GameLog.Error("[战前快照] 拍摄失败（已跳过，不影响战斗）：" + e.Message + "\n" + e.StackTrace);
        }
    }

    public void StartZhanQianWindow()
    {
        if (!ZhanQianCollectEnabled) return;
        _zq_entries.Add(this);
        if (zhanQianWindowEpoch == ZhanQianBattleEpoch) return;
        zhanQianWindowEpoch = ZhanQianBattleEpoch;
        ZQ_Collecting = true;
        SimpleTimer.Delay(SettleZhanQian_OnFirstAction, 0.6f, this);
        SimpleTimer.Delay(SettleZhanQian_OnFirstAction, 2f, this);
    }
}
