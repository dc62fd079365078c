using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Idle battle: one dungeon at one difficulty, run after run. Started, it counts four seconds, checks the bag, the
/// energy and the team, asks the service for the level and hands it to the main scene; the scene counts each
/// won fight, logs a lost one as lost, and back in an area opens this panel again, whose load decides whether the
/// run goes on. Every stop writes its reason to the run's log. A fight the service or the scene refuses ends the
/// run as a refusal; an answer that comes back after the run was stopped or the panel closed is ignored. A run that
/// has fought all its planned fights is done: it says so, and starts again only for a count the player sets anew.
/// </summary>
public sealed class Panel_GuaJi : Panel
{
    public const int CountdownSeconds = 4;
    public const string BuXiPing = "不息屏", XiPing = "息屏";
    public const string TeamDeadRecord = "<color=#A23400>因队伍中有人死亡而停止挂机</color>";

    /// <summary>The stop after a fight the fight-time rule left undecided: the next run would not be decided either.</summary>
    public const string TimedOutRecord = "<color=#A23400>因战斗超过500秒仍未分出胜负而停止挂机</color>";

    /// <summary>The most runs one count may plan, as the dungeon's own idle entry allows.</summary>
    public const int MaxCount = 99;

    /// <summary>Told when a done run is started again: the count the player sets next is a new run.</summary>
    public const string AskNewCountText = "预定的挂机次数已经完成，请设定新的挂机次数";

    /// <summary>Told when a done run is started again and the energy left pays for no further run.</summary>
    public const string DoneNoEnergyText = "预定的挂机次数已经完成，剩余精力不够再次挂机";

    /// <summary>The run's log line when a done run is set up again; {0} is the new count.</summary>
    public const string RenewedRecord = "<color=#004B97>重新设定挂机次数 <color=blue>{0}</color> 次</color>";

    private comScrollText text_msg;
    private UIText text_daojishi;
    private UIButton btn_guaji;
    private comToggle toggle_xiping;
    private bool _toggleLoaded;
    private bool _handingOver;
    private int _ticket;
    // the run this window last stopped: its countdown says so until the run starts again or another is set up
    private TanSuo.GuaJiModel _stoppedRun;

    public float currTime_temp { get; private set; }
    public int currSeconds_tot { get; private set; }
    public IFights Fights => SceneSeams.Of<IFights>(this);

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "挂机准备";

    // the status reads the bag's room, the gold and the energy: a change of them while the window shows (a revival
    // paid, an item used) is drawn at once
    protected override CacheSection Watches => CacheSection.Items | CacheSection.StorageCounters | CacheSection.Currencies | CacheSection.Energy;

    public string StatusText => text_msg.getCurrTextValue();
    public string CountdownText => text_daojishi.Text;
    public UIButton StartButton => btn_guaji;
    public comToggle ScreenToggle => toggle_xiping;

    private static TanSuo.GuaJiModel Model => SessionState.Instance.currGuaJiModel;

    protected override void Build(GameObject body)
    {
        text_msg = UI.ScrollText(body, "comScrollText", UITheme.SmallSize).Flex();
        text_daojishi = UI.Label(body, "", "comText_daojishi", UITheme.BodySize, TextAlign.Center);
        var bottom = UI.Row(body, "Image_bottom", UITheme.ButtonHeight);
        toggle_xiping = UI.ToggleGroup(bottom, new[] { BuXiPing, XiPing }, "comToggle", UITheme.SmallButtonWidth);
        toggle_xiping.GameObject.Width(230);
        UI.Spacer(bottom);
        btn_guaji = UI.Button(bottom, "", "comButton_guaji", UITheme.ButtonWidth);
    }

    /// <summary>
    /// Shows the run of <see cref="SessionState.currGuaJiModel"/>; reopened after a fight, it goes on or stops. A window
    /// already open with its countdown going is left as it is: the scene's look for a running idle just after an area
    /// is entered would start the countdown again.
    /// </summary>
    public void LoadGuaJi()
    {
        if (Model == null)
        {
            OpenWaringForm("还没设置挂机模型", 0, 1.5f);
            if (IsOpen) Close();
            return;
        }
        if (IsOpen && Model.GIsGuaJi && currSeconds_tot > 0) return;
        Open();
    }

    protected override void OnOpen()
    {
        var m = Model;
        _ticket++;
        currTime_temp = 0;
        currSeconds_tot = 0;
        if (!_toggleLoaded)
        {
            toggle_xiping.LoadToggleGroup_DanXuan(BuXiPing, _ => { });
            _toggleLoaded = true;
        }
        if (m.GIsGuaJi)
        {
            if (m.GIsError) StopWith("<color=#A23400>因挂机时出错而停止挂机</color>");
            // a run of the same dungeon with the same team would stall as the last did, each run paid for
            else if (GuanQiaManager.Instance.TakeGuaJiFightTimedOut()) StopWith(TimedOutRecord);
            // a fallen main character (a wipe) is taken home and cannot fight the next run: stop at once with the
            // team's reason, not a countdown, nor the region it was carried away to
            else if (HeroManager.Instance.GetHero_saveByZhuJue()?.HIsSiWang == 1) StopWith(TeamDeadRecord);
            else if (m.GCount_curr < m.GCount_tot)
            {
                if (m.GQuYuName != SessionState.Instance.currQuYu?.QName) StopWith("<color=#A23400>因所在区域与当前挂机区域不匹配而停止挂机</color>");
                else DoBeginGuaJi();
            }
            else StopWith("<color=#A23400>因达到预定次数而停止挂机</color>");
        }
        toggle_xiping.SetCurrToggleValue(m.GIsXiPin == 1 ? XiPing : BuXiPing);
        Refresh();
        MyOnClick(btn_guaji, () =>
        {
            if (Model?.GIsGuaJi == true) DoStopGuaJi();
            // a fallen team is told at the tap, not after a countdown to a fight it may not start
            else if (!RefuseFallenTeam()) DoBeginGuaJi();
        });
    }

    protected override void Redraw()
    {
        LoadMsg();
        LoadTitle();
        LoadDaoJiShi();
        LoadButtonText();
    }

    // Closed by the player the run ends; hidden for the fight it goes on.
    protected override void OnClosed()
    {
        _ticket++;
        if (!_handingOver) DoStopGuaJi();
    }

    /// <summary>A run whose planned fights have all been fought (the scene counts each one won).</summary>
    public static bool IsDone(TanSuo.GuaJiModel m) => m != null && m.GCount_curr >= m.GCount_tot;

    /// <summary>
    /// Starts the countdown to the next fight. A run that is done does not start: it asks for a new count first, so
    /// that no paid run goes past the count the player planned.
    /// </summary>
    public void DoBeginGuaJi()
    {
        var m = Model;
        if (m == null) return;
        if (IsDone(m))
        {
            AskNewCount(m);
            return;
        }
        _ticket++;
        m.GIsGuaJi = true;
        m.GIsError = false;
        currTime_temp = 0;
        currSeconds_tot = CountdownSeconds;
        LoadTitle();
        LoadDaoJiShi();
        LoadButtonText();
    }

    /// <summary>
    /// How many more runs the energy left pays for, at most <see cref="MaxCount"/>; 0 when not one.
    /// </summary>
    public static int AffordableCount(TanSuo.GuaJiModel m)
    {
        int need = GuanQiaManager.Instance.JiSuanGuanQiaJingLiNeed_fuben(m.GNanDu, m.GQiangDu);
        int left = CunDangManager.Instance.jingli_max - CunDangManager.Instance.jingli_use;
        return need < 1 || left < need ? 0 : Math.Min(MaxCount, left / need);
    }

    // A done run asked to start: the count dialog, from 1 to what the energy pays for; the count chosen is the new
    // plan of the same dungeon and difficulty, counted from 0, and its countdown begins. Without energy for one more
    // run the window only says the run is done.
    private void AskNewCount(TanSuo.GuaJiModel m)
    {
        int n = AffordableCount(m);
        if (n < 1)
        {
            OpenWaringForm(DoneNoEnergyText, 1, 1.5f);
            return;
        }
        OpenWaringForm(AskNewCountText, 2, 1.5f);
        OpenCountSetForm(1, n, c =>
        {
            // closed, set up anew or started meanwhile: the count belongs to no run now
            if (IsDestroyed || !IsOpen || Model != m || m.GIsGuaJi || !IsDone(m) || c < 1) return;
            m.GCount_tot = c;
            m.GCount_curr = 0;
            CunDangManager.Instance.AddGuaJiRecord(string.Format(CultureInfo.InvariantCulture, RenewedRecord, c));
            LoadMsg();
            DoBeginGuaJi();
        }, n);
    }

    /// <summary>Stops the run; the count and the log stay.</summary>
    public void DoStopGuaJi()
    {
        var m = Model;
        if (m == null || !m.GIsGuaJi) return;
        _ticket++;
        m.GIsGuaJi = false;
        _stoppedRun = m;
        currTime_temp = 0;
        currSeconds_tot = 0;
        LoadTitle();
        LoadDaoJiShi();
        LoadButtonText();
    }

    private void StopWith(string record)
    {
        CunDangManager.Instance.AddGuaJiRecord(record);
        LoadMsg();
        DoStopGuaJi();
    }

    protected override void Update()
    {
        var m = Model;
        if (!IsOpen || m == null || !m.GIsGuaJi || currSeconds_tot <= 0) return;
        currTime_temp += Time.DeltaTime;
        if (currTime_temp < 1f) return;
        currTime_temp = 0;
        currSeconds_tot--;
        LoadDaoJiShi();
        if (currSeconds_tot >= 1) return;
        m.GIsXiPin = toggle_xiping.GetCurrToggleValue() == XiPing ? 1 : 0;
        DoKaiZhan();
    }

    /// <summary>The fight request: bag, energy and team first, then the service's level for the main scene.</summary>
    public void DoKaiZhan()
    {
        var m = Model;
        if (m == null || m.GType != "副本") return;
        int free = GoodsManager.Instance.GetMaxCountByPosition(0) - GoodsManager.Instance.GetCurrCountByPosition(0);
        if (free < 5) { StopWith("<color=#A23400>因包裹空间不足 <color=blue>5</color> 点而停止挂机</color>"); return; }
        int need = GuanQiaManager.Instance.JiSuanGuanQiaJingLiNeed_fuben(m.GNanDu, m.GQiangDu);
        if (CunDangManager.Instance.jingli_max - CunDangManager.Instance.jingli_use < need)
        {
            StopWith(string.Format(CultureInfo.InvariantCulture, "<color=#A23400>因剩余精力不足 <color=blue>{0}</color> 点而停止挂机</color>", need));
            return;
        }
        if (HeroManager.Instance.GetHero_saveListByFangAnObj(null).Any(h => h.HIsSiWang == 1))
        {
            StopWith(TeamDeadRecord);
            return;
        }
        int ticket = _ticket;
        var main = Fights;
        GuanQiaManager.Instance.CreateGuanQiaByGName((level, err) =>
        {
            // stopped, restarted or closed meanwhile: the answer changes nothing
            if (IsDestroyed || ticket != _ticket || !IsOpen || Model != m || !m.GIsGuaJi) return;
            if (level == null) { StopWith("<color=#A23400>因" + err + "而停止挂机</color>"); return; }
            if (level.GCanTiaoZhan == 0) { StopWith(CheckFailed(level.GCheckResult)); return; }
            if (main == null || !main.DoFire(level)) { StopWith(CheckFailed(IFights.FireRefused)); return; }
            _handingOver = true;
            try { Close(); }
            finally { _handingOver = false; }
        }, m.GName, m.GNanDu, 1, 0);
    }

    private static string CheckFailed(string reason) => "<color=#A23400>因未通过开战验证（<color=blue>" + reason + "</color>）而停止挂机</color>";

    /// <summary>The run's state: kind, dungeon, difficulty, progress, bag room, gold, energy and the log, newest first.</summary>
    public static string MsgText(TanSuo.GuaJiModel m)
    {
        static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
        var sb = new System.Text.StringBuilder();
        sb.Append("挂机类型：<color=#003D79>").Append(m.GType).Append("</color>");
        sb.Append("\n当前关卡：<color=#930000>").Append(GuanQiaManager.ShownName(m.GName)).Append("</color>");
        sb.Append("\n当前难度：<color=blue>").Append(N(m.GNanDu)).Append("</color>");
        sb.Append("\n挂机进度：<color=blue>").Append(N(m.GCount_curr)).Append("</color> / ").Append(N(m.GCount_tot));
        sb.Append("\n包裹空间：<color=blue>").Append(N(GoodsManager.Instance.GetMaxCountByPosition(0) - GoodsManager.Instance.GetCurrCountByPosition(0))).Append("</color>");
        sb.Append("\n金币数量：<color=blue>").Append(N(UserManager.Instance.GetCurrHuoBi("金币"))).Append("</color>");
        sb.Append("\n剩余精力：<color=blue>").Append(N(CunDangManager.Instance.jingli_max - CunDangManager.Instance.jingli_use)).Append("</color>");
        sb.Append("\n挂机执行记录：");
        var records = m.GList_record ?? new List<string>();
        for (int i = records.Count - 1; i >= 0; i--) sb.Append('\n').Append(CunDangManager.ShowText(records[i]));
        return sb.ToString();
    }

    private void LoadMsg()
    {
        if (Model is { } m) text_msg.setCurrTextShow(MsgText(m));
    }

    private void LoadTitle() => SetComTitle(Model?.GIsGuaJi == true ? "<color=#BF0060>正在挂机</color>" : "挂机准备");

    private void LoadDaoJiShi() => text_daojishi.Show(Model?.GIsGuaJi == true
        ? string.Format(CultureInfo.InvariantCulture, "<color=#BF0060>正在挂机，<color=blue>{0}</color> 秒钟后进入战斗</color>", currSeconds_tot)
        : IsDone(Model) ? IdleCountdown.Done
        : IdleCountdown.Off(_stoppedRun != null && ReferenceEquals(_stoppedRun, Model)));

    private void LoadButtonText() => btn_guaji.Caption(Model?.GIsGuaJi == true ? "<color=#CE0000>停止挂机</color>" : "<color=#004B97>开始挂机</color>");
}
