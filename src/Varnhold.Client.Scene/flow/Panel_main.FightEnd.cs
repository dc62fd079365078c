using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Leaving a level: the team-wipe test, the emergency exit that settles the level through the service and
/// reloads the scene into the area, the correction of wrong death marks, and the test whether the exit is due.
/// </summary>
public partial class Panel_main
{
    public const string WinWord = UserRoutes.WinWord;
    public const string LoadFailedText = "关卡数据加载失败，已返回原地";

    /// <summary>The idle battle's line for a fight won, and for one lost; {0} is the fight's seconds.</summary>
    public const string GuaJiWonLine = "<color=#004B97>完成了一次挂机战斗，用时 <color=blue>{0}</color> 秒</color>",
        GuaJiLostLine = "<color=#A23400>挂机战斗失利，用时 <color=blue>{0}</color> 秒</color>";

    /// <summary>The abyss idle's line for a fight won, and for one lost; {0} is the fight's seconds.</summary>
    public const string ShenYuanWonLine = "<color=#004B97>完成了一次深渊挂机战斗，用时 <color=blue>{0}</color> 秒</color>",
        ShenYuanLostLine = "<color=red>深渊挂机战斗失利，用时 <color=blue>{0}</color> 秒</color>";

    /// <summary>
    /// The idle battle's and the abyss idle's lines for a fight the time rule left undecided (neither side could win
    /// it); {0} is the fight's seconds.
    /// </summary>
    public const string GuaJiTimedOutLine = "<color=#A23400>挂机战斗久战不决，用时 <color=blue>{0}</color> 秒后撤离战场</color>",
        ShenYuanTimedOutLine = "<color=red>深渊挂机战斗久战不决，用时 <color=blue>{0}</color> 秒后撤离战场</color>";

    /// <summary>A team wipe has been declared in this fight.</summary>
    public bool bol_isTuanMie_done { get; set; }

    /// <summary>The settlement this instance sent: null before any, the win word for a won level, "" otherwise.</summary>
    public string jieSuanSent;

    /// <summary>What the next area scene shows about the level just settled; null when nothing.</summary>
    public static string _jieSuanMsg_pending;

    /// <summary>Declares a team wipe when no active unit of the player's side is left.</summary>
    public void CheckIsTuanMie()
    {
        int missing = dic_hero_list.Values.Count(u => u == null || u.IsDestroyed);
        if (missing == dic_hero_list.Count) return;
        foreach (var u in dic_hero_list.Values)
            if (CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == "我") return;
        bol_isTuanMie_done = true;
        OpenWaringForm("团灭了，真是糟糕！", 0, 1.5f);
        SimpleTimer.Delay(DoTuanMieAction, 1.5f, this);
    }

    public void CheckIsTuanMie_YanChi(float seconds_delay) => SimpleTimer.Delay(CheckIsTuanMie, seconds_delay, this);

    /// <summary>
    /// A fight whose enemies stand while no unit of the player's does (an arena plan left empty, a team that never
    /// came onto the field) is lost at once, as a wipe, rather than run to the emergency exit.
    /// </summary>
    public void CheckEmptyPlayerSide()
    {
        if (bol_isTuanMie_done || isDoJinJiCheLi_tt || bol_isShenRuing_tt || bol_isZhuanChang || !CheckGuanQiaLoaded() || !CheckHasDiRen()) return;
        foreach (var u in dic_hero_list.Values)
            if (CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == "我") return;
        GameLog.Info("我方没有可以战斗的单位，判定为团灭");
        CheckIsTuanMie();
    }

    public void DoTuanMieAction()
    {
        // noted as the level is left, so that the area shows it and not the level still setting itself up
        NoteWipeAdvice();
        DoJinJiCheLi("团灭");
    }

    /// <summary>Whether the level's enemies came onto the field; a level whose load failed is never a win.</summary>
    public bool CheckGuanQiaLoaded()
    {
        var g = currTanSuoObj?.TGuanQiaObj;
        if (g == null || !_guanQiaDataLoaded) return false;
        return g.GType == "PK" || SessionState.Instance.list_hero_di is { Count: > 0 };
    }

    /// <summary>Leaves the current level (the reason is for the logs only).</summary>
    public virtual void DoJinJiCheLi(string yuanyin)
    {
        if (_livePM != null && _livePM != this)
        {
            DiagTrace.Add("stale instance ignored: DoJinJiCheLi");
            return;
        }
        float now = Time.Time;
        if (now - _lastCheLiTime < 1f && now >= _lastCheLiTime) return;
        _lastCheLiTime = now;
        TellCall("紧急撤离|" + yuanyin);
        var ts = currTanSuoObj;
        var g = ts?.TGuanQiaObj;
        DiagTrace.Add("Enter DoJinJiCheLi reason=" + yuanyin + " gName=" + (g?.GName ?? "null"));
        if (g == null) return;
        if (bol_isShenRuing_tt)
        {
            GameLog.Info("继续深入进行中，暂不执行紧急撤离");
            return;
        }
        if (isDoJinJiCheLi_tt)
        {
            GameLog.Info("已经执行过一次紧急撤离");
            return;
        }
        bool won = false;
        try
        {
            GameLog.Info(string.Format(CultureInfo.InvariantCulture, "[紧急撤离] 触发，原因={0}，进度={1} / {2}，正在深入={3}，正在转场={4}，有敌人={5}，倒计时={6}",
                yuanyin, (SessionState.Instance.currTanSuoObj?.TGuanQiaOrder ?? ts.TGuanQiaOrder) + 1, StageCount(g),
                bol_isShenRuing_tt, bol_isZhuanChang, CheckHasDiRen(), currSeconds_qiangzhituichudaojishi));
            SetGameZanTingOrNot(true);
            CheckAndXiuZhengWeiSiWang();
            if (g.GName == BattlegroundLevel && SessionState.Instance.currZhanChangResult is { } zc)
            {
                zc.JinDu = ts.TGuanQiaOrder;
                zc.TiaoZhanTime = GameClock.Now;
            }
            if (g.GName is TanSuoRules.CeShiGuanQia or "训练假人")
            {
                isDoJinJiCheLi_tt = true;
                ClearLevel(ts, "testlevel");
                DoZhuanChang(false);
                return;
            }
            isDoJinJiCheLi_tt = true;
            SetActive(tran_zhuanchangImg_zhezhao, true);
            var deathStates = PartyDeathStates(ts);
            var recording = RecordingToAttach(g, ts, g.GType == "PK");
            // A level whose enemies never came onto the field was not fought: it is never won, and the party goes
            // back to where it was even when the service has nothing to settle.
            bool loadFailed = !CheckGuanQiaLoaded();
            if (loadFailed)
            {
                GameLog.Warning("关卡数据没有加载成功，撤离不计为胜利：" + g.GName);
                OpenWaringForm(LoadFailedText, 0, 1.5f);
            }
            else if (!CheckHasDiRen()) won = true;
            jieSuanSent = won ? WinWord : "";
            DiagTrace.Add("JieSuan send win=" + (won ? "True" : "False") + " loaded=" + (loadFailed ? "False" : "True"));
            // the refusal of a level that never loaded is not shown: the party just goes back
            bool timedOut = yuanyin == FightTimeUpReason;
            Answers.Bundle(UserRoutes.DoTongGuanJieSuan(deathStates, recording, won), _ => OnJieSuanAnswer(g, won, timedOut), err =>
            {
                if (loadFailed) LeaveUnloadedLevel(err);
                else OnJieSuanError(err);
            }, "解析数据结果失败");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            SetActive(tran_zhuanchangImg_zhezhao, false);
            isDoJinJiCheLi_tt = false;
            SetGameZanTingOrNot(false);
            GameLog.Exception("执行紧急撤离时出错，错误信息：" + e.Message, e);
        }
    }

    // timedOut: the fight-time rule left the fight; an idle that fought it is told so, and its window stops the run
    // rather than fight on into the next fight of the same kind, which the team could not decide either
    private void OnJieSuanAnswer(GuanQia g, bool won, bool timedOut)
    {
        var cache = CunDangManager.Instance;
        var session = SessionState.Instance;
        var ts = currTanSuoObj;
        bool trial = (g.GName ?? "").StartsWith("新兵试炼", StringComparison.Ordinal);
        // Only a won trial counts for the guide; a retreat or a wipe leaves the step where it was.
        if (trial && won) GuanQiaManager.Instance.KeepTrialPassed(MyTool.TryConvertToInt(g.GName[4..]));
        if (session.currGuaJiModel is { GIsGuaJi: true } guaJi)
        {
            // only a won fight is one more of the planned runs; a lost one (a wipe, a retreat) is told as lost
            if (won) guaJi.GCount_curr++;
            string line = won ? GuaJiWonLine : timedOut ? GuaJiTimedOutLine : GuaJiLostLine;
            cache.AddGuaJiRecord(string.Format(CultureInfo.InvariantCulture, line, ts?.TTotSeconds ?? 0));
            GuanQiaManager.Instance.KeepGuaJiFightTimedOut(!won && timedOut);
        }
        else if (session.currShenYuanGuaJiModel is { SIsKaiQi: 1 } shenYuan)
        {
            // as in the idle battle only a won fight is one more of the run's; a lost one (a wipe, a retreat) is told as lost
            if (won) shenYuan.SCount_tot++;
            string line = won ? ShenYuanWonLine : timedOut ? ShenYuanTimedOutLine : ShenYuanLostLine;
            cache.AddShenYuanGuaJiXiaoXi(string.Format(CultureInfo.InvariantCulture, line, ts?.TTotSeconds ?? 0));
            GuanQiaManager.Instance.KeepGuaJiFightTimedOut(!won && timedOut);
        }
        GuanQiaManager.Instance.KeepPKSaveName(g.GType == "PK" ? g.GName : "");
        _jieSuanMsg_pending = won && !trial ? BuildJieSuanMsg(g, ts) : null;
        if (ts != null)
        {
            ClearLevel(ts, "retreat");
            ts.TDic_XueAndLan?.Clear();
        }
        PoolMgr_sprite.Instance.ClearSprite();
        DoZhuanChang(false);
    }

    private void OnJieSuanError(string err)
    {
        SetActive(tran_zhuanchangImg_zhezhao, false);
        var guaJi = SessionState.Instance.currGuaJiModel;
        if (guaJi is { GIsGuaJi: true })
        {
            guaJi.GIsError = true;
            CunDangManager.Instance.AddGuaJiRecord("<color=#A23400>挂机战斗结束时" + err + "，停止挂机</color>");
        }
        isDoJinJiCheLi_tt = false;
        SetGameZanTingOrNot(false);
        OpenWaringForm(err, 0, 1.5f);
    }

    // The service had no level to settle for a level that never loaded: leave it here all the same.
    private void LeaveUnloadedLevel(string err)
    {
        GameLog.Warning("未加载成功的关卡结算被拒绝（" + err + "），直接返回区域");
        var ts = currTanSuoObj;
        if (ts != null)
        {
            ClearLevel(ts, "loadfailed");
            ts.TDic_XueAndLan?.Clear();
        }
        DoZhuanChang(false);
    }

    private static void ClearLevel(TanSuo ts, string reason)
    {
        ts.TGuanQiaObj = null;
        DiagTrace.Add("CLEAR-GuanQia reason=" + reason);
        ts.TGuanQiaOrder = 0;
        ts.TTotSeconds = 0;
    }

    /// <summary>
    /// The settlement summary of a won level: its name and time, the experience its kills gave the team and the
    /// gold the purse gained since the fight began, then the drops of the fight log.
    /// </summary>
    public static string BuildJieSuanMsg(GuanQia g, TanSuo ts)
    {
        var sb = new System.Text.StringBuilder();
        sb.Append("<color=#004B97>战斗胜利：").Append(GuanQiaManager.ShownName(g.GName)).Append("</color>");
        sb.Append("\n用时 <color=blue>").Append(MyTool.GetTimeShowFromSeconds(ts?.TTotSeconds ?? 0)).Append("</color>");
        int gold = Math.Max(0, UserManager.Instance.GetCurrMoney() - FightGains.GoldAtStart);
        sb.Append("\n获得经验 × <color=blue>").Append(FightGains.Experience.ToString(CultureInfo.InvariantCulture)).Append("</color>")
          .Append("    获得金币 × <color=blue>").Append(gold.ToString(CultureInfo.InvariantCulture)).Append("</color>");
        var drops = ts?.TFireLogObj?.FRecordList_diaoluo;
        if (drops is { Count: > 0 })
        {
            sb.Append("\n获得：");
            foreach (var d in drops.Where(d => !string.IsNullOrEmpty(d?.LContent))) sb.Append('\n').Append(d.LContent);
        }
        else sb.Append("\n本次没有获得物品");
        return sb.ToString();
    }

    /// <summary>Shows the summary of the level just settled, once, in the area it led back to.</summary>
    public void ShowJieSuanMsg()
    {
        string msg = _jieSuanMsg_pending;
        if (msg == null || CheckIsGuanQia()) return;
        _jieSuanMsg_pending = null;
        OpenMessageForm_duan(msg, "战斗结算");
    }

    /// <summary>The party's death marks in list order: hero id and 1 (dead) or 0.</summary>
    public static List<ComModel> PartyDeathStates(TanSuo ts) =>
        (ts?.TList_Hero_wo ?? []).Where(h => h != null)
            .Select(h => new ComModel { Value_string1 = h.Id.ToString(CultureInfo.InvariantCulture), Value_int = h.HIsSiWang })
            .ToList();

    // The recording sent with a settlement or a go-deeper, finished and timed; null when none goes.
    private FireDongHua RecordingToAttach(GuanQia g, TanSuo ts, bool arena)
    {
        var rec = ts.TFireLogObj?.FDongHuaObj;
        int t = (int)Math.Round(currFireTime, MidpointRounding.ToEven);
        if (rec == null || !(arena || CheckFuBenDongHuaNeeded(g, ts.TGuanQiaOrder, rec.FTotSeconds, t))) return null;
        FireModelManager.Instance.TryChuLiDongHua();
        rec.FTotSeconds = t;
        return rec;
    }

    /// <summary>
    /// Whether a dungeon stage's recording goes with its settlement: the recording is unfinished or at most 100
    /// seconds long and no known time of the stage is as fast as <paramref name="t"/> whole seconds.
    /// </summary>
    public static bool CheckFuBenDongHuaNeeded(GuanQia g, int stageOrder, float recordedSeconds, int t)
    {
        if (g?.GType != "副本" || recordedSeconds > 100) return false;
        return g.GList_TongGuanShiChang?.Any(c => c != null && c.Value_int == stageOrder + 1 && c.Value_float <= t) != true;
    }

    /// <summary>Clears the death marks of the player's units that still stand on the field (not in an arena).</summary>
    public void CheckAndXiuZhengWeiSiWang()
    {
        var g = currTanSuoObj?.TGuanQiaObj;
        if (g == null || g.GType == "PK") return;
        foreach (var u in dic_hero_list.Values.ToList())
        {
            if (!CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != "我" || u.CheckIsZhaoHuan()) continue;
            long hId = u.currFireModel.HObj.Id;
            bool cleared = false;
            if (HeroManager.Instance.GetHero_saveById(hId, "随从") is { HIsSiWang: 1 })
            {
                HeroManager.Instance.TakeSiWang(hId, 0);
                cleared = true;
            }
            var inParty = currTanSuoObj.TList_Hero_wo?.FirstOrDefault(h => h != null && h.Id == hId);
            if (inParty is { HIsSiWang: 1 })
            {
                inParty.HIsSiWang = 0;
                cleared = true;
            }
            if (!cleared) continue;
            string id = hId.ToString(CultureInfo.InvariantCulture);
            Answers.Text(UserRoutes.JiuHuoSiWangSuiCong(hId),
                _ => DiagTrace.Add("xiuZheng alive ok hId=" + id),
                err => DiagTrace.Add("xiuZheng alive fail hId=" + id + " err=" + err));
        }
    }

    private static int StageCount(GuanQia g) => g?.GRecordList?.Count ?? 0;

    /// <summary>The current stage is the last of a level with stages.</summary>
    public bool CheckIsLastGuanQia()
    {
        var g = currTanSuoObj?.TGuanQiaObj;
        if (g?.GRecordList == null) return false;
        return currTanSuoObj.TGuanQiaOrder >= g.GRecordList.Count - 1;
    }

    /// <summary>Whether the post-fight exit is due; on a stage with a next one the portal is the way on instead.</summary>
    public bool CheckZhanHouTuiChuMen()
    {
        var g = currTanSuoObj?.TGuanQiaObj;
        if (g == null || StageCount(g) == 0 || g.GType == "PK") return false;
        if (currTanSuoObj.TGuanQiaOrder < StageCount(g) - 1)
        {
            TryAddOneShenRuDian();
            if (GetOneOtherMuBiaoObjByName("深入点") != null) return false;
        }
        if (list_xingdongjishi.Count > 0 || CheckHasDiRen() || GetMaxChuZhanYanChi() > 0) return false;
        if (currSeconds_qiangzhituichudaojishi != 0 || bol_isShenRuing_tt || isDoJinJiCheLi_tt || bol_isZhuanChang) return false;
        return true;
    }

    /// <summary>Places the go-deeper portal on row 1, column 6 when the level has a next stage and none stands yet.</summary>
    public virtual void TryAddOneShenRuDian()
    {
        zhiLiaoLoopSeconds = 0;
        var g = currTanSuoObj?.TGuanQiaObj;
        if (g?.GRecordList == null || currTanSuoObj.TGuanQiaOrder + 1 >= g.GRecordList.Count) return;
        if (GetOneOtherMuBiaoObjByName("深入点") != null) return;
        var portal = new Map.QuYuMuBiao
        {
            Id = MyTool.CreateNewId(), MZhenYing = "中立", MType = "传送阵", MName = "深入点", MImg_path = "Img_JianZhu/传送门_红",
            MQuYuName = UserManager.Instance.GetCurrQuYuName(), MDesc = "深入下一关", MRowNum = 1, MColNum = 6,
        };
        TellCall("深入点");
        LoadOtherMuBiaoOne(portal);
        XiaoChuMiWuXiaoGuo(new HashSet<(int X, int Y)> { (1, 6) }, "我");
    }

    /// <summary>The first target on the field with that name (its record), in placing order; null when none.</summary>
    public Map.QuYuMuBiao GetOneOtherMuBiaoObjByName(string mName) =>
        dic_other_list.Values.FirstOrDefault(m => m != null && m.MName == mName);

    /// <summary>The longest deployment delay still running among the units; 0 without units.</summary>
    public float GetMaxChuZhanYanChi()
    {
        float max = 0f;
        foreach (var u in dic_hero_list.Values)
        {
            var m = u?.currFireModel;
            if (m != null && m.HChuZhanYanChi > max) max = m.HChuZhanYanChi;
        }
        return max;
    }

    /// <summary>A unit's pending death mark is stale: a reload, an exit or a go-deeper is under way, or another scene is live.</summary>
    public virtual bool CheckDeathMarkContextChanged() =>
        bol_isZhuanChang || isDoJinJiCheLi_tt || bol_isShenRuing_tt || (_livePM != null && _livePM != this);
}
