using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Abyss idle: the gathering points of the current region fought one after another without the player's help,
/// hardest first within the chosen range, with abyss horns or a paid refresh when none is left. This part holds
/// the settings record, the status and help texts, the screen-off choice and closing; the loop itself is in the
/// automation part. The settings live in memory for the open save.
/// </summary>
public sealed partial class Panel_ShenYuanGuaJi : Panel
{
    public const string BuXiPing = "不息屏", XiPing = "息屏";
    public const string KaiQi = "开启", GuanBi = "关闭";

    /// <summary>The stop after a fight the fight-time rule left undecided.</summary>
    public const string TimedOutText = "<color=red>因战斗超过500秒仍未分出胜负而停止挂机</color>";

    /// <summary>The names of the gathering points' difficulties 1 to 9.</summary>
    public static readonly string[] NanDuNames = { "游荡的", "散乱的", "聚集的", "营地", "老巢", "圣地", "深渊Ⅰ", "深渊Ⅱ", "深渊Ⅲ" };

    private UIText text_msg;
    private comScrollText text_xiaoxi;
    private UIText text_daojishi;
    private UIButton btn_kaiqi, btn_help;
    private comToggle toggle_xiping;
    private bool _toggleLoaded;
    private bool _handingOver;

    /// <summary>The delay of every delayed step of the loop.</summary>
    public float currTime_jiange { get; } = 0.5f;

    public Map.QuYuMuBiao currMuBiao_guaji { get; private set; }
    public int currDaoJiShi { get; private set; }
    public float currTime { get; private set; }
    public int baoguo_shengyu { get; private set; }
    public bool isKaiQiGuaJi { get; private set; }
    public bool isBeginDaoJiShi { get; private set; }
    public int tryCount_curr { get; private set; }
    public IWorldActions World => SceneSeams.Of<IWorldActions>(this);

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "深渊挂机";

    // the status reads the bag's room, the gold, the energy, the captives' room and the horns left: a change of them
    // while the window shows (a revival paid under it, a horn blown) is drawn at once
    protected override CacheSection Watches => CacheSection.Items | CacheSection.StorageCounters | CacheSection.Currencies
        | CacheSection.Energy | CacheSection.Heroes | CacheSection.Legion;

    public string StatusText => text_msg.Text;
    public string MessagesText => text_xiaoxi.getCurrTextValue();
    public string CountdownText => text_daojishi.Text;
    public UIButton StartButton => btn_kaiqi;
    public UIButton HelpButton => btn_help;
    public comToggle ScreenToggle => toggle_xiping;

    private static User.ShenYuanGuaJiModel Model => SessionState.Instance.currShenYuanGuaJiModel;

    /// <summary>The record a first opening makes: any name, 999 fights, difficulties 3 to 9, horns on, threshold 3.</summary>
    public static User.ShenYuanGuaJiModel NewModel() => new()
    {
        SIsKaiQi = 0,
        SKey = "",
        SMaxCount = 999,
        SIsXiPin = 0,
        SUseHaoJiao = KaiQi,
        SJinBiShuaXinMenKan = 3,
        SLevel_min = 3,
        SLevel_max = 9,
        SCount_tot = 0,
        SXinXiList = new List<string>(),
    };

    /// <summary>A difficulty's name, or "" outside 1 to 9.</summary>
    public static string NanDuName(int nanDu) => nanDu is >= 1 and <= 9 ? NanDuNames[nanDu - 1] : "";

    protected override void Build(GameObject body)
    {
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_left").Width(470);
        text_msg = UI.Paragraph(left, "", "comText_msg", UITheme.SmallSize);
        BuildSettings(left);
        var screen = UI.Row(left, "Image_xiping", UITheme.RowHeight);
        toggle_xiping = UI.ToggleGroup(screen, new[] { BuXiPing, XiPing }, "comToggle", UITheme.SmallButtonWidth);
        toggle_xiping.GameObject.Width(230);
        UI.Spacer(screen);
        var right = UI.Column(split, "Image_right").Flex();
        UI.Label(right, "挂机消息：", "comText_xiaoxi_tit", UITheme.SmallSize).Height(UITheme.LineHeight);
        text_xiaoxi = UI.ScrollText(right, "comScrollText", UITheme.SmallSize).Flex();
        text_daojishi = UI.Label(right, "", "comText_daojishi", UITheme.BodySize, TextAlign.Center).Height(96);
        var bottom = UI.Row(right, "Image_bottom", UITheme.ButtonHeight);
        btn_help = UI.SecondaryButton(bottom, "使用说明", "comButton_help", UITheme.SmallButtonWidth);
        UI.Spacer(bottom);
        btn_kaiqi = UI.Button(bottom, "", "comButton_kaiqi", UITheme.ButtonWidth);
    }

    /// <summary>
    /// Opens the idle; reopened by the main scene after one of its fights, the loop goes on half a second later. A
    /// window already open with its run going is left as it is: the scene's look for a running idle just after an
    /// area is entered would start the run again, choosing and naming the same camp a second time.
    /// </summary>
    public void LoadShenYuanGuaJi()
    {
        if (IsOpen && isKaiQiGuaJi) return;
        currMuBiao_guaji = null;
        bool resume = false;
        if (Model is { SIsKaiQi: 1 } running)
        {
            running.SIsKaiQi = 0;
            resume = true;
        }
        _resumeOnOpen = resume;
        Open();
    }

    private bool _resumeOnOpen;

    protected override void OnOpen()
    {
        if (!_toggleLoaded)
        {
            toggle_xiping.LoadToggleGroup_DanXuan(BuXiPing, _ => { });
            _toggleLoaded = true;
        }
        var m = GuanQiaManager.Instance.ShenYuanGuaJi(NewModel);
        toggle_xiping.SetCurrToggleValue(m.SIsXiPin == 1 ? XiPing : BuXiPing);
        Refresh();
        tryCount_curr = 0;
        MyOnClick(btn_help, () => OpenMessageForm_long(HelpText, "深渊挂机使用说明", 0));
        if (_resumeOnOpen)
        {
            _resumeOnOpen = false;
            // the fight the time rule left undecided stops the run here: the next camp, as hard, would stall as well
            if (GuanQiaManager.Instance.TakeGuaJiFightTimedOut())
            {
                AddOneXiaoXi(TimedOutText);
                StopGuaJi();
                return;
            }
            int run = _run;
            SimpleTimer.Delay(() => { if (run == _run && IsOpen) DoAutoGuaJi(); }, currTime_jiange, this);
        }
    }

    protected override void Redraw()
    {
        LoadMessage();
        LoadGuaJiSetShow();
        LoadMessageShow();
        LoadDaoJiShi();
        LoadGuaJiBtnShow();
    }

    // The player's close ends the run (the count, the messages and the settings stay); the hide for a fight does not.
    protected override void OnClosed()
    {
        if (_handingOver) return;
        _run++;
        currDaoJiShi = 0;
        if (Model != null) Model.SIsKaiQi = 0;
        isKaiQiGuaJi = false;
        _stopped = false;
        isBeginDaoJiShi = false;
        currMuBiao_guaji = null;
        SimpleTimer.CancelAllByContext(this);
    }

    /// <summary>The status: fights done of planned, energy, bag room, gold, captive room and horns left.</summary>
    public void LoadMessage()
    {
        var m = Model;
        if (m == null) return;
        var cache = CunDangManager.Instance;
        static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
        int pct = m.SMaxCount == 0 ? 0 : m.SCount_tot * 100 / m.SMaxCount;
        baoguo_shengyu = GoodsManager.Instance.GetMaxCountByPosition(0) - GoodsManager.Instance.GetCurrCountByPosition(0);
        int fulu = (cache.currJunTuanObj?.JCount_max_fulu ?? 0) - (cache.list_herofulu?.Count ?? 0);
        int horns = GoodsManager.Instance.GetGoodsObjByName("深渊号角", 0, 0)?.GCount ?? 0;
        text_msg.Show("探索次数：<color=blue>" + N(m.SCount_tot) + " / " + N(m.SMaxCount) + "</color>  [" + N(pct) + " %]"
            + "    剩余精力：<color=blue>" + N(Math.Max(0, cache.jingli_max - cache.jingli_use)) + "</color>"
            + "\n当前包裹容量剩余：<color=blue>" + N(baoguo_shengyu) + "</color>"
            + "    金币：<color=blue>" + N(UserManager.Instance.GetCurrHuoBi("金币")) + "</color>"
            + "\n俘虏容量剩余：<color=blue>" + N(fulu) + "</color>"
            + "\n深渊号角剩余数量：<color=blue>" + N(horns) + "</color>");
    }

    public const string HelpText =
        "<color=#A23400>"
        + "<color=#004B97>此功能用于在本地循环刷怪</color>"
        + "\n\n刷怪的顺序是从高到低，如果已经匹配不到相应的怪堆，则会尝试刷新本地怪堆"
        + "\n\n在开启使用深渊号角且设定的最高难度大于或等于<color=blue>7</color>的情况下，会优先尝试使用深渊号角（<color=#005757>消耗1个</color>）"
        + "\n\n在关闭使用深渊号角且最低难度小于或等于当前金币刷新门槛的情况下，会尝试使用金币刷新本地怪堆"
        + "\n\n<color=#F00078>要注意的是，金币刷新门槛最好不要高过4级，因为这有可能导致刷不出合适的怪堆而浪费金币。</color>"
        + "\n\n------正常的挂机流程如下：------"
        + "\n\n<color=#003E3E>1、选定一个怪堆名称限定（不选会刷所有怪）</color>"
        + "\n\n<color=#003E3E>2、设置合理的难度范围</color>"
        + "\n\n<color=#003E3E>3、设置深渊号角以及金币刷新门槛</color>"
        + "\n<color=#F00078>提示：如果变更了挂机区域，请重新选定一个怪堆名称限定</color>"
        + "</color>";
}
