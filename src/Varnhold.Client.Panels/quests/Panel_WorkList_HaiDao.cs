using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The pirate warrant board: the gold held, the warrants held against their limit with the time to the next free
/// renewal, and the offers of the board, each to accept; a forced renewal for 10000 gold (asked once a scene) and
/// the pirate faction's exchange. Opened by the scene's target "海盗通缉榜".
/// </summary>
public sealed class Panel_WorkList_HaiDao : Panel
{
    public const int MaxHeld = 4;
    public const int RefreshPeriod = 20;
    public const int ExchangeList = 1003;
    public const string TimerKey = "刷新通缉叛逃海盗";
    public const string PeriodBonus = "海盗任务的刷新时长降低&分钟";
    public const string Greeting = "    海上的叛徒一日不除，商路就一日不得安宁。不论你是铁匠、药师还是渔夫，只要肯出力，我都付得起报酬。"
        + "\n    把那些叛逃海盗的脑袋带回来，我拿藏宝图来换——上面标着的财宝，够你逍遥好一阵子。";

    private UIText text_show, text_hasmoney;
    private UIButton btn_shiliduihuan, btn_shuaxinwork;
    private RowList<Work.WorkHaiDao, one_work_haidao_prefab> _rows;
    private int _messageTicket;

    /// <summary>The offers of the last answer.</summary>
    public List<Work.WorkHaiDao> list_all { get; private set; } = new();

    /// <summary>True after a forced renewal succeeded: later ones ask no confirmation while the board lives.</summary>
    public bool hasShuaXin { get; private set; }

    public string MessageText => text_show.Text;
    public string MoneyText => text_hasmoney.Text;
    public IReadOnlyList<one_work_haidao_prefab> Rows => _rows.Shown;
    public UIButton RefreshButton => btn_shuaxinwork;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "海盗通缉榜";

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_msg", UITheme.NoteHeight, UITheme.Pad);
        text_show = UI.Paragraph(top, "", "comText_show", UITheme.SmallSize).Flex();
        var side = UI.Column(top, "Image_side").Width(UITheme.ButtonWidth);
        btn_shiliduihuan = UI.Button(side, "势力兑换", "comButton_shiliduihuan");
        _rows = new RowList<Work.WorkHaiDao, one_work_haidao_prefab>(body, one_work_haidao_prefab.Create, BindRow);
        var bottom = UI.Row(body, "Image_bottom", UITheme.ButtonHeight);
        text_hasmoney = UI.Label(bottom, "", "comText_hasmoney").Flex();
        btn_shuaxinwork = UI.Button(bottom, "刷新任务", "comButton_shuaxinwork");
    }

    public void LoadWorkListHaiDao() => Open();

    protected override void OnOpen()
    {
        ReadWorkList();
        ShowMoney();
        MyOnClick(btn_shiliduihuan, () => Panels.Get<Panel_ShiLi_DuiHuan>(this).LoadShiLiDuiHuan(ExchangeList, () => { }));
        MyOnClick(btn_shuaxinwork, () =>
        {
            if (hasShuaXin) { DoQiangZhiShuaXin(); return; }
            OpenSureForm("确定要<color=red>花费<color=blue>10000</color>金币</color>刷新当前任务榜吗？", yes => { if (yes) DoQiangZhiShuaXin(); }, "操作确认");
        });
    }

    private void ShowMoney() => text_hasmoney.Show("拥有金币：<color=blue>" + UserManager.Instance.GetCurrMoney().ToString(CultureInfo.InvariantCulture) + "</color>");

    /// <summary>Asks for the board's offers (the service renews them when their time has run out).</summary>
    public void ReadWorkList() =>
        AskList<Work.WorkHaiDao>(WorkRoutes.GetWorkHaiDaoListByUId(), offers =>
        {
            list_all = offers;
            LoadMessageShow();
            LoadWorkList();
        }, refused: _ => _rows.Show(null));

    /// <summary>Renews the offers for gold; the first time in a scene the player confirms it first.</summary>
    public void DoQiangZhiShuaXin() =>
        AskFor<Work.ResultData>(WorkRoutes.QiangZhiShuaXinHaiDaoWork(), r =>
        {
            if (r.List_huobi != null) UserManager.Instance.KeepHuoBiList(r.List_huobi);
            list_all = r.List_haidao ?? new List<Work.WorkHaiDao>();
            UiSound.Play("打造");
            ShowMoney();
            LoadMessageShow();
            LoadWorkList();
            hasShuaXin = true;
        });

    /// <summary>The keeper's words, the warrants held and the time to the next free renewal; shown once the time is known.</summary>
    public void LoadMessageShow()
    {
        int held = CunDangManager.Instance.currListWork?.Count(w => w?.WName == WorkManager.PirateWarrant) ?? 0;
        string text = Greeting + "\n<color=#003E3E>拥有海盗任务：<color=blue>" + held + "</color> / <color=blue>" + MaxHeld + "</color></color>";
        int ticket = ++_messageTicket;
        UserManager.Instance.GetDaoJiShiMinutes(TimerKey, minutes =>
        {
            if (IsDestroyed || ticket != _messageTicket) return;
            int period = RefreshPeriod;
            if (CunDangManager.Instance.dic_juntuankeji?.TryGetValue(PeriodBonus, out int less) == true) period -= less;
            text += "\n<color=#BB3D00>剩余刷新时长：<color=blue>" + Remaining(period, minutes) + "</color>分钟</color>  <color=#5B5B5B>最大CD" + period + "分钟</color>"
                + "\n提示：<color=#BB3D00>刷新的任务数量以及最大刷新时长受军团科技影响</color>";
            text_show.Show(text);
        }, err =>
        {
            // the time to the renewal could not be read: said in its place, never counted from a timer just restarted
            if (IsDestroyed || ticket != _messageTicket) return;
            text_show.Show(text + "\n<color=#BB3D00>剩余刷新时长：</color>" + RefusalLine(UnreadValue));
            TellRefusal(err);
        });
    }

    /// <summary>Minutes left to the free renewal, one decimal at most, never below 0.</summary>
    public static string Remaining(int period, float minutes) =>
        minutes >= period ? "0" : MathF.Round(period - minutes, 1, MidpointRounding.ToEven).ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>One row per offer whose sea region the client knows, in the answer's order.</summary>
    public void LoadWorkList() =>
        _rows.Show(list_all.Where(o => o != null && Map_BaseManager.Instance.CreateQuYuObjByName(o.WQuYuName) != null));

    private void BindRow(one_work_haidao_prefab row, Work.WorkHaiDao offer)
    {
        var q = Map_BaseManager.Instance.CreateQuYuObjByName(offer.WQuYuName);
        string colour = MyTool.GetColorByPinZhi(offer.WNanDu, 0);
        row.Show(offer, "<color=" + colour + ">通缉叛逃海盗</color>\n<color=#003D79>" + CunDangManager.ShowPlace(q?.QMapName) + "</color> - <color=#842B00>" + CunDangManager.ShowPlace(q?.QName) + "</color>");
        MyOnClick(row.Accept, () => OpenSureForm("确定要接受海盗任务《<color=" + colour + ">" + offer.WName + "</color>》吗？", yes =>
        {
            if (yes) JieShou(offer);
        }, "操作确认"));
    }

    private void JieShou(Work.WorkHaiDao offer) =>
        AskFor<Work.ResultData>(WorkRoutes.JieShouWork_HaiDao(offer.Id), r =>
        {
            if (r.List_work != null) WorkManager.Instance.KeepWorkList(r.List_work);
            list_all = r.List_haidao ?? new List<Work.WorkHaiDao>();
            UiSound.Play("打造");
            LoadMessageShow();
            LoadWorkList();
        });
}
