using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The abyss idle's loop: the stop rules, the hardest fitting gathering point, a three-second countdown and the
/// fight through the main scene; with nothing fitting, an abyss horn or a paid refresh and another search. Every
/// step writes a message. A fight the service or the scene refuses stops the run with its reason; an answer that
/// comes back after the run was stopped or the panel closed changes nothing.
/// </summary>
public sealed partial class Panel_ShenYuanGuaJi
{
    public const int MaxTries = 5;
    public const int CountdownSeconds = 3;

    // Raised by every start, stop and close: a delayed step or an answer of an earlier run sees it changed.
    private int _run;

    /// <summary>The start button's caption and binding: it starts a stopped run and stops a running one.</summary>
    public void LoadGuaJiBtnShow()
    {
        btn_kaiqi.Caption(isKaiQiGuaJi ? "<color=#004B97>正在挂机</color>" : "<color=#842B00>开启挂机</color>");
        MyOnClick(btn_kaiqi, () =>
        {
            if (isKaiQiGuaJi) { StopGuaJi(); return; }
            var m = Model;
            if (m == null || RefuseFallenTeam()) return;
            if (m.SLevel_max < m.SLevel_min) { OpenWaringForm("设定的最高难度不能低于最低难度", 0, 1.5f); return; }
            DoAutoGuaJi();
        });
    }

    /// <summary>Starts the run, or goes on with it after one of its fights (whose countdown is over).</summary>
    public void DoAutoGuaJi()
    {
        _run++;
        currDaoJiShi = 0;
        isKaiQiGuaJi = true;
        _stopped = false;
        isBeginDaoJiShi = false;
        LoadGuaJiBtnShow();
        TryGetOneMuBiao();
    }

    /// <summary>The hardest accepted gathering point of the targets (the first of equals), or null.</summary>
    public static Map.QuYuMuBiao PickMuBiao(IEnumerable<Map.QuYuMuBiao> targets, User.ShenYuanGuaJiModel m)
    {
        Map.QuYuMuBiao best = null;
        foreach (var t in targets ?? Enumerable.Empty<Map.QuYuMuBiao>())
        {
            if (t == null || t.MType != "聚集点") continue;
            if (!string.IsNullOrEmpty(m.SKey) && m.SKey != t.MName) continue;
            if (t.MNanDu < m.SLevel_min || t.MNanDu > m.SLevel_max) continue;
            if (best == null || t.MNanDu > best.MNanDu) best = t;
        }
        return best;
    }

    /// <summary>One search step: the stop rules, then a target and its countdown, or a horn or a refresh.</summary>
    public void TryGetOneMuBiao()
    {
        if (isBeginDaoJiShi) return;
        var m = Model;
        if (m == null || !isKaiQiGuaJi) return;
        if (tryCount_curr > MaxTries)
        {
            AddOneXiaoXi("<color=red>因连续超过5次未刷到合适的目标而停止挂机</color>");
            StopGuaJi();
            return;
        }
        if (HeroManager.Instance.GetHero_saveByZhuJue()?.HIsSiWang == 1)
        {
            // after a wipe the run cannot go on; the lost fight's line just told why, the stop's line says it stops
            StopGuaJi();
            return;
        }
        if (baoguo_shengyu < 5)
        {
            AddOneXiaoXi("<color=red>包裹空间不足（小于5格），停止挂机</color>");
            StopGuaJi();
            return;
        }
        if (m.SCount_tot >= m.SMaxCount)
        {
            AddOneXiaoXi("<color=red>因达成预定挂机次数而停止挂机</color>");
            StopGuaJi();
            return;
        }
        var target = PickMuBiao(SessionState.Instance.currTanSuoObj?.TMuBiaoList, m);
        if (target != null)
        {
            currMuBiao_guaji = target;
            currTime = 0;
            isBeginDaoJiShi = true;
            AddOneXiaoXi("确定目标《<color=#930000>" + CampName(target) + "</color>》，开始进入倒计时");
            m.SIsKaiQi = 1;
            LoadDaoJiShi();
            return;
        }
        if (m.SUseHaoJiao != GuanBi && m.SLevel_max > 6)
        {
            AddOneXiaoXi("因找不到合适的目标，开始尝试使用深渊号角");
            Later(TryUseShenYuanHaoJiao);
            return;
        }
        if (m.SUseHaoJiao != GuanBi) AddOneXiaoXi("因找不到合适的目标，且最高难度低于7，开始尝试使用金币刷新");
        TryDoJinBiShuaXin();
    }

    // A step of this run half a second later; a stop, a new start or the close drops it.
    private void Later(Action step)
    {
        int run = _run;
        SimpleTimer.Delay(() => { if (run == _run && !IsDestroyed && isKaiQiGuaJi) step(); }, currTime_jiange, this);
    }

    protected override void Update()
    {
        var m = Model;
        if (!IsOpen || currMuBiao_guaji == null || m == null || m.SIsKaiQi != 1) return;
        currTime += Time.DeltaTime;
        if (currTime < 1f) return;
        currTime = 0;
        if (currDaoJiShi > CountdownSeconds - 1) return;
        currDaoJiShi++;
        LoadDaoJiShi();
        if (currDaoJiShi < CountdownSeconds) return;
        m.SIsXiPin = toggle_xiping.GetCurrToggleValue() == XiPing ? 1 : 0;
        var main = World;
        if (main == null)
        {
            AddOneXiaoXi("因进入战斗失败而停止挂机：" + IFights.FireRefused);
            StopGuaJi();
            return;
        }
        int run = _run;
        main.DoTiaoZhanJuJiDian(currMuBiao_guaji.Id, err =>
        {
            if (IsDestroyed || run != _run || !isKaiQiGuaJi) return;
            if (string.IsNullOrEmpty(err))
            {
                isBeginDaoJiShi = false;
                _handingOver = true;
                try { Close(); }
                finally { _handingOver = false; }
                return;
            }
            AddOneXiaoXi("因进入战斗失败而停止挂机：" + err);
            StopGuaJi();
        });
    }

    /// <summary>The gold refresh: within the threshold and with gold for it, the region's camps are renewed and searched again.</summary>
    public void TryDoJinBiShuaXin()
    {
        var m = Model;
        if (m == null) return;
        if (m.SJinBiShuaXinMenKan < m.SLevel_min)
        {
            AddOneXiaoXi("<color=red>找不到合适的目标，且当前最低等级高于金币刷新门槛，停止挂机</color>");
            StopGuaJi();
            return;
        }
        int price = (SessionState.Instance.currQuYu?.QLevel_avg ?? 0) * 20;
        var main = World;
        if (UserManager.Instance.GetCurrMoney() < price || main == null)
        {
            AddOneXiaoXi("因缺少金币导致怪物无法刷新，停止挂机！");
            StopGuaJi();
            return;
        }
        AddOneXiaoXi("因找不到合适的目标，开始尝试使用金币刷新本地怪堆");
        int run = _run;
        main.LoadOtherList(() =>
        {
            if (IsDestroyed || run != _run || !isKaiQiGuaJi) return;
            // a refresh the service could not make (no camp to raise here) would search the same empty area again
            if (main.LastRefreshRefusal is { Length: > 0 } refused)
            {
                AddOneXiaoXi("<color=red>怪物未能刷新：" + refused + "，停止挂机</color>");
                StopGuaJi();
                return;
            }
            AddOneXiaoXi("本地怪堆已刷新，再次尝试锁定一个目标");
            Later(TryGetOneMuBiao);
            LoadMessage();
            tryCount_curr++;
        }, 1);
    }

    /// <summary>The horn: a gathering point of any name, or of the filtered name; without a horn, the gold refresh.</summary>
    public void TryUseShenYuanHaoJiao()
    {
        var m = Model;
        if (m == null) return;
        var horn = GoodsManager.Instance.GetGoodsObjByName("深渊号角", 0, 0);
        var main = World;
        if (horn == null || main == null)
        {
            AddOneXiaoXi("因找深渊号角耗尽，开始尝试使用金币刷新本地怪堆");
            TryDoJinBiShuaXin();
            return;
        }
        int run = _run;
        Action<string> told = text =>
        {
            if (IsDestroyed || run != _run || !isKaiQiGuaJi) return;
            AddOneXiaoXi("尝试使用深渊号角，结果：" + text);
            if ((text ?? "").StartsWith("错误：", StringComparison.Ordinal)) { StopGuaJi(); return; }
            Later(TryGetOneMuBiao);
            LoadMessage();
            tryCount_curr++;
        };
        if (string.IsNullOrEmpty(m.SKey)) main.UseShenYuanHaoJiao(horn.Id, told);
        else main.UseShenYuanHaoJiao_dingxiang_do(horn.Id, m.SKey, told);
    }

    /// <summary>Ends the run: the count starts again from 0, the pending steps are dropped.</summary>
    public void StopGuaJi()
    {
        _run++;
        currDaoJiShi = 0;
        if (Model is { } m)
        {
            m.SIsKaiQi = 0;
            m.SCount_tot = 0;
        }
        isKaiQiGuaJi = false;
        _stopped = true;
        currMuBiao_guaji = null;
        tryCount_curr = 0;
        SimpleTimer.CancelAllByContext(this);
        AddOneXiaoXi("挂机被中止了");
        LoadDaoJiShi();
        LoadGuaJiBtnShow();
    }

    /// <summary>Adds a message line (time-stamped, the newest ten kept) and redraws the list.</summary>
    public void AddOneXiaoXi(string str)
    {
        CunDangManager.Instance.AddShenYuanGuaJiXiaoXi(str);
        LoadMessageShow();
    }

    /// <summary>The message list, newest first.</summary>
    public void LoadMessageShow()
    {
        var lines = Model?.SXinXiList ?? new List<string>();
        text_xiaoxi.setCurrTextShow(CunDangManager.ShowText(string.Join("\n", Enumerable.Reverse(lines))));
    }

    /// <summary>
    /// A camp as the game names it on its menu and in the title of its fight: its name with its difficulty's word
    /// ("豺狼人偷猎者老巢"), so that one camp reads one way wherever the run speaks of it.
    /// </summary>
    public static string CampName(Map.QuYuMuBiao camp) => MapManager.Instance.GetJuJiDianNameByMuBiaoObj(camp);

    /// <summary>The countdown label of a stopped run, which counts nothing down.</summary>
    public const string StoppedText = IdleCountdown.Stopped;

    /// <summary>The countdown label of a run not started since the window opened.</summary>
    public const string ReadyText = IdleCountdown.Ready;

    // the run stopped in this window: its countdown says so until a start or the player's close
    private bool _stopped;

    /// <summary>The countdown label: the target and the seconds to the fight; a stopped run says it has stopped.</summary>
    public void LoadDaoJiShi()
    {
        if (!isKaiQiGuaJi)
        {
            text_daojishi.Show(IdleCountdown.Off(_stopped));
            return;
        }
        string target = currMuBiao_guaji != null ? "目标《<color=#930000>" + CampName(currMuBiao_guaji) + "</color>》，" : "目标《无》，";
        text_daojishi.Show(target + "<color=blue><size=70>" + (CountdownSeconds + 1 - currDaoJiShi).ToString(CultureInfo.InvariantCulture) + "</size></color> 秒后进入战斗");
    }
}
