using System.Collections;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Asking the service for the area's targets. It takes one area load of a save each half second, a level's load
/// counted, so a reload soon after the last load (leaving a level just entered, a forced monster refresh right after a
/// reload) is refused: the targets shown stay as they are and the load is asked again once the gap is over. Only a
/// load refused every time is given up, and the player is told.
/// </summary>
public partial class Panel_main
{
    /// <summary>How many times in all an area load is asked before the scene makes do without its answer.</summary>
    public const int AreaLoadTries = 3;

    /// <summary>How long a refused area load waits before it is asked again, on the clock the service's gap is
    /// measured on: a little past the gap, since the refusal came within it.</summary>
    public const double AreaLoadRetrySeconds = MapRules.AreaLoadGapSeconds + 0.1;

    /// <summary>
    /// Asks for the area's targets: <paramref name="answered"/> takes them when the service answers, at the first
    /// try or a later one, with why the monster refresh asked for was not made ("" when it was, or none was asked);
    /// <paramref name="gaveUp"/> takes the last refusal's text and the buildings the client makes itself when every
    /// try was refused. Neither runs once the scene is gone or a fight has begun.
    /// </summary>
    private void AskAreaTargets(Map.QuYu quYu, int isQiangZhiShuaXin, Action<List<Map.QuYuMuBiao>, string> answered,
        Action<string, List<Map.QuYuMuBiao>> gaveUp, int tried = 1)
    {
        string refreshRefused = "";
        MapManager.Instance.CreateQuyuMuBiaoList(quYu, list => answered(list, refreshRefused), isQiangZhiShuaXin, (err, buildings) =>
        {
            if (IsDestroyed) return;
            DiagTrace.Add("AreaLoad REFUSED try=" + tried + " : " + err);
            if (tried >= AreaLoadTries || StartRoutine(AskAreaTargetsLater(quYu, isQiangZhiShuaXin, answered, gaveUp, tried + 1)) == null)
                gaveUp(err, buildings);
        }, why => refreshRefused = why);
    }

    private IEnumerator AskAreaTargetsLater(Map.QuYu quYu, int isQiangZhiShuaXin, Action<List<Map.QuYuMuBiao>, string> answered,
        Action<string, List<Map.QuYuMuBiao>> gaveUp, int tried)
    {
        double due = GameClock.MonotonicSeconds + AreaLoadRetrySeconds;
        yield return Wait.Until(() => GameClock.MonotonicSeconds >= due);
        // a fight begun meanwhile takes the scene to its level: the area is not asked for any more
        if (CheckIsGuanQia()) yield break;
        AskAreaTargets(quYu, isQiangZhiShuaXin, answered, gaveUp, tried);
    }

    /// <summary>
    /// The area's load was refused every time: the player reads the refusal, the targets shown stay, and a screen
    /// that shows none yet gets the buildings the client makes, without their layout replacing the one remembered
    /// from the last visit.
    /// </summary>
    private void OnAreaLoadGivenUp(string err, List<Map.QuYuMuBiao> buildings, Action callback)
    {
        GameLog.Warning("区域目标加载失败：" + err);
        OpenWaringForm(err, 0, 1.5f);
        if (dic_other_list.Count > 0) callback?.Invoke();
        else OnAreaTargets(buildings, callback, 0, remember: false);
    }
}
