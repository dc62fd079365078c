using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Going on to the next stage of a multi-stage level: the service advances the stage, each standing unit's
/// health and mana (with its post-fight recovery) is carried, and the scene reloads into the next stage.
/// </summary>
public partial class Panel_main
{
    /// <summary>Seconds after which an unanswered go-deeper request is given up.</summary>
    public const float ShenRuTimeout = 15f;

    /// <summary>Asks for the next stage.</summary>
    public virtual void DoJiXuShenRu()
    {
        if (_livePM != null && _livePM != this)
        {
            DiagTrace.Add("stale instance ignored: DoJiXuShenRu");
            return;
        }
        if (isDoJinJiCheLi_tt) return;
        if (bol_isZhuanChang)
        {
            DiagTrace.Add("JXSR blocked: transitioning");
            return;
        }
        if (!_guanQiaDataLoaded)
        {
            DiagTrace.Add("JXSR blocked: level not loaded");
            return;
        }
        DiagTrace.Add("JXSR at-HasDiRen guard");
        if (CheckHasDiRen())
        {
            GameLog.Info("因为拥有敌人，继续深入中止");
            return;
        }
        DiagTrace.Add("JXSR passed HasDiRen, at debounce");
        float now = Time.Time;
        if (now - _lastShenRuTime < 4f && now >= _lastShenRuTime) return;
        _lastShenRuTime = now;
        DiagTrace.Add("JXSR PROCEED (pause+send)");
        var ts = currTanSuoObj;
        var g = ts?.TGuanQiaObj;
        if (g == null || bol_isShenRuing_tt) return;
        TellCall("继续深入");
        try
        {
            GameLog.Info("进入继续深入，当前进度：" + ((SessionState.Instance.currTanSuoObj?.TGuanQiaOrder ?? ts.TGuanQiaOrder) + 1) + " / " + StageCount(g));
            bol_isShenRuing_tt = true;
            SetGameZanTingOrNot(true);
            SimpleTimer.Delay(() =>
            {
                if (!bol_isShenRuing_tt) return;
                GameLog.Warning("继续深入请求超时，强制复位深入标记");
                bol_isShenRuing_tt = false;
                SetGameZanTingOrNot(false);
            }, ShenRuTimeout, this);
            var recording = g.GType == "副本" ? RecordingToAttach(g, ts, false) : null;
            AskText(GuanQiaRoutes.DoJiXuShenRu(g.GId, ts.TGuanQiaOrder + 1, recording), _ => OnShenRuAnswer(ts), OnShenRuError, cover: false);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            GameLog.Exception("执行继续深入时出错，错误内容：" + e.Message, e);
            bol_isShenRuing_tt = false;
            SetGameZanTingOrNot(false);
        }
    }

    private void OnShenRuAnswer(TanSuo ts)
    {
        try
        {
            ts.TGuanQiaOrder++;
            DiagTrace.Add("JXSR SUCCESS order=" + ts.TGuanQiaOrder);
            var carried = ts.TDic_XueAndLan ??= new Dictionary<long, ComModel>();
            carried.Clear();
            int level = UserManager.Instance.GetCurrZhuJueLevel();
            foreach (var u in dic_hero_list.Values)
            {
                if (!CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != "我") continue;
                long hId = u.currFireModel.HObj.Id;
                if (carried.ContainsKey(hId)) continue;
                var (xue, lan) = CarriedXueAndLan(u.GetBaiFenBi_xue(), u.GetBaiFenBi_lan(), u.currFireModel.HObj.HZhanHouHuiFu, level);
                carried[hId] = new ComModel { Value_int = xue, Value_int2 = lan };
            }
            CheckAndXiuZhengWeiSiWang();
            // The next stage's enemies come with its own load; the last stage's must not stand in for them.
            MapManager.Instance.KeepEnemies(null);
            DoZhuanChang(false);
        }
        finally
        {
            bol_isShenRuing_tt = false;
            SetGameZanTingOrNot(false);
        }
    }

    private void OnShenRuError(string err)
    {
        bol_isShenRuing_tt = false;
        SetGameZanTingOrNot(false);
        DoJinJiCheLi("继续深入出错：" + err);
    }

    /// <summary>
    /// Health and mana percentages a unit takes into the next stage: its own plus its post-fight recovery, and up
    /// to level 59 a further 80 − level, held within 0 to 100; above level 59 the sums are kept as they are.
    /// </summary>
    public static (int Xue, int Lan) CarriedXueAndLan(int xuePercent, int lanPercent, int huiFu, int zhuJueLevel)
    {
        int xue = xuePercent + huiFu, lan = lanPercent + huiFu;
        if (zhuJueLevel <= 59)
        {
            xue = Math.Min(100, Math.Max(0, xue + 80 - zhuJueLevel));
            lan = Math.Min(100, Math.Max(0, lan + 80 - zhuJueLevel));
        }
        return (xue, lan);
    }
}
